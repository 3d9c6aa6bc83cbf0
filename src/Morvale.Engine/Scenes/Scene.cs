using System.Runtime;

namespace Morvale.Engine;

/// <summary>The loaded scene, with the objects kept from earlier ones.</summary>
public static class Scene
{
    private static readonly Scoped<State> Current = Scoped.ToRun(() => new State());

    /// <summary>The loaded scene's place in <see cref="RunSettings.Scenes"/>, or -1.</summary>
    public static int Index => Current.Value.Index;

    public static IReadOnlyList<SceneObject> Roots => Current.Value.Roots;

    /// <summary>The scene has not finished a frame yet.</summary>
    public static bool IsNew => Current.Value.IsNew;

    internal static List<SceneObject> RootList => Current.Value.Roots;

    /// <summary>Replaces the scene at the end of the frame.</summary>
    public static void Load(int index)
    {
        if (index >= 0 && index < GameLoop.Settings.Scenes.Count)
            Current.Value.Requested = index;
        else
            Log.Error($"There is no scene {index}.");
    }

    /// <inheritdoc cref="Load(int)"/>
    public static void Load(string name)
    {
        var index = GameLoop.Settings.Scenes.ToList().FindIndex(scene => scene.Name == name);
        if (index >= 0)
            Load(index);
        else
            Log.Error($"There is no scene named {name}.");
    }

    /// <summary>Adds objects to the running scene as a whole: none is notified until <paramref name="build"/> returns.</summary>
    public static void Assemble(Action build) => Lifecycle.Assemble(build);

    /// <inheritdoc cref="Assemble(Action)"/>
    public static T Assemble<T>(Func<T> build)
    {
        T result = default!;
        Lifecycle.Assemble(() => result = build());
        return result;
    }

    /// <summary>The first component of a kind. This walks the whole scene, so it is not for every frame.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in RootList)
            root.Collect(found, includeInactive);

        return found;
    }

    internal static void EndFrame()
    {
        Current.Value.IsNew = false;
        if (Current.Value.Requested is { } index)
            LoadNow(index);
    }

    internal static void LoadNow(int index)
    {
        var state = Current.Value;
        var isReplacing = state.Index >= 0;
        Lifecycle.Destroy(state.Roots.FindAll(root => !root.SurvivesSceneLoads));
        Scoped.Reset(Scope.Scene);

        // The old scene is all garbage now. Collecting it before the next is built gives its memory back, or a long session
        // would settle at the size of two scenes.
        if (isReplacing)
        {
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        state.Requested = null;
        state.Index = index;
        state.IsNew = true;
        Assemble(GameLoop.Settings.Scenes[index].Assemble);
    }

    private sealed class State
    {
        public readonly List<SceneObject> Roots = [];
        public int Index = -1;
        public int? Requested;
        public bool IsNew;
    }
}

using System.Reflection;

namespace Morvale.Core.Runtime.Singleton;

/// <summary>A manager that exists once, because its object stands in a scene.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static readonly Scoped<T?> _instance = Scoped.ToRun<T?>(() => null);

    /// <summary>
    /// Null while no live manager exists. It is declared non-null because scenes are laid out so that each manager
    /// comes before its users.
    /// </summary>
    public static T Instance
    {
        get => _instance.Value is { IsDestroyed: false } live ? live : null!;
        private set => _instance.Value = value;
    }

    /// <summary>The manager's own start-up. A duplicate never gets it.</summary>
    public abstract void Init();

    protected sealed override void OnCreate()
    {
        var found = Scene.FindAll<T>();
        if (Instance is null)
            KeepFirst(found);

        if (found.Count < 2 || Instance == this)
            Init();
        else
            SceneObject.Destroy();
    }

    private static void KeepFirst(List<T> found)
    {
        Instance = found[0];
        if (found.Count > 1)
        {
            Log.Warning(
                $"There is more than one instance of Singleton of type \"{typeof(T).FullName}\". Keeping the first. Destroying the others.");
        }

        foreach (var other in found.Skip(1))
            other.SceneObject.DestroyNow();

        if (typeof(T).GetCustomAttribute<SingletonAttribute>() is { IsDontDestroy: true })
            found[0].SceneObject.SurvivesSceneLoads = true;
    }
}

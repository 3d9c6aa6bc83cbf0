/*
 * Keeps the created, awake and running flags of components in line with the switches of their
 * trees, and calls the matching callbacks. A changed switch goes through Refresh to Propagate,
 * which recomputes activity and collects the affected components; Notify then creates them, and
 * Synchronise enables or disables them. During Assemble, changes are only held, and the outermost
 * call works them off together. Destroy first switches its trees off by the same path. The step
 * lists, held changes and doomed objects live in one State per run.
 */
namespace Morvale.Engine;

/// <summary>Turns changes of activation into the components' create, enable, disable and destroy calls.</summary>
internal static class Lifecycle
{
    private static readonly Scoped<State> Current = Scoped.ToRun(() => new State());

    /// <summary>Holds back every notification until <paramref name="build"/> has finished.</summary>
    public static void Assemble(Action build)
    {
        var state = Current.Value;
        state.AssemblyDepth++;
        try
        {
            build();
        }
        finally
        {
            state.AssemblyDepth--;
        }

        // A nested call leaves its share to the outermost one: at depth 2 the inner call drops to
        // 1 and returns here.
        if (state.AssemblyDepth > 0)
            return;

        List<Component> changed = [.. state.HeldComponents];
        // An object may be held more than once. If it was made and then switched off, both entries
        // find it inactive as before and add nothing.
        foreach (var sceneObject in state.HeldObjects)
            Propagate(sceneObject, changed);

        // Emptied before notifying, since a callback may start another assembly that fills these
        // same lists.
        state.HeldComponents.Clear();
        state.HeldObjects.Clear();
        Notify(changed);
    }

    /// <summary>Brings a tree in line with its switches after one of them, or its parent, changed.</summary>
    public static void Refresh(SceneObject sceneObject)
    {
        var state = Current.Value;
        if (state.AssemblyDepth > 0)
        {
            state.HeldObjects.Add(sceneObject);
            return;
        }

        // Notifications may switch other objects, so each level of nesting has its own list.
        var changed = state.SpareLists.TryPop(out var spare) ? spare : [];
        Propagate(sceneObject, changed);
        Notify(changed);
        changed.Clear();
        state.SpareLists.Push(changed);
    }

    /// <summary>
    /// A component on an inactive object needs no call yet; Propagate collects it when the object
    /// becomes active.
    /// </summary>
    public static void Added(Component component)
    {
        if (!component.SceneObject.IsActiveInHierarchy)
            return;

        if (Current.Value.AssemblyDepth > 0)
            Current.Value.HeldComponents.Add(component);
        else
            Notify([component]);
    }

    /// <summary>Enables or disables a component if its state asks for it.</summary>
    public static void Synchronise(Component component)
    {
        var shouldRun = component.IsCreated && component.Enabled && component.SceneObject.IsActiveInHierarchy;
        if (shouldRun == component.IsRunning)
            return;

        // Set before the callbacks, so that a nested call compares with the new state and does not
        // repeat them.
        component.IsRunning = shouldRun;
        if (!shouldRun)
        {
            GameLoop.Guard(static c => c.OnDisable(), component);
            return;
        }

        var state = Current.Value;
        if (!component.HasStarted)
            state.FirstSteps.Join(component);

        state.FixedSteps.Join(component);
        state.Updates.Join(component);
        state.LateUpdates.Join(component);
        GameLoop.Guard(static c => c.OnEnable(), component);
    }

    public static void RunFirstSteps()
    {
        var firstSteps = Current.Value.FirstSteps;
        // OnStart may enable further components, so the list runs again as long as it reports
        // arrivals.
        do
            firstSteps.Run();
        while (firstSteps.HasArrivals);
    }

    public static void RunFixedSteps() => Current.Value.FixedSteps.Run();

    public static void RunUpdates() => Current.Value.Updates.Run();

    public static void RunLateUpdates() => Current.Value.LateUpdates.Run();

    public static void NotifyAll(Action<Component> notification)
    {
        foreach (var component in Scene.FindAll<Component>().OrderBy(component => component.Traits.Order))
        {
            // Read just before each call, so a component that an earlier callback disabled is left
            // out.
            if (component.IsRunning)
                GameLoop.Guard(notification, component);
        }
    }

    public static void Doom(SceneObject sceneObject) => Current.Value.Doomed.Enqueue(sceneObject);

    public static void DestroyDoomed()
    {
        // Objects that callbacks doom meanwhile are taken in the same loop.
        while (Current.Value.Doomed.TryDequeue(out var sceneObject))
            Destroy([sceneObject]);
    }

    /// <summary>Disables all the trees before destroying any, so that a disable step still finds its neighbours.</summary>
    public static void Destroy(IReadOnlyList<SceneObject> trees)
    {
        foreach (var tree in trees)
            tree.SetActive(false);

        foreach (var tree in trees)
        {
            // Destroying a tree marks its descendants too, so a child listed after its parent, or
            // an object doomed twice, is skipped.
            if (tree.IsDestroyed)
                continue;

            // The tree's own switch is off by now, so a search of active objects would stop at its
            // root.
            var components = tree.FindAllInChildren<Component>(includeInactive: true);
            tree.MarkDestroyed();
            foreach (var component in components)
            {
                // A component that never had its OnCreate gets no OnDestroy either.
                if (component.IsCreated)
                    GameLoop.Guard(static c => c.OnDestroy(), component);
            }
        }
    }

    /// <summary>
    /// Stops where activity is unchanged, since descendants depend only on their own flags and
    /// their parent's activity. With A over B over C and B switched off, switching A off changes A,
    /// finds B inactive already and does not visit C.
    /// </summary>
    private static void Propagate(SceneObject sceneObject, List<Component> changed)
    {
        // In a template only the root carries IsTemplate; its descendants stay inactive through
        // their parent.
        var isActive = sceneObject is { IsActive: true, IsTemplate: false, IsDestroyed: false, Parent: null or { IsActiveInHierarchy: true } };
        if (isActive == sceneObject.IsActiveInHierarchy)
            return;

        // Must be set before the recursion, because the children read it from their parent.
        sceneObject.IsActiveInHierarchy = isActive;
        for (var i = 0; i < sceneObject.Components.Count; i++)
        {
            changed.Add(sceneObject.Components[i]);
            if (!isActive)
                sceneObject.Components[i].StopRoutines();
        }

        for (var i = 0; i < sceneObject.Children.Count; i++)
            Propagate(sceneObject.Children[i], changed);
    }

    private static void Notify(List<Component> changed)
    {
        // The sort is stable, so components of equal order keep the order in which they were
        // collected.
        if (changed.Exists(static component => component.Traits.Order != 0))
            changed = [.. changed.OrderBy(component => component.Traits.Order)];

        foreach (var component in changed)
        {
            // An earlier OnCreate may have switched this object off; the component then stays
            // uncreated until it is collected again.
            if (component.IsCreated || !component.SceneObject.IsActiveInHierarchy)
                continue;

            // Set first, so that a nested Notify does not create it a second time.
            component.IsCreated = true;
            GameLoop.Guard(static c => c.OnCreate(), component);
        }

        // A second pass, so that an OnEnable called from here finds the whole batch past its
        // OnCreate step.
        foreach (var component in changed)
        {
            component.IsAwake = component.IsCreated;
            Synchronise(component);
        }
    }

    private sealed class State
    {
        public readonly CallList FirstSteps = new(Steps.Start, static component =>
        {
            // Set before OnStart, so that disabling and enabling the component inside it does not
            // queue another start.
            component.HasStarted = true;
            component.OnStart();
        });

        public readonly CallList FixedSteps = new(Steps.FixedUpdate, static component => component.OnFixedUpdate());
        public readonly CallList Updates = new(Steps.Update, static component => component.OnUpdate());
        public readonly CallList LateUpdates = new(Steps.LateUpdate, static component => component.OnLateUpdate());
        public readonly List<SceneObject> HeldObjects = [];
        public readonly List<Component> HeldComponents = [];
        public readonly Stack<List<Component>> SpareLists = [];
        public readonly Queue<SceneObject> Doomed = [];
        public int AssemblyDepth;
    }
}

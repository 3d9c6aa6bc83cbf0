namespace Morvale.Engine;

/// <summary>A node of the scene: a name, a pose, children and components.</summary>
public sealed class SceneObject
{
    public const string Untagged = "Untagged";

    private static readonly Scoped<int> LastId = Scoped.ToRun(() => 0);

    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    public SceneObject(string name, SceneObject? parent = null)
        : this(name, parent, isTemplate: false)
    {
    }

    private SceneObject(string name, SceneObject? parent, bool isTemplate)
    {
        Name = name;
        IsTemplate = isTemplate;
        Transform = new Transform(this);
        Parent = parent;
        Siblings?.Add(this);
        Lifecycle.Refresh(this);
    }

    /// <summary>Unique within a run.</summary>
    public int Id { get; } = ++LastId.Value;

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>The physics layer, from 0 to 31.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>This object and all its ancestors are switched on, in a scene that has been assembled.</summary>
    public bool IsActiveInHierarchy { get; internal set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>On a root: the tree stays when another scene is loaded.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>This tree keeps its frame steps and its input while the game is suspended.</summary>
    public bool RunsWhileSuspended
    {
        get => IsOverlayRoot || Parent is { RunsWhileSuspended: true };
        set => IsOverlayRoot = value;
    }

    /// <summary><see cref="RunsWhileSuspended"/> was set on this very object.</summary>
    internal bool IsOverlayRoot { get; set; }

    internal bool IsTemplate { get; }

    private List<SceneObject>? Siblings => Parent?._children ?? (IsTemplate ? null : Scene.RootList);

    /// <summary>The root of a tree that stands in no scene and never runs; it exists to be copied.</summary>
    public static SceneObject Template(string name) => new(name, null, isTemplate: true);

    /// <summary>A new child at a local position and local Euler angles.</summary>
    public SceneObject AddChild(string name, Vector3 position = default, Vector3 euler = default)
    {
        var child = new SceneObject(name, this);
        child.Transform.LocalPosition = position;
        child.Transform.LocalEuler = euler;
        return child;
    }

    public T Add<T>(T component)
        where T : Component
    {
        if (component.SceneObject is not null)
            throw new InvalidOperationException($"This {typeof(T).Name} already belongs to {component.SceneObject.Name}.");

        component.SceneObject = this;
        _components.Add(component);
        Lifecycle.Added(component);
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>The component of a kind that this object is known to have.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>The first component of a kind on this object, if any.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Find<T>() ?? Add<T>();

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Searches this object, then its descendants.</summary>
    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class => FindAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>The components of a kind on this object and its descendants, depth first.</summary>
    public List<T> FindAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    public void SetActive(bool isActive)
    {
        if (IsActive == isActive)
            return;

        IsActive = isActive;
        Lifecycle.Refresh(this);
    }

    /// <summary>Moves the object under another, or to the scene root, keeping either its world or its local pose.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;

        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} cannot be put under itself.");

        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.Scale);
        Siblings?.Remove(this);
        Parent = parent;
        Siblings?.Add(this);
        Transform.Invalidate();
        if (keepWorldPose)
            (Transform.Position, Transform.Rotation, Transform.Scale) = (position, rotation, scale);

        Lifecycle.Refresh(this);
    }

    /// <summary>Whether this is the given object or one of its descendants.</summary>
    public bool IsWithin(SceneObject tree) => this == tree || (Parent?.IsWithin(tree) ?? false);

    /// <summary>Calls the parameterless method of this name on each component that has one, and tells whether any had.</summary>
    public bool Send(string message)
    {
        var wasReceived = false;
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i].Traits.Receiver(message) is not { } receiver)
                continue;

            wasReceived = true;
            GameLoop.Guard(static call => call.receiver.Invoke(call.target), (receiver, target: _components[i]));
        }

        return wasReceived;
    }

    /// <summary>A deep copy with the same local pose. References inside the tree point into the copy.</summary>
    public SceneObject Copy(SceneObject? parent = null) => Copy(Transform.LocalPosition, Transform.LocalRotation, parent);

    /// <summary>A deep copy at a pose that is local to <paramref name="parent"/>.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, SceneObject? parent = null) => Scene.Assemble(() =>
    {
        var copy = TreeCopier.Copy(this, parent);
        copy.Transform.LocalPosition = position;
        copy.Transform.LocalRotation = rotation;
        return copy;
    });

    /// <summary>Destroys the tree at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Doom(this);

    public void DestroyNow() => Lifecycle.Destroy([this]);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Collect<T>(List<T> found, bool includeInactive)
        where T : class
    {
        if (!IsActive && !includeInactive)
            return;

        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in _children)
            child.Collect(found, includeInactive);
    }

    internal void MarkDestroyed()
    {
        Siblings?.Remove(this);
        Mark(this);

        static void Mark(SceneObject sceneObject)
        {
            sceneObject.IsDestroyed = true;
            sceneObject._children.ForEach(Mark);
        }
    }
}

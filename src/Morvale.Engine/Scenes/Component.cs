namespace Morvale.Engine;

/// <summary>
/// A piece of behaviour or description on a <see cref="Engine.SceneObject"/>. A component that may be copied needs a
/// constructor without parameters.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;

    protected Component() => Traits = ComponentTraits.Of(GetType());

    [field: NotCopied]
    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>The component's own switch; see <see cref="IsRunning"/> for whether it takes part.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (IsAwake)
                Lifecycle.Synchronise(this);
        }
    }

    /// <summary>Enabled, on an object that is active in its hierarchy.</summary>
    [field: NotCopied]
    public bool IsRunning { get; internal set; }

    public bool IsDestroyed => SceneObject.IsDestroyed;

    internal ComponentTraits Traits { get; }

    [field: NotCopied]
    internal bool IsCreated { get; set; }

    /// <summary>Created, and so is every component that was activated with it.</summary>
    [field: NotCopied]
    internal bool IsAwake { get; set; }

    [field: NotCopied]
    internal bool HasStarted { get; set; }

    /// <summary>The call lists that hold this component.</summary>
    [field: NotCopied]
    internal Steps ListedFor { get; set; }

    /// <summary>Routines begun under an earlier value have been stopped.</summary>
    [field: NotCopied]
    internal int RoutineEpoch { get; private set; }

    public bool HasTag(string tag) => SceneObject.Tag == tag;

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T Get<T>()
        where T : class => SceneObject.Get<T>();

    /// <inheritdoc cref="SceneObject.Find{T}"/>
    public T? Find<T>()
        where T : class => SceneObject.Find<T>();

    /// <summary>Runs the steps up to their first wait. They stop when this object is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Once, when the object is first active, before any component activated with it is enabled.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first <see cref="OnUpdate"/>.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Before each physics step.</summary>
    protected internal virtual void OnFixedUpdate() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>After the frame's routines, tweens and animation.</summary>
    protected internal virtual void OnLateUpdate() { }

    /// <summary>
    /// A collider of this object began to touch one of another, where at least one is a trigger and at least one has a
    /// <see cref="Body"/>. Both objects are told, once for the pair.
    /// </summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>After each further physics step in which the two objects touch.</summary>
    protected internal virtual void OnTriggerStay(Collider other) { }

    /// <summary>Also after a teleport, or after either side was switched off; an object deactivated meanwhile is still told.</summary>
    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>A solid collider of this object began to touch a solid one of another, and at least one has a <see cref="Body"/>.</summary>
    protected internal virtual void OnCollisionEnter(Collider other) { }

    protected internal virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnFocusChanged(bool hasFocus) { }

    /// <summary>The whole game was suspended or resumed; a time scale of 0 is not such a pause.</summary>
    protected internal virtual void OnPauseChanged(bool isPaused) { }

    protected internal virtual void OnQuit() { }
}

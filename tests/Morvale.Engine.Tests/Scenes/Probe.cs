/*
 * Turns the notifications of a component into journal entries that tests can compare. The
 * overrides all go through Note, which writes the entry before it runs the hook, so whatever a
 * hook sets off is listed after the step that caused it. Cue lets a tween or posted work leave an
 * entry in the same way.
 */
namespace Morvale.Engine.Tests;

/// <summary>Writes each notification it gets to a journal as "object.step", and runs what a test hooks on to it.</summary>
public class Probe : Component
{
    [field: NotCopied]
    public List<string> Journal { get; init; } = [];

    public Dictionary<string, Action> On { get; } = [];

    public void Note(string step)
    {
        Journal.Add($"{SceneObject.Name}.{step}");
        // A step without a hook yields null and is only written down.
        On.GetValueOrDefault(step)?.Invoke();
    }

    public void Cue() => Note("cue");

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFixedUpdate() => Note("fixed");

    protected override void OnTriggerStay(Collider other) => Note("contact");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnPauseChanged(bool isPaused) => Note(isPaused ? "pause" : "resume");

    protected override void OnQuit() => Note("quit");
}

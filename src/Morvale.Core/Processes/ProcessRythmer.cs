namespace Morvale.Core.Runtime.Process;

/// <summary>Owns a process manager and steps it with game time.</summary>
public sealed class ProcessRythmer : Component
{
    /// <summary>Cleared, the owner steps the manager with a time of its own.</summary>
    public bool useFrameTime = true;

    public ProcessManager ProcessManager { get; set; } = new();

    protected override void OnUpdate()
    {
        if (useFrameTime)
            ProcessManager.UpdateProcesses(Clock.FrameTime);
    }
}

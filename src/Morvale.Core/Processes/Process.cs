namespace Morvale.Core.Runtime.Process;

/// <summary>Work that advances a step each time a <see cref="ProcessManager"/> gives it time, and ends itself.</summary>
public abstract class Process
{
    public delegate void OnTerminateCallback();

    /// <summary>Raised when the process ends normally. A listener may <see cref="Start"/> it again.</summary>
    public event OnTerminateCallback? TerminateCallback;

    public ProcessState State { get; set; }

    /// <summary>Launched when this process ends normally.</summary>
    public List<Process> Attached { get; set; } = new(5);

    internal bool HasEnded => State is ProcessState.TERMINATED or ProcessState.CANCELLED;

    public abstract void Update(float dt);

    /// <summary>The application was paused or resumed.</summary>
    public abstract void Pause(bool isPause);

    public abstract void OnBegin();

    public abstract void OnTerminate();

    public void Start()
    {
        State = ProcessState.STARTED;
        OnBegin();
    }

    /// <summary>The manager ends the process in its next pass, after one more update.</summary>
    public void Terminate() => State = ProcessState.TERMINATED;

    /// <summary>The manager drops the process in its next pass, after one more update.</summary>
    public void Cancel()
    {
        Log.Info("count down Cancel");
        State = ProcessState.CANCELLED;
    }

    public void Attach(Process process) => Attached.Add(process);

    public void InvokeTerminateCallback() => TerminateCallback?.Invoke();
}

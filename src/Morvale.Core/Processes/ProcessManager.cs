/*
 * Updates the launched processes, then drops the ended ones and launches those attached to them.
 * LaunchProcess adds to the list at once, but UpdateProcesses gathers removals and follow-ups in
 * toRemove and toStart. UpdateProcessList applies them after the loop, so that no index shifts
 * during it.
 */
namespace Morvale.Core.Runtime.Process;

/// <summary>Steps the running processes in launch order.</summary>
[NotCopied]
public sealed class ProcessManager
{
    private readonly List<Process> processes = new(100);
    private readonly List<Process> toRemove = new(20);
    private readonly List<Process> toStart = new(20);

    public void LaunchProcess(Process process)
    {
        processes.Add(process);
        process.Start();
    }

    public void UpdateProcesses(float dt)
    {
        // By index, because a listener may launch a process that then belongs to this pass.
        for (var i = 0; i < processes.Count; i++)
        {
            var process = processes[i];
            process.Update(dt);
            if (process.State == ProcessState.CANCELLED)
                CancelProcess(process);
            else if (process.State == ProcessState.TERMINATED)
                TerminateProcess(process);
        }

        UpdateProcessList();
    }

    public void PauseProcesses(bool isPause)
    {
        for (var i = 0; i < processes.Count; i++)
        {
            if (!processes[i].HasEnded)
                processes[i].Pause(isPause);
        }
    }

    private void CancelProcess(Process process) => toRemove.Add(process);

    private void TerminateProcess(Process process)
    {
        process.OnTerminate();
        process.InvokeTerminateCallback();
        // A listener may just have started the process again, in which case it stays in the list.
        // Its attached processes are launched either way.
        if (process.HasEnded)
            toRemove.Add(process);

        toStart.AddRange(process.Attached);
    }

    private void UpdateProcessList()
    {
        foreach (var process in toRemove)
            processes.Remove(process);

        toRemove.Clear();
        // These get their first update in the next pass.
        foreach (var process in toStart)
            LaunchProcess(process);

        toStart.Clear();
    }
}

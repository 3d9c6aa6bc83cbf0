/*
 * Runs an iterator in stages, each ending at the Wait it yields. Start runs the first stage at
 * once, and ResumeDue later continues those whose wait is over, in one pass for ends of frames and
 * another for all other waits. An exception from the steps or a condition ends that routine alone
 * and is reported.
 */
namespace Morvale.Engine;

/// <summary>A resumable piece of work, begun with <see cref="Component.StartRoutine"/>.</summary>
[NotCopied]
public sealed class Routine
{
    private static readonly Scoped<List<Routine>> Waiting = Scoped.ToRun(() => new List<Routine>());

    private readonly Component _owner;
    private readonly int _ownerEpoch;
    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private double _dueAt;
    private long _waitingSinceFrame;
    private bool _hasEnded;

    private Routine(Component owner, IEnumerable<Wait> steps)
    {
        _owner = owner;
        _ownerEpoch = owner.RoutineEpoch;
        _steps = steps.GetEnumerator();
    }

    /// <summary>
    /// Worked out at each read, so raising the owner's epoch stops all its earlier routines without
    /// a search. One found not running when a pass ends leaves the list for good.
    /// </summary>
    public bool IsRunning => !_hasEnded && _ownerEpoch == _owner.RoutineEpoch && _owner.SceneObject.IsActiveInHierarchy;

    public void Stop() => _hasEnded = true;

    internal static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!routine.IsRunning)
        {
            Log.Error($"A routine cannot start on the inactive object {owner.SceneObject.Name}.");
            routine.Stop();
            return routine;
        }

        Waiting.Value.Add(routine);
        routine.Resume();
        return routine;
    }

    internal static void ResumeDue(bool endOfFrame)
    {
        var waiting = Waiting.Value;
        // The count is fixed first: a routine started by a resumed one is appended and has already
        // run its first stage, so it waits for a later pass.
        for (int i = 0, count = waiting.Count; i < count; i++)
        {
            if (waiting[i].IsRunning && waiting[i].IsDue(endOfFrame))
                waiting[i].Resume();
        }

        waiting.RemoveAll(static routine => !routine.IsRunning);
    }

    private bool IsDue(bool endOfFrame)
    {
        if (endOfFrame || _wait.Kind == Wait.WaitKind.EndOfFrame)
            return endOfFrame && _wait.Kind == Wait.WaitKind.EndOfFrame;

        // A wait of 0 seconds begun in frame 7 is therefore due in frame 8 at the earliest.
        // End-of-frame waits skip this test and can end in the frame they began.
        return Clock.Frame > _waitingSinceFrame && _wait.Kind switch
        {
            Wait.WaitKind.GameSeconds => Clock.Time >= _dueAt,
            Wait.WaitKind.RealSeconds => Clock.RealTime >= _dueAt,
            Wait.WaitKind.Condition => ConditionHolds(),
            _ => true,
        };
    }

    private bool ConditionHolds()
    {
        try
        {
            return _wait.Condition!();
        }
        catch (Exception error)
        {
            Fail(error);
            return false;
        }
    }

    private void Resume()
    {
        try
        {
            if (!_steps.MoveNext())
            {
                Stop();
                return;
            }
        }
        catch (Exception error)
        {
            Fail(error);
            return;
        }

        _wait = _steps.Current;
        _waitingSinceFrame = Clock.Frame;
        // The tolerance is subtracted so that rounding in the clock does not delay the routine by
        // a frame.
        _dueAt = (_wait.Kind == Wait.WaitKind.RealSeconds ? Clock.RealTime : Clock.Time) + _wait.Duration - Clock.Tolerance;
    }

    private void Fail(Exception error)
    {
        Stop();
        GameLoop.Report(error);
    }
}

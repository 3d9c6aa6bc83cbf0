namespace Morvale.Engine;

/// <summary>Tweens laid end to end on one time line, which can be played in either direction.</summary>
internal sealed class TweenSequence
{
    private readonly List<(TweenJob Job, double Start, double End)> _steps = [];

    /// <summary>Steps before this index are shown at their end.</summary>
    private int _finished;

    /// <summary>Steps before this index are shown somewhere past their start.</summary>
    private int _entered;

    public TweenSequence(Tween[] steps)
    {
        var end = 0.0;
        foreach (var job in steps.Select(step => step.Job).OfType<TweenJob>())
        {
            if (job.IsAtSpeed || job.Loops == Tween.Forever)
                throw new ArgumentException("A step of a sequence needs a known, finite length.", nameof(steps));

            var start = end + job.Delay;
            end = start + job.Length;
            job.IsStep = true;
            _steps.Add((job, start, end));
        }

        Seconds = (float)end;
    }

    public float Seconds { get; }

    public bool HasLostTarget => _steps.Exists(static step => step.Job.HasLostTarget);

    public bool Concerns(object target)
    {
        foreach (var step in _steps)
        {
            if (step.Job.Concerns(target))
                return true;
        }

        return false;
    }

    /// <summary>Moves the time line to a time. A step's callback may stop <paramref name="owner"/> on the way.</summary>
    public void Show(double time, TweenJob owner)
    {
        while (_entered > 0 && time < _steps[_entered - 1].Start - Clock.Tolerance)
            _steps[--_entered].Job.Seek(0);

        while (_finished > 0 && time < _steps[_finished - 1].End - Clock.Tolerance)
            _finished--;

        while (_finished < _steps.Count && !owner.IsOver && time >= _steps[_finished].Start - Clock.Tolerance)
        {
            var (job, start, end) = _steps[_finished];
            _entered = _finished + 1;
            if (time < end - Clock.Tolerance)
            {
                job.Seek(Math.Max(time - start, 0));
                return;
            }

            _finished++;
            if (job.Seek(double.PositiveInfinity))
                job.CallDone();
        }
    }
}

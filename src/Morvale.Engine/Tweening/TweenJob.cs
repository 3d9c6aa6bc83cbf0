namespace Morvale.Engine;

/// <summary>The pooled state behind a <see cref="Tween"/>: its timing, loops and callbacks.</summary>
internal sealed class TweenJob
{
    public TweenSequence? Sequence;
    public Component? Owner;
    public Action? Started;
    public Action? Done;
    public Ease Ease;
    public LoopMode LoopMode;
    public int Loops;
    public float Delay;
    public float Skipped;
    public bool IsRealTime;
    public bool IsAtSpeed;
    public bool IsPaused;

    /// <summary>A sequence has taken this job over from the runner.</summary>
    public bool IsStep;

    private TweenTrack _track;
    private Tween _predecessor;
    private float _seconds;
    private double _elapsed;
    private long _madeInFrame;
    private long _loop;
    private bool _hasBegun;

    /// <summary>Counts the uses of this object, which tells a stale handle from a live one.</summary>
    public int Version { get; private set; }

    public bool IsOver { get; private set; }

    /// <summary>Seconds in all loops together, without the delay.</summary>
    public double Length => Loops == Tween.Forever ? double.PositiveInfinity : (double)_seconds * Loops;

    public bool HasLostTarget =>
        _track.Transform is { SceneObject.IsDestroyed: true } || Owner is { IsDestroyed: true } || Sequence is { HasLostTarget: true };

    private bool IsPlain =>
        this is { Owner: null, Started: null, Done: null, Loops: 1, Delay: 0, Skipped: 0, IsAtSpeed: false, IsPaused: false, IsStep: false };

    public Tween Reuse(in TweenTrack track, float seconds)
    {
        Version++;
        (Sequence, Owner, Started, Done) = (null, null, null, null);
        (Ease, LoopMode, Loops, Delay, Skipped) = (Ease.OutQuad, LoopMode.Restart, 1, 0, 0);
        IsRealTime = IsAtSpeed = IsPaused = IsStep = IsOver = _hasBegun = false;
        (_track, _seconds, _elapsed, _loop, _madeInFrame) = (track, MathF.Max(seconds, 0), 0, 0, Clock.Frame);

        var tween = new Tween(this);
        _predecessor = track.Transform?.NewestTween ?? default;
        track.Transform?.NewestTween = tween;
        return tween;
    }

    public bool Concerns(object target) => _track.Transform == target || Owner == target || (Sequence?.Concerns(target) ?? false);

    public void Advance(long frame, float gameSeconds, float realSeconds)
    {
        if (HasLostTarget)
            IsOver = true;

        if (IsOver || IsPaused || frame == _madeInFrame)
            return;

        RetirePredecessor();
        var seconds = IsRealTime ? realSeconds : gameSeconds;
        _elapsed += seconds;
        if (seconds > 0 && _elapsed >= Delay - Clock.Tolerance)
            Play(Math.Max(_elapsed - Delay, 0) + Skipped);
    }

    public void Stop(bool complete)
    {
        if (complete && Loops != Tween.Forever && !HasLostTarget)
            Play(double.PositiveInfinity);

        IsOver = true;
    }

    /// <summary>Shows the state at a time after the delay, and tells whether that is the end.</summary>
    public bool Seek(double time)
    {
        if (!_hasBegun)
            Begin();

        if (IsOver)
            return false;

        var isAtEnd = time >= Length - Clock.Tolerance;
        var (loop, within) = isAtEnd || _seconds == 0
            ? (Math.Max(Loops - 1, 0), 1f)
            : ((long)(time / _seconds), (float)(time % _seconds / _seconds));

        // A sequence plays each loop out, so that no step is skipped at a turning point.
        if (Sequence is not null && loop > _loop)
            Show(_loop, 1);

        _loop = loop;
        Show(loop, within);
        return isAtEnd;
    }

    public void CallDone()
    {
        if (Done is { } done)
            GameLoop.Guard(done);
    }

    private void Play(double time)
    {
        try
        {
            if (!Seek(time) || IsOver)
                return;

            IsOver = true;
            CallDone();
        }
        catch (Exception error)
        {
            IsOver = true;
            GameLoop.Report(error);
        }
    }

    private void Begin()
    {
        _hasBegun = true;
        _track.Begin();
        if (IsAtSpeed)
            _seconds = _seconds > 0 ? _track.Distance / _seconds : 0;

        if (Started is { } started)
            GameLoop.Guard(started);
    }

    private void Show(long loop, float within)
    {
        var isReversed = LoopMode == LoopMode.PingPong && long.IsOddInteger(loop);
        var share = Ease.At(isReversed ? 1 - within : within);
        if (Sequence is { } sequence)
            sequence.Show(share * sequence.Seconds, this);
        else
            _track.Show(LoopMode == LoopMode.Additive ? loop + (double)share : share);
    }

    // Callers may ask for the same motion every frame, also through a long pause. The newer tween hides the older one for the
    // rest of its life, so dropping that changes nothing and keeps the list short.
    private void RetirePredecessor()
    {
        if (_predecessor.Job is { IsPlain: true } older && IsPlain
            && (older._seconds, older.IsRealTime) == (_seconds, IsRealTime) && _track.HasSameGoal(older._track))
        {
            older.IsOver = true;
        }

        _predecessor = default;
    }
}

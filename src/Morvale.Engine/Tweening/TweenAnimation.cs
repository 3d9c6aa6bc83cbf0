namespace Morvale.Engine;

public enum TweenKind
{
    Move,
    Turn,
    Scale,
}

/// <summary>An authored move, turn or scaling of its own object, in its parent's space and on game time.</summary>
public sealed class TweenAnimation : Component
{
    private Tween _tween;

    [NotCopied]
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale)? _rest;

    public TweenKind Kind { get; set; }

    /// <summary>A local position, Euler angles or scale; but see <see cref="IsRelative"/>.</summary>
    public Vector3 Target { get; set; }

    /// <summary>
    /// <see cref="Target"/> counts from the pose at the first play: an offset, degrees about the object's own axes (any number
    /// of them), or a factor.
    /// </summary>
    public bool IsRelative { get; set; }

    /// <summary>The length of one loop.</summary>
    public float Seconds { get; set; } = 1;

    /// <summary>Seconds before the first loop.</summary>
    public float Delay { get; set; }

    /// <summary>Seconds into the motion at which it begins, to put neighbours out of step.</summary>
    public float Phase { get; set; }

    public Ease Ease { get; set; }

    /// <summary>A count, or <see cref="Tween.Forever"/>.</summary>
    public int Loops { get; set; } = 1;

    public LoopMode LoopMode { get; set; }

    public bool PlaysOnStart { get; set; }

    /// <summary>Begun and not over, though perhaps paused.</summary>
    public bool IsPlaying => _tween.IsRunning;

    /// <summary>Slides once by an offset when played: a gate, a sliding door.</summary>
    public static TweenAnimation Slide(Vector3 offset, float seconds) =>
        new() { Kind = TweenKind.Move, Target = offset, Seconds = seconds, IsRelative = true };

    /// <summary>Turns once by some degrees when played: a hinged door, a lever.</summary>
    public static TweenAnimation Turn(Vector3 degrees, float seconds) =>
        new() { Kind = TweenKind.Turn, Target = degrees, Seconds = seconds, IsRelative = true };

    /// <summary>Goes out by an offset and back for ever, taking the seconds each way: a patrol, a bobbing pick-up.</summary>
    public static TweenAnimation Shuttle(Vector3 offset, float seconds, float phase = 0) =>
        Slide(offset, seconds).Endless(LoopMode.PingPong, Ease.InOutSine, phase);

    /// <summary>Drives along an offset and starts over, for ever: passing traffic.</summary>
    public static TweenAnimation Pass(Vector3 offset, float seconds, float phase = 0) =>
        Slide(offset, seconds).Endless(LoopMode.Restart, Ease.Linear, phase);

    /// <summary>Turns by some degrees and back for ever, taking the seconds each way: a pendulum placed at one end of its arc.</summary>
    public static TweenAnimation Swing(Vector3 degrees, float seconds, float phase = 0) =>
        Turn(degrees, seconds).Endless(LoopMode.PingPong, Ease.InOutSine, phase);

    /// <summary>Turns steadily for ever: a gear, a rotor.</summary>
    public static TweenAnimation Spin(Vector3 degreesPerSecond, float phase = 0) =>
        Turn(degreesPerSecond, 1).Endless(LoopMode.Additive, Ease.Linear, phase);

    /// <summary>Goes on after a pause; otherwise, unless already playing, sets out from where the object is now.</summary>
    public void Play()
    {
        if (_tween.IsRunning)
            _tween.Resume();
        else
            _tween = Begin().Eased(Ease).After(Delay).Skipping(Phase).Looping(Loops, LoopMode).OwnedBy(this);
    }

    public void Pause() => _tween.Pause();

    /// <inheritdoc cref="Tween.Stop"/>
    public void Stop(bool complete = false) => _tween.Stop(complete);

    protected internal override void OnStart()
    {
        if (PlaysOnStart && !IsPlaying)
            Play();
    }

    private TweenAnimation Endless(LoopMode mode, Ease ease, float phase)
    {
        (Loops, LoopMode, Ease, Phase, PlaysOnStart) = (Tween.Forever, mode, ease, phase, true);
        return this;
    }

    private Tween Begin()
    {
        var rest = _rest ??= (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale);
        return Kind switch
        {
            TweenKind.Move => Transform.MoveLocalTo(IsRelative ? rest.Position + Target : Target, Seconds),
            TweenKind.Scale => Transform.ScaleTo(IsRelative ? rest.Scale * Target : Target, Seconds),
            _ when !IsRelative => Transform.TurnLocalTo(Target, Seconds),

            // Up to a half turn there is one goal to reach, so an open door that is played again stays open.
            _ when Target.Length() <= 180 => Transform.TurnLocalTo(rest.Rotation * Rotations.FromEuler(Target), Seconds),
            _ => Transform.SpinBy(Target, Seconds),
        };
    }
}

namespace Morvale.Engine;

/// <summary>One playing of a clip.</summary>
public sealed class Voice
{
    private readonly double _endsAt;
    private readonly float _startingLevel;

    internal Voice(SoundSource source, SoundClip clip, bool isOneShot)
    {
        Source = source;
        Clip = clip;
        IsOneShot = isOneShot;
        _endsAt = Clock.RealTime + clip.Seconds;
        _startingLevel = source.Level;
    }

    public SoundSource Source { get; }

    public SoundClip Clip { get; }

    public bool IsOneShot { get; }

    public bool Loops => !IsOneShot && Source.Loops;

    /// <summary>How loud it is heard now, from 0 to 1: volume, mixer and distance together.</summary>
    public float Gain => IsStopped || GameLoop.IsSuspended ? 0 : (IsOneShot ? _startingLevel : Source.Level) * Source.Nearness;

    /// <summary>Cut short by its source.</summary>
    internal bool IsStopped { get; set; }

    internal bool HasPlayedOut { get; private set; }

    /// <summary>Notes whether the clip has reached its end, and says whether the voice is over either way.</summary>
    internal bool CheckOver()
    {
        HasPlayedOut |= !Loops && Clock.RealTime >= _endsAt - Clock.Tolerance;
        return IsStopped || HasPlayedOut;
    }
}

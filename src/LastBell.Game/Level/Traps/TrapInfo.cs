namespace LastBell.Game;

/// <summary>One part of a <see cref="LoopTrap"/>: out to <see cref="end"/> and back, for ever. Times are game seconds.</summary>
[CopiedWithOwner]
public sealed class TrapInfo
{
    public required Transform trap;
    public float start_delay;

    /// <summary>The duration of the outward move.</summary>
    public float start_speed;
    public float end_delay;

    /// <summary>The duration of the return.</summary>
    public float end_speed;

    /// <summary>The outward local position.</summary>
    public Vector3 end;

    private Vector3 start;
    private SoundSource? _audioSource;

    public void Start(SoundSource? audioSource)
    {
        _audioSource = audioSource;
        start = trap.LocalPosition;
        trap.MoveLocalTo(end, start_speed).Eased(Ease.Linear).After(start_delay).WhenStarted(PlaySound).WhenDone(MoveEnd);
    }

    public void MoveEnd() => trap.MoveLocalTo(start, end_speed).Eased(Ease.Linear).After(end_delay).WhenDone(() => Start(_audioSource));

    private void PlaySound()
    {
        if (_audioSource is { Clip: { } clip })
            _audioSource.PlayOnce(clip);
    }
}

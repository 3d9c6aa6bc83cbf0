/*
 * Starts each TrapInfo once, handing all of them the same sound source, which may be null; they
 * then loop by themselves.
 */
namespace LastBell.Game;

/// <summary>Drives choppers and presses, whose tags kill.</summary>
public sealed class LoopTrap : Component
{
    public required TrapInfo[] TrapInfos;

    private SoundSource? _audioSource;

    protected override void OnStart()
    {
        _audioSource = Find<SoundSource>();
        foreach (var part in TrapInfos)
            part.Start(_audioSource);
    }
}

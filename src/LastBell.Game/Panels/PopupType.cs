namespace LastBell.Game;

/// <summary>The popup that a death opens.</summary>
public enum PopupType : byte
{
    None,
    Revive,
    Skip,
    NoSkip,
    Lose,
}

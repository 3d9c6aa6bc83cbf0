/*
 * Holds the player's small state choices; the numbers of StateMove and CarryItemType also go
 * straight into the animator, so their order matters.
 */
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

public enum PlayerSkinType : byte
{
    Player,
    Robot,
}

public enum JumpState : byte
{
    Single,
    Double,
}

public enum StateMove : byte
{
    move,
    ladder,
}

public enum PickUpItemType : byte
{
    None,
    Key,
}

public enum CarryItemType : byte
{
    None,
    Box,
}

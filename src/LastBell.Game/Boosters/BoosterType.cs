namespace LastBell.Game;

/// <summary>A booster button's value name is also its ad placement and its analytics value.</summary>
public enum BoosterType : byte
{
    none,
    jetpack,
    shield,
    doubleUp,
    jetpack2,
}

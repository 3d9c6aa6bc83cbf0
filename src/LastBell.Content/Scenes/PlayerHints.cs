namespace LastBell.Content;

/// <summary>What the ad placeholders tell the player.</summary>
public static class PlayerHints
{
    /// <summary>The first is on screen for just a second at launch, so it is short.</summary>
    public static readonly string[] Tips =
    [
        "Follow the arrows, and never stop for a teacher!",
        "Your shadow always shows where you are going to land.",
        "Hot, glowing things hurt. Safe ledges have a light rim.",
        "Every checkpoint saves your progress, so you can leave whenever you like.",
        "Stuck on a jump? Press Q for the jetpack, then hold Shift to fly.",
        "Drag with the mouse, or use the arrow keys, to look before you leap.",
        "Press E for a shield. It lasts fifteen seconds, so hurry.",
        "Checkpoints earn you new outfits. Press Tab to try them on.",
    ];

    public static readonly ControlHint[] Controls =
    [
        new("Move", Key.W, Key.A, Key.S, Key.D),
        new("Look (or drag)", Key.Left, Key.Up, Key.Down, Key.Right),
        new("Jump", Key.Space),
        new("Fire", Key.F),
        new("Fly", Key.LeftShift),
        new("Jetpack", Key.Q),
        new("Shield", Key.E),
        new("Shop", Key.Tab),
        new("Settings", Key.Escape),
    ];
}

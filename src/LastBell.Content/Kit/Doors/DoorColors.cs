namespace LastBell.Content;

/// <summary>The colours that tie a switch to what it opens. None is hot, and green is kept for "done".</summary>
public static class DoorColors
{
    public const int Blue = Palette.Blue;
    public const int Purple = Palette.Purple;
    public const int Yellow = Palette.Yellow;
    public const int Teal = Palette.Teal;
    public const int Pink = Palette.Pink;

    internal const int Done = 0x4CE070;
    internal const int Cream = Palette.Cream;
    internal const int Iron = 0x4A5068;

    internal static readonly Material Steel = Palette.Steel;
    internal static readonly Material Brass = Palette.Gold;
    internal static readonly Material Pane = Material.Glossy(0xB8E8FF) with { Glow = 0.35f };

    /// <summary>The colour that a piece gives its bare parts, which its switch takes over.</summary>
    internal static Color Tint(this Component piece) =>
        piece.SceneObject.FindAllInChildren<MeshRenderer>(includeInactive: true).First(part => part.Material is not null).Material!.Color;

    /// <summary>Shows a model whose bare parts take a colour.</summary>
    internal static MeshRenderer ShowTinted(this SceneObject sceneObject, Model model, Color color) =>
        sceneObject.Add(new MeshRenderer { Model = model, Material = new Material(color) { Gloss = 0.4f } });
}

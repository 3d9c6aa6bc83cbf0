namespace LastBell.Content;

/// <summary>What the doors share. Each stands in the middle of the sill of an opening of this size, in a wall 0.6 thick.</summary>
internal static class Doorway
{
    public const float Width = 4;
    public const float Height = 4.5f;
    public const float HalfWidth = Width / 2;
    public const float LeafThickness = 0.24f;

    /// <summary>A new door piece with its coloured frame.</summary>
    public static SceneObject Framed(this Spot at, string name, Color color, float width = Width)
    {
        var piece = at.Place(name);
        piece.ShowTinted(DoorModels.Frame(width), color);
        return piece;
    }

    /// <summary>A solid leaf that stands on its origin.</summary>
    public static SceneObject AddLeaf(this SceneObject parent, Model model, Color color, float width, float x = 0)
    {
        var leaf = parent.AddChild("leaf", new Vector3(x, 0, 0));
        leaf.ShowTinted(model, color);
        leaf.Solid(new Vector3(0, Height / 2, 0), new Vector3(width, Height, LeafThickness), Layers.Door);
        return leaf;
    }

    /// <summary>
    /// A leaf on a hinge at the left (-1) or right (1) jamb; the hinge is returned. Turning it by 90 degrees times the side swings
    /// the leaf away from the player. It starts at world angles zero, as the doors that turn in world axes need.
    /// </summary>
    public static SceneObject AddHingedLeaf(this SceneObject piece, int side, Model model, Color color, float width)
    {
        var leaf = piece.AddLeaf(model, color, width, side * (HalfWidth - (width / 2)));
        leaf.Transform.LocalEuler = new Vector3(0, side < 0 ? 180 : 0, 0);

        // Hung half a leaf outside the jamb, an open leaf lies flush with it instead of standing into the doorway, where the
        // eye's arm behind a player who brushes past it would catch on its end and swing the eye aside.
        var hinge = piece.AddChild("hinge", new Vector3(side * (HalfWidth + (LeafThickness / 2)), 0, 0));
        hinge.Transform.Rotation = Quaternion.Identity;
        leaf.SetParent(hinge);
        return hinge;
    }

    /// <summary>The local angles of a hinge whose leaf has swung away from the player.</summary>
    public static Vector3 OpenAngles(this SceneObject hinge, int side) => hinge.Transform.LocalEuler + new Vector3(0, 90 * side, 0);

    /// <summary>An unseen sheet across the way, too high to jump over.</summary>
    public static SceneObject Tripwire(this Spot at, string name, float width, float depth = 1)
    {
        var wire = at.Place(name);
        wire.Layer = Layers.Ignore_Raycast;
        wire.Volume(new Vector3(0, 4, 0), new Vector3(width, 8, depth));
        return wire;
    }
}

namespace LastBell.Content;

/// <summary>Puts furniture and scenery on spots.</summary>
public static class Furnishings
{
    public static SceneObject Put(this Spot at, Furniture furniture)
    {
        var piece = at.Place(furniture.Name);
        piece.ShowStatic(furniture.Model);
        if (furniture.Size.Y > 0)
            piece.Solid(new(0, furniture.Size.Y / 2, 0), furniture.Size);

        return piece;
    }

    /// <summary>A model that is only seen.</summary>
    public static SceneObject Decor(this Spot at, Model model, bool castsShadow = true)
    {
        var piece = at.Place("Decor");
        piece.ShowStatic(model, castsShadow);
        return piece;
    }

    /// <summary>One at each (x, z) of the floor, turned by some degrees: 90 puts its back to the right wall, -90 to the left.</summary>
    public static Room Put(this Room room, Furniture furniture, float turn, params (float X, float Z)[] places)
    {
        foreach (var (x, z) in places)
            room.Ground(x, z).Turned(turn).Put(furniture);

        return room;
    }

    /// <summary>Stands one with its back to the wall at each place along it.</summary>
    public static Wall Put(this Wall wall, Furniture furniture, params float[] places)
    {
        var size = furniture.Size;
        foreach (var at in places)
            wall.Claim(at, size.Y / 2, size.X, size.Y).Offset(0, -size.Y / 2, -0.15f - (size.Z / 2)).Put(furniture);

        return wall;
    }

    /// <summary>Furniture to land on: it gets a light rim, and a mark in the middle of its top, which is given back.</summary>
    public static SceneObject Step(this Spot at, Furniture furniture, string mark)
    {
        var (size, piece) = (furniture.Size, at.Put(furniture));
        piece.ShowStatic(new Model()
            .Mirror(side => side.Box((size.X / 2, size.Y - 0.05f, 0), (0.14f, 0.14f, size.Z - 0.14f), Palette.Rim, bevel: 0))
            .MirrorZ(end => end.Box((0, size.Y - 0.05f, size.Z / 2), (size.X + 0.14f, 0.14f, 0.14f), Palette.Rim, bevel: 0)));
        return piece.AddChild(mark, new(0, size.Y, 0));
    }

    /// <summary>A carpet, path or road marking: flat, and centred on the spot.</summary>
    public static SceneObject Rug(this Spot at, float width, float length, Material material, Material? border = null)
    {
        var rug = new Model().Sheet((0, 0.02f, 0), width, length, material, (90, 0, 0));
        if (border is not null)
            rug.Sheet((0, 0.01f, 0), width + 0.5f, length + 0.5f, border, (90, 0, 0));

        return at.Decor(rug, castsShadow: false);
    }

    /// <summary>A lamp post, 5 high, with a halo. Only the four nearest lights shine, so light those that matter.</summary>
    public static SceneObject StreetLamp(this Spot at, bool shines = false)
    {
        var lamp = at.Put(new Furniture("Street lamp", (0.3f, 4.4f, 0.3f), new Model()
            .Cone((0, 0.35f, 0), 0.3f, 0.7f, Palette.Navy, topRadius: 0.14f, sides: 6)
            .Cylinder((0, 2.3f, 0), 0.09f, 4, Palette.Navy, sides: 6)
            .Taper((0, 4.6f, 0), (0.45f, 0.65f, 0.45f), (1.5f, 1.5f), Palette.Bulb, bevel: 0)
            .Taper((0, 5.1f, 0), (0.9f, 0.35f, 0.9f), (0.1f, 0.1f), Palette.Navy, bevel: 0)));
        var bulb = lamp.AddChild("Bulb", new(0, 4.6f, 0));
        bulb.Add(new Halo { Color = Color.Hex(0xFFE8A0, 0.7f), Radius = 1.6f });
        if (shines)
            bulb.Add(new Light { Range = 12 });

        return lamp;
    }
}

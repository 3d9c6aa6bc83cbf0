namespace LastBell.Content;

/// <summary>A quarter of the town as one open room. Its floor is the street, so every height in it is the world's.</summary>
internal sealed class Roofscape
{
    /// <summary>A fall ends here, well below the lowest roof of the way and long before the street.</summary>
    private const float DeadlyBelow = 12.5f;

    private const float Lot = 13;
    private const float Cornice = 1.1f;

    private static readonly Theme Streets = Theme.Outdoors with
    {
        Floor = Backdrop.Town.Ground,
        Boundary = Boundary.None,
        Props = [RooftopThings.ChimneyPots, RooftopThings.Aerial],
    };
    private static readonly int[] Walls = [0xE08868, 0xF0C888, 0x80A8E0, 0xC090D8, 0x78C0A8];

    private readonly List<Patch> _plots = [];

    public Roofscape(Stage stage, float width, float length, float height, float entryX = 0)
    {
        Room = stage.Room(width, length, Streets, height, entryX, entryY: stage.Lobby!.Spot.Position.Y);
        At(0, length / 2, 0).Place("Drop").Volume(new(0, DeadlyBelow / 2, 0), new(width, DeadlyBelow, length), Constants.Tag_TrapTele);
        stage.Surround(Backdrop.Town with { Tallest = height - 15 });
    }

    public Room Room { get; }

    public Spot At(float x, float z, float y) => Room.At(x, z, y);

    /// <summary>A house with a flat, light-rimmed roof. Gives the way to spots on that roof, by the room's x and z.</summary>
    public Func<float, float, Spot> House((float From, float To) x, (float From, float To) z, float top, Material roof)
    {
        var plot = new Patch(x.From, z.From, x.To, z.To);
        var color = Walls[_plots.Count % Walls.Length];
        _plots.Add(plot);
        At(plot.MidX, plot.MidY, top).Block(plot.Width, plot.Height, top, Facade(color), roof, Layers.Default).ShowStatic(new Model()
            .Box((0, -0.1f - (Cornice / 2), 0), (plot.Width + 0.05f, Cornice, plot.Height + 0.05f), Bricks(color), bevel: 0)
            .Box((0, -0.2f - Cornice, 0), (plot.Width + 0.2f, 0.25f, plot.Height + 0.2f), Palette.Cream, bevel: 0));
        return (atX, atZ) => At(atX, atZ, top);
    }

    /// <summary>A square chimney that rises from the street; the object lies in the middle of its top.</summary>
    public SceneObject Chimney(float x, float z, float top, float size = 3)
    {
        _plots.Add(Patch.Around(x, z, size, size));
        var chimney = At(x, z, top).Block(size, size, top, Palette.Brick, Palette.Concrete);
        chimney.ShowStatic(new Model().Box((0, -0.8f, 0), (size + 0.3f, 0.35f, size + 0.3f), Palette.Cream));
        return chimney;
    }

    /// <summary>A round stack whose draught lifts the player from its mouth to <paramref name="lift"/>, where the mark is.</summary>
    public void Stack(string mark, float x, float z, float mouth, float lift)
    {
        const float Radius = 2.2f;
        _plots.Add(Patch.Around(x, z, 2 * Radius, 2 * Radius));
        At(x, z, mouth).RoundPlatform(Radius, Palette.Brick, mouth).ShowStatic(new Model()
            .Repeat(3, (0, -2.6f, 0), band => band.Cylinder((0, -1.3f, 0), Radius - 0.04f, 0.9f, Palette.Cream)));
        At(x, z, mouth).Draught(mark, lift - mouth);
    }

    /// <summary>A pole from the street up to a spot, for what nobody is to stand beside.</summary>
    public Spot Mast(float x, float z, float top)
    {
        _plots.Add(Patch.Around(x, z, 2, 2));
        At(x, z, 0).Decor(new Model().Taper((0, top / 2, 0), (2.6f, top, 1.6f), (0.6f, 0.6f), Material.Patterned(Pattern.Plate, 0x8890B8)));
        return At(x, z, top);
    }

    /// <summary>Gives the room its way on, with an awning and lamps so that it is seen from afar.</summary>
    public void Exit(float x, float y)
    {
        var door = Room.FarWall.Exit(x, y);
        door.Decor(new Model()
            .Box((0, 5.2f, -1), (6, 0.14f, 2), Material.Patterned(Pattern.Bands, Palette.Green, Palette.White) with { Glow = 0.4f }, (-20, 0, 0))
            .Mirror(side => side.Box((3.3f, 3.2f, -0.2f), (0.45f, 0.7f, 0.45f), Palette.Bulb)));
        foreach (var side in new[] { -3.3f, 3.3f })
            door.Offset(side, 3.2f, -0.6f).Place("Door lamp").Add(new Halo { Color = Color.Hex(0xFFE8A0, 0.6f), Radius = 1.3f });
    }

    /// <summary>Fills what the way has left of the street with low houses. Call it last.</summary>
    public void FillIn()
    {
        var (columns, rows) = ((int)(Room.Width / Lot), (int)(Room.Length / Lot));
        var houses = new Model();
        for (var i = 0; i < columns * rows; i++)
        {
            var (x, z) = (((i % columns) + 0.5f) * Room.Width / columns, ((i / columns) + 0.5f) * Room.Length / rows);
            var plot = Patch.Around(x - (Room.Width / 2), z, 9, 9);
            if (_plots.Any(plot.Overlaps))
                continue;

            var (eaves, tiles) = (5 + (i * 7 % 3 * 1.25f), Material.Patterned(Pattern.Bands, i % 3 == 0 ? 0x6878B0 : 0xC85848));
            houses.Box((plot.MidX, eaves / 2, z), (8.4f, eaves, 8.4f), Facade(Walls[i * 3 % Walls.Length]), bevel: 0)
                .Taper((plot.MidX, eaves + 1.4f, z), (9.2f, 2.8f, 9.2f), (1, 0), tiles, (0, i % 2 * 90, 0), bevel: 0)
                .Box((plot.MidX + 2, eaves + 2.2f, z + 2), (1, 2.4f, 1), Palette.Brick, bevel: 0);
        }

        At(0, 0, 0).Decor(houses, castsShadow: false);
    }

    private static Material Facade(int color) => Material.Patterned(Pattern.Windows, color, 0xFFE098);

    private static Material Bricks(int color) => Material.Patterned(Pattern.Brick, color) with { DarkensAtBase = false };
}

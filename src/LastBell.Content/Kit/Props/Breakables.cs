using static LastBell.Content.Doorway;

namespace LastBell.Content;

/// <summary>
/// Things that plug a doorway 4 wide and 4.5 high, from the middle of its sill, until the player walks into them with the spoon
/// or the axe. They stay broken. The axe is used up by the first thing it meets.
/// </summary>
public static class Breakables
{
    private const float LayerDepth = 0.9f;

    private static readonly int[] BrickColors = [0xC86848, 0xD87C54, 0xB85C44, 0xE0946C];
    private static readonly int[] PlankColors = [0xD8A060, 0xC08848, 0xE8B878];
    private static readonly int[] RockColors = [0x8C94A4, 0x747C90, 0xA4ACB8];

    /// <summary>
    /// Loose bricks for the spoon, in layers 0.9 deep that reach ahead from the spot; holding forward digs through them one after
    /// another. Each layer spans the whole width, because a player who touched two pieces at once would break only one.
    /// </summary>
    public static BreakBrick[] BreakBricks(this Spot at, int layers = 3, float width = Width, float height = Height, int[]? colors = null) =>
    [
        .. Enumerable.Range(0, layers)
            .Select(layer => at.Offset(0, 0, (layer + 0.5f) * LayerDepth).BrickLayer(layer, width, height, colors ?? BrickColors)),
    ];

    /// <summary>A boarded-up door for the spoon, with a spoon bobbing before it.</summary>
    public static DoorBreak DoorBreak(this Spot at)
    {
        var piece = at.Framed("boarded door", Color.Hex(0x8C6040));
        piece.Layer = Layers.Ignore_Raycast;
        var boards = piece.AddChild("boards");
        boards.Tag = Constants.Tag_ObjBreak;
        return boards.Add(new DoorBreak
        {
            _meshRenderer = boards.Show(new Model()
                .Box((0, Height / 2, 0), (Width, Height, 0.2f), Material.Patterned(Pattern.Bands, 0x986840, 0x885834))
                .Add(Boards(), (0, 0, -0.18f))),
            _collider = boards.Solid(Vector3.UnitY * Height / 2, new Vector3(Width, Height, 0.9f), Layers.Door),
            spoon = piece.AddChild("spoon hint", new Vector3(0, 3.1f, -1)).Display(ItemModels.Spoon, size: 1.7f),
            effe = boards.AddWreck(PlankColors, Width, Height, chip: new Vector3(1.1f, 0.08f, 0.3f)),
        });
    }

    /// <summary>A boarded-up hole in a stone rim, for the axe. The player is held for 3 seconds; it opens a second later.</summary>
    public static Hole Hole(this Spot at)
    {
        const float Radius = 2.35f;
        var rim = at.Place("hole rim");
        var stones = new Model();
        for (var i = 0; i <= 12; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(-50 + (i * 280 / 12f)));
            var x = Math.Clamp(cos * 3, -Radius, Radius);
            stones.Box((x, 2.2f + (sin * 2.5f), 0), (1.1f, 1.05f, 1.1f + (i % 3 * 0.12f)), RockColors[i % 3], (0, 0, i * 37), bevel: 0.22f);
        }

        rim.ShowStatic(stones);
        var hole = rim.AddChild("hole");
        hole.Show(new Model().Box((0, Height / 2, 0.1f), (Width, Height, 0.1f), 0x1C1828).Add(Boards(), (0, 0, -0.1f)));
        hole.AddChild("plug").Solid(Vector3.UnitY * Height / 2, new Vector3(Width, Height, 0.6f), Layers.Door);
        hole.AddChild("axe hint", new Vector3(0, 3.1f, -1)).Display(ItemModels.Axe, size: 1.7f);
        var smoke = hole.AddWreck(PlankColors, Width, Height, chip: null);
        smoke.AddBreakSound(SoundName.SfxBreakDoor);
        smoke.AddChild("smoke", new Vector3(0, 2, -0.5f)).Add(new ParticleEmitter
        {
            Effect = Particles.Dust with { IsStream = true, Count = 40, Size = 1.3f, Volume = new Vector3(Width, Height, 0.5f) },
        });
        hole.Layer = Layers.Ignore_Raycast;
        var reach = hole.Volume(new Vector3(0, Height / 2, -0.55f), new Vector3(Width, Height, 1.1f), Constants.Tag_ObjBreak);
        return hole.Add(new Hole { _collider_trigger = reach, effectSmoke = smoke });
    }

    private static BreakBrick BrickLayer(this Spot at, int layer, float width, float height, int[] colors)
    {
        var (rows, columns) = ((int)MathF.Round(height / 0.75f), (int)MathF.Round(width / 1.3f));
        var (brickWidth, brickHeight) = (width / columns, height / rows);
        var bricks = new Model().Box((0, height / 2, 0), (width, height, 0.3f), 0x584038, bevel: 0);
        for (var row = 0; row < rows; row++)
        {
            var stagger = (row + layer) % 2 * 0.5f;
            for (var column = 0; column < columns + stagger; column++)
            {
                var (left, right) = (MathF.Max(column - stagger, 0) * brickWidth, MathF.Min(column - stagger + 1, columns) * brickWidth);
                var variety = (row * 7) + (column * 5) + layer + (row / 2);
                bricks.Box(
                    ((left + right - width) / 2, (row + 0.5f) * brickHeight, 0),
                    (right - left - 0.05f, brickHeight - 0.05f, 0.5f + (variety % 3 * 0.12f)),
                    colors[variety % colors.Length],
                    (0, ((variety % 5) - 2) * 2, 0));
            }
        }

        var piece = at.Place("bricks");
        piece.Tag = Constants.Tag_ObjBreak;
        var wreck = piece.AddWreck(colors, width, height, chip: new Vector3(0.5f, 0.24f, 0.32f));
        wreck.AddBreakSound(SoundName.SfxBreakWall);
        return piece.Add(new BreakBrick
        {
            mesh = piece.Show(bricks),
            _collider = piece.Solid(Vector3.UnitY * height / 2, new Vector3(width, height, LayerDepth), Layers.Door),
            effe = wreck,
        });
    }

    private static Model Boards()
    {
        var boards = new Model();
        for (var i = 0; i < 5; i++)
        {
            var board = new Model()
                .Box(default, (Width, 0.6f, 0.12f), PlankColors[i % 3])
                .Mirror(nail => nail.Cylinder((1.6f, 0, -0.06f), 0.07f, 0.04f, DoorColors.Iron, (90, 0, 0), sides: 6));
            boards.Add(board, (0, 0.6f + (i * 0.82f), i % 2 * -0.1f), (0, 0, i % 2 == 0 ? 7 : -10));
        }

        return boards;
    }

    /// <summary>A hidden burst of chunks and dust, and the chips that it leaves at both sides of the floor.</summary>
    private static SceneObject AddWreck(this SceneObject piece, int[] colors, float width, float height, Vector3? chip)
    {
        var wreck = piece.AddChild("wreck").Hidden();
        var burst = wreck.AddChild("burst", Vector3.UnitY * height / 2);
        var volume = new Vector3(width, height, 0.5f) * 0.8f;
        var chunks = Particles.Debris with { Colors = [.. colors.Select(rgb => Color.Hex(rgb))] };
        burst.Add(new ParticleEmitter { Effect = chunks with { Count = 40, Size = 0.36f, Speed = 5, Volume = volume } });
        burst.Add(new ParticleEmitter { Effect = Particles.Dust with { Count = 16, Size = 0.7f, Volume = volume } });
        if (chip is { } size)
        {
            var chips = new Model();
            for (var i = 0; i < 4; i++)
            {
                var x = (i % 2 == 0 ? 1 : -1) * ((width / 2) - 0.4f - (i * 0.17f));
                chips.Box((x, size.Y / 2, (i * 0.3f) - 0.45f), size, colors[i % colors.Length], (0, i * 50, 0));
            }

            wreck.Show(chips);
        }

        return wreck;
    }

    private static void AddBreakSound(this SceneObject wreck, SoundName sound) =>
        wreck.AddSound(SoundLibrary.Effects[sound], range: 40).PlaysOnEnable = true;
}

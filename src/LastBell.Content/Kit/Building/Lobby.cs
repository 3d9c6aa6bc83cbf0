namespace LastBell.Content;

/// <summary>
/// The small safe room of a checkpoint, between two stages. Its way on is shut until the checkpoint is touched, and its way back
/// from then on. So no checkpoint can be passed by, zones switch where none of them can be seen, and nobody walks back to one that is off.
/// </summary>
public sealed class Lobby
{
    private const float Size = 10;

    /// <summary>Leaves the camera room behind the player.</summary>
    private const float PadDepth = 7.6f;

    private static readonly Theme Look = new()
    {
        Floor = Material.Patterned(Pattern.Checker, 0xE4E8F8, 0xB4C0E8, 1.25f) with { Gloss = 0.3f },
        Wall = Material.Patterned(Pattern.Brick, 0xF4E4CC, 0xD8C4A8),
        Dado = 0x5C6CC0,
        Trim = Palette.White,
    };

    private readonly CoursePlan _plan;
    private readonly Opening _wayIn;

    internal Lobby(CoursePlan plan, int number, Opening entry)
    {
        _plan = plan;
        _wayIn = entry with { Sill = entry.Sill.Under(plan.Zone($"lobby_{number:D2}", number - 1, number + 1)) };
        Room = new(_wayIn, Size, Size, 7, Look);
        Room.FarWall.Exit(width: 8, height: 5.5f);
        Checkpoint = plan.AddCheckpoint(Spot, Size, Room.Height);
    }

    /// <summary>It is complete as it stands; pieces placed in it are active from the checkpoint before until the one after.</summary>
    public Room Room { get; }

    public CheckPoint Checkpoint { get; }

    /// <summary>The checkpoint's place: where a ride or a teleport sets the player down.</summary>
    public Spot Spot => Room.At(0, PadDepth);

    /// <summary>Builds it to suit the stage that it opens on.</summary>
    internal void Build(int number, string title, Theme ahead)
    {
        Room.Theme = Look with { Dado = ahead.Dado ?? Look.Dado };
        if (ahead.Boundary is not null)
        {
            // Indoor light would bleach the sunset or the night that is seen through the doorway.
            Room.Theme = Room.Theme with { Lighting = ahead.Lighting };
            Room.At(0, 5, 5).Place("Lamp").Add(new Light { Intensity = 0.6f, Range = 10 });
        }

        foreach (var wall in new[] { Room.LeftWall, Room.RightWall })
            wall.Claim(5, 3, 4, 1).Plaque("CHECKPOINT", Palette.Green);

        Room.Build();
        Room.At(0, 3.5f).FloorArrow();

        var wayOn = Room.Leave();
        var before = _plan.Zone($"lobby_{number:D2}_waiting", number - 1, number);
        Shutter(wayOn, before, -1).Solid(new(0, -wayOn.Height / 2, 0), new(wayOn.Width, wayOn.Height, 0.2f), Layers.Default);
        wayOn.Sill.Under(before).Offset(0, 2.8f, -0.3f).Plaque(title.ToUpperInvariant(), Palette.Navy, 1.4f);

        var after = _plan.Zone($"lobby_{number:D2}_reached", number, number + 1);
        Roll(Shutter(wayOn, after, -1), 1, 0.04f);
        if (_wayIn.Width == 0)
            return;

        var wayBack = _wayIn with { Width = MathF.Min(_wayIn.Width, Size), Height = MathF.Min(_wayIn.Height, Room.Height) };
        Roll(Shutter(wayBack, after, 1), 0.04f, 1);
        wayBack.Sill.Under(after).Place("Way back").Solid(new(0, wayBack.Height / 2, 0.15f), new(wayBack.Width, wayBack.Height, 0.2f), Layers.Default);
    }

    // It hangs from its top edge, on the lobby's side of the doorway.
    private static SceneObject Shutter(Opening doorway, SceneObject zone, int side)
    {
        var shutter = doorway.Sill.Under(zone).Offset(0, doorway.Height, 0.15f * side).Place("Shutter");
        var slats = Material.Patterned(Pattern.Bands, 0xA8B8DC, 0x8C9CC8, 0.8f) with { Gloss = 0.4f, DarkensAtBase = false };
        shutter.Show(new Model()
            .Box((0, -doorway.Height / 2, 0), (doorway.Width, doorway.Height, 0.1f), slats, bevel: 0)
            .Box((0, 0.2f - doorway.Height, 0), (doorway.Width, 0.4f, 0.18f), Palette.Green, bevel: 0)).CastsShadow = false;
        return shutter;
    }

    private static void Roll(SceneObject shutter, float from, float to)
    {
        shutter.Transform.LocalScale = new(1, from, 1);
        shutter.Add(new TweenAnimation { Kind = TweenKind.Scale, Target = new(1, to, 1), Seconds = 0.3f, PlaysOnStart = true });
    }
}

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

    /// <summary>How far the props stand from the far wall, and the room that they are made to fit, across, out from the wall and up.</summary>
    private const float PropsFromFar = 1.35f;

    private static readonly Vector3 PropRoom = new(2.2f, 1.3f, 3.4f);

    /// <summary>Underfoot where the stage ahead has no floor to be seen: the lobby is a flat roof.</summary>
    private static readonly Material RoofSlab = Material.Patterned(Pattern.Tile, 0xC8C4CC, 0xA8A4B4, 2);

    private readonly CoursePlan _plan;
    private readonly Opening _wayIn;
    private readonly bool _fromIndoors;

    internal Lobby(CoursePlan plan, int number, Opening entry, bool fromIndoors)
    {
        _plan = plan;
        _fromIndoors = fromIndoors;
        _wayIn = entry with { Sill = entry.Sill.Under(plan.Zone($"lobby_{number:D2}", number - 1, number + 1)) };
        Room = new(_wayIn, Size, Size, 7, Theme.School);
        Room.FarWall.Exit(width: 8, height: 5.5f);
        Checkpoint = plan.AddCheckpoint(Spot, Size, Room.Height);
    }

    /// <summary>It is complete as it stands; pieces placed in it are active from the checkpoint before until the one after.</summary>
    public Room Room { get; }

    public CheckPoint Checkpoint { get; }

    /// <summary>The checkpoint's place: where a ride or a teleport sets the player down.</summary>
    public Spot Spot => Room.At(0, PadDepth);

    /// <summary>Builds it in the look of the stage that it opens on, so that the first sight of a stage says which map it is in.</summary>
    internal void Build(int number, string title, Room first)
    {
        var ahead = first.Theme;
        Room.Theme = first.IsAloft ? ahead with { Floor = RoofSlab } : ahead;
        if (ahead.Boundary is { } boundary)
        {
            // Open air: a low edge of the map's own, or a railing where there is none, so that a lobby over a drop has its rim.
            var edge = boundary != Boundary.None && boundary.Height <= 3 ? boundary : Boundary.Railing;
            foreach (var wall in new[] { Room.LeftWall, Room.RightWall, Room.FarWall })
                wall.Boundary = edge;

            // The building that the way in leaves keeps its wall.
            Room.NearWall.Boundary = _fromIndoors && _wayIn.Width > 0 ? null : edge;
        }

        foreach (var (wall, prop) in new[] { Room.LeftWall, Room.RightWall }.Zip(ahead.Props.Length == 1 ? [.. ahead.Props, .. ahead.Props] : ahead.Props))
            wall.Put(Fitted(prop), Size - PropsFromFar);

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

    // Long side to the wall, and shrunk where it would reach out in front of the way on.
    private static Furniture Fitted(Furniture prop)
    {
        var (model, size) = prop.Size.Z > prop.Size.X
            ? (new Model().Add(prop.Model, euler: (0, 90, 0)), new Vector3(prop.Size.Z, prop.Size.Y, prop.Size.X))
            : (prop.Model, (Vector3)prop.Size);
        var scale = size == Vector3.Zero ? 1 : MathF.Min(1, MathF.Min(PropRoom.X / size.X, MathF.Min(PropRoom.Y / size.Z, PropRoom.Z / size.Y)));
        return scale == 1 && model == prop.Model ? prop : new(prop.Name, size * scale, new Model().Add(model, scale: scale));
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

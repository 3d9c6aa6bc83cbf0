namespace LastBell.Content;

/// <summary>The way from one checkpoint to the next: a zone, and a chain of rooms in it, each entered by the exit of the one before.</summary>
public sealed class Stage
{
    private readonly CoursePlan _plan;
    private readonly string _title;
    private readonly List<Room> _rooms = [];
    private Opening _cursor;
    private Room? _last;
    private Lobby? _next;

    internal Stage(Map map, CoursePlan plan, string title, Lobby? lobby)
    {
        (Map, _plan, _title, Lobby) = (map, plan, title, lobby);
        Number = plan.Stages.Count;
        Zone = plan.Zone($"stage_{Number:D2}", Number - 1, Number + 2);
        _cursor = lobby?.Room.Leave() ?? new(new Spot(Zone, default), 0);
    }

    public int Number { get; }

    public Map Map { get; }

    /// <summary>At the identity transform, and active from the checkpoint before the stage's own until the one after next.</summary>
    public SceneObject Zone { get; }

    /// <summary>Where the stage begins; the very first has none.</summary>
    public Lobby? Lobby { get; }

    /// <summary>The lobby and the rooms.</summary>
    internal IEnumerable<Room> Rooms => Lobby is null ? _rooms : _rooms.Prepend(Lobby.Room);

    internal (Backdrop Look, float Ground)? Surroundings { get; private set; }

    /// <summary>
    /// Adds the next room, 8 high indoors and 16 in the open air unless told otherwise. It is entered through its near wall, at
    /// <paramref name="entryX"/> from the middle and <paramref name="entryY"/> above its floor.
    /// </summary>
    public Room Room(float width, float length, Theme theme, float? height = null, float entryX = 0, float entryY = 0)
    {
        if (_next is not null)
            throw new InvalidOperationException($"Stage {Number} has already ended.");

        return _last = SideRoom(_last?.Leave() ?? _cursor, width, length, theme, height, entryX, entryY);
    }

    /// <summary>Adds a room off the main way, behind a <see cref="Wall.Opening"/>. It has no exit of its own.</summary>
    public Room SideRoom(Opening entry, float width, float length, Theme theme, float? height = null, float entryX = 0, float entryY = 0)
    {
        var room = new Room(entry with { Sill = entry.Sill.Under(Zone) }, width, length, height ?? (theme.Boundary is null ? 8 : 16), theme, entryX, entryY);
        _rooms.Add(room);
        return room;
    }

    /// <summary>Leaves the last room without an exit; the next one begins at a spot, without an entry. For lifts and teleports.</summary>
    public void JumpTo(Spot start) => (_last, _cursor) = (null, new(start, 0));

    /// <summary>Puts the course's first checkpoint, which has no lobby.</summary>
    public void Start(Spot at) => _plan.AddCheckpoint(at, 3, 3);

    /// <summary>Surrounds the stage with ground and a skyline, which keep clear of all rooms. Every open-air stage needs one.</summary>
    /// <param name="look">What stands round it.</param>
    /// <param name="ground">The ground's height in the world; rooms above it are given towers to stand on.</param>
    public void Surround(Backdrop look, float ground = 0) => Surroundings = (look, ground);

    /// <summary>A zone that is active only from one checkpoint up to, but not at, another: by default, while this stage is played.</summary>
    public SceneObject ZoneFor(int? from = null, int? until = null) => _plan.Zone($"{Zone.Name}_extra", from ?? Number, until ?? Number + 1);

    /// <summary>Gives the last room the exit that the map must end with: heading +z at x = 0, at the next map's height. Gives its sill.</summary>
    public Spot ExitToJoint()
    {
        var room = _last ?? throw new InvalidOperationException($"Stage {Number} has no room to leave.");
        var joint = room.ToLocal(new(0, Map.ExitHeight, room.Entry.Position.Z));
        return Rotations.Signed(room.Entry.Yaw) switch
        {
            > -1 and < 1 => room.FarWall.Exit(joint.X, joint.Y),
            > 89 and < 91 => room.LeftWall.Exit(joint.Z, joint.Y),
            > -91 and < -89 => room.RightWall.Exit(joint.Z, joint.Y),
            _ => throw new InvalidOperationException($"The last room of stage {Number} heads back along -z."),
        };
    }

    /// <summary>Ends the stage at the last room's exit, which becomes the mark "exit". Call it only to get at the next lobby.</summary>
    public Lobby End()
    {
        if (_next is not null)
            return _next;

        var exit = _last?.Leave() ?? _cursor;
        exit.Sill.Under(Zone).Place("exit");
        return _next = new(_plan, Number + 1, exit, fromIndoors: _last?.Theme.Boundary is null);
    }

    /// <summary>Ends the map with a ride or teleport: the last room has no exit, and the next lobby stands apart, at the next map's height.</summary>
    public Lobby EndWithRide(float distance = 40)
    {
        JumpTo(new(Zone, new(0, Map.ExitHeight, Map.Rooms.Max(room => room.Bounds.Max.Z) + distance)));
        return End();
    }

    internal void Build()
    {
        Lobby?.Build(Number, _title, _rooms[0]);
        _rooms.ForEach(room => room.Build());
    }
}

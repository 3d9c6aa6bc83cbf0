namespace LastBell.Content;

/// <summary>A few stages in a row. It begins and ends heading +z at x = 0, and keeps between those two ends, so maps never meet.</summary>
public sealed class Map
{
    private const float Tolerance = 0.02f;

    private readonly CoursePlan _plan;
    private readonly int _first;
    private readonly int _stageCount;

    internal Map(CoursePlan plan, int stageCount, float exitHeight) =>
        (_plan, _first, _stageCount, ExitHeight) = (plan, plan.Stages.Count, stageCount, exitHeight);

    /// <summary>The world height at which the next map begins.</summary>
    public float ExitHeight { get; }

    /// <summary>A zone at the identity transform that is active whenever any of the map's stages is: for what they share.</summary>
    public SceneObject Shared => field ??= _plan.Zone($"shared_{_first:D2}", _first - 1, _first + _stageCount + 1);

    internal IEnumerable<Room> Rooms => _plan.Stages.Skip(_first).Take(_stageCount).SelectMany(stage => stage.Rooms);

    /// <summary>Adds the next stage; the title is shown in its lobby.</summary>
    public void Stage(string title, Action<Stage> build)
    {
        var stage = new Stage(this, _plan, title, _plan.Stages.LastOrDefault()?.End());
        _plan.Stages.Add(stage);
        build(stage);
    }

    /// <summary>Throws unless the map fits its place in the course.</summary>
    internal void Check(bool isLast)
    {
        Require(_plan.Stages.Count == _first + _stageCount, $"must have {_stageCount} stages");
        var rooms = Rooms.ToList();
        var (start, end) = (rooms[0].Entry.Position.Z, float.PositiveInfinity);
        if (!isLast)
        {
            var joint = _plan.Stages[^1].End().Room.Entry;
            var (x, y, yaw) = (joint.Position.X, joint.Position.Y, Rotations.Signed(joint.Yaw));
            Require(
                MathF.Abs(x) < Tolerance && MathF.Abs(y - ExitHeight) < Tolerance && MathF.Abs(yaw) < 1,
                $"must end at x = 0, y = {ExitHeight}, yaw 0, but ends at x = {x:F2}, y = {y:F2}, yaw {yaw}");
            end = joint.Position.Z;
        }

        foreach (var (i, room) in rooms.Index())
        {
            Require(room.Bounds.Min.Z > start - Tolerance && room.Bounds.Max.Z < end + Tolerance, $"has {room} beyond one of its ends");
            if (rooms.Take(i).FirstOrDefault(other => other.Bounds.Grown(-Tolerance).Intersects(room.Bounds)) is { } overlapped)
                Require(false, $"has {room} overlapping {overlapped}");
        }
    }

    private void Require(bool holds, string rule)
    {
        if (!holds)
            throw new InvalidOperationException($"The map that begins with stage {_first} {rule}.");
    }
}

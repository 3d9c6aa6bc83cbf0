namespace LastBell.Content;

/// <summary>
/// A closed box of the course, indoors or in the open air. In its own coordinates x runs from the middle to the right, z from the
/// near wall (the one it is entered by) to the far one, and y up from the floor. Its shell is built once its stage is complete.
/// </summary>
public sealed partial class Room
{
    private const float SlabThickness = 0.5f;

    private readonly Spot _origin;
    private readonly List<Wall> _walls;

    internal Room(Opening entry, float width, float length, float height, Theme theme, float entryX = 0, float entryY = 0)
    {
        if (MathF.Abs(entryX) > width / 2 || entryY > height - 2.5f)
            throw new InvalidOperationException($"The entry of the {width} by {length} room in {entry.Sill.Parent.Name} is outside it.");

        (Width, Length, Height, Theme, Entry) = (width, length, height, theme, entry.Sill);
        _origin = entry.Sill.Offset(-entryX, -entryY, Wall.Thickness);
        NearWall = new(this, At(0, 0).Turned(180), width, 0, -1, Wall.Thickness);
        FarWall = new(this, At(0, length), width, 0, 1, Wall.Thickness);
        LeftWall = new(this, At(-width / 2, length / 2).Turned(-90), length, length / 2, 1);
        RightWall = new(this, At(width / 2, length / 2).Turned(90), length, length / 2, -1);
        _walls = [NearWall, FarWall, LeftWall, RightWall];
        if (entry.Width > 0)
            NearWall.Admit(entryX, entryY, entry.Width, entry.Height);
    }

    public float Width { get; }

    public float Length { get; }

    public float Height { get; }

    public Theme Theme { get; internal set; }

    /// <summary>The sill of the doorway it is entered by.</summary>
    public Spot Entry { get; }

    public Wall NearWall { get; }

    public Wall FarWall { get; }

    public Wall LeftWall { get; }

    public Wall RightWall { get; }

    internal Opening? WayOn { get; private set; }

    /// <summary>The underside of the floor, or of the deepest pit's.</summary>
    internal float Bottom => -SlabThickness - _pits.Select(pit => pit.Depth).DefaultIfEmpty().Max();

    /// <summary>In world space, with its walls.</summary>
    internal Bounds Bounds
    {
        get
        {
            var (side, wall) = ((Width / 2) + Wall.Thickness, Wall.Thickness);
            var (near, far) = (At(-side, -wall, Bottom).Position, At(side, Length + wall, Height).Position);
            return new(Vector3.Min(near, far), Vector3.Max(near, far));
        }
    }

    /// <summary>A spot that faces the far wall.</summary>
    public Spot At(float x, float z, float y = 0) => _origin.Offset(x, y, z);

    /// <summary>The room's own coordinates of a point in the world.</summary>
    public Vector3 ToLocal(Vector3 point) => (point - _origin.Position).RotatedBy(Quaternion.Conjugate(_origin.Rotation));

    /// <summary>A wall right across the room with one doorway; gives its sill.</summary>
    public Spot Partition(float z, float x = 0, float y = 0, float width = Doorway.Width, float height = Doorway.Height)
    {
        var front = new Wall(this, At(0, z - Wall.Thickness), Width, 0, 1);
        var back = new Wall(this, At(0, z + Wall.Thickness).Turned(180), Width, 0, -1);
        _walls.AddRange(front, back);
        back.Opening(x, y, width, height);
        return front.Opening(x, y, width, height).Sill;
    }

    /// <summary>
    /// A free-standing wall or hedge between two points of the floor, as high as the room unless told otherwise.
    /// A low one can't be jumped or flown over unless <paramref name="isSealed"/> is false.
    /// </summary>
    public SceneObject Divider(
        (float X, float Z) from, (float X, float Z) to, float? height = null, Material? material = null, float thickness = 0.6f, bool isSealed = true)
    {
        var (start, end, top) = (At(from.X, from.Z), At(to.X, to.Z), height ?? Height);
        var length = Vector3.Distance(start.Position, end.Position);
        var divider = start.Facing(end).Offset(0, 0, length / 2).Place("Divider");
        var size = new Vector3(thickness, top, length);
        divider.ShowStatic(new Model().Box((0, top / 2, 0), size, material ?? Theme.Wall), castsShadow: top < 5);
        divider.Solid(new(0, top / 2, 0), size, Layers.Default);
        if (isSealed && top < Height)
            Spot.On(divider).Offset(0, top, 0).Barrier(thickness, Height - top, length);

        return divider;
    }

    public override string ToString() => $"the {Width} by {Length} room in {_origin.Parent.Name}";

    internal Spot LeaveBy(Opening doorway)
    {
        if (WayOn is not null)
            throw new InvalidOperationException($"There is already an exit from {this}: give it before the next room is added.");

        WayOn = doorway;
        return doorway.Sill;
    }

    /// <summary>The exit that was given, or else one in the middle of the far wall.</summary>
    internal Opening Leave()
    {
        if (WayOn is null)
            FarWall.Exit(width: MathF.Min(Width, Doorway.Width));

        return WayOn!.Value;
    }

    internal void Build()
    {
        _walls.ForEach(wall => wall.Build());
        BuildFloor();

        var ceiling = At(0, Length / 2, Height).Place("Ceiling");
        var lid = ceiling.Solid(new(0, SlabThickness / 2, 0), new(Width + (2 * Wall.Thickness), SlabThickness, Length + (2 * Wall.Thickness)), Layers.Default);
        if (Theme.Boundary is null)
            ceiling.ShowStatic(Lamps(ceiling).Box(lid.Center, lid.Size, Theme.Ceiling, bevel: 0), castsShadow: false);
        else
            ceiling.AsBarrier();

        if (Theme.Lighting is { } lighting)
        {
            var size = lid.Size with { Y = Height - Bottom };
            ceiling.Add(new LightZone { Center = new(0, -size.Y / 2, 0), Size = size + new Vector3(0.1f), Lighting = lighting });
        }
    }

    private Model Lamps(SceneObject ceiling)
    {
        var model = new Model();
        if (Theme.Lamps == LampStyle.None)
            return model;

        // In a low room a pendant would hang where the camera passes in a jump.
        var (bulb, isPendant) = (Material.Glowing(Theme.LampColor), Theme.Lamps == LampStyle.Pendant && Height >= 9);
        var lamp = isPendant
            ? new Model().Cylinder((0, -0.4f, 0), 0.03f, 0.8f, Palette.Ink, sides: 4)
                .Cone((0, -1, 0), 0.75f, 0.45f, Theme.Dado ?? Theme.Trim, topRadius: 0.15f, sides: 8)
                .Cone((0, -1.32f, 0), 0.4f, 0.2f, bulb, (180, 0, 0), topRadius: 0.2f, sides: 8)
            : new Model().Box((0, -0.06f, 0), (2.8f, 0.12f, 1.2f), Palette.Steel, bevel: 0).Box((0, -0.12f, 0), (2.5f, 0.14f, 0.9f), bulb, bevel: 0);
        var (columns, rows) = (Math.Max(1, (int)(Width / 8)), Math.Max(1, (int)(Length / 8)));
        for (var i = 0; i < columns * rows; i++)
        {
            var at = new Vector3(((((i % columns) + 0.5f) / columns) - 0.5f) * Width, 0, ((((i / columns) + 0.5f) / rows) - 0.5f) * Length);
            model.Add(lamp, at);
            if (isPendant)
                ceiling.AddChild("Glow", at with { Y = -1.4f }).Add(new Halo { Color = Color.Hex(Theme.LampColor, 0.6f), Radius = 1.2f });
        }

        return model;
    }
}

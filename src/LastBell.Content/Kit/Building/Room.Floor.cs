using quarrow;

namespace LastBell.Content;

// The floor, the pits in it and the steps across them.
public sealed partial class Room
{
    /// <summary>The deepest pit that a revived player can jump out of with ease.</summary>
    private const float DeepestTrap = 1.5f;

    /// <summary>How far a trap's volume reaches above and below its pit's floor.</summary>
    private const float TrapReach = 0.35f;

    /// <summary>
    /// How high a surface lies over its pit's floor: just clear of it, so that a player who dies there lies on the surface, in sight,
    /// and not under it.
    /// </summary>
    public const float SurfaceHeight = 0.05f;

    private static readonly ParticleEffect Bubbles = Particles.Twinkle with { Shape = ParticleShape.Puff, Speed = 1, Size = 0.3f, Lifetime = 1.3f };

    private readonly List<(Patch Area, float Depth)> _pits = [];

    /// <summary>Has no floor to be seen, and no building under it.</summary>
    internal bool IsAloft { get; private set; }

    private Patch Plan => new(-Width / 2, 0, Width / 2, Length);

    /// <summary>
    /// Sinks the floor between two z, from wall to wall unless given two x, and fills it with something deadly. Up to 1.5 deep it is a
    /// "Trap", which a revived player wades and jumps out of; deeper it is a "TrapTele". Gives the trap's volume.
    /// </summary>
    public SceneObject Hazard(Surface surface, float from, float to, float? left = null, float? right = null, float depth = 0.7f, string? tag = null)
    {
        var area = Dig(from, to, left, right, depth);
        var trap = At(area.MidX, area.MidY, -depth).Place("Hazard");
        tag ??= depth > DeepestTrap ? Constants.Tag_TrapTele : Constants.Tag_Trap;
        trap.Volume(default, new(area.Width, 2 * TrapReach, area.Height), tag);

        var liquid = surface.Material with { };
        trap.Show(new Model().Sheet((0, SurfaceHeight, 0), area.Width, area.Height, euler: (90, 0, 0)), liquid).CastsShadow = false;
        if (surface == Surface.Lava)
            Spot.On(trap).Offset(0, SurfaceHeight, 0).LavaFlow(liquid, area.Width, area.Height);
        else
            trap.Add(new AnimLava { materialLava = liquid });

        if (surface == Surface.Void && Theme.Boundary is null)
            trap.ShowStatic(Gloom(area, depth), castsShadow: false);

        if (surface.Bubbles is { } color)
        {
            var count = Math.Clamp((int)(area.Width * area.Height / 12), 4, 40);
            var effect = Bubbles with { Count = count, Volume = new(area.Width, 0, area.Height), Colors = [Color.Hex(color)] };
            trap.AddEffect("Bubbles", (0, SurfaceHeight, 0), 1, effect).SetActive(true);
        }

        return trap;
    }

    /// <summary>
    /// Takes away the whole floor of an open-air room, to show the town far below. A fall ends in a "TrapTele" at the depth given.
    /// The backdrop's buildings also stand under such a room, so keep their roofs below it.
    /// </summary>
    public void SheerDrop(float depth)
    {
        Dig(0, Length, null, null, depth);
        At(0, Length / 2, -depth).Place("Sheer drop").Volume(default, new(Width, 2, Length), Constants.Tag_TrapTele);
        IsAloft = true;
    }

    /// <summary>Sinks the floor without any danger. One deeper than 1.5 needs stairs, a ladder or a pad to get out by.</summary>
    public void Pit(float from, float to, float depth, float? left = null, float? right = null) => Dig(from, to, left, right, depth);

    /// <summary>A spot on the floor, or on the bottom of a pit that was dug there before.</summary>
    public Spot Ground(float x, float z) => At(x, z, -_pits.FirstOrDefault(pit => pit.Area.Contains(x, z)).Depth);

    /// <summary>A light-rimmed block from the ground up to <paramref name="top"/>. The object lies in the middle of its top.</summary>
    public SceneObject Block(float x, float z, float top, float width, float length, Material? material = null) =>
        At(x, z, top).Block(width, length, top - ToLocal(Ground(x, z).Position).Y, material ?? Theme.Foundation);

    /// <summary>A raised stretch of floor against the walls, from wall to wall unless given two x: a landing, a gallery, a dais.</summary>
    public SceneObject Deck(float from, float to, float top, float? left = null, float? right = null)
    {
        var area = Occupy(from, to, top, left, right);
        return At(area.MidX, area.MidY, top).Block(area.Width, area.Height, top - Bottom, Theme.Foundation, Theme.Floor, Layers.Default);
    }

    /// <summary>A <see cref="Deck"/> whose near edge is grabbed and climbed.</summary>
    public SceneObject Ledge(float from, float to, float top, float? left = null, float? right = null)
    {
        var area = Occupy(from, to, top, left, right);
        return At(area.MidX, area.MidY, top).Ledge(area.Width, area.Height, top - Bottom, Theme.Foundation, Theme.Floor);
    }

    /// <summary>Square blocks in a row of colours, at (x, z, top); their tops are the marks "name 1", "name 2" and so on.</summary>
    public void Steps(string name, float size, params (float X, float Z, float Top)[] places)
    {
        foreach (var (i, (x, z, top)) in places.Index())
            At(x, z, top).Block(size, size, top - ToLocal(Ground(x, z).Position).Y, Theme.Foundation, Palette.Toy(i)).Named($"{name} {i + 1}");
    }

    /// <summary>Light-rimmed furniture that stands on the ground at (x, z); the tops are the marks "name 1", "name 2" and so on.</summary>
    public void Steps(string name, Furniture furniture, params (float X, float Z)[] places)
    {
        foreach (var (i, (x, z)) in places.Index())
            Ground(x, z).Step(furniture, $"{name} {i + 1}");
    }

    // Veils that darken a pit towards its bottom.
    private static Model Gloom(Patch area, float depth) => new Model().Repeat(4, (0, depth / 5, 0), veil => veil
        .Sheet((0, depth * 0.3f, 0), area.Width, area.Height, Material.Glowing(0x140C28, 0.42f), (90, 0, 0)));

    private Patch Area(float from, float to, float? left, float? right) => Plan.Within(new(left ?? Plan.Left, from, right ?? Plan.Right, to));

    // Keeps windows and posters from being half buried in a deck.
    private Patch Occupy(float from, float to, float top, float? left, float? right)
    {
        var area = Area(from, to, left, right);
        Cover(LeftWall, area.Left == Plan.Left, area.MidY, area.Height);
        Cover(RightWall, area.Right == Plan.Right, area.MidY, area.Height);
        Cover(NearWall, area.Low == Plan.Low, area.MidX, area.Width);
        Cover(FarWall, area.High == Plan.High, area.MidX, area.Width);
        return area;

        void Cover(Wall wall, bool touches, float at, float width)
        {
            if (touches)
                wall.Cover(at, width, top);
        }
    }

    private Patch Dig(float from, float to, float? left, float? right, float depth)
    {
        var area = Area(from, to, left, right);
        if (area.IsEmpty || _pits.Any(pit => pit.Area.Overlaps(area)))
            throw new InvalidOperationException($"The pit from {from} to {to} is empty or overlaps another in {this}.");

        _pits.Add((area, depth));
        return area;
    }

    private void BuildFloor()
    {
        const float Covering = 0.15f, Edge = 0.3f;
        var floor = _origin.Place("Floor");
        var model = new Model();
        var holes = _pits.Select(pit => pit.Area).ToList();
        foreach (var (area, depth) in Plan.Without(holes).Select(piece => (piece, 0f)).Concat(_pits))
        {
            floor.Solid(new(area.MidX, (Bottom - depth) / 2, area.MidY), new(area.Width, -depth - Bottom, area.Height), Layers.Default);
            model.Slab((area.Left, -depth - Covering, area.Low), (area.Right, -depth, area.High), Theme.Floor, bevel: 0);
            if (_pits.Count > 0)
                model.Slab((area.Left, Bottom, area.Low), (area.Right, -depth - Covering, area.High), Theme.Foundation, bevel: 0);
        }

        var borders = holes.ConvertAll(hole => hole.Grown(Edge).Within(Plan));
        foreach (var strip in borders.SelectMany((border, i) => border.Without(holes.Concat(borders.Take(i)))))
            model.Slab((strip.Left, 0, strip.Low), (strip.Right, 0.02f, strip.High), Palette.Warning, bevel: 0);

        if (!IsAloft)
            floor.ShowStatic(model, castsShadow: false);
    }
}

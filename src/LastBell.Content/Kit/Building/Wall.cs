namespace LastBell.Content;

/// <summary>
/// One side of a room. <c>at</c> is the room's own coordinate along it: z on the left and right walls, x on the near and far ones.
/// </summary>
public sealed class Wall
{
    /// <summary>Two rooms stand back to back, so the wall between them is twice this.</summary>
    internal const float Thickness = 0.3f;

    private const float DadoHeight = 1.4f;
    private const float WidestFramed = 8;

    private readonly Spot _foot;
    private readonly float _middle;
    private readonly float _direction;
    private readonly List<Patch> _holes = [];
    private readonly List<Patch> _taken = [];
    private readonly List<Patch> _covered = [];
    private readonly List<Action> _spreads = [];
    private Patch _reach;

    internal Wall(Room room, Spot foot, float length, float middle, float direction, float overhang = 0)
    {
        (Room, _foot, Length, _middle, _direction) = (room, foot, length, middle, direction);
        _reach = new(-(length / 2) - overhang, 0, (length / 2) + overhang, room.Height);
        Boundary = room.Theme.Boundary;
    }

    public Room Room { get; }

    public float Length { get; }

    /// <summary>The theme's, unless set. Null makes this side of an open-air room a full wall.</summary>
    public Boundary? Boundary { get; set; }

    private Patch Face => new(-Length / 2, 0, Length / 2, Room.Height);

    private Theme Theme => Room.Theme;

    /// <summary>A spot on the wall's face, facing into it: pieces placed here are seen from the room.</summary>
    public Spot At(float at, float y = 0) => _foot.Offset(Across(at), y, 0);

    /// <summary>Makes this the room's way on, and gives the sill, where a door piece goes. <c>at</c> is the middle unless given.</summary>
    public Spot Exit(float? at = null, float y = 0, float width = Doorway.Width, float height = Doorway.Height) =>
        Room.LeaveBy(Opening(at, y, width, height));

    /// <summary>Cuts an extra doorway, which must be given a <see cref="Stage.SideRoom"/> or lead to another room's opening.</summary>
    public Opening Opening(float? at = null, float y = 0, float width = Doorway.Width, float height = Doorway.Height)
    {
        var hole = Patch.Around(Across(at ?? _middle), y + (height / 2), width, height);
        if (hole.Left < Face.Left - 0.01f || hole.Right > Face.Right + 0.01f || hole.High > Room.Height + 0.01f)
            throw new InvalidOperationException($"The doorway at {at}, {y} up, does not fit in its wall of {Room}.");

        Cut(hole);
        return new(_foot.Offset(hole.MidX, y, Thickness), width, height);
    }

    /// <summary>Like <see cref="At"/>, and keeps spread dressing and pilasters off a rectangle centred there.</summary>
    public Spot Claim(float at, float y, float width, float height)
    {
        _taken.Add(Patch.Around(Across(at), y, width, height));
        return At(at, y);
    }

    /// <summary>
    /// Hangs things of a size at even spaces, centred at a height, once the room is complete. Those that would cover a doorway
    /// or earlier dressing are left out.
    /// </summary>
    public Wall Spread(int count, float y, float width, float height, Action<Spot, int> hang)
    {
        _spreads.Add(() =>
        {
            for (var i = 0; i < count; i++)
            {
                var place = Patch.Around(_direction * (((i + 0.5f) * Length / count) - (Length / 2)), y, width, height);
                if (!_covered.Any(place.Overlaps) && TryTake(place))
                    hang(_foot.Offset(place.MidX, y, 0), i);
            }
        });
        return this;
    }

    /// <summary>Fits something along each stretch of a band that no doorway breaks; it is given the stretch's middle and length.</summary>
    public Wall Along(float y, float height, Action<Spot, float> fit)
    {
        _spreads.Add(() =>
        {
            var band = Patch.Around(0, y, Length, height);
            var breaks = _holes.Where(band.Overlaps).Select(hole => (hole with { Low = band.Low, High = band.High }).Grown(0.35f));
            foreach (var stretch in band.Without(breaks))
                fit(_foot.Offset(stretch.MidX, y, 0), stretch.Width);
        });
        return this;
    }

    /// <summary>Cuts the way in. The wall grows to cover whatever part of the other room's doorway falls outside this room.</summary>
    internal void Admit(float at, float y, float width, float height)
    {
        var hole = Patch.Around(Across(at), y + (height / 2), width, height);
        _reach = new(MathF.Min(_reach.Left, hole.Left), 0, MathF.Max(_reach.Right, hole.Right), MathF.Max(_reach.High, hole.High));
        Cut(hole.Within(Face with { Low = y }));
    }

    /// <summary>Notes a stretch that something stands against, up to a height.</summary>
    internal void Cover(float at, float width, float top) => _covered.Add(Patch.Around(Across(at), top / 2, width, top));

    internal void Build()
    {
        var wall = _foot.Place("Wall");
        var model = new Model();
        var whole = _reach with { Low = Room.Bottom };
        var seen = Boundary is null ? whole : whole with { High = Boundary == Boundary.None ? whole.Low : Boundary.Height };
        AddColliders(wall, seen);
        if (Boundary is not null)
            AddColliders(wall.AddChild("Barrier").AsBarrier(), whole with { Low = seen.High });

        _spreads.ForEach(spread => spread());
        if (Boundary != Boundary.None)
            Lay(model, whole with { High = 0 }, 0, Theme.Foundation, Thickness);

        if (Boundary is null)
            Decorate(model, whole with { Low = 0 });
        else
            Fence(model, Boundary);

        _holes.ForEach(hole => Frame(model, hole));
        wall.ShowStatic(model, castsShadow: Boundary is { Height: < 4 });
    }

    private float Across(float at) => (at - _middle) * _direction;

    private void Cut(Patch hole)
    {
        _holes.Add(hole);
        _taken.Add(hole.Grown(0.4f));
    }

    private bool TryTake(Patch place)
    {
        if (_taken.Any(place.Overlaps))
            return false;

        _taken.Add(place);
        return true;
    }

    private void AddColliders(SceneObject owner, Patch area)
    {
        foreach (var piece in area.Without(_holes).Where(piece => !piece.IsEmpty))
            owner.Add(new BoxCollider { Center = new(piece.MidX, piece.MidY, Thickness / 2), Size = new(piece.Width, piece.Height, Thickness) });
    }

    private void Lay(Model model, Patch area, float proud, Material material, float depth = 0)
    {
        material = material with { DarkensAtBase = false };
        foreach (var piece in area.Without(_holes))
            model.Slab((piece.Left, piece.Low, -proud), (piece.Right, piece.High, depth), material, bevel: 0);
    }

    private void Decorate(Model model, Patch plaster)
    {
        Lay(model, plaster, 0, Theme.Wall, Thickness);
        Lay(model, Face with { High = 0.3f }, 0.08f, Theme.Trim);
        Lay(model, Face with { Low = Room.Height - 0.45f }, 0.2f, Theme.Trim);
        if (Theme.Dado is { } dado)
        {
            Lay(model, Face with { High = DadoHeight }, 0.04f, dado);
            Lay(model, Face with { Low = DadoHeight, High = DadoHeight + 0.14f }, 0.09f, Theme.Trim);
        }

        var bays = Math.Max(1, (int)MathF.Round(Length / 7));
        for (var i = 0; i <= bays; i++)
        {
            var pilaster = Patch.Around(((i / (float)bays) - 0.5f) * (Length - 0.6f), Room.Height / 2, 0.6f, Room.Height);
            if (TryTake(pilaster))
                Lay(model, pilaster, 0.14f, Theme.Trim);
        }
    }

    private void Fence(Model model, Boundary boundary)
    {
        var line = _reach with { Low = 0, High = MathF.Max(boundary.Height, 1) };
        var gaps = _holes.Where(line.Overlaps).ToList();
        foreach (var stretch in line.Without(gaps.Select(gap => gap with { Low = line.Low, High = line.High })))
            model.Add(boundary.Run(stretch.Width), (stretch.MidX, 0, 0));

        // A high boundary is made good above and below each doorway.
        foreach (var gap in gaps)
            Lay(model, gap with { Low = 0, High = boundary.Height }, 0, Palette.Brick, Thickness - 0.02f);
    }

    // The frame stands a little into the opening, so that none of its faces lies in one of the wall's.
    private void Frame(Model model, Patch hole)
    {
        const float Inset = 0.03f, Band = 0.35f, Proud = -0.16f;
        model.Slab((hole.Left, hole.Low - 0.2f, -0.02f), (hole.Right, hole.Low + 0.015f, Thickness), Theme.Trim, bevel: 0);
        if (Boundary is not null && hole.Width > WidestFramed)
            return;

        model.Slab((hole.Left - Band, hole.Low, Proud), (hole.Left + Inset, hole.High - Inset, Thickness - 0.005f), Theme.Trim, bevel: 0)
            .Slab((hole.Right - Inset, hole.Low, Proud), (hole.Right + Band, hole.High - Inset, Thickness - 0.005f), Theme.Trim, bevel: 0)
            .Slab((hole.Left - Band, hole.High - Inset, Proud), (hole.Right + Band, hole.High + Band, Thickness - 0.005f), Theme.Trim, bevel: 0);
    }
}

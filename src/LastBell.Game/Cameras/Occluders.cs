namespace LastBell.Game;

/// <summary>
/// Fades the thin things that stand between the eye and the player, such as signs, bars, railings, poles and door leaves,
/// and brings them back once they are out of the way. Anything thicker is for the eye to get round.
/// </summary>
public sealed class Occluders
{
    /// <summary>What a faded piece keeps of its opacity: enough to be seen, too little to hide.</summary>
    public const float Faded = 0.3f;

    /// <summary>Thinner than this across, in world units, a part is a board, a bar or a leaf.</summary>
    private const float Thin = 0.28f;

    /// <summary>Smaller than this every way, a part is a knob, a bolt or a letter.</summary>
    private const float Small = 0.7f;

    /// <summary>Opacity per second, out and back.</summary>
    private const float Rate = 6;

    /// <summary>Seconds a piece stays faded after it last stood in the way, so that one that is passed does not flicker.</summary>
    private const float Linger = 0.4f;

    /// <summary>Larger than this any way, a renderer is a wall or a floor of the course.</summary>
    private const float Piece = 15;

    /// <summary>No wider than this across its length, a renderer is slender.</summary>
    private const float Slender = 2.2f;

    /// <summary>A slight piece is no larger than this any way, and none of its parts is thicker than the other.</summary>
    private const float SlightPiece = 6;
    private const float SlightPart = 1.2f;

    /// <summary>Nearer than this to the eye, a thin piece in the picture fills it.</summary>
    private const float Near = 1.5f;

    /// <summary>Directions in the eye's own space, forward being +z: the middle of the picture and round it.</summary>
    private static readonly Vector3[] Looks = [new(0, 0, 1), new(-0.45f, 0.25f, 1), new(0.45f, 0.25f, 1), new(-0.45f, -0.25f, 1), new(0.45f, -0.25f, 1)];

    /// <summary>The pieces one line of sight may look through.</summary>
    private const int Layers = 4;

    private readonly Dictionary<MeshRenderer, Shape> _shapes = [];
    private readonly Dictionary<MeshRenderer, Fade> _faded = [];
    private readonly List<MeshRenderer> _done = [];

    public int Count => _faded.Count;

    public bool IsFaded(MeshRenderer renderer) => _faded.ContainsKey(renderer);

    /// <summary>
    /// Fades what is thin and stands between the eye and the points, or fills the picture just in front of the eye, and
    /// brings back what no longer does.
    /// </summary>
    public void Update(Vector3 eye, Quaternion view, SceneObject player, ReadOnlySpan<Vector3> points)
    {
        foreach (var point in points)
        {
            for (var layer = 0; layer < Layers && Sight.Cast(eye, point, player, out var hit) && IsSeeThrough(hit.Renderer); layer++)
                Begin(hit.Renderer);
        }

        foreach (var look in Looks)
        {
            var along = Vector3.Transform(Vector3.Normalize(look), view);
            for (var layer = 0; layer < Layers && Sight.Cast(eye, eye + (along * Near), player, out var hit) && IsSlight(hit.Renderer); layer++)
                Begin(hit.Renderer);
        }

        if (Sight.Inside(eye, player, out var around) && IsSlight(around!))
            Begin(around!);

        Step(eye, points);
    }

    /// <summary>Fades whatever drawn piece the eye has come to stand in: from in there it would show only its inside.</summary>
    public void Surround(Vector3 eye, SceneObject player)
    {
        for (var layer = 0; layer < Layers && Sight.Inside(eye, player, out var around); layer++)
            Begin(around!);
    }

    /// <summary>Fades the pieces that stand between the eye and the point: short of the course's walls and floors, unless <paramref name="anything"/>.</summary>
    public void Clear(Vector3 eye, SceneObject player, Vector3 point, bool anything)
    {
        for (var layer = 0; layer < Layers && Sight.Cast(eye, point, player, out var hit) && (anything || IsPiece(hit.Renderer)); layer++)
            Begin(hit.Renderer);
    }

    /// <summary>Brings everything back.</summary>
    public void Release() => Step(default, []);

    /// <summary>Whether every drawn part of a renderer is thin across, in a way that stands up, or small.</summary>
    public bool IsThin(MeshRenderer renderer) => Measure(renderer).IsThin;

    /// <summary>Whether a renderer is a frame, a post, a desk or the like: not a wall, nor anything large and solid.</summary>
    public bool IsSlight(MeshRenderer renderer) => Measure(renderer).IsSlight;

    /// <summary>
    /// Whether a renderer is better faded than got round when it hides the player: thin, slight, like a chair, a worktop or
    /// somebody passing, or slender, like a pipe, a column or a rail.
    /// </summary>
    public bool IsSeeThrough(MeshRenderer renderer) => Measure(renderer) is { IsThin: true } or { IsSlight: true } or { IsSlender: true };

    /// <summary>Whether a renderer is smaller than a wall or a floor of the course.</summary>
    public static bool IsPiece(MeshRenderer renderer) => renderer.Extent.Size is var size && MathF.Max(size.X, MathF.Max(size.Y, size.Z)) <= Piece;

    private Shape Measure(MeshRenderer renderer)
    {
        if (_shapes.TryGetValue(renderer, out var shape))
            return shape;

        var (thin, slight) = (renderer.Model.Parts.Count > 0, renderer.Extent.Size is var whole && MathF.Max(whole.X, MathF.Max(whole.Y, whole.Z)) <= SlightPiece);
        var pose = renderer.Transform.Matrix;
        foreach (var part in renderer.Model.Parts)
        {
            if ((part.Material ?? renderer.BareMaterial).Color.A <= 0.5f)
                continue;

            var world = part.Pose * pose;
            var size = part.Solid.Extent.Size;
            Span<Vector3> axes = [new(world.M11, world.M12, world.M13), new(world.M21, world.M22, world.M23), new(world.M31, world.M32, world.M33)];
            Span<float> lengths = [axes[0].Length() * size[0], axes[1].Length() * size[1], axes[2].Length() * size[2]];
            var thinnest = lengths.IndexOf(MathF.Min(lengths[0], MathF.Min(lengths[1], lengths[2])));
            var (across, largest) = (lengths[thinnest], MathF.Max(lengths[0], MathF.Max(lengths[1], lengths[2])));
            var middle = lengths[0] + lengths[1] + lengths[2] - across - largest;

            // A floor or a shelf board is thin too, but it is what the player stands on, and the eye looks down at it. A rod,
            // a rail or a string of bunting is thin whichever way it lies.
            var upright = MathF.Abs(axes[thinnest].Y) < 0.5f * axes[thinnest].Length();
            thin &= largest <= Small || (across <= Thin && (upright || middle <= Thin));
            slight &= across <= SlightPart;
        }

        Span<float> sides = [renderer.Extent.Size.X, renderer.Extent.Size.Y, renderer.Extent.Size.Z];
        sides.Sort();
        return _shapes[renderer] = new Shape(thin, slight, sides[1] <= Slender);
    }

    private void Begin(MeshRenderer renderer)
    {
        if (!_faded.TryGetValue(renderer, out var fade))
            _faded[renderer] = fade = new Fade(renderer.Opacity, WordsOn(renderer));

        // Lines of sight pass it from now on, so the next piece behind it can be found in the same frame.
        renderer.Opacity = MathF.Min(renderer.Opacity, 0.5f);
        fade.Clear = 0;
    }

    private void Step(Vector3 eye, ReadOnlySpan<Vector3> points)
    {
        var seconds = Clock.RealFrameTime;
        foreach (var (renderer, fade) in _faded)
        {
            if (IsBetween(renderer, eye, points))
                fade.Clear = 0;
            else
                fade.Clear += seconds;

            var goal = fade.Clear < Linger ? MathF.Min(Faded, fade.Original) : fade.Original;
            renderer.Opacity = Approach(renderer.Opacity, goal, Rate * seconds);
            ShowWords(fade, renderer.Opacity, eye);
            if (renderer.Opacity == fade.Original && fade.Clear >= Linger)
                _done.Add(renderer);
        }

        foreach (var renderer in _done)
        {
            ShowWords(_faded[renderer], 1, eye);
            _faded.Remove(renderer);
        }

        _done.Clear();
    }

    /// <summary>The words painted on a board, which fade with it.</summary>
    private static (WorldLabel Label, Color Color)[] WordsOn(MeshRenderer renderer) =>
        [.. renderer.SceneObject.Children.Select(child => child.Find<WorldLabel>()).OfType<WorldLabel>().Where(label => !label.FacesCamera).Select(label => (label, label.Color))];

    /// <summary>
    /// Fades the words with their board, as far as it has faded from its own opacity; seen from behind they are not shown
    /// at all, since through a faded board they would read backwards.
    /// </summary>
    private static void ShowWords(Fade fade, float opacity, Vector3 eye)
    {
        var share = fade.Original > 0 ? Math.Clamp(opacity / fade.Original, 0, 1) : 1;
        foreach (var (label, color) in fade.Words)
        {
            var isBehind = share < 1 && Vector3.Dot(eye - label.Transform.Position, label.Transform.Forward) > 0;
            label.Color = color with { A = isBehind ? 0 : color.A * share };
        }
    }

    private static bool IsBetween(MeshRenderer renderer, Vector3 eye, ReadOnlySpan<Vector3> points)
    {
        if (!renderer.Enabled || !renderer.SceneObject.IsActiveInHierarchy)
            return false;

        var box = renderer.Extent;
        if (box.DistanceTo(eye) < Near)
            return true;

        foreach (var point in points)
        {
            if (Sight.Enters(box.Min, box.Max, eye, point - eye, 0, 1, out _))
                return true;
        }

        return false;
    }

    private static float Approach(float value, float goal, float step) =>
        value < goal ? MathF.Min(value + step, goal) : MathF.Max(value - step, goal);

    private readonly record struct Shape(bool IsThin, bool IsSlight, bool IsSlender);

    private sealed class Fade(float original, (WorldLabel Label, Color Color)[] words)
    {
        public float Original { get; } = original;

        public (WorldLabel Label, Color Color)[] Words { get; } = words;

        /// <summary>Seconds since it last stood in the way.</summary>
        public float Clear { get; set; }
    }
}

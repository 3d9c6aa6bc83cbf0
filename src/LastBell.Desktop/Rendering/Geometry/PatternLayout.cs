namespace LastBell.Desktop;

/// <summary>Lays a pattern over a part by projecting it along whichever of the part's axes a triangle faces most.</summary>
internal readonly struct PatternLayout
{
    private readonly Vector3 _scale;
    private readonly Vector3 _offset;
    private readonly Vector3 _uprightness;
    private readonly bool _isForWallsOnly;

    public PatternLayout(in PlacedPart part)
    {
        _uprightness = part.Uprightness;
        var pose = part.Pose;
        var origin = pose.Translation - part.PatternOrigin;
        _scale = part.Stretch / part.Material.PatternScale;
        _isForWallsOnly = part.Material.Pattern is Pattern.Windows or Pattern.Books;
        if (!_isForWallsOnly)
        {
            _offset = new Vector3(Along(pose.X), Along(pose.Y), Along(pose.Z)) / part.Material.PatternScale;
            return;
        }

        // Half a window or half a shelf looks wrong, so these are stretched to fit, and count in whole cells.
        var extent = part.Solid.Extent;
        var cell = part.Material.Pattern == Pattern.Windows ? new Vector3(2, 2.5f, 2) : Vector3.One;
        var cells = Vector3.Max(Vector3.Round(extent.Size * _scale / cell), Vector3.One);
        _scale = cells / Vector3.Max(extent.Size, new Vector3(1e-3f));
        _offset = Vector3.Round(origin) - (extent.Min * _scale);

        float Along(Vector4 axis) => Vector3.Dot(origin, axis.AsVector3().Direction());
    }

    /// <summary>The pattern's coordinates at a point of a triangle, both in the solid's own space.</summary>
    public Vector2 At(Vector3 point, Vector3 facing)
    {
        facing = Vector3.Abs(facing);
        var depth = facing.Y >= MathF.Max(facing.X, facing.Z) * 0.999f ? 1 : facing.X >= facing.Z * 0.999f ? 0 : 2;
        var (across, up) = (depth == 0 ? 2 : 0, depth == 1 ? 2 : 1);
        if (_uprightness[across] > _uprightness[up] + 0.5f)
            (across, up) = (up, across);

        var place = (point * _scale) + _offset;
        return _isForWallsOnly && _uprightness[depth] > 0.7f ? Vector2.Zero : new Vector2(place[across], place[up]);
    }
}

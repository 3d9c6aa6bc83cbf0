namespace Morvale.Engine;

/// <summary>A box, cylinder or sphere in a grid's space, widened so that it covers the centre of every cell that it reaches into.</summary>
internal readonly struct NavSolid
{
    /// <summary>A shade under half, so that a face lying on the line between two cells claims only one.</summary>
    private const float HalfCell = 0.49f;

    private readonly Matrix4x4 _toOwn;
    private readonly Vector3 _up;
    private readonly Vector3 _half;
    private readonly Vector3 _roundAxes;

    /// <param name="roundAxes">1 for each of its own axes in which the solid is round, with the radius in <c>half.X</c>.</param>
    /// <param name="flatness">The least upward part of a floor's normal.</param>
    public NavSolid(Vector3 centre, Quaternion rotation, Vector3 half, Vector3 roundAxes, float cellSize, float flatness)
    {
        var basis = Matrix4x4.CreateFromQuaternion(rotation);
        var extent = Vector3.Zero;
        for (var i = 0; i < 3; i++)
        {
            var axis = Vector3.Abs(new Vector3(basis[i, 0], basis[i, 1], basis[i, 2]));

            // A face that can be walked on stays where it is, or agents would float above ramps.
            var margin = roundAxes[i] > 0 ? MathF.Sqrt(2) : axis.Y >= flatness ? 0 : axis.X + axis.Z;
            half[i] += margin * HalfCell * cellSize;
            extent += axis * half[i];
        }

        (Min, Max) = (centre - extent, centre + extent);
        _toOwn = Matrix4x4.CreateTranslation(-centre) * Matrix4x4.Transpose(basis);
        _up = Vector3.TransformNormal(Vector3.UnitY, _toOwn);
        _half = half;
        _roundAxes = roundAxes;
    }

    public Vector3 Min { get; }

    public Vector3 Max { get; }

    /// <summary>Where the vertical line through a point at height 0 is inside, and the upward part of the normal at the top.</summary>
    public bool Pierce(Vector3 point, out float bottom, out float top, out float flatness)
    {
        var from = Vector3.Transform(point, _toOwn);
        var cut = new Cut();
        var isHit = (_roundAxes.X > 0 ? cut.Round(from * _roundAxes, _up * _roundAxes, _half.X) : cut.Slab(from.X, _up.X, _half.X))
            && (_roundAxes.Y > 0 || cut.Slab(from.Y, _up.Y, _half.Y))
            && (_roundAxes.Z > 0 || cut.Slab(from.Z, _up.Z, _half.Z));
        (bottom, top, flatness) = (cut.Bottom, cut.Top, cut.Flatness);
        return isHit;
    }

    /// <summary>A stretch of the vertical line that each bounding surface shortens.</summary>
    private struct Cut()
    {
        private const float Parallel = 1e-4f;

        public float Bottom = float.MinValue;
        public float Top = float.MaxValue;
        public float Flatness;

        public bool Slab(float from, float up, float half)
        {
            var flatness = MathF.Abs(up);
            return flatness < Parallel ? MathF.Abs(from) <= half : Keep(-from / up, half / flatness, flatness);
        }

        public bool Round(Vector3 from, Vector3 up, float radius)
        {
            var rate = up.Length();
            if (rate < Parallel)
                return from.Length() <= radius;

            var middle = -Vector3.Dot(from, up) / (rate * rate);
            var halfChord = MathF.Sqrt((radius * radius) - (from + (up * middle)).LengthSquared());
            return halfChord > 0 && Keep(middle, halfChord / rate, rate * halfChord / radius);
        }

        private bool Keep(float middle, float reach, float flatness)
        {
            if (middle - reach > Bottom)
                Bottom = middle - reach;

            if (middle + reach < Top)
                (Top, Flatness) = (middle + reach, flatness);

            return Bottom <= Top;
        }
    }
}

/*
 * Answers two questions about a solid: whether a line from a point first passes into it before a
 * given parameter, and whether a point lies in it. Enters picks one of three ways by shape. Box,
 * ball and cylinder give one Span1, clipped by planes and a quadratic, whose beginning is the
 * entry; capsule and torus gather several spans, which Union merges. Lathe and extrusion list
 * where the line crosses their surface, and FirstEntry sorts these and asks Contains which one
 * leads inwards. No state is kept between calls, and distances along the line are multiples of the
 * direction vector, which need not have length 1.
 */
namespace Morvale.Engine;

/// <summary>
/// Lines and points against the true form of a <see cref="Solid"/>, about its own origin. A line counts where it passes in
/// through a face that is drawn: from outside a solid, and only from the front of a sheet, since back faces are not drawn.
/// </summary>
internal static class SolidSight
{
    /// <summary>A torus is taken as a chain of capsules, one for every this many degrees of its sweep.</summary>
    private const float DegreesPerLink = 15;

    /// <summary>
    /// Coefficients, rates and lengths smaller than this are taken as zero before they would be
    /// divided by. FirstEntry also uses it as the smallest gap between two crossings that is worth
    /// a test of its own.
    /// </summary>
    private const float Tiny = 1e-9f;

    /// <summary>The first t in (0, <paramref name="leave"/>] at which <c>from + t * along</c> passes into the solid.</summary>
    public static bool Enters(Solid solid, Vector3 from, Vector3 along, float leave, out float at)
    {
        // Several cases write a value here even when they return false, so it means something only
        // together with true.
        at = 0;
        switch (solid)
        {
            case Solid.Box box:
                return Convex(BoxSpan(box, from, along), leave, out at);
            case Solid.Ball ball:
                return Convex(BallSpan(ball, from, along), leave, out at);
            case Solid.Cylinder cylinder:
                return Convex(CylinderSpan(cylinder, from, along), leave, out at);
            case Solid.Capsule capsule:
                // Half the length of the straight part. Height 2 and radius 0.5 give 0.5, so the
                // ball centres lie at y = -0.5 and 0.5; a height under twice the radius gives 0,
                // and the capsule becomes a ball.
                var reach = MathF.Max((capsule.Height / 2) - capsule.Radius, 0);
                // Link writes at most three spans and returns how many, and the slice keeps
                // unwritten slots away from Union.
                Span<Span1> spans = stackalloc Span1[3];
                return Union(spans[..Link(new Vector3(0, -reach, 0), new Vector3(0, reach, 0), capsule.Radius, from, along, spans)], leave, out at);
            case Solid.Torus torus:
                return EntersTorus(torus, from, along, leave, out at);
            case Solid.Lathe lathe:
                return EntersLathe(lathe, from, along, leave, out at);
            case Solid.Extrusion extrusion:
                return EntersExtrusion(extrusion, from, along, leave, out at);
            default:
                return false;
        }
    }

    /// <summary>
    /// A box is tested with a direction of zero: every plane then either keeps the whole line or
    /// empties the span, so holding 0 means the point is behind all six. An extrusion without depth
    /// is a sheet and contains nothing.
    /// </summary>
    public static bool Contains(Solid solid, Vector3 point) => solid switch
    {
        Solid.Box box => BoxSpan(box, point, Vector3.Zero).Holds(0),
        Solid.Ball ball => point.LengthSquared() <= ball.Radius * ball.Radius && (!ball.IsDome || point.Y >= 0),
        Solid.Cylinder cylinder => MathF.Abs(point.Y) <= cylinder.Height / 2
            && Square(point.X, point.Z) <= Sq(RadiusAt(cylinder, point.Y)),
        Solid.Capsule capsule => Vector3.DistanceSquared(
            point, new Vector3(0, Math.Clamp(point.Y, -MathF.Max((capsule.Height / 2) - capsule.Radius, 0), MathF.Max((capsule.Height / 2) - capsule.Radius, 0)), 0))
            <= Sq(capsule.Radius),
        Solid.Torus torus => InTorus(torus, point),
        Solid.Lathe lathe => InProfile(lathe.Profile, new Vector2(MathF.Sqrt(Square(point.X, point.Z)), point.Y)),
        Solid.Extrusion extrusion => extrusion.Depth > 0 && MathF.Abs(point.Z) <= extrusion.Depth / 2
            && InOutline(extrusion.Outline, new Vector2(point.X, point.Y)),
        _ => false,
    };

    /// <summary>A convex solid is entered where its span begins, unless the line begins inside it.</summary>
    private static bool Convex(Span1 span, float leave, out float at)
    {
        // The span [2, 5] is entered at 2 if leave reaches that far. The span [-1, 3] already
        // holds the start, and one that begins at exactly 0 is not entered either.
        at = span.In;
        return !span.IsEmpty && span.In > 0 && span.In <= leave;
    }

    /// <summary>The first beginning after 0 of the union of convex spans, none of which holds the line's start.</summary>
    private static bool Union(Span<Span1> spans, float leave, out float at)
    {
        at = 0;
        var found = false;
        // The parameter up to which the line stays inside the pieces that hold its start. It
        // remains at negative infinity when there are none, so that the last loop then rejects
        // nothing on its account.
        var start = float.NegativeInfinity;
        foreach (var span in spans)
        {
            if (!span.IsEmpty && span.In <= 0 && span.Out > 0)
                start = MathF.Max(start, span.Out);
        }

        // Pieces that overlap the one that holds the start are inside it too, until the line comes out of them all.
        for (var changed = start > 0; changed;)
        {
            // The spans are in no order, so one pass may miss a piece that only a later one
            // connects. With [-1, 2], [1, 4] and [6, 8], start grows from 2 to 4 and the entry is
            // 6. It ends because start only moves up to the end of some span.
            changed = false;
            foreach (var span in spans)
            {
                if (!span.IsEmpty && span.In <= start && span.Out > start)
                    (start, changed) = (span.Out, true);
            }
        }

        // A piece that begins at or before start is joined to where the line already was, so its
        // beginning is no entry from outside.
        foreach (var span in spans)
        {
            if (!span.IsEmpty && span.In > 0 && span.In > start && span.In <= leave && (!found || span.In < at))
                (at, found) = (span.In, true);
        }

        return found;
    }

    private static Span1 BoxSpan(Solid.Box box, Vector3 from, Vector3 along)
    {
        var half = box.Size / 2;
        var span = Span1.All
            .Below(Vector3.UnitY, half.Y, from, along)
            .Below(-Vector3.UnitY, half.Y, from, along);

        // A tapered side leans in by this much across the height: x - k (y + h/2) <= w/2.
        var height = MathF.Max(box.Size.Y, Tiny);
        // Top scales the upper face against the lower one. With size 2 in x and y and Top.X 0.5,
        // leanX is -0.25 and the plane reads x + 0.25 y <= 0.75: x reaches 1 at the bottom and 0.5
        // at the top.
        var (leanX, leanZ) = ((box.Top.X - 1) * half.X / height, (box.Top.Y - 1) * half.Z / height);
        return span
            .Below(new Vector3(1, -leanX, 0), half.X + (leanX * half.Y), from, along)
            .Below(new Vector3(-1, -leanX, 0), half.X + (leanX * half.Y), from, along)
            .Below(new Vector3(0, -leanZ, 1), half.Z + (leanZ * half.Y), from, along)
            .Below(new Vector3(0, -leanZ, -1), half.Z + (leanZ * half.Y), from, along);
    }

    private static Span1 BallSpan(Solid.Ball ball, Vector3 from, Vector3 along)
    {
        Span<Span1> pieces = stackalloc Span1[2];
        // Puts the line into |p|² <= radius² and sorts by powers of t. The squared length of the
        // direction is not negative, so there is one stretch at most, though Quadratic is given
        // room for two.
        var count = Quadratic(along.LengthSquared(), 2 * Vector3.Dot(from, along), from.LengthSquared() - Sq(ball.Radius), pieces);
        var span = count > 0 ? pieces[0] : Span1.None;
        // A dome keeps the half with y >= 0, written as the plane -y <= 0.
        return ball.IsDome ? span.Below(-Vector3.UnitY, 0, from, along) : span;
    }

    private static Span1 CylinderSpan(Solid.Cylinder cylinder, Vector3 from, Vector3 along)
    {
        var half = cylinder.Height / 2;
        var slope = cylinder.Height > Tiny ? (cylinder.TopRadius - cylinder.Radius) / cylinder.Height : 0;
        // The radius at height 0, about which the side is a straight line in y. Radius 2,
        // TopRadius 1 and height 4 give slope -0.25 and middle 1.5.
        var middle = cylinder.Radius + (slope * half);
        // The third plane keeps middle + slope y from going below 0. Cone works with the square of
        // the radius, which cannot tell a negative radius from a positive one.
        var span = Span1.All
            .Below(Vector3.UnitY, half, from, along)
            .Below(-Vector3.UnitY, half, from, along)
            .Below(new Vector3(0, -slope, 0), middle, from, along);
        return Cone(middle, slope, from, along, span);
    }

    /// <summary>Where the line is inside x² + z² = (middle + slope y)², within the span that keeps the radius positive.</summary>
    private static Span1 Cone(float middle, float slope, Vector3 from, Vector3 along, Span1 within)
    {
        // Along the line the radius is this plus t * slope * along.Y; squaring that gives the
        // terms subtracted below. The leading coefficient turns negative when the line is steeper
        // than the side, and Quadratic may then return two pieces.
        var radius = middle + (slope * from.Y);
        Span<Span1> pieces = stackalloc Span1[2];
        var count = Quadratic(
            Square(along.X, along.Z) - Sq(slope * along.Y),
            2 * ((from.X * along.X) + (from.Z * along.Z) - (radius * slope * along.Y)),
            Square(from.X, from.Z) - Sq(radius),
            pieces);
        // A steep line can be inside both halves of the double cone. Clipping empties a piece that
        // lies wholly in the mirrored half or beyond the ends.
        for (var i = 0; i < count; i++)
        {
            var piece = pieces[i].Within(within);
            if (!piece.IsEmpty)
                return piece;
        }

        return Span1.None;
    }

    /// <summary>Adds the spans of a capsule between two points: its cylinder and its two balls.</summary>
    private static int Link(Vector3 start, Vector3 end, float radius, Vector3 from, Vector3 along, Span<Span1> spans)
    {
        // The caller must leave room for three spans. A ball or cylinder that the line misses
        // still takes its slot, as an empty span that Union skips.
        spans[0] = Ball(start, radius, from, along);
        spans[1] = Ball(end, radius, from, along);
        var axis = end - start;
        var length = axis.Length();
        // With both ends in one place there is no axis to divide by its length, and the balls
        // already cover the shape.
        if (length < Tiny)
            return 2;

        axis /= length;
        var offset = from - start;
        // Without their parts along the axis, direction and offset leave a circle to solve in the
        // plane across it. A line parallel to the axis has almost no across, and Quadratic then
        // decides by the offset alone.
        var (across, offsetAcross) = (along - (Vector3.Dot(along, axis) * axis), offset - (Vector3.Dot(offset, axis) * axis));
        Span<Span1> pieces = stackalloc Span1[2];
        var count = Quadratic(
            across.LengthSquared(), 2 * Vector3.Dot(offsetAcross, across), offsetAcross.LengthSquared() - Sq(radius), pieces);
        // Cuts the endless cylinder off at the planes through its two end points; the balls round
        // off what lies beyond.
        var slab = Span1.All.Below(axis, Vector3.Dot(axis, end), from, along).Below(-axis, -Vector3.Dot(axis, start), from, along);
        spans[2] = count > 0 ? pieces[0].Within(slab) : Span1.None;
        return 3;
    }

    private static Span1 Ball(Vector3 centre, float radius, Vector3 from, Vector3 along)
    {
        var offset = from - centre;
        Span<Span1> pieces = stackalloc Span1[2];
        return Quadratic(along.LengthSquared(), 2 * Vector3.Dot(offset, along), offset.LengthSquared() - Sq(radius), pieces) > 0
            ? pieces[0]
            : Span1.None;
    }

    private static bool EntersTorus(Solid.Torus torus, Vector3 from, Vector3 along, float leave, out float at)
    {
        var sweep = Math.Clamp(torus.Degrees, 0, 360);
        // A sweep of 360 gives 24 links and one of 100 gives 7 of about 14.3 degrees, so links are
        // never longer than DegreesPerLink. A sweep of 0 still gets one, which Link reduces to
        // balls.
        var links = Math.Max(1, (int)MathF.Ceiling(sweep / DegreesPerLink));
        Span<Span1> spans = stackalloc Span1[3 * links];
        var count = 0;
        // The arc starts half its sweep to one side, so its middle lies on +z, as InTorus expects.
        var previous = OnRing(torus.Radius, -sweep / 2);
        for (var i = 1; i <= links; i++)
        {
            var next = OnRing(torus.Radius, (-sweep / 2) + (sweep * i / links));
            // Link may write two or three spans, so count moves on by what it returned and the
            // used part stays without gaps.
            count += Link(previous, next, torus.TubeRadius, from, along, spans[count..]);
            previous = next;
        }

        return Union(spans[..count], leave, out at);
    }

    /// <summary>A point of a flat ring, by its angle from +z towards +x.</summary>
    private static Vector3 OnRing(float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        return new Vector3(radius * sin, 0, radius * cos);
    }

    private static bool InTorus(Solid.Torus torus, Vector3 point)
    {
        // Measures against the exact ring, with its ends cut flat, where EntersTorus uses straight
        // links with round ends. The distance from the axis less the ring's radius, together with
        // y, gives the place within the tube.
        var flat = MathF.Sqrt(Square(point.X, point.Z));
        if (Sq(flat - torus.Radius) + Sq(point.Y) > Sq(torus.TubeRadius))
            return false;

        // Atan2 takes x first to match OnRing, where 0 degrees is +z. For 90 degrees the point
        // must be within 45 on either side.
        return torus.Degrees >= 360 || MathF.Abs(MathF.Atan2(point.X, point.Z) * 180 / MathF.PI) <= torus.Degrees / 2;
    }

    private static bool EntersLathe(Solid.Lathe lathe, Vector3 from, Vector3 along, float leave, out float at)
    {
        var profile = lathe.Profile;
        // A segment adds two crossings at most, so this is ample. Only segments between
        // neighbouring profile points are tried: the caps with which InProfile closes the shape to
        // the axis give no crossing.
        Span<float> crossings = stackalloc float[4 * Math.Max(profile.Count, 1)];
        var count = 0;
        // Taken once outside the loop, since stack memory is not given back until the method
        // returns.
        Span<float> roots = stackalloc float[2];
        for (var i = 0; i + 1 < profile.Count; i++)
        {
            var (low, high) = (profile[i], profile[i + 1]);
            if (MathF.Abs(high.Y - low.Y) < Tiny)
            {
                // A flat ring, crossed where the line passes its height.
                if (MathF.Abs(along.Y) < Tiny)
                    continue;

                // The line reaches the ring's height at this t, and it crosses only if its
                // distance from the axis there lies between the two radii.
                var t = (low.Y - from.Y) / along.Y;
                var radius = MathF.Sqrt(Square(from.X + (t * along.X), from.Z + (t * along.Z)));
                if (radius >= MathF.Min(low.X, high.X) && radius <= MathF.Max(low.X, high.X))
                    crossings[count++] = t;

                continue;
            }

            // The segment as radius = offset + slope * y. From (1, 0) to (2, 4) the slope is 0.25
            // and the offset 1. The points may come in either order of height, which is why the
            // limits below use Min and Max.
            var slope = (high.X - low.X) / (high.Y - low.Y);
            var offset = low.X - (slope * low.Y);
            var radiusAtFrom = offset + (slope * from.Y);
            var found = Roots(
                Square(along.X, along.Z) - Sq(slope * along.Y),
                2 * ((from.X * along.X) + (from.Z * along.Z) - (radiusAtFrom * slope * along.Y)),
                Square(from.X, from.Z) - Sq(radiusAtFrom),
                roots);
            for (var r = 0; r < found; r++)
            {
                // The roots belong to an endless double cone, so those outside the segment's
                // heights or on the side of negative radius are dropped. A hit on a shared corner
                // may be listed twice, which FirstEntry tolerates.
                var y = from.Y + (roots[r] * along.Y);
                if (y >= MathF.Min(low.Y, high.Y) && y <= MathF.Max(low.Y, high.Y) && offset + (slope * y) >= 0)
                    crossings[count++] = roots[r];
            }
        }

        return FirstEntry(crossings[..count], leave, lathe, from, along, out at);
    }

    private static bool EntersExtrusion(Solid.Extrusion extrusion, Vector3 from, Vector3 along, float leave, out float at)
    {
        var outline = extrusion.Outline;
        var half = extrusion.Depth / 2;
        at = 0;
        if (extrusion.Depth <= 0)
        {
            // A sheet is drawn on its -z side alone.
            if (along.Z <= Tiny)
                return false;

            // The sheet lies at z = 0, so this is where the line reaches its plane.
            at = -from.Z / along.Z;
            var on = from + (at * along);
            return at > 0 && at <= leave && InOutline(outline, new Vector2(on.X, on.Y));
        }

        // Room for one crossing per edge and one for each of the two faces.
        Span<float> crossings = stackalloc float[outline.Count + 2];
        var count = 0;
        if (MathF.Abs(along.Z) > Tiny)
        {
            foreach (var face in (ReadOnlySpan<float>)[-half, half])
            {
                var t = (face - from.Z) / along.Z;
                var on = from + (t * along);
                if (InOutline(outline, new Vector2(on.X, on.Y)))
                    crossings[count++] = t;
            }
        }

        // Dropping z without rescaling keeps t the same parameter as in the full line, so edge and
        // face crossings can be sorted together.
        var (start, step) = (new Vector2(from.X, from.Y), new Vector2(along.X, along.Y));
        for (var i = 0; i < outline.Count; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Count]);
            var edge = b - a;
            var denominator = Cross(step, edge);
            if (MathF.Abs(denominator) < Tiny)
                continue;

            // Solves start + t * step = a + s * edge. From (0, 0) along (1, 0), the edge from (3,
            // -1) to (3, 1) gives t = 3 and s = 0.5. An s from 0 to 1 is on the edge itself.
            var t = Cross(a - start, edge) / denominator;
            var s = Cross(a - start, step) / denominator;
            if (s >= 0 && s <= 1 && MathF.Abs(from.Z + (t * along.Z)) <= half)
                crossings[count++] = t;
        }

        return FirstEntry(crossings[..count], leave, extrusion, from, along, out at);
    }

    /// <summary>Of the places where the line crosses the surface, the first after 0 that leads from outside to inside.</summary>
    private static bool FirstEntry(Span<float> crossings, float leave, Solid solid, Vector3 from, Vector3 along, out float at)
    {
        // Crossings arrive by segment or edge, not by distance. Sorting makes the first match the
        // nearest and lets the loop stop at the first one past leave.
        crossings.Sort();
        at = 0;
        var before = 0f;
        // Stands in for the middle test when the first crossing is almost at the start.
        var wasInside = Contains(solid, from);
        foreach (var t in crossings)
        {
            if (t <= 0)
                continue;

            if (t > leave)
                return false;

            // Between two crossings the line is wholly in or out; its middle says which, even where it grazes a corner.
            if (t - before > Tiny)
                wasInside = Contains(solid, from + ((before + t) / 2 * along));

            // Looks just past the crossing. The step grows with t, 0.0001 at t = 10, because
            // adding Tiny to a float of that size would change nothing.
            var after = t + MathF.Max(Tiny, 1e-5f * t);
            if (!wasInside && Contains(solid, from + (after * along)))
            {
                at = t;
                return true;
            }

            before = t;
        }

        return false;
    }

    /// <summary>The spans where a t² + b t + c is at most 0: none, one, or two reaching out to either infinity.</summary>
    private static int Quadratic(float a, float b, float c, Span<Span1> spans)
    {
        // Without a square term one side of -c / b remains, chosen by the sign of b. Without
        // either term the sign of c decides for the whole line.
        if (MathF.Abs(a) < Tiny)
        {
            if (MathF.Abs(b) < Tiny)
                return c <= 0 ? Put(spans, Span1.All) : 0;

            return Put(spans, b > 0 ? new Span1(float.NegativeInfinity, -c / b) : new Span1(-c / b, float.PositiveInfinity));
        }

        // With no real root the sign never changes, so a alone tells whether the line is wholly
        // inside or outside.
        var discriminant = (b * b) - (4 * a * c);
        if (discriminant < 0)
            return a > 0 ? 0 : Put(spans, Span1.All);

        var root = MathF.Sqrt(discriminant);
        // A negative a swaps the two, hence the reordering. t² - 5t + 4 gives [1, 4], while -t² +
        // 5t - 4 gives everything up to 1 and everything from 4.
        var (first, second) = ((-b - root) / (2 * a), (-b + root) / (2 * a));
        (first, second) = (MathF.Min(first, second), MathF.Max(first, second));
        if (a > 0)
            return Put(spans, new Span1(first, second));

        spans[0] = new Span1(float.NegativeInfinity, first);
        spans[1] = new Span1(second, float.PositiveInfinity);
        return 2;
    }

    /// <summary>
    /// Gives the places where the expression is exactly 0, not the stretches below it. They come in
    /// no fixed order, a double root comes twice, and a constant yields none, even where it is 0
    /// throughout.
    /// </summary>
    private static int Roots(float a, float b, float c, Span<float> roots)
    {
        if (MathF.Abs(a) < Tiny)
        {
            if (MathF.Abs(b) < Tiny)
                return 0;

            roots[0] = -c / b;
            return 1;
        }

        var discriminant = (b * b) - (4 * a * c);
        if (discriminant < 0)
            return 0;

        var root = MathF.Sqrt(discriminant);
        roots[0] = (-b - root) / (2 * a);
        roots[1] = (-b + root) / (2 * a);
        return 2;
    }

    private static int Put(Span<Span1> spans, Span1 span)
    {
        spans[0] = span;
        return 1;
    }

    /// <summary>
    /// Maps y from -Height / 2 to Height / 2 onto 0 to 1, bottom to top. Contains checks the height
    /// as well, since Lerp carries on past both ends.
    /// </summary>
    private static float RadiusAt(Solid.Cylinder cylinder, float y) => cylinder.Height > Tiny
        ? float.Lerp(cylinder.Radius, cylinder.TopRadius, (y / cylinder.Height) + 0.5f)
        : MathF.Max(cylinder.Radius, cylinder.TopRadius);

    /// <summary>The profile in radius and height, closed along the axis.</summary>
    private static bool InProfile(IReadOnlyList<Vector2> profile, Vector2 point)
    {
        if (profile.Count < 2)
            return false;

        var inside = false;
        // Two corners on the axis are added, at the last and then the first height. The profile
        // (1, 0), (2, 3) is closed by (0, 3) and (0, 0).
        var count = profile.Count + 2;
        for (var i = 0; i < count; i++)
        {
            inside ^= Crosses(ProfileCorner(profile, i), ProfileCorner(profile, (i + 1) % count), point);
        }

        return inside;
    }

    private static Vector2 ProfileCorner(IReadOnlyList<Vector2> profile, int i) =>
        i < profile.Count ? profile[i] : new Vector2(0, i == profile.Count ? profile[^1].Y : profile[0].Y);

    private static bool InOutline(IReadOnlyList<Vector2> outline, Vector2 point)
    {
        // Every edge to the right of the point flips the answer, so an odd number means inside.
        // The outline may run either way round, and an empty one holds nothing.
        var inside = false;
        for (var i = 0; i < outline.Count; i++)
            inside ^= Crosses(outline[i], outline[(i + 1) % outline.Count], point);

        return inside;
    }

    /// <summary>Whether the edge crosses the ray from the point towards +x, counted once at a shared corner.</summary>
    private static bool Crosses(Vector2 a, Vector2 b, Vector2 point) =>
        (a.Y > point.Y) != (b.Y > point.Y) && point.X < a.X + ((point.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y));

    /// <summary>
    /// Zero for parallel vectors, which EntersExtrusion checks before it divides.
    /// </summary>
    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    private static float Square(float x, float z) => (x * x) + (z * z);

    private static float Sq(float value) => value * value;

    /// <summary>A stretch of a line's parameter t.</summary>
    private readonly record struct Span1(float In, float Out)
    {
        /// <summary>
        /// Within and Below only raise In and lower Out, so All is the neutral start for a chain of
        /// cuts and None stays empty through them.
        /// </summary>
        public static readonly Span1 All = new(float.NegativeInfinity, float.PositiveInfinity);
        public static readonly Span1 None = new(float.PositiveInfinity, float.NegativeInfinity);

        /// <summary>
        /// A span of a single point, where the line just touches, is not empty.
        /// </summary>
        public bool IsEmpty => In > Out;

        public bool Holds(float t) => t >= In && t <= Out;

        public Span1 Within(Span1 other) => new(MathF.Max(In, other.In), MathF.Min(Out, other.Out));

        /// <summary>The part on the side of the plane n · p = d that n points away from.</summary>
        public Span1 Below(Vector3 normal, float distance, Vector3 from, Vector3 along)
        {
            // With normal +x, distance 1, a start at x = -3 and a direction of 2, room is 4 and
            // rate 2, so the line leaves at t = 2. A negative rate means it comes in from beyond
            // the plane, and the bound limits In instead.
            var (rate, room) = (Vector3.Dot(normal, along), distance - Vector3.Dot(normal, from));
            if (MathF.Abs(rate) < Tiny)
                return room >= 0 ? this : None;

            var bound = room / rate;
            return rate > 0 ? this with { Out = MathF.Min(Out, bound) } : this with { In = MathF.Max(In, bound) };
        }
    }
}

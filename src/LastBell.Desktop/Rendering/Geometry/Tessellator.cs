/*
 * Rebuilds a mesh for one solid, with more sides and finer bevels the larger it will appear. Fill
 * clears the mesh and picks the shape: boxes go to BevelledBox, extrusions to Outlines, and the
 * round shapes become rims, ordered along their outline, that Spinner sweeps round the y axis.
 * Sizes are multiplied by the scale before they are compared with a threshold, so a small solid
 * enlarged is treated like a large one.
 */
namespace LastBell.Desktop;

internal enum Detail
{
    /// <summary>For the distance and for shadows: no bevels, and few sides.</summary>
    Coarse,
    Fine,

    /// <summary>For what fills the screen.</summary>
    Close,
}

/// <summary>Turns solids into triangles, spending them by size.</summary>
internal static class Tessellator
{
    /// <summary>
    /// Applies to a side count that the solid itself sets; with none set the comparison with null
    /// is false and the shading is smooth.
    /// </summary>
    private const int MostFlatSides = 8;
    private const float WallBreadth = 6.5f;

    /// <summary>Replaces the contents of a mesh. The scale is how much the solid will be enlarged.</summary>
    public static void Fill(SolidMesh mesh, Solid solid, Detail detail, float scale)
    {
        mesh.Clear();
        switch (solid)
        {
            case Solid.Box box:
                AddBox(mesh, box, detail, scale);
                break;
            case Solid.Ball ball:
                AddRound(mesh, ball.Radius, 0, ball.IsDome, SidesFor(ball.Radius));
                break;
            case Solid.Capsule capsule:
                // Height 2 and radius 0.5 give a reach of 0.5. A capsule no taller than its width
                // becomes a ball.
                AddRound(mesh, capsule.Radius, MathF.Max(0, (capsule.Height / 2) - capsule.Radius), false, SidesFor(capsule.Radius));
                break;
            case Solid.Cylinder cylinder:
                var radius = MathF.Max(cylinder.Radius, cylinder.TopRadius);
                var bevel = detail == Detail.Coarse || radius * scale < 0.15f ? 0 : BevelFor(MathF.Min(radius, cylinder.Height), scale);
                AddCylinder(mesh, cylinder, bevel, cylinder.Sides ?? SidesFor(radius));
                break;
            case Solid.Torus torus:
                // An arc gets sides by its share of the turn and a fifth more: of 24, a quarter
                // ring takes 10 and a full ring 28.
                var steps = Math.Max(3, (int)(SidesFor(torus.Radius + torus.TubeRadius) * (0.2f + (torus.Degrees / 360))));
                AddTorus(mesh, torus, steps, Math.Max(4, SidesFor(torus.TubeRadius) * 2 / 3));
                break;
            case Solid.Lathe lathe:
                var rims = Outlines.Rims(lathe.Profile, isClosed: false).ToArray();
                Spinner.Spin(mesh, rims, lathe.Sides ?? SidesFor(lathe.Extent.Max.X), isFlat: lathe.Sides <= MostFlatSides);
                break;
            case Solid.Extrusion extrusion:
                Outlines.Extrude(mesh, extrusion.Outline, extrusion.Depth);
                break;
        }

        int SidesFor(float radius)
        {
            // A wheel or a clock shows its corners from afar, and unlike a ball it has few triangles to save.
            var coarseShare = solid is Solid.Cylinder && radius * scale > 0.35f ? 0.9f : 0.6f;
            var share = detail switch { Detail.Coarse => coarseShare, Detail.Fine => 1, _ => 1.8f };
            // Grows with the root of the size: a ball of radius 0.25 at scale 1 starts from 12.5,
            // which ends as 8 sides when coarse, 12 when fine and 22 when close. The result is
            // even and from 4 to 40.
            var sides = share * (4 + (17 * MathF.Sqrt(MathF.Abs(radius) * scale)));
            return 2 * Math.Clamp((int)MathF.Round(sides / 2), 2, 20);
        }
    }

    /// <summary>
    /// At scale 1 a thickness of 0.05 gets no bevel, 0.2 gets 0.03 and 1 gets the most, 0.07.
    /// Dividing by the scale holds that limit at the enlarged size.
    /// </summary>
    private static float BevelFor(float thickness, float scale) => thickness * scale < 0.075f ? 0 : MathF.Min(thickness * 0.15f, 0.07f / scale);

    private static void AddBox(SolidMesh mesh, Solid.Box box, Detail detail, float scale)
    {
        var thickness = MathF.Min(box.Size.X, MathF.Min(box.Size.Y, box.Size.Z));
        // Leaves the middle one of the three sides: 3 for a box of 4 by 3 by 0.2.
        var breadth = Vector3.Sum(box.Size) - thickness - PlacedPart.Largest(box.Size);

        // Bevels would open a crack wherever two walls meet edge to edge.
        var bevel = MathF.Min(box.Bevel ?? (breadth * scale > WallBreadth ? 0 : BevelFor(thickness, scale)), thickness / 2);
        // BevelFor stays at or below 0.07 once enlarged, so only a bevel set on the box gets past
        // this and is rounded in several steps.
        var isRounded = bevel * scale > 0.08f;
        if (detail == Detail.Coarse)
            BevelledBox.Add(mesh, box, isRounded ? bevel : 0, 1);
        else
            BevelledBox.Add(mesh, box, bevel, !isRounded ? 1 : detail == Detail.Close ? 4 : 2);
    }

    /// <summary>Two half balls whose centres lie a reach above and below the origin.</summary>
    private static void AddRound(SolidMesh mesh, float radius, float reach, bool isDome, int sides)
    {
        // Steps in a quarter circle, so that the arc is about as fine as the sides: 12 sides give
        // 3.
        var steps = (sides + 2) / 4;
        // Room for the larger need: a capsule uses 2 * steps + 2 rims, a dome steps + 3.
        Span<Rim> rims = stackalloc Rim[(2 * steps) + 3];
        var count = 0;
        if (isDome)
        {
            // A dome's flat floor, from the axis to the edge. The edge comes again below with a
            // sideways normal, which keeps it sharp.
            rims[count++] = new Rim(Vector2.Zero, -Vector2.UnitY);
            rims[count++] = new Rim(new Vector2(radius, 0), -Vector2.UnitY);
        }

        for (var step = isDome ? 0 : -steps; step <= steps; step++)
        {
            var normal = Heading(step / (2f * steps));
            // Doubles the equator, and the stretch between the two rims is the capsule's straight
            // side.
            if (step == 0 && reach > 0)
                rims[count++] = new Rim(new Vector2(radius, -reach), normal);

            rims[count++] = new Rim((normal * radius) + new Vector2(0, step < 0 ? -reach : reach), normal);
        }

        Spinner.Spin(mesh, rims[..count], sides);
    }

    private static void AddCylinder(SolidMesh mesh, Solid.Cylinder cylinder, float bevel, int sides)
    {
        Vector2 foot = new(cylinder.Radius, -cylinder.Height / 2), head = new(cylinder.TopRadius, cylinder.Height / 2);
        // No height and equal radii leave no direction to normalize, so the mesh stays empty.
        if (foot == head)
            return;

        var along = Vector2.Normalize(head - foot);
        var outward = new Vector2(along.Y, -along.X);
        // The bevel cannot pass the axis, so the tip of a cone gets none.
        var (footBevel, headBevel) = (MathF.Min(bevel, foot.X), MathF.Min(bevel, head.X));
        // Each edge has one rim facing along the axis and one facing outward. A bevel moves them
        // apart and fills the gap; without one they meet in a sharp edge.
        ReadOnlySpan<Rim> rims =
        [
            new(foot with { X = 0 }, -Vector2.UnitY),
            new(foot with { X = foot.X - footBevel }, -Vector2.UnitY),
            new(foot + (along * footBevel), outward),
            new(head - (along * headBevel), outward),
            new(head with { X = head.X - headBevel }, Vector2.UnitY),
            new(head with { X = 0 }, Vector2.UnitY),
        ];
        Spinner.Spin(mesh, rims, sides, isFlat: cylinder.Sides <= MostFlatSides);
    }

    private static void AddTorus(SolidMesh mesh, Solid.Torus torus, int steps, int tubeSides)
    {
        // One more than the sides, because the last rim returns to the first and closes the tube.
        Span<Rim> rims = stackalloc Rim[tubeSides + 1];
        for (var i = 0; i <= tubeSides; i++)
        {
            var normal = Heading(2f * i / tubeSides);
            rims[i] = new Rim(new Vector2(torus.Radius, 0) + (normal * torus.TubeRadius), normal);
        }

        Spinner.Spin(mesh, rims, steps, turns: torus.Degrees / 360);
    }

    /// <summary>
    /// Counted from the x axis: 0 points outward and 0.5 straight up.
    /// </summary>
    private static Vector2 Heading(float halfTurns) => new(float.CosPi(halfTurns), float.SinPi(halfTurns));
}

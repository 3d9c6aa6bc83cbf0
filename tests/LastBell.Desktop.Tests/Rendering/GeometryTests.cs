/*
 * Checks the mesh building and the view test against figures worked out by hand. Each named solid
 * is tessellated, turned into triangles and measured: its enclosed volume, the way its faces turn
 * and the bounds it keeps to. The view test instead puts boxes around a known camera and compares
 * what is seen.
 */
namespace LastBell.Desktop.Tests;

public class GeometryTests
{
    private const float Pi = MathF.PI;

    private static readonly (float, float)[] LetterL = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 3), (0, 3)];

    /// <summary>
    /// Volumes come from the textbook formulas, with sizes as full widths: the ellipsoid (2, 4, 2)
    /// has half-axes 1, 2 and 1, giving 8π/3. The limb is a cylinder of 2π plus two half balls of
    /// 4π/3 together, so 10π/3.
    /// </summary>
    private static readonly Dictionary<string, (Model Model, float Volume)> Solids = new()
    {
        ["sharp box"] = (new Model().Box(default, (1, 2, 3), bevel: 0), 6),
        ["bevelled box"] = (new Model().Box(default, (1, 2, 3), euler: (10, 20, 30)), 5.95f),
        ["box rounded to a ball"] = (new Model().Box(default, (2, 2, 2), bevel: 5), 4 * Pi / 3),
        ["pyramid"] = (new Model().Taper(default, (2, 3, 2), (0, 0), bevel: 0), 4),
        ["wedge"] = (new Model().Wedge(default, (1, 2, 3)), 3),
        ["ellipsoid"] = (new Model().Ellipsoid(default, (2, 4, 2)), 8 * Pi / 3),
        ["dome"] = (new Model().Dome(default, (2, 1, 2)), 2 * Pi / 3),
        ["limb"] = (new Model().Limb((0, 0, 0), (2, 0, 0), 1), 10 * Pi / 3),
        ["rod straight down"] = (new Model().Rod((0, 3, 0), (0, 0, 0), 1), 3 * Pi),
        ["cone"] = (new Model().Cone(default, 1, 3), Pi),
        ["half a torus"] = (new Model().Torus(default, 2, 0.5f, degrees: 180), Pi * Pi / 2),
        ["lathe from the top down"] = (new Model().Lathe(default, [(0, 2), (1, 2), (1, 0), (0, 0)]), 2 * Pi),
        ["concave extrusion"] = (new Model().Extrusion(default, LetterL, 2), 8),
        ["clockwise extrusion"] = (new Model().Extrusion(default, Enumerable.Reverse(LetterL), 2), 8),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    /// <summary>Far from the origin, a hole or a triangle facing inwards changes the enclosed volume greatly.</summary>
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Solids_are_closed_face_outwards_and_keep_to_their_extent_also_when_mirrored(string name)
    {
        var (solid, volume) = Solids[name];
        foreach (var part in new Model().Mirror(side => side.Add(solid, (30, 20, 10))).Parts)
        {
            foreach (var isPatterned in new[] { false, true })
            {
                var placed = new PlacedPart(part, Matrix4x4.Identity, Color.White);
                var (mesh, builder) = (new SolidMesh(), new MeshBuilder());
                Tessellator.Fill(mesh, part.Solid, Detail.Close, PlacedPart.Largest(placed.Stretch));
                builder.AddSurface(mesh, placed, isPatterned);

                var triangles = builder.Indices.ToArray().Select(index => builder.Vertices[index]).Chunk(3).ToList();
                // Each triangle and the origin span a tetrahedron whose signed volume is a sixth
                // of this product, and over a closed surface these sum to the solid's volume. Flat
                // facets cut inside curves, so more is allowed below than above.
                Assert.InRange(triangles.Sum(corners => Vector3.Dot(corners[0].Position, Facing(corners)) / 6), volume * 0.92f, volume * 1.01f);
                // The stored normal must agree with the winding; the small slack lets through
                // triangles with no area.
                Assert.All(triangles, corners => Assert.True(Vector3.Dot(Facing(corners), corners[0].Normal) >= -1e-4f));
                Assert.All(builder.Vertices.ToArray(), vertex => Assert.True(placed.Extent.DistanceTo(vertex.Position) < 1e-3f));
            }
        }
    }

    [Fact]
    public void A_view_sees_only_what_reaches_into_it()
    {
        // The camera looks along +X. Ten units ahead the view reaches 10 up and, at aspect 2, 20
        // sideways, so the small box at z = 19 is seen and the one at 23 is not. At y = 12, size 1
        // stays outside but size 6 reaches down to 9.
        var view = Viewpoint.Perspective(new Vector3(5, 0, 0), Rotations.FromEuler(0, 90, 0), 90, aspect: 2, 0.1f, 50);
        (Vector3 Centre, float Size, bool IsSeen)[] cases =
        [
            (new(15, 0, 0), 1, true), (new(-5, 0, 0), 1, false), (new(60, 0, 0), 1, false), (new(15, 0, 19), 1, true),
            (new(15, 0, 23), 1, false), (new(15, 12, 0), 1, false), (new(15, 12, 0), 6, true), (new(0, 0, 0), 500, true),
        ];
        Assert.All(cases, box => Assert.Equal(box.IsSeen, view.Sees(Extent.Around(box.Centre, new Vector3(box.Size)))));
    }

    /// <summary>
    /// Corners run clockwise seen from outside, hence the third corner comes first in the product;
    /// its length is twice the triangle's area.
    /// </summary>
    private static Vector3 Facing(Vertex[] corners) =>
        Vector3.Cross(corners[2].Position - corners[0].Position, corners[1].Position - corners[0].Position);
}

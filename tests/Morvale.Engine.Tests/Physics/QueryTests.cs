/*
 * Checks ray and sphere casts, overlap tests and collecting against colliders at known
 * coordinates, with the expected distances worked out from the geometry. The first test runs once
 * per collider kind from Kinds, and the others build their own boxes and zones. Moves, mask
 * changes and asserts alternate within a test, so their order decides which collider each query
 * should find.
 */
namespace Morvale.Engine.Tests;

public sealed class QueryTests : PhysicsTest
{
    [Theory]
    [MemberData(nameof(Kinds))]
    public void CastsMeetEachKindThroughScaleAndIgnoreItFromInside(ColliderKind kind)
    {
        var parent = Place("parent", new(0, 0, 10), new(0, 90, 0));
        parent.Transform.LocalScale = new(2);
        var collider = parent.AddChild("child").Add(OfKind(kind));

        // The direction is five units long, yet the hit must lie at z 9: the shape's reach of 0.5
        // is doubled by the parent's scale, and 10 - 1 = 9.
        Assert.True(Physics.CastRay(default, new(0, 0, 5), 20, LayerMask.All, out var hit));
        Assert.Same(collider, hit.Collider);
        AssertNear(new(0, 0, 9), hit.Point, 0.005f);
        AssertNear(-Vector3.UnitZ, hit.Normal, 0.02f);

        var top = kind is ColliderKind.Box or ColliderKind.Sphere ? 1 : 2;
        Assert.True(Physics.CastSphere(new(0, 10, 10), 0.5f, -Vector3.UnitY, 20, LayerMask.All, out hit));
        Assert.Equal(9.5f - top, hit.Distance, 0.005f);

        // A reach of 8.9 ends before the face at 9, and x 1.05 passes the side at 1. The last two
        // start in the shape, the sphere because 8.8 + 0.5 is past 9.
        Assert.False(Physics.CastRay(default, Vector3.UnitZ, 8.9f, LayerMask.All));
        Assert.False(Physics.CastRay(new(1.05f, 0, 0), Vector3.UnitZ, 20, LayerMask.All));
        Assert.False(Physics.CastRay(new(0, 0, 9.5f), Vector3.UnitZ, 20, LayerMask.All));
        Assert.False(Physics.CastSphere(new(0, 0, 8.8f), 0.5f, Vector3.UnitZ, 20, LayerMask.All, out _));

        parent.SetActive(false);
        AssertNear(new(1, top, 11), collider.Bounds.Max);
    }

    [Fact]
    public void QueriesRespectMasksAndTriggersAndSeeChangesAtOnce()
    {
        var far = Box(new(0, 0, 8), Vector3.One);
        var near = Box(new(0, 0, 4), Vector3.One);
        var zone = Zone("zone", new(0, 0, 2), Vector3.One);
        near.SceneObject.Layer = 5;
        Frames();
        Assert.Same(near, First(LayerMask.All));
        Assert.Same(far, First(LayerMask.Of(0, 4)));
        Assert.Same(zone, First(LayerMask.All, includeTriggers: true));

        // No frame runs between these moves and the casts, so a query that saw colliders only as
        // of the last step would fail here.
        near.Center = new(3, 0, 0);
        Assert.Same(far, First(LayerMask.All));
        far.Transform.Position = new(0, 1, 8);
        Assert.Null(First(LayerMask.All));

        static Collider? First(LayerMask mask, bool includeTriggers = false) =>
            Physics.CastRay(default, Vector3.UnitZ, float.PositiveInfinity, mask, out var hit, includeTriggers) ? hit.Collider : null;
    }

    [Fact]
    public void OverlapsAreExactAndCollectingStopsWhenFull()
    {
        var diamond = Box(default, new(2), new(0, 45, 0));
        var zone = Zone("zone", new(5, 0, 0), Vector3.One);
        Assert.True(Physics.OverlapsSphere(default, 0.1f, LayerMask.All));
        // The turned box has a corner at x 1.414, and the probe reaches 0.1 each way, so it starts
        // at 1.4. The probe at (1, 0, 1) meets only the box's bounds.
        Assert.True(Physics.OverlapsBox(new(1.5f, 0, 0), new(0.1f), LayerMask.All));
        Assert.False(Physics.OverlapsBox(new(1, 0, 1), new(0.1f), LayerMask.All));
        Assert.False(Physics.OverlapsSphere(new(5, 0, 0), 1, LayerMask.All));

        var found = new Collider[3];
        // Collecting reports the trigger too, which the overlap test above passes over.
        Assert.Equal([diamond, zone], found[..Physics.CollectInSphere(new(3, 0, 0), 2, LayerMask.All, found)]);
        Assert.Equal(1, Physics.CollectInSphere(new(3, 0, 0), 2, LayerMask.All, found.AsSpan(0, 1)));
    }
}

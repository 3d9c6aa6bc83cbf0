/*
 * Pins down the conventions for angles and the arithmetic between local and world poses, on one
 * root object made afresh for each test.
 */
namespace Morvale.Engine.Tests;

public sealed class SpaceTests : EngineTest
{
    private readonly Transform _transform;

    public SpaceTests() => _transform = new SceneObject("Thing").Transform;

    [Fact]
    public void YawTurnsRightPitchLooksDownAndRollComesFirst()
    {
        _transform.Euler = new(0, 90, 0);
        AssertNear(Vector3.UnitX, _transform.Forward);

        _transform.Euler = new(90, 0, 0);
        AssertNear(-Vector3.UnitY, _transform.Forward);

        // The roll lifts the right hand, the pitch tips it forwards and the yaw swings it to the right.
        _transform.Euler = new(90, 90, 90);
        // In numbers, the right hand goes from (1, 0, 0) to (0, 1, 0), then (0, 0, 1), then back
        // to (1, 0, 0).
        AssertNear(Vector3.UnitX, _transform.Right);

        // Seen from the origin this is as far down as to the left: pitch 45, and yaw 270 rather
        // than -90.
        _transform.LookAt(new(-1, -1, 0));
        AssertNear(new(45, 270, 0), _transform.Euler);
    }

    [Theory]
    [InlineData(-10, -90, 370, 350, 270, 10)]
    [InlineData(0, 360, -360, 0, 0, 0)]
    [InlineData(30, 180, 200, 30, 180, 200)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    public void AnglesReadBackWithinOneTurn(float x, float y, float z, float readX, float readY, float readZ)
    {
        // Readings start at 0 and stay below 360, so -10 gives 350 and 360 gives 0. At pitch 90
        // yaw and roll turn about the same line, and the whole turn is read as yaw.
        _transform.Euler = new(x, y, z);
        AssertNear(new(readX, readY, readZ), _transform.Euler, 0.01f);
    }

    [Fact]
    public void AChildFollowsItsAncestorsAndKeepsItsWorldPoseWhenItLeaves()
    {
        var child = _transform.SceneObject.AddChild("Arm").AddChild("Hand", new(0, 0, 1));
        AssertNear(Vector3.UnitZ, child.Transform.Position);

        (_transform.Position, _transform.Euler, _transform.LocalScale) = (new(0, 5, 0), new(0, 90, 0), new(2));
        // The offset (0, 0, 1) is doubled to (0, 0, 2), turned by the yaw to (2, 0, 0) and raised
        // by 5.
        AssertNear(new(2, 5, 0), child.Transform.Position);

        child.Transform.Position = new(4, 5, 0);
        // The same steps backwards: (4, 0, 0) from the root, turned back to (0, 0, 4), then
        // halved.
        AssertNear(new(0, 0, 2), child.Transform.LocalPosition);

        child.SetParent(null);
        AssertNear(new(4, 5, 0), child.Transform.LocalPosition);
        AssertNear(new(0, 90, 0), child.Transform.LocalEuler);
        AssertNear(new(2), child.Transform.LocalScale);
        // An object under its own child would make a loop in the tree.
        Assert.Throws<InvalidOperationException>(() => _transform.SceneObject.SetParent(_transform.SceneObject.Children[0]));
    }
}

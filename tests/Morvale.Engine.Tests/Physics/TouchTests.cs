namespace Morvale.Engine.Tests;

public sealed class TouchTests : PhysicsTest
{
    /// <summary>Each kind against a turned zone: buried in it, resting on its side within the margin, and just beyond.</summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void ADeepOverlapAndAGapWithinTheMarginTouchButAWiderGapDoesNot(ColliderKind kind)
    {
        var turn = new Vector3(0, 30, 20);
        var zone = Place("zone", new(100, 5, -40), turn).Add(new BoxCollider { Size = new(4, 4, 4), IsTrigger = true });
        var mover = Place("mover", zone.Transform.Position, turn);
        mover.Add(new Body { IsKinematic = true, UsesGravity = false });
        mover.Add(OfKind(kind));
        Listen(zone);

        // The mover reaches 0.5 along the zone's own x, whose side is 2 from its middle.
        foreach (var (offset, touches) in (ReadOnlySpan<(float, bool)>)[(0, true), (1.2f, true), (2.505f, true), (2.56f, false)])
        {
            mover.Transform.Position = zone.Transform.ToWorld(new(offset, 0, 0));
            Heard.Clear();
            Frames(2);
            Assert.True(touches == Heard.Contains("zone stay mover"), $"{kind} at {offset}: {string.Join(", ", Heard)}");
        }
    }
}

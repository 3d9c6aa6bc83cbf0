/*
 * Walks a player through small levels and compares its feet with positions worked out by hand. A
 * test sets Run or the body's velocity, then advances frames, often checking after each one so
 * that a brief hop, dip or snag can't go unseen. Moving solids are steered by Drive, and Listen
 * records notices in Heard. A new Run shows in the position from the second frame on, which is why
 * many expected distances count one step fewer than the frames run.
 */
namespace Morvale.Engine.Tests;

public sealed class WalkingTests : PhysicsTest
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(33, 0)]
    [InlineData(33, 1500)]
    public void CrossesSeamsOfFloorAndWallAtFullSpeed(float yaw, float farOut)
    {
        // The yaw takes the seams off the world's axes, and 1500 units out floats are coarser, so
        // small errors at a seam grow.
        var hall = Place("hall", new(farOut, 0, farOut), new(0, yaw, 0));
        for (var z = 0; z < 30; z++)
        {
            hall.AddChild("tile", new(0, -0.5f, z)).Add(new BoxCollider { Size = new(2, 1, 1) });
            hall.AddChild("panel", new(1, 1.5f, z)).Add(new BoxCollider { Size = new(1, 3, 1) });
        }

        var player = Player(hall.Transform.Position);
        // The sideways 3 keeps the player pressed against the panels, whose faces are at x 0.5.
        // Only the 8 along the hall should remain as movement.
        player.Run = new Vector3(3, 0, 8).RotatedBy(hall.Transform.Rotation);
        Frames(10);

        var last = hall.Transform.ToLocal(player.Feet);
        EachFrame(180, () =>
        {
            var now = hall.Transform.ToLocal(player.Feet);
            AssertNear(new(0.5f - Radius, 0, last.Z + (8f / 60)), now, 0.004f);
            last = now;
        });
    }

    [Fact]
    public void AJumpReachesItsFormulaHeightEvenWhilePressedAgainstAWallOfBlocks()
    {
        Floor();
        for (var y = 0; y < 8; y++)
            Box(new(0, 0.25f + (y * 0.5f), 1), new(4, 0.5f, 1));

        var player = Player();
        player.Run = new(0, 0, 8);
        Frames(10);
        // Rising at 12 against a gravity of 30 takes 0.4 seconds, or 24 frames, and falling takes
        // as long, so 49 frames include the landing that the last assert checks.
        player.Body.Velocity = new(0, 12, 0);
        var apex = 0f;
        EachFrame(49, () => apex = MathF.Max(apex, player.Feet.Y));

        Assert.Equal(12f * 12 / (2 * 30), apex, 0.01f);
        AssertNear(new(0, 0, 0.5f - Radius), player.Feet, 0.005f);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(25)]
    [InlineData(35)]
    public void ClimbsRestsOnAndDescendsARampWithoutLeavingIt(float degrees)
    {
        Floor();
        var top = Ramp(new(0, 0, 2), degrees, 8);
        // This deck continues from the ramp's upper edge at the same height, so the run crosses
        // the crest onto level ground.
        Box(top + new Vector3(0, -0.5f, 10), new(6, 1, 20));
        var player = Player();
        player.Run = new(0, 0, 10);
        EachFrame(30, AssertOnGround);

        player.Run = Vector3.Zero;
        Frames(2);
        var rest = player.Feet;
        Seconds(5);
        // Exact equality means that not even a slow creep down the slope is allowed over five
        // seconds.
        Assert.Equal(rest, player.Feet);

        player.Run = new(0, 0, 10);
        EachFrame(50, AssertOnGround);
        // The slope takes nothing from the speed along z: 49 steps of 10 / 60 add 8.17, which ends
        // on the deck.
        AssertNear(new(0, top.Y, rest.Z + (49 * 10f / 60)), player.Feet, 0.01f);

        player.Run = new(0, 0, -10);
        EachFrame(90, AssertOnGround);
        Assert.Equal(0, player.Feet.Y, 0.005f);

        // Probes with a sphere slightly larger than Radius, because on a slope a round foot
        // touches beside its lowest point. The player's own layer is left out, or the probe would
        // find the player itself.
        void AssertOnGround() =>
            Assert.True(Physics.OverlapsSphere(player.Feet + new Vector3(0, Radius, 0), Radius + 0.01f, LayerMask.All.Without(PlayerLayer))
                && player.Body.Velocity.Y == 0, $"In the air at {player.Feet}");
    }

    [Fact]
    public void CannotClimbOrClingToASteepSlope()
    {
        Floor();
        Ramp(new(0, 0, 1), 62, 10);
        // The player falls onto the slope from above while running into it, and has one second to
        // slide down before its height is checked.
        var player = Player(new(0, 4, 2));
        player.Run = new(0, 0, 8);
        Seconds(1);
        EachFrame(60, () => Assert.Equal(0, player.Feet.Y, 0.005f));
    }

    [Theory]
    [InlineData(0.1f, 8, true)]
    [InlineData(0.28f, 8, true)]
    [InlineData(0.28f, 2, true)]
    [InlineData(0.4f, 8, false)]
    public void RidesOverLowLedgesWithoutAHop(float height, float speed, bool passes)
    {
        Floor();
        // The ledge's front is at z 1. A player that passes covers 89 steps, 11.87 at speed 8, and
        // a blocked one stops one Radius before the front.
        Box(new(0, height / 2, 21), new(4, height, 40));
        var player = Player();
        player.Run = new(0, 0, speed);
        EachFrame(90, () => Assert.InRange(player.Feet.Y, 0, height + 0.005f));

        Assert.Equal(passes ? speed * 89 / 60 : 1 - Radius, player.Feet.Z, 0.1f);
    }

    [Fact]
    public void ClimbsStairsWhenNudgedUp()
    {
        const int stairLayer = 3;
        Floor();
        // Step i is 0.4 * i high with its front at 1 + 0.7 * i, so the fronts run from 1.7 to 6.6
        // and the top is at 3.2. Each rise of 0.4 is the height that stops a player in the ledge
        // test.
        for (var i = 1; i <= 8; i++)
            Box(new(0, i * 0.2f, 11 + (i * 0.7f)), new(4, i * 0.4f, 20)).SceneObject.Layer = stairLayer;

        var player = Player();
        player.Run = new(0, 0, 7);
        EachFrame(90, () =>
        {
            // The ray starts just above the feet and sees only the stair layer. It stops hitting
            // once the feet clear the next step, which ends the lifting.
            if (Physics.CastRay(player.Feet + new Vector3(0, 0.02f, 0), Vector3.UnitZ, 0.7f, LayerMask.Of(stairLayer)))
                player.Body.Position += new Vector3(0, 0.1f, 0);
        });

        Assert.Equal(3.2f, player.Feet.Y, 0.005f);
        Assert.True(player.Feet.Z > 9, $"Held up at {player.Feet}");
    }

    [Fact]
    public void LeavesALedgeOnAPlainArc()
    {
        Box(new(0, -0.5f, 0), new(4, 1, 4));
        var player = Player();
        player.Run = new(0, 0, 8);
        var last = player.Feet.Y + 0.003f;
        EachFrame(45, () =>
        {
            // The fall in a frame may not exceed what the velocity accounts for, and the player
            // may not rise, so both a snap downwards and a hop at the edge at z 2 would fail.
            Assert.InRange(player.Feet.Y, last + (player.Body.Velocity.Y / 60) - 0.001f, last + 0.001f);
            last = player.Feet.Y;
        });

        Assert.Equal(8f * 44 / 60, player.Feet.Z, 0.02f);
    }

    [Fact]
    public void RestsInAGapTooNarrowForItAndJumpsOut()
    {
        // The blocks leave a gap of 0.72 for a player 0.8 wide. A round foot of radius 0.4 sinks
        // until it touches both edges, about 0.23 below the tops.
        Box(new(0, -2, -2.36f), new(4, 4, 4));
        Box(new(0, -2, 2.36f), new(4, 4, 4));
        var player = Player(new(0, 3, 0));
        Seconds(2);
        Assert.InRange(player.Feet.Y, -0.3f, 0);

        player.Body.Velocity = new(0, 10, 0);
        Frames(15);
        Assert.True(player.Feet.Y > 1);
    }

    [Fact]
    public void DoesNotTunnelThroughFloorWallOrCeiling()
    {
        Floor();
        Box(new(0, 5, 10), new(20, 10, 0.05f));
        Box(new(0, 10, 0), new(40, 0.05f, 40));
        var player = Player();
        for (var i = 0; i < 20; i++)
        {
            var upwards = i % 2 == 0;
            // The player moves a whole unit per frame, and the shifted start varies where in that
            // step it meets the thin boxes. Rounds alternate between ceiling and floor, each with
            // the wall ahead.
            player.Transform.Position = new(0, 4 + (i * 0.05f), i * 0.05f);
            player.Run = new(0, 0, 60);
            player.Body.Velocity = new(0, upwards ? 60 : -60, 60);
            EachFrame(15, () => Assert.True(player.Feet is { Y: > -0.001f and < 8.2f, Z: < 9.6f }, $"Through at {player.Feet}"));
        }
    }

    [Theory]
    [InlineData(6, 0, true)]
    [InlineData(2, 5, true)]
    [InlineData(0, -8, true)]
    [InlineData(0, 4, false)]
    [InlineData(0, -4, false)]
    public void RidesAPlatformSteadily(float across, float up, bool isParented)
    {
        var carrier = Zone("carrier", default, new(4, 2, 4));
        carrier.SceneObject.AddChild("deck", new(0, -0.25f, 0)).Add(new BoxCollider { Size = new(4, 0.5f, 4) });
        // Parenting follows the zone's notices: whatever is in the zone becomes a child of the
        // carrier, and the exit notice releases it.
        if (isParented)
            Listen(carrier).Then = (notice, other) => other.SceneObject.SetParent(notice == "exit" ? null : carrier.SceneObject);

        var player = Player();
        Frames(5);
        Drive(carrier, new Vector3(across, up, 0));
        Frames(2);

        // Without a parent the rider is one frame behind.
        var seat = new Vector3(0, isParented ? 0 : -up / 60, 0);
        EachFrame(120, () => AssertNear(seat, player.Feet - carrier.Transform.Position, 0.004f));

        player.Run = new(0, 0, 8);
        Frames(11);
        AssertNear(seat with { Z = 80f / 60 }, player.Feet - carrier.Transform.Position, 0.004f);
        // With the 11 frames before, this makes 40 steps of running, or 5.33, well past the deck's
        // edge at 2. The player has therefore left the zone and lost its parent.
        Frames(30);
        Assert.Null(player.SceneObject.Parent);
    }

    [Fact]
    public void ARiderKeepsItsSizeWhileTurningUnderAStretchedParent()
    {
        var deck = Box(new(0, -0.25f, 0), Vector3.One);
        deck.Transform.LocalScale = new(12, 0.5f, 3);
        var player = Player();
        player.SceneObject.SetParent(deck.SceneObject);
        player.Run = new(1, 0, 0);
        Frames(61);

        AssertNear(new(1, 0, 0), player.Feet, 0.005f);
        // The parent's scale of 12 by 0.5 by 3 must not show in the rider's collider.
        AssertNear(new(0.8f, 1.8f, 0.8f), player.Get<Collider>().Bounds.Size);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(15)]
    [InlineData(50)]
    public void APressHitsButNeverPushesThroughTheFloor(float speed)
    {
        Floor();
        var press = Box(new(0, 5, 0), new(4, 2, 4), name: "press");
        // The press is 2 high and its middle stops at 1, so its underside comes down to the floor
        // with the player beneath. Even at speed 2 the 4 units take 120 of the 150 frames.
        Drive(press, pose => pose.Position = pose.Position.Towards(Vector3.UnitY, speed / 60));
        var player = Player();
        Listen(player);
        EachFrame(150, () => Assert.Equal(0, player.Feet.Y, 0.005f));
        Assert.Single(Heard, "player hit press");

        player.Run = new(8, 0, 0);
        Seconds(1);
        player.Run = new(-8, 0, 0);
        Seconds(2);
        // Having run out from under the press, the player must find it solid again and stop at its
        // side.
        AssertNear(new(2 + Radius, 0, 0), player.Feet, 0.005f);
    }

    [Fact]
    public void ASwingingDoorPushesButNotThroughAWall()
    {
        Floor();
        Box(new(0, 2, -0.15f), new(20, 4, 0.1f));
        var hinge = Place("hinge", default);
        var leaf = hinge.AddChild("leaf", new(0, 1.5f, 2)).Add(new BoxCollider { Size = new(0.2f, 3, 4) });
        // The leaf turns 3 degrees a frame, so it is fully round after 30 frames. It then reaches
        // the wall's face at z -0.1, leaving no room for the player between them.
        Drive(leaf, _ => hinge.Transform.Euler = new(0, MathF.Min(90, hinge.Transform.Euler.Y + 3), 0));
        var player = Player(new(0.8f, 0, 1.5f));
        EachFrame(60, () => Assert.True(player.Feet is { Y: > 0 and < 0.005f, Z: > 0.29f }, $"Pushed to {player.Feet}"));

        Assert.True(player.Feet.X > 1.2f);
    }

    [Fact]
    public void AGrowingOrSlidingSolidPushesAndATeleportedOneDoesNot()
    {
        Floor();
        var player = Player();
        var piston = Box(new(0, 1, -2), new(2, 2, 1));
        // The piston grows both ways from z -2, and at its full length of 10 its front is at 3.
        Drive(piston, pose => pose.LocalScale = pose.LocalScale.Towards(new(1, 1, 10), 0.3f));
        Seconds(1);
        AssertNear(new(0, 0, 3 + Radius), player.Feet, 0.005f);

        // This jump passes over the player in one frame, so treating it as a slide would sweep the
        // player along.
        piston.Transform.Position = new(0, 1, 20);
        Frames(2);
        AssertNear(new(0, 0, 3 + Radius), player.Feet, 0.005f);
    }

    [Fact]
    public void ImpulsesSurviveVelocityWritesAndGravitySwitchesAtOnce()
    {
        var player = Player();
        player.Body.UsesGravity = false;
        player.Body.Mass = 2;
        player.Body.AddImpulse(new(0, 0, 12));
        player.Body.AddForce(new(720, 0, 0));
        player.Body.Velocity = new(0, 0, 6);
        Frames(5);
        // The impulse gives 12 / 2 = 6 along z on top of the written 6, and the force gives 720 /
        // 2 / 60 = 6 along x. One step at (6, 0, 12) makes these distances, so the remaining
        // frames add nothing.
        AssertNear(new(0.1f, 0, 0.2f), player.Feet);

        player.Body.UsesGravity = true;
        Physics.Gravity = Vector3.Zero;
        Frames(5);
        Assert.Equal(0, player.Feet.Y);

        Physics.Gravity = new(0, -30, 0);
        Seconds(1);
        // The narrow tolerance demands the exact 30 / 2 = 15. Adding gravity before each move
        // would give 15.25.
        Assert.Equal(-15, player.Feet.Y, 0.001f);
    }

    [Fact]
    public void RoundObstaclesBlockAndCarry()
    {
        // The cylinders are 2 high, so the stump's top and the post's foot are both at height 0.
        Place("stump", new(0, -1, 0)).Add(new CylinderCollider { Radius = 3 });
        Place("post", new(0, 1, 2)).Add<CylinderCollider>();
        var player = Player(new(0.5f, 1, -1));
        Seconds(1);
        var rest = player.Feet;
        Seconds(2);
        Assert.Equal(rest, player.Feet);
        AssertNear(new(0.5f, 0, -1), rest, 0.005f);

        player.Run = new(0, 0, 4);
        EachFrame(55, () =>
        {
            Assert.Equal(0, player.Feet.Y, 0.005f);
            // The post's radius of 0.5 and the player's 0.4 keep their axes 0.9 apart, less a
            // small tolerance.
            Assert.True(Vector3.Distance(player.Feet, new(0, 0, 2)) > 0.89f);
        });
        Assert.True(player.Feet.Z > 2);
    }
}

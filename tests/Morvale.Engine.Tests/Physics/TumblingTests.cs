/*
 * Drops, throws and pushes rigid bodies, then checks where they end up and whether they come to
 * rest. Each test builds its own level and advances it by frames, by seconds or until a condition
 * holds. Since the stages of a test share the same bodies, each stage starts from the state the
 * one before it left.
 */
namespace Morvale.Engine.Tests;

public sealed class TumblingTests : PhysicsTest
{
    [Fact]
    public void ABallBouncesRollsAndComesToRest()
    {
        Listen(Floor());
        var ball = Ball(new(0, 4.25f, 0), bounciness: 0.7f);
        ball.Velocity = new(4, 0, 0);
        // The first wait ends at the bounce and the second at the top of the rebound. A fall of 4
        // at bounciness 0.7 returns 4 * 0.49 = 1.96, to which the ball's radius of 0.25 is added.
        Until(() => ball.Velocity.Y > 0);
        Until(() => ball.Velocity.Y <= 0);
        Assert.Equal(0.25f + (4 * 0.49f), ball.Position.Y, 0.4f);
        Assert.Single(Heard, "floor hit ball");
        Assert.True(ball.AngularVelocity.Z < -1);

        Until(() => ball.Velocity == Vector3.Zero);
        Seconds(1);
        var rest = ball.Position;
        Seconds(1);
        Assert.Equal(rest, ball.Position);
        Assert.Equal(0.25f, rest.Y, 0.02f);
    }

    [Fact]
    public void AReusedFastBallBouncesOffAThinWall()
    {
        Box(new(0, 0, 10), new(40, 40, 0.05f));
        var ball = Ball(default, bounciness: 0.5f);
        for (var i = 0; i < 20; i++)
        {
            ball.SceneObject.SetActive(false);
            ball.SceneObject.SetActive(true);
            // At 60 units a second the ball covers a whole unit per frame, far more than the
            // wall's thickness. Shifting the start by 0.05 each round varies where in its step it
            // meets the wall.
            ball.Position = new(0, 0, i * 0.05f);
            ball.Velocity = new(0, 0, 60);
            Seconds(0.3f);
            Assert.Equal(-30, ball.Velocity.Z, 3f);
        }
    }

    [Fact]
    public void ACopiedBallRollsDownARampAndOnOverTiles()
    {
        var top = Ramp(default, 15, 20);
        // The tiles are 2 deep and lie end to end from z 0 to -80 with their tops at 0, so the
        // ball crosses a seam every 2 units.
        for (var z = 0; z < 40; z++)
            Box(new(0, -0.5f, -1 - (z * 2)), new(6, 1, 2));

        var original = Ball(new(50, 0, 0));
        Frames();
        var ball = original.SceneObject.Copy(top + new Vector3(0, 0.5f, -1), Quaternion.Identity).Get<Body>();
        Until(() => ball.Position.Z < -2, limit: 5);
        EachFrame(90, () => Assert.Equal(0.25f, ball.Position.Y, 0.2f));

        Assert.InRange(ball.Velocity.Z, -15, -6);
        Assert.Equal(0, ball.Position.X, 0.3f);
    }

    [Fact]
    public void ThinShardsHangUntilReleasedThenLieOnTheFloor()
    {
        Floor();
        // ToList matters: a lazy query would build nine new boxes each time it was enumerated.
        var shards = Enumerable.Range(0, 9).Select(i => Box(new(i % 3, 12, i / 3), new(0.9f, 0.06f, 0.9f), new(i * 7, i * 20, 0))).ToList();
        foreach (var shard in shards)
        {
            shard.Enabled = false;
            shard.SceneObject.Add(new Body { UsesGravity = false });
        }

        Seconds(1);
        Assert.All(shards, shard => Assert.Equal(12, shard.Transform.Position.Y));

        shards.ForEach(shard => shard.Enabled = shard.Body!.UsesGravity = true);
        Seconds(6);
        // The upper limit leaves room for shards that settle on top of one another.
        Assert.All(shards, shard => Assert.InRange(shard.Transform.Position.Y, 0, 0.4f));
        Assert.All(shards, shard => Assert.Equal(Vector3.Zero, shard.Body!.Velocity));
    }

    [Fact]
    public void ARestingBodyWakesForGravityAPusherAndTheLossOfItsFloor()
    {
        var floor = Floor();
        var crate = Place("crate", new(0, 2, 0));
        // The raised centre puts the crate's origin at its base, so a crate standing on the floor
        // has position zero.
        crate.Add(new BoxCollider { Center = new(0, 0.5f, 0) });
        var body = crate.Add(new Body { UsesGravity = false });
        Seconds(1);
        body.UsesGravity = true;
        Seconds(2);
        AssertNear(default, body.Position, 0.05f);

        // The pusher needs 5 / 0.05 = 100 of the 240 frames. Its front face stops at 3.5, which
        // leaves the crate's middle at 4.
        Drive(Box(new(-2, 1, 0), new(1, 2, 4)), pose => pose.Position = pose.Position.Towards(new(3, 1, 0), 0.05f));
        Seconds(4);
        Assert.InRange(body.Position.X, 3.95f, 5);

        floor.Enabled = false;
        Seconds(1);
        Assert.True(body.Position.Y < -10);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(50, true)]
    public void AWalkerShovesWhatIsLightAndIsStoppedByWhatIsHeavy(float mass, bool isStopped)
    {
        Floor();
        var crate = Box(new(0, 0.5f, 2), Vector3.One).SceneObject.Add(new Body { Mass = mass });
        var player = Player();
        player.Run = new(0, 0, 4);
        Seconds(1);

        // The crate's near face is at 1.5, so a blocked walker stops one Radius before it, while
        // an unhindered one covers 4 in the second.
        Assert.Equal(isStopped ? 1.5f - Radius : 4, player.Feet.Z, 0.1f);
        Assert.Equal(isStopped, Vector3.Distance(crate.Position, new(0, 0.5f, 2)) < 0.1f);
    }
}

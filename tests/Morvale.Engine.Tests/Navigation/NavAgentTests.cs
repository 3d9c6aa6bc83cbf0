/*
 * Checks how a NavAgent plans and walks: round walls and posts, up ramps, after moving prey, and
 * through pauses and warps. The tests put boxes into the zone of NavigationTest, usually let Walk
 * run until the agent arrives, and judge the positions it recorded frame by frame. Those positions
 * are local to the zone, while SetDestination, FindPath and Clearance take world points. The two
 * agree only where TurnZone has not been called.
 */
namespace Morvale.Engine.Tests;

public sealed class NavAgentTests : NavigationTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(110)]
    public void Walks_the_short_way_round_a_wall_and_faces_where_it_goes(float yaw)
    {
        TurnZone(yaw);
        Box(new(0, 1, 0), new(12, 2, 0.1f));
        var agent = Agent(2, -8);
        agent.SetDestination(Zone.Transform.ToWorld(new(2, 0, 8)));
        // Read before any frame has run, so the distance has to be known as soon as the
        // destination is set.
        var promised = agent.RemainingDistance;

        var steps = Walk(agent, new(2, 0, 8));

        // Straight lines past the wall's near end at (6, 0) add up to 17.9, past the far end to
        // 22.6. The range therefore allows a small margin round the near end and rules out the
        // long way.
        Assert.InRange(promised, 18.3f, 19);
        // One step is recorded per frame, so the walk must take as long as the promised distance
        // does at full speed, with no slowing at corners.
        Assert.Equal(promised / agent.Speed, steps.Count * Clock.FixedStep, 0.05f);
        AssertNear(new(2, 0, 8), steps[^1], 0.02f);
        AssertNear((steps[^1] - steps[^5]).Direction(), Vector3.UnitZ.RotatedBy(agent.Transform.LocalRotation), 0.02f);
    }

    [Theory]
    [InlineData("sphere")]
    [InlineData("cylinder")]
    [InlineData("capsule")]
    public void Keeps_its_radius_from_round_things(string shape)
    {
        var post = Zone.AddChild("Post", new(0, 1, 0));
        // The scale doubles the radius to 2, so the agent must stay about 2.5 from the axis. The
        // sphere is that wide only at height 1 and about 1.73 at the floor, so measuring at the
        // feet would let the agent come too close.
        post.Transform.LocalScale = new(2);
        post.Add<Collider>(shape switch
        {
            "sphere" => new SphereCollider { Radius = 1 },
            "cylinder" => new CylinderCollider { Radius = 1, Height = 2 },
            _ => new CapsuleCollider { Radius = 1, Height = 4 },
        });

        var steps = Walk(Agent(0, -8), new(0, 0, 8));

        Assert.InRange(steps.Min(step => step.Flat().Length()), 2.4f, 3);
        AssertNear(new(0, 0, 8), steps[^1], 0.02f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Chases_through_clutter_without_touching_it_jumping_or_allocating(int seed)
    {
        var random = new Random(seed);
        Vector3 Anywhere() => new(random.Next(-130, 130) / 10f, 0, random.Next(-130, 130) / 10f);
        // ToList builds the walls once. Left lazy, the query would add fourteen more boxes each
        // time walls.Min reads it.
        var walls = Enumerable.Range(0, 14).Select(_ => Box(Anywhere() + Vector3.UnitY, new(7, 2, 0.1f), new(0, random.Next(180), 0))).ToList();
        var (agent, path, prey, haven) = (Agent(-14, -14), new NavPath(), Vector3.Zero, Vector3.Zero);
        var allocatingFrames = 0;
        for (var frame = 0; frame < 3000; frame++)
        {
            // Both start at zero, so the first frame already picks a haven. After that a new one
            // is chosen only when the prey has reached the last.
            haven = prey == haven ? Anywhere() : haven;
            prey = prey.Towards(haven, 0.15f);
            var (from, before) = (agent.Transform.Position, GC.GetAllocatedBytesForCurrentThread());
            agent.FindPath(prey, path);
            agent.SetDestination(prey);
            Frames();
            // The first ten frames may allocate while buffers grow. Later ones count if planning,
            // setting the destination or the frame itself allocated anything.
            allocatingFrames += frame >= 10 && GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;

            // At speed 6 a sixtieth of a second covers 0.1, so anything longer is a jump.
            Assert.InRange(Vector3.Distance(from, agent.Transform.Position), 0, 0.101f);
            Assert.InRange(walls.Min(wall => Clearance(wall, agent.Transform.Position)), 0.35f, 100);
        }

        // The counter can also jump when a background collection runs.
        Assert.InRange(allocatingFrames, 0, 3);
        AssertNear(new(-14, 0, -14), Walk(agent, new(-14, 0, -14))[^1], 0.02f);
    }

    [Fact]
    public void Catches_up_with_someone_who_runs_round_a_wall_into_a_corner()
    {
        Box(new(0, 1, 0), new(16, 2, 0.4f));
        Box(new(-8, 1, 3), new(0.4f, 2, 6));
        var (agent, prey) = (Agent(-6, -9), new Vector3(10, 0, -2));
        // The last haven lies in the corner of the two walls, 0.4 from the face of each. That is
        // closer than the agent itself can stand, so coming within 0.5 counts as catching up.
        foreach (var haven in new Vector3[] { new(10, 0, 3), new(-7.4f, 0, 0.6f) })
        {
            while (prey != haven)
            {
                // The prey moves 0.12 a frame, faster than the agent. The loop ends only because
                // Towards lands exactly on the haven.
                agent.SetDestination(prey = prey.Towards(haven, 0.12f));
                Frames();
            }
        }

        Until(() => Vector3.Distance(agent.Transform.Position, prey) < 0.5f, limit: 4);
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(44, true)]
    [InlineData(55, false)]
    public void Follows_a_thin_ramp_to_the_storey_above_unless_it_is_too_steep(float degrees, bool climbs)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var run = 3 * cos / sin;
        Box(new(0, 2.75f, 4), new(12, 0.5f, 8));
        // The offsets move the centre half the thickness below the slope, so that the top face
        // runs exactly from height 0 at z = -run to height 3 at z = 0.
        Box(new(0, 1.5f - (0.01f * cos), (0.01f * sin) - (run / 2)), new(4, 0.02f, 3 / sin), new(-degrees, 0, 0));
        var agent = Agent(4, 4);

        var steps = Walk(agent, new(4, 3, 4));

        // The agent starts right below its target. If the ramp is too steep, the nearest point it
        // can reach is on the floor there, so it must end where it began.
        AssertNear(new(4, climbs ? 3 : 0, 4), steps[^1], 0.02f);
        var onRamp = steps.FindAll(step => step.Y is > 0.5f and < 2.5f);
        Assert.Equal(climbs, onRamp.Count > 0);
        Assert.All(onRamp, step => Assert.Equal(3 + (step.Z * 3 / run), step.Y, 0.02f));
        AssertNear(new(4, 0, 4), Walk(agent, new(4, 0, 4))[^1], 0.02f);
    }

    [Theory]
    [InlineData("paused")]
    [InlineData("stopped")]
    [InlineData("no speed")]
    public void Holds_still_and_leaves_its_rotation_alone_then_goes_on(string why)
    {
        var agent = Agent(0, 0);
        agent.StoppingDistance = 2;
        agent.SetDestination(new(10, 0, 0));
        Seconds(0.5f);
        AssertNear(new(6, 0, 0), agent.Velocity, 0.02f);

        (Clock.Scale, agent.IsStopped, agent.Speed) = (why == "paused" ? 0 : 1, why == "stopped", why == "no speed" ? 0 : 6);
        // After half a second at speed 6 the agent is at x = 3. It must stay there, and this
        // rotation must not be turned back towards the path.
        agent.Transform.Euler = new(0, 200, 0);
        Seconds(1);
        AssertNear(new(3, 0, 0), agent.Transform.Position, 0.02f);
        AssertNear(new(0, 200, 0), agent.Transform.Euler);
        Assert.Equal(Vector3.Zero, agent.Velocity);

        (Clock.Scale, agent.IsStopped, agent.Speed) = (1, false, 6);
        // Two seconds would cover 12, but the stopping distance of 2 ends the walk at x = 8.
        Seconds(2);
        AssertNear(new(8, 0, 0), agent.Transform.Position, 0.02f);
    }

    [Fact]
    public void A_warp_plans_anew_unless_the_path_was_cleared()
    {
        var wall = Box(new(0, 1, 0), new(20, 2, 1));
        var agent = Agent(-8, 5);
        agent.SetDestination(new(0, 0, 5));
        Seconds(0.5f);

        agent.Transform.Position = new(0, 0, -5);
        // The target is only 10 away in a straight line, but the wall now lies between. The way
        // round its end at x = 10 is over 22, so the range proves a new plan, made without a
        // frame.
        Assert.InRange(agent.RemainingDistance, 23, 26);
        var steps = Walk(agent, new(0, 0, 5));
        Assert.All(steps, step => Assert.True(Clearance(wall, step) > 0.45f));
        AssertNear(new(0, 0, 5), steps[^1], 0.02f);

        agent.ClearPath();
        agent.Transform.Position = new(7, 0, 7);
        Seconds(0.5f);
        AssertNear(new(7, 0, 7), agent.Transform.Position);
        Assert.Equal(0, agent.RemainingDistance);
    }

    [Fact]
    public void An_agent_put_into_a_wall_walks_out_of_its_near_side()
    {
        Box(new(0, 1.5f, 0), new(30, 3, 1));

        // The agent stands 0.1 inside the wall's near face. The wall is as wide as the floor, so
        // leaving by the far side would cut it off from the target.
        var steps = Walk(Agent(0, -0.4f), new(5, 0, -5));

        AssertNear(new(5, 0, -5), steps[^1], 0.02f);
    }
}

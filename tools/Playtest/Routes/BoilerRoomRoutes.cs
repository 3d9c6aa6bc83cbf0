/*
 * Leads the pilot through stages 9 to 11, whose hazards move and so call for timing as well as a
 * list of marks. The routes string together walks and jumps between named marks, and hand over to
 * helpers that wait for flames, keep a place on a moving raft or slip between rolling fire balls.
 * The helpers work by polling: a condition is tested again and again, and often steers the pilot
 * as it is tested. Some of them set the pilot's aim, which stays set until something replaces or
 * clears it.
 */
namespace LastBell.Playtest;

internal static class BoilerRoomRoutes
{
    [Route(9)]
    private static void BoilerRoom(Pilot pilot)
    {
        pilot.Walk("lava's edge");
        pilot.Jump("tank 1", "tank 2", "tank 3", "catwalk");
        AwaitDrop(pilot, "catwalk flames");
        pilot.Walk("past the flames");
        pilot.Jump("tank 4", "hall corner");

        pilot.Walk("first dock");
        var raft = pilot.Mark("first raft");
        // The raft is ridden on its right side until the landing is 18 ahead, then on its left
        // until 9.5, and Disembark takes over from the middle.
        Ride(pilot, raft, x: 1.5f, until: pilot.Mark("first landing"), within: 18);
        Ride(pilot, raft, x: -1.5f, until: pilot.Mark("first landing"), within: 9.5f);
        Disembark(pilot, raft, "first landing");
        pilot.Walk(pilot.Mark("handle"), within: 1);
        pilot.Solved();

        pilot.Walk("sluice gate", "second dock");
        raft = pilot.Mark("second raft");
        JumpPipe(pilot, raft, "first pipe");
        JumpPipe(pilot, raft, "second pipe");
        Disembark(pilot, raft, "second landing");
        pilot.Jump("tank 5", "tank 6", "spillway's end");
        pilot.Walk("exit");
    }

    [Route(10)]
    private static void SinkingStairs(Pilot pilot)
    {
        pilot.Jump("ash 1", "ash 2", "ash 3", "past the ashes");
        pilot.Walk("furnace foot");
        // Marks counts both ends, so this goes as far as turn 6. Turn 7 is jumped to while the
        // flames are high, and left only once they are low and sinking.
        pilot.Jump(Marks("turn", 0, 6));
        AwaitPeak(pilot, "tower flames");
        pilot.Jump("turn 7");
        AwaitDrop(pilot, "tower flames");
        pilot.Jump([.. Marks("turn", 8, 20), "furnace top"]);

        pilot.Walk("flue");
        AwaitPeak(pilot, "upper flames");
        pilot.Jump("flue 0");
        AwaitDrop(pilot, "upper flames");
        pilot.Jump(Marks("flue", 1, 3));
        AwaitPeak(pilot, "lower flames");
        pilot.Jump([.. Marks("flue", 4, 8), "flue's end"]);
        pilot.Solved();
        pilot.Walk("exit");
    }

    [Route(11)]
    private static void CoalRamps(Pilot pilot)
    {
        pilot.Walk("lower", "lower right", "lower right 0");
        Dash(pilot, -1, "lower right 1", "lower right 2", "lower right 3");
        pilot.Walk("lower right top", "lower landing", "upper", "upper left", "upper left 0");
        Dash(pilot, 1, "upper left 1", "upper left 2");
        // Crosses from the left ramp to the right one in a single straight run, so only that one
        // leg is checked against the balls.
        RunWhenClear(pilot, pilot.Mark("upper right 2").Position);
        Dash(pilot, -1, "upper right 3", "upper right 4");
        pilot.Walk("upper right top");
        pilot.Walk(pilot.Mark("chute lever"), within: 1);
        pilot.Solved();

        pilot.Walk("chute gate", "chute");
        foreach (var gap in Marks("slalom", 1, 3).Select(pilot.Mark))
        {
            // Aiming a unit before and then a unit past the mark along its forward axis takes the
            // pilot squarely through the gap instead of cutting its corner.
            RunTo(pilot, gap.Position - gap.Forward);
            RunTo(pilot, gap.Position + gap.Forward);
        }

        pilot.Walk("chute's foot");
        pilot.Jump("bunker 1", "bunker 2", "bunker 3", "way out");
        pilot.Walk("exit");
    }

    private static string[] Marks(string name, int first, int last) => [.. Enumerable.Range(first, last - first + 1).Select(i => $"{name} {i}")];

    private static void AwaitPeak(Pilot pilot, string mark)
    {
        var flames = pilot.Mark(mark);
        // Heights are local to the flames' parent, with the peak just under zero.
        pilot.Until(() => flames.LocalPosition.Y > -0.1f);
    }

    private static void AwaitDrop(Pilot pilot, string mark)
    {
        var flames = pilot.Mark(mark);
        // Starting from negative infinity makes the first sample fail the "lower than before"
        // test, so at least two samples are needed. Flames at -3.5 and rising are not enough; -3.2
        // followed by -3.4 is.
        var before = float.NegativeInfinity;
        pilot.Until(() =>
        {
            var height = flames.LocalPosition.Y;
            var isDown = height < -3 && height < before;
            before = height;
            return isDown;
        });
    }

    /// <summary>
    /// The aim is a function, so the point stays 4.6 ahead of the player as both move, and follows
    /// the way's forward axis if that turns.
    /// </summary>
    private static void LookAlong(Pilot pilot, Transform way) => pilot.Hands.Aim = () => Pilot.Position + (way.Forward * 4.6f);

    // Keeps a place on the raft until a mark is no more than so far ahead.
    private static void Ride(Pilot pilot, Transform raft, float x, Transform until, float within, float z = 0)
    {
        LookAlong(pilot, raft);
        pilot.Until(() =>
        {
            // The target is worked out afresh at every test because the raft moves; x is to its
            // right and z towards its front. The distance left is measured from the player along
            // the raft's forward axis, so it turns negative once the mark is behind.
            pilot.Approach(raft.Position + (raft.Right * x) + (raft.Forward * z));
            return Vector3.Dot(until.Position - Pilot.Position, raft.Forward) < within;
        });
    }

    private static void JumpPipe(Pilot pilot, Transform raft, string mark)
    {
        var pipe = pilot.Mark(mark);
        // Waits near the raft's back until the pipe is 1.9 ahead, presses jump, then steers for
        // the front until the pipe is 3 behind. Starting from the back leaves 3.4 of deck to
        // travel forward during the jump.
        Ride(pilot, raft, x: -1.5f, pipe, within: 1.9f, z: -1.6f);
        pilot.Hands.Hold(Key.Space);
        Ride(pilot, raft, x: -1.5f, pipe, within: -3, z: 1.8f);
    }

    private static void Disembark(Pilot pilot, Transform raft, string mark)
    {
        var landing = pilot.Mark(mark);
        Ride(pilot, raft, x: 0, landing, within: 4.2f, z: 2);
        // The aim must be released here, or it would go on following the raft's direction after
        // the pilot has left it.
        pilot.Hands.Aim = null;
        pilot.Jump(landing);
    }

    // From bay to bay, round the wagon between them, through the lane to the left (-1) or right (1).
    private static void Dash(Pilot pilot, int side, params string[] bays)
    {
        foreach (var bay in bays.Select(pilot.Mark))
        {
            // The way has three corners: into the lane 7.4 short of the bay, along it to 1.1
            // short, then sideways into the bay. With side -1 the lane lies 2.3 to the left.
            var (lane, ahead) = (bay.Right * side * 2.3f, bay.Forward * 1.1f);
            LookAlong(pilot, bay);
            RunWhenClear(pilot, bay.Position - (bay.Forward * 7.4f) + lane, bay.Position - ahead + lane, bay.Position);
        }

        pilot.Hands.Aim = null;
    }

    private static void RunWhenClear(Pilot pilot, params Vector3[] way)
    {
        // The balls are looked up again at every test, so those that appear during the wait count
        // too. The whole way must be clear before the first step, since nothing is checked again
        // on the run.
        pilot.Until(() => Scene.FindAll<FireBall>().All(ball => !CouldHit(ball, way)), 40, "a gap between the fire balls");
        foreach (var point in way)
            RunTo(pilot, point);
    }

    /// <summary>
    /// Taking the player's own height leaves only the level distance to cover, which matters on a
    /// slope.
    /// </summary>
    private static void RunTo(Pilot pilot, Vector3 point) => pilot.Until(() => pilot.Approach(point with { Y = Pilot.Position.Y }), 10, "the next corner");

    // A ball may keep its speed or gather more, so all that lies between the two is taken to be its place.
    private static bool CouldHit(FireBall ball, Vector3[] way)
    {
        // Plays the run forward in steps of 0.05 at nine tenths of the player's speed, so a
        // slightly slow run is still covered. A stride must stay under about 0.6, or the runner
        // could step back and forth over a corner without coming within 0.3 of it.
        const float Step = 0.05f, Reach = 1.7f, TopSpeed = 7.5f;
        var velocity = ball.Get<Body>().Velocity.Flat();
        var (runner, time) = (Pilot.Position.Flat(), 0f);
        foreach (var corner in way.Select(point => point.Flat()))
        {
            while (Vector3.Distance(runner, corner) > 0.3f)
            {
                runner += (corner - runner).Direction() * Pilot.Player.speed * 0.9f * Step;
                time += Step;
                // The most a ball can gain over constant speed: at 3.5, after 1 second it is
                // min(2, 4) = 2, so the ball may be anywhere from 3.5 to 5.5 along its path; after
                // 3 seconds the cap gives min(18, 12) = 12.
                var gain = MathF.Min(2 * time * time, MathF.Max(TopSpeed - velocity.Length(), 0) * time);
                var offset = runner - ball.Transform.Position.Flat() - (velocity * time);
                // Clamping picks the point of that stretch nearest the runner, and the run is
                // refused if it comes within reach.
                var along = Math.Clamp(Vector3.Dot(offset, velocity.Direction()), 0, gain);
                if ((offset - (velocity.Direction() * along)).Length() < Reach)
                    return true;
            }
        }

        return false;
    }
}

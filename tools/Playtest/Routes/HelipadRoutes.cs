/*
 * Leads the pilot through the building site of stage 32 and the final climb of stage 33. The climb
 * is a public method without a route attribute, so it can be shared by callers that play either
 * ending, while the route here adds the one by helicopter.
 */
namespace LastBell.Playtest;

public static class HelipadRoutes
{
    /// <summary>The last stage up to where its two endings part.</summary>
    public static void ClimbToHelipad(Pilot pilot)
    {
        pilot.Jump("ring 1", "ring 2", "ring 3", "ring 4", "ring 5", "poolside");
        pilot.Walk("balcony");
        pilot.Jump("letter 1", "letter 2", "letter 3", "letter 4", "letter 5", "letter 6", "letter 7", "terrace");
        pilot.Bounce("bounce 1", "bounce 2", "bounce 3", "bounce 4", "bounce 5");
        pilot.Walk("summit", "Last bell", "helipad");
        pilot.Solved();
    }

    [Route(32)]
    private static void Cranes(Pilot pilot)
    {
        pilot.Walk("site", "girder 1");
        pilot.Jump("girder 2");
        pilot.Walk("girder 2 end");
        pilot.Jump("column 1", "column 2", "first floor");
        pilot.Walk("loading bay");
        Transfer(pilot, "load 1", "load 2", "second floor");

        for (var i = 1; i <= 3; i++)
        {
            // The third waiting place is reached by a jump, the first two on foot.
            if (i == 3)
                pilot.Jump("before ball 3");
            else
                pilot.Walk($"before ball {i}");

            var ball = pilot.Mark($"ball {i}");
            // Only the distance along X counts: the pilot leaves when the ball is within 1 of its
            // own X, and the next step of the route follows at once.
            pilot.Until(() => MathF.Abs(ball.Position.X - Pilot.Position.X) < 1);
        }

        pilot.Walk("third floor", "swing bay");
        Transfer(pilot, "load 3", "fourth floor");
        pilot.Walk("run-up");
        pilot.Jump("rung 1", "rung 2", "rung 3", "top floor");
        pilot.Solved();
        pilot.Walk("exit");
    }

    [Route(33)]
    private static void Helipad(Pilot pilot)
    {
        ClimbToHelipad(pilot);
        var helicopter = pilot.Mark("Helicopter");
        // The running test comes first, so steering stops as soon as the player is no longer
        // running, even if the helicopter was not reached.
        pilot.Until(() => !Pilot.Player.IsRunning || pilot.Approach(helicopter.Position));
    }

    // Jumps to each mark as it comes within reach, never as it leaves.
    private static void Transfer(Pilot pilot, params string[] marks)
    {
        const float Reach = 5.8f;
        foreach (var mark in marks.Select(pilot.Mark))
        {
            // A load already within 5.8 may be on its way out, so it is first let go beyond that.
            // The second wait then ends as it comes back in, and the jump has the approach in its
            // favour.
            pilot.Until(() => Vector3.Distance(mark.Position, Pilot.Position) > Reach);
            pilot.Until(() => Vector3.Distance(mark.Position, Pilot.Position) <= Reach);
            pilot.Jump(mark);
        }
    }
}

/*
 * Leads the pilot through stages 6 to 8 by lists of marks to walk, jump or bounce to, in the order
 * they are met. Only the service lift in the stairwell needs timing.
 */
namespace LastBell.Playtest;

internal static class DarkWingRoutes
{
    [Route(6)]
    private static void Chase(Pilot pilot)
    {
        pilot.Walk("gallery");
        pilot.Jump("past the rope");
        pilot.Walk("hall", "hall door", "corridor");
        pilot.Jump("past the first lockers", "past the second lockers");
        pilot.Walk("lab door", "lab", "first cabinets", "before the acid");
        pilot.Jump("past the acid");
        pilot.Walk("second cabinets", "back of the lab", "store door", "store");
        pilot.Jump("past the trolleys", "past the spill");
        pilot.Walk("last door", "exit");
        // Reported after the exit is reached, where the other routes here report it before their
        // last walk.
        pilot.Solved();
    }

    [Route(7)]
    private static void Stairwell(Pilot pilot)
    {
        pilot.Walk("stairwell", "stair foot");
        Climb("first");
        Climb("second");
        // The third flight is crossed by stumps, so it does not fit the pattern of Climb.
        pilot.Jump("stump 1", "stump 2", "stump 3", "third landing");
        Climb("fourth");
        pilot.Walk("boarding", "plank", "plank's end");
        pilot.Walk(pilot.Mark("Lift lever"), within: 1.1f);
        pilot.Solved();
        pilot.Walk("plank's end", "plank", "boarding");

        // It is boarded as it comes in, never as it leaves.
        var (lift, berth, end) = (pilot.Mark("Service lift"), pilot.Mark("lift's berth"), pilot.Mark("Lift's far end"));
        // If the lift is already in its berth, this waits for it to leave; if it is away, it
        // passes at once. The next wait then ends just as the lift comes in, which leaves its
        // whole stop for boarding.
        pilot.Until(() => lift.DistanceTo(berth) > 0.5f);
        pilot.Until(() => lift.DistanceTo(berth) < 0.3f);
        pilot.Walk(lift);
        // The pilot stands on the lift until it is within 0.3 of its far end, and only then jumps
        // off.
        pilot.Until(() => lift.DistanceTo(end) < 0.3f);
        pilot.Jump("arrival");
        pilot.Walk("top floor", "exit");

        void Climb(string flight)
        {
            // The name is a prefix: "first" needs the marks "first lip", "first flight" and "first
            // landing".
            pilot.Walk($"{flight} lip");
            pilot.Jump($"{flight} flight");
            pilot.Walk($"{flight} landing");
        }
    }

    [Route(8)]
    private static void Library(Pilot pilot)
    {
        pilot.Walk("reading room", "end of the aisle");
        pilot.Jump("ladder foot");
        pilot.Walk("ladder top", "gallery", "stacks");
        pilot.Jump("shelf 1", "shelf 2", "shelf 3", "shelf 4");
        pilot.Bounce("spring 1");
        pilot.Walk("shelf 5");
        pilot.Bounce("spring 2", "spring 3");
        pilot.Walk("far end");
        pilot.Solved();
        pilot.Walk("stacks door", "book return");
        pilot.Jump("books 1", "books 2", "books 3", "books 4", "books 5", "books 6", "books 7", "returns desk");
        pilot.Walk("exit");
    }
}

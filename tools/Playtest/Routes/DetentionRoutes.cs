/*
 * Leads the pilot through stages 0 to 2 by lists of marks, with no waiting for moving things. The
 * order of the marks is the route itself, so a mark renamed or moved in a stage must be matched
 * here.
 */
namespace LastBell.Playtest;

internal static class DetentionRoutes
{
    [Route(0)]
    private static void Detention(Pilot pilot)
    {
        pilot.Walk("dais", "classroom door", "cloakroom");
        pilot.Jump("past the benches", "crate 1");
        pilot.Walk("cloakroom corner", "playroom");
        pilot.Jump("block 1", "block 2", "block 3", "far side");
        pilot.Walk("playroom door", "music room");
        pilot.Jump("bar 1", "bar 2", "bar 3", "bar 4", "bar 5", "bar 6", "encore");
        pilot.Solved();
        pilot.Walk("exit");
    }

    [Route(1)]
    private static void ArtRoom(Pilot pilot)
    {
        pilot.Jump("desk 1", "desk 2", "desk 3", "desk 4", "desk 5", "island edge");
        // A pad is given to Bounce, not Jump, and the next walk starts from where the pad throws
        // the pilot.
        pilot.Bounce("first pad");
        pilot.Walk("gallery", "landing");
        pilot.Jump("pencil 1", "pencil 2", "pencil 3");
        pilot.Bounce("second pad");
        pilot.Walk("shore", "past the hole");
        pilot.Solved();
        pilot.Walk("exit");
    }

    [Route(2)]
    private static void LockerHall(Pilot pilot)
    {
        pilot.Walk("ladder foot", "ladder top");
        pilot.Jump("lockers 1", "lockers 2", "under the ledge", "ledge");
        // The distance is given so that the pilot may stop up to 1.1 short of the button's own
        // position; the handle below uses 1.
        pilot.Walk(pilot.Mark("button"), within: 1.1f);
        pilot.Walk("lost property");
        pilot.Jump("cases 1", "cases 2", "cases 3", "wheel plinth");
        pilot.Walk(pilot.Mark("handle"), within: 1);
        pilot.Solved();
        pilot.Walk("wheel gate", "porch door", "porch", "exit");
    }
}

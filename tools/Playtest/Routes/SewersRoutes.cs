/*
 * Plays three scripted runs through pipes, tunnels and a pump hall, each an ordered list of named
 * marks. Where something moves, a helper holds the pilot still until the moment is right and then
 * makes a single walk or jump. The helpers measure from where the pilot stands, so the step before
 * has to end at the right spot.
 */
namespace LastBell.Playtest;

internal static class SewersRoutes
{
    [Route(23)]
    private static void Sewers(Pilot pilot)
    {
        pilot.Walk("first pipe 1", "first pipe 2", "first pipe 3");
        pilot.Jump("second pipe 1");
        pilot.Walk("second pipe 2", "second pipe 3");
        pilot.Jump("outfall shore");
        pilot.Walk("quay");
        pilot.Jump("barrel 1", "barrel 2", "duck stop");
        JumpWhenNear(pilot, 5.7f, "duck", "duck landing");
        JumpWhenNear(pilot, 5.1f, "barrel 3", "barrel 4");
        pilot.Jump("canal shore");
        pilot.Walk("canal corner", "cistern", "low pipe 1");
        PassJet(pilot, "jet 1", "low pipe 2");
        pilot.Jump("cross pipe 1");
        pilot.Walk("cross pipe 2");
        PassJet(pilot, "jet 2", "cross pipe 3");
        pilot.Jump("high pipe 1");
        PassJet(pilot, "jet 3", "high pipe 2");
        pilot.Jump("cistern shore");
        pilot.Solved();
        pilot.Walk("exit");
    }

    [Route(24)]
    private static void SpiderTunnels(Pilot pilot)
    {
        pilot.Walk("way down 1", "way down 2");
        pilot.Jump("stump 1", "stump 2", "nest door");
        pilot.Walk("nest", "nest corner", "gallery", "start");
        pilot.Jump("past the first pipe", "past the first gutter");
        pilot.Walk("gallery corner", "first screen", "first bend", "second screen");
        pilot.Jump("past the second pipe");
        pilot.Walk("second bend", "screens door", "flume");
        pilot.Jump("past the second gutter", "past the third pipe", "past the third gutter");
        pilot.Walk("flume corner", "refuge");
        pilot.Solved();
        pilot.Walk("exit");
    }

    [Route(25)]
    private static void PumpHall(Pilot pilot)
    {
        pilot.Walk("intake 1", "intake 2");
        pilot.Jump("flywheel");
        JumpWhenLevel(pilot, "piston 1", "piston 2", "riser 1");
        pilot.Walk("riser 2", "gallery");

        var hole = pilot.Mark("hole").SceneObject;
        // The detour over the pad and the pipes is only for fetching the axe. It is left out when
        // the axe is already in hand or the hole is no longer active, and both cases join the same
        // way to the hole.
        if (hole.IsActive && Pilot.Player.WeaponType != WeaponType.Axe)
        {
            pilot.Bounce("pad");
            pilot.Walk("tank");
            pilot.Jump("top pipe 1");
            PassJet(pilot, "jet", "top pipe 2");
            pilot.Jump("last step", "perch");
            pilot.Walk("way back 1", "way back 2");
        }

        pilot.Walk("stair foot", "before the hole");
        pilot.Walk(hole.Transform);
        pilot.Solved();
        pilot.Walk("old drain", "drain", "street level", "exit");
    }

    private static void JumpWhenNear(Pilot pilot, float reach, params string[] marks)
    {
        foreach (var mark in marks.Select(pilot.Mark))
        {
            // Height is left out of the gap, so a mark that bobs up and down doesn't change the
            // moment of the jump.
            pilot.Until(() => (mark.Position - Pilot.Position).Flat().Length() < reach, 30, mark.SceneObject.Name);
            pilot.Jump(mark);
        }
    }

    /// <summary>Sets off for each mark as it comes down to the player's level, or the player comes up to its.</summary>
    internal static void JumpWhenLevel(Pilot pilot, params string[] marks)
    {
        foreach (var mark in marks.Select(pilot.Mark))
        {
            // The mark has to be seen more than 1 above before the drop below 0.9 counts. One that
            // stands 0.5 above and is rising would pass the second test at once and carry on
            // upwards during the jump; this way the pilot waits until it comes back down.
            pilot.Until(() => mark.Position.Y - Pilot.Position.Y > 1);
            pilot.Until(() => mark.Position.Y - Pilot.Position.Y < 0.9f, 30, mark.SceneObject.Name);
            pilot.Jump(mark);
        }
    }

    /// <summary>Runs along a pipe as soon as its jet has crossed it.</summary>
    private static void PassJet(Pilot pilot, string name, string end)
    {
        var (jet, goal) = (pilot.Mark(name), pilot.Mark(end));
        // The jet is awaited at the midpoint between pilot and goal. On a pipe 8 long the run
        // starts with the jet within 1 of the middle, and the pilot still has 4 to go before
        // getting there. This holds only if the pilot stands at the pipe's near end when the call
        // is made.
        pilot.Until(() => Vector3.Distance(jet.Position, (Pilot.Position + goal.Position) / 2) < 1, 10, name);
        pilot.Walk(goal);
    }
}

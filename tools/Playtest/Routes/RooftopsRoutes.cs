/*
 * Plays three scripted runs over rooftops, each a fixed list of named marks to walk, jump or
 * bounce to in turn. The helpers below cover what a plain walk or jump can't: wind, rising air,
 * moving platforms and a turning arm. Each starts from where the step before it left the pilot, so
 * the order of the steps matters. Most helpers repeat a test until it holds, and steer or press
 * the jump key inside that test.
 */
namespace LastBell.Playtest;

internal static class RooftopsRoutes
{
    [Route(20)]
    private static void Rooftops(Pilot pilot)
    {
        RunWithFan(pilot, "first fan");
        pilot.Jump("lofts");
        RunWithFan(pilot, "second fan");
        pilot.Jump("studio");
        RunWithFan(pilot, "third fan");
        pilot.Bounce("windy pad");
        pilot.Walk("garden", "garden edge");
        pilot.Jump("chimney 1", "chimney 2", "waterworks");
        pilot.Walk("ladder foot", "ladder top");
        pilot.Walk(pilot.Mark("Wind lever"), within: 1);
        pilot.Solved();
        pilot.Walk("way down");
        pilot.Jump("chimney 3", "chimney 4", "garden path");
        pilot.Walk("bridge", "cafe");
        RunWithFan(pilot, "last fan");
        LeapWithTheWind(pilot, "island");
        pilot.Jump("porch");
        pilot.Walk("exit");
    }

    [Route(21)]
    private static void Updraughts(Pilot pilot)
    {
        Ride(pilot, "first vent");
        pilot.Walk("bakery", "bakery edge");
        Ride(pilot, "stack 1", "stack 2");
        pilot.Walk("radio");
        CrossRadar(pilot);
        pilot.Jump("flue 1", "flue 2", "annexe");
        pilot.Walk("annexe edge");
        Ride(pilot, "stack 3", "stack 4", "stack 5");
        pilot.Walk("balcony", "balcony edge");
        Ferry(pilot, "balcony edge", "cradle", "wing");
        pilot.Walk("wing edge");
        Ride(pilot, "stack 6", "stack 7");
        pilot.Walk("hotel roof");
        pilot.Solved();
        pilot.Walk("stair head", "exit");
    }

    [Route(22)]
    private static void TheGreatGap(Pilot pilot)
    {
        pilot.Walk("fork");
        pilot.Jump("chimney 1", "chimney 2", "diner");
        pilot.Walk("diner edge");
        pilot.Jump("catwalk 1");
        HopTo(pilot, "past wire 1");
        pilot.Jump("catwalk 2");
        HopTo(pilot, "past wire 2");
        pilot.Jump("station");
        pilot.Walk("station edge");
        Ferry(pilot, "station edge", "cable car", "cinema");
        pilot.Walk("cinema edge");
        pilot.Bounce("pad 1", "pad 2");
        pilot.Walk("far side");
        pilot.Solved();
        pilot.Walk("gate", "Portal");
        pilot.Wait(5);
    }

    private static void RunWithFan(Pilot pilot, string fan)
    {
        pilot.Walk($"beside {fan}");
        var wind = pilot.Mark(fan).Position;
        // The target takes the pilot's own Z anew on each check, so the pilot steers along X alone
        // and doesn't fight any drift along Z on the way to the fan.
        pilot.Until(() => pilot.Approach(wind with { Z = Pilot.Position.Z }, 0.6f));
    }

    // There is no standing still in the wind, so the mark only has to be passed.
    private static void LeapWithTheWind(Pilot pilot, string mark)
    {
        var goal = pilot.Mark(mark).Position;
        pilot.Until(() =>
        {
            JumpAtEdge(pilot, goal);
            return pilot.Approach(goal, 1.5f) && Pilot.IsStanding;
        });
    }

    private static void Ride(Pilot pilot, params string[] draughts)
    {
        foreach (var top in draughts.Select(draught => pilot.Mark(draught).Position))
        {
            pilot.Until(() =>
            {
                JumpAtEdge(pilot, top);
                // Approach stands first because it also does the steering; behind the height test
                // it would be skipped while the pilot is still low. The ride ends at most 0.5
                // below the mark, and the next draught is taken from there.
                return pilot.Approach(top) && Pilot.Position.Y > top.Y - 0.5f;
            });
        }
    }

    private static void JumpAtEdge(Pilot pilot, Vector3 goal)
    {
        // The ray starts 0.4 ahead and 0.5 up and goes 1 down, so it ends 0.5 below the pilot's
        // position. A step down of 0.3 still counts as footing, while a drop of 0.6 is an edge and
        // triggers the jump.
        var ahead = Pilot.Position + ((goal - Pilot.Position).Flat().Direction() * 0.4f) + (Vector3.UnitY * 0.5f);
        if (Pilot.IsStanding && !Physics.CastRay(ahead, -Vector3.UnitY, 1, Masks.Footing))
            pilot.Hands.Hold(Key.Space);
    }

    private static void HopTo(Pilot pilot, string mark)
    {
        pilot.Hands.Hold(Key.Space);
        pilot.Walk(mark);
        // The walk can reach its mark in mid-air, and the jump that follows in the route needs a
        // landing first.
        pilot.Until(() => Pilot.IsStanding);
    }

    private static void Ferry(Pilot pilot, string from, string by, string to)
    {
        var (start, ferry, goal) = (pilot.Mark(from), pilot.Mark(by), pilot.Mark(to));
        // Seeing the ferry beyond 5 first makes sure that the next wait catches it coming in. If
        // it stood at 4 and was just leaving, the second test alone would pass at once and the
        // pilot would jump after it.
        pilot.Until(() => ferry.DistanceTo(start) > 5);
        pilot.Until(() => ferry.DistanceTo(start) < 4.6f);
        pilot.Jump(ferry);
        pilot.Until(() => ferry.DistanceTo(goal) < 5.8f);
        pilot.Jump(goal);
    }

    // Jumps when the arm and the pilot would meet in a third of a second, at the top of the jump.
    private static void CrossRadar(Pilot pilot)
    {
        var (radar, goal) = (pilot.Mark("radar"), pilot.Mark("past the radar").Position);
        pilot.Until(() =>
        {
            // Pilot and arm are both taken ahead by the same time, 2.4 along the way and 19
            // degrees round. The cross product's Y is then the pilot's distance from the arm's
            // line: 5 from the hub and 5 degrees off gives 0.44, which triggers the jump, while 6
            // degrees gives 0.52 and doesn't. The line runs both ways from the hub, so the sign is
            // dropped.
            var soon = Pilot.Position + ((goal - Pilot.Position).Flat().Direction() * 2.4f) - radar.Position;
            var arm = radar.Right.RotatedBy(Rotations.FromEuler(0, 19, 0));
            if (Pilot.IsStanding && soon.Flat().Length() < 7 && MathF.Abs(Vector3.Cross(arm, soon).Y) < 0.5f)
                pilot.Hands.Hold(Key.Space);

            return pilot.Approach(goal) && Pilot.IsStanding;
        });
    }
}

/*
 * Leads the pilot through stages 12 to 14. The police post is played by decisions taken on the
 * run, carrying boxes to pads while dodging an officer; the evidence store is a fixed list of
 * marks; the laser corridor waits for each beam to open its gap. Steering away from the officer
 * scores a ring of headings at every test and takes the best.
 */
namespace LastBell.Playtest;

internal static class PoliceRoutes
{
    [Route(12)]
    private static void PolicePost(Pilot pilot)
    {
        pilot.Jump("counter");
        pilot.Walk("to the cells", "cell block", "aisle");
        pilot.Jump("cot 1", "bunk 1", "gallery");
        pilot.Walk("key cabinet");
        pilot.Until(() => Pilot.Player.PickUpItemType == PickUpItemType.Key, 3);
        pilot.Walk("under the gallery", "aisle", "cell block", "to the cells", "behind the desk", "to the lock", "lock", "squad room");

        var officer = pilot.All<Bot_MPolice>().Single().Transform;
        // Each turn makes one trip: with empty hands to an active box, with a box to a pad not yet
        // pressed. A trip ends when what the player carries changes, and the goal is then chosen
        // anew, so a box lost on the way is simply replaced by another.
        while (pilot.All<ButtonDoor>().Find(pad => !pad.status) is { } pad)
        {
            var load = Pilot.Player.CarryItemType;
            var goal = load == CarryItemType.Box ? pad.Transform : pilot.All<Box>().First(box => box.SceneObject.IsActiveInHierarchy).Transform;
            Evade(pilot, officer, goal, () => Pilot.Player.CarryItemType != load);
        }

        pilot.Solved();
        var exit = pilot.Mark("exit");
        Evade(pilot, officer, exit, () => Vector3.Distance(Pilot.Position, exit.Position) < 1.5f);
    }

    [Route(13)]
    private static void EvidenceStore(Pilot pilot)
    {
        pilot.Walk("first mines");
        pilot.Jump("past the row");
        pilot.Walk("past the chest", "intake button", "intake door", "store", "cage door", "cage");
        pilot.Jump("cage 1");
        pilot.Walk("cage 2");
        // The way to the button and back is the same, so cage 2 and cage 1 come again in reverse.
        pilot.Jump("purple button", "cage 2");
        pilot.Walk("cage 1");
        pilot.Jump("cage");
        pilot.Walk("cage door", "climb");
        pilot.Jump("cartons 1", "rack 1", "rack 2", "rack 3", "rack 4", "loft");
        pilot.Walk("yellow button");
        pilot.Solved();
        pilot.Walk("back of the store", "way to the vault", "exit");
    }

    [Route(14)]
    private static void LaserCorridor(Pilot pilot)
    {
        pilot.Jump("hurdle 1", "hurdle 2");
        Pass(pilot, "rising 1", "rising 2");
        pilot.Jump("hurdle 3");
        pilot.Walk("corner", "corridor");
        Pass(pilot, "sliding 1", "sliding 2", "spinning 1", "sliding 3", "spinning 2");
        pilot.Walk("vault door", "treasury");
        pilot.Jump("gold 1", "gold 2", "gold 3", "plinth");
        pilot.Walk("fence lever", "fence");
        pilot.Walk(pilot.Mark("bridge lever"), within: 0.8f);
        pilot.Solved();
        pilot.Walk("brink");
        pilot.Wait(1);
        pilot.Jump("span 1", "span 2");
        // The third span is crossed by this run through the laser's gap, so the jumps go from 2 to
        // 4.
        Pass(pilot, "rising 3");
        pilot.Jump("span 4", "far side");
        pilot.Walk("exit");
    }

    // Waits before each laser's gap until the beam has just cleared it, then runs through.
    private static void Pass(Pilot pilot, params string[] lasers)
    {
        foreach (var name in lasers)
        {
            var (laser, gap) = (pilot.Mark(name).SceneObject.Get<Laser>(), pilot.Mark($"{name} gap"));
            pilot.Until(() => pilot.Approach(gap.Position - (gap.Forward * 1.1f), 0.15f), 10, name);
            // Positive infinity keeps the first sample from counting as a crossing. A gap already
            // open is let pass, because how long it will stay open is not known; the pilot goes
            // when the clearance turns from negative to zero or more.
            var last = float.PositiveInfinity;
            pilot.Until(
                () =>
                {
                    var before = last;
                    last = Clearance(laser);
                    return before < 0 && last >= 0;
                },
                5,
                name);
            pilot.Until(() => pilot.Approach(gap.Position + (gap.Forward * 1.2f)), 5, name);
        }
    }

    // Rises through zero as the gap opens.
    private static float Clearance(Laser laser) => laser.laseDirection switch
    {
        Laser.LaseDirection.moveUpDown => laser.Transform.Position.Y,
        Laser.LaseDirection.moveLeftRight => 0.3f - laser.Transform.Position.X,
        _ => MathF.Abs(laser.Transform.Right.Y) - 0.4f,
    };

    // Runs for a goal by whichever free heading gains most on it while keeping out of the officer's reach.
    private static void Evade(Pilot pilot, Transform officer, Transform goal, Func<bool> isDone) => pilot.Until(
        () =>
        {
            // The last velocity is a share of full speed; adding part of it to the wanted way
            // favours the present course, so the pilot does not dither between two equal headings.
            var (way, last) = ((goal.Position - Pilot.Position).Flat().Direction(), Pilot.Player.rb.Velocity.Flat() / Pilot.Player.speed);
            pilot.Hands.Heading = Enumerable.Range(0, 24).Select(i => way.RotatedBy(Rotations.FromEuler(0, i * 15, 0))).MaxBy(heading =>
            {
                // Danger starts when a point 1.5 along the heading is within 4.2 of the officer,
                // and its square grows quickly: 1 at 3.2 but 4 at 2.2, more than progress can
                // earn. A blocked heading costs 20, above the worst danger of 17.64.
                var danger = MathF.Max(0, 4.2f - Vector3.Distance(Pilot.Position + (heading * 1.5f), officer.Position));
                return Vector3.Dot(heading, way + (last * 0.6f)) - (danger * danger) - (IsBlocked(heading) ? 20 : 0);
            });
            return isDone();
        },
        30,
        goal.SceneObject.Name);

    private static bool IsBlocked(Vector3 heading)
    {
        var (knees, shoulder) = (Pilot.Position + (Vector3.UnitY * 0.45f), Vector3.Cross(Vector3.UnitY, heading) * 0.3f);
        // Two rays, 0.3 to either side, find corners that a single one down the middle would miss.
        return Physics.CastRay(knees + shoulder, heading, 1.8f, Masks.Footing) || Physics.CastRay(knees - shoulder, heading, 1.8f, Masks.Footing);
    }
}

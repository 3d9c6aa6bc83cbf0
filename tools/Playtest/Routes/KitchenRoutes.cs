/*
 * Leads the pilot through stages 3 to 5: past crushers in the canteen, a running fight with the
 * chef, and the shelves of the pantry. The crushers are timed by watching their heads rise; the
 * fight is a loop that steers, aims and fires at every test until the chef is down.
 */
namespace LastBell.Playtest;

internal static class KitchenRoutes
{
    [Route(3)]
    private static void Canteen(Pilot pilot)
    {
        pilot.Jump("first table's head");
        pilot.Walk("first table");
        pilot.Jump("second table", "third table", "queue", "counter");
        PassUnder(pilot, "hatch", "line chopper");
        pilot.Jump("second belt");
        PassUnder(pilot, "line press");
        pilot.Walk("junction");
        pilot.Jump("plates 1", "plates 2", "plates 3", "draining board");
        pilot.Bounce("jelly");
        pilot.Walk("high shelf");
        PassUnder(pilot, "shelf press");
        pilot.Walk(pilot.Mark("gate lever"), within: 0.8f);
        pilot.Solved();
        pilot.Walk("before the gate");
        PassUnder(pilot, "wave 1", "wave 2", "wave 3");
        pilot.Walk("last corner", "exit");
    }

    [Route(4)]
    private static void Chef(Pilot pilot)
    {
        pilot.Jump("ice 1", "ice 2", "ice 3", "loft");
        pilot.Walk("loft door", "armoury", "bazooka", "landing");
        FightOnTheRun(pilot);
        pilot.Solved();
        pilot.Walk("kitchen door", "exit");
    }

    [Route(5)]
    private static void Pantry(Pilot pilot)
    {
        pilot.Walk("spoon", "past the boards", "pantry door", "pantry");
        pilot.Jump("cheese", "tin", "honey", "low shelf");
        pilot.Walk("shelf end");
        pilot.Jump("plums", "pickles", "top shelf");
        pilot.Walk("cheese room", "mouse hole", "past the cheese");
        pilot.Jump("jam", "beans", "berries", "peas", "last cheese", "cellar floor");
        pilot.Walk("outer wall", "exit");
        pilot.Solved();
    }

    // Waits clear of each head, and sets off when it has risen over the player's.
    private static void PassUnder(Pilot pilot, params string[] crushers)
    {
        const float Clearance = 2.3f, Headroom = 2;
        foreach (var gantry in crushers.Select(pilot.Mark))
        {
            // Only the first trap of the gantry is watched, so that one must be the head.
            var head = gantry.SceneObject.Get<LoopTrap>().TrapInfos[0].trap;
            pilot.Until(() => pilot.Approach(gantry.Position - (gantry.Forward * Clearance)), goal: gantry.SceneObject.Name);
            var before = head.LocalPosition.Y;
            pilot.Until(
                () =>
                {
                    // Height alone would not do, since a head at 2.2 may be falling. From 1.8 to
                    // 2.1 the pilot goes; from 2.4 to 2.2 it waits for the next rise.
                    var isRising = head.LocalPosition.Y > before;
                    before = head.LocalPosition.Y;
                    return isRising && before > Headroom;
                },
                goal: "the head's rise");
            pilot.Until(() => pilot.Approach(gantry.Position + (gantry.Forward * Clearance)), goal: $"the far side of {gantry.SceneObject.Name}");
        }
    }

    // Laps the islands from plate to plate, firing whenever the chef is in the sights, and leaves the lap by the door.
    private static void FightOnTheRun(Pilot pilot)
    {
        const float TooClose = 4;
        var chef = pilot.All<Bot_Cheif>()[0];
        // The first box found is left out of the lap, and the rest are run in the order they are
        // found, so that order must follow the islands round.
        var lap = pilot.All<Ammobox>().Skip(1).Select(plate => plate.Transform.Position).ToArray();
        var door = pilot.Mark("kitchen door").Position;
        var (next, step, reload) = (0, 1, 0);
        pilot.Hands.Aim = () => chef.Transform.Position + (Vector3.UnitY * 1.5f);
        pilot.Until(
            () =>
            {
                var toChef = (chef.Transform.Position - Pilot.Position).Flat();
                // Turns back when the chef is nearer than 4 and within about 53 degrees of the way
                // to the next plate (cosine over 0.6). Flipping the step and advancing makes the
                // plate before it the new target.
                if (toChef.Length() < TooClose && Vector3.Dot(toChef.Direction(), (lap[next] - Pilot.Position).Flat().Direction()) > 0.6f)
                    Advance(step = -step);

                Run();
                // The countdown is the first operand, so it drops at every test, whether or not a
                // shot follows. After a shot, 30 tests must pass before the next.
                if (--reload <= 0 && Pilot.Player.bulletCount > 0 && toChef.Length() < 14 && pilot.Hands.AimError.Length() < 6)
                {
                    pilot.Hands.Hold(Key.F);
                    reload = 30;
                }

                return chef.IsDie();
            },
            limit: 90,
            goal: "the chef's fall");

        pilot.Hands.Aim = null;
        // Both choices lead towards the middle of the array: with 8 plates, from 3 the lap goes up
        // and from 4 it goes down.
        step = next < lap.Length / 2f ? 1 : -1;
        // Run stands first so that it steers at every test; the door's distance is looked at only
        // on reaching a plate.
        pilot.Until(() => Run() && Vector3.Distance(Pilot.Position, door) < 10, goal: "the end of the lap");

        // Adding the length keeps the sum from going negative: from plate 0 a step of -1 in a lap
        // of 8 gives 7.
        void Advance(int by) => next = (next + by + lap.Length) % lap.Length;

        bool Run()
        {
            // On arrival the next plate becomes the target at once, so the pilot keeps moving.
            var hasArrived = pilot.Approach(lap[next], 0.7f);
            if (hasArrived)
                Advance(step);

            return hasArrived;
        }
    }
}

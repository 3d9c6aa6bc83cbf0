/*
 * Plays three scripted runs through a town: a street with traffic, a market hall with a chasing
 * boy and a climb over balconies. The routes list marks in order, and the helpers decide when it
 * is time to leave cover. CrossRoad and AwaitClearRun both work out where the pilot will be and
 * when, compare that with the cars or the boy, and hold the pilot still until the whole way is
 * clear.
 */
namespace LastBell.Playtest;

internal static class TownRoutes
{
    [Route(17)]
    private static void HighStreet(Pilot pilot)
    {
        CrossRoad(pilot, 1);
        pilot.Walk("square");
        CrossRoad(pilot, 2);
        CrossRoad(pilot, 3);
        pilot.Walk("street corner", "roadworks");
        pilot.Jump("pallet 1", "pallet 2", "pallet 3");
        pilot.Walk("before the ball");
        var (bob, beyond) = (pilot.Mark("Bob"), pilot.Mark("past the ball"));
        float Aside() => MathF.Abs(bob.Position.Z - beyond.Position.Z);
        // Near the line first and then more than 1 away means that the ball is on its way out. The
        // second test alone could also pass while it is swinging back in.
        pilot.Until(() => Aside() < 0.5f);
        pilot.Until(() => Aside() > 1);
        pilot.Walk(beyond);
        pilot.Jump("last pallet 1", "firm ground");
        pilot.Walk("site gate", "site");
        pilot.Jump("bricks 1", "more bricks 1", "cabin");
        pilot.Solved();

        pilot.Walk("lower foot", "lower top", "hoist stop");
        var (hoist, ladder) = (pilot.Mark("Shuttle"), pilot.Mark("upper foot"));
        pilot.Until(() => Vector3.Distance(hoist.Position, Pilot.Position) < 2.8f);
        pilot.Walk(hoist);
        pilot.Until(() => Vector3.Distance(hoist.Position, ladder.Position) < 6.2f);
        pilot.Walk("upper foot", "upper top", "market door", "exit");
    }

    [Route(18)]
    private static void MarketHall(Pilot pilot)
    {
        pilot.Walk("safe 1");
        AwaitClearRun(pilot, "Bounce pad");
        pilot.Bounce("Bounce pad");
        pilot.Walk("kiosk");
        pilot.Jump("safe 1");
        Dash(pilot, "apple mat", "safe 2");
        Raid(pilot, "banana crate", "safe 3");
        Dash(pilot, "ice cream mat", "safe 4");
        Raid(pilot, "pizza table", "safe 4");
        pilot.Solved();

        // The boy stands still during the table's sequence, which a second attempt does not see.
        if (!pilot.All<Map7Controller>()[0].isCamActive)
            AwaitClearRun(pilot, "round the table", "at the gate");

        pilot.Walk("round the table", "at the gate", "loading bay", "exit");
    }

    [Route(19)]
    private static void FireEscape(Pilot pilot)
    {
        pilot.Walk("alley");
        pilot.Jump("bin");
        pilot.Walk("alley edge");
        pilot.Wait(0.6f);
        pilot.Jump("alley 1", "alley 2", "alley 3", "alley end");
        pilot.Walk("alley corner", "courtyard", "stair foot", "stair head", "purple switch");
        pilot.Wait(1);
        pilot.Jump("purple 1", "purple 2", "purple 3", "second balcony", "unit 1");
        var (jet, unit) = (pilot.Mark("Jet"), pilot.Mark("unit 2"));
        pilot.Until(() => unit.Position.X - jet.Position.X < 2);
        pilot.Until(() => unit.Position.X - jet.Position.X > 3);
        pilot.Jump("unit 2", "third balcony");
        pilot.Walk("pink switch");
        pilot.Solved();
        pilot.Wait(1);
        pilot.Jump("pink 1", "pink 2", "pink 3", "last balcony");
        pilot.Walk("roof", "roof door", "exit");
    }

    // Waits at the kerb until every car will be clear of the crossing while the player is in its lane.
    private static void CrossRoad(Pilot pilot, int number)
    {
        const float Clearance = 3, LaneReach = 1.6f;
        pilot.Walk($"kerb {number}");
        var (start, end) = (Pilot.Position, pilot.Mark($"across {number}").Position);
        // Only cars in lanes between the two kerbs count, and the filter needs the far kerb to
        // have the greater Z. With no such car, the crossing starts at once.
        var cars = pilot.All<TweenAnimation>()
            .Where(car => car.SceneObject.Name == "Car" && car.Transform.Position.Z > start.Z && car.Transform.Position.Z < end.Z)
            .ToArray();
        Func<TweenAnimation, bool> misses = car =>
        {
            var (at, length, speed) = (car.Transform.Position, car.Target.X, car.Target.X / car.Seconds);
            // This is how far the car will be past the crossing when the pilot reaches its lane.
            // The remainder folds that by the length of the car's loop, so a car about to start
            // over counts too. With a pilot at 4, a car at 8, a lane 6 away and a loop of 40, a
            // car 30 past the crossing drives 12 more: 42 folds to 2, which is within the margin
            // of 3 + 8 * 1.6 / 4 = 6.2, so the pilot waits.
            var passedBy = ((at.X - start.X) * car.Transform.Forward.X) + (speed * (at.Z - start.Z) / Pilot.Player.speed);
            return MathF.Abs(MathF.IEEERemainder(passedBy, length)) > Clearance + (speed * LaneReach / Pilot.Player.speed);
        };
        pilot.Until(() => cars.All(misses), goal: "a gap in the traffic");
        pilot.Walk($"across {number}");
    }

    private static void Dash(Pilot pilot, params string[] marks)
    {
        AwaitClearRun(pilot, marks);
        pilot.Walk(marks);
    }

    private static void Raid(Pilot pilot, string perch, string shelter)
    {
        AwaitClearRun(pilot, perch, shelter);
        pilot.Jump(perch);
        pilot.Walk(shelter);
    }

    // Waits until the teacher boy could reach none of the marks before the player does.
    private static void AwaitClearRun(Pilot pilot, params string[] marks)
    {
        const float Reach = 2.5f;
        var boy = pilot.All<TeacherBoyState>()[0];
        // The way begins at the pilot's position, so the call belongs right before the run it is
        // meant for.
        var (from, way, run) = (Pilot.Position, new List<(Vector3 Point, float Lead)>(), 0f);
        foreach (var to in marks.Select(mark => pilot.Mark(mark).Position))
        {
            var leg = Vector3.Distance(from, to);
            // Each leg is checked at every whole unit from 2 on, short of its end, and a leg of 2
            // or less adds no point. The lead is what the boy covers while the pilot gets there.
            // With the boy at 6 and the pilot at 4, a point 4 along needs 2.5 + 4 * 6 / 4 = 8.5; 2
            // into a second leg after one of 5, it needs 2.5 + 7 * 6 / 4 = 13.
            for (var step = 2; step < leg; step++)
                way.Add((Vector3.Lerp(from, to, step / leg), Reach + ((run + step) * boy.speedchase / Pilot.Player.speed)));

            (from, run) = (to, run + leg);
        }

        Predicate<(Vector3 Point, float Lead)> isClear = place => Vector3.Distance(boy.Transform.Position, place.Point) > place.Lead;
        pilot.Until(() => way.TrueForAll(isClear), 90, "a clear run");
    }
}

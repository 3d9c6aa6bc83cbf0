/*
 * Plays two scripted runs: one over gym equipment, the other a round of ball throwing that opens a
 * padlock. The first is a fixed list of marks with waits for swinging balls and a trolley. The
 * second repeats Fetch and Shoot until the padlock is inactive, so a missed throw only costs
 * another round.
 */
namespace LastBell.Playtest;

internal static class SportsHallRoutes
{
    [Route(26)]
    private static void Gym(Pilot pilot)
    {
        pilot.Walk("gym");
        pilot.Bounce("trampoline 1");
        pilot.Jump("box top");
        pilot.Walk("middle box", "landing 1");
        pilot.Bounce("trampoline 2");
        pilot.Jump("perch");
        pilot.Walk("beam foot");
        PassSwing(pilot, "Swing 1", "beam middle");
        PassSwing(pilot, "Swing 2", "beam end");
        pilot.Walk("landing edge");
        var (trolley, end) = (pilot.Mark("mat trolley"), pilot.Mark("trolley end"));
        // Boarding waits until the trolley is far from its end, which puts it near the pilot and
        // leaves the whole ride ahead.
        pilot.Until(() => Vector3.Distance(trolley.Position, end.Position) > 8.6f, 8, "the trolley");
        pilot.Jump(trolley);
        pilot.Until(() => Vector3.Distance(trolley.Position, end.Position) < 0.5f, 8, "the trolley's end");
        pilot.Bounce("springboard");
        pilot.Jump("track");
        pilot.Solved();
        pilot.Walk("track door", "exit");
    }

    [Route(27)]
    private static void Court(Pilot pilot)
    {
        pilot.Walk("stands", "court floor");
        var (padlock, hoop) = (pilot.Mark("padlock").SceneObject, pilot.All<PointBasketball>()[0]);
        while (padlock.IsActive)
        {
            Fetch(pilot);
            Shoot(pilot, hoop);
        }

        pilot.Solved();
        pilot.Walk("court door", "changing room", "exit");
    }

    // Sets off along the beam as the ball swings across it, which leaves the most time before it is back.
    private static void PassSwing(Pilot pilot, string swing, string end)
    {
        var (bob, foot, goal) = (pilot.Mark(swing).SceneObject.Children.Single(child => child.Name == "Bob").Transform, Pilot.Position, pilot.Mark(end).Position);
        var across = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, (goal - foot).Flat()));
        // The side is noted once, as the sign of the ball's offset from the beam. A ball at 2
        // gives 1, and once it has passed to -0.1 the sign is -1 and the walk begins.
        var side = Side();
        pilot.Until(() => Side() != side, 5, "the ball to swing across");
        pilot.Walk(end);

        int Side() => MathF.Sign(Vector3.Dot(bob.Position - foot, across));
    }

    private static void Fetch(Pilot pilot)
    {
        if (Pilot.Player.WeaponType == WeaponType.BasketBall)
            return;

        pilot.Until(
            () =>
            {
                var ball = pilot.Mark("ball");
                // The nearest ball is picked anew on each check, since balls can move; with none
                // running, the mark's place is used. Getting there isn't the end: only holding the
                // ball is.
                var place = Scene.FindAll<Basketball>().Where(one => one.IsRunning).Select(one => one.Transform.Position)
                    .OrderBy(point => Vector3.Distance(point, Pilot.Position)).FirstOrDefault(ball.Position);
                pilot.Approach(place, 0.1f);
                return Pilot.Player.WeaponType == WeaponType.BasketBall;
            },
            20,
            "a ball");
    }

    // From the circle, having run up to it towards the hoop, so that the view faces the hoop at its resting pitch.
    private static void Shoot(Pilot pilot, PointBasketball hoop)
    {
        var (line, under) = (pilot.Mark("throw line").Position, pilot.Mark("under hoop").Position);
        // With the hoop at 0 and the line at 6, the run-up starts at 9, so the last steps lead
        // straight at the hoop.
        var runUp = line + ((line - under).Flat().Direction() * 3);
        pilot.Until(() => pilot.Approach(runUp), 10, "the run-up");
        pilot.Until(() => pilot.Approach(line) && Pilot.IsStanding, 10, "the throw line");
        pilot.Wait(0.3f);

        var (before, frames) = (hoop.currentPoint, 0);
        pilot.Tap(Key.F);
        // A score ends the wait at once, and so does the frame count after a miss, which lets the
        // caller's loop go on to another throw.
        pilot.Until(() => hoop.currentPoint > before || frames++ > 150, 4, "the ball's flight");
    }
}

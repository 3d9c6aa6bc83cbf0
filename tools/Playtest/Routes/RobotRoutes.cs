/*
 * Plays one scripted run: past a row of presses, through a fight with a robot and out by the doors
 * to a bus. RobotWorks sets the order, and Fight has to end before the wreck's mark is read,
 * because the way out is planned around it. The fight and the way out both steer through Dodge,
 * which rates its candidate strides anew on each check and only sets the heading, so it has to be
 * called again and again.
 */
namespace LastBell.Playtest;

internal static class RobotRoutes
{
    private const float ThrowingRange = 10;

    private static readonly Vector3[] Strides =
        [Vector3.Zero, .. Enumerable.Range(0, 16).Select(i => Vector3.UnitZ.RotatedBy(Rotations.FromEuler(0, i * 22.5f, 0)))];

    [Route(31)]
    private static void RobotWorks(Pilot pilot)
    {
        foreach (var (i, press) in pilot.All<LoopTrap>().Index())
        {
            var (head, floor) = (press.TrapInfos[0].trap, press.Transform.Position.Y);
            pilot.Walk($"press {i + 1}");
            // Waiting for a low head first and a raised one after it starts the next walk just
            // after the press has gone up. A single test for a raised head could pass just before
            // it drops.
            pilot.Until(() => head.Position.Y < floor + 1);
            pilot.Until(() => head.Position.Y > floor + 2);
        }

        pilot.Walk("gallery", "arena");
        Fight(pilot);
        pilot.Solved();

        var (wreck, doors, centre) = (pilot.Mark("Battle robot"), pilot.Mark("doors"), pilot.Mark("arena centre").Position);
        // The wreck may lie across the way to the doors, where the dodge alone would stand before it.
        var detour = Detour(wreck.Position, doors.Position);
        if (detour is { } side)
            pilot.Until(() => Dodge(pilot, side, wreck.Position, centre) < 1, 30, "round the wreck");

        pilot.Until(() => Dodge(pilot, doors.Position, wreck.Position, centre) < 1);
        pilot.Walk("bus stop");
        var bus = pilot.Mark("Escape bus");
        pilot.Until(() => !Pilot.Player.IsRunning || pilot.Approach(bus.Position));
    }

    private static void Fight(Pilot pilot)
    {
        var (robot, centre) = (pilot.All<BossRobotState>()[0], pilot.Mark("arena centre").Position);
        var frame = 0;
        pilot.Hands.Aim = () => robot.Transform.Position + Vector3.UnitY;
        pilot.Until(
            () =>
            {
                var giant = robot.Transform.Position;
                var goal = giant + ((Pilot.Position - giant).Flat().Direction() * (ThrowingRange - 2));
                // With no bomb in hand the nearest one is the goal, or the spot 8 from the robot
                // if none is found. The frame count advances only while range and aim are right,
                // so the key is pressed on the first such check and on each tenth after it.
                if (Pilot.Player.WeaponType != WeaponType.Boom)
                    goal = NearestBomb() ?? goal;
                else if (Vector3.Distance(giant, Pilot.Position) < ThrowingRange && pilot.Hands.AimError.Length() < 8 && frame++ % 10 == 0)
                    pilot.Hands.Hold(Key.F);

                Dodge(pilot, goal, giant, centre);
                return robot.isDie;
            },
            120,
            "the robot's end");
        pilot.Hands.LetGo();
    }

    private static Vector3? Detour(Vector3 wreck, Vector3 doors)
    {
        var (from, way) = (Pilot.Position.Flat(), (doors - Pilot.Position).Flat());
        var along = Vector3.Dot(wreck.Flat() - from, way.Direction());
        var across = Vector3.Cross(way.Direction(), Vector3.UnitY);
        var off = Vector3.Dot(wreck.Flat() - from, across);
        if (along < 0 || along > way.Length() || MathF.Abs(off) > 4)
            return null;

        // A wreck 1 off the line on the positive side gives a point 5 from it on the other side, 4
        // from the line, which is the shorter way round. Five also clears the 3.6 that Dodge keeps
        // from the wreck.
        return wreck + (across * (off > 0 ? -5 : 5));
    }

    private static Vector3? NearestBomb() => Scene.FindAll<BulletBoom>()
        .Where(bomb => bomb is { IsRunning: true, isTrigger: false })
        .OrderBy(bomb => Vector3.Distance(bomb.Transform.Position, Pilot.Position))
        .FirstOrDefault()?.Transform.Position;

    // Takes the stride that best nears the goal while it keeps off the robot, the markers and the shells' ways to them.
    private static float Dodge(Pilot pilot, Vector3 goal, Vector3 robot, Vector3 centre)
    {
        var markers = Scene.FindAll<DangerousArea>().Where(marker => marker.IsRunning).Select(marker => marker.Transform.Position).ToList();
        pilot.Hands.Heading = Strides.MinBy(stride => Cost(Pilot.Position + (stride * 0.7f)));
        return (goal - Pilot.Position).Flat().Length();

        // Each term weighs like distance to the goal. Going 0.7 deeper into a danger's radius adds
        // 6 * 0.7 = 4.2 and gains 0.7 at most, so keeping clear wins over getting nearer.
        float Cost(Vector3 point) => (goal - point).Flat().Length()
            + Intrusion(point, robot, 3.6f)
            + markers.Sum(marker => Intrusion(point, marker, 3.4f) + Intrusion(point, Nearest(point, robot, marker), 1.7f))
            + (10 * MathF.Max(MathF.Max(MathF.Abs(point.X - centre.X), MathF.Abs(point.Z - centre.Z)) - 14.2f, 0));
    }

    private static float Intrusion(Vector3 point, Vector3 danger, float radius) => 6 * MathF.Max(radius - (point - danger).Flat().Length(), 0);

    private static Vector3 Nearest(Vector3 point, Vector3 from, Vector3 to) =>
        Vector3.Lerp(from, to, Math.Clamp(Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to), 0, 1));
}

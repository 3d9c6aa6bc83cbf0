namespace LastBell.Playtest;

internal static class SchoolyardRoutes
{
    /// <summary>A groundskeeper's reach, and his speed in a chase.</summary>
    private const float Reach = 1.7f;
    private const float ChaseSpeed = 4.5f;

    /// <summary>The raised beds that the pilot waits on.</summary>
    private const float BedTop = 0.8f;
    private const float HalfBed = 1.5f;

    /// <summary>Where the pilot keeps from the headmaster: out of his stamping range, and close enough to hit him.</summary>
    private const float FightingRange = 11;

    private static readonly Vector3[] Strides =
        [Vector3.Zero, .. Enumerable.Range(0, 16).Select(i => Vector3.UnitZ.RotatedBy(Rotations.FromEuler(0, i * 22.5f, 0)))];

    [Route(15)]
    private static void Hedges(Pilot pilot)
    {
        pilot.Walk("terrace");
        pilot.Jump("bed 1", "bed 2", "bed 3", "bed 4", "lane 2 bed 1", "lane 2 bed 2", "lane 2 bed 3");
        Dash(pilot, "gardener 2", "lane 2 bed 4");
        pilot.Jump("lane 2 bed 5", "lane 3 bed 1", "lane 3 bed 2", "lane 3 bed 3");
        if (!pilot.All<Doorknob>()[0].isOpen)
            Dash(pilot, "gardener 3", "gate button", "lane 3 bed 4");
        else
            Dash(pilot, "gardener 3", "lane 3 bed 4");

        pilot.Solved();
        Dash(pilot, "gardener 3", "through the gate");
        pilot.Walk("bank");
        Ferry(pilot, "raft 1", "island");
        Ferry(pilot, "raft 2", "far bank");
        pilot.Walk("exit");
    }

    [Route(16)]
    private static void Schoolyard(Pilot pilot)
    {
        pilot.Walk("yard", "yard corner", "round the wall", "playground");
        var boss = pilot.All<Boss>()[0];
        if (!boss.Damageable.IsDie())
        {
            pilot.Walk("Rocket bazooka");
            Fight(pilot, boss);
        }

        pilot.Solved();
        pilot.Walk("way out", "bus lane", "bus door");
        var bus = pilot.Mark("School bus");
        pilot.Until(() => !Pilot.Player.SceneObject.IsActive || pilot.Approach(bus.Position), 10, "the bus");
    }

    // Waits on a bed until the groundskeeper is well away from the way over the lawn, then jumps down and runs for the marks.
    private static void Dash(Pilot pilot, string keeper, params string[] goals)
    {
        var (gardener, marks) = (pilot.Mark(keeper), goals.Select(pilot.Mark).ToArray());
        var stops = marks.Select(mark => mark.Position).Prepend(Pilot.Position).ToArray();
        var lawn = stops.Zip(stops.Skip(1), Vector3.Distance).Sum() - (HalfBed * marks.Count(IsBed)) - (HalfBed);
        var lead = Reach + (ChaseSpeed * ((lawn / Pilot.Player.speed) + 0.8f));
        pilot.Until(
            () => stops.Zip(stops.Skip(1)).Min(leg => Vector3.Distance(gardener.Position, Nearest(gardener.Position, leg.First, leg.Second))) > lead,
            40,
            $"{keeper} to walk away");
        foreach (var mark in marks)
        {
            if (IsBed(mark))
                pilot.Jump(mark);
            else
                pilot.Walk(mark);
        }

        bool IsBed(Transform mark) => mark.Position.Y > stops[0].Y - (BedTop / 2);
    }

    // Steps on at the near end, rides standing still, and jumps off at the far end.
    private static void Ferry(Pilot pilot, string name, string landing)
    {
        var (raft, travel) = (pilot.Mark(name), pilot.All<TweenAnimation>().First(tween => tween.SceneObject.Name == name).Target.Z);
        pilot.Until(() => raft.LocalPosition.Z < 0.3f, 10, $"{name} to come in");
        pilot.Jump(raft);
        pilot.Until(() => pilot.Approach(raft.Position, 0.4f) && raft.LocalPosition.Z > travel - 0.1f, 10, $"{name} to cross");
        pilot.Jump(landing);
    }

    // Circles the headmaster at range, out of the marked ground, and fires whenever he is in the sights.
    private static void Fight(Pilot pilot, Boss boss)
    {
        var centre = pilot.Mark("Boss floor").Position + (pilot.Mark("Boss floor").Forward * 15);
        var (turn, frame, reward) = (1, 0, pilot.Mark("Robot reward"));
        pilot.Hands.Aim = () => boss.Transform.Position + (Vector3.UnitY * 2.6f);
        pilot.Until(
            () =>
            {
                var away = (Pilot.Position - boss.Transform.Position).Flat();
                if (MathF.Abs(Pilot.Position.X - centre.X) > 11 || MathF.Abs(Pilot.Position.Z - centre.Z) > 12)
                    turn = -turn;

                var beside = Vector3.Cross(Vector3.UnitY, away.Direction()) * turn * 4;
                var goal = boss.Transform.Position + (away.Direction() * FightingRange) + beside;
                Dodge(pilot, goal, centre, reward);
                if (pilot.Hands.AimError.Length() < 4 && ++frame % 2 == 0)
                    pilot.Hands.Hold(Key.F);

                return boss.Damageable.IsDie();
            },
            120,
            "the headmaster's fall");
        pilot.Hands.LetGo();
    }

    // Takes the stride that best nears the goal while it keeps off the warning marks, inside the court and clear of the
    // robot, which would cost a video.
    private static void Dodge(Pilot pilot, Vector3 goal, Vector3 centre, Transform reward)
    {
        var marks = Scene.FindAll<WarningBase>().Where(mark => mark.IsRunning).ToList();
        pilot.Hands.Heading = Strides.MinBy(stride => Cost(Pilot.Position + (stride * 0.8f)));

        float Cost(Vector3 point) => (goal - point).Flat().Length()
            + marks.Sum(mark => Danger(point, mark))
            + (reward.SceneObject.IsActive ? 20 * MathF.Max(2.6f - (point - reward.Position).Flat().Length(), 0) : 0)
            + (10 * MathF.Max(MathF.Abs(point.X - centre.X) - 12, 0))
            + (10 * MathF.Max(MathF.Abs(point.Z - centre.Z) - 13, 0));
    }

    private static float Danger(Vector3 point, WarningBase mark)
    {
        var (at, reach) = mark is WarningLine line
            ? (Nearest(point, line.p_start.Position, line.p_end.Position), 1.8f)
            : (mark.Transform.Position, BazookaProjectile.BlastRadius + 0.8f);
        return 8 * MathF.Max(reach - (point - at).Flat().Length(), 0);
    }

    private static Vector3 Nearest(Vector3 point, Vector3 from, Vector3 to) =>
        Vector3.Lerp(from, to, Math.Clamp(Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to), 0, 1));
}

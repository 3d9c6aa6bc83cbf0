namespace LastBell.Playtest;

internal static class ClockTowerRoutes
{
    [Route(28)]
    private static void GlassBridge(Pilot pilot)
    {
        pilot.Walk("bridge head");
        pilot.Jump("pane 1", "pane 2", "pane 3", "pane 4", "pane 5", "pier");
        pilot.Jump("pane 6", "pane 7", "pane 8", "pane 9", "far landing");
        pilot.Solved();
        pilot.Walk("dial", "dial door", "exit");
    }

    [Route(29)]
    private static void Clockwork(Pilot pilot)
    {
        pilot.Jump("wheel 1", "wheel 2");
        pilot.Jump("before bob 1");
        PassSwing(pilot, "bob 1", "past bob 1", across: Vector3.UnitX);
        pilot.Jump("wheel 3");
        var (bob, wheel) = (pilot.Mark("bob 2"), pilot.Mark("wheel 4"));
        var across = Vector3.Cross(Vector3.UnitY, (wheel.Position - bob.Position).Flat().Direction());
        AwaitSwing(pilot, bob, across);
        pilot.Jump(wheel);
        pilot.Jump("landing");
        pilot.Solved();
        pilot.Walk("works door", "exit");
    }

    [Route(30)]
    private static void Belfry(Pilot pilot)
    {
        for (var i = 1; i <= 3; i++)
        {
            pilot.Walk($"before bell {i}");
            PassSwing(pilot, $"bell {i}", i < 3 ? $"before bell {i + 1}" : "between the pair", Vector3.UnitX);
        }

        PassSwing(pilot, "bell 4", "past the bells", Vector3.UnitX);
        pilot.Solved();
        pilot.Walk("lift hall", "cab");
        var top = pilot.Mark("tower top");
        pilot.Until(() => Vector3.Distance(Pilot.Position, top.Position) < 8, 15, "the top of the tower");
        pilot.Walk("tower top", "roof path", "exit");
    }

    /// <summary>Runs on as soon as the swinging thing has crossed the way and is a little past it.</summary>
    private static void PassSwing(Pilot pilot, string swinger, string goal, Vector3 across)
    {
        AwaitSwing(pilot, pilot.Mark(swinger), across);
        pilot.Walk(goal);
    }

    private static void AwaitSwing(Pilot pilot, Transform swinger, Vector3 across)
    {
        float Aside() => MathF.Abs(Vector3.Dot(swinger.Position - swinger.Parent!.Parent!.Position, across));
        pilot.Until(() => Aside() < 0.5f, 10, $"{swinger.SceneObject.Name} in the middle");
        pilot.Until(() => Aside() > 1, 10, $"{swinger.SceneObject.Name} past the middle");
    }
}

/*
 * Leads the pilot through stages 28 to 30, over panes, turning wheels and past swinging bobs and
 * bells. Most of the way is a plain list of marks; the swinging things are passed by waiting for
 * one to cross the middle and move aside, then setting off at once.
 */
namespace LastBell.Playtest;

internal static class ClockTowerRoutes
{
    [Route(28)]
    private static void GlassBridge(Pilot pilot)
    {
        pilot.Walk("bridge head");
        pilot.Jump([.. Enumerable.Range(1, 7).Select(i => $"pane {i}"), "pier"]);
        pilot.Walk("hall door", "stretch head");
        // The second argument of Range is a count, so these are panes 8 to 13.
        pilot.Jump([.. Enumerable.Range(8, 6).Select(i => $"pane {i}"), "far landing"]);
        pilot.Walk("dial", "dial door", "gallery");
        pilot.Jump([.. Enumerable.Range(1, 13).Select(i => $"step {i}"), "gallery end"]);
        pilot.Solved();
        pilot.Walk("exit");
    }

    [Route(29)]
    private static void Clockwork(Pilot pilot)
    {
        pilot.Jump("wheel 1", "wheel 2");
        pilot.Jump("before bob 1");
        PassSwing(pilot, "bob 1", "past bob 1", across: Vector3.UnitX);
        pilot.Walk("loft door", "wheel gallery");
        pilot.Jump("wheel 3");
        var (bob, wheel) = (pilot.Mark("bob 2"), pilot.Mark("wheel 4"));
        // The sideways axis is level and at right angles to the line from bob to wheel, because
        // this jump does not follow a world axis. It is worked out once, from where the two are at
        // this moment.
        var across = Vector3.Cross(Vector3.UnitY, (wheel.Position - bob.Position).Flat().Direction());
        AwaitSwing(pilot, bob, across);
        pilot.Jump(wheel);
        pilot.Jump("before bob 3");
        PassSwing(pilot, "bob 3", "between bobs", Vector3.UnitZ);
        PassSwing(pilot, "bob 4", "past bob 4", Vector3.UnitZ);
        pilot.Jump("wheel 5", "landing");
        pilot.Walk("works door", "shaft door", "shaft foot");
        SewersRoutes.JumpWhenLevel(pilot, "weight 1", "weight 2", "weight 3", "shaft top");
        pilot.Solved();
        pilot.Walk("exit");
    }

    [Route(30)]
    private static void Belfry(Pilot pilot)
    {
        for (var i = 1; i <= 3; i++)
        {
            pilot.Walk($"before bell {i}");
            var across = i < 3 ? Vector3.UnitX : Vector3.UnitZ;
            // Bell 3 ends between the pair, from where bell 4 is passed without another approach.
            PassSwing(pilot, $"bell {i}", i switch { 1 => "before bell 2", 2 => "past bell 2", _ => "between the pair" }, across);
            if (i == 2)
                pilot.Walk("chamber door", "loft head");
        }

        PassSwing(pilot, "bell 4", "past the bells", Vector3.UnitZ);
        pilot.Solved();
        pilot.Walk("loft end", "loft door", "lift hall", "ladder foot", "ladder top", "lift door", "cab");
        var top = pilot.Mark("tower top");
        // The pilot stands still in the cab while it is carried up, and walks on once the top is
        // less than 8 away.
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
        // Measured from the swinger's grandparent, so the swinger must sit two levels below its
        // pivot's place. The sign is dropped, so swings to either side count alike.
        float Aside() => MathF.Abs(Vector3.Dot(swinger.Position - swinger.Parent!.Parent!.Position, across));
        // Two waits are needed, since being aside is not enough: a bob at 1.5 may be coming back.
        // It must first come under 0.5, and only then does passing 1 mean it is leaving the
        // middle.
        pilot.Until(() => Aside() < 0.5f, 10, $"{swinger.SceneObject.Name} in the middle");
        pilot.Until(() => Aside() > 1, 10, $"{swinger.SceneObject.Name} past the middle");
    }
}

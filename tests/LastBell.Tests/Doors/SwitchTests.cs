/*
 * Works switches, knobs and push buttons by walking the player into them, then checks what they
 * drive: gates, ladders and platforms. Start builds a control together with its target and returns
 * the component under test. Gate tests keep the target's spot in _doorway and probe it with
 * RunsThrough or IsBarred. A further test rides a moving ferry that needs no switch.
 */
namespace LastBell.Tests;

public sealed class SwitchTests : PropTest
{
    /// <summary>
    /// The control goes to the first spot and its gate to the second. Some kinds take the gate
    /// component, others its dot, its scene object or the bare spot.
    /// </summary>
    private static readonly Dictionary<string, Func<Spot, Spot, Component>> Pairs = new()
    {
        [nameof(Knoob)] = (at, gate) => at.Knoob(gate.GateOpen()),
        [nameof(ButtonClick)] = (at, gate) => at.ButtonClick(gate.GateOpen()),
        [nameof(HandleGate)] = (at, gate) => at.HandleGate(gate),
        [nameof(Doorknob)] = (at, gate) => at.Doorknob(gate.Gate()),
        [nameof(SwitchTween)] = (at, gate) => at.SwitchTween(DoorColors.Blue, gate.GateOpen().dot),
        [nameof(SwitchMap5)] = (at, gate) => at.SwitchMap5(DoorColors.Blue, gate.GateOpen().dot),
        [nameof(KnoobLazer)] = (at, gate) => at.KnoobLazer(gate.GateOpen().SceneObject),
    };

    private Spot _doorway;

    /// <summary>
    /// Taken from the keys above, so a kind added there is tested without further change.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Pairs.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ASwitchOpensItsGateForGood(string kind)
    {
        var control = Start(at => Pairs[kind](at.Offset(0, 0, 3), _doorway = at.Offset(12, 0, 0).Turned(90)));
        Assert.False(RunsThrough(_doorway));

        // The probe has moved the player, so the walk to the control starts again from the origin.
        Teleport(Vector3.Zero);
        WalkTo(control);
        Seconds(2);
        Assert.True(RunsThrough(_doorway));

        DieAndPlayAgain();
        Assert.True(RunsThrough(_doorway));
    }

    [Fact]
    public void APushButtonHoldsThePlayerAndLightsUpAfterItsDelay()
    {
        var button = Start(at => at.Offset(0, 0, 4).ButtonClick());
        Input.Press(Key.W);
        // The button has taken hold of the player once useJoystick turns false; the delay is timed
        // from here.
        Until(() => !Player.playerMove.useJoystick);
        Input.Release(Key.W);
        // Checks at 1.4 s and again 0.2 s later pin the change of material to between 1.4 and 1.6
        // s.
        Seconds(1.4f);
        Assert.InRange(Feet.Z, 2.5f, 3.4f);
        Assert.NotEqual(button._material, button._meshRenderer.Material);

        Seconds(0.2f);
        Assert.Equal(button._material, button._meshRenderer.Material);
        Until(() => Player.playerMove.useJoystick, limit: 1);
    }

    [Fact]
    public void AResetKnobStopsItsGateAndThenAnswersToAnything()
    {
        var knob = Start(at => at.Offset(0, 0, 3).Doorknob((_doorway = Ahead(at)).Gate()));
        HoldUntil(Key.W, () => knob.isOpen);
        Teleport(Vector3.Zero);
        // Comes right after the knob has opened, while the gate has hardly moved; two seconds
        // later the gate must stand at its doorway's height.
        knob.ResetToOrigin();
        Seconds(2);
        Assert.Equal(_doorway.Position.Y, knob.gate.Transform.Position.Y, 0.001f);

        // A ball dropped above the knob, with the player away at the origin, is enough to open the
        // gate again.
        GameManager.Instance.Pool.InstantiateBasketball().Transform.Position = new Vector3(0, 3, 3);
        Seconds(2);
        Assert.False(IsBarred(_doorway));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(180)]
    public void ALadderCanBeClimbedOnlyOnceItHasTurned(float yaw)
    {
        Spot foot = default;
        var control = Start(at =>
        {
            foot = Ahead(at).Turned(yaw);
            Block(foot, new Vector3(6, 6, 4));
            return at.Offset(5, 0, 0).LadderSwitch(foot.TurningLadder(6));
        });
        // Only the height of the feet matters here: before the switch is used, the ladder must not
        // lift the player.
        RunsThrough(foot);
        Assert.True(Feet.Y < 0.1f);

        Teleport(Vector3.Zero);
        WalkTo(control);
        // Starts 3 units before the foot and walks to 2 beyond it, which leads up the ladder and
        // onto the block, 6 high.
        Teleport(foot.Offset(0, 0, -3).Position);
        WalkTo(foot.Offset(0, 0, 2).Position);
        Seconds(0.5f);
        Assert.Equal(6, Feet.Y, 0.05f);
        Assert.All(Scene.FindAll<VerticalLadder>(), piece => Assert.True(piece.Transform.Up.Y > 0.999f));
    }

    [Fact]
    public void ASwitchBringsAPlatformToItsSpot()
    {
        var control = Start(at => at.Offset(0, 0, 3).SwitchTween(
            DoorColors.Pink, at.Offset(0, 1.5f, 8).Turned(90).SlidingPlatform(new Vector3(0, 0, 6), DoorColors.Pink)));
        WalkTo(control);
        Seconds(1);
        WalkTo(new Vector3(0, 0, 4.5f));
        JumpTo(new Vector3(0, 0, 8));
        // The feet rest at the platform's own height, so the player stands on it and not on the
        // floor.
        Assert.Equal(1.5f, Feet.Y, 0.05f);
    }

    [Fact]
    public void AFerryCarriesThePlayerUntilTheyStepOff()
    {
        var ferry = Start(at => at.Offset(0, 1, 12).GateMove(new Vector3(10, 0, 0), seconds: 3));
        Teleport(ferry.Transform.Position);
        Until(() => Feet.X > 9);
        Assert.Equal(1, Feet.Y, 0.05f);

        Hold(Key.W, 1);
        // A passenger is parented to what carries them; stepping off must clear that, or the ferry
        // would go on dragging the player.
        Assert.Null(Player.SceneObject.Parent);
    }
}

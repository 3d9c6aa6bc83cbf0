/*
 * Tests two bus rides: a school bus that drives out and back, and an escape bus struck by a giant
 * robot on the way. The first test logs the bus's callbacks as text, so their order and the state
 * at each call can be compared. The second follows one timeline from boarding through the blow,
 * the blackout and the loading panel to waking at a checkpoint, so its waits build on each other
 * and cannot be reordered.
 */
namespace LastBell.Tests;

public sealed class BusTests : GameTest
{
    private static readonly Vector3 BusStop = new(0, 0, 10);

    [Fact]
    public void The_school_bus_takes_the_player_once_and_is_solid_by_the_time_it_reports_its_arrival()
    {
        var bus = Start(at =>
        {
            var body = (at with { Position = BusStop }).Place("Bus");
            return body.Add(new Buss
            {
                _rigidbody = body.Add(new Body { IsKinematic = true, UsesGravity = false }),
                _collider = body.Volume(new(0, 1.5f, 0), new(3, 3, 6)),
                end = BusStop + new Vector3(0, 0, 22),
                speed = 11,
            });
        });
        List<string> calls = [];
        // Records whether the player is still visible at the moment of the call, which shows that
        // the callback comes before the player is hidden.
        bus.acBusReadyOut += () => calls.Add($"leaving, player shown: {Player.SceneObject.IsActive}");
        bus.acBusIn += () => calls.Add($"in, trigger: {bus._collider.IsTrigger}");
        bus.acBusOut += () => calls.Add("out");

        HoldUntil(Key.W, () => bus.istrigger);
        Assert.False(Player.SceneObject.IsActive);

        // Climbing in again on the way changes nothing: the drive keeps its time and the callbacks come once.
        Seconds(1);
        Player.SceneObject.SetActive(true);
        Teleport(bus.Transform.Position);
        Assert.True(Player.SceneObject.IsActive);
        // One second has passed already, so one remains of the two; a restarted drive would take
        // longer.
        Assert.Equal(1, Until(() => calls.Count == 2, limit: 1.5f), 0.1);
        AssertNear(BusStop + new Vector3(0, 0, 22), bus.Transform.Position);
        Assert.Equal(["leaving, player shown: True", "in, trigger: False"], calls);

        // The way back covers the same 22 units, hence 2 seconds again, now with the collider off.
        bus.MoveOut();
        Assert.False(bus._collider.Enabled || bus._rigidbody.UsesGravity);
        Assert.Equal(2, Until(() => calls.Count == 3, limit: 2.5f), 0.1);
        AssertNear(BusStop, bus.Transform.Position);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(Yard.CheckPoints - 1, Yard.CheckPoints - 1)]
    public void The_giant_robot_cuts_the_escape_short_and_the_player_wakes_at_the_next_checkpoint(int from, int wakesAt)
    {
        // Written before Start so that the game begins from this checkpoint.
        Save[PlayerPrefParamater.check_point] = from;
        var (bus, battle) = Start(at =>
        {
            var escape = (at with { Position = BusStop }).EscapeBus();
            var battle = at.Offset(-20, 0, 0).Place("Battle").Add(new Map12Controller
            {
                door1 = at.Offset(-20, 0, 0).Place("Left door"),
                door2 = at.Offset(-22, 0, 0).Place("Right door"),
                bus = escape.SceneObject.Hidden(),
                _busWin = escape,
            });
            return (escape, battle);
        });
        double attack = 0;
        EventManager.Instance.AddListener<RobotBusEvent>(_ => attack = Clock.RealTime);

        // While the battle is on, the bus takes nobody.
        battle.StartState();
        // Shown by hand, so the refusal to board comes from the battle and not from a hidden bus.
        bus.SceneObject.SetActive(true);
        Teleport(bus.Transform.Position + new Vector3(0, 0, -6));
        WalkTo(bus.Transform.Position);
        Assert.True(Player.SceneObject.IsActive);

        battle.EndState();
        // Backs off so that the player enters the bus afresh now that the battle is over.
        Teleport(bus.Transform.Position + new Vector3(0, 0, -6));
        HoldUntil(Key.W, () => !Player.SceneObject.IsActive, limit: 3);
        var boarded = Clock.RealTime;
        Frames(2);
        Assert.Same(bus._rideVirtualCamera, Camera.Main!.Holder);
        Assert.False(bus.arrow.IsActive || Hud.IsVisible());

        Until(() => bus.crackImg.IsActive);
        // The event's time was stored by the listener, so the blow is timed from boarding whatever
        // the waits in between.
        Assert.Equal(3, attack - boarded, 0.05);
        Assert.Equal(5, bus._rideVirtualCamera.Noise.Amplitude);
        // The camera shakes at strength 5 for half a second, then must be fully still.
        Assert.Equal(0.5, Until(() => bus._rideVirtualCamera.Noise.Amplitude == 0, limit: 1), 0.05);

        // The ride darkens under the blow and is black only once the loading panel has come.
        Until(() => bus.bgBlack.IsActive);
        var black = bus.bgBlack.Get<Image>();
        List<float> darkness = [];
        // The condition also samples the overlay's opacity each time it is checked; the last
        // sample belongs to the moment the loading panel appears.
        Assert.Equal(1.5, Until(() => { darkness.Add(black.Color.A); return Ui.loadingGamePlay.IsVisible(); }, limit: 2), 0.05);
        Assert.All(darkness[..^1], alpha => Assert.True(alpha < 0.99f, "The screen is black before the loading panel."));
        // Equal to its own sorted copy means the opacity never fell along the way.
        Assert.Equal(darkness.Order(), darkness);
        Assert.True(darkness[^1] > 0.99f);
        // The black overlay stays for a second behind the loading panel, hiding the change of
        // place.
        Assert.Equal(1, Until(() => !bus.bgBlack.IsActive, limit: 2), 0.05);
        Assert.True(bus.crackImg.IsActive);
        Frames(2);
        Assert.True(Player.SceneObject.IsActive);
        Assert.Equal(wakesAt, Profile.checkPoint);
        AssertNear(Yard.CheckPointAt(wakesAt), Feet, 0.3f);
        Assert.False(RfHolder.Instance.camSetting.isActive);
        Assert.False(Player.playerBooster.shieldPrefabs.IsActive || Player.playerBooster.jetPackPrefabs.IsActive);

        // A new checkpoint greets the player as usual; the last one has been reached already.
        Seconds(1.5f);
        // From 0 the player wakes at 1 and is greeted; at the last checkpoint the number is
        // unchanged, so no panel may open.
        Assert.Equal(wakesAt != from, Ui.CheckPointUi.IsVisible());
        if (wakesAt != from)
            Answer(Ui.CheckPointUi, Key.Escape);

        Until(() => Hud.IsVisible() && !Ui.loadingGamePlay.IsVisible(), limit: 3);
        // The ride camera must have let go, or the view would stay with the bus while the player
        // walks.
        Assert.Null(Camera.Main.Holder);
        Hold(Key.S, 0.5f);
        Assert.True(Vector3.Distance(Yard.CheckPointAt(wakesAt), Feet) > 1, "The player did not walk");
    }
}

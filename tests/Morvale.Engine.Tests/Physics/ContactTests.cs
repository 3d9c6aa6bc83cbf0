/*
 * Checks which contacts the physics step reports, to whom, how often and in which order. The tests
 * place zones, solids and the player with the PhysicsTest helpers, attach Listeners and run
 * frames. The Listeners of a test write to one shared list, Heard, so its order is the order of
 * the notices across objects. "hit" stands for a collision, while "enter", "stay" and "exit" come
 * from triggers.
 */
namespace Morvale.Engine.Tests;

public sealed class ContactTests : PhysicsTest
{
    private static readonly Vector3 Room = new(4, 4, 4);

    public static TheoryData<string> WaysToLeave => ["teleport", "player off", "zone off", "collider off"];

    [Theory]
    [MemberData(nameof(WaysToLeave))]
    public void BothObjectsHearEnterStayAndExitOnce(string way)
    {
        var zone = Zone("zone", default, Room);
        var player = Player();
        Listen(zone);
        Listen(player);
        // A second listener on the same object, switched off: if it heard anything, the zone's
        // lines would appear twice.
        Listen(zone).Enabled = false;
        // The first frame brings the enter, the second the stay. The three frames after leaving
        // must then bring a single exit, even though the player carries both a solid and a trigger
        // capsule.
        Frames(2);

        if (way == "teleport")
            player.Transform.Position = new(50, 0, 0);

        player.SceneObject.SetActive(way != "player off");
        zone.SceneObject.SetActive(way != "zone off");
        zone.Enabled = way != "collider off";
        Frames(3);

        Assert.Equal(
            ["zone enter player", "player enter zone", "zone stay player", "player stay zone", "zone exit player", "player exit zone"],
            Heard);
    }

    [Fact]
    public void SwitchingOffAndOnBetweenStepsIsANewContactAndTheDestroyedHearNothing()
    {
        var zone = Zone("zone", default, Room);
        var player = Player();
        Listen(player);
        Frames();
        // Back on before a step could see it off, yet the contact must end and begin again instead
        // of staying.
        zone.Enabled = false;
        zone.Enabled = true;
        Frames();
        // Listens only from here on, to show that the destroyed zone gets no exit while the player
        // still does.
        Listen(zone);
        zone.SceneObject.DestroyNow();
        Frames();

        Assert.Equal(["player enter zone", "player exit zone", "player enter zone", "player exit zone"], Heard);
    }

    [Fact]
    public void AColliderSwitchedOffEarlierInTheStepIsNotReported()
    {
        var player = Player();
        var zones = "abc".Select(name => Zone($"{name}", default, Room)).ToList();
        zones.ForEach(zone => Listen(zone));
        // Zone b is switched off while a is being told, in the same step in which the player
        // already overlaps all three. Neither b nor the player may then hear of the other.
        zones[0].Get<Listener>().Then = (_, _) => zones[1].Enabled = false;
        Listen(player);
        Frames();

        Assert.Equal(["player enter a", "a enter player", "player enter c", "c enter player"], Heard);
    }

    [Fact]
    public void APairNeedsABodyAndLayersThatMeet()
    {
        Listen(Zone("zone", default, Room));
        Zone("bodiless", default, Room);
        Box(default, Room);
        Physics.IgnoreBetween(0, PlayerLayer);
        var player = Player();
        var cart = Place("cart", default);
        cart.Add(new Body { IsKinematic = true });
        // The bumper has no body of its own and counts through the cart's. It is reported under
        // its own name, not the cart's.
        cart.AddChild("bumper").Add(new SphereCollider { IsTrigger = true });
        Frames();

        Assert.Equal(["zone enter bumper"], Heard);
        AssertNear(default, player.Feet, 0.01f);
    }

    [Fact]
    public void ASolidIsHitOnceAndTouchedSteadilyUntilItBecomesATrigger()
    {
        var floor = Floor();
        Listen(floor);
        var player = Player(new(0, 0.5f, 0));
        player.Run = new(3, 0, 0);
        Seconds(2);
        // The hit comes from the player's solid capsule, the enter from its trigger capsule of the
        // same size. Running along the floor must repeat neither.
        Assert.Equal(["floor hit player", "floor enter player"], Heard.Where(line => !line.Contains("stay")));

        floor.IsTrigger = true;
        Seconds(1);
        Assert.Equal("floor exit player", Heard[^1]);
    }

    [Fact]
    public void ASolidThatBumpsARunnerFromBehindIsReported()
    {
        Floor();
        var ram = Box(new(0, 1, -3), new(2, 2, 2), name: "ram");
        // The ram has no body and is moved by its transform. It closes in at 12 against the
        // runner's 6, so it hits although the player moves away from it.
        Drive(ram, new Vector3(0, 0, 12));
        Listen(ram);
        Player().Run = new(0, 0, 6);
        Seconds(1);

        Assert.Single(Heard, "ram hit player");
    }

    [Theory]
    [InlineData(5)]
    [InlineData(100)]
    public void AMovingTriggerWithoutABodyMeetsThePlayer(float speed)
    {
        Floor();
        Player();
        // At speed 100 and sixty frames a second the laser goes from z = -0.87 to 0.8 in one frame
        // and never overlaps the player, who is 0.4 in radius. The way between the two poses has
        // to be tested.
        var laser = Zone("laser", new(0, 1, -4.2f), new(5, 0.05f, 0.05f));
        Drive(laser, new Vector3(0, 0, speed));
        Listen(laser);
        Seconds(2);
        // This jump also crosses the player, but it is a teleport and must not bring a second
        // enter.
        laser.Transform.Position = new(0, 1, -300);
        Frames(2);

        Assert.Equal(["laser enter player", "laser exit player"], Heard.Where(line => !line.Contains("stay")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APooledShotAlwaysMeetsTheNearerOfTwoThinThings(bool isSolid)
    {
        Box(new(0, 0, 10.3f), new(4, 4, 0.02f), name: "far");
        Box(new(0, 0, 10), new(4, 4, 0.02f), name: "near").IsTrigger = !isSolid;
        var shot = Place("shot", default);
        var body = shot.Add(new Body { UsesGravity = false, IsFast = true });
        // The shot switches itself off at its first notice, as a pooled object would. It must
        // still hear the exit that follows.
        Listen(shot.Add(new SphereCollider { Radius = 0.05f, IsTrigger = true })).Then = (_, _) => shot.SetActive(false);

        for (var i = 0; i < 20; i++)
        {
            shot.SetActive(true);
            // At 60 a second the shot moves 1 per frame. Twenty starts 0.05 apart let it meet the
            // panels at every twentieth of a step, and the near one must always win over the far
            // one 0.3 behind.
            shot.Transform.Position = new(0, 0, i * 0.05f);
            body.Velocity = new(0, 0, 60);
            Seconds(0.3f);

            Assert.Equal(["shot enter near", "shot exit near"], Heard);
            Assert.InRange(shot.Transform.Position.Z, 9.9f, isSolid ? 10 : 10.3f);
            Assert.Equal(Vector3.Zero, body.Velocity);
            Heard.Clear();
        }
    }

    [Fact]
    public void AFastShotThatIgnoresAWallFliesOn()
    {
        Box(new(0, 0, 10), new(4, 4, 1), name: "wall");
        // The shot's only collider is a trigger, so the solid wall reports it once but must not
        // stop or slow it.
        var shot = Zone("shot", default, new(0.2f));
        shot.SceneObject.Add(new Body { UsesGravity = false, IsFast = true, Velocity = new(0, 0, 60) });
        Listen(shot);
        Seconds(1);

        Assert.InRange(shot.Transform.Position.Z, 59, 60);
        Assert.Single(Heard, "shot enter wall");
    }

    [Fact]
    public void NothingMovesOrIsReportedAtTimeScaleZero()
    {
        Listen(Zone("zone", default, Room));
        var player = Player();
        Clock.Scale = 0;
        Frames(5);

        Assert.Empty(Heard);
        Assert.Equal(Vector3.Zero, player.Feet);
    }
}

/*
 * Covers pieces that take the player elsewhere or react to where the player is: elevator, portals,
 * music zones and lamps. The elevator and portal tests run two trips with a death between them, so
 * the second trip shows that the retry has made the piece usable again.
 */
namespace LastBell.Tests;

public sealed class TravelTests : GameTest
{
    private static readonly Vector3 Exit = new(40, 0, 30);

    [Fact]
    public void The_elevator_keeps_its_rider_in_lets_them_out_at_the_top_and_runs_again_after_a_retry()
    {
        var elevator = Start(at => at.Offset(0, 0, 10).CageElevator(at with { Position = Exit, Yaw = 90 }));
        for (var trip = 0; trip < 2; trip++)
        {
            HoldUntil(Key.W, () => elevator.isTrigger);
            // Backing out for 4.5 seconds must fail, as the doors hold the rider at z 7.5 or
            // beyond.
            Hold(Key.S, 4.5f);
            Assert.InRange(Feet.Z, 7.5f, 10);
            Assert.NotNull(Camera.Main!.Holder);

            // Arrival is due within 0.6 seconds of the long hold, so the whole ride takes a little
            // over 4.5 seconds and at most about 5.1.
            Until(() => Vector3.Distance(Feet, Exit) < 0.1f, limit: 0.6f);
            Seconds(1);
            Assert.Null(Camera.Main.Holder);
            // The exit is turned by 90 degrees, so the way out of the cage is along +x.
            WalkTo(Exit + new Vector3(6, 0, 0));

            Player.Die(PopupType.Skip);
            PlayAgain();
            AssertNear(elevator.currentPos1.Position, elevator.door1.Transform.Position);
        }
    }

    [Fact]
    public void Every_portal_answers_the_loading_bar_the_last_one_enabled_decides_the_landing_and_a_retry_opens_it_again()
    {
        var farExit = new Vector3(-40, 0, 0);
        var portal = Start(at =>
        {
            var entered = at.Offset(0, 0, 5).Portal(at with { Position = Exit });
            // Placed second, this portal sets the landing even though the player enters the other
            // one.
            at.Offset(10, 0, 5).Portal(at with { Position = farExit });
            return entered;
        });
        // Counts scene objects, not emitters, since one arrival effect may carry several emitters
        // on the same object.
        int Arrivals() => Scene.FindAll<ParticleEmitter>().Select(effect => effect.SceneObject).Distinct().Count(thing => thing.Name == "Arrival");
        for (var trip = 0; trip < 2; trip++)
        {
            var before = Arrivals();
            HoldUntil(Key.W, () => portal.isTrigger);
            Seconds(2);
            AssertNear(farExit, Feet, 0.05f);
            // Two more, because both portals answer the one event.
            Assert.Equal(before + 2, Arrivals());

            // A bar that another piece opened moves the player all the same.
            Teleport(new(20, 0, 0));
            EventManager.Instance.Raise(new TeleEvent());
            AssertNear(farExit, Feet, 0.05f);
            Player.Die(PopupType.Skip);
            PlayAgain();
        }
    }

    [Fact]
    public void A_music_zone_plays_its_track_while_the_player_is_in_it()
    {
        Start(at => at.Offset(0, 0, 10).MusicZone(MusicType.Lava, new(10)));
        var music = AudioManager.Instance;
        WalkTo(new(0, 0, 10));
        Assert.Same(music.sfx_musics[MusicType.Lava], music.musicSource.Clip);

        Player.Die(PopupType.Skip);
        PlayAgain();
        Assert.Same(music.sfx_musics[MusicType.Default], music.musicSource.Clip);
    }

    [Fact]
    public void A_lamp_shines_only_near_the_player()
    {
        // The lamp is 55 units ahead at the start and 49 after the walk, so its range must end
        // between the two.
        var lamp = Start(at => at.Offset(0, 3, 55).CagedLamp());
        Assert.False(lamp.light.Enabled);
        WalkTo(new(0, 0, 6));
        Assert.True(lamp.light.Enabled);
    }
}

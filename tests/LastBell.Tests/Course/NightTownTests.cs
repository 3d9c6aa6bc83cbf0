/*
 * Plays stages 18 to 33 of the real course and checks that dangers work, refuges hold and the
 * player gets control back after each interruption. StartAt saves a checkpoint, restarts the game
 * with offline services and waits for the gameplay scene; Zone and Mark then find stage objects by
 * name in that scene. Tests jump between marks with Teleport but walk the last stretch where a
 * trigger or a path matters. Several are run both with and without a death, since a death must
 * undo the same temporary state as a normal ending.
 */
namespace LastBell.Tests;

/// <summary>The second half of the real course: its hunters, the fall of night and the weightless flight.</summary>
public sealed class NightTownTests : EnemyTest
{
    private static CheckPoint CheckpointOf(int number) => RfHolder.Instance.checkPointController.listCheckPoint[number];

    [Theory]
    [InlineData(18, "ice cream mat", null)]
    [InlineData(24, "gallery", "start")]
    [InlineData(31, "arena", null)]
    public void Each_hunter_kills_a_player_who_stands_still_in_its_reach(int stage, string arrival, string? standing)
    {
        StartAt(stage);
        Teleport(Mark(stage, arrival).Position);
        // In stage 24 the player arrives in the gallery and then walks to the place where the
        // hunter is to find them.
        if (standing is not null)
            WalkTo(Mark(stage, standing).Position);

        var still = Feet;
        // The lower limit rules out a kill on arrival, and the upper one a hunter that never gets
        // there.
        Assert.InRange(Until(() => Player.isDie, 25), 0.5f, 25);
        Assert.True((Feet - still).Flat().Length() < 1, "The player was carried off before the kill");
    }

    [Theory]
    [InlineData(18, "ice cream mat", 18)]
    [InlineData(18, "ice cream mat", 19)]
    [InlineData(24, "start", 25)]
    [InlineData(31, "arena", 31)]
    public void A_hunt_in_full_cry_never_reaches_a_player_on_a_checkpoint(int stage, string hunted, int refuge)
    {
        StartAt(stage);
        // Stage 24 is entered through the gallery, as in the kill test, before the walk to the
        // start.
        Teleport(Mark(stage, stage == 24 ? "gallery" : hunted).Position);
        WalkTo(Mark(stage, hunted).Position);
        Until(IsHunting, 6);
        Assert.False(Player.isDie);

        Teleport(CheckpointOf(refuge).Transform.Position);
        // A refuge that was not claimed before opens its panel, which is closed so that the game
        // goes on around the player.
        if (Ui.CheckPointUi.IsVisible())
            Answer(Ui.CheckPointUi, Key.Escape);

        Throughout(20, () => Assert.False(Player.isDie));

        // Each hunter shows its hunt differently: the teacher by its state, the spider by its
        // visible model, the robot by the first danger area on the ground.
        bool IsHunting() => stage switch
        {
            18 => Scene.Find<TeacherBoyState>()!.teacherBot == TeacherBot.chase,
            24 => Scene.Find<BotSpiderState>()!.modelSpider.IsActive,
            _ => Scene.Find<DangerousArea>() is not null,
        };
    }

    [Fact]
    public void Night_falls_over_some_seconds_once_the_checkpoint_of_the_rooftops_is_claimed_and_the_player_goes_on()
    {
        StartAt(20);
        Assert.False(Atmosphere.Sky.IsNight);

        Teleport(CheckpointOf(21).Transform.Position);
        Answer(Ui.CheckPointUi, Key.Escape);
        Frames();
        Assert.Equal(21, Profile.checkPoint);
        // The sky counts as night at once, while its colours are still near sunset and darken over
        // the next seconds.
        Assert.True(Atmosphere.Sky.IsNight);
        var zeniths = new List<float>();
        Throughout(2, () => zeniths.Add(Brightness(Atmosphere.Sky.Zenith)));
        Assert.InRange(zeniths[0], Brightness(Skies.Night.Zenith) + 0.8f, Brightness(Skies.Sunset.Zenith));
        // Compares each frame with the next, so a single step back towards daylight fails.
        Assert.True(zeniths.Zip(zeniths.Skip(1)).All(pair => pair.Second <= pair.First));
        Assert.Contains(Soundscape.Voices, voice => voice.Clip == LevelSounds.Bell && voice.Gain > 0);

        Seconds(3);
        Assert.Same(Skies.Night, Atmosphere.Sky);
        // A launch from checkpoint 21 has the night sky from the start and does not play the look
        // up at it again.
        StartAt(21);
        Assert.Same(Skies.Night, Atmosphere.Sky);
        Assert.Null(Camera.Main!.Holder);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_look_up_at_the_night_sky_gives_back_the_view_the_hud_and_the_controls_also_when_a_death_cuts_it_short(bool dies)
    {
        StartAt(20);
        var nightfall = Scene.Find<Nightfall>()!;
        Teleport(CheckpointOf(21).Transform.Position);
        Answer(Ui.CheckPointUi, Key.Escape);
        Seconds(1);

        Assert.True(nightfall.IsShowing);
        Assert.Same(nightfall.SkyCamera, Camera.Main!.Holder);
        // A dot product of 0.95 allows about 18 degrees between the view and the moon.
        Assert.InRange(Vector3.Dot(View.Forward, Skies.ToMoon), 0.95f, 1);
        Assert.True(View.Position.Y > Feet.Y + 2, "The view is not out over the roofs");
        var stand = Feet;
        Hold(Key.W, 0.4f);
        // Walking is tried during the shot, and the feet must be exactly where they were.
        Assert.Equal((false, stand), (Hud.IsVisible(), Feet));

        if (dies)
        {
            Player.Die(PopupType.Revive);
            Frames(2);
            Assert.False(nightfall.IsShowing);
            PlayAgain();
        }
        else
        {
            // At least 1.4 seconds of the shot have passed, so this wait ends about 0.4 seconds
            // after it should be over.
            Seconds(Nightfall.ShotSeconds - 1);
            Assert.False(nightfall.IsShowing);
        }

        Assert.InRange(Vector3.Distance(View.Position, Feet), 2, 9);
        AssertPlayerHasControl();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_the_weightless_flight_over_the_great_gap_or_a_death_in_it_the_player_walks_again(bool dies)
    {
        StartAt(22);
        var offer = Zone(22).FindInChildren<ZoneJetPackRCM>()!;
        Teleport(offer.Transform.Position);
        Answer(Ui.RCMBoots, Key.Enter);
        WatchAd();
        Seconds(1);
        Assert.True(Player.isNoGravity && Hud.btnJetpackRcm.IsActive);

        if (dies)
        {
            Player.Die(PopupType.Revive);
            PlayAgain();
            Seconds(1);
        }
        else
        {
            // One second of the flight has already passed, so waiting its full length runs past
            // the end.
            Seconds(BtnJetpackRCM.timeToFly);
        }

        Assert.False(Player.isNoGravity || Hud.btnJetpackRcm.IsActiveInHierarchy || Player.playerBooster.jetPackPrefabs.IsActive);
        // Gravity belongs to the whole scene, so a flight that left it changed would affect
        // everything that falls.
        Assert.Equal(-30, Physics.Gravity.Y);
        Until(() => Player.isGrounded, 3);
        Assert.True(Hud.btJump.IsActiveInHierarchy);
        AssertPlayerHasControl();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_the_bomb_battle_and_the_giant_robots_strikes_on_the_bus_the_player_walks_on_from_the_next_checkpoint(bool diesFirst)
    {
        StartAt(31);
        var robot = Zone(31).FindInChildren<BossHealth>()!;
        Teleport(Mark(31, "arena").Position);
        Until(() => Scene.Find<DangerousArea>() is not null);
        // Dying first checks that the battle can be entered and won again after a retry.
        if (diesFirst)
        {
            Until(() => Player.isDie, 10);
            PlayAgain();
            Seconds(1);
            AssertPlayerHasControl();
            Teleport(Mark(31, "arena").Position);
        }

        robot.TakeDamage(robot.maxHealth);
        Seconds(2);
        Assert.False(robot.slider.SceneObject.IsActive);
        Teleport(Mark(31, "doors").Position);
        WalkTo(Mark(31, "bus stop").Position);
        // Boarding switches the player object off; it is switched on again when the bus sets the
        // player down.
        HoldUntil(Key.W, () => !Player.SceneObject.IsActive, 5);

        Until(() => Player.SceneObject.IsActive, 15);
        Seconds(2);
        Assert.Equal(32, Profile.checkPoint);
        AssertNear(CheckpointOf(32).Transform.Position, Feet, 0.6f);
        if (Ui.CheckPointUi.IsVisible())
            Answer(Ui.CheckPointUi, Key.Escape);

        Seconds(1);
        AssertPlayerHasControl();
    }

    [Fact]
    public void Beside_the_helicopter_the_finish_arch_wins_the_game_on_foot()
    {
        StartAt(33);
        var arch = Zone(33).FindInChildren<CheckPointWin>()!;
        Teleport(Mark(33, "helipad").Position);
        // The target lies one unit beyond the arch, so the player walks right through it.
        WalkTo(arch.Transform.Position + Vector3.UnitZ, limit: 8);
        Until(Ui.WinUi.IsVisible, limit: 2);
        Assert.True(Player.SceneObject.IsActive && arch.effect.IsActive);
    }

    [Theory]
    [InlineData(5, 0, 0)]
    [InlineData(9, 50, 12)]
    [InlineData(12, -120, -15)]
    [InlineData(7, 180, 8)]
    [InlineData(11, 90, 0)]
    public void A_bomb_hits_the_robot_from_all_round_the_arena(float distance, float bearing, float degreesOff)
    {
        StartAt(31);
        var robot = Zone(31).FindInChildren<BossRobotState>()!;
        var health = robot.Get<BossHealth>();
        var centre = Mark(31, "arena centre").Position;
        Player.playerHealth.isTrigger = false;
        Teleport(Mark(31, "arena").Position);
        Seconds(0.5f);

        // With no speed the robot stays at the centre, so distance and bearing hold until the bomb
        // lands.
        robot.navMeshAgent.Speed = 0;
        robot.Transform.Position = centre;
        // Bearing 0 puts the player on the -z side of the robot, and 180 on the +z side.
        Teleport(centre - (Vector3.UnitZ.RotatedBy(Rotations.FromEuler(0, bearing, 0)) * distance));
        GameManager.Instance.Pool.InstantiateBoom().Transform.Position = Feet + Vector3.UnitY;
        Seconds(0.3f);
        Assert.Equal(WeaponType.Boom, Player.WeaponType);
        Face(robot.Transform.Position);
        // Turns the aim off the robot by up to 15 degrees, and the throw still has to hit.
        Turn(degreesOff, 0);
        Tap(Key.F);
        Seconds(3.5f);
        // One hit takes exactly one point of health.
        Assert.Equal(health.maxHealth - 1, health.currentHealth);
    }

    /// <summary>
    /// The plain sum of the channels is enough here, as it serves just to order sky colours.
    /// </summary>
    private static float Brightness(Color color) => color.R + color.G + color.B;

    private static SceneObject Zone(int stage) =>
        Scene.Find<MapController>()!.zones.Single(map => map.zone.Name == $"stage_{stage:D2}").zone;

    /// <summary>
    /// Single makes a missing or repeated mark name fail here instead of sending the player to the
    /// wrong place.
    /// </summary>
    private static Transform Mark(int stage, string name) => Descendants(Zone(stage)).Single(part => part.Name == name).Transform;

    private static IEnumerable<SceneObject> Descendants(SceneObject root) => root.Children.SelectMany(Descendants).Prepend(root);

    /// <summary>
    /// The checkpoint has to be saved before Restart, because the new game places the player by it.
    /// </summary>
    private void StartAt(int checkPoint)
    {
        Save["c_p"] = checkPoint;
        Restart(LastBellGame.Settings(OutsideServices.Offline(), () => Course.Build()) with { Preferences = Save });
        Until(() => Scene.Index == SceneIndex.gameplay, limit: 12);
        Seconds(1);
    }
}

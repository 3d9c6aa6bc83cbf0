/*
 * Checks what reaching a checkpoint changes: the save, the analytics events, the blocking wall,
 * the place and facing of a retry, the visible zones and the sky. Most tests start the small yard
 * and walk or click through it, then compare Save or Profile with the scene. Save outlives a
 * Start, so values put there beforehand decide where the player begins, and a second Start acts as
 * the next launch.
 */
namespace LastBell.Tests;

public sealed class CheckPointTests : GameTest
{
    [Fact]
    public void Reaching_a_checkpoint_saves_and_reports_once_and_the_next_launch_starts_there()
    {
        var events = new List<string>();
        // The spy passes on the arguments of each analytics call; the first one is the event name.
        Script = services => services with { Analytics = ServiceSpy.On(services.Analytics, (_, args) => events.Add($"{args[0]}")) };
        Save["p_t"] = 2;
        var wall = Start(at => at.Place("Wall").Hidden());
        RfHolder.Instance.checkPointController.listCheckPoint[1].wallBlockOn = wall;

        WalkTo(Yard.CheckPointAt(1));
        // The number is saved on arrival, before the panel is answered.
        Assert.Equal(1, Save["c_p"]);
        Assert.True(wall.IsActive);
        Answer(Ui.CheckPointUi, Key.Enter);
        WalkTo(Yard.CheckPointAt(1) - (3 * Vector3.UnitZ));
        Assert.Equal(["check_point_completed", "check_point_completed_2"], events.Where(name => name.StartsWith("check_point")));

        Start();
        AssertNear(Yard.CheckPointAt(1), Feet, 0.2f);
    }

    [Fact]
    public void Playing_again_sets_player_and_view_down_facing_the_checkpoints_way()
    {
        Start();
        // Turned after Start, so the facing found after the retry must come from the checkpoint
        // and not from the first placement.
        RfHolder.Instance.checkPointController.listCheckPoint[0].Transform.Euler = new(0, 90, 0);
        WalkTo(new(-4, 0, 4));
        Turn(0, -50);
        Player.Die(PopupType.Revive);
        PlayAgain();

        AssertNear(Vector3.Zero, Feet, 0.2f);
        AssertNear(Vector3.UnitX, Player.Transform.Forward);
        AssertNear(new(Tuning.RestingPitch, 90, 0), View.Euler, 0.1f);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(7, true)]
    [InlineData(8, false)]
    public void A_zone_box_shows_the_zones_of_its_number_and_saves_nothing(int id, bool isShown)
    {
        // The range includes its first number and excludes its last: with 4 and 8, boxes 4 and 7
        // show the zone, 3 and 8 do not.
        var zone = new MapInfo(4, 8, Start(at =>
        {
            at.Place("Box").Volume(new(0, 1, 3), new(4, 2, 1)).SceneObject.Add(new BoxMap { MapID = id });
            return new SceneObject("Later zone").Hidden();
        }));
        Scene.Find<MapController>()!.zones.Add(zone);
        WalkTo(new(0, 0, 4));

        Assert.Equal((isShown, 0), (zone.zone.IsActive, Profile.checkPoint));
    }

    [Theory]
    [InlineData(20, false)]
    [InlineData(21, true)]
    public void Night_falls_after_checkpoint_twenty(int checkPoint, bool isNight)
    {
        Start();
        Profile.checkPoint = checkPoint;
        GameManager.Instance.GameConfig.ChangeSkyNight();

        Assert.Equal(isNight, Atmosphere.Sky.IsNight);
    }

    [Fact]
    public void The_debug_buttons_work_only_in_the_open_console_and_stop_at_the_ends_of_the_course()
    {
        Save["c_p"] = Yard.CheckPoints - 1;
        Start();
        var cheat = RfHolder.Instance.toolsCheat;
        Click(cheat.btnNextTele);
        Assert.Null(cheat.currentTele);

        Tap(Key.F1);
        // Although the last checkpoint is saved, back and forward ends at 1, so these buttons
        // count from an index of their own.
        Click(cheat.btnPreviousTele);
        Click(cheat.btnNextTele);
        AssertNear(Yard.CheckPointAt(1), Feet, 0.2f);

        // From 1, this many clicks is more than the course has left, so the index has to stop at
        // the last checkpoint.
        for (var i = 0; i < Yard.CheckPoints; i++)
            Click(cheat.btnNextTele);

        Click(Scene.FindAll<Button>().Single(button => button.SceneObject.Name == nameof(DebugOptions.NextCheckPoint)));
        AssertNear(Yard.CheckPointAt(Yard.CheckPoints - 1), Feet, 0.2f);
        Assert.Equal((Yard.CheckPoints - 1, Yard.CheckPoints - 1), (cheat.indexTele, Profile.checkPoint));
    }
}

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
        if (standing is not null)
            WalkTo(Mark(stage, standing).Position);

        var still = Feet;
        Assert.InRange(Until(() => Player.isDie, 25), 0.5f, 25);
        Assert.True((Feet - still).Flat().Length() < 1, "The player was carried off before the kill");
    }

    [Fact]
    public void Night_falls_as_the_checkpoint_of_the_rooftops_is_claimed_and_the_player_goes_on()
    {
        StartAt(20);
        Assert.False(Atmosphere.Sky.IsNight);

        Teleport(CheckpointOf(21).Transform.Position);
        Answer(Ui.CheckPointUi, Key.Escape);
        Seconds(1);
        Assert.Equal(21, Profile.checkPoint);
        Assert.True(Atmosphere.Sky.IsNight);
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
            Seconds(BtnJetpackRCM.timeToFly);
        }

        Assert.False(Player.isNoGravity || Hud.btnJetpackRcm.IsActiveInHierarchy || Player.playerBooster.jetPackPrefabs.IsActive);
        Assert.Equal(-30, Physics.Gravity.Y);
        Until(() => Player.isGrounded, 3);
        Assert.True(Hud.btJump.IsActiveInHierarchy);
        AssertPlayerHasControl();
    }

    private static SceneObject Zone(int stage) =>
        Scene.Find<MapController>()!.zones.Single(map => map.zone.Name == $"stage_{stage:D2}").zone;

    private static Transform Mark(int stage, string name) => Descendants(Zone(stage)).Single(part => part.Name == name).Transform;

    private static IEnumerable<SceneObject> Descendants(SceneObject root) => root.Children.SelectMany(Descendants).Prepend(root);

    private void StartAt(int checkPoint)
    {
        Save["c_p"] = checkPoint;
        Restart(LastBellGame.Settings(OutsideServices.Offline(), () => Course.Build()) with { Preferences = Save });
        Until(() => Scene.Index == SceneIndex.gameplay, limit: 12);
        Seconds(1);
    }
}

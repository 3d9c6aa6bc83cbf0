/*
 * Plays stages 15 and 16 of the real course: gardeners, the garden gate, the headmaster's fight
 * and the bus to checkpoint 17. StartAt restarts the game at a saved checkpoint, and Mark finds
 * places by the names of the scene's objects. The boss tests share a path: WalkIn wakes the
 * headmaster, BeatTheHeadmaster does that and defeats him, and RideTheBus then boards and waits to
 * be set down. RideTheBus starts beside the bus door, so it also works while the boss is awake.
 */
namespace LastBell.Tests;

/// <summary>The schoolyard as it is built for the course: its gardeners, its gate, its boss and its bus.</summary>
public sealed class SchoolyardTests : EnemyTest
{
    private static List<CheckPoint> Checkpoints => RfHolder.Instance.checkPointController.listCheckPoint;

    [Fact]
    public void AGardenerLeavesAPlayerOnAFlowerBedAloneAndCatchesOneOnTheLawn()
    {
        StartAt(15);
        var (bed, gardener) = (Mark("lane 2 bed 3"), Mark("gardener 2").SceneObject.Get<Bot>());
        Teleport(bed.Position);
        // Watched for 12 seconds, so the gardener has time to come near and still must not give
        // chase.
        Throughout(12, () => Assert.NotEqual(AiState.Follow, gardener.AiState));
        Assert.False(Player.isDie);

        // Down on the grass, right beside the bed, where he can walk.
        Teleport(bed.Position - (bed.Right * 2.5f) - (Vector3.UnitY * 0.8f));
        Until(() => gardener.AiState == AiState.Follow, limit: 0.5f);
        Until(() => Player.isDie, limit: 15);
    }

    [Fact]
    public void TheGateButtonOpensTheGardenGateForGoodAndAGardenerCannotFollowThrough()
    {
        StartAt(15);
        var (button, gate) = (Mark("gate button").Position, Mark("through the gate").Position);
        Teleport(button + (Vector3.UnitY * 0.2f));
        Seconds(1.5f);
        Assert.True(Scene.FindAll<Doorknob>().Single().isOpen);

        // Dying and starting again must not shut the gate once it has been opened.
        Player.Die(PopupType.Revive);
        PlayAgain();
        Teleport(gate - (Vector3.UnitZ * 1.5f));
        Hold(Key.W, 1);
        // Walking covers about 7 units in a second, so from 1.5 before the gate an open way leads
        // about 5.5 past it.
        Assert.True(Feet.Z > gate.Z + 4, "The gate did not stay open");
        Throughout(8, () => Assert.False(Player.isDie));
    }

    [Fact]
    public void TheHeadmasterBeatsAPlayerWhoStandsStillInThePlayground()
    {
        StartAt(16);
        WalkIn();
        Assert.True(Hud.UihpBoss.SceneObject.IsActive);
        Until(() => Player.isDie, limit: 70);
    }

    [Fact]
    public void TheSchoolBusSetsThePlayerDownOnTheTownsCheckpoint()
    {
        BeatTheHeadmaster();
        Assert.False(Mark("Arena gate").SceneObject.IsActive);

        RideTheBus();
        Assert.True(Vector3.Distance(Feet, Checkpoints[17].Transform.Position) < 1.5f);
        Assert.True(Player.isGrounded);
    }

    [Fact]
    public void TheHeadmasterCannotReachAPlayerWhoWakesHimAndGoesBackToTheCheckpoint()
    {
        StartAt(16);
        WalkIn();
        Assert.True(Hud.UihpBoss.SceneObject.IsActive);
        // The marks of WalkIn in reverse, so the player goes back round the wall instead of
        // straight into it.
        foreach (var mark in new[] { "round the wall", "yard corner", "yard" })
            WalkTo(Mark(mark).Position);

        WalkTo(Checkpoints[16].Transform.Position);
        var (hp, marked) = (Player.Damageable.HPCur, false);
        Throughout(25, () =>
        {
            Assert.Equal(hp, Player.Damageable.HPCur);
            // Remembers whether an attack was ever marked; without that, a headmaster who did
            // nothing would pass the health check too.
            marked |= Scene.FindAll<WarningBase>().Any(mark => mark.IsRunning);
        });
        Assert.True(marked, "The headmaster never fired at the checkpoint");
    }

    [Fact]
    public void TheBusTakesThePlayerAwayFromAHeadmasterWokenAgainByARetry()
    {
        var boss = BeatTheHeadmaster();
        Player.Die(PopupType.Revive);
        PlayAgain();

        WalkIn();
        Assert.True(Hud.UihpBoss.SceneObject.IsActive);
        // The retry brings the beaten boss back to life, so the bus has to end a fight that is
        // still going on.
        Assert.False(boss.Damageable.IsDie());
        RideTheBus();
        Assert.False(Hud.UihpBoss.SceneObject.IsActive);
        Assert.Same(AudioManager.Instance.sfx_musics[MusicType.Default], AudioManager.Instance.musicSource.Clip);
        Throughout(10, () =>
        {
            // After the ride the fight must be over: no attack may still be running, and the boss
            // must have given up his search.
            Assert.DoesNotContain(Scene.FindAll<WarningBase>(), mark => mark.IsRunning);
            Assert.False(Player.isDie);
        });
        Assert.False(boss.isFind);
    }

    // Round the wall that hides the lobby from the arena, and into the fight.
    private void WalkIn()
    {
        // Walked in this order because each stretch is straight, and the wall stands between the
        // lobby and the playground.
        foreach (var mark in new[] { "yard", "yard corner", "round the wall", "playground", "Rocket bazooka" })
            WalkTo(Mark(mark).Position);
    }

    private Boss BeatTheHeadmaster()
    {
        StartAt(16);
        var boss = Scene.FindAll<Boss>().Single();
        WalkIn();
        // A single blow of his full health ends the fight without playing it out.
        boss.Damageable.TakeDamage(boss.Damageable.HP);
        Seconds(1);
        return boss;
    }

    private void RideTheBus()
    {
        Teleport(Mark("bus door").Position - (Vector3.UnitX * 1.5f));
        Face(Mark("School bus").Position);
        // The player object goes inactive on boarding and comes back at the stop, so the two waits
        // mark the start and end of the ride.
        HoldUntil(Key.W, () => !Player.SceneObject.IsActive, limit: 3);
        Until(() => Player.SceneObject.IsActive, limit: 12);
        Seconds(1);
        Assert.Equal(17, Profile.checkPoint);
    }

    /// <summary>
    /// Searches all the zones, parents before children, and takes the first match, so a repeated
    /// name gives the earliest one.
    /// </summary>
    private static Transform Mark(string name) =>
        Scene.Find<MapController>()!.zones.SelectMany(map => Descendants(map.zone)).First(candidate => candidate.Name == name).Transform;

    private static IEnumerable<SceneObject> Descendants(SceneObject root) => root.Children.SelectMany(Descendants).Prepend(root);

    private void StartAt(int checkpoint)
    {
        Save["c_p"] = checkpoint;
        Restart(LastBellGame.Settings(OutsideServices.Offline(), () => Course.Build()) with { Preferences = Save });
        Until(() => Scene.Index == SceneIndex.gameplay, limit: 12);
        Seconds(1);
    }
}

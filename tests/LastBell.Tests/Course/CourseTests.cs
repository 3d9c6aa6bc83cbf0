/*
 * Checks the stage builder and the real course in play: floors and camera room at the checkpoints,
 * lobbies that shut behind the player, flight limits, hazards and faulty plans. Most tests set the
 * saved checkpoint, then call StartCourse with either the real course or a pair of stages from
 * TwoStages, and walk, fly or die in it. The save must be written before StartCourse, because the
 * restarted game reads it to place the player. The faulty plans are assembled without starting a
 * game.
 */
namespace LastBell.Tests;

public sealed class CourseTests : GameTest
{
    private static List<CheckPoint> Checkpoints => RfHolder.Instance.checkPointController.listCheckPoint;

    [Fact]
    public void EveryCheckpointHasAFloorAndRoomForTheCamera()
    {
        StartCourse(Course.Build);
        Assert.Equal(34, Checkpoints.Count);
        Assert.NotNull(Scene.Find<MapController>()!.zones.Single(map => map.zone.Name == "stage_33").zone.FindInChildren<CheckPointWin>(true));
        foreach (var checkpoint in Checkpoints.Select(checkpoint => checkpoint.Transform).Index())
        {
            // The checkpoint's zone is loaded first, so that its floor and walls are there for the
            // rays to hit.
            Scene.Find<MapController>()!.LoadMap(checkpoint.Index);
            var (above, back) = (checkpoint.Item.Position + (Vector3.UnitY * 2), -checkpoint.Item.Forward);
            // The ray starts 2 above the checkpoint and is 2.1 long, so a floor more than 0.1
            // below the checkpoint counts as missing.
            Assert.True(Physics.CastRay(above, -Vector3.UnitY, 2.1f, Masks.Footing), $"No floor at {checkpoint.Index}");
            Assert.False(Physics.CastRay(above, back, Tuning.CameraDistance, Masks.Walls), $"A wall behind {checkpoint.Index}");
        }
    }

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, false, false)]
    [InlineData(0, false, true)]
    [InlineData(1, true, true)]
    public void ALobbyOpensTheWayOnAndShutsTheWayBack(int savedCheckpoint, bool comesFromOpenAir, bool opensOnOpenAir)
    {
        Save["c_p"] = savedCheckpoint;
        var (before, ahead) = (comesFromOpenAir ? Theme.Outdoors : Theme.School, opensOnOpenAir ? Theme.Outdoors : Theme.School);
        StartCourse(() => TwoStages(stage => stage.Room(10, 12, ahead), before));
        var pad = Checkpoints[1].Transform.Position;
        if (savedCheckpoint == 0)
        {
            // Until the checkpoint is claimed, a wall within 4 units ahead closes the way on.
            Assert.True(Physics.CastRay(pad + Vector3.UnitY, Vector3.UnitZ, 4, Masks.Walls));
            WalkTo(pad);
            Seconds(1);
            Assert.Equal(Color.Red, Checkpoints[1].meshRenderer.Color);
            Tap(Key.Enter);
            Seconds(1);
        }

        Assert.Equal(1, Profile.checkPoint);
        // Three seconds would carry the player about 21 units back; stopping 6 to 8 behind the pad
        // shows that the entrance is shut.
        Hold(Key.S, 3);
        Assert.InRange(Feet.Z, pad.Z - 8, pad.Z - 6);
        if (opensOnOpenAir)
        {
            // No wall stands round an open-air lobby, and still nobody gets out of it but by the way on.
            Player.isFlying = true;
            foreach (var key in new[] { Key.A, Key.D, Key.S })
            {
                Hold(key, 2);
                Assert.InRange(Feet.X, pad.X - 5, pad.X + 5);
                Assert.InRange(Feet.Y, pad.Y - 0.1f, pad.Y + 7);
                Assert.InRange(Feet.Z, pad.Z - 8, pad.Z + 2.5f);
            }

            Player.isFlying = false;
            WalkTo(pad);
        }

        Hold(Key.W, 2.5f);
        Assert.True(Feet.Z > pad.Z + 6);
    }

    [Fact]
    public void APlayerSentBackToTheStartCanWalkThroughTheLobbyAgain()
    {
        Save["c_p"] = 1;
        // The void carries the no-skip tag, so dying in it brings up CanNotSkipPanel, and
        // accepting that sends the player to checkpoint 0.
        StartCourse(() => TwoStages(stage => stage.Room(10, 20, Theme.School).Hazard(Surface.Void, 6, 20, depth: 5, tag: Constants.Tag_TrapNoSkip)));
        var pad = Feet;
        HoldUntil(Key.W, () => Player.isDie);
        Answer(Ui.CanNotSkipPanel, Key.Enter);
        Seconds(1);
        Assert.True(Vector3.Distance(Feet, Checkpoints[0].Transform.Position) < 0.1f);

        // The way leads from the first stage through the lobby, which must let the player in again
        // although checkpoint 1 stays saved.
        WalkTo(pad + (Vector3.UnitZ * 6));
        Assert.True(Player.isGrounded);
        Assert.Equal(1, Profile.checkPoint);
    }

    [Fact]
    public void NoFlightLeavesAnOpenAirRoom()
    {
        Save["c_p"] = 1;
        StartCourse(() => TwoStages(stage => stage.Room(12, 12, Theme.Outdoors, height: 9)));
        var pad = Feet;
        // Walks out of the lobby and into the room before flight begins, so that the limits tested
        // are those of the room.
        Hold(Key.W, 1);
        Player.isFlying = true;
        foreach (var key in new[] { Key.W, Key.A, Key.D, Key.S })
        {
            Hold(key, 3);
            Assert.InRange(Feet.X, -6, 6);
            Assert.InRange(Feet.Y, 0, 9);
            Assert.InRange(Feet.Z - pad.Z, 2, 15);
        }
    }

    [Fact]
    public void ARevivedPlayerJumpsOutOfAShallowHazard()
    {
        Save["c_p"] = 1;
        StartCourse(() => TwoStages(stage => stage.Room(10, 20, Theme.School).Hazard(Surface.Lava, 2, 9)));
        HoldUntil(Key.W, () => Player.isDie);
        Revive();
        Hold(Key.W, 1);
        // The player is still down in the lava after the revive; ending at height 0 shows that the
        // jump reached the floor beyond it.
        JumpTo(Feet + (Vector3.UnitZ * 4));
        Assert.False(Player.isDie);
        Assert.Equal(0, Feet.Y, 0.05f);
    }

    [Theory]
    [InlineData("off its joint", "must end at x = 0")]
    [InlineData("doubling back", "overlapping")]
    public void AFaultyMapFailsAtAssembly(string fault, string message)
    {
        var error = Assert.Throws<InvalidOperationException>(() => new CoursePlan().Add(map => map.Stage("Faulty", Build), 1, exitHeight: 0));
        Assert.Contains(message, error.Message);

        void Build(Stage stage)
        {
            stage.Room(10, 20, Theme.School).RightWall.Exit(at: 15);
            stage.Room(8, 8, Theme.School).LeftWall.Exit();
            stage.Room(30, 12, Theme.School);
            // Without this call the last room leaves the stage's end away from x = 0. With it the
            // end is back on the joint, but the wide last room lies over an earlier one, which
            // gives the other error.
            if (fault == "doubling back")
                stage.ExitToJoint();
        }
    }

    /// <summary>
    /// Builds the shortest course with a lobby between two stages. The second stage belongs to the
    /// test, and checkpoint 1 is the pad in the lobby before it.
    /// </summary>
    private static SceneObject TwoStages(Action<Stage> second, Theme? first = null) => new CoursePlan()
        .Add(map => map.Stage("First", stage => stage.Start(stage.Room(10, 14, first ?? Theme.School).At(0, 8))), 1, exitHeight: 0)
        .Add(map => map.Stage("Second", second), 1, exitHeight: null)
        .Finish();

    private void StartCourse(Func<SceneObject> course)
    {
        // Passes Save to the new game as its preferences, which is how a checkpoint set by the
        // test takes effect.
        Restart(LastBellGame.Settings(OutsideServices.Offline(), () => course()) with { Preferences = Save });
        Until(() => Scene.Index == SceneIndex.gameplay, limit: 12);
        Seconds(0.5f);
    }
}

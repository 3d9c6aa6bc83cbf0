/*
 * Runs the built course in three ways: once from start to win by the autopilot, and twice with the
 * player placed or steered by hand into a catcher's reach. The hand-driven tests wait for
 * AwaitCourse before they look up scene objects, then advance the game only through the session,
 * so their time limits count game seconds. StandUntilCaught is their shared wait, and the story
 * written along the way explains a failure.
 */
namespace LastBell.Course.Tests;

/// <summary>The course as it is built, played through real frames without a window.</summary>
public sealed class CourseTests : IDisposable
{
    private readonly StringWriter _story = new();

    private static Player Player => Pilot.Player;

    public void Dispose() => GameLoop.Stop();

    /// <summary>Also measures every jump on the way: none crosses a gap of 70% of the longest jump or rises 75% of the highest.</summary>
    [Fact]
    public void TheAutopilotPlaysFromDetentionToTheHelicopterOverFairJumpsAndEarnsEverySkin()
    {
        var session = new Session(0, seed: 1, _story);
        var unfair = new List<string>();
        var jump = new JumpWatch(unfair.Add);
        // The watch has to be attached before Play.Run, since it learns of a jump only by seeing
        // the steps from take-off to landing.
        session.Stepped += jump.Step;

        var outcome = Play.Run(session, new Options("play") { Seed = 1 }, _story);

        Assert.True(outcome.Succeeded, _story.ToString());
        Assert.True(outcome.Won, _story.ToString());
        Assert.Equal(11, outcome.SkinsOwned);
        // An empty list of unfair jumps proves nothing unless the watch has judged many, hence the
        // lower bound.
        Assert.True(jump.Count > 300, $"Only {jump.Count} jumps were seen.");
        Assert.True(unfair.Count == 0, string.Join(Environment.NewLine, unfair));
    }

    [Fact]
    public void TheChefCatchesAnArmedPlayerWhoStandsStill()
    {
        var session = new Session(4, seed: 1, _story).AwaitCourse();
        var kitchen = Scene.Find<Kitchen>()!;
        var (chef, bazooka, firstPlate) = (kitchen.botCheif, kitchen.allObj[0], kitchen.allObj[2]);

        Player.PlaceAt(bazooka.Transform.Position);
        session.Run(0.5f);
        Assert.Equal(WeaponType.BazookaFruit, Player.WeaponType);

        Player.PlaceAt(firstPlate.Transform.Position);
        StandUntilCaught(session, limit: 30);

        // Full health shows that the chef was not hurt by the armed player, so the catch came from
        // standing still and not after a fight.
        Assert.Equal(chef.HpMax, chef.hpCur);
        Assert.InRange(Vector3.Distance(chef.Transform.Position, Player.Transform.Position), 0, chef.distanceAtk + 1.5f);
        Assert.Null(session.FirstError);
    }

    [Fact]
    public void TheTeacherCatchesAPlayerWhoDawdlesPastTheLineAndFillsTheScreenWithHerFace()
    {
        var session = new Session(6, seed: 1, _story).AwaitCourse();
        var line = Scene.Find<LightMap3>()!.Transform;
        var teacher = Scene.Find<TeacherBotState>()!;

        // Walks over the line by the keys, then waits.
        Player.PlaceAt(line.Position - (line.Forward * 2));
        session.Run(0.2f);
        Input.Press(Key.W);
        // The dot product is the distance past the line along its forward axis. It starts near -2,
        // where the player was placed, and the loop steps until it reaches 1.5, with W held
        // throughout and 2 seconds allowed.
        for (var end = session.Seconds + 2; Vector3.Dot(Player.Transform.Position - line.Position, line.Forward) < 1.5f; session.Step())
            Assert.True(session.Seconds < end, "The player never crossed the line.");

        Input.Release(Key.W);
        StandUntilCaught(session, limit: 20);
        session.Run(0.5f);

        var camera = Camera.Main!;
        Assert.Same(RfHolder.Instance.camSetting.camcinema, camera.Holder);
        Assert.False(UIManager.Instance.ButtonController.IsVisible());
        var mouth = teacher.SceneObject.FindAllInChildren<MeshRenderer>().First(part => part.SceneObject.Name == Joints.Mouth);
        var seen = camera.WorldToViewport(mouth.Transform.Position);
        Assert.InRange(seen.X, 0.35f, 0.65f);
        Assert.InRange(seen.Y, 0.1f, 0.55f);
        // The mouth must be beyond twice the near plane, so that it is not cut away, yet no more
        // than 1 away, so that the face is close.
        Assert.InRange(seen.Z, 2 * camera.Near, 1);
        Assert.Null(session.FirstError);
    }

    private void StandUntilCaught(Session session, float limit)
    {
        for (var end = session.Seconds + limit; !Player.isDie; session.Step())
            Assert.True(session.Seconds < end, $"Nobody caught the player in {limit} s.\n{_story}");
    }
}

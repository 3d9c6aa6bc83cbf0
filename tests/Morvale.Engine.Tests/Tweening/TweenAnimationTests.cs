/*
 * Plays slides, turns, spins and endless motions on a piece that starts at (1, 0, 0) with a yaw of
 * 90, so that a motion which ignores the starting pose or mixes up the axes gives a wrong result.
 * The expected numbers follow from that pose and from the time passed at the moment of each check.
 */
namespace Morvale.Engine.Tests;

public sealed class TweenAnimationTests : EngineTest
{
    private readonly SceneObject _piece;

    public TweenAnimationTests() => _piece = new SceneObject("Room").AddChild("Piece", new(1, 0, 0), new(0, 90, 0));

    [Fact]
    public void AGateWaitsForPlayAndReplaysAfterBeingCompletedAndPutBack()
    {
        var gate = _piece.Add(TweenAnimation.Slide(new(0, 4, 0), 1));
        // The gate must stay where it is here, or the first check in the loop would find it too
        // high.
        Seconds(1);

        for (var attempt = 0; attempt < 2; attempt++)
        {
            gate.Play();
            Seconds(0.5f);
            // Halfway through the time the slide has done three quarters of its 4 units, as it
            // eases out: 1 - 0.5 * 0.5 = 0.75.
            AssertNear(new(1, 3, 0), _piece.Transform.Position);

            gate.Stop(complete: true);
            AssertNear(new(1, 4, 0), _piece.Transform.Position);
            _piece.Transform.Position = new(1, 0, 0);
            // The stopped slide must not write to the position again after it has been put back by
            // hand.
            Seconds(1);
        }
    }

    [Fact]
    public void PlayingAnOpenDoorAgainLeavesItOpen()
    {
        TweenAnimation[] animations =
        [
            _piece.Add(TweenAnimation.Turn(new(0, -120, 0), 1)),
            _piece.Add(TweenAnimation.Slide(Vector3.UnitY, 1)),
            _piece.Add(new TweenAnimation { Kind = TweenKind.Scale, Target = new(2), IsRelative = true }),
        ];
        // Each round is shorter than the 1 s of the turn and the slide, so they are played again
        // in mid-motion as well as at their end. Relative targets must not add up: one turn gives
        // 90 - 120 = -30, read as 330.
        for (var i = 0; i < 5; i++)
        {
            Array.ForEach(animations, animation => animation.Play());
            Seconds(0.6f);
        }

        AssertNear(new(0, 330, 0), _piece.Transform.Euler, 0.01f);
        AssertNear(new(1, 1, 0), _piece.Transform.Position);
        AssertNear(new(2), _piece.Transform.Scale);
    }

    [Theory]
    [InlineData(40)]
    [InlineData(180)]
    [InlineData(-500)]
    public void AGearSpinsAboutItsOwnAxisAndGoesOnAfterAPause(float speed)
    {
        var gear = _piece.Add(TweenAnimation.Spin(new(0, 0, speed)));
        Frames();
        Seconds(1.25f);
        gear.Pause();
        Seconds(1);
        gear.Play();
        Seconds(1);

        AssertNear(Vector3.UnitX, _piece.Transform.Forward);
        // Only 1.25 s and 1 s of spinning count, not the paused second. At 40 degrees a second
        // that makes 90. Signed drops whole turns, which the faster gears need.
        Assert.Equal(0, Rotations.Signed(_piece.Transform.Euler.Z - (speed * 2.25f)), 0.05);
    }

    [Fact]
    public void EndlessMotionsStartByThemselvesAtTheirPhaseAlsoInACopy()
    {
        // Half a phase starts it at height 1, so it reaches the top, 2, after 0.5 s and the bottom
        // 1 s later.
        _piece.Add(TweenAnimation.Shuttle(new(0, 2, 0), 1, phase: 0.5f));
        _piece.Add(TweenAnimation.Swing(new(0, 0, 60), 0.5f));
        // The copy is made before either has started, and has to move from its own place: from 10
        // up to 12.
        var copy = _piece.Copy(new(0, 10, 0), Quaternion.Identity);
        Frames();

        Seconds(0.5f);
        AssertNear(new(1, 2, 0), _piece.Transform.Position);
        AssertNear(new(0, 90, 60), _piece.Transform.Euler, 0.01f);
        AssertNear(new(0, 12, 0), copy.Transform.Position);

        Seconds(1);
        AssertNear(new(1, 0, 0), _piece.Transform.Position);
    }
}

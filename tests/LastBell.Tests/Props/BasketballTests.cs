/*
 * Plays a basketball puzzle in which enough baskets before a countdown ends open a door and defuse
 * a bomb. StartCourt builds the court and fills the shared fields, so it must run before the other
 * helpers. Throw launches the held ball and FetchBall gets it back; Score repeats that pair. The
 * tests then compare the points, the bomb and the doorway.
 */
namespace LastBell.Tests;

public sealed class BasketballTests : PropTest
{
    private static readonly Vector3 UnderHoop = new(0, 0, 20);

    private PointBasketball _hoop = null!;
    private Atombomb _bomb = null!;
    private Spot _doorway;

    /// <summary>
    /// Null when no ball lies in the scene, as when a scored one has rolled back to the player.
    /// </summary>
    private static Basketball? Ball => Scene.Find<Basketball>();

    [Fact]
    public void AThrowAtTheDefaultPitchScoresOnceFromAllOverTheCourt()
    {
        StartCourt();
        List<string> misses = [];
        // Four distances, three bearings and three aiming errors make 36 throws; failures are
        // gathered so that one run reports them all.
        foreach (var distance in (float[])[6, 8, 10, 12])
        {
            foreach (var bearing in (float[])[-25, 0, 25])
            {
                foreach (var error in (float[])[-0.8f, 0, 0.8f])
                {
                    var before = _hoop.currentPoint;
                    Throw(distance, bearing, error);
                    // Exactly one more point is required, so a ball counted twice is reported just
                    // like a miss.
                    if (_hoop.currentPoint != before + 1)
                        misses.Add($"{distance} away at {bearing} degrees, {error} wide: {_hoop.currentPoint - before}");
                    FetchBall();
                }
            }
        }

        Assert.Empty(misses);
    }

    [Fact]
    public void ABallSentUpThroughTheNetDoesNotScoreEvenAsItFallsBack()
    {
        StartCourt();
        var ball = GameManager.Instance.Pool.InstantiateBasketball();
        ball.Transform.Position = UnderHoop + Vector3.UnitY;
        ball.Get<Body>().Velocity = Vector3.UnitY * 14;
        // The ball must first be seen above 3.5, or the next wait would end at once while it is
        // still low on its way up.
        Until(() => ball.Transform.Position.Y > 3.5f, limit: 1);
        Until(() => ball.Transform.Position.Y < 1, limit: 3);
        Assert.Equal(0, _hoop.currentPoint);

        WalkTo(UnderHoop);
        // The player already holds the ball from StartCourt, so walking over this one must leave
        // it in the scene.
        Assert.Same(ball, Ball);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void TheTargetOrMoreOpensTheDoorAndDefusesTheBomb(int baskets)
    {
        StartCourt();
        Score(2);
        Assert.True(IsBarred(_doorway));
        Score(baskets - 2);
        Until(() => _bomb.gameObject.Material == _bomb.blue, limit: 30);
        // A fourth basket still counts after the target is met, giving "4:3".
        Assert.Equal(($"{baskets}:3", "0", false), (_hoop.txtPoint.Text, _bomb.txtTime.Text, Player.isDie));
        Assert.True(RunsThrough(_doorway));
    }

    [Fact]
    public void AShortScoreKillsAndARetryKeepsItAndHandsTheBallBack()
    {
        StartCourt();
        Throw(8);
        Until(() => Player.isDie, limit: 30);
        Assert.True(_bomb.effectBoom.IsActive);

        PlayAgain();
        Seconds(2);
        // The point survives the retry while the countdown returns to 30, so two more baskets
        // reach the target of 3.
        Assert.Equal((1, 30, false, WeaponType.BasketBall), (_hoop.currentPoint, _bomb.countdownTime, _bomb.isExplode, Player.WeaponType));
        Score(2);
        Assert.True(RunsThrough(_doorway));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AShieldHoldsTheBlastOffAndALateBasketStillSaves(bool scoresLate)
    {
        StartCourt();
        Score(2);
        Until(() => _bomb.countdownTime < 1, limit: 30);
        Player.Damageable.HasSheild = true;
        // Outlasts the second or less on the countdown, so only the shield now stands between the
        // player and the blast.
        Seconds(2);
        Assert.Equal((_bomb.red, false), (_bomb.gameObject.Material, Player.isDie));

        // With two points already made, one late basket reaches the target; zero leaves the bomb
        // to kill once the shield drops.
        Score(scoresLate ? 1 : 0);
        Player.Damageable.HasSheild = false;
        Frames(2);
        Assert.Equal(!scoresLate, Player.isDie);
    }

    private void StartCourt()
    {
        Start(at =>
        {
            at.WeaponPickUp(WeaponType.BasketBall);
            _hoop = at.Offset(0, 0, UnderHoop.Z).Hoop();
            _bomb = at.Offset(-8, 0, UnderHoop.Z).Atombomb(_hoop);
            (_doorway = at.Offset(20, 0, 0)).DoorBasketball();
        });
        Until(() => Player.WeaponType == WeaponType.BasketBall, limit: 1);
    }

    /// <summary>
    /// Stands the given distance from the hoop along a bearing and aims error units to the side.
    /// Throw(8) stands at depth 12, since the hoop is at 20. The three seconds let the ball fly and
    /// settle.
    /// </summary>
    private void Throw(float distance, float bearing = 0, float error = 0)
    {
        var line = new Spot(null!, UnderHoop, bearing);
        Teleport(line.Offset(0, 0, -distance).Position);
        Face(line.Offset(error, 0, 0).Position);
        Tap(Key.F);
        Seconds(3);
    }

    private void FetchBall()
    {
        // A scored ball often rolls all the way back by itself.
        if (Ball?.Transform.Position is not { } place)
            return;

        // A ball stuck up high could not be walked to, so this fails with its position instead of
        // a timeout.
        Assert.True(place.Y < 1, $"The ball is still at {place}.");
        Face(place);
        HoldUntil(Key.W, () => Player.WeaponType == WeaponType.BasketBall);
    }

    private void Score(int baskets)
    {
        for (var i = 0; i < baskets; i++)
        {
            Throw(8);
            FetchBall();
        }
    }
}

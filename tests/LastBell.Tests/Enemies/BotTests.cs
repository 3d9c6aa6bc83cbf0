/*
 * Sets a patrolling bot or a sleeping officer on the enemy ground and follows its AI state,
 * animation and position while the player is put in and out of its reach. StartPatrol builds the
 * yard and fills _bot, with room for extra obstacles; the officer's test builds its own yard with
 * a sensor. A chase ends in a strike that first holds the player and then kills.
 */
namespace LastBell.Tests;

public sealed class BotTests : EnemyTest
{
    private Bot _bot = null!;

    [Fact]
    public void A_bot_patrols_until_the_player_steps_on_its_ground_then_kills_and_patrols_again()
    {
        StartPatrol();
        var (left, right) = (0f, 0f);
        // The player is still at the start, off the enemy ground, so half a minute must pass
        // without a chase.
        Throughout(30, () =>
        {
            Assert.NotEqual(AiState.Follow, _bot.AiState);
            (left, right) = (MathF.Min(left, _bot.Transform.Position.X), MathF.Max(right, _bot.Transform.Position.X));
        });
        Assert.True(left < -2 && right > 2, $"He kept between {left} and {right}");

        Put(0, 12);
        Until(() => _bot.AiState == AiState.Follow, 0.3f);
        Assert.Equal(_bot.speedTarget, _bot.navMeshAgent.Speed);
        Until(() => Player.isCannotMove);
        // The time from being held to dying is the strike's wind-up, about 0.6 s.
        Assert.InRange(Until(() => Player.isDie), 0.55f, 0.65f);
        Assert.Equal("Attack", _bot.botanim.animator.CurrentState());
        Seconds(1);
        Assert.Equal(AiState.Move, _bot.AiState);

        PlayAgain();
        AssertPlayerHasControl();
    }

    [Fact]
    public void A_bot_goes_round_a_wall_and_gives_up_on_a_player_who_is_out_of_reach()
    {
        StartPatrol(yard =>
        {
            yard.Offset(0, 0, 16).Place("Wall").Solid(new(0, 2, 0), new(14, 4, 1), Layers.Default);
            yard.Offset(0, 0, 27).Place("Crate").Solid(new(0, 1, 0), new(4, 2, 4), Layers.Default);
        });
        Put(0, 12);
        Until(() => _bot.Transform.Position.Z < 16);
        // The wall is 14 wide and centred on x = 0, so it ends at 7 on either side. A bot that has
        // come nearer than z = 16 with a smaller x would have walked through it.
        Assert.True(MathF.Abs(_bot.Transform.Position.X) > 7);

        // On top of the crate, 2 units up: within the ground's outline but out of reach on foot.
        Player.PlaceAt(new(0, 2, 27));
        Until(() => _bot.AiState == AiState.Move, 0.3f);
        Throughout(5, () => Assert.NotEqual(AiState.Follow, _bot.AiState));
    }

    [Fact]
    public void A_bot_waits_beside_a_shielded_player_and_strikes_when_the_shield_ends()
    {
        StartPatrol();
        Tap(Key.E);
        WatchAd();
        Put(0, 18);
        Until(() => _bot.Transform.DistanceTo(Player.Transform) < _bot.distanceAtk);
        // Stops at whichever comes first, the shield's end or a strike; the next line fails if the
        // strike came under the shield.
        Until(() => !IsShielded || Player.isCannotMove, 60);
        Assert.False(IsShielded);
        Until(() => Player.isDie, 0.7f);
    }

    [Fact]
    public void The_officer_sleeps_until_his_sensor_fires_and_again_after_a_retry()
    {
        var post = new Vector3(0, 0, 25);
        StartWithGround(yard =>
        {
            var alarm = yard.Offset(5, 0, 12).Place("Alarm");
            alarm.Volume(Vector3.UnitY, new(2));
            _bot = yard.Offset(0, 0, 25).PoliceOfficer(alarm.Add(new Alarm()), yard.Offset(8, 0, 20));
        });
        // The second round repeats the first after a retry, to show that he went back to his post
        // and to sleep.
        for (var round = 0; round < 2; round++)
        {
            // Three units from his post, yet he must not stir, since only the sensor wakes him.
            Put(0, 22);
            Seconds(2);
            AssertNear(post, _bot.Transform.Position, 0.2f);
            Assert.Equal("Stand", _bot.botanim.animator.CurrentState());

            Put(5, 12);
            Until(() => Player.isDie);
            PlayAgain();
        }
    }

    private void StartPatrol(Action<Spot>? furnish = null) => StartWithGround(yard =>
    {
        _bot = yard.Offset(-6, 0, 20).PatrolBot(yard.Offset(6, 0, 20));
        furnish?.Invoke(yard);
    });

    /// <summary>
    /// A bare sensor that passes the player's touch on to whatever action was attached, and does
    /// nothing without one.
    /// </summary>
    private sealed class Alarm : Sensor
    {
        public override void Process(Player player) => action?.Invoke();
    }
}

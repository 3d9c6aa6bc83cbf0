/*
 * Checks that moving decks carry a rider without slipping, that a death returns both player and
 * raft to their places, and that levers start and stop waiting platforms. Board starts a game with
 * one entry of Carriers at Berth, sets the player on it and hands back the deck's transform. Tests
 * then compare positions in the deck's own space, or look at the player's scene parent, which is
 * the turntable being ridden and null on the ground.
 */
namespace LastBell.Tests;

public sealed class PlatformTests : GameTest
{
    private static readonly Vector3 Berth = new(10, 3, 10);

    /// <summary>
    /// The keys feed both named theories through Names, so a new entry is tested by both. Its deck
    /// must have room for a rider 0.9 from the middle, and must take that rider more than 1.5 units
    /// away.
    /// </summary>
    private static readonly Dictionary<string, Func<Spot, Component>> Carriers = new()
    {
        ["level shuttle"] = at => at.Turned(40).Shuttle(at.Offset(8, 0, 6), seconds: 2),
        ["rising shuttle"] = at => at.Shuttle(at.Offset(2, 8, 0), seconds: 2),
        ["turntable"] = at => at.Turntable(degreesPerSecond: 60),
        ["raft"] = at => at.Raft(at.Offset(0, 0, 24)),
        ["service lift"] = at =>
        {
            var lift = at.ServiceLift(at.Offset(3, 12, 0));
            // The lever shares the lift's spot, so the player who is set down on the deck also
            // sets the lift going.
            at.LiftLever(lift);
            return lift;
        },
    };

    public static TheoryData<string> Names => [.. Carriers.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Carries_the_player_steadily_and_through_a_jump(string name)
    {
        var deck = Board(name);
        // The seat is in deck space and should stay constant, while the start is in world space
        // and shows how far the ride went.
        var (seat, start) = (deck.ToLocal(Feet), Feet);
        var farthest = 0f;
        for (var frame = 0; frame < 540; frame++)
        {
            Frames();
            AssertNear(seat, deck.ToLocal(Feet), 0.01f);
            Assert.True(Player.isGrounded);
            farthest = MathF.Max(farthest, Vector3.Distance(start, Feet));
        }

        // Rules out a deck that never moved. The turntable sets the bound: a seat 0.9 from its
        // middle gets at most 1.8 from where it began.
        Assert.True(farthest > 1.5f);
        Tap(Key.Space);
        Until(() => deck.ToLocal(Feet).Y > 2, limit: 1);
        Seconds(1);
        AssertNear(seat, deck.ToLocal(Feet), 0.05f);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Play_again_after_a_death_on_board_leaves_the_player_on_the_checkpoint(string name)
    {
        Board(name);
        Seconds(1);
        Player.Die(PopupType.Revive);
        PlayAgain();
        Seconds(2);
        Assert.Null(Player.SceneObject.Parent);
        AssertNear(Yard.CheckPointAt(0), Feet, 0.3f);
        // A rider is a child of the deck, so a careless release could leave the deck's scale on
        // the player.
        AssertNear(Vector3.One, Player.Transform.Scale);
    }

    [Theory]
    [InlineData(8.5f, PopupType.Skip)]
    [InlineData(1, PopupType.Revive)]
    [InlineData(1, PopupType.Skip)]
    public void A_raft_nears_its_goal_and_a_retry_moors_it_again(float ride, PopupType death)
    {
        var raft = Board("raft");
        Seconds(ride);
        // Only the long ride gets near the goal, 24 units ahead; with the half second in Board it
        // lasts about 9 seconds.
        if (ride > 8)
            Assert.InRange(raft.Position.Z - Berth.Z, 21, 24);

        Player.Die(death);
        PlayAgain();
        // The wait shows that the raft stays moored, not just that it was put back for a moment.
        Seconds(5);
        AssertNear(Berth, raft.Position);
    }

    [Fact]
    public void The_player_changes_between_platforms_that_touch()
    {
        var (first, second) = Start(at =>
            (at.Offset(0, 2, 6).Turntable(degreesPerSecond: 5), at.Offset(0, 2, 11.8f).Turntable(degreesPerSecond: -5)));
        Teleport(first.Transform.Position);
        WalkTo(second.Transform.Position);
        Assert.Same(second.SceneObject, Player.SceneObject.Parent);

        // S runs backwards without turning the view, so W then leads to the second platform again.
        HoldUntil(Key.S, () => Player.SceneObject.Parent == first.SceneObject);
        Hold(Key.W, 0.4f);
        Assert.Same(second.SceneObject, Player.SceneObject.Parent);
        WalkTo(new(0, 0, 18));
        Assert.Null(Player.SceneObject.Parent);
    }

    [Fact]
    public void Levers_start_waiting_platforms_and_the_stop_parks_the_lift()
    {
        var (shuttle, lift) = Start(at =>
        {
            var waiting = at.Offset(-8, 1, 0).Shuttle(at.Offset(-8, 1, 9), waits: true);
            var service = at.Offset(8, 1, 0).ServiceLift(at.Offset(8, 11, 0));
            // The two levers and the stop lie on the player's straight path at z 4, 8 and 14. The
            // walk to 10 passes both levers and ends short of the stop.
            at.Offset(0, 0, 4).PlatformLever(waiting);
            at.Offset(0, 0, 8).LiftLever(service);
            at.Offset(0, 0, 14).LiftStop(service);
            return (waiting.Transform, service.Transform);
        });
        Seconds(2);
        Assert.Equal((0, 1), (shuttle.Position.Z, lift.Position.Y));

        WalkTo(new(0, 0, 10));
        Until(() => shuttle.Position.Z > 8.9f, limit: 3);
        Until(() => lift.Position.Y > 10.99f, limit: 4);
        // Timed from the lift's arrival near the top, so the 4.5 seconds include any halt there as
        // well as the way down.
        Assert.Equal(4.5, Until(() => lift.Position.Y < 1.01f), 0.1);

        WalkTo(new(0, 0, 14));
        Seconds(2);
        AssertNear(new(8, 11, 0), lift.Position);
    }

    private Transform Board(string name)
    {
        var deck = Start(at => Carriers[name](at with { Position = Berth })).Transform;
        // Off the middle, so that a turning deck moves the player too, and slightly above it, with
        // half a second to settle before a seat is read.
        Teleport(deck.ToWorld(new(0.9f, 0.2f, 0)));
        Seconds(0.5f);
        return deck;
    }
}

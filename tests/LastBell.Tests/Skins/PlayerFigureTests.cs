/*
 * Checks the animated figure of the player across skins, animation states, ledge climbs and
 * throws. The tests drive the real game with keys, blocks and pick-ups, then read the figure's
 * current state, its parts and the items it holds. StatesOver turns a stretch of play into a list
 * of states, so a test can compare a whole movement at once.
 */
namespace LastBell.Tests;

public sealed class PlayerFigureTests : GameTest
{
    /// <summary>
    /// Looked up on each use, because a change of skin can put another animation player in its
    /// place.
    /// </summary>
    private static AnimationPlayer Figure => Player.playerAnimator.animator;

    [Fact]
    public void Every_skin_has_the_parts_that_the_clips_move_and_holds_the_items_unstretched()
    {
        Start();
        var held = Player.playerWeapons;
        SceneObject[] items = [held.weapons, held.boom, held.basketball, Player.playerAnimator.box, Player.playerBooster.jetPackPrefabs];
        foreach (var skin in Enum.GetValues<SkinChar>())
        {
            // Changes in the stretch of a jump.
            Tap(Key.Space);
            Player.playerOutFit.TestSpecial((int)skin);
            Seconds(1.2f);

            Assert.Equal(Figure, Assert.Single(Player.playerTrans.SceneObject.FindAllInChildren<AnimationPlayer>()));
            // Names only the parts that the graph moves and the figure lacks; further parts in a
            // figure are allowed.
            Assert.Empty(Figure.Graph.Parts.Except(NamesIn(Figure.SceneObject)));
            Assert.Equal(Player, Figure.Get<AnimationEvent>().player);
            Assert.All(items, item => Assert.True(item.IsWithin(Figure.SceneObject)));
            // An item attached in mid-jump could keep the stretch of that moment in its own scale.
            Assert.All(items, item => AssertNear(Vector3.One, item.Transform.LocalScale));
        }
    }

    [Fact]
    public void The_graph_knows_every_parameter_and_sends_every_event()
    {
        Start();
        var animator = Player.playerAnimator;
        animator.Fly(true);
        animator.ClimUp();
        animator.ClickButton();
        animator.JumpTrigger();
        animator.Die();
        animator.SeIdleNow();
        Assert.DoesNotContain(Logged, line => line.Text.Contains("animation graph"));

        // Inherited methods are left out, so each public method declared on the type must match an
        // event of the graph, and a public helper added there fails the test.
        var methods = typeof(AnimationEvent).GetMethods().Where(method => method.DeclaringType == typeof(AnimationEvent));
        Assert.Equal(methods.Select(method => method.Name).Order(), PlayerGraph.Graph.Events.Order());
    }

    [Fact]
    public void The_figure_runs_falls_lands_jumps_and_gets_up_from_death()
    {
        Start(at => { Block(at.Offset(0, 0, 10), new Vector3(4, 4, 4)); });
        Teleport(new Vector3(0, 4, 12));
        Seconds(0.5f);

        // The key stays down through the drop, so the landing leads back into the run; the jump
        // below is made with no key held and ends in Idle.
        Input.Press(Key.W);
        Assert.Equal(["Run", "Fall", "LandRunning", "Run"], StatesOver(1.5f));
        Input.Release(Key.W);
        Seconds(0.3f);
        Input.Tap(Key.Space);
        Assert.Equal(["Jump", "Fall", "Land", "Idle"], StatesOver(1.5f));

        Player.Die(PopupType.Revive);
        Assert.Equal(["Dead"], StatesOver(1));
        PlayAgain();
        Assert.Equal("Idle", Figure.CurrentState());
    }

    [Fact]
    public void A_ledge_climb_plays_out_even_in_mid_dig_and_the_figure_never_snaps_back()
    {
        Start(at => { Block(at.Offset(0, 0, 0.6f), new Vector3(4, 3.2f, 4), Layers.CanClimbUp); });
        // The dig begins before the jump, so the climb has to break into it.
        Player.playerAnimator.Attack(true);
        Input.Tap(Key.Space);
        HoldUntil(Key.W, () => Player.isClimbUp);

        var soles = Figure.SceneObject.Children.Single(part => part.Name == Joints.Whole).Transform;
        var last = soles.Position;
        // The condition also compares the soles with their last place each time it is asked: a
        // step of more than 0.2 is a snap.
        var seconds = Until(() =>
        {
            AssertNear(last, soles.Position, 0.2f);
            last = soles.Position;
            return !Player.isClimbUp;
        });
        Assert.InRange(seconds, 0.6f, 0.75f);
        Seconds(0.4f);
        Assert.Equal(3.2f, Feet.Y, 0.02f);
    }

    [Theory]
    [InlineData(WeaponType.Boom)]
    [InlineData(WeaponType.BasketBall)]
    public void A_throw_leaves_the_hand_promptly_and_is_not_caught_again_when_facing_the_camera(WeaponType weapon)
    {
        // The pick-up lies behind the start, so fetching it turns the player to the camera. The
        // throw still flies towards positive Z, past the thrower, who must not pick it up again.
        Start(at => at.Offset(0, 0, -2).WeaponPickUp(weapon));
        HoldUntil(Key.S, () => Player.WeaponType == weapon);
        Seconds(0.3f);
        var inHand = weapon == WeaponType.Boom ? Player.playerWeapons.boom : Player.playerWeapons.basketball;
        Assert.True(inHand.IsActiveInHierarchy);

        Tap(Key.F);
        Until(() => !inHand.IsActive, limit: 0.25f);
        Seconds(0.4f);
        Component thrown = weapon == WeaponType.Boom ? Scene.Find<BulletBoom>()! : Scene.Find<Basketball>()!;
        Assert.True(thrown.Transform.Position.Z > Feet.Z + 3);
        Assert.Equal(WeaponType.None, Player.WeaponType);
    }

    private static IEnumerable<string> NamesIn(SceneObject tree) => tree.Children.SelectMany(NamesIn).Append(tree.Name);

    /// <summary>
    /// Notes a state only when it differs from the last one noted: Run, Run, Fall, Run gives Run,
    /// Fall, Run. The list starts empty, so the first state is noted too.
    /// </summary>
    private List<string> StatesOver(float seconds)
    {
        var states = new List<string>();
        for (var time = 0f; time < seconds; time += Clock.FixedStep)
        {
            Frames();
            if (states.LastOrDefault() != Figure.CurrentState())
                states.Add(Figure.CurrentState());
        }

        return states;
    }
}

/*
 * Pins down how the player runs, jumps, climbs and slides, with courses of plain boxes whose sizes
 * give the expected figures. Most tests press keys and then compare Feet with a distance worked
 * out from the box or from Tuning. Moves that take the controls away, such as a ledge climb or a
 * floor button, are broken off through CutShort and then checked with AssertInControl.
 * HighestPointOfFlight follows a jump until the landing, so Feet is the landing spot when it
 * returns.
 */
namespace LastBell.Tests;

public sealed class MovementTests : GameTest
{
    [Fact]
    public void A_running_jump_has_the_height_and_length_that_the_course_is_built_for()
    {
        Start();
        Input.Press(Key.W);
        Seconds(0.2f);
        // Read after a short run-up, so the length measured is that of a running jump.
        var takeOff = Feet;
        Tap(Key.Space);

        Assert.Equal(Tuning.JumpHeight, HighestPointOfFlight(), 0.03f);
        Assert.InRange(Feet.Z - takeOff.Z, 5.2f, 5.5f);
        Assert.True(Player.Get<LandingDust>().dust.IsAlive);

        Input.Release(Key.W);
        Frames(2);
        Assert.Equal(Vector3.Zero, Player.rb.Velocity.Flat());
        Assert.False(Player.playerMove.sfxstep.IsActive);
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Tab)]
    public void Keys_pressed_under_a_pausing_panel_neither_turn_nor_lift_the_player_once_it_closes(Key panel)
    {
        Start();
        var facing = Player.Transform.Forward;
        Tap(panel);
        Until(() => Clock.Scale == 0, 2);
        // Both keys go down while the clock stands still, and D is released before the panel
        // closes, so any effect seen later was stored up during the pause.
        Input.Press(Key.D);
        Frames(10);
        Tap(Key.Space);
        Frames(10);
        Input.Release(Key.D);
        Tap(Key.Escape);
        Until(() => Clock.Scale == 1, 2);

        // A remembered jump could start some frames after the panel closes, so the feet are
        // watched for 60 frames.
        for (var frame = 0; frame < 60; frame++)
        {
            Frames();
            Assert.True(Feet.Y < 0.05f, $"Lifted to {Feet.Y}");
        }

        AssertNear(facing, Player.Transform.Forward);
    }

    [Theory]
    [InlineData(JumpState.Single, 1)]
    [InlineData(JumpState.Double, 2)]
    public void Only_the_booster_allows_a_second_jump_and_nothing_a_third(JumpState state, int jumps)
    {
        Start();
        Player.jumpState = state;
        // The taps are 0.2 seconds apart, so the later ones come while the first jump is still in
        // the air.
        for (var i = 0; i < 3; i++)
        {
            Tap(Key.Space);
            Seconds(0.2f);
        }

        Assert.Equal(jumps, Player.jumpCount);
    }

    [Fact]
    public void A_player_who_has_run_off_an_edge_can_still_jump()
    {
        HasFloor = false;
        Start();
        HoldUntil(Key.W, () => Feet.Y < -0.5f);
        Tap(Key.Space);

        Assert.True(Player.rb.Velocity.Y > 10);
    }

    [Fact]
    public void No_landing_on_an_edge_leaves_the_player_perched_and_unable_to_jump()
    {
        HasFloor = false;
        Start();
        // The pad is 4 by 4 around the start, so its edge is at z 2, and the loop tries landings
        // from there to nearly 0.4 beyond in steps of 0.01.
        for (var overhang = 0f; overhang < 0.4f; overhang += 0.01f)
        {
            Teleport(new(0, 0, 0));
            // The jump starts on the pad and is then moved to the edge, so the player comes down
            // there with isJump set.
            Tap(Key.Space);
            Teleport(new(0, 0.5f, 2 + overhang));
            Seconds(0.7f);

            // Either outcome will do: a landing that clears isJump, or a fall past -1. Hanging at
            // the edge with the jump still pending is the failure.
            Assert.True(!Player.isJump || Feet.Y < -1, $"Perched at {Feet}");
        }
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(0, 45)]
    [InlineData(0, 80)]
    [InlineData(45, 20)]
    public void A_wall_is_slid_along_and_stops_a_player_who_turns_to_face_it(float wallYaw, float slant)
    {
        Start(at => Block(at.Turned(wallYaw).Offset(0, 0, 1), new(100, 8, 1)));
        Turn(wallYaw, 0);
        Hold(Key.W, 0.5f);
        Turn(slant, 0);
        var from = Feet;
        Input.Press(Key.W);
        Seconds(1);
        // Only the part of the run along the wall remains, in one second: about 0.17 of the run
        // speed at 10 degrees and 0.98 at 80.
        Assert.Equal(Tuning.RunSpeed * float.SinPi(slant / 180), Vector3.Distance(from, Feet), 0.3f);

        // W is still held here, so the player now pushes straight at the wall, and a jump must not
        // shift them either.
        Turn(-slant, 0);
        from = Feet;
        Tap(Key.Space);
        Seconds(1);
        AssertNear(from, Feet, 0.05f);
    }

    /// <summary>
    /// The rows close in on the limits: between 2.2 and 2.6 for a plain wall, and between 3.85 and
    /// 4 for one on the climbing layer.
    /// </summary>
    [Theory]
    [InlineData(Layers.Default, 2.2f, true)]
    [InlineData(Layers.Default, 2.6f, false)]
    [InlineData(Layers.CanClimbUp, 1.6f, true)]
    [InlineData(Layers.CanClimbUp, 3, true)]
    [InlineData(Layers.CanClimbUp, 3.85f, true)]
    [InlineData(Layers.CanClimbUp, 4, false)]
    public void A_jump_from_the_foot_of_a_wall_gets_up_it_if_it_is_low_enough(int layer, float height, bool getsUp)
    {
        Start(at => Block(at.Offset(0, 0, 2), new(6, height, 30), layer));
        Input.Press(Key.W);
        // Long enough to reach the wall, whose face is at z 2, so the jump starts from its foot
        // and not from a run.
        Seconds(0.5f);
        Tap(Key.Space);
        Seconds(2.5f);

        Assert.Equal(getsUp ? height : 0, Feet.Y, 0.02f);
        Assert.Same(Player.pointLookAt, FollowPlayer.Instance.target);
    }

    [Fact]
    public void A_climber_is_seen_to_rise_steadily_even_if_the_jump_button_is_pressed_meanwhile()
    {
        Start(at => Block(at.Offset(0, 0, 2), new(6, 3, 30), Layers.CanClimbUp));
        // With the booster a second jump would be allowed, so the climb itself has to turn down
        // the button press.
        Player.jumpState = JumpState.Double;
        Input.Tap(Key.Space);
        HoldUntil(Key.W, () => Player.isClimbUp);
        Hud.Jump();
        var figure = Player.playerAnimator.animator.SceneObject;
        // The head is followed because it shows what the figure does on screen, which Feet alone
        // would not reveal.
        var head = figure.FindAllInChildren<MeshRenderer>().First(part => part.SceneObject.Name == Joints.Head).Transform;

        for (var frame = 0; frame < 55; frame++)
        {
            var before = head.Position;
            Frames();
            AssertNear(before, head.Position, 0.3f);
        }

        // On top of the wall, half a unit in from its face at z 2.
        AssertNear(new(0, 3, 2.5f), Feet, 0.1f);
    }

    [Theory]
    [InlineData(0.25f, 0.4f, 0)]
    [InlineData(0.3f, 0.5f, 30)]
    [InlineData(0.4f, 0.6f, 0)]
    [InlineData(0.5f, 0.8f, 0)]
    [InlineData(0.6f, 1, 0)]
    public void Stairs_are_run_up_at_nearly_full_speed(float rise, float tread, float slant)
    {
        const int Steps = 10;
        Start(at =>
        {
            // Each step reaches 20 units back under the later ones, so there are no gaps. With a
            // rise of 0.25 and a tread of 0.4, the last begins at z 5.6 and is 2.5 high.
            for (var i = 0; i < Steps; i++)
                Block(at.Offset(0, 0, 2 + (i * tread)), new(40, (i + 1) * rise, 20), Layers.Stair);
        });
        Turn(slant, 0);
        var length = 3 + (Steps * tread);
        var seconds = HoldUntil(Key.W, () => Feet.Z > length, limit: 4);
        Seconds(0.3f);

        // A slanted run is longer by 1 / cos, about 1.15 times at 30 degrees, and a quarter more
        // time is allowed on top.
        Assert.InRange(seconds, 0, 1.25f * length / float.CosPi(slant / 180) / Tuning.RunSpeed);
        Assert.Equal(Steps * rise, Feet.Y, 0.02f);
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, 0, true)]
    [InlineData(0, 20, false)]
    [InlineData(180, 0, true)]
    public void A_ladder_holds_the_player_and_lets_it_off_at_the_top(float yaw, float slant, bool jumpsOn)
    {
        Start(at =>
        {
            // A thin ladder sheet against a block of the same height, so that the top of the
            // ladder leads onto a floor at 6.
            Block(at.Turned(yaw).Offset(0, 0, 3), new(4, 6, 0.2f), Layers.Ladder);
            Block(at.Turned(yaw).Offset(0, 0, 3.2f), new(20, 6, 8));
        });
        Turn(yaw + slant, 0);
        if (jumpsOn)
            Input.Tap(Key.Space);

        HoldUntil(Key.W, () => Feet.Y > 1.5f, limit: 2);
        // HoldUntil has let go of W, so it is pressed again to look at the animation in mid-climb.
        Input.Press(Key.W);
        Frames(2);
        Assert.Equal(1, Player.playerAnimator.animator.Speed); // The climb is seen, also with the key held straight at it.
        HoldUntil(Key.W, () => Feet.Y > 3, limit: 2);
        // Without a key the player hangs still; the jump key must not move them, and the animation
        // stands at speed 0.
        var resting = Feet;
        Tap(Key.Space);
        Seconds(0.5f);
        AssertNear(resting, Feet, 0.02f);
        Assert.Equal(0, Player.playerAnimator.animator.Speed);

        // The absolute value covers the course turned by 180 degrees, where the ladder lies
        // towards -z.
        HoldUntil(Key.W, () => MathF.Abs(Feet.Z) > 4.5f, limit: 1.5f);
        Seconds(0.3f);
        Assert.Equal(6, Feet.Y, 0.02f);
    }

    [Fact]
    public void A_player_killed_at_rest_on_a_ladder_is_seen_to_die()
    {
        Start(at =>
        {
            Block(at.Offset(0, 0, 3), new(4, 6, 0.2f), Layers.Ladder);
            Block(at.Offset(0, 0, 3.2f), new(20, 6, 8));
        });
        HoldUntil(Key.W, () => Feet.Y > 2, limit: 2);
        Seconds(0.3f);

        var head = Player.playerAnimator.animator.SceneObject.FindAllInChildren<MeshRenderer>()
            .First(part => part.SceneObject.Name == Joints.Head).Transform;
        var upright = head.Position;
        Player.Die(PopupType.None);
        Seconds(0.8f);

        Assert.Equal("Dead", Player.playerAnimator.animator.CurrentState());
        // The animation stands still while the player rests on a ladder, so the state name alone
        // would not show that the body falls.
        Assert.True(upright.Y - head.Position.Y > 0.3f, $"The head only went from {upright} to {head.Position}");
    }

    [Theory]
    [InlineData(false, 5.5f)]
    [InlineData(true, 7.7f)]
    public void Balloons_and_shelves_throw_the_player_to_their_own_heights(bool isShelf, float height)
    {
        Start();
        // Calls the throws directly, without a pad; the heights match those that the bounce pad
        // and spring board give.
        if (isShelf)
            Player.playerMove.Jumpingshelf();
        else
            Player.playerMove.JumpInBaloon();

        Assert.Equal(height, HighestPointOfFlight(), 0.05f);
    }

    [Theory]
    [InlineData(Cut.Death)]
    [InlineData(Cut.Idle)]
    [InlineData(Cut.Hidden)]
    public void A_ledge_climb_that_is_cut_short_gives_back_the_controls_and_the_camera(Cut cut)
    {
        Start(at => Block(at.Offset(0, 0, 2), new(6, 3, 30), Layers.CanClimbUp));
        Input.Tap(Key.Space);
        HoldUntil(Key.W, () => Player.isClimbUp);
        Seconds(0.1f);
        // The camera has no target during the climb, which is why AssertInControl later checks
        // that it is back at the player.
        Assert.Null(FollowPlayer.Instance.target);

        CutShort(cut);

        AssertInControl();
    }

    [Fact]
    public void A_ledge_grabbed_at_a_slant_in_a_corner_does_not_lead_through_the_wall()
    {
        Start(at =>
        {
            Block(at.Offset(0, 0, 2), new(6, 3, 30), Layers.CanClimbUp);
            // The side wall's face is at x 0.4 (0.55 less half of 0.3), and it runs along both the
            // approach and the top of the ledge.
            Block(at.Offset(0.55f, 0, -5), new(0.3f, 10, 40));
        });
        Turn(right: 40, down: 0);
        Input.Tap(Key.Space);
        HoldUntil(Key.W, () => Player.isClimbUp);

        Until(() => !Player.isClimbUp);

        // The climb must go straight up and over: following the 40-degree view would take the
        // player into the side wall.
        Assert.InRange(Feet.X, 0, 0.15f);
        Assert.True(Feet.Y > 2.9f);
    }

    [Theory]
    [InlineData(Cut.None)]
    [InlineData(Cut.Death)]
    [InlineData(Cut.Idle)]
    [InlineData(Cut.Hidden)]
    public void A_floor_button_stops_the_player_only_for_a_moment(Cut cut)
    {
        Start(at => at.Offset(0, 0, 3).ButtonClick());
        // The button takes the joystick away, and this is the moment the stop begins.
        HoldUntil(Key.W, () => !Player.playerMove.useJoystick);
        Seconds(0.15f);
        Assert.Equal(Vector3.Zero, Player.rb.Velocity.Flat());
        Assert.False(Player.playerMove.sfxstep.IsActive || Player.playerMove.effectMove.IsActive);

        CutShort(cut);

        AssertInControl();
    }

    /// <summary>
    /// The ways in which a move that holds the controls can be broken off; None lets it run to its
    /// end.
    /// </summary>
    public enum Cut
    {
        None,
        Death,

        /// <summary>What the checkpoint panel does.</summary>
        Idle,

        /// <summary>What a change of skin does to the model.</summary>
        Hidden,
    }

    /// <summary>
    /// Breaks off the move in progress, then waits two seconds so that whatever is left of it has
    /// played out before the caller checks the controls.
    /// </summary>
    private void CutShort(Cut cut)
    {
        switch (cut)
        {
            case Cut.Death:
                // The body lies where it fell until the revive, whatever the cut-short move does meanwhile.
                Player.Die(PopupType.Revive);
                var fell = Feet.X;
                // Sideways input must not move the body, and only X is compared, so a fall from
                // the ledge does not count.
                Hold(Key.A, 0.5f);
                Assert.Equal(fell, Feet.X, 0.05f);
                Revive();
                break;
            case Cut.Idle:
                Player.playerAnimator.SetIDle();
                break;
            case Cut.Hidden:
                // Off and on again with no frame between, so only the switching itself can disturb
                // the move.
                Player.playerAnimator.animator.SceneObject.SetActive(false);
                Player.playerAnimator.animator.SceneObject.SetActive(true);
                break;
        }

        Seconds(2);
    }

    /// <summary>
    /// Expects a view along +z and free floor to the left, where A lowers X. In 0.3 seconds the run
    /// must cover 1.5 to 2.5 units, which neither a blocked player nor one still carried by a move
    /// would do.
    /// </summary>
    private void AssertInControl()
    {
        var from = Feet;
        Hold(Key.A, 0.3f);
        Assert.True(Player.isGrounded);
        Assert.InRange(from.X - Feet.X, 1.5f, 2.5f);
        AssertNear(Player.pointLookAt.Position, FollowPlayer.Instance.Transform.Position);
    }

    /// <summary>
    /// Call it once the player is off the ground, since a grounded one ends it at once. The result
    /// starts from 0, so a flight wholly below the floor gives 0.
    /// </summary>
    private float HighestPointOfFlight()
    {
        var highest = 0f;
        Until(() =>
        {
            highest = MathF.Max(highest, Feet.Y);
            return Player.isGrounded;
        });
        return highest;
    }
}

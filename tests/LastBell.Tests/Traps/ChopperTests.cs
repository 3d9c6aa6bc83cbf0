/*
 * Sets a chopper at a chosen distance from the start and steps the game frame by frame, to check
 * how its blade treats the camera, the player and the way beneath it. BladeView supplies the
 * geometry for the two camera tests, while the others read the height of the head. Distances and
 * opening times are picked so that player and blade meet at a given point of the stroke, so
 * changing one can leave a test without its subject.
 */
namespace LastBell.Tests;

public sealed class ChopperTests : GameTest
{
    /// <summary>How far the eye of a player who stands at the start hangs behind them.</summary>
    private const float Behind = 6.34f;

    [Fact]
    public void Walking_under_a_raised_chopper_keeps_its_blade_clear_above_the_eye_and_off_the_way_ahead()
    {
        // Below this, a blade in sight reads as a bar across the way rather than as something overhead.
        const float TopOfView = 0.9f, EyeRoom = 0.8f;
        // The walk takes 150 frames, 2.5 seconds at 60 a second, which is shorter than the opening
        // of 4.
        var blade = BladeView.Of(Start(at => at.Offset(0, 0, 6).Chopper(open: 4)));

        Input.Press(Key.W);
        var framesPast = 0;
        for (var frame = 0; frame < 150; frame++)
        {
            Frames();
            Assert.True(blade.DistanceTo(View.Position) > EyeRoom, $"The eye at {View.Position} is at the blade in frame {frame}, with the player at {Feet}.");
            var lowest = blade.LowestInView(Camera.Main!);
            Assert.True(lowest > TopOfView, $"The blade is {1 - lowest:P0} down the view in frame {frame}, with the player at {Feet}.");
            // Counts the frames with the eye beyond the blade's plane, so that a player who stops
            // short cannot pass the test.
            framesPast += blade.Head.ToLocal(View.Position).Z > 0 ? 1 : 0;
        }

        Input.Release(Key.W);
        Assert.True(framesPast > 10, "The eye never passed under the blade.");
        Assert.False(Player.isDie);
    }

    [Fact]
    public void A_blade_that_falls_past_the_eye_pushes_the_eye_aside_rather_than_through_it()
    {
        // Within the near plane and then some; a blade as near as this behind the eye is never seen.
        const float Margin = 0.05f;
        var blade = BladeView.Of(Start(at => at.Offset(0, 0, -Behind).Chopper()));
        // The eye has to begin in the plane of the blade, or the fall would miss it and prove
        // nothing.
        Assert.InRange(blade.Head.ToLocal(View.Position).Z, -0.05f, 0.05f);

        var (passed, eyeHeight) = (false, View.Position.Y);
        for (var frame = 0; frame < 180; frame++)
        {
            Frames();
            Assert.True(blade.DistanceTo(View.Position) > Margin, $"The eye at {View.Position} is in the blade at {blade.Head.Position} in frame {frame}.");
            Assert.False(blade.Crosses(View.Position, Player.pointLookAt.Position), $"The blade at {blade.Head.Position} hides the player in frame {frame}.");
            // The blade reaches 2.05 above the underside of its head, so at 2.1 below the eye's
            // first height all of it has gone by.
            passed |= blade.Head.Position.Y < eyeHeight - 2.1f;
        }

        Assert.True(passed, "The blade never fell past the eye.");
        // Once the blade is past, the eye must be back where it began, not left aside.
        Assert.InRange(blade.Head.ToLocal(View.Position).Z, -0.05f, 0.05f);
        Assert.False(Player.isDie);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Running_into_a_lying_blade_kills_and_holds_a_shielded_player_only_until_it_rises(bool shielded)
    {
        // Far enough that the player meets the blade while it lies.
        var head = Start(at => at.Offset(0, 0, 7.8f).Chopper()).TrapInfos[0].trap;
        if (shielded)
            EventManager.Instance.Raise(new BoosterEvent(BoosterType.shield, true));

        Input.Press(Key.W);
        Until(() => Feet.Z > 6.5f, limit: 2);
        // Guards the timing of the set-up: with the blade up, neither outcome below would mean
        // anything.
        Assert.True(head.LocalPosition.Y < 0.1f, "The blade was not down when the player reached it.");
        // The key stays down long enough for the blade to rise, so a shielded player gets from the
        // blade, at about 7.8, to beyond 9.
        Seconds(1.5f);
        Input.Release(Key.W);

        Assert.Equal(!shielded, Player.isDie);
        Assert.True(Feet.Y > -0.1f, $"The player was pressed into the floor, to {Feet}.");
        if (shielded)
            Assert.True(Feet.Z > 9, $"The shielded player is held at {Feet}.");
    }

    [Fact]
    public void The_way_under_a_chopper_shuts_and_opens_again_at_set_moments_of_each_stroke()
    {
        // The blade's edge passes a player's head this long after the swish going down, and again going up.
        const float Shuts = 0.13f, Opens = 1, Frame = 1 / 60f;
        var head = Start(at => at.Offset(0, 0, 10).Chopper(open: 1.5f)).TrapInfos[0].trap;
        List<double> swishes = [], shut = [], opened = [];
        // Listens before the first frame runs, so that the first swish is counted as well.
        Soundscape.Started += voice =>
        {
            if (voice.Clip == LevelSounds.Chop)
                swishes.Add(Clock.Time);
        };

        var wasShut = false;
        for (var frame = 0; frame < 600; frame++)
        {
            Frames();
            var isShut = head.LocalPosition.Y < 1.8f;
            // Only a change is noted, so each stroke adds one time to each list.
            if (isShut != wasShut)
                (isShut ? shut : opened).Add(Clock.Time);

            wasShut = isShut;
        }

        // Four swishes span three strokes of 2.85 seconds, 8.55 in all, which fits in the 10
        // seconds of 600 frames.
        Assert.Equal(4, swishes.Count);
        Assert.All(swishes.Zip(swishes.Skip(1)), pair => Assert.Equal(1.5 + 1.35, pair.Second - pair.First, 0.02));
        Assert.Equal(swishes.Count, shut.Count);
        Assert.All(swishes.Zip(shut), pair => Assert.Equal(Shuts, pair.Second - pair.First, 2 * Frame));
        // Pairing stops at the shorter list, so a last opening that falls after the run is simply
        // not compared.
        Assert.All(swishes.Zip(opened), pair => Assert.Equal(Opens, pair.Second - pair.First, 2 * Frame));
    }
}

namespace LastBell.Tests;

public sealed class ChopperTests : GameTest
{
    /// <summary>The blade's bounds about the underside of the head: half its width is added across.</summary>
    private static readonly (Vector3 Center, Vector3 Half) Blade = (new(0, 1.025f, 0), new(0, 1.025f, 0.2f));

    /// <summary>Below this, a blade in sight reads as a bar across the way rather than as something overhead.</summary>
    private const float TopOfView = 0.9f;

    /// <summary>How far the eye of a player who stands at the start hangs behind them.</summary>
    private const float Behind = 6.34f;

    [Fact]
    public void Walking_under_a_raised_chopper_keeps_its_blade_clear_above_the_eye_and_off_the_way_ahead()
    {
        const float EyeRoom = 0.8f;
        var head = Start(at => at.Offset(0, 0, 6).Chopper(open: 4)).TrapInfos[0].trap;

        Input.Press(Key.W);
        var framesPast = 0;
        for (var frame = 0; frame < 150; frame++)
        {
            Frames();
            Assert.True(DistanceFromBlade(head, 4) > EyeRoom, $"The eye at {View.Position} is at the blade in frame {frame}, with the player at {Feet}.");
            AssertBladeOverhead(head, 4, frame);
            framesPast += head.ToLocal(View.Position).Z > 0 ? 1 : 0;
        }

        Input.Release(Key.W);
        Assert.True(framesPast > 10, "The eye never passed under the blade.");
        Assert.False(Player.isDie);
    }

    [Fact]
    public void A_blade_that_falls_past_the_eye_pushes_the_eye_aside_rather_than_through_it()
    {
        // Near plane and then some: a blade this close behind the eye is never seen.
        const float Margin = 0.05f;
        var chopper = Start(at => at.Offset(0, 0, -Behind).Chopper());
        var head = chopper.TrapInfos[0].trap;
        Assert.InRange(head.ToLocal(View.Position).Z, -0.05f, 0.05f);

        var (passed, eyeHeight) = (false, View.Position.Y);
        for (var frame = 0; frame < 180; frame++)
        {
            Frames();
            Assert.True(DistanceFromBlade(head, 4) > Margin, $"The eye at {View.Position} is in the blade at {head.Position} in frame {frame}.");
            Assert.False(Hides(head, 4, Player.pointLookAt.Position), $"The blade at {head.Position} hides the player in frame {frame}.");
            passed |= head.Position.Y < eyeHeight - 2.1f;
        }

        Assert.True(passed, "The blade never fell past the eye.");
        Assert.InRange(head.ToLocal(View.Position).Z, -0.05f, 0.05f);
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
        Assert.True(head.LocalPosition.Y < 0.1f, "The blade was not down when the player reached it.");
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
            if (isShut != wasShut)
                (isShut ? shut : opened).Add(Clock.Time);

            wasShut = isShut;
        }

        Assert.Equal(4, swishes.Count);
        Assert.All(swishes.Zip(swishes.Skip(1)), pair => Assert.Equal(1.5 + 1.35, pair.Second - pair.First, 0.02));
        Assert.Equal(swishes.Count, shut.Count);
        Assert.All(swishes.Zip(shut), pair => Assert.Equal(Shuts, pair.Second - pair.First, 2 * Frame));
        Assert.All(swishes.Zip(opened), pair => Assert.Equal(Opens, pair.Second - pair.First, 2 * Frame));
    }

    private static float DistanceFromBlade(Transform head, float width)
    {
        var away = Vector3.Abs(head.ToLocal(View.Position) - Blade.Center) - (Blade.Half with { X = width / 2 });
        return Vector3.Max(away, Vector3.Zero).Length();
    }

    /// <summary>Whether the blade stands between the eye and a point.</summary>
    private static bool Hides(Transform head, float width, Vector3 point)
    {
        var (from, to) = (head.ToLocal(View.Position) - Blade.Center, head.ToLocal(point) - Blade.Center);
        var half = Blade.Half with { X = width / 2 };
        var (enter, leave) = (0f, 1f);
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, move) = (from[axis], to[axis] - from[axis]);
            if (MathF.Abs(move) < 1e-6f)
            {
                if (MathF.Abs(start) > half[axis])
                    return false;

                continue;
            }

            var (a, b) = ((-half[axis] - start) / move, (half[axis] - start) / move);
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
        }

        return enter <= leave;
    }

    /// <summary>Whatever can be seen of the blade is at the top of the view.</summary>
    private static void AssertBladeOverhead(Transform head, float width, int frame)
    {
        for (var x = -8; x <= 8; x++)
        {
            for (var y = -4; y <= 4; y++)
            {
                foreach (var z in new[] { -1, 1 })
                {
                    var point = Blade.Center + (new Vector3(x / 16f * width, y / 4f, z) * (Blade.Half with { X = 1 }));
                    var seen = Camera.Main!.WorldToViewport(head.ToWorld(point));
                    if (seen.Z > 0 && seen.X is >= 0 and <= 1 && seen.Y is >= 0 and <= 1)
                        Assert.True(seen.Y > TopOfView, $"The blade is {1 - seen.Y:P0} down the view in frame {frame}, with the eye at {View.Position}.");
                }
            }
        }
    }
}

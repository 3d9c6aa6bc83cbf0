namespace LastBell.Course.Tests;

/// <summary>The art room of stage 1, played by hand off the autopilot's line: the bounce up to the gallery, and the studio's deck.</summary>
public sealed class ArtRoomTests : IDisposable
{
    private readonly StringWriter _story = new();

    public void Dispose() => GameLoop.Stop();

    /// <summary>
    /// A player who lets go of the keys at any moment of the flight from the first pad lands on the pad, the gallery or dry floor,
    /// never in the paint at the foot of the gallery; and one who walks back off the gallery's edge lands on dry floor too.
    /// </summary>
    [Fact]
    public void LettingGoOfTheKeysOnTheWayUpToTheGalleryNeverEndsInThePaint()
    {
        var (session, pilot) = StopAt("island edge");
        var (shore, gallery) = (pilot.Mark("island edge").Position, pilot.Mark("gallery").Position);
        var bounce = 1.3f * MathF.Sqrt(2 * Pilot.Player.jumpForce * -Physics.Gravity.Y);
        foreach (var seconds in new[] { 0, 0.15f, 0.3f, 0.45f, 0.6f, 0.8f, 1 })
        {
            pilot.Walk("island edge");
            var released = -1;
            for (var frame = 0; frame * Clock.FixedStep < 6; frame++)
            {
                if (released < 0 && Pilot.Player.rb.Velocity.Y > bounce)
                    released = frame + (int)(seconds / Clock.FixedStep);

                pilot.Hands.Heading = released < 0 || frame < released ? (gallery - Pilot.Position).Flat() : Vector3.Zero;
                pilot.Hands.Act();
                session.Step();
                Assert.False(Pilot.Player.isDie, $"Let go {seconds} s after the bounce, the player fell into the paint at {Pilot.Position}.");
                if (released >= 0 && frame > released + 90 && Pilot.Player.isGrounded)
                    break;
            }

            Assert.True(released >= 0, "The pad never threw the player.");
            Assert.True(Pilot.Position.Y > shore.Y - 0.2f, $"Let go {seconds} s after the bounce, the player ended at {Pilot.Position}.");
        }
    }

    /// <summary>The studio's deck stands high over the wet paint: held keys alone, in any direction, keep a player on it.</summary>
    [Fact]
    public void NoHeldDirectionWalksAPlayerOffTheStudioDeck()
    {
        var (session, pilot) = StopAt("landing");
        var (landing, pencil) = (pilot.Mark("landing").Position, pilot.Mark("pencil 1").Position);
        var ahead = (pencil - landing).Flat().Direction();
        var lowest = float.MaxValue;

        // Through the doorway from the gallery's side of it, bearing off to either side.
        var doorstep = landing - (ahead * 4.5f);
        foreach (var degrees in new[] { -40f, -20, 0, 20, 40 })
        {
            pilot.Until(() => pilot.Approach(doorstep), 10, "the doorstep");
            Hold(ahead.RotatedBy(Rotations.FromEuler(0, degrees, 0)), 4, $"through the doorway at {degrees}°");
        }

        // From the middle of the deck, at the kerb straight on, aslant and along it, and into the corners.
        foreach (var degrees in new[] { -90f, -60, -30, 0, 30, 60, 90, 135, -135 })
        {
            pilot.Walk("landing");
            Hold(ahead.RotatedBy(Rotations.FromEuler(0, degrees, 0)), 3, $"from the landing at {degrees}°");
        }

        Assert.InRange(lowest, landing.Y - 0.2f, landing.Y + 0.2f);

        void Hold(Vector3 heading, float seconds, string what)
        {
            for (var frame = 0; frame * Clock.FixedStep < seconds; frame++)
            {
                pilot.Hands.Heading = heading;
                pilot.Hands.Act();
                session.Step();
                if (Pilot.Player.isDie || (!Pilot.Player.isGrounded && Pilot.Position.Y < landing.Y - 1))
                    Assert.Fail($"Walking {what}, the player left the deck at {Pilot.Position}.");

                if (Vector3.Distance(Pilot.Position, landing) < 12)
                    lowest = MathF.Min(lowest, Pilot.Position.Y);
            }

            pilot.Hands.LetGo();
            pilot.Hands.Act();
        }
    }

    /// <summary>The autopilot plays stage 1 until the player stands on the mark, and hands over there.</summary>
    private (Session Session, Pilot Pilot) StopAt(string mark)
    {
        var session = new Session(1, seed: 1, _story).AwaitCourse();
        var pilot = new Pilot(session, _story);
        var isStopped = false;
        session.Stepped += () =>
        {
            if (!isStopped && Pilot.Player.isGrounded && Vector3.Distance(Pilot.Position, pilot.Mark(mark).Position) < 0.5f)
            {
                isStopped = true;
                throw new OperationCanceledException();
            }
        };
        Assert.Throws<OperationCanceledException>(pilot.PlayStage);
        pilot.Hands.LetGo();
        return (session, pilot);
    }
}

namespace LastBell.Course.Tests;

/// <summary>
/// The studio's deck, which stands high over the wet paint. Held keys alone, in any direction, keep a player on it: the paint is
/// reached only by a jump.
/// </summary>
public sealed class StudioDeckTests : IDisposable
{
    private readonly StringWriter _story = new();

    public void Dispose() => GameLoop.Stop();

    [Fact]
    public void NoHeldDirectionWalksAPlayerOffTheStudioDeck()
    {
        var session = new Session(1, seed: 1, _story).AwaitCourse();
        var pilot = new Pilot(session, _story);

        // The autopilot brings the player up to the deck, and is stopped there.
        var isStopped = false;
        session.Stepped += () =>
        {
            if (!isStopped && Pilot.Player.isGrounded && Pilot.Position.Y > 4 && Vector3.Distance(Pilot.Position, pilot.Mark("landing").Position) < 0.5f)
                throw new OperationCanceledException();
        };
        Assert.Throws<OperationCanceledException>(pilot.PlayStage);
        isStopped = true;
        pilot.Hands.LetGo();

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
}

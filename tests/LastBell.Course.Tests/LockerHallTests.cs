namespace LastBell.Course.Tests;

/// <summary>The way out of the locker hall in stage 2, walked by hand.</summary>
public sealed class LockerHallTests : IDisposable
{
    private readonly StringWriter _story = new();

    public void Dispose() => GameLoop.Stop();

    /// <summary>
    /// The wheel gate, both porch doors and the way out stand on one line: a player who goes through the gate anywhere across it
    /// and holds one key straight on comes to the next checkpoint without a post or a plant in the way.
    /// </summary>
    [Theory]
    [InlineData(-1.2f)]
    [InlineData(0)]
    [InlineData(1.2f)]
    public void HoldingStraightOnFromTheWheelGateLeadsToTheCheckpoint(float across)
    {
        var session = new Session(2, seed: 1, _story).AwaitCourse();
        var pilot = new Pilot(session, _story);
        var isStopped = false;
        session.Stepped += () =>
        {
            if (!isStopped && Vector3.Distance(Pilot.Position, pilot.Mark("wheel gate").Position) < 0.5f)
            {
                isStopped = true;
                throw new OperationCanceledException();
            }
        };
        Assert.Throws<OperationCanceledException>(pilot.PlayStage);

        // The map leaves heading +z, and so does the porch.
        var start = pilot.Mark("wheel gate").Position + (Vector3.UnitX * across);
        pilot.Until(() => pilot.Approach(start), 5, "the gateway");
        var widest = 0f;
        for (var frame = 0; frame * Clock.FixedStep < 10 && Session.CheckPoint == 2; frame++)
        {
            pilot.Hands.Heading = Vector3.UnitZ;
            pilot.Hands.Act();
            session.Step();
            widest = MathF.Max(widest, MathF.Abs(Pilot.Position.X - start.X));
        }

        Assert.True(Session.CheckPoint == 3, $"Held straight on, the player stopped at {Pilot.Position}.");
        Assert.True(widest < 0.5f, $"The player was pushed {widest:F2} aside on the way.");
    }
}

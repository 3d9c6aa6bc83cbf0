namespace LastBell.Tests;

public sealed class SwingerCameraTests : GameTest
{
    /// <summary>About as far as the eye of a player who stands still hangs behind them, and so in the plane of a swing that far back.</summary>
    private const float Behind = 6.5f;

    /// <summary>Each piece, and the boxes that its swinging parts fill in the frame of its arm: centre and half size.</summary>
    private static readonly Dictionary<string, (Func<Spot, TweenAnimation> Build, (Vector3 Center, Vector3 Half)[] Parts)> Pieces = new()
    {
        ["swinging bell"] = (at => at.SwingingBell(hang: 2.4f), [(new(0, -2.4f - 1.3f, 0), new(1.35f, 1.3f, 1.35f)), (new(0, -1.2f, 0), new(0.8f, 1.2f, 0.35f))]),
        ["pendulum"] = (at => at.Pendulum(length: 6), [(new(0, -6, 0), new(0.95f, 0.95f, 0.3f)), (new(0, -3, 0), new(0.1f, 3, 0.1f))]),
    };

    public static TheoryData<string> Names => [.. Pieces.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void The_eye_stays_out_of_a_piece_that_swings_through_it_behind_a_player_who_stands_still(string name)
    {
        var (build, parts) = Pieces[name];
        var arm = Start(at => build(at.Offset(0, 0, -Behind))).Transform;
        Frames();
        Assert.InRange(arm.ToLocal(View.Position).Z, -1, 1);

        for (var frame = 0; frame < 240; frame++)
        {
            Frames();
            var eye = arm.ToLocal(View.Position);
            foreach (var (center, half) in parts)
            {
                var away = Vector3.Abs(eye - center) - half;
                Assert.False(away is { X: < 0.1f, Y: < 0.1f, Z: < 0.1f }, $"The eye is inside the {name} at {eye} in frame {frame}.");
            }
        }

        Assert.False(Player.isDie);
    }
}

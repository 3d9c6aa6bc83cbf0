namespace LastBell.Course.Tests;

/// <summary>The clock tower, stages 28 to 30, as the autopilot and a player arriving at its checkpoints see it.</summary>
public sealed class ClockTowerTests : IDisposable
{
    private const int First = 28;
    private const int Last = 30;

    /// <summary>Nearer than this to a deadly swinging part, the near plane cuts into it.</summary>
    private const float Grazing = 0.25f;

    public void Dispose() => GameLoop.Stop();

    /// <summary>
    /// Each stage of the tower turns off the line it began on, climbs and drops on foot; and the eye, wherever the camera follows
    /// the player, never comes within grazing distance of a swinging bell or a pendulum's bob.
    /// </summary>
    [Fact]
    public void EachStageTurnsClimbsAndDropsAndNoBellOrPendulumComesNearTheCamera()
    {
        var story = new StringWriter();
        var session = new Session(First, seed: 1, story).AwaitCourse();
        var pilot = new Pilot(session, story);
        var ways = Enumerable.Range(First, Last - First + 1).ToDictionary(stage => stage, _ => new List<Vector3>());
        var swingers = Scene.FindAll<Collider>(includeInactive: true).Where(part => IsSwinging(part.SceneObject.Name) && part.IsTrigger).ToList();
        Assert.Equal(5 + 4, swingers.Count);

        var grazed = new List<string>();
        session.Stepped += () =>
        {
            if (Session.CheckPoint <= Last && Pilot.Player is { isGrounded: true, isDie: false, isCannotMove: false })
                ways[Session.CheckPoint].Add(Pilot.Position);

            var eye = Camera.Main!.View.Position;
            foreach (var swinger in swingers.Where(part => part.SceneObject.IsActiveInHierarchy))
            {
                if (Within(swinger, eye) && grazed.Count < 10)
                    grazed.Add($"The eye at {eye} grazes {swinger.SceneObject.Name} in stage {Session.CheckPoint}, with the player at {Pilot.Position}.");
            }
        };

        while (Session.CheckPoint <= Last)
            pilot.PlayStage();

        Assert.True(session.Errors == 0 && pilot.Deaths == 0, story.ToString());
        Assert.True(grazed.Count == 0, string.Join(Environment.NewLine, grazed));
        foreach (var (stage, way) in ways)
        {
            var (low, high) = (way.Aggregate(Vector3.Min), way.Aggregate(Vector3.Max));
            Assert.True(high.X - low.X > 25 && high.Z - low.Z > 25, $"Stage {stage} keeps to one line, from {low} to {high}.");
            Assert.True(Climb(way) > 2, $"Stage {stage} climbs only {Climb(way):F2} on foot.");
            Assert.True(Drop(way) > 1.8f, $"Stage {stage} drops only {Drop(way):F2}.");
        }
    }

    /// <summary>A player who arrives at the checkpoint sees the stage's first sign whole through the lobby's doorway.</summary>
    [Theory]
    [InlineData(28, "GLASS BRIDGE")]
    [InlineData(29, "Ride the wheels.")]
    [InlineData(30, "THE BELLS!")]
    public void TheFirstSignReadsWholeFromTheCheckpoint(int checkPoint, string words)
    {
        new Session(checkPoint, seed: 1, TextWriter.Null).AwaitCourse(idleSeconds: 1);
        var camera = Camera.Main!;
        var label = Scene.FindAll<WorldLabel>().Single(label => label.Text.StartsWith(words, StringComparison.Ordinal));
        var board = label.Transform.Parent!.SceneObject.Get<MeshRenderer>().Extent;
        var eye = camera.View.Position;
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? board.Min.X : board.Max.X, (corner & 2) == 0 ? board.Min.Y : board.Max.Y, (corner & 4) == 0 ? board.Min.Z : board.Max.Z);
            var seen = camera.WorldToViewport(point);
            Assert.True(seen is { X: > 0.02f and < 0.98f, Y: > 0.02f and < 0.98f, Z: > 0 }, $"The corner {point} of the sign is off the screen, at {seen}.");

            var (toward, distance) = ((point - eye).Direction(), Vector3.Distance(point, eye) - 0.2f);
            Assert.False(Physics.CastRay(eye, toward, distance, Masks.Walls, out var hit), $"The corner {point} of the sign is hidden by {hit.Collider?.SceneObject.Name}.");
        }
    }

    private static bool IsSwinging(string name) =>
        name is "trial bell" || ((name.StartsWith("bell ", StringComparison.Ordinal) || name.StartsWith("bob ", StringComparison.Ordinal)) && char.IsDigit(name[^1]));

    // Whether the point lies inside the deadly volume, grown by the grazing distance, in the volume's own frame.
    private static bool Within(Collider volume, Vector3 point)
    {
        var local = volume.Transform.ToLocal(point);
        return volume switch
        {
            BoxCollider box => Vector3.Abs(local - box.Center) is var away
                && away.X < (box.Size.X / 2) + Grazing && away.Y < (box.Size.Y / 2) + Grazing && away.Z < (box.Size.Z / 2) + Grazing,
            CylinderCollider disc => MathF.Abs(local.Y - disc.Center.Y) < (disc.Height / 2) + Grazing
                && new Vector2(local.X - disc.Center.X, local.Z - disc.Center.Z).Length() < disc.Radius + Grazing,
            _ => throw new InvalidOperationException($"{volume.SceneObject.Name} has a volume of an unknown shape."),
        };
    }

    // The greatest rise from a lower place earlier on the way, and the greatest fall to a lower one later. A ride or a
    // respawn that sets the player down far away begins a new way.
    private static float Climb(List<Vector3> way) => Pieces(way).Max(piece => piece.Aggregate((Low: float.MaxValue, Best: 0f), (run, at) =>
        (MathF.Min(run.Low, at.Y), MathF.Max(run.Best, at.Y - MathF.Min(run.Low, at.Y)))).Best);

    private static float Drop(List<Vector3> way) => Pieces(way).Max(piece => piece.Aggregate((High: float.MinValue, Best: 0f), (run, at) =>
        (MathF.Max(run.High, at.Y), MathF.Max(run.Best, MathF.Max(run.High, at.Y) - at.Y))).Best);

    private static IEnumerable<List<Vector3>> Pieces(List<Vector3> way)
    {
        var piece = new List<Vector3>();
        foreach (var at in way)
        {
            if (piece.Count > 0 && Vector3.Distance(piece[^1], at) > 8)
            {
                yield return piece;
                piece = [];
            }

            piece.Add(at);
        }

        yield return piece;
    }
}

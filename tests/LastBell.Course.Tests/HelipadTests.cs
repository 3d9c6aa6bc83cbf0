/*
 * Plays the last stage to the win while a handler on Stepped watches where the helicopter is,
 * whether its boarding collider is enabled, and what the camera sees. The handler also kills the
 * player once on the pad, so the same run covers the landing, the return after a death and the
 * final boarding. It keeps its findings in captured variables that are asserted after the win.
 * InSight and StandsOnItsPad judge single moments.
 */
namespace LastBell.Course.Tests;

/// <summary>The last stage, as a player arriving at its checkpoint sees and plays it.</summary>
public sealed class HelipadTests : IDisposable
{
    private const int Stage = 33;

    public void Dispose() => GameLoop.Stop();

    /// <summary>
    /// The helicopter is in sight from the checkpoint and from the middle of the climb; it can be boarded only while it stands on
    /// its pad, which it reaches before the player does; and after a death on the summit, play again puts it back in the air.
    /// </summary>
    [Fact]
    public void TheHelicopterIsInSightFromStartAndClimbAndIsBoardedOnlyOnItsPad()
    {
        var story = new StringWriter();
        var session = new Session(Stage, seed: 1, story).AwaitCourse(idleSeconds: 1);
        var pilot = new Pilot(session, story);
        var helicopter = Scene.FindAll<Hellicorp>().Single();
        var boarding = helicopter.SceneObject.Get<BoxCollider>();
        // Both places are taken before the pilot moves, as the reference for the check after the
        // death.
        var (waiting, start) = (helicopter.Transform.Position, Pilot.Position);
        Assert.True(InSight(helicopter, out var why), $"From the checkpoint: {why}");
        Assert.False(boarding.Enabled, "The helicopter can be boarded in the air.");

        var (middle, pad) = (Mark("letter 4"), Mark("helipad"));
        var (seenFromClimb, onClimb, killed, backInTheAir) = (false, 0, false, false);
        var faults = new List<string>();
        session.Stepped += () =>
        {
            // Boarding puts the player away, and the helicopter takes off.
            if (!Pilot.Player.SceneObject.IsActiveInHierarchy || Pilot.Player.isDie)
                return;

            // Faults stop at five, since a collider enabled in the air would otherwise add one at
            // each step.
            if (boarding.Enabled && !StandsOnItsPad(helicopter) && faults.Count < 5)
                faults.Add($"It could be boarded at {helicopter.Transform.Position}, in the air.");

            if (Pilot.Player.isGrounded && Across(Pilot.Position, middle) < 1.2f)
            {
                // The count of frames tells a climb that never came near the letter from one where
                // the view was blocked.
                onClimb++;
                seenFromClimb |= InSight(helicopter, out _);
            }

            if (!killed && Pilot.Player.isGrounded && Across(Pilot.Position, pad) < 1.5f && MathF.Abs(Pilot.Position.Y - pad.Y) < 0.5f)
            {
                Assert.True(boarding.Enabled && StandsOnItsPad(helicopter), $"The player is on the pad at {Pilot.Position} before the helicopter has landed.");
                // Set before the death so that it happens only once; on the second arrival the
                // pilot is left to board and win.
                killed = true;
                Pilot.Player.Die(PopupType.Revive);
            }

            // Judged only once the player is alive again within 1 of the start, as the early
            // return skips frames while dead. A single frame with the helicopter back and its
            // collider off is enough.
            if (killed && !backInTheAir && Vector3.Distance(Pilot.Position, start) < 1)
                backInTheAir = Vector3.Distance(helicopter.Transform.Position, waiting) < 0.01f && !boarding.Enabled;
        };

        while (!Pilot.HasWon)
            pilot.PlayStage();

        Assert.True(session.Errors == 0, story.ToString());
        Assert.Empty(faults);
        Assert.True(onClimb > 0 && seenFromClimb, $"The helicopter is out of sight from letter 4 ({onClimb} frames there).");
        Assert.True(killed && backInTheAir, "Play again did not put the helicopter back where it waits.");
    }

    /// <summary>
    /// Height is ignored here, so the pad check compares Y separately.
    /// </summary>
    private static float Across(Vector3 one, Vector3 other) => Vector2.Distance(new(one.X, one.Z), new(other.X, other.Z));

    private static Vector3 Mark(string name)
    {
        // Single makes the search throw if the name is missing or occurs twice in the scene.
        var found = Scene.Roots.SelectMany(Within).Single(part => part.Name == name);
        return found.Transform.Position;

        static IEnumerable<SceneObject> Within(SceneObject part) => part.Children.SelectMany(Within).Prepend(part);
    }

    private static bool InSight(Hellicorp helicopter, out string why)
    {
        var camera = Camera.Main!;
        var (eye, cabin) = (camera.View.Position, helicopter.Transform.Position + (Vector3.UnitY * 2));
        var seen = camera.WorldToViewport(cabin);
        // Set before the first test, so a cabin off the screen is reported with its place there; a
        // hidden one replaces the text below.
        why = $"the cabin {cabin} is at {seen} on the screen";
        if (seen is not { X: > 0.05f and < 0.95f, Y: > 0.05f and < 0.88f, Z: > 0 })
            return false;

        if (!Sight.Cast(eye, cabin, helicopter.SceneObject, out var hit))
            return true;

        why = $"{hit.Renderer.SceneObject.Name} hides the cabin {cabin} from the eye at {eye}";
        return false;
    }

    /// <summary>
    /// The ray starts 0.5 above the helicopter's origin and is 0.6 long, so footing counts only
    /// down to 0.1 below the origin. Hovering 0.2 above the pad is still in the air.
    /// </summary>
    private static bool StandsOnItsPad(Hellicorp helicopter) =>
        Physics.CastRay(helicopter.Transform.Position + (Vector3.UnitY * 0.5f), -Vector3.UnitY, 0.6f, Masks.Footing, out _);
}

/*
 * Plays stage 3 with a fixed seed and checks every trap whose sound clip is the chop against the
 * main camera's eye as the session steps. The handler on Stepped only gathers faults and the names
 * of choppers passed. The asserts wait until Play.Run has returned, so one run can report up to
 * twelve faults together with the story.
 */
using LastBell.Tests;

namespace LastBell.Course.Tests;

/// <summary>The canteen played by the autopilot, as the following camera sees each of its choppers.</summary>
public sealed class CanteenChopperTests : IDisposable
{
    public void Dispose() => GameLoop.Stop();

    [Fact]
    public void TheCameraPassesEveryChopperWithoutEnteringItsBladeOrLosingTheViewToIt()
    {
        // The near plane and then some; and more of the view than a blade rising ahead of the player takes.
        const float Margin = 0.05f, MostOfView = 1 / 3f;
        var story = new StringWriter();
        var session = new Session(3, seed: 1, story);
        var (faults, passed) = (new List<string>(), new HashSet<string>());
        session.Stepped += () =>
        {
            if (Camera.Main is not { } camera)
                return;

            var eye = camera.View.Position;
            foreach (var chopper in Scene.FindAll<LoopTrap>().Where(trap => trap.SceneObject.FindInChildren<SoundSource>()?.Clip == LevelSounds.Chop))
            {
                var (blade, name) = (BladeView.Of(chopper), chopper.SceneObject.Name);
                if (blade.DistanceTo(eye) < Margin)
                    faults.Add($"{session.Seconds:F2} s: the eye at {eye} is in the blade of {name}.");

                if (blade.ShareOfView(camera) is var share and > MostOfView)
                    faults.Add($"{session.Seconds:F2} s: the blade of {name} covers {share:P0} of the view.");

                // Passed means that the eye is more than 0.5 ahead of the blade's head along its
                // own z and within half its width sideways: for a blade 2 wide, less than 1 to
                // either side. The set keeps one entry per name, however many frames match.
                if (blade.Head.ToLocal(eye) is { Z: > 0.5f, X: var across } && MathF.Abs(across) < blade.Width / 2)
                    passed.Add(name);
            }
        };

        var outcome = Play.Run(session, new Options("play") { From = 3, To = 4 }, story);

        Assert.True(outcome.Succeeded, story.ToString());
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Take(12)));
        // The exact list of names also guards the fault check, which would find nothing if no
        // chopper were found.
        Assert.Equal(["hatch", "line chopper", "wave 1", "wave 2", "wave 3"], passed.Order());
    }
}

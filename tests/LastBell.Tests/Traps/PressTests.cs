/*
 * Holds the forward key to run the player under a raised press and checks the camera in each of
 * 120 frames. One test keeps the eye out of the solid head, the other keeps the spikes above the
 * eye and at the top edge of the picture.
 */
namespace LastBell.Tests;

public sealed class PressTests : GameTest
{
    [Fact]
    public void The_eye_never_enters_the_raised_head_of_a_press_that_the_player_runs_under()
    {
        var press = Start(at => at.Offset(0, 0, 6).Press(open: 4));
        // Single throws unless exactly one box is solid, so the trigger boxes are left out and the
        // bounds checked are those of the head itself.
        var head = press.TrapInfos[0].trap.SceneObject.FindAllInChildren<BoxCollider>().Single(part => !part.IsTrigger);

        Input.Press(Key.W);
        for (var frame = 0; frame < 120; frame++)
        {
            Frames();
            var (eye, bounds) = (View.Position, head.Bounds);
            Assert.False(bounds.Contains(eye), $"The eye at {eye} is inside the head in frame {frame}, with the player at {Feet}.");
        }

        Input.Release(Key.W);
        Assert.True(Feet.Z > 10, "The player never got past the press.");
        Assert.False(Player.isDie);
    }

    [Fact]
    public void Walking_under_a_raised_press_keeps_its_spikes_clear_above_the_eye_and_off_the_way_ahead()
    {
        // Below this, a spike seen from under the head reads as a wall of teeth across the way.
        const float TopOfView = 0.9f, EyeRoom = 0.8f;
        const float Across = 2, Along = 1.3f;
        var press = Start(at => at.Offset(0, 0, 6).Press(open: 4));
        var head = press.TrapInfos[0].trap;
        // Sample points in the head's own frame: 9 by 9 over x from -2 to 2 and z from -1.3 to
        // 1.3, at two heights, 162 in all.
        var spikes = (from x in Enumerable.Range(-4, 9)
                      from z in Enumerable.Range(-4, 9)
                      from y in new[] { 0, 0.4f }
                      select new Vector3(x * Across / 4, y, z * Along / 4)).ToArray();

        Input.Press(Key.W);
        var framesUnder = 0;
        for (var frame = 0; frame < 120; frame++)
        {
            Frames();
            var (eye, tips) = (View.Position, head.Position);
            if (MathF.Abs(eye.X - tips.X) < Across + 0.5f && MathF.Abs(eye.Z - tips.Z) < Along + 0.5f)
            {
                framesUnder++;
                Assert.True(eye.Y < tips.Y - EyeRoom, $"The eye at {eye} is level with the spikes at {tips.Y} in frame {frame}.");
            }

            foreach (var spike in spikes)
            {
                var seen = Camera.Main!.WorldToViewport(head.ToWorld(spike));
                // Points behind the camera or outside the picture do not count. Y grows upwards,
                // so above 0.9 means the top tenth.
                if (seen.Z > 0 && seen.X is >= 0 and <= 1 && seen.Y is >= 0 and <= 1)
                    Assert.True(seen.Y > TopOfView, $"A spike is {1 - seen.Y:P0} down the view in frame {frame}, with the player at {Feet}.");
            }
        }

        Input.Release(Key.W);
        // Without this the height check could pass by never having run.
        Assert.True(framesUnder > 10, "The eye never passed under the head.");
        Assert.True(Feet.Z > 10, "The player never got past the press.");
    }
}

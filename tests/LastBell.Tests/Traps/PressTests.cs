namespace LastBell.Tests;

public sealed class PressTests : GameTest
{
    [Fact]
    public void The_eye_never_enters_the_raised_head_of_a_press_that_the_player_runs_under()
    {
        var press = Start(at => at.Offset(0, 0, 6).Press(open: 4));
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
}

/*
 * Follows the failing lights from the moment the player crosses the line: flicker, darkness, open
 * door and chasing teacher. Whether the player dies during the flicker or is caught afterwards, a
 * retry must restore lights, door and teacher, so the starting positions are noted first.
 */
namespace LastBell.Tests;

public sealed class DarkWingTests : EnemyTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_teacher_comes_out_when_the_lights_fail_and_a_retry_puts_all_back(bool diesDuringFlicker)
    {
        StartWithGround(yard => PlaceTeacher(yard));
        var (lights, teacher) = (RfHolder.Instance.light3, RfHolder.Instance.teacherBotState);
        var leaf = lights._door3.door1;
        var (post, shut) = (teacher.Transform.Position, leaf.Position);

        Put(0, Line);
        Assert.True(lights.isTrigger);
        if (diesDuringFlicker)
        {
            Player.Die(PopupType.Revive);
        }
        else
        {
            Assert.InRange(Until(() => lights.isSpawn), 1.1f, 3.3f);
            // The teacher is still at the post when the spawn flag is set; the move follows within
            // the next 0.6 s.
            AssertNear(post, teacher.Transform.Position);
            Seconds(0.6f);
            Assert.True(IsDark);
            AssertNear(lights._door3.posdoor1.Position, leaf.Position);
            Assert.Equal((TeacherBot.chase, "Chase"), (teacher.teacherBot, teacher.animator.CurrentState()));
            Until(() => Player.isDie);
        }

        PlayAgain();
        // Longer than the longest flicker allowed above, 3.3 s, so a sequence that survived the
        // retry would show itself.
        Seconds(4);
        Assert.False(IsDark || lights.isTrigger || lights.isSpawn);
        AssertNear(post, teacher.Transform.Position);
        AssertNear(shut, leaf.Position);
        Assert.Equal(TeacherBot.idle, teacher.teacherBot);
    }
}

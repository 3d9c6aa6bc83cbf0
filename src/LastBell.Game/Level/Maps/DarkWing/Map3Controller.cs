namespace LastBell.Game;

/// <summary>Puts the dark wing's lights, teacher and doors back on a retry.</summary>
public sealed class Map3Controller : Resettable
{
    public required LightMap3 _lightMap3;

    /// <summary>The teacher's start mark.</summary>
    public required Transform posBot;
    public TweenAnimation[] dotDoor = [];

    /// <summary>Where each of <see cref="dotDoor"/> returns to.</summary>
    public Transform[] posTrans = [];

    public void Play() => dotDoor.PlayAll();

    public void Kill()
    {
        foreach (var door in dotDoor)
            door.Stop(complete: true);
    }

    public override void OnRetry(ReplayEvent e)
    {
        _lightMap3.ResetLight();
        var teacher = RfHolder.Instance.teacherBotState;
        teacher.Transform.Position = posBot.Position;
        teacher.ChangeState(new TeacherBotIdle(teacher));
        teacher.ResetBot();
        Kill();
        foreach (var (door, mark) in dotDoor.Zip(posTrans))
            door.Transform.Position = mark.Position;
    }
}

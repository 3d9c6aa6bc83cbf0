namespace LastBell.Game;

/// <summary>The teacher boy, who chases the player outside the safe zones and wanders while they are in one.</summary>
public sealed class TeacherBoyState : Chaser
{
    public TeacherBot teacherBot;
    public Transform? currentTarget;

    /// <summary>The wander points; at least one.</summary>
    public List<Transform> listTrans = [];
    public float speedmove;
    public float speedchase;

    private TeacherBoy? currentState;

    public TeacherBoyIdle teacherBoyIdle { get; private set; } = null!;

    public TeacherBoyMove teacherBoyMove { get; private set; } = null!;

    public TeacherBoyChase teacherBoyChase { get; private set; } = null!;

    public TeacherBoyAttack teacherBoyAttack { get; private set; } = null!;

    public void ChangeState(TeacherBoy newState)
    {
        currentState?.OnExit();
        currentState = newState;
        newState.OnEnter();
    }

    /// <summary>Whether the player is in a safe zone.</summary>
    public bool DetectPlayer() => RfHolder.Instance.player.isSafeZone;

    protected override void OnStart()
    {
        teacherBoyIdle = new TeacherBoyIdle(this);
        teacherBoyMove = new TeacherBoyMove(this);
        teacherBoyChase = new TeacherBoyChase(this);
        teacherBoyAttack = new TeacherBoyAttack(this);
        ChangeState(teacherBoyIdle);
    }

    protected override void OnUpdate() => currentState?.OnExcute();

    protected override void OnCaughtPlayer() => ChangeState(teacherBoyIdle);
}

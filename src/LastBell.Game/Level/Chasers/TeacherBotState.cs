/*
 * Runs one TeacherState at a time, with Chaser handling the touch. Start, a catch and ResetBot
 * each put in a fresh TeacherBotIdle.
 */
namespace LastBell.Game;

/// <summary>The teacher, who chases the player once the lights are out.</summary>
public sealed class TeacherBotState : Chaser
{
    public TeacherBot teacherBot;

    private TeacherState? currentState;

    /// <summary>
    /// Null is allowed: it exits the old state and leaves updates with nothing to run.
    /// </summary>
    public void ChangeState(TeacherState? newState)
    {
        currentState?.Exit();
        currentState = newState;
        newState?.Enter();
    }

    public void ResetBot()
    {
        ChangeState(new TeacherBotIdle(this));
        navAgent.ClearPath();
    }

    protected override void OnStart() => ChangeState(new TeacherBotIdle(this));

    protected override void OnUpdate() => currentState?.OnExecute();

    protected override void OnCaughtPlayer() => ChangeState(new TeacherBotIdle(this));
}

namespace LastBell.Content;

/// <summary>Tells a bot's model whether it is getting anywhere, so that a guard at his post does not march on the spot.</summary>
internal sealed class Gait : Component
{
    public required NavAgent Agent { get; init; }

    public required AnimationPlayer Model { get; init; }

    protected override void OnLateUpdate()
    {
        if (Clock.FrameTime > 0)
            Model.SetBool(AnimatorParameters.IS_MOVE, Agent.Velocity != Vector3.Zero);
    }
}

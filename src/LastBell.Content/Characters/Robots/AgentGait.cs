namespace LastBell.Content;

/// <summary>Tells a machine's clips whether its agent is really walking.</summary>
internal sealed class AgentGait : Component
{
    public const string Walking = "isMove";

    public required NavAgent Agent { get; init; }
    public required AnimationPlayer Animator { get; init; }

    protected override void OnUpdate() => Animator.SetBool(Walking, Agent.Velocity.LengthSquared() > 0.01f);
}

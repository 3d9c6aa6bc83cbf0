namespace LastBell.Content;

/// <summary>Makes the player's robot walk and fall with the player, and keeps its guns pointing where the view does.</summary>
internal sealed class RobotPilot : Component
{
    public const string Walking = "isMove";
    public const string Down = "isDown";

    public required Player Player { get; init; }
    public required AnimationPlayer Animator { get; init; }
    public required Transform Waist { get; init; }

    protected override void OnUpdate()
    {
        Animator.SetBool(Walking, Player.isMove && !Player.isCannotMove);
        Animator.SetBool(Down, Player.isDie);
    }

    protected override void OnLateUpdate()
    {
        if (Player.isDie)
            Waist.LocalRotation = Quaternion.Identity;
        else
            Waist.Forward = Camera.Main!.View.Forward.Flat();
    }
}

namespace LastBell.Game;

/// <summary>Turns a contact with a trap into the death that its tag asks for.</summary>
public sealed class PlayerHealth : Component
{
    public required Player player;

    /// <summary>Trap contacts are armed; the shield disarms them.</summary>
    public bool isTrigger;

    private bool IsVulnerable => isTrigger && !player.isCannotMove;

    protected override void OnTriggerEnter(Collider other) => Touch(other);

    protected override void OnTriggerStay(Collider other) => Touch(other);

    protected override void OnCollisionEnter(Collider other)
    {
        if (IsVulnerable && other.HasTag(Constants.Tag_Trap))
            player.Die(PopupType.Revive);
    }

    private void Touch(Collider other)
    {
        if (!IsVulnerable)
            return;

        if (other.HasTag(Constants.Tag_Trap))
            player.Die(PopupType.Revive);
        else if (other.HasTag(Constants.Tag_TrapTele))
            player.Die(PopupType.Skip);
        else if (other.HasTag(Constants.Tag_TrapNoSkip))
            player.Die(PopupType.NoSkip);
    }
}

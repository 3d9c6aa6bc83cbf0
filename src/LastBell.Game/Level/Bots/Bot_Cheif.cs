namespace LastBell.Game;

/// <summary>The chef: a bot that food bullets can bring down, and that leaves the player his spoon.</summary>
public sealed class Bot_Cheif : Bot, ISensor, IDamageableShooter
{
    public required BotHealth botHealth;
    public float HpMax;
    public float hpCur;

    public bool IsDie() => hpCur <= 0;

    public void TakeDamage(float damage)
    {
        if (IsDie())
            return;

        hpCur -= damage;
        botHealth.ChangeSlide(hpCur / HpMax);
        if (!IsDie())
            return;

        Behaviour?.Stop();
        navMeshAgent.Speed = 0;
        botanim.Die();
        RfHolder.Instance.player.playerWeapons.ChangeWeapon(WeaponType.Spoon);
    }

    /// <summary>Full hit points again; a chef who died stays where he fell.</summary>
    public void Reset()
    {
        hpCur = HpMax;
        botHealth.SetInfo();
    }

    protected override void OnStart()
    {
        base.OnStart();
        hpCur = HpMax;
    }
}

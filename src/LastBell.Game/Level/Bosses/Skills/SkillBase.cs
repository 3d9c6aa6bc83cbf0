namespace LastBell.Game;

/// <summary>Marks the ground where the player stands, and strikes there a moment later.</summary>
public abstract class SkillBase(BossSkills bossSkill, BossSkillType skillType)
{
    protected readonly BossSkills bossSkill = bossSkill;
    protected WarningType warningType;
    protected WarningBase warningBase = null!;

    /// <summary>The skill is firing.</summary>
    protected bool isActive;

    /// <summary>Real seconds from the marker to the shot.</summary>
    protected float time_warning = 1;

    public virtual void StartSkill()
    {
        warningBase = GameManager.Instance.Pool.InstantiateWarning(warningType)!;
        warningBase.Transform.Position = bossSkill.target.Position;
        warningBase.SetInfo();
        Tween.Delay(time_warning, StartShoot);
    }

    public virtual void StartShoot() => warningBase.DestroyWarning();

    public virtual void UpdateSkill(float dt) { }

    public virtual void ExitSkill()
    {
        isActive = false;
        bossSkill.SkillCur = BossSkillType.None;
    }

    protected void Fire(ProjectileType projectile, Vector3 at) =>
        Projectile.Fire(projectile, bossSkill.GetShootPoint(skillType), at, bossSkill.Boss.DamageDealer, Constants.Tag_Player);
}

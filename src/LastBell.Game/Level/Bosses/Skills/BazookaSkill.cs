/*
 * Sets the circle as marker type before the base class spawns it, then sends one shell there.
 */
namespace LastBell.Game;

/// <summary>Fires one shell at a marked circle.</summary>
public sealed class BazookaSkill(BossSkills bossSkill, BossSkillType skillType) : SkillBase(bossSkill, skillType)
{
    public override void StartSkill()
    {
        warningType = WarningType.Circle;
        base.StartSkill();
    }

    public override void StartShoot()
    {
        // Aim is read before base.StartShoot gives the marker back to the pool.
        Fire(ProjectileType.BazookaBullet, warningBase.Transform.Position);
        base.StartShoot();
        Tween.Delay(1, ExitSkill);
    }
}

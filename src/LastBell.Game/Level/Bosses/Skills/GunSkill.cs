/*
 * Fires 20 bullets in turn along a line marker. StartShoot copies the marker's ends and sets
 * isActive; from then on the tick of BossSkills drives UpdateSkill until the last shot calls
 * ExitSkill.
 */
namespace LastBell.Game;

/// <summary>Sweeps the six-gun along a marked line.</summary>
public sealed class GunSkill(BossSkills bossSkill, BossSkillType skillType) : SkillBase(bossSkill, skillType)
{
    /// <summary>Game seconds between shots.</summary>
    private const float time_shoot = 0.08f;
    private const float shoot_count = 20;

    private Vector3 p_start;
    private Vector3 p_end;
    private Vector3 dir;
    private float timer;
    private float count;

    public override void StartSkill()
    {
        timer = 0;
        warningType = WarningType.Line;
        base.StartSkill();
    }

    public override void StartShoot()
    {
        timer = count = 0;
        var line = (WarningLine)warningBase;
        (p_start, p_end) = (line.p_start.Position, line.p_end.Position);
        dir = (p_end - p_start) / shoot_count;
        base.StartShoot();
        isActive = true;
    }

    public override void UpdateSkill(float dt)
    {
        if (!isActive)
            return;

        timer += dt;
        if (timer < time_shoot)
            return;

        timer = 0;
        var aim = p_start + (dir * count);
        bossSkill.six_gun.Forward = aim - bossSkill.Transform.Position;
        Fire(ProjectileType.GunBullet, aim);
        if (++count >= shoot_count)
            ExitSkill();
    }
}

namespace LastBell.Game;

/// <summary>A skill's value is also its index among the skills and the muzzles.</summary>
public enum BossSkillType : byte
{
    SixGun,
    Bazooka,
    Lazer,
    None = 99,
}

/// <summary>The boss's weapons.</summary>
public sealed class BossSkills : TickableBehaviour
{
    public BossSkillType SkillCur = BossSkillType.None;
    public Boss Boss = null!;

    /// <summary>Must hold both the six-gun and the bazooka.</summary>
    public required List<BossSkillType> skillTypes;
    public required List<Transform> shot_points;

    /// <summary>The part that is kept turned towards the player.</summary>
    public required Transform body;
    public required Transform six_gun;

    [NotCopied]
    private SkillBase?[] skills = [];

    public Transform target { get; private set; } = null!;

    public void Attack()
    {
        SkillCur = (BossSkillType)Dice.Int(0, 2);
        StartSkill(SkillCur);
    }

    public void StartSkill(BossSkillType type) => skills[(int)type]!.StartSkill();

    public Vector3 GetShootPoint(BossSkillType type) => shot_points[(int)type].Position;

    public override void OnTickableUpdated(float dt)
    {
        foreach (var skill in skills)
            skill?.UpdateSkill(dt);
    }

    protected override void OnStart()
    {
        target = RfHolder.Instance.player.Transform;
        skills = new SkillBase?[skillTypes.Count];
        foreach (var type in skillTypes)
        {
            if (type == BossSkillType.SixGun)
                skills[(int)type] = new GunSkill(this, type);
            else if (type == BossSkillType.Bazooka)
                skills[(int)type] = new BazookaSkill(this, type);
        }
    }
}

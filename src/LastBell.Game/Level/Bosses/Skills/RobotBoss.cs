/*
 * Gives its object a required link to a BossSkills.
 */
namespace LastBell.Game;

public sealed class RobotBoss : Component
{
    public required BossSkills _bossSkills;
}

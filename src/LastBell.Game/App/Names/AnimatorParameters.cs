/*
 * Hashes animator parameter names once, when the class is initialised, so callers pass a ready
 * integer instead of a string. Only the string decides the hash; the field's name plays no part,
 * and several fields are named differently from their strings. Spelling and case must therefore
 * match the animator's parameter exactly.
 */
namespace LastBell.Game;

/// <summary>The hashed animator parameter names that the player, the bosses and the chasers share.</summary>
public static class AnimatorParameters
{
    public static readonly int JUMP = AnimationPlayer.Hash("Jump");
    public static readonly int IDLE = AnimationPlayer.Hash("Idle");
    public static readonly int CHASE = AnimationPlayer.Hash("Chase");
    public static readonly int WALK = AnimationPlayer.Hash("Walk");
    public static readonly int IS_MOVE = AnimationPlayer.Hash("isMove");
    /// <summary>
    /// Not interchangeable with JUMP: "isJump" and "Jump" are two different parameter names.
    /// </summary>
    public static readonly int IS_JUMP = AnimationPlayer.Hash("isJump");
    public static readonly int RUN__STATE = AnimationPlayer.Hash("run_state");
    public static readonly int IS_LADDER = AnimationPlayer.Hash("IsLadder");
    public static readonly int IS_FLY = AnimationPlayer.Hash("isFly");
    public static readonly int DEAD = AnimationPlayer.Hash("Dead");
    public static readonly int CLIMB_UP = AnimationPlayer.Hash("climbUp");
    public static readonly int WEAPON__TYPE = AnimationPlayer.Hash("weapon_type");
    public static readonly int IS__ATTACK = AnimationPlayer.Hash("is_attack");
    public static readonly int IS_BUTTONCLICK = AnimationPlayer.Hash("is_Click");
    public static readonly int IS_BOOM = AnimationPlayer.Hash("is_Boom");
    public static readonly int IS_BASKETBALL = AnimationPlayer.Hash("is_Basketball");
    /// <summary>
    /// Hashes "Die", whereas DEAD hashes "Dead", so a character's animator must have the matching
    /// one.
    /// </summary>
    public static readonly int IS_BOTDIE = AnimationPlayer.Hash("Die");
    /// <summary>
    /// Hashes the same string as WALK, so both fields hold the same number; editing one string
    /// alone would separate them.
    /// </summary>
    public static readonly int IS_BOTWALK = AnimationPlayer.Hash("Walk");
    public static readonly int BOT_2_WALK = AnimationPlayer.Hash("Bot2Walk");
    public static readonly int BOT_2_RUN = AnimationPlayer.Hash("Bot2Run");
    /// <summary>
    /// Starts with a capital I, unlike "isMove" and "isJump".
    /// </summary>
    public static readonly int IS_WALK = AnimationPlayer.Hash("IsWalk");
    public static readonly int IS_CHASE = AnimationPlayer.Hash("IsChase");
}

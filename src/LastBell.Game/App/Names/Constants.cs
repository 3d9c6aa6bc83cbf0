/*
 * Collects the strings by which scenes, tags, animators, sounds and stored values are looked up,
 * so that callers share one spelling. A value has to equal the name used in the scene, asset or
 * store, and the compiler cannot check that. HomePanel loads the gameplay scene by the name here,
 * while LoadingBar and ReloadScene load it by its number in SceneIndex, so a change to that scene
 * can concern both places.
 */
namespace LastBell.Game;

/// <summary>The names of scenes, tags, animator parameters, sounds and stored values.</summary>
public sealed class Constants : Component
{
    public const string GamePlay = "gameplay";
    public const string MainMenu = "mainmenu";

    public const string Tag_Ground = "Ground";
    public const string Tag_Ladder = "Ladder";
    public const string Tag_Trap = "Trap";
    public const string Tag_Player = "Player";
    public const string Tag_TrapTele = "TrapTele";
    /// <summary>
    /// The value is spelled out in full and differs from the constant's own name.
    /// </summary>
    public const string Tag_TrapNoSkip = "TrapCanNotSkip";
    public const string Tag_Bot = "Bot";
    public const string Tag_Boss = "Boss";
    public const string Tag_ObjBreak = "ObjBreak";
    public const string Tag_Bullet = "Bullet";
    public const string Tag_Weapon = "Weapon";
    public const string Tag_ButtonClick = "ButtonClick";
    public const string Tag_Basketball = "Basketball";

    public const string Anim_Jump = "Jump";
    public const string Anim_Dead = "Dead";
    public const string Anim_IsMove = "isMove";
    /// <summary>
    /// Equal to Tag_Ladder in value only: this one names an animation, the other a tag, so they may
    /// change separately.
    /// </summary>
    public const string Anim_Ladder = "Ladder";
    public const string Anim_BotAttack = "isAttack";
    public const string Anim_BotRun = "isRun";
    /// <summary>
    /// Same string as Anim_IsMove, so the bot and the general constant address the same parameter
    /// name.
    /// </summary>
    public const string Anim_BotMove = "isMove";
    public const string Attack = "attack";
    public const string State = "state";
    public const string Move = "move";
    public const string Idle = "idle";
    public const string Die = "die";
    /// <summary>
    /// The value is "Run", not "Chase"; TeacherSpiderChase is the one that holds "Chase".
    /// </summary>
    public const string Chase = "Run";
    public const string TeacherIdle = "Teacher1_Idle";
    public const string TeacherChase = "Teacher1_Chase";
    public const string TeacherMove = "Teacher1_Move";
    public const string TeacherSpiderClimb = "Climb";
    public const string TeacherSpiderChase = "Chase";

    public const string Sfx_Jump = "Jump";
    public const string Sfx_CheckPoint = "CheckPoint";

    /// <summary>
    /// These Save_ strings are names of stored values: after a change, data written under the old
    /// name is no longer found.
    /// </summary>
    public const string Save_type = "type";
    public const string Save_lock = "lock";
    public const string Save_skin = "skin";
    public const string Save_count = "countSelect";
    public const string Save_IDSkin = "idskin";
    public const string Save_CurrentCount = "currentCount";
    public const string Save_material = "material";
    public const string Save_current_texture = "current_texture";
}

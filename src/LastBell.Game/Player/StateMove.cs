/*
 * Walking or ladder movement, passed to the animator as 0 or 1.
 */
namespace LastBell.Game;

public enum StateMove : byte
{
    move,
    ladder,
}

/*
 * Tells a single jump from a double one.
 */
namespace LastBell.Game;

public enum JumpState : byte
{
    Single,
    Double,
}

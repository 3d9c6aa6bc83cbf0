/*
 * Names what can be carried: nothing or a box.
 */
namespace LastBell.Game;

public enum CarryItemType : byte
{
    None,
    Box,
}

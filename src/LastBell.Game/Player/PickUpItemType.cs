/*
 * Names what can be picked up: nothing or a key.
 */
namespace LastBell.Game;

public enum PickUpItemType : byte
{
    None,
    Key,
}

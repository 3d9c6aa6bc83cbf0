/*
 * Tells the ordinary player from the robot; Player is the default.
 */
namespace LastBell.Game;

public enum PlayerSkinType : byte
{
    Player,
    Robot,
}

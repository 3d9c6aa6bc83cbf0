/*
 * Tells the player's colliders from others by their tag.
 */
namespace LastBell.Game;

public static class ColliderExtensions
{
    public static bool IsPlayer(this Collider collider) => collider.HasTag(Constants.Tag_Player);
}

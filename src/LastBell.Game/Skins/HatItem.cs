/*
 * Holds a hat's skin id; its CheckItem does nothing.
 */
namespace LastBell.Game;

public sealed class HatItem : Component
{
    public SkinChar skinChar;

    public void CheckItem() { }
}

/*
 * Holds one ready-made vector with both components at 0.
 */
namespace Morvale.Core.Runtime.Utils;

public static class Vector2Utils
{
    public static readonly Vector2 Zero = new(0, 0);
}

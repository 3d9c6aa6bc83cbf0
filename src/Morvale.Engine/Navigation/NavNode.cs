using System.Runtime.CompilerServices;

namespace Morvale.Engine;

/// <summary>One cell of floor; a column has one for each storey.</summary>
internal struct NavNode(int x, int z, float height, float ceiling)
{
    public const int None = -1;

    /// <summary>Directions go round, so that the next one is always at a right angle.</summary>
    public const int East = 0, North = 1, West = 2, South = 3, Directions = 4;

    public readonly Vector2 Centre = new(x + 0.5f, z + 0.5f);
    public readonly float Height = height;
    public readonly float Ceiling = ceiling;

    /// <summary>The floor one step away in each direction.</summary>
    public Neighbours Links;

    /// <summary>Shared by the nodes that can reach each other; 0 where an agent does not fit.</summary>
    public int Island;

    public static int Turned(int direction) => (direction + 1) % Directions;

    [InlineArray(Directions)]
    public struct Neighbours
    {
        private int _node;
    }
}

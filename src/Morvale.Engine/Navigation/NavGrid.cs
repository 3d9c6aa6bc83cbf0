using static Morvale.Engine.NavNode;

namespace Morvale.Engine;

/// <summary>The baked floor of an area: a layered grid of linked cells. Its queries allocate nothing.</summary>
internal sealed partial class NavGrid
{
    /// <summary>Someone this far above a floor is only jumping on it.</summary>
    private const float JumpHeight = 2.5f;

    /// <summary>From a cell's centre to just short of its edges, so that rounding never moves a spot next door.</summary>
    private static readonly Vector2 InsideCell = new(0.495f);

    private readonly NavFrame _frame;
    private readonly NavNode[] _nodes;
    private readonly int[] _firstInColumn;
    private readonly List<int> _shore;
    private readonly int[] _nearestShore;
    private readonly float _climb;
    private readonly float _placingReach;

    public int NodeCount => _firstInColumn[^1];

    public float CellSize => _frame.CellSize;

    public NavSearch Search { get; }

    public NavSpot CentreOf(int node) => new(node, _nodes[node].Centre);

    /// <summary>The node that an agent can step to in a direction, if any.</summary>
    public int Step(int node, int direction) => _nodes[node].Links[direction] is var next and not None && _nodes[next].Island != 0 ? next : None;

    /// <summary>The spot for a point on or above the floor; in the margin along a wall or edge, the nearest one where an agent fits.</summary>
    public bool TryLocate(Vector3 point, out NavSpot spot)
    {
        var local = _frame.ToLocal(point);
        var (first, limit) = NodesAt(local);

        // Top down: feet on a thin ramp can be just under its next cell, and so also over the floor beneath.
        for (var node = limit - 1; node >= first; node--)
        {
            ref var floor = ref _nodes[node];
            var isOver = local.Y >= floor.Height - _climb && local.Y <= floor.Height + JumpHeight && local.Y < floor.Ceiling;
            if (isOver && (floor.Island != 0 ? node : _nearestShore[node]) is var standing and not None)
            {
                spot = Within(standing, local);
                return true;
            }
        }

        spot = default;
        return false;
    }

    /// <summary>Like <see cref="TryLocate"/>, but forgives an agent that was put a little way into a wall or the floor.</summary>
    public bool TryPlace(Vector3 point, out NavSpot spot)
    {
        if (TryLocate(point, out spot))
            return true;

        var local = _frame.ToLocal(point);
        return _frame.Contains(_frame.ToCells(local)) && FindNearest(local, island: null, out spot) <= _placingReach;
    }

    public bool Reaches(NavSpot start, Vector3 target, out NavSpot goal) =>
        TryLocate(target, out goal) && _nodes[goal.Node].Island == _nodes[start.Node].Island;

    /// <summary>The target's own spot, or else the nearest to it that can be reached.</summary>
    public NavSpot GoalFor(NavSpot start, Vector3 target)
    {
        if (!Reaches(start, target, out var goal))
            FindNearest(_frame.ToLocal(target), _nodes[start.Node].Island, out goal);

        return goal;
    }

    /// <summary>Whether an agent can walk from one spot to the other in a straight line.</summary>
    public bool IsClear(NavSpot from, NavSpot to)
    {
        var (start, line) = (_nodes[from.Node].Centre, to.At - from.At);
        var cellsLeft = Vector2.Abs(_nodes[to.Node].Centre - start);
        var (alongX, alongZ) = (line.X > 0 ? East : West, line.Y > 0 ? North : South);
        var length = Vector2.Abs(line);
        var toEdge = Vector2.Abs(start + Vector2.CopySign(new Vector2(0.5f), line) - from.At);

        // Negative while the line meets the next edge across x before the next one across z.
        var lead = (toEdge.X * length.Y) - (toEdge.Y * length.X);
        var node = from.Node;
        for (int x = (int)cellsLeft.X, z = (int)cellsLeft.Y; x + z > 0 && node != None;)
        {
            if (z == 0 || (x > 0 && lead < 0))
                (node, x, lead) = (Step(node, alongX), x - 1, lead + length.Y);
            else
                (node, z, lead) = (Step(node, alongZ), z - 1, lead - length.X);
        }

        return node == to.Node;
    }

    /// <summary>The height leans towards the neighbouring cells', so that ramps are smooth and steps are short slopes.</summary>
    public Vector3 ToWorld(NavSpot spot)
    {
        var offset = spot.At - _nodes[spot.Node].Centre;
        var height = _nodes[spot.Node].Height
            + (MathF.Abs(offset.X) * Rise(spot.Node, offset.X > 0 ? East : West))
            + (MathF.Abs(offset.Y) * Rise(spot.Node, offset.Y > 0 ? North : South));
        return _frame.ToWorld(_frame.FromCells(spot.At, height));
    }

    private float Rise(int node, int direction) =>
        _nodes[node].Links[direction] is var next and not None ? _nodes[next].Height - _nodes[node].Height : 0;

    private int Column(Vector2 cells) => ((int)cells.Y * _frame.Width) + (int)cells.X;

    private (int First, int Limit) NodesAt(Vector3 local) => _frame.ToCells(local) is var cells && _frame.Contains(cells)
        ? (_firstInColumn[Column(cells)], _firstInColumn[Column(cells) + 1])
        : default;

    private NavSpot Within(int node, Vector3 local) =>
        new(node, Vector2.Clamp(_frame.ToCells(local), _nodes[node].Centre - InsideCell, _nodes[node].Centre + InsideCell));

    /// <summary>Returns the distance. The nearest place to a point off an island is on its shore, or straight above or below.</summary>
    private float FindNearest(Vector3 local, int? island, out NavSpot spot)
    {
        var (nearest, least) = (None, float.PositiveInfinity);
        var (first, limit) = NodesAt(local);
        for (var node = first; node < limit; node++)
            Consider(node);

        foreach (var node in _shore)
            Consider(node);

        spot = nearest == None ? default : Within(nearest, local);
        return MathF.Sqrt(least);

        void Consider(int node)
        {
            ref var floor = ref _nodes[node];
            if (floor.Island == 0 || floor.Island != (island ?? floor.Island))
                return;

            var distance = Vector3.DistanceSquared(local, _frame.FromCells(floor.Centre, floor.Height));
            if (distance < least)
                (nearest, least) = (node, distance);
        }
    }
}

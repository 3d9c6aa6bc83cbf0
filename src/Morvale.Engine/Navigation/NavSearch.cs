using static Morvale.Engine.NavNode;

namespace Morvale.Engine;

/// <summary>Finds ways across one grid: A* over its cells, then pulled tight into a few corners.</summary>
internal sealed class NavSearch(NavGrid grid)
{
    private const float Diagonal = 1.41421356f;

    /// <summary>Overrating the distance left spares most of the search, and pulling tight wins back the little that it loses.</summary>
    private const float Eagerness = 1.2f;

    private readonly Visit[] _visits = new Visit[grid.NodeCount];
    private readonly PriorityQueue<int, float> _open = new(grid.NodeCount / 8);
    private readonly List<NavSpot> _trail = new(1024);
    private readonly List<int> _turns = new(64);
    private int _search;

    /// <summary>Fills in the corners from start to goal, both included. They must be on one island.</summary>
    public void Find(NavSpot start, NavSpot goal, List<NavSpot> corners)
    {
        corners.Clear();
        if (grid.IsClear(start, goal))
        {
            corners.Add(start);
            corners.Add(goal);
            return;
        }

        // Searching from the goal leaves the trail in walking order.
        Explore(goal.Node, start);
        _trail.Clear();
        _trail.Add(start);
        for (var node = _visits[start.Node].Previous; node != goal.Node; node = _visits[node].Previous)
            _trail.Add(grid.CentreOf(node));

        _trail.Add(goal);
        FindTurns();
        for (var i = 1; i < _turns.Count - 1; i++)
            _turns[i] = Tightest(_turns[i - 1], _turns[i], _turns[i + 1]);

        foreach (var turn in _turns)
            corners.Add(_trail[turn]);
    }

    private void Explore(int source, NavSpot target)
    {
        _search++;
        _open.Clear();
        Offer(source, None, 0, target.At);
        while (_open.TryDequeue(out var node, out _) && node != target.Node)
        {
            if (_visits[node].IsDone)
                continue;

            _visits[node].IsDone = true;
            var cost = _visits[node].Cost;
            for (var direction = 0; direction < Directions; direction++)
            {
                var ahead = grid.Step(node, direction);
                if (ahead == None)
                    continue;

                Offer(ahead, node, cost + 1, target.At);
                var (aside, across) = (grid.Step(node, Turned(direction)), grid.Step(ahead, Turned(direction)));
                if (aside != None && across != None)
                    Offer(across, node, cost + Diagonal, target.At);
            }
        }
    }

    private void Offer(int node, int previous, float cost, Vector2 target)
    {
        ref var visit = ref _visits[node];
        if (visit.Search == _search && (visit.IsDone || visit.Cost <= cost))
            return;

        visit = new Visit { Search = _search, Previous = previous, Cost = cost };
        _open.Enqueue(node, cost + (Eagerness * Vector2.Distance(grid.CentreOf(node).At, target)));
    }

    /// <summary>From each turn, bisects the rest of the trail for where it passes out of sight.</summary>
    private void FindTurns()
    {
        _turns.Clear();
        _turns.Add(0);
        var last = _trail.Count - 1;
        for (var turn = 0; turn < last; _turns.Add(turn))
        {
            var from = _trail[turn++];
            for (int hidden = last + 1, tried = last; tried > turn; tried = (turn + hidden) / 2)
            {
                if (grid.IsClear(from, _trail[tried]))
                    turn = tried;
                else
                    hidden = tried;
            }
        }
    }

    /// <summary>A turn is found where the trail goes out of sight, which can be well past the corner that hides it.</summary>
    private int Tightest(int before, int turn, int after)
    {
        var (from, to) = (_trail[before], _trail[after]);
        for (var i = turn - 1; i > before && grid.IsClear(_trail[i], to); i--)
        {
            if (Detour(i) < Detour(turn) && grid.IsClear(from, _trail[i]))
                turn = i;
        }

        return turn;

        float Detour(int via) => Vector2.Distance(from.At, _trail[via].At) + Vector2.Distance(_trail[via].At, to.At);
    }

    private struct Visit
    {
        public int Search;
        public int Previous;
        public float Cost;
        public bool IsDone;
    }
}

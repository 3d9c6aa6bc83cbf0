namespace Morvale.Engine;

/// <summary>The corners that an agent has still to pass. It follows a moving goal mostly without a new search.</summary>
[NotCopied]
internal sealed class NavRoute
{
    /// <summary>The goal may stray from where it was searched for by this share of its distance, and these few cells more.</summary>
    private const float StrayShare = 0.15f, StrayCells = 2;

    private readonly List<NavSpot> _corners = new(32);
    private Vector2 _searchedGoal;

    public void Clear() => _corners.Clear();

    public void Aim(NavGrid grid, NavSpot start, NavSpot goal)
    {
        if (!grid.IsClear(start, goal) && TryBend(grid, start, goal))
            return;

        grid.Search.Find(start, goal, _corners);
        _searchedGoal = goal.At;
    }

    /// <summary>Measured on the level.</summary>
    public float LengthFrom(NavGrid grid, Vector3 position)
    {
        var length = 0f;
        foreach (var spot in _corners)
        {
            var corner = grid.ToWorld(spot);
            length += (corner - position).Flat().Length();
            position = corner;
        }

        return length;
    }

    /// <summary>Moves a position along the route and drops the corners that it passes. Its height is left as it was.</summary>
    public Vector3 Advance(NavGrid grid, Vector3 position, float distance)
    {
        while (_corners.Count > 0)
        {
            var corner = grid.ToWorld(_corners[0]) with { Y = position.Y };
            var gap = Vector3.Distance(position, corner);
            if (gap > distance)
                return position.Towards(corner, distance);

            (position, distance) = (corner, distance - gap);
            _corners.RemoveAt(0);
        }

        return position;
    }

    private bool TryBend(NavGrid grid, NavSpot start, NavSpot goal)
    {
        if (_corners.Count == 0 || Vector2.Distance(goal.At, _searchedGoal) > StrayCells + (StrayShare * Vector2.Distance(start.At, goal.At)))
            return false;

        if (_corners.Count > 1 && grid.IsClear(_corners[^2], goal))
            _corners[^1] = goal;
        else if (grid.IsClear(_corners[^1], goal))
            _corners.Add(goal);
        else
            return false;

        return true;
    }
}

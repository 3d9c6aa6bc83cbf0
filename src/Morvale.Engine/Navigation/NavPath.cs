namespace Morvale.Engine;

public enum NavPathStatus
{
    /// <summary>The agent stands on no area's floor.</summary>
    Invalid,

    /// <summary>The target cannot be reached; the path ends as near to it as the agent can get.</summary>
    Partial,

    Complete,
}

/// <summary>The reusable answer to <see cref="NavAgent.FindPath"/>.</summary>
[NotCopied]
public sealed class NavPath
{
    private readonly List<NavSpot> _spots = [];
    private readonly List<Vector3> _corners = [];
    private NavGrid? _grid;
    private NavSpot _start;
    private Vector3 _target;

    public NavPathStatus Status { get; private set; }

    /// <summary>From start to end. They are searched for when first read, so asking only for the status costs next to nothing.</summary>
    public IReadOnlyList<Vector3> Corners
    {
        get
        {
            if (_grid is not null && _corners.Count == 0)
            {
                _grid.Search.Find(_start, _grid.GoalFor(_start, _target), _spots);
                foreach (var spot in _spots)
                    _corners.Add(_grid.ToWorld(spot));
            }

            return _corners;
        }
    }

    internal void Set(NavGrid? grid, NavSpot start, Vector3 target)
    {
        (_grid, _start, _target) = (grid, start, target);
        _corners.Clear();
        Status = grid is null ? NavPathStatus.Invalid
            : grid.Reaches(start, target, out _) ? NavPathStatus.Complete
            : NavPathStatus.Partial;
    }
}

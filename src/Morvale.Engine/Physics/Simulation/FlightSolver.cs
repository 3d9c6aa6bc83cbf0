namespace Morvale.Engine;

/// <summary>Moves the bodies that have no solid collider.</summary>
internal sealed class FlightSolver(ColliderIndex colliders)
{
    private readonly List<ColliderProxy> _obstacles = [];

    /// <summary>The part of a move that the body makes in this step.</summary>
    public Vector3 Move(Body body, Vector3 move)
    {
        if (!body.IsFast || move == Vector3.Zero)
            return move;

        var direction = move.Direction();
        var reach = move.Length();
        foreach (var trigger in body.State.Colliders)
        {
            colliders.FindObstacles(trigger, trigger.Bounds.Swept(move), _obstacles);
            foreach (var obstacle in _obstacles)
            {
                if (trigger.Shape.Sweep(direction, reach, obstacle.Shape, out var distance, out _) && distance > ContactTracker.Margin)
                    reach = distance;
            }
        }

        return direction * reach;
    }
}

namespace Morvale.Engine.Tests;

/// <summary>A 30 by 30 floor at height 0 inside a slightly larger area. Points are local to the zone, which a test may move.</summary>
public abstract class NavigationTest : EngineTest
{
    protected NavigationTest()
    {
        Zone = new SceneObject("Zone");
        Area = Zone.Add(new NavArea { Center = new(0, 4, 0), Size = new(40, 10, 32) });
        Box(new(0, -0.5f, 0), new(30, 1, 30));
    }

    protected SceneObject Zone { get; }

    protected NavArea Area { get; }

    protected BoxCollider Box(Vector3 centre, Vector3 size, Vector3 euler = default) =>
        Zone.AddChild("Box", centre, euler).Add(new BoxCollider { Size = size });

    protected NavAgent Agent(float x, float z, float y = 0) => Zone.AddChild("Agent", new(x, y, z)).Add(new NavAgent { Speed = 6 });

    protected void TurnZone(float yaw)
    {
        Zone.Transform.Position = new(210.3f, 121.1424f, -97.7f);
        Zone.Transform.Euler = new(0, yaw, 0);
    }

    protected NavPathStatus Status(NavAgent agent, Vector3 target)
    {
        var path = new NavPath();
        agent.FindPath(Zone.Transform.ToWorld(target), path);
        return path.Status;
    }

    /// <summary>Walks to the path's end, and returns where the agent was in each frame.</summary>
    protected List<Vector3> Walk(NavAgent agent, Vector3 target)
    {
        List<Vector3> steps = [];
        agent.SetDestination(Zone.Transform.ToWorld(target));
        Until(Arrived, limit: 30);
        return steps;

        bool Arrived()
        {
            steps.Add(agent.Transform.LocalPosition);
            return agent.RemainingDistance < agent.StoppingDistance + 0.01f;
        }
    }

    protected static float Clearance(BoxCollider box, Vector3 worldPoint) =>
        Vector3.Max(Vector3.Abs(box.Transform.ToLocal(worldPoint)) - (box.Size / 2), Vector3.Zero).Flat().Length();
}

/*
 * Checks what a NavArea counts as walkable and which targets a path can reach. The tests build
 * floors, walls and doorways in the zone of NavigationTest, then mostly ask Status for a path:
 * Complete if it reaches the target, Partial if it ends short of it, Invalid if the agent itself
 * is off the mesh. The last test instead watches an agent walk after its zone is switched on.
 */
using static Morvale.Engine.NavPathStatus;

namespace Morvale.Engine.Tests;

public sealed class NavAreaTests : NavigationTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(37)]
    public void A_path_is_complete_only_to_someone_on_the_agents_own_floor(float yaw)
    {
        TurnZone(yaw);
        // Turned by 3 degrees, so that the wall does not line up with the axes of the area.
        Box(new(0, 1.5f, 10), new(32, 3, 0.05f), new(0, 3, 0));
        Box(new(5, 0.95f, 0), new(4, 0.1f, 4));
        Box(new(-5, 0.5f, 0), new(0.6f, 1, 0.6f));
        Box(new(-5, 0.15f, -5), new(3, 0.3f, 3));
        // Begins at x = 15.8 while the floor ends at 15, which leaves a gap of 0.8 at the same
        // height.
        Box(new(17.8f, -0.5f, 0), new(4, 1, 8));
        // Carries the floor on past z = -16, where the area ends, so the target at -16.2 has
        // ground under it but lies outside.
        Box(new(0, -0.5f, -20), new(10, 1, 10));
        var agent = Agent(0, 0);

        (string Where, Vector3 Target, NavPathStatus Expected)[] cases =
        [
            ("open floor", new(10, 0, 6), Complete),
            ("mid-jump", new(10, 2.4f, 6), Complete),
            ("flying", new(10, 3, 6), Partial),
            ("hugging the wall", new(0, 0, 9.6f), Complete),
            ("hugging its far side", new(0, 0, 10.4f), Partial),
            ("on a table", new(5, 1, 0), Partial),
            ("on a stool", new(-5, 1, 0), Partial),
            ("on a step", new(-5, 0.3f, -5), Complete),
            ("at the brink", new(14.9f, 0, 0), Complete),
            ("across the gap", new(15.9f, 0, 0), Partial),
            ("outside the area", new(0, 0, -16.2f), Partial),
            ("under the floor", new(0, -2, 0), Partial),
        ];
        Assert.All(cases, c => Assert.Equal(c.Expected, Status(agent, c.Target)));
        Assert.Equal(Invalid, Status(Agent(0, -22), Vector3.Zero));
    }

    [Theory]
    [InlineData("solid", Partial)]
    [InlineData("trigger", Complete)]
    [InlineData("disabled", Complete)]
    [InlineData("inactive", Complete)]
    [InlineData("masked", Complete)]
    [InlineData("body", Complete)]
    [InlineData("agent", Complete)]
    public void Only_still_solid_colliders_on_the_mask_block(string kind, NavPathStatus expected)
    {
        Area.Mask = LayerMask.Of(0);
        var wall = Box(new(0, 2, 0), new(30, 4, 1));
        wall.IsTrigger = kind == "trigger";
        wall.Enabled = kind != "disabled";
        wall.SceneObject.SetActive(kind != "inactive");
        wall.SceneObject.Layer = kind == "masked" ? 3 : 0;
        if (kind == "body")
            wall.SceneObject.Add(new Body { IsKinematic = true });

        // As a child of an agent the wall counts as part of that agent. The path is asked for by
        // another one.
        if (kind == "agent")
            wall.SceneObject.SetParent(Agent(0, 0).SceneObject);

        // Lets the switches above take effect before the path is asked for.
        Frames();

        Assert.Equal(expected, Status(Agent(0, -5), new(0, 0, 5)));
    }

    [Theory]
    [InlineData(1.5f, 2.1f, Complete)]
    [InlineData(0.95f, 2.1f, Partial)]
    [InlineData(4, 1.9f, Partial)]
    public void A_doorway_must_fit_the_agent(float width, float height, NavPathStatus expected)
    {
        // The two walls leave a gap as wide as asked, centred on x = -0.1: a width of 1.5 runs
        // from -0.85 to 0.65. The third box hangs with its underside at the given height.
        Box(new(-10.1f - (width / 2), 2, 0), new(20, 4, 0.3f));
        Box(new(9.9f + (width / 2), 2, 0), new(20, 4, 0.3f));
        Box(new(0, height + 0.5f, 0), new(6, 1, 0.3f));

        Assert.Equal(expected, Status(Agent(4, -5), new(4, 0, 5)));
    }

    [Fact]
    public void Corners_are_few_and_a_partial_path_ends_nearest_to_its_target()
    {
        Box(new(0, 1, 0), new(10, 2, 1));
        var path = new NavPath();

        Agent(2, -8).FindPath(new(2, 0, 40), path);

        Assert.InRange(path.Corners.Count, 3, 4);
        AssertNear(new(2, 0, -8), path.Corners[0], 0.01f);
        // The floor ends at z = 15, and the agent has to keep half a unit from its edge.
        AssertNear(new(2, 0, 14.5f), path.Corners[^1], 0.15f);
    }

    [Fact]
    public void A_zone_is_baked_when_it_is_switched_on()
    {
        Zone.SetActive(false);
        var agent = Agent(0, -5);
        agent.SetDestination(new(0, 0, 5));
        Frames(3);
        Assert.False(agent.IsOnMesh);
        // Added while the zone is off, so only a bake at switching on can include it. The
        // destination set earlier must survive too: the agent walks up to the wall and stops at z
        // = -1.
        Box(new(0, 1, 0), new(30, 2, 1));

        Zone.SetActive(true);
        Seconds(2);

        AssertNear(new(0, 0, -1), agent.Transform.Position, 0.15f);
    }
}

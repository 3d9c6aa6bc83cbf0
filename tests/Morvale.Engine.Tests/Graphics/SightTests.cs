/*
 * Tests Sight, which finds the drawn geometry that stops a line or surrounds a point. Put shows a
 * model in a new room, a frame runs after each change, and then Cast or Inside is asked. The
 * theory picks a scene and a line by name, and an expected distance of 0 there means that the line
 * must get through.
 */
namespace Morvale.Engine.Tests;

public class SightTests : EngineTest
{
    /// <summary>A doorway 2 wide and 2.5 high in a wall 4 wide, 3 high and 0.5 thick, standing on y = 0 across z = 0.</summary>
    private static readonly (float, float)[] Arch = [(-2, 0), (-1, 0), (-1, 2.5f), (1, 2.5f), (1, 0), (2, 0), (2, 3), (-2, 3)];

    /// <param name="distance">From the start of the line to where it is stopped, or 0.</param>
    [Theory]
    [InlineData("a sign between", 4.95f)]
    [InlineData("through a doorway in a wall", 0)]
    [InlineData("into the wall beside the doorway", 4.75f)]
    [InlineData("through the middle of a ring", 0)]
    [InlineData("into the rim of a ring", 4.8f)]
    [InlineData("over a ramp", 0)]
    [InlineData("into a ramp", 4)]
    [InlineData("past the corner of a ball's box", 0)]
    [InlineData("past a cone's tip", 0)]
    [InlineData("at the front of a sheet", 5)]
    [InlineData("at the back of a sheet", 0)]
    [InlineData("at a renderer faded below half", 0)]
    [InlineData("at a part whose material is faded below half", 0)]
    [InlineData("at something hanging under the ignored object", 0)]
    public void A_line_is_stopped_by_what_is_drawn_solid_in_its_way_and_by_nothing_else(string line, float distance)
    {
        var ignored = new SceneObject("Player");
        var (from, to) = (new Vector3(0, 0.5f, -5), new Vector3(0, 0.5f, 5));
        switch (line)
        {
            case "a sign between":
                // The near face is at z = -0.05, and the line starts at z = -5.
                Put(new Model().Box(default, (2, 2, 0.1f)));
                break;
            case "through a doorway in a wall":
                // At x = 0 and y = 0.5 the line runs through the opening, though still inside the
                // wall's bounding box.
                Put(new Model().Extrusion(default, Arch, 0.5f));
                break;
            case "into the wall beside the doorway":
                // x = -1.5 is in the pier between -2 and -1, whose near face is at z = -0.25.
                Put(new Model().Extrusion(default, Arch, 0.5f));
                (from, to) = (new Vector3(-1.5f, 1, -5), new Vector3(-1.5f, 1, 5));
                break;
            case "through the middle of a ring":
                // The line passes 0.5 below the ring's centre, within the inner radius of 1.3.
                Put(new Model().Torus((0, 1, 0), 1.5f, 0.2f, euler: (90, 0, 0)));
                break;
            case "into the rim of a ring":
                // Now the line is 1.5 above the centre and meets the middle of the tube, whose
                // surface is 0.2 nearer than z = 0.
                Put(new Model().Torus((0, 1, 0), 1.5f, 0.2f, euler: (90, 0, 0)));
                (from, to) = (new Vector3(0, 2.5f, -5), new Vector3(0, 2.5f, 5));
                break;
            case "over a ramp":
                // It rises from y = -1 at z = -2 to y = 1 at z = 2, so at z = -1.5 it is 0.75 below the line.
                Put(new Model().Wedge(default, (2, 2, 4)));
                (from, to) = (new Vector3(-5, 0, -1.5f), new Vector3(5, 0, -1.5f));
                break;
            case "into a ramp":
                // At z = -1.5 the slope is at y = -0.75, above this line, which enters by the side
                // at x = -1.
                Put(new Model().Wedge(default, (2, 2, 4)));
                (from, to) = (new Vector3(-5, -0.9f, -1.5f), new Vector3(5, -0.9f, -1.5f));
                break;
            case "past the corner of a ball's box":
                // 0.8 both ways is 1.13 from the centre, outside the radius of 1 though inside the
                // box.
                Put(new Model().Sphere(default, 1));
                (from, to) = (new Vector3(-5, 0.8f, 0.8f), new Vector3(5, 0.8f, 0.8f));
                break;
            case "past a cone's tip":
                // So close under the tip the cone is far thinner than the 0.5 by which the line
                // misses its axis.
                Put(new Model().Cone(default, 1, 2));
                (from, to) = (new Vector3(-5, 0.9f, 0.5f), new Vector3(5, 0.9f, 0.5f));
                break;
            case "at the front of a sheet":
                Put(new Model().Sheet(default, 2, 2));
                break;
            case "at the back of a sheet":
                // Swapping the ends meets the sheet from behind, where it stops nothing.
                Put(new Model().Sheet(default, 2, 2));
                (from, to) = (to, from);
                break;
            case "at a renderer faded below half":
                Put(new Model().Box(default, (2, 2, 0.1f))).Opacity = 0.4f;
                break;
            case "at a part whose material is faded below half":
                // Here the part's colour is faded while the renderer's opacity is left alone.
                Put(new Model().Box(default, (2, 2, 0.1f), Color.White with { A = 0.4f }));
                break;
            case "at something hanging under the ignored object":
                // Ignoring an object has to cover its children too.
                ignored.AddChild("Hat").ShowStatic(new Model().Box(default, (2, 2, 0.1f)));
                break;
        }

        Frames();
        Assert.Equal(distance > 0, Sight.Cast(from, to, ignored, out var hit));
        // A miss must leave the distance at 0 for this to hold.
        Assert.Equal(distance, hit.Distance, 0.01f);
    }

    [Fact]
    public void A_line_from_inside_a_solid_counts_it_not_but_the_point_is_inside_it()
    {
        var wall = Put(new Model().Box(default, (4, 3, 1)));
        Put(new Model().Extrusion((0, 0, 10), Arch, 0.5f));
        Frames();

        // The line starts in the middle of the wall, and leaving through its far face counts as no
        // hit.
        Assert.False(Sight.Cast(Vector3.Zero, new Vector3(0, 0, 5), null, out _));
        Assert.True(Sight.Inside(Vector3.Zero, null, out var inside));
        Assert.Same(wall, inside);
        Assert.False(Sight.Inside(new Vector3(0, 1, 10), null, out _), "inside the doorway");
        Assert.True(Sight.Inside(new Vector3(-1.5f, 1, 10), null, out _), "inside the wall beside it");

        // From outside, the far wall is still in the way.
        Assert.True(Sight.Cast(new Vector3(-1.5f, 1, 5), new Vector3(-1.5f, 1, 15), null, out var far));
        // The wall at z = 10 has its near face at 9.75.
        Assert.Equal(4.75f, far.Distance, 0.01f);
    }

    [Fact]
    public void Sight_follows_a_still_renderer_that_moves_after_all_or_is_switched_on_or_off()
    {
        var (from, to) = (new Vector3(0, 0, -5), new Vector3(0, 0, 5));
        var door = Put(new Model().Box(default, (2, 2, 0.2f)));
        var shutter = Put(new Model().Box(default, (2, 2, 0.2f)), at: new Vector3(0, 0, 3));
        shutter.Enabled = false;
        Frames();
        Assert.True(Sight.Cast(from, to, null, out var hit));
        Assert.Same(door, hit.Renderer);

        door.Transform.Position = new Vector3(20, 0, 0);
        Frames();
        // Clear because the door has left the line and the shutter behind it is still off.
        Assert.False(Sight.Cast(from, to, null, out _));
        Assert.True(Sight.Cast(new Vector3(20, 0, -5), new Vector3(20, 0, 5), null, out hit), "where it went");
        Assert.Same(door, hit.Renderer);

        shutter.Enabled = true;
        Frames();
        Assert.True(Sight.Cast(from, to, null, out hit));
        Assert.Same(shutter, hit.Renderer);

        shutter.SceneObject.SetActive(false);
        Frames();
        Assert.False(Sight.Cast(from, to, null, out _));
    }

    /// <summary>
    /// The room stands at the origin, so the position given is also the world position.
    /// </summary>
    private static MeshRenderer Put(Model model, Vector3 at = default) => new SceneObject("Room").AddChild("Prop", at).ShowStatic(model);
}

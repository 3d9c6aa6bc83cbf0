/*
 * Checks what holds for the physics world as a whole: a scene change resets it, equal input
 * repeats exactly, and running it allocates next to nothing. The last two tests share
 * BuildBusyLevel, which fills a scene with solids, triggers, movers and balls. The determinism
 * test restarts the game before each build, so nothing carries over between its runs.
 */
namespace Morvale.Engine.Tests;

public sealed class WorldTests : PhysicsTest
{
    [Fact]
    public void ANewSceneHasItsOwnCollidersAndGravity()
    {
        Restart(new RunSettings { Scenes = [new("first", () => Floor()), new("second", () => Player())] });
        Physics.Gravity = Vector3.Zero;
        Frames(2);
        Scene.Load("second");
        Frames(62);

        // A fall of 15 in about a second needs the default gravity back, despite the zero set in
        // the first scene, and that scene's floor gone.
        Assert.Equal(-15, Scene.Find<Walker>()!.Feet.Y, 0.01f);
    }

    [Fact]
    public void TheSameInputGivesTheSameBits()
    {
        Assert.Equal(Run(), Run());

        List<Matrix4x4> Run()
        {
            Restart(new RunSettings());
            BuildBusyLevel();
            Seconds(4);
            return Scene.FindAll<Body>().ConvertAll(body => body.Transform.Matrix);
        }
    }

    [Fact]
    public void StepsQueriesAndZoneSwitchesAllocateNothing()
    {
        var zone = BuildBusyLevel();

        // Pools grow whenever the balls have more neighbours than ever before, so the quietest round counts.
        Assert.InRange(Enumerable.Range(0, 5).Min(_ => BytesPerFrame()), 0, 8);

        long BytesPerFrame()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 600; frame++)
            {
                // The far half is on for 100 frames and off for 100, so each round includes its
                // colliders entering and leaving the world.
                zone.SetActive(frame % 200 < 100);
                Physics.CastRay(new(0, 5, 0), new(1, -1, 1), 20, LayerMask.All);
                Physics.OverlapsSphere(default, 2, LayerMask.All);
                Frames();
            }

            return (GC.GetAllocatedBytesForCurrentThread() - before) / 600;
        }
    }

    /// <summary>2000 solids, 200 triggers, movers, a player running in circles and ten balls. Returns the far half.</summary>
    private static SceneObject BuildBusyLevel()
    {
        var (near, far) = (Place("near", new(-40, 0, -25)), Place("far", new(-40, 0, 25)));
        for (var i = 0; i < 2000; i++)
        {
            // Each half has 40 columns and 25 rows, two apart: i = 1085 gives column 5 and row 85
            // / 40 = 2, at x 10 and z 4.
            var tile = (i < 1000 ? near : far).AddChild("tile", new(i % 40 * 2, -0.5f, i % 1000 / 40 * 2));
            var solid = tile.Add(new BoxCollider { Size = new(2, 1, 2) });
            // The first condition picks 182 tiles and the second 19, with one in common, which
            // makes 200.
            if (i % 11 == 0 || i % 111 == 1)
                tile.Add(new SphereCollider { Center = Vector3.UnitY, IsTrigger = true });

            if (i % 97 == 0)
                Drive(solid, pose => pose.LocalPosition = pose.LocalPosition with { Y = MathF.Sin((float)Clock.Time) / 2 });
        }

        var player = Player();
        Drive(player, _ => player.Run = new Vector3(0, 0, 8).RotatedBy(Rotations.FromEuler(new(0, Clock.Frame * 2, 0))));
        for (var i = 0; i < 10; i++)
        {
            var (ball, home) = (Ball(default, bounciness: 0.6f), new Vector3(i * 0.1f, 2 + i, i % 3 * 0.1f));
            // Sending the balls home every 300 frames keeps fresh collisions coming during long
            // runs.
            Drive(ball, pose => pose.Position = Clock.Frame % 300 == 1 ? home : pose.Position);
        }

        return far;
    }
}

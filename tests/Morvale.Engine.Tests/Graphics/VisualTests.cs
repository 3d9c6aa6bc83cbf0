/*
 * Covers several things that decide what is seen: the list of running renderers, the lighting of a
 * point, the life of particle effects and the ground under a blob shadow. Each test builds its own
 * objects, changes their state and asks the engine for the result, after running frames or time
 * where the answer depends on it.
 */
namespace Morvale.Engine.Tests;

public class VisualTests : EngineTest
{
    [Fact]
    public void Only_enabled_renderers_on_active_objects_are_listed()
    {
        var renderers = Enumerable.Range(0, 4).Select(_ => new SceneObject("Prop").Show(new Model())).ToList();
        renderers[0].Enabled = false;
        var copy = renderers[1].SceneObject.Copy().Get<MeshRenderer>();
        renderers[3].SceneObject.SetActive(false);
        renderers[1].SceneObject.DestroyNow();
        renderers[0].Enabled = true;

        // Sorted by Id, so that the check does not depend on the order in which renderers were
        // switched on. The copy outlives its destroyed source.
        Assert.Equal([renderers[0], renderers[2], copy], MeshRenderer.Running.ToArray().OrderBy(renderer => renderer.SceneObject.Id));
    }

    [Fact]
    public void The_highest_then_smallest_enabled_zone_lights_a_point()
    {
        var (wing, room, blackout) = (Zone(size: 40, priority: 0, fog: 1), Zone(10, 0, 2), Zone(30, 1, 3));
        // The three zones are centred on x = 100 and all hold this point; 110 lies outside the
        // room, which ends at 105.
        var inside = new Vector3(102, 0, 0);
        Assert.Equal(blackout.Lighting, Atmosphere.LightingAt(inside));

        blackout.Enabled = false;
        Assert.Equal(room.Lighting, Atmosphere.LightingAt(inside));
        Assert.Equal(wing.Lighting, Atmosphere.LightingAt(new Vector3(110, 0, 0)));
        Assert.Equal(Atmosphere.Sky.Lighting, Atmosphere.LightingAt(Vector3.Zero));

        static LightZone Zone(float size, int priority, float fog) => new SceneObject("Map").AddChild("Zone", new Vector3(100, 0, 0))
            .Add(new LightZone { Size = new Vector3(size), Priority = priority, Lighting = new Lighting { FogStart = fog } });
    }

    [Fact]
    public void Bursts_end_by_their_own_clock_and_streams_only_after_being_stopped()
    {
        var (burst, realTimeBurst, stream) = (Emitter(false, false), Emitter(false, true), Emitter(true, true));
        // Stops scaled time, so the first burst does not age, while the real-time one is over
        // after its lifetime of 1.
        Clock.Scale = 0;
        Seconds(1.1f);
        Assert.Equal((true, false, true), (burst.IsAlive, realTimeBurst.IsAlive, stream.IsAlive));

        stream.Stop();
        Assert.Equal(1, Until(() => !stream.IsAlive), 0.05f);

        realTimeBurst.SceneObject.SetActive(false);
        realTimeBurst.SceneObject.SetActive(true);
        Assert.True(realTimeBurst.IsAlive);

        static ParticleEmitter Emitter(bool isStream, bool inRealTime) =>
            new SceneObject("Effect").Add(new ParticleEmitter { Effect = new() { IsStream = isStream, Lifetime = 1 }, InRealTime = inRealTime });
    }

    [Fact]
    public void A_blob_shadow_falls_past_its_own_body_and_triggers()
    {
        new SceneObject("Floor").Add(new BoxCollider { Center = new Vector3(0, -5.5f, 0), Size = new Vector3(9, 1, 9) });
        new SceneObject("Sensor").Add(new BoxCollider { Center = new Vector3(0, -3, 0), Size = Vector3.One, IsTrigger = true });
        var jumper = new SceneObject("Jumper");
        jumper.Add(new Body { UsesGravity = false });
        jumper.Add(new SphereCollider { Center = -Vector3.UnitY, Radius = 0.5f });
        var blob = jumper.AddChild("Shadow").Add<BlobShadow>();
        Frames(2);

        // Straight down lie the jumper's own sphere, the trigger at y = -3 and the floor's top at
        // -5; only the last counts as ground.
        Assert.True(blob.FindGround(out var ground));
        AssertNear(new Vector3(0, -5, 0), ground.Point);
    }
}

/*
 * Checks when an object with a PoolDespawner goes back to its pool by itself. Each test puts the
 * despawner and what it watches on the template, makes the pool, takes an object and measures the
 * seconds until the cache holds one. The object is then taken again, to show that the wait starts
 * anew on each use.
 */
namespace Morvale.Core.Tests;

public sealed class PoolDespawnerTests : EngineTest
{
    private const int PoolId = 1000;

    private readonly SceneObject _template;

    public PoolDespawnerTests() => _template = SceneObject.Template("Puff");

    [Fact]
    public void A_delayed_object_comes_back_after_game_time_on_every_use()
    {
        _template.Add(new PoolDespawner { targetPoolID = PoolId, despawnDelayed = true, delay = 2 });
        var pool = MakePool();
        var puff = pool.PoolInstantiate();
        Assert.Equal(2, Until(() => pool.Cached == 1), 0.05f);

        Assert.Same(puff, pool.PoolInstantiate());
        // With game time stopped, three seconds must not use up the delay of 2; the full delay is
        // still left when the scale returns to 1.
        Clock.Scale = 0;
        Seconds(3);
        Clock.Scale = 1;
        Assert.Equal(2, Until(() => pool.Cached == 1), 0.05f);
    }

    /// <summary>
    /// Checks fall on whole seconds: a sound of 1.5 ends the use at 2, particles of 2.5 end it at
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 9, 2)]
    [InlineData(9, 2.5f, 3)]
    public void It_comes_back_at_the_first_check_after_its_sound_or_all_its_particles_end(float sound, float particles, float expected)
    {
        _template.Add(new PoolDespawner { targetPoolID = PoolId, despawnOnAudioSourceStop = true, despawnOnParticlesDead = true });
        _template.Add(new SoundSource { Clip = new SoundClip("Pop", sound), PlaysOnEnable = true });
        // This short emitter is finished long before the one on the child, so returning at 1 would
        // show that children were ignored.
        _template.Add(new ParticleEmitter { Effect = new() { Lifetime = 0.2f } });
        _template.AddChild("Smoke").Add(new ParticleEmitter { Effect = new() { Lifetime = particles } });
        var pool = MakePool();

        for (var use = 0; use < 2; use++)
        {
            pool.PoolInstantiate();
            Assert.Equal(expected, Until(() => pool.Cached == 1), 0.1f);
        }
    }

    [Fact]
    public void Without_a_manager_it_complains_and_stays()
    {
        // The object is copied directly and no manager exists, so there is no pool to return to.
        // One message is expected over the three frames.
        _template.Add(new PoolDespawner { despawnDelayed = true });
        var puff = _template.Copy();
        Frames(3);

        Assert.True(puff.IsActive);
        Assert.EndsWith("AutoDespawn will not working on GameObject Puff", Assert.Single(Logged).Text);
    }

    /// <summary>
    /// Call it after the template has its components. The pool gets the id that the despawners
    /// target.
    /// </summary>
    private ScenePool MakePool()
    {
        new SceneObject("Pools").Add<ScenePoolManager>();
        var pool = ScenePoolManager.GetPool(PoolId, _template, true);
        pool.NotificationType = PoolItemNotificationType.Interface;
        return pool;
    }
}

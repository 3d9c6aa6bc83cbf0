/*
 * Covers scene pools from the single pool up to the manager that keeps them by id. The constructor
 * builds a manager and a pool for the Ball template, with an Item on the root and one on the child
 * Trail. Items record the notifications they hear, and the tests compare those, the cache count
 * and the logged messages. Some tests replace the manager or add a second pool for Bomb.
 */
namespace Morvale.Core.Tests;

public sealed class ScenePoolTests : EngineTest
{
    private readonly SceneObject _template;
    private readonly ScenePoolManager _manager;
    private readonly ScenePool _pool;

    public ScenePoolTests()
    {
        _manager = new SceneObject("Pools").Add<ScenePoolManager>();
        _template = SceneObject.Template("Ball");
        _template.AddChild("Trail").Add<Item>();
        _pool = ScenePoolManager.GetPool(_template.Add<Item>(), true);
    }

    [Fact]
    public void The_object_returned_last_is_taken_next_at_the_new_pose()
    {
        var (first, second) = (_pool.PoolInstantiate(), _pool.PoolInstantiate());
        _pool.PoolDestroy(first);
        _pool.PoolDestroy(second);
        Assert.False(second.IsActive);

        var hand = new SceneObject("Player").AddChild("Hand", new Vector3(5, 0, 0));
        // The pose is local to the parent: (0, 1, 0) under a hand at (5, 0, 0) gives (5, 1, 0) in
        // the world.
        Assert.Same(second, _pool.PoolInstantiate(Vector3.UnitY, Quaternion.Identity, hand.Transform));
        Assert.True(second.IsActiveInHierarchy);
        AssertNear(new Vector3(5, 1, 0), second.Transform.Position);
        // The first ball is still waiting.
        Assert.Equal(1, _pool.Cached);
    }

    [Fact]
    public void An_object_returned_twice_is_handed_out_once()
    {
        var ball = _pool.PoolInstantiate();
        _pool.PoolDestroy(ball);
        // The second return is ignored; otherwise the same ball would be cached twice and given to
        // two users.
        _pool.PoolDestroy(ball);
        Assert.Equal(1, _pool.Cached);

        Assert.NotSame(_pool.PoolInstantiate(), _pool.PoolInstantiate());
    }

    [Fact]
    public void A_full_cache_destroys_what_comes_back_and_a_destroyed_entry_is_skipped()
    {
        _pool.Capacity = 2;
        List<SceneObject> balls = [_pool.PoolInstantiate(), _pool.PoolInstantiate(), _pool.PoolInstantiate()];
        balls.ForEach(_pool.PoolDestroy);
        Frames();
        // The cache takes the first two balls, and the third finds it full.
        Assert.Equal([false, false, true], balls.Select(ball => ball.IsDestroyed));

        // This ball is next in line. The pool must discard the dead entry, log it and go on to the
        // one below.
        balls[1].DestroyNow();
        Assert.Same(balls[0], _pool.PoolInstantiate());
        Assert.Equal(
            "The pool with the Ball_SceneSource prefab contains null entry. Don't destroy cached items manually!",
            Assert.Single(Logged).Text);
    }

    /// <summary>
    /// Interface and SendMessage reach the root alone, BroadcastMessage the child as well. There is
    /// no leading "taken" because the first use is a fresh object.
    /// </summary>
    [Theory]
    [InlineData(PoolItemNotificationType.None, "", "")]
    [InlineData(PoolItemNotificationType.Interface, "back taken ", "")]
    [InlineData(PoolItemNotificationType.SendMessage, "back taken ", "")]
    [InlineData(PoolItemNotificationType.BroadcastMessage, "back taken ", "back taken ")]
    public void Only_reused_objects_are_notified_and_while_they_are_active(PoolItemNotificationType type, string own, string child)
    {
        _pool.NotificationType = type;
        _pool.PoolDestroy(_pool.PoolInstantiate<Item>());

        Assert.Equal([own, child], _pool.PoolInstantiate().FindAllInChildren<Item>().Select(item => item.Heard));
    }

    [Fact]
    public void A_template_has_one_pool_with_a_sleeping_stand_in()
    {
        // Asking again for the same template returns the existing pool, and the new arguments do
        // not fill it.
        Assert.Same(_pool, ScenePoolManager.CreatePool(_template, false, 9, 9));
        Assert.Equal(0, _pool.Cached);

        var standIn = Assert.Single(_manager.SceneObject.Children);
        // The source copy is an inactive child of the manager, and its OnCreate has not run.
        Assert.Equal(("Ball_SceneSource", false, false), (standIn.Name, standIn.IsActive, standIn.Get<Item>().WasCreated));
    }

    [Fact]
    public void A_new_manager_starts_with_its_valid_predefined_pools_only()
    {
        // Removes the manager made in the constructor, so that Pools holds nothing but what the
        // new one brings.
        _manager.SceneObject.DestroyNow();
        // The second entry repeats id 7 and the third has no prefab. Each is logged and dropped,
        // leaving the first with its two preloaded objects.
        List<ScenePool> predefined =
        [
            new() { sourcePrefab = _template, useCustomID = true, customID = 7, PreloadCount = 2 },
            new() { sourcePrefab = _template, useCustomID = true, customID = 7 },
            new(),
        ];
        new SceneObject("Pools").Add(new ScenePoolManager { predefinedPools = predefined });

        var (id, pool) = Assert.Single(ScenePoolManager.Pools);
        Assert.Equal((7, 2), (id, pool.Cached));
        Assert.Equal(
            [
                "ScenePoolManager has a several pools with the same ID. Please make sure that all your pools have unique IDs",
                "Creating pool with null prefab!",
            ],
            Logged.Select(line => line.Text));
    }

    [Fact]
    public void Slow_clearing_destroys_one_object_a_frame_and_keeps_the_pools()
    {
        var other = ScenePoolManager.GetPool(SceneObject.Template("Bomb"), 3, true);
        var clearing = _manager.StartRoutine(ScenePoolManager.CoDestroyPoolSlowly());
        Frames(2);
        // Three were preloaded, and two frames have removed two.
        Assert.Equal(1, other.Cached);

        Until(() => !clearing.IsRunning);
        // The source copies may remain: they are children of the manager, not roots.
        Assert.DoesNotContain(Scene.Roots, root => root.Name.StartsWith("Bomb"));
        Assert.Equal(2, ScenePoolManager.Pools.Count);
    }

    [Fact]
    public void Shortcuts_make_a_missing_pool_but_not_from_an_id_alone()
    {
        var template = SceneObject.Template("Bomb");
        // The template has no pool yet, so this call creates one under the template's own id. With
        // bomb out, four objects wait; its return below makes five.
        var bomb = template.PoolInstantiate();
        Assert.Equal(4, ScenePoolManager.Pools[template.Id].Cached);

        // An unknown id gives no template to build a pool from, so the object stays in use and no
        // entry is added.
        bomb.PoolDestroy(poolID: -5);
        Assert.True(bomb.IsActive);
        Assert.False(ScenePoolManager.Pools.ContainsKey(-5));
        Assert.Equal("Creating pool with null object", Assert.Single(Logged).Text);

        bomb.PoolDestroy(template);
        Assert.Equal(5, ScenePoolManager.Pools[template.Id].Cached);
    }

    private sealed class Item : Component, IScenePoolItem
    {
        public string Heard = "";
        public bool WasCreated;

        /// <summary>
        /// Records "too early" or, in the method below, "too late" if the component is not running
        /// at the call. The expected texts thus also prove that objects are notified after
        /// activation and before deactivation.
        /// </summary>
        public void OnPoolInstantiate() => Heard += IsRunning ? "taken " : "too early ";

        public void OnPoolDestroy() => Heard += IsRunning ? "back " : "too late ";

        protected override void OnCreate() => WasCreated = true;
    }
}

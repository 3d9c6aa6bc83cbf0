/*
 * Registers pools by id and serves them through static methods that act on the current manager.
 * OnCreate claims that place, then initialises and registers the predefined pools. CreatePool and
 * GetPool return the registered pool or make and register a new one. Prefab ids and custom ids
 * share one dictionary, so equal numbers mean the same pool. Looking up or registering a pool
 * needs a live manager.
 */
using System.Diagnostics.CodeAnalysis;

namespace Morvale.Core.Runtime.Pool;

/// <summary>
/// Holds the pools of one scene. Asking for a pool that is missing always creates it, whatever
/// <c>createIfNotExists</c> says.
/// </summary>
public sealed class ScenePoolManager : Component
{
    private const int DefaultPreloadCount = 5;

    private static readonly Scoped<ScenePoolManager?> Current = Scoped.ToRun<ScenePoolManager?>(() => null);

    /// <summary>
    /// Read once, in OnCreate, and then cleared; a pool added later is not registered.
    /// </summary>
    public List<ScenePool> predefinedPools = [];

    [NotCopied]
    private readonly Dictionary<int, ScenePool> pools = [];

    [NotCopied]
    private Transform? curTransform;

    /// <summary>Null in a scene without a manager, where no pool can be had.</summary>
    public static ScenePoolManager Instance => Current.Value is { IsDestroyed: false } live ? live : null!;

    /// <summary>
    /// The manager's own dictionary, so changes to it take effect. Fails with a null reference if
    /// no manager is live.
    /// </summary>
    public static Dictionary<int, ScenePool> Pools => Instance.pools;

    /// <summary>
    /// The settings count only when the pool is made: if it exists with 5 preloaded objects, asking
    /// for 10 returns it unchanged.
    /// </summary>
    [return: NotNullIfNotNull(nameof(prefab))]
    public static ScenePool? CreatePool(SceneObject? prefab, bool warmOnLoad, int preloadCount, int capacity) => CanPool(prefab)
        ? Pools.GetValueOrDefault(prefab.Id) ?? Register(new ScenePool(prefab, Instance.curTransform, warmOnLoad, preloadCount, capacity))
        : null;

    /// <summary>
    /// Needs a live prefab even if the id already has a pool, because CanPool comes first.
    /// </summary>
    [return: NotNullIfNotNull(nameof(prefab))]
    public static ScenePool? CreatePool(int id, SceneObject? prefab, bool warmOnLoad, int preloadCount, int capacity) => CanPool(prefab)
        ? Pools.GetValueOrDefault(id) ?? Register(new ScenePool(id, prefab, Instance.curTransform, warmOnLoad, preloadCount, capacity))
        : null;

    [return: NotNullIfNotNull(nameof(component))]
    public static ScenePool? CreatePoolC<T>(T? component, bool warmOnLoad, int preloadCount, int capacity)
        where T : Component => component is null ? null : CreatePool(component.SceneObject, warmOnLoad, preloadCount, capacity);

    /// <summary>
    /// Skips a null or destroyed prefab silently, where CreatePool would log an error.
    /// </summary>
    public static void CreatPoolIfNotExisted(SceneObject? prefab, bool warmOnLoad, int preloadCount, int capacity)
    {
        if (prefab is { IsDestroyed: false })
            CreatePool(prefab, warmOnLoad, preloadCount, capacity);
    }

    [return: NotNullIfNotNull(nameof(prefab))]
    public static ScenePool? GetPool(SceneObject? prefab, bool createIfNotExists) =>
        GetPool(prefab, DefaultPreloadCount, createIfNotExists);

    [return: NotNullIfNotNull(nameof(component))]
    public static ScenePool? GetPool(Component? component, bool createIfNotExists) => GetPool(component?.SceneObject, 0, createIfNotExists);

    [return: NotNullIfNotNull(nameof(prefab))]
    public static ScenePool? GetPool(SceneObject? prefab, int preloadCount, bool createIfNotExists)
    {
        if (prefab is { IsDestroyed: false })
            return CreatePool(prefab, warmOnLoad: true, preloadCount, capacity: 0);

        Log.Error("Trying to get pool for null object");
        return null;
    }

    /// <summary>
    /// Looks up the id first, so prefab may be null if the pool exists. Otherwise CreatePool logs
    /// an error for a null prefab and returns null.
    /// </summary>
    [return: NotNullIfNotNull(nameof(prefab))]
    public static ScenePool? GetPool(int id, SceneObject? prefab, bool createIfNotExists) =>
        Pools.GetValueOrDefault(id) ?? CreatePool(id, prefab, warmOnLoad: true, preloadCount: 0, capacity: 0);

    /// <summary>
    /// Destroys only cached objects; those in use live on.
    /// </summary>
    public static void DestroyPool(ScenePool pool)
    {
        pool.ClearCache();
        Pools.Remove(pool.ID);
    }

    /// <summary>Empties one cache after another, an object a frame. The pools stay registered.</summary>
    public static IEnumerable<Wait> CoDestroyPoolSlowly()
    {
        var manager = Instance;
        // Loops over a copy, because a pool registered during the waits would break the
        // enumeration of the dictionary.
        foreach (var pool in manager.pools.Values.ToArray())
            yield return Wait.For(manager.StartRoutine(pool.CoClearCache()));
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Log.Error("You cannot have more than one instance of ScenePoolManager in the scene!");
            return;
        }

        Current.Value = this;
        curTransform = Transform;
        foreach (var pool in predefinedPools)
        {
            // Init comes first because it sets ID. A pool that fails it is left out, and of two
            // with the same id the first stays.
            if (pool.Init(curTransform) && !pools.TryAdd(pool.ID, pool))
                Log.Error("ScenePoolManager has a several pools with the same ID. Please make sure that all your pools have unique IDs");
        }

        predefinedPools.Clear();
    }

    /// <summary>
    /// Relies on the constructor having run Init, without which ID would not be set.
    /// </summary>
    private static ScenePool Register(ScenePool pool) => Pools[pool.ID] = pool;

    private static bool CanPool([NotNullWhen(true)] SceneObject? prefab)
    {
        if (prefab is { IsDestroyed: false })
            return true;

        Log.Error("Creating pool with null object");
        return false;
    }
}

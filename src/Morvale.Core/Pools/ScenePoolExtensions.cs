/*
 * Adds shortcuts to SceneObject that find a pool through ScenePoolManager and pass the call on to
 * it. Overloads without a poolID find the pool by the prefab's own id; those with one use the
 * prefab only to make a missing pool. Except where the caller hands over the ScenePool, a live
 * manager is needed.
 */
namespace Morvale.Core.Runtime.Pool;

/// <summary>Takes or returns an object in one call, making the template's pool if it is missing.</summary>
public static class ScenePoolExtensions
{
    public static SceneObject PoolInstantiate(this SceneObject sourcePrefab, Transform? parentTransform = null) =>
        ScenePoolManager.GetPool(sourcePrefab, false).PoolInstantiate(parentTransform);

    public static SceneObject PoolInstantiate(
        this SceneObject sourcePrefab, Vector3 position, Quaternion rotation, Transform? parentTransform = null) =>
        ScenePoolManager.GetPool(sourcePrefab, false).PoolInstantiate(position, rotation, parentTransform);

    /// <summary>
    /// A pool made here preloads nothing, while one made from the prefab alone preloads
    /// DefaultPreloadCount objects.
    /// </summary>
    public static SceneObject PoolInstantiate(this SceneObject sourcePrefab, int poolID, Transform? parentTransform = null) =>
        ScenePoolManager.GetPool(poolID, sourcePrefab, false).PoolInstantiate(parentTransform);

    public static SceneObject PoolInstantiate(
        this SceneObject sourcePrefab, int poolID, Vector3 position, Quaternion rotation, Transform? parentTransform = null) =>
        ScenePoolManager.GetPool(poolID, sourcePrefab, false).PoolInstantiate(position, rotation, parentTransform);

    /// <summary>
    /// Pass the template that the object was taken from: nothing compares the two, so another
    /// prefab would put the object into the wrong pool.
    /// </summary>
    public static void PoolDestroy(this SceneObject objectToDestroy, SceneObject sourcePrefab) =>
        ScenePoolManager.GetPool(sourcePrefab, false)?.PoolDestroy(objectToDestroy);

    public static void PoolDestroy(this SceneObject objectToDestroy, Component sourcePrefab) =>
        ScenePoolManager.GetPool(sourcePrefab, false)?.PoolDestroy(objectToDestroy);

    public static void PoolDestroy(this SceneObject objectToDestroy, ScenePool pool) => pool.PoolDestroy(objectToDestroy);

    /// <summary>An id without a pool logs an error and leaves the object as it is.</summary>
    public static void PoolDestroy(this SceneObject objectToDestroy, int poolID) =>
        ScenePoolManager.GetPool(poolID, null, false)?.PoolDestroy(objectToDestroy);
}

namespace Morvale.Core.Runtime.Pool;

/// <summary>Reusable copies of one template. The object put back last is the next one taken.</summary>
public sealed class ScenePool
{
    private static readonly Wait waitEndFrame = Wait.EndOfFrame;

    public SceneObject? sourcePrefab;

    /// <summary>The most objects kept in the cache; 0 or less for no limit.</summary>
    public int Capacity;

    public int PreloadCount;
    public PoolItemNotificationType NotificationType;

    /// <summary>Copy from an inactive stand-in in the scene instead of from the template itself.</summary>
    public bool WarmOnLoad = true;

    public bool ParentOnCache;
    public bool useCustomID;
    public int customID = -1;

    private int cached_internal;
    private Stack<SceneObject> cache = [];
    private Transform? parentTransform;

    /// <summary>A pool to fill in by hand; it needs <see cref="Init"/> before use.</summary>
    public ScenePool() { }

    public ScenePool(SceneObject? prefab, Transform? rootTransform, bool warmOnLoad, int preloadCount, int capacity)
        : this(prefab, warmOnLoad, preloadCount, capacity) => Init(rootTransform);

    public ScenePool(int id, SceneObject? prefab, Transform? rootTransform, bool warmOnLoad, int preloadCount, int capacity)
        : this(prefab, warmOnLoad, preloadCount, capacity)
    {
        // Both are set before Init, which reads them to choose ID.
        useCustomID = true;
        customID = id;
        Init(rootTransform);
    }

    private ScenePool(SceneObject? prefab, bool warmOnLoad, int preloadCount, int capacity) =>
        (sourcePrefab, WarmOnLoad, PreloadCount, Capacity) = (prefab, warmOnLoad, preloadCount, capacity);

    public int ID { get; private set; }

    public bool IsValid { get; private set; }

    public string Name => Source.Name;

    public int Cached => cached_internal;

    private SceneObject Source => sourcePrefab ?? throw new InvalidOperationException("This pool has no template.");

    public bool Init(Transform? rootTransform)
    {
        if (sourcePrefab is not { IsDestroyed: false } template)
        {
            Log.Error("Creating pool with null prefab!");
            return IsValid = false;
        }

        cached_internal = 0;
        cache = new Stack<SceneObject>(Math.Max(PreloadCount, 0));
        parentTransform = rootTransform;
        ID = useCustomID ? customID : template.Id;
        if (WarmOnLoad)
            sourcePrefab = Scene.Assemble(MakeStandIn);

        // Preloaded clones are notified, counted and switched off just as returned objects are.
        // Capacity applies as well: with PreloadCount 5 and Capacity 3, three clones stay and two
        // are destroyed.
        for (var i = 0; i < PreloadCount; i++)
            PoolDestroy(MakeClone(Vector3.Zero, Quaternion.Identity, null));

        return IsValid = true;
    }

    public SceneObject PoolInstantiate(Transform? parent = null) => PoolInstantiate(Vector3.Zero, Quaternion.Identity, parent);

    public T? PoolInstantiate<T>(Transform? parent = null)
        where T : class => PoolInstantiate(parent).Find<T>();

    /// <summary>Takes an object, at a pose that is local to its parent.</summary>
    public SceneObject PoolInstantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        // Drops entries that were destroyed while cached, until a live one turns up or the stack
        // is empty.
        while (cache.Count > 0)
        {
            var reused = PopCached();
            if (reused.IsDestroyed)
            {
                Log.Warning($"The pool with the {Name} prefab contains null entry. Don't destroy cached items manually!");
                continue;
            }

            reused.Transform.LocalPosition = position;
            reused.Transform.LocalRotation = rotation;
            // Without a parent, a reused object stays under the one it has.
            if (parent is not null)
                reused.SetParent(parent.SceneObject, keepWorldPose: false);

            // Switched on before the notice, so that the hooks find the object on. PoolDestroy
            // mirrors this order: it notifies first and switches off last.
            reused.SetActive(true);
            Notify(reused, nameof(IScenePoolItem.OnPoolInstantiate), static item => item.OnPoolInstantiate());
            return reused;
        }

        var clone = MakeClone(position, rotation, parent);
        if (WarmOnLoad)
            clone.SetActive(true);

        return clone;
    }

    public void PoolDestroy<T>(T? sceneObject)
        where T : Component => PoolDestroy(sceneObject?.SceneObject);

    /// <summary>Puts the object back, unless it is cached already.</summary>
    public void PoolDestroy(SceneObject? sceneObject)
    {
        if (sceneObject is not { IsDestroyed: false })
        {
            Log.Warning("Attempt to destroy a null object");
            return;
        }

        // A second entry for the same object would let two callers take it at once. The check
        // scans the whole stack, so its cost grows with the cache.
        if (cache.Contains(sceneObject))
            return;

        // An object that finds the cache full is destroyed without a call to OnPoolDestroy.
        if (Capacity > 0 && cache.Count >= Capacity)
        {
            sceneObject.Destroy();
            return;
        }

        // Pushed before the notice, so that a hook that returns the object again ends at the
        // Contains check above.
        cache.Push(sceneObject);
        cached_internal++;
        if (ParentOnCache)
            sceneObject.SetParent(parentTransform?.SceneObject, keepWorldPose: false);

        Notify(sceneObject, nameof(IScenePoolItem.OnPoolDestroy), static item => item.OnPoolDestroy());
        sceneObject.SetActive(false);
    }

    public void ClearCache()
    {
        while (cache.Count > 0)
            PopCached().Destroy();
    }

    /// <summary>Destroys the cached objects one a frame.</summary>
    public IEnumerable<Wait> CoClearCache()
    {
        while (cache.Count > 0)
        {
            yield return waitEndFrame;

            // Checked again, because the cache may have been emptied during the wait.
            if (cache.Count > 0)
                PopCached().Destroy();
        }
    }

    internal SceneObject MakeClone(Vector3 position, Quaternion rotation, Transform? parent) =>
        Source.Copy(position, rotation, parent?.SceneObject);

    private static void Broadcast(SceneObject tree, string message)
    {
        // The parent hears the message before its children. Count is read again on each round, so
        // a handler may add a child meanwhile.
        tree.Send(message);
        for (var i = 0; i < tree.Children.Count; i++)
            Broadcast(tree.Children[i], message);
    }

    private SceneObject MakeStandIn()
    {
        var standIn = MakeClone(Vector3.Zero, Quaternion.Identity, parentTransform);
        standIn.Name = $"{Name}_SceneSource";
        standIn.SetActive(false);
        return standIn;
    }

    private SceneObject PopCached()
    {
        cached_internal--;
        return cache.Pop();
    }

    private void Notify(SceneObject sceneObject, string message, Action<IScenePoolItem> call)
    {
        // None matches no case, so nothing is sent.
        switch (NotificationType)
        {
            case PoolItemNotificationType.Interface:
                for (var i = 0; i < sceneObject.Components.Count; i++)
                {
                    if (sceneObject.Components[i] is IScenePoolItem item)
                        call(item);
                }

                break;
            case PoolItemNotificationType.SendMessage:
                sceneObject.Send(message);
                break;
            case PoolItemNotificationType.BroadcastMessage:
                Broadcast(sceneObject, message);
                break;
        }
    }
}

/*
 * Keeps the running colliders in a tree and answers box searches over it. Proxies queue through
 * Enqueue when their collider changes, and Refresh rereads the queue and updates the tree. Within
 * refreshes first, so a search sees changes made a moment ago. EndStep must follow the last use of
 * a step's travel, because it makes the present place the new start.
 */
using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Morvale.Engine;

/// <summary>Finds running colliders by place. Only those that change cost anything.</summary>
internal sealed class ColliderIndex
{
    private readonly DynamicTree _tree = new(static (_, _) => false);
    private readonly List<ColliderProxy> _stale = [];
    private readonly List<ColliderProxy> _changed = [];
    private readonly List<ColliderProxy> _found = [];
    private readonly LayerMask[] _ignored = new LayerMask[32];
    private int _lastSerial;

    public ColliderProxy CreateProxy(Collider collider) => new(collider, this, ++_lastSerial);

    public void Enqueue(ColliderProxy proxy) => _stale.Add(proxy);

    public void Remove(ColliderProxy proxy)
    {
        if (proxy.IsIndexed)
            _tree.RemoveProxy(proxy);

        proxy.IsIndexed = false;
    }

    public void IgnoreBetween(int layerA, int layerB)
    {
        // Set both ways, so CanMeet need look up one side only. Layers index the array and must be
        // 0 to 31.
        _ignored[layerA] = new LayerMask(_ignored[layerA].Bits | LayerMask.Of(layerB).Bits);
        _ignored[layerB] = new LayerMask(_ignored[layerB].Bits | LayerMask.Of(layerA).Bits);
    }

    /// <summary>Whether two colliders may block or notice each other.</summary>
    public bool CanMeet(ColliderProxy a, ColliderProxy b) =>
        a.Body != b.Body && !_ignored[a.Collider.SceneObject.Layer].Contains(b.Collider.SceneObject.Layer);

    /// <inheritdoc cref="ColliderProxy.Refresh"/>
    public void Refresh(bool isSimulated = false)
    {
        foreach (var proxy in _stale)
        {
            // Read before the refresh, which sets the flag; otherwise a proxy refreshed several
            // times in a step would be listed again.
            var wasListed = proxy.HasChanged;
            // False means the collider was switched off while queued, so it must not return to the
            // tree.
            if (!proxy.Refresh(isSimulated))
                continue;

            if (!wasListed)
                _changed.Add(proxy);

            if (proxy.IsIndexed)
                _tree.Update(proxy);
            else
                _tree.AddProxy(proxy, active: false);

            proxy.IsIndexed = true;
        }

        _stale.Clear();
    }

    public void EndStep()
    {
        foreach (var proxy in _changed)
            proxy.EndStep();

        _changed.Clear();
    }

    /// <summary>What may be in a box or has passed it since the last step, oldest first. Valid until the next search.</summary>
    public ReadOnlySpan<ColliderProxy> Within(Bounds bounds, LayerMask mask, bool includeTriggers)
    {
        Refresh();
        _found.Clear();
        var sink = new Sink(_found, mask, includeTriggers);
        // The tree holds boxes swept over each proxy's travel, so these are candidates whose
        // shapes the caller still has to test.
        _tree.Query(ref sink, new JBoundingBox(bounds.Min, bounds.Max));
        // Tree order depends on its history; serials make results repeatable. They count up from
        // 1, so the difference does not overflow.
        _found.Sort(static (a, b) => a.Serial - b.Serial);
        return CollectionsMarshal.AsSpan(_found);
    }

    /// <summary>Replaces the list's contents with the solids in a box that the given collider can meet.</summary>
    public void FindObstacles(ColliderProxy of, Bounds bounds, List<ColliderProxy> obstacles)
    {
        // Copied into the caller's list, which outlasts the next search, unlike the span.
        obstacles.Clear();
        foreach (var proxy in Within(bounds, LayerMask.All, includeTriggers: false))
        {
            if (CanMeet(of, proxy))
                obstacles.Add(proxy);
        }
    }

    private readonly struct Sink(List<ColliderProxy> found, LayerMask mask, bool includeTriggers) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            var proxy = (ColliderProxy)item;
            if ((includeTriggers || proxy.IsSolid) && mask.Contains(proxy.Collider.SceneObject.Layer))
                found.Add(proxy);
        }
    }
}

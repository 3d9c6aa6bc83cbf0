using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Morvale.Engine;

/// <summary>A collider as the simulation last saw it. <see cref="ColliderIndex.Refresh"/> brings it up to date.</summary>
internal sealed class ColliderProxy : IDynamicTreeProxy
{
    /// <summary>A collider that is put farther than this between two steps has not passed the space in between.</summary>
    private const float TeleportDistance = 2;

    private readonly ColliderIndex _index;
    private Vector3 _startCenter;
    private bool _isStale;

    public ColliderProxy(Collider collider, ColliderIndex index, int serial)
    {
        (Collider, _index, Serial) = (collider, index, serial);
        collider.Transform.Invalidated += MarkStale;
    }

    public Collider Collider { get; }

    /// <summary>The order of creation, by which everything is sorted that must not depend on the shape of the tree.</summary>
    public int Serial { get; }

    /// <summary>Counts the times the collider was switched off, so that off and on again between two steps is noticed.</summary>
    public int Life { get; private set; }

    public ColliderShape Shape { get; private set; }

    public Bounds Bounds { get; private set; }

    /// <summary>The running body that the collider moves with.</summary>
    public Body? Body { get; private set; }

    /// <summary>The pose or size has changed since the last step.</summary>
    public bool HasChanged { get; private set; }

    /// <summary>The way it has come since the last step.</summary>
    public Vector3 Travel => Shape.Center - _startCenter;

    public bool IsSolid => !Collider.IsTrigger;

    public bool IsIndexed { get; set; }

    /// <summary>It has been switched on since the last step.</summary>
    public bool IsNew { get; private set; } = true;

    int IDynamicTreeProxy.NodePtr { get; set; }

    public int SetIndex { get; set; } = -1;

    JVector IDynamicTreeProxy.Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox { get; private set; }

    public void MarkStale()
    {
        if (_isStale || !Collider.IsRunning)
            return;

        _isStale = true;
        _index.Enqueue(this);
    }

    public void Withdraw()
    {
        Life++;
        IsNew = true;
        AttachTo(null);
        _index.Remove(this);
    }

    /// <summary>Reads the collider again, unless it has been switched off meanwhile.</summary>
    /// <param name="isSimulated">Physics made the move, so it is no teleport however long.</param>
    public bool Refresh(bool isSimulated)
    {
        _isStale = false;
        if (!Collider.IsRunning)
            return false;

        Shape = Collider.Shape;
        Bounds = Shape.Bounds;
        HasChanged = true;
        if (!isSimulated && (IsNew || Travel.Length() > TeleportDistance))
            _startCenter = Shape.Center;

        var passed = Bounds.Swept(-Travel);
        WorldBoundingBox = new JBoundingBox(passed.Min, passed.Max);
        AttachTo(Collider.Body is { IsRunning: true } body ? body : null);
        return true;
    }

    public void EndStep()
    {
        _startCenter = Shape.Center;
        HasChanged = false;
        IsNew = !IsIndexed;
    }

    /// <summary>Casts a sphere, or with no radius a ray, at this collider. One that starts in it misses.</summary>
    public bool Cast(Vector3 origin, float radius, Vector3 direction, float reach, out RayHit hit)
    {
        if (radius <= 0)
        {
            var isHit = Shape.CastRay(origin, direction, reach, out var length, out var normal);
            hit = new RayHit(Collider, origin + (direction * length), normal, length);
            return isHit;
        }

        var isMet = ColliderShape.Sphere(origin, radius).Sweep(direction, reach, Shape, out var distance, out var meeting);
        hit = new RayHit(Collider, meeting.Point, meeting.Normal, distance);
        return isMet && distance > 0;
    }

    private void AttachTo(Body? body)
    {
        if (body == Body)
            return;

        Body?.State.Colliders.Remove(this);
        Body = body;
        Body?.State.Colliders.Add(this);
    }
}

namespace Morvale.Engine;

/// <summary>Where a cast met a collider: the point and normal on its surface, and how far the cast had gone.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

namespace LastBell.Game;

/// <summary>Shots go where the middle of the screen points.</summary>
internal static class Aim
{
    private const float Range = 200;

    public static bool TryFindTarget(Transform view, LayerMask mask, out Vector3 point)
    {
        var isHit = Physics.CastRay(view.Position, view.Forward, Range, mask, out var hit);
        point = hit.Point;
        return isHit;
    }

    /// <summary>Fires a projectile that hurts the boss, unless the view points at nothing.</summary>
    public static bool TryFire(ProjectileType type, Transform muzzle, Transform view, LayerMask mask, DamageDealer shooter)
    {
        if (!TryFindTarget(view, mask, out var point))
            return false;

        Projectile.Fire(type, muzzle.Position, point, shooter, Constants.Tag_Boss);
        return true;
    }
}

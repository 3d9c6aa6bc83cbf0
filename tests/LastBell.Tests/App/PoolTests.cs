/*
 * Checks that the pool hands a returned bullet out again, and that a warning kind without a
 * template yields null.
 */
namespace LastBell.Tests;

public sealed class PoolTests : GameTest
{
    [Fact]
    public void A_returned_bullet_is_handed_out_again_and_a_kind_without_a_template_is_left_alone()
    {
        Start();
        var pool = GameManager.Instance.Pool;
        var first = pool.InstantiateBullet();
        Assert.NotSame(first, pool.InstantiateBullet());
        pool.DestroyBullet(first.SceneObject);
        Assert.False(first.SceneObject.IsActive);
        Assert.Same(first, pool.InstantiateBullet());

        pool.warningBases.Clear();
        Assert.Null(pool.InstantiateWarning(default));
        // The bullet is active again here, so it would show if returning it under an unknown kind
        // switched it off.
        pool.DestroyWarning(default, first.SceneObject);
        Assert.True(first.SceneObject.IsActive);
    }
}

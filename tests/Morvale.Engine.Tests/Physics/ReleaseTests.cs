using System.Runtime.CompilerServices;

namespace Morvale.Engine.Tests;

public sealed class ReleaseTests : PhysicsTest
{
    /// <summary>The rigid-body world keeps its stand-ins for reuse, and a spare one must not keep the scene that it last played.</summary>
    [Fact]
    public void ABodyThatTumbledIsFreedOnceItIsDestroyed()
    {
        Floor();
        Player(new(8, 0, 8));
        var ball = TumbleAndDestroy();
        Frames(2);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(ball.IsAlive);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference TumbleAndDestroy()
    {
        var ball = Ball(new(0, 1, 0));
        ball.Velocity = new(2, 0, 0);
        Seconds(0.5f);
        Assert.True(ball.Position.X > 0.5f);
        ball.SceneObject.Destroy();
        return new WeakReference(ball.SceneObject);
    }
}

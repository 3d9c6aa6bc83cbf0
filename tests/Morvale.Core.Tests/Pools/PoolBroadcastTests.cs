/*
 * Checks that broadcast notifications go down the whole tree of a pooled object, through
 * switched-off children too.
 */
namespace Morvale.Core.Tests;

public sealed class PoolBroadcastTests : EngineTest
{
    [Fact]
    public void A_broadcast_reaches_every_descendant_also_one_that_is_switched_off()
    {
        new SceneObject("Pools").Add<ScenePoolManager>();
        var template = SceneObject.Template("Lamp");
        // Listeners sit on the root and two levels down, on Spark.
        template.AddChild("Glow").AddChild("Spark").Add<Listener>();
        var pool = ScenePoolManager.GetPool(template.Add<Listener>(), true);
        pool.NotificationType = PoolItemNotificationType.BroadcastMessage;

        var lamp = pool.PoolInstantiate();
        // Switching off Glow also makes Spark inactive in the hierarchy, yet Spark must hear both
        // calls.
        lamp.Children[0].SetActive(false);
        pool.PoolDestroy(lamp);
        Assert.Same(lamp, pool.PoolInstantiate());

        // No "taken" comes first, because a newly made object is not notified.
        Assert.Equal(
            ["back taken", "back taken"],
            lamp.FindAllInChildren<Listener>(includeInactive: true).Select(listener => listener.Heard.Trim()));
    }

    private sealed class Listener : Component, IScenePoolItem
    {
        public string Heard = "";

        public void OnPoolInstantiate() => Heard += "taken ";

        public void OnPoolDestroy() => Heard += "back ";
    }
}

/*
 * Follows the food hunt in the market through its end: the last food starts a sequence that lifts
 * the gate, borrows the camera and keeps the boy in place. CollectAllButTheLast builds the yard
 * and brings the hunt one food short of that point, so that a test decides when the sequence
 * begins. Map, Boy and GateLift look the scene up afresh on every read, and therefore need a
 * started game. Two tests add a safe zone to see how the boy behaves while the player shelters.
 */
namespace LastBell.Tests;

public sealed class MarketTests : EnemyTest
{
    private static Map7Controller Map => RfHolder.Instance.Map7Controller;

    private static TeacherBoyState Boy => Scene.Find<TeacherBoyState>()!;

    private static float GateLift => Map.itemTable.tweenAnim[^1].Transform.LocalPosition.Y;

    [Fact]
    public void The_last_food_opens_the_gate_in_a_sequence_that_holds_the_boy_still()
    {
        CollectAllButTheLast();
        Assert.Equal([true, true, true, true, false], Map.itemTable.listItemFood.Select(food => food.SceneObject.IsActive));
        Assert.False(Map.isCamActive);

        Collect(ItemOpenDoor.hamburger);
        var held = Boy.Transform.Position;
        Seconds(0.2f);
        Assert.Same(Map.camV7, Camera.Main!.Holder);
        // The place is read before W is held and compared exactly, so even a slight drift under
        // the sequence would fail.
        var stand = Feet;
        Hold(Key.W, 0.4f);
        Assert.Equal((false, stand), (Hud.IsVisible(), Feet));
        Seconds(2.6f);
        Assert.Same(Map.camPlayer7, Camera.Main.Holder);
        Assert.InRange(Vector3.Distance(View.Position, Feet), 2, 9);
        Assert.True(GateLift > 4);
        // About 3.2 seconds have gone by here (0.2 + 0.4 + 2.6), which puts the end of the
        // sequence at roughly 5.7 to 6.1 seconds.
        Assert.InRange(Until(() => !Map.isCamActive), 2.5f, 2.9f);
        AssertNear(held, Boy.Transform.Position, 0.1f);
        AssertPlayerHasControl();
        Assert.NotEqual(held, Boy.Transform.Position);
    }

    [Fact]
    public void A_catch_during_the_sequence_takes_the_view_and_the_gate_still_opens()
    {
        CollectAllButTheLast();
        Collect(ItemOpenDoor.hamburger);
        PutAt(Boy.Transform);
        Assert.True(Player.isDie);
        // The sequence goes on under the catch, so this would fail if one of its own camera
        // changes took the view.
        Throughout(2.9f, () => Assert.Same(RfHolder.Instance.camSetting.camcinema, Camera.Main!.Holder));

        PlayAgain();
        Until(() => !Map.isCamActive);
        AssertPlayerHasControl();
        Until(() => GateLift > 4, 3);
    }

    [Fact]
    public void The_boy_wanders_round_a_safe_zone_and_chases_when_the_player_leaves_it()
    {
        StartWithGround(yard =>
        {
            PlaceMarket(yard);
            yard.Offset(0, 0, 26).SafeZone();
        });

        // At the very edge, and on the straight way between his two waypoints.
        Put(2.2f, 26);
        var crossings = 0;
        // Side is the half the boy was last seen in. With side 1 and X at -0.3 the product is
        // negative, so side becomes -1 and one crossing is counted. A start at exactly X = 0 would
        // give side 0 and count nothing.
        var side = MathF.Sign(Boy.Transform.Position.X);
        Throughout(60, () =>
        {
            Assert.True(Player.isSafeZone && !Player.isDie && Boy.teacherBot != TeacherBot.chase);
            if (Boy.Transform.Position.X * side < 0)
                (side, crossings) = (-side, crossings + 1);
        });
        Assert.True(crossings >= 2);

        Put(0, 12);
        Assert.Equal(TeacherBot.chase, Boy.teacherBot);
    }

    [Fact]
    public void A_player_back_from_a_catch_who_takes_shelter_during_the_sequence_leaves_the_boy_free_to_wander()
    {
        StartWithGround(yard =>
        {
            PlaceMarket(yard);
            yard.Offset(0, 0, 26).SafeZone();
        });
        Array.ForEach(Enum.GetValues<ItemOpenDoor>(), Collect);
        PutAt(Boy.Transform);
        PlayAgain();
        // The case needs a player who has control again while the sequence still runs; without
        // this check a slower retry would pass unnoticed.
        Assert.True(Map.isCamActive && !Player.isCannotMove);
        Put(2.2f, 26);
        Until(() => !Map.isCamActive, 8);

        var from = Boy.Transform.Position;
        Seconds(3);
        Assert.True(Player.isSafeZone);
        Assert.True(Vector3.Distance(from, Boy.Transform.Position) > 1);
    }

    private void CollectAllButTheLast()
    {
        StartWithGround(yard => PlaceMarket(yard));
        // GetValues sorts by value, so hamburger must stay the highest for the callers that
        // collect it last.
        Array.ForEach(Enum.GetValues<ItemOpenDoor>()[..^1], Collect);
    }

    private void Collect(ItemOpenDoor kind)
    {
        // Single throws unless exactly one food of the kind is found.
        var food = Scene.FindAll<ItemCollect>().Single(item => item.itemOpenDoor == kind);
        PutAt(food.Transform);
        Assert.False(food.SceneObject.IsActive);
    }
}

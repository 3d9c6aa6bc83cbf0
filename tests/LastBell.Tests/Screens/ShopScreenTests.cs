/*
 * Plays the shop by clicks, as the player does, and reads the result from the cards, the outfit
 * and the ad state. Both tests go through OpenShop, which starts the game, so anything written to
 * the save has to be there before that call.
 */
namespace LastBell.Tests;

public sealed class ShopScreenTests : ScreenTest
{
    [Fact]
    public void EachCardShowsOneButtonAndALockedOneCannotBePressed()
    {
        OpenShop();
        Assert.Equal(12, Cards.Count);
        Assert.Contains(Cards, card => card.itemLock == ItemLock.locked);
        foreach (var card in Cards)
        {
            var button = Assert.Single(card.SceneObject.FindAllInChildren<Button>());
            Assert.Equal(card.itemLock == ItemLock.locked, Shows(card.lockImg));
            if (card.itemLock == ItemLock.locked)
                Click(button);

            Assert.Equal((false, 0), (IsAdShowing, Player.playerOutFit.countSelect));
        }
    }

    [Fact]
    public void ClicksBuyASkinEarnAnotherByItsVideosAndTakeItOff()
    {
        // Unlocks all twelve, so the cards picked below can be pressed whatever their stored or
        // default lock.
        for (var id = 0; id < 12; id++)
            Save[$"lock{id}"] = (int)ItemLock.unlocked;

        OpenShop();
        var bought = Cards.First(card => card.itemType == ItemType.buy);
        Click(bought.btnBuy);
        Assert.Equal(bought, Assert.Single(Cards, card => card.tickSelect.IsActive));

        var earned = Cards.First(card => card.itemType == ItemType.reward && card.numberReward > 1);
        // With two videos to watch, the label reads 0/2, then 1/2; the second video puts the skin
        // on.
        for (var watched = 0; watched < earned.numberReward; watched++)
        {
            Assert.Equal($"{watched}/{earned.numberReward}", earned._btnRewardSkin.txtText.Text);
            Click(earned.btnReward);
            WatchAd();
        }

        // Time is still stopped after the ads, because the shop stays open beneath them.
        Assert.Equal(((int)earned.skinChar, true, 0f), (Player.playerOutFit.countSelect, Shows(bought.btnEquip), Clock.Scale));
        Click(earned.btnUnequip);
        Assert.Equal(0, Player.playerOutFit.countSelect);
        Click(Ui.ShopUi.btnClose);
        AssertInControl();
    }

    private void OpenShop()
    {
        Start();
        Tap(Key.Tab);
        Await(Ui.ShopUi);
    }
}

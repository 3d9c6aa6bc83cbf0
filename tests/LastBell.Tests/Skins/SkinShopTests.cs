/*
 * Follows what the player owns and wears through checkpoints, the shop, ads and restarts. A second
 * Start within a test is a restart on the same save, so it shows what was really stored. Own and
 * direct writes to the save set up ownership before the game runs, and AssertWearing then compares
 * the outfit, the hat and the shop with each other.
 */
namespace LastBell.Tests;

public sealed class SkinShopTests : ScreenTest
{
    [Fact]
    public void Skins_that_are_earned_claimed_bought_and_watched_for_are_all_as_left_after_a_restart()
    {
        Start();
        // Enter leaves each checkpoint but the last; there G takes the offered skin for the ad
        // watched below.
        for (var checkPoint = 1; checkPoint <= CheckPointUi.countFinish; checkPoint++)
        {
            Reach(checkPoint);
            Tap(checkPoint < CheckPointUi.countFinish ? Key.Enter : Key.G);
        }

        WatchAd();
        Seconds(0.6f);
        AssertWearing(SkinChar.Athlete);

        OpenShop();
        Click(Card(SkinChar.Firefighter).btnBuy);
        AssertWearing(SkinChar.Firefighter);
        WatchFor(SkinChar.Wizard);

        Start();
        // This is the second start on this save, so the rating panel comes up and has to go before
        // the shop can open.
        Answer(Scene.Find<RatingPanel>()!, Key.Escape);
        Seconds(0.6f);
        OpenShop();
        AssertWearing(SkinChar.Firefighter);
        Assert.Equal("1/2", Card(SkinChar.Wizard)._btnRewardSkin.txtText.Text);
        WatchFor(SkinChar.Wizard);
        AssertWearing(SkinChar.Wizard);
        // Sent once in all, over both videos and the restart between them.
        Assert.Single(Tracked, "clothes reward_clothes=7");

        Click(Card(SkinChar.Athlete).btnEquip);
        AssertWearing(SkinChar.Athlete);
        Click(Card(SkinChar.Athlete).btnUnequip);

        Start();
        Assert.Equal(0, Player.playerOutFit.countSelect);
        // Listed in the order of the cards, since the comparison below heeds order.
        SkinChar[] owned = [SkinChar.Pupil, SkinChar.Athlete, SkinChar.Wizard, SkinChar.Firefighter];
        Assert.Equal(owned, Cards.Where(card => Shows(card.btnEquip)).Select(card => card.skinChar));
        Assert.Equal(owned, Cards.Where(card => !Shows(card.lockImg)).Select(card => card.skinChar));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(12)]
    [InlineData(256)]
    [InlineData(int.MaxValue)]
    public void Stored_values_out_of_range_fall_back_to_the_table(int stored)
    {
        // One bad value goes into every key at once. With cards 0 to 11, 12 is the first index
        // past the end.
        Save["countSelect"] = stored;
        foreach (var id in Enumerable.Range(0, 12))
            Save[$"type{id}"] = Save[$"lock{id}"] = Save[$"currentNumberReward_{id}"] = stored;

        Start();
        OpenShop();
        AssertWearing(SkinChar.Pupil);
        Assert.Equal(
            SkinCatalogue.Shop.rawShopInfos.Select(row => (row.ItemType, row.ItemLock, 0)),
            Cards.Select(card => (card.itemType, card.itemLock, card._btnRewardSkin.currentNumberReward)));
    }

    [Fact]
    public void Cards_that_have_never_run_save_nothing_over_what_the_player_owns()
    {
        Own(SkinChar.Athlete, ItemType.unequip);
        Own(SkinChar.Dino, ItemType.equip);
        Own(SkinChar.Pupil, ItemType.unequip);
        Save["countSelect"] = (int)SkinChar.Dino;
        // One short of the full count, so the first checkpoint reached completes it.
        Save["currentCount"] = CheckPointUi.countFinish - 1;
        Launch();
        // Waits for the scene alone, so that the cards can be switched off before they run.
        Until(() => Scene.Index == SceneIndex.gameplay, limit: 12);
        Cards.ForEach(card => card.SceneObject.SetActive(false));
        Seconds(0.5f);
        // The save says owned but the card still says buy, which proves that it never loaded its
        // state.
        Assert.Equal(ItemType.buy, Card(SkinChar.Athlete).itemType);

        // The third checkpoint earns the athlete, whom the player owns; the next one offers the ranger, claimed for a video.
        Reach(1);
        Tap(Key.Enter);
        Reach(2);
        Tap(Key.G);
        WatchAd();

        Start();
        AssertWearing(SkinChar.Ranger);
        Assert.All([Card(SkinChar.Athlete), Card(SkinChar.Dino)], card => Assert.True(Shows(card.btnEquip) && !Shows(card.lockImg)));
    }

    [Fact]
    public void Taking_a_skin_off_restores_the_pupil_but_for_the_hat()
    {
        Own(SkinChar.Royal, ItemType.unequip);
        Own(SkinChar.Dino, ItemType.unequip);
        Start();
        OpenShop();
        var plain = Look();

        Click(Card(SkinChar.Royal).btnEquip);
        Assert.NotEqual(plain, Look());
        Click(Card(SkinChar.Royal).btnUnequip);
        Assert.Equal(plain, Look());
        // The hat of the skin taken off stays on, which is why Look leaves hats out.
        Assert.Equal([SkinChar.Royal], Hats());

        Click(Card(SkinChar.Dino).btnEquip);
        Click(Card(SkinChar.Dino).btnUnequip);
        Assert.Equal(plain, Look());

        // Pairs come in the order of the tree, so a part that is added, missing or repainted makes
        // two looks differ.
        static List<(Model, Material?)> Look() =>
        [
            .. Player.playerTrans.SceneObject.FindAllInChildren<MeshRenderer>()
                .Where(part => part.Find<HatItem>() is null)
                .Select(part => (part.Model, part.Material)),
        ];
    }

    /// <summary>
    /// Relies on the cards standing in the order of the enum's values.
    /// </summary>
    private static ItemShop Card(SkinChar skin) => Cards[(int)skin];

    private static IEnumerable<SkinChar> Hats() => Player.SceneObject.FindAllInChildren<HatItem>().Select(hat => hat.skinChar);

    /// <summary>
    /// The stored choice, the one hat worn and the one ticked card must all name the same skin.
    /// </summary>
    private static void AssertWearing(SkinChar skin)
    {
        Assert.Equal((int)skin, Player.playerOutFit.countSelect);
        Assert.Equal([skin], Hats());
        Assert.Equal(Card(skin), Assert.Single(Cards, card => card.tickSelect.IsActive));
    }

    /// <summary>
    /// Type and lock are written together, and before the game starts, so that a card finds both
    /// when it first runs.
    /// </summary>
    private void Own(SkinChar skin, ItemType state) =>
        (Save[$"type{(int)skin}"], Save[$"lock{(int)skin}"]) = ((int)state, (int)ItemLock.unlocked);

    private void OpenShop()
    {
        Tap(Key.Tab);
        Await(Ui.ShopUi);
    }

    private void WatchFor(SkinChar skin)
    {
        Click(Card(skin).btnReward);
        WatchAd();
    }
}

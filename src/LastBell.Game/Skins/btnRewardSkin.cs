/*
 * Counts watched videos towards a skin's price and keeps the count in Preferences under a key
 * built from the skin id. OnStart must copy the id and the price from _itemShop before LoadReward,
 * which uses both. Reward hands CountVideo to the ad manager, and that callback raises, saves and
 * shows the count.
 */
namespace LastBell.Game;

/// <summary>Counts the videos watched towards a reward skin.</summary>
public sealed class btnRewardSkin : Component
{
    public required Label txtText;
    public int currentNumberReward;
    public int totalNumberReward;
    public ItemShop _itemShop = null!;
    public bool isDone;
    public int numberSkin;

    private string Key => $"currentNumberReward_{numberSkin}";

    public void Reward()
    {
        if (!isDone)
            AdManager.Instance.ShowRewardedVideo(CountVideo, null, "get_Character");
    }

    public void LoadReward() => currentNumberReward = Saved.Number(Key, 0, totalNumberReward, currentNumberReward);

    public void SaveReward()
    {
        Preferences.Set(Key, currentNumberReward);
        Preferences.Flush();
    }

    public void UpdateText() => txtText.Text = $"{currentNumberReward}/{totalNumberReward}";

    protected override void OnStart()
    {
        numberSkin = (int)_itemShop.skinChar;
        totalNumberReward = _itemShop.numberReward;
        LoadReward();
        UpdateText();
    }

    private void CountVideo()
    {
        // With a price of 3 and a count of 2, this makes 3, so isDone is set and Reward asks for
        // no more videos.
        if (++currentNumberReward >= totalNumberReward)
        {
            isDone = true;
            _itemShop.ViewReward();
        }

        SaveReward();
        UpdateText();
    }
}

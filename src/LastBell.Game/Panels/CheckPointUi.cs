/*
 * Pauses the game at a checkpoint, shows a message and moves a bar one step towards unlocking the
 * skin idSkin. SetInfo freezes the player, advances and saves the count, and then picks the
 * pictures and buttons to show; Close and TurnOnRCMSkin unfreeze the player again. OnStart loads
 * idSkin and currentCount from the saved values, and each SetInfo builds on them. The bar and its
 * label are animated in real time, because the open panel stops game time.
 */
using System.Globalization;

namespace LastBell.Game;

/// <summary>Greets each checkpoint and counts it towards the next reward skin.</summary>
public sealed class CheckPointUi : PausingPanel
{
    public const int countFinish = 3;

    public required Label txMessage;
    public required Button btnActivateCheckPoint;
    public required Button btnClaim;
    public bool isTrigger;

    /// <summary>Each may hold "(n)" and "(100-n)", which the checkpoint's percentage fills in.</summary>
    public required string[] sentences;

    /// <summary>By checkpoint number.</summary>
    public required float[] percent;
    public int countPercentMax = 100;

    /// <summary>The skin being earned.</summary>
    public int idSkin;
    public required Label txt_TextPercent;
    public required Label txt_newSkin;

    /// <summary>The silhouette over the skin's picture; a fill of 1 hides it all.</summary>
    public required Image imgCharacterHide;
    public required Image imgCharacterShow;

    /// <summary>Shown once there is no skin left to earn.</summary>
    public required Image imgFlag;

    /// <summary>Leads to the new-skin popup, and so shows only while the bar is full.</summary>
    public required Button btnNewSkin;

    private int currentCount;
    private float fillAmount;
    private int targetPercent;

    private static ItemShopController Shop => RfHolder.Instance.itemShopController;

    public void SetInfo()
    {
        if (isTrigger)
            return;

        isTrigger = true;
        // Close and TurnOnRCMSkin both undo this freeze, and any new way out of the panel has to
        // do the same.
        Player.isCannotMove = true;
        Player.playerAnimator.SetIDle();
        Player.playerMove.ResetDirtoZero();
        ShowText();
        CheckFillAmount();
        // The pictures and offers depend on idSkin and currentCount, so they come after
        // CheckFillAmount, which may change both.
        CheckCharacter();
        ShowOffers();
        ShowAndPause();
    }

    public void Close()
    {
        GameManager.Instance.GameConfig.ChangeSkyNight();
        SoundName.SfxClickButton.Play();
        Player.Unfreeze();
        isTrigger = false;
        HideAndResume();
    }

    public void ClaimSkin() => Shop.OfferSkin(idSkin, Close);

    public void TurnOnRCMSkin()
    {
        // Nothing happens until the bar is full: over three checkpoints targetPercent is 33, 67
        // and then 100.
        if (targetPercent < 100)
            return;

        // RCMNewSkin indexes itemShop with this same id, so an id outside the list is refused
        // before the popup opens.
        if (idSkin < 0 || idSkin >= Shop.itemShop.Count)
        {
            Log.Warning($"idSkin is out of range: {idSkin}");
            return;
        }

        SoundName.SfxClickButton.Play();
        isTrigger = false;
        Player.Unfreeze();
        UIManager.Instance.RCMNewSkin.SetInfo();
    }

    protected override void OnStart()
    {
        LoadIdSkin();
        LoadProgress();
        btnActivateCheckPoint.Clicked += Close;
    }

    private static string Percent(float value) => string.Create(CultureInfo.InvariantCulture, $"{value}%");

    private void LoadIdSkin() => idSkin = Saved.Number(Constants.Save_IDSkin, 1, Saved.LargestCount, 1);

    private void SaveIdSkin() => Preferences.Set(Constants.Save_IDSkin, idSkin);

    private void LoadProgress()
    {
        // A count saved at 3 loads as a full bar; the move to the next skin waits for the next
        // checkpoint.
        currentCount = Saved.Number(Constants.Save_CurrentCount, 0, countFinish, 0);
        UpdateFillAmount();
        UpdatePercentageText();
    }

    private void SaveProgress() => Preferences.Set(Constants.Save_CurrentCount, currentCount);

    private void ShowText()
    {
        var sentence = Dice.Pick(sentences);
        var checkPoint = GameManager.Instance.PlayerProfile.checkPoint;
        // A checkpoint outside the array leaves the old text in place. With a percentage of 30,
        // "(n)" becomes "30%" and "(100-n)" becomes "70%".
        if (checkPoint >= 0 && checkPoint < percent.Length)
            txMessage.Text = sentence.Replace("(n)", Percent(percent[checkPoint])).Replace("(100-n)", Percent(100 - percent[checkPoint]));
    }

    private void CheckFillAmount()
    {
        // The count runs 1, 2, 3; the next checkpoint makes it 4, and ResetProgress turns that
        // into 1 with the following skin, so no checkpoint is lost between two skins.
        if (++currentCount > countFinish)
            ResetProgress();

        UpdateFillAmount();
        UpdatePercentageText();
        if (currentCount == countFinish)
            CheckSkin();
    }

    private void UpdateFillAmount()
    {
        // The fill is the part still hidden, so it shrinks as the count grows: 1 of 3 gives about
        // 0.67, and 3 of 3 gives 0.
        fillAmount = 1 - ((float)currentCount / countFinish);
        imgCharacterHide.FillTo(Math.Clamp(fillAmount, 0, 1), 1).InRealTime();
        SaveProgress();
    }

    private void UpdatePercentageText()
    {
        targetPercent = (int)MathF.Round(100f * currentCount / countFinish);
        // The animation starts from the number now on the label; text that is not a whole number
        // counts as 0.
        _ = int.TryParse(txt_TextPercent.Text.Replace("%", ""), out var shown);
        Tween.Value(this, shown, targetPercent, 1, value => txt_TextPercent.Text = Percent(MathF.Round(value)))
            .Eased(Ease.Linear)
            .InRealTime();
    }

    private void CheckSkin()
    {
        foreach (var card in Shop.CardsOf(idSkin))
        {
            card.Unlock();
            card.SaveItem();
        }

        // Raised after the loop, so listeners find the skin's cards already unlocked and saved.
        EventManager.Instance.Raise(new ItemShopEvent(ItemLock.unlocked));
    }

    private void ResetProgress()
    {
        ResetFillandPercent();
        currentCount = 1;
        idSkin++;
        SaveIdSkin();
    }

    private void ResetFillandPercent()
    {
        // Set at once rather than animated, so the tweens that follow start from a covered picture
        // and 0% instead of running backwards from a full bar.
        imgCharacterHide.Fill = 1;
        targetPercent = 0;
        txt_TextPercent.Text = Percent(0);
    }

    // A video for a skin that has no card would grant nothing.
    private void ShowOffers()
    {
        var canClaim = Shop.CardsOf(idSkin).Any();
        btnClaim.SceneObject.SetActive(canClaim);
        btnNewSkin.SceneObject.SetActive(canClaim && currentCount == countFinish);
    }

    private void CheckCharacter()
    {
        var pictures = Shop.backGroundSkinData;
        // Both arrays are indexed below, so both must reach this id; otherwise the flag takes the
        // place of the pictures.
        var hasPicture = idSkin < pictures.mainSkin.Length && idSkin < pictures.hideMainSkin.Length;
        imgCharacterHide.SceneObject.SetActive(hasPicture);
        imgCharacterShow.SceneObject.SetActive(hasPicture);
        imgFlag.SceneObject.SetActive(!hasPicture);
        txt_newSkin.SceneObject.SetActive(hasPicture);
        if (!hasPicture)
            return;

        imgCharacterHide.Sprite = pictures.hideMainSkin[idSkin];
        imgCharacterShow.Sprite = pictures.mainSkin[idSkin];
    }
}

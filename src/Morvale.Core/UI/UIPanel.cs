/*
 * Ties the loan of a background to the panel's visibility. Show borrows one if the panel is not
 * yet visible and Hide returns it, while SetupElement settles the starting state by hiding or
 * borrowing. The current loan is kept in bg, which both helpers check, so a repeated call neither
 * borrows nor returns twice.
 */
namespace Morvale.UI;

/// <summary>A view that borrows a dimming background from its manager for as long as it is visible.</summary>
public class UIPanel : UIElement
{
    public bool useBackground = true;
    public bool newColorBackground;
    public Color backgroundColor = Color.Black;

    [NotCopied]
    public UIBackground? bg;

    public bool startHidden;
    public bool animateAtStart;

    public override void SetupElement()
    {
        base.SetupElement();
        // A panel that starts in view borrows here, without going through Show.
        if (animateAtStart || startHidden)
            Hide(instantAction: true);
        else
            BorrowBackground(instantAction: true);

        // Not a routine, which would end if hiding switches the object off.
        if (animateAtStart)
            Tween.Delay(inAnimations.StartDelay, () => ExecuteShow(false)).OwnedBy(this);
    }

    public override void Show(bool instantAction)
    {
        if (!isVisible)
            BorrowBackground(instantAction);

        base.Show(instantAction);
    }

    public override void Hide(bool instantAction, bool shouldDisable)
    {
        if (isVisible)
            ReturnBackground(instantAction);

        base.Hide(instantAction, shouldDisable);
    }

    private void BorrowBackground(bool instantAction)
    {
        // The manager is looked up last, so a panel that needs no background logs no error about a
        // missing one.
        if (!useBackground || bg is not null || ManagerOrError() is not { } manager)
            return;

        bg = manager.GetBackgroundPanel();
        // The background gets the order just below the panel's own: 4 for a canvas at 5.
        if (newColorBackground)
            bg?.SetInfo(Canvas.Order - 1, backgroundColor);
        else
            bg?.SetInfo(Canvas.Order - 1);

        bg?.uiElement.ExecuteShow(instantAction);
    }

    private void ReturnBackground(bool instantAction)
    {
        if (!useBackground || bg is null || ManagerOrError() is not { } manager)
            return;

        manager.HideBackgroundPanel(bg, instantAction);
        // The manager may now lend it to another panel, and a reference kept here would block the
        // next borrowing.
        bg = null;
    }

    private IUiManager? ManagerOrError()
    {
        if (UIManager is null)
            Log.Error("Cannot find UiManager");

        return UIManager;
    }
}

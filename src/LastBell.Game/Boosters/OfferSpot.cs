/*
 * Switches on the HUD button for its booster type when the player enters the trigger, and off when
 * the player leaves or the spot is disabled.
 */
namespace LastBell.Game;

/// <summary>Shows an offer's button on the HUD while the player stands inside.</summary>
public sealed class OfferSpot : Component
{
    public BoosterType BoosterType;

    /// <summary>
    /// Null while nothing is shown, so a second withdrawal, such as being disabled after the player
    /// left, does nothing.
    /// </summary>
    private SceneObject? _shown;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;

        _shown = UIManager.Instance.ButtonController.btnOffers[BoosterType];
        _shown.SetActive(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.IsPlayer())
            Withdraw();
    }

    protected override void OnDisable() => Withdraw();

    private void Withdraw()
    {
        _shown?.SetActive(false);
        _shown = null;
    }
}

/*
 * Holds references to the HUD and panels so that other code reaches them through one singleton, as
 * OfferSpot does for its button. The null! initialisers only satisfy the compiler; a field is null
 * until it is assigned.
 */
namespace LastBell.Game;

/// <summary>The gameplay scene's HUD and panels.</summary>
public sealed class UIManager : UIManagerSingleton<UIManager>
{
    public LoseUi LoseUi = null!;
    public CheckPointUi CheckPointUi = null!;
    public ReviveUi ReviveUi = null!;
    public SettingSoundUi SettingSoundUi = null!;
    public CheckPointSkipUi CheckPointSkipUi = null!;
    public CanNotSkipPanel CanNotSkipPanel = null!;
    public ShopUi ShopUi = null!;
    public WinUi WinUi = null!;
    public WifiUi WifiUi = null!;
    public ButtonController ButtonController = null!;
    public TouchField TouchField = null!;
    public LoadingGamePlay loadingGamePlay = null!;
    public RCMBoots RCMBoots = null!;
    public RCMNewSkin RCMNewSkin = null!;
}

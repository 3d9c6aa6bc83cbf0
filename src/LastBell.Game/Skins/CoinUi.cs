/*
 * Shows the coin total, refreshed at start and whenever UpdateCoin is called.
 */
namespace LastBell.Game;

public sealed class CoinUi : Component
{
    public required Label txtCoin;

    public void UpdateCoin() => txtCoin.Text = $"{GameManager.Instance.coinData.coinTotal}";

    protected override void OnStart() => UpdateCoin();
}

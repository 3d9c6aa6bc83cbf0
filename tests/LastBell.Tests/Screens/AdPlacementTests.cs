/*
 * Presses each button or place that costs an ad and compares the requests reaching the ad service
 * with the expected format and placement. The constructor wraps the mediation service in a spy
 * that writes each Show call to _asked. The theory lets Arrange fill the save, starts the game,
 * empties _asked and leaves the input to Press. The caller's name links Callers, Arrange and
 * Press, so a row renamed in one place must be renamed in the others.
 */
namespace LastBell.Tests;

/// <summary>What each button or place that costs an ad asks the ad service to show, pressed as a player would.</summary>
public sealed class AdPlacementTests : ScreenTest
{
    /// <summary>Real seconds after the ads start before the designers' interval lets the first interstitial through.</summary>
    private const float FirstInterstitialDue = 181;

    private static readonly Vector3 Ahead = new(0, 0, 5);
    private static readonly Vector3 Finish = new(0, 0, -16);

    /// <summary>
    /// Filled by the spy and emptied once the game has started, so the assertion sees only what
    /// came afterwards.
    /// </summary>
    private readonly List<(AdsType Format, string Placement)> _asked = [];

    public AdPlacementTests()
    {
        // The lambda below runs after Script is reassigned, so it needs the earlier script from a
        // local; reading Script inside it would make it call itself without end.
        var analytics = Script;
        Script = services => analytics(services) with
        {
            AdMediation = ServiceSpy.On(services.AdMediation, (name, args) =>
            {
                // Show takes the format as its first argument and the placement as its third;
                // calls to other members are not recorded.
                if (name == nameof(IAdMediationService.Show))
                    _asked.Add(((AdsType)args[0]!, (string)args[2]!));
            }),
        };
    }

    public static TheoryData<string, AdsType, string> Callers => new()
    {
        { "reaching a checkpoint", AdsType.Interstitial, "check_point_completed" },
        { "playing again", AdsType.Interstitial, "replay" },
        { "the finish", AdsType.Interstitial, "win" },
        { "the revive panel", AdsType.Rewarded, "revive" },
        { "the skip panel", AdsType.Rewarded, "skip" },
        { "the checkpoint panel's claim", AdsType.Rewarded, "ClaimSkin" },
        { "the new skin's claim", AdsType.Rewarded, "ClaimSkin" },
        { "a shop card's videos", AdsType.Rewarded, "get_Character" },
        { "the weightless flight", AdsType.Rewarded, "rcm_jetpack" },
        { "the double-jump pad", AdsType.Rewarded, "doublejump" },
        { "the jetpack pad", AdsType.Rewarded, "jetpack" },
        { "the robot pick-up", AdsType.Rewarded, "robot" },
        { "the jetpack booster", AdsType.Rewarded, "jetpack" },
        { "the shield booster", AdsType.Rewarded, "shield" },
    };

    [Theory]
    [MemberData(nameof(Callers))]
    public void Each_caller_asks_for_its_own_placement(string caller, AdsType format, string placement)
    {
        // Arrange is evaluated before Start runs, so its save entries are in place when the game
        // begins.
        Start(Arrange(caller));
        _asked.Clear();
        // Only interstitials are held back by the interval, so the rewarded rows go on without the
        // wait.
        if (format == AdsType.Interstitial)
            Seconds(FirstInterstitialDue);

        Press(caller);
        Until(() => IsAdShowing, limit: 3);

        // Comparing the whole list also fails on a second request, not just on a wrong format or
        // placement.
        Assert.Equal([(format, placement)], _asked);
    }

    /// <summary>Fills the save that the caller needs, and returns the pieces it needs.</summary>
    private Action<Spot>? Arrange(string caller)
    {
        switch (caller)
        {
            case "the finish":
                // With no Offset, the volume itself carries the finish's position, raised one
                // unit.
                return at => at.Place("Finish").Volume(Finish + Vector3.UnitY, new(4, 2, 1)).SceneObject
                    .Add(new CheckPointWin { effect = at.Place("Effect") });
            case "the new skin's claim":
                // Two of the three checkpoints a skin needs are already counted, so Reach(1) in
                // Press fills the bar and lets the new skin open.
                Save["currentCount"] = 2;
                return null;
            case "a shop card's videos":
                // Covers lock0 to lock11, so these twelve items start out unlocked.
                for (var id = 0; id < 12; id++)
                    Save[$"lock{id}"] = (int)ItemLock.unlocked;

                return null;
            case "the weightless flight":
                return at => at.Offset(0, 0, Ahead.Z).WeightlessOffer(new Vector3(3));
            case "the double-jump pad":
                return at => at.Offset(0, 0, Ahead.Z).DoubleJumpOffer();
            case "the jetpack pad":
                return at => at.Offset(0, 0, Ahead.Z).JetpackOffer();
            case "the robot pick-up":
                return at => at.Offset(0, 0, Ahead.Z).WeaponPickUp(WeaponType.Robot, isReward: true);
            default:
                return null;
        }
    }

    private void Press(string caller)
    {
        // No case watches the ad, because the test compares while it is still showing.
        switch (caller)
        {
            case "reaching a checkpoint":
                WalkTo(Yard.CheckPointAt(1) + new Vector3(0, 0, 0.5f));
                break;
            case "playing again":
                // Replaying lies behind two panels: Escape declines the revive, then Enter on the
                // lose panel plays again.
                Player.Die(PopupType.Revive);
                Answer(Ui.ReviveUi, Key.Escape);
                Answer(Ui.LoseUi, Key.Enter);
                break;
            case "the finish":
                RunUntilAnAd(Finish);
                break;
            case "the revive panel":
                Player.Die(PopupType.Revive);
                Answer(Ui.ReviveUi, Key.Enter);
                break;
            case "the skip panel":
                Player.Die(PopupType.Skip);
                Answer(Ui.CheckPointSkipUi, Key.Enter);
                break;
            case "the checkpoint panel's claim":
                Reach(1);
                Tap(Key.G);
                break;
            case "the new skin's claim":
                Reach(1);
                Tap(Key.Tab);
                Answer(Ui.RCMNewSkin, Key.Enter);
                break;
            case "a shop card's videos":
                Tap(Key.Tab);
                Await(Ui.ShopUi);
                Click(Cards.First(card => card.itemType == ItemType.reward).btnReward);
                break;
            case "the weightless flight":
                WalkTo(Ahead);
                Answer(Ui.RCMBoots, Key.Enter);
                break;
            // Both pads take G on the spot, with no panel to answer first.
            case "the double-jump pad" or "the jetpack pad":
                WalkTo(Ahead);
                Tap(Key.G);
                break;
            case "the robot pick-up":
                RunUntilAnAd(Ahead);
                break;
            case "the jetpack booster":
                Tap(Key.Q);
                break;
            case "the shield booster":
                Tap(Key.E);
                break;
            default:
                // A row added to Callers without a case here fails by its name, instead of waiting
                // for an ad that nothing asked for.
                throw new ArgumentException($"No way to press {caller}.", nameof(caller));
        }
    }

    /// <summary>An ad card stops the game before a walk can end.</summary>
    private void RunUntilAnAd(Vector3 towards)
    {
        // The direction is set once, because W is then held with no further steering.
        Face(towards);
        HoldUntil(Key.W, () => IsAdShowing);
    }
}

/*
 * Shows a full-screen card whose course depends on the format. Open builds it piece by piece, and
 * OnUpdate then runs the pop-in and the countdown. An interstitial offers its continue button at
 * once, a rewarded card offers it after the countdown, and an app-open card closes itself. Every
 * way out goes through Finish. The card reports by events and does not remove itself;
 * OfflineAdMediation listens, destroys it and resumes the game.
 */
namespace Morvale.Services;

/// <summary>A full-screen ad placeholder with a gameplay tip. It runs, on real time, while the game under it is suspended.</summary>
public sealed class AdCard : Component
{
    /// <summary>
    /// Also printed in the countdown's caption, so the wording follows a change here.
    /// </summary>
    public const float RewardSeconds = 3;
    public const float AppOpenSeconds = 1;

    private const float PopSeconds = 0.15f;

    private SceneObject _panel = null!;
    private SceneObject _mainButton = null!;
    private SceneObject _countdown = null!;
    private Image _bar = null!;
    /// <summary>
    /// Real seconds since the card opened, used for both the pop-in and the countdown. Game time
    /// would not do, as the game is suspended meanwhile.
    /// </summary>
    private float _age;
    private bool _isFinished;

    /// <summary>The tip, which is where an advert would be, was clicked.</summary>
    internal event Action? Clicked;

    /// <summary>
    /// Raised at most once, and just for a rewarded card whose countdown ran out before it was
    /// closed.
    /// </summary>
    internal event Action? RewardEarned;

    /// <summary>Raised once; whoever opened the card takes it away.</summary>
    internal event Action? Finished;

    public AdsType Format { get; private init; }

    /// <summary>How long the countdown runs; an interstitial has none.</summary>
    private float Seconds => Format switch { AdsType.Rewarded => RewardSeconds, AdsType.AppOpen => AppOpenSeconds, _ => 0 };

    /// <summary>
    /// The order matters: Format is set first because the pieces depend on it, and the panel must
    /// exist before the buttons and the countdown are placed on it.
    /// </summary>
    internal static AdCard Open(AdsType format, string tip) => Scene.Assemble(() =>
    {
        var root = new SceneObject($"{format} placeholder") { SurvivesSceneLoads = true, RunsWhileSuspended = true };
        root.AddCanvas(AdArt.CardOrder);
        var card = root.Add(new AdCard { Format = format });
        card.AddBackdrop();
        card.AddPanel(tip);
        card.AddButtons();
        card.AddCountdown();
        return card;
    });

    protected override void OnUpdate()
    {
        _age += Clock.RealFrameTime;
        // Grows the panel from 0.9 to full size: at 0.075 of the 0.15 seconds the scale is 0.95.
        // The minimum holds it at 1 afterwards.
        _panel.Transform.LocalScale = new Vector3(float.Lerp(0.9f, 1, MathF.Min(1, _age / PopSeconds)));
        // An interstitial stops here from its first frame, since its countdown is inactive; the
        // division by Seconds, which is 0 for it, is not reached. A closed card stops here too, so
        // it cannot earn a reward while it waits to be removed.
        if (_isFinished || !_countdown.IsActive)
            return;

        // For a rewarded card, 1.5 of 3 seconds fill half the bar.
        _bar.Fill = _age / Seconds;
        if (_age < Seconds)
            return;

        if (Format == AdsType.AppOpen)
        {
            Finish();
            return;
        }

        // Hiding the countdown also ends this branch, as the check above then returns; the reward
        // is therefore raised once.
        _countdown.SetActive(false);
        _mainButton.SetActive(true);
        RewardEarned?.Invoke();
    }

    private void Finish()
    {
        // The card stays up until its listener has handled the event, so a second click or key
        // press can still arrive. Raising Finished again would close the card and resume the game
        // twice.
        if (_isFinished)
            return;

        _isFinished = true;
        Finished?.Invoke();
    }

    private void AddBackdrop()
    {
        var backdrop = SceneObject.AddStretched("Backdrop");
        // Takes the input that misses the card's own controls, so that it does not reach the
        // interface underneath.
        backdrop.Add(new Image { Color = Color.Hex(0x3a3486), TakesInput = true });
        // Thirteen bands, 240 apart, with centres from -1440 to 1440; the height of 2400 leaves
        // them long enough to cross the screen when tilted.
        for (var stripe = -6; stripe <= 6; stripe++)
        {
            var band = backdrop.AddRect("Stripe", Anchor.Center, stripe * 240, 0, 100, 2400);
            band.Transform.LocalEuler = new Vector3(0, 0, -30);
            band.Add(new Image { Color = Color.Hex(0x423c96) });
        }
    }

    private void AddPanel(string tip)
    {
        _panel = SceneObject.AddRect("Panel", Anchor.Center, 0, -8, 760, 460);
        _panel.Add(new Image { Sprite = UiTheme.Panel });

        var header = _panel.AddRect("Header", Anchor.Top, 0, -4, 500, 84);
        header.Add(new Image { Sprite = UiTheme.Chunky(24, UiTheme.Violet) });
        header.AddRect("Mark", Anchor.Left, 56, 3, 56, 56).Add(new Image { Sprite = UiTheme.VideoMark });
        header.AddRect("Title", Anchor.Center, 34, 3, 380, 56).Add(UiTheme.Heading(AdArt.Title, 38));

        _panel.AddRect("Note", Anchor.Top, 0, -76, 680, 28)
            .Add(UiTheme.Prose("An ad would play here. This game is offline, so have a tip instead.", 18)).Color = Color.Hex(0x6f6a96);

        var box = _panel.AddRect("Tip", Anchor.Center, 0, 22, 680, 200);
        box.Add(new Image { Sprite = new RoundedBox(22, Color.White) { Border = 3, BorderColor = Color.Hex(0xecd7ae) } });
        box.Add(new TipClicks { Card = this });
        box.AddRect("Bulb", Anchor.Left, 98, 0, 150, 150).Add(new Image { Sprite = AdArt.Bulb });
        box.AddRect("Text", Anchor.Center, 82, 0, 460, 164).Add(UiTheme.Prose(tip, 29)).Alignment = Anchor.Left;
    }

    private void AddButtons()
    {
        // Present from the start in every format. Using it before the countdown ends finishes a
        // rewarded card without RewardEarned, which the mediation module treats as a skip.
        var close = AddButton(_panel.AddRect("Close", Anchor.TopRight, -16, -16, 68, 68), Color.Hex(0xf0504f), Key.Escape);
        close.AddRect("Cross", Anchor.Center, 0, 3, 44, 44).Add(new Image { Sprite = UiTheme.Cross });
        close.AddKeyCap(Key.Escape, Anchor.Bottom, 0, -8);

        // The caption keeps a clear gap before the key, also in its longest wording.
        _mainButton = AddButton(_panel.AddRect("Continue", Anchor.Bottom, 0, 82, 440, 84), UiTheme.Green, Key.Enter);
        _mainButton.AddRect("Caption", Anchor.Center, -30, 3, 300, 50)
            .Add(UiTheme.Heading(Format == AdsType.Rewarded ? "COLLECT REWARD" : "CONTINUE", 30));
        var cap = _mainButton.AddKeyCap(Key.Enter, Anchor.Right).Get<UiRect>();
        // Half the cap's width is added to the margin, so caps of different widths end 18 units
        // from the button's edge: one 40 wide sits at -38.
        cap.AnchoredPosition = new Vector2(-18 - (cap.SizeDelta.X / 2), 2);
        // Visible at once just for an interstitial. OnUpdate reveals it on a rewarded card, and an
        // app-open card closes without showing it.
        _mainButton.SetActive(Seconds == 0);
    }

    private SceneObject AddButton(SceneObject button, Color color, Key key)
    {
        button.Add(new Image { Sprite = UiTheme.Chunky(22, color) });
        button.Add(new Button { Key = key }).Clicked += Finish;
        return button;
    }

    private void AddCountdown()
    {
        // Takes nearly the same place as the continue button, which works because the two are not
        // shown together.
        _countdown = _panel.AddRect("Countdown", Anchor.Bottom, 0, 100, 520, 34);
        _countdown.Add(new Image { Sprite = new RoundedBox(17, UiTheme.Ink) });
        _bar = _countdown.AddStretched("Bar", margin: 5).Add(new Image { Sprite = new RoundedBox(12, Paint.Shaded(UiTheme.Gold)), Fill = 0 });
        var caption = Format == AdsType.Rewarded ? $"Stay {RewardSeconds} seconds to earn your reward" : "The game goes on in a moment";
        _countdown.AddRect("Caption", Anchor.Bottom, 0, -26, 600, 30).Add(UiTheme.Prose(caption, 21));
        _countdown.SetActive(Seconds > 0);
    }

    /// <summary>Hears clicks without the swelling of a button, since a click here leads nowhere.</summary>
    private sealed class TipClicks : Component, IPointerListener
    {
        /// <summary>
        /// Needed to raise the card's event, which C# allows from a nested class but not from
        /// outside the declaring type.
        /// </summary>
        public required AdCard Card;

        /// <summary>
        /// The press alone counts as the click, so the release below has nothing to do.
        /// </summary>
        public void OnPointerDown(PointerEvent e) => Card.Clicked?.Invoke();

        public void OnPointerUp(PointerEvent e) { }
    }
}

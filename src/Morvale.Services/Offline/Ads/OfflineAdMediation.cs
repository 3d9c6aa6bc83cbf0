namespace Morvale.Services;

/// <summary>Ad mediation without a network: every load succeeds, every ad is a labelled placeholder, and nothing earns money.</summary>
/// <param name="tips">At least one; the placeholders show them in turn.</param>
/// <param name="controls">What the banner lists.</param>
public sealed class OfflineAdMediation(IReadOnlyList<string> tips, IReadOnlyList<ControlHint> controls) : IAdMediationService
{
    private readonly List<(AdsType Format, Action<AdNotice> Handler)> _subscribers = [];
    private readonly HashSet<AdsType> _loaded = [];
    private readonly Dictionary<AdsType, SceneObject> _views = [];

    /// <summary>The views that were asked for, which may be before they exist.</summary>
    private readonly HashSet<AdsType> _wanted = [];

    private AdStrip? _banner;
    private AdsType? _fullScreen;
    private int _tipsShown;

    public event Action? Started;

    /// <summary>The code that stands for an unknown country.</summary>
    public string CountryCode => "ZZ";

    public float ScreenDensity => Canvas.Scale;

    public void Start(string key, bool logsVerbosely) => GameLoop.Post(() => Started?.Invoke());

    public void ShowDebugger() => Log.Info("Offline ad mediation has no networks to debug.");

    public void Subscribe(AdsType format, Action<AdNotice> handler) => _subscribers.Add((format, handler));

    public void Load(AdsType format, string unitId) => GameLoop.Post(() =>
    {
        // Were an app-open ad refilled under its own card, the resume that ends the card would show the next one.
        if (_fullScreen == format)
        {
            Publish(format, new AdNotice(AdSignal.LoadFailed, unitId, Error: "An ad of this format is on the screen."));
        }
        else if (_loaded.Add(format))
        {
            Notify(format, unitId, AdSignal.Loaded);
        }
    });

    /// <summary>Nothing is ready while a card is up, since only one fits on the screen.</summary>
    public bool IsReady(AdsType format, string unitId) => _fullScreen is null && _loaded.Contains(format);

    public void Show(AdsType format, string unitId, string placement)
    {
        if (!IsReady(format, unitId))
        {
            GameLoop.Post(() => Publish(format, new AdNotice(AdSignal.DisplayFailed, unitId, Error: "The ad is not ready.")));
            return;
        }

        _loaded.Remove(format);
        _fullScreen = format;
        GameLoop.Post(() => OpenCard(format, unitId));
    }

    public void CreateBanner(string unitId, AdAnchor anchor)
    {
        _banner = Scene.Assemble(() => new AdStrip(AddView(AdsType.Banner, unitId), controls) { Place = anchor });
    }

    public void MoveBanner(string unitId, AdAnchor anchor) => _banner?.Place = anchor;

    public void SetBannerOption(string unitId, string name, string value)
    {
        if (name == IAdMediationService.AdaptiveBanner)
            _banner?.SpansScreen = value == "true";
    }

    public void SetBannerBackground(string unitId, Color color) => _banner?.Background = color;

    public (Vector2 Corner, Vector2 Size) BannerLayout(string unitId) => _banner?.Layout ?? default;

    public void CreateMrec(string unitId, Vector2 corner) =>
        Scene.Assemble(() => AdArt.AddMrec(AddView(AdsType.MREC, unitId), corner, NextTip()));

    public void SetVisible(AdsType format, string unitId, bool isVisible) => GameLoop.Post(() =>
    {
        if (isVisible)
            _wanted.Add(format);
        else
            _wanted.Remove(format);

        RefreshView(format, unitId);
    });

    private string NextTip() => tips[_tipsShown++ % tips.Count];

    private SceneObject AddView(AdsType format, string unitId)
    {
        var view = _views[format] = new SceneObject($"{format} placeholder") { SurvivesSceneLoads = true };
        view.SetActive(false);
        view.AddCanvas(AdArt.ViewOrder);
        GameLoop.Post(() =>
        {
            Notify(format, unitId, AdSignal.Loaded);
            RefreshView(format, unitId);
        });
        return view;
    }

    private void RefreshView(AdsType format, string unitId)
    {
        if (!_views.TryGetValue(format, out var view) || view.IsActive == _wanted.Contains(format))
            return;

        view.SetActive(!view.IsActive);
        if (view.IsActive)
            Notify(format, unitId, AdSignal.RevenuePaid);
    }

    private void OpenCard(AdsType format, string unitId)
    {
        GameLoop.Suspend();
        var card = AdCard.Open(format, NextTip());
        card.Clicked += () => GameLoop.Post(() => Notify(format, unitId, AdSignal.Clicked));
        card.RewardEarned += () => GameLoop.Post(() => Notify(format, unitId, AdSignal.RewardReceived));
        card.Finished += () => GameLoop.Post(() => CloseCard(card, format, unitId));
        Notify(format, unitId, AdSignal.Displayed);
        Notify(format, unitId, AdSignal.RevenuePaid);
    }

    private void CloseCard(AdCard card, AdsType format, string unitId)
    {
        card.SceneObject.DestroyNow();
        _fullScreen = null;

        // The resume comes first, while the ad manager still knows that an ad caused it.
        GameLoop.Resume();
        Notify(format, unitId, AdSignal.Hidden);
    }

    private void Notify(AdsType format, string unitId, AdSignal signal) =>
        Publish(format, new AdNotice(signal, unitId, new AdRecord(unitId, format.ToString(), "Offline", "placeholder", Revenue: 0)));

    private void Publish(AdsType format, AdNotice notice)
    {
        foreach (var (_, handler) in _subscribers.FindAll(subscriber => subscriber.Format == format))
            handler(notice);
    }
}

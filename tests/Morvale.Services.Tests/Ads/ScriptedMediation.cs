/*
 * Stands in for an ad network by writing requests to Calls as text and passing scripted signals to
 * subscribers. A test calls FinishStarting to raise Started, then Say to deliver signals; Load by
 * itself makes nothing ready. Loaded marks a format as ready and Show uses that up, so an ad can
 * be shown once per Loaded.
 */
namespace Morvale.Services.Tests;

/// <summary>A mediation service that records what it is asked and says only what the test makes it say.</summary>
public sealed class ScriptedMediation : IAdMediationService
{
    private readonly HashSet<AdsType> _ready = [];
    /// <summary>
    /// A list, not a set: a handler subscribed twice hears each signal twice, which exposes double
    /// set-up in the manager.
    /// </summary>
    private readonly List<(AdsType Format, Action<AdNotice> Handler)> _subscribers = [];

    public event Action? Started;

    public List<string> Calls { get; } = [];

    public string CountryCode => "NZ";

    /// <summary>
    /// At density 1, screen pixels and ad units are the same, so MREC corners appear in Calls
    /// unscaled.
    /// </summary>
    public float ScreenDensity => 1;

    public void FinishStarting() => Started?.Invoke();

    public void Say(AdsType format, params AdSignal[] signals)
    {
        foreach (var signal in signals)
        {
            // Marked before the handlers run, so a handler that checks IsReady already sees the
            // ad.
            if (signal == AdSignal.Loaded)
                _ready.Add(format);

            // FindAll returns a new list, so a handler may subscribe further formats without
            // breaking this loop.
            foreach (var (_, handler) in _subscribers.FindAll(subscriber => subscriber.Format == format))
                handler(new AdNotice(signal, "unit", new AdRecord("unit", "format", "network", "creative", 0.25), "no fill"));
        }
    }

    public void Start(string key, bool logsVerbosely) => Calls.Add($"start {key} {logsVerbosely}");

    public void ShowDebugger() => Calls.Add("debugger");

    public void Subscribe(AdsType format, Action<AdNotice> handler) => _subscribers.Add((format, handler));

    public void Load(AdsType format, string unitId) => Calls.Add($"load {unitId}");

    public bool IsReady(AdsType format, string unitId) => _ready.Contains(format);

    public void Show(AdsType format, string unitId, string placement)
    {
        // Fails the test if the manager shows an ad that is not ready, and uses the ad up in the
        // same step.
        Assert.True(_ready.Remove(format));
        Calls.Add($"show {unitId} {placement}");
    }

    public void CreateBanner(string unitId, AdAnchor anchor) => Calls.Add($"create {unitId} {anchor}");

    public void MoveBanner(string unitId, AdAnchor anchor) => Calls.Add($"move {unitId} {anchor}");

    public void SetBannerOption(string unitId, string name, string value) => Calls.Add($"{name} {value}");

    public void SetBannerBackground(string unitId, Color color) => Calls.Add("background");

    public (Vector2 Corner, Vector2 Size) BannerLayout(string unitId) => default;

    public void CreateMrec(string unitId, Vector2 corner) => Calls.Add($"create {unitId} {corner.X} {corner.Y}");

    public void SetVisible(AdsType format, string unitId, bool isVisible) => Calls.Add($"{(isVisible ? "show" : "hide")} {unitId}");
}

/*
 * Sets up the frame rate, the ad revenue listener and the saved progress, and is where other
 * classes reach the profile, the pool and the configuration. Progress is read once in Init,
 * changes in memory, and is written back when focus is lost or the program quits.
 */
namespace LastBell.Game;

/// <summary>Owns the saved progress and the data assets for the life of the program.</summary>
[Singleton("GameManager", true)]
public sealed class GameManager : Singleton<GameManager>
{
    private const string MediationPlatform = "Mediation";

    public required GameConfig GameConfig;
    public required Pool Pool;
    public required CoinData coinData;
    public required CharacterSkinData characterSkinData;
    public required RawShopInfoData shopData;
    public required IAttributionService attribution;

    /// <summary>
    /// Null until Init has run, so nothing may read the profile before then.
    /// </summary>
    public PlayerProfile PlayerProfile { get; private set; } = null!;

    public override void Init()
    {
        Device.TargetFrameRate = 60;
        EventManager.Instance.AddListener<AdsRevPaidEvent>(OnRevenePaidEvent);
        PlayerProfile = new PlayerProfile();
    }

    public void OnRevenePaidEvent(AdsRevPaidEvent e) => attribution.ReportAdRevenue(
        new AdRevenue(MediationPlatform, "USD", e.info.Revenue, e.adUnitId, MediationPlatform, e.adsType.ToString()));

    public void OnStartGame(StartGameEvent e) { }

    public void LoadSceneNow() => Scene.Load(SceneIndex.ReloadScene);

    public void SetGravity() => Physics.Gravity = Vector3.Zero;

    protected override void OnFocusChanged(bool hasFocus)
    {
        // A mobile system can end a background program without a quit callback, so losing focus
        // has to save as well.
        if (!hasFocus)
            PlayerProfile.Save();
    }

    protected override void OnQuit() => PlayerProfile.Save();
}

namespace Morvale.Ads;

public enum AdsModuleType : byte
{
    Mediation,

    /// <summary>Has no module: the game runs without ads.</summary>
    OtherAds,
}

public sealed class AdsNetworkConfig
{
    public AdsModuleType adsModule;

    /// <summary>The module's parameters; the first is the mediation key.</summary>
    public string[] extras = [];
}

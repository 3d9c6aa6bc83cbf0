namespace Morvale.Ads;

/// <summary>One paid impression. The same object is raised every time, so a listener must copy what it keeps.</summary>
public sealed class AdsRevPaidEvent : GameEvent
{
    public AdRecord info = null!;
    public AdsType adsType;
    public string adUnitId = "";
}

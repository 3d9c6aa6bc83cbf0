namespace Morvale.Ads;

public enum AdsType : byte
{
    Banner,
    Interstitial,
    Rewarded,
    AppOpen,

    /// <summary>A fixed view of 300 by 250.</summary>
    MREC,
}

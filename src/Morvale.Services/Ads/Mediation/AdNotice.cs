namespace Morvale.Ads;

/// <summary>A notification of the mediation service: the two failures carry a message, the others the ad.</summary>
public sealed record AdNotice(AdSignal Signal, string UnitId, AdRecord? Ad = null, string? Error = null);

public enum AdSignal
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RewardReceived,
    RevenuePaid,
    Hidden,
}

namespace Morvale.Ads;

/// <summary>What the mediation service knows of one ad. Revenue is in dollars.</summary>
public sealed record AdRecord(string AdUnitId, string Format, string Network, string CreativeId, double Revenue);

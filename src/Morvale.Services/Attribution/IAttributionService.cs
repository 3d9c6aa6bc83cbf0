namespace Morvale.Services;

/// <summary>The outside service that credits revenue to the campaign that brought an install.</summary>
public interface IAttributionService
{
    void ReportAdRevenue(AdRevenue revenue);
}

public sealed record AdRevenue(string Platform, string Currency, double Revenue, string AdUnitId, string Network, string Placement);

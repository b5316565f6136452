/*
 * Turns each call into one event-log line: Begin opens it, chained Adds fill in its parameters,
 * and disposal on leaving the method calls End.
 */
namespace Vuvud.Platform.Services;

/// <summary>The attribution service's events and ad-revenue reports, written to the event log as service "attribution".</summary>
public sealed class LocalAttributionService(EventLog log) : IAttributionService
{
    public const string Service = "attribution";

    public void TrackEvent(string token)
    {
        using var line = log.Begin(Service, "event");
        line.Add("token", token);
    }

    public void TrackAdRevenue(AdRevenueReport report)
    {
        using var line = log.Begin(Service, "ad_revenue");
        // A double that is not finite, such as NaN, goes out as null, since WriteNumber would
        // throw.
        line.Add("source", report.Source)
            .Add("revenue", report.Revenue)
            .Add("currency", report.Currency)
            .Add("network", report.AdRevenueNetwork)
            .Add("unit", report.AdRevenueUnit)
            .Add("placement", report.AdRevenuePlacement);
    }
}

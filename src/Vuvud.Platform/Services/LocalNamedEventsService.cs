namespace Vuvud.Platform.Services;

/// <summary>The second analytics service's named events, written to the event log as service "events".</summary>
public sealed class LocalNamedEventsService(EventLog log) : INamedEventsService
{
    public const string Service = "events";

    /// <summary>The name of the standard ad-impression event; its parameters carry the standard names too.</summary>
    public const string AdImpression = "ad_impression";

    /// <summary>A named event has nothing but its name, so its parameters stay empty.</summary>
    public void LogEvent(string name)
    {
        using var line = log.Begin(Service, name);
    }

    public void LogAdImpression(string adPlatform, string adSource, string adFormat, string adUnitName, string currency, double value)
    {
        using var line = log.Begin(Service, AdImpression);
        line.Add("ad_platform", adPlatform)
            .Add("ad_source", adSource)
            .Add("ad_format", adFormat)
            .Add("ad_unit_name", adUnitName)
            .Add("currency", currency)
            .Add("value", value);
    }
}

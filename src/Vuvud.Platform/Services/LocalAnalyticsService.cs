namespace Vuvud.Platform.Services;

/// <summary>The analytics service of progression and ad events, written to the event log as service "analytics".</summary>
public sealed class LocalAnalyticsService(EventLog log) : IAnalyticsService
{
    public const string Service = "analytics";

    public void Initialize()
    {
        using var line = log.Begin(Service, "initialize");
    }

    /// <summary>Parts the game leaves out (the second part, the score) are left out of the line too.</summary>
    public void Progression(string status, string progression01, string? progression02 = null, int? score = null)
    {
        using var line = log.Begin(Service, "progression");
        line.Add("status", status).Add("progression01", progression01);
        if (progression02 != null)
        {
            line.Add("progression02", progression02);
        }

        if (score is { } value)
        {
            line.Add("score", value);
        }
    }

    public void AdEvent(AdAction action, AdFormat format, string adNetwork, string placement)
    {
        using var line = log.Begin(Service, "ad");
        line.Add("action", Name(action)).Add("format", Name(format)).Add("network", adNetwork).Add("placement", placement);
    }

    // The names as written in code; spelled out because an enum's own text form is made anew at every call.
    private static string Name(AdAction action) => action switch
    {
        AdAction.Clicked => nameof(AdAction.Clicked),
        AdAction.RewardReceived => nameof(AdAction.RewardReceived),
        _ => action.ToString(),
    };

    private static string Name(AdFormat format) => format switch
    {
        AdFormat.RewardedVideo => nameof(AdFormat.RewardedVideo),
        AdFormat.Interstitial => nameof(AdFormat.Interstitial),
        AdFormat.Banner => nameof(AdFormat.Banner),
        _ => format.ToString(),
    };
}

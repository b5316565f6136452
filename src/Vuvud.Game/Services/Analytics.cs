using Vuvud.Platform.Core;
using Vuvud.Platform.Services;

namespace Vuvud.Game.Services;

/// <summary>The two analytics services and the attribution service, as the game calls them.</summary>
public static class Analytics
{
    public static void Progression(string status, string progression01, string? progression02 = null, int? score = null) =>
        World.Current.Services.Find<IAnalyticsService>()?.Progression(status, progression01, progression02, score);

    public static void NamedEvent(string name) => World.Current.Services.Find<INamedEventsService>()?.LogEvent(name);

    public static void Attribution(string token) => World.Current.Services.Find<IAttributionService>()?.TrackEvent(token);
}

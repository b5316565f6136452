using Vuvud.Platform.Core;
using Vuvud.Platform.Services;

namespace Vuvud.Game.Services;

/// <summary>
/// Reports what every ad impression earned to the attribution service, for the whole run.
/// </summary>
public sealed class AdRevenueListener : Component
{
    private IAdMediationService? service;

    protected override bool WantsFrameCalls => false;

    protected override void Awake()
    {
        service = World.Services.Find<IAdMediationService>();
        if (service != null)
        {
            service.ImpressionSucceeded += ImpressionSuccessEvent;
        }

        DontDestroyOnLoad(gameObject);
    }

    protected override void OnDestroy()
    {
        if (service != null)
        {
            service.ImpressionSucceeded -= ImpressionSuccessEvent;
        }
    }

    /// <summary>
    /// An impression whose network told no revenue is not reported: a report of nothing would
    /// count as a paid impression in the attribution service's revenue.
    /// </summary>
    private void ImpressionSuccessEvent(AdImpression? impression)
    {
        if (impression?.Revenue is not { } revenue)
        {
            return;
        }

        World.Services.Find<IAttributionService>()?.TrackAdRevenue(new AdRevenueReport(
            AdRevenueSources.LocalMediation, revenue, "USD", impression.AdNetwork, impression.AdUnit, impression.Placement));
    }
}

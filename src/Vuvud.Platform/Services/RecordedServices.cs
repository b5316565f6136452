/*
 * Turns calls to several service interfaces into lines of text in one shared list, so the order of
 * calls across different services can be checked afterwards. Nearly every method formats its
 * arguments and hands them to Record, which adds the line to the list and then logs it. The short
 * vibration adds its line directly, and the two platform properties leave no line. Numbers and
 * dates are formatted with the invariant culture, so the same call gives the same text on every
 * machine.
 */
using System.Globalization;
using Vuvud.Platform.Logging;

namespace Vuvud.Platform.Services;

/// <summary>
/// Stand-ins for outside services the desktop has no real counterpart for yet: every call is kept in
/// <see cref="Calls"/> (for tests) and written to the log as "[service] call", so a tester can see
/// what the game asked for.
/// </summary>
public sealed class RecordedServices :
    IAdMediationService, IAnalyticsService, INamedEventsService, IAttributionService, INotificationService,
    IReviewService, IVibrationService, IPlatformInfo
{
    /// <summary>
    /// Oldest call first. Nothing here empties the list, so it grows for as long as the instance
    /// lives unless the holder clears it.
    /// </summary>
    public List<string> Calls { get; } = [];

    /// <summary>False on the desktop; a tester switch sets it to play the catalogue's iOS variants.</summary>
    public bool IsIOS { get; set; }

    public bool KeepScreenOn { get; set; }

    /// <summary>
    /// The key is left out of the line; the formats appear by their enum names, as in "[ads] init
    /// Interstitial Banner".
    /// </summary>
    public void Init(string appKey, params AdFormat[] adUnits) => Record("ads", $"init {string.Join(" ", adUnits)}");

    public void LoadInterstitial() => Record("ads", "interstitial load");

    /// <summary>Recorded only: no ad is shown, so none of the ad events ever comes.</summary>
    public void ShowInterstitial(string placement) => Record("ads", $"interstitial {placement}");

    public void LoadBanner() => Record("ads", "banner load");

    public void DisplayBanner() => Record("ads", "banner show");

    public void HideBanner() => Record("ads", "banner hide");

    public void ShowRewardedVideo() => Record("ads", "rewarded video");

    /// <summary>
    /// The empty accessors satisfy the interface but drop the handler, so subscribing keeps no
    /// reference to the subscriber and unsubscribing is harmless. The ad events below work the same
    /// way.
    /// </summary>
    public event Action? InterstitialLoaded { add { } remove { } }

    public event Action<AdError>? InterstitialLoadFailed { add { } remove { } }

    public event Action? InterstitialOpened { add { } remove { } }

    public event Action? InterstitialClosed { add { } remove { } }

    public event Action<AdError>? InterstitialShowFailed { add { } remove { } }

    public event Action? RewardedVideoOpened { add { } remove { } }

    public event Action<AdPlacement>? RewardedVideoRewarded { add { } remove { } }

    public event Action? RewardedVideoClosed { add { } remove { } }

    public event Action<AdError>? RewardedVideoShowFailed { add { } remove { } }

    public event Action? BannerLoaded { add { } remove { } }

    public event Action<AdError>? BannerLoadFailed { add { } remove { } }

    public event Action<AdImpression?>? ImpressionDataReady { add { } remove { } }

    public event Action<AdImpression?>? ImpressionSucceeded { add { } remove { } }

    public void Initialize() => Record("analytics", "initialize");

    /// <summary>
    /// Only null parts are left out, so a score of 0 is still written: "start", "w1", null, 0 gives
    /// "[analytics] progression start w1 score 0".
    /// </summary>
    public void Progression(string status, string progression01, string? progression02 = null, int? score = null) =>
        Record("analytics", $"progression {status} {progression01}{(progression02 == null ? "" : " " + progression02)}{(score == null ? "" : " score " + score.Value.ToString(CultureInfo.InvariantCulture))}");

    public void AdEvent(AdAction action, AdFormat format, string adNetwork, string placement) =>
        Record("analytics", $"ad {action} {format} {adNetwork} {placement}");

    public void LogEvent(string name) => Record("events", name);

    /// <summary>
    /// The line puts the value before the currency, the reverse of the parameter order.
    /// </summary>
    public void LogAdImpression(string adPlatform, string adSource, string adFormat, string adUnitName, string currency, double value) =>
        Record("events", $"ad_impression {adPlatform} {adSource} {adFormat} {adUnitName} {value.ToString(CultureInfo.InvariantCulture)} {currency}");

    public void TrackEvent(string token) => Record("attribution", $"event {token}");

    public void TrackAdRevenue(AdRevenueReport report) =>
        Record("attribution", $"ad revenue {report.Source} {report.Revenue.ToString(CultureInfo.InvariantCulture)} {report.Currency} {report.AdRevenueNetwork} {report.AdRevenueUnit} {report.AdRevenuePlacement}");

    public void CancelAll() => Record("notifications", "cancel all");

    public void CreateChannel(NotificationChannel channel) =>
        Record("notifications", $"channel {channel.Id} \"{channel.Name}\" \"{channel.Description}\" {channel.Importance}");

    /// <summary>
    /// The due time is cut to the minute, and the icon is not written. The channel is not checked
    /// against those created earlier.
    /// </summary>
    public void Schedule(string channel, string title, string text, DateTime dueLocal, string largeIcon) =>
        Record("notifications", $"schedule {channel} {dueLocal.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture)} \"{title}\" \"{text}\"");

    public void RequestReview() => Record("review", "request");

    // Vibrations come with every bubble and tap: recorded for tests, but kept out of the log, which they would fill.
    public void Vibrate(int milliseconds) => Calls.Add($"[vibration] {milliseconds.ToString(CultureInfo.InvariantCulture)} ms");

    /// <summary>
    /// Unlike the single buzz, a pattern also reaches the log. Pattern 0, 50, 30 with repeat -1
    /// reads "[vibration] pattern 0,50,30 repeat -1".
    /// </summary>
    public void Vibrate(long[] pattern, int repeat) =>
        Record("vibration", $"pattern {string.Join(",", pattern.Select(p => p.ToString(CultureInfo.InvariantCulture)))} repeat {repeat.ToString(CultureInfo.InvariantCulture)}");

    public void Cancel() => Record("vibration", "cancel");

    /// <summary>
    /// The prefix must include the bracketed service name and match case. "[ads] banner" counts
    /// loads, shows and hides together, while "[ads] banner show" counts only shows.
    /// </summary>
    public int Count(string prefix) => Calls.Count(c => c.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>
    /// The stored line lacks the "(recorded)" suffix, which goes to the log alone, so tests can
    /// compare it exactly.
    /// </summary>
    private void Record(string service, string call)
    {
        var line = $"[{service}] {call}";
        Calls.Add(line);
        Log.Info(line + " (recorded)");
    }
}

namespace Vuvud.Platform.Services;

/// <summary>
/// Interstitials, the banner and rewarded videos of an ad mediation service. Nothing is known when a
/// call returns: what becomes of it is told later through the events, always raised on the main loop
/// (inside a frame).
/// </summary>
public interface IAdMediationService
{
    /// <summary>Starts the service with the application's key and the kinds of ad it will ask for.</summary>
    void Init(string appKey, params AdFormat[] adUnits);

    void LoadInterstitial();

    /// <summary>Shows the loaded interstitial; with none loaded the answer is a show failure.</summary>
    void ShowInterstitial(string placement);

    /// <summary>Loads a banner of the standard size for the bottom of the screen.</summary>
    void LoadBanner();

    /// <summary>Shows the loaded banner (or the next one to load).</summary>
    void DisplayBanner();

    void HideBanner();

    /// <summary>Shows a rewarded video; with none ready the answer is a show failure.</summary>
    void ShowRewardedVideo();

    event Action? InterstitialLoaded;

    event Action<AdError>? InterstitialLoadFailed;

    /// <summary>The interstitial covers the screen.</summary>
    event Action? InterstitialOpened;

    /// <summary>The player has closed the interstitial.</summary>
    event Action? InterstitialClosed;

    /// <summary>No interstitial could be shown; neither opened nor closed follows.</summary>
    event Action<AdError>? InterstitialShowFailed;

    /// <summary>The video covers the screen.</summary>
    event Action? RewardedVideoOpened;

    /// <summary>The video has played to its end: the player has earned the reward (normally raised before the close).</summary>
    event Action<AdPlacement>? RewardedVideoRewarded;

    /// <summary>The video has left the screen, watched to the end or not.</summary>
    event Action? RewardedVideoClosed;

    /// <summary>No video could be shown; neither opened nor closed follows.</summary>
    event Action<AdError>? RewardedVideoShowFailed;

    event Action? BannerLoaded;

    event Action<AdError>? BannerLoadFailed;

    /// <summary>An ad was seen; the record has what the analytics service's impression event needs.</summary>
    event Action<AdImpression?>? ImpressionDataReady;

    /// <summary>The same impression, told again for the revenue report of the attribution service.</summary>
    event Action<AdImpression?>? ImpressionSucceeded;
}

/// <summary>Why an ad could not be loaded or shown.</summary>
public sealed record AdError(int Code, string Description);

/// <summary>Where a rewarded video was watched and what the network says it is worth.</summary>
public sealed record AdPlacement(string PlacementName, string RewardName, int RewardAmount);

/// <summary>One ad seen: the network that filled it, its ad unit, instance and placement, and what it earned in US dollars.</summary>
public sealed record AdImpression(string AdNetwork, string AdUnit, string InstanceName, string Placement, double? Revenue);

/// <summary>The revenue of one impression, for the attribution service.</summary>
public sealed record AdRevenueReport(string Source, double Revenue, string Currency, string AdRevenueNetwork, string AdRevenueUnit, string AdRevenuePlacement);

/// <summary>The attribution service's names for the mediation services whose revenue it accepts.</summary>
public static class AdRevenueSources
{
    public const string LocalMediation = "local_mediation";
}

/// <summary>What happened to an ad, for the analytics service's ad events.</summary>
public enum AdAction
{
    Clicked,
    RewardReceived,
}

/// <summary>The kinds of ad an ad event can be about.</summary>
public enum AdFormat
{
    RewardedVideo,
    Interstitial,
    Banner,
}

/// <summary>Progression and ad events of the first analytics service.</summary>
public interface IAnalyticsService
{
    void Initialize();

    /// <summary>A progression event: status "start", "complete" or "fail", its parts and a score.</summary>
    void Progression(string status, string progression01, string? progression02 = null, int? score = null);

    /// <summary>An ad event: what happened, to which kind of ad, on which ad network, at which placement.</summary>
    void AdEvent(AdAction action, AdFormat format, string adNetwork, string placement);
}

/// <summary>Named events of the second analytics service.</summary>
public interface INamedEventsService
{
    void LogEvent(string name);

    /// <summary>The service's standard ad-impression event with its six standard parameters.</summary>
    void LogAdImpression(string adPlatform, string adSource, string adFormat, string adUnitName, string currency, double value);
}

/// <summary>The attribution service: events identified by a token.</summary>
public interface IAttributionService
{
    void TrackEvent(string token);

    void TrackAdRevenue(AdRevenueReport report);
}

/// <summary>How insistently a notification channel's reminders are shown, on the phone services' scale.</summary>
public enum NotificationImportance
{
    None = 0,
    Low = 2,
    Default = 3,
    High = 4,
}

/// <summary>A notification channel as it is registered: its identifier, the name and description a player sees, and its importance.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);

/// <summary>Reminders the device shows while the game is closed.</summary>
public interface INotificationService
{
    void CancelAll();

    void CreateChannel(NotificationChannel channel);

    /// <summary>A reminder on <paramref name="channel"/> (a created channel's identifier) with the named large icon.</summary>
    void Schedule(string channel, string title, string text, DateTime dueLocal, string largeIcon);
}

/// <summary>The store's rating prompt.</summary>
public interface IReviewService
{
    void RequestReview();
}

/// <summary>The device's vibrator.</summary>
public interface IVibrationService
{
    void Vibrate(int milliseconds);

    /// <summary>
    /// Buzzes to <paramref name="pattern"/>: milliseconds of stillness and of buzzing in turn, stillness
    /// first; with <paramref name="repeat"/> at 0 or more it plays again from that index until cancelled.
    /// </summary>
    void Vibrate(long[] pattern, int repeat);

    /// <summary>Stops any vibration, a repeating pattern included.</summary>
    void Cancel();
}

/// <summary>What the game runs on.</summary>
public interface IPlatformInfo
{
    bool IsIOS { get; }

    /// <summary>Whether the screen may dim and sleep while the game runs.</summary>
    bool KeepScreenOn { get; set; }
}

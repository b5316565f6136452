namespace Vuvud.Platform.Services;

/// <summary>Interstitials, the banner and rewarded videos of an advertising network.</summary>
public interface IAdMediationService
{
    void ShowInterstitial(string placement);

    void ShowBanner();

    void HideBanner();

    /// <summary>
    /// Asks for a rewarded video. Nothing is known when this returns: what becomes of the video is
    /// told later through the events below, always raised on the main loop (inside a frame).
    /// </summary>
    void ShowRewardedVideo();

    /// <summary>The video covers the screen.</summary>
    event Action? RewardedVideoOpened;

    /// <summary>The video has played to its end: the player has earned the reward (raised before the close).</summary>
    event Action? RewardedVideoRewarded;

    /// <summary>The video has left the screen, watched to the end or not.</summary>
    event Action? RewardedVideoClosed;

    /// <summary>No video could be shown; neither opened nor closed follows.</summary>
    event Action? RewardedVideoShowFailed;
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
}

/// <summary>The attribution service: events identified by a token.</summary>
public interface IAttributionService
{
    void TrackEvent(string token);
}

/// <summary>Reminders the device shows while the game is closed.</summary>
public interface INotificationService
{
    void CancelAll();

    void CreateChannel(string id);

    void Schedule(string channel, string title, string text, DateTime dueLocal);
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
}

/// <summary>What the game runs on.</summary>
public interface IPlatformInfo
{
    bool IsIOS { get; }

    /// <summary>Whether the screen may dim and sleep while the game runs.</summary>
    bool KeepScreenOn { get; set; }
}

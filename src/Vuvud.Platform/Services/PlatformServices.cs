namespace Vuvud.Platform.Services;

/// <summary>Interstitials, the banner and rewarded videos of an advertising network.</summary>
public interface IAdMediationService
{
    void ShowInterstitial(string placement);

    void ShowBanner();

    void HideBanner();
}

/// <summary>Progression and ad events of the first analytics service.</summary>
public interface IAnalyticsService
{
    void Initialize();

    /// <summary>A progression event: status "start", "complete" or "fail", its parts and a score.</summary>
    void Progression(string status, string progression01, string? progression02 = null, int? score = null);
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

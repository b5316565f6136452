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
    public List<string> Calls { get; } = [];

    public bool IsIOS => false;

    public bool KeepScreenOn { get; set; }

    public void ShowInterstitial(string placement) => Record("ads", $"interstitial {placement}");

    public void ShowBanner() => Record("ads", "banner show");

    public void HideBanner() => Record("ads", "banner hide");

    /// <summary>Recorded only: no video is shown, so none of the rewarded-video events ever comes.</summary>
    public void ShowRewardedVideo() => Record("ads", "rewarded video");

    public event Action? RewardedVideoOpened { add { } remove { } }

    public event Action? RewardedVideoRewarded { add { } remove { } }

    public event Action? RewardedVideoClosed { add { } remove { } }

    public event Action? RewardedVideoShowFailed { add { } remove { } }

    public void Initialize() => Record("analytics", "initialize");

    public void Progression(string status, string progression01, string? progression02 = null, int? score = null) =>
        Record("analytics", $"progression {status} {progression01}{(progression02 == null ? "" : " " + progression02)}{(score == null ? "" : " score " + score.Value.ToString(CultureInfo.InvariantCulture))}");

    public void AdEvent(AdAction action, AdFormat format, string adNetwork, string placement) =>
        Record("analytics", $"ad {action} {format} {adNetwork} {placement}");

    public void LogEvent(string name) => Record("events", name);

    public void TrackEvent(string token) => Record("attribution", $"event {token}");

    public void CancelAll() => Record("notifications", "cancel all");

    public void CreateChannel(string id) => Record("notifications", $"channel {id}");

    public void Schedule(string channel, string title, string text, DateTime dueLocal) =>
        Record("notifications", $"schedule {channel} {dueLocal.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture)} \"{title}\" \"{text}\"");

    public void RequestReview() => Record("review", "request");

    public void Vibrate(int milliseconds) => Record("vibration", $"{milliseconds.ToString(CultureInfo.InvariantCulture)} ms");

    public int Count(string prefix) => Calls.Count(c => c.StartsWith(prefix, StringComparison.Ordinal));

    private void Record(string service, string call)
    {
        var line = $"[{service}] {call}";
        Calls.Add(line);
        Log.Info(line + " (recorded)");
    }
}

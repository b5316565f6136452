using Vuvud.Platform.Services;

namespace Vuvud.Game.Tests.Hud;

/// <summary>
/// A mediation service whose rewarded videos the test plays: to the end (rewarded, then closed) or
/// closed early. Its events come back inside a frame, like the real service's, when the test says.
/// </summary>
internal sealed class VideoAds : IAdMediationService
{
    public int RewardedRequests { get; private set; }

    public event Action? RewardedVideoOpened;
    public event Action? RewardedVideoRewarded;
    public event Action? RewardedVideoClosed;
    public event Action? RewardedVideoShowFailed;

    public void ShowInterstitial(string placement)
    {
    }

    public void ShowBanner()
    {
    }

    public void HideBanner()
    {
    }

    public void ShowRewardedVideo() => RewardedRequests++;

    public void WatchToEnd()
    {
        RewardedVideoOpened?.Invoke();
        RewardedVideoRewarded?.Invoke();
        RewardedVideoClosed?.Invoke();
    }

    public void CloseEarly()
    {
        RewardedVideoOpened?.Invoke();
        RewardedVideoClosed?.Invoke();
    }

    public void FailToShow() => RewardedVideoShowFailed?.Invoke();
}

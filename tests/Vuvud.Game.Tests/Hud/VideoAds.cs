using Vuvud.Platform.Services;

namespace Vuvud.Game.Tests.Hud;

/// <summary>
/// A mediation service whose rewarded videos the test plays: to the end (rewarded, then closed) or
/// closed early. Its events come back inside a frame, like the real service's, when the test says.
/// </summary>
internal sealed class VideoAds : IAdMediationService
{
    private static readonly AdPlacement Placement = new("DefaultRewardedVideo", "Virtual Item", 1);

    public int RewardedRequests { get; private set; }

    public event Action? RewardedVideoOpened;
    public event Action<AdPlacement>? RewardedVideoRewarded;
    public event Action? RewardedVideoClosed;
    public event Action<AdError>? RewardedVideoShowFailed;

    public event Action? InterstitialLoaded { add { } remove { } }
    public event Action<AdError>? InterstitialLoadFailed { add { } remove { } }
    public event Action? InterstitialOpened { add { } remove { } }
    public event Action? InterstitialClosed { add { } remove { } }
    public event Action<AdError>? InterstitialShowFailed { add { } remove { } }
    public event Action? BannerLoaded { add { } remove { } }
    public event Action<AdError>? BannerLoadFailed { add { } remove { } }
    public event Action<AdImpression?>? ImpressionDataReady { add { } remove { } }
    public event Action<AdImpression?>? ImpressionSucceeded { add { } remove { } }

    public void Init(string appKey, params AdFormat[] adUnits)
    {
    }

    public void LoadInterstitial()
    {
    }

    public void ShowInterstitial(string placement)
    {
    }

    public void LoadBanner()
    {
    }

    public void DisplayBanner()
    {
    }

    public void HideBanner()
    {
    }

    public void ShowRewardedVideo() => RewardedRequests++;

    public void WatchToEnd()
    {
        RewardedVideoOpened?.Invoke();
        RewardedVideoRewarded?.Invoke(Placement);
        RewardedVideoClosed?.Invoke();
    }

    public void CloseEarly()
    {
        RewardedVideoOpened?.Invoke();
        RewardedVideoClosed?.Invoke();
    }

    /// <summary>A network that tells the reward only after the video has closed.</summary>
    public void RewardAfterClose()
    {
        RewardedVideoOpened?.Invoke();
        RewardedVideoClosed?.Invoke();
        RewardedVideoRewarded?.Invoke(Placement);
    }

    public void FailToShow() => RewardedVideoShowFailed?.Invoke(new AdError(509, "no video"));
}

using Vuvud.Game.Flow;
using Vuvud.Game.Story;
using Vuvud.Platform.Core;
using Vuvud.Platform.Services;

namespace Vuvud.Game.Services;

/// <summary>
/// The game's side of advertising, kept across scenes. For now it hands every request straight to
/// the ad service, which records it; pacing by the remotely configured values joins it later. A
/// rewarded video pays out only when the service closes it after its reward: the HUD is told then.
/// </summary>
public sealed class AdManager : Component
{
    public const string DownloadFailedMessage = "Ad download failed";

    public static AdManager? adManager;

    /// <summary>Ask for an interstitial when the next level scene starts (set after a mini-game).</summary>
    public bool showInterstitialOnStart;

    /// <summary>Whether the interstitial timer runs, and game seconds since it was last reset.</summary>
    public bool bRunTimer;
    public float timer;

    private bool watchedRewarded;
    private IAdMediationService? service;

    protected override bool WantsFrameCalls => false;

    protected override void Awake()
    {
        if (adManager.IsAlive() && adManager != this)
        {
            Destroy(gameObject);
            return;
        }

        adManager = this;
        DontDestroyOnLoad(gameObject);
    }

    protected override void Start()
    {
        service = World.Services.Find<IAdMediationService>();
        if (service == null)
        {
            return;
        }

        service.RewardedVideoClosed += RewardedVideoAdClosedEvent;
        service.RewardedVideoShowFailed += RewardedVideoAdShowFailedEvent;
        service.RewardedVideoRewarded += RewardedVideoAdRewardedEvent;
    }

    protected override void OnDestroy()
    {
        if (service == null)
        {
            return;
        }

        service.RewardedVideoClosed -= RewardedVideoAdClosedEvent;
        service.RewardedVideoShowFailed -= RewardedVideoAdShowFailedEvent;
        service.RewardedVideoRewarded -= RewardedVideoAdRewardedEvent;
    }

    /// <summary>The interstitial between levels.</summary>
    public void EndLevelAd() => World.Services.Find<IAdMediationService>()?.ShowInterstitial("EndLevel");

    public void ShowBanner() => World.Services.Find<IAdMediationService>()?.ShowBanner();

    public void ResetTimer(bool _bRunTimer)
    {
        timer = 0f;
        bRunTimer = _bRunTimer;
    }

    public void ShowRewardedVideo()
    {
        watchedRewarded = false;
        World.Services.Find<IAdMediationService>()?.ShowRewardedVideo();
    }

    private void RewardedVideoAdRewardedEvent() => watchedRewarded = true;

    private void RewardedVideoAdClosedEvent()
    {
        // The reward is paid at the close, and only for a video that reached its reward first.
        if (watchedRewarded && MainMenu.mainMenu.IsAlive())
        {
            MainMenu.mainMenu!.RewardedVideosShowed();
        }

        watchedRewarded = false;
    }

    private void RewardedVideoAdShowFailedEvent()
    {
        if (MainMenu.mainMenu.IsAlive())
        {
            MainMenu.mainMenu!.ChangeLoadingPanelVisibility(false);
        }

        if (ShortMessage.shortMessage.IsAlive())
        {
            ShortMessage.shortMessage!.DisplayMessage(DownloadFailedMessage);
        }
    }
}

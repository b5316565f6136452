using Vuvud.Game.Flow;
using Vuvud.Game.Story;
using Vuvud.Platform.Core;
using Vuvud.Platform.Services;

namespace Vuvud.Game.Services;

/// <summary>
/// The game's side of advertising, kept across scenes. It keeps a banner loaded, decides when an
/// interstitial may show from the remotely tuned pacing values, runs the rewarded videos the HUD asks
/// for and tells the HUD about a video that paid out, stops the game clock and the music while an ad
/// covers the screen, and sends the ad display and attribution events.
/// </summary>
public sealed class AdManager : Component
{
    public const string DownloadFailedMessage = "Ad download failed";
    public const string InterstitialPlacement = "DefaultInterstitial";

    /// <summary>Pacing read before the remote configuration exists at all: the same zeros as before a fetch.</summary>
    private static readonly RemoteConfigData Offline = new();

    /// <summary>The AdManager of the running world, or null when it has none.</summary>
    public static AdManager? adManager => World.Current.Instances.Get<AdManager>();

    /// <summary>The mediation service's application key (a setting).</summary>
    public string AppKey = "";

    /// <summary>Whether the interstitial timer runs, and game seconds since it was last reset.</summary>
    public bool bRunTimer;
    public float timer;

    /// <summary>Ask for an interstitial when the next level scene starts (set after a mini-game).</summary>
    public bool showInterstitialOnStart;

    /// <summary>
    /// The next level scene's start asks for no interstitial (one-shot): a retry the remote pacing
    /// spares. It lives here because the retry builds the level's scene, and its manager, afresh.
    /// </summary>
    public bool skipNextLevelStartAd;

    private bool watchedRewarded;

    /// <summary>Attribution tokens for the first and second interstitial closed (settings, six characters each).</summary>
    public string firstInterstitialToken = "";
    public string secondInterstitialToken = "";

    /// <summary>The mediation service's name as the impression event's ad platform has it (a setting).</summary>
    public string mediationName = "";

    private IAdMediationService? service;

    /// <summary>The pacing values in force now.</summary>
    public static RemoteConfigData Pacing =>
        RemoteConfigDownloading.instance?.downloadedData ?? Offline;

    protected override void Awake()
    {
        if (adManager != null && adManager != this)
        {
            Destroy(gameObject);
            return;
        }

        World.Instances.Set(this);
        service = World.Services.Find<IAdMediationService>();
        service?.Init(AppKey, AdFormat.RewardedVideo, AdFormat.Interstitial, AdFormat.Banner);
        DontDestroyOnLoad(gameObject);
    }

    protected override void Start()
    {
        if (service == null)
        {
            return;
        }

        service.RewardedVideoOpened += RewardedVideoAdOpenedEvent;
        service.RewardedVideoClosed += RewardedVideoAdClosedEvent;
        service.RewardedVideoShowFailed += RewardedVideoAdShowFailedEvent;
        service.RewardedVideoRewarded += RewardedVideoAdRewardedEvent;
        service.InterstitialClosed += InterstitialClosed;
        service.InterstitialOpened += InterstitialVideoAdOpenedEvent;
        service.InterstitialShowFailed += InterstitialShowFailed;
        service.ImpressionDataReady += OnImpressionDataReady;
        LoadInterstitial();
        LoadBanner();
    }

    protected override void OnDestroy()
    {
        if (service == null || adManager != this)
        {
            return;
        }

        service.RewardedVideoOpened -= RewardedVideoAdOpenedEvent;
        service.RewardedVideoClosed -= RewardedVideoAdClosedEvent;
        service.RewardedVideoShowFailed -= RewardedVideoAdShowFailedEvent;
        service.RewardedVideoRewarded -= RewardedVideoAdRewardedEvent;
        service.InterstitialClosed -= InterstitialClosed;
        service.InterstitialOpened -= InterstitialVideoAdOpenedEvent;
        service.InterstitialShowFailed -= InterstitialShowFailed;
        service.ImpressionDataReady -= OnImpressionDataReady;
    }

    protected override void Update()
    {
        if (!bRunTimer)
        {
            return;
        }

        // Game time: the timer stands still while an ad has the clock stopped. A refused gate is
        // asked again every frame, so the ad comes as soon as the level allows it.
        timer += Time.deltaTime;
        if (Pacing.INT_in_stage && timer > Pacing.cooldown_between_INTs)
        {
            ShowInterstitial();
        }
    }

    public void LoadInterstitial() => service?.LoadInterstitial();

    /// <summary>Shows an interstitial if the pacing allows it now; whether one is loaded is the service's answer.</summary>
    public void ShowInterstitial()
    {
        var pacing = Pacing;
        var level = GeneralManager.generalManager?.currentLevelIndex ?? 0;

        // The grace time counts only on the very first launch; the stored launch count is read
        // last, and only while the timer is still short of the grace time.
        if (level < pacing.INT_grace_level || (timer < pacing.INT_grace_time && World.Progress.LaunchCount == 0))
        {
            return;
        }

        service?.ShowInterstitial(InterstitialPlacement);
        timer = 0f;
        LoadInterstitial();
    }

    /// <summary>The interstitial at the start of a level scene, once a full cooldown has passed.</summary>
    public void EndLevelAd()
    {
        if (timer >= Pacing.cooldown_between_INTs)
        {
            ShowInterstitial();
        }
    }

    public void ShowRewardedVideo()
    {
        watchedRewarded = false;
        service?.ShowRewardedVideo();
    }

    public void LoadBanner() => service?.LoadBanner();

    public void ShowBanner()
    {
        service?.DisplayBanner();
        SendDisplayEvents("BN_Display");
        LoadBanner();
    }

    public void HideBanner() => service?.HideBanner();

    public void ResetTimer() => timer = 0f;

    public void ResetTimer(bool _bRunTimer)
    {
        timer = 0f;
        bRunTimer = _bRunTimer;
    }

    public void ContinueTimer(bool _continue) => bRunTimer = _continue;

    /// <summary>The attribution events of the first and the second interstitial ever closed.</summary>
    public void TrackAdCountEvents()
    {
        switch (World.Progress.InterstitialsShown)
        {
            case 1:
                Analytics.Attribution(firstInterstitialToken);
                break;
            case 2:
                Analytics.Attribution(secondInterstitialToken);
                break;
        }
    }

    private void RewardedVideoAdOpenedEvent() => CoverScreen();

    private void RewardedVideoAdRewardedEvent(AdPlacement placement) => watchedRewarded = true;

    private void RewardedVideoAdClosedEvent()
    {
        // The reward is paid at the close, and only for a video that reached its reward first; a
        // reward told after the close finds the flag already cleared and pays nothing.
        if (watchedRewarded)
        {
            MainMenu.mainMenu?.RewardedVideosShowed();
        }

        watchedRewarded = false;
        LoadInterstitial();
        Music.music?.PlayMusic();
        SendDisplayEvents("RV_Display");
        Time.timeScale = 1f;
    }

    private void RewardedVideoAdShowFailedEvent(AdError error)
    {
        MainMenu.mainMenu?.ChangeLoadingPanelVisibility(false);

        ShortMessage.shortMessage?.DisplayMessage(DownloadFailedMessage);
    }

    private void InterstitialVideoAdOpenedEvent()
    {
        CoverScreen();
        if (RewardOwners.zuzezuShell is Component { gameObject.activeInHierarchy: true } shell)
        {
            ((IZuzezuShell)shell).SetADTimerActive(true);
        }
    }

    private void InterstitialClosed()
    {
        timer = 0f;
        bRunTimer = true;
        World.Progress.InterstitialsShown++;
        Music.music?.PlayMusic();
        Time.timeScale = 1f;
        TrackAdCountEvents();
        SendDisplayEvents("INT_Display");
    }

    private void InterstitialShowFailed(AdError error)
    {
        timer = 0f;
        bRunTimer = true;
    }

    /// <summary>
    /// The impression event of the second analytics service. An impression whose network told no
    /// revenue is still an impression seen, so it is sent with a value of 0 rather than dropped.
    /// </summary>
    private void OnImpressionDataReady(AdImpression? impression)
    {
        if (impression == null)
        {
            return;
        }

        World.Services.Find<INamedEventsService>()?.LogAdImpression(
            mediationName + "_Fixed", impression.AdNetwork, impression.AdUnit, impression.InstanceName, "USD", impression.Revenue ?? 0d);
    }

    private void CoverScreen()
    {
        Music.music?.PauseMusic();
        Time.timeScale = 0f;
    }

    private static void SendDisplayEvents(string first)
    {
        Analytics.NamedEvent(first);
        Analytics.NamedEvent("AD_Display");
        Analytics.NamedEvent("AD_Display_1");
        Analytics.NamedEvent("AD_Display_2");
    }
}

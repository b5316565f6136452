using Vuvud.Game.Flow;
using Vuvud.Game.Services;
using Vuvud.Game.Tests.Hud;
using Vuvud.Platform.Core;
using Vuvud.Platform.Prefs;
using Vuvud.Platform.Services;

namespace Vuvud.Game.Tests.Ads;

/// <summary>
/// A story level with the ad manager, the revenue listener, the local ad network and its overlay, and
/// pacing values the test chooses. Ads load at once; an interstitial may be closed after 5 real
/// seconds, a video pays after 15. The level's own start has asked for no interstitial.
/// </summary>
internal sealed class AdLevel
{
    public const string FirstToken = "int1st";
    public const string SecondToken = "int2nd";

    public static readonly LocalAdSettings Quick = new() { LoadSeconds = 0f };

    public AdLevel(RemoteConfigData? pacing = null, int level = 1, int launches = 1, LocalAdSettings? settings = null, bool music = false)
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(Progress.LaunchCountKey, launches);
        Level = new LevelHarness(HudLevel.TwoQuestions(), store, level);
        Network = new LocalAdMediationService(settings ?? Quick, seed: 5);
        Level.World.Services.Set<IAdMediationService>(Network);
        Level.World.Services.Set(Network);
        Network.InterstitialOpened += () => InterstitialsOpened++;
        Network.InterstitialShowFailed += _ => InterstitialsFailed++;

        // The fetcher is only the holder of the values here: kept asleep, it never fetches over them.
        var config = new GameObject("RemoteConfig");
        config.SetActive(false);
        Platform.Core.WorldObject.DontDestroyOnLoad(config);
        var fetcher = config.AddComponent<RemoteConfigDownloading>();
        Level.World.Instances.Set(fetcher); // asleep, it does not register itself
        fetcher.downloadedData = pacing ?? new RemoteConfigData();

        if (music)
        {
            Music.Create();
        }

        AdOverlay.Create();
        Manager = new GameObject("AdManager").AddComponent<AdManager>();
        Manager.firstInterstitialToken = FirstToken;
        Manager.secondInterstitialToken = SecondToken;
        Manager.mediationName = "LocalAds";
        new GameObject("AdRevenueListener").AddComponent<AdRevenueListener>();

        // The level has started before the test begins: no interstitial of its own, its banner up,
        // and what that sent forgotten.
        GeneralManager.generalManager!.ShowAd = false;
        Level.Host.Step(2);
        Level.Services.Calls.Clear();
    }

    public LevelHarness Level { get; }
    public LocalAdMediationService Network { get; }
    public AdManager Manager { get; }
    public AdOverlay Overlay => AdOverlay.adOverlay!;
    public int InterstitialsOpened { get; private set; }
    public int InterstitialsFailed { get; private set; }

    /// <summary>Interstitials the manager asked the network for (shown or not).</summary>
    public int InterstitialsAsked => InterstitialsOpened + InterstitialsFailed;

    public int Money => PlayerPrefs.GetInt(Progress.MoneyKey);

    public List<string> Calls(string prefix) => [.. Level.Services.Calls.Where(c => c.StartsWith(prefix, StringComparison.Ordinal))];

    /// <summary>Runs until the interstitial's close button shows and taps it.</summary>
    public void CloseInterstitial()
    {
        Assert.True(Level.Host.RunUntil(() => Overlay.interstitialClose.IsClickable, 10f), "the close button never came");
        Level.Host.Tap(Overlay.interstitialClose);
        Level.Host.Step();
    }
}

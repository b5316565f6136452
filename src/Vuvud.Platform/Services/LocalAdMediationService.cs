using System.Globalization;
using Vuvud.Platform.Core;
using Vuvud.Platform.Logging;

namespace Vuvud.Platform.Services;

/// <summary>
/// The desktop's ad network. It fills ads from a few simulated networks after a short load, keeps the
/// interstitial, the rewarded video and the banner on screen for whoever draws them (<see cref="Showing"/>,
/// <see cref="Banner"/>) and takes the player's close (<see cref="Close"/>). Whether ads fill, fail to show
/// or never come is set by <see cref="Settings"/>. It runs on real time: whoever draws the ads calls
/// <see cref="Tick"/> once a frame, and every event is delivered there, inside the frame.
/// </summary>
public sealed class LocalAdMediationService : IAdMediationService
{
    public const string RewardedVideoPlacement = "DefaultRewardedVideo";
    public const string BannerPlacement = "DefaultBanner";

    private static readonly Network[] Networks =
    [
        new("Peachpit Ads", "Peachpit-Bidding", 1.0),
        new("Lumo Exchange", "Lumo-Waterfall-2", 0.7),
        new("Mintbid", "Mintbid-Bidding", 1.3),
    ];

    private readonly WorldRandom random;
    private readonly Slot interstitial = new(AdFormat.Interstitial);
    private readonly Slot rewarded = new(AdFormat.RewardedVideo);
    private readonly Slot banner = new(AdFormat.Banner);
    private readonly List<Action> queued = [];
    private readonly List<Action> delivering = [];
    private LocalAd? bannerOnScreen;
    private bool bannerWanted;

    public LocalAdMediationService(LocalAdSettings settings, int seed = 1)
    {
        Settings = settings;
        random = new WorldRandom(seed);
    }

    public LocalAdSettings Settings { get; set; }

    /// <summary>The interstitial or rewarded video covering the screen, or null.</summary>
    public LocalAd? Showing { get; private set; }

    /// <summary>The banner on screen, or null while none is loaded or it is hidden.</summary>
    public LocalAd? Banner => bannerWanted ? bannerOnScreen : null;

    public event Action? InterstitialLoaded;
    public event Action<AdError>? InterstitialLoadFailed;
    public event Action? InterstitialOpened;
    public event Action? InterstitialClosed;
    public event Action<AdError>? InterstitialShowFailed;
    public event Action? RewardedVideoOpened;
    public event Action<AdPlacement>? RewardedVideoRewarded;
    public event Action? RewardedVideoClosed;
    public event Action<AdError>? RewardedVideoShowFailed;
    public event Action? BannerLoaded;
    public event Action<AdError>? BannerLoadFailed;
    public event Action<AdImpression?>? ImpressionDataReady;
    public event Action<AdImpression?>? ImpressionSucceeded;

    public void Init(string appKey, params AdFormat[] adUnits)
    {
        Log.Info($"[ads] local network started for {string.Join(", ", adUnits)}");

        // Rewarded videos load by themselves, as they do on the phone: one is ready when asked for.
        if (adUnits.Contains(AdFormat.RewardedVideo))
        {
            Load(rewarded);
        }
    }

    public void LoadInterstitial() => Load(interstitial);

    public void ShowInterstitial(string placement)
    {
        if (Take(interstitial, e => InterstitialShowFailed?.Invoke(e)) is not { } ad)
        {
            return;
        }

        Open(ad, placement, () => InterstitialOpened?.Invoke());
    }

    public void ShowRewardedVideo()
    {
        if (Take(rewarded, e => RewardedVideoShowFailed?.Invoke(e)) is not { } ad)
        {
            // A video is on its way again, so a later ask can be answered.
            Load(rewarded);
            return;
        }

        Open(ad, RewardedVideoPlacement, () => RewardedVideoOpened?.Invoke());
    }

    public void LoadBanner() => Load(banner);

    public void DisplayBanner()
    {
        bannerWanted = true;
        ShowLoadedBanner();
    }

    public void HideBanner() => bannerWanted = false;

    /// <summary>The player's close: an interstitial only once its countdown is over; a video at any time.</summary>
    public void Close()
    {
        if (Showing is not { CanClose: true } ad)
        {
            return;
        }

        Showing = null;
        if (ad.Format == AdFormat.Interstitial)
        {
            Raise(() => InterstitialClosed?.Invoke());
        }
        else
        {
            Raise(() => RewardedVideoClosed?.Invoke());
            Load(rewarded);
        }
    }

    /// <summary>Advances loads and the ad on screen by <paramref name="realSeconds"/>, then delivers what happened.</summary>
    public void Tick(float realSeconds)
    {
        Advance(interstitial, realSeconds);
        Advance(rewarded, realSeconds);
        Advance(banner, realSeconds);
        if (Showing is { } ad)
        {
            ad.Elapsed += realSeconds;
            if (ad.Format == AdFormat.RewardedVideo && ad.Finished && !ad.Rewarded)
            {
                ad.Rewarded = true;
                RaiseRewarded(ad.Placement);
            }
        }

        // Handlers may ask for more; what they cause is delivered at the next tick.
        delivering.AddRange(queued);
        queued.Clear();
        foreach (var e in delivering)
        {
            e();
        }

        delivering.Clear();
    }

    // Apart from Tick, which runs every frame: a lambda capturing a local costs an allocation on every call
    // of its method, even one that never reaches it.
    private void RaiseRewarded(string placement)
    {
        var reward = new AdPlacement(placement, "Virtual Item", 1);
        Raise(() => RewardedVideoRewarded?.Invoke(reward));
    }

    private AdFill FillOf(AdFormat format) => format switch
    {
        AdFormat.Interstitial => Settings.Interstitial,
        AdFormat.RewardedVideo => Settings.RewardedVideo,
        _ => Settings.Banner,
    };

    private void Load(Slot slot)
    {
        if (slot.Loading)
        {
            // Asked again while loading: the load under way may go straight to the screen (a banner
            // displayed before it came), so one more follows it.
            slot.Again = true;
        }
        else if (slot.Ready == null)
        {
            slot.Left = Settings.LoadSeconds;
        }
    }

    private void Advance(Slot slot, float realSeconds)
    {
        if (!slot.Loading)
        {
            return;
        }

        slot.Left -= realSeconds;
        if (slot.Left > 0f)
        {
            return;
        }

        slot.Left = -1f;
        var again = slot.Again;
        slot.Again = false;
        var fill = FillOf(slot.Format);
        if (fill == AdFill.None || (fill == AdFill.Fail && slot.Format == AdFormat.Banner))
        {
            var error = fill == AdFill.None ? new AdError(509, "No fill") : new AdError(606, "Network error");
            Log.Info($"[ads] {LocalAd.UnitName(slot.Format)} load failed: {error.Description}");
            if (slot.Format == AdFormat.Interstitial)
            {
                Raise(() => InterstitialLoadFailed?.Invoke(error));
            }
            else if (slot.Format == AdFormat.Banner)
            {
                Raise(() => BannerLoadFailed?.Invoke(error));
            }

            return;
        }

        slot.Ready = NewAd(slot.Format);
        if (slot.Format == AdFormat.Interstitial)
        {
            Raise(() => InterstitialLoaded?.Invoke());
        }
        else if (slot.Format == AdFormat.Banner)
        {
            Raise(() => BannerLoaded?.Invoke());
            if (bannerWanted && bannerOnScreen == null)
            {
                ShowLoadedBanner();
            }
        }

        if (again)
        {
            Load(slot);
        }
    }

    /// <summary>The loaded ad of <paramref name="slot"/>, taken; or null, with the show failure on its way.</summary>
    private LocalAd? Take(Slot slot, Action<AdError> failed)
    {
        AdError? error = Showing != null ? new AdError(520, "An ad is already showing")
            : slot.Ready == null ? new AdError(509, "No ad loaded")
            : FillOf(slot.Format) == AdFill.Fail ? new AdError(510, "The ad could not be displayed")
            : null;
        var ad = slot.Ready;
        if (Showing == null)
        {
            // Taken also when the network could not display it: that ad is used up, as on the phone.
            slot.Ready = null;
        }

        if (error == null)
        {
            return ad;
        }

        Log.Info($"[ads] {LocalAd.UnitName(slot.Format)} show failed: {error.Description}");
        Raise(() => failed(error));
        return null;
    }

    private void Open(LocalAd ad, string placement, Action opened)
    {
        ad.Placement = placement;
        Showing = ad;
        Raise(opened);
        Impression(ad);
    }

    private void ShowLoadedBanner()
    {
        if (banner.Ready is not { } fresh)
        {
            return;
        }

        banner.Ready = null;
        fresh.Placement = BannerPlacement;
        bannerOnScreen = fresh;
        Impression(fresh);
    }

    private void Impression(LocalAd ad)
    {
        var record = ad.Impression;
        var revenue = record.Revenue is { } r ? r.ToString("0.######", CultureInfo.InvariantCulture) + " USD" : "no revenue";
        Log.Info($"[ads] impression {record.AdUnit} {record.AdNetwork} {record.InstanceName} {record.Placement} {revenue}");
        Raise(() => ImpressionDataReady?.Invoke(record));
        Raise(() => ImpressionSucceeded?.Invoke(record));
    }

    private LocalAd NewAd(AdFormat format)
    {
        var network = Networks[random.Range(0, Networks.Length)];

        // Dollars per impression around what each kind of ad earns: a banner least, a watched video most.
        var (low, high) = format switch
        {
            AdFormat.Interstitial => (0.004, 0.018),
            AdFormat.RewardedVideo => (0.008, 0.03),
            _ => (0.0002, 0.0012),
        };
        double? revenue = Settings.Revenue ? Math.Round(network.Rate * (low + (random.Value * (high - low))), 6) : null;
        var length = format switch
        {
            AdFormat.Interstitial => Settings.InterstitialCloseSeconds,
            AdFormat.RewardedVideo => Settings.RewardedVideoSeconds,
            _ => 0f,
        };
        var instance = network.Instance + "-" + LocalAd.UnitName(format);
        return new LocalAd(format, network.Name, instance, revenue, random.Range(0, 1000), length);
    }

    private void Raise(Action e) => queued.Add(e);

    private sealed record Network(string Name, string Instance, double Rate);

    /// <summary>One kind of ad's load: seconds left (negative when not loading) and the ad ready to show.</summary>
    private sealed class Slot(AdFormat format)
    {
        public AdFormat Format { get; } = format;

        public float Left { get; set; } = -1f;

        public LocalAd? Ready { get; set; }

        public bool Loading => Left >= 0f;

        /// <summary>Another load was asked for while this one was under way.</summary>
        public bool Again { get; set; }
    }
}

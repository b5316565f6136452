/*
 * Drives LocalAdMediationService frame by frame and checks the events it raises, their order and
 * the ad left on screen. A test passes a new service through Listen, which writes its events as
 * text into told and loadFailures, then asks for ads and moves time on with Tick or Run. Listening
 * has to come before the first ask, or an early event would be missing from the lists. xUnit
 * builds a new instance of the class for each test case, so both lists start empty. Two further
 * tests read LocalAdSettings from a settings file.
 */
using Vuvud.Platform.Services;
using Vuvud.Platform.Tests.Hosting;

namespace Vuvud.Platform.Tests.Services;

/// <summary>The local ad network: loads, shows, closes and the order of what it tells, on a stepped real clock.</summary>
public sealed class AdsMediationTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// Kept in the order raised, since the tests compare the whole sequence. Load failures go to
    /// the list below, so they never stand between two entries here.
    /// </summary>
    private readonly List<string> told = [];
    private readonly List<string> loadFailures = [];

    [Fact]
    public void An_interstitial_loads_opens_with_its_impression_and_closes_only_after_its_countdown()
    {
        var ads = Listen(new LocalAdMediationService(new LocalAdSettings { LoadSeconds = 0.5f, InterstitialCloseSeconds = 5f }));
        ads.LoadInterstitial();
        Run(ads, 0.6f);
        ads.ShowInterstitial("DefaultInterstitial");
        Run(ads, 1f);
        // One second into a five-second countdown this close must be ignored: were it honoured,
        // Showing would be null at the CanClose check. The next run brings the ad to 1 + 4.1 = 5.1
        // s, just past the countdown.
        ads.Close();
        Run(ads, 4.1f);
        Assert.True(ads.Showing!.CanClose);
        ads.Close();
        ads.Tick(Frame);

        Assert.Null(ads.Showing);
        Assert.Equal(["interstitial loaded", "interstitial opened", "impression interstitial DefaultInterstitial", "interstitial closed"], told);
    }

    /// <summary>
    /// At 16 s the 15 s video has run out, so the reward is told and then the close. At 3 s the
    /// close is still accepted, unlike an interstitial's during its countdown, but it brings no
    /// reward.
    /// </summary>
    [Theory]
    [InlineData(16f, true)]
    [InlineData(3f, false)]
    public void A_rewarded_video_tells_its_reward_before_its_close_and_only_when_watched_to_the_end(float watched, bool rewarded)
    {
        var ads = Listen(new LocalAdMediationService(new LocalAdSettings { LoadSeconds = 0f, RewardedVideoSeconds = 15f }));
        ads.Init("key", AdFormat.RewardedVideo);
        ads.Tick(Frame);
        ads.ShowRewardedVideo();
        Run(ads, watched);
        ads.Close();
        ads.Tick(Frame);

        string[] expected = rewarded
            ? ["video opened", "impression rewarded_video DefaultRewardedVideo", "rewarded DefaultRewardedVideo", "video closed"]
            : ["video opened", "impression rewarded_video DefaultRewardedVideo", "video closed"];
        Assert.Equal(expected, told);
    }

    [Theory]
    [InlineData(AdFill.Fail, "interstitial show failed: The ad could not be displayed", "video show failed: The ad could not be displayed", "banner load failed: Network error")]
    [InlineData(AdFill.None, "interstitial show failed: No ad loaded", "video show failed: No ad loaded", "banner load failed: No fill")]
    public void Without_fill_every_ask_comes_back_as_a_failure(AdFill fill, string interstitial, string video, string banner)
    {
        var ads = Listen(new LocalAdMediationService(new LocalAdSettings { LoadSeconds = 0f }.WithFill(fill)));
        ads.Init("key", AdFormat.RewardedVideo, AdFormat.Interstitial, AdFormat.Banner);
        ads.LoadInterstitial();
        ads.LoadBanner();
        ads.DisplayBanner();
        ads.Tick(Frame);
        // Leaves only what the two shows below tell. loadFailures is not cleared, because the
        // failures of this first tick are checked at the end.
        told.Clear();

        ads.ShowInterstitial("DefaultInterstitial");
        ads.ShowRewardedVideo();
        ads.Tick(Frame);

        Assert.Equal([interstitial, video], told);
        Assert.Null(ads.Showing);
        Assert.Null(ads.Banner);
        // With Fail the interstitial's load reports no failure and the ad fails when shown; with
        // None the load itself fails. The banner fails at its load in both cases.
        Assert.Equal(fill == AdFill.None ? ["interstitial load failed: No fill", banner] : [banner], loadFailures);
    }

    [Fact]
    public void A_displayed_banner_stays_until_the_next_display_shows_the_fresh_one()
    {
        var ads = Listen(new LocalAdMediationService(new LocalAdSettings { LoadSeconds = 0.5f }));
        ads.LoadBanner();
        ads.DisplayBanner();
        ads.LoadBanner();
        // 1.2 s is enough for two loads of 0.5 s even when one waits for the other, so the second
        // banner is ready before the first is hidden.
        Run(ads, 1.2f);
        var first = ads.Banner;

        ads.HideBanner();
        Assert.Null(ads.Banner);
        ads.DisplayBanner();
        ads.Tick(Frame);

        Assert.NotNull(first);
        Assert.NotSame(first, ads.Banner);
        // One impression for each banner put on screen; loading the second one while the first was
        // showing must not add a third.
        Assert.Equal(2, told.Count(t => t.StartsWith("impression banner", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_settings_file_sets_every_kind_and_one_kind_over_it()
    {
        using var folder = new TemporaryDirectory();
        File.WriteAllText(Path.Combine(folder.Path, LocalAdSettings.FileName), """{ "fill": "none", "rewardedVideo": "fill", "loadSeconds": 0.25, "revenue": false }""");

        var settings = LocalAdSettings.Load(folder.Path, out var problem);

        Assert.Null(problem);
        // "fill" turns the three kinds to None and "rewardedVideo" then overrides its own. The
        // settings compare by value, so a fresh instance can serve as the expected one.
        Assert.Equal(new LocalAdSettings { Interstitial = AdFill.None, Banner = AdFill.None, RewardedVideo = AdFill.Fill, LoadSeconds = 0.25f, Revenue = false }, settings);
    }

    [Theory]
    [InlineData("""{ "fill": "sometimes" }""")]
    [InlineData("""{ "loadSeconds": -1 }""")]
    [InlineData("""{ "colour": "pink" }""")]
    [InlineData("not json")]
    public void A_settings_file_that_cannot_be_read_is_reported_and_every_ad_fills(string text)
    {
        using var folder = new TemporaryDirectory();
        var path = Path.Combine(folder.Path, LocalAdSettings.FileName);
        File.WriteAllText(path, text);

        var settings = LocalAdSettings.Load(folder.Path, out var problem);

        Assert.Equal(new LocalAdSettings(), settings);
        Assert.Contains(path, problem, StringComparison.Ordinal);
        // The unreadable file stays in place unchanged, so whoever wrote it can correct it using
        // the path named in the problem.
        Assert.Equal(text, File.ReadAllText(path));
    }

    [Fact]
    public void Frames_with_ads_on_screen_and_nothing_to_tell_allocate_nothing()
    {
        // The network is ticked every frame of the game, so its quiet frames must make no garbage.
        var ads = Listen(new LocalAdMediationService(new LocalAdSettings { LoadSeconds = 0f, InterstitialCloseSeconds = 30f }));
        ads.LoadInterstitial();
        ads.LoadBanner();
        ads.DisplayBanner();
        Run(ads, 0.1f);
        ads.ShowInterstitial("DefaultInterstitial");
        Run(ads, 0.1f);

        // A round of 120 frames is about 2 s, so the 30 s countdown leaves room for several
        // rounds. The load, open and impression events were told in the runs before, outside the
        // measured calls.
        Assert.Equal(0, Allocations.FewestPerRound(() => ads.Tick(Frame), calls: 120));
        // Without these two checks the zero could come from a service that had nothing on screen.
        Assert.NotNull(ads.Showing);
        Assert.NotNull(ads.Banner);
    }

    private LocalAdMediationService Listen(LocalAdMediationService ads)
    {
        ads.InterstitialLoaded += () => told.Add("interstitial loaded");
        ads.InterstitialLoadFailed += e => loadFailures.Add("interstitial load failed: " + e.Description);
        ads.InterstitialOpened += () => told.Add("interstitial opened");
        ads.InterstitialClosed += () => told.Add("interstitial closed");
        ads.InterstitialShowFailed += e => told.Add("interstitial show failed: " + e.Description);
        ads.RewardedVideoOpened += () => told.Add("video opened");
        ads.RewardedVideoRewarded += p => told.Add("rewarded " + p.PlacementName);
        ads.RewardedVideoClosed += () => told.Add("video closed");
        ads.RewardedVideoShowFailed += e => told.Add("video show failed: " + e.Description);
        ads.BannerLoadFailed += e => loadFailures.Add("banner load failed: " + e.Description);
        ads.ImpressionDataReady += i => told.Add($"impression {i!.AdUnit} {i.Placement}");
        return ads;
    }

    /// <summary>
    /// Ticks whole frames until their sum reaches the given seconds, so the service gets that time
    /// or less than one frame more. Zero seconds gives no tick.
    /// </summary>
    private static void Run(LocalAdMediationService ads, float seconds)
    {
        for (var t = 0f; t < seconds; t += Frame)
        {
            ads.Tick(Frame);
        }
    }
}

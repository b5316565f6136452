using Vuvud.Game.Flow;
using Vuvud.Game.Services;
using Vuvud.Platform.Prefs;

namespace Vuvud.Game.Tests.Ads;

/// <summary>When the ad manager asks for an interstitial: the gate, the cooldown and the in-level timer.</summary>
public sealed class AdPacingTests
{
    [Theory]
    // launches, grace time, grace level, level, timer, asks
    [InlineData(0, 30, 0, 1, 29f, false)] // first launch: the grace time holds
    [InlineData(0, 30, 0, 1, 30f, true)]
    [InlineData(1, 30, 0, 1, 0f, true)] // once a launch is counted the grace time is not consulted
    [InlineData(5, 0, 3, 2, 500f, false)] // below the grace level, however long it has been
    [InlineData(5, 0, 3, 3, 0f, true)]
    [InlineData(0, 30, 3, 2, 30f, false)] // both must hold
    public void The_gate_needs_the_grace_time_on_the_first_launch_and_the_grace_level(int launches, long graceTime, long graceLevel, int level, float timer, bool asks)
    {
        var ads = new AdLevel(new RemoteConfigData { INT_grace_time = graceTime, INT_grace_level = graceLevel }, level, launches);
        ads.Manager.timer = timer;

        ads.Manager.ShowInterstitial();
        ads.Level.Host.Step();

        Assert.Equal(asks ? 1 : 0, ads.InterstitialsAsked);
        Assert.Equal(asks ? 0f : timer, ads.Manager.timer);
    }

    [Theory]
    [InlineData(59.5f, false)]
    [InlineData(60f, true)] // at the level start the cooldown is enough; in the level it must be passed
    public void A_level_start_asks_once_the_timer_has_reached_the_cooldown(float timer, bool asks)
    {
        var ads = new AdLevel(new RemoteConfigData { cooldown_between_INTs = 60 });
        ads.Manager.timer = timer;

        ads.Manager.EndLevelAd();
        ads.Level.Host.Step();

        Assert.Equal(asks ? 1 : 0, ads.InterstitialsAsked);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_retried_level_starts_with_an_interstitial_only_when_the_pacing_shows_one_after_a_failure(bool showIfFail, int asked)
    {
        var ads = new AdLevel(new RemoteConfigData { Show_INT_if_fail = showIfFail });
        ads.Level.Play(1, 1);
        var retry = MainMenu.mainMenu!.TryAgainPanel!.GetComponentInChildren<Platform.UI.Button>()!;
        Assert.True(ads.Level.Host.RunUntil(() => retry.IsClickable, 2f));
        var loads = 0;
        ads.Level.World.Scenes.SceneLoaded += _ => loads++;
        retry.Click();
        Assert.True(ads.Level.Host.RunUntil(() => loads == 1, 3f));
        ads.Level.Host.RunFor(1f); // the retried level's start
        Assert.Equal(asked, ads.InterstitialsAsked);
        Assert.False(ads.Manager.skipNextLevelStartAd); // one-shot: the level after it asks as usual
    }

    [Fact]
    public void In_the_level_the_timer_must_pass_the_cooldown_and_asks_in_the_first_frame_it_does()
    {
        var ads = new AdLevel(new RemoteConfigData { cooldown_between_INTs = 60, INT_in_stage = true });
        ads.Manager.ResetTimer(true);
        ads.Manager.timer = 60f;

        // With the clock stopped the timer stays at exactly the cooldown: not passed, no ask.
        Platform.Core.Time.timeScale = 0f;
        ads.Level.Host.Step(3);
        Assert.Equal(0, ads.InterstitialsAsked);

        Platform.Core.Time.timeScale = 1f;
        ads.Level.Host.Step();
        ads.Level.Host.Step();
        Assert.Equal(1, ads.InterstitialsOpened);
    }

    [Fact]
    public void Before_the_remote_values_every_level_start_asks_and_nothing_asks_in_the_level()
    {
        var ads = new AdLevel();
        ads.Manager.ResetTimer(true);
        ads.Level.Host.RunFor(30f);
        Assert.Equal(0, ads.InterstitialsAsked);

        // A new level scene starts: its progression manager asks.
        ads.Level.World.Scenes.LoadScene(ads.Level.World.Scenes.ActiveScene.name);
        ads.Level.Host.Step(3);
        Assert.Equal(1, ads.InterstitialsOpened);
    }

    [Fact]
    public void Below_the_grace_level_the_in_level_timer_retries_every_frame_until_the_level_allows_it()
    {
        var ads = new AdLevel(new RemoteConfigData { INT_grace_level = 3, INT_in_stage = true }, level: 2);
        ads.Manager.ResetTimer(true);

        ads.Level.Host.RunFor(2f);
        Assert.Equal(0, ads.InterstitialsAsked);
        Assert.InRange(ads.Manager.timer, 1.9f, 2.1f);

        GeneralManager.generalManager!.currentLevelIndex = 3;
        ads.Level.Host.Step();
        ads.Level.Host.Step();
        Assert.Equal(1, ads.InterstitialsOpened);
    }

    [Fact]
    public void Asking_for_a_rewarded_video_restarts_the_pacing_from_zero()
    {
        var ads = new AdLevel(new RemoteConfigData { cooldown_between_INTs = 60 });
        ads.Manager.timer = 100f;

        MainMenu.mainMenu!.RewardButtonClicked(AdTypes.MiddleOfGame);
        Assert.Equal(0f, ads.Manager.timer);
        Assert.True(ads.Manager.bRunTimer);
        ads.Manager.EndLevelAd();
        ads.Level.Host.Step();

        Assert.Equal(0, ads.InterstitialsAsked);
    }

    [Fact]
    public void Only_the_first_and_second_interstitial_closed_send_their_attribution_event()
    {
        var ads = new AdLevel();
        for (var i = 0; i < 3; i++)
        {
            ads.Manager.ShowInterstitial();
            ads.CloseInterstitial();
        }

        // A failure is not a close: it neither counts nor sends anything.
        ads.Network.Settings = AdLevel.Quick with { Interstitial = Platform.Services.AdFill.Fail };
        ads.Level.Host.Step();
        ads.Manager.ShowInterstitial();
        ads.Level.Host.Step(2);

        Assert.Equal(1, ads.InterstitialsFailed);
        Assert.Equal(3, PlayerPrefs.GetInt(Progress.InterstitialCountKey));
        Assert.Equal([$"[attribution] event {AdLevel.FirstToken}", $"[attribution] event {AdLevel.SecondToken}"], ads.Calls("[attribution] event"));
    }

    [Fact]
    public void A_failed_interstitial_restarts_the_timer()
    {
        var ads = new AdLevel(settings: AdLevel.Quick with { Interstitial = Platform.Services.AdFill.None });
        ads.Manager.ResetTimer(false);
        ads.Manager.timer = 40f;

        ads.Manager.EndLevelAd();
        ads.Level.Host.Step();

        Assert.Equal(1, ads.InterstitialsFailed);
        Assert.True(ads.Manager.bRunTimer);
        Assert.Equal(1f, Platform.Core.Time.timeScale);
    }
}

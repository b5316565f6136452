/*
 * Checks what an ad does to the clock, the music, the player's money and the recorded service
 * calls. The ad tests build an AdLevel, ask for an ad through its manager or the main menu, step
 * the host so that the request takes effect, and then read the overlay and the calls. AdLevel
 * clears the recorded calls at the end of its constructor, so the lists hold only what the test
 * itself caused. The toast test needs no ad and uses a plain LevelHarness.
 */
using Vuvud.Game.Flow;
using Vuvud.Game.Scenes;
using Vuvud.Game.Services;
using Vuvud.Game.Story;
using Vuvud.Platform.Services;

namespace Vuvud.Game.Tests.Ads;

/// <summary>What the player meets when an ad shows: the clock and the music stop, the reward, the events.</summary>
public sealed class AdScreenTests
{
    [Fact]
    public async Task An_interstitial_stops_the_game_clock_and_the_music_until_it_is_closed()
    {
        // The track is awaited before the level is built; otherwise the one-second wait for music
        // below could run out while the track is still being prepared.
        await MusicTrack.Ready;
        var ads = new AdLevel(music: true);
        Assert.True(ads.Level.Host.RunUntil(() => Music.music?.IsPlaying == true, 1f));

        ads.Manager.ShowInterstitial();
        ads.Level.Host.Step(2);
        // Sampled once the interstitial is open. The three seconds run next must leave it exactly
        // equal, which a clock that was merely slowed would not.
        var gameTime = ads.Level.World.Time.time;
        ads.Level.Host.RunFor(3f);

        Assert.True(ads.Overlay.interstitial.activeInHierarchy);
        Assert.Equal(gameTime, ads.Level.World.Time.time);
        Assert.False(Music.music!.IsPlaying);
        // About three seconds have passed, short of the five after which the close button works.
        Assert.False(ads.Overlay.interstitialClose.IsClickable);

        ads.CloseInterstitial();
        ads.Level.Host.Step();

        Assert.False(ads.Overlay.interstitial.activeInHierarchy);
        Assert.True(ads.Level.World.Time.time > gameTime);
        Assert.True(Music.music.IsPlaying);
        // The filter keeps only the display events, and the comparison checks their order as well
        // as their names.
        Assert.Equal(["[events] INT_Display", "[events] AD_Display", "[events] AD_Display_1", "[events] AD_Display_2"], ads.Calls("[events] ").Where(c => c.Contains("Display", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(true, MainMenu.WatchAdCash)]
    [InlineData(false, 0)]
    public void A_rewarded_video_pays_only_when_watched_to_its_end(bool toTheEnd, int paid)
    {
        var ads = new AdLevel();
        MainMenu.mainMenu!.RewardButtonClicked(AdTypes.MiddleOfGame);
        ads.Level.Host.Step(2);
        Assert.True(ads.Overlay.video.activeInHierarchy);
        Assert.Equal(0f, Platform.Core.Time.timeScale);

        // A video pays after 15 seconds, so 15.5 is enough and 5 is not. Both cases then tap the
        // same close button, which leaves the time watched as the only difference.
        ads.Level.Host.RunFor(toTheEnd ? 15.5f : 5f);
        ads.Level.Host.Tap(ads.Overlay.videoClose);
        ads.Level.Host.Step(2);

        Assert.False(ads.Overlay.video.activeInHierarchy);
        Assert.Equal(1f, Platform.Core.Time.timeScale);
        Assert.Equal(paid, ads.Money);
        // Expected in both cases: the display is reported even when the video is closed too early
        // to pay.
        Assert.Contains("[events] RV_Display", ads.Calls("[events] "));
    }

    [Fact]
    public void A_video_that_cannot_show_says_so_and_pays_nothing()
    {
        var ads = new AdLevel(settings: AdLevel.Quick.WithFill(AdFill.Fail));
        var toast = ShortMessageToast.Build();
        ads.Level.Host.Step();

        MainMenu.mainMenu!.RewardButtonClicked(AdTypes.MiddleOfGame);
        ads.Level.Host.Step(2);

        Assert.Equal(AdManager.DownloadFailedMessage, toast.text!.Text);
        Assert.False(ads.Overlay.video.activeInHierarchy);
        // A failed show must not leave the game paused: the time scale is back at 1 and no reward
        // has been added.
        Assert.Equal(1f, Platform.Core.Time.timeScale);
        Assert.Equal(0, ads.Money);
    }

    [Fact]
    public void The_toast_shows_its_text_or_nothing()
    {
        var level = new LevelHarness(Script.Conversation([Script.Says("hi", Script.Good("ok"))]));
        var toast = ShortMessage.shortMessage!;
        var pill = toast.animator!.GetComponent<Platform.UI.CanvasGroup>()!;
        var seen = 0f;
        for (var frame = 0; frame < 300; frame++)
        {
            level.Host.Step();
            // Keeps the highest alpha of all 300 frames, so a pill that flashed up and faded again
            // is caught too; the last frame alone would miss it.
            seen = Math.Max(seen, pill.alpha);
        }

        Assert.Equal(0f, seen); // a level start shows no empty pill
        toast.DisplayMessage("");
        level.Host.RunFor(0.5f);
        Assert.Equal(0f, pill.alpha);

        toast.DisplayMessage(AdManager.DownloadFailedMessage);
        level.Host.RunFor(0.5f);
        // The same half second that left the empty message invisible is enough for a real one, so
        // the zero above does not come from checking too soon.
        Assert.True(pill.alpha > 0.5f);
        Assert.Equal(AdManager.DownloadFailedMessage, toast.text!.Text);
    }

    [Fact]
    public void Every_impression_is_an_analytics_event_and_a_revenue_report()
    {
        var ads = new AdLevel();
        ads.Manager.ShowBanner();
        ads.Level.Host.Step(2);

        // Single both demands exactly one impression for the banner and returns its text for the
        // checks below.
        var impression = Assert.Single(ads.Calls("[events] ad_impression"));
        Assert.StartsWith("[events] ad_impression LocalAds_Fixed ", impression, StringComparison.Ordinal);
        Assert.Contains(" banner ", impression, StringComparison.Ordinal);
        // The pattern fixes the network, currency, format and placement but leaves the amount
        // open: 0.0012 would match, 1.5 would not.
        Assert.Matches(@"^\[attribution\] ad revenue local_mediation 0\.\d+ USD .+ banner DefaultBanner$", Assert.Single(ads.Calls("[attribution] ad revenue")));
        Assert.Equal(["[events] BN_Display", "[events] AD_Display", "[events] AD_Display_1", "[events] AD_Display_2"], ads.Calls("[events] ").Where(c => c.Contains("Display", StringComparison.Ordinal)));
    }

    [Fact]
    public void An_impression_without_revenue_is_counted_at_zero_and_not_reported_as_revenue()
    {
        var ads = new AdLevel(settings: AdLevel.Quick with { Revenue = false });
        ads.Manager.ShowBanner();
        ads.Level.Host.Step(2);

        // The analytics event is still sent, with a revenue of 0, while the attribution service
        // gets no revenue call at all.
        Assert.EndsWith(" 0 USD", Assert.Single(ads.Calls("[events] ad_impression")), StringComparison.Ordinal);
        Assert.Empty(ads.Calls("[attribution] ad revenue"));
    }

    [Fact]
    public void The_bot_waits_for_the_close_button_and_closes_the_interstitial()
    {
        var ads = new AdLevel();
        var bot = new AutoplayBot(ads.Level.World, 1);
        ads.Manager.ShowInterstitial();
        ads.Level.Host.Step(2);
        // Unscaled time is needed here, because the game clock stands still while the interstitial
        // is open and would show no time passing.
        var opened = ads.Level.World.Time.unscaledTime;

        // The bot acts each time the condition is evaluated, and the ten-second limit leaves room
        // for the five seconds before the button can be used.
        Assert.True(ads.Level.Host.RunUntil(() => { bot.Act(); return !ads.Overlay.interstitial.activeInHierarchy; }, 10f));

        Assert.True(ads.Level.World.Time.unscaledTime - opened >= ads.Network.Settings.InterstitialCloseSeconds);
        // The stored count shows that the manager registered one closed interstitial, not merely
        // that the overlay went away.
        Assert.Equal(1, Platform.Prefs.PlayerPrefs.GetInt(Progress.InterstitialCountKey));
    }
}

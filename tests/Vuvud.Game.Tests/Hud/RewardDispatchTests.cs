/*
 * Checks what each purpose of a rewarded video pays, whom it calls and what it reports to
 * analytics. A test asks for a video with RewardButtonClicked, which leaves the purpose in
 * currentAdWaitingStatus, and then makes VideoAds raise the events of a watched, closed or failed
 * video. In most tests RewardOwnerDouble sits in the owners' places and logs the calls it
 * receives. It has to be installed before the video ends, since that is when the payment is made.
 */
using Vuvud.Game.Flow;

namespace Vuvud.Game.Tests.Hud;

/// <summary>Every rewarded video pays through the component it was watched for, and only when watched to the end.</summary>
public class RewardDispatchTests
{
    [Fact]
    public void The_hud_shows_the_diamonds_and_its_video_pays_twenty_in_a_story_level()
    {
        var hud = new HudLevel();
        var counter = Game.Dating.DiamondCounter.diamondCounter!;
        hud.Level.Start(); // the clouds have cleared
        Assert.Equal(hud.Level.World.Progress.Diamonds.ToString(System.Globalization.CultureInfo.InvariantCulture), counter.amount!.Text);
        // Read just before the video, so the expected total is this balance plus WatchAdDiamonds,
        // whatever the level started with.
        var before = hud.Level.World.Progress.Diamonds;

        hud.Level.Host.Tap(counter.GetComponent<Platform.UI.Button>()!);
        Assert.True(hud.Menu.watchAdPanelDiamond!.gameObject.activeInHierarchy);
        hud.Menu.RewardButtonClicked(AdTypes.DiamondMiddleGame);
        hud.Ads.WatchToEnd();

        Assert.Equal(before + MainMenu.WatchAdDiamonds, hud.Level.World.Progress.Diamonds);
        Assert.Equal((before + MainMenu.WatchAdDiamonds).ToString(System.Globalization.CultureInfo.InvariantCulture), counter.amount.Text);
    }

    /// <summary>
    /// The calls string lists the owner's calls in order, joined by spaces, so a changed order
    /// fails as well. MiddleOfGame expects no call at all: its reward is cash, and 7 + 500 = 507,
    /// while the other purposes leave the 7 untouched.
    /// </summary>
    [Theory]
    [InlineData(AdTypes.RVItem, "endLevelShopItem", "item.VideoWatched")]
    [InlineData(AdTypes.BonusLevel, "bounesLevel", "runner.VideoWatched")]
    [InlineData(AdTypes.DiamondMiddleGame, "zuzezu20Diamond", "shell.UpdateDiamond(20) shell.HideCelebratePanel")]
    [InlineData(AdTypes.ZuzezuDelaySkip, "zuzezuDelaySkip", "pause.RemovePausePoint shell.ResetADTimer shell.SetADTimerActive(True)")]
    [InlineData(AdTypes.ZuzezuProfileViewingSkip, "zuzezuShowMoreProfiles", "viewing.IsTimeSpanPassed(True) shell.ResetADTimer shell.SetADTimerActive(True)")]
    [InlineData(AdTypes.ShopItem, "ShopItemPayedWithRV", "shop.ForcePurchaseWaitingItem")]
    [InlineData(AdTypes.DecorationRoom, "decorationRoom1", "room.RVWatched")]
    [InlineData(AdTypes.ZuzezuMatch, "zuzezuMatched", "viewing.HideItsAMatchRVButton card.SaveMatch")]
    [InlineData(AdTypes.MiddleOfGame, "500CoinWithPanel", "")]
    public void A_watched_video_pays_its_purpose_through_its_owner_and_reports_its_placement(AdTypes purpose, string placement, string calls)
    {
        var hud = new HudLevel(money: 7);
        var owner = RewardOwnerDouble.Everywhere(hud.Menu);

        hud.Menu.RewardButtonClicked(purpose);
        Assert.Equal(1, hud.Ads.RewardedRequests);
        // Requesting the video must not pay; the first owner call may come only with the reward
        // event that WatchToEnd raises.
        Assert.Empty(owner.Calls);
        hud.Ads.WatchToEnd();

        Assert.Equal(calls, string.Join(" ", owner.Calls));
        Assert.Equal(["[analytics] ad RewardReceived RewardedVideo LocalAds " + placement], hud.AdEvents());
        Assert.Equal(purpose == AdTypes.MiddleOfGame ? 507 : 7, hud.Money);
        // The purpose is cleared once paid, so a later reward event has nothing left to pay for.
        Assert.Equal(AdTypes.None, hud.Menu.currentAdWaitingStatus);
    }

    [Fact]
    public void A_video_for_no_purpose_pays_nothing_and_reports_nothing()
    {
        var hud = new HudLevel(money: 7);
        var owner = RewardOwnerDouble.Everywhere(hud.Menu);
        hud.Menu.RewardButtonClicked(AdTypes.None);
        hud.Ads.WatchToEnd();
        Assert.Empty(owner.Calls);
        Assert.Empty(hud.AdEvents());
        Assert.Equal(7, hud.Money);
    }

    [Fact]
    public void A_video_closed_early_or_never_shown_pays_nothing_and_keeps_its_purpose()
    {
        var hud = new HudLevel(money: 7);
        var owner = RewardOwnerDouble.Everywhere(hud.Menu);
        hud.Menu.RewardButtonClicked(AdTypes.MiddleOfGame);
        // CloseEarly raises opened and closed without the reward event, and FailToShow raises just
        // the failure. Neither may pay or clear the purpose, so MiddleOfGame is still waiting
        // afterwards.
        hud.Ads.CloseEarly();
        hud.Ads.FailToShow();
        Assert.Empty(owner.Calls);
        Assert.Empty(hud.AdEvents());
        Assert.Equal(7, hud.Money);
        Assert.Equal(AdTypes.MiddleOfGame, hud.Menu.currentAdWaitingStatus);
    }

    [Fact]
    public void An_owner_whose_scene_is_gone_is_not_paid_and_no_reward_is_reported()
    {
        var hud = new HudLevel();
        var owner = RewardOwnerDouble.Everywhere(hud.Menu);
        Platform.Core.WorldObject.Destroy(owner.gameObject);
        // Gives the world a step to carry out the destruction before the video is asked for. The
        // owner is still the registered one, yet it must get no call, and without a payment no
        // placement is reported.
        hud.Level.Host.Step();
        hud.Menu.RewardButtonClicked(AdTypes.ShopItem);
        hud.Ads.WatchToEnd();
        Assert.Empty(owner.Calls);
        Assert.Empty(hud.AdEvents());
    }
}

/*
 * Drives the swiping screen through ChatWorld on stepped time: a card is dragged or AutoSwipe is
 * called, the host runs until the swipe is over, and the save and the screen are checked.
 * ProfileViewingManager holds the cards and shows the out-of-profiles view between packs. That
 * wait lasts one hour, measured from ProfilePackFinished in the save against the fixture's clock,
 * unless diamonds or a forced pass end it.
 */
using System.Numerics;
using Vuvud.Game.Dating;
using Vuvud.Game.Flow;
using Vuvud.Platform.Services;

namespace Vuvud.Game.Tests.Dating;

/// <summary>The swiping screen: the drag threshold, matches, packs, the wait and its countdown.</summary>
public sealed class SwipingTests
{
    /// <summary>
    /// Ana and Bea form pack 0, Cy and Dee pack 1, and an empty pack closes the list. The same
    /// ChatProfile objects sit in the holder and in the packs.
    /// </summary>
    private static ZuzezuContent TwoPacks()
    {
        var content = new ZuzezuContent();
        var names = new[] { "Ana", "Bea", "Cy", "Dee" };
        var profiles = names.Select(n => new ChatProfile(Chats.Profile(n, Chats.Ask("Hi " + n, "Hi"), Chats.End()))).ToList();
        content.profileHolder.chatProfiles.AddRange(profiles);
        content.profilePacks.Add(new ProfileHolders { profileHolders = [profiles[0], profiles[1]], swapAllowance = 2 });
        content.profilePacks.Add(new ProfileHolders { profileHolders = [profiles[2], profiles[3]], swapAllowance = 2 });
        content.profilePacks.Add(new ProfileHolders());
        return content;
    }

    [Theory]
    [InlineData(399f, false)]
    [InlineData(401f, true)]
    public void A_released_card_flies_off_only_past_400_units(float dragged, bool swiped)
    {
        var w = new ChatWorld(TwoPacks());
        var card = ProfileViewingManager.instance!.currentProfileCard!;
        var at = Vector2.Zero;
        card.pointer = () => at;
        card.PointerDown();
        // The first 100 units do not count towards the drag: at 399 the pointer ends 499 from
        // where it was pressed, and the card must still stay.
        at = new Vector2(100f, 0f);
        w.Host.Step();
        at = new Vector2(100f + dragged, 0f);
        w.Host.Step();
        card.PointerUp();
        w.Host.RunFor(1.5f);

        Assert.Equal(swiped, w.Save.IsSwiped("Ana"));
        Assert.Equal(swiped ? ProfileViewingManager.instance!.profileCards[1] : card, ProfileViewingManager.instance!.currentProfileCard);
    }

    [Fact]
    public void Dragging_a_card_far_to_the_left_passes_on_the_profile()
    {
        var w = new ChatWorld(TwoPacks());
        var card = ProfileViewingManager.instance!.currentProfileCard!;
        var from = w.World.Ui.ScreenCenterOf(card.gameObject.rectTransform);
        // Ui.Scale turns 600 interface units into screen distance, well past the 400 a swipe
        // needs.
        w.Host.Drag(from, from - new Vector2(w.World.Ui.Scale * 600f, 0f), frames: 12);
        w.Host.RunFor(1.5f);

        Assert.True(w.Save.IsSwiped("Ana"));
        Assert.False(w.Save.IsMatch("Ana"));
    }

    [Fact]
    public void The_first_right_swipe_is_a_free_match_and_the_next_needs_a_video()
    {
        var w = new ChatWorld(TwoPacks());
        var viewing = ProfileViewingManager.instance!;
        viewing.AutoSwipe(true);
        // 1.4 s outlasts the 1.3 s in which another swipe is ignored, so the second AutoSwipe
        // takes effect.
        w.Host.RunFor(1.4f);
        Assert.True(w.Save.IsMatch("Ana"));
        Assert.False(viewing.ItsAmatchRVButton!.ActiveSelf);
        Assert.Equal("CHi Ana", w.Save.ChatLine("Ana", 0));

        viewing.AutoSwipe(true);
        w.Host.RunFor(1.4f);
        Assert.False(w.Save.IsMatch("Bea"));
        Assert.True(viewing.ItsAmatchRVButton!.ActiveSelf);
        Assert.Equal("CHi Bea", w.Save.ChatLine("Bea", 0)); // seeded all the same

        w.World.Instances.Get<IMatchCard>()!.SaveMatch();
        Assert.True(w.Save.IsMatch("Bea"));
        // Both swipes count for pack 0, matched at once or not: 2 reaches its allowance, and the
        // pack index moves from 0 to 1.
        Assert.Equal(2, w.Save.SwapAllowance(0));
        Assert.Equal(1, w.Save.ProfilePackIndex);
    }

    [Fact]
    public void The_swipe_buttons_hide_while_there_is_no_one_left_to_swipe()
    {
        var w = new ChatWorld(TwoPacks());
        var viewing = ProfileViewingManager.instance!;
        var buttons = new[] { "Pass", "Like" }.Select(n => w.World.Find(n)!).ToList();
        Assert.All(buttons, b => Assert.True(b.ActiveSelf));

        viewing.AutoSwipe(false);
        w.Host.RunFor(1.4f);
        viewing.AutoSwipe(false);
        w.Host.RunFor(1.4f);

        Assert.True(viewing.outofProfile!.ActiveSelf);
        Assert.All(buttons, b => Assert.False(b.ActiveSelf));

        viewing.IsTimeSpanPassed(forcePass: true);

        Assert.All(buttons, b => Assert.True(b.ActiveSelf));
    }

    [Fact]
    public void The_buttons_swipe_at_most_once_per_1_3_seconds()
    {
        var w = new ChatWorld(TwoPacks());
        var viewing = ProfileViewingManager.instance!;
        viewing.AutoSwipe(false);
        w.Host.RunFor(1.2f);
        // This comes 1.2 s after the first swipe and is dropped, not queued: Bea is still unswiped
        // 2.4 s in.
        viewing.AutoSwipe(false);
        w.Host.RunFor(1.2f);
        Assert.True(w.Save.IsSwiped("Ana"));
        Assert.False(w.Save.IsSwiped("Bea"));
    }

    /// <summary>
    /// What is left is one hour less the time passed: 1:00:00 - 35:40 = 24:20. Past the hour, as at
    /// 75 minutes, it stops at zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "01:00:00")]
    [InlineData(35, 40, "00:24:20")]
    [InlineData(59, 59, "00:00:01")]
    [InlineData(75, 0, "00:00:00")]
    public void The_countdown_shows_what_is_left_of_the_hour(int minutes, int seconds, string text) =>
        Assert.Equal(text, ProfileViewingManager.CountdownText(new TimeSpan(0, minutes, seconds)));

    [Theory]
    [InlineData(20, false, 20)]
    [InlineData(21, true, 1)]
    public void The_next_pack_at_once_needs_more_than_20_diamonds(int diamonds, bool offered, int left)
    {
        // The price is 20, yet exactly 20 is not enough: 21 leaves 1, while 20 stays 20 and no
        // card appears.
        var w = new ChatWorld(TwoPacks(), diamonds: diamonds);
        var viewing = ProfileViewingManager.instance!;
        w.Save.MarkSwiped("Ana");
        w.Save.MarkSwiped("Bea");
        w.Save.ProfilePackIndex = 1;
        w.Save.ProfilePackFinished = EntranceDate.Write(GameFixture.DefaultNow);
        // The world opened the panel before these values were saved; switching it off and on makes
        // the screen take them up.
        w.Panel!.SetActive(false);
        w.Panel.SetActive(true);
        w.Host.Step();
        Assert.True(viewing.outofProfile!.ActiveSelf);

        viewing.PayForIt();

        Assert.Equal(left, w.Shell.diamonds);
        Assert.Equal(offered, viewing.profileCards[0].gameObject.ActiveSelf);
    }

    [Theory]
    [InlineData("2026-03-01T10:05:00.0000000")] // an hour ahead: the clock was set back
    [InlineData("not a date")]
    public void A_wait_that_cannot_be_measured_starts_again_and_gives_no_pack(string stored)
    {
        var w = new ChatWorld(TwoPacks());
        w.Save.ProfilePackIndex = 1;
        w.Save.ProfilePackFinished = stored;
        w.Panel!.SetActive(false);
        w.Panel.SetActive(true);
        w.Host.Step(3);

        var viewing = ProfileViewingManager.instance!;
        Assert.True(viewing.outofProfile!.ActiveSelf);
        // The wait starts over from the present time, so the full hour shows and the new start
        // replaces the bad value in the save.
        Assert.Equal("01:00:00", viewing.waitForNextPackText!.Text);
        Assert.True(EntranceDate.TryRead(w.Save.ProfilePackFinished, out var restarted));
        Assert.Equal(GameFixture.DefaultNow, restarted);
    }

    [Fact]
    public void The_countdown_runs_without_reading_the_store_each_frame()
    {
        var store = new CountingStore();
        // ChatWorld sets level, diamonds and tutorial only when it makes the store itself, so they
        // are seeded here.
        var seed = new Progress(store) { Level = 5, Diamonds = 30, ZuzezuTutorialShown = true, ProfilePackIndex = 1 };
        seed.ProfilePackFinished = EntranceDate.Write(GameFixture.DefaultNow - new TimeSpan(0, 35, 40));
        var w = new ChatWorld(TwoPacks(), store);
        var clock = (FixedClock)w.Fixture.Clock;
        var viewing = ProfileViewingManager.instance!;
        Assert.Equal("00:24:20", viewing.waitForNextPackText!.Text);

        store.ResetCounts();
        // Sixty steps of one second take 24:20 to 23:20, and the saved start must not be read in
        // any of them.
        for (var i = 0; i < 60; i++)
        {
            clock.Advance(TimeSpan.FromSeconds(1));
            w.Host.Step();
        }

        Assert.Equal(0, store.Reads(Progress.ProfilePackFinishedKey));
        Assert.Equal("00:23:20", viewing.waitForNextPackText.Text);

        // 23:20 is left, so 23:21 goes one second past the end; the next step brings the pack and
        // clears the saved start.
        clock.Advance(new TimeSpan(0, 23, 21));
        w.Host.Step();
        Assert.True(viewing.profileCards[0].gameObject.ActiveSelf);
        Assert.Equal("", w.Save.ProfilePackFinished);
    }
}

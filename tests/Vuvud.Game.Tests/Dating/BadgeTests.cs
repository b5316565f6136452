/*
 * Sets up saved progress, then checks what the chat list, the story level's menu and the banner
 * show for it. The list tests write matches, pauses and log lines into a ChatWorld with three
 * contacts and then open the list. The button and banner tests prepare a MemoryPreferenceStore
 * before a LevelHarness starts a level on it. Much of the UI is reached through static instances,
 * such as ChatListManager.chatListManager and MainMenu.mainMenu, so a test has to build its world
 * or level before it reads them.
 */
using Vuvud.Game.Dating;
using Vuvud.Game.Flow;
using Vuvud.Game.Tests.Hud;
using Vuvud.Platform.Prefs;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Tests.Dating;

/// <summary>How the player finds the way back into chats: the list's red dots, the Zuzezu button's unlock and dot, the banner, and the interstitial pacing of the list.</summary>
public sealed class BadgeTests
{
    /// <summary>
    /// Each contact asks one question ("Hi Ana"), takes one answer ("Hi") and is then finished, so
    /// a single answer plays a chat to its end.
    /// </summary>
    private static ZuzezuContent Three()
    {
        var content = new ZuzezuContent();
        // ToList matters: the query would otherwise run again for each use and give the holder and
        // the pack different profile objects.
        var profiles = new[] { "Ana", "Bea", "Cy" }.Select(n => new ChatProfile(Chats.Profile(n, Chats.Ask("Hi " + n, "Hi"), Chats.End()))).ToList();
        content.profileHolder.chatProfiles.AddRange(profiles);
        content.profilePacks.Add(new ProfileHolders { profileHolders = profiles, swapAllowance = 3 });
        content.profilePacks.Add(new ProfileHolders());
        return content;
    }

    /// <summary>
    /// Null means the contact is not listed. Inactive thumbnails are passed over, so one that is
    /// merely hidden does not count as an entry.
    /// </summary>
    private static ChatThumbnail? Entry(string name) =>
        ChatListManager.chatListManager!.chatThumbnails.FirstOrDefault(t => t.gameObject.ActiveSelf && t.chatProfile?.profile.contactName == name);

    [Theory]
    [InlineData(false, false, 0, 5, false, false)] // swiped right without a match: not listed
    [InlineData(true, false, 0, 5, true, true)] // matched, never opened
    [InlineData(true, true, 0, 5, true, false)] // opened, no pause
    [InlineData(true, true, 7, 8, true, false)] // a pause from level 7 is not over at 8
    [InlineData(true, true, 7, 9, true, true)] // but is at 9
    public void The_list_shows_matches_with_a_red_dot_while_the_chat_waits_for_the_player(bool matched, bool opened, int pausedAt, int level, bool listed, bool dot)
    {
        var w = new ChatWorld(Three());
        // The swipe and the seeded log are the same for each row, so the result depends only on
        // the match, the opening, the pause and the level.
        w.Save.MarkSwiped("Ana");
        ChatLog.Seed(w.Save, w.Content.Find("Ana")!.profile);
        if (matched)
        {
            w.Save.MarkMatch("Ana");
        }

        if (opened)
        {
            w.Save.MarkChatOpened("Ana");
        }

        w.Save.SetChatPause("Ana", pausedAt);
        w.Save.Level = level;

        w.Shell.GoToChatList();

        var entry = Entry("Ana");
        Assert.Equal(listed, entry != null);
        if (entry != null)
        {
            Assert.Equal(dot, entry.RedDot!.ActiveSelf);
        }
    }

    [Fact]
    public void Tapping_an_entry_hides_its_dot_and_the_entry_shows_the_last_line_without_its_tag()
    {
        var w = new ChatWorld(Three());
        w.Save.MarkMatch("Bea");
        // A saved line begins with one letter for its writer, C for the contact and P for the
        // player. The list has to drop it, so "PSee you soon" is shown as "See you soon".
        w.Save.SetChatLine("Bea", 0, "CHi Bea");
        w.Save.SetChatLine("Bea", 1, "PSee you soon");
        w.Shell.GoToChatList();
        var entry = Entry("Bea")!;
        Assert.Equal("See you soon", entry.lastText!.Text);
        Assert.True(entry.RedDot!.ActiveSelf);

        entry.Clicked();

        Assert.False(entry.RedDot.ActiveSelf);
        // The setup never marks the chat as opened, so this can only come from the tap.
        Assert.True(w.Save.EverOpenedChat("Bea"));
    }

    [Fact]
    public void Leaving_a_chat_shows_its_new_last_line_in_the_list()
    {
        var w = new ChatWorld(Three());
        w.Save.MarkMatch("Bea");
        ChatLog.Seed(w.Save, w.Content.Find("Bea")!.profile);
        w.Shell.GoToChatList();
        Assert.Equal("Hi Bea", Entry("Bea")!.lastText!.Text);

        // The log was seeded above, before the list was opened, so it is not seeded again.
        w.OpenChat("Bea", seed: false);
        w.Chat.Answer(0);
        // Back is refused while a message is on its way, so the test waits until the chat can be
        // left. The end of a chat adds no line of its own, which leaves the player's "Hi" as the
        // last one.
        w.Host.RunUntil(() => w.Chat.CanLeave && !w.Chat.AwaitingAnswer, 30f);
        w.Chat.Back();

        Assert.Equal("Hi", Entry("Bea")!.lastText!.Text);
    }

    /// <summary>
    /// Only the start at level 5 unlocks the button and shows the hint. A save that is past level 5
    /// without the unlock gets neither (6, false), and one that has it keeps the button without the
    /// hint (6, true).
    /// </summary>
    [Theory]
    [InlineData(4, false, false, false)]
    [InlineData(5, false, true, true)]
    [InlineData(6, false, false, false)]
    [InlineData(6, true, true, false)]
    [InlineData(9, true, true, false)]
    public void The_Zuzezu_button_unlocks_on_a_start_at_exactly_level_5(int level, bool unlockedBefore, bool button, bool hint)
    {
        var store = new MemoryPreferenceStore();
        // Written to the store before the level is built, since the harness decides about the
        // button when it starts.
        new Progress(store).ZuzezuUnlocked = unlockedBefore;
        var level1 = new LevelHarness(HudLevel.TwoQuestions(), store, level);
        level1.Host.Step();

        Assert.Equal(button, level1.World.Find("ZuzezuButton") != null);
        Assert.Equal(hint, level1.World.Find("ZuzezuHint") != null);
        Assert.Equal(hint, MainMenu.mainMenu!.zuzezuTutorialBG!.ActiveSelf);
        // A fresh Progress on the same store shows that the unlock was saved there.
        Assert.Equal(button, new Progress(store).ZuzezuUnlocked);
    }

    [Fact]
    public void A_tap_on_the_gear_during_the_unlock_hint_ends_the_hint_instead_of_opening_the_settings()
    {
        var level = new LevelHarness(HudLevel.TwoQuestions(), new MemoryPreferenceStore(), 5);
        level.Host.RunFor(3f); // the cloud cover has opened
        Assert.True(MainMenu.mainMenu!.zuzezuTutorialBG!.ActiveSelf);
        var gear = level.World.Find("SettingsButton")!.GetComponent<Button>()!;

        // The tap goes through the host instead of calling the gear's handler, so the UI decides
        // what receives it while the hint is up.
        level.Host.Tap(gear);
        level.Host.RunFor(0.5f);

        Assert.False(MainMenu.mainMenu.zuzezuTutorialBG.ActiveSelf);
        Assert.False(level.World.Find("SettingsPanel")!.GetComponent<Game.Services.Settings>()!.IsOpen);
    }

    [Fact]
    public void The_banner_names_the_first_contact_whose_pause_is_over_and_shows_once_until_a_chat_opens()
    {
        var store = new MemoryPreferenceStore();
        var save = new Progress(store) { ZuzezuUnlocked = true };
        // Both pauses began at level 3 and are over from level 5, so at level 6 both contacts
        // qualify. Bea comes before Cy in the holder and is the one the banner should name.
        foreach (var name in new[] { "Bea", "Cy" })
        {
            save.MarkMatch(name);
            save.SetChatPause(name, 3);
        }

        var level = new LevelHarness(HudLevel.TwoQuestions(), store, 6);
        level.Host.Step();
        var dot = ZuzezuBTNRedDot.instance!;
        // The test's contacts are put in after the level has started, so the reckoning has to be
        // called by hand to take them into account.
        dot.profileHolder = Three().profileHolder;
        var banner = Notification.instance!;
        dot.Calculate();

        Assert.True(dot.redDot!.ActiveSelf);
        Assert.True(banner.banner!.ActiveSelf);
        Assert.Equal("Bea", banner.nameText!.Text);

        // A second reckoning before any chat opens keeps the dot but does not bring the banner back.
        banner.banner!.SetActive(false);
        dot.Calculate();
        Assert.True(dot.redDot.ActiveSelf);
        Assert.False(banner.banner!.ActiveSelf);

        // Opening any chat lets it show once more.
        Notification.ResetNotificationPref();
        dot.Calculate();
        Assert.True(banner.banner!.ActiveSelf);
    }

    [Fact]
    public void Without_a_finished_pause_the_button_has_no_dot_and_no_banner_shows()
    {
        var store = new MemoryPreferenceStore();
        var save = new Progress(store) { ZuzezuUnlocked = true };
        save.MarkMatch("Ana");
        // A pause from level 5 is over at 7, so at level 6 it is one level short.
        save.SetChatPause("Ana", 5);
        new LevelHarness(HudLevel.TwoQuestions(), store, 6).Host.Step();
        var dot = ZuzezuBTNRedDot.instance!;
        dot.profileHolder = Three().profileHolder;
        dot.Calculate();

        Assert.False(dot.redDot!.ActiveSelf);
        Assert.False(Notification.instance!.banner!.ActiveSelf);
    }

    [Fact]
    public void Chats_opened_from_the_list_show_an_interstitial_only_after_30_counted_seconds()
    {
        var w = new ChatWorld(Three());
        foreach (var name in new[] { "Ana", "Bea", "Cy" })
        {
            w.Save.MarkMatch(name);
            ChatLog.Seed(w.Save, w.Content.Find(name)!.profile);
        }

        var shell = w.Shell;
        var shown = new List<bool>();
        // Returns to the list, taps a contact and records whether that tap brought an
        // interstitial. It hides the chat screen itself, so it does not depend on the chat being
        // ready to be left.
        void OpenFromList(string name)
        {
            shell.chatScreen!.SetActive(false);
            shell.GoToChatList();
            // Read before the tap, because an interstitial sets the timer back to zero.
            var before = shell.interstitialTimer;
            Entry(name)!.Clicked();
            // An interstitial is recognised by its traces: the time was over the limit before the
            // tap, and the tap both cleared the timer and stopped the counting.
            shown.Add(before > UIManager.InterstitialSeconds && shell.interstitialTimer == 0f && !shell.bTimer);
        }

        // Drops whatever time was counted while the world was set up.
        shell.interstitialTimer = 0f;
        for (var i = 0; i < 4; i++)
        {
            w.Host.RunFor(10.5f);
            OpenFromList(i % 2 == 0 ? "Ana" : "Bea");
        }

        // Counting stops after an interstitial; it starts again when the interstitial opens.
        w.Host.RunFor(40f);
        OpenFromList("Cy");
        shell.SetADTimerActive(true);
        w.Host.RunFor(20f);
        OpenFromList("Ana");
        w.Host.RunFor(10.5f);
        OpenFromList("Bea");

        // The counted seconds before the seven taps are about 10.5, 21, 31.5, 0, 0, 20 and 30.5,
        // so only the third and the last are over 30.
        Assert.Equal([false, false, true, false, false, false, true], shown);
    }
}

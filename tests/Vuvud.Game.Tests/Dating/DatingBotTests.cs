/*
 * Plays the real game content headless with a seeded autoplay bot and checks that the dating app
 * gets used without stopping the story levels. The save starts at level 4, and the bot acts at
 * each check of the run loop until six levels have ended at level five or later. What it did is
 * then read back from the save and from the bot's own counters.
 */
using Vuvud.Game.Content;
using Vuvud.Game.Dating;
using Vuvud.Game.Services;
using Vuvud.Platform.Hosting;
using Vuvud.Platform.Prefs;
using Vuvud.Platform.Services;

namespace Vuvud.Game.Tests.Dating;

/// <summary>The soak bot visits the Zuzezu app once it unlocks, and its story levels still come to their ends.</summary>
public sealed class DatingBotTests
{
    private static readonly GameContent RealContent = GameContentLoader.Load(Tests.Content.RepoRoot.ContentDir);

    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    [InlineData(21)]
    public void A_bot_run_past_level_five_swipes_chats_and_still_finishes_every_level(int seed)
    {
        var store = new MemoryPreferenceStore();
        // This Progress and the world share one store, so the checks below see what the bot's play
        // saved.
        var save = new Progress(store) { Level = 4 };
        store.SetInt("EnteranceNumber", 1);
        var world = GameWorld.Create(RealContent, store, new FixedClock(new DateTime(2026, 6, 1, 18, 0, 0)), new RecordedServices(), seed: seed);
        var host = new HeadlessHost(world);
        var bot = new AutoplayBot(world, seed);
        var ended = new List<int>();
        bot.LevelEnded += (level, _, _) => ended.Add(level);

        // However the story goes, six level ends at level five or later, each within the autoplay's limit.
        Assert.True(host.RunUntil(() =>
        {
            bot.Act();
            return ended.Count(l => l >= 5) >= 6;
        }, 30 * 300f));

        Assert.True(save.ZuzezuUnlocked);
        Assert.True(bot.Dating.Visits >= 1);
        Assert.True(bot.Dating.Answers >= 1, $"visits {bot.Dating.Visits} ended {string.Join(",", ended)} swiped {string.Join(",", RealContent.Zuzezu.profileHolder.chatProfiles.Where(p => save.IsSwiped(p.profile.contactName)).Select(p => p.profile.contactName + (save.IsMatch(p.profile.contactName) ? "*" : "")))}");
        var chats = RealContent.Zuzezu.profileHolder.chatProfiles.Select(p => p.profile.contactName).ToList();
        Assert.Contains(chats, c => save.IsSwiped(c));
        // Needs at least one log line that is not the contact's, so an answer must have been saved
        // and not merely counted.
        Assert.Contains(chats, c => Enumerable.Range(0, ChatLog.MaxLines).Select(i => save.ChatLine(c, i)).TakeWhile(l => l != "").Any(l => !ChatLog.IsContact(l)));
        Assert.Equal(bot.LevelsPlayed, ended.Count);
    }
}

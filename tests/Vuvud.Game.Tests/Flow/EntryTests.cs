/*
 * Launches the game on in-memory saves and checks what is written to them and which level opens.
 * Launch builds a world from the real content and steps it into the level; calling it twice with
 * one store plays a player coming back. The bot test wins level 1 between two such launches, and
 * the last test uses GameFixture with a shortened catalogue.
 */
using Vuvud.Game.Content;
using Vuvud.Game.Services;
using Vuvud.Platform.Hosting;
using Vuvud.Platform.Prefs;
using Vuvud.Platform.Services;

namespace Vuvud.Game.Tests.Flow;

/// <summary>The first launch, the launch counter, and a second launch that continues where the player stopped.</summary>
public class EntryTests
{
    /// <summary>
    /// Read once for the class and shared by its tests, so a test must not change it.
    /// </summary>
    private static readonly GameContent RealContent = GameContentLoader.Load(Tests.Content.RepoRoot.ContentDir);

    private static (HeadlessHost Host, RecordedServices Services) Launch(IPreferenceStore store)
    {
        var services = new RecordedServices();
        // Each launch starts at the same date, so the return reward in the second one cannot come
        // from time having passed.
        var world = GameWorld.Create(RealContent, store, new FixedClock(new DateTime(2026, 6, 1, 18, 0, 0)), services);
        var host = new HeadlessHost(world);
        host.Step(4); // first scene, entry scene, level scene, and the level's first frame
        return (host, services);
    }

    [Fact]
    public void A_first_launch_seeds_the_save_and_opens_level_one()
    {
        var store = new MemoryPreferenceStore();
        var (host, services) = Launch(store);
        Assert.Equal("Level_1", host.World.Scenes.ActiveScene.name);
        Assert.Equal(1, store.GetInt("EnteranceNumber"));
        Assert.Equal((1, 1, 30), (store.GetInt("Level"), store.GetInt("LoveLevel"), store.GetInt("Diamonds")));
        Assert.Equal(0, store.GetInt("Money"));
        Assert.Equal(("Hair0", "HairBrown", "None", "IphoneBlack"), (store.GetString("Hair"), store.GetString("HairColor"), store.GetString("Head"), store.GetString("PhoneCase")));
        // Ownership is saved under the item's own name, and the starting items count as bought.
        Assert.All(new[] { "IphoneBlack", "Hair0", "HairBrown" }, k => Assert.Equal("Purchased", store.GetString(k)));
        Assert.Contains("[analytics] initialize", services.Calls);
        Assert.True(services.KeepScreenOn);
        Assert.Equal(2, services.Count("[notifications] schedule")); // level 1 schedules the reminders
    }

    [Fact]
    public void Winning_level_one_goes_on_to_level_two_and_a_new_launch_resumes_there_with_the_money()
    {
        var store = new MemoryPreferenceStore();
        var (host, _) = Launch(store);
        // A fixed seed keeps the bot's choices the same from run to run.
        var bot = new AutoplayBot(host.World, seed: 3);
        var results = new List<bool>();
        bot.LevelEnded += (_, won, _) => results.Add(won);
        Assert.True(host.RunUntil(() =>
        {
            // The condition also plays the game: the bot acts each time it is checked. A lost try
            // only adds false to the results, and the run goes on until there is a win and Level_2
            // is open.
            bot.Act();
            return results.Contains(true) && host.World.Scenes.ActiveScene.name == "Level_2";
        }, 900f));
        // Read before the second launch, which adds its reward to the balance.
        var money = store.GetInt("Money");
        Assert.True(money >= 50);

        var (again, _) = Launch(store);
        Assert.Equal("Level_2", again.World.Scenes.ActiveScene.name);
        Assert.Equal(money + Game.Scenes.DailyRewardPanel.Money[0], store.GetInt("Money")); // the return reward of the second launch
        Assert.Equal(2, store.GetInt("EnteranceNumber"));
    }

    [Theory]
    [InlineData(7)] // a save made with a longer catalogue than the four levels here
    [InlineData(999)]
    [InlineData(-5)]
    public void A_save_at_a_level_the_catalogue_lacks_starts_at_level_one_with_a_warning_and_keeps_the_rest(int level)
    {
        var store = new MemoryPreferenceStore();
        store.SetInt("Level", level);
        store.SetInt("Money", 1234);
        store.SetInt("Diamonds", 77);
        // A new LevelsData holds the four levels, which leaves the shared list as it is.
        var levels = new Game.Flow.LevelsData { levels = [.. RealContent.Levels.levels.Take(4)] };
        var game = GameFixture.Game(levels, store);
        game.Host.Step(4);
        Assert.Equal("Level_1", game.Scene);
        // Only the level is corrected. No launch has been counted in this save, yet the seed of 30
        // diamonds does not replace the 77.
        Assert.Equal((1, 1234, 77), (store.GetInt("Level"), store.GetInt("Money"), store.GetInt("Diamonds")));
        Assert.True(game.Logged($"The saved level {level} is not in the catalogue of 4 levels; the game goes on at level 1."));
    }
}

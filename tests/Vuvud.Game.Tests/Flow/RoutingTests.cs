/*
 * Tests the routing of GeneralManager in a small hand-built world instead of the whole game. The
 * constructor sets up the store, recorded services, a fixed clock, 16 plain levels and scenes that
 * hold nothing but a manager, so the name of the active scene tells which route was taken.
 * LoadNextFrom stores a level, opens Start and asks that scene's manager for the next level.
 * Changes to the store or the catalogue have to be made before the scene is loaded.
 */
using Vuvud.Game.Flow;
using Vuvud.Game.Story;
using Vuvud.Platform.Core;
using Vuvud.Platform.Hosting;
using Vuvud.Platform.Prefs;
using Vuvud.Platform.Services;

namespace Vuvud.Game.Tests.Flow;

/// <summary>Which scene comes next: mini-games before every fourth level, the bonus level, contact choice, pre-scenes.</summary>
public class RoutingTests
{
    private readonly World world = new();
    private readonly HeadlessHost host;
    private readonly MemoryPreferenceStore store = new();
    private readonly RecordedServices services = new();
    private readonly LevelsData catalogue = new();

    public RoutingTests()
    {
        world.Prefs = store;
        world.Services.Set<INotificationService>(services);
        world.Services.Set<IReviewService>(services);
        world.Services.Set<IAttributionService>(services);
        world.Services.Set<IClock>(new FixedClock(new DateTime(2026, 5, 1, 8, 0, 0)));
        host = new HeadlessHost(world);
        for (var i = 1; i <= 16; i++)
        {
            // The levels are plain, with neither pre-scene nor second contact; a test that needs
            // one replaces an entry.
            catalogue.levels.Add(Entry($"S{i}"));
        }

        foreach (var name in new[] { "Start", "Runner", "ContactSelection", "Shower", "MiniGame0", "MiniGame1", "MiniGame2" })
        {
            world.Scenes.Register(name, _ => Manager());
        }

        // Story scenes load as "Level_" plus the name in the catalogue, so one prefix covers them,
        // including "Level_Other".
        world.Scenes.RegisterPrefix("Level_", _ => Manager());
    }

    /// <summary>
    /// Contact and notification text are derived from the scene name, so S1 gives "CS1" and "NS1",
    /// and a reminder shows which level it was made from.
    /// </summary>
    private static Level Entry(string scene, string preScene = "", Level? other = null) => new()
    {
        conversation = new Conversation { scene = scene, preScene = preScene, contactName = "C" + scene, notificationText = "N" + scene },
        otherOption = other,
    };

    private GeneralManager Manager()
    {
        var m = new GameObject("GM").AddComponent<GeneralManager>();
        // Each manager gets the same catalogue object, so an entry replaced by a test is seen in
        // whichever scene opens next.
        m.levelsData = catalogue;
        m.ShowAd = false;
        return m;
    }

    private string LoadNextFrom(int level)
    {
        // The order matters: the level is stored first, then Start is loaded and stepped so that
        // its manager works from that level. The last step lets the requested scene become the
        // active one.
        store.SetInt(Progress.LevelKey, level);
        world.Scenes.LoadScene("Start");
        host.Step();
        GeneralManager.generalManager!.LoadNextLevel();
        host.Step();
        return world.Scenes.ActiveScene.name;
    }

    /// <summary>
    /// In these rows a mini-game comes at 5, 9 and 13, one past a multiple of four, and its number
    /// is (level - 5) / 4: 5 gives 0, 9 gives 1, 13 gives 2.
    /// </summary>
    [Theory]
    [InlineData(1, "Level_S1")] // level 1 is never preceded by a mini-game
    [InlineData(2, "Level_S2")]
    [InlineData(4, "Level_S4")]
    [InlineData(5, "MiniGame0")]
    [InlineData(6, "Level_S6")]
    [InlineData(8, "Level_S8")]
    [InlineData(9, "MiniGame1")]
    [InlineData(13, "MiniGame2")]
    public void A_mini_game_comes_before_every_fourth_level(int level, string scene) => Assert.Equal(scene, LoadNextFrom(level));

    [Fact]
    public void The_bonus_flag_goes_to_the_runner_even_where_a_mini_game_is_due()
    {
        store.SetString(Progress.BonusLevelKey, "True");
        // Level 5 is chosen because MiniGame0 is due there, as the second half shows once the flag
        // no longer counts.
        Assert.Equal("Runner", LoadNextFrom(5));
        store.SetString(Progress.BonusLevelKey, "true"); // flags are the exact text "True"
        Assert.Equal("MiniGame0", LoadNextFrom(5));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_level_with_a_second_contact_always_opens_the_contact_choice(int selected)
    {
        // The list counts from zero, so index 2 is level 3.
        catalogue.levels[2] = Entry("S3", "Shower", Entry("Other"));
        // The key ends in the level number. A choice already stored does not skip the contact
        // screen; it only decides which scene follows, 0 for the level itself and 1 for its other
        // option.
        store.SetInt(Progress.ChosenContactKeyPrefix + "3", selected);
        Assert.Equal("ContactSelection", LoadNextFrom(3)); // the pre-scene is not played either
        GeneralManager.generalManager!.LoadSelectedContactScene();
        host.Step();
        Assert.Equal(selected == 0 ? "Level_S3" : "Level_Other", world.Scenes.ActiveScene.name);
    }

    [Fact]
    public void A_pre_scene_plays_by_its_own_name_before_the_story_scene()
    {
        // Index 5 is level 6, where no mini-game is due, so only the pre-scene can come first.
        catalogue.levels[5] = Entry("S6", "Shower");
        Assert.Equal("Shower", LoadNextFrom(6));
        GeneralManager.generalManager!.LoadLevel("Level_S6");
        host.Step();
        Assert.Equal("Level_S6", world.Scenes.ActiveScene.name);
    }

    [Fact]
    public void Winning_the_last_level_starts_again_at_one_and_the_reminders_name_its_contact()
    {
        store.SetInt(Progress.LevelKey, 16);
        world.Scenes.LoadScene("Start");
        host.Step();
        // Drops what loading Start has recorded, so that the list below holds only the calls of
        // SaveNextLevel.
        services.Calls.Clear();
        GeneralManager.generalManager!.SaveNextLevel();
        Assert.Equal(1, store.GetInt(Progress.LevelKey));
        Assert.Equal(1, GeneralManager.generalManager.currentLevelIndex);
        // Order counts here: the old reminders are cancelled before new ones are scheduled, or the
        // new ones would go too. The times are 22 and 47 hours after the clock's 1 May, 08:00, and
        // the texts are those of level 1, where the game has already returned.
        Assert.Equal(
            [
                "[notifications] cancel all",
                "[notifications] channel D1Notification \"name\" \"D\" High",
                "[notifications] schedule D1Notification 2026-05-02 06:00 \"CS1\" \"NS1\"",
                "[notifications] channel 48Hours \"name\" \"D\" High",
                "[notifications] schedule 48Hours 2026-05-03 07:00 \"CS1\" \"NS1\"",
            ],
            services.Calls);
    }

    [Fact]
    public void Restart_reloads_the_same_scene_after_the_cover_second_and_keeps_level_and_money()
    {
        store.SetInt(Progress.LevelKey, 3);
        store.SetInt(Progress.MoneyKey, 120);
        world.Scenes.LoadScene("Level_S3");
        host.Step();
        // Kept in a local because the static field refers to another manager after the reload.
        var before = GeneralManager.generalManager!;
        before.Restart();
        // The two runs stand on either side of one second: at 0.95 s the old manager is still
        // there, at 1.05 s it is gone.
        host.RunFor(0.95f);
        Assert.True(before.IsAlive);
        host.RunFor(0.1f);
        Assert.False(before.IsAlive);
        Assert.Equal("Level_S3", world.Scenes.ActiveScene.name);
        Assert.Equal((3, 120), (store.GetInt(Progress.LevelKey), store.GetInt(Progress.MoneyKey)));
    }

    [Theory]
    [InlineData(7, true)]
    [InlineData(15, true)]
    [InlineData(8, false)]
    [InlineData(2, false)]
    public void The_review_prompt_is_asked_for_at_its_levels_only(int level, bool asked)
    {
        // Adds S17 to S41 after the 16 from the constructor; i is the zero-based index, hence the
        // + 1 in the name.
        for (var i = catalogue.levels.Count; i < 41; i++)
        {
            catalogue.levels.Add(Entry($"S{i + 1}"));
        }

        store.SetInt(Progress.LevelKey, level);
        world.Scenes.LoadScene("Start");
        host.Step(2);
        Assert.Equal(asked ? 1 : 0, services.Count("[review]"));
    }

    [Theory]
    [InlineData(2, "[attribution] event tok2")]
    [InlineData(3, "[attribution] event tok3")]
    public void Reaching_levels_two_and_three_sends_their_attribution_tokens(int level, string call)
    {
        store.SetInt(Progress.LevelKey, level);
        // The tokens are set while the scene is being built, so the manager has them by its first
        // frame.
        world.Scenes.Register("Tokens", _ =>
        {
            var m = Manager();
            m.reachLevel2Token = "tok2";
            m.reachLevel3Token = "tok3";
        });
        world.Scenes.LoadScene("Tokens");
        host.Step(2);
        // The same recorder also serves notifications and reviews, so other calls are filtered
        // out.
        Assert.Equal([call], services.Calls.Where(c => c.StartsWith("[attribution]", StringComparison.Ordinal)));
    }

    [Fact]
    public void Spending_more_than_the_balance_stores_a_negative_balance()
    {
        store.SetInt(Progress.LevelKey, 2);
        store.SetInt(Progress.MoneyKey, 10);
        world.Scenes.LoadScene("Start");
        host.Step();
        GeneralManager.generalManager!.UpdateMoney(-25, false);
        // 10 - 25 is stored as -15: the balance is not held at zero.
        Assert.Equal(-15, store.GetInt(Progress.MoneyKey));
    }

    /// <summary>
    /// Plain int addition would turn the second row into -12 and the third into a large positive
    /// number.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, 1, int.MaxValue)]
    [InlineData(int.MaxValue - 10, 2_147_483_647, int.MaxValue)]
    [InlineData(int.MinValue + 5, -20, int.MinValue)]
    [InlineData(100, -20, 80)]
    public void The_balance_stops_at_the_ends_of_an_int_instead_of_wrapping_round(int balance, int amount, int stored)
    {
        store.SetInt(Progress.LevelKey, 2);
        store.SetInt(Progress.MoneyKey, balance);
        world.Scenes.LoadScene("Start");
        host.Step();
        GeneralManager.generalManager!.UpdateMoney(amount, false);
        // The stored value and the manager's own field must both stop at the limit.
        Assert.Equal((stored, stored), (store.GetInt(Progress.MoneyKey), GeneralManager.generalManager.money));
    }

    [Theory]
    [InlineData(int.MaxValue - 3, 10, int.MaxValue)]
    [InlineData(int.MinValue + 3, -10, int.MinValue)]
    [InlineData(30, -5, 25)]
    public void Diamonds_stop_at_the_ends_of_an_int_too(int balance, int amount, int stored)
    {
        store.SetInt(Progress.DiamondsKey, balance);
        // AddDiamonds is static and no scene is loaded here, so this world has to be made the
        // current one for the call to reach its store.
        world.MakeCurrent();
        Game.Dating.UIManager.AddDiamonds(amount);
        Assert.Equal(stored, store.GetInt(Progress.DiamondsKey));
    }

    /// <summary>
    /// 17 is the first level past the 16 in the catalogue.
    /// </summary>
    [Theory]
    [InlineData(17, "Level_S1")] // past the end of the catalogue: the game starts again at level 1, as after the last level
    [InlineData(999, "Level_S1")]
    [InlineData(-5, "Level_S1")]
    public void A_stored_level_outside_the_catalogue_is_brought_back_to_level_one(int stored, string scene)
    {
        store.SetInt(Progress.MoneyKey, 340);
        Assert.Equal(scene, LoadNextFrom(stored));
        // The corrected level is also written back to the save, and the money is left alone.
        Assert.Equal((1, 340), (store.GetInt(Progress.LevelKey), store.GetInt(Progress.MoneyKey)));
        Assert.Equal(1, GeneralManager.generalManager!.currentLevelIndex);
    }
}

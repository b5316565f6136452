/*
 * Runs MiniGameBot through mini-game scenes on a stepped clock and checks that it comes out in the
 * story level behind them. A test builds a world, makes a bot on it and hooks Act to AfterStep, so
 * the bot gets its turn after a step while RunUntil drives the host. RunUntil gives up at its
 * limit in seconds and returns false, which fails the test with its message. The duel runs in
 * DuelWorld and leads to Level_S5; the other games run in MiniGameWorld, opened at level 9, and
 * lead to Level_S9.
 */
using Vuvud.Game.MiniGames;
using Vuvud.Game.Scenes;

namespace Vuvud.Game.Tests.MiniGames;

/// <summary>The soak-run bot gets through the duel as a player would, retrying a lost one.</summary>
public sealed class MiniGameBotTests
{
    /// <summary>
    /// The seed goes to both the world and the bot, so a seed that fails can be played again. The
    /// limit is as long as 300 s because a lost duel is retried, and several may come before the
    /// won one.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_bot_plays_the_duel_until_the_story_level_of_the_same_number(int seed)
    {
        var w = new DuelWorld(seed);
        var bot = new MiniGameBot(w.World, seed);
        var results = new List<bool>();
        bot.GameEnded += results.Add;
        w.Host.AfterStep += () => bot.Act();
        Assert.True(w.Host.RunUntil(() => w.Scene == "Level_S5", 300f), "the bot never got through the duel");
        // Checked before the slice below: with no result at all, the index from the end throws, so
        // an empty list cannot slip through. After a first-time win the slice is empty and passes.
        Assert.True(results[^1]);
        Assert.All(results[..^1], Assert.False); // only lost duels came before the won one
        // The stored level is still the one the duel was opened at, so neither lost rounds nor the
        // win moved progress on.
        Assert.Equal(DuelWorld.Level, w.Store.GetInt(Progress.LevelKey));
        Assert.False(bot.Act()); // no mini-game on screen any more
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_bot_kisses_between_the_boyfriends_looks_and_goes_on_to_the_story_level(int seed)
    {
        var w = new MiniGameWorld(KissingScene.Name, seed);
        var bot = new MiniGameBot(w.World, seed);
        var results = new List<bool>();
        bot.GameEnded += results.Add;
        w.Host.AfterStep += () => bot.Act();
        Assert.True(w.Host.RunUntil(() => w.Scene == "Level_S9", 60f), "the bot never got through the kissing game");
        // Comparing the whole list demands exactly one report: a lost try before the win or a
        // second report of the same win would both fail.
        Assert.Equal([true], results);
        Assert.False(w.World.Input.PointerHeld); // it let go of the screen
    }

    /// <summary>
    /// Measures the bot's pace as well as its success, using the time since the scene loaded.
    /// </summary>
    [Fact]
    public void The_bot_drums_on_the_llama_until_it_goes_off()
    {
        var w = new MiniGameWorld(LlamaScene.Name);
        var bot = new MiniGameBot(w.World, 1);
        w.Host.AfterStep += () => bot.Act();
        Assert.True(w.Host.RunUntil(() => w.Won, 30f), "the bot never got the llama");
        // The expected time is LlamaHealth taps at TapSeconds apart, with 10% allowed below and
        // 50% above. It is read before going on to the story level, because Now counts from the
        // latest scene load.
        Assert.InRange(w.Now, LlamaScene.LlamaHealth * MiniGameBot.TapSeconds * 0.9f, LlamaScene.LlamaHealth * MiniGameBot.TapSeconds * 1.5f);
        Assert.True(w.Host.RunUntil(() => w.Scene == "Level_S9", 5f));
    }

    /// <summary>
    /// The results of the throws are fixed whatever is picked, so the seeds can vary the bot's play
    /// but not who wins a throw.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_bot_plays_the_three_throws_and_goes_on_to_the_story_level(int seed)
    {
        var w = new MiniGameWorld(RockPaperScene.Name, seed);
        var bot = new MiniGameBot(w.World, seed);
        w.Host.AfterStep += () => bot.Act();
        Assert.True(w.Host.RunUntil(() => w.Scene == "Level_S9", 60f), "the bot never got through rock-paper-scissors");
    }

    [Fact]
    public void The_bot_answers_both_charades_and_goes_on_to_the_story_level()
    {
        var w = new MiniGameWorld(CharadesScene.Name);
        var bot = new MiniGameBot(w.World, 1);
        w.Host.AfterStep += () => bot.Act();
        Assert.True(w.Host.RunUntil(() => w.Scene == "Level_S9", 60f), "the bot never got through charades");
    }

    [Fact]
    public void The_bot_answers_through_the_bonnie_scene_and_goes_on_to_the_story_level()
    {
        var w = new MiniGameWorld(BonnieStuckScene.Name);
        var bot = new MiniGameBot(w.World, 1);
        w.Host.AfterStep += () => bot.Act();
        Assert.True(w.Host.RunUntil(() => w.Scene == "Level_S9", 60f), "the bot never got through the Bonnie scene");
    }

    [Fact]
    public void The_bot_pairs_everything_up_and_goes_on_to_the_story_level()
    {
        var w = new MiniGameWorld(MatchingPairsScene.Name);
        var bot = new MiniGameBot(w.World, 1);
        w.Host.AfterStep += () => bot.Act();
        Assert.True(w.Host.RunUntil(() => w.Scene == "Level_S9", 60f), "the bot never got through matching pairs");
    }

    /// <summary>
    /// Pop-it shows its win on LevelManager's nextLevelPanel instead of the frame's nextPanel, so
    /// the bot has to find that panel's way on, and GameEnded still has to report the win once.
    /// </summary>
    [Fact]
    public void The_bot_pops_every_bubble_and_goes_on_through_the_games_own_panel()
    {
        var w = new MiniGameWorld(PopItScene.Name);
        var bot = new MiniGameBot(w.World, 1);
        var results = new List<bool>();
        bot.GameEnded += results.Add;
        w.Host.AfterStep += () => bot.Act();
        Assert.True(w.Host.RunUntil(() => w.Scene == "Level_S9", 60f), "the bot never got through pop-it");
        Assert.Equal([true], results);
    }

    [Fact]
    public void The_bot_taps_every_piece_off_and_goes_on_to_the_story_level()
    {
        var w = new MiniGameWorld(BreakItScene.Name);
        var bot = new MiniGameBot(w.World, 1);
        w.Host.AfterStep += () => bot.Act();
        Assert.True(w.Host.RunUntil(() => w.Scene == "Level_S9", 60f), "the bot never got through break-it");
    }

    [Fact]
    public void The_bot_sorts_every_ball_and_goes_on_to_the_story_level()
    {
        var w = new MiniGameWorld(BallSortingScene.Name);
        var bot = new MiniGameBot(w.World, 1);
        w.Host.AfterStep += () => bot.Act();
        Assert.True(w.Host.RunUntil(() => w.Scene == "Level_S9", 60f), "the bot never got through ball sorting");
    }

    [Fact]
    public void The_bot_runs_the_bath_just_right_and_goes_on_to_the_story_level()
    {
        var w = new MiniGameWorld(BathScene.Name);
        var bot = new MiniGameBot(w.World, 1);
        w.Host.AfterStep += () => bot.Act();
        Assert.True(w.Host.RunUntil(() => w.Scene == "Level_S9", 60f), "the bot never got through the bath");
    }

    [Fact]
    public void The_bot_vacuums_up_every_piece_and_goes_on_to_the_story_level()
    {
        var w = new MiniGameWorld(CleaningScene.Name);
        var bot = new MiniGameBot(w.World, 1);
        w.Host.AfterStep += () => bot.Act();
        Assert.True(w.Host.RunUntil(() => w.Scene == "Level_S9", 60f), "the bot never got through the cleaning");
    }

    [Fact]
    public void The_bot_dresses_ravadi_and_goes_on_to_the_story_level()
    {
        var w = new MiniGameWorld(DressingScene.Name);
        var bot = new MiniGameBot(w.World, 1);
        w.Host.AfterStep += () => bot.Act();
        Assert.True(w.Host.RunUntil(() => w.Scene == "Level_S9", 60f), "the bot never got through the dressing");
    }
}

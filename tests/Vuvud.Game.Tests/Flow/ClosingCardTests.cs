/*
 * Wins the last level of a two-day story and checks that the closing card comes before day 1.
 * WonTheLastDay leaves the game just after SaveNextLevel, which has put the level back to 1 and
 * marked the card as due. From there a test either goes on with NextLevel or starts a second game
 * on the same store.
 */
using Vuvud.Game.Content;
using Vuvud.Game.Flow;
using Vuvud.Game.Scenes;
using Vuvud.Game.Tests.Content;
using Vuvud.Platform.Prefs;

namespace Vuvud.Game.Tests.Flow;

/// <summary>The card between the last story level and day 1: shown once per finished story, kept across a quit.</summary>
public sealed class ClosingCardTests
{
    private static LevelsData TwoDays()
    {
        // Real levels are used, cut to two so that level 2 is the last.
        var all = ContentLoader.LoadCatalogue(RepoRoot.LevelsDir, GameScenes.Rules());
        var two = new LevelsData();
        two.levels.AddRange(all.levels.Take(2));
        return two;
    }

    private static GameFixture WonTheLastDay(MemoryPreferenceStore store)
    {
        store.SetInt(Progress.LevelKey, 2);
        var game = GameFixture.Game(TwoDays(), store);
        game.Host.Step(2);
        game.Open("Level_2");
        GeneralManager.generalManager!.SaveNextLevel();
        return game;
    }

    [Fact]
    public void Winning_the_last_day_shows_the_card_once_and_its_button_opens_day_one()
    {
        var store = new MemoryPreferenceStore();
        var game = WonTheLastDay(store);
        Assert.Equal((1, true), (store.GetInt(Progress.LevelKey), game.World.Progress.ClosingCardDue));

        GeneralManager.generalManager!.NextLevel();
        Assert.True(game.Host.RunUntil(() => game.Scene == ClosingCardScene.Name, 5f));
        game.Host.Step();
        var card = game.World.Instances.Get<ClosingCard>()!;
        card.StartAgain();
        // A second press must do no harm: the game still arrives at Level_1.
        card.StartAgain();
        Assert.False(game.World.Progress.ClosingCardDue);
        Assert.True(game.Host.RunUntil(() => game.Scene == "Level_1", 5f));
    }

    [Fact]
    public void A_quit_on_the_card_shows_it_again_at_the_next_launch_and_the_level_stays_day_one()
    {
        var store = new MemoryPreferenceStore();
        // The game is dropped before NextLevel is called, so only the store carries the due card
        // to the next launch.
        WonTheLastDay(store);

        var again = GameFixture.Game(TwoDays(), store);
        Assert.True(again.Host.RunUntil(() => again.Scene == ClosingCardScene.Name, 20f));
        Assert.Equal(1, store.GetInt(Progress.LevelKey));
    }
}

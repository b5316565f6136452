/*
 * Checks the shared frame around a mini-game, mostly through the duel scene: leaving for the story
 * level, retrying, and the two result panels. Leaving starts the cloud cover and asks for an
 * interstitial, then loads the story level after LoadDelay; isNextClicked starts out false in a
 * fresh frame. The tests step the clock to either side of that delay and read the list of loads,
 * which shows a doubled or stray load that the current scene name alone would hide. Store writes
 * are watched too, since winning or losing here must leave the save as it was.
 */
using Vuvud.Game.Flow;
using Vuvud.Game.MiniGames;
using Vuvud.Game.Scenes;
using Vuvud.Game.Services;

namespace Vuvud.Game.Tests.MiniGames;

/// <summary>The mini-game frame: its panels, the guarded way out to the story level, the retry, and what it leaves untouched.</summary>
public sealed class MiniGameFrameTests
{
    private const string StoryScene = "Level_S5";

    [Fact]
    public void The_scene_opens_with_the_mini_game_clearing_and_the_frame_in_place()
    {
        var w = new DuelWorld();
        Assert.Equal(Clouds.MiniGameState, Clouds.clouds!.animator!.currentStateName);
        Assert.False(w.Frame.isNextClicked);
        Assert.False(w.Frame.nextPanel!.activeInHierarchy || w.Frame.failedPanel!.activeInHierarchy);
    }

    /// <summary>
    /// Pairs of method names, first and second way out, which Leave turns into calls. Plain strings
    /// keep the theory's cases readable in the test list.
    /// </summary>
    public static TheoryData<string, string> WaysOut => new()
    {
        { nameof(MiniGameGeneralManager.NextLevel), nameof(MiniGameGeneralManager.NextLevel) },
        { nameof(MiniGameGeneralManager.NextLevel), nameof(MiniGameGeneralManager.SkipRunner) },
        { nameof(MiniGameGeneralManager.SkipRunner), nameof(MiniGameGeneralManager.NextLevel) },
    };

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void A_second_way_out_during_the_cover_is_ignored_and_the_story_level_loads_once(string first, string second)
    {
        var w = new DuelWorld();
        w.Frame.ShowNextPanel();
        Leave(w.Frame, first);
        Assert.Equal(Clouds.FadeInState, w.Frame.cloudAnimator!.currentStateName);
        Assert.True(AdManager.adManager!.showInterstitialOnStart);
        // The second way out comes half a second in, while the cover is running and before the
        // load is due.
        w.Host.RunFor(0.5f);
        Leave(w.Frame, second);
        // The history keeps past states, so a restarted fade would show up as a second entry even
        // though the current state looks the same.
        Assert.Equal(1, w.Frame.cloudAnimator.History.Count(s => s == Clouds.FadeInState));

        // Half a second of the delay has already gone, and stopping two frames (2/60 s) short of
        // the rest shows that the second call did not bring the load forward. The next 0.1 s is
        // six frames, enough to cross it.
        w.Host.RunFor(MiniGameGeneralManager.LoadDelay - 0.5f - (2f / 60f));
        Assert.Equal(BottleDuelScene.Name, w.Scene);
        w.Host.RunFor(0.1f);
        Assert.Equal(StoryScene, w.Scene);
        // Runs on long enough for a load started by the second call, half a second after the
        // first, to show up in the list.
        w.Host.RunFor(2f);
        Assert.Equal([BottleDuelScene.Name, StoryScene], w.Loads);

        // The level's progression manager asked for its interstitial and cleared the request.
        Assert.False(AdManager.adManager!.showInterstitialOnStart);
        Assert.Equal(DuelWorld.Level, GeneralManager.generalManager!.currentLevelIndex);
    }

    /// <summary>
    /// Any name other than SkipRunner falls through to NextLevel, so a new way out in WaysOut needs
    /// its own branch here.
    /// </summary>
    private static void Leave(MiniGameGeneralManager frame, string way)
    {
        if (way == nameof(MiniGameGeneralManager.SkipRunner))
        {
            frame.SkipRunner();
        }
        else
        {
            frame.NextLevel();
        }
    }

    [Fact]
    public void Winning_and_going_on_plays_the_story_level_of_the_same_number_and_writes_nothing()
    {
        var w = new DuelWorld().Started();
        w.PassBackAtOnce();
        Assert.True(w.Frame.nextPanel!.activeInHierarchy);
        var next = w.Frame.nextPanel!.GetComponentInChildren<Platform.UI.Button>()!;
        Assert.True(next.Click());
        Assert.False(next.Click()); // the button acts once
        Assert.True(w.Host.RunUntil(() => w.Scene == StoryScene, 2f));
        Assert.Empty(w.Store.Writes);
        Assert.Equal(DuelWorld.Level, w.Store.GetInt(Progress.LevelKey));
        Assert.Equal(DuelWorld.Money, w.Store.GetInt(Progress.MoneyKey));
    }

    /// <summary>
    /// Nobody passes the bottle back here, so the duel runs to its end by itself, within 120 s.
    /// </summary>
    [Fact]
    public void Losing_and_retrying_rebuilds_the_duel_at_once_with_everything_unchanged()
    {
        var w = new DuelWorld().Started();
        Assert.True(w.Host.RunUntil(() => w.Duel.isFinished, 120f));
        Assert.True(w.Frame.failedPanel!.activeInHierarchy);
        // Kept before the click so that the frame after the reload can be told from this one.
        var old = w.Frame;
        Assert.True(w.Frame.failedPanel!.GetComponentInChildren<Platform.UI.Button>()!.Click());
        // One step is enough: a retry loads straight away, without the cover and delay of going
        // on.
        w.Host.Step();
        Assert.Equal([BottleDuelScene.Name, BottleDuelScene.Name], w.Loads);
        Assert.NotSame(old, w.Frame);
        Assert.False(w.Frame.isNextClicked || w.Duel.isShaking || w.Duel.isFinished);
        Assert.Equal(0f, w.Duel.bottleHealth);
        Assert.Empty(w.Store.Writes);
        Assert.False(AdManager.adManager!.showInterstitialOnStart);
    }

    [Fact]
    public void A_retry_during_the_cover_reloads_the_mini_game_and_the_pending_load_dies_with_it()
    {
        var w = new DuelWorld();
        w.Frame.NextLevel();
        w.Host.RunFor(0.4f);
        w.Frame.Restart();
        // Well past the point where the first load was due, since the button test sees the story
        // level within 2 s. Had the pending load survived the restart, the story scene would be a
        // third entry.
        w.Host.RunFor(3f);
        Assert.Equal([BottleDuelScene.Name, BottleDuelScene.Name], w.Loads);
        Assert.False(w.Frame.isNextClicked);
    }

    [Fact]
    public void A_second_success_report_shows_the_celebration_again()
    {
        var w = new DuelWorld();
        w.Frame.ShowNextPanel();
        w.Frame.ShowNextPanel();
        Assert.Equal(2, SFXManager.sFXManager!.Played.Count(c => c == SoundBank.MiniGameVictory.name));
        w.Frame.ShowFailedPanel();
        // Counts sounds of any name, so the total staying at 2 shows that the failure panel added
        // none.
        Assert.Equal(2, SFXManager.sFXManager.Played.Count); // the failure panel plays nothing
    }
}

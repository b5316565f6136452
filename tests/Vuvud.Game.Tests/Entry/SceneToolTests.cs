/*
 * Drives the game with key presses, taps and stepped time to check jumps between scenes and the
 * claim of the reward. Game launches a one-level catalogue that opens the reward room, on a store
 * and at a time the test picks. The claim test calls it twice with one store, so that the second
 * launch is the paid one. The test of the starting scene uses GameFixture directly, because
 * StartIn has to come before the first frame and Game has already run several.
 */
using Vuvud.Game.Flow;
using Vuvud.Game.Scenes;
using Vuvud.Platform.Core;
using Vuvud.Platform.Input;
using Vuvud.Platform.Prefs;
using Vuvud.Platform.Services;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Tests.Entry;

/// <summary>The tester's scene keys and the claim of the return reward.</summary>
public class SceneToolTests
{
    private static readonly DateTime Start = new(2026, 6, 1, 18, 0, 0);

    private static EntryWorld Game(MemoryPreferenceStore store, DateTime now) =>
        new EntryWorld(EntryWorld.Levels(1, _ => new Level { conversation = EntryWorld.Talk("Rocco", "A", EntryWorld.RewardRoom) }), store, new FixedClock(now)).Launch();

    [Theory]
    [InlineData(SceneSwitch.StructureScene)]
    [InlineData(BottleDuelScene.Name)]
    public void A_tester_starting_in_a_scene_goes_straight_there_with_the_run_long_managers_made(string scene)
    {
        var game = GameFixture.Game(EntryWorld.Levels(1, _ => new Level { conversation = EntryWorld.Talk("Rocco", "A", EntryWorld.RewardRoom) }));
        GameScenes.StartIn(game.World, scene);
        var seen = new List<string>();
        // Subscribed before the first frame, so the list also shows that no entry or level scene
        // came between the first scene and the chosen one.
        game.World.Scenes.SceneLoaded += s => seen.Add(s.name);
        game.Host.RunFor(1f);
        Assert.Equal([GameScenes.First, scene], seen);
        Assert.Equal(scene, game.Scene);
        Assert.NotNull(Services.AdManager.adManager);
        Assert.Throws<ArgumentException>(() => GameScenes.StartIn(game.World, "Nowhere"));
    }

    [Fact]
    public void Key_one_opens_the_structure_scene_only_when_it_exists_and_escape_quits()
    {
        var game = Game(new MemoryPreferenceStore(), Start);
        new GameObject("Tools").AddComponent<SceneSwitch>();
        // Gives the new component a frame before the key is pressed.
        game.Host.Step();
        var here = game.Scene;
        var structure = game.World.Scenes.Exists(SceneSwitch.StructureScene);
        game.Host.PressKey(Key.One);
        game.Host.Step();
        Assert.Equal(structure ? SceneSwitch.StructureScene : here, game.Scene);

        if (!structure)
        {
            // The new scene gets a SceneSwitch of its own, as the one added above belongs to the
            // scene being left.
            game.World.Scenes.Register(SceneSwitch.StructureScene, _ => new GameObject("Tools").AddComponent<SceneSwitch>());
            game.Host.PressKey(Key.One);
            game.Host.Step();
            Assert.Equal(SceneSwitch.StructureScene, game.Scene);
        }

        Assert.False(game.World.QuitRequested);
        game.Host.PressKey(Key.Escape);
        // No step comes between the key and this check: the quit is expected as soon as Escape is
        // pressed.
        Assert.True(game.World.QuitRequested);
    }

    [Fact]
    public void Claiming_sends_the_cash_counts_it_into_the_balance_at_one_second_and_closes_at_two()
    {
        var store = new MemoryPreferenceStore();
        // Run only so that the next launch counts as the second one, which pays.
        Game(store, Start);
        var game = Game(store, Start.AddMinutes(1));
        var handler = game.World.FindObjectOfType<DailyRewardCashHandler>()!;
        var paid = DailyRewardPanel.Money[0].ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(DailyRewardPanel.Money[0], store.GetInt("Money")); // saved at once: closing the game here loses nothing
        Assert.Equal("0", handler.cashText!.Text); // but counted in on screen only when claimed

        var claim = game.World.Objects.First(o => o.name == "Claim").GetComponent<Button>()!;
        game.Host.Tap(claim);
        // Both delays below are measured from this moment, right after the tap.
        var claimedAt = game.World.Time.time;
        Assert.True(handler.cashes!.ActiveSelf);

        Assert.True(game.Host.RunUntil(() => handler.cash!.History.Contains("Breath"), 2f));
        // Time moves in frames, so the delay may be noticed late: up to two frames of a sixtieth
        // of a second, about 0.033 s, are allowed.
        Assert.InRange(game.World.Time.time - claimedAt, DailyRewardCashHandler.BreathDelay, DailyRewardCashHandler.BreathDelay + (2f / 60f));
        Assert.Equal(paid, handler.cashText.Text);
        // The panel must still be open when the cash is counted in; it closes only at the later
        // delay.
        Assert.True(handler.dailyRewardPanel!.ActiveSelf);
        Assert.True(game.Host.RunUntil(() => !handler.dailyRewardPanel.ActiveSelf, 2f));
        Assert.InRange(game.World.Time.time - claimedAt, DailyRewardCashHandler.CloseDelay, DailyRewardCashHandler.CloseDelay + (2f / 60f));
    }
}

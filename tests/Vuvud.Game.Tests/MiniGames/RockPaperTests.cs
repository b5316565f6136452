/*
 * Plays rock-paper-scissors on its scene and checks that the order of results is fixed: Justin
 * wins, loses, then wins again. A pick is taken only while the choice panel is up; then both hands
 * play, the reaction starts after ReactionDelay and the garment goes after ForfeitDelay.
 * RockPaperManager counts settled throws in phase, which also chooses the next result and garment.
 * After the last throw the frame's success panel comes up instead of the choice panel.
 */
using Vuvud.Game.MiniGames;
using Vuvud.Game.Scenes;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Tests.MiniGames;

/// <summary>Rock-paper-scissors on its real scene: the throws are fixed, whatever the player picks.</summary>
public sealed class RockPaperTests
{
    private static (MiniGameWorld W, RockPaperManager Game) Open()
    {
        var w = new MiniGameWorld(RockPaperScene.Name);
        return (w, w.Find<RockPaperManager>());
    }

    /// <summary>
    /// The pick is the button's place in the panel, so the order of the buttons there must match
    /// the numbers used for the hands.
    /// </summary>
    private static Button Choice(RockPaperManager game, string pick)
    {
        var buttons = new List<Button>();
        game.panelAnimator!.gameObject.GetComponentsInChildren(buttons);
        return buttons[int.Parse(pick, System.Globalization.CultureInfo.InvariantCulture)];
    }

    /// <summary>
    /// Interactable stands for up here: the panel object remains while it is hidden and merely
    /// stops taking picks.
    /// </summary>
    private static bool PanelUp(RockPaperManager game) => game.panelAnimator!.GetComponent<CanvasGroup>()!.interactable;

    // Justin's hand per throw: beats the pick, is beaten by it, beats it again.
    [Theory]
    [InlineData("0", "1", "2", "1")]
    [InlineData("1", "2", "0", "2")]
    [InlineData("2", "0", "1", "0")]
    public void Each_throw_shows_the_fixed_result_and_takes_its_garment_off(string pick, string first, string second, string third)
    {
        var (w, game) = Open();
        Assert.True(w.Host.RunUntil(() => PanelUp(game), 5f), "the choice panel never came up");
        // Each number is beaten by the next one round, so pick 2 meets 0, then 1, then 0 again.
        string[] justin = [first, second, third];
        for (var i = 0; i < RockPaperScene.Throws; i++)
        {
            w.Host.Tap(Choice(game, pick));
            Assert.Equal(pick, game.selectedOption);
            Assert.True(w.Host.RunUntil(() => game.justinHand!.IsPlaying(justin[i]), RockPaperScene.ReadySeconds + 0.1f));
            Assert.True(game.ravadiHand!.IsPlaying(pick));
            // The moment the hands appear; the garment's delay below is measured from here and not
            // from the tap.
            var shown = w.Now;

            // Checks 0.05 s before and 0.05 s after the reaction is due, so a wrong delay fails on
            // one side or the other.
            w.Host.RunFor(RockPaperManager.ReactionDelay - 0.05f);
            Assert.False(game.animator!.GetBool(RockPaperManager.PhaseName(i)));
            w.Host.RunFor(0.1f);
            Assert.True(game.animator.GetBool(RockPaperManager.PhaseName(i)));
            Assert.Equal(i + 1, game.phase);

            var garments = new[] { game.Top!, game.Tshirt!, game.Short! };
            Assert.True(garments[i].activeInHierarchy);
            Assert.True(w.Host.RunUntil(() => !garments[i].activeInHierarchy, 3f));
            Assert.Equal(RockPaperManager.ForfeitDelay, w.Now - shown, 2);
            // After the third throw this range is empty and the check passes by itself.
            Assert.All(garments[(i + 1)..], g => Assert.True(g.activeInHierarchy)); // one garment a throw
            if (i == 0)
            {
                Assert.True(game.bikini!.activeInHierarchy); // swimwear under her top
            }

            if (i < RockPaperScene.Throws - 1)
            {
                Assert.True(w.Host.RunUntil(() => PanelUp(game), 3f), "the panel never came back");
                Assert.False(w.Won);
            }
        }

        // The last reaction ends the game in the frame's success panel; nothing is stored.
        Assert.True(w.Host.RunUntil(() => w.Won, 3f), game.animator!.currentStateName + " " + string.Join(",", game.animator.History));
        Assert.Equal(RockPaperScene.Finale, game.animator!.currentStateName);
        Assert.Empty(w.Store.Writes);
    }

    [Fact]
    public void The_hidden_panel_takes_no_pick_so_a_throw_is_settled_once()
    {
        var (w, game) = Open();
        Assert.False(PanelUp(game));
        // The button can be found while the panel is hidden, so this tap shows that it is refused,
        // not that it is missing.
        w.Host.Tap(Choice(game, "1")); // during the intro
        Assert.Equal("", game.selectedOption);

        Assert.True(w.Host.RunUntil(() => PanelUp(game), 5f));
        w.Host.Tap(Choice(game, "0"));
        w.Host.Step();
        w.Host.Tap(Choice(game, "2")); // while the count runs
        Assert.True(w.Host.RunUntil(() => game.phase == 1, 3f));
        Assert.Equal("0", game.selectedOption);
        // Time enough for a second throw to settle had the late tap been taken; phase staying at 1
        // shows that it was not.
        w.Host.RunFor(2f);
        Assert.Equal(1, game.phase);
    }

    [Fact]
    public void A_throw_past_the_scenes_three_is_lost_with_nothing_taken_off_and_no_pick_shows_rock()
    {
        var (w, game) = Open();
        // With no pick, both the winning and the losing hand fall back to 0 instead of failing.
        Assert.Equal("0", game.CalculateWin()); // nothing picked yet
        Assert.Equal("0", game.CalculateLoss());
        // Phase counts from 0, so 3 is a fourth throw. The scene does not offer one, so the pick
        // is set and HandAct called directly.
        game.phase = 3;
        game.selectedOption = "2";
        game.HandAct();
        // 0 beats the pick of 2, so a throw beyond the planned three goes to Justin.
        Assert.True(game.justinHand!.IsPlaying("0"));
        w.Host.RunFor(RockPaperManager.ForfeitDelay + 0.5f);
        Assert.True(game.animator!.GetBool("Phase3"));
        // The throw still counts and sets its reaction flag, though there is no fourth garment to
        // take.
        Assert.Equal(4, game.phase);
        Assert.True(game.Top!.activeInHierarchy && game.Tshirt!.activeInHierarchy && game.Short!.activeInHierarchy);
    }
}

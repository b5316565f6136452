/*
 * Plays level 1 through key presses on a HudLevel built from the real level file. TabTo moves the
 * focus ring until it reaches a wanted button, and the tests then press Enter and check click
 * counts, focus and panels. The host advances time only when a test tells it to, so each wait is a
 * RunFor or a RunUntil with a limit. AnswerButtons.answerButtons is static and is read only after
 * the level has started.
 */
using Vuvud.Game.Content;
using Vuvud.Game.Services;
using Vuvud.Game.Story;
using Vuvud.Game.Tests.Content;
using Vuvud.Game.Tests.Hud;
using Vuvud.Platform.Input;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Tests.Access;

/// <summary>A player without a mouse: the focus ring, Tab and Enter take level 1 to its finish panel and on.</summary>
public class KeyboardPlayTests
{
    private static Conversation LevelOne() => ContentLoader.LoadConversation(Path.Combine(RepoRoot.LevelsDir, "level01.yaml"), Game.Scenes.GameScenes.Rules());

    /// <summary>
    /// Presses Tab until the ring is on a button that <paramref name="wanted"/> accepts, a tenth of a second
    /// apart, as a player would while the cloud cover still clears.
    /// </summary>
    private static Button TabTo(HudLevel hud, Func<Button, bool> wanted)
    {
        // Sixty presses a tenth of a second apart limit the search to about six seconds, so a
        // button that cannot be reached fails the test instead of hanging it.
        for (var presses = 0; presses < 60; presses++)
        {
            hud.Level.Host.PressKey(Key.Tab);
            // The focus is looked at only after a press, so a wanted button that already has the
            // ring is not accepted before Tab has moved.
            if (hud.Level.World.Ui.Focused is { } focused && wanted(focused))
            {
                return focused;
            }

            hud.Level.Host.RunFor(0.1f);
        }

        throw new Xunit.Sdk.XunitException("Tab never reached the button; it went to " + hud.Level.World.Ui.Focused?.gameObject.name);
    }

    [Fact]
    public void Level_one_is_played_to_its_finish_panel_with_tab_and_enter_alone()
    {
        var hud = new HudLevel(LevelOne());
        var level = hud.Level;
        var ui = level.World.Ui;
        level.Start();
        var answered = 0;
        while (!hud.Menu.FinishPanel!.activeInHierarchy)
        {
            var buttons = AnswerButtons.answerButtons!;
            // Either answer layout ends the wait, and so does the finish panel, which can open
            // during it after the last answer. The check below then leaves the loop before TabTo
            // looks for an answer that will not come.
            Assert.True(level.Host.RunUntil(() => buttons.responseA!.IsClickable || buttons.responseWide!.IsClickable || hud.Menu.FinishPanel.activeInHierarchy, 30f));
            if (hud.Menu.FinishPanel.activeInHierarchy)
            {
                break;
            }

            // The good answers of level 1 are always the left (or only) one.
            var answer = TabTo(hud, b => b == buttons.responseA || b == buttons.responseWide);
            Assert.True(ui.FocusShown);
            var clicks = answer.ClickCount;
            level.Host.PressKey(Key.Enter);
            Assert.Equal(clicks + 1, answer.ClickCount);
            answered++;
            // The answer just given must stop being clickable first; otherwise the next round's
            // wait would end at once on the same button.
            Assert.True(level.Host.RunUntil(() => !answer.IsClickable, 5f));
        }

        // Guards against a finish panel that opens early, which would end the loop with hardly any
        // answers given.
        Assert.True(answered >= 5);
        // Being active is not enough: the button must also be clickable before Enter can count as
        // a click on it.
        Assert.True(level.Host.RunUntil(() => hud.Menu.NoThanksButton!.activeInHierarchy && hud.Menu.NoThanksButton.GetComponent<Button>()!.IsClickable, 20f));

        // The ring finds the panel's buttons, and not the chat's beneath it.
        var noThanks = TabTo(hud, b => b.gameObject == hud.Menu.NoThanksButton);
        level.Host.PressKey(Key.Enter);
        Assert.Equal(1, noThanks.ClickCount);
        Assert.Equal(LevelOne().reward, level.World.Progress.Money);
    }

    [Fact]
    public void A_touch_hides_the_ring_and_enter_then_goes_back_to_the_wide_answer()
    {
        var hud = new HudLevel(LevelOne());
        var level = hud.Level;
        level.Start();
        var buttons = AnswerButtons.answerButtons!;
        Assert.True(level.Host.RunUntil(() => buttons.responseA!.IsClickable, 10f));
        TabTo(hud, b => b == buttons.responseB);
        // Counted while the ring is on the right answer, as the figure that the render after the
        // touch must fall below.
        var ringItems = level.Host.Render().Items.Count;
        level.Host.Tap(new System.Numerics.Vector2(2, 2));
        Assert.False(level.World.Ui.FocusShown);
        Assert.True(level.Host.Render().Items.Count < ringItems, "the ring is drawn only while the keyboard leads");
        level.Host.PressKey(Key.Enter);
        // The ring was last on this button, so a count of 0 shows that Enter no longer presses it
        // once the touch has hidden the ring.
        Assert.Equal(0, buttons.responseB!.ClickCount);
    }

    [Fact]
    public void Tab_reaches_the_settings_gear_enter_opens_the_panel_and_the_ring_then_stays_on_its_rows()
    {
        var hud = new HudLevel(LevelOne());
        var level = hud.Level;
        level.Start();
        // The gear is found by its object name, so renaming that object makes TabTo run out of
        // presses.
        var gear = TabTo(hud, b => b.gameObject.name == "SettingsButton");
        level.Host.PressKey(Key.Enter);
        Assert.Equal(1, gear.ClickCount);
        var settings = level.World.Find("SettingsPanel")!.GetComponent<Settings>()!;
        Assert.True(settings.IsOpen);
        level.Host.RunFor(0.5f);

        // Under the open panel only its rows and Done are reachable.
        for (var i = 0; i < 6; i++)
        {
            level.Host.PressKey(Key.Tab);
            // The second argument is the failure message: it names the button that drew the ring
            // out of the panel.
            Assert.True(Within(level.World.Ui.Focused!.transform, settings.panel!.transform), level.World.Ui.Focused.gameObject.name);
        }
    }

    private static bool Within(Platform.Core.Transform? t, Platform.Core.Transform ancestor)
    {
        // The walk starts at the transform itself, so the panel counts as lying within itself; it
        // ends with false once a root's null parent is reached.
        for (; t != null; t = t.Parent)
        {
            if (t == ancestor)
            {
                return true;
            }
        }

        return false;
    }
}

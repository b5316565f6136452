/*
 * Plays the screen where the player picks one of two contacts, from the launch to the chosen
 * contact's level. The constructor builds a one-level catalogue whose level has Rocco as its
 * conversation and Elio as its otherOption, then launches the game on an empty save, which lands
 * on the choice screen. A tap on a card stores the choice, plays the fade-out and only then opens
 * the level, so the tests run the host between the tap and the scene check.
 */
using Vuvud.Game.Art;
using Vuvud.Game.Flow;
using Vuvud.Game.Scenes;
using Vuvud.Platform.Prefs;
using Vuvud.Platform.Services;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Tests.Entry;

/// <summary>The contact-choice screen of a level with two contacts.</summary>
public class ContactChoiceTests
{
    private readonly EntryWorld game;

    public ContactChoiceTests()
    {
        var rocco = EntryWorld.Talk("Rocco", "A");
        // Only Rocco gets a button text and only Elio a task of his own, so each side shows one
        // scripted value and one default.
        rocco.choiceText = "Say hi";
        var elio = EntryWorld.Talk("Elio", "B", avatar: "avatar_elio");
        elio.cloudText = "Make Elio laugh";
        var levels = EntryWorld.Levels(1, _ => new Level { conversation = rocco, otherOption = new Level { conversation = elio } });
        game = new EntryWorld(levels, new MemoryPreferenceStore(), new FixedClock(new DateTime(2026, 6, 1, 18, 0, 0))).Launch();
    }

    private ContactSelector Selector => game.World.FindObjectOfType<ContactSelector>()!;

    /// <summary>
    /// The name alone may match an object that can't be tapped, so the search also asks for a
    /// Button.
    /// </summary>
    private Button Card(string side) => game.World.Objects.First(o => o.name == side && o.GetComponent<Button>() != null).GetComponent<Button>()!;

    [Fact]
    public void The_screen_shows_both_contacts_and_the_days_question()
    {
        Assert.Equal(ContactSelectionScene.Name, game.Scene);
        var s = Selector;
        Assert.Equal(("Rocco", "Elio", "Pass the test"), (s.leftText!.Text, s.rightText!.Text, s.mainText!.Text));
        Assert.Same(PictureLibrary.Get("avatar_rocco"), s.leftProfile!.sprite);
        Assert.Same(PictureLibrary.Get("avatar_elio"), s.rightProfile!.sprite);
        Assert.Equal(("Say hi", "Text Elio"), (s.leftButtonText!.Text, s.rightButtonText!.Text)); // the script's, else "Text " and the name
    }

    [Theory]
    [InlineData("Elio", "", "Text Elio")]
    [InlineData("Wrong Number", "", "Start chat")] // "Text Wrong Number" would not fit the button
    [InlineData("Wrong Number", "Text back", "Text back")]
    public void The_button_under_a_contact_is_the_scripts_or_made_to_fit(string name, string choiceText, string shown) =>
        Assert.Equal(shown, new Vuvud.Game.Story.Conversation { contactName = name, choiceText = choiceText }.ChoiceButtonText);

    /// <summary>
    /// The left card stores 0 and opens the level's own conversation; the right one stores 1 and
    /// opens that of its otherOption.
    /// </summary>
    [Theory]
    [InlineData("Left", 0, "Level_A", "Pass the test")]
    [InlineData("Right", 1, "Level_B", "Make Elio laugh")]
    public void A_tap_stores_the_choice_and_opens_that_contacts_level_after_the_fade_out(string side, int stored, string scene, string task)
    {
        game.Host.Tap(Card(side));
        Assert.True(Selector.isSelected);
        Assert.Equal(stored, PlayerPrefs.GetInt("LevelSelected1"));
        Assert.Equal("FadeOut", Selector.animator!.currentStateName);

        // Stops a tenth of a second before the fade ends, when the choice is stored but the scene
        // must not have changed; the next wait allows 0.2 seconds to cross that end.
        game.Host.RunFor(ContactSelectionScene.FadeOutSeconds - 0.1f);
        Assert.Equal(ContactSelectionScene.Name, game.Scene);
        Assert.True(game.Host.RunUntil(() => game.Scene == scene, 0.2f));
        Assert.Equal(stored == 0 ? "Rocco" : "Elio", Vuvud.Game.Story.GameManager.gameManager!.currentConversation.contactName);
        // Gives the new level a frame before its HUD is read.
        game.Host.Step();
        Assert.Equal(task, MainMenu.mainMenu!.TaskTop!.Text); // the HUD's task line is the chosen contact's
        // The clouds show no day text after a choice, so the task appears just in the HUD.
        Assert.Equal("", Vuvud.Game.Story.GameManager.gameManager.cloudText!.Text);
    }

    [Fact]
    public void The_first_tap_decides_and_the_hint_goes_at_the_first_touch()
    {
        // Fetched before the touch, because a destroyed hint could no longer be found by name; the
        // kept reference still tells whether it is alive.
        var hint = game.World.Find("Hint")!;
        game.Host.Tap(new System.Numerics.Vector2(5f, 5f)); // on the sky, away from the cards
        Assert.False(hint.IsAlive);
        Assert.False(Selector.isSelected);

        game.Host.Tap(Card("Right"));
        // This tap comes during the fade-out that the first one began. The stored choice must stay
        // 1 and Level_B must still open.
        game.Host.Tap(Card("Left"));
        Assert.Equal(1, PlayerPrefs.GetInt("LevelSelected1"));
        Assert.True(game.Host.RunUntil(() => game.Scene == "Level_B", 2f));
    }
}

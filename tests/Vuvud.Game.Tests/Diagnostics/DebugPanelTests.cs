/*
 * Drives the tester panel through key presses and taps and checks the effect in the store, the
 * scene, the managers and the texts on screen. Each test builds its own TesterWorld, which starts
 * on level 2 of a three-level catalogue with the tools already made. OpenPanel presses F1 and
 * waits for the card to come to rest; Type and Tap then act on it as a tester would. Jumps and
 * scene buttons need a few host steps before the new scene can be read.
 */
using Vuvud.Game.Flow;
using Vuvud.Game.Scenes;
using Vuvud.Game.Services;
using Vuvud.Platform.Core;
using Vuvud.Platform.Input;

namespace Vuvud.Game.Tests.Diagnostics;

/// <summary>The tester panel: where it exists, the level jump, the purse, the save wipe and the game speed.</summary>
public class DebugPanelTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_tools_exist_only_when_the_game_was_started_for_testers(bool tester)
    {
        var game = new TesterWorld(tester);
        Assert.Equal(tester, FPSTester.fPSTester != null);
        Assert.Equal(tester, game.Key != null);
        Assert.Equal(tester, game.World.FindObjectOfType<ScreenCapture>() != null);

        // F1 without the tester switch must do nothing, so no DebugMode may turn up in the world
        // either.
        game.Host.PressKey(Key.F1);
        Assert.Equal(tester, game.World.FindObjectOfType<DebugMode>() != null);
    }

    [Fact]
    public void The_tools_are_made_once_and_outlive_scene_loads()
    {
        var game = new TesterWorld();
        var tester = FPSTester.fPSTester;
        // TesterWorld has already made the tools, so this is the second call; it must keep the
        // first FPSTester and add no second TesterTools object.
        DebugPanel.CreateTools(game.Content);
        game.Open(TesterWorld.LevelScene(3));
        Assert.Same(tester, FPSTester.fPSTester);
        Assert.True(tester.IsAlive());
        Assert.Single(game.World.Objects, o => o.name == "TesterTools");
    }

    [Fact]
    public void Opening_shows_the_stored_level_and_takes_the_keyboard()
    {
        var game = new TesterWorld().OpenPanel();
        var field = game.Debug.levelInputField!;
        // The 2 is TesterWorld.StartLevel, read back from the store.
        Assert.Equal("2", field.Text);
        Assert.True(field.isFocused);

        // While the field has the keyboard a digit goes into it, not to the answer buttons.
        game.World.Input.PressKey(Key.One);
        Assert.False(game.World.Input.GetKeyDown(Key.One));
        game.World.Input.ReleaseKey(Key.One);
    }

    /// <summary>
    /// With three levels, 1 and 3 are the ends of the range and 0 and 4 lie just outside it. Signs,
    /// fractions and exponents are refused even where they could be read as a number, such as "+1"
    /// or "1e1". A null means that no jump happens.
    /// </summary>
    [Theory]
    [InlineData("1", 1)]
    [InlineData("3", 3)]
    [InlineData("0", null)]
    [InlineData("4", null)]
    [InlineData("-1", null)]
    [InlineData("+1", null)]
    [InlineData("3.5", null)]
    [InlineData("1e1", null)]
    [InlineData("abc", null)]
    [InlineData("", null)]
    public void OK_jumps_only_to_a_whole_number_from_one_to_the_catalogue_size(string typed, int? jumpsTo)
    {
        var game = new TesterWorld().OpenPanel();
        game.Type(typed);
        game.Tap("OK");
        game.Host.Step(2);

        // A refused entry leaves the store and the scene on level 2. No accepted case is 2, so a
        // jump can't be mistaken for staying put.
        Assert.Equal(jumpsTo ?? TesterWorld.StartLevel, game.Store.GetInt(Progress.LevelKey));
        Assert.Equal(TesterWorld.LevelScene(jumpsTo ?? TesterWorld.StartLevel), game.Scene);
        // The panel closes on a jump and stays open after a refusal, so the message can be read.
        Assert.Equal(jumpsTo == null, game.Panel.activeInHierarchy);
        if (jumpsTo == null)
        {
            Assert.Equal("Type a whole number from 1 to 3.", game.Debug.messageText!.Text);
        }
    }

    [Fact]
    public void Enter_in_the_field_is_the_OK_button()
    {
        var game = new TesterWorld().OpenPanel();
        game.Type("3");
        game.Host.PressKey(Key.Enter);
        game.Host.Step(2);
        Assert.Equal(3, game.Store.GetInt(Progress.LevelKey));
        Assert.Equal(TesterWorld.LevelScene(3), game.Scene);
    }

    [Theory]
    [InlineData("RichMe", DebugMode.RichMoney, DebugMode.RichDiamonds)]
    [InlineData("NoMoney", 0, 7)]
    public void The_purse_buttons_write_the_store_the_manager_and_the_HUD(string button, int money, int diamonds)
    {
        var game = new TesterWorld(money: 120);
        // TesterWorld sets only the money, so the diamonds go straight into the store. NoMoney
        // must leave these 7 alone while the money drops from 120 to 0; RichMe overwrites both.
        game.Store.SetInt(Progress.DiamondsKey, 7);
        game.OpenPanel().Tap(button);

        Assert.Equal(money, game.Store.GetInt(Progress.MoneyKey));
        Assert.Equal(diamonds, game.Store.GetInt(Progress.DiamondsKey));
        // The manager's amount and the HUD text are checked apart from the store, since a button
        // that wrote only the store would leave the running game showing 120.
        Assert.Equal(money, GeneralManager.generalManager!.money);
        Assert.Equal(money.ToString(System.Globalization.CultureInfo.InvariantCulture), MainMenu.mainMenu!.moneyText!.Text);
    }

    [Fact]
    public void Deleting_the_saves_leaves_only_level_one()
    {
        var game = new TesterWorld(money: 120);
        game.Store.SetInt(Progress.DiamondsKey, 7);
        // A key that has nothing to do with level or purse, to show that the wipe reaches settings
        // too.
        game.Store.SetString("SoundSetting", "Off");
        game.OpenPanel().Tap("DeleteSaves");

        Assert.Equal(1, game.Store.GetInt(Progress.LevelKey));
        Assert.False(game.Store.HasKey(Progress.MoneyKey));
        Assert.False(game.Store.HasKey(Progress.DiamondsKey));
        Assert.False(game.Store.HasKey("SoundSetting"));
        // The running manager and the HUD must drop to zero as well, not just the stored value.
        Assert.Equal(0, GeneralManager.generalManager!.money);
        Assert.Equal("0", MainMenu.mainMenu!.moneyText!.Text);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(1)]
    public void A_speed_button_sets_the_game_clock_scale(int speed)
    {
        var game = new TesterWorld().OpenPanel();
        game.Tap("Speed" + speed);
        Assert.Equal(speed, game.World.Time.timeScale);
        Assert.Equal("Game speed x" + speed, game.Debug.speedText!.Text);

        // RunFor counts unscaled seconds, so one of them moves the game clock by the speed itself:
        // 0 at x0, 5 at x5. At 60 frames a second one frame at x5 is worth about 0.083, so the
        // tolerance of 0.05 does not let even a single frame slip.
        var before = game.World.Time.time;
        game.Host.RunFor(1f);
        Assert.Equal(speed, game.World.Time.time - before, 0.05);
    }

    [Fact]
    public void The_new_event_button_opens_the_third_mini_game()
    {
        // The button names its scene, MiniGame2: Bonnie stuck in a box, with its own script awake.
        var game = new TesterWorld().OpenPanel();
        game.Tap("NewEvent");
        game.Host.Step();
        Assert.Equal(DebugMode.NewEventScene, game.Scene);
        Assert.NotNull(game.World.FindObjectOfType<Vuvud.Game.MiniGames.StepBroImStuck>());
    }

    /// <summary>
    /// Taken from the game's own list, so a mini game added there is tested without a change here.
    /// Its button must carry the scene's name, because the test taps by that name.
    /// </summary>
    public static TheoryData<string> MiniGames => [.. GameScenes.MiniGames];

    [Theory]
    [MemberData(nameof(MiniGames))]
    public void Each_mini_game_has_a_button_that_opens_it_in_its_frame(string scene)
    {
        var game = new TesterWorld().OpenPanel();
        game.Tap(scene);
        game.Host.Step(2);
        Assert.Equal(scene, game.Scene);
        Assert.NotNull(Vuvud.Game.MiniGames.MiniGameGeneralManager.miniGameGeneralManager);
    }

    [Fact]
    public void Escape_closes_the_panel_without_quitting_and_F1_toggles_it()
    {
        var game = new TesterWorld().OpenPanel();
        game.Host.PressKey(Key.Escape);
        game.Host.Step();
        Assert.False(game.Panel.activeInHierarchy);
        Assert.False(game.World.QuitRequested);
        // The level field must give up the keyboard when the panel closes, or later keys would
        // still go to a hidden field.
        Assert.Null(game.World.Input.TextFocus);

        // OpenPanel presses F1 and asserts that the panel opened, so the next press tests the
        // other half of the toggle.
        game.OpenPanel();
        game.Host.PressKey(Key.F1);
        Assert.False(game.Panel.activeInHierarchy);
    }

    [Fact]
    public void A_level_typed_where_no_manager_routes_is_stored_for_later()
    {
        var game = new TesterWorld();
        // This scene holds one empty object and no manager, so nothing can open the level: OK
        // stores 3, the scene stays and the message says when the level will open.
        game.World.Scenes.Register("Bare", _ => new GameObject("Nothing"));
        game.Open("Bare");
        game.OpenPanel().Type("3");
        game.Tap("OK");
        game.Host.Step();
        Assert.Equal(3, game.Store.GetInt(Progress.LevelKey));
        Assert.Equal("Bare", game.Scene);
        Assert.Equal("Level 3 is saved; it opens after this scene.", game.Debug.messageText!.Text);
    }

    [Fact]
    public void The_remote_config_button_shows_and_hides_the_fetchers_status_lines()
    {
        var game = new TesterWorld().OpenPanel();
        var fetcher = RemoteConfigDownloading.instance!; // the first scene made it
        game.Tap("RemoteConfig");
        Assert.True(fetcher.LabelsShown);
        game.Tap("RemoteConfig");
        Assert.False(fetcher.LabelsShown);

        // With the fetcher destroyed there are no status lines to toggle, and the same button
        // answers with a message instead.
        Vuvud.Platform.Core.WorldObject.Destroy(fetcher.gameObject);
        game.Host.Step();
        game.Tap("RemoteConfig");
        Assert.Equal("There is no remote configuration in this run.", game.Debug.messageText!.Text);
    }
}

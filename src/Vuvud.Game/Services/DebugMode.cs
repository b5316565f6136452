using System.Globalization;
using Vuvud.Game.Flow;
using Vuvud.Platform.Core;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Services;

/// <summary>
/// The testers' panel: jump to a level, empty or fill the purse, wipe the save, change the game speed,
/// open the scene MiniGame2 and show the remote configuration's status lines. Each button says what it did on the panel's message line.
/// </summary>
public sealed class DebugMode : Component
{
    public const string NewEventScene = "MiniGame2";
    public const int RichMoney = 5000;
    public const int RichDiamonds = 900;

    public InputField? levelInputField;

    /// <summary>Where the panel tells the tester what happened, or why nothing did.</summary>
    public Label? messageText;
    public Label? speedText;

    /// <summary>The number of levels in the catalogue: the highest level the input accepts.</summary>
    public int levelCount;

    /// <summary>Called after a level was chosen, so the panel can get out of the way.</summary>
    public Action? levelChosen;

    protected override bool WantsFrameCalls => false;

    protected override void OnEnable()
    {
        if (levelInputField != null)
        {
            levelInputField.Text = World.Progress.Level.ToString(CultureInfo.InvariantCulture);
            levelInputField.ActivateInputField();
        }

        ShowSpeed();
        Say("");
    }

    public void DeleteSaves()
    {
        World.Progress.DeleteAll();
        World.Progress.Level = 1;
        SetPurse(0);
        Say("Every save is deleted; the level is 1.");
    }

    public void RichMe()
    {
        World.Progress.Money = RichMoney;
        World.Progress.Diamonds = RichDiamonds;
        SetPurse(RichMoney);
        Say("Cash 5000, diamonds 900.");
    }

    public void NoMoney()
    {
        World.Progress.Money = 0;
        SetPurse(0);
        Say("Cash 0.");
    }

    public void ChangeGameSpeed(int speed)
    {
        Time.timeScale = speed;
        ShowSpeed();
    }

    public void OK()
    {
        var typed = levelInputField?.Text ?? "";
        if (!TryReadLevel(typed, levelCount, out var level))
        {
            Say($"Type a whole number from 1 to {levelCount}.");
            return;
        }

        World.Progress.Level = level;
        if (GeneralManager.generalManager is not { } general)
        {
            // Scenes without a progression manager (mini-games, the first scenes) cannot route; the
            // stored level opens with the next level scene.
            Say($"Level {level} is saved; it opens after this scene.");
            return;
        }

        general.loadCorrectLevel();
        levelChosen?.Invoke();
    }

    public void LoadNewEvent()
    {
        // A build may not have that mini-game yet.
        if (!World.Scenes.Exists(NewEventScene))
        {
            Say($"{NewEventScene} is not in this build.");
            return;
        }

        World.Scenes.LoadScene(NewEventScene);
    }

    /// <summary>Opens one of the mini-games, as the level before it would.</summary>
    public void LoadMiniGame(string scene) => World.Scenes.LoadScene(scene);

    /// <summary>Opens the walk-around flat where the props are tried.</summary>
    public void LoadStructure() => World.Scenes.LoadScene(Scenes.Structure01Scene.Name);

    /// <summary>Shows or hides the remote configuration's two status lines.</summary>
    public void ToggleRemoteConfigLines()
    {
        if (RemoteConfigDownloading.instance is not { } fetcher)
        {
            Say("There is no remote configuration in this run.");
            return;
        }

        fetcher.ShowLabels(!fetcher.LabelsShown);
    }

    /// <summary>A whole number from 1 to <paramref name="levels"/>, nothing else (no sign, no decimals, no letters).</summary>
    public static bool TryReadLevel(string typed, int levels, out int level) =>
        int.TryParse(typed, NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite, CultureInfo.InvariantCulture, out level)
        && level >= 1 && level <= levels;

    private static void SetPurse(int money)
    {
        GeneralManager.generalManager?.money = money;

        MainMenu.mainMenu?.UpdateMoneyText();
    }

    private void ShowSpeed()
    {
        if (speedText != null)
        {
            speedText.Text = "Game speed x" + Time.timeScale.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void Say(string message)
    {
        if (messageText != null)
        {
            messageText.Text = message;
        }
    }
}

using Vuvud.Game.Content;
using Vuvud.Game.Flow;
using Vuvud.Game.Scenes;
using Vuvud.Game.Services;
using Vuvud.Game.Tests.Entry;
using Vuvud.Platform.Core;
using Vuvud.Platform.Hosting;
using Vuvud.Platform.Prefs;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Tests.Diagnostics;

/// <summary>
/// A catalogue of three story levels ("Level_A1" to "Level_A3"), the save on level 2, its level scene
/// open, and the tester tools made as the first scene makes them (with or without the tester switch).
/// </summary>
internal sealed class TesterWorld
{
    public const int LevelCount = 3;
    public const int StartLevel = 2;
    public const string ScreenshotFolder = "/tmp/vuvud-tester-shots";

    public TesterWorld(bool tester = true, int money = 120)
    {
        Store.SetInt(Progress.LevelKey, StartLevel);
        Store.SetInt(Progress.MoneyKey, money);
        var levels = EntryWorld.Levels(LevelCount, i => new Level { conversation = EntryWorld.Talk("Rocco", "A" + i) });
        Fixture = GameFixture.Game(levels, Store);
        if (tester)
        {
            World.Services.Set(new DebugPanelOptions(ScreenshotFolder));
        }

        Host.Step();
        DebugPanel.CreateTools(Content);
        Open(LevelScene(StartLevel));
    }

    public MemoryPreferenceStore Store { get; } = new();
    public GameFixture Fixture { get; }
    public GameContent Content => Fixture.Content;
    public World World => Fixture.World;
    public HeadlessHost Host => Fixture.Host;

    public string Scene => Fixture.Scene;

    public DebugPanelKey? Key => World.FindObjectOfType<DebugPanelKey>();

    public GameObject Panel => Key!.panel!;

    public DebugMode Debug => Panel.GetComponent<DebugMode>()!;

    public static string LevelScene(int level) => GameScenes.LevelPrefix + "A" + level;

    public void Open(string scene) => Fixture.Open(scene);

    public TesterWorld OpenPanel()
    {
        Host.PressKey(Platform.Input.Key.F1);
        Assert.True(Panel.activeInHierarchy, "the panel did not open");
        Host.RunFor(0.4f); // the card's pop, so taps land where the buttons rest
        return this;
    }

    /// <summary>Types into the level field as the keyboard would: clears it, then one frame of characters.</summary>
    public void Type(string text)
    {
        var field = Debug.levelInputField!;
        while (field.Text.Length > 0)
        {
            Host.PressKey(Platform.Input.Key.Backspace);
        }

        foreach (var c in text)
        {
            World.Input.TypeCharacter(c);
        }

        Host.Step();
    }

    public void Tap(string buttonName) =>
        Host.Tap(World.Objects.First(o => o.name == buttonName && o.activeInHierarchy).GetComponent<Button>()!);
}

using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Game.Content;
using Vuvud.Game.Services;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Text;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Scenes;

/// <summary>
/// The tester tools, made by the first scene only when the game was started for testers and kept for
/// the whole run on a canvas above everything: the frame-time and ad-timer readout at the top right, the
/// screenshot key, and the tester panel (F1) with the level jump, the purse, the save wipe, the game
/// speed, the second mini-game and the remote configuration's status lines.
/// </summary>
public static class DebugPanel
{
    /// <summary>Draws over every other canvas of the game, adverts included.</summary>
    public const int SortingOrder = 2000;

    public static readonly int[] Speeds = [0, 1, 2, 5];

    private const float CardWidth = 900f;
    private const float CardHeight = 1640f;

    private const int MiniGamesPerRow = 7;
    private const string MiniGamePrefix = "MiniGame";

    /// <summary>Builds the tools when the world was started for testers; does nothing otherwise or when they exist.</summary>
    public static void CreateTools(GameContent content)
    {
        if (World.Current.Services.Find<DebugPanelOptions>() == null || FPSTester.fPSTester != null)
        {
            return;
        }

        Build(content.Levels.levels.Count);
    }

    private static void Build(int levelCount)
    {
        var canvas = Ui.Canvas("TesterTools", SortingOrder);
        var root = canvas.transform;
        canvas.AddComponent<ScreenCapture>();
        var key = canvas.AddComponent<DebugPanelKey>();
        key.panel = Panel(root, levelCount, key);

        // The readout is built after the panel so it stays readable over it.
        var tester = canvas.AddComponent<FPSTester>();
        Readout(root, tester);
    }

    /// <summary>
    /// A small card at the top right, below the HUD's Zuzezu button and its hint hand so it never hides
    /// them: frame time, then the ad timer; the two ask counters below it.
    /// </summary>
    private static void Readout(Transform root, FPSTester tester)
    {
        var card = Ui.Node("Readout", root, Vector2.One, Vector2.One, new Vector2(-24f, -320f), new Vector2(250f, 104f));
        Ui.Fill(card, new Color(255, 249, 251, 220), 28f);
        var c = card.transform;
        tester.text = Small(c, "FrameTime", new Vector2(0f, 24f), 210f, Palette.Ink, TextAlign.Right, bold: true);
        Small(c, "AdCaption", new Vector2(0f, -24f), 210f, Palette.TextSoft, TextAlign.Left, text: "ad");
        tester.secondCounter = Small(c, "AdTimer", new Vector2(0f, -24f), 210f, Palette.Ink, TextAlign.Right, bold: true);
        tester.GeneralManagerAskForAd = Small(c, "GeneralAsks", new Vector2(0f, -84f), 210f, Palette.Ink, TextAlign.Right);
        tester.AdManagerAskForAd = Small(c, "AdManagerAsks", new Vector2(0f, -130f), 210f, Palette.Ink, TextAlign.Right);
    }

    private static GameObject Panel(Transform root, int levelCount, DebugPanelKey key)
    {
        var window = Ui.Stretch("DebugPanel", root);
        var dim = Ui.Stretch("Dim", window.transform);
        Ui.Fill(dim, Palette.Dim).raycastTarget = true;
        var outside = dim.AddComponent<Button>();
        outside.pressedScale = 1f;
        outside.AddListener(key.Close);

        var card = Ui.Node("Card", window.transform, Ui.Center, Ui.Center, new Vector2(0f, -20f), new Vector2(CardWidth, CardHeight));
        card.AddComponent<CanvasGroup>();
        Ui.Card(card, Palette.Card, 60f, null, 10f).raycastTarget = true; // a tap on the card is not a tap outside
        var c = card.transform;
        Ui.Text(Ui.Node("Title", c, At(80f), new Vector2(780f, 80f)), "Tester tools", 54f, Palette.Ink, TextAlign.Center, bold: true);

        // The panel object wakes (and the debug mode with it) only when it is first opened, after
        // every field below is set.
        var debug = window.AddComponent<DebugMode>();
        debug.levelCount = levelCount;
        debug.levelChosen = key.Close;

        Heading(c, "Level", 190f, $"1 to {levelCount}");
        var box = Ui.Node("LevelInput", c, new Vector2(-140f, At(280f).Y), new Vector2(480f, 120f));
        Ui.Fill(box, Palette.Cream, 36f).raycastTarget = true;
        box.AddComponent<Button>().pressedScale = 1f;
        var field = box.AddComponent<InputField>();
        field.characterLimit = 6;
        field.textComponent = Ui.Text(Ui.Stretch("Text", box.transform, 30, 10, 30, 10), "", 52f, Palette.Ink, TextAlign.Center, bold: true);
        field.AddSubmitListener(_ => debug.OK());
        debug.levelInputField = field;
        var ok = Ui.Button("OK", c, new Vector2(270f, At(280f).Y), new Vector2(240f, 120f), "OK", Palette.Mint, Palette.MintDeep, Palette.White, 46f);
        ok.Button.AddListener(debug.OK);
        var message = Ui.Text(Ui.Node("Message", c, At(385f), new Vector2(780f, 60f)), "", 32f, Palette.RedDeep, TextAlign.Center, bold: true);
        debug.messageText = message;

        Heading(c, "Purse", 480f, "");
        Ui.Button("RichMe", c, new Vector2(-200f, At(570f).Y), new Vector2(360f, 110f), "Rich me", Palette.Gold, Palette.GoldDeep, Palette.White).Button.AddListener(debug.RichMe);
        Ui.Button("NoMoney", c, new Vector2(200f, At(570f).Y), new Vector2(360f, 110f), "No money", Palette.Lilac, Palette.LilacDeep, Palette.White).Button.AddListener(debug.NoMoney);
        Ui.Button("DeleteSaves", c, At(700f), new Vector2(760f, 110f), "Delete every save", Palette.Red, Palette.RedDeep, Palette.White).Button.AddListener(debug.DeleteSaves);

        Heading(c, "Speed", 810f, "");
        debug.speedText = Ui.Text(Ui.Node("SpeedText", c, new Vector2(130f, At(810f).Y), new Vector2(380f, 60f)), "", 34f, Palette.TextSoft, TextAlign.Right);
        for (var i = 0; i < Speeds.Length; i++)
        {
            var speed = Speeds[i];
            var x = (i - ((Speeds.Length - 1) / 2f)) * 190f;
            var b = Ui.Button("Speed" + speed, c, new Vector2(x, At(900f).Y), new Vector2(160f, 110f), "x" + speed, Palette.Pink, Palette.PinkDeep, Palette.White, 44f);
            b.Button.AddListener(() => debug.ChangeGameSpeed(speed));
        }

        // One button per mini-game, by its number, in rows of seven.
        Heading(c, "Mini-games", 1010f, "");
        for (var i = 0; i < GameScenes.MiniGames.Length; i++)
        {
            var scene = GameScenes.MiniGames[i];
            var x = ((i % MiniGamesPerRow) - ((MiniGamesPerRow - 1) / 2f)) * 115f;
            var label = scene[MiniGamePrefix.Length..];
            var b = Ui.Button(scene, c, new Vector2(x, At(1085f + (i / MiniGamesPerRow * 112f)).Y), new Vector2(100f, 100f), label, Palette.Lilac, Palette.LilacDeep, Palette.White, 40f);
            b.Label.wrap = false;
            b.Button.AddListener(() => debug.LoadMiniGame(scene));
        }

        Ui.Button("NewEvent", c, new Vector2(-270f, At(1345f).Y), new Vector2(250f, 110f), DebugMode.NewEventScene, Palette.Mint, Palette.MintDeep, Palette.White, 36f).Button.AddListener(debug.LoadNewEvent);
        Ui.Button("Structure", c, new Vector2(0f, At(1345f).Y), new Vector2(250f, 110f), Structure01Scene.Name, Palette.Mint, Palette.MintDeep, Palette.White, 36f).Button.AddListener(debug.LoadStructure);
        Ui.Button("RemoteConfig", c, new Vector2(270f, At(1345f).Y), new Vector2(250f, 110f), "Remote config", Palette.Mint, Palette.MintDeep, Palette.White, 36f).Button.AddListener(debug.ToggleRemoteConfigLines);
        Ui.Button("Close", c, At(1470f), new Vector2(460f, 110f), "Close", Palette.Cream, Palette.BgCream, Palette.Ink).Button.AddListener(key.Close);
        Ui.Text(Ui.Node("Keys", c, At(1575f), new Vector2(800f, 50f)), "F1 opens and closes this panel  ·  F2 saves a screenshot", 28f, Palette.TextSoft, TextAlign.Center);

        var animator = window.AddComponent<Animator>();
        var controller = new AnimatorController("DebugPanel");
        controller.Pop("Show", 0.3f, "Card");
        animator.controller = controller;
        window.SetActive(false);
        return window;
    }

    /// <summary>A section's name on the left of the card, with a note on the right.</summary>
    private static void Heading(Transform card, string name, float fromTop, string note)
    {
        Ui.Text(Ui.Node(name + "Heading", card, new Vector2(-190f, At(fromTop).Y), new Vector2(380f, 60f)), name, 40f, Palette.Ink, bold: true).wrap = false;
        if (note.Length > 0)
        {
            Ui.Text(Ui.Node(name + "Note", card, new Vector2(190f, At(fromTop).Y), new Vector2(380f, 60f)), note, 34f, Palette.TextSoft, TextAlign.Right).wrap = false;
        }
    }

    private static Label Small(Transform parent, string name, Vector2 position, float width, Color color, TextAlign align, bool bold = false, string text = "")
    {
        var label = Ui.Text(Ui.Node(name, parent, position, new Vector2(width, 50f)), text, 30f, color, align, bold);
        label.wrap = false;
        return label;
    }

    /// <summary>The centre of a row <paramref name="fromTop"/> pixels below the card's top edge.</summary>
    private static Vector2 At(float fromTop) => new(0f, (CardHeight / 2f) - fromTop);
}

using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Game.Services;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.Text;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Scenes;

/// <summary>
/// The settings panel: a card with the sound and vibration toggles over a dimmed screen, opened
/// from a gear button on the HUD. Each toggle is a switch whose "on" look covers its "off" look.
/// </summary>
public static class SettingsPanel
{
    private static readonly Vector2 RowSize = new(680f, 150f);
    private static readonly Vector2 SwitchSize = new(170f, 88f);
    private static readonly Color SwitchOff = Color.Hex("#DCD3E3");

    private static readonly Lazy<Picture> Gear = new(() => Draw("settings_gear", p =>
    {
        // Eight teeth from four crossing bars, a round body, and the hole in the middle.
        for (var i = 0; i < 4; i++)
        {
            p.Rect(0.42f, 0.12f, 0.16f, 0.76f, Palette.LilacDeep, i * 45f);
        }

        p.Circle(0.5f, 0.5f, 0.29f, Palette.LilacDeep).Circle(0.5f, 0.5f, 0.12f, Palette.Card);
    }));

    private static readonly Lazy<Picture> Speaker = new(() => Draw("settings_sound", p =>
    {
        p.Circle(0.5f, 0.5f, 0.5f, Palette.Lilac)
            .Ring(0.5f, 0.5f, 0.25f, 0.045f, Palette.White)
            .Ring(0.5f, 0.5f, 0.15f, 0.045f, Palette.White)
            .Rect(0.26f, 0.2f, 0.3f, 0.6f, Palette.Lilac)
            .Rect(0.22f, 0.41f, 0.12f, 0.18f, Palette.White)
            .Polygon(Palette.White, (0.32f, 0.41f), (0.5f, 0.27f), (0.5f, 0.73f), (0.32f, 0.59f));
    }));

    /// <summary>The speaker with sound off: greyed, its waves gone, a slash across it.</summary>
    private static readonly Lazy<Picture> Muted = new(() => Draw("settings_sound_off", p =>
    {
        p.Circle(0.5f, 0.5f, 0.5f, SwitchOff)
            .Rect(0.22f, 0.41f, 0.12f, 0.18f, Palette.White)
            .Polygon(Palette.White, (0.32f, 0.41f), (0.5f, 0.27f), (0.5f, 0.73f), (0.32f, 0.59f))
            .Rect(0.465f, 0.12f, 0.07f, 0.76f, Palette.PinkDeep, -45f);
    }));

    private static readonly Lazy<Picture> Buzz = new(() => Draw("settings_vibration", p =>
    {
        p.Circle(0.5f, 0.5f, 0.5f, Palette.Pink)
            .RoundedRect(0.37f, 0.22f, 0.26f, 0.56f, 0.06f, Palette.White)
            .RoundedRect(0.41f, 0.28f, 0.18f, 0.4f, 0.02f, Palette.Pink)
            .Circle(0.5f, 0.725f, 0.025f, Palette.Pink)
            .RoundedRect(0.25f, 0.38f, 0.05f, 0.24f, 0.025f, Palette.White)
            .RoundedRect(0.7f, 0.38f, 0.05f, 0.24f, 0.025f, Palette.White)
            .RoundedRect(0.15f, 0.44f, 0.04f, 0.12f, 0.02f, Palette.White)
            .RoundedRect(0.81f, 0.44f, 0.04f, 0.12f, 0.02f, Palette.White);
    }));

    /// <summary>
    /// Builds the panel, hidden, as the last child of <paramref name="canvasRoot"/> (so it covers
    /// what was built there before it) and returns its <see cref="Settings"/>: <c>Open()</c> shows it.
    /// </summary>
    public static Settings Build(Transform canvasRoot)
    {
        var root = Ui.Stretch("SettingsPanel", canvasRoot);

        // Its own drawing layer, so the texts of the screen beneath never show through the card.
        root.AddComponent<Canvas>();
        var settings = root.AddComponent<Settings>();

        var window = Ui.Stretch("Window", root.transform);
        var dim = Ui.Stretch("Dim", window.transform);
        Ui.Fill(dim, Palette.Dim).raycastTarget = true;
        var outside = dim.AddComponent<Button>();
        outside.pressedScale = 1f;
        outside.AddListener(() => Close(settings));

        var card = Ui.Node("Card", window.transform, Ui.Center, Ui.Center, new Vector2(0f, 40f), new Vector2(800f, 800f));
        card.AddComponent<CanvasGroup>();
        Ui.Card(card, Palette.Card, 60f, null, 10f).raycastTarget = true; // a tap on the card is not a tap outside
        Ui.Picture(Ui.Node("Icon", card.transform, Ui.Top, Ui.Center, new Vector2(0f, -20f), new Vector2(150f, 150f)), Gear.Value);
        Ui.Text(Ui.Node("Title", card.transform, Ui.Top, Ui.Top, new Vector2(0f, -110f), new Vector2(700f, 90f)), "Settings", 54f, Palette.Ink, TextAlign.Center, bold: true);

        settings.soundOnButton = Toggle(card.transform, "Sound", new Vector2(0f, 90f), Speaker.Value, Muted.Value, () => settings.ToggleSound());
        settings.vibrationOnButton = Toggle(card.transform, "Vibration", new Vector2(0f, -80f), Buzz.Value, Buzz.Value, () => settings.ToggleVibration());

        var done = Ui.Button("Done", card.transform, new Vector2(0f, -290f), new Vector2(460f, 130f), "Done", Palette.Mint, Palette.MintDeep, Palette.White, 46f);
        done.Button.AddListener(() => Close(settings));

        var animator = window.AddComponent<Animator>();
        var controller = new AnimatorController("SettingsPanel");
        controller.Pop("Show", 0.35f, "Card");
        animator.controller = controller;
        window.SetActive(false);
        settings.panel = window;
        return settings;
    }

    /// <summary>The round gear button that opens the panel, placed at <paramref name="position"/> from <paramref name="anchor"/> of its parent.</summary>
    public static Button GearButton(Transform parent, Vector2 anchor, Vector2 position, Settings settings)
    {
        var go = Ui.Node("SettingsButton", parent, anchor, Ui.Center, position, new Vector2(112f, 112f));
        Ui.Fill(Ui.Stretch("Shadow", go.transform, 0, -5, 0, 5), Palette.CardShadow, 56f);
        Ui.Fill(go, Palette.Card, 56f).raycastTarget = true;
        Ui.Picture(Ui.Stretch("Gear", go.transform, 18, 18, 18, 18), Gear.Value);
        var button = go.AddComponent<Button>();
        button.AddListener(() =>
        {
            Click();
            settings.Open();
        });
        return button;
    }

    /// <summary>
    /// A row (the whole row is the button): icon, name, and a switch. The returned "on" look covers the
    /// "off" one: the switch to the right and <paramref name="icon"/> over <paramref name="offIcon"/>.
    /// </summary>
    private static GameObject Toggle(Transform card, string name, Vector2 position, Picture icon, Picture offIcon, Action toggle)
    {
        var row = Ui.Node(name + "Toggle", card, position, RowSize);
        Ui.Fill(row, Palette.Cream, 40f).raycastTarget = true;
        row.AddComponent<Button>().AddListener(() =>
        {
            toggle();
            Click();
        });
        Ui.Picture(Ui.Node("OffIcon", row.transform, new Vector2(0f, 0.5f), Ui.Center, new Vector2(85f, 0f), new Vector2(100f, 100f)), offIcon);
        Ui.Text(Ui.Node("Name", row.transform, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(160f, 0f), new Vector2(300f, 80f)), name, 44f, Palette.Ink, bold: true).wrap = false;

        var track = Ui.Node("Switch", row.transform, new Vector2(1f, 0.5f), Ui.Center, new Vector2(-115f, 0f), SwitchSize);
        Ui.Fill(track, SwitchOff, SwitchSize.Y / 2f);
        Knob(track.transform, -41f);
        var on = Ui.Stretch("On", row.transform);
        Ui.Picture(Ui.Node("Icon", on.transform, new Vector2(0f, 0.5f), Ui.Center, new Vector2(85f, 0f), new Vector2(100f, 100f)), icon);
        var onTrack = Ui.Node("Switch", on.transform, new Vector2(1f, 0.5f), Ui.Center, new Vector2(-115f, 0f), SwitchSize);
        Ui.Fill(onTrack, Palette.Mint, SwitchSize.Y / 2f, Palette.MintDeep);
        Knob(onTrack.transform, 41f);
        return on;
    }

    private static void Knob(Transform track, float x) =>
        Ui.Fill(Ui.Node("Knob", track, new Vector2(x, 0f), new Vector2(72f, 72f)), Palette.White, 36f);

    private static void Close(Settings settings)
    {
        Click();
        settings.Close();
    }

    private static void Click() => SFXManager.sFXManager?.PlayClickSFX();

    private static Picture Draw(string name, Action<Picture> draw)
    {
        var p = new Picture(name);
        draw(p);
        return p;
    }
}

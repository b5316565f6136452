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
/// The settings panel: a card with the sound, vibration and calm-motion toggles and the text size
/// over a dimmed screen, opened from a gear button on the HUD. Each toggle is a switch whose "on" look covers its "off" look.
/// </summary>
public static class SettingsPanel
{
    private static readonly Vector2 RowSize = new(820f, 150f);
    private static readonly Vector2 ValueSize = new(230f, 88f);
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

    // Calm motion: still water, three level lines.
    private static readonly Lazy<Picture> Calm = new(() => Draw("settings_calm_motion", p =>
    {
        p.Circle(0.5f, 0.5f, 0.5f, Palette.MintDeep)
            .RoundedRect(0.24f, 0.33f, 0.52f, 0.07f, 0.035f, Palette.White)
            .RoundedRect(0.2f, 0.465f, 0.6f, 0.07f, 0.035f, Palette.White)
            .RoundedRect(0.24f, 0.6f, 0.52f, 0.07f, 0.035f, Palette.White);
    }));

    // Text size: a small and a big letter A.
    private static readonly Lazy<Picture> Letters = new(() => Draw("settings_text_size", p =>
    {
        // Each letter is two leaning strokes and a bar.
        p.Circle(0.5f, 0.5f, 0.5f, Palette.GoldDeep)
            .Rect(0.215f, 0.42f, 0.06f, 0.3f, Palette.White, 20f)
            .Rect(0.325f, 0.42f, 0.06f, 0.3f, Palette.White, -20f)
            .Rect(0.22f, 0.6f, 0.16f, 0.045f, Palette.White)
            .Rect(0.49f, 0.24f, 0.08f, 0.53f, Palette.White, 20f)
            .Rect(0.65f, 0.24f, 0.08f, 0.53f, Palette.White, -20f)
            .Rect(0.5f, 0.58f, 0.22f, 0.06f, Palette.White);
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

        // Wide enough that every row's name still fits beside its switch at the largest text size.
        var card = Ui.Node("Card", window.transform, Ui.Center, Ui.Center, new Vector2(0f, 40f), new Vector2(940f, 1130f));
        card.AddComponent<CanvasGroup>();
        Ui.Card(card, Palette.Card, 60f, null, 10f).raycastTarget = true; // a tap on the card is not a tap outside
        Ui.Picture(Ui.Node("Icon", card.transform, Ui.Top, Ui.Center, new Vector2(0f, -20f), new Vector2(150f, 150f)), Gear.Value);
        Grows(Ui.Text(Ui.Node("Title", card.transform, Ui.Top, Ui.Top, new Vector2(0f, -105f), new Vector2(800f, 100f)), "Settings", 54f, Palette.Ink, TextAlign.Center, bold: true));

        settings.soundOnButton = Toggle(card.transform, "Sound", new Vector2(0f, 265f), Speaker.Value, Muted.Value, () => settings.ToggleSound());
        settings.vibrationOnButton = Toggle(card.transform, "Vibration", new Vector2(0f, 100f), Buzz.Value, Buzz.Value, () => settings.ToggleVibration());
        settings.calmMotionOnButton = Toggle(card.transform, "Calm motion", new Vector2(0f, -65f), Calm.Value, Calm.Value, () => settings.ToggleCalmMotion());
        settings.textSizeText = Choice(card.transform, "Text size", new Vector2(0f, -230f), Letters.Value, () => settings.ChangeTextSize());

        var done = Ui.Button("Done", card.transform, new Vector2(0f, -440f), new Vector2(460f, 130f), "Done", Palette.Mint, Palette.MintDeep, Palette.White, 46f);
        Grows(done.Label);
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
        var row = Row(card, name + "Toggle", name, position, offIcon, toggle);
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

    /// <summary>A row that steps through choices: icon, name, and the returned label of the current choice in a pill.</summary>
    private static Label Choice(Transform card, string name, Vector2 position, Picture icon, Action step)
    {
        var row = Row(card, name.Replace(" ", "", StringComparison.Ordinal) + "Choice", name, position, icon, step);
        var pill = Ui.Node("Value", row.transform, new Vector2(1f, 0.5f), Ui.Center, new Vector2(-145f, 0f), ValueSize);
        Ui.Fill(pill, Palette.Lilac, ValueSize.Y / 2f, Palette.LilacDeep);
        var value = Ui.Text(Ui.Stretch("Text", pill.transform, 12, 6, 12, 6), "", 34f, Palette.White, TextAlign.Center, bold: true);
        value.wrap = false;
        return Grows(value);
    }

    private static GameObject Row(Transform card, string objectName, string name, Vector2 position, Picture icon, Action act)
    {
        var row = Ui.Node(objectName, card, position, RowSize);
        Ui.Fill(row, Palette.Cream, 40f).raycastTarget = true;
        row.AddComponent<Button>().AddListener(() =>
        {
            act();
            Click();
        });
        Ui.Picture(Ui.Node("Icon", row.transform, new Vector2(0f, 0.5f), Ui.Center, new Vector2(85f, 0f), new Vector2(100f, 100f)), icon);
        var label = Ui.Text(Ui.Node("Name", row.transform, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(160f, 0f), new Vector2(400f, 90f)), name, 44f, Palette.Ink, bold: true);
        label.wrap = false;
        Grows(label);
        return row;
    }

    private static Label Grows(Label label)
    {
        label.followsTextScale = true;
        return label;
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

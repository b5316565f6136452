/*
 * Drives the settings panel by direct calls and by taps, and checks three things together: the
 * stored string, the look of the panel and the effect on the world's volume or text scale. Panel
 * builds a SoundWorld whose first scene holds only the settings panel. Handing one preference
 * store to a second world plays the part of a later launch, and a value written to the store
 * beforehand acts as one left by an earlier launch. Labels and SpeakersShown read back what the
 * panel holds and what is drawn.
 */
using Vuvud.Game.Scenes;
using Vuvud.Game.Services;
using Vuvud.Platform.Audio;
using Vuvud.Platform.Prefs;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Tests.Sound;

/// <summary>The two toggles of the settings panel, what they store, and what a launch does with it.</summary>
public class SettingsTests
{
    private static (SoundWorld World, Settings Settings) Panel(MemoryPreferenceStore? store = null)
    {
        // Filled by the scene builder, which runs inside the SoundWorld constructor, so it is set
        // by the time the method returns.
        Settings? settings = null;
        var w = new SoundWorld(() => settings = SettingsPanel.Build(Ui.Canvas("Hud", 0).transform), store: store);
        return (w, settings!);
    }

    [Theory]
    [InlineData(Progress.SoundKey)]
    [InlineData(Progress.VibrationKey)]
    public void With_nothing_stored_a_toggle_shows_on_then_each_press_stores_off_and_on_and_flips_its_look(string key)
    {
        var (w, settings) = Panel();
        var look = key == Progress.SoundKey ? settings.soundOnButton! : settings.vibrationOnButton!;
        Action press = key == Progress.SoundKey ? settings.ToggleSound : settings.ToggleVibration;
        Assert.True(look.ActiveSelf);

        press();
        // The store and the look are compared as one pair, so a toggle that changes only one of
        // them fails. Nothing stored counts as on, which is why the first press stores "Off".
        Assert.Equal(("Off", false), (w.Store.GetString(key), look.ActiveSelf));
        press();
        Assert.Equal(("On", true), (w.Store.GetString(key), look.ActiveSelf));
    }

    [Fact]
    public void The_sound_toggle_sets_the_listener_volume()
    {
        var (w, settings) = Panel();
        settings.ToggleSound();
        Assert.Equal(0f, w.Audio.MasterVolume);
        settings.ToggleSound();
        Assert.Equal(1f, w.Audio.MasterVolume);
    }

    [Fact]
    public void A_game_muted_in_an_earlier_launch_starts_muted_and_its_toggles_show_what_was_stored()
    {
        var store = new MemoryPreferenceStore();
        store.SetString(Progress.SoundKey, "Off");
        store.SetString(Progress.VibrationKey, "Off");

        // The first scene holds only the music player: the launch is silent before any panel exists.
        var first = new SoundWorld(() => Music.Create(), store: store);
        Assert.Equal(0f, first.Audio.MasterVolume);

        // A second world on the same store: the panel must take its look from what is stored, with
        // no press before it.
        var (_, settings) = Panel(store);
        Assert.False(settings.soundOnButton!.ActiveSelf);
        Assert.False(settings.vibrationOnButton!.ActiveSelf);
        settings.ToggleSound();
        Assert.Equal("On", store.GetString(Progress.SoundKey));
        Assert.Equal(1f, AudioListener.volume);
    }

    [Fact]
    public void The_gear_opens_the_hidden_panel_a_tap_on_a_row_toggles_it_and_a_tap_outside_the_card_closes_it()
    {
        Settings? settings = null;
        Button? gear = null;
        var w = new SoundWorld(() =>
        {
            var canvas = Ui.Canvas("Hud", 0).transform;
            // Build runs while the arguments are evaluated, so the panel exists and settings is
            // assigned before the gear button is made.
            gear = SettingsPanel.GearButton(canvas, Ui.Top, new(440f, -300f), settings = SettingsPanel.Build(canvas));
        });
        Assert.False(settings!.IsOpen);

        w.Host.Tap(gear!);
        Assert.True(settings.IsOpen);
        w.Host.RunFor(0.5f); // the card's pop
        // The button sits on the row, the parent of the icon object, so the test climbs one level
        // to find what to tap.
        var vibrationRow = settings.vibrationOnButton!.transform.Parent!.gameObject.GetComponent<Button>()!;
        w.Host.Tap(vibrationRow);
        Assert.Equal("Off", w.Store.GetString(Progress.VibrationKey));
        Assert.Equal("", w.Store.GetString(Progress.SoundKey)); // the other toggle is untouched

        // The sound row's icon says whether there is sound: the speaker, or the struck-out one.
        Assert.Equal("settings_sound", TopSpeaker(w));
        w.Host.Tap(settings.soundOnButton!.transform.Parent!.gameObject.GetComponent<Button>()!);
        // While sound is on, both icons are drawn and the speaker lies over the struck-out one;
        // switching off hides only the upper one.
        Assert.Equal(["settings_sound_off"], SpeakersShown(w)); // the speaker that covered it is gone
        w.Host.Tap(settings.soundOnButton.transform.Parent!.gameObject.GetComponent<Button>()!);

        // Tap takes a screen position here, so the canvas point, which lies outside the card, is
        // converted first.
        w.Host.Tap(w.World.Ui.CanvasToScreen(new(540f, 1800f)));
        Assert.False(settings.IsOpen);
    }

    [Fact]
    public void The_text_size_row_steps_through_three_sizes_stores_each_by_name_and_grows_the_following_labels()
    {
        var (w, settings) = Panel();
        Assert.Equal(("Normal", 1f), (settings.textSizeText!.Text, w.World.Ui.TextScale));
        // The third press wraps round to Normal, so the loop covers the whole cycle.
        var expected = new[] { ("Large", 1.08f), ("Largest", 1.16f), ("Normal", 1f) };
        foreach (var (name, scale) in expected)
        {
            settings.ChangeTextSize();
            Assert.Equal((name, name, scale), (w.Store.GetString(Progress.TextSizeKey), settings.textSizeText.Text, w.World.Ui.TextScale));
            // The "Name" label has a base size of 44, so it must reach 47.52 at Large and 51.04 at
            // Largest, compared to three decimals.
            Assert.Equal(44f * scale, Label(settings, "Name").EffectiveFontSize, 3);
        }
    }

    /// <summary>
    /// "Huge" names no size. "2" matters because Enum.TryParse accepts numeric strings, and a
    /// number must read as Normal too.
    /// </summary>
    [Theory]
    [InlineData("Largest", 1.16f)]
    [InlineData("Large", 1.08f)]
    [InlineData("Huge", 1f)]
    [InlineData("2", 1f)]
    public void A_stored_text_size_is_applied_as_the_world_is_made_and_anything_unknown_reads_as_normal(string stored, float scale)
    {
        var store = new MemoryPreferenceStore();
        store.SetString(Progress.TextSizeKey, stored);
        var (w, _) = Panel(store);
        Assert.Equal(scale, w.World.Ui.TextScale);
    }

    [Theory]
    [InlineData(TextSize.Normal)]
    [InlineData(TextSize.Large)]
    [InlineData(TextSize.Largest)]
    public void At_every_text_size_every_text_of_the_panel_stays_inside_its_box(TextSize size)
    {
        var store = new MemoryPreferenceStore();
        store.SetString(Progress.TextSizeKey, size.ToString());
        var (_, settings) = Panel(store);
        settings.Open();
        var labels = Labels(settings);
        // At least one label must follow the scale, or the three sizes would all measure the same
        // layout.
        Assert.Contains(labels, l => l.followsTextScale);
        foreach (var label in labels)
        {
            var box = label.rectTransform.rect;
            var text = label.renderedBounds;
            // Half a unit of slack absorbs rounding: in a box 200 wide, text of 200.4 passes and
            // 200.6 fails.
            Assert.True(text.X <= box.Width + 0.5f && text.Y <= box.Height + 0.5f, $"'{label.Text}' is {text} in a box of {box.Width} x {box.Height}");
        }
    }

    /// <summary>
    /// Finds a label by the name of its object, not by its text; First throws if no object has that
    /// name, so renaming it in the panel breaks the caller.
    /// </summary>
    private static Label Label(Settings settings, string name) => Labels(settings).First(l => l.gameObject.name == name);

    private static List<Label> Labels(Settings settings)
    {
        var labels = new List<Label>();
        settings.panel!.GetComponentsInChildren(labels);
        return labels;
    }

    /// <summary>
    /// Items come in drawing order, so the last one lies on top. With no speaker drawn, the index
    /// throws.
    /// </summary>
    private static string TopSpeaker(SoundWorld w) => SpeakersShown(w)[^1];

    /// <summary>
    /// The prefix matches both "settings_sound" and "settings_sound_off"; an item without a picture
    /// counts as no match.
    /// </summary>
    private static List<string> SpeakersShown(SoundWorld w) =>
        [.. w.Host.Render().Items.Where(i => i.Picture?.Name.StartsWith("settings_sound", StringComparison.Ordinal) ?? false).Select(i => i.Picture!.Name)];
}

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
            gear = SettingsPanel.GearButton(canvas, Ui.Top, new(440f, -300f), settings = SettingsPanel.Build(canvas));
        });
        Assert.False(settings!.IsOpen);

        w.Host.Tap(gear!);
        Assert.True(settings.IsOpen);
        w.Host.RunFor(0.5f); // the card's pop
        var vibrationRow = settings.vibrationOnButton!.transform.Parent!.gameObject.GetComponent<Button>()!;
        w.Host.Tap(vibrationRow);
        Assert.Equal("Off", w.Store.GetString(Progress.VibrationKey));
        Assert.Equal("", w.Store.GetString(Progress.SoundKey)); // the other toggle is untouched

        // The sound row's icon says whether there is sound: the speaker, or the struck-out one.
        Assert.Equal("settings_sound", TopSpeaker(w));
        w.Host.Tap(settings.soundOnButton!.transform.Parent!.gameObject.GetComponent<Button>()!);
        Assert.Equal(["settings_sound_off"], SpeakersShown(w)); // the speaker that covered it is gone
        w.Host.Tap(settings.soundOnButton.transform.Parent!.gameObject.GetComponent<Button>()!);

        w.Host.Tap(w.World.Ui.CanvasToScreen(new(540f, 1800f)));
        Assert.False(settings.IsOpen);
    }

    private static string TopSpeaker(SoundWorld w) => SpeakersShown(w)[^1];

    private static List<string> SpeakersShown(SoundWorld w) =>
        [.. w.Host.Render().Items.Where(i => i.Picture?.Name.StartsWith("settings_sound", StringComparison.Ordinal) ?? false).Select(i => i.Picture!.Name)];
}

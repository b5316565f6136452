using Vuvud.Platform.Animation;
using Vuvud.Platform.Audio;
using Vuvud.Platform.Core;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Services;

/// <summary>
/// The settings panel: the sound, vibration and calm-motion toggles, kept in the preference store as
/// "On" or "Off" (a missing sound or vibration counts as on, a missing calm motion as off), and the
/// text size, stepped through its three sizes.
/// </summary>
/// <remarks>
/// A player who muted the game expects it to stay muted, so the stored sound setting is applied at
/// launch: the music player (the first scene's) and this panel both set the listener volume from it
/// when they wake, and the toggles show the stored states rather than a fixed look.
/// </remarks>
public sealed class Settings : Component
{
    /// <summary>The sound toggle's look for sound on (hidden, the toggle shows its off look).</summary>
    public GameObject? soundOnButton;

    /// <summary>The vibration toggle's look for vibration on.</summary>
    public GameObject? vibrationOnButton;

    /// <summary>The "on" look of the calm-motion switch.</summary>
    public GameObject? calmMotionOnButton;

    /// <summary>The text size row's value ("Normal", "Large", "Largest").</summary>
    public Label? textSizeText;

    /// <summary>The panel's window, hidden until the gear opens it.</summary>
    public GameObject? panel;

    public static bool SoundOn => World.Current.Progress.SoundOn;

    public static bool VibrationOn => World.Current.Progress.VibrationOn;

    public bool IsOpen => panel != null && panel.ActiveSelf;

    protected override bool WantsFrameCalls => false;

    /// <summary>Sets the listener volume from the stored sound setting.</summary>
    public static void ApplyStoredSound() => AudioListener.volume = SoundOn ? 1f : 0f;

    protected override void Awake()
    {
        ApplyStoredSound();
        soundOnButton?.SetActive(SoundOn);
        vibrationOnButton?.SetActive(VibrationOn);
        calmMotionOnButton?.SetActive(World.Progress.CalmMotion);
        ShowTextSize(World.Progress.TextSize);
    }

    /// <summary>Sets the world's text scale from the stored text size; the game does it as the world is made.</summary>
    public static void ApplyStoredTextSize(World world) => world.Ui.TextScale = TextSizes.Scale(world.Progress.TextSize);

    /// <summary>Steps the text size on (normal, large, largest, normal again); every following label grows at once.</summary>
    public void ChangeTextSize()
    {
        var size = TextSizes.Next(World.Progress.TextSize);
        World.Progress.TextSize = size;
        World.Ui.TextScale = TextSizes.Scale(size);
        ShowTextSize(size);
    }

    private void ShowTextSize(TextSize size)
    {
        if (textSizeText != null)
        {
            textSizeText.Text = TextSizes.Name(size);
        }
    }

    public void ToggleCalmMotion()
    {
        var turnOn = !World.Progress.CalmMotion;
        World.Progress.CalmMotion = turnOn;
        calmMotionOnButton?.SetActive(turnOn);
    }

    public void ToggleSound()
    {
        var turnOn = !World.Progress.SoundOn;
        World.Progress.SoundOn = turnOn;
        soundOnButton?.SetActive(turnOn);
        AudioListener.volume = turnOn ? 1f : 0f;
    }

    public void ToggleVibration()
    {
        var turnOn = !World.Progress.VibrationOn;
        World.Progress.VibrationOn = turnOn;
        vibrationOnButton?.SetActive(turnOn);

        // A little buzz so the player feels the setting take hold (nothing when turned off).
        Vibrator.Vibrate(60);
    }

    /// <summary>Opens the panel with its pop; the gear button calls it.</summary>
    public void Open()
    {
        if (panel == null)
        {
            return;
        }

        panel.SetActive(true);
        panel.GetComponent<Animator>()?.Play("Show", 0f);
    }

    public void Close() => panel?.SetActive(false);
}

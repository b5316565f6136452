using Vuvud.Platform.Animation;
using Vuvud.Platform.Audio;
using Vuvud.Platform.Core;

namespace Vuvud.Game.Services;

/// <summary>
/// The settings panel's two toggles, sound and vibration, kept in the preference store as "On" or
/// "Off" (a missing value counts as on).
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

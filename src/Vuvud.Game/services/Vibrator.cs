/*
 * Forwards vibration requests to the platform service, reading the stored setting anew on each
 * call.
 */
using Vuvud.Platform.Core;
using Vuvud.Platform.Prefs;
using Vuvud.Platform.Services;

namespace Vuvud.Game.Services;

/// <summary>The phone's vibrator, honouring the vibration setting ("Settings.Vibrate" = "Off" silences it).</summary>
public static class Vibrator
{
    public const string SettingKey = "Settings.Vibrate";

    public static void Vibrate(long milliseconds)
    {
        // Only the exact text "Off" silences; "off" would still vibrate.
        if (PlayerPrefs.GetString(SettingKey) == "Off")
        {
            return;
        }

        // Without a registered service, the request is dropped.
        World.Current.Services.Find<IVibrationService>()?.Vibrate((int)milliseconds);
    }

    public static bool HasVibrator() => true;
}

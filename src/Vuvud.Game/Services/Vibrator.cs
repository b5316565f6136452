using Vuvud.Platform.Core;
using Vuvud.Platform.Services;

namespace Vuvud.Game.Services;

/// <summary>
/// The phone's vibrator, honouring the vibration setting: with "Settings.Vibrate" = "Off" a
/// vibration of known length does nothing. The setting is read at every vibration (vibrations are
/// occasional, never per frame), so a change holds at once and across launches.
/// </summary>
public static class Vibrator
{
    public static void Vibrate(long milliseconds)
    {
        if (!World.HasCurrent || !World.Current.Progress.VibrationOn)
        {
            return;
        }

        Device()?.Vibrate((int)Math.Clamp(milliseconds, 0, int.MaxValue));
    }

    public static bool HasVibrator() => true;

    private static IVibrationService? Device() => World.HasCurrent ? World.Current.Services.Find<IVibrationService>() : null;
}

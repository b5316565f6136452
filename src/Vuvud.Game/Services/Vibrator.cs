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
    /// <summary>How long the plain <see cref="Vibrate()"/> buzzes.</summary>
    public const int PlainMilliseconds = 400;

    public static void Vibrate(long milliseconds)
    {
        if (!World.HasCurrent || !World.Current.Progress.VibrationOn)
        {
            return;
        }

        Device()?.Vibrate((int)Math.Clamp(milliseconds, 0, int.MaxValue));
    }

    /// <summary>
    /// The plain buzz, honouring the setting. A phone's plain vibrate takes its own default length;
    /// here it is <see cref="PlainMilliseconds"/>. Nothing in the game uses it.
    /// </summary>
    public static void Vibrate()
    {
        if (World.HasCurrent && World.Current.Progress.VibrationOn)
        {
            Device()?.Vibrate(PlainMilliseconds);
        }
    }

    /// <summary>A pattern of stillness and buzzing (see <see cref="IVibrationService.Vibrate(long[], int)"/>); it does not consult the setting.</summary>
    public static void Vibrate(long[] pattern, int repeat) => Device()?.Vibrate(pattern, repeat);

    /// <summary>Stops any vibration, a repeating pattern included; it does not consult the setting.</summary>
    public static void Cancel() => Device()?.Cancel();

    public static bool HasVibrator() => true;

    private static IVibrationService? Device() => World.HasCurrent ? World.Current.Services.Find<IVibrationService>() : null;
}

using Vuvud.Platform.Core;
using Vuvud.Platform.Services;

namespace Vuvud.Game.Services;

/// <summary>
/// The desktop's vibrator: each vibration is passed on to the service beneath (which records it)
/// and shakes the view for as long as the phone would have buzzed (not with calm motion on).
/// </summary>
public sealed class ShakingVibration(IVibrationService inner, World world) : IVibrationService
{
    public void Vibrate(int milliseconds)
    {
        inner.Vibrate(milliseconds);
        if (!world.Progress.CalmMotion)
        {
            world.Ui.Shake.Start(milliseconds / 1000f, world.Time.unscaledTime);
        }
    }

    public void Vibrate(long[] pattern, int repeat)
    {
        inner.Vibrate(pattern, repeat);
        VibrationPattern.For(world).Play(pattern, repeat);
    }

    public void Cancel()
    {
        inner.Cancel();
        VibrationPattern.For(world).Stop();
    }
}

using Vuvud.Game.Services;

namespace Vuvud.Game.Tests.Sound;

/// <summary>A vibration honours the setting, is recorded, and shakes the view for its length.</summary>
public class VibrationTests
{
    [Fact]
    public void With_vibration_off_nothing_is_recorded_and_the_view_stays_still()
    {
        var w = new SoundWorld();
        w.Store.SetString(Progress.VibrationKey, "Off");
        Vibrator.Vibrate(100);
        Assert.Equal(0, w.Services.Count("[vibration]"));
        Assert.False(w.World.Ui.Shake.IsShaking(w.Now));
    }

    [Theory]
    [InlineData("", 50)]
    [InlineData("On", 200)]
    public void With_vibration_on_or_never_set_it_is_recorded_and_the_view_shakes_for_about_its_length(string setting, int ms)
    {
        var w = new SoundWorld();
        w.Store.SetString(Progress.VibrationKey, setting);
        Vibrator.Vibrate(ms);
        Assert.Equal([$"[vibration] {ms} ms"], w.Services.Calls);

        var shaking = 0;
        var moved = false;
        while (w.World.Ui.Shake.IsShaking(w.Now))
        {
            moved |= w.World.Ui.ShakeOffset() != default;
            shaking++;
            w.Host.Step();
        }

        Assert.True(moved);
        Assert.InRange(shaking * w.Host.StepSeconds, (ms / 1000f) - w.Host.StepSeconds, (ms / 1000f) + w.Host.StepSeconds);
        Assert.Equal(default, w.World.Ui.ShakeOffset());
    }

    [Fact]
    public void With_calm_motion_a_vibration_is_still_recorded_but_the_view_stays_still()
    {
        var w = new SoundWorld();
        w.Store.SetString(Progress.CalmMotionKey, Progress.On);
        Vibrator.Vibrate(100);
        Assert.Equal(["[vibration] 100 ms"], w.Services.Calls);
        Assert.False(w.World.Ui.Shake.IsShaking(w.Now));
    }
}

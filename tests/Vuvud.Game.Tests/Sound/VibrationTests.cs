/*
 * Calls the static Vibrator under different stored settings and watches two results: the calls
 * noted by the recorded services and the shaking of the view. Vibrator is handed no store, so each
 * test first makes a SoundWorld and writes the setting into that world's store before it vibrates.
 * Lengths are measured by stepping the host until the shaking ends or by sampling at fixed times.
 */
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
        // The whole list is compared, so a second or unrelated call would fail as well.
        Assert.Equal([$"[vibration] {ms} ms"], w.Services.Calls);

        var shaking = 0;
        var moved = false;
        while (w.World.Ui.Shake.IsShaking(w.Now))
        {
            // Gathered over the whole shake, because the offset may happen to be zero at a single
            // step.
            moved |= w.World.Ui.ShakeOffset() != default;
            shaking++;
            w.Host.Step();
        }

        Assert.True(moved);
        // Time is counted in whole steps, so the length can be off by one step either way: 50 ms
        // must measure 0.05 s give or take a step.
        Assert.InRange(shaking * w.Host.StepSeconds, (ms / 1000f) - w.Host.StepSeconds, (ms / 1000f) + w.Host.StepSeconds);
        Assert.Equal(default, w.World.Ui.ShakeOffset());
    }

    [Fact]
    public void With_calm_motion_a_vibration_is_still_recorded_but_the_view_stays_still()
    {
        var w = new SoundWorld();
        // Calm motion holds back only the shaking; the vibration setting alone decides whether the
        // call is made.
        w.Store.SetString(Progress.CalmMotionKey, Progress.On);
        Vibrator.Vibrate(100);
        Assert.Equal(["[vibration] 100 ms"], w.Services.Calls);
        Assert.False(w.World.Ui.Shake.IsShaking(w.Now));
    }

    [Theory]
    [InlineData("On", true)]
    [InlineData("Off", false)]
    public void The_plain_vibrate_honours_the_setting(string setting, bool buzzes)
    {
        var w = new SoundWorld();
        w.Store.SetString(Progress.VibrationKey, setting);
        Vibrator.Vibrate();
        Assert.Equal(buzzes ? [$"[vibration] {Vibrator.PlainMilliseconds} ms"] : [], w.Services.Calls);
    }

    [Fact]
    public void A_pattern_buzzes_its_odd_spans_repeats_from_its_index_and_stops_when_cancelled_whatever_the_setting()
    {
        var w = new SoundWorld();
        w.Store.SetString(Progress.VibrationKey, "Off");
        // Spans at even indexes are still and those at odd indexes buzz, in milliseconds; the 2 is
        // the index to resume from. The first pass lasts 0.8 s and each repeat 0.5 s.
        Vibrator.Vibrate([100, 200, 300, 200], 2);
        Assert.Equal(["[vibration] pattern 100,200,300,200 repeat 2"], w.Services.Calls);

        // Still 0.1 s, buzz 0.2 s, still 0.3 s, buzz 0.2 s, then from index 2 again: still 0.3 s, buzz 0.2 s, ...
        // Sampled at 0.05, 0.15, 0.25, ... seconds.
        var shakingAt = new List<bool>();
        // The offset puts sample i at 0.05 + 0.1 * i seconds, midway between the changes at 0.1,
        // 0.3, 0.6 and 0.8 s, where a single step could tip the result.
        w.Host.RunFor(0.05f);
        for (var i = 0; i < 18; i++)
        {
            shakingAt.Add(w.World.Ui.Shake.IsShaking(w.Now));
            w.Host.RunFor(0.1f);
        }

        Assert.False(shakingAt[0]); // 0.05 s: the first stillness
        Assert.True(shakingAt[2]); // 0.25 s: buzzing
        Assert.False(shakingAt[4]); // 0.45 s: still
        Assert.True(shakingAt[7]); // 0.75 s: the second buzz
        // This sample tells the repeat index apart: a restart from index 0 at 0.8 s would already
        // be buzzing at 0.95 s.
        Assert.False(shakingAt[9]); // 0.95 s: still, repeated from index 2
        Assert.True(shakingAt[12]); // 1.25 s: its buzz again

        Vibrator.Cancel();
        Assert.Contains("[vibration] cancel", w.Services.Calls);
        w.Host.RunFor(2f);
        Assert.False(w.World.Ui.Shake.IsShaking(w.Now));
    }
}

/*
 * Runs the bathtub mini-game on its real scene: `Bath` loads a fresh `MiniGameWorld` and finds the
 * `Bathtub` in it. The rule tests set `tub.value` by hand, call `changeValue` and read back the
 * animator flags and particles. The last test presses the scene's own buttons instead, so it also
 * covers their wiring and their deltas. Delays are measured on the world's clock, `w.Now`, which
 * the tests advance through the host.
 */
using Vuvud.Game.MiniGames;
using Vuvud.Game.Scenes;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Tests.MiniGames;

/// <summary>Bath temperature on its real scene: the band, the ignored taps, the gauge and the win.</summary>
public sealed class BathTests
{
    private const float Frame = 1f / 60f;

    private static (MiniGameWorld World, Bathtub Tub) Bath()
    {
        var w = new MiniGameWorld(BathScene.Name);
        return (w, w.Find<Bathtub>());
    }

    /// <summary>
    /// Joins the names of the mood flags that are set, in the order Cold, Hot, Cool. A result equal
    /// to one name thus proves the other two are off.
    /// </summary>
    private static string Mood(Bathtub tub) =>
        string.Join(",", new[] { Bathtub.Cold, Bathtub.Hot, Bathtub.Cool }.Where(tub.animator!.GetBool));

    [Theory]
    [InlineData(1.5f, 0.5f, 2.0f, "Cold")]
    [InlineData(2.0f, 0.5f, 2.5f, "Cool")]
    [InlineData(2.5f, 0.5f, 3.0f, "Hot")]
    [InlineData(2.4f, 0f, 2.4f, "Cool")] // both ends of the band are in it
    [InlineData(2.6f, 0f, 2.6f, "Cool")]
    [InlineData(2.39f, 0f, 2.39f, "Cold")]
    [InlineData(2.61f, 0f, 2.61f, "Hot")]
    [InlineData(4.5f, 0.5f, 5f, "Hot")] // the very top is allowed
    [InlineData(0.5f, -0.5f, 0f, "Cold")] // and the very bottom
    public void A_tap_sets_the_temperature_and_her_mood_by_the_band(float from, float delta, float to, string mood)
    {
        var (_, tub) = Bath();
        tub.value = from;
        tub.changeValue(delta);
        Assert.Equal(to, tub.value);
        Assert.Equal(mood, Mood(tub));
        Assert.Equal(mood == Bathtub.Hot, tub.HotParticle!.isPlaying);
        Assert.Equal(mood == Bathtub.Cool, tub.CoolParticle!.isPlaying);
    }

    [Theory]
    [InlineData(4.5f, 1f)]
    [InlineData(0.25f, -0.5f)]
    public void A_tap_off_the_gauge_is_ignored(float from, float delta)
    {
        var (w, tub) = Bath();
        tub.value = from;
        // 4.5 + 1 = 5.5 is above the top of 5, and 0.25 - 0.5 = -0.25 is below 0. The tap is
        // dropped whole, not clamped, so no mood flag is set either.
        tub.changeValue(delta);
        Assert.Equal(from, tub.value);
        Assert.Equal("", Mood(tub));
        w.Host.RunFor(2f);
        Assert.False(w.Won);
    }

    [Fact]
    public void The_win_comes_a_second_after_the_tap_into_the_band_even_when_a_later_tap_leaves_it()
    {
        var (w, tub) = Bath();
        tub.value = 1.5f;
        tub.changeValue(0.5f);
        // The first tap only reaches 2.0, still cold; this one reaches 2.5, so the delay to the
        // win counts from here.
        tub.changeValue(0.5f);
        var inBand = w.Now;
        w.Host.RunFor(0.5f);
        // 2.5 + 0.5 = 3.0 leaves the band half a second into the delay, which must neither cancel
        // nor restart the win.
        tub.changeValue(0.5f);
        Assert.Equal(Bathtub.Hot, Mood(tub));
        Assert.True(w.Host.RunUntil(() => w.Won, 2f));
        Assert.Equal(Bathtub.WinDelay, w.Now - inBand, 2 * Frame);
        Assert.False(tub.Tap1!.activeInHierarchy);
        Assert.False(tub.Tap2!.activeInHierarchy);
    }

    [Fact]
    public void The_scenes_taps_need_both_hot_and_cold_and_the_gauge_follows_at_two_a_second()
    {
        var (w, tub) = Bath();
        var hot = tub.Tap1!.GetComponent<Button>()!;
        var cold = tub.Tap2!.GetComponent<Button>()!;
        w.Host.RunFor(2f); // the clouds open
        Assert.Equal(BathScene.StartValue, tub.slider!.value);

        w.Host.Tap(hot);
        Assert.False(tub.hint!.activeInHierarchy);
        Assert.Equal(BathScene.StartValue + BathScene.HotDelta, tub.value);
        w.Host.RunFor(0.2f);
        // At two a second the slider covers about 0.4 in 0.2 s. The whole gap of 0.75 takes about
        // 0.38 s, so the half second that follows is enough to close it.
        Assert.InRange(tub.slider.value, BathScene.StartValue + 0.3f, BathScene.StartValue + 0.5f);
        w.Host.RunFor(0.5f);
        Assert.Equal(tub.value, tub.slider.value); // it snaps the last bit

        // 0.5 → 1.25 → 2.0 → 2.75 → 3.5, then 3.0 → 2.5: the hot tap alone jumps over the band.
        foreach (var tap in new[] { hot, hot, hot, cold })
        {
            w.Host.Tap(tap);
            Assert.NotEqual(Bathtub.Cool, Mood(tub));
        }

        w.Host.Tap(cold);
        Assert.Equal(2.5f, tub.value);
        Assert.Equal(Bathtub.Cool, Mood(tub));
        Assert.True(w.Host.RunUntil(() => w.Won, Bathtub.WinDelay + 0.1f));
        Assert.Empty(w.Store.Writes);
    }
}

/*
 * Checks ViewShake first alone, with times passed in by hand, and then inside a world, where the
 * UI adds its offset to what is drawn but not to where touches land. The shake keeps no clock of
 * its own: the caller gives the current time to Start, Offset and IsShaking, so these calls must
 * share one time base.
 */
using System.Numerics;
using Vuvud.Platform.Core;
using Vuvud.Platform.Hosting;
using Vuvud.Platform.UI;

namespace Vuvud.Platform.Tests.Audio;

/// <summary>The view's shake that stands in for the phone's vibration.</summary>
public class ViewShakeTests
{
    [Fact]
    public void A_shake_moves_a_few_pixels_eases_down_and_stops_at_its_length()
    {
        var shake = new ViewShake();
        shake.Start(0.25f, 10.0);
        // Fifteen frames at 60 a second, the last at about 10.233 and so still before the end at
        // 10.25.
        var sizes = Enumerable.Range(0, 15).Select(i => shake.Offset(10.0 + (i / 60.0)).Length()).ToArray();
        Assert.All(sizes, s => Assert.InRange(s, 0f, ViewShake.Amplitude * 1.2f));
        Assert.True(sizes.Take(3).Max() > 3f);
        Assert.True(sizes.Skip(12).Max() < sizes.Take(3).Max());
        Assert.True(shake.IsShaking(10.249));
        // The end itself is already outside the shake: it still runs at 10.249 but is exactly zero
        // at 10.25.
        Assert.Equal(Vector2.Zero, shake.Offset(10.25));
        Assert.False(shake.IsShaking(10.25));
    }

    [Fact]
    public void A_shorter_shake_during_a_longer_one_does_not_cut_it_short()
    {
        var shake = new ViewShake();
        shake.Start(0.3f, 0.0);
        // This one would end at 0.15, before the 0.3 of the first, so the later end stays.
        shake.Start(0.05f, 0.1);
        Assert.Equal(0.3, shake.EndsAt, 6);
    }

    [Fact]
    public void While_the_view_shakes_everything_drawn_moves_together_and_touches_still_land_where_things_rest()
    {
        var world = new World();
        var host = new HeadlessHost(world);
        var canvas = new GameObject("canvas", null, rect: true);
        canvas.rectTransform.Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight));
        canvas.AddComponent<Canvas>();
        var box = new GameObject("box", canvas.transform, rect: true);
        box.rectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, 200f));
        box.AddComponent<Image>().color = Color.Red;
        var button = box.AddComponent<Button>();
        host.Step();
        var rest = host.Render().Items.Single(i => i.Color == Color.Red);

        // Started on the unscaled clock. No frame passes before Render and ShakeOffset, so both
        // see the same offset and the sums can be compared exactly.
        world.Ui.Shake.Start(0.1f, world.Time.unscaledTime);
        var moved = host.Render().Items.Single(i => i.Color == Color.Red);
        var offset = world.Ui.ShakeOffset();
        Assert.NotEqual(Vector2.Zero, offset);
        Assert.Equal((rest.X + offset.X, rest.Y + offset.Y), (moved.X, moved.Y));
        Assert.Same(button, world.Ui.ButtonAt(new Vector2(rest.X + 2f, rest.Y + 2f)));

        host.RunFor(0.12f);
        var after = host.Render().Items.Single(i => i.Color == Color.Red);
        Assert.Equal((rest.X, rest.Y), (after.X, after.Y));
    }
}

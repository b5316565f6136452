using Vuvud.Platform.Animation;

namespace Vuvud.Platform.Tests.Animation;

public class AnimationCurveTests
{
    [Theory]
    [InlineData(-1f, 0f)] // before the first key: its value
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)] // flat tangents: a symmetric ease passes the middle
    [InlineData(0.25f, 0.15625f)] // 3t^2 - 2t^3
    [InlineData(1f, 1f)]
    [InlineData(2f, 1f)] // after the last key: its value
    public void Ease_in_out_follows_the_cubic_with_flat_tangents(float t, float expected) =>
        Assert.Equal(expected, AnimationCurve.EaseInOut(0f, 0f, 1f, 1f).Evaluate(t), 5);

    [Fact]
    public void Tangents_shape_the_segment_and_keys_are_kept_in_time_order()
    {
        var curve = new AnimationCurve(new Keyframe(2f, 4f, 2f, 2f), new Keyframe(0f, 0f, 2f, 2f));
        Assert.Equal(0f, curve[0].time);
        Assert.Equal(2f, curve[1].time); // "the time of the second key" is what a push lasts
        for (var t = 0f; t <= 2f; t += 0.25f)
        {
            Assert.Equal(2f * t, curve.Evaluate(t), 4); // matching slopes make a straight line
        }
    }

    [Fact]
    public void A_stepped_key_holds_its_value_until_the_next_key()
    {
        var curve = new AnimationCurve(new Keyframe(0f, 1f, 0f, float.PositiveInfinity), new Keyframe(1f, 5f));
        Assert.Equal(1f, curve.Evaluate(0.99f));
        Assert.Equal(5f, curve.Evaluate(1f));
    }
}

using System.Numerics;

namespace Vuvud.Platform.UI;

/// <summary>
/// The whole view trembling for a moment: how a desktop shows what a phone would do by vibrating.
/// While a shake runs, everything drawn (canvases and camera views) is moved by a small jitter that
/// fades out over the shake's length; touches still land where things rest.
/// </summary>
public sealed class ViewShake
{
    /// <summary>How far the view moves at the start of a shake, in reference pixels.</summary>
    public const float Amplitude = 9f;

    private double startedAt;
    private double endsAt;

    /// <summary>
    /// Starts a shake of <paramref name="seconds"/> at <paramref name="now"/> (real seconds). A shake
    /// that comes while another runs starts afresh and lasts at least as long as what was left.
    /// </summary>
    public void Start(float seconds, double now)
    {
        if (seconds <= 0f)
        {
            return;
        }

        endsAt = Math.Max(endsAt, now + seconds);
        startedAt = now;
    }

    /// <summary>Ends the shake at <paramref name="now"/>.</summary>
    public void Stop(double now) => endsAt = Math.Min(endsAt, now);

    public bool IsShaking(double now) => now >= startedAt && now < endsAt;

    /// <summary>When the current (or last) shake stops, in real seconds.</summary>
    public double EndsAt => endsAt;

    /// <summary>The view's offset at <paramref name="now"/>, in reference pixels; zero when still.</summary>
    public Vector2 Offset(double now)
    {
        if (!IsShaking(now))
        {
            return Vector2.Zero;
        }

        // Two quick wobbles at unrelated rates, so the view buzzes rather than swings, easing to rest.
        var t = (float)(now - startedAt);
        var rest = 1f - (t / (float)(endsAt - startedAt));
        var size = Amplitude * rest * rest;
        return new Vector2(size * MathF.Cos(2f * MathF.PI * 31f * t), 0.6f * size * MathF.Sin((2f * MathF.PI * 23f * t) + 1.3f));
    }
}

namespace Vuvud.Platform.Audio;

/// <summary>
/// Small sound makers: every sound of the game is built from these in code. Envelopes are
/// exponential decays with a short attack so nothing clicks at the start.
/// </summary>
public static class Synth
{
    /// <summary>A short percussive click: a filtered noise burst over a quickly falling tone.</summary>
    public static AudioClip Click(string name, float seconds, float pitch, int seed)
    {
        var n = (int)(seconds * AudioClip.SampleRate);
        var samples = new float[n];
        var state = (uint)(seed * 2654435761u) | 1u;
        var low = 0f;
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)AudioClip.SampleRate;
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            var noise = ((state & 0xFFFF) / 32768f) - 1f;
            low += 0.35f * (noise - low);
            var tone = MathF.Sin(2f * MathF.PI * pitch * t * (1f - (t / seconds * 0.5f)));
            samples[i] = Envelope(t, seconds, 0.001f, 10f / seconds) * ((0.55f * low) + (0.45f * tone)) * 0.8f;
        }

        return new AudioClip(name, samples);
    }

    /// <summary>A sequence of soft sine notes (frequency in Hz, seconds each), slightly overlapping.</summary>
    public static AudioClip Chime(string name, params (float Frequency, float Seconds)[] notes)
    {
        var total = notes.Sum(x => x.Seconds) + 0.15f;
        var samples = new float[(int)(total * AudioClip.SampleRate)];
        var start = 0f;
        foreach (var (f, len) in notes)
        {
            var from = (int)(start * AudioClip.SampleRate);
            var count = (int)((len + 0.15f) * AudioClip.SampleRate);
            for (var i = 0; i < count && from + i < samples.Length; i++)
            {
                var t = i / (float)AudioClip.SampleRate;
                var env = Envelope(t, len + 0.15f, 0.005f, 5f / (len + 0.15f));
                samples[from + i] += env * 0.35f * (MathF.Sin(2f * MathF.PI * f * t) + (0.3f * MathF.Sin(4f * MathF.PI * f * t)));
            }

            start += len;
        }

        return new AudioClip(name, samples);
    }

    private static float Envelope(float t, float length, float attack, float decay)
    {
        if (t >= length)
        {
            return 0f;
        }

        var a = t < attack ? t / attack : 1f;
        return a * MathF.Exp(-decay * t);
    }
}

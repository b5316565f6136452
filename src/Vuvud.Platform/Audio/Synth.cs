namespace Vuvud.Platform.Audio;

/// <summary>The instruments of <see cref="Synth.Note"/>: soft, rounded voices that sit well together.</summary>
public enum Instrument
{
    /// <summary>A glassy bell: a sine with a gently inharmonic shimmer that fades first.</summary>
    Bell,

    /// <summary>A plucked string: bright at the attack, mellowing as its upper harmonics die away.</summary>
    Pluck,

    /// <summary>A round electric-piano tone that holds while the note is held.</summary>
    Keys,

    /// <summary>A warm sine bass with a touch of its octave.</summary>
    Bass,

    /// <summary>Three slightly detuned soft voices that swell in and fade out.</summary>
    Pad,

    /// <summary>A soft drum thump: a falling low sine.</summary>
    Kick,

    /// <summary>A light clap: a band of noise over a short low tone.</summary>
    Snare,

    /// <summary>A quiet hi-hat tick of high noise.</summary>
    Hat,
}

/// <summary>The two lowest resonances of a vowel, which is what makes a voice sound like "ah" or "oo".</summary>
public readonly record struct Vowel(float F1, float F2)
{
    public static readonly Vowel A = new(780f, 1250f);
    public static readonly Vowel E = new(500f, 1900f);
    public static readonly Vowel I = new(320f, 2400f);
    public static readonly Vowel O = new(560f, 900f);
    public static readonly Vowel U = new(330f, 800f);
    public static readonly Vowel M = new(260f, 1000f);

    public Vowel Toward(Vowel other, float amount) => new(F1 + ((other.F1 - F1) * amount), F2 + ((other.F2 - F2) * amount));
}

/// <summary>
/// Small sound makers: every sound of the game is built from these in code. A sound is drawn into
/// a buffer of samples (notes, glides, noise bursts, a voice), then finished by <see cref="Clip"/>,
/// which takes out any offset, fades the very edges and sets the loudness. Every attack rises from
/// silence and every release falls back to it, so nothing clicks.
/// </summary>
public static class Synth
{
    private const float Tau = 2f * MathF.PI;
    private const float Rate = AudioClip.SampleRate;

    /// <summary>The frequency of a MIDI note number (69 is the A at 440 Hz).</summary>
    public static float Midi(float note) => 440f * MathF.Pow(2f, (note - 69f) / 12f);

    /// <summary>An empty buffer of <paramref name="seconds"/> of samples.</summary>
    public static float[] Buffer(float seconds) => new float[(int)MathF.Round(seconds * Rate)];

    /// <summary>
    /// Finishes a one-shot sound: removes any offset from zero, fades in over 2 ms and out over the
    /// last 10 ms, and scales it so its loudest sample is <paramref name="peak"/>.
    /// </summary>
    public static AudioClip Clip(string name, float[] samples, float peak)
    {
        RemoveOffset(samples);
        var fadeIn = Math.Min(samples.Length, (int)(0.002f * Rate));
        var fadeOut = Math.Min(samples.Length, (int)(0.010f * Rate));
        for (var i = 0; i < fadeIn; i++)
        {
            samples[i] *= Rise(i / (float)fadeIn);
        }

        for (var i = 0; i < fadeOut; i++)
        {
            samples[samples.Length - 1 - i] *= Rise(i / (float)fadeOut);
        }

        Normalize(samples, peak);
        return new AudioClip(name, samples);
    }

    /// <summary>Finishes a sound made to loop: no edge fades (its tails already wrap round), offset removed, loudness set.</summary>
    public static AudioClip Loop(string name, float[] samples, float peak)
    {
        var mean = 0.0;
        foreach (var s in samples)
        {
            mean += s;
        }

        mean /= Math.Max(1, samples.Length);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] -= (float)mean;
        }

        Normalize(samples, peak);
        return new AudioClip(name, samples);
    }

    /// <summary>
    /// Adds one note of <paramref name="instrument"/> at <paramref name="at"/> seconds, held for
    /// <paramref name="seconds"/>, then released. With <paramref name="wrap"/> a tail that runs past
    /// the end comes back in at the start, which is how a loop stays seamless.
    /// </summary>
    public static void Note(float[] into, float at, Instrument instrument, float frequency, float seconds, float velocity = 1f, bool wrap = false, int seed = 1)
    {
        var (attack, release) = instrument switch
        {
            Instrument.Pad => (0.22f, 0.45f),
            Instrument.Keys => (0.006f, 0.18f),
            Instrument.Bass => (0.008f, 0.08f),
            Instrument.Kick or Instrument.Snare or Instrument.Hat => (0.002f, 0.03f),
            _ => (0.004f, 0.25f),
        };
        var start = (int)(at * Rate);
        var count = (int)((seconds + release) * Rate);
        var noise = new Noise(seed);
        var band = new Band(instrument == Instrument.Hat ? 7000f : 1800f, instrument == Instrument.Hat ? 0.7f : 1.1f);
        var phase = 0f;
        for (var i = 0; i < count; i++)
        {
            var index = start + i;
            if (index >= into.Length)
            {
                if (!wrap)
                {
                    break;
                }

                index %= into.Length;
            }

            var t = i / Rate;
            var gain = velocity * Envelope(t, attack, seconds, release);
            var value = instrument switch
            {
                Instrument.Bell => Bell(frequency, t),
                Instrument.Pluck => Pluck(frequency, t),
                Instrument.Keys => Keys(frequency, t),
                Instrument.Bass => (MathF.Sin(Tau * frequency * t) + (0.25f * MathF.Sin(Tau * 2f * frequency * t))) * MathF.Exp(-1.2f * t),
                Instrument.Pad => Pad(frequency, t),
                Instrument.Kick => KickStep(ref phase, t),
                Instrument.Snare => (0.7f * band.Next(noise.Next()) * MathF.Exp(-22f * t)) + (0.5f * MathF.Sin(Tau * 190f * t) * MathF.Exp(-30f * t)),
                _ => band.Next(noise.Next()) * MathF.Exp(-55f * t),
            };
            into[index] += gain * value;
        }
    }

    /// <summary>A chord: the same instrument on several notes at once, a little quieter each.</summary>
    public static void Chord(float[] into, float at, Instrument instrument, float seconds, float velocity, bool wrap, params float[] midiNotes)
    {
        var each = velocity / MathF.Sqrt(midiNotes.Length);
        foreach (var n in midiNotes)
        {
            Note(into, at, instrument, Midi(n), seconds, each, wrap);
        }
    }

    /// <summary>
    /// A tone gliding from one pitch to another (evenly in musical steps) with a soft rise and an
    /// exponential fall; <paramref name="warmth"/> mixes in the octave for a rounder body.
    /// </summary>
    public static void Glide(float[] into, float at, float fromHz, float toHz, float seconds, float velocity, float warmth = 0f)
    {
        var start = (int)(at * Rate);
        var count = Math.Min((int)(seconds * Rate), into.Length - start);
        var phase = 0f;
        for (var i = 0; i < count; i++)
        {
            var u = i / (float)count;
            var f = fromHz * MathF.Pow(toHz / fromHz, u);
            phase += f / Rate;
            phase -= MathF.Floor(phase);
            var env = Rise(Math.Min(1f, u * 12f)) * MathF.Exp(-4f * u) * Fall(u);
            into[start + i] += velocity * env * (MathF.Sin(Tau * phase) + (warmth * MathF.Sin(2f * Tau * phase)));
        }
    }

    /// <summary>
    /// A burst of noise filtered to a band around <paramref name="centreHz"/>, dying away at
    /// <paramref name="decay"/> per second. <paramref name="grain"/> (0 to 1) breaks it into crackles,
    /// as a biscuit or a crisp leaf sounds when it breaks.
    /// </summary>
    public static void Hiss(float[] into, float at, float seconds, float centreHz, float decay, float velocity, int seed, float grain = 0f)
    {
        var start = (int)(at * Rate);
        var count = Math.Min((int)(seconds * Rate), into.Length - start);
        var noise = new Noise(seed);
        var band = new Band(centreHz, 1.4f);
        var crackle = 1f;
        for (var i = 0; i < count; i++)
        {
            var t = i / Rate;
            if (grain > 0f && (i % 220) == 0)
            {
                // Every 5 ms the grain decides whether this bit cracks loudly or goes quiet.
                crackle = noise.Next() > (grain - 0.5f) ? 1f : 0.15f;
            }

            var env = Rise(Math.Min(1f, t / 0.003f)) * MathF.Exp(-decay * t) * Fall(i / (float)count);
            into[start + i] += velocity * env * crackle * band.Next(noise.Next());
        }
    }

    /// <summary>
    /// A sung or spoken sound: a voice at the pitch <paramref name="pitch"/> gives for each moment
    /// (0 to 1 through the sound), shaped from one vowel to another, as loud as <paramref name="loudness"/>
    /// says, with <paramref name="breath"/> (0 to 1) of airy breath in it.
    /// </summary>
    public static void Voice(float[] into, float at, float seconds, Func<float, float> pitch, Func<float, float> loudness, Vowel from, Vowel to, float breath, int seed)
    {
        var start = (int)(at * Rate);
        var count = Math.Min((int)(seconds * Rate), into.Length - start);
        var noise = new Noise(seed);
        var phase = 0f;
        Span<Resonance> formants = [new Resonance(), new Resonance()];
        Span<float> weights = stackalloc float[18];
        for (var k = 0; k < weights.Length; k++)
        {
            weights[k] = 1f / MathF.Pow(k + 1, 1.3f);
        }

        for (var i = 0; i < count; i++)
        {
            var u = i / (float)count;
            var f = pitch(u);
            phase += f / Rate;
            phase -= MathF.Floor(phase);

            // The throat's pulse: harmonics falling off like a relaxed voice, kept below 4 kHz.
            var pulse = 0f;
            var harmonics = Math.Min(weights.Length, (int)(4000f / f));
            var x = Tau * phase;
            var twoCos = 2f * MathF.Cos(x);
            var previous = 0f;
            var sine = MathF.Sin(x);
            for (var k = 0; k < harmonics; k++)
            {
                pulse += sine * weights[k];
                (previous, sine) = (sine, (twoCos * sine) - previous);
            }

            var source = ((1f - breath) * pulse * 0.5f) + (breath * noise.Next());
            var vowel = from.Toward(to, u);
            formants[0].Tune(vowel.F1, 6f);
            formants[1].Tune(vowel.F2, 9f);
            var voiced = formants[0].Next(source) + (0.6f * formants[1].Next(source));
            into[start + i] += loudness(u) * voiced * Rise(Math.Min(1f, i / (0.01f * Rate))) * Fall(u);
        }
    }

    /// <summary>
    /// A soft echo: <paramref name="repeats"/> copies, each <paramref name="delay"/> seconds later and
    /// <paramref name="feedback"/> times quieter. With <paramref name="wrap"/> the echoes past the end
    /// come in at the start (for a loop).
    /// </summary>
    public static void Echo(float[] samples, float delay, float feedback, int repeats, bool wrap = false)
    {
        var dry = (float[])samples.Clone();
        var step = (int)(delay * Rate);
        var gain = 1f;
        for (var r = 1; r <= repeats; r++)
        {
            gain *= feedback;
            var offset = step * r;
            for (var i = 0; i < dry.Length; i++)
            {
                var j = i + offset;
                if (j >= samples.Length)
                {
                    if (!wrap)
                    {
                        break;
                    }

                    j %= samples.Length;
                }

                samples[j] += gain * dry[i];
            }
        }
    }

    /// <summary>The loudest sample's size.</summary>
    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var s in samples)
        {
            peak = Math.Max(peak, MathF.Abs(s));
        }

        return peak;
    }

    /// <summary>The root-mean-square level: how loud the sound is on average.</summary>
    public static float Rms(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var s in samples)
        {
            sum += s * s;
        }

        return samples.Length == 0 ? 0f : (float)Math.Sqrt(sum / samples.Length);
    }

    private static float Bell(float f, float t)
    {
        // A little frequency modulation at a non-whole ratio gives the glassy partials; they die fast.
        var shimmer = 1.1f * MathF.Exp(-7f * t) * MathF.Sin(Tau * 3.5f * f * t);
        return (MathF.Sin((Tau * f * t) + shimmer) * MathF.Exp(-2.6f * t)) + (0.18f * MathF.Sin(Tau * 2f * f * t) * MathF.Exp(-5f * t));
    }

    private static float Pluck(float f, float t)
    {
        // Harmonic k dies at 2.5 + 2.2k per second; the sines come from one another
        // (sin((k+1)x) = 2 cos x sin kx - sin((k-1)x)), which keeps a long piece quick to make.
        var x = Tau * f * t;
        var twoCos = 2f * MathF.Cos(x);
        var fade = MathF.Exp(-2.2f * t);
        var amp = MathF.Exp(-2.5f * t);
        var previous = 0f;
        var sine = MathF.Sin(x);
        var v = 0f;
        for (var k = 1; k <= 6; k++)
        {
            amp *= fade;
            v += sine * amp / k;
            (previous, sine) = (sine, (twoCos * sine) - previous);
        }

        return v * 0.8f;
    }

    private static float Keys(float f, float t)
    {
        var tine = 0.9f * MathF.Exp(-5f * t) * MathF.Sin(Tau * f * t);
        return MathF.Sin((Tau * f * t) + tine) * (0.35f + (0.65f * MathF.Exp(-2.2f * t)));
    }

    private static float Pad(float f, float t)
    {
        var v = 0f;
        foreach (var detune in (ReadOnlySpan<float>)[0.996f, 1f, 1.004f])
        {
            // The third and fifth harmonics from the sine itself (multiple-angle identities).
            var sine = MathF.Sin(Tau * f * detune * t);
            var sq = sine * sine;
            v += sine * (1f + (0.12f * (3f - (4f * sq))) + (0.05f * (5f - (20f * sq) + (16f * sq * sq))));
        }

        return v / 3f;
    }

    private static float KickStep(ref float phase, float t)
    {
        var f = 48f + (110f * MathF.Exp(-28f * t));
        phase += f / Rate;
        return MathF.Sin(Tau * phase) * MathF.Exp(-8f * t);
    }

    /// <summary>Rises from silence over the attack, holds, then falls back to silence over the release.</summary>
    private static float Envelope(float t, float attack, float held, float release)
    {
        if (t < attack)
        {
            return Rise(t / attack);
        }

        return t <= held ? 1f : Rise(1f - Math.Min(1f, (t - held) / release));
    }

    /// <summary>A smooth 0 to 1 curve (half a cosine) with no corner at either end.</summary>
    private static float Rise(float u) => 0.5f - (0.5f * MathF.Cos(MathF.PI * Math.Clamp(u, 0f, 1f)));

    /// <summary>1 until the last tenth of a sound, then smoothly to 0 at its end.</summary>
    private static float Fall(float u) => u < 0.9f ? 1f : Rise((1f - u) * 10f);

    private static void RemoveOffset(float[] samples)
    {
        // A gentle high-pass at about 15 Hz: takes out any offset without touching what is heard.
        var previousIn = 0f;
        var previousOut = 0f;
        const float keep = 0.998f;
        for (var i = 0; i < samples.Length; i++)
        {
            var x = samples[i];
            previousOut = x - previousIn + (keep * previousOut);
            previousIn = x;
            samples[i] = previousOut;
        }
    }

    private static void Normalize(float[] samples, float peak)
    {
        var loudest = Peak(samples);
        if (loudest <= 0f)
        {
            return;
        }

        var scale = peak / loudest;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= scale;
        }
    }

    /// <summary>White noise in [-1, 1] from a seed: the same sound every time it is made.</summary>
    private struct Noise(int seed)
    {
        private uint state = ((uint)seed * 2654435761u) | 1u;

        public float Next()
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            return ((state & 0xFFFFFF) / 8388608f) - 1f;
        }
    }

    /// <summary>A band-pass filter (biquad) of fixed centre and width.</summary>
    private struct Band
    {
        private Resonance r;

        public Band(float centre, float q)
        {
            r = new Resonance();
            r.Tune(centre, q);
        }

        public float Next(float x) => r.Next(x);
    }

    /// <summary>A band-pass biquad that can be retuned as it runs (the vowel of a voice moves).</summary>
    private struct Resonance
    {
        private float b0;
        private float a1;
        private float a2;
        private float x1;
        private float x2;
        private float y1;
        private float y2;

        public void Tune(float centre, float q)
        {
            var w = Tau * centre / Rate;
            var alpha = MathF.Sin(w) / (2f * q);
            var a0 = 1f + alpha;
            b0 = alpha / a0;
            a1 = -2f * MathF.Cos(w) / a0;
            a2 = (1f - alpha) / a0;
        }

        public float Next(float x)
        {
            var y = (b0 * x) - (b0 * x2) - (a1 * y1) - (a2 * y2);
            x2 = x1;
            x1 = x;
            y2 = y1;
            y1 = y;
            return y;
        }
    }
}

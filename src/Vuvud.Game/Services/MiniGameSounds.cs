using Vuvud.Platform.Audio;

namespace Vuvud.Game.Services;

/// <summary>The sounds only the mini-games use, made in code the first time a game asks for them.</summary>
public static class MiniGameSounds
{
    private static readonly Lazy<AudioClip> KissingLoop = new(() =>
    {
        // Two soft smooches a second, each a little lip pop sliding up; the loop wraps without a seam.
        var b = Synth.Buffer(1.2f);
        foreach (var (at, pitch, seed) in new[] { (0.05f, 700f, 81), (0.62f, 820f, 82) })
        {
            Synth.Glide(b, at, pitch, pitch * 2.2f, 0.06f, 0.8f, 0.2f);
            Synth.Hiss(b, at + 0.01f, 0.03f, 2600f, 90f, 0.35f, seed);
        }

        return Synth.Loop("kissing", b, 0.35f);
    });

    private static readonly Lazy<AudioClip> CaughtGasp = new(() =>
    {
        // "Heeh!": a sharp breath in that jumps up, caught in the act.
        var b = Synth.Buffer(0.55f);
        Synth.Voice(b, 0f, 0.5f, u => 420f + (260f * MathF.Sqrt(u)), u => Math.Min(1f, u * 6f) * (1f - (0.6f * u)), Vowel.E, Vowel.I, 0.6f, 83);
        return Synth.Clip("caught_gasp", b, 0.45f);
    });

    private static readonly Lazy<AudioClip> PoofBurst = new(() =>
    {
        // A soft woolly explosion: a low thump under a wide burst of breath, with a little bell after.
        var b = Synth.Buffer(0.9f);
        Synth.Note(b, 0f, Instrument.Kick, 0f, 0.2f, 0.9f);
        Synth.Hiss(b, 0f, 0.6f, 900f, 6f, 1f, 84, grain: 0.3f);
        Synth.Note(b, 0.18f, Instrument.Bell, Synth.Midi(91), 0.1f, 0.4f);
        return Synth.Clip("poof", b, 0.55f);
    });

    private static readonly Lazy<AudioClip> ZombieGroanClip = new(() =>
    {
        // A slow hungry moan that sags and wobbles: "uuurgh", twice.
        var b = Synth.Buffer(2.6f);
        foreach (var (at, seed) in new[] { (0f, 85), (1.3f, 86) })
        {
            Synth.Voice(b, at, 1.15f, u => 150f - (40f * u) + (8f * MathF.Sin(u * 40f)), u => Math.Min(1f, u * 5f) * (1f - (0.7f * u)), Vowel.U, Vowel.A, 0.4f, seed);
        }

        return Synth.Clip("zombie_groan", b, 0.5f);
    });

    private static readonly Lazy<AudioClip> MoonwalkGroove = new(() =>
    {
        // A tight funk groove for sliding backwards: kick and snap under a walking minor bass line.
        const float beat = 0.27f;
        var b = Synth.Buffer(beat * 16f);
        float[] bass = [42, 45, 47, 45, 42, 45, 47, 49, 42, 45, 47, 45, 40, 42, 44, 45];
        for (var i = 0; i < 16; i++)
        {
            Synth.Note(b, i * beat, Instrument.Bass, Synth.Midi(bass[i]), beat * 0.8f, 0.8f, wrap: true);
            if (i % 2 == 0)
            {
                Synth.Note(b, i * beat, Instrument.Kick, 0f, 0.2f, 0.8f, wrap: true);
            }
            else
            {
                Synth.Hiss(b, i * beat, 0.09f, 3200f, 40f, 0.45f, 87 + i);
            }
        }

        Synth.Chord(b, 4f * beat, Instrument.Keys, beat * 1.5f, 0.3f, true, 66, 69, 73);
        Synth.Chord(b, 12f * beat, Instrument.Keys, beat * 1.5f, 0.3f, true, 64, 68, 71);
        return Synth.Loop("moonwalk_groove", b, 0.5f);
    });

    private static readonly Lazy<AudioClip> VacuumHumLoop = new(() =>
    {
        // The vacuum's drone: a low motor under a steady rush of air, whole cycles so the loop is seamless.
        var b = Synth.Buffer(2f);
        Synth.Note(b, 0f, Instrument.Bass, 110f, 2f, 0.5f, wrap: true);
        for (var i = 0; i < 8; i++)
        {
            Synth.Hiss(b, i * 0.25f, 0.25f, 1500f, 1f, 0.5f, 88 + i);
        }

        return Synth.Loop("vacuum_hum", b, 0.35f);
    });

    private static readonly Lazy<AudioClip> BuzzerLoop = new(() =>
    {
        // A joke-shop buzzer: a raspy hum at 100 Hz made of its odd harmonics, throbbing eight times a
        // second, under a spitting crackle. Whole cycles of both, so the loop wraps without a seam.
        var b = Synth.Buffer(1f);
        for (var i = 0; i < b.Length; i++)
        {
            var t = i / (float)AudioClip.SampleRate;
            var x = 2f * MathF.PI * 100f * t;
            var rasp = MathF.Sin(x) + (MathF.Sin(3f * x) / 3f) + (MathF.Sin(5f * x) / 5f) + (MathF.Sin(7f * x) / 7f);
            b[i] = 0.45f * rasp * (0.7f + (0.3f * MathF.Sin(2f * MathF.PI * 8f * t)));
        }

        for (var k = 0; k < 10; k++)
        {
            Synth.Hiss(b, k * 0.1f, 0.09f, 2600f + (k % 3 * 900f), 25f, 0.7f, 89 + k, grain: 0.7f);
        }

        return Synth.Loop("buzzer", b, 0.4f);
    });

    /// <summary>The buzzer crackling, looped while the player holds it down in the torture room.</summary>
    public static AudioClip Buzzer => BuzzerLoop.Value;

    /// <summary>The vacuum cleaner running, looped for the whole cleaning game.</summary>
    public static AudioClip VacuumHum => VacuumHumLoop.Value;

    /// <summary>Vuvud's zombie walk in charades.</summary>
    public static AudioClip ZombieGroan => ZombieGroanClip.Value;

    /// <summary>The music she moonwalks to in charades, looped.</summary>
    public static AudioClip Groove => MoonwalkGroove.Value;

    /// <summary>The llama going off in a puff of wool.</summary>
    public static AudioClip Poof => PoofBurst.Value;

    /// <summary>Kisses, looped while the player holds the screen in the kissing game.</summary>
    public static AudioClip Kissing => KissingLoop.Value;

    /// <summary>Vuvud's gasp when her boyfriend catches her.</summary>
    public static AudioClip Caught => CaughtGasp.Value;
}

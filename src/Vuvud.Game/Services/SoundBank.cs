using Vuvud.Platform.Audio;

namespace Vuvud.Game.Services;

/// <summary>
/// Every sound of the game, made once in code the first time it is asked for and shared by the
/// scenes. The palette is soft on purpose: bells, plucks and round tones, nothing square or buzzy,
/// peaks kept well under full scale so several sounds can overlap the music without clipping.
/// </summary>
public static class SoundBank
{
    // Interface sounds sit quieter than rewards, and rewards quieter than the big finish.
    private const float Quiet = 0.4f;
    private const float Normal = 0.5f;
    private const float Bright = 0.6f;

    private static readonly Lazy<AudioClip[]> TypingClicks = new(() =>
    [
        // Their lengths pace the send sequence (the reply waits for the click), so they stay these lengths.
        Make("click_a", 0.09f, Quiet, b => Tap(b, 3000f, 1800f, 1)),
        Make("click_b", 0.11f, Quiet, b => Tap(b, 2600f, 1550f, 2)),
        Make("click_c", 0.10f, Quiet, b => Tap(b, 3400f, 2000f, 3)),
    ]);

    private static readonly Lazy<AudioClip> ReceiveTone = Once("receive", 0.35f, Quiet, b =>
    {
        // The answer leaving: a soft upward whoosh ending on a little bell.
        Synth.Hiss(b, 0f, 0.16f, 1400f, 9f, 0.35f, 11);
        Synth.Glide(b, 0.02f, 520f, 1100f, 0.13f, 0.8f, 0.2f);
        Synth.Note(b, 0.12f, Instrument.Bell, Synth.Midi(96), 0.04f, 0.35f);
    });

    private static readonly Lazy<AudioClip> SendTone = Once("send", 0.4f, Normal, b =>
    {
        // A message arriving: two rising bubbles.
        Synth.Glide(b, 0f, 660f, 990f, 0.09f, 1f, 0.3f);
        Synth.Glide(b, 0.075f, 990f, 1320f, 0.12f, 0.9f, 0.3f);
        Synth.Note(b, 0.06f, Instrument.Bell, Synth.Midi(88), 0.05f, 0.3f);
    });

    private static readonly Lazy<AudioClip> ButtonClick = Once("button", 0.07f, Quiet, b =>
    {
        Synth.Glide(b, 0f, 1100f, 700f, 0.05f, 1f, 0.4f);
        Synth.Hiss(b, 0f, 0.012f, 2500f, 150f, 0.25f, 7);
    });

    private static readonly Lazy<AudioClip> NotificationTone = Once("notification", 1.1f, Normal, b =>
    {
        // The phone's ping: a bright rising triad on bells with a short echo.
        Bells(b, 0f, 0.09f, 0.08f, 0.8f, 83, 88, 92);
        Synth.Echo(b, 0.12f, 0.25f, 2);
    });

    private static readonly Lazy<AudioClip> DilingTone = Once("diling", 0.9f, Normal, b =>
    {
        Bells(b, 0f, 0.08f, 0.1f, 0.9f, 88, 95);
        Synth.Note(b, 0.16f, Instrument.Bell, Synth.Midi(100), 0.1f, 0.3f);
    });

    private static readonly Lazy<AudioClip> ErrorTone = Once("error", 0.55f, Normal, b =>
    {
        // "Uh-uh": two round low notes stepping down, never a buzzer.
        foreach (var (at, note) in new[] { (0f, 58f), (0.16f, 55f) })
        {
            Synth.Note(b, at, Instrument.Keys, Synth.Midi(note), 0.11f, 0.9f);
            Synth.Note(b, at, Instrument.Pluck, Synth.Midi(note + 12), 0.08f, 0.25f);
        }
    });

    private static readonly Lazy<AudioClip> CashTone = Once("cash", 0.8f, Normal, b =>
    {
        // Cha-ching: a shimmer of coins, then two high bells.
        Synth.Hiss(b, 0f, 0.14f, 6500f, 22f, 0.35f, 21);
        Synth.Note(b, 0.06f, Instrument.Bell, Synth.Midi(96), 0.05f, 0.7f);
        Synth.Chord(b, 0.11f, Instrument.Bell, 0.12f, 0.9f, false, 100, 103);
    });

    private static readonly Lazy<AudioClip> CashLossTone = Once("cash_loss", 0.9f, Normal, b =>
    {
        Bells(b, 0f, 0.1f, 0.08f, 0.7f, 88, 84, 79);
        Synth.Glide(b, 0f, 700f, 350f, 0.35f, 0.3f, 0.2f);
    });

    private static readonly Lazy<AudioClip> VictoryTone = Once("victory", 2.2f, Bright, b =>
    {
        // A little fanfare: C major climbing on plucks and bells, landing on a warm held chord.
        foreach (var (i, note) in new[] { (0, 72f), (1, 76f), (2, 79f), (3, 84f) })
        {
            Synth.Note(b, i * 0.12f, Instrument.Pluck, Synth.Midi(note), 0.12f, 0.6f);
            Synth.Note(b, i * 0.12f, Instrument.Bell, Synth.Midi(note + 12), 0.08f, 0.3f);
        }

        Synth.Chord(b, 0.48f, Instrument.Pad, 0.9f, 0.8f, false, 60, 64, 67, 72);
        Synth.Chord(b, 0.48f, Instrument.Bell, 0.3f, 0.8f, false, 84, 88, 91);
        Synth.Note(b, 0.48f, Instrument.Bass, Synth.Midi(48), 0.8f, 0.6f);
        Synth.Hiss(b, 0.48f, 0.5f, 8000f, 6f, 0.12f, 31);
        Synth.Echo(b, 0.15f, 0.22f, 2);
    });

    private static readonly Lazy<AudioClip> MiniGameVictoryTone = Once("minigame_victory", 1.6f, Bright, b =>
    {
        foreach (var (i, note) in new[] { (0, 79f), (1, 84f), (2, 88f), (3, 91f) })
        {
            Synth.Note(b, i * 0.08f, Instrument.Bell, Synth.Midi(note), 0.07f, 0.7f);
        }

        Synth.Chord(b, 0.34f, Instrument.Bell, 0.4f, 0.8f, false, 84, 88, 91, 96);
        Synth.Chord(b, 0.34f, Instrument.Pad, 0.6f, 0.6f, false, 72, 76, 79);
        Synth.Echo(b, 0.11f, 0.2f, 2);
    });

    private static readonly Lazy<AudioClip[]> CrunchClips = new(() =>
    [
        Make("crunch_a", 0.28f, Normal, b => Crunch(b, 1800f, 41)),
        Make("crunch_b", 0.25f, Normal, b => Crunch(b, 2400f, 42)),
        Make("crunch_c", 0.3f, Normal, b => Crunch(b, 1400f, 43)),
    ]);

    private static readonly Lazy<AudioClip[]> PunchClips = new(() =>
    [
        Make("punch_a", 0.26f, Bright, b => Punch(b, 150f, 51)),
        Make("punch_b", 0.26f, Bright, b => Punch(b, 128f, 52)),
        Make("punch_c", 0.26f, Bright, b => Punch(b, 172f, 53)),
    ]);

    private static readonly Lazy<AudioClip[]> PopClips = new(() =>
    [
        Make("pop_a", 0.09f, Normal, b => Pop(b, 340f, 61)),
        Make("pop_b", 0.09f, Normal, b => Pop(b, 420f, 62)),
        Make("pop_c", 0.09f, Normal, b => Pop(b, 500f, 63)),
        Make("pop_d", 0.09f, Normal, b => Pop(b, 600f, 64)),
    ]);

    private static readonly Lazy<AudioClip> ThinkSound = Once("think", 0.8f, Quiet, b =>
        // "Hmm...": a hum through the nose that rises a little and settles.
        Synth.Voice(b, 0f, 0.78f, u => 225f + (28f * MathF.Sin(MathF.PI * u)) - (18f * u), u => MathF.Sqrt(MathF.Sin(MathF.PI * u)), Vowel.M, Vowel.M, 0.08f, 71));

    private static readonly Lazy<AudioClip> ScaredSound = Once("scared", 0.45f, Quiet, b =>
        // A quick gasp that jumps up in pitch.
        Synth.Voice(b, 0f, 0.42f, u => 360f + (220f * MathF.Sqrt(u)), u => Math.Min(1f, u * 5f) * (0.85f + (0.15f * MathF.Sin(2f * MathF.PI * 9f * u))), Vowel.A, Vowel.I, 0.55f, 72));

    private static readonly Lazy<AudioClip> CrySound = Once("cry", 1.35f, Quiet, b =>
        // "Waaah-ah-ah": a falling wail with a trembling pitch, broken into sobs.
        Synth.Voice(b, 0f, 1.32f, u => (440f - (140f * u)) * (1f + (0.035f * MathF.Sin(2f * MathF.PI * 8.5f * u))), u => 0.35f + (0.65f * MathF.Pow(MathF.Abs(MathF.Sin(MathF.PI * 3f * u)), 0.7f)), Vowel.A, Vowel.U, 0.22f, 73));

    private static readonly Lazy<AudioClip> ThankGodSound = Once("thank_god", 1.1f, Quiet, b =>
    {
        // A long relieved sigh over a soft major chord.
        Synth.Voice(b, 0f, 0.9f, u => 330f - (120f * u), u => MathF.Sin(MathF.PI * MathF.Sqrt(u)), Vowel.A, Vowel.U, 0.6f, 74);
        Synth.Chord(b, 0.15f, Instrument.Pad, 0.5f, 0.25f, false, 72, 76, 79);
    });

    private static readonly Lazy<AudioClip> AwSound = Once("aw", 0.85f, Quiet, b =>
        // "Aww": warm, rising then falling, as at something sweet.
        Synth.Voice(b, 0f, 0.82f, u => u < 0.3f ? 290f + (230f * u) : 360f - (120f * (u - 0.3f)), u => MathF.Sin(MathF.PI * u), Vowel.O, Vowel.U, 0.15f, 75));

    public static AudioClip[] Clicks => TypingClicks.Value;
    public static AudioClip Receive => ReceiveTone.Value;
    public static AudioClip Send => SendTone.Value;
    public static AudioClip Click => ButtonClick.Value;
    public static AudioClip Notification => NotificationTone.Value;
    public static AudioClip Diling => DilingTone.Value;
    public static AudioClip Error => ErrorTone.Value;
    public static AudioClip Cash => CashTone.Value;
    public static AudioClip CashLoss => CashLossTone.Value;
    public static AudioClip Victory => VictoryTone.Value;
    public static AudioClip MiniGameVictory => MiniGameVictoryTone.Value;
    public static AudioClip[] Crunches => CrunchClips.Value;
    public static AudioClip[] Punches => PunchClips.Value;
    public static AudioClip[] Pops => PopClips.Value;

    /// <summary>The heroine's "hmm" while she thinks.</summary>
    public static AudioClip Think => ThinkSound.Value;

    /// <summary>The heroine's gasp when something frightens her.</summary>
    public static AudioClip Scared => ScaredSound.Value;

    /// <summary>The heroine's sobbing wail.</summary>
    public static AudioClip Cry => CrySound.Value;

    /// <summary>The heroine's sigh of relief.</summary>
    public static AudioClip ThankGod => ThankGodSound.Value;

    /// <summary>The heroine's "aww" at something sweet.</summary>
    public static AudioClip Aw => AwSound.Value;

    /// <summary>Every sound effect and voice of the bank (the music is <see cref="MusicTrack"/>).</summary>
    public static IReadOnlyList<AudioClip> All =>
    [
        Receive, Send, Notification, MiniGameVictory, Diling, Error, Click, Cash, CashLoss, Victory,
        .. Clicks, .. Crunches, .. Punches, .. Pops, Think, Scared, Cry, ThankGod, Aw,
    ];

    /// <summary>Makes every sound now (reading the list makes each), so none is made in the middle of play.</summary>
    public static void MakeAll() => _ = All;

    private static Lazy<AudioClip> Once(string name, float seconds, float peak, Action<float[]> draw) => new(() => Make(name, seconds, peak, draw));

    private static AudioClip Make(string name, float seconds, float peak, Action<float[]> draw)
    {
        var buffer = Synth.Buffer(seconds);
        draw(buffer);
        return Synth.Clip(name, buffer, peak);
    }

    /// <summary>Bell notes one after another, <paramref name="step"/> seconds apart.</summary>
    private static void Bells(float[] b, float at, float step, float held, float velocity, params float[] notes)
    {
        for (var i = 0; i < notes.Length; i++)
        {
            Synth.Note(b, at + (i * step), Instrument.Bell, Synth.Midi(notes[i]), held, velocity);
        }
    }

    /// <summary>A fingertip on glass: a tiny tick of noise over a short falling tone and a faint knock.</summary>
    private static void Tap(float[] b, float tick, float tone, int seed)
    {
        Synth.Hiss(b, 0f, 0.03f, tick, 120f, 0.6f, seed);
        Synth.Glide(b, 0f, tone, tone * 0.72f, 0.04f, 0.4f, 0.2f);
        Synth.Glide(b, 0f, 420f, 300f, 0.06f, 0.25f);
    }

    private static void Crunch(float[] b, float centre, int seed)
    {
        Synth.Hiss(b, 0f, b.Length / (float)AudioClip.SampleRate, centre, 12f, 1f, seed, grain: 0.55f);
        Synth.Hiss(b, 0f, 0.08f, 600f, 25f, 0.5f, seed + 100);
    }

    private static void Punch(float[] b, float pitch, int seed)
    {
        Synth.Glide(b, 0f, pitch, 45f, 0.22f, 1f, 0.3f);
        Synth.Hiss(b, 0f, 0.06f, 900f, 40f, 0.6f, seed);
        Synth.Note(b, 0f, Instrument.Kick, 0f, 0.15f, 0.6f);
    }

    private static void Pop(float[] b, float pitch, int seed)
    {
        // A bubble: a quick upward chirp with the faintest snap.
        Synth.Glide(b, 0f, pitch, pitch * 2.9f, 0.05f, 1f);
        Synth.Hiss(b, 0f, 0.015f, 3000f, 150f, 0.2f, seed);
    }
}

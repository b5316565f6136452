using Vuvud.Platform.Audio;

namespace Vuvud.Game.Services;

/// <summary>
/// The background track: a light pop loop in F major, sixteen bars of I-V-vi-IV at 116 beats a
/// minute (about 33 seconds), made in code once and kept. Four sections keep it from wearing thin:
/// a soft opening, the tune with claps, a higher middle, and the tune again with its octave doubled;
/// the last bar leads back into the first, so the loop never seems to restart.
/// </summary>
public static class MusicTrack
{
    public const float BeatsPerMinute = 116f;
    public const int Bars = 16;

    // The loop sits under every sound effect, so it peaks lower than any of them.
    private const float Peak = 0.32f;

    private static readonly Lazy<AudioClip> Track = new(Compose);

    // Making the track takes about half a second, too long to hold up the first frame: it is made
    // on a worker thread, with every sound effect first so the first level finds them ready.
    private static readonly Lazy<Task<AudioClip>> Making = new(() => Task.Run(() =>
    {
        SoundBank.MakeAll();
        return Track.Value;
    }));

    // Per bar: the bass root and the three chord notes (voiced close together so the chords glide).
    private static readonly (float Root, float[] Chord)[] Progression =
    [
        (41f, [65f, 69f, 72f]), // F
        (48f, [64f, 67f, 72f]), // C
        (50f, [65f, 69f, 74f]), // Dm
        (46f, [65f, 70f, 74f]), // Bb
    ];

    // Tunes as (beat, MIDI note, beats held) over four bars: one phrase with two ways to end it,
    // the second turning back up towards the tune's first note.
    private static readonly (float Beat, float Note, float Beats)[] Phrase =
    [
        (0f, 81f, 1f), (1f, 79f, 0.5f), (1.5f, 77f, 0.5f), (2f, 79f, 1.5f),
        (4f, 76f, 1f), (5f, 72f, 0.5f), (5.5f, 74f, 0.5f), (6f, 76f, 1f), (7f, 79f, 1f),
        (8f, 77f, 1f), (9f, 81f, 0.5f), (9.5f, 79f, 0.5f), (10f, 77f, 1f), (11f, 74f, 1f),
    ];

    private static readonly (float Beat, float Note, float Beats)[] Rest = [(12f, 74f, 0.5f), (12.5f, 77f, 0.5f), (13f, 81f, 1f), (14f, 79f, 2f)];

    private static readonly (float Beat, float Note, float Beats)[] TurnBack =
        [(12f, 74f, 0.5f), (12.5f, 76f, 0.5f), (13f, 77f, 1f), (14f, 72f, 1f), (15f, 76f, 0.5f), (15.5f, 79f, 0.5f)];

    private static readonly (float Beat, float Note, float Beats)[] Middle =
    [
        (0f, 84f, 1.5f), (1.5f, 81f, 0.5f), (2f, 84f, 1f), (3f, 86f, 1f),
        (4f, 88f, 1.5f), (5.5f, 86f, 0.5f), (6f, 84f, 2f),
        (8f, 86f, 1f), (9f, 84f, 0.5f), (9.5f, 81f, 0.5f), (10f, 77f, 2f),
        (12f, 77f, 0.5f), (12.5f, 79f, 0.5f), (13f, 81f, 1f), (14f, 82f, 1f), (15f, 84f, 1f),
    ];

    /// <summary>The track, made on the calling thread if it is not made yet.</summary>
    public static AudioClip Clip => Track.Value;

    /// <summary>The track being made in the background; started by the first call.</summary>
    public static Task<AudioClip> Ready => Making.Value;

    private static AudioClip Compose()
    {
        var s = new Sequencer(BeatsPerMinute);
        for (var bar = 0; bar < Bars; bar++)
        {
            var section = bar / 4;
            var (root, chord) = Progression[bar % 4];
            var b = bar * 4f;

            s.Chord(Instrument.Pad, b, 4f, 0.3f, chord);
            Bass(s, b, root, section);
            Arpeggio(s, b, chord, section == 0 ? 0.14f : 0.2f);
            Drums(s, b, section, bar == Bars - 1);
        }

        Melody(s, 0f, [.. Phrase, .. Rest], 0.4f, 0f);
        Melody(s, 16f, [.. Phrase, .. TurnBack], 0.5f, 0f);
        Melody(s, 32f, Middle, 0.5f, 0f);
        Melody(s, 48f, [.. Phrase, .. TurnBack], 0.5f, 0.18f);
        return s.Render("music", Bars * 4f, Peak, echoed: Instrument.Bell);
    }

    private static void Bass(Sequencer s, float bar, float root, int section)
    {
        // Root on the beat with a pushed eighth before beat 3: the bounce of the groove.
        foreach (var beat in section == 0 ? (float[])[0f, 2f] : [0f, 1.5f, 2f, 3f, 3.5f])
        {
            s.Note(Instrument.Bass, bar + beat, 0.4f, root, 0.55f);
        }
    }

    private static void Arpeggio(Sequencer s, float bar, float[] chord, float velocity)
    {
        for (var i = 0; i < 8; i++)
        {
            s.Note(Instrument.Pluck, bar + (i * 0.5f), 0.4f, chord[i % 3] + 12f, velocity);
        }
    }

    private static void Drums(Sequencer s, float bar, int section, bool lastBar)
    {
        s.Note(Instrument.Kick, bar, 0.25f, 0f, 0.8f);
        s.Note(Instrument.Kick, bar + 2f, 0.25f, 0f, 0.7f);
        if (section == 2)
        {
            s.Note(Instrument.Kick, bar + 2.5f, 0.25f, 0f, 0.45f);
        }

        if (section > 0)
        {
            s.Note(Instrument.Snare, bar + 1f, 0.2f, 0f, 0.35f);
            s.Note(Instrument.Snare, bar + 3f, 0.2f, 0f, lastBar ? 0.45f : 0.35f);
        }

        var step = section == 2 ? 0.25f : 0.5f;
        for (var beat = step == 0.5f ? 0.5f : 0f; beat < 4f; beat += step)
        {
            s.Note(Instrument.Hat, bar + beat, 0.05f, 0f, beat % 1f == 0.5f ? 0.18f : 0.1f);
        }

        if (lastBar)
        {
            // A little pickup of claps into the top of the loop.
            s.Note(Instrument.Snare, bar + 3.5f, 0.2f, 0f, 0.25f);
            s.Note(Instrument.Snare, bar + 3.75f, 0.2f, 0f, 0.3f);
        }
    }

    private static void Melody(Sequencer s, float from, (float Beat, float Note, float Beats)[] tune, float velocity, float octave)
    {
        foreach (var (beat, note, beats) in tune)
        {
            s.Note(Instrument.Bell, from + beat, beats * 0.9f, note, velocity);
            if (octave > 0f)
            {
                s.Note(Instrument.Pluck, from + beat, beats * 0.9f, note + 12f, octave);
            }
        }
    }
}

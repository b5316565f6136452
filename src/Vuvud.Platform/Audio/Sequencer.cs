namespace Vuvud.Platform.Audio;

/// <summary>
/// A tiny sequencer for music made in code: notes are placed on beats at a tempo, then the whole
/// piece is rendered once into a clip that loops without a seam (tails that ring past the end come
/// back in at the start).
/// </summary>
public sealed class Sequencer(float beatsPerMinute)
{
    private readonly List<(Instrument Instrument, float Beat, float Beats, float Midi, float Velocity)> notes = [];

    public float SecondsPerBeat { get; } = 60f / beatsPerMinute;

    public int Count => notes.Count;

    public Sequencer Note(Instrument instrument, float beat, float beats, float midi, float velocity = 1f)
    {
        notes.Add((instrument, beat, beats, midi, velocity));
        return this;
    }

    public Sequencer Chord(Instrument instrument, float beat, float beats, float velocity, params float[] midiNotes)
    {
        var each = velocity / MathF.Sqrt(midiNotes.Length);
        foreach (var n in midiNotes)
        {
            Note(instrument, beat, beats, n, each);
        }

        return this;
    }

    /// <summary>
    /// Renders <paramref name="lengthInBeats"/> beats into a looping clip whose loudest sample is
    /// <paramref name="peak"/>. Notes of <paramref name="echoed"/> get a soft echo every
    /// <paramref name="echoBeats"/> beats, which gives a melody air without blurring the drums.
    /// </summary>
    /// <remarks>
    /// An echo is the note again, later and quieter (each repeat at <see cref="EchoFeedback"/> of the one
    /// before), added into the same buffer: the track needs no second buffer for the echoed notes.
    /// </remarks>
    public AudioClip Render(string name, float lengthInBeats, float peak, Instrument? echoed = null, float echoBeats = 0.75f)
    {
        var samples = Synth.Buffer(lengthInBeats * SecondsPerBeat);
        var seed = 1;
        foreach (var (instrument, beat, beats, midi, velocity) in notes)
        {
            var repeats = instrument == echoed ? EchoRepeats : 0;
            var gain = velocity;
            for (var r = 0; r <= repeats; r++)
            {
                Synth.Note(samples, (beat + (r * echoBeats)) * SecondsPerBeat, instrument, Synth.Midi(midi), beats * SecondsPerBeat, gain, wrap: true, seed: seed);
                gain *= EchoFeedback;
            }

            seed++;
        }

        return Synth.Loop(name, samples, peak);
    }

    /// <summary>How loud each echo is against the one before, and how many follow a note.</summary>
    private const float EchoFeedback = 0.3f;
    private const int EchoRepeats = 3;
}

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
    public AudioClip Render(string name, float lengthInBeats, float peak, Instrument? echoed = null, float echoBeats = 0.75f)
    {
        var dry = Synth.Buffer(lengthInBeats * SecondsPerBeat);
        var wet = Synth.Buffer(lengthInBeats * SecondsPerBeat);
        var seed = 1;
        foreach (var (instrument, beat, beats, midi, velocity) in notes)
        {
            var into = instrument == echoed ? wet : dry;
            Synth.Note(into, beat * SecondsPerBeat, instrument, Synth.Midi(midi), beats * SecondsPerBeat, velocity, wrap: true, seed: seed++);
        }

        if (echoed != null)
        {
            Synth.Echo(wet, echoBeats * SecondsPerBeat, 0.3f, 3, wrap: true);
        }

        for (var i = 0; i < dry.Length; i++)
        {
            dry[i] += wet[i];
        }

        return Synth.Loop(name, dry, peak);
    }
}

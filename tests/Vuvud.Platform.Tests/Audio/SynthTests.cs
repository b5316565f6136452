/*
 * Renders short sounds with Synth and Sequencer and measures the samples instead of listening to
 * them. Peak proves silence or an exact level, and Rms over a short window tells whether something
 * sounds and how loudly. Windows are given in samples: at 44,100 a second, 4410 is 0.1 s and 2205
 * is 0.05 s.
 */
using Vuvud.Platform.Audio;

namespace Vuvud.Platform.Tests.Audio;

public class SynthTests
{
    [Theory]
    [InlineData(Instrument.Bell)]
    [InlineData(Instrument.Pluck)]
    [InlineData(Instrument.Keys)]
    [InlineData(Instrument.Bass)]
    [InlineData(Instrument.Pad)]
    [InlineData(Instrument.Kick)]
    [InlineData(Instrument.Snare)]
    [InlineData(Instrument.Hat)]
    public void A_note_rises_from_silence_sounds_and_is_silent_again_after_its_release(Instrument instrument)
    {
        var b = Synth.Buffer(1.5f);
        Synth.Note(b, 0.1f, instrument, Synth.Midi(60), 0.3f);
        var start = (int)(0.1f * AudioClip.SampleRate);
        Assert.Equal(0f, Synth.Peak(b.AsSpan(0, start)));
        // The first sample of the note must be close to zero, since a jump from silence would be
        // heard as a click.
        Assert.True(MathF.Abs(b[start]) < 0.01f);
        Assert.True(Synth.Rms(b.AsSpan(start, 4410)) > 0.01f);
        Assert.Equal(0f, Synth.Peak(b.AsSpan(AudioClip.SampleRate)));
    }

    [Fact]
    public void A_finished_clip_has_its_peak_no_offset_and_silent_edges()
    {
        var b = Synth.Buffer(0.5f);
        for (var i = 0; i < b.Length; i++)
        {
            // Swings between -0.3 and 0.7. Scaled to a peak of 0.6 with the offset left in, it
            // would average about 0.17, far above the 0.01 allowed below.
            b[i] = 0.2f + (0.5f * MathF.Sin(i * 0.05f)); // a tone riding on an offset, cut hard at both ends
        }

        var clip = Synth.Clip("test", b, 0.6f);
        Assert.Equal(0.6f, Synth.Peak(clip.Samples), 4);
        Assert.Equal((0f, 0f), (clip.Samples[0], clip.Samples[^1]));
        Assert.True(MathF.Abs(clip.Samples.AsSpan(4410).ToArray().Average()) < 0.01f);
    }

    [Fact]
    public void A_rendered_loop_brings_the_tail_of_its_last_note_in_at_its_start()
    {
        // At 120 beats a minute the 4 beats last 2 s. The bell starts at beat 3.5 and its half
        // beat ends exactly at the loop's end, so whatever rings on must be mixed in at the start.
        var clip = new Sequencer(120f)
            .Note(Instrument.Bell, 3.5f, 0.5f, 72f)
            .Render("loop", 4f, 0.5f);
        Assert.Equal(2f, clip.length, 3);
        Assert.True(Synth.Rms(clip.Samples.AsSpan(0, 2205)) > 0.01f, "the bell still rings at the top of the loop");
        Assert.True(MathF.Abs(clip.Samples[0] - clip.Samples[^1]) < 0.02f);
    }

    [Fact]
    public void An_echoed_note_comes_back_three_times_each_softer_and_an_other_instrument_does_not()
    {
        // At 120 beats a minute an echo every beat is half a second: a short bell has died away by then.
        var echoed = new Sequencer(120f).Note(Instrument.Bell, 0f, 0.1f, 72f).Render("echo", 4f, 0.5f, echoed: Instrument.Bell, echoBeats: 1f);
        var dry = new Sequencer(120f).Note(Instrument.Bell, 0f, 0.1f, 72f).Render("dry", 4f, 0.5f, echoed: Instrument.Pluck, echoBeats: 1f);
        float Loudness(AudioClip clip, int echo) => Synth.Rms(clip.Samples.AsSpan(echo * AudioClip.SampleRate / 2, 2205));

        Assert.Equal(0.5f, Synth.Peak(echoed.Samples), 4);
        for (var echo = 1; echo <= 3; echo++)
        {
            // Each echo has 0.3 of the loudness before it, so the third is down to about 0.027 of
            // the note.
            Assert.Equal(0.3f, Loudness(echoed, echo) / Loudness(echoed, echo - 1), 2);
            Assert.True(Loudness(dry, echo) < 0.001f, $"echo {echo} of a note that is not echoed");
        }
    }

    [Fact]
    public void A_voice_follows_its_loudness_shape()
    {
        var b = Synth.Buffer(1f);
        // The loudness function gets the progress through the voice from 0 to 1 and drops to a
        // tenth halfway. The windows below, 0.1 to 0.4 s and 0.6 to 0.9 s, keep clear of that drop
        // and of both ends.
        Synth.Voice(b, 0f, 1f, _ => 220f, u => u < 0.5f ? 1f : 0.1f, Vowel.A, Vowel.O, 0.1f, 1);
        var loud = Synth.Rms(b.AsSpan(4410, 13230));
        var quiet = Synth.Rms(b.AsSpan(26460, 13230));
        Assert.True(loud > 5f * quiet, $"{loud} vs {quiet}");
    }
}

/*
 * Checks the sound clips by measuring their samples, with no playback. One test walks the public
 * fields of SFXManager by reflection and ties each clip to SoundBank.All; a theory then takes that
 * bank's clips one by one and measures length, peak, average level and both ends. The music track
 * is held to rules of its own, since it loops and must stay below the effects.
 */
using System.Reflection;
using Vuvud.Game.Services;
using Vuvud.Platform.Audio;
using Vuvud.Platform.Core;

namespace Vuvud.Game.Tests.Sound;

/// <summary>Every clip the game plays exists and is a clean, pleasant-level sound.</summary>
public class SoundBankTests
{
    public static TheoryData<string> SoundNames()
    {
        var names = new TheoryData<string>();
        foreach (var c in SoundBank.All)
        {
            // Names, not clips, are passed on, so a case is listed by its sound. The test finds
            // the clip again by name, which needs the names to be unique.
            names.Add(c.name);
        }

        return names;
    }

    [Fact]
    public void The_sound_manager_has_every_clip_field_in_its_order_and_each_is_filled()
    {
        _ = new SoundWorld(() => SFXManager.AddTo(new GameObject("Managers")));
        var sfx = SFXManager.sFXManager!;
        var fields = typeof(SFXManager).GetFields(BindingFlags.Public | BindingFlags.Instance);
        // The whole sequence is compared, so adding, renaming or moving a public instance field of
        // SFXManager means changing this list as well.
        Assert.Equal(
            ["receiveSFX", "sendSFX", "notificationSFX", "miniGameVictorySFX", "dilingSFX", "errorSFX", "clickSFX", "cashSFX", "cashLosingSFX",
             "VictorySFX", "clickSFXs", "CrunchSFXs", "punchSFXs", "Pops", "AS", "oneShotSound"],
            fields.Select(f => f.Name));

        foreach (var f in fields)
        {
            // A single clip must be in the bank, an array needs at least three clips from it, and
            // null fails. A field of another type, such as AS, only has to be set.
            switch (f.GetValue(sfx))
            {
                case AudioClip clip:
                    Assert.Contains(clip, SoundBank.All);
                    break;
                case AudioClip[] clips:
                    Assert.True(clips.Length >= 3, $"{f.Name} has {clips.Length} variations");
                    Assert.All(clips, c => Assert.Contains(c, SoundBank.All));
                    break;
                case null:
                    Assert.Fail($"{f.Name} is not set");
                    break;
            }
        }
    }

    [Theory]
    [MemberData(nameof(SoundNames))]
    public void A_sound_is_audible_within_full_scale_centred_and_starts_and_ends_in_silence(string name)
    {
        var clip = SoundBank.All.Single(c => c.name == name);
        var s = clip.Samples;
        Assert.InRange(clip.length, 0.05f, 2.5f);
        Assert.InRange(Synth.Peak(s), 0.3f, 0.7f); // loud enough to hear, room to overlap
        // A lone spike could reach the peak asked for above; the RMS level shows that the sound
        // has body.
        Assert.True(Synth.Rms(s) > 0.03f, $"RMS {Synth.Rms(s)}");
        Assert.True(MathF.Abs(s.Average()) < 0.002f, "no offset from zero");

        // No click: it starts and ends at silence and swells from it; its first and last half
        // millisecond stay far below its peak.
        Assert.Equal(0f, s[0], 3);
        Assert.Equal(0f, s[^1], 3);
        const int edge = 22;
        // 22 samples are about half a millisecond at 44100 a second. With a peak of 0.6 they must
        // stay below 0.15.
        Assert.True(Synth.Peak(s.AsSpan(0, edge)) < 0.25f * Synth.Peak(s), "sudden start");
        Assert.True(Synth.Peak(s.AsSpan(s.Length - edge)) < 0.25f * Synth.Peak(s), "sudden end");
    }

    [Fact]
    public void The_heroines_reactions_are_in_the_bank_for_her_animations()
    {
        Assert.Equal(
            ["think", "scared", "cry", "thank_god", "aw"],
            new[] { SoundBank.Think, SoundBank.Scared, SoundBank.Cry, SoundBank.ThankGod, SoundBank.Aw }.Select(c => c.name));
        Assert.Equal(SoundBank.All.Count, SoundBank.All.Select(c => c.name).Distinct().Count());
    }

    [Fact]
    public void The_music_is_a_half_minute_loop_quieter_than_the_effects_with_no_seam()
    {
        var music = MusicTrack.Clip;
        var s = music.Samples;
        Assert.InRange(music.length, 20f, 40f);
        Assert.True(Synth.Rms(s) > 0.03f);
        // Compared with the lowest peak in the bank, so the music stays under even the quietest
        // effect.
        Assert.True(Synth.Peak(s) < SoundBank.All.Min(c => Synth.Peak(c.Samples)));
        Assert.True(MathF.Abs(s.Average()) < 0.001f);

        // Round the loop the step from the last sample to the first is an ordinary step, not a jump.
        var steps = new float[s.Length - 1];
        for (var i = 1; i < s.Length; i++)
        {
            // Sample i is paired with the one before it, so n samples give n - 1 steps and the
            // loop starts at 1.
            steps[i - 1] = MathF.Abs(s[i] - s[i - 1]);
        }

        // The seam may be up to four times the average step: an average of 0.01 allows a jump just
        // under 0.04.
        Assert.True(MathF.Abs(s[0] - s[^1]) < 4f * steps.Average());

        // It keeps going: every second of it holds sound.
        for (var at = 0; at + 44100 <= s.Length; at += 44100)
        {
            // Windows of 44100 samples follow each other without overlap, and the loop stops
            // before one would run past the end: 30.5 s gives 30 windows.
            Assert.True(Synth.Rms(s.AsSpan(at, 44100)) > 0.02f, $"quiet second at {at / 44100}");
        }
    }
}

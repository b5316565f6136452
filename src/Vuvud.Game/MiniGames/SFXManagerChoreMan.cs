/*
 * Plays one clip at a time through a single audio source, so a new sound replaces the hum. Update
 * starts the hum through Play once, and isVaccumPlayed keeps later frames from restarting it.
 */
using Vuvud.Platform.Audio;
using Vuvud.Platform.Core;

namespace Vuvud.Game.MiniGames;

/// <summary>The cleaning game's own sounds; from its first frame the vacuum hums, looped, for the whole game.</summary>
public sealed class SFXManagerChoreMan : Component
{
    public enum SFX
    {
        nextLevel = 0,
        tryAgain = 1,
        click = 2,
        Vaccum = 3,
    }

    public AudioSource? audioSource;
    public AudioClip? nextLevel;
    public AudioClip? tryAgain;
    public AudioClip? click;
    public AudioClip? Vaccum;
    public bool isVaccumPlayed;

    protected override void Update()
    {
        // Without a source the flag stays false, so the next frame tries again.
        if (isVaccumPlayed || audioSource == null)
        {
            return;
        }

        audioSource.loop = true;
        Play(SFX.Vaccum);
        isVaccumPlayed = true;
    }

    public void Play(SFX soundEffectName)
    {
        if (audioSource == null)
        {
            return;
        }

        var clip = soundEffectName switch
        {
            SFX.nextLevel => nextLevel,
            SFX.tryAgain => tryAgain,
            SFX.click => click,
            SFX.Vaccum => Vaccum,
            _ => null,
        };
        // Leaves before the source is touched, so a missing clip lets the current sound carry on.
        if (clip == null)
        {
            return;
        }

        // Undoes the looping Update switched on, so this clip plays once and ends.
        if (soundEffectName == SFX.nextLevel)
        {
            audioSource.loop = false;
        }

        audioSource.clip = clip;
        audioSource.Play();
    }
}

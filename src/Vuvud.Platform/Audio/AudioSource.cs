using Vuvud.Platform.Core;

namespace Vuvud.Platform.Audio;

/// <summary>
/// Plays clips on the world's audio device. One-shots overlap; the source's own clip can loop.
/// Whether it plays is counted on the real clock, so a clip's length is the same with or without a
/// sound device.
/// </summary>
public sealed class AudioSource : Component
{
    private int voice = -1;
    private double endsAt;
    private bool paused;
    private bool playing;

    public AudioClip? clip;
    public bool loop;
    public float volume = 1f;

    protected internal override bool WantsFrameCalls => false;

    private IAudioDevice Device => World.Services.Find<IAudioDevice>() ?? Silent;

    private static readonly SilentAudioDevice Silent = new();

    public bool isPlaying => playing && !paused && (loop || World.Time.unscaledTime < endsAt);

    public void Play()
    {
        if (clip == null)
        {
            return;
        }

        Stop();
        voice = Device.Play(clip, volume, loop);
        endsAt = World.Time.unscaledTime + clip.length;
        paused = false;
        playing = true;
    }

    public void PlayOneShot(AudioClip oneShot, float volumeScale = 1f) => Device.Play(oneShot, volume * volumeScale, false);

    public void Stop()
    {
        if (voice >= 0)
        {
            Device.Stop(voice);
        }

        voice = -1;
        playing = false;
    }

    public void Pause()
    {
        paused = true;
        if (voice >= 0)
        {
            Device.SetPaused(voice, true);
        }
    }

    public void UnPause()
    {
        paused = false;
        if (voice >= 0)
        {
            Device.SetPaused(voice, false);
        }
    }

    protected internal override void OnDestroy() => Stop();
}

namespace Vuvud.Platform.Audio;

/// <summary>
/// Where sounds go. The window backend plays them on the machine's sound device; without one (a
/// test, a server without sound) the silent device takes every call and plays nothing.
/// </summary>
public interface IAudioDevice
{
    bool IsAvailable { get; }

    /// <summary>Starts a clip; returns a voice number for Stop / Pause, or -1 when nothing plays.</summary>
    int Play(AudioClip clip, float volume, bool loop);

    void Stop(int voice);

    void SetPaused(int voice, bool paused);

    void SetVolume(int voice, float volume);

    /// <summary>The listener's volume over every voice, 0 to 1.</summary>
    float MasterVolume { get; set; }
}

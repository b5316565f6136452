/*
 * Passes the volume through to the current world's audio device and stores nothing: without a
 * device, reads give 1 and writes are dropped.
 */
using Vuvud.Platform.Core;

namespace Vuvud.Platform.Audio;

/// <summary>The global listener volume over every sound.</summary>
public static class AudioListener
{
    public static float volume
    {
        get => World.Current.Services.Find<IAudioDevice>()?.MasterVolume ?? 1f;
        set
        {
            if (World.Current.Services.Find<IAudioDevice>() is { } d)
            {
                d.MasterVolume = Math.Clamp(value, 0f, 1f);
            }
        }
    }
}

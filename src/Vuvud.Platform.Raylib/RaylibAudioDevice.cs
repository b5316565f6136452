using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Vuvud.Platform.Audio;
using Rl = Raylib_cs.Raylib;

namespace Vuvud.Platform.Raylib;

/// <summary>
/// Plays the game's clips on the machine's sound device. One raylib audio stream runs all the time and
/// its callback mixes the voices straight from the clips' samples: any number of voices of one clip
/// overlap, loops wrap without a gap, and nothing has to be polled each frame.
/// </summary>
/// <remarks>
/// Where no sound device can be opened (a build server, a muted container) every call is accepted and
/// nothing plays, exactly like <see cref="SilentAudioDevice"/>. The device is opened on a worker thread
/// once the window's first frame is up (probing the sound system can take tens of milliseconds, longer
/// where there is none), or at the first call that needs it, which waits for an opening under way.
/// </remarks>
public sealed unsafe class RaylibAudioDevice : IAudioDevice, IDisposable
{
    private const int VoiceSlots = 32;

    /// <summary>The device the audio thread mixes for; raylib has one sound device per process.</summary>
    private static volatile RaylibAudioDevice? mixing;

    private readonly Voice[] voices = new Voice[VoiceSlots];
    private readonly Lock gate = new();

    // Held while the device opens or closes; the mixing gate above is for the voices only.
    private readonly Lock opening = new();
    private AudioStream stream;
    private volatile bool started;
    private bool available;
    private float masterVolume = 1f;

    public bool IsAvailable
    {
        get
        {
            Start();
            return available;
        }
    }

    public float MasterVolume
    {
        get => masterVolume;
        set
        {
            lock (opening)
            {
                masterVolume = Math.Clamp(value, 0f, 1f);
                if (available)
                {
                    Rl.SetMasterVolume(masterVolume);
                }
            }
        }
    }

    /// <summary>Opens the sound device on a worker thread, so the frames meanwhile do not wait for it.</summary>
    public void StartInBackground()
    {
        if (!started)
        {
            _ = Task.Run(Start);
        }
    }

    /// <summary>Opens the sound device once; later calls do nothing (or wait for the opening under way).</summary>
    public void Start()
    {
        if (started)
        {
            return;
        }

        lock (opening)
        {
            if (!started)
            {
                // Once tried is enough: a machine without sound stays silent rather than probed again.
                try
                {
                    Open();
                }
                finally
                {
                    started = true;
                }
            }
        }
    }

    private void Open()
    {
        AlsaMessages.Silence();
        Rl.InitAudioDevice();
        if (!Rl.IsAudioDeviceReady())
        {
            return;
        }

        stream = Rl.LoadAudioStream(AudioClip.SampleRate, 32, 1);
        if (!Rl.IsAudioStreamValid(stream))
        {
            Rl.CloseAudioDevice();
            return;
        }

        mixing = this;
        Rl.SetAudioStreamCallback(stream, &Mix);
        Rl.PlayAudioStream(stream);
        Rl.SetMasterVolume(masterVolume);
        available = true;
    }

    public int Play(AudioClip clip, float volume, bool loop)
    {
        ArgumentNullException.ThrowIfNull(clip);
        Start();
        if (!available || clip.Samples.Length == 0)
        {
            return -1;
        }

        lock (gate)
        {
            var slot = FreeSlot();
            if (slot < 0)
            {
                return -1;
            }

            ref var v = ref voices[slot];
            v.Samples = clip.Samples;
            v.Position = 0;
            v.Volume = volume;
            v.Loop = loop;
            v.Paused = false;
            v.Serial++;
            return slot + (VoiceSlots * (v.Serial & 0xFFFFFF));
        }
    }

    public void Stop(int voice)
    {
        lock (gate)
        {
            if (Find(voice) is var slot and >= 0)
            {
                voices[slot].Samples = null;
            }
        }
    }

    public void SetPaused(int voice, bool paused)
    {
        lock (gate)
        {
            if (Find(voice) is var slot and >= 0)
            {
                voices[slot].Paused = paused;
            }
        }
    }

    public void SetVolume(int voice, float volume)
    {
        lock (gate)
        {
            if (Find(voice) is var slot and >= 0)
            {
                voices[slot].Volume = volume;
            }
        }
    }

    public void Dispose()
    {
        // A window closed at once may find the device still opening: it waits for that, then closes it.
        lock (opening)
        {
            started = true;
            if (!available)
            {
                return;
            }

            // Unloading the stream waits for the audio thread to be done with it.
            available = false;
            Rl.StopAudioStream(stream);
            Rl.UnloadAudioStream(stream);
            mixing = null;
            Rl.CloseAudioDevice();
        }
    }

    /// <summary>Called on the audio thread for every block of samples the device wants.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Mix(void* buffer, uint frames)
    {
        var output = new Span<float>(buffer, (int)frames);
        output.Clear();
        mixing?.MixInto(output);
    }

    private void MixInto(Span<float> output)
    {
        lock (gate)
        {
            for (var i = 0; i < voices.Length; i++)
            {
                ref var v = ref voices[i];
                if (v.Samples == null || v.Paused)
                {
                    continue;
                }

                var written = 0;
                while (written < output.Length)
                {
                    var count = Math.Min(output.Length - written, v.Samples.Length - v.Position);
                    var from = v.Samples.AsSpan(v.Position, count);
                    var to = output.Slice(written, count);
                    for (var k = 0; k < count; k++)
                    {
                        to[k] += from[k] * v.Volume;
                    }

                    written += count;
                    v.Position += count;
                    if (v.Position < v.Samples.Length)
                    {
                        continue;
                    }

                    if (!v.Loop)
                    {
                        v.Samples = null;
                        break;
                    }

                    v.Position = 0;
                }
            }
        }

        // Voices add up; past full scale the device would wrap round into loud clicks.
        foreach (ref var s in output)
        {
            s = Math.Clamp(s, -1f, 1f);
        }
    }

    /// <summary>A free slot, else the one-shot furthest through its clip (the least missed when cut).</summary>
    private int FreeSlot()
    {
        var best = -1;
        var bestDone = -1f;
        for (var i = 0; i < voices.Length; i++)
        {
            ref var v = ref voices[i];
            if (v.Samples == null)
            {
                return i;
            }

            var done = v.Position / (float)v.Samples.Length;
            if (!v.Loop && done > bestDone)
            {
                best = i;
                bestDone = done;
            }
        }

        return best;
    }

    private int Find(int voice)
    {
        if (voice < 0)
        {
            return -1;
        }

        var slot = voice % VoiceSlots;
        ref var v = ref voices[slot];
        return v.Samples != null && (v.Serial & 0xFFFFFF) == voice / VoiceSlots ? slot : -1;
    }

    private struct Voice
    {
        public float[]? Samples;
        public int Position;
        public float Volume;
        public bool Loop;
        public bool Paused;
        public int Serial;
    }
}

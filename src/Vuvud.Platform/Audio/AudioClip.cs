namespace Vuvud.Platform.Audio;

/// <summary>A sound made in code: mono 16-bit-range samples at <see cref="SampleRate"/>.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    public AudioClip(string name, float[] samples)
    {
        this.name = name;
        Samples = samples;
    }

    public string name { get; }

    /// <summary>Samples in [-1, 1].</summary>
    public float[] Samples { get; }

    /// <summary>Length in seconds.</summary>
    public float length => Samples.Length / (float)SampleRate;

    /// <summary>Slot the window backend keeps its loaded copy of the clip in.</summary>
    public object? DeviceHandle { get; set; }
}

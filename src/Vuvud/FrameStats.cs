using System.Diagnostics;
using System.Globalization;

namespace Vuvud;

/// <summary>Frame timings of a window run for the benchmarks: first frame, frame time percentiles, CPU, memory.</summary>
public sealed class FrameStats
{
    private readonly List<double> frameMs = new(4096);
    private long lastTimestamp;
    private long firstTimestamp;
    private double firstFrameMs = -1;
    private double secondWorldFrameMs = -1;
    private TimeSpan cpuAtFirst;
    private bool measuring = true;

    /// <summary>Frames are counted once the scene to measure is on screen; the first frame always is.</summary>
    public bool Measuring
    {
        get => measuring;
        set
        {
            if (value && !measuring)
            {
                // The frames count from here: what the run did before (the way to the scene) does not.
                Restart();
            }

            measuring = value;
        }
    }

    public int MeasuredFrames => frameMs.Count;

    /// <summary>The first picture in the window (the game's colour before the world draws); the first frame counts from here.</summary>
    public void FirstPictureShown()
    {
        if (firstFrameMs < 0)
        {
            firstFrameMs = SinceProcessStart();
        }
    }

    public void Frame(int index)
    {
        var now = Stopwatch.GetTimestamp();
        if (index == 1)
        {
            // The world's first frame builds the first screen; its second is the first to show it.
            secondWorldFrameMs = SinceProcessStart();
        }

        if (index == 0)
        {
            FirstPictureShown();
            Restart();
        }
        else if (measuring)
        {
            frameMs.Add(Stopwatch.GetElapsedTime(lastTimestamp, now).TotalMilliseconds);
            lastTimestamp = now;
        }
    }

    public void Print(TextWriter output)
    {
        var process = Process.GetCurrentProcess();
        var sorted = frameMs.Order().ToList();
        double Percentile(double p) => sorted.Count == 0 ? 0 : sorted[Math.Min(sorted.Count - 1, (int)(p * sorted.Count))];
        var cpu = process.TotalProcessorTime - cpuAtFirst;
        var wall = Stopwatch.GetElapsedTime(firstTimestamp);
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"first_frame_ms {firstFrameMs:0.0}"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"first_screen_ms {secondWorldFrameMs:0.0}"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"frame_ms_p50 {Percentile(0.5):0.000}"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"frame_ms_p99 {Percentile(0.99):0.000}"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"cpu_ms_per_frame {cpu.TotalMilliseconds / Math.Max(1, frameMs.Count):0.000}"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"cpu_cores {cpu / wall:0.000}"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"peak_rss_mb {process.PeakWorkingSet64 / (1024.0 * 1024.0):0.0}"));
    }

    // From the moment the process started, not when Main began: the runtime's start counts too.
    private static double SinceProcessStart() =>
        (DateTime.UtcNow - Process.GetCurrentProcess().StartTime.ToUniversalTime()).TotalMilliseconds;

    private void Restart()
    {
        lastTimestamp = firstTimestamp = Stopwatch.GetTimestamp();
        cpuAtFirst = Process.GetCurrentProcess().TotalProcessorTime;
    }
}

// Opens a 540 x 960 window as the game does and draws, every frame, a frame the game dumped
// (--replay FILE, written by the game's --bench-level --dump-frame FILE) with plain raylib calls, or
// nothing at all (--empty). It prints the same figures as the game's --bench-level, so bench/run.sh
// can put the two side by side.
using System.Diagnostics;
using System.Globalization;
using BareRaylib;
using Raylib_cs;

var options = BenchOptions.Parse(args);
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
// The game's window flags: resizable, vsync where the driver gives it, no multisampling.
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
Raylib.InitWindow(540, 960, "bare raylib");

// As the game's window: a rate above the display's (or none) must not be held back by vsync.
var display = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
if (options.Fps == 0 || options.Fps > (display > 0 ? display : 60))
{
    Raylib.ClearWindowState(ConfigFlags.VSyncHint);
}

Raylib.SetTargetFPS(options.Fps);

// The empty window loads nothing: it is the floor under any program's start and frame.
var replay = options.Replay is { } file ? Replay.Load(file, Path.Combine(AppContext.BaseDirectory, "content", "fonts")) : null;
var times = new double[options.Frames];
var clock = Stopwatch.StartNew();
var process = Process.GetCurrentProcess();
TimeSpan cpuAtStart = default;
var previous = 0.0;
var start = 0.0;
for (var frame = 0; frame < options.Frames && !Raylib.WindowShouldClose(); frame++)
{
    replay?.DrawTargets();
    Raylib.BeginDrawing();
    if (replay == null)
    {
        Raylib.ClearBackground(Color.Black);
    }
    else
    {
        replay.Draw();
    }

    if (frame == options.Frames - 1 && options.Screenshot is { } png)
    {
        // Read before the buffers swap, while the back buffer still holds the picture.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        Raylib.ExportImage(image, png);
        Raylib.UnloadImage(image);
    }

    Raylib.EndDrawing();

    var now = clock.Elapsed.TotalMilliseconds;
    if (frame == 0)
    {
        process.Refresh();
        Print("first_frame_ms", (DateTime.Now - process.StartTime).TotalMilliseconds);
        cpuAtStart = process.TotalProcessorTime;
        start = now;
    }
    else
    {
        times[frame] = now - previous;
    }

    previous = now;
}

process.Refresh();
var measured = times.AsSpan(1, options.Frames - 1).ToArray();
Array.Sort(measured);
var cpu = process.TotalProcessorTime - cpuAtStart;
Print("frame_ms_p50", Percentile(measured, 0.50));
Print("frame_ms_p99", Percentile(measured, 0.99));
Print("cpu_ms_per_frame", cpu.TotalMilliseconds / measured.Length);
Print("cpu_cores", cpu.TotalMilliseconds / Math.Max(1, previous - start));
Print("peak_rss_mb", process.PeakWorkingSet64 / (1024.0 * 1024.0));
replay?.Dispose();
Raylib.CloseWindow();

static double Percentile(double[] sorted, double p) =>
    sorted.Length == 0 ? 0 : sorted[Math.Clamp((int)Math.Ceiling(p * sorted.Length) - 1, 0, sorted.Length - 1)];

static void Print(string name, double value) =>
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:F2}"));

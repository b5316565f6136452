// Opens a 540 x 960 window and draws, every frame, what a story level shows mid-conversation: a
// background gradient, a header with a round avatar and a name, five chat bubbles with a line or two
// each, three answer buttons and a HUD strip with two labels. It prints the same figures as the game's
// --bench-level, so bench/run.sh can put the two side by side.
using System.Diagnostics;
using System.Globalization;
using BareRaylib;
using Raylib_cs;

var options = BenchOptions.Parse(args);
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
// The game's window flags: it turns multisampling off, which alone halves a software-rendered frame.
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
Raylib.InitWindow(540, 960, "bare raylib");
Raylib.SetTargetFPS(options.Fps);

// The empty window loads no font either: it is the floor under any program's start and frame.
Font? font = options.Empty ? null : LoadFont(Path.Combine(AppContext.BaseDirectory, "content", "fonts", "DejaVuSans.ttf"));
var scene = font is { } f ? new ChatScene(f) : null;
var times = new double[options.Frames];
var clock = Stopwatch.StartNew();
var process = Process.GetCurrentProcess();
TimeSpan cpuAtStart = default;
var previous = 0.0;
for (var frame = 0; frame < options.Frames && !Raylib.WindowShouldClose(); frame++)
{
    Raylib.BeginDrawing();
    if (scene == null)
    {
        Raylib.ClearBackground(Color.Black);
    }
    else
    {
        scene.Draw(options.Static ? 0f : frame / 60f);
    }

    Raylib.EndDrawing();

    var now = clock.Elapsed.TotalMilliseconds;
    if (frame == 0)
    {
        process.Refresh();
        Print("first_frame_ms", (DateTime.Now - process.StartTime).TotalMilliseconds);
        cpuAtStart = process.TotalProcessorTime;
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
Print("frame_ms_p50", Percentile(measured, 0.50));
Print("frame_ms_p99", Percentile(measured, 0.99));
Print("cpu_ms_per_frame", (process.TotalProcessorTime - cpuAtStart).TotalMilliseconds / measured.Length);
Print("peak_rss_mb", process.PeakWorkingSet64 / (1024.0 * 1024.0));
if (font is { } loaded)
{
    Raylib.UnloadFont(loaded);
}

Raylib.CloseWindow();

static double Percentile(double[] sorted, double p) =>
    sorted.Length == 0 ? 0 : sorted[Math.Clamp((int)Math.Ceiling(p * sorted.Length) - 1, 0, sorted.Length - 1)];

static void Print(string name, double value) =>
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:F2}"));

// Loaded as the game's window loads its fonts: big glyphs scaled down through mipmaps.
static Font LoadFont(string path)
{
    int[] ranges = [0x20, 0x7E, 0xA0, 0x17E, 0x2010, 0x2027, 0x2030, 0x203A, 0x20AC, 0x20AC, 0x2122, 0x2122,
        0x2190, 0x2193, 0x2605, 0x2606, 0x263A, 0x263B, 0x2660, 0x2667, 0x266A, 0x266B, 0x2713, 0x2714, 0x2764, 0x2764];
    var codepoints = new List<int>();
    for (var i = 0; i < ranges.Length; i += 2)
    {
        for (var c = ranges[i]; c <= ranges[i + 1]; c++)
        {
            codepoints.Add(c);
        }
    }

    var font = Raylib.LoadFontEx(path, 96, [.. codepoints], codepoints.Count);
    Raylib.GenTextureMipmaps(ref font.Texture);
    Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
    return font;
}

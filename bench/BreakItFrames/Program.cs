using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Vuvud.Game;
using Vuvud.Game.Content;
using Vuvud.Game.MiniGames;
using Vuvud.Game.Scenes;
using Vuvud.Platform.Hosting;
using Vuvud.Platform.Prefs;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.Services;

// The break-it scene, the heaviest of the mini-games, measured alternately in one process: its twenty
// pieces all knocked off and flying, against the same scene standing still. Each frame is a 1/60 s
// world step plus building what the window would draw; the window's own drawing is left out.
var rounds = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 5;
const int Frames = 60;
const int BlocksPerRound = 10;

var content = GameContentLoader.Load(GameContentLoader.DefaultDirectory());
var world = GameWorld.Create(content, new MemoryPreferenceStore(), new FixedClock(new DateTime(2026, 3, 1, 9, 0, 0)), new RecordedServices());
var host = new HeadlessHost(world);
host.Step(2);

var flying = new List<double>();
var still = new List<double>();
for (var r = 0; r < rounds * BlocksPerRound; r++)
{
    flying.Add(Measure(knockOff: true));
    still.Add(Measure(knockOff: false));
}

var a = Median(flying);
var b = Median(still);
Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"frame_ms_pieces_flying {a:F3}"));
Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"frame_ms_scene_still {b:F3}"));
Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"flying_adds_ms_per_frame {a - b:F3} (budget at 60 Hz: 16.667)"));

// A fresh scene, the clouds opened, then (for the flying run) every piece tapped off, one a frame, as
// fast as a finger could; only the second after is timed.
double Measure(bool knockOff)
{
    world.Scenes.LoadScene(BreakItScene.Name);
    host.RunFor(2f);
    if (knockOff && BreakItManager.breakItManager?.mesh is { } model)
    {
        var pieces = new List<BreakableMesh>();
        model.GetComponentsInChildren(pieces);
        foreach (var piece in pieces)
        {
            var p = Camera.main!.WorldToScreenPoint(piece.transform.position);
            host.Tap(new Vector2(p.X, p.Y));
        }
    }
    else
    {
        host.Step(40); // the same time as the taps take, so both runs are timed at the same moment of the scene
    }

    var timer = Stopwatch.StartNew();
    for (var f = 0; f < Frames; f++)
    {
        host.Step();
        host.Render();
    }

    return timer.Elapsed.TotalMilliseconds / Frames;
}

static double Median(List<double> xs)
{
    var s = xs.Order().ToList();
    return s[s.Count / 2];
}

using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Vuvud.Platform.Core;
using Vuvud.Platform.Hosting;
using Vuvud.Platform.Physics;
using Vuvud.Platform.Rendering;

// Frames of a scene with 200 resting and 50 moving bodies on a floor, against the same scene with all
// 250 at rest and the same meshes without colliders or bodies, run alternately in one process. Each frame is a 1/60 s world step plus building
// what the window would draw; the window's own drawing is the same for both and left out.
var rounds = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 5;
const int Frames = 600;
var withPhysics = new List<double>();
var resting = new List<double>();
var without = new List<double>();
for (var r = 0; r < rounds; r++)
{
    withPhysics.Add(Measure(physics: true, kick: true));
    resting.Add(Measure(physics: true, kick: false));
    without.Add(Measure(physics: false, kick: false));
}

var a = Median(withPhysics);
var b = Median(without);
Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"frame_ms_all_250_at_rest {Median(resting):F3}"));
Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"frame_ms_with_physics {a:F3}"));
Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"frame_ms_without_physics {b:F3}"));
Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"physics_ms_per_frame {a - b:F3} (budget at 60 Hz: 16.667)"));

static double Measure(bool physics, bool kick)
{
    var world = new World(seed: 3);
    var host = new HeadlessHost(world);
    var cam = new GameObject("Camera");
    cam.transform.position = new Vector3(0f, 12f, 30f);
    cam.transform.LookAt(Vector3.Zero);
    cam.AddComponent<Camera>();
    var floor = new GameObject("Floor");
    floor.AddComponent<MeshRenderer>().mesh = PrimitiveMesh.Plane;
    floor.transform.localScale = new Vector3(4f, 1f, 4f);
    if (physics)
    {
        floor.AddComponent<PlaneCollider>();
    }

    // 200 crates resting in a grid, and beside them 50 balls kept bouncing on the floor.
    for (var i = 0; i < 200; i++)
    {
        Piece(new Vector3(((i % 20) - 10) * 1.5f, 0.5f, ((i / 20) - 5) * 1.5f), ball: false, physics);
    }

    var moving = new List<Rigidbody>();
    for (var i = 0; i < 50; i++)
    {
        var body = Piece(new Vector3(((i % 10) - 5) * 2.5f, 3f + (i / 10), 12f + ((i / 10) * 2.5f)), ball: true, physics);
        if (body != null)
        {
            moving.Add(body);
        }
    }

    // Settle the crates first, so the measured frames see them asleep as a still room would.
    host.RunFor(3f);
    var timer = Stopwatch.StartNew();
    for (var f = 0; f < Frames; f++)
    {
        if (kick && f % 30 == 0)
        {
            foreach (var body in moving)
            {
                body.velocity = new Vector3(world.Random.Range(-2f, 2f), 6f, world.Random.Range(-2f, 2f));
            }
        }

        host.Step();
        host.Render();
    }

    return timer.Elapsed.TotalMilliseconds / Frames;
}

static Rigidbody? Piece(Vector3 at, bool ball, bool physics)
{
    var go = new GameObject(ball ? "Ball" : "Crate");
    go.transform.position = at;
    go.AddComponent<MeshRenderer>().mesh = ball ? PrimitiveMesh.Sphere : PrimitiveMesh.Cube;
    if (!physics)
    {
        return null;
    }

    if (ball)
    {
        go.AddComponent<SphereCollider>();
    }
    else
    {
        go.AddComponent<BoxCollider>();
    }

    return go.AddComponent<Rigidbody>();
}

static double Median(List<double> xs)
{
    var s = xs.Order().ToList();
    return s[s.Count / 2];
}

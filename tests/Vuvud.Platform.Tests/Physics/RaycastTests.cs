/*
 * Casts rays at colliders placed by hand and compares what they report with distances worked out
 * from the shapes. Thing makes each object; with default sizes a box or sphere reaches half a unit
 * from its centre, which is where the .5 in the distances comes from. Rays go through
 * world.Physics or through the static calls, reached as Scene because their class has the same
 * name as its namespace. The camera test links this to the screen by turning a point into a ray
 * and back.
 */
using System.Numerics;
using Vuvud.Platform.Core;
using Vuvud.Platform.Hosting;
using Vuvud.Platform.Physics;
using Vuvud.Platform.Rendering;
using Scene = Vuvud.Platform.Physics.Physics;

namespace Vuvud.Platform.Tests.Physics;

public class RaycastTests
{
    private readonly World world = new();
    private readonly HeadlessHost host;

    public RaycastTests()
    {
        host = new HeadlessHost(world);
    }

    private static GameObject Thing<T>(string name, Vector3 at, int layer = 0, bool trigger = false)
        where T : Collider, new()
    {
        // The layer belongs to the object and the trigger flag to the collider; a ray's mask and
        // its triggers argument filter on them separately.
        var go = new GameObject(name) { layer = layer };
        go.transform.position = at;
        go.AddComponent<T>().isTrigger = trigger;
        return go;
    }

    [Theory]
    [InlineData(Scene.AllLayers, false, "Near", 4.5f)]
    [InlineData(1 << 3, false, "Far", 9.5f)] // the near one is on layer 0, left out
    [InlineData(Scene.AllLayers, true, "Area", 1.5f)] // triggers only when asked for
    [InlineData(1 << 5, false, null, 0f)] // nothing on that layer
    public void A_ray_hits_the_nearest_collider_on_its_mask_and_misses_the_rest(int mask, bool triggers, string? expected, float distance)
    {
        // Going out along -Z the ray meets Area at 1.5, Near at 4.5 and Far at 9.5. Aside is
        // closest to the start but 3 units off the line, so it must never be reported.
        Thing<BoxCollider>("Area", new Vector3(0f, 0f, -2f), trigger: true);
        Thing<BoxCollider>("Near", new Vector3(0f, 0f, -5f));
        Thing<SphereCollider>("Far", new Vector3(0f, 0f, -10f), layer: 3);
        Thing<SphereCollider>("Aside", new Vector3(3f, 0f, -1f));
        var ray = new Ray(Vector3.Zero, -Vector3.UnitZ);
        var hit = world.Physics.Raycast(ray, out var h, 100f, mask, triggers);
        Assert.Equal(expected != null, hit);
        if (hit)
        {
            Assert.Equal(expected, h.collider.name);
            Assert.Equal(distance, h.distance, 4);
            // The normal points back towards the start of the ray.
            Assert.Equal(Vector3.UnitZ, h.normal);
            Assert.Equal(new Vector3(0f, 0f, -distance), h.point);
        }
    }

    [Theory]
    [InlineData(4f, false)]
    [InlineData(5f, true)]
    public void A_ray_stops_at_its_length(float length, bool expected)
    {
        // The near face is 4.5 away: a length of 4 ends before it and 5 reaches it.
        Thing<BoxCollider>("Near", new Vector3(0f, 0f, -5f));
        Assert.Equal(expected, Scene.Raycast(Vector3.Zero, -Vector3.UnitZ, out _, length));
    }

    [Fact]
    public void Each_shape_reports_the_surface_normal_where_the_ray_meets_it()
    {
        var ball = Thing<SphereCollider>("Ball", new Vector3(0f, 0f, 0f));
        var capsule = Thing<CapsuleCollider>("Capsule", new Vector3(5f, 0f, 0f));
        var ramp = Thing<BoxCollider>("Ramp", new Vector3(10f, 0f, 0f));
        // Tilted by 30 degrees, so a ray from straight above meets a sloping top face whose normal
        // has a Y of cos 30°, about 0.866.
        ramp.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 6f);
        Thing<PlaneCollider>("Floor", new Vector3(0f, -3f, 0f));

        Assert.True(Scene.Raycast(new Vector3(0f, 5f, 0f), -Vector3.UnitY, out var h));
        Assert.Equal((ball.name, 4.5f), (h.collider.name, h.distance));
        Assert.Equal(1f, h.normal.Y, 4);

        // This ray comes in level from the side, so it meets the round wall of the capsule and not
        // its cap.
        Assert.True(Scene.Raycast(new Vector3(0f, 0f, 0f) + new Vector3(5f, 0f, 5f), -Vector3.UnitZ, out h));
        Assert.Equal((capsule.name, 4.5f), (h.collider.name, h.distance));

        Assert.True(Scene.Raycast(new Vector3(10f, 5f, 0f), -Vector3.UnitY, out h));
        Assert.Equal(ramp.name, h.collider.name);
        Assert.Equal(MathF.Cos(MathF.PI / 6f), h.normal.Y, 3);

        // Far enough along X to miss the other three shapes, leaving 5 + 3 = 8 down to the floor.
        Assert.True(Scene.Raycast(new Vector3(20f, 5f, 0f), -Vector3.UnitY, out h));
        Assert.Equal(("Floor", 8f), (h.collider.name, h.distance));
    }

    [Fact]
    public void A_ray_through_the_pointer_meets_what_the_camera_shows_there()
    {
        var cam = new GameObject("Camera") { tag = Camera.MainCameraTag };
        cam.transform.position = new Vector3(0f, 0f, 10f);
        var camera = cam.AddComponent<Camera>();
        var target = Thing<SphereCollider>("Target", new Vector3(2f, 1f, 0f));
        host.Step();

        // X and Y are a place in the window, with Y growing downwards, and Z is the depth in front
        // of the camera: 10 here, from Z = 10 to Z = 0.
        var screen = camera.WorldToScreenPoint(target.transform.position);
        Assert.Equal(10f, screen.Z, 4);
        Assert.True(screen.X > world.Ui.WindowWidth / 2f && screen.Y < world.Ui.WindowHeight / 2f, "right of and above the middle");
        Assert.True(Scene.Raycast(camera.ScreenPointToRay(new Vector2(screen.X, screen.Y)), out var hit));
        Assert.Equal(target, hit.collider.gameObject);

        // Back from the screen to the world: at the target's depth, and onto the floor's plane.
        var back = camera.ScreenToWorldPoint(new Vector2(screen.X, screen.Y), 10f);
        Assert.Equal(2f, back.X, 3);
        Assert.Equal(1f, back.Y, 3);
        Assert.Equal(0f, back.Z, 3);
        cam.transform.position = new Vector3(0f, 10f, 10f);
        // Ten up and ten back, looking 45 degrees down: the line through the middle of the window
        // meets the floor at the origin.
        cam.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 4f);
        var middle = new Vector2(world.Ui.WindowWidth / 2f, world.Ui.WindowHeight / 2f);
        Assert.True(camera.ScreenToPlane(middle, new Plane(Vector3.UnitY, 0f), out var onFloor));
        // X and Z are rounded to absorb float error, but Y is not, so the point must lie exactly
        // on the plane.
        Assert.Equal(new Vector3(0f, 0f, 0f), onFloor with { X = MathF.Round(onFloor.X, 3), Z = MathF.Round(onFloor.Z, 3) });
    }

    [Fact]
    public void A_ray_starting_inside_a_collider_does_not_see_it_but_finds_what_lies_beyond()
    {
        var walker = new GameObject("Walker");
        walker.transform.position = new Vector3(0f, 1f, 0f);
        walker.AddComponent<CharacterController>();
        Thing<PlaneCollider>("Floor", Vector3.Zero);
        Thing<BoxCollider>("Crate", new Vector3(5f, 0.5f, 0f));
        // The ray starts at the walker's own centre, as a ground check would, and must report the
        // floor one unit below and not the walker.
        Assert.True(Scene.Raycast(new Vector3(0f, 1f, 0f), -Vector3.UnitY, out var h, 2f));
        Assert.Equal(("Floor", 1f), (h.collider.name, h.distance));
        // From the crate's centre its side is 0.5 away, so this ray ends while still inside and
        // must report nothing.
        Assert.False(Scene.Raycast(new Vector3(5f, 0.5f, 0f), Vector3.UnitX, out _, 0.4f));
    }
}

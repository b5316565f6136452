/*
 * Sends scripted pointer input through a headless host to see which object hears it. The
 * constructor places a main camera at Z = 10, looking along -Z, and Piece makes spheres that carry
 * a DragAtDepth, which records the calls it gets and follows the pointer. Tests turn world
 * positions into screen points with ScreenOf, move, tap or drag there, and then read Heard and the
 * transforms. A step has to pass before a pointer move is noticed.
 */
using System.Numerics;
using Vuvud.Platform.Core;
using Vuvud.Platform.Hosting;
using Vuvud.Platform.Physics;
using Vuvud.Platform.Rendering;

namespace Vuvud.Platform.Tests.Physics;

/// <summary>Follows the pointer at its own depth while dragged, as the mini-games' pieces do.</summary>
internal sealed class DragAtDepth : Component
{
    public List<string> Heard { get; } = [];

    /// <summary>
    /// The pointer calls still arrive without the per-frame ones.
    /// </summary>
    protected internal override bool WantsFrameCalls => false;

    protected internal override void OnPointerEnter() => Heard.Add("Enter");

    protected internal override void OnPointerExit() => Heard.Add("Exit");

    protected internal override void OnPointerDown() => Heard.Add("Down");

    protected internal override void OnPointerUp() => Heard.Add("Up");

    protected internal override void OnPointerDrag()
    {
        var camera = Camera.main!;
        // Measured along the camera's view direction, not as the straight distance to it, so the
        // piece moves in a plane parallel to the screen. The near piece at Z = 2 has a depth of 8
        // and keeps it wherever it is dragged.
        var depth = Vector3.Dot(transform.position - camera.transform.position, camera.transform.forward);
        transform.position = camera.ScreenToWorldPoint(World.Input.PointerPosition, depth);
    }
}

public class PointerTests
{
    private readonly World world = new();
    private readonly HeadlessHost host;
    private readonly Camera camera;

    public PointerTests()
    {
        host = new HeadlessHost(world);
        var cam = new GameObject("Camera") { tag = Camera.MainCameraTag };
        cam.transform.position = new Vector3(0f, 0f, 10f);
        camera = cam.AddComponent<Camera>();
    }

    private DragAtDepth Piece(string name, Vector3 at)
    {
        // The collider is what the pointer can hit; the component beside it only hears the result.
        var go = new GameObject(name);
        go.transform.position = at;
        go.AddComponent<SphereCollider>().radius = 0.5f;
        return go.AddComponent<DragAtDepth>();
    }

    private Vector2 ScreenOf(Vector3 p)
    {
        // The third part of the result is the depth, which pointer input has no use for.
        var s = camera.WorldToScreenPoint(p);
        return new Vector2(s.X, s.Y);
    }

    [Fact]
    public void A_scripted_drag_carries_a_piece_at_its_depth_and_the_nearer_of_two_is_picked()
    {
        var near = Piece("Near", new Vector3(0f, 0f, 2f));
        // Straight behind the near piece as the camera sees it, so both lie under the same screen
        // point and only depth decides.
        var far = Piece("Far", new Vector3(0f, 0f, -4f));
        host.Step();
        var to = ScreenOf(new Vector3(1.5f, -2f, 2f));
        host.Drag(ScreenOf(near.transform.position), to, frames: 12);

        Assert.Equal(1.5f, near.transform.position.X, 2);
        Assert.Equal(-2f, near.transform.position.Y, 2);
        Assert.Equal(2f, near.transform.position.Z, 3);
        Assert.Equal(new Vector3(0f, 0f, -4f), far.transform.position);
        // Exit is left out of the comparison, so the test does not depend on whether the pointer
        // slips off the piece on the way.
        Assert.Equal(["Enter", "Down", "Up"], near.Heard.Where(h => h is "Enter" or "Down" or "Up"));
        Assert.DoesNotContain(far.Heard, h => h is "Down" or "Up");
    }

    [Fact]
    public void Hovering_enters_and_exits_and_the_object_under_the_pointer_is_known()
    {
        var piece = Piece("Piece", Vector3.Zero);
        // The corner of the window, while the piece is seen at its middle.
        world.Input.MovePointer(Vector2.Zero);
        host.Step();
        Assert.Null(world.Physics.PointerOver);
        world.Input.MovePointer(ScreenOf(Vector3.Zero));
        // Several steps over the same piece must still give a single Enter.
        host.Step(3);
        Assert.Equal(piece.gameObject, world.Physics.PointerOver);
        world.Input.MovePointer(Vector2.Zero);
        host.Step();
        Assert.Equal(["Enter", "Exit"], piece.Heard);
    }

    [Fact]
    public void Triggers_are_not_picked_so_an_area_never_hides_the_piece_lying_in_it()
    {
        var piece = Piece("Piece", Vector3.Zero);
        var area = new GameObject("Area");
        area.transform.position = new Vector3(0f, 0f, 1f);
        var box = area.AddComponent<BoxCollider>();
        box.isTrigger = true;
        // The area reaches from Z = -1 to 3, so its front lies nearer the camera than the piece's,
        // at 0.5, and would win if triggers were picked.
        box.size = new Vector3(4f);
        host.Step();
        host.Tap(ScreenOf(Vector3.Zero));
        Assert.Contains("Down", piece.Heard);
    }
}

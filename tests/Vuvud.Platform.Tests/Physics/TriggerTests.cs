/*
 * Builds small scenes of triggers and moving pieces, steps them with a HeadlessHost, and checks
 * which contact calls each side hears and when. Most tests make objects with Area and Piece,
 * change a transform, collider or object, then let the host run so that the physics can take up
 * the change before anything is asserted. ContactLog keeps the calls in order as text, and Story
 * folds repeated stays so a whole visit compares as one string. Two smaller listeners cover the
 * order of calls within a frame and a bare count of entries.
 */
using System.Numerics;
using Vuvud.Platform.Core;
using Vuvud.Platform.Hosting;
using Vuvud.Platform.Physics;

namespace Vuvud.Platform.Tests.Physics;

/// <summary>Writes every contact call its object hears as "Enter Area", "Stay Area", "Exit Area".</summary>
internal sealed class ContactLog : Component
{
    public List<string> Heard { get; } = [];

    protected internal override bool WantsFrameCalls => false;

    protected internal override void OnTriggerEnter(Collider other) => Heard.Add($"Enter {other.name}");

    protected internal override void OnTriggerStay(Collider other) => Heard.Add($"Stay {other.name}");

    protected internal override void OnTriggerExit(Collider other) => Heard.Add($"Exit {other.name}");

    /// <summary>
    /// Solid contacts get words of their own, so a trigger wrongly treated as solid breaks the
    /// expected story instead of passing as an enter.
    /// </summary>
    protected internal override void OnCollisionEnter(Collision collision) => Heard.Add($"Hit {collision.gameObject.name}");

    protected internal override void OnCollisionExit(Collision collision) => Heard.Add($"Left {collision.gameObject.name}");

    /// <summary>The calls heard, with the runs of Stay folded into one.</summary>
    public string Story() => string.Join(", ", Heard.Where((h, i) => !h.StartsWith("Stay", StringComparison.Ordinal) || i == 0 || Heard[i - 1] != h));
}

public class TriggerTests
{
    private readonly World world = new();
    private readonly HeadlessHost host;

    public TriggerTests()
    {
        host = new HeadlessHost(world);
    }

    /// <summary>
    /// The box is centred on the given point and the size is its full edge, so the default reaches
    /// 1 unit each way. It gets no Rigidbody: the visitor has to bring one. The log is returned
    /// because it also leads to the transform and the game object.
    /// </summary>
    private static ContactLog Area(string name, Vector3 at, float size = 2f)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        var box = go.AddComponent<BoxCollider>();
        box.size = new Vector3(size);
        box.isTrigger = true;
        return go.AddComponent<ContactLog>();
    }

    /// <summary>A small ball on a kinematic body, moved only by its transform, as a dragged piece is.</summary>
    private static ContactLog Piece(Vector3 at)
    {
        var go = new GameObject("Piece");
        go.transform.position = at;
        go.AddComponent<SphereCollider>().radius = 0.25f;
        // Without a body the piece would meet no area, since two colliders that both lack one are
        // never paired.
        go.AddComponent<Rigidbody>().isKinematic = true;
        return go.AddComponent<ContactLog>();
    }

    [Fact]
    public void Moving_in_and_out_enters_once_stays_while_inside_and_exits_once()
    {
        var area = Area("Area", Vector3.Zero);
        var piece = Piece(new Vector3(5f, 0f, 0f));
        host.RunFor(0.1f);
        // At x = 5 the ball reaches in to 4.75, well short of the area's edge at 1.
        Assert.Empty(area.Heard);

        piece.transform.position = Vector3.Zero;
        host.RunFor(0.1f);
        // Still inside, as the ball spans 0.25 to 0.75. A move within the area must not start a
        // second visit.
        piece.transform.position = new Vector3(0.5f, 0f, 0f);
        host.RunFor(0.1f);
        piece.transform.position = new Vector3(5f, 0f, 0f);
        host.RunFor(0.1f);

        Assert.Equal("Enter Piece, Stay Piece, Exit Piece", area.Story());
        Assert.Equal("Enter Area, Stay Area, Exit Area", piece.Story());
        Assert.Equal(1, area.Heard.Count(h => h == "Enter Piece"));
        // Story hides how often Stay came, so the raw list is counted here. The bound is loose
        // because only the repeating matters, not the exact number of steps in 0.2 s.
        Assert.True(area.Heard.Count(h => h == "Stay Piece") >= 5);
    }

    /// <summary>
    /// The first three take the piece away and the last takes the area, which decides whose log can
    /// still be read afterwards.
    /// </summary>
    public enum Leaving
    {
        ColliderDisabled,
        ObjectHidden,
        ObjectDestroyed,
        AreaDestroyed,
    }

    [Theory]
    [InlineData(Leaving.ColliderDisabled)]
    [InlineData(Leaving.ObjectHidden)]
    [InlineData(Leaving.ObjectDestroyed)]
    [InlineData(Leaving.AreaDestroyed)]
    public void Leaving_by_any_means_while_inside_exits_exactly_once(Leaving how)
    {
        var area = Area("Area", Vector3.Zero);
        var piece = Piece(Vector3.Zero);
        // The piece starts inside, and this run must be long enough to bring both the Enter and a
        // Stay that the stories below expect.
        host.RunFor(0.1f);
        switch (how)
        {
            case Leaving.ColliderDisabled:
                piece.GetComponent<SphereCollider>()!.enabled = false;
                break;
            case Leaving.ObjectHidden:
                piece.gameObject.SetActive(false);
                break;
            case Leaving.ObjectDestroyed:
                WorldObject.Destroy(piece.gameObject);
                break;
            case Leaving.AreaDestroyed:
                WorldObject.Destroy(area.gameObject);
                break;
        }

        // Runs on past the first chance to exit, so that a second Exit would show up in the story.
        host.RunFor(0.2f);
        // Only the side that was left alone is read in every case. For AreaDestroyed that is the
        // piece, which should tell "Enter Area, Stay Area, Exit Area".
        var survivor = how == Leaving.AreaDestroyed ? piece : area;
        var other = how == Leaving.AreaDestroyed ? "Area" : "Piece";
        Assert.Equal($"Enter {other}, Stay {other}, Exit {other}", survivor.Story());
        if (how == Leaving.ColliderDisabled)
        {
            // The piece's other components still hear that it left.
            Assert.Equal("Enter Area, Stay Area, Exit Area", piece.Story());
        }

        // Coming back counts as a new visit.
        if (how is Leaving.ColliderDisabled or Leaving.ObjectHidden)
        {
            // Both switches are set in both cases; the one that was not touched simply keeps its
            // value.
            piece.GetComponent<SphereCollider>()!.enabled = true;
            piece.gameObject.SetActive(true);
            host.RunFor(0.1f);
            Assert.True(area.Heard.Count(h => h == "Enter Piece") == 2, area.Story());
        }
    }

    [Fact]
    public void A_piece_in_two_overlapping_areas_hears_both_and_each_area_hears_it()
    {
        // Left covers x from -1.5 to 0.5 and Right from -0.5 to 1.5, so a piece at 0 is in both.
        var left = Area("Left", new Vector3(-0.5f, 0f, 0f));
        var right = Area("Right", new Vector3(0.5f, 0f, 0f));
        var piece = Piece(new Vector3(-3f, 0f, 0f));
        host.RunFor(0.1f);
        piece.transform.position = Vector3.Zero;
        host.RunFor(0.1f);
        // The ball now spans 0.95 to 1.45, past Left's edge at 0.5 but still within Right's at
        // 1.5.
        piece.transform.position = new Vector3(1.2f, 0f, 0f);
        host.RunFor(0.1f);

        Assert.Equal("Enter Piece, Stay Piece, Exit Piece", left.Story());
        Assert.Equal("Enter Piece, Stay Piece", right.Story());
        // The piece's log mixes the calls of both areas, so single entries are looked for and no
        // order between the areas is required.
        Assert.Contains("Enter Left", piece.Heard);
        Assert.Contains("Enter Right", piece.Heard);
        Assert.Contains("Exit Left", piece.Heard);
        Assert.DoesNotContain("Exit Right", piece.Heard);
    }

    [Fact]
    public void Colliders_without_a_body_never_meet_so_a_floor_is_not_inside_an_area()
    {
        var area = Area("Area", Vector3.Zero);
        new GameObject("Floor").AddComponent<PlaneCollider>();
        host.RunFor(0.2f);
        Assert.Empty(area.Heard);
        // The pair is not merely silent: it is not counted as a contact at all.
        Assert.Equal(0, world.Physics.ContactCount);
    }

    [Fact]
    public void Contacts_come_after_the_fixed_step_and_before_update()
    {
        var order = new List<string>();
        var area = Area("Area", Vector3.Zero);
        var watcher = area.gameObject.AddComponent<FrameWatcher>();
        watcher.Order = order;
        var piece = Piece(new Vector3(5f, 0f, 0f));
        // Lets the first frames pass before the list is cleared, so the order is read from the
        // move onwards.
        host.Step(3);
        order.Clear();
        piece.transform.position = Vector3.Zero;
        host.RunUntil(() => area.Heard.Count > 0);
        // The first call after the clear has to be FixedUpdate, so the frame that follows the move
        // must run a fixed step. Whatever comes after the third call is ignored.
        Assert.Equal(["FixedUpdate", "Enter", "Update"], order.Take(3));
    }

    private sealed class Entries : Component
    {
        public int Count;

        protected internal override void OnTriggerEnter(Collider other) => Count++;
    }

    // A ray cast between two fixed steps (the pointer casts one every frame) reads the moved volume
    // first; the pair search must still see that it moved.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_body_walked_into_a_trigger_enters_it_even_when_a_ray_cast_read_it_first(bool castEveryFrame)
    {
        var zone = new GameObject("Zone");
        zone.AddComponent<BoxCollider>().isTrigger = true;
        var entries = zone.AddComponent<Entries>();
        var walker = new GameObject("Walker");
        walker.transform.position = new Vector3(3f, 0f, 0f);
        walker.AddComponent<SphereCollider>().radius = 0.2f;
        walker.AddComponent<Rigidbody>().isKinematic = true;
        // Sixty moves of 0.05 bring the walker from x = 3 to the zone's centre, so it must have
        // entered by then. The loop ends at the first entry.
        for (var i = 0; i < 60 && entries.Count == 0; i++)
        {
            walker.transform.position -= new Vector3(0.05f, 0f, 0f);
            if (castEveryFrame)
            {
                // Cast after the move and before the step, which is the order under test. The hit
                // is thrown away; only the reading of the volumes matters.
                world.Physics.Raycast(new Ray(new Vector3(0f, 5f, 0f), -Vector3.UnitY), out _);
            }

            host.Step();
        }

        Assert.Equal(1, entries.Count);
    }

    private sealed class FrameWatcher : Component
    {
        public List<string> Order { get; set; } = [];

        protected internal override void FixedUpdate() => Order.Add("FixedUpdate");

        protected internal override void Update() => Order.Add("Update");

        protected internal override void OnTriggerEnter(Collider other) => Order.Add("Enter");
    }
}

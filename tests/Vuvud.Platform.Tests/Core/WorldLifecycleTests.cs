/*
 * Pins down when objects wake, start, update and go, since game code relies on that order. Most
 * tests add Probes that share one journal, step the host and compare the entries or the update
 * counts. Scene loads wait for the end of a frame, as does removal from the world's object list,
 * while a destroyed object counts as dead at once.
 */
using Vuvud.Platform.Core;
using Vuvud.Platform.Hosting;

namespace Vuvud.Platform.Tests.Core;

public class WorldLifecycleTests
{
    private readonly World world = new();
    private readonly HeadlessHost host;
    private readonly List<string> journal = [];

    public WorldLifecycleTests()
    {
        host = new HeadlessHost(world);
    }

    /// <summary>
    /// The journal is set only after AddComponent. On an active object outside a scene build, Awake
    /// and OnEnable have already run by then and are not recorded; during a scene build or on an
    /// inactive object waking comes later, so they are.
    /// </summary>
    private Probe Add(string tag, GameObject? on = null)
    {
        var go = on ?? new GameObject(tag);
        var p = go.AddComponent<Probe>();
        p.journal = journal;
        p.tag = tag;
        return p;
    }

    [Fact]
    public void A_scene_wakes_every_object_after_building_and_starts_them_before_the_first_update()
    {
        world.Scenes.Register("S", _ =>
        {
            Add("a");
            Add("b");
            journal.Add("built");
        });
        world.Scenes.LoadScene("S");
        Assert.Empty(journal); // loading waits for the end of the frame
        // The load happens at the end of this frame, so the probes wake in it but get Start only
        // in the next one.
        host.Step();
        Assert.Equal(["built", "a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable"], journal);
        journal.Clear();
        host.Step();
        // Each phase runs through all objects before the next begins: both Starts, then both
        // Updates, then both LateUpdates.
        Assert.Equal(["a.Start", "b.Start", "a.Update", "b.Update", "a.LateUpdate", "b.LateUpdate"], journal);
    }

    [Fact]
    public void Loading_a_scene_destroys_everything_but_persistent_objects_with_their_calls_and_sequences()
    {
        Probe? keep = null;
        Probe? drop = null;
        world.Scenes.Register("A", _ =>
        {
            keep = Add("keep");
            WorldObject.DontDestroyOnLoad(keep.gameObject);
            drop = Add("drop");
        });
        world.Scenes.Register("B", _ => Add("b"));
        world.Scenes.LoadScene("A");
        // The first frame loads scene A at its end; the second is the first one its objects live
        // through.
        host.Step(2);
        drop!.Invoke(drop.Ping, 5f);
        keep!.Invoke(keep.Pong, 1f);
        world.Scenes.LoadScene("B");
        host.Step();
        Assert.False(drop.IsAlive);
        Assert.True(keep.IsAlive);
        // Only keep's call is left: the one for drop went with its object, long before its 5 s
        // were up.
        Assert.Equal(1, world.Scheduler.Count);
        journal.Clear();
        // Runs past both due times, 1 s and 5 s, so a call that survived for drop would show.
        host.RunFor(6f);
        Assert.Contains("keep.Pong", journal);
        Assert.DoesNotContain("drop.Ping", journal);
    }

    [Fact]
    public void An_inactive_object_wakes_when_first_shown_and_disabling_stops_updates()
    {
        var go = new GameObject("panel");
        go.SetActive(false);
        var p = Add("p", go);
        Assert.Empty(journal);
        // Showing the object wakes it within SetActive, before any frame runs.
        go.SetActive(true);
        Assert.Equal(["p.Awake", "p.OnEnable"], journal);
        host.Step(2);
        Assert.Equal(2, p.Updates);
        p.enabled = false;
        host.Step(3);
        Assert.Equal(2, p.Updates);
        Assert.Contains("p.OnDisable", journal);
    }

    [Fact]
    public void The_world_lets_go_of_destroyed_objects_at_the_end_of_the_frame_and_updates_the_others_on()
    {
        var first = Add("first");
        var second = Add("second");
        var kept = Add("kept");
        host.Step(3);
        WorldObject.Destroy(first.gameObject);
        host.Step();
        Assert.DoesNotContain(first.gameObject, world.Objects);
        Assert.Contains(second.gameObject, world.Objects);

        WorldObject.Destroy(second.gameObject, 0.1f);
        host.RunFor(0.2f);
        Assert.DoesNotContain(second.gameObject, world.Objects);
        // Taken after both removals: from here kept must gain one update a frame and second none.
        var (updates, secondUpdates) = (kept.Updates, second.Updates);
        host.Step(2);
        Assert.Equal((updates + 2, secondUpdates), (kept.Updates, second.Updates));
    }

    [Fact]
    public void Destroy_counts_as_absent_at_once_and_a_delayed_destroy_waits_its_time()
    {
        var now = Add("now");
        var later = Add("later");
        WorldObject.Destroy(now.gameObject);
        WorldObject.Destroy(later.gameObject, 0.5f);
        Assert.False(now.IsAlive);
        Assert.True(later.IsAlive);
        // Stops short of the 0.5 s; the next 0.1 s brings the total to 0.55 s and passes it.
        host.RunFor(0.45f);
        Assert.True(later.IsAlive);
        host.RunFor(0.1f);
        Assert.False(later.IsAlive);
        Assert.Contains("now.OnDestroy", journal);
    }

    [Fact]
    public void A_frame_never_counts_more_than_a_tenth_of_a_second_and_time_scale_zero_stops_game_time()
    {
        // Calls Tick directly to choose the frame length: 3 s are cut to 0.1 s, so one long pause
        // cannot make game time leap.
        world.Tick(3f);
        Assert.Equal(0.1f, world.Time.deltaTime, 5);
        world.Time.timeScale = 0f;
        var before = world.Time.time;
        world.Tick(0.05f);
        Assert.Equal(before, world.Time.time);
        // The unscaled delta still reports the 0.05 s that passed while game time stood still.
        Assert.Equal(0.05f, world.Time.unscaledDeltaTime, 5);
    }

    [Fact]
    public void Instantiate_builds_a_template_and_wakes_it_with_its_authored_values()
    {
        var template = new Template("probe", () =>
        {
            var go = new GameObject("clone");
            var p = go.AddComponent<Probe>();
            // Set inside the builder, before the clone wakes. Awake comes only once the builder
            // has returned, so it already sees these values, and "authored" stands first in the
            // journal.
            p.journal = journal;
            p.tag = "clone";
            journal.Add("authored");
            return go;
        });
        var parent = new GameObject("parent");
        var clone = WorldObject.Instantiate(template, new System.Numerics.Vector3(1, 2, 3), System.Numerics.Quaternion.Identity, parent.transform);
        Assert.Equal(["authored", "clone.Awake", "clone.OnEnable"], journal);
        Assert.Equal(parent.transform, clone.transform.Parent);
        Assert.Equal(new System.Numerics.Vector3(1, 2, 3), clone.transform.localPosition);
    }
}

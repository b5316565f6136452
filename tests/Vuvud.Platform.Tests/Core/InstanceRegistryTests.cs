/*
 * Checks the per-world registry through which code finds a manager by type. Manager enters itself
 * on waking and has no clean-up of its own, so the lookups after a scene change or a Destroy show
 * that the registry stops returning it without its help.
 */
using Vuvud.Platform.Core;
using Vuvud.Platform.Hosting;

namespace Vuvud.Platform.Tests.Core;

public sealed class InstanceRegistryTests
{
    private interface IPayout
    {
        void Pay();
    }

    private sealed class Manager : Component, IPayout
    {
        protected internal override void Awake()
        {
            World.Instances.Set(this);
            // Entries go by the type argument, so the interface needs an entry of its own beside
            // the one for the class.
            World.Instances.Set<IPayout>(this);
        }

        public void Pay() { }
    }

    [Fact]
    public void A_manager_is_found_from_waking_until_its_object_is_destroyed_or_its_scene_unloads()
    {
        var world = new World();
        var host = new HeadlessHost(world);
        Manager? inScene = null;
        world.Scenes.Register("Level", _ => inScene = new GameObject("manager").AddComponent<Manager>());
        world.Scenes.Register("Other", _ => { });

        Assert.Null(world.Instances.Get<Manager>());
        world.Scenes.LoadScene("Level");
        // LoadScene only asks for the change; the scene is built, and the manager woken, at the
        // end of this frame.
        host.Step();
        Assert.Same(inScene, world.Instances.Get<Manager>());
        Assert.Same(inScene, world.Instances.Get<IPayout>());

        world.Scenes.LoadScene("Other");
        host.Step();
        Assert.Null(world.Instances.Get<Manager>());
        Assert.Null(world.Instances.Get<IPayout>());

        var loose = new GameObject("loose").AddComponent<Manager>();
        // Outside a scene build AddComponent wakes the component at once, so no step is needed
        // here.
        Assert.Same(loose, world.Instances.Get<Manager>());
        WorldObject.Destroy(loose.gameObject);
        Assert.Null(world.Instances.Get<Manager>());
    }

    [Fact]
    public void Two_worlds_keep_their_own_managers_and_a_newer_one_replaces_an_older()
    {
        var first = new World();
        var firstManager = new GameObject("a").AddComponent<Manager>();
        var second = new World();
        // New objects join the world made last, so "b" and "c" both register in the second world
        // and "c" takes over the entry.
        var secondManager = new GameObject("b").AddComponent<Manager>();
        var replacement = new GameObject("c").AddComponent<Manager>();

        Assert.Same(firstManager, first.Instances.Get<Manager>());
        Assert.Same(replacement, second.Instances.Get<Manager>());
        second.Instances.Clear(secondManager); // no longer the registered one: nothing changes
        Assert.Same(replacement, second.Instances.Get<Manager>());
        second.Instances.Clear(replacement);
        Assert.Null(second.Instances.Get<Manager>());
    }
}

/*
 * Builds a chain of three objects and checks activeInHierarchy on the lower ones after a change
 * higher up, reading it directly after the change without stepping the host. A Probe on the leaf
 * writes OnEnable and OnDisable into the journal, which shows that one change of the effective
 * state gives one call.
 */
using Vuvud.Platform.Core;
using Vuvud.Platform.Hosting;

namespace Vuvud.Platform.Tests.Core;

/// <summary>The kept active state follows every change above an object: deactivation, moving and destruction.</summary>
public class ActiveInHierarchyTests
{
    private readonly World world = new();
    private readonly HeadlessHost host;
    private readonly List<string> journal = [];

    public ActiveInHierarchyTests()
    {
        host = new HeadlessHost(world);
    }

    /// <summary>
    /// Only the leaf carries a Probe. The step gets its Start and first updates over with, and
    /// clearing the journal afterwards leaves it to the calls the test itself causes.
    /// </summary>
    private (GameObject Root, GameObject Middle, GameObject Leaf) Chain()
    {
        var root = new GameObject("root");
        var middle = new GameObject("middle", root.transform);
        var leaf = new GameObject("leaf", middle.transform);
        var probe = leaf.AddComponent<Probe>();
        probe.journal = journal;
        probe.tag = "leaf";
        host.Step();
        journal.Clear();
        return (root, middle, leaf);
    }

    [Fact]
    public void Deactivating_and_reactivating_a_grandparent_reaches_the_grandchild()
    {
        var (root, middle, leaf) = Chain();
        root.SetActive(false);
        Assert.False(middle.activeInHierarchy);
        Assert.False(leaf.activeInHierarchy);
        // Its own switch is untouched; only the state derived from its parents has changed.
        Assert.True(leaf.ActiveSelf);

        // A child switched off while hidden stays off when the grandparent comes back.
        middle.SetActive(false);
        root.SetActive(true);
        Assert.True(root.activeInHierarchy);
        Assert.False(leaf.activeInHierarchy);
        middle.SetActive(true);
        Assert.True(leaf.activeInHierarchy);
        // One pair only: switching the middle off under a hidden root, and showing the root while
        // the middle is off, do not change the leaf's effective state and so call nothing.
        Assert.Equal(["leaf.OnDisable", "leaf.OnEnable"], journal);
    }

    [Fact]
    public void Moving_under_an_inactive_parent_and_out_again_changes_the_state_of_the_whole_branch()
    {
        var (_, middle, leaf) = Chain();
        var hidden = new GameObject("hidden");
        hidden.SetActive(false);
        middle.transform.SetParent(hidden.transform);
        Assert.False(leaf.activeInHierarchy);
        // A null parent makes the middle a root, so only its own switch counts for the branch
        // again.
        middle.transform.SetParent(null);
        Assert.True(leaf.activeInHierarchy);
        Assert.Equal(["leaf.OnDisable", "leaf.OnEnable"], journal);
    }

    [Fact]
    public void A_destroyed_parent_leaves_its_children_inactive()
    {
        var (root, middle, leaf) = Chain();
        WorldObject.Destroy(root);
        Assert.False(root.activeInHierarchy);
        Assert.False(middle.activeInHierarchy);
        Assert.False(leaf.activeInHierarchy);
    }
}

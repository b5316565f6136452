/*
 * Sends messages by method name to an object with three probes, one of them destroyed, and checks
 * who was called and the count returned.
 */
using Vuvud.Platform.Core;
using Vuvud.Platform.Hosting;

namespace Vuvud.Platform.Tests.Core;

public class SendMessageTests
{
    private readonly World world = new();

    [Fact]
    public void A_message_calls_the_named_method_on_every_live_component_that_has_it_and_no_other()
    {
        _ = new HeadlessHost(world);
        var journal = new List<string>();
        var go = new GameObject("Target");
        var a = go.AddComponent<Probe>();
        a.journal = journal;
        a.tag = "a";
        var b = go.AddComponent<Probe>();
        b.journal = journal;
        b.tag = "b";
        var gone = go.AddComponent<Probe>();
        gone.journal = journal;
        gone.tag = "gone";
        // Counts as gone at once, without a step. Clearing the journal next removes its closing
        // calls, leaving only what the messages cause.
        WorldObject.Destroy(gone);
        journal.Clear();

        Assert.Equal(2, go.SendMessage("Ping"));
        Assert.Equal(["a.Ping", "b.Ping"], journal);
        Assert.Equal(0, go.SendMessage("NoSuchMethod"));
        Assert.Equal(2, journal.Count);
    }
}

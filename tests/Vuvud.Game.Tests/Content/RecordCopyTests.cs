/*
 * Changes a copied thread at each depth and checks that the source keeps its texts, which fails if
 * Copy shares the message or either kind of nested thread.
 */
using Vuvud.Game.Story;

namespace Vuvud.Game.Tests.Content;

public sealed class RecordCopyTests
{
    // The conversation player copies threads and may change its copies; the script itself must stay as loaded.
    [Fact]
    public void ACopiedThreadSharesNothingWithTheScript()
    {
        var script = new ChatThread
        {
            Guy = "hi",
            Responds = [new Message { message = "ok", subThread = new ChatThread { Guy = "cool" }, subThreads = [new ChatThread { Guy = "then" }] }],
        };

        var copy = script.Copy();
        copy.Guy = "changed";
        copy.Responds[0].message = "changed";
        copy.Responds[0].subThread.Guy = "changed";
        copy.Responds[0].subThreads[0].Guy = "changed";
        // Adding an answer tests the list itself: if both threads held one list, the script's
        // count would become 2.
        copy.Responds.Add(new Message());

        Assert.Equal(("hi", "ok", "cool", "then", 1),
            (script.Guy, script.Responds[0].message, script.Responds[0].subThread.Guy, script.Responds[0].subThreads[0].Guy, script.Responds.Count));
    }
}

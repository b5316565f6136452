/*
 * Writes five lines to a MemoryLogSink with room for three and expects the last three, still in
 * the order written.
 */
using Vuvud.Platform.Logging;

namespace Vuvud.Platform.Tests.Logging;

public sealed class MemoryLogSinkTests
{
    [Fact]
    public void Past_its_capacity_the_oldest_lines_give_way()
    {
        var sink = new MemoryLogSink(capacity: 3);

        foreach (var line in new[] { "a", "b", "c", "d", "e" })
            sink.Write(LogLevel.Info, line);

        Assert.Equal(["c", "d", "e"], sink.Lines);
    }
}

using Vuvud.Platform.Logging;
using Vuvud.Platform.Services;
using Vuvud.Platform.Tests.Hosting;

namespace Vuvud.Platform.Tests.Logging;

[Collection(EngineStaticsCollection.Name)]
public sealed class LogTests : IDisposable
{
    private readonly IClock _previousClock = Log.Clock;
    private readonly MemoryLogSink _sink = new();

    public LogTests() => Log.AddSink(_sink);

    [Theory]
    [InlineData(LogLevel.Info, "13:05:09.042 INFO Money is now 250")]
    [InlineData(LogLevel.Warning, "13:05:09.042 WARNING Money is now 250")]
    [InlineData(LogLevel.Error, "13:05:09.042 ERROR Money is now 250")]
    public void A_line_carries_the_wall_clock_time_and_the_level(LogLevel level, string expected)
    {
        Log.Clock = new FixedClock(new DateTime(2026, 12, 30, 13, 5, 9, 42));

        switch (level)
        {
            case LogLevel.Info: Log.Info("Money is now 250"); break;
            case LogLevel.Warning: Log.Warning("Money is now 250"); break;
            default: Log.Error("Money is now 250"); break;
        }

        Assert.Equal([expected], _sink.Lines);
    }

    [Fact]
    public void Every_sink_gets_each_line_until_it_is_removed()
    {
        var other = new MemoryLogSink();
        Log.AddSink(other);
        Log.Info("both");
        Log.RemoveSink(other);
        Log.Info("first only");

        Assert.Equal(2, _sink.Lines.Count);
        Assert.EndsWith(" INFO both", Assert.Single(other.Lines), StringComparison.Ordinal);
    }

    [Fact]
    public void Lines_logged_from_many_threads_reach_the_file_whole()
    {
        using var folder = new TemporaryDirectory();
        var path = folder.PathOf("vuvud.log");
        using (var file = new FileLogSink(path))
        {
            Log.AddSink(file);
            Parallel.For(0, 2000, i => Log.Warning("line " + i));
            Log.RemoveSink(file);
        }

        var lines = File.ReadAllLines(path);
        Assert.Equal(2000, lines.Length);
        var numbers = lines.Select(line => int.Parse(line.Split(" WARNING line ")[1], System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(Enumerable.Range(0, 2000), numbers.Order());
    }

    public void Dispose()
    {
        Log.RemoveSink(_sink);
        Log.Clock = _previousClock;
    }
}

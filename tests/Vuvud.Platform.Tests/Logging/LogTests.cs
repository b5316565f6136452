/*
 * Follows a line from Logger to its sinks, and from the static Log to the logger of the right
 * world. Each test has its own Logger with a memory sink attached, so tests share no lines. A
 * logger stamps each line with the time from its Clock and the level, then hands it to the sinks
 * attached at that moment. The last two tests pass this logger to a World, which makes it the
 * target of code running in that world.
 */
using Vuvud.Platform.Core;
using Vuvud.Platform.Logging;
using Vuvud.Platform.Services;
using Vuvud.Platform.Tests.Hosting;

namespace Vuvud.Platform.Tests.Logging;

public sealed class LogTests
{
    private readonly Logger _log = new();
    private readonly MemoryLogSink _sink = new();

    public LogTests() => _log.AddSink(_sink);

    [Theory]
    [InlineData(LogLevel.Info, "13:05:09.042 INFO Money is now 250")]
    [InlineData(LogLevel.Warning, "13:05:09.042 WARNING Money is now 250")]
    [InlineData(LogLevel.Error, "13:05:09.042 ERROR Money is now 250")]
    public void A_line_carries_the_wall_clock_time_and_the_level(LogLevel level, string expected)
    {
        // The 42 milliseconds must be padded to three digits, giving 09.042 and not 09.42.
        _log.Clock = new FixedClock(new DateTime(2026, 12, 30, 13, 5, 9, 42));

        switch (level)
        {
            case LogLevel.Info: _log.Info("Money is now 250"); break;
            case LogLevel.Warning: _log.Warning("Money is now 250"); break;
            default: _log.Error("Money is now 250"); break;
        }

        Assert.Equal([expected], _sink.Lines);
    }

    [Fact]
    public void Every_sink_gets_each_line_until_it_is_removed()
    {
        var other = new MemoryLogSink();
        _log.AddSink(other);
        _log.Info("both");
        _log.RemoveSink(other);
        _log.Info("first only");

        Assert.Equal(2, _sink.Lines.Count);
        // The clock is not fixed in this test, so only the end of the line can be compared.
        Assert.EndsWith(" INFO both", Assert.Single(other.Lines), StringComparison.Ordinal);
    }

    [Fact]
    public void Lines_logged_from_many_threads_reach_the_file_whole()
    {
        using var folder = new TemporaryDirectory();
        var path = folder.PathOf("vuvud.log");
        using (var file = new FileLogSink(path))
        {
            _log.AddSink(file);
            Parallel.For(0, 2000, i => _log.Warning("line " + i));
            // The sink is detached before the using block closes its file, so the logger never
            // holds a closed sink.
            _log.RemoveSink(file);
        }

        var lines = File.ReadAllLines(path);
        Assert.Equal(2000, lines.Length);
        // Two lines run together or one cut short would break the count, the split or the parse.
        // The order is free, since the threads race, so the numbers are sorted before comparing.
        var numbers = lines.Select(line => int.Parse(line.Split(" WARNING line ")[1], System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(Enumerable.Range(0, 2000), numbers.Order());
    }

    [Fact]
    public void Vibrations_are_recorded_but_kept_out_of_the_log_while_other_service_calls_are_logged()
    {
        // The services are given no logger, so the world has to be current for their lines to
        // arrive in _sink.
        new World(log: _log).MakeCurrent();
        var services = new RecordedServices();
        for (var i = 0; i < 100; i++)
            services.Vibrate(50);
        services.RequestReview();

        Assert.Equal(100, services.Count("[vibration] 50 ms"));
        Assert.EndsWith(" INFO [review] request (recorded)", Assert.Single(_sink.Lines), StringComparison.Ordinal);
    }

    [Fact]
    public void Code_logs_to_the_world_running_on_its_thread_and_outside_any_world_to_the_host()
    {
        var mine = new World(log: _log);
        var other = new World();
        var otherSink = new MemoryLogSink();
        other.Log.AddSink(otherSink);

        // Made current after both worlds exist, so that mine is the current one whatever creating
        // the other did.
        mine.MakeCurrent();
        Log.Warning("in my world");
        Logger? fromElsewhere = null;
        var outside = new Thread(() => fromElsewhere = Log.Current); // a fresh thread runs no world
        outside.Start();
        // Join makes sure the thread has stored its result before it is read below.
        outside.Join();

        Assert.EndsWith(" WARNING in my world", Assert.Single(_sink.Lines), StringComparison.Ordinal);
        Assert.Empty(otherSink.Lines);
        Assert.Same(Log.Host, fromElsewhere);
    }
}

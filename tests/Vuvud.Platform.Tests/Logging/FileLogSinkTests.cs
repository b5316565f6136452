/*
 * Tests FileLogSink on a real file in a temporary folder that each test case gets anew. The sink
 * appends to vuvud.log and, once that file is over the roll size, moves it to vuvud.log.1,
 * replacing what was there, and starts a new one. The tests cover rolling both on opening and in
 * the middle of a session.
 */
using Vuvud.Platform.Logging;
using Vuvud.Platform.Tests.Hosting;

namespace Vuvud.Platform.Tests.Logging;

public sealed class FileLogSinkTests : IDisposable
{
    private readonly TemporaryDirectory _folder = new();

    private string LogPath => _folder.PathOf("vuvud.log");

    [Fact]
    public void Lines_are_appended_and_can_be_read_while_the_game_runs()
    {
        using (var earlier = new FileLogSink(LogPath))
            earlier.Write(LogLevel.Info, "from the last session");

        using var sink = new FileLogSink(LogPath);
        sink.Write(LogLevel.Error, "before a crash");

        // The sink is still open here, so the line must reach the file without waiting for
        // Dispose, and the reader has to share write access with the sink.
        using var reader = new StreamReader(new FileStream(LogPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        Assert.Equal("from the last session\nbefore a crash\n", reader.ReadToEnd());
    }

    [Theory]
    [InlineData(FileLogSink.RollSize, false)]
    [InlineData(FileLogSink.RollSize + 1, true)]
    public void A_log_over_a_megabyte_is_kept_as_the_previous_one(long size, bool rolls)
    {
        // One byte per character, so the file is exactly size bytes long: at RollSize it is still
        // appended to, one byte more and it rolls.
        var old = new string('o', (int)size);
        File.WriteAllText(LogPath, old);
        File.WriteAllText(LogPath + ".1", "the session before");

        using (var sink = new FileLogSink(LogPath))
            sink.Write(LogLevel.Info, "new");

        Assert.Equal(rolls ? "new\n" : old + "new\n", File.ReadAllText(LogPath));
        Assert.Equal(rolls ? old : "the session before", File.ReadAllText(LogPath + ".1"));
    }

    [Fact]
    public void A_long_session_rolls_its_log_while_it_runs_and_keeps_every_line_in_the_two_files()
    {
        var path = _folder.PathOf("vuvud.log");
        using (var sink = new FileLogSink(path, rollSize: 4096))
        {
            for (var i = 0; i < 1000; i++)
                sink.Write(LogLevel.Info, $"line {i:0000} of a long session");
        }

        // Each line takes 28 bytes with its newline, so 64 leaves room for the line that crosses
        // the limit.
        Assert.True(new FileInfo(path).Length <= 4096 + 64);
        Assert.True(new FileInfo(path + ".1").Length <= 4096 + 64);
        var kept = File.ReadAllLines(path + ".1").Concat(File.ReadAllLines(path)).ToList();
        Assert.Equal("line 0999 of a long session", kept[^1]);
        // Earlier rolls have dropped the oldest lines, but what is left must have no gap: 200 kept
        // lines would have to be 0800 to 0999.
        Assert.Equal(Enumerable.Range(1000 - kept.Count, kept.Count).Select(i => $"line {i:0000} of a long session"), kept);
    }

    public void Dispose() => _folder.Dispose();
}

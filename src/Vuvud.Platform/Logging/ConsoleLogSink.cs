namespace Vuvud.Platform.Logging;

/// <summary>
/// Writes log lines to standard error, so standard output stays free for what commands print
/// (the content check, the reminder list).
/// </summary>
public sealed class ConsoleLogSink : ILogSink
{
    public void Write(LogLevel level, string line) => Console.Error.WriteLine(line);
}

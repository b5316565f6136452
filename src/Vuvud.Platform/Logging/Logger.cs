using System.Globalization;
using Vuvud.Platform.Services;

namespace Vuvud.Platform.Logging;

/// <summary>
/// A log: plain text lines for testers, "HH:mm:ss.fff LEVEL message", sent to every attached sink.
/// Audio and file threads log too, so sinks are written one line at a time under a lock.
/// </summary>
public sealed class Logger
{
    private readonly Lock _gate = new();
    private readonly List<ILogSink> _sinks = [];
    private IClock _clock = new SystemClock();

    /// <summary>The wall clock that stamps lines; it keeps running while game time is paused or scaled.</summary>
    public IClock Clock
    {
        get { lock (_gate) return _clock; }
        set { lock (_gate) _clock = value; }
    }

    public void AddSink(ILogSink sink)
    {
        ArgumentNullException.ThrowIfNull(sink);
        lock (_gate) _sinks.Add(sink);
    }

    public void RemoveSink(ILogSink sink)
    {
        lock (_gate) _sinks.Remove(sink);
    }

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    internal static string Format(DateTime time, LogLevel level, string message) =>
        string.Create(CultureInfo.InvariantCulture, $"{time:HH:mm:ss.fff} {Label(level)} {message}");

    private void Write(LogLevel level, string message)
    {
        lock (_gate)
        {
            if (_sinks.Count == 0)
                return;
            var line = Format(_clock.Now, level, message);
            foreach (var sink in _sinks)
                sink.Write(level, line);
        }
    }

    private static string Label(LogLevel level) => level switch
    {
        LogLevel.Info => "INFO",
        LogLevel.Warning => "WARNING",
        LogLevel.Error => "ERROR",
        _ => throw new ArgumentOutOfRangeException(nameof(level), level, null),
    };
}

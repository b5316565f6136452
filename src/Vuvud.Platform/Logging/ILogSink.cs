namespace Vuvud.Platform.Logging;

/// <summary>Somewhere log lines go. Lines arrive already formatted, without a line break.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string line);
}

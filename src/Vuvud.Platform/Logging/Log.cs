using Vuvud.Platform.Core;

namespace Vuvud.Platform.Logging;

/// <summary>
/// Where code writes its log lines: the log of the world running on this thread, or the host's log
/// for code that runs outside any world (a command before its world exists, a background thread).
/// </summary>
public static class Log
{
    /// <summary>The host's log; the program gives its world this same log, so every line lands in one file.</summary>
    public static Logger Host { get; } = new();

    /// <summary>The log lines written now go to.</summary>
    public static Logger Current => World.HasCurrent ? World.Current.Log : Host;

    public static void Info(string message) => Current.Info(message);

    public static void Warning(string message) => Current.Warning(message);

    public static void Error(string message) => Current.Error(message);
}

/*
 * Severity that Logger turns into a label and hands to sinks.
 */
namespace Vuvud.Platform.Logging;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

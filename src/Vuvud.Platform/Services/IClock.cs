namespace Vuvud.Platform.Services;

/// <summary>
/// The device's date and time. Game time (frame time, time scale) lives elsewhere; this is the wall clock that
/// log lines, reminders and dated file names read, so tests can pin it.
/// </summary>
public interface IClock
{
    /// <summary>The device's local date and time.</summary>
    DateTime Now { get; }

    /// <summary>The same instant in UTC.</summary>
    DateTime UtcNow { get; }
}

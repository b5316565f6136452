namespace Vuvud.Platform.Services;

/// <summary>A clock that stands still until told to move, for tests.</summary>
public sealed class FixedClock : IClock
{
    public FixedClock(DateTime now, TimeSpan utcOffset = default)
    {
        Now = now;
        UtcOffset = utcOffset;
    }

    public DateTime Now { get; set; }

    /// <summary>How far local time is ahead of UTC.</summary>
    public TimeSpan UtcOffset { get; set; }

    public DateTime UtcNow => DateTime.SpecifyKind(Now - UtcOffset, DateTimeKind.Utc);

    public void Advance(TimeSpan by) => Now += by;
}

namespace Vuvud.Platform.Services;

/// <summary>The real wall clock of the machine.</summary>
public sealed class SystemClock : IClock
{
    public DateTime Now
    {
        get
        {
            // The one place in the engine allowed to read the local time directly; everything else asks an IClock.
#pragma warning disable RS0030
            return DateTime.Now;
#pragma warning restore RS0030
        }
    }

    public DateTime UtcNow
    {
        get
        {
            // Likewise the one place that reads UTC directly.
#pragma warning disable RS0030
            return DateTime.UtcNow;
#pragma warning restore RS0030
        }
    }
}

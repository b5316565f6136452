using System.Globalization;

namespace Vuvud.Platform.Services;

/// <summary>A reminder in the local schedule: its channel, what it says, when it is due (local time) and its large icon's name.</summary>
public sealed record LocalNotification(string Channel, string Title, string Text, DateTime DueLocal, string LargeIcon = "")
{
    /// <summary>How the schedule lists it: channel, due time to the minute, title, text.</summary>
    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{Channel} {DueLocal:yyyy-MM-dd HH:mm} {Title}: {Text}");
}

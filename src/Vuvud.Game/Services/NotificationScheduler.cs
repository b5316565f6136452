using Vuvud.Platform.Core;
using Vuvud.Platform.Services;

namespace Vuvud.Game.Services;

/// <summary>
/// Schedules the reminder notifications through the device's notification service. Errors of the service reach
/// the caller, which ignores them: a reminder that cannot be set must never stop the game.
/// </summary>
public static class NotificationScheduler
{
    public static void CancelAll() => Service?.CancelAll();

    /// <summary>The reminders' channels all carry these: the name and description as the game registers them, shown high.</summary>
    public const string ChannelName = "name";
    public const string ChannelDescription = "D";

    /// <summary>The app's icon, shown large on every reminder (and on the in-game banner).</summary>
    public const string LargeIcon = "appicon";

    public static void CreateChannel(string id) =>
        Service?.CreateChannel(new NotificationChannel(id, ChannelName, ChannelDescription, NotificationImportance.High));

    /// <summary>A reminder on channel <paramref name="id"/>, due <paramref name="hours"/> hours from now (local time).</summary>
    public static void SendNotification(string id, string title, string text, double hours)
    {
        var clock = World.Current.Services.Get<IClock>();
        Service?.Schedule(id, title, text, clock.Now.AddHours(hours), LargeIcon);
    }

    private static INotificationService? Service => World.Current.Services.Find<INotificationService>();
}

using Vuvud.Platform.Core;
using Vuvud.Platform.Services;

namespace Vuvud.Game.Services;

/// <summary>
/// Schedules the reminder notifications through the device's notification service. Errors of the service reach
/// the caller, which ignores them: a reminder that cannot be set must never stop the game.
/// </summary>
public static class Notification_Manager
{
    public static void CancelAll() => Service?.CancelAll();

    public static void CreateNotifChannle(string id) => Service?.CreateChannel(id);

    /// <summary>A reminder on channel <paramref name="id"/>, due <paramref name="H"/> hours from now (local time).</summary>
    public static void SendNotification(string id, string Title, string Text, double H)
    {
        var clock = World.Current.Services.Get<IClock>();
        Service?.Schedule(id, Title, Text, clock.Now.AddHours(H));
    }

    private static INotificationService? Service => World.Current.Services.Find<INotificationService>();
}

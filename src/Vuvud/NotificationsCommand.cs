using System.CommandLine;
using Vuvud.Platform.Hosting;
using Vuvud.Platform.Services;

namespace Vuvud;

/// <summary>
/// Lists the reminders a save has scheduled, soonest first, one line each: channel, due local time, title, text.
/// It only reads: the file is left as it is even when it cannot be read, and a running game is not disturbed.
/// </summary>
public static class NotificationsCommand
{
    public static Command Definition()
    {
        var command = new Command("notifications", "List the scheduled reminders: channel, due time, title, text.");
        command.SetAction(r => Run(r.GetValue(CommandLine.DataDir), Console.Out, Console.Error));
        return command;
    }

    public static int Run(string? dataDir, TextWriter output, TextWriter errors)
    {
        var file = Path.Combine(Path.GetFullPath(dataDir ?? DataDirectory.Default()), LocalNotificationService.FileName);
        IReadOnlyList<LocalNotification> scheduled;
        try
        {
            scheduled = LocalNotificationService.ReadScheduled(file);
        }
        catch (InvalidDataException e)
        {
            errors.WriteLine($"The reminders at {file} cannot be read: {e.Message}. The game moves the file aside when it next starts.");
            return 1;
        }

        foreach (var n in scheduled)
        {
            output.WriteLine(n);
        }

        if (scheduled.Count == 0)
        {
            errors.WriteLine($"No reminders are scheduled in {file}.");
        }

        return 0;
    }
}

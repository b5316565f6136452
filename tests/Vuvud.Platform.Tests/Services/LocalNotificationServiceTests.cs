/*
 * Checks that LocalNotificationService keeps its channels and reminders in a file that a later
 * instance can read. Tests write a pair of reminders through ScheduleReminders, then look at the
 * file with the static ReadScheduled or open a second service on the same folder, which stands for
 * a restart. The fixed clock supplies the time from which due times are worked out and the stamp
 * in the name of a damaged file.
 */
using Vuvud.Platform.Services;
using Vuvud.Platform.Tests.Hosting;

namespace Vuvud.Platform.Tests.Services;

/// <summary>The reminder schedule kept in the data folder: what is scheduled survives a restart, a damaged file is kept.</summary>
public sealed class LocalNotificationServiceTests : IDisposable
{
    private readonly TemporaryDirectory folder = new();
    private readonly FixedClock clock = new(new DateTime(2026, 5, 1, 23, 30, 0));

    private string FilePath => folder.PathOf(LocalNotificationService.FileName);

    /// <summary>
    /// For files expected to be sound: it fails the test if opening reports a recovery. The
    /// damaged-file test therefore calls the service's own Open for its first opening.
    /// </summary>
    private LocalNotificationService Open()
    {
        var service = LocalNotificationService.Open(folder.Path, clock, out var recovery);
        Assert.Null(recovery);
        return service;
    }

    /// <summary>
    /// Cancels first so that repeated calls leave one pair. Each channel has to exist before its
    /// reminder, as Schedule throws for an unknown one; creating a channel again does not list it
    /// twice.
    /// </summary>
    private void ScheduleReminders(LocalNotificationService service, string title, string text)
    {
        service.CancelAll();
        service.CreateChannel(new NotificationChannel("D1Notification", "name", "D", NotificationImportance.High));
        service.Schedule("D1Notification", title, text, clock.Now.AddHours(22), "appicon");
        service.CreateChannel(new NotificationChannel("48Hours", "name", "D", NotificationImportance.High));
        service.Schedule("48Hours", title, text, clock.Now.AddHours(47), "appicon");
    }

    [Fact]
    public void What_is_scheduled_is_read_back_by_a_fresh_instance_and_listed_soonest_first()
    {
        ScheduleReminders(Open(), "Wrong Number", "Still standing outside that door?");

        var reopened = Open();
        Assert.Equal(["D1Notification", "48Hours"], reopened.Channels);
        Assert.Equal(
            [
                "D1Notification 2026-05-02 21:30 Wrong Number: Still standing outside that door?", // 23:30 + 22 h
                "48Hours 2026-05-03 22:30 Wrong Number: Still standing outside that door?",
            ],
            LocalNotificationService.ReadScheduled(FilePath).Select(n => n.ToString()));
        Assert.Equal(reopened.Scheduled, LocalNotificationService.ReadScheduled(FilePath));
        Assert.All(reopened.Scheduled, n => Assert.Equal("appicon", n.LargeIcon));
        // No temporary file may be left beside the schedule once it is written.
        Assert.Empty(Directory.GetFiles(folder.Path, "*.tmp"));
    }

    /// <summary>
    /// A missing icon reads as empty text and does not count as damage, which Open confirms. A
    /// missing due time, in contrast, makes the whole file damaged.
    /// </summary>
    [Fact]
    public void A_schedule_written_before_reminders_carried_an_icon_still_reads()
    {
        File.WriteAllText(FilePath, """{ "channels": ["D1Notification"], "notifications": [{ "channel": "D1Notification", "title": "T", "text": "X", "due": "2026-05-02T21:30:00" }] }""");
        var reminder = Assert.Single(Open().Scheduled);
        Assert.Equal(("T", ""), (reminder.Title, reminder.LargeIcon));
    }

    [Fact]
    public void Scheduling_again_after_cancelling_leaves_one_pair()
    {
        var service = Open();
        ScheduleReminders(service, "Rocco", "U UP?? ITS LEG DAY!!!");
        clock.Advance(TimeSpan.FromHours(3));
        ScheduleReminders(service, "Elio", "i wrote something. about you. sort of.");

        var listed = LocalNotificationService.ReadScheduled(FilePath);
        Assert.Equal(["Elio", "Elio"], listed.Select(n => n.Title));
        // The clock went from 23:30 to 02:30 on 2 May, and 22 hours later is 00:30 on 3 May. The
        // time of the first call would have given 21:30 on 2 May.
        Assert.Equal(new DateTime(2026, 5, 3, 0, 30, 0), listed[0].DueLocal);

        Open().CancelAll();
        Assert.Empty(LocalNotificationService.ReadScheduled(FilePath));
        Assert.Equal(["D1Notification", "48Hours"], Open().Channels); // cancelling keeps the channels
    }

    [Fact]
    public void A_due_reminder_is_handed_over_once_and_leaves_the_file()
    {
        var service = Open();
        ScheduleReminders(service, "Gustav", "Vuvud. A small matter. Please reply.");
        var taken = new List<LocalNotification>();

        // One second before the first reminder is due nothing is taken. At 30 hours the 22-hour
        // reminder is due and the 47-hour one is not, and asking again for the same moment finds
        // nothing more. The time is an argument, so the clock itself stays put.
        Assert.Equal(0, service.TakeDue(clock.Now.AddHours(22).AddSeconds(-1), taken));
        Assert.Equal(1, service.TakeDue(clock.Now.AddHours(30), taken));
        Assert.Equal(0, service.TakeDue(clock.Now.AddHours(30), taken));

        Assert.Equal("D1Notification", Assert.Single(taken).Channel);
        // Read through a new instance, so the taken reminder must have left the file and not just
        // the memory of the first service.
        Assert.Equal("48Hours", Assert.Single(Open().Scheduled).Channel);
    }

    [Fact]
    public void A_reminder_on_a_channel_never_created_is_refused_and_not_written()
    {
        var service = Open();

        Assert.Throws<InvalidOperationException>(() => service.Schedule("48Hours", "T", "X", clock.Now.AddHours(1), "appicon"));
        // Neither opening the service nor the refused call may create the file.
        Assert.False(File.Exists(FilePath));
    }

    /// <summary>
    /// In order: text that is not JSON, a list in place of the object, no notifications, a channel
    /// that is not text, no due time, and a due time that is not a date. One bad entry condemns the
    /// whole file.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[]")]
    [InlineData("""{"channels": ["D1Notification"]}""")]
    [InlineData("""{"channels": [1], "notifications": []}""")]
    [InlineData("""{"channels": [], "notifications": [{"channel": "D1Notification", "title": "T", "text": "X"}]}""")]
    [InlineData("""{"channels": [], "notifications": [{"channel": "D1Notification", "title": "T", "text": "X", "due": "tomorrow"}]}""")]
    public void A_damaged_file_is_moved_aside_with_a_message_and_a_new_schedule_started(string contents)
    {
        File.WriteAllText(FilePath, contents);

        var service = LocalNotificationService.Open(folder.Path, clock, out var recovery);

        // The suffix is the clock's time, 1 May 2026 at 23:30:00, as date and time digits.
        var movedTo = FilePath + ".damaged-20260501-233000";
        Assert.NotNull(recovery);
        Assert.Contains(FilePath, recovery);
        Assert.Contains(movedTo, recovery);
        Assert.Equal(contents, File.ReadAllText(movedTo));
        Assert.Empty(service.Scheduled);
        ScheduleReminders(service, "T", "X");
        // The new schedule takes the old file name, and opening it reports no further recovery.
        Assert.Equal(2, Open().Scheduled.Count);
    }

    public void Dispose() => folder.Dispose();
}

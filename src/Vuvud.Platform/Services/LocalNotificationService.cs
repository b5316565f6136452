using System.Globalization;
using System.Text.Json;
using Vuvud.Platform.Logging;

namespace Vuvud.Platform.Services;

/// <summary>
/// The desktop's notification service: channels and scheduled reminders kept in a file of the data folder, so
/// they outlive the game like a phone's would. A reminder that falls due is handed once to whoever shows it
/// (<see cref="TakeDue"/>) and leaves the schedule. A file that cannot be read is moved aside, never overwritten.
/// </summary>
public sealed class LocalNotificationService : INotificationService
{
    public const string FileName = "notifications.json";

    // Local time without an offset: a reminder set for 21:30 stays at 21:30 on the wall clock.
    private const string TimeFormat = "yyyy-MM-dd'T'HH:mm:ss";

    private readonly string? path;
    private readonly List<string> channels;
    private readonly List<LocalNotification> scheduled;

    /// <summary>A schedule in memory only, for tests and tools.</summary>
    public LocalNotificationService()
        : this(null, [], [])
    {
    }

    private LocalNotificationService(string? path, List<string> channels, List<LocalNotification> scheduled)
    {
        this.path = path;
        this.channels = channels;
        this.scheduled = scheduled;
    }

    public IReadOnlyList<string> Channels => channels;

    /// <summary>The reminders still to come, soonest first.</summary>
    public IReadOnlyList<LocalNotification> Scheduled => scheduled;

    /// <summary>
    /// Opens the schedule of <paramref name="dataDir"/>, creating none until something is scheduled. A damaged
    /// file is moved aside and the schedule starts empty; <paramref name="recoveryMessage"/> says where it went.
    /// </summary>
    public static LocalNotificationService Open(string dataDir, IClock clock, out string? recoveryMessage)
    {
        var file = Path.Combine(Path.GetFullPath(dataDir), FileName);
        recoveryMessage = null;
        try
        {
            var (channels, scheduled) = Read(file);
            return new LocalNotificationService(file, channels, scheduled);
        }
        catch (InvalidDataException e)
        {
            var movedTo = ServiceFile.MoveAside(file, clock.Now);
            recoveryMessage = $"The scheduled reminders at {file} could not be read ({e.Message}). "
                + $"The old file was kept as {movedTo}.";
            Log.Error(recoveryMessage);
            return new LocalNotificationService(file, [], []);
        }
    }

    /// <summary>The reminders scheduled in the file at <paramref name="file"/>, without changing it.</summary>
    /// <exception cref="InvalidDataException">The file is not a schedule; the message says why.</exception>
    public static IReadOnlyList<LocalNotification> ReadScheduled(string file) => Read(file).Scheduled;

    public void CancelAll()
    {
        scheduled.Clear();
        Save();
    }

    /// <summary>Registers a channel; registering one again changes nothing. The file keeps its identifier.</summary>
    public void CreateChannel(NotificationChannel channel)
    {
        if (!channels.Contains(channel.Id))
        {
            channels.Add(channel.Id);
            Save();
        }
    }

    /// <exception cref="InvalidOperationException">No channel <paramref name="channel"/> was created.</exception>
    public void Schedule(string channel, string title, string text, DateTime dueLocal, string largeIcon)
    {
        // A phone drops a notification posted to a channel it does not know; saying so is kinder to the caller.
        if (!channels.Contains(channel))
        {
            throw new InvalidOperationException($"No notification channel '{channel}' was created.");
        }

        var notification = new LocalNotification(channel, title, text, Truncate(dueLocal), largeIcon);
        var at = scheduled.FindIndex(n => n.DueLocal > notification.DueLocal);
        scheduled.Insert(at < 0 ? scheduled.Count : at, notification);
        Save();
    }

    /// <summary>
    /// Moves every reminder due at <paramref name="nowLocal"/> into <paramref name="into"/> and out of the
    /// schedule; returns how many. A failed write is logged, not thrown: the reminders were handed over, and the
    /// next change writes the schedule again.
    /// </summary>
    public int TakeDue(DateTime nowLocal, List<LocalNotification> into)
    {
        var due = 0;
        while (due < scheduled.Count && scheduled[due].DueLocal <= nowLocal)
        {
            into.Add(scheduled[due]);
            due++;
        }

        if (due > 0)
        {
            scheduled.RemoveRange(0, due);
            try
            {
                Save();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"The reminder schedule could not be written: {e.Message}");
            }
        }

        return due;
    }

    // The file keeps whole seconds; so does memory, so what is read back equals what was scheduled.
    private static DateTime Truncate(DateTime t) => new(t.Ticks - (t.Ticks % TimeSpan.TicksPerSecond), DateTimeKind.Unspecified);

    private void Save()
    {
        if (path == null)
        {
            return;
        }

        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteStartArray("channels");
            foreach (var channel in channels)
            {
                json.WriteStringValue(channel);
            }

            json.WriteEndArray();
            json.WriteStartArray("notifications");
            foreach (var n in scheduled)
            {
                json.WriteStartObject();
                json.WriteString("channel", n.Channel);
                json.WriteString("title", n.Title);
                json.WriteString("text", n.Text);
                json.WriteString("due", n.DueLocal.ToString(TimeFormat, CultureInfo.InvariantCulture));
                json.WriteString("largeIcon", n.LargeIcon);
                json.WriteEndObject();
            }

            json.WriteEndArray();
            json.WriteEndObject();
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        ServiceFile.WriteAtomically(path, buffer.ToArray());
    }

    private static (List<string> Channels, List<LocalNotification> Scheduled) Read(string file)
    {
        if (!File.Exists(file))
        {
            return ([], []);
        }

        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(File.ReadAllBytes(file));
        }
        catch (JsonException e)
        {
            throw new InvalidDataException("it is not JSON: " + e.Message, e);
        }
        catch (IOException e)
        {
            throw new InvalidDataException("it cannot be read: " + e.Message, e);
        }

        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                throw new InvalidDataException("it does not hold an object");
            }

            var channels = new List<string>();
            foreach (var channel in Array(root, "channels"))
            {
                channels.Add(channel.ValueKind == JsonValueKind.String ? channel.GetString()! : throw new InvalidDataException("a channel is not a name"));
            }

            var scheduled = new List<LocalNotification>();
            foreach (var n in Array(root, "notifications"))
            {
                if (n.ValueKind != JsonValueKind.Object)
                {
                    throw new InvalidDataException("a notification is not an object");
                }

                var due = Text(n, "due");
                if (!DateTime.TryParseExact(due, TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var dueLocal))
                {
                    throw new InvalidDataException($"the due time '{due}' is not a date and time");
                }

                // A schedule written before reminders carried an icon reads as having none.
                var icon = n.TryGetProperty("largeIcon", out var i) && i.ValueKind == JsonValueKind.String ? i.GetString()! : "";
                scheduled.Add(new LocalNotification(Text(n, "channel"), Text(n, "title"), Text(n, "text"), dueLocal, icon));
            }

            // Soonest first; reminders due at the same minute keep the order they were scheduled in.
            return (channels, [.. scheduled.OrderBy(n => n.DueLocal)]);
        }
    }

    private static JsonElement.ArrayEnumerator Array(JsonElement root, string name) =>
        root.TryGetProperty(name, out var list) && list.ValueKind == JsonValueKind.Array
            ? list.EnumerateArray()
            : throw new InvalidDataException($"'{name}' is missing or not a list");

    private static string Text(JsonElement notification, string name) =>
        notification.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String
            ? value.GetString()!
            : throw new InvalidDataException($"a notification has no '{name}' text");
}

using System.Globalization;
using System.Text.Json;
using Vuvud.Platform.Logging;

namespace Vuvud.Platform.Services;

/// <summary>
/// The desktop's review service. A launched flow shows the game's own rating prompt (<see cref="ShowPrompt"/>);
/// each answer is kept in a file of the data folder and logged. Like a store, it never asks a player who has
/// rated, and after a prompt it stays quiet for <see cref="QuietTime"/>, so a level retried again and again does
/// not ask at every retry. A rating "opens the store page", which on the desktop is a line in the log.
/// </summary>
public sealed class LocalReviewService : IReviewFlowService
{
    public const string FileName = "review.json";
    public const int MaxRating = 5;
    public static readonly TimeSpan QuietTime = TimeSpan.FromHours(1);

    private const string TimeFormat = "yyyy-MM-dd'T'HH:mm:ss";

    private readonly string? path;
    private readonly IClock clock;
    private readonly List<(DateTime AtLocal, ReviewAnswer Answer)> answers;
    private readonly HashSet<ReviewInfo> granted = [];
    private bool promptOpen;

    /// <summary>Answers kept in memory only, for tests and tools.</summary>
    public LocalReviewService(IClock clock)
        : this(null, clock, [])
    {
    }

    private LocalReviewService(string? path, IClock clock, List<(DateTime, ReviewAnswer)> answers)
    {
        this.path = path;
        this.clock = clock;
        this.answers = answers;
    }

    /// <summary>The game's rating prompt: shown with the call that takes the player's answer.</summary>
    public Action<Action<ReviewAnswer>>? ShowPrompt { get; set; }

    /// <summary>Every answer given, oldest first, with the local time it was given.</summary>
    public IReadOnlyList<(DateTime AtLocal, ReviewAnswer Answer)> Answers => answers;

    /// <summary>
    /// Opens the answers kept in <paramref name="dataDir"/>. A damaged file is moved aside and the history
    /// starts empty; <paramref name="recoveryMessage"/> says where it went.
    /// </summary>
    public static LocalReviewService Open(string dataDir, IClock clock, out string? recoveryMessage)
    {
        var file = Path.Combine(Path.GetFullPath(dataDir), FileName);
        recoveryMessage = null;
        try
        {
            return new LocalReviewService(file, clock, Read(file));
        }
        catch (InvalidDataException e)
        {
            var movedTo = ServiceFile.MoveAside(file, clock.Now);
            recoveryMessage = $"The rating answers at {file} could not be read ({e.Message}). The old file was kept as {movedTo}.";
            Log.Error(recoveryMessage);
            return new LocalReviewService(file, clock, []);
        }
    }

    public void RequestReviewFlow(Action<ReviewFlowRequest> completed)
    {
        if (ShowPrompt == null)
        {
            completed(new ReviewFlowRequest(null, "the game shows no rating prompt"));
            return;
        }

        var info = new ReviewInfo();
        granted.Add(info);
        Log.Info("[review] request granted");
        completed(new ReviewFlowRequest(info, null));
    }

    public void LaunchReviewFlow(ReviewInfo info, Action? completed = null)
    {
        if (!granted.Remove(info) || promptOpen || ShowPrompt == null || !WouldAsk())
        {
            completed?.Invoke();
            return;
        }

        promptOpen = true;
        Log.Info("[review] prompt shown");
        ShowPrompt(answer =>
        {
            if (!promptOpen)
            {
                return;
            }

            promptOpen = false;
            Keep(answer);
            completed?.Invoke();
        });
    }

    // The store's own rule, roughly: one rating is enough, and one prompt an hour at most.
    private bool WouldAsk()
    {
        if (answers.Count == 0)
        {
            return true;
        }

        return !answers.Exists(a => a.Answer.IsRated) && clock.Now - answers[^1].AtLocal >= QuietTime;
    }

    private void Keep(ReviewAnswer answer)
    {
        var rating = Math.Clamp(answer.Rating, 0, MaxRating);
        answers.Add((clock.Now, new ReviewAnswer(rating)));
        if (rating > 0)
        {
            Log.Info($"[review] rated {rating.ToString(CultureInfo.InvariantCulture)} of {MaxRating.ToString(CultureInfo.InvariantCulture)}; launching the store page (the desktop has none to open)");
        }
        else
        {
            Log.Info("[review] not now");
        }

        try
        {
            Save();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The answer is still remembered for this run; the review service's failures never reach the game.
            Log.Warning($"The rating answer could not be written: {e.Message}");
        }
    }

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
            json.WriteStartArray("answers");
            foreach (var (at, answer) in answers)
            {
                json.WriteStartObject();
                json.WriteString("at", at.ToString(TimeFormat, CultureInfo.InvariantCulture));
                json.WriteNumber("rating", answer.Rating);
                json.WriteEndObject();
            }

            json.WriteEndArray();
            json.WriteEndObject();
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        ServiceFile.WriteAtomically(path, buffer.ToArray());
    }

    private static List<(DateTime, ReviewAnswer)> Read(string file)
    {
        if (!File.Exists(file))
        {
            return [];
        }

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(file));
            var list = new List<(DateTime, ReviewAnswer)>();
            foreach (var entry in document.RootElement.GetProperty("answers").EnumerateArray())
            {
                var at = entry.GetProperty("at").GetString();
                var rating = entry.GetProperty("rating").GetInt32();
                if (!DateTime.TryParseExact(at, TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var when)
                    || rating is < 0 or > MaxRating)
                {
                    throw new InvalidDataException($"an answer reads '{at}', {rating.ToString(CultureInfo.InvariantCulture)}");
                }

                list.Add((when, new ReviewAnswer(rating)));
            }

            return list;
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or FormatException or IOException)
        {
            throw new InvalidDataException("it is not a list of answers: " + e.Message, e);
        }
    }
}

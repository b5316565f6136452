using System.Globalization;
using System.Text.Json;

namespace Vuvud.Platform.Services;

/// <summary>
/// What the local remote configuration serves and how its service behaves, read from a JSON file a tester
/// writes:
/// <code>
/// {
///   "values": { "cooldown_between_INTs": 60, "INT_in_stage": true },
///   "simulate": { "latency": 0.8, "dependencies": "available", "fetch": "completed", "lastFetch": "success", "throttledFor": 3600 }
/// }
/// </code>
/// Every "simulate" entry may be left out: the latency is <see cref="DefaultLatency"/> seconds, the dependencies
/// are available, a fetch completes when they are (and fails when they are not), and the last-fetch status
/// follows the fetch (success, failure-error, or pending for a cancelled one). A file that says something this
/// reader does not know is refused, so a misspelt setting never goes unnoticed.
/// </summary>
public sealed record RemoteConfigSettings
{
    public const float DefaultLatency = 0.5f;
    public static readonly TimeSpan DefaultThrottle = TimeSpan.FromHours(1);

    private static readonly JsonDocumentOptions Reading = new() { CommentHandling = JsonCommentHandling.Skip };

    private static readonly Dictionary<string, RemoteConfigDependencyStatus> DependencyWords = new()
    {
        ["available"] = RemoteConfigDependencyStatus.Available,
        ["unavailable-disabled"] = RemoteConfigDependencyStatus.UnavailableDisabled,
        ["unavailable-invalid"] = RemoteConfigDependencyStatus.UnavailableInvalid,
        ["unavailable-missing"] = RemoteConfigDependencyStatus.UnavailableMissing,
        ["unavailable-permission"] = RemoteConfigDependencyStatus.UnavailablePermission,
        ["unavailable-update-required"] = RemoteConfigDependencyStatus.UnavailableUpdateRequired,
        ["unavailable-updating"] = RemoteConfigDependencyStatus.UnavailableUpdating,
        ["unavailable-other"] = RemoteConfigDependencyStatus.UnavailableOther,
    };

    private static readonly Dictionary<string, RemoteConfigFetchOutcome> FetchWords = new()
    {
        ["completed"] = RemoteConfigFetchOutcome.Completed,
        ["failed"] = RemoteConfigFetchOutcome.Failed,
        ["cancelled"] = RemoteConfigFetchOutcome.Cancelled,
    };

    private static readonly Dictionary<string, (LastFetchStatus, FetchFailureReason)> LastFetchWords = new()
    {
        ["success"] = (LastFetchStatus.Success, FetchFailureReason.None),
        ["pending"] = (LastFetchStatus.Pending, FetchFailureReason.None),
        ["failure-invalid"] = (LastFetchStatus.Failure, FetchFailureReason.Invalid),
        ["failure-throttled"] = (LastFetchStatus.Failure, FetchFailureReason.Throttled),
        ["failure-error"] = (LastFetchStatus.Failure, FetchFailureReason.Error),
    };

    /// <summary>The remote values by key, as text (numbers as written, bools as "true" or "false").</summary>
    public IReadOnlyDictionary<string, string> Values { get; init; } = new Dictionary<string, string>();

    /// <summary>Real seconds between asking and the answer.</summary>
    public float Latency { get; init; } = DefaultLatency;

    public RemoteConfigDependencyStatus Dependencies { get; init; } = RemoteConfigDependencyStatus.Available;

    public RemoteConfigFetchOutcome Fetch { get; init; } = RemoteConfigFetchOutcome.Completed;

    public LastFetchStatus LastFetch { get; init; } = LastFetchStatus.Success;

    public FetchFailureReason FailureReason { get; init; } = FetchFailureReason.None;

    /// <summary>How long a throttled fetch refuses the next ones.</summary>
    public TimeSpan ThrottledFor { get; init; } = DefaultThrottle;

    /// <summary>No network: the service is there, but every fetch fails with an error and nothing is served.</summary>
    public static RemoteConfigSettings Offline { get; } = new()
    {
        Fetch = RemoteConfigFetchOutcome.Failed,
        LastFetch = LastFetchStatus.Failure,
        FailureReason = FetchFailureReason.Error,
    };

    /// <summary>The Part-style word of a status ("unavailable-missing"), as the file writes it and the log shows it.</summary>
    public static string Word(RemoteConfigDependencyStatus status) =>
        DependencyWords.First(w => w.Value == status).Key;

    /// <summary>Reads a settings file; <see cref="InvalidDataException"/> says what is wrong with it, and where.</summary>
    public static RemoteConfigSettings Read(string path)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"{path}: cannot be read: {e.Message}", e);
        }

        return Parse(text, path);
    }

    /// <summary>Reads settings from JSON text; <paramref name="source"/> names it in messages.</summary>
    public static RemoteConfigSettings Parse(string json, string source)
    {
        try
        {
            using var document = JsonDocument.Parse(json, Reading);
            return FromJson(document.RootElement);
        }
        catch (JsonException e)
        {
            var line = (e.LineNumber ?? 0) + 1;
            var column = (e.BytePositionInLine ?? 0) + 1;
            throw new InvalidDataException($"{source}:{line.ToString(CultureInfo.InvariantCulture)}:{column.ToString(CultureInfo.InvariantCulture)}: not valid JSON", e);
        }
        catch (FormatException e)
        {
            throw new InvalidDataException($"{source}: {e.Message}", e);
        }
    }

    private static RemoteConfigSettings FromJson(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object)
        {
            throw new FormatException("the file must hold one object with \"values\" and \"simulate\"");
        }

        var values = new Dictionary<string, string>();
        JsonElement? simulate = null;
        foreach (var entry in root.EnumerateObject())
        {
            switch (entry.Name)
            {
                case "values":
                    ReadValues(entry.Value, values);
                    break;
                case "simulate":
                    simulate = Expect(entry.Value, JsonValueKind.Object, "\"simulate\" must be an object");
                    break;
                default:
                    throw new FormatException($"\"{entry.Name}\" is not a setting (there are \"values\" and \"simulate\")");
            }
        }

        var settings = new RemoteConfigSettings { Values = values };
        return simulate is { } s ? Simulating(settings, s) : settings;
    }

    private static void ReadValues(JsonElement element, Dictionary<string, string> into)
    {
        foreach (var value in Expect(element, JsonValueKind.Object, "\"values\" must be an object of keys and values").EnumerateObject())
        {
            // A remote configuration holds texts; numbers and bools are kept as they are written.
            into[value.Name] = value.Value.ValueKind switch
            {
                JsonValueKind.String => value.Value.GetString()!,
                JsonValueKind.Number => value.Value.GetRawText(),
                JsonValueKind.True => "true",
                JsonValueKind.False => "false",
                _ => throw new FormatException($"\"values\".\"{value.Name}\" must be a number, true, false or a text"),
            };
        }
    }

    private static RemoteConfigSettings Simulating(RemoteConfigSettings settings, JsonElement simulate)
    {
        float? latency = null;
        RemoteConfigDependencyStatus? dependencies = null;
        RemoteConfigFetchOutcome? fetch = null;
        (LastFetchStatus, FetchFailureReason)? lastFetch = null;
        TimeSpan? throttledFor = null;
        foreach (var entry in simulate.EnumerateObject())
        {
            switch (entry.Name)
            {
                case "latency":
                    latency = (float)Seconds(entry);
                    break;
                case "dependencies":
                    dependencies = OneOf(entry, DependencyWords);
                    break;
                case "fetch":
                    fetch = OneOf(entry, FetchWords);
                    break;
                case "lastFetch":
                    lastFetch = OneOf(entry, LastFetchWords);
                    break;
                case "throttledFor":
                    throttledFor = TimeSpan.FromSeconds(Seconds(entry));
                    break;
                default:
                    throw new FormatException($"\"simulate\".\"{entry.Name}\" is not a setting (there are \"latency\", \"dependencies\", \"fetch\", \"lastFetch\" and \"throttledFor\")");
            }
        }

        var deps = dependencies ?? RemoteConfigDependencyStatus.Available;
        var outcome = fetch ?? (deps == RemoteConfigDependencyStatus.Available ? RemoteConfigFetchOutcome.Completed : RemoteConfigFetchOutcome.Failed);
        var (status, reason) = lastFetch ?? outcome switch
        {
            RemoteConfigFetchOutcome.Completed => (LastFetchStatus.Success, FetchFailureReason.None),
            RemoteConfigFetchOutcome.Failed => (LastFetchStatus.Failure, FetchFailureReason.Error),
            _ => (LastFetchStatus.Pending, FetchFailureReason.None),
        };
        return settings with
        {
            Latency = latency ?? DefaultLatency,
            Dependencies = deps,
            Fetch = outcome,
            LastFetch = status,
            FailureReason = reason,
            ThrottledFor = throttledFor ?? DefaultThrottle,
        };
    }

    private static double Seconds(JsonProperty entry)
    {
        if (entry.Value.ValueKind != JsonValueKind.Number || !entry.Value.TryGetDouble(out var seconds) || seconds < 0 || !double.IsFinite(seconds))
        {
            throw new FormatException($"\"simulate\".\"{entry.Name}\" must be a number of seconds, 0 or more");
        }

        return seconds;
    }

    private static T OneOf<T>(JsonProperty entry, Dictionary<string, T> words)
    {
        if (entry.Value.ValueKind == JsonValueKind.String && words.TryGetValue(entry.Value.GetString()!, out var found))
        {
            return found;
        }

        throw new FormatException($"\"simulate\".\"{entry.Name}\" reads {entry.Value.GetRawText()}; it must be one of {string.Join(", ", words.Keys)}");
    }

    private static JsonElement Expect(JsonElement element, JsonValueKind kind, string problem) =>
        element.ValueKind == kind ? element : throw new FormatException(problem);
}

namespace Vuvud.Platform.Services;

/// <summary>
/// Values tuned from outside the game, by key. Checking the dependencies and fetching are asynchronous: their
/// completions always come later, on the main loop (inside a frame), never inside the call that asked.
/// </summary>
public interface IRemoteConfigService
{
    /// <summary>Makes sure the service can be used; <paramref name="completed"/> gets the status.</summary>
    void CheckAndFixDependencies(Action<RemoteConfigDependencyStatus> completed);

    /// <summary>The values a key reads when the active configuration lacks it.</summary>
    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>
    /// Fetches the configuration and makes it the active one. The returned operation is pending until
    /// <paramref name="completed"/> is called with it.
    /// </summary>
    RemoteConfigFetch FetchAndActivate(Action<RemoteConfigFetch> completed);

    /// <summary>Makes the last fetched configuration the active one.</summary>
    void Activate();

    /// <summary>An active value as a 64-bit integer; 0 when absent or not a whole number.</summary>
    long GetLong(string key);

    /// <summary>An active value as a bool; false when absent or not a bool.</summary>
    bool GetBool(string key);

    /// <summary>What became of the most recent fetch.</summary>
    RemoteConfigFetchInfo LastFetchInfo { get; }
}

/// <summary>Whether the service can be used, as its dependency check reports it.</summary>
public enum RemoteConfigDependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableInvalid,
    UnavailableMissing,
    UnavailablePermission,
    UnavailableUpdateRequired,
    UnavailableUpdating,
    UnavailableOther,
}

/// <summary>How a fetch operation ended.</summary>
public enum RemoteConfigFetchOutcome
{
    Completed,
    Failed,
    Cancelled,
}

/// <summary>The status of the most recent fetch.</summary>
public enum LastFetchStatus
{
    Success,
    Failure,
    Pending,
}

/// <summary>Why the most recent fetch failed; <see cref="None"/> unless it did.</summary>
public enum FetchFailureReason
{
    None,
    Invalid,
    Throttled,
    Error,
}

/// <summary>
/// The most recent fetch: its status, why it failed, when the last successful fetch ended (local time), and
/// until when fetches are refused after a throttled one (local time).
/// </summary>
public readonly record struct RemoteConfigFetchInfo(
    LastFetchStatus LastFetchStatus,
    FetchFailureReason LastFetchFailureReason,
    DateTime FetchTime,
    DateTime ThrottledEndTime);

/// <summary>A fetch in flight; its outcome is known once it is done.</summary>
public sealed class RemoteConfigFetch
{
    public RemoteConfigFetchOutcome? Outcome { get; private set; }

    public bool IsDone => Outcome != null;

    public bool IsCanceled => Outcome == RemoteConfigFetchOutcome.Cancelled;

    public bool IsFaulted => Outcome == RemoteConfigFetchOutcome.Failed;

    public bool IsCompleted => Outcome == RemoteConfigFetchOutcome.Completed;

    internal void Finish(RemoteConfigFetchOutcome outcome) => Outcome = outcome;
}

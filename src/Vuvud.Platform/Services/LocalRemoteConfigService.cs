using System.Globalization;
using Vuvud.Platform.Logging;

namespace Vuvud.Platform.Services;

/// <summary>
/// The desktop's remote configuration: the values and the service's behaviour come from a settings file
/// (<see cref="RemoteConfigSettings"/>), and every answer arrives on the main loop after the file's latency.
/// Nothing is kept between runs: the active values are empty until a fetch of this run completes.
/// </summary>
public sealed class LocalRemoteConfigService : IRemoteConfigService
{
    public const string FileName = "remote-config.json";

    private static readonly Dictionary<string, string> Nothing = [];

    private readonly IClock clock;
    private IReadOnlyDictionary<string, string> fetched = Nothing;
    private IReadOnlyDictionary<string, string> active = Nothing;
    private IReadOnlyDictionary<string, string> defaults = Nothing;

    public LocalRemoteConfigService(RemoteConfigSettings settings, IClock clock)
    {
        Settings = settings;
        this.clock = clock;
    }

    public RemoteConfigSettings Settings { get; }

    public RemoteConfigFetchInfo LastFetchInfo { get; private set; } =
        new(LastFetchStatus.Pending, FetchFailureReason.None, DateTime.MinValue, DateTime.MinValue);

    /// <summary>
    /// The service for a run: the settings in <paramref name="file"/> when one is given, else those of
    /// <see cref="FileName"/> in <paramref name="dataDir"/>, else the game's own answer shipped as
    /// <see cref="FileName"/> in <paramref name="shippedDir"/> (what a live server would say); with none
    /// of them the configuration is offline. A given file that is missing, or a file that cannot be
    /// read, also leaves it offline, and <paramref name="problem"/> says why, for the screen and the log.
    /// </summary>
    public static LocalRemoteConfigService Open(string dataDir, string? file, IClock clock, out string? problem, string? shippedDir = null)
    {
        problem = null;
        var path = Path.GetFullPath(file ?? Path.Combine(dataDir, FileName));
        if (file == null && !File.Exists(path) && shippedDir != null && File.Exists(Path.Combine(shippedDir, FileName)))
        {
            path = Path.GetFullPath(Path.Combine(shippedDir, FileName));
        }

        if (!File.Exists(path))
        {
            if (file != null)
            {
                problem = $"The remote configuration file {path} does not exist; the remote configuration is offline.";
                Log.Error(problem);
            }
            else
            {
                Log.Info($"[remote config] no {path}: offline");
            }

            return new LocalRemoteConfigService(RemoteConfigSettings.Offline, clock);
        }

        try
        {
            var settings = RemoteConfigSettings.Read(path);
            Log.Info($"[remote config] serving {settings.Values.Count.ToString(CultureInfo.InvariantCulture)} values from {path}");
            return new LocalRemoteConfigService(settings, clock);
        }
        catch (InvalidDataException e)
        {
            problem = $"The remote configuration could not be read ({e.Message}); it is offline until the file is fixed.";
            Log.Error(problem);
            return new LocalRemoteConfigService(RemoteConfigSettings.Offline, clock);
        }
    }

    public void CheckAndFixDependencies(Action<RemoteConfigDependencyStatus> completed)
    {
        var status = Settings.Dependencies;
        RemoteConfigDelivery.After(0f, () =>
        {
            Log.Info($"[remote config] dependencies {RemoteConfigSettings.Word(status)}");
            completed(status);
        });
    }

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => this.defaults = new Dictionary<string, string>(defaults);

    public RemoteConfigFetch FetchAndActivate(Action<RemoteConfigFetch> completed)
    {
        var operation = new RemoteConfigFetch();
        Log.Info($"[remote config] fetch and activate (answer in {Settings.Latency.ToString(CultureInfo.InvariantCulture)} s)");
        RemoteConfigDelivery.After(Settings.Latency, () =>
        {
            FinishFetch(operation);
            completed(operation);
        });
        return operation;
    }

    public void Activate() => active = fetched;

    public long GetLong(string key) =>
        long.TryParse(Read(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0L;

    public bool GetBool(string key) => bool.TryParse(Read(key), out var value) && value;

    private string? Read(string key) =>
        active.TryGetValue(key, out var value) || defaults.TryGetValue(key, out value) ? value : null;

    private void FinishFetch(RemoteConfigFetch operation)
    {
        var now = clock.Now;
        if (Settings.Fetch == RemoteConfigFetchOutcome.Completed)
        {
            fetched = Settings.Values;
            Activate();
        }

        var info = LastFetchInfo with { LastFetchStatus = Settings.LastFetch, LastFetchFailureReason = Settings.FailureReason };
        if (Settings.LastFetch == LastFetchStatus.Success)
        {
            info = info with { FetchTime = now };
        }
        else if (Settings.FailureReason == FetchFailureReason.Throttled)
        {
            info = info with { ThrottledEndTime = now + Settings.ThrottledFor };
        }

        LastFetchInfo = info;
        operation.Finish(Settings.Fetch);
        var reason = Settings.LastFetch == LastFetchStatus.Failure ? " (" + Settings.FailureReason.ToString().ToLowerInvariant() + ")" : "";
        Log.Info($"[remote config] fetch {Settings.Fetch.ToString().ToLowerInvariant()}, last fetch {Settings.LastFetch.ToString().ToLowerInvariant()}{reason}");
    }
}

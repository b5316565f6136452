using System.Globalization;
using Vuvud.Platform.Core;
using Vuvud.Platform.Logging;
using Vuvud.Platform.Services;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Services;

/// <summary>
/// Fetches the remotely configured ad pacing once per launch, a moment after the game starts, and keeps it
/// in <see cref="downloadedData"/> for every scene. Nothing is stored: a launch that never completes its
/// fetch paces ads with zeros all along. Two labels tell testers how the fetch went.
/// </summary>
public sealed class RemoteConfigDownloading : Component
{
    /// <summary>Game seconds between the start and the fetch.</summary>
    public const float FetchDelay = 1.5f;

    public const string GraceTimeKey = "int_grace_time";
    public const string GraceLevelKey = "Int_grace_level";
    public const string CooldownKey = "cooldown_between_INTs";
    public const string ShowIfFailKey = "Show_int_if_fail";
    public const string InStageKey = "INT_in_stage";

    private const string DateFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>First status line; while shown, the debug line of the pacing values and the ad timer every frame.</summary>
    public Label t = null!;

    /// <summary>Second status line: how the last fetch went.</summary>
    public Label t2 = null!;

    /// <summary>The RemoteConfigDownloading of the running world, or null when it has none.</summary>
    public static RemoteConfigDownloading? instance => World.Current.Instances.Get<RemoteConfigDownloading>();

    /// <summary>The values in use; all zeros until this launch's fetch has completed.</summary>
    public RemoteConfigData downloadedData = new();

    private RemoteConfigDependencyStatus dependencyStatus = RemoteConfigDependencyStatus.UnavailableOther;
    private IRemoteConfigService? service;
    private (long GraceTime, long GraceLevel, float Timer)? shownLine;

    public bool LabelsShown => t.gameObject.ActiveSelf;

    /// <summary>Shows or hides the two status labels (for testers only; they start hidden).</summary>
    public void ShowLabels(bool shown)
    {
        t.gameObject.SetActive(shown);
        t2.gameObject.SetActive(shown);
        shownLine = null;
    }

    public void FetchRemoteConfig() => FetchDataAsync();

    public RemoteConfigFetch FetchDataAsync()
    {
        Status("Fetching data...");
        Log.Info("Fetching data...");
        return service!.FetchAndActivate(FetchComplete);
    }

    public void ShowData()
    {
        var active = service!;
        downloadedData.INT_grace_time = active.GetLong(GraceTimeKey);
        downloadedData.INT_grace_level = active.GetLong(GraceLevelKey);
        downloadedData.cooldown_between_INTs = active.GetLong(CooldownKey);
        downloadedData.Show_INT_if_fail = active.GetBool(ShowIfFailKey);
        downloadedData.INT_in_stage = active.GetBool(InStageKey);
        Status("Remote config Data Downloaded and Ready");
        Log.Info("Remote config Data Downloaded and Ready");
    }

    protected override void Awake()
    {
        // A second fetcher (its first scene built again) would fetch a second time in one launch.
        if (instance != null && instance != this)
        {
            Destroy(gameObject);
            return;
        }

        DontDestroyOnLoad(gameObject);
        World.Instances.Set(this);
    }

    protected override void Start()
    {
        service = World.Services.Find<IRemoteConfigService>();
        if (service == null)
        {
            Log.Warning("No remote configuration service: the ad pacing stays at zero.");
            return;
        }

        service.CheckAndFixDependencies(status =>
        {
            dependencyStatus = status;
            if (status == RemoteConfigDependencyStatus.Available)
            {
                InitializeRemoteConfig();
            }
            else
            {
                Log.Error($"Could not resolve all remote config dependencies: {RemoteConfigSettings.Word(status)}");
            }
        });
        Invoke(FetchRemoteConfig, FetchDelay);
    }

    protected override void Update()
    {
        // The debug line is written only while testers can see it: built anew only when a number moved.
        if (!t.gameObject.ActiveSelf)
        {
            return;
        }

        (long GraceTime, long GraceLevel, float Timer) line = (
            downloadedData.INT_grace_time,
            downloadedData.INT_grace_level,
            AdManager.adManager?.timer ?? 0f);
        if (shownLine == line)
        {
            return;
        }

        shownLine = line;
        t.Text = line.GraceTime.ToString(CultureInfo.InvariantCulture) + "  "
            + line.GraceLevel.ToString(CultureInfo.InvariantCulture)
            + line.Timer.ToString(CultureInfo.InvariantCulture);
    }

    private void InitializeRemoteConfig()
    {
        service!.SetDefaults(new Dictionary<string, string>());
        Log.Info("Remote config ready!");
    }

    private void FetchComplete(RemoteConfigFetch operation)
    {
        if (operation.IsCanceled)
        {
            Log.Warning("Fetch canceled.");
            Status("Fetch canceled..");
        }
        else if (operation.IsFaulted)
        {
            Log.Warning("Fetch encountered an error.");
            Status("Fetch encountered an error.");
        }
        else if (operation.IsCompleted)
        {
            ShowData();
            Status("Fetch completed successfully!");
            Log.Info("Fetch completed successfully!");
        }

        var info = service!.LastFetchInfo;
        switch (info.LastFetchStatus)
        {
            case LastFetchStatus.Success:
                service.Activate();
                var fetchTime = info.FetchTime.ToString(DateFormat, CultureInfo.InvariantCulture);
                Log.Info($"Remote data loaded and ready (last fetch time {fetchTime}).");
                t2.Text = "Remote data loaded and ready (last fetch time " + fetchTime;
                ShowData();
                Log.Info("5");
                break;
            case LastFetchStatus.Failure when info.LastFetchFailureReason == FetchFailureReason.Throttled:
                Report("Fetch throttled until " + info.ThrottledEndTime.ToString(DateFormat, CultureInfo.InvariantCulture));
                break;
            case LastFetchStatus.Failure when info.LastFetchFailureReason == FetchFailureReason.Error:
                Report("Fetch failed for unknown reason");
                break;
            case LastFetchStatus.Pending:
                Report("Latest Fetch call still pending.");
                break;
        }
    }

    // A status shows on the first line until the next frame writes the debug line over it.
    private void Status(string status)
    {
        t.Text = status;
        shownLine = null;
    }

    private void Report(string outcome)
    {
        t2.Text = outcome;
        Log.Warning(outcome);
    }
}

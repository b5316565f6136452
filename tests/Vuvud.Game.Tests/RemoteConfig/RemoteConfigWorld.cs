using Vuvud.Game.Scenes;
using Vuvud.Game.Services;
using Vuvud.Platform.Core;
using Vuvud.Platform.Hosting;
using Vuvud.Platform.Logging;
using Vuvud.Platform.Services;

namespace Vuvud.Game.Tests.RemoteConfig;

/// <summary>
/// A world whose scene "A" builds the remote configuration fetcher (scene "B" holds nothing), served from the
/// given settings file text, with the log kept. The first frame runs the fetcher's start.
/// </summary>
internal sealed class RemoteConfigWorld
{
    public static readonly DateTime Start = new(2026, 6, 1, 9, 30, 0);

    public RemoteConfigWorld(string? settingsJson, Action? alsoInA = null)
    {
        var settings = settingsJson == null ? RemoteConfigSettings.Offline : RemoteConfigSettings.Parse(settingsJson, "test.json");
        Service = new LocalRemoteConfigService(settings, Clock);
        Fixture = GameFixture.Bare(clock: Clock, remoteConfig: Service);
        World.Scenes.Register("A", _ =>
        {
            RemoteConfigLabels.Create();
            alsoInA?.Invoke();
        });
        World.Scenes.Register("B", _ => { });
        World.Scenes.LoadScene("A");
        Host.Step();
        Fetcher = RemoteConfigDownloading.instance!;
        StartedAt = World.Time.time;
    }

    public FixedClock Clock { get; } = new(Start);
    public GameFixture Fixture { get; }
    public MemoryLogSink Log => Fixture.Log;
    public World World => Fixture.World;
    public HeadlessHost Host => Fixture.Host;
    public LocalRemoteConfigService Service { get; }
    public RemoteConfigDownloading Fetcher { get; }
    public RemoteConfigData Data => Fetcher.downloadedData;

    /// <summary>Game time of the fetcher's first frame, when it started.</summary>
    public double StartedAt { get; }

    public double SinceStart => World.Time.time - StartedAt;

    public bool Logged(string message) => Fixture.Logged(message);

    /// <summary>Runs until the fetch has been answered (its outcome is on the second label or in the log).</summary>
    public void RunUntilAnswered() =>
        Assert.True(Host.RunUntil(() => Logged("Fetch canceled.") || Logged("Fetch encountered an error.") || Logged("Fetch completed successfully!"), 10f));
}

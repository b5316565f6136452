/*
 * Runs LocalRemoteConfigService against settings written as JSON and checks when its answers
 * arrive and which values they make active. The constructor puts a headless host into scene A; a
 * test then makes a request and steps the host until the callback runs. Two times are in play: the
 * host's frames, which bring the answers, and the fixed clock, which stamps the fetch and the end
 * of throttling and moves only when a test advances it. The last tests open the service from files
 * and check what it falls back to.
 */
using Vuvud.Platform.Core;
using Vuvud.Platform.Hosting;
using Vuvud.Platform.Services;
using Vuvud.Platform.Tests.Hosting;

namespace Vuvud.Platform.Tests.Services;

/// <summary>The local remote configuration on a stepped clock: answers come on the main loop after the latency.</summary>
public sealed class LocalRemoteConfigServiceTests : IDisposable
{
    private static readonly DateTime Noon = new(2026, 6, 1, 12, 0, 0);

    private readonly TemporaryDirectory folder = new();
    private readonly FixedClock clock = new(Noon);
    private readonly HeadlessHost host;

    /// <summary>
    /// Scene A is loaded and stepped once so that requests start inside a running scene. B is there
    /// for the test that changes scenes while an answer is outstanding.
    /// </summary>
    public LocalRemoteConfigServiceTests()
    {
        var world = new World();
        world.Scenes.Register("A", _ => { });
        world.Scenes.Register("B", _ => { });
        host = new HeadlessHost(world);
        world.Scenes.LoadScene("A");
        host.Step();
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The name given to Parse only labels its messages; no file is read. The service gets the
    /// clock but not the host.
    /// </summary>
    private LocalRemoteConfigService Serving(string json) => new(RemoteConfigSettings.Parse(json, "test.json"), clock);

    [Fact]
    public void A_fetch_answers_after_the_latency_and_only_then_are_the_values_active()
    {
        var service = Serving("""{"values":{"int_grace_time":30,"INT_in_stage":true},"simulate":{"latency":1}}""");
        RemoteConfigFetch? answered = null;

        var fetch = service.FetchAndActivate(f => answered = f);
        Assert.False(fetch.IsDone);
        // Stops just short of the one-second latency; the 0.1 s below brings the total to 1.05 s.
        // Until then the value reads 0 although the settings already hold 30.
        host.RunFor(0.95f);
        Assert.Null(answered);
        Assert.Equal(0L, service.GetLong("int_grace_time"));
        Assert.Equal(LastFetchStatus.Pending, service.LastFetchInfo.LastFetchStatus);

        // Moved before the answer arrives, because the fetch time is taken from this clock: the
        // stamp is noon plus exactly one second, not the 1.05 s the host ran.
        clock.Advance(TimeSpan.FromSeconds(1));
        host.RunFor(0.1f);
        Assert.Same(fetch, answered);
        Assert.True(fetch.IsCompleted);
        Assert.Equal(30L, service.GetLong("int_grace_time"));
        Assert.True(service.GetBool("INT_in_stage"));
        Assert.Equal(new RemoteConfigFetchInfo(LastFetchStatus.Success, FetchFailureReason.None, Noon.AddSeconds(1), DateTime.MinValue), service.LastFetchInfo);
    }

    [Theory]
    [InlineData("failed", "failure-error")]
    [InlineData("cancelled", "pending")]
    [InlineData("failed", "failure-throttled")]
    [InlineData("cancelled", "failure-invalid")]
    public void A_fetch_that_does_not_complete_activates_nothing(string fetch, string lastFetch)
    {
        // With three dollar signs a value needs three braces, which leaves the double braces of
        // the JSON as plain text.
        var service = Serving($$$"""{"values":{"cooldown_between_INTs":60},"simulate":{"latency":0,"fetch":"{{{fetch}}}","lastFetch":"{{{lastFetch}}}","throttledFor":600}}""");
        RemoteConfigFetch? answered = null;

        service.FetchAndActivate(f => answered = f);
        host.Step();
        // An explicit Activate must not bring in values from a fetch that failed or was cancelled.
        service.Activate();

        Assert.False(answered!.IsCompleted);
        Assert.Equal(0L, service.GetLong("cooldown_between_INTs"));
        var throttled = lastFetch == "failure-throttled";
        // throttledFor is in seconds: 600 from a clock still at noon gives 12:10. Other outcomes
        // leave the end time at its minimum.
        Assert.Equal(throttled ? Noon.AddMinutes(10) : DateTime.MinValue, service.LastFetchInfo.ThrottledEndTime);
        Assert.Equal(DateTime.MinValue, service.LastFetchInfo.FetchTime);
    }

    /// <summary>
    /// Text is converted where it fits: "30" reads as 30 and "True" as true. A fraction is not
    /// rounded but reads as 0, and numbers and booleans do not stand in for each other, so 1 is not
    /// true and true is not 1.
    /// </summary>
    [Theory]
    [InlineData("\"30\"", 30L, false)]
    [InlineData("30.5", 0L, false)]
    [InlineData("\"soon\"", 0L, false)]
    [InlineData("true", 0L, true)]
    [InlineData("\"True\"", 0L, true)]
    [InlineData("1", 1L, false)]
    public void A_value_of_the_wrong_kind_reads_zero_or_false(string value, long asLong, bool asBool)
    {
        var service = Serving($$$"""{"values":{"k":{{{value}}}},"simulate":{"latency":0}}""");
        service.FetchAndActivate(_ => { });
        host.Step();

        Assert.Equal(asLong, service.GetLong("k"));
        Assert.Equal(asBool, service.GetBool("k"));
        // Keys are case-sensitive, so "K" is a key without a value or a default.
        Assert.Equal(0L, service.GetLong("K"));
    }

    [Fact]
    public void A_key_the_configuration_lacks_reads_its_registered_default()
    {
        var service = Serving("""{"values":{"a":5}}""");
        service.SetDefaults(new Dictionary<string, string> { ["a"] = "1", ["b"] = "2" });
        // Before a fetch the default answers even for a key the settings contain. Afterwards the
        // fetched 5 wins over it, while "b" keeps its default of 2.
        Assert.Equal(1L, service.GetLong("a"));

        service.FetchAndActivate(_ => { });
        host.RunFor(1f);

        Assert.Equal(5L, service.GetLong("a"));
        Assert.Equal(2L, service.GetLong("b"));
    }

    [Fact]
    public void The_dependency_check_answers_on_a_later_frame_and_survives_a_scene_load()
    {
        var service = Serving("""{"simulate":{"dependencies":"unavailable-permission"}}""");
        RemoteConfigDependencyStatus? status = null;

        service.CheckAndFixDependencies(s => status = s);
        Assert.Null(status);
        // The scene is changed while the answer is outstanding; a callback tied to scene A would
        // be lost with it.
        host.World.Scenes.LoadScene("B");
        host.Step(2);

        Assert.Equal(RemoteConfigDependencyStatus.UnavailablePermission, status);
    }

    [Fact]
    public void Without_a_file_in_the_data_folder_the_configuration_is_offline_without_complaint()
    {
        // The null means that no particular file was asked for. A missing default file is normal,
        // whereas a missing file that was asked for is reported as a problem.
        var service = LocalRemoteConfigService.Open(folder.Path, null, clock, out var problem);

        Assert.Null(problem);
        Assert.Same(RemoteConfigSettings.Offline, service.Settings);
    }

    [Fact]
    public void The_file_in_the_data_folder_is_read()
    {
        File.WriteAllText(folder.PathOf(LocalRemoteConfigService.FileName), """{"values":{"Int_grace_level":3}}""");

        var service = LocalRemoteConfigService.Open(folder.Path, null, clock, out var problem);

        Assert.Null(problem);
        Assert.Equal("3", service.Settings.Values["Int_grace_level"]);
    }

    [Theory]
    [InlineData("missing.json", null, "does not exist")]
    [InlineData("given.json", "{ \"values\": ", "given.json:1:")]
    public void A_given_file_that_is_missing_or_broken_leaves_it_offline_and_says_why(string name, string? contents, string problemText)
    {
        // The data folder's own file is not read when another is given.
        File.WriteAllText(folder.PathOf(LocalRemoteConfigService.FileName), "{}");
        var path = folder.PathOf(name);
        if (contents != null)
        {
            File.WriteAllText(path, contents);
        }

        var service = LocalRemoteConfigService.Open(folder.Path, path, clock, out var problem);

        // Compares the instance itself, which also shows that the valid "{}" in the data folder
        // was not used as a second choice.
        Assert.Same(RemoteConfigSettings.Offline, service.Settings);
        Assert.Contains(path, problem, StringComparison.Ordinal);
        Assert.Contains(problemText, problem, StringComparison.Ordinal);
    }
}

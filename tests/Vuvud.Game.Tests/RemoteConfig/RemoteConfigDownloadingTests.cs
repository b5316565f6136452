/*
 * Follows the remote fetch of the ad pacing values from the fetcher's start to its answer. Each
 * test gives a settings text to RemoteConfigWorld, which serves it with a simulated latency and
 * outcome, and runs the host until the answer is logged. The results are then read from the
 * downloaded data, the two labels and the log. Until a fetch completes, the values stay at zero or
 * false. Later tests load scenes again to show that one fetcher lives on and fetches once.
 */
using Vuvud.Game.Services;
using Vuvud.Platform.Core;

namespace Vuvud.Game.Tests.RemoteConfig;

/// <summary>
/// The ad pacing fetched once per launch: when the fetch starts and answers, what every outcome shows and
/// logs, which keys are read, and that the values and the fetcher last across scene loads.
/// </summary>
public class RemoteConfigDownloadingTests
{
    /// <summary>
    /// Values that all differ from zero and false, so each one shows whether it arrived. Some keys
    /// differ in case from the fields they fill, such as int_grace_time for INT_grace_time.
    /// </summary>
    private const string Tuned = """
        { "values": { "int_grace_time": 30, "Int_grace_level": 2, "cooldown_between_INTs": 45, "Show_int_if_fail": true, "INT_in_stage": true },
          "simulate": { "latency": 0.8 } }
        """;

    [Fact]
    public void The_fetch_starts_a_second_and_a_half_after_the_start_and_its_values_arrive_after_the_latency()
    {
        var w = new RemoteConfigWorld(Tuned);

        Assert.True(w.Host.RunUntil(() => w.Logged("Fetching data..."), 5f));
        // The host moves in whole steps, so the fetch may be seen up to one step after 1.5
        // seconds; the tiny rest absorbs rounding.
        Assert.InRange(w.SinceStart, 1.5, 1.5 + w.Host.StepSeconds + 1e-6);
        Assert.Equal("Fetching data...", w.Fetcher.t.Text);
        // Still zero here: the fetch has started, but its answer is 0.8 seconds away.
        Assert.Equal(0L, w.Data.cooldown_between_INTs);

        var fetchedAt = w.SinceStart;
        w.RunUntilAnswered();
        // Measured from the moment the fetch was seen, not from the start, so the latency is
        // tested apart from the delay before it.
        Assert.InRange(w.SinceStart - fetchedAt, 0.8 - 1e-6, 0.8 + w.Host.StepSeconds + 1e-6);
        Assert.Equal(30L, w.Data.INT_grace_time);
        Assert.Equal(2L, w.Data.INT_grace_level);
        Assert.Equal(45L, w.Data.cooldown_between_INTs);
        Assert.True(w.Data.Show_INT_if_fail);
        Assert.True(w.Data.INT_in_stage);
    }

    // Each row: the simulated fetch and last-fetch status, then the first label, the second label and the
    // lines the log must hold after the answer ("|" between lines).
    [Theory]
    [InlineData("completed", "success", "Remote config Data Downloaded and Ready", "Remote data loaded and ready (last fetch time 2026-06-01 09:30:00",
        "Remote config Data Downloaded and Ready|Fetch completed successfully!|Remote data loaded and ready (last fetch time 2026-06-01 09:30:00).|5")]
    [InlineData("failed", "failure-error", "Fetch encountered an error.", "Fetch failed for unknown reason", "Fetch encountered an error.|Fetch failed for unknown reason")]
    [InlineData("cancelled", "pending", "Fetch canceled..", "Latest Fetch call still pending.", "Fetch canceled.|Latest Fetch call still pending.")]
    [InlineData("failed", "failure-throttled", "Fetch encountered an error.", "Fetch throttled until 2026-06-01 10:30:00", "Fetch throttled until 2026-06-01 10:30:00")]
    [InlineData("failed", "failure-invalid", "Fetch encountered an error.", "", "Fetch encountered an error.")]
    [InlineData("completed", "pending", "Fetch completed successfully!", "Latest Fetch call still pending.", "Fetch completed successfully!|Latest Fetch call still pending.")]
    public void Every_outcome_shows_and_logs_its_messages(string fetch, string lastFetch, string t, string t2, string logged)
    {
        // With three dollar signs only triple braces insert a value, so the braces of the JSON
        // stay as they are. The 3600 seconds count from the world's 09:30 clock, which gives the
        // 10:30 in the throttled row.
        var w = new RemoteConfigWorld($$$"""
            { "values": { "cooldown_between_INTs": 45 }, "simulate": { "fetch": "{{{fetch}}}", "lastFetch": "{{{lastFetch}}}", "throttledFor": 3600 } }
            """);

        w.RunUntilAnswered();

        Assert.Equal(t, w.Fetcher.t.Text);
        Assert.Equal(t2, w.Fetcher.t2.Text);
        // Each line must be in the log, but their order is not checked.
        foreach (var line in logged.Split('|'))
        {
            Assert.True(w.Logged(line), $"not logged: {line}");
        }

        // The fetch status alone decides: a completed fetch delivers 45 even when the last-fetch
        // status is pending, and a failed or cancelled one leaves zero.
        Assert.Equal(fetch == "completed" ? 45L : 0L, w.Data.cooldown_between_INTs);
    }

    [Fact]
    public void Offline_every_pacing_value_stays_zero_or_false_all_launch()
    {
        // Null settings text makes the world use the offline settings.
        var w = new RemoteConfigWorld(null);

        w.RunUntilAnswered();
        // Half a minute more gives a retry time to happen; the count at the end allows only one
        // fetch in all.
        w.Host.RunFor(30f);

        Assert.Equal("Fetch failed for unknown reason", w.Fetcher.t2.Text);
        Assert.Equal(0L, w.Data.INT_grace_time);
        Assert.Equal(0L, w.Data.INT_grace_level);
        Assert.Equal(0L, w.Data.cooldown_between_INTs);
        Assert.False(w.Data.Show_INT_if_fail);
        Assert.False(w.Data.INT_in_stage);
        Assert.Equal(1, w.Log.Lines.Count(l => l.EndsWith(" Fetching data...", StringComparison.Ordinal)));
    }

    [Fact]
    public void Only_the_keys_spelled_as_the_service_spells_them_are_read()
    {
        // The field names differ in case from the keys; written that way they are other keys.
        var w = new RemoteConfigWorld("""
            { "values": { "INT_grace_time": 30, "INT_grace_level": 2, "Cooldown_between_INTs": 45, "Show_INT_if_fail": true, "int_in_stage": true,
                          "cooldown_between_INTs": 60 } }
            """);

        w.RunUntilAnswered();

        // This key is spelled right and its value arrives, so the zeros below come from the
        // spelling and not from a failed fetch.
        Assert.Equal(60L, w.Data.cooldown_between_INTs);
        Assert.Equal(0L, w.Data.INT_grace_time);
        Assert.Equal(0L, w.Data.INT_grace_level);
        Assert.False(w.Data.Show_INT_if_fail);
        Assert.False(w.Data.INT_in_stage);
    }

    [Fact]
    public void Unavailable_dependencies_are_logged_with_their_status_and_the_fetch_still_happens()
    {
        var w = new RemoteConfigWorld("""{ "values": { "int_grace_time": 30 }, "simulate": { "dependencies": "unavailable-missing", "fetch": "completed" } }""");

        w.RunUntilAnswered();

        // One and the same log line has to carry both the error level and the status.
        Assert.Contains(w.Log.Lines, l => l.Contains("ERROR", StringComparison.Ordinal) && l.EndsWith("unavailable-missing", StringComparison.Ordinal));
        Assert.False(w.Logged("Remote config ready!"));
        // The value arrives all the same, so failed dependencies do not stop the fetch.
        Assert.Equal(30L, w.Data.INT_grace_time);
    }

    [Fact]
    public void The_fetcher_and_its_values_last_across_scene_loads_and_a_second_one_removes_itself()
    {
        var w = new RemoteConfigWorld(Tuned);
        w.RunUntilAnswered();

        // Scene B creates nothing, so a fetcher found after this load can only be the one from
        // scene A.
        w.World.Scenes.LoadScene("B");
        w.Host.Step();
        Assert.Same(w.Fetcher, RemoteConfigDownloading.instance);
        Assert.True(w.Fetcher.IsAlive());
        Assert.Equal(45L, RemoteConfigDownloading.instance!.downloadedData.cooldown_between_INTs);

        // Loading A again builds a second fetcher. Five seconds are well past the 1.5 second
        // delay, so if it had stayed, a second fetch would be in the log.
        w.World.Scenes.LoadScene("A");
        w.Host.RunFor(5f);
        Assert.Same(w.Fetcher, RemoteConfigDownloading.instance);
        Assert.Equal(1, w.World.Objects.Count(o => o.IsAlive && o.GetComponent<RemoteConfigDownloading>() != null));
        Assert.Equal(1, w.Log.Lines.Count(l => l.EndsWith(" Fetching data...", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_fetch_started_before_a_scene_load_is_still_answered()
    {
        var w = new RemoteConfigWorld(Tuned);
        // Stops as soon as the fetch has begun, which puts the scene load inside the 0.8 seconds
        // before the answer.
        Assert.True(w.Host.RunUntil(() => w.Logged("Fetching data..."), 5f));

        w.World.Scenes.LoadScene("B");
        w.RunUntilAnswered();

        Assert.Equal(30L, w.Data.INT_grace_time);
    }

    [Fact]
    public void The_labels_are_hidden_until_a_tester_shows_them_and_a_status_shows_for_one_frame_before_the_debug_line()
    {
        // The extra action adds an ad manager to scene A, since the debug line shows its timer.
        var w = new RemoteConfigWorld(Tuned, () => new GameObject("AdManager").AddComponent<AdManager>());
        Assert.False(w.Fetcher.LabelsShown);
        Assert.False(w.Fetcher.t.gameObject.activeInHierarchy);

        w.Fetcher.ShowLabels(true);
        // With the timer stopped, 7.5 stays put and the label text can be compared exactly.
        AdManager.adManager!.bRunTimer = false;
        AdManager.adManager.timer = 7.5f;
        w.Host.Step();
        Assert.True(w.Fetcher.t2.gameObject.activeInHierarchy);
        // The text fits grace time, two spaces, then grace level and timer with nothing between:
        // 0, 0 and 7.5 here. After the answer, 30, 2 and 7.5 give "30  27.5".
        Assert.Equal("0  07.5", w.Fetcher.t.Text);

        // The answer comes after the frame's updates: its status is up until the next frame.
        w.RunUntilAnswered();
        Assert.Equal("Remote config Data Downloaded and Ready", w.Fetcher.t.Text);
        // One more frame overwrites the status on the first label with the debug line, while the
        // second label keeps its message.
        w.Host.Step();
        Assert.Equal("30  27.5", w.Fetcher.t.Text);
        Assert.StartsWith("Remote data loaded and ready", w.Fetcher.t2.Text, StringComparison.Ordinal);
    }
}

/*
 * Checks how RemoteConfigSettings.Parse turns JSON text into settings. The tests cover the
 * simulated outcomes and how unstated ones follow from stated ones, the text form in which values
 * are kept, and the messages for input it refuses. The second argument of Parse names the source
 * in those messages; no file is touched.
 */
using Vuvud.Platform.Services;

namespace Vuvud.Platform.Tests.Services;

/// <summary>The remote configuration's settings file: what it simulates, what it leaves to defaults, what it refuses.</summary>
public class RemoteConfigSettingsTests
{
    /// <summary>
    /// An outcome left unstated follows from the one before it: unavailable dependencies make the
    /// fetch fail, a failed fetch gives Failure with Error, and a cancelled one stays Pending. A
    /// stated outcome wins, so a fetch can complete with dependencies unavailable, and lastFetch
    /// can say Throttled although the fetch completed.
    /// </summary>
    [Theory]
    [InlineData("{}", "Available", "Completed", "Success", "None")]
    [InlineData("""{"simulate":{"fetch":"failed"}}""", "Available", "Failed", "Failure", "Error")]
    [InlineData("""{"simulate":{"fetch":"cancelled"}}""", "Available", "Cancelled", "Pending", "None")]
    [InlineData("""{"simulate":{"dependencies":"unavailable-missing"}}""", "UnavailableMissing", "Failed", "Failure", "Error")]
    [InlineData("""{"simulate":{"dependencies":"unavailable-update-required","fetch":"completed"}}""", "UnavailableUpdateRequired", "Completed", "Success", "None")]
    [InlineData("""{"simulate":{"lastFetch":"failure-throttled"}}""", "Available", "Completed", "Failure", "Throttled")]
    [InlineData("""{"simulate":{"fetch":"failed","lastFetch":"failure-invalid"}}""", "Available", "Failed", "Failure", "Invalid")]
    [InlineData("""{"simulate":{"fetch":"completed","lastFetch":"pending"}}""", "Available", "Completed", "Pending", "None")]
    public void Simulate_sets_the_behaviour_and_the_rest_follows_from_it(string json, string dependencies, string fetch, string lastFetch, string reason)
    {
        var settings = RemoteConfigSettings.Parse(json, "test.json");

        Assert.Equal(Enum.Parse<RemoteConfigDependencyStatus>(dependencies), settings.Dependencies);
        Assert.Equal(Enum.Parse<RemoteConfigFetchOutcome>(fetch), settings.Fetch);
        Assert.Equal(Enum.Parse<LastFetchStatus>(lastFetch), settings.LastFetch);
        Assert.Equal(Enum.Parse<FetchFailureReason>(reason), settings.FailureReason);
    }

    [Fact]
    public void Values_are_kept_as_written_and_comments_are_allowed()
    {
        var settings = RemoteConfigSettings.Parse(
            """
            // tuned for the soak run
            { "values": { "int_grace_time": 30, "INT_in_stage": true, "name": "x" }, "simulate": { "latency": 2.5, "throttledFor": 60 } }
            """,
            "test.json");

        // Numbers and booleans keep their JSON spelling as text, hence lower-case "true", while a
        // string loses its quotes.
        Assert.Equal("30", settings.Values["int_grace_time"]);
        Assert.Equal("true", settings.Values["INT_in_stage"]);
        Assert.Equal("x", settings.Values["name"]);
        Assert.Equal(2.5f, settings.Latency);
        // The file gives seconds, so 60 becomes one minute.
        Assert.Equal(TimeSpan.FromMinutes(1), settings.ThrottledFor);
    }

    /// <summary>
    /// Misspelt names such as "latancy" are refused, not ignored, so a typing error cannot quietly
    /// leave a default in force. Broken JSON is reported with its line number; the other messages
    /// say which setting or value is at fault.
    /// </summary>
    [Theory]
    [InlineData("{ \"values\": { \"int_grace_time\": 30,, } }", "test.json:1:")]
    [InlineData("[1, 2]", "one object")]
    [InlineData("""{"value":{}}""", "\"value\" is not a setting")]
    [InlineData("""{"simulate":{"fetch":"complete"}}""", "must be one of completed, failed, cancelled")]
    [InlineData("""{"simulate":{"latancy":1}}""", "\"latancy\" is not a setting")]
    [InlineData("""{"simulate":{"latency":-1}}""", "0 or more")]
    [InlineData("""{"values":{"int_grace_time":[30]}}""", "\"int_grace_time\" must be a number")]
    public void A_broken_file_is_refused_with_what_is_wrong(string json, string problem)
    {
        var e = Assert.Throws<InvalidDataException>(() => RemoteConfigSettings.Parse(json, "test.json"));

        // The message has to open with the source name, so that a reader knows which file to
        // correct.
        Assert.StartsWith("test.json", e.Message, StringComparison.Ordinal);
        Assert.Contains(problem, e.Message, StringComparison.Ordinal);
    }
}

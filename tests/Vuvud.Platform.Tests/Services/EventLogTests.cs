/*
 * Checks the file that EventLog writes for the analytics, named-event and attribution services. A
 * test opens the log in a temporary folder with a fixed clock, sends events through one or more
 * services sharing that log, and reads the file back as lines of JSON. Where the file is read with
 * File.ReadAllLines or ReadAllText, the log is disposed first, since those calls do not share the
 * file with an open writer on Windows. Opening the log a second time on the same folder stands for
 * a later launch of the game.
 */
using System.Text.Json;
using Vuvud.Platform.Services;
using Vuvud.Platform.Tests.Hosting;

namespace Vuvud.Platform.Tests.Services;

/// <summary>The event log of the analytics and attribution services: one JSON object a line, kept across launches.</summary>
public sealed class EventLogTests : IDisposable
{
    private readonly TemporaryDirectory folder = new();
    /// <summary>
    /// The date has no Kind, so the expected time text ends without an offset. A test may move the
    /// clock, as xUnit gives each case its own instance.
    /// </summary>
    private readonly FixedClock clock = new(new DateTime(2026, 5, 1, 23, 30, 5, 250));

    public static TheoryData<string, Action<LocalAnalyticsService, LocalNamedEventsService, LocalAttributionService>, string, string, string> Events => new()
    {
        { "initialisation", (a, _, _) => a.Initialize(), "analytics", "initialize", "{}" },
        { "level start", (a, _, _) => a.Progression("start", "lvl_3"), "analytics", "progression", """{"status":"start","progression01":"lvl_3"}""" },
        { "level lost", (a, _, _) => a.Progression("fail", "lvl_3", "MainThreadIndex4", 41), "analytics", "progression", """{"status":"fail","progression01":"lvl_3","progression02":"MainThreadIndex4","score":41}""" },
        { "ad clicked", (a, _, _) => a.AdEvent(AdAction.Clicked, AdFormat.RewardedVideo, "LocalAds", "RVEndgameMultiplier"), "analytics", "ad", """{"action":"Clicked","format":"RewardedVideo","network":"LocalAds","placement":"RVEndgameMultiplier"}""" },
        { "named event", (_, e, _) => e.LogEvent("Level3_Win"), "events", "Level3_Win", "{}" },
        { "ad impression", (_, e, _) => e.LogAdImpression("LocalAds_Fixed", "Pastel", "interstitial", "inter-1", "USD", 0.0125), "events", "ad_impression", """{"ad_platform":"LocalAds_Fixed","ad_source":"Pastel","ad_format":"interstitial","ad_unit_name":"inter-1","currency":"USD","value":0.0125}""" },
        { "attribution event", (_, _, t) => t.TrackEvent("lv2rch"), "attribution", "event", """{"token":"lv2rch"}""" },
        { "ad revenue", (_, _, t) => t.TrackAdRevenue(new AdRevenueReport("local_mediation", 0.02, "USD", "Pastel", "banner", "Home")), "attribution", "ad_revenue", """{"source":"local_mediation","revenue":0.02,"currency":"USD","network":"Pastel","unit":"banner","placement":"Home"}""" },
        { "revenue that is not a number", (_, _, t) => t.TrackAdRevenue(new AdRevenueReport("local_mediation", double.NaN, "USD", "n", "u", "p")), "attribution", "ad_revenue", """{"source":"local_mediation","revenue":null,"currency":"USD","network":"n","unit":"u","placement":"p"}""" },
        { "text read as written", (a, _, _) => a.AdEvent(AdAction.Clicked, AdFormat.Banner, "Café+Ads", "Zoë"), "analytics", "ad", """{"action":"Clicked","format":"Banner","network":"Café+Ads","placement":"Zoë"}""" },
        { "text that needs escaping", (_, e, _) => e.LogEvent("say \"hi\"\n"), "events", "say \"hi\"\n", "{}" },
    };

    private string FilePath => folder.PathOf(EventLog.FileName);

    public void Dispose() => folder.Dispose();

    [Theory]
    [MemberData(nameof(Events))]
    public void Each_event_is_one_line_that_parses_back_to_its_service_name_and_parameters(
        string what, Action<LocalAnalyticsService, LocalNamedEventsService, LocalAttributionService> send, string service, string name, string parameters)
    {
        using (var log = EventLog.Open(folder.Path, clock))
        {
            send(new LocalAnalyticsService(log), new LocalNamedEventsService(log), new LocalAttributionService(log));
        }

        // The row whose name contains a line break passes here only because the break is escaped;
        // written raw, it would split the event over two lines.
        var line = Assert.Single(File.ReadAllLines(FilePath));
        using var json = JsonDocument.Parse(line);
        var root = json.RootElement;
        Assert.Equal(["time", "service", "name", "params"], root.EnumerateObject().Select(p => p.Name));
        Assert.Equal("2026-05-01T23:30:05.2500000", root.GetProperty("time").GetString());
        Assert.Equal(service, root.GetProperty("service").GetString());
        Assert.Equal(name, root.GetProperty("name").GetString());
        // The label is the failure message, so a failing row can be told from the others.
        Assert.True(parameters == root.GetProperty("params").GetRawText(), what);
    }

    [Fact]
    public void The_time_is_the_clock_s_local_time_with_its_offset_when_it_has_one()
    {
        // A local time is written with its offset, and RoundtripKind turns that back into the same
        // local time, so the check holds in whatever time zone the machine runs.
        var local = new DateTime(2026, 5, 1, 9, 0, 0, DateTimeKind.Local);
        clock.Now = local;
        using (var log = EventLog.Open(folder.Path, clock))
        {
            new LocalNamedEventsService(log).LogEvent("Multiplier");
        }

        using var json = JsonDocument.Parse(File.ReadAllText(FilePath));
        var time = json.RootElement.GetProperty("time").GetString()!;
        Assert.Equal(local, DateTime.Parse(time, null, System.Globalization.DateTimeStyles.RoundtripKind));
    }

    [Fact]
    public void A_later_launch_appends_and_every_line_is_on_the_disk_before_the_log_is_closed()
    {
        using (var first = EventLog.Open(folder.Path, clock))
        {
            new LocalNamedEventsService(first).LogEvent("Level1_Start");
        }

        using var log = EventLog.Open(folder.Path, clock);
        // The log stays open until the method ends, so this line can be read below only if
        // LogEvent itself passes it on to the file.
        new LocalNamedEventsService(log).LogEvent("Level1_Win");

        // Read while the log is still open, as a tester's viewer would.
        using var reader = new StreamReader(new FileStream(FilePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        // Splitting leaves an empty piece after the last line break, which is dropped before
        // NameOf would fail to parse it.
        Assert.Equal(["Level1_Start", "Level1_Win"], reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(NameOf));
    }

    /// <summary>
    /// One of these lines is about 90 bytes, so the five from the first launch come to some 460:
    /// over a limit of 100 and far below 100,000. The size is judged when the log opens, before the
    /// new event is written.
    /// </summary>
    [Theory]
    [InlineData(100, true)]
    [InlineData(100_000, false)]
    public void A_log_over_the_limit_is_moved_aside_at_open(long limit, bool rolls)
    {
        File.WriteAllText(FilePath + ".1", "the log before last\n");
        using (var first = EventLog.Open(folder.Path, clock))
        {
            var events = new LocalNamedEventsService(first);
            for (var i = 0; i < 5; i++)
            {
                events.LogEvent("Level1_Start");
            }
        }

        using (var log = EventLog.Open(folder.Path, clock, limit))
        {
            new LocalNamedEventsService(log).LogEvent("Level2_Start");
        }

        var current = File.ReadAllLines(FilePath).Select(NameOf).ToArray();
        var previous = File.ReadAllLines(FilePath + ".1");
        if (rolls)
        {
            Assert.Equal(["Level2_Start"], current);
            // Five lines, not six: the older ".1" file was replaced by the rolled log, not added
            // to.
            Assert.Equal(5, previous.Length);
        }
        else
        {
            // Nothing moved, so the five old lines and the new one share the file.
            Assert.Equal(6, current.Length);
            Assert.Equal(["the log before last"], previous);
        }
    }

    [Fact]
    public void A_line_cut_short_by_a_crash_is_kept_and_the_next_event_starts_a_line_of_its_own()
    {
        // Ends without a line break, as a write stopped halfway would. Unless the log starts a new
        // line first, the next event would join this fragment and neither could be parsed.
        File.WriteAllText(FilePath, """{"time":"2026-05-01T23:00:00","service":"events","name":"Lev""");
        using (var log = EventLog.Open(folder.Path, clock))
        {
            new LocalNamedEventsService(log).LogEvent("Level1_Start");
        }

        var lines = File.ReadAllLines(FilePath);
        Assert.Equal(2, lines.Length);
        Assert.EndsWith("\"Lev", lines[0], StringComparison.Ordinal);
        Assert.Equal("Level1_Start", NameOf(lines[1]));
    }

    [Fact]
    public void Writing_an_event_allocates_nothing_once_the_log_is_warm()
    {
        using var log = EventLog.Open(folder.Path, clock);
        var analytics = new LocalAnalyticsService(log);
        var events = new LocalNamedEventsService(log);
        // Covers a skipped middle parameter, a number, enum values and an event without
        // parameters. The texts are literals, so the calls create no strings of their own that
        // would be counted.
        void Send()
        {
            analytics.Progression("complete", "lvl_2", null, 37);
            analytics.AdEvent(AdAction.RewardReceived, AdFormat.RewardedVideo, "LocalAds", "endLevelMultiplier");
            events.LogEvent("Level2_Win");
        }

        // The first rounds compile and size the buffers.
        for (var i = 0; i < 5; i++)
        {
            Send();
        }

        Assert.Equal(0, Allocations.FewestPerRound(Send, calls: 50));
    }

    /// <summary>
    /// Also serves as a check that the line is whole, since Parse throws on a fragment. The string
    /// is a copy and outlives the disposed document.
    /// </summary>
    private static string NameOf(string line)
    {
        using var json = JsonDocument.Parse(line);
        return json.RootElement.GetProperty("name").GetString()!;
    }
}

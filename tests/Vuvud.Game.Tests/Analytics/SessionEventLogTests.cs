/*
 * Lets a bot play the game headless with local services that write to an event log, then reads the
 * log back and compares it with what the bot reported. Play does the whole run: it opens the log,
 * swaps the recorded services for the logging ones, steps the host until enough levels are played,
 * closes the log and parses each line. The tests then filter the lines by service and name. The
 * fixed clock and the bot's seed keep a run repeatable.
 */
using System.Text.Json;
using Vuvud.Game.Content;
using Vuvud.Game.Services;
using Vuvud.Platform.Hosting;
using Vuvud.Platform.Prefs;
using Vuvud.Platform.Services;

namespace Vuvud.Game.Tests.Analytics;

/// <summary>A short session of the real game with the local analytics and attribution services, read back from events.jsonl.</summary>
public sealed class SessionEventLogTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vuvud-events-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_session_logs_each_level_s_start_and_result_as_progression_and_named_events()
    {
        var results = new List<(int Level, bool Won)>();
        // The bot's own reports are the reference, so the test does not need to know in advance
        // which levels this seed wins.
        var lines = Play(levels: 3, seed: 3, (level, won, _) => results.Add((level, won)));

        Assert.Equal(("analytics", "initialize"), (lines[0].Service, lines[0].Name));
        Assert.All(lines, l => Assert.Equal("2026-06-01T18:00:00.0000000", l.Time));

        // Each level: its start, then its result, on both analytics services; nothing in between them but
        // what the level itself sends (the multiplier's click, ads, attribution).
        var progression = lines.Where(l => l.Service == "analytics" && l.Name == "progression")
            .Select(l => $"{l.Params["status"]} {l.Params["progression01"]}").ToList();
        var named = lines.Where(l => l.Service == "events" && l.Name.StartsWith("Level", StringComparison.Ordinal)).Select(l => l.Name).ToList();
        var expectedProgression = new List<string>();
        var expectedNamed = new List<string>();
        foreach (var (level, won) in results)
        {
            // A lost level 2 adds "start lvl_2" and "fail lvl_2" here, and "Level2_Start" and
            // "Level2_Fail" to the named events.
            expectedProgression.AddRange([$"start lvl_{level}", $"{(won ? "complete" : "fail")} lvl_{level}"]);
            expectedNamed.AddRange([$"Level{level}_Start", $"Level{level}_{(won ? "Win" : "Fail")}"]);
        }

        Assert.Equal(expectedProgression, progression);
        Assert.Equal(expectedNamed, named);
        // Parse yields an int only for a whole number that fits one, so a score logged as 2.5 or
        // as text fails here.
        Assert.All(lines.Where(l => l.Name == "progression" && (string)l.Params["status"]! != "start"), l => Assert.IsType<int>(l.Params["score"]));
    }

    [Fact]
    public void Reaching_level_2_sends_the_attribution_token_from_the_settings_once_a_launch()
    {
        var settings = GameSettings.Load(Tests.Content.RepoRoot.ContentDir);
        var retried = 0;
        var lines = Play(levels: 3, seed: 3, (level, won, _) => retried += level == 2 && !won ? 1 : 0, store: Won(1));

        // The level scene sends it, once however often the level is retried; the entry only routes.
        var attribution = lines.Where(l => l.Service == "attribution" && l.Name == "event").Select(l => (string)l.Params["token"]!).ToList();
        // Single with a value counts only the entries equal to it, so the other tokens in the list
        // do not matter.
        Assert.Single(attribution, settings.AttributionReachLevel2);
        Assert.Single(attribution, settings.AttributionReachLevel3);
        // Without a lost try at level 2, the check that retries send no second token would prove
        // nothing.
        Assert.True(retried > 0, "the fixture's seed should lose level 2 at least once");
    }

    // A save that has won level 1: the session starts at level 2.
    private static MemoryPreferenceStore Won(int levels)
    {
        var store = new MemoryPreferenceStore();
        // The stored number is the level to play next: Won(1) stores 2.
        store.SetInt("Level", levels + 1);
        store.SetInt("EnteranceNumber", 1);
        return store;
    }

    private List<Line> Play(int levels, int seed, Action<int, bool, int>? ended = null, MemoryPreferenceStore? store = null)
    {
        var clock = new FixedClock(new DateTime(2026, 6, 1, 18, 0, 0));
        var content = GameContentLoader.Load(Tests.Content.RepoRoot.ContentDir);
        // The log has to be disposed before the file is read back below.
        using (var log = EventLog.Open(folder, clock))
        {
            var world = GameWorld.Create(content, store ?? new MemoryPreferenceStore(), clock, new RecordedServices());
            // The logging services go in before the host's first step, so that the events of the
            // first level reach the log as well.
            world.Services.Set<IAnalyticsService>(new LocalAnalyticsService(log));
            world.Services.Set<INamedEventsService>(new LocalNamedEventsService(log));
            world.Services.Set<IAttributionService>(new LocalAttributionService(log));
            var host = new HeadlessHost(world);
            // The first frames build the level, whose HUD replaces any a test before this one left behind.
            host.Step(4);
            var bot = new AutoplayBot(world, seed);
            bot.LevelEnded += ended;
            // The bot acts each time the condition is checked, so the condition also drives the
            // game. The limit grows with the levels: three get 900.
            Assert.True(host.RunUntil(() => { bot.Act(); return bot.LevelsPlayed >= levels; }, 300f * levels), "the bot did not finish its levels");
        }

        return [.. File.ReadAllLines(Path.Combine(folder, EventLog.FileName)).Select(Line.Parse)];
    }

    private sealed record Line(string Time, string Service, string Name, Dictionary<string, object?> Params)
    {
        // Every line must be a whole JSON object with exactly these four members.
        public static Line Parse(string text)
        {
            using var json = JsonDocument.Parse(text);
            var root = json.RootElement;
            Assert.Equal(["time", "service", "name", "params"], root.EnumerateObject().Select(p => p.Name));
            // Whole numbers become int and others double. The cast to object keeps the arms from
            // sharing a number type, so 3 stays an int; kinds other than text and numbers become
            // null.
            var parameters = root.GetProperty("params").EnumerateObject().ToDictionary(
                p => p.Name,
                p => p.Value.ValueKind switch
                {
                    JsonValueKind.String => p.Value.GetString(),
                    JsonValueKind.Number when p.Value.TryGetInt32(out var whole) => whole,
                    JsonValueKind.Number => (object)p.Value.GetDouble(),
                    _ => null,
                });
            return new Line(root.GetProperty("time").GetString()!, root.GetProperty("service").GetString()!, root.GetProperty("name").GetString()!, parameters);
        }
    }
}

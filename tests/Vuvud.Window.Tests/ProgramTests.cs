using Vuvud.Platform.Prefs;
using Vuvud.Platform.Services;

namespace Vuvud.Window.Tests;

/// <summary>The program's commands, run as a player or a writer runs them.</summary>
public class ProgramTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("vuvud-program-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Fact]
    public void What_a_bot_played_in_one_process_is_in_the_save_a_fresh_process_opens()
    {
        var (exit, output) = GameProcess.Run(dir, "--headless", "--autoplay", "2", "--seed", "4");
        Assert.True(exit == 0, output);
        var lines = output.Split('\n').Where(l => l.StartsWith("level ", StringComparison.Ordinal)).ToList();
        Assert.Equal(2, lines.Count);
        Assert.Matches(@"^level 1: (win|lose)", lines[0]);

        var opening = SqlitePreferenceStore.Open(Path.Combine(dir, "prefs.db"), new SystemClock());
        using var store = opening.Store;
        Assert.Null(opening.RecoveryMessage);
        var wins = lines.Count(l => l.Contains(": win", StringComparison.Ordinal));
        Assert.Equal(1 + wins, store.GetInt("Level"));
        Assert.Equal(1, store.GetInt("EnteranceNumber"));
        Assert.True(wins == 0 || store.GetInt("Money") >= 50);
    }

    [Fact]
    public void Validate_lists_each_broken_rule_with_file_and_line_and_fails()
    {
        var content = Path.Combine(dir, "content");
        var levels = Directory.CreateDirectory(Path.Combine(content, "levels")).FullName;
        File.WriteAllText(Path.Combine(levels, "catalogue.yaml"), "numberofPopitMeshes: 1\nnumberofBreakitMeshes: 1\nlevels:\n  - conversation: one.yaml\n");
        File.WriteAllText(Path.Combine(levels, "one.yaml"), "contactName: A\ncontactProfile: avatar_rocco\nscene: \"1\"\ncloudText: c\nnotificationText: n\nreward: 5\nThreads:\n  - Guy: hi\n    mood: Happy\nwinThreads:\n  - Guy: w\nloseThreads: []\n");
        var (exit, output) = GameProcess.Run(null, "validate", content);
        Assert.Equal(1, exit);
        Assert.Contains("one.yaml:9:", output, StringComparison.Ordinal); // the unknown key's line
        Assert.Contains("loseThreads", output, StringComparison.Ordinal);

        var (ok, report) = GameProcess.Run(null, "validate", Path.Combine(GameProcess.RepoRoot(), "content"));
        Assert.True(ok == 0, report);
    }

    [Fact]
    public void A_damaged_save_is_moved_aside_and_the_game_starts_afresh_saying_so()
    {
        File.WriteAllText(Path.Combine(dir, "prefs.db"), "this is not a database, it is a shopping list");
        var (exit, output) = GameProcess.Run(dir, "--headless", "--autoplay", "1", "--seed", "1");
        Assert.True(exit == 0, output);
        Assert.Single(Directory.GetFiles(dir, "prefs.db.damaged-*"));
        Assert.Contains("damaged", output, StringComparison.OrdinalIgnoreCase);
        Assert.Equal("this is not a database, it is a shopping list", File.ReadAllText(Directory.GetFiles(dir, "prefs.db.damaged-*")[0]));
    }

    [Theory]
    [InlineData(new[] { "--tester", "--scene", "Nowhere" }, 2, "Structure_01")] // the registered ones are listed
    [InlineData(new[] { "--scene", "Structure_01" }, 2, "--tester")] // a tester's switch only
    public void An_unknown_or_untested_scene_switch_is_refused_with_exit_2(string[] args, int expected, string said)
    {
        var (exit, output) = GameProcess.Run(dir, args);
        Assert.True(exit == expected, output);
        Assert.Contains(said, output, StringComparison.Ordinal);
    }
}

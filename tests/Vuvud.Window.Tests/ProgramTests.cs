/*
 * Runs the program's commands as separate processes and checks exit codes, printed text and the
 * files left behind. The tests share one pattern: prepare a save or a content folder under a
 * temporary directory, call GameProcess.Run, then assert. Tests that play or start the game pass a
 * save folder to Run, while the content commands pass null and name their content in the
 * arguments. Content that must be broken is written by hand or edited in a copy, so the
 * repository's own content stays as it is.
 */
using Vuvud.Platform.Prefs;
using Vuvud.Platform.Services;

namespace Vuvud.Window.Tests;

/// <summary>The program's commands, run as a player or a writer runs them.</summary>
public class ProgramTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no case sees another's saves, and Dispose
    /// removes the folder after each.
    /// </summary>
    private readonly string dir = Directory.CreateTempSubdirectory("vuvud-program-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Fact]
    public void What_a_bot_played_in_one_process_is_in_the_save_a_fresh_process_opens()
    {
        var (exit, output) = GameProcess.Run(dir, "--headless", "--autoplay", "2", "--seed", "4");
        Assert.True(exit == 0, output);
        // Other output may surround the results; a line starting with "level " is counted as one
        // played level.
        var lines = output.Split('\n').Where(l => l.StartsWith("level ", StringComparison.Ordinal)).ToList();
        Assert.Equal(2, lines.Count);
        Assert.Matches(@"^level 1: (win|lose)", lines[0]);

        var opening = SqlitePreferenceStore.Open(Path.Combine(dir, "prefs.db"), new SystemClock());
        // Closed when the method returns, which is before Dispose deletes the folder that holds
        // the database.
        using var store = opening.Store;
        Assert.Null(opening.RecoveryMessage);
        var wins = lines.Count(l => l.Contains(": win", StringComparison.Ordinal));
        // The saved level starts at 1 and moves on by one for each win, while a loss leaves it:
        // one win and one loss give 2.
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
        // Two rules are broken here: "mood" is an unknown key, on the ninth line of the text, and
        // loseThreads is an empty list. The report must name both, not stop at the first.
        File.WriteAllText(Path.Combine(levels, "one.yaml"), "contactName: A\ncontactProfile: avatar_rocco\nscene: \"1\"\ncloudText: c\nnotificationText: n\nreward: 5\nThreads:\n  - Guy: hi\n    mood: Happy\nwinThreads:\n  - Guy: w\nloseThreads: []\n");
        var (exit, output) = GameProcess.Run(null, "validate", content);
        Assert.Equal(1, exit);
        Assert.Contains("one.yaml:9:", output, StringComparison.Ordinal); // the unknown key's line
        Assert.Contains("loseThreads", output, StringComparison.Ordinal);

        // The repository's content must pass the same command, which shows that the failure above
        // comes from the planted errors.
        var (ok, report) = GameProcess.Run(null, "validate", Path.Combine(GameProcess.RepoRoot(), "content"));
        Assert.True(ok == 0, report);
        Assert.Matches(@"\d+ levels, \d+ profiles in \d+ packs, no errors\.", report);
    }

    [Fact]
    public void A_damaged_save_is_moved_aside_and_the_game_starts_afresh_saying_so()
    {
        File.WriteAllText(Path.Combine(dir, "prefs.db"), "this is not a database, it is a shopping list");
        var (exit, output) = GameProcess.Run(dir, "--headless", "--autoplay", "1", "--seed", "1");
        Assert.True(exit == 0, output);
        Assert.Single(Directory.GetFiles(dir, "prefs.db.damaged-*"));
        Assert.Contains("damaged", output, StringComparison.OrdinalIgnoreCase);
        // The damaged file has to survive unchanged under its new name, so that whatever it held
        // is not lost.
        Assert.Equal("this is not a database, it is a shopping list", File.ReadAllText(Directory.GetFiles(dir, "prefs.db.damaged-*")[0]));
    }

    [Theory]
    [InlineData(new[] { "--tester", "--scene", "Nowhere" }, 2, "Structure_01")] // the registered ones are listed
    [InlineData(new[] { "--scene", "Structure_01" }, 2, "--tester")] // a tester's switch only
    public void An_unknown_or_untested_scene_switch_is_refused_with_exit_2(string[] args, int expected, string said)
    {
        // The first case reaches the lookup of scene names because --tester is given; the second
        // names a scene that exists and is refused for lacking that switch.
        var (exit, output) = GameProcess.Run(dir, args);
        Assert.True(exit == expected, output);
        Assert.Contains(said, output, StringComparison.Ordinal);
    }

    [Fact]
    public void Explore_prints_the_catalogue_table_and_check_proves_it()
    {
        var (exit, output) = GameProcess.Run(null, "explore");
        Assert.True(exit == 0, output);
        Assert.Matches(@"(?m)^level\s+contact\s+paths\s+wins\s+losses\s+win odds\s+score\s+seconds\s+answers$", output);
        Assert.Matches(@"(?m)^1\s+Wrong Number\s+\d+", output);

        var (json, text) = GameProcess.Run(null, "explore", "2", "--json");
        Assert.True(json == 0, text);
        // Parses everything from both streams, so a single log line beside the JSON would make
        // this throw.
        using var parsed = System.Text.Json.JsonDocument.Parse(text);
        Assert.Equal("2", parsed.RootElement[0].GetProperty("level").GetString());

        var (ok, proof) = GameProcess.Run(null, "check");
        Assert.True(ok == 0, proof);
        Assert.Contains("every path ends", proof, StringComparison.Ordinal);
    }

    [Fact]
    public void Check_names_the_answers_that_reach_a_planted_fault_and_fails()
    {
        var content = CopyOfContent();
        // Level 2's win ending asks one more counted question: a bad answer there turns the win into a loss.
        var level2 = Path.Combine(content, "levels", "level02.yaml");
        var text = File.ReadAllText(level2);
        // If the key were missing, IndexOf would give -1 and the slice below would throw, so the
        // test cannot go on with unedited content.
        var at = text.IndexOf("winThreads:", StringComparison.Ordinal);
        // The new question goes in as the first entry under winThreads, and the level's own win
        // ending follows it. Both answers carry the value 0.
        File.WriteAllText(level2, text[..at] + "winThreads:\n  - Guy: \"ONE MORE THING. PROTEIN OR CARBS?\"\n    Responds:\n      - message: \"Carbs\"\n        value: 0\n      - message: \"Protein\"\n        value: 0\n" + text[(at + "winThreads:".Length)..]);
        var (exit, output) = GameProcess.Run(null, "check", "--content", content);
        Assert.True(exit == 1, output);
        // The answers are a comma-separated list of choices counted from 0, such as 0,1,1.
        Assert.Matches(@"level 2: \d+ of \d+ paths fail; the shortest: --answers [01](,[01])*: the win ending is played, then the try-again panel shows", output);
        // Level 1 was not edited and must still pass whole, so the fault is pinned to the level
        // that has it.
        Assert.Contains("level 1: all", output, StringComparison.Ordinal);
    }

    [Fact]
    public void Compat_lists_the_level_a_shorter_catalogue_loses_from_a_folder_or_an_archive()
    {
        var old = CopyOfContent();
        var changed = CopyOfContent();
        var catalogue = Path.Combine(changed, "levels", "catalogue.yaml");
        // The last day goes: a save that reached it cannot open it.
        var lines = File.ReadAllLines(catalogue).ToList();
        // The cut is made at the last entry's first line, and Take drops that line and all after
        // it. The days are counted before the cut: with 10 entries, the report must show level 10
        // as lost and the catalogue ending at 9.
        var last = lines.FindLastIndex(l => l.TrimStart().StartsWith("- conversation:", StringComparison.Ordinal));
        var days = lines.Count(l => l.TrimStart().StartsWith("- conversation:", StringComparison.Ordinal));
        File.WriteAllLines(catalogue, lines.Take(last));

        var (exit, output) = GameProcess.Run(null, "compat", old, changed);
        Assert.True(exit == 1, output);
        Assert.Matches($@"(?m)^Level = {days}\s+level {days} \([^)]+\)\s+-\s+no level {days}: the catalogue now ends at {days - 1}.*LOST$", output);

        var archive = Path.Combine(dir, "old.tar");
        // The files sit under a top folder inside the archive, so compat has to find the content
        // one level down.
        System.Formats.Tar.TarFile.CreateFromDirectory(old, archive, includeBaseDirectory: true);
        var (fromTar, tarOutput) = GameProcess.Run(null, "compat", archive, changed);
        Assert.True(fromTar == 1, tarOutput);
        Assert.Contains("LOST", tarOutput, StringComparison.Ordinal);

        // Content compared with itself loses nothing and exits with 0, so the 1 above is due to
        // the missing level.
        var (same, sameOutput) = GameProcess.Run(null, "compat", old, old);
        Assert.True(same == 0, sameOutput);
    }

    private string CopyOfContent()
    {
        // The random suffix lets one test hold several copies side by side in its folder.
        var copy = Directory.CreateDirectory(Path.Combine(dir, "content-" + Guid.NewGuid().ToString("N"))).FullName;
        var from = Path.Combine(GameProcess.RepoRoot(), "content");
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(from, file));
            // File.Copy does not create missing folders; creating one that already exists does
            // nothing.
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        return copy;
    }

    [Theory]
    [InlineData("prefs.db")]
    [InlineData("events.jsonl")]
    [InlineData("vuvud.log")]
    [InlineData("vuvud.lock")]
    public void A_folder_where_a_save_file_belongs_gets_one_line_naming_it(string name)
    {
        Directory.CreateDirectory(Path.Combine(dir, name));
        var (exit, output) = GameProcess.Run(dir, "--headless", "--autoplay", "1");
        Assert.Equal(1, exit);
        // The whole output is compared, so a log line or stack trace beside the message fails the
        // test.
        Assert.Equal($"Cannot use {Path.Combine(dir, name)}: it is a folder, not a file.", output.Trim());
    }

    [Theory]
    [InlineData("a file", "The save folder {0} cannot be used: it is a file, not a folder.")]
    [InlineData("an empty name", "--data-dir needs the name of a folder; it was given an empty one.")]
    public void A_data_folder_that_cannot_be_one_gets_one_line_saying_why(string what, string expected)
    {
        var path = Path.Combine(dir, "save");
        if (what == "a file")
        {
            File.WriteAllText(path, "a letter");
        }
        else
        {
            // An empty string is not null, so Run still passes --data-dir, with an empty value
            // after it.
            path = "";
        }

        var (exit, output) = GameProcess.Run(path, "--headless", "--autoplay", "1");
        Assert.Equal(1, exit);
        // Only the first message has a {0} for the path; the second has none and is compared as it
        // stands.
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, expected, path), output.Trim());
    }
}

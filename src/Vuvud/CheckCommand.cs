using System.CommandLine;
using System.Globalization;
using Vuvud.Game.Authoring;
using Vuvud.Game.Content;

namespace Vuvud;

/// <summary>
/// Proves that every path of every story level ends in exactly one panel, the one its ending promises; on a
/// failure prints the shortest path that shows it, as the answers to give. Exit 1 when any level fails.
/// </summary>
public static class CheckCommand
{
    public static Command Definition()
    {
        var level = ExploreCommand.LevelArgument();
        var command = new Command("check", "Prove every path ends in one panel; exit 1 with a failing path.") { level };
        command.SetAction(r => Run(r.GetValue(level), r.GetValue(CommandLine.Content)));
        return command;
    }

    public static int Run(string? level, string? contentDir)
    {
        List<StoryLevel> levels;
        try
        {
            levels = ExploreCommand.Levels(level, contentDir);
        }
        catch (ContentException e)
        {
            return ContentErrors.Print(e, level ?? contentDir ?? "the content");
        }

        var failed = 0;
        foreach (var l in levels)
        {
            var e = LevelExplorer.Explore(l.Script, l.Name);
            if (e.ShortestBroken is { } path)
            {
                failed++;
                Console.WriteLine($"level {e.Name}: {e.Broken} of {e.Paths} paths fail; the shortest: --answers {path}: {e.BrokenBecause}");
            }
            else
            {
                Console.WriteLine($"level {e.Name}: all {e.Paths} paths end in one panel ({e.Wins} finish, {e.Losses} try again)");
            }
        }

        Console.WriteLine(failed == 0
            ? string.Create(CultureInfo.InvariantCulture, $"{levels.Count} conversations checked: every path ends.")
            : string.Create(CultureInfo.InvariantCulture, $"{failed} of {levels.Count} conversations have paths that fail."));
        return failed == 0 ? 0 : 1;
    }
}

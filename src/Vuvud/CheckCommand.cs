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
    public static int Run(Options options)
    {
        List<StoryLevel> levels;
        try
        {
            levels = ExploreCommand.Levels(options.Level, options.ContentDir);
        }
        catch (ContentException e)
        {
            return ContentErrors.Print(e, options.Level ?? options.ContentDir ?? "the content");
        }

        var failed = 0;
        foreach (var level in levels)
        {
            var e = LevelExplorer.Explore(level.Script, level.Name);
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

/*
 * Resolves the optional argument through the explore command's Levels and Chats, so both commands
 * accept the same names, numbers and files. Run explores each level and then each chat, prints one
 * verdict line per item as it goes, and keeps a separate failure count for the two kinds. Those
 * counts choose the closing summaries and are added together for the exit code. Content that
 * breaks a rule ends the run before anything is explored.
 */
using System.CommandLine;
using System.Globalization;
using Vuvud.Game.Authoring;
using Vuvud.Game.Content;
using Vuvud.Game.Dating;

namespace Vuvud;

/// <summary>
/// Proves that every path of every story level ends in exactly one panel, the one its ending promises, that
/// every dating path reaches a final point, and that every position a dating answer leaves in the save
/// reopens the chat where it stood; on a failure prints the shortest path that shows it, as the answers to
/// give. Exit 1 when anything fails.
/// </summary>
public static class CheckCommand
{
    public static Command Definition()
    {
        var level = ExploreCommand.LevelArgument();
        var command = new Command("check", "Prove every path ends (a panel, a final point) and every chat position reloads; exit 1 with a failing path.") { level };
        command.SetAction(r => Run(r.GetValue(level), r.GetValue(CommandLine.Content)));
        return command;
    }

    /// <summary>
    /// Catches only ContentException. A level number outside the catalogue raises UsageException in
    /// Levels, which passes through here to CommandLine.Run and becomes exit code 2 rather than 1.
    /// </summary>
    public static int Run(string? level, string? contentDir)
    {
        List<StoryLevel> levels;
        List<Profile> chats;
        try
        {
            levels = ExploreCommand.Levels(level, contentDir);
            chats = ExploreCommand.Chats(level, contentDir);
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
                // Counts levels, not paths: a level with 5 broken paths out of 40 adds one here,
                // while the line below prints the 5.
                failed++;
                Console.WriteLine($"level {e.Name}: {e.Broken} of {e.Paths} paths fail; the shortest: --answers {path}: {e.BrokenBecause}");
            }
            else
            {
                Console.WriteLine($"level {e.Name}: all {e.Paths} paths end in one panel ({e.Wins} finish, {e.Losses} try again)");
            }
        }

        var failedChats = 0;
        foreach (var chat in chats)
        {
            var e = DatingExplorer.Explore(chat);
            // Broken paths are tested before misplaced positions and the branches exclude each
            // other, so a chat with both faults prints only the broken path and counts once.
            if (e.ShortestBroken is { } broken)
            {
                failedChats++;
                Console.WriteLine($"chat {e.Name}: {e.Broken} of {e.Paths} paths fail; the shortest: --answers {broken}: {e.BrokenBecause}");
            }
            else if (e.ShortestMisplaced is { } misplaced)
            {
                failedChats++;
                Console.WriteLine($"chat {e.Name}: a stored position reopens the chat elsewhere; the shortest: --answers {misplaced}: {e.MisplacedBecause}");
            }
            else
            {
                Console.WriteLine($"chat {e.Name}: all {e.Paths} paths reach a final point and all {e.Positions.Count} stored positions reopen where they stood");
            }
        }

        // An argument that selects only a chat leaves this list empty, and the summary is skipped
        // rather than reporting 0 conversations.
        if (levels.Count > 0)
        {
            Console.WriteLine(failed == 0
                ? string.Create(CultureInfo.InvariantCulture, $"{levels.Count} conversations checked: every path ends.")
                : string.Create(CultureInfo.InvariantCulture, $"{failed} of {levels.Count} conversations have paths that fail."));
        }

        if (chats.Count > 0)
        {
            Console.WriteLine(failedChats == 0
                ? string.Create(CultureInfo.InvariantCulture, $"{chats.Count} dating chats checked: every path reaches a final point.")
                : string.Create(CultureInfo.InvariantCulture, $"{failedChats} of {chats.Count} dating chats have paths that fail."));
        }

        return failed + failedChats == 0 ? 0 : 1;
    }
}

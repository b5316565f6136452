/*
 * Loads a content folder only to find out whether it is sound, and reports through the exit code:
 * 0 when the load succeeds, 1 when the folder is missing or the load throws ContentException.
 * Warnings go to standard output and do not change the exit code; errors go to standard error.
 */
using System.CommandLine;
using Vuvud.Game.Content;

namespace Vuvud;

/// <summary>Checks a content folder without a window: every error with file, line and rule.</summary>
public static class ValidateCommand
{
    public static Command Definition()
    {
        var dir = CommandLine.Operand<string>("DIR", "The content folder (default: the game's own).", ArgumentArity.ZeroOrOne);
        var command = new Command("validate", "Check a content folder; exit 1 on any error.") { dir };
        // The DIR operand wins over the shared content option; with neither, Run gets null and
        // takes the default folder.
        command.SetAction(r => Run(r.GetValue(dir) ?? r.GetValue(CommandLine.Content)));
        return command;
    }

    public static int Run(string? contentDir)
    {
        var dir = contentDir ?? GameContentLoader.DefaultDirectory();
        if (!Directory.Exists(dir))
        {
            Console.Error.WriteLine($"No content folder at {dir}.");
            return 1;
        }

        // Declared outside the try so that the catch can still print what Load added before it
        // threw.
        var warnings = new List<ContentWarning>();
        try
        {
            var content = GameContentLoader.Load(dir, warnings);
            foreach (var w in warnings)
            {
                Console.WriteLine($"warning: {w}");
            }

            var zuzezu = content.Zuzezu;
            // Packs without a profile holder are not counted: packs with 2, 0 and 1 holders are
            // reported as 2.
            var packs = zuzezu.profilePacks.Count(p => p.profileHolders.Count > 0);
            Console.WriteLine($"{dir}: {content.Levels.levels.Count} levels, {zuzezu.profileHolder.chatProfiles.Count} profiles in {packs} packs, no errors.");
            return 0;
        }
        catch (ContentException e)
        {
            foreach (var w in warnings)
            {
                Console.WriteLine($"warning: {w}");
            }

            foreach (var error in e.Errors)
            {
                Console.Error.WriteLine($"error: {error}");
            }

            Console.Error.WriteLine($"{e.Errors.Count} error(s) in {dir}.");
            return 1;
        }
    }
}

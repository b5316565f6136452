using Vuvud.Game.Content;

namespace Vuvud;

/// <summary>Checks a content folder without a window: every error with file, line and rule.</summary>
public static class ValidateCommand
{
    public static int Run(Options options)
    {
        var dir = options.ContentDir ?? GameContentLoader.DefaultDirectory();
        if (!Directory.Exists(dir))
        {
            Console.Error.WriteLine($"No content folder at {dir}.");
            return 1;
        }

        var warnings = new List<ContentWarning>();
        try
        {
            var content = GameContentLoader.Load(dir, warnings);
            foreach (var w in warnings)
            {
                Console.WriteLine($"warning: {w}");
            }

            var zuzezu = content.Zuzezu;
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

using System.Globalization;

namespace Vuvud;

/// <summary>
/// The program's commands. No argument plays the game in a window; the others are tools for
/// writers, testers and benchmarks.
/// </summary>
public static class CommandLine
{
    public const string Usage = """
        Usage:
          vuvud [--data-dir DIR]                     play in a window
          vuvud validate [DIR]                       check a content folder, exit 1 on any error
          vuvud transcript FILE --answers 0,1,...    play one conversation file and print its timeline
          vuvud --headless --autoplay N [--seed S]   let a bot play N levels from the save, without a window
          vuvud notifications [--data-dir DIR]       list the scheduled reminders: channel, due time, title, text
        Tester options: --screenshot FILE --after SECONDS (save a picture of the window, then quit),
          --bot [SEED] (a bot plays in the window), --tester (tester tools: F1 panel, F2 screenshot),
          --scene NAME with --tester (start in that scene; an unknown name lists them and exits 2),
          --ads fill|fail|none (adverts load and show, fail to show, or never load),
          --remote-config FILE (serve the ad pacing from FILE instead of remote-config.json in the data folder),
          --frames N, --fps N, --uncapped, --bench-level [--static] (benchmarks: print frame timings)
        """;

    public static int Run(string[] args)
    {
        try
        {
            var options = Options.Parse(args);
            return options.Command switch
            {
                "validate" => ValidateCommand.Run(options),
                "transcript" => TranscriptCommand.Run(options),
                "autoplay" => AutoplayCommand.Run(options),
                "notifications" => NotificationsCommand.Run(options, Console.Out, Console.Error),
                "help" => Help(),
                _ => PlayCommand.Run(options),
            };
        }
        catch (UsageException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(Usage);
            return 2;
        }
    }

    private static int Help()
    {
        Console.WriteLine(Usage);
        return 0;
    }

    public static int ParseCount(string text, string option) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= 0
            ? n
            : throw new UsageException($"{option} needs a whole number, not '{text}'.");
}

/// <summary>A command line the program cannot follow.</summary>
public sealed class UsageException(string message) : Exception(message);

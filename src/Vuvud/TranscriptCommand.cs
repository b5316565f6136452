/*
 * Builds two commands that differ only in their name, their texts and the play function handed to
 * Define. Define sets up the file operand and the --answers option they share, and its action
 * passes the parsed values on to Run. Run prints the timeline to standard output and returns 0, or
 * writes the problem to standard error and returns 1. Exceptions other than the two types it
 * catches pass through to the caller.
 */
using System.CommandLine;
using Vuvud.Game.Content;
using Vuvud.Game.Services;

namespace Vuvud;

/// <summary>Prints the timeline of one conversation file, or of one dating profile's chat, played with the given answers.</summary>
public static class TranscriptCommand
{
    public static Command Definition() =>
        Define("transcript", "Play one conversation file and print its timeline.", "The conversation file.", ConversationTranscript.Play);

    public static Command ChatDefinition() =>
        Define("chat-transcript", "Play one dating profile's chat and print its timeline.", "The dating profile file.", ChatTranscript.Play);

    private static Command Define(string name, string description, string fileDescription, Func<string, IReadOnlyList<int>, string, List<string>> play)
    {
        var file = CommandLine.Operand<string>("FILE", fileDescription, ArgumentArity.ExactlyOne);
        // Each token is split at commas, with blanks trimmed and empty pieces dropped, so the
        // single token "0, 1,,0" gives three answers, each read by CommandLine.ParseCount. Without
        // the option the list is empty, not null.
        var answers = new Option<List<int>>("--answers")
        {
            Description = "The answers to tap, in order (0 the left, 1 the right).",
            HelpName = "0,1,...",
            DefaultValueFactory = _ => [],
            CustomParser = result => [.. result.Tokens.SelectMany(t => t.Value.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
                .Select(part => CommandLine.ParseCount(part, "--answers", result))],
        };
        var command = new Command(name, description) { file, answers };
        command.SetAction(r => Run(play, r.GetRequiredValue(file), r.GetRequiredValue(answers), r.GetValue(CommandLine.Content)));
        return command;
    }

    private static int Run(Func<string, IReadOnlyList<int>, string, List<string>> play, string file, List<int> answers, string? contentDir)
    {
        if (!File.Exists(file))
        {
            Console.Error.WriteLine($"No such file: {file}");
            return 1;
        }

        try
        {
            // The play function returns a finished list, so when it throws, this loop has not yet
            // printed any part of the timeline.
            foreach (var line in play(file, answers, contentDir ?? GameContentLoader.DefaultDirectory()))
            {
                Console.WriteLine(line);
            }

            return 0;
        }
        catch (ContentException e)
        {
            foreach (var error in e.Errors)
            {
                Console.Error.WriteLine($"error: {error}");
            }

            return 1;
        }
        catch (TranscriptException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }
}

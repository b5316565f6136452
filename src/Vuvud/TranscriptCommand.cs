using System.CommandLine;
using Vuvud.Game.Content;
using Vuvud.Game.Services;

namespace Vuvud;

/// <summary>Prints the timeline of one conversation file played with the given answers.</summary>
public static class TranscriptCommand
{
    public static Command Definition()
    {
        var file = CommandLine.Operand<string>("FILE", "The conversation file.", ArgumentArity.ExactlyOne);
        var answers = new Option<List<int>>("--answers")
        {
            Description = "The answers to tap, in order (0 the left, 1 the right).",
            HelpName = "0,1,...",
            DefaultValueFactory = _ => [],
            CustomParser = result => [.. result.Tokens.SelectMany(t => t.Value.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
                .Select(part => CommandLine.ParseCount(part, "--answers", result))],
        };
        var command = new Command("transcript", "Play one conversation file and print its timeline.") { file, answers };
        command.SetAction(r => Run(r.GetRequiredValue(file), r.GetRequiredValue(answers), r.GetValue(CommandLine.Content)));
        return command;
    }

    public static int Run(string file, List<int> answers, string? contentDir)
    {
        if (!File.Exists(file))
        {
            Console.Error.WriteLine($"No such file: {file}");
            return 1;
        }

        try
        {
            foreach (var line in ConversationTranscript.Play(file, answers, contentDir ?? GameContentLoader.DefaultDirectory()))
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

using Vuvud.Game.Content;
using Vuvud.Game.Services;

namespace Vuvud;

/// <summary>Prints the timeline of one conversation file, or of one dating profile's chat, played with the given answers.</summary>
public static class TranscriptCommand
{
    public static int Run(Options options) =>
        Print(options, "transcript needs a conversation file.", ConversationTranscript.Play);

    public static int RunChat(Options options) =>
        Print(options, "chat-transcript needs a dating profile file.", ChatTranscript.Play);

    private static int Print(Options options, string usage, Func<string, IReadOnlyList<int>, string, List<string>> play)
    {
        var file = options.File ?? throw new UsageException(usage);
        if (!File.Exists(file))
        {
            Console.Error.WriteLine($"No such file: {file}");
            return 1;
        }

        try
        {
            foreach (var line in play(file, options.Answers, options.ContentDir ?? GameContentLoader.DefaultDirectory()))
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

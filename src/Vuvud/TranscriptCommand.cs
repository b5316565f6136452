using Vuvud.Game.Content;
using Vuvud.Game.Services;

namespace Vuvud;

/// <summary>Prints the timeline of one conversation file played with the given answers.</summary>
public static class TranscriptCommand
{
    public static int Run(Options options)
    {
        var file = options.File ?? throw new UsageException("transcript needs a conversation file.");
        if (!File.Exists(file))
        {
            Console.Error.WriteLine($"No such file: {file}");
            return 1;
        }

        try
        {
            foreach (var line in ConversationTranscript.Play(file, options.Answers, options.ContentDir ?? GameContentLoader.DefaultDirectory()))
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

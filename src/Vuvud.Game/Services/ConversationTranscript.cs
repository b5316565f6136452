using System.Globalization;
using Vuvud.Game.Content;
using Vuvud.Game.Flow;
using Vuvud.Game.Story;
using Vuvud.Platform.Hosting;
using Vuvud.Platform.Prefs;
using Vuvud.Platform.Services;

namespace Vuvud.Game.Services;

/// <summary>
/// Plays one conversation headless, as its level scene plays it, tapping the given answers, and
/// writes one line per event with the game time since the conversation started: writers check
/// pacing with it, tests keep golden transcripts of it.
/// </summary>
public static class ConversationTranscript
{
    /// <summary>The tool taps each answer this long after the answers were offered.</summary>
    public const float TapDelay = 1f;

    /// <summary>Plays the file with the given answers and returns the transcript lines.</summary>
    public static List<string> Play(string file, IReadOnlyList<int> answers, string contentDir) =>
        Play(ContentLoader.LoadConversation(file, Scenes.GameScenes.Rules()), answers, contentDir);

    /// <summary>Plays a conversation with the given answers and returns the transcript lines.</summary>
    public static List<string> Play(Conversation conversation, IReadOnlyList<int> answers, string contentDir)
    {
        var levels = new LevelsData { levels = [new Level { conversation = conversation }] };
        var content = new GameContent(levels, new GameSettings(), contentDir);
        var store = new MemoryPreferenceStore();
        new Progress(store).Level = 1;
        var world = GameWorld.Create(content, store, new FixedClock(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local)), new RecordedServices());
        var host = new HeadlessHost(world);
        world.Scenes.LoadScene(Scenes.GameScenes.LevelPrefix + conversation.scene);
        host.Step();

        var lines = new List<string>();
        var game = GameManager.gameManager ?? throw new TranscriptException("The level scene has no conversation.");
        float? start = null;
        float? tapAt = null;
        var next = 0;
        var done = false;
        game.Happened += e =>
        {
            if (e.Kind == ChatEventKind.Started)
            {
                start = e.Time;
                return;
            }

            lines.Add(Format(e.Time - (start ?? e.Time), e.Kind, e.Text));
            if (e.Kind == ChatEventKind.Answers)
            {
                tapAt = e.Time + TapDelay;
            }

            done |= e.Kind is ChatEventKind.Finish or ChatEventKind.TryAgain;
        };

        // Long enough for any authored level; a script that never ends is reported, not waited on.
        const float limit = 600f;
        var finished = host.RunUntil(() =>
        {
            if (tapAt is { } t && world.Time.timeSinceLevelLoad >= t - 1e-4f)
            {
                tapAt = null;
                if (next >= answers.Count)
                {
                    throw new TranscriptException($"The conversation asks for answer {next + 1}, but --answers gives {answers.Count}.");
                }

                var choice = answers[next++];
                lines.Add(Format(world.Time.timeSinceLevelLoad - (start ?? 0f), null, choice.ToString(CultureInfo.InvariantCulture)));
                Tap(game, choice);
            }

            return done;
        }, limit);

        return finished ? lines : throw new TranscriptException($"The conversation did not end within {limit} s.");
    }

    private static void Tap(GameManager game, int choice)
    {
        var single = game.currentThread.Responds.Count < 2;
        if (choice >= game.currentThread.Responds.Count)
        {
            throw new TranscriptException($"Answer {choice} does not exist: this thread offers {game.currentThread.Responds.Count}.");
        }

        game.responseButtons[single ? 2 : choice].Click();
    }

    private static string Format(float time, ChatEventKind? kind, string text)
    {
        var t = time.ToString("0.00", CultureInfo.InvariantCulture);
        return kind switch
        {
            null => $"{t} tap {text}",
            ChatEventKind.Contact => $"{t} contact {text}",
            ChatEventKind.Answers => $"{t} answers {text}",
            ChatEventKind.Player => $"{t} player {text}",
            ChatEventKind.Finish => $"{t} finish",
            _ => $"{t} tryagain",
        };
    }
}

/// <summary>A transcript that cannot be played as asked.</summary>
public sealed class TranscriptException(string message) : Exception(message);

using System.Globalization;
using Vuvud.Game.Content;
using Vuvud.Game.Dating;
using Vuvud.Game.Flow;
using Vuvud.Game.Scenes;
using Vuvud.Platform.Core;
using Vuvud.Platform.Hosting;
using Vuvud.Platform.Prefs;
using Vuvud.Platform.Services;

namespace Vuvud.Game.Services;

/// <summary>
/// Plays one dating profile's chat headless on the real chat screen, as a fresh match opened from the
/// chat list, tapping the given answers, and writes one line per event with the game time since the
/// chat opened: writers feel a script's pacing with it.
/// </summary>
public static class ChatTranscript
{
    /// <summary>The tool taps each answer, and lifts each pause, this long after it showed.</summary>
    public const float TapDelay = 1f;

    /// <summary>The tool's balance: enough for every priced answer, so a transcript follows the answers given.</summary>
    public const int StartDiamonds = 1000;

    private const string SceneName = "ChatTranscript";

    /// <summary>Plays the profile file with the given answers and returns the transcript lines.</summary>
    public static List<string> Play(string file, IReadOnlyList<int> answers, string contentDir) =>
        Play(ContentLoader.LoadProfile(file, GameScenes.Rules()), answers, contentDir);

    /// <summary>Plays a profile's chat with the given answers and returns the transcript lines.</summary>
    public static List<string> Play(Profile profile, IReadOnlyList<int> answers, string contentDir)
    {
        var contact = new ChatProfile(profile);
        var zuzezu = new ZuzezuContent();
        zuzezu.profileHolder.chatProfiles.Add(contact);
        zuzezu.profilePacks.Add(new ProfileHolders { profileHolders = [contact], swapAllowance = 1 });
        zuzezu.profilePacks.Add(new ProfileHolders());
        var content = new GameContent(new LevelsData(), new GameSettings(), contentDir) { Zuzezu = zuzezu };
        var store = new MemoryPreferenceStore();
        var world = GameWorld.Prepare(contentDir, store, new FixedClock(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local)), new RecordedServices());
        var save = world.Progress;
        save.Level = 5;
        save.Diamonds = StartDiamonds;
        save.ZuzezuTutorialShown = true;
        GameObject? panel = null;
        world.Scenes.Register(SceneName, _ => panel = ZuzezuPanel.Build(content));
        var host = new HeadlessHost(world);
        world.Scenes.LoadScene(SceneName);
        host.Step(2);
        panel!.SetActive(true);
        host.Step();

        save.MarkMatch(profile.contactName);
        ChatLog.Seed(save, profile);
        var shell = world.Instances.Get<Dating.UIManager>() ?? throw new TranscriptException("The Zuzezu app has no shell.");
        shell.OpenChat(contact);
        var chat = world.Instances.Get<ChatManager>() ?? throw new TranscriptException("The chat screen has no chat.");
        var meter = world.Instances.Get<RelationShipMeter>();
        var pausePanel = chat.pausePointText?.transform.Parent?.gameObject;

        var start = (float)world.Time.time;
        var lines = new List<string>();
        var bubbles = 0;
        var (typing, awaiting, paused, celebrating) = (false, false, false, false);
        float? actAt = null;
        var next = 0;
        void Add(string line) => lines.Add(((float)world.Time.time - start).ToString("0.00", CultureInfo.InvariantCulture) + " " + line);

        // Long enough for any authored chat; a script that never ends is reported, not waited on.
        const float limit = 1200f;
        var finished = host.RunUntil(() =>
        {
            // What the tool does comes first, so what it sets off is written with the same time.
            if (actAt is { } t && world.Time.time >= t - 1e-4f)
            {
                actAt = null;
                if (paused)
                {
                    // Two story levels pass in no time here: the pause lifts as it would by itself.
                    Add("lift");
                    world.Instances.Get<ChatPauseManager>()?.RemovePausePoint();
                }
                else
                {
                    Tap(chat, answers, next++, Add);
                }
            }

            for (; bubbles < chat.printedMessages.Count; bubbles++)
            {
                var bubble = chat.printedMessages[bubbles];
                Add((bubble.isContact ? "contact " : "player ") + bubble.messageData.message);
            }

            if (Rises(ref typing, chat.typing?.ActiveSelf ?? false))
            {
                Add("typing");
            }

            if (Rises(ref celebrating, meter?.celebratePanel?.ActiveSelf ?? false))
            {
                Add("celebrate " + meter!.loveLevel.ToString(CultureInfo.InvariantCulture));
                meter.CelebratePanelClosed();
                celebrating = false;
            }

            if (Rises(ref paused, pausePanel?.ActiveSelf ?? false))
            {
                Add("pause");
                actAt = (float)world.Time.time + TapDelay;
            }

            if (Rises(ref awaiting, chat.AwaitingAnswer))
            {
                Add("answers " + string.Join(" | ", chat.CurrentThread.responds.Select(Offer)));
                actAt = (float)world.Time.time + TapDelay;
            }

            if (chat.chatFinishedText?.ActiveSelf ?? false)
            {
                Add("finish");
                return true;
            }

            return false;
        }, limit);

        return finished ? lines : throw new TranscriptException($"The chat did not end within {limit} s.");
    }

    /// <summary>True when a watched state turns on; remembers the state either way.</summary>
    private static bool Rises(ref bool was, bool now)
    {
        var rose = now && !was;
        was = now;
        return rose;
    }

    private static string Offer(Response r) => r.price switch
    {
        > 0 => $"{r.message} ({r.price} diamonds)",
        < 0 => $"{r.message} (+{-r.price} diamonds)",
        _ => r.message,
    };

    private static void Tap(ChatManager chat, IReadOnlyList<int> answers, int next, Action<string> add)
    {
        if (next >= answers.Count)
        {
            throw new TranscriptException($"The chat asks for answer {next + 1}, but --answers gives {answers.Count}.");
        }

        var choice = answers[next];
        var offered = chat.CurrentThread.responds.Count;
        if (choice >= offered)
        {
            throw new TranscriptException($"Answer {choice} does not exist: this thread offers {offered}.");
        }

        add("tap " + choice.ToString(CultureInfo.InvariantCulture));
        chat.Answer(choice);
    }
}

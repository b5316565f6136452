using Vuvud.Game.Dating;
using Vuvud.Game.Scenes;
using Vuvud.Platform.Core;
using Vuvud.Platform.Hosting;
using Vuvud.Platform.Prefs;

namespace Vuvud.Game.Tests.Dating;

/// <summary>The Zuzezu app built alone on a stepped clock, over a save that outlives the world (a restart reopens it).</summary>
internal sealed class ChatWorld
{
    public const string SceneName = "ZuzezuTest";

    public ChatWorld(ZuzezuContent content, IPreferenceStore? store = null, int level = 5, int diamonds = 30)
    {
        Store = store ?? new MemoryPreferenceStore();
        Fixture = GameFixture.Bare(store: Store);
        Content = content;
        var game = Fixture.Content with { Zuzezu = content };
        World.Scenes.Register(SceneName, _ => Panel = ZuzezuPanel.Build(game));
        if (store == null)
        {
            Save.Level = level;
            Save.Diamonds = diamonds;
            Save.ZuzezuTutorialShown = true;
        }

        Fixture.Open(SceneName);
        Panel!.SetActive(true);
        Host.Step();
    }

    public IPreferenceStore Store { get; }
    public GameFixture Fixture { get; }
    public ZuzezuContent Content { get; }
    public GameObject? Panel { get; private set; }
    public World World => Fixture.World;
    public HeadlessHost Host => Fixture.Host;
    public Progress Save => World.Progress;
    public ChatManager Chat => ChatManager.instance!;
    public Game.Dating.UIManager Shell => Game.Dating.UIManager.instance!;

    /// <summary>Content of one contact alone in one pack.</summary>
    public static ZuzezuContent One(Profile profile)
    {
        var chat = new ChatProfile(profile);
        var content = new ZuzezuContent();
        content.profileHolder.chatProfiles.Add(chat);
        content.profilePacks.Add(new ProfileHolders { profileHolders = [chat], swapAllowance = 1 });
        content.profilePacks.Add(new ProfileHolders());
        return content;
    }

    /// <summary>Matches and seeds the contact's chat, as a free right swipe does, and opens it.</summary>
    public void OpenChat(string name, bool seed = true)
    {
        var profile = Content.Find(name)!;
        if (seed)
        {
            Save.MarkMatch(name);
            ChatLog.Seed(Save, profile.profile);
        }

        Shell.OpenChat(profile);
        Host.RunFor(0.3f);
    }

    /// <summary>The texts of the bubbles on the chat screen, oldest first.</summary>
    public List<string> Bubbles() => [.. Chat.printedMessages.Select(b => (b.isContact ? "C" : "P") + b.messageData.message)];

    public List<string> Log() => [.. Enumerable.Range(0, 40).Select(i => Save.ChatLine(Content.profileHolder.chatProfiles[0].profile.contactName, i)).TakeWhile(l => l != "")];

    public string[] AnswersShown() => [.. Chat.responseButtons.Take(Chat.CurrentThread.responds.Count).Select(b => b.buttonText!.Text)];

    /// <summary>Runs until the answers are offered, and returns the seconds it took.</summary>
    public float UntilAnswers(float timeout = 30f)
    {
        var start = (float)World.Time.time;
        Host.RunUntil(() => Chat.AwaitingAnswer, timeout);
        return (float)World.Time.time - start;
    }
}

using System.Collections.Concurrent;
using Vuvud.Game.Content;
using Vuvud.Game.Dating;
using Vuvud.Game.Scenes;
using Vuvud.Game.Story;
using Vuvud.Platform.Core;
using Vuvud.Platform.Logging;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Services;

/// <summary>
/// For writers with the tester tools: saving a content file reloads the content in the running game.
/// A story level being played restarts at the thread it was on when the new script still has it
/// (else at its start), with the score it had there; an open dating chat reopens at the position its
/// save holds, resolved against the new script as the game resumes it; a broken edit shows its errors over the game,
/// which goes on with the last good content. The file watcher's events come on another thread: they
/// are only queued there, and everything else happens here, on the game's own loop.
/// </summary>
public sealed class LiveReload : Component
{
    /// <summary>Editors often write a file in several steps: the reload waits for them to be quiet this long.</summary>
    public const float SettleSeconds = 0.3f;

    private readonly ConcurrentQueue<string> changes = new();
    private FileSystemWatcher? watcher;
    private double reloadAt = double.PositiveInfinity;
    private Resume? resume;

    public static LiveReload? liveReload => World.Current.Instances.Get<LiveReload>();

    /// <summary>The content folder that is read again.</summary>
    public string directory = "";

    /// <summary>The card over the game that shows a broken edit's errors, and its text.</summary>
    public GameObject? errorPanel;
    public Label? errorText;

    /// <summary>The errors of the last broken edit, one "file:line:column: rule" each; empty when the content is good.</summary>
    public IReadOnlyList<string> Errors { get; private set; } = [];

    /// <summary>Where a level restarted by a reload picks up: a main thread of the script and the score before it.</summary>
    public readonly record struct Resume(int Thread, int Answered, float Value);

    protected override void Awake() => World.Instances.Set(this);

    /// <summary>Starts watching <see cref="directory"/> for saved content files.</summary>
    public void Watch()
    {
        watcher = new FileSystemWatcher(directory, "*.yaml")
        {
            IncludeSubdirectories = true,
            NotifyFilter = NotifyFilters.LastWrite | NotifyFilters.FileName | NotifyFilters.Size,
        };
        watcher.Changed += OnFileEvent;
        watcher.Created += OnFileEvent;
        watcher.Renamed += OnFileEvent;
        watcher.EnableRaisingEvents = true;
    }

    // On the watcher's thread: nothing but the queue.
    private void OnFileEvent(object sender, FileSystemEventArgs e) => changes.Enqueue(e.FullPath);

    /// <summary>Notes that a content file changed; safe from any thread.</summary>
    public void Changed(string path) => changes.Enqueue(path);

    /// <summary>The restart point a reload left for the level scene being built; taken once.</summary>
    public Resume? TakeResume()
    {
        var r = resume;
        resume = null;
        return r;
    }

    protected override void Update()
    {
        var any = false;
        while (changes.TryDequeue(out var path))
        {
            any = true;
            Log.Info("Live reload: " + Path.GetFileName(path) + " changed");
        }

        if (any)
        {
            reloadAt = World.Time.unscaledTime + SettleSeconds;
        }
        else if (World.Time.unscaledTime >= reloadAt)
        {
            reloadAt = double.PositiveInfinity;
            Reload();
        }
    }

    protected override void OnDestroy()
    {
        watcher?.Dispose();
        watcher = null;
    }

    private void Reload()
    {
        GameContent content;
        try
        {
            content = GameContentLoader.Load(directory);
        }
        catch (ContentException e)
        {
            Errors = [.. e.Errors.Select(x => x.ToString())];
            foreach (var error in Errors)
            {
                Log.Error("Live reload: " + error);
            }

            ShowErrors();
            return;
        }

        Errors = [];
        ShowErrors();
        if (World.Services.Find<LiveContent>() is not { } live)
        {
            return;
        }

        live.Current = content;
        Log.Info("Live reload: content reloaded");
        var scene = World.Scenes.ActiveScene.name;
        if (scene.StartsWith(GameScenes.LevelPrefix, StringComparison.Ordinal) && GameManager.gameManager is { } chat)
        {
            // Once the ending has been appended the conversation has left its threads: it starts over.
            resume = chat.bWinLoseAdded ? null : new Resume(chat.mainThreadIndex, chat.answeredAtThread, chat.valueAtThread);
            World.Scenes.LoadScene(scene);
        }

        ReopenChat(content);
    }

    // The open chat's contact gets the new script in place, so the chat list and the cards that refer to the
    // contact see it too; the chat then opens again as the player would open it, from what the save holds.
    private static void ReopenChat(GameContent content)
    {
        if (ChatManager.instance is not { chatProfile: { } open } chat || !(chat.chatPanel?.activeInHierarchy ?? false)
            || Dating.UIManager.instance is not { } shell)
        {
            return;
        }

        chat.CancelInvoke();
        chat.ResetChatScreen();
        chat.typing?.SetActive(false);
        if (content.Zuzezu.Find(open.profile.contactName) is not { } fresh)
        {
            Log.Warning($"Live reload: {open.profile.contactName} is no longer a contact; the chat closes.");
            chat.DeactivateChatScreen();
            return;
        }

        open.profile = fresh.profile;
        shell.OpenChat(open);
        Log.Info($"Live reload: {open.profile.contactName}'s chat reopened at its stored position");
    }

    private void ShowErrors()
    {
        if (errorText != null)
        {
            errorText.Text = "This edit is broken; the game goes on with the last good content.\n" + string.Join("\n", Errors);
        }

        errorPanel?.SetActive(Errors.Count > 0);
    }
}

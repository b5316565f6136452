using System.Globalization;
using Vuvud.Platform.Core;

namespace Vuvud.Game.Story;

/// <summary>
/// On a retried level, a button that plays the contact's messages the player has already seen at
/// four times the pace: the pauses before them are a quarter as long. Messages not seen before keep
/// their pacing, and the first of them takes the button away for the rest of the level.
/// What was seen is kept per level in the save (a mark per message, from its text or picture name,
/// so the same message is known whichever answers led to it) and forgotten when the level is won.
/// </summary>
public sealed class FastForward : Component
{
    public const float Speed = 4f;

    private readonly HashSet<string> seen = [];
    private GameManager? chat;
    private int level;

    /// <summary>The button's object: shown on a retry until the chat is past what was seen.</summary>
    public GameObject? button;

    /// <summary>Shown over the button while fast-forward is on.</summary>
    public GameObject? onLook;

    /// <summary>The player pressed the button, and the chat is still within what was seen.</summary>
    public bool isOn { get; private set; }

    /// <summary>A message the player had not seen has been shown: the button is gone.</summary>
    public bool isPast { get; private set; }

    protected override bool WantsFrameCalls => false;

    protected override void Start()
    {
        chat = GameManager.gameManager;
        level = World.Progress.Level;
        seen.UnionWith(World.Progress.SeenMessages(level));
        isPast = seen.Count == 0;
        Show();
        if (chat != null)
        {
            chat.paceBefore = PaceBefore;
            chat.Happened += Note;
        }
    }

    protected override void OnDestroy()
    {
        if (chat != null)
        {
            chat.Happened -= Note;
        }
    }

    /// <summary>The button's press: turns fast-forward on, or off again.</summary>
    public void Toggle()
    {
        if (!isPast)
        {
            isOn = !isOn;
            Show();
        }
    }

    private float PaceBefore(ChatThread next) =>
        isOn && !isPast && seen.Contains(Mark(next.GuyImage.Length > 0 ? "[" + next.GuyImage + "]" : next.Guy)) ? Speed : 1f;

    private void Note(ChatEvent e)
    {
        if (e.Kind == ChatEventKind.Finish)
        {
            World.Progress.ForgetSeenMessages(level);
            return;
        }

        if (e.Kind != ChatEventKind.Contact || !seen.Add(Mark(e.Text)))
        {
            return;
        }

        World.Progress.SetSeenMessages(level, seen);
        if (!isPast)
        {
            isPast = true;
            isOn = false;
            Show();
        }
    }

    private void Show()
    {
        button?.SetActive(!isPast);
        onLook?.SetActive(isOn);
    }

    /// <summary>A short mark of a message as the chat shows it (FNV-1a), so a save holds no story text.</summary>
    public static string Mark(string shown)
    {
        var hash = 2166136261u;
        foreach (var c in shown)
        {
            hash = (hash ^ c) * 16777619u;
        }

        return hash.ToString("x8", CultureInfo.InvariantCulture);
    }
}

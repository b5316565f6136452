using Vuvud.Platform.Core;

namespace Vuvud.Game.Story;

/// <summary>One line of the conversation so far: who wrote it, and its text or picture name.</summary>
public readonly record struct HistoryLine(bool FromContact, string Text, string Image);

/// <summary>
/// The whole conversation of the level so far, every message in the order it was shown, kept for
/// the history panel: bubbles leave the chat as it climbs, the history keeps them.
/// </summary>
public sealed class ChatHistory : Component
{
    private readonly List<HistoryLine> lines = [];
    private GameManager? chat;

    public IReadOnlyList<HistoryLine> Lines => lines;

    /// <summary>Raised after a line was added, for a panel that shows the history while it grows.</summary>
    public event Action? Added;

    protected override bool WantsFrameCalls => false;

    protected override void Start()
    {
        chat = GameManager.gameManager;
        if (chat != null)
        {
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

    private void Note(ChatEvent e)
    {
        if (e.Kind is not (ChatEventKind.Contact or ChatEventKind.Player))
        {
            return;
        }

        // The chat's events name a picture in brackets.
        var picture = e.Text.Length > 2 && e.Text[0] == '[' && e.Text[^1] == ']';
        lines.Add(new HistoryLine(e.Kind == ChatEventKind.Contact, picture ? "" : e.Text, picture ? e.Text[1..^1] : ""));
        Added?.Invoke();
    }
}

using Vuvud.Platform.Core;
using Vuvud.Platform.Logging;

namespace Vuvud.Game.Story;

/// <summary>
/// For testers checking what a screen reader would say: each contact message, the answers on offer
/// (with the keys that pick them), the heroine's sent line and the level's end are written to the log
/// as plain sentences. Pictures are read by their names in words ("door key").
/// </summary>
public sealed class ChatReader : Component
{
    public const string Prefix = "[reader] ";

    private GameManager? chat;

    protected override bool WantsFrameCalls => false;

    protected override void Start()
    {
        chat = GameManager.gameManager;
        if (chat != null)
        {
            chat.Happened += Read;
        }
    }

    protected override void OnDestroy()
    {
        if (chat != null)
        {
            chat.Happened -= Read;
        }
    }

    private void Read(ChatEvent e)
    {
        if (Sentence(e, chat?.currentConversation.contactName ?? "") is { } line)
        {
            Log.Info(Prefix + line);
        }
    }

    /// <summary>What is read for one event of the chat; null for the ones that show nothing.</summary>
    public static string? Sentence(ChatEvent e, string contactName) => e.Kind switch
    {
        ChatEventKind.Contact => contactName + " says: " + Spoken(e.Text),
        ChatEventKind.Player => "You send: " + Spoken(e.Text),
        ChatEventKind.Answers => Answers(e.Text),
        ChatEventKind.Finish => "You won the day. The finish panel is open.",
        ChatEventKind.TryAgain => "You lost the day. The try-again panel is open.",
        _ => null,
    };

    // The chat's answers event lists the buttons' texts, " | " between them.
    private static string Answers(string text)
    {
        var answers = text.Split(" | ");
        return answers.Length == 1
            ? "One answer, Enter: " + Spoken(answers[0])
            : "Two answers. 1 or Left: " + Spoken(answers[0]) + " 2 or Right: " + Spoken(answers[1]);
    }

    // A picture shows in the chat's events as its name in brackets.
    private static string Spoken(string text) =>
        text.Length > 2 && text[0] == '[' && text[^1] == ']'
            ? "a picture, " + text[1..^1].Replace('_', ' ') + "."
            : "\u201C" + text + "\u201D";
}

namespace Vuvud.Game.Story;

/// <summary>One message from the contact and the answers Vuvud may give to it.</summary>
public sealed class ChatThread
{
    /// <summary>
    /// The contact's text. Empty in the first main thread means Vuvud writes first; empty in an answer's
    /// subThread means the answer has no single reply.
    /// </summary>
    public string Guy = "";

    /// <summary>Picture name the contact sends instead of text; empty for none.</summary>
    public string GuyImage = "";

    /// <summary>Seconds to wait before the contact's last word after an ending answer (used when above 1).</summary>
    public float delay;

    /// <summary>Vuvud's reaction when this message arrives.</summary>
    public Reaction reaction;

    /// <summary>The answers: none (the contact goes on), one wide button, or two buttons.</summary>
    public List<Message> Responds = [];

    /// <summary>A copy that shares nothing changeable with this thread, answers and replies included.</summary>
    public ChatThread Copy()
    {
        var copy = (ChatThread)MemberwiseClone();
        copy.Responds = Responds.ConvertAll(answer => answer.Copy());
        return copy;
    }

    /// <summary>Copies of every thread of a list, in order.</summary>
    public static List<ChatThread> CopyAll(List<ChatThread> threads) => threads.ConvertAll(thread => thread.Copy());
}

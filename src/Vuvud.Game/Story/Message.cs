namespace Vuvud.Game.Story;

/// <summary>One answer Vuvud may give: what the button shows, what goes into the chat and what follows.</summary>
public sealed class Message
{
    /// <summary>The button text, and the chat text unless printingMessage is set.</summary>
    public string message = "";

    /// <summary>When not empty, the text sent into the chat instead of message.</summary>
    public string printingMessage = "";

    /// <summary>Picture name shown on the button instead of text; empty for none.</summary>
    public string imagePreview = "";

    /// <summary>Picture name Vuvud sends as this answer; any text follows in its own bubble.</summary>
    public string Image = "";

    /// <summary>The answer's score: above 0 is liked; -100 ends the conversation at once.</summary>
    public float value;

    /// <summary>The answer is flavour: it neither counts nor scores, and always looks liked.</summary>
    public bool valueLess;

    /// <summary>The contact's single reply, used when its Guy is set; never null.</summary>
    public ChatThread subThread = new();

    /// <summary>A branch of threads played after this answer when there is no single reply.</summary>
    public List<ChatThread> subThreads = [];

    /// <summary>The value that marks an ending answer.</summary>
    public const float EndingValue = -100f;

    /// <summary>True for an answer that cuts the conversation off and plays the ending.</summary>
    public bool IsEnding => value == EndingValue;

    /// <summary>A copy that shares nothing changeable with this answer.</summary>
    public Message Copy()
    {
        var copy = (Message)MemberwiseClone();
        copy.subThread = subThread.Copy();
        copy.subThreads = ChatThread.CopyAll(subThreads);
        return copy;
    }
}

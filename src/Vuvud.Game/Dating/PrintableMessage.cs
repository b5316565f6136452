namespace Vuvud.Game.Dating;

/// <summary>What one chat bubble prints.</summary>
public sealed class PrintableMessage
{
    public string message = "";
    public string profilePic = "";

    /// <summary>Replayed from the log (or re-sent on reopening): it joins the message canvas at once, which jumps.</summary>
    public bool isOldMessage;

    /// <summary>The current thread's message re-sent on reopening: it does not move the message canvas.</summary>
    public bool isLastMessage;
}

namespace Vuvud.Game.Story;

/// <summary>
/// One story level's script: who is texting, the main conversation, the two endings and the level's scene.
/// </summary>
public sealed class Conversation
{
    /// <summary>The contact's name: chat header, contact choice and reminder title.</summary>
    public string contactName = "";

    /// <summary>Picture name of the contact's avatar.</summary>
    public string contactProfile = "";

    /// <summary>The main conversation, in order; never empty in valid content.</summary>
    public List<ChatThread> Threads = [];

    /// <summary>Appended after the main conversation when the player loses.</summary>
    public List<ChatThread> loseThreads = [];

    /// <summary>Appended after the main conversation when the player wins.</summary>
    public List<ChatThread> winThreads = [];

    /// <summary>Scene suffix: the story scene is "Level_" + scene, and Vuvud's per-level animations use it too.</summary>
    public string scene = "";

    /// <summary>The day's task in one line.</summary>
    public string cloudText = "";

    /// <summary>Body of the reminder notifications for this level.</summary>
    public string notificationText = "";

    /// <summary>A scene played before the story scene, by its full name; empty for none.</summary>
    public string preScene = "";

    /// <summary>Cloud cover animation to open the level with instead of the usual one; empty for the usual.</summary>
    public string customCloudAnimation = "";

    /// <summary>Vuvud's intro animation to play instead of "Intro" + scene; empty for the usual.</summary>
    public string customIntroAnimation = "";

    /// <summary>
    /// The button under this contact on the contact-choice screen. Written by the writer, since a
    /// contact is not always a "him"; empty gives "Text " and the contact's name, or "Start chat"
    /// for a name too long for the button.
    /// </summary>
    public string choiceText = "";

    /// <summary>Longest text that fits the button under a contact on the contact-choice screen.</summary>
    public const int ChoiceTextLimit = 14;

    /// <summary>The contact-choice button's text: <see cref="choiceText"/>, or one made from the name.</summary>
    public string ChoiceButtonText =>
        choiceText.Length > 0 ? choiceText
        : "Text ".Length + contactName.Length <= ChoiceTextLimit ? "Text " + contactName
        : "Start chat";

    /// <summary>Cash paid when the level is won.</summary>
    public int reward;

    /// <summary>A copy whose thread lists can be changed without touching this script.</summary>
    public Conversation Copy()
    {
        var copy = (Conversation)MemberwiseClone();
        copy.Threads = ChatThread.CopyAll(Threads);
        copy.loseThreads = ChatThread.CopyAll(loseThreads);
        copy.winThreads = ChatThread.CopyAll(winThreads);
        return copy;
    }
}

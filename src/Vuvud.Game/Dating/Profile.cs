namespace Vuvud.Game.Dating;

/// <summary>
/// One contact of the dating app as writers author it: the name that prefixes every stored key of the
/// contact, the card's words and pictures, and the chat script. Copied whole when passed around.
/// </summary>
public sealed class Profile
{
    public string contactName = "";
    public string description = "";

    /// <summary>The writers' own note; the game never shows or reads it.</summary>
    public string devNote = "";

    /// <summary>The large picture of the profile card and the match screen.</summary>
    public string contactProfileCard = "";

    /// <summary>The small round avatar: chat header, typing indicator, bubbles, chat list, banner.</summary>
    public string contactChatProfile = "";

    public bool blackText;

    /// <summary>The main threads of the chat script, in order.</summary>
    public List<ProfileThread> threads = [];

    public Profile Copy() => new()
    {
        contactName = contactName,
        description = description,
        devNote = devNote,
        contactProfileCard = contactProfileCard,
        contactChatProfile = contactChatProfile,
        blackText = blackText,
        threads = [.. threads.Select(t => t.Copy())],
    };
}

namespace Vuvud.Game.Dating;

/// <summary>
/// The log of a dating chat in the save: one line per message, numbered from 0 without gaps, each a
/// one-character tag ("C" the contact, anything else the player) and the text. The first empty line
/// ends the log, which is read up to line 999.
/// </summary>
public static class ChatLog
{
    public const int MaxLines = 1000;
    public const char ContactTag = 'C';
    public const char PlayerTag = 'P';

    public static bool IsContact(string line) => line.Length > 0 && line[0] == ContactTag;

    public static string TextOf(string line) => line.Length > 0 ? line[1..] : "";

    /// <summary>The number of the last line of the log, or -1 when it is empty.</summary>
    public static int LastLine(Progress save, string contact)
    {
        var last = -1;
        for (var i = 0; i < MaxLines && save.ChatLine(contact, i) != ""; i++)
        {
            last = i;
        }

        return last;
    }

    /// <summary>
    /// A right swipe seeds the chat: it resumes at the first main thread with answers, and the contact's
    /// messages up to it are already in the log.
    /// </summary>
    public static void Seed(Progress save, Profile profile)
    {
        ChatSaveandLoad.SaveChat(save, new ChatSaveData { profile = profile });
        var first = profile.threads.FindIndex(t => t.responds.Count > 0);
        var last = first < 0 ? profile.threads.Count - 1 : first;
        for (var i = 0; i <= last && i < MaxLines; i++)
        {
            save.SetChatLine(profile.contactName, i, ContactTag + profile.threads[i].contactMessage);
        }
    }
}

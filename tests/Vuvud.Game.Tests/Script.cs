/*
 * Builds threads, answers and whole conversations so that a test can nest an exchange in one
 * expression. Says and Sends make the contact's threads and take the answers as arguments; the
 * With methods change the message they are given and return it, which is what lets calls be
 * chained.
 */
using Vuvud.Game.Story;

namespace Vuvud.Game.Tests;

/// <summary>Small conversation fixtures written in code: the contact's threads and Vuvud's answers.</summary>
internal static class Script
{
    public static ChatThread Says(string guy, params Message[] answers) => new() { Guy = guy, Responds = [.. answers] };

    public static ChatThread Sends(string picture, params Message[] answers) => new() { Guy = "", GuyImage = picture, Responds = [.. answers] };

    public static Message Good(string text) => new() { message = text, value = 1f };

    public static Message Bad(string text) => new() { message = text, value = 0f };

    public static Message Worth(string text, float value) => new() { message = text, value = value };

    public static Message Flavour(string text) => new() { message = text, valueLess = true };

    public static Message WithReply(this Message m, string reply)
    {
        // Writes to the message itself, so a message used in two threads gets the reply in both,
        // and a second call replaces the first reply.
        m.subThread = new ChatThread { Guy = reply };
        return m;
    }

    public static Message WithBranch(this Message m, params ChatThread[] branch)
    {
        // Fills subThreads, not the subThread of WithReply, so one message can carry both.
        m.subThreads = [.. branch];
        return m;
    }

    public static Message Ending(string text, string lastWord = "") =>
        new() { message = text, value = Message.EndingValue, subThread = new ChatThread { Guy = lastWord } };

    public static Conversation Conversation(IEnumerable<ChatThread> threads, string win = "You win", string lose = "You lose") => new()
    {
        contactName = "Tester",
        contactProfile = "avatar_rocco",
        scene = "T",
        cloudText = "Pass the test",
        notificationText = "test?",
        reward = 40,
        Threads = [.. threads],
        winThreads = [Says(win)],
        loseThreads = [Says(lose)],
    };
}

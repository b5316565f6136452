using Vuvud.Platform.Logging;

namespace Vuvud.Game.Dating;

/// <summary>
/// Where each dating chat stands, in the save: "Main" names the main thread to resume at (always one
/// with answers), "Sub" the branch thread inside it by its signature, or nothing outside a branch.
/// </summary>
public static class ChatSaveandLoad
{
    /// <summary>What a thread the save names but the script no longer has is called.</summary>
    public const string NotFound = "False";

    public static void SaveChat(Progress save, ChatSaveData data)
    {
        SaveMainThread(save, data);
        if (data.isInSubThread)
        {
            SaveSubThread(save, data);
        }
    }

    /// <summary>
    /// Stores the first main thread with answers at or after the one the chat stands at; threads without
    /// answers in between are skipped on resumption. With none left, the save stays as it was.
    /// </summary>
    public static void SaveMainThread(Progress save, ChatSaveData data)
    {
        var name = data.profile.contactName;
        var threads = data.profile.threads;
        for (var i = Math.Max(0, data.currentMainThreadIndex); i < threads.Count; i++)
        {
            if (threads[i].responds.Count > 0)
            {
                save.SetChatMain(name, i);
                save.SetChatSub(name, "");
                return;
            }
        }
    }

    public static void SaveSubThread(Progress save, ChatSaveData data) =>
        save.SetChatSub(data.profile.contactName, convertThreadToString(data.currentThread));

    public static string convertThreadToString(ProfileThread thread) => thread.Signature();

    /// <summary>
    /// Where the chat of <paramref name="profile"/> resumes. A save that names a thread the script no
    /// longer has (the script was changed since) resumes at the stored main thread, outside any branch,
    /// so the player is never stuck and the log is kept; the fallback is logged.
    /// </summary>
    public static ChatSaveData LoadChatData(Progress save, Profile profile)
    {
        var name = profile.contactName;
        var data = new ChatSaveData { profile = profile, currentMainThreadIndex = save.ChatMain(name) };
        if (profile.threads.Count == 0)
        {
            return data;
        }

        if (data.currentMainThreadIndex < 0 || data.currentMainThreadIndex >= profile.threads.Count)
        {
            var last = ResumableMainThread(profile, profile.threads.Count - 1);
            Log.Warning($"{name}'s chat was saved at main thread {data.currentMainThreadIndex}, which the script no longer has; it resumes at thread {last}.");
            data.currentMainThreadIndex = last;
        }

        var sub = save.ChatSub(name);
        if (sub != "")
        {
            var thread = findThisThread(sub, profile);
            if (thread.contactMessage != NotFound || thread.responds.Count > 0)
            {
                data.currentThread = thread;
                data.isInSubThread = true;
                data.currentThreadIndex = data.currentMainThreadIndex;
                return data;
            }

            Log.Warning($"{name}'s chat was saved inside a branch that the script no longer has ('{sub}'); it resumes at main thread {data.currentMainThreadIndex}.");
        }

        data.isInSubThread = false;
        data.currentThreadIndex = data.currentMainThreadIndex;
        data.currentThread = profile.threads[data.currentMainThreadIndex];
        return data;
    }

    /// <summary>
    /// The thread a stored signature names: a main thread, else the last sub-thread of one of a main
    /// thread's answers, searched in script order; deeper branches are never found. The not-found thread
    /// has the message "False" and no answers.
    /// </summary>
    public static ProfileThread findThisThread(string signature, Profile profile)
    {
        foreach (var main in profile.threads)
        {
            if (main.Signature() == signature)
            {
                return main;
            }

            foreach (var response in main.responds)
            {
                if (response.subThreads.Count > 0 && response.subThreads[^1].Signature() == signature)
                {
                    return response.subThreads[^1];
                }
            }
        }

        return new ProfileThread { contactMessage = NotFound };
    }

    /// <summary>The last main thread with answers at or before <paramref name="from"/>, or 0.</summary>
    private static int ResumableMainThread(Profile profile, int from)
    {
        for (var i = from; i >= 0; i--)
        {
            if (profile.threads[i].responds.Count > 0)
            {
                return i;
            }
        }

        return 0;
    }
}

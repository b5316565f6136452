using Vuvud.Game.Dating;
using Vuvud.Platform.Prefs;

namespace Vuvud.Game.Authoring;

/// <summary>Where a played dating chat stopped.</summary>
internal enum ChatStop
{
    /// <summary>Answers are offered (after any pause on the thread).</summary>
    Answers,

    /// <summary>A final point was reached: the chat ends.</summary>
    Final,

    /// <summary>The chat ran past the end of its script without a final point.</summary>
    Overrun,

    /// <summary>The chat waits for answers on a thread that has none.</summary>
    Stuck,
}

/// <summary>A position the save holds for one chat: the "Main" index and the "Sub" signature.</summary>
public readonly record struct ChatPosition(int Main, string Sub);

/// <summary>
/// The dating chat engine without a world: the same pointers, steps and saves as <see cref="ChatManager"/>
/// (its timings), played on a clock of its own so the tools can follow every path of a script at once. The
/// stored position is written by the game's own <see cref="ChatSaveandLoad"/> into a scratch save, and read
/// back through it, so what the tools prove about positions holds for the game. Pauses are lifted at once,
/// as the transcript does: how long a pause lasts depends on the player, not on the script.
/// </summary>
internal sealed class ChatModel
{
    private readonly Profile script;
    private readonly Progress scratch;
    private List<ProfileThread> current;
    private int index;
    private int main;
    private bool inSub;
    private string lifted = "";
    private List<ChatPosition> saves = [];

    /// <param name="script">The profile to play; never changed.</param>
    /// <param name="shown">Receives every thread whose message is sent or whose answers are offered.</param>
    public ChatModel(Profile script, ISet<ProfileThread>? shown = null)
    {
        this.script = script;
        scratch = new Progress(new MemoryPreferenceStore());
        current = script.threads;
        Shown = shown;
    }

    /// <summary>The game time since the chat opened.</summary>
    public float Now { get; private set; }

    /// <summary>Diamonds the answers given so far cost (a negative price pays).</summary>
    public int Diamonds { get; private set; }

    /// <summary>Pause points met so far.</summary>
    public int Pauses { get; private set; }

    /// <summary>What the save holds now.</summary>
    public ChatPosition Stored { get; private set; }

    /// <summary>The thread the chat stands at: offered, final, or the one it got stuck on.</summary>
    public ProfileThread Current => index >= 0 && index < current.Count ? current[index] : new ProfileThread();

    /// <summary>The main thread the chat stands at (inside a branch, the one the branch hangs from).</summary>
    public int Main => main;

    /// <summary>Every position written since the last answer (or the start), in order.</summary>
    public IReadOnlyList<ChatPosition> Saves => saves;

    /// <summary>How many answers are offered now.</summary>
    public int Offered => Current.responds.Count;

    /// <summary>The engine's state while it waits for an answer: equal keys play on alike, whatever came before.</summary>
    public ChatStateKey Key => new(current, index, main, inSub, Stored, lifted);

    private ISet<ProfileThread>? Shown { get; }

    /// <summary>Opens the chat of a fresh match, as a right swipe seeds it, and plays on to the first stop.</summary>
    public ChatStop Start()
    {
        ChatLog.Seed(scratch, script);
        var first = script.threads.FindIndex(t => t.responds.Count > 0);
        for (var i = 0; i <= (first < 0 ? script.threads.Count - 1 : first); i++)
        {
            Shown?.Add(script.threads[i]);
        }

        Stored = new ChatPosition(scratch.ChatMain(script.contactName), scratch.ChatSub(script.contactName));
        var (thread, at, sub) = Resolve(script, Stored);
        main = at;
        inSub = sub;
        current = sub ? [thread] : script.threads;
        index = sub ? 0 : at;
        Now = ChatManager.ReplayWait;
        return ReadyAnswers();
    }

    /// <summary>Taps answer <paramref name="choice"/> the moment it shows, and plays on to the next stop.</summary>
    public ChatStop Answer(int choice)
    {
        saves = [];
        var response = Current.responds[choice];
        Diamonds += response.price;
        Step next;
        if (response.subThreads.Count > 0)
        {
            current = response.subThreads;
            index = 0;
            inSub = true;
            next = Step.Send;
        }
        else
        {
            next = NextMainThread();
        }

        Save();
        return Run(next);
    }

    public ChatModel Clone()
    {
        var copy = (ChatModel)MemberwiseClone();
        copy.saves = [.. saves];
        return copy;
    }

    /// <summary>
    /// Where the game resumes a chat whose save holds <paramref name="position"/>: the thread it offers, the
    /// main thread it stands at, and whether it is inside a branch, by the game's own loading code.
    /// </summary>
    public static (ProfileThread Thread, int Main, bool InSub) Resolve(Profile script, ChatPosition position)
    {
        var save = new Progress(new MemoryPreferenceStore());
        save.SetChatMain(script.contactName, position.Main);
        save.SetChatSub(script.contactName, position.Sub);
        var data = ChatSaveandLoad.LoadChatData(save, script);
        return (data.currentThread, data.currentMainThreadIndex, data.isInSubThread);
    }

    private ChatStop Run(Step next)
    {
        while (true)
        {
            switch (next)
            {
                case Step.Send:
                    Now += ChatManager.MessageDelay;
                    next = ContactSendMessage();
                    break;
                case Step.Ready:
                    Now += ChatManager.AnswersDelay;
                    return ReadyAnswers();
                case Step.Overrun:
                    return ChatStop.Overrun;
                default:
                    return ReadyAnswers();
            }
        }
    }

    private ChatStop ReadyAnswers()
    {
        var thread = Current;
        if (thread.isFinalPoint)
        {
            Shown?.Add(thread);
            return ChatStop.Final;
        }

        // The pause-over flag is kept per message, so a second pause with the same message never shows.
        var mark = "\n" + thread.contactMessage + "\n";
        if (thread.isStopPoint && !lifted.Contains(mark, StringComparison.Ordinal))
        {
            Pauses++;
            lifted += mark;
        }

        if (thread.responds.Count == 0)
        {
            return ChatStop.Stuck;
        }

        Shown?.Add(thread);
        return ChatStop.Answers;
    }

    private Step ContactSendMessage()
    {
        var thread = Current;
        if (index >= current.Count)
        {
            return Step.Overrun;
        }

        if (thread.isFinalPoint)
        {
            return Step.ReadyNow;
        }

        Shown?.Add(thread);
        if (thread.responds.Count > 0)
        {
            return Step.Ready;
        }

        if (inSub)
        {
            NextSubThread();
            return Step.Send;
        }

        return NextMainThread();
    }

    private Step NextMainThread()
    {
        if (main >= script.threads.Count)
        {
            return Step.ReadyNow;
        }

        inSub = false;
        main++;
        index = main;
        current = script.threads;
        Save();
        return Step.Send;
    }

    private void NextSubThread()
    {
        if (index + 1 >= current.Count)
        {
            main++;
            index = main;
            current = script.threads;
            inSub = false;
        }
        else
        {
            index++;
        }
    }

    // What ChatManager.CreateChatSaveData hands the save, written by the game's own code over what the save held.
    private void Save()
    {
        var data = new ChatSaveData { currentMainThreadIndex = main, profile = script, isInSubThread = inSub };
        if (inSub)
        {
            var answered = current.Find(t => t.responds.Count > 0);
            if (answered != null)
            {
                data.currentThread = answered;
            }
            else
            {
                data.isInSubThread = false;
                data.currentMainThreadIndex = main + 1;
            }
        }

        var name = script.contactName;
        scratch.SetChatMain(name, Stored.Main);
        scratch.SetChatSub(name, Stored.Sub);
        ChatSaveandLoad.SaveChat(scratch, data);
        Stored = new ChatPosition(scratch.ChatMain(name), scratch.ChatSub(name));
        saves.Add(Stored);
    }

    private enum Step
    {
        Send,
        Ready,
        ReadyNow,
        Overrun,
    }
}

/// <summary>The chat engine's state while it waits for an answer; equal keys have equal futures.</summary>
internal readonly record struct ChatStateKey(List<ProfileThread> Threads, int Index, int Main, bool InSub, ChatPosition Stored, string Lifted);

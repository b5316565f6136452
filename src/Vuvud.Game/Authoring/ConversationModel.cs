using System.Globalization;
using System.Text;
using Vuvud.Game.Story;

namespace Vuvud.Game.Authoring;

/// <summary>Which ending the conversation has appended to its main list.</summary>
internal enum AppendedEnding
{
    None,
    Win,
    Lose,
}

/// <summary>Where a played conversation stopped: at answers, at a panel, or stuck.</summary>
internal enum ModelStop
{
    Answers,
    Ended,
    Failed,
}

/// <summary>
/// The story level's conversation engine without a world: the same pointers, delayed calls and pauses as
/// <see cref="GameManager"/> (its constants), played on a clock of its own, so the authoring tools can follow
/// every path of a script in microseconds instead of playing it in real time. It keeps the engine's rules to
/// the letter, faults included, so what it proves about a script holds in the game. The tests replay its
/// paths through the real level scene to keep the two in step.
/// </summary>
internal sealed class ConversationModel
{
    // More delayed calls than any script could need between two answers means the engine would never stop.
    private const int CallLimit = 10_000;

    private readonly Conversation script;
    private readonly float clickLength;
    private List<PendingCall> pending = [];

    private ChatThread current = new();
    private List<ChatThread>? branch;
    private bool inBranch;
    private int sub;
    private int main;
    private bool mainCleared;
    private AppendedEnding ending;
    private bool endingCleared;
    private int answered;
    private float value;
    private int resultsSent;
    private int panels;
    private bool panelWon;
    private bool endingMessageSent;
    private bool offered;

    /// <param name="script">The conversation to play; never changed.</param>
    /// <param name="clickLength">How long the typing click after an answer lasts (the engine picks one at random).</param>
    /// <param name="shown">Receives every thread whose message (or, for Vuvud's first turn, answers) is shown.</param>
    public ConversationModel(Conversation script, float clickLength, ISet<ChatThread>? shown = null)
    {
        this.script = script;
        this.clickLength = clickLength;
        Shown = shown;
    }

    /// <summary>The game time since the conversation started.</summary>
    public float Now { get; private set; }

    /// <summary>Why the conversation cannot go on or ended wrongly; null while it is sound.</summary>
    public string? Failure { get; private set; }

    /// <summary>The thread whose answers are offered.</summary>
    public ChatThread Current => current;

    /// <summary>The final score: the sum of the counted answers' values.</summary>
    public float Score => value;

    /// <summary>True when the panel shown was the finish panel (a win).</summary>
    public bool Won => panelWon;

    private ISet<ChatThread>? Shown { get; }

    private int MainCount => (mainCleared ? 0 : script.Threads.Count) + (endingCleared ? 0 : EndingList.Count);

    private List<ChatThread> EndingList => ending switch
    {
        AppendedEnding.Win => script.winThreads,
        AppendedEnding.Lose => script.loseThreads,
        _ => [],
    };

    /// <summary>
    /// The key of the engine's state while it waits for an answer: two waits with equal keys play on alike,
    /// whatever came before, which is what lets the explorer count paths without listing them.
    /// </summary>
    public StateKey Key => new(
        current, inBranch, inBranch ? branch : null, inBranch ? sub : 0, main, mainCleared, ending, endingCleared,
        answered, value, resultsSent, panels, endingMessageSent, PendingText());

    /// <summary>Starts the conversation (the intro's end) and plays on to the first answers or the end.</summary>
    public ModelStop Start()
    {
        if (script.Threads.Count == 0)
        {
            return Fail("the conversation has no thread to start with");
        }

        current = script.Threads[0];
        if (script.Threads[0].Guy.Length == 0)
        {
            Schedule(GameManager.HeroineFirstDelay, EngineCall.MakeAnswersReady);
        }
        else
        {
            Schedule(GameManager.FirstMessageDelay, EngineCall.EnemySendMessage);
        }

        return Run();
    }

    /// <summary>How many answers are offered now (the wide button counts as one).</summary>
    public int Offered => Math.Min(current.Responds.Count, 2);

    /// <summary>Taps answer <paramref name="choice"/> after <paramref name="thinkTime"/> seconds, and plays on.</summary>
    public ModelStop Answer(int choice, float thinkTime = 0f)
    {
        offered = false;
        Now += thinkTime;
        Schedule(clickLength + 0.1f, EngineCall.AfterSendSound, current.Responds[choice]);
        return Run();
    }

    public ConversationModel Clone()
    {
        var copy = (ConversationModel)MemberwiseClone();
        copy.pending = [.. pending];
        return copy;
    }

    private ModelStop Run()
    {
        for (var calls = 0; calls < CallLimit; calls++)
        {
            if (Failure != null)
            {
                return ModelStop.Failed;
            }

            if (offered)
            {
                return ModelStop.Answers;
            }

            if (pending.Count == 0)
            {
                return Ended();
            }

            // Due calls run in the order they fall due; calls due together, in the order they were made.
            var next = 0;
            for (var i = 1; i < pending.Count; i++)
            {
                if (pending[i].At < pending[next].At)
                {
                    next = i;
                }
            }

            var call = pending[next];
            pending.RemoveAt(next);
            Now = Math.Max(Now, call.At);
            Do(call);
        }

        return Fail("the conversation never stops: it keeps scheduling messages without answers or a panel");
    }

    private ModelStop Ended()
    {
        if (panels == 0)
        {
            return Fail("the conversation stops with no message, no answers and no panel");
        }

        if (resultsSent > 1)
        {
            return Fail(string.Create(CultureInfo.InvariantCulture, $"the level's result is sent {resultsSent} times"));
        }

        if (!endingMessageSent)
        {
            return Fail($"the {(ending == AppendedEnding.Win ? "win" : "lose")} ending plays no message");
        }

        if (panelWon != (ending == AppendedEnding.Win))
        {
            return Fail(panelWon
                ? "the lose ending is played, then the finish panel shows: answers inside the ending turned the score"
                : "the win ending is played, then the try-again panel shows: answers inside the ending turned the score");
        }

        return ModelStop.Ended;
    }

    private ModelStop Fail(string why)
    {
        Failure ??= why;
        return ModelStop.Failed;
    }

    private void Do(PendingCall call)
    {
        switch (call.Call)
        {
            case EngineCall.EnemySendMessage:
                EnemySendMessage();
                break;
            case EngineCall.MakeAnswersReady:
                MakeAnswersReady();
                break;
            case EngineCall.CallFinishPanel:
                CallFinishPanel();
                break;
            case EngineCall.AfterSendSound:
                AfterSendSound(call.Answer!);
                break;
            case EngineCall.AfterPicture:
                AfterBubbles(call.Answer!);
                break;
            default:
                LastWord(call.Answer!);
                break;
        }
    }

    private void EnemySendMessage()
    {
        Shown?.Add(current);
        endingMessageSent |= ending != AppendedEnding.None;
        if (current.Responds.Count > 0)
        {
            Schedule(GameManager.AnswersDelay, EngineCall.MakeAnswersReady);
        }
        else if (IsCurrentThreadOver())
        {
            ConversationFinished();
        }
        else
        {
            Schedule(GameManager.NextMessageDelay, EngineCall.EnemySendMessage);
            IncreaseCurrentThread();
        }
    }

    private void MakeAnswersReady()
    {
        if (current.Responds.Count == 0)
        {
            Fail("answers are asked for, but the thread has none: the level waits for ever");
            return;
        }

        Shown?.Add(current);
        offered = true;
    }

    private void AfterSendSound(Message m)
    {
        if (!m.valueLess)
        {
            answered++;
            value += m.value;
        }

        var text = m.printingMessage.Length > 0 ? m.printingMessage : m.message;
        if (m.Image.Length > 0 && text.Length > 0)
        {
            Schedule(GameManager.TextAfterPictureDelay, EngineCall.AfterPicture, m);
        }
        else
        {
            AfterBubbles(m);
        }
    }

    private void AfterBubbles(Message m)
    {
        if (m.IsEnding)
        {
            if (m.subThread.Guy.Length > 0)
            {
                Schedule(current.delay > 1f ? current.delay : GameManager.LastWordMinimumDelay, EngineCall.AfterLastWordWait, m);
            }
            else
            {
                EndAtOnce();
            }

            return;
        }

        if (m.subThread.Guy.Length > 0)
        {
            current = m.subThread;
        }
        else if (m.subThreads.Count > 0)
        {
            branch = m.subThreads;
            sub = 0;
            inBranch = true;
            current = branch[0];
        }
        else if (IsCurrentThreadOver())
        {
            ConversationFinished();
            return;
        }
        else
        {
            IncreaseCurrentThread();
        }

        Schedule(GameManager.NextMessageDelay, EngineCall.EnemySendMessage);
    }

    private void LastWord(Message m)
    {
        Shown?.Add(m.subThread);
        EndAtOnce();
    }

    private void EndAtOnce()
    {
        inBranch = false;
        mainCleared = true;
        endingCleared = ending != AppendedEnding.None;
        main = -1;
        ConversationFinished();
    }

    private bool IsCurrentThreadOver() =>
        (!inBranch || sub >= branch!.Count - 1) && main >= MainCount - 1;

    private void IncreaseCurrentThread()
    {
        if (inBranch)
        {
            if (sub < branch!.Count - 1)
            {
                sub++;
                current = branch[sub];
                return;
            }

            inBranch = false;
        }

        if (main < MainCount - 1)
        {
            main++;
            current = MainAt(main);
        }
        else
        {
            ConversationFinished();
        }
    }

    private ChatThread MainAt(int index)
    {
        var before = mainCleared ? 0 : script.Threads.Count;
        return index < before ? script.Threads[index] : EndingList[index - before];
    }

    private void ConversationFinished()
    {
        if (ending == AppendedEnding.None)
        {
            ending = IsWinner() ? AppendedEnding.Win : AppendedEnding.Lose;
            if (EndingList.Count == 0)
            {
                // The engine would send the last message again and offer its answers under the panel.
                Fail($"the {(ending == AppendedEnding.Win ? "win" : "lose")} ending has no thread: the last message comes again");
                return;
            }

            IncreaseCurrentThread();
            Schedule(GameManager.NextMessageDelay, EngineCall.EnemySendMessage);
            return;
        }

        resultsSent++;
        Schedule(GameManager.FinishDelay, EngineCall.CallFinishPanel);
    }

    private void CallFinishPanel()
    {
        if (panels > 0)
        {
            return;
        }

        panels++;
        panelWon = IsWinner();
    }

    private bool IsWinner() => value > (float)(answered / 2);

    private void Schedule(float delay, EngineCall call, Message? answer = null) => pending.Add(new PendingCall(Now + delay, call, answer));

    // Pending calls are part of the state only in scripts that run two chains at once; written relative to
    // now, so two such waits compare equal when their futures do.
    private string PendingText()
    {
        if (pending.Count == 0)
        {
            return "";
        }

        var text = new StringBuilder();
        foreach (var call in pending)
        {
            text.Append(CultureInfo.InvariantCulture, $"{call.Call}@{call.At - Now:0.###}:{call.Answer?.message};");
        }

        return text.ToString();
    }

    private enum EngineCall
    {
        EnemySendMessage,
        MakeAnswersReady,
        CallFinishPanel,
        AfterSendSound,
        AfterPicture,
        AfterLastWordWait,
    }

    private readonly record struct PendingCall(float At, EngineCall Call, Message? Answer);
}

/// <summary>The engine's state while it waits for an answer; equal keys have equal futures.</summary>
internal readonly record struct StateKey(
    ChatThread Current,
    bool InBranch,
    List<ChatThread>? Branch,
    int Sub,
    int Main,
    bool MainCleared,
    AppendedEnding Ending,
    bool EndingCleared,
    int Answered,
    float Value,
    int ResultsSent,
    int Panels,
    bool EndingMessageSent,
    string Pending);

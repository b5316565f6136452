/*
 * Builds a random but repeatable Conversation from a seed. Next makes the main threads and both
 * endings. Thread and Answer call each other to grow replies and branches, while the flags
 * mayBranch, mayEnd and inEnding carry down what the current place allows. All the methods draw
 * from one Random, so the order of the draws is part of the result: adding, removing or moving one
 * changes every script that follows for the same seed.
 */
using Vuvud.Game.Story;

namespace Vuvud.Game.Tests.Authoring;

/// <summary>
/// Small conversations made from a seed, written to the content rules the reader enforces: replies, nested
/// branches, ending answers where they may stand, pictures, flavour answers, Vuvud writing first, and endings
/// that hold answers of their own (which can turn the score after the ending was chosen).
/// </summary>
internal sealed class RandomScripts(int seed)
{
    /// <summary>
    /// Next does not rewind this, so a second call on the same object gives another script, and
    /// repeating a script takes a new object with the same seed.
    /// </summary>
    private readonly Random random = new(seed);
    private int said;

    public Conversation Next()
    {
        // Texts restart at t0 for each conversation, which keeps them unique within one script but
        // not between scripts.
        said = 0;
        var count = random.Next(1, 5);
        var threads = new List<ChatThread>();
        for (var i = 0; i < count; i++)
        {
            var first = i == 0;
            var last = i == count - 1;
            // The last main thread gets no branches. With a count of 1 the opening thread is also
            // the last, so that script has none from its main thread.
            var thread = Thread(depth: 0, mayBranch: !last, mayEnd: true, inEnding: false);
            if (first && random.Next(5) == 0)
            {
                thread.Guy = "";
                thread.GuyImage = "";
                // With no text and no picture from the contact, the thread needs an answer for
                // Vuvud to send, or the conversation could not start.
                if (thread.Responds.Count == 0)
                {
                    thread.Responds.Add(Answer(0, mayBranch: !last, mayEnd: true, inEnding: false));
                }
            }

            threads.Add(thread);
        }

        return new Conversation
        {
            contactName = "Seed" + seed,
            contactProfile = "avatar_rocco",
            scene = "R",
            cloudText = "Random",
            notificationText = "random?",
            reward = 10,
            Threads = threads,
            winThreads = Ending(),
            loseThreads = Ending(),
        };
    }

    private List<ChatThread> Ending()
    {
        var threads = new List<ChatThread>();
        // The upper bound of Next is exclusive, so an ending has one or two threads.
        for (var i = random.Next(1, 3); i > 0; i--)
        {
            threads.Add(random.Next(4) == 0 ? Thread(depth: 1, mayBranch: false, mayEnd: false, inEnding: true) : new ChatThread { Guy = Text() });
        }

        return threads;
    }

    private ChatThread Thread(int depth, bool mayBranch, bool mayEnd, bool inEnding)
    {
        var thread = random.Next(8) == 0 ? new ChatThread { GuyImage = "sunset" } : new ChatThread { Guy = Text() };
        // Of the ten draws, 0 and 1 give no answers, 2 and 3 give one, and 4 to 9 give two, the
        // most the reader accepts.
        var answers = random.Next(10) switch
        {
            < 2 => 0,
            < 4 => 1,
            _ => 2,
        };
        for (var i = 0; i < answers; i++)
        {
            thread.Responds.Add(Answer(depth, mayBranch, mayEnd, inEnding));
        }

        // The second draw happens only when an ending answer is present, because && stops early.
        if (thread.Responds.Any(a => a.IsEnding) && random.Next(2) == 0)
        {
            thread.delay = 2.5f;
        }

        return thread;
    }

    private Message Answer(int depth, bool mayBranch, bool mayEnd, bool inEnding)
    {
        var answer = new Message { message = Text(), value = random.Next(2) };
        if (random.Next(7) == 0)
        {
            answer.valueLess = true;
        }

        if (random.Next(8) == 0)
        {
            answer.Image = "selfie";
        }

        if (mayEnd && !inEnding && random.Next(8) == 0)
        {
            // The ending value replaces the random score, and valueLess is cleared in case the
            // draw above had set it. The early return keeps ordinary replies and branches off an
            // ending answer.
            answer.value = Message.EndingValue;
            answer.valueLess = false;
            if (random.Next(2) == 0)
            {
                answer.subThread = new ChatThread { Guy = Text() };
            }

            return answer;
        }

        // Draws 0 and 1 give a single reply, and 2 gives a branch where one is allowed. A 2
        // elsewhere matches no case and, like 3 to 5, leaves the answer without a reply.
        switch (random.Next(6))
        {
            case < 2:
                answer.subThread = depth < 2 && random.Next(4) == 0
                    ? Thread(depth + 1, mayBranch: false, mayEnd: false, inEnding)
                    : new ChatThread { Guy = Text() };
                // Thread may have made a picture with no text, and the reader rejects a subThread
                // without Guy as never played.
                if (answer.subThread.Guy == "")
                {
                    answer.subThread.Guy = Text();
                }

                break;
            case 2 when mayBranch && depth < 2:
                var length = random.Next(1, 4);
                for (var i = 0; i < length; i++)
                {
                    // An ending answer in a branch stands only in its last thread.
                    answer.subThreads.Add(Thread(depth + 1, mayBranch: true, mayEnd: i == length - 1, inEnding));
                }

                break;
        }

        return answer;
    }

    private string Text() => "t" + said++;
}

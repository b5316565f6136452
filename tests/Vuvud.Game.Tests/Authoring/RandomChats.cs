using Vuvud.Game.Dating;
using Vuvud.Game.Tests.Dating;

namespace Vuvud.Game.Tests.Authoring;

/// <summary>
/// Small dating scripts made from a seed: main threads that ask or only say, branches nested two deep, priced
/// and paying answers, pause points, final points inside branches, and a final point closing the main list.
/// </summary>
internal sealed class RandomChats(int seed)
{
    private readonly Random random = new(seed);
    private int said;

    public Profile Next()
    {
        said = 0;
        var threads = new List<ProfileThread>();
        var count = random.Next(1, 5);
        for (var i = 0; i < count; i++)
        {
            threads.Add(Thread(depth: 0));
        }

        // Every script opens on a question, as shipped content does: the chat resumes at the first one.
        threads[0].responds = threads[0].responds.Count > 0 ? threads[0].responds : [Answer(0)];
        threads.Add(Chats.End());
        return Chats.Profile("Seed" + seed, [.. threads]);
    }

    private ProfileThread Thread(int depth)
    {
        var thread = Chats.Says("m" + said++);
        var answers = random.Next(3);
        for (var j = 0; j < answers; j++)
        {
            thread.responds.Add(Answer(depth));
        }

        thread.isStopPoint = answers > 0 && random.Next(4) == 0;
        return thread;
    }

    private Response Answer(int depth)
    {
        var answer = new Response { message = "a" + said++, price = random.Next(4) switch { 0 => 5, 1 => -3, _ => 0 } };
        if (depth < 2 && random.Next(2) == 0)
        {
            var count = random.Next(1, 3);
            for (var i = 0; i < count; i++)
            {
                answer.subThreads.Add(Thread(depth + 1));
            }

            if (random.Next(5) == 0)
            {
                answer.subThreads.Add(Chats.End());
            }
        }

        return answer;
    }
}

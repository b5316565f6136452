using Vuvud.Game.Story;

namespace Vuvud.Game.Tests.Content;

/// <summary>What a conversation holds, walked the way the engine can reach it.</summary>
internal static class ScriptShape
{
    /// <summary>Every thread of a conversation: main, endings, branches and replies.</summary>
    public static IEnumerable<ChatThread> AllThreads(Conversation conversation) =>
        conversation.Threads.Concat(conversation.winThreads).Concat(conversation.loseThreads).SelectMany(WithReplies);

    /// <summary>The fewest and most counted answers on a play to the end, over every choice short of an ending answer.</summary>
    public static (int Fewest, int Most) CountedAnswers(IEnumerable<ChatThread> threads) =>
        threads.Select(CountedAnswers).Aggregate((0, 0), (sum, next) => (sum.Item1 + next.Fewest, sum.Item2 + next.Most));

    private static IEnumerable<ChatThread> WithReplies(ChatThread thread) =>
        thread.Responds
            .SelectMany(answer => answer.subThreads.Prepend(answer.subThread))
            .Where(reply => reply.Guy != "" || reply.GuyImage != "" || reply.Responds.Count > 0)
            .SelectMany(WithReplies)
            .Prepend(thread);

    private static (int Fewest, int Most) CountedAnswers(ChatThread thread)
    {
        var choices = thread.Responds.Where(answer => !answer.IsEnding).Select(answer =>
        {
            var after = answer.subThread.Guy != "" ? CountedAnswers(answer.subThread) : CountedAnswers(answer.subThreads);
            var own = answer.valueLess ? 0 : 1;
            return (Fewest: own + after.Fewest, Most: own + after.Most);
        }).ToList();
        return choices.Count == 0 ? (0, 0) : (choices.Min(choice => choice.Fewest), choices.Max(choice => choice.Most));
    }
}

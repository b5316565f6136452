using Vuvud.Game.Content;
using Vuvud.Game.Flow;
using Vuvud.Game.Story;

namespace Vuvud.Game.Tests.Content;

public sealed class AuthoredContentTests
{
    private static readonly ContentRules Rules = Game.Scenes.GameScenes.Rules();

    private static readonly Lazy<LevelsData> Catalogue = new(() => ContentLoader.LoadCatalogue(RepoRoot.LevelsDir, Rules));

    private static List<Conversation> FirstWeek => [.. Catalogue.Value.levels.Take(4).Select(level => level.conversation)];

    [Fact]
    public void TheLevelsLoadWithoutErrorsOrWarnings()
    {
        var warnings = new List<ContentWarning>();

        var data = ContentLoader.LoadCatalogue(RepoRoot.LevelsDir, Rules, warnings);

        Assert.True(data.levels.Count >= 4, "the first week has four levels");
        Assert.Empty(warnings);
    }

    [Fact]
    public void TheFirstWeekUsesEveryScriptFeature()
    {
        var week = FirstWeek;
        var threads = week.SelectMany(AllThreads).ToList();
        var answers = threads.SelectMany(thread => thread.Responds.Select(answer => (thread, answer))).ToList();
        var features = new Dictionary<string, bool>
        {
            ["Vuvud writes first"] = week.Any(conversation => conversation.Threads[0].Guy == ""),
            ["a single wide answer"] = threads.Any(thread => thread.Responds.Count == 1),
            ["a picture from the contact"] = threads.Any(thread => thread.GuyImage != ""),
            ["a picture from Vuvud"] = answers.Any(pair => pair.answer.Image != ""),
            ["an answer with text and picture"] = answers.Any(pair => pair.answer.Image != "" && pair.answer.message != ""),
            ["a button text unlike the chat text"] = answers.Any(pair => pair.answer.printingMessage != ""),
            ["a picture button"] = answers.Any(pair => pair.answer.imagePreview != ""),
            ["an answer that does not count"] = answers.Any(pair => pair.answer.valueLess),
            ["a single reply"] = answers.Any(pair => !pair.answer.IsEnding && pair.answer.subThread.Guy != ""),
            ["a branch"] = answers.Any(pair => pair.answer.subThreads.Count > 0),
            ["an ending answer with a last word after a delay"] =
                answers.Any(pair => pair.answer.IsEnding && pair.answer.subThread.Guy != "" && pair.thread.delay > 1),
            ["an ending answer with no last word"] = answers.Any(pair => pair.answer.IsEnding && pair.answer.subThread.Guy == ""),
        };
        foreach (var reaction in Enum.GetValues<Reaction>())
            features["the reaction " + reaction] = threads.Any(thread => thread.reaction == reaction);

        Assert.Empty(features.Where(feature => !feature.Value).Select(feature => feature.Key));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void AFirstWeekLevelHasTheShapeOfALevel(int level)
    {
        var conversation = FirstWeek[level - 1];
        var (fewest, most) = CountedAnswers(conversation.Threads);

        Assert.InRange(conversation.Threads.Count + conversation.winThreads.Count + conversation.loseThreads.Count, 8, 20);
        Assert.InRange(conversation.winThreads.Count, 1, 3);
        Assert.InRange(conversation.loseThreads.Count, 1, 3);
        Assert.InRange(fewest, 5, 8);
        Assert.InRange(most, 5, 8);
    }

    // Every thread of a conversation: main, endings, branches and replies.
    private static IEnumerable<ChatThread> AllThreads(Conversation conversation) =>
        conversation.Threads.Concat(conversation.winThreads).Concat(conversation.loseThreads).SelectMany(WithReplies);

    private static IEnumerable<ChatThread> WithReplies(ChatThread thread) =>
        thread.Responds
            .SelectMany(answer => answer.subThreads.Prepend(answer.subThread))
            .Where(reply => reply.Guy != "" || reply.GuyImage != "" || reply.Responds.Count > 0)
            .SelectMany(WithReplies)
            .Prepend(thread);

    // The fewest and most counted answers on a play to the end, over every choice short of an ending answer.
    private static (int Fewest, int Most) CountedAnswers(IEnumerable<ChatThread> threads) =>
        threads.Select(CountedAnswers).Aggregate((0, 0), (sum, next) => (sum.Item1 + next.Fewest, sum.Item2 + next.Most));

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

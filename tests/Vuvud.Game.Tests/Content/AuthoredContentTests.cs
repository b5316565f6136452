/*
 * Checks the game's real level files rather than fixtures, using the rules that GameScenes
 * supplies. One test loads the catalogue and demands at least four levels and no warnings. The
 * other flattens the first four levels into threads and answers and looks for at least one use of
 * each listed script feature and of each Reaction value.
 */
using Vuvud.Game.Content;
using Vuvud.Game.Flow;
using Vuvud.Game.Story;

namespace Vuvud.Game.Tests.Content;

public sealed class AuthoredContentTests
{
    private static readonly ContentRules Rules = Game.Scenes.GameScenes.Rules();

    /// <summary>
    /// Loading waits for the first use, so a content error shows up in the test that asked for it
    /// instead of breaking the type's static setup.
    /// </summary>
    private static readonly Lazy<LevelsData> Catalogue = new(() => ContentLoader.LoadCatalogue(RepoRoot.LevelsDir, Rules));

    /// <summary>
    /// Takes only each level's main conversation, so a feature used solely in an otherOption does
    /// not count.
    /// </summary>
    private static List<Conversation> FirstWeek => [.. Catalogue.Value.levels.Take(4).Select(level => level.conversation)];

    [Fact]
    public void TheLevelsLoadWithoutErrorsOrWarnings()
    {
        var warnings = new List<ContentWarning>();

        // Loads afresh instead of using the shared Catalogue, which was read without a list to
        // collect warnings.
        var data = ContentLoader.LoadCatalogue(RepoRoot.LevelsDir, Rules, warnings);

        Assert.True(data.levels.Count >= 4, "the first week has four levels");
        Assert.Empty(warnings);
    }

    [Fact]
    public void TheFirstWeekUsesEveryScriptFeature()
    {
        var week = FirstWeek;
        var threads = week.SelectMany(ScriptShape.AllThreads).ToList();
        // Each answer stays paired with its thread because the delay that an ending answer waits
        // for is stored on the thread.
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
        // The entries come from the enum itself, so a newly added Reaction makes this test fail
        // until one of these levels uses it.
        foreach (var reaction in Enum.GetValues<Reaction>())
            features["the reaction " + reaction] = threads.Any(thread => thread.reaction == reaction);

        // The collection holds the names of the unused features, so one failure lists them all.
        Assert.Empty(features.Where(feature => !feature.Value).Select(feature => feature.Key));
    }
}

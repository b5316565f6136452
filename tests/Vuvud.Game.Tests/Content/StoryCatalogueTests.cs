/*
 * Checks the shipped conversations file by file and then as one season. Files() reads the
 * catalogue as plain text and hands each distinct file name to the two theories, which parse that
 * file and then explore and replay it, or measure it through ScriptShape. The two season tests
 * work on the parsed catalogue instead, which is loaded on first use and shared. Both routes parse
 * with the same Rules.
 */
using System.Text.RegularExpressions;
using Vuvud.Game.Art;
using Vuvud.Game.Authoring;
using Vuvud.Game.Content;
using Vuvud.Game.Flow;
using Vuvud.Game.Scenes;
using Vuvud.Game.Services;
using Vuvud.Game.Story;

namespace Vuvud.Game.Tests.Content;

/// <summary>
/// The whole story as shipped: every day can be won and lost through the conversation engine, no day is
/// a coin nobody can lose or win, every day has the shape of a level, and the season meets every
/// feature of the scripts and the catalogue at least once.
/// </summary>
public sealed partial class StoryCatalogueTests
{
    private static readonly ContentRules Rules = GameScenes.Rules();

    /// <summary>
    /// Lazy keeps a catalogue that fails to load from failing the type's initializer, which would
    /// bring down the per-file theories as well.
    /// </summary>
    private static readonly Lazy<LevelsData> Catalogue = new(() => ContentLoader.LoadCatalogue(RepoRoot.LevelsDir, Rules));

    /// <summary>Every conversation file the catalogue names: each day, its second contact and its iOS variant.</summary>
    public static TheoryData<string> Files() =>
        [.. File.ReadLines(Path.Combine(RepoRoot.LevelsDir, "catalogue.yaml")).Select(line => Named().Match(line)).Where(m => m.Success).Select(m => m.Groups["file"].Value).Distinct()];

    [Theory]
    [MemberData(nameof(Files))]
    public void A_day_is_won_on_its_likeliest_winning_path_and_lost_on_its_likeliest_losing_one(string file)
    {
        var path = Path.Combine(RepoRoot.LevelsDir, file);
        var explored = LevelExplorer.Explore(ContentLoader.LoadConversation(path, Rules), file);

        // Random play must neither sail through nor hit a wall: a choice has to matter.
        Assert.InRange(explored.WinOdds, 0.10, 0.95);
        Assert.Equal(0, explored.Broken);
        // The explorer's answers are replayed through the transcript, whose last line must end in
        // the outcome. The odds are checked first: between 0.10 and 0.95, with nothing broken,
        // there should be both a winning and a losing path, so neither is expected to be null
        // here.
        Assert.EndsWith(" finish", ConversationTranscript.Play(path, [.. explored.LikeliestWin!.Answers], RepoRoot.ContentDir)[^1], StringComparison.Ordinal);
        Assert.EndsWith(" tryagain", ConversationTranscript.Play(path, [.. explored.LikeliestLoss!.Answers], RepoRoot.ContentDir)[^1], StringComparison.Ordinal);
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void A_day_has_the_shape_of_a_level(string file)
    {
        var conversation = ContentLoader.LoadConversation(Path.Combine(RepoRoot.LevelsDir, file), Rules);
        // Counts the main threads only, so endings add nothing. The smallest and largest choice of
        // each thread are summed: a thread whose choices cost 1 or 2 counted answers, followed by
        // one that costs 1, gives (2, 3). Answers marked valueLess cost 0 themselves.
        var (fewest, most) = ScriptShape.CountedAnswers(conversation.Threads);

        Assert.InRange(conversation.Threads.Count + conversation.winThreads.Count + conversation.loseThreads.Count, 8, 20);
        Assert.InRange(conversation.winThreads.Count, 1, 3);
        Assert.InRange(conversation.loseThreads.Count, 1, 3);
        Assert.InRange(fewest, 5, 8);
        Assert.InRange(most, 5, 8);
        Assert.NotEqual("", conversation.cloudText);
        Assert.NotEqual("", conversation.notificationText);
    }

    [Fact]
    public void The_season_runs_every_mini_game_once_and_rewards_rise_gently()
    {
        var levels = Catalogue.Value.levels;

        // A mini-game opens levels 5, 9, ... 53, one scene each, so the story reaches all thirteen.
        Assert.True(levels.Count >= 56, $"{levels.Count} days");
        var rewards = levels.Select(level => level.conversation.reward).ToList();
        Assert.InRange(rewards[0], 40, 60);
        Assert.InRange(rewards[^1], 250, 320);
        // Starts at 1 because each reward is compared with the one before: after 100, the next may
        // be anything from 90 to 120.
        for (var i = 1; i < rewards.Count; i++)
        {
            Assert.InRange(rewards[i] - rewards[i - 1], -10, 20);
        }
    }

    [Fact]
    public void The_season_uses_every_catalogue_and_script_feature()
    {
        var levels = Catalogue.Value.levels;
        // A level may have no second contact or iOS variant; OfType drops those nulls before the
        // conversations are read.
        var conversations = levels.SelectMany(level => new[] { level, level.otherOption, level.iOSVersion }).OfType<Level>().Select(level => level.conversation).ToList();
        var threads = conversations.SelectMany(ScriptShape.AllThreads).ToList();
        // Each answer is kept with its thread, because the delay and the number of answers beside
        // it are known only there.
        var answers = threads.SelectMany(thread => thread.Responds.Select(answer => (thread, answer))).ToList();
        // Null when no day has a preScene. The pattern in the table below then yields false, so
        // the feature is reported as missing instead of the test throwing.
        var breakUp = levels.Find(level => level.conversation.preScene.Length > 0);
        var panels = LevelScene.FinalPanelTypes(levels.Count);
        // The keys are the words a failure prints, so they should say what the scripts lack. The
        // two last-word entries split at 1.2, and a delay of exactly 1.2 counts as short.
        var features = new Dictionary<string, bool>
        {
            ["three days with two contacts"] = levels.Count(level => level.otherOption != null) >= 3,
            ["the break-up chain before the day of scene 7"] = breakUp is { conversation: { preScene: BreakingUpScene.Name, scene: PoliceCell.Scene } },
            ["a custom cloud opening"] = conversations.Any(c => c.customCloudAnimation != ""),
            ["a custom intro"] = conversations.Any(c => c.customIntroAnimation != ""),
            ["an iOS variant"] = levels.Any(level => level.iOSVersion != null),
            ["Vuvud writes first"] = conversations.Any(c => c.Threads[0].Guy == "" && c.Threads[0].GuyImage == ""),
            ["a picture from the contact"] = threads.Any(thread => thread.GuyImage != ""),
            ["a picture from Vuvud"] = answers.Any(pair => pair.answer.Image != ""),
            ["a picture on a wide button"] = answers.Any(pair => pair.answer.imagePreview != "" && pair.thread.Responds.Count == 1),
            ["a button text unlike the chat text"] = answers.Any(pair => pair.answer.printingMessage != ""),
            ["a flavour answer"] = answers.Any(pair => pair.answer.valueLess),
            ["a last word after a short delay"] = answers.Any(pair => pair.answer.IsEnding && pair.answer.subThread.Guy != "" && pair.thread.delay <= 1.2f),
            ["a last word after a long delay"] = answers.Any(pair => pair.answer.IsEnding && pair.answer.subThread.Guy != "" && pair.thread.delay > 1.2f),
            ["a branch inside a branch"] = answers.Any(pair => pair.answer.subThreads.Any(inner => inner.Responds.Any(answer => answer.subThreads.Count > 0))),
            ["an ending answer inside a branch"] = answers.Any(pair => pair.answer.subThreads.Any(inner => inner.Responds.Any(answer => answer.IsEnding))),
            ["every finish-panel offer"] = Enum.GetValues<FinalPanelType>().All(panels.Contains),
        };
        // Walks the enum, so a newly added reaction fails this test until some thread shows it.
        foreach (var reaction in Enum.GetValues<Reaction>())
        {
            features["the reaction " + reaction] = threads.Any(thread => thread.reaction == reaction);
        }

        // Asserting once at the end lists the missing features together instead of stopping at the
        // first.
        Assert.Empty(features.Where(feature => !feature.Value).Select(feature => feature.Key));
    }

    /// <summary>
    /// Matches a whole line such as "- conversation: level01.yaml" and captures "level01.yaml".
    /// Nothing but blanks may follow the name, so an entry with a comment behind it is not picked
    /// up by Files().
    /// </summary>
    [GeneratedRegex(@"^\s*-?\s*(conversation|otherOption|iOSVersion):\s*(?<file>\S+\.yaml)\s*$")]
    private static partial Regex Named();
}

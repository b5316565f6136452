/*
 * Checks LevelExplorer's counts, odds, scores, times and unreached threads against a plain listing
 * of all paths. EveryPath walks a script by cloning a ConversationModel at each offer, and Replay
 * runs one named path again to confirm that it ends as the explorer says. Timed plays a path with
 * the transcript's tap delay, which lets the model's finish be compared with the real level's.
 * Further tests use hand-made scripts whose results can be worked out, and the shipped levels.
 */
using Vuvud.Game.Authoring;
using Vuvud.Game.Services;
using Vuvud.Game.Story;
using Vuvud.Game.Tests.Content;
using static Vuvud.Game.Tests.Script;

namespace Vuvud.Game.Tests.Authoring;

/// <summary>
/// The explorer counts paths without listing them; here every path of small seeded scripts is listed one by
/// one and the two must agree on everything, and the paths it names are replayed through the real level.
/// </summary>
public class LevelExplorerTests
{
    /// <summary>
    /// The model takes one fixed click length, while the real level plays clicks of different
    /// lengths. The shortest and the longest therefore give the bounds of a path's time.
    /// </summary>
    private static readonly float ShortClick = SoundBank.Clicks.Min(c => c.length);
    private static readonly float LongClick = SoundBank.Clicks.Max(c => c.length);

    /// <summary>One path played to its end in the engine's model.</summary>
    private sealed record Played(List<int> Answers, ModelStop Stop, ConversationModel End, double Odds);

    /// <summary>
    /// Walks the answers depth first and returns one entry for each path, whether it ended or
    /// failed. Each offered answer is equally likely, so a path through an offer of two and then
    /// one of three has odds 1/2/3, or 1/6. If a set is passed as shown, the models share it and it
    /// gathers the threads seen on all paths.
    /// </summary>
    private static List<Played> EveryPath(Conversation script, float click, ISet<ChatThread>? shown = null)
    {
        var paths = new List<Played>();
        void Go(ConversationModel model, ModelStop stop, List<int> answers, double odds)
        {
            if (stop != ModelStop.Answers)
            {
                paths.Add(new Played(answers, stop, model, odds));
                return;
            }

            for (var i = 0; i < model.Offered; i++)
            {
                // Answering changes the model, so each answer gets its own copy and its siblings
                // still start from the same state.
                var next = model.Clone();
                Go(next, next.Answer(i), [.. answers, i], odds / model.Offered);
            }
        }

        var start = new ConversationModel(script, click, shown);
        Go(start, start.Start(), [], 1);
        return paths;
    }

    /// <summary>
    /// Plays one path and fails if an answer comes when the model is not waiting for one. A path
    /// that is too short is not caught here but by the callers, which check the returned Stop.
    /// </summary>
    private static Played Replay(Conversation script, IReadOnlyList<int> answers)
    {
        var model = new ConversationModel(script, ShortClick);
        var stop = model.Start();
        var odds = 1.0;
        foreach (var a in answers)
        {
            Assert.Equal(ModelStop.Answers, stop);
            odds /= model.Offered;
            stop = model.Answer(a);
        }

        return new Played([.. answers], stop, model, odds);
    }

    /// <summary>
    /// Gives the seeds 1000, 2000 and so on up to 12000.
    /// </summary>
    public static TheoryData<int> Seeds() => [.. Enumerable.Range(1, 12).Select(i => i * 1000)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Counting_by_state_agrees_with_listing_every_path(int seed)
    {
        var scripts = new RandomScripts(seed);
        for (var n = 0; n < 40; n++)
        {
            var script = scripts.Next();
            var explored = LevelExplorer.Explore(script, "random");
            // Threads are told apart by reference, so two with the same text still count as two.
            var shown = new HashSet<ChatThread>(ReferenceEqualityComparer.Instance);
            var paths = EveryPath(script, ShortClick, shown);
            var ended = paths.Where(p => p.Stop == ModelStop.Ended).ToList();
            var because = $"seed {seed}, script {n}";

            Assert.True(paths.Count(p => p.Stop == ModelStop.Ended && p.End.Won) == explored.Wins, because);
            Assert.True(paths.Count(p => p.Stop == ModelStop.Ended && !p.End.Won) == explored.Losses, because);
            Assert.True(paths.Count(p => p.Stop == ModelStop.Failed) == explored.Broken, because);
            // The odds are sums of doubles added in a different order on each side, so they are
            // compared to nine decimals.
            Assert.Equal(paths.Where(p => p.Stop == ModelStop.Ended && p.End.Won).Sum(p => p.Odds), explored.WinOdds, 9);
            Assert.Equal(paths.Max(p => p.Answers.Count), explored.MostAnswers);
            Assert.Equal(paths.Min(p => p.End.Now), explored.ShortestSeconds, 3);

            // The longest is found with the shortest click and a difference per answer; playing every path
            // with the longest click must give the same.
            Assert.Equal(EveryPath(script, LongClick).Max(p => p.End.Now), explored.LongestSeconds, 3);
            // Min and Max throw on an empty list of numbers, and a script whose paths all fail has
            // no final score.
            if (ended.Count > 0)
            {
                Assert.Equal(ended.Min(p => p.End.Score), explored.ScoreMin);
                Assert.Equal(ended.Max(p => p.End.Score), explored.ScoreMax);
            }

            var losing = ended.Where(p => !p.End.Won).ToList();
            if (losing.Count == 0)
            {
                Assert.Null(explored.LikeliestLoss);
            }
            else
            {
                // The likeliest loss is a real losing path, and none is likelier.
                var named = Replay(script, explored.LikeliestLoss!.Answers);
                Assert.True(named.Stop == ModelStop.Ended && !named.End.Won, because);
                // Several losses can be equally likely, so the odds are compared and not the
                // answers themselves.
                Assert.Equal(losing.Max(p => p.Odds), named.Odds, 9);
                Assert.Equal(named.Odds, explored.LikeliestLoss.Odds, 9);
            }

            var broken = paths.Where(p => p.Stop == ModelStop.Failed).ToList();
            if (broken.Count > 0)
            {
                var named = Replay(script, explored.ShortestBroken!.Answers);
                Assert.Equal(ModelStop.Failed, named.Stop);
                // Only the length has to match, since more than one broken path may be the
                // shortest.
                Assert.Equal(broken.Min(p => p.Answers.Count), named.Answers.Count);
                Assert.Equal(named.End.Failure, explored.BrokenBecause);
            }

            // Both sides count the threads, nested ones and the win and lose threads included,
            // that no path showed.
            Assert.Equal(
                AllThreads(script).Where(t => !shown.Contains(t)).Count(),
                explored.Unreached.Count);
        }
    }

    [Theory]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    public void The_model_plays_a_path_as_the_real_level_does(int seed)
    {
        var scripts = new RandomScripts(seed);
        var random = new Random(seed);
        for (var n = 0; n < 6; n++)
        {
            var script = scripts.Next();
            var paths = EveryPath(script, ShortClick);
            // Only one path of each script is played on the real level; the seeded random picks
            // the same one on every run.
            var path = paths[random.Next(paths.Count)];
            var lines = ConversationTranscript.Play(script, path.Answers, RepoRoot.ContentDir);
            var because = $"seed {seed}, script {n}, answers {string.Join(",", path.Answers)}:\n{string.Join("\n", lines)}";
            Assert.True(lines[^1].EndsWith(path.End.Won ? " finish" : " tryagain", StringComparison.Ordinal), because);

            // The transcript taps a second after the answers appear and clicks a random sound; the model,
            // played with the same pause, brackets its finish between the shortest and longest click, give
            // or take a frame for each delayed call.
            var finish = float.Parse(lines[^1].Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture);
            var (low, high) = (Timed(script, path.Answers, ShortClick), Timed(script, path.Answers, LongClick));
            // Allows two frames at 60 a second for each transcript line: 30 lines give 1 second
            // either way.
            var slack = lines.Count * 2 / 60f;
            Assert.InRange(finish, low - slack, high + slack);
        }
    }

    [Fact]
    public void A_forty_choice_level_is_counted_without_listing_its_paths()
    {
        // Each of the 40 questions doubles the paths, which makes about 1.1 trillion, far too many
        // to list. The closing "bye" offers no answer and adds none.
        var threads = Enumerable.Range(0, 40).Select(i => Says("q" + i, Good("good " + i), Bad("bad " + i))).ToList();
        threads.Add(Says("bye"));
        var explored = LevelExplorer.Explore(Conversation(threads), "forty");
        Assert.Equal(System.Numerics.BigInteger.Pow(2, 40), explored.Paths);

        // More than half good wins: 21 or more of 40.
        var wins = Enumerable.Range(21, 20).Aggregate(System.Numerics.BigInteger.Zero, (sum, k) => sum + Choose(40, k));
        Assert.Equal(wins, explored.Wins);
        Assert.Equal(40, explored.MostAnswers);
    }

    [Fact]
    public void Unreachable_threads_and_choices_that_never_matter_are_named()
    {
        // The first two questions offer answers of equal worth. In the third, "stay" goes on to
        // "last" while "go" opens a branch whose answers both end the chat, so the thread after
        // them cannot be shown.
        var script = Conversation([
            Says("hi", Flavour("hey"), Flavour("yo")),
            Says("same", Good("yes").WithReply("r1"), Good("sure").WithReply("r2")),
            Says("q", Good("stay"), Bad("go").WithBranch(Says("b", Ending("bye"), Ending("bye too")), Says("never reached"))),
            Says("last"),
        ]);
        var explored = LevelExplorer.Explore(script, "fixture");
        // Threads[2] is absent because its two answers lead to different results.
        Assert.Equal(["Threads[0]", "Threads[1]", "Threads[2].Responds[1].subThreads[0]"], explored.IdleChoices.Select(p => p.Path));
        Assert.Equal(["Threads[2].Responds[1].subThreads[1]"], explored.Unreached.Select(p => p.Path));

        // Every counted answer good but one leaving for good: the level is lost on every path.
        var hopeless = Conversation([Says("q", Ending("bye"), Ending("bye too")), Says("never")]);
        var lost = LevelExplorer.Explore(hopeless, "hopeless");
        Assert.Equal(["Threads[0]"], lost.IdleChoices.Select(p => p.Path));
        // Both answers leave at once, so neither the second thread nor the win thread is shown.
        Assert.Equal(["Threads[1]", "winThreads[0]"], lost.Unreached.Select(p => p.Path));
        Assert.Equal(0, lost.WinOdds);
    }

    [Fact]
    public void The_catalogue_explores_with_no_broken_path()
    {
        var content = Game.Content.GameContentLoader.Load(RepoRoot.ContentDir);
        foreach (var level in StoryLevels.Of(content.Levels))
        {
            var explored = LevelExplorer.Explore(level.Script, level.Name);
            // The message is built for each level, even when the check holds; a null path then
            // just formats as empty text.
            Assert.True(explored.Broken == 0, $"level {level.Name}: --answers {explored.ShortestBroken}: {explored.BrokenBecause}");
            Assert.True(explored.Wins > 0 && explored.Losses > 0, $"level {level.Name} can be both won and lost");
        }
    }

    /// <summary>
    /// Gives the model's clock at the end of a path, with the same wait before each answer as the
    /// transcript makes, so that the two times can be compared.
    /// </summary>
    private static float Timed(Conversation script, IReadOnlyList<int> answers, float click)
    {
        var model = new ConversationModel(script, click);
        model.Start();
        foreach (var a in answers)
        {
            model.Answer(a, ConversationTranscript.TapDelay);
        }

        return model.Now;
    }

    /// <summary>
    /// Counts the ways to pick k of n. Multiplying before dividing keeps each step whole: Choose(5,
    /// 2) goes from 1 to 5 * 1 / 1 = 5 and then to 5 * 4 / 2 = 10.
    /// </summary>
    private static System.Numerics.BigInteger Choose(int n, int k)
    {
        System.Numerics.BigInteger c = 1;
        for (var i = 0; i < k; i++)
        {
            c = c * (n - i) / (i + 1);
        }

        return c;
    }

    private static IEnumerable<ChatThread> AllThreads(Conversation script)
    {
        // Returns the thread itself first, then for each answer its single subThread and its
        // subThreads, all the way down. A subThread with an empty Guy counts as none, which also
        // stops the recursion there.
        IEnumerable<ChatThread> Of(ChatThread t) =>
            t.Responds.SelectMany(a => (a.subThread.Guy.Length > 0 ? Of(a.subThread) : []).Concat(a.subThreads.SelectMany(Of))).Prepend(t);
        return script.Threads.Concat(script.winThreads).Concat(script.loseThreads).SelectMany(Of);
    }
}

/*
 * Runs a conversation to its first offer of answers, then goes depth first through what follows:
 * Walk.Expand clones the model for each answer and folds the results into one Node per distinct
 * state. Explore turns the root Node into the report, and Follow reads the sample paths back from
 * the choice indexes the nodes keep. The walk has to finish before the unreached and idle lists
 * are built, because both read collections that are filled while it runs.
 */
using System.Globalization;
using System.Numerics;
using Vuvud.Game.Services;
using Vuvud.Game.Story;

namespace Vuvud.Game.Authoring;

/// <summary>
/// Explores every path of a story level without listing them: the engine's state at each offer of answers
/// (where it stands, the score so far) decides everything after it, so each distinct state is followed once
/// and its paths are counted, timed and scored together. A level of 40 two-answer threads has 2^40 paths
/// but only about 40 x 40 such states.
/// </summary>
public static class LevelExplorer
{
    /// <summary>Explores <paramref name="script"/> by the engine's own rules and timings.</summary>
    public static LevelExploration Explore(Conversation script, string name)
    {
        // Models run with the shortest click, so their clock gives the fastest path. The slowest
        // is had by adding the difference at each answer: with clicks of 0.1 and 0.3 seconds, a
        // path of three answers gains 0.6. Without clicks both lengths are 0.
        var clicks = SoundBank.Clicks;
        var shortestClick = clicks.Length == 0 ? 0f : clicks.Min(c => c.length);
        var longestClick = clicks.Length == 0 ? 0f : clicks.Max(c => c.length);
        var walk = new Walk(longestClick - shortestClick);
        // Nothing in this class adds to Shown. The set is handed to the model here and read back
        // for Unreached, so clones must go on sharing it.
        var start = new ConversationModel(script, shortestClick, walk.Shown);
        var stop = start.Start();
        // A script can end or fail before it offers anything. The root is then a leaf, and its
        // sample path has no answers.
        var root = stop == ModelStop.Answers ? walk.Expand(start) : Walk.Leaf(start, stop);

        var places = ScriptPlaces(script);
        return new LevelExploration
        {
            Name = name,
            Wins = root.Wins,
            Losses = root.Losses,
            Broken = root.Broken,
            WinOdds = root.WinOdds,
            ScoreMin = root.ScoreMin,
            ScoreMax = root.ScoreMax,
            ShortestSeconds = start.Now + root.TimeMin,
            LongestSeconds = start.Now + root.TimeMax,
            MostAnswers = root.MostAnswers,
            Unreached = [.. places.Where(p => !walk.Shown.Contains(p.Thread)).Select(p => p.Place)],
            IdleChoices = [.. places.Where(p => walk.ChoiceMatters.TryGetValue(p.Thread, out var matters) && !matters).Select(p => p.Place)],
            LikeliestWin = root.WinPathOdds > 0 ? new AnswerPath(Follow(root, n => n.WinChoice), root.WinPathOdds) : null,
            LikeliestLoss = root.LossOdds > 0 ? new AnswerPath(Follow(root, n => n.LossChoice), root.LossOdds) : null,
            ShortestBroken = root.BrokenDepth < int.MaxValue ? new AnswerPath(Follow(root, n => n.BrokenChoice), 0) : null,
            BrokenBecause = root.BrokenWhy,
        };
    }

    /// <summary>
    /// Collects the answers of one sample path by taking the stored choice from node to node until
    /// it is -1, which is what leaves hold. If the root's choice is 1, that child's is 0 and the
    /// next node is a leaf, the result is 1, 0.
    /// </summary>
    private static List<int> Follow(Node root, Func<Node, int> choice)
    {
        var answers = new List<int>();
        for (var node = root; choice(node) >= 0; node = node.Children[choice(node)])
        {
            answers.Add(choice(node));
        }

        return answers;
    }

    /// <summary>Every thread of the script (replies that are set), with its place, in reading order.</summary>
    private static List<(ChatThread Thread, ScriptPlace Place)> ScriptPlaces(Conversation script)
    {
        var found = new List<(ChatThread, ScriptPlace)>();
        void List(List<ChatThread> threads, string path)
        {
            for (var i = 0; i < threads.Count; i++)
            {
                Thread(threads[i], path + "[" + i.ToString(CultureInfo.InvariantCulture) + "]");
            }
        }

        void Thread(ChatThread thread, string path)
        {
            // A thread is listed before anything under its answers, which gives the reading order.
            // One with an image is described by the image's name in brackets instead of its text.
            found.Add((thread, new ScriptPlace(path, thread.GuyImage.Length > 0 ? "[" + thread.GuyImage + "]" : thread.Guy)));
            for (var j = 0; j < thread.Responds.Count; j++)
            {
                var answer = thread.Responds[j];
                var at = path + ".Responds[" + j.ToString(CultureInfo.InvariantCulture) + "]";
                // A single reply counts as set only when it has text; the entries of subThreads
                // are listed without that test.
                if (answer.subThread.Guy.Length > 0)
                {
                    Thread(answer.subThread, at + ".subThread");
                }

                List(answer.subThreads, at + ".subThreads");
            }
        }

        List(script.Threads, "Threads");
        List(script.winThreads, "winThreads");
        List(script.loseThreads, "loseThreads");
        return found;
    }

    /// <summary>What every path from one state adds up to; times count from that state.</summary>
    private sealed class Node
    {
        /// <summary>
        /// Path counts can double at each two-answer thread, so 64 of them in a row would already
        /// overflow an unsigned 64-bit integer.
        /// </summary>
        public BigInteger Wins;
        public BigInteger Losses;
        public BigInteger Broken;
        public double WinOdds;
        /// <summary>
        /// The infinities are neutral starts for Min and Max. A score range stays infinite when
        /// every path from the state is broken.
        /// </summary>
        public float ScoreMin = float.PositiveInfinity;
        public float ScoreMax = float.NegativeInfinity;
        public float TimeMin = float.PositiveInfinity;
        public float TimeMax = float.NegativeInfinity;
        public int MostAnswers;
        /// <summary>
        /// The odds of the single likeliest losing path, not the sum over losing paths; WinPathOdds
        /// is its counterpart for wins, while WinOdds is a sum.
        /// </summary>
        public double LossOdds;
        public double WinPathOdds;
        public int WinChoice = -1;
        public int LossChoice = -1;
        /// <summary>
        /// MaxValue means that no path from here breaks; otherwise it is the number of answers to
        /// the nearest break.
        /// </summary>
        public int BrokenDepth = int.MaxValue;
        public int BrokenChoice = -1;
        public string? BrokenWhy;
        public Node[] Children = [];
    }

    private sealed class Walk(float extraPerAnswer)
    {
        private readonly Dictionary<StateKey, Node> known = [];

        /// <summary>
        /// Compared by reference, so two threads with identical text remain separate places in the
        /// script.
        /// </summary>
        public HashSet<ChatThread> Shown { get; } = new(ReferenceEqualityComparer.Instance);

        /// <summary>Two-answer threads offered, and whether the pick ever changed the result.</summary>
        public Dictionary<ChatThread, bool> ChoiceMatters { get; } = new(ReferenceEqualityComparer.Instance);

        /// <summary>
        /// Sums up a finished model as one path. A failed one counts only as broken and keeps the
        /// neutral score range, so it cannot widen the scores, though its time still counts.
        /// </summary>
        public static Node Leaf(ConversationModel model, ModelStop stop)
        {
            var broken = stop == ModelStop.Failed;
            var won = !broken && model.Won;
            return new Node
            {
                Wins = won ? 1 : 0,
                Losses = !broken && !won ? 1 : 0,
                Broken = broken ? 1 : 0,
                WinOdds = won ? 1 : 0,
                ScoreMin = broken ? float.PositiveInfinity : model.Score,
                ScoreMax = broken ? float.NegativeInfinity : model.Score,
                TimeMin = 0,
                TimeMax = 0,
                LossOdds = !broken && !won ? 1 : 0,
                WinPathOdds = won ? 1 : 0,
                BrokenDepth = broken ? 0 : int.MaxValue,
                BrokenWhy = model.Failure,
            };
        }

        public Node Expand(ConversationModel model)
        {
            // Node times count from the state itself, so paths that arrive here at different
            // moments can share the result.
            var key = model.Key;
            if (known.TryGetValue(key, out var done))
            {
                return done;
            }

            var count = model.Offered;
            var node = new Node { Children = new Node[count] };
            for (var i = 0; i < count; i++)
            {
                // Each answer is given to a clone, since the model must still stand at this offer
                // for the next answer and for the elapsed time below.
                var next = model.Clone();
                var stop = next.Answer(i);
                var child = stop == ModelStop.Answers ? Expand(next) : Leaf(next, stop);
                node.Children[i] = child;
                Add(node, child, i, next.Now - model.Now, 1.0 / count);
            }

            if (count == 2)
            {
                Judge(model.Current, node.Children[0], node.Children[1]);
            }

            // Stored only once all answers are added, so a later lookup gets complete totals.
            known[key] = node;
            return node;
        }

        /// <summary>
        /// Folds one answer's results into its parent. With two answers, share is 0.5, so children
        /// with win odds 1 and 0.5 give the parent 0.75.
        /// </summary>
        private void Add(Node node, Node child, int choice, float seconds, double share)
        {
            node.Wins += child.Wins;
            node.Losses += child.Losses;
            node.Broken += child.Broken;
            node.WinOdds += share * child.WinOdds;
            node.ScoreMin = Math.Min(node.ScoreMin, child.ScoreMin);
            node.ScoreMax = Math.Max(node.ScoreMax, child.ScoreMax);
            node.TimeMin = Math.Min(node.TimeMin, seconds + child.TimeMin);

            // The longest path clicks the longest typing sound at every answer.
            node.TimeMax = Math.Max(node.TimeMax, seconds + extraPerAnswer + child.TimeMax);
            node.MostAnswers = Math.Max(node.MostAnswers, 1 + child.MostAnswers);
            // Being strictly greater keeps the earlier answer on a tie, and leaves the choice at
            // -1 when no child can win.
            if (share * child.WinPathOdds > node.WinPathOdds)
            {
                node.WinPathOdds = share * child.WinPathOdds;
                node.WinChoice = choice;
            }

            if (share * child.LossOdds > node.LossOdds)
            {
                node.LossOdds = share * child.LossOdds;
                node.LossChoice = choice;
            }

            // MaxValue is ruled out first because adding 1 to it would wrap to a negative number
            // and pass for the shortest break.
            if (child.BrokenDepth < int.MaxValue && child.BrokenDepth + 1 < node.BrokenDepth)
            {
                node.BrokenDepth = child.BrokenDepth + 1;
                node.BrokenChoice = choice;
                node.BrokenWhy = child.BrokenWhy;
            }
        }

        // The pick between two answers matters here unless the result is settled whichever is taken, or
        // both answers score alike and lead on to as many wins and losses.
        private void Judge(ChatThread thread, Node left, Node right)
        {
            // Settled needs the same single kind of outcome on both sides. Two masks of 1 (only
            // wins) are settled; two masks of 3 (wins and losses) are not, and are left to the
            // comparison below.
            var settled = Outcomes(left) == Outcomes(right) && BitOperations.PopCount((uint)Outcomes(left)) == 1;
            var a = thread.Responds[0];
            var b = thread.Responds[1];
            var alike = a.valueLess == b.valueLess && (a.valueLess || a.value == b.value)
                && left.Wins == right.Wins && left.Losses == right.Losses && left.Broken == right.Broken;
            // A thread can be offered in several states, with different scores for instance. Once
            // the pick has mattered in one of them, the entry stays true.
            ChoiceMatters[thread] = (ChoiceMatters.TryGetValue(thread, out var before) && before) || !(settled || alike);
        }

        private static int Outcomes(Node node) => (node.Wins > 0 ? 1 : 0) | (node.Losses > 0 ? 2 : 0) | (node.Broken > 0 ? 4 : 0);
    }
}

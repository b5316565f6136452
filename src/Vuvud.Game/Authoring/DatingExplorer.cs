/*
 * Builds the report on a dating chat by playing its script forward and folding results back.
 * Explore runs the chat to its first stop; from there Expand tries each offered answer on a clone
 * of the model and recurses until a leaf. A node's totals count from its own state, so Add shifts
 * a child's totals by what the answer between them added, and nodes cached by state key can be
 * shared between paths. The threads shown and positions stored gather in the one Walk, which is
 * complete only once the recursion has returned.
 */
using System.Globalization;
using System.Numerics;
using Vuvud.Game.Dating;

namespace Vuvud.Game.Authoring;

/// <summary>
/// Explores every path of a dating chat without listing them: the chat engine's state at each offer of
/// answers (where it stands, what the save holds, which pauses are over) decides everything after it, so
/// each distinct state is followed once and its paths are counted, priced and timed together.
/// </summary>
public static class DatingExplorer
{
    public static DatingExploration Explore(Profile script)
    {
        var places = ScriptPlaces(script);
        var walk = new Walk(script, places);
        // The model is handed walk.Shown to fill; threads still absent from it after the walk
        // become Unreached, so it must be read only after the root is built.
        var start = new ChatModel(script, walk.Shown);
        var stop = start.Start();
        walk.Note(start.Stored, stop, start.Current);
        // A chat that stops before offering answers has a leaf as its root, so its shortest broken
        // path, if any, is an empty list of answers.
        var root = stop == ChatStop.Answers ? walk.Expand(start) : Walk.Leaf(start, stop);

        // The root's totals start at the first stop, so the pauses and time spent getting there
        // are added here; no answer has been given yet, hence 0 diamonds.
        var finals = root.Finals.Select(f => new FinalPointPaths(places[f.Key], f.Value.Shifted(0, start.Pauses, start.Now).Range())).ToList();
        var ending = root.Finals.Values.Aggregate((Acc?)null, (all, f) => f.Shifted(0, start.Pauses, start.Now).Into(all));
        return new DatingExploration
        {
            Name = script.contactName,
            Finals = [.. finals.OrderBy(f => f.Place.Path, StringComparer.Ordinal)],
            Ending = ending?.Range(),
            Broken = root.Broken,
            MostAnswers = root.MostAnswers,
            Unreached = [.. places.Where(p => !walk.Shown.Contains(p.Key)).Select(p => p.Value)],
            Positions = walk.Positions,
            ShortestBroken = root.Broken > 0 ? new AnswerPath(Follow(root, n => n.BrokenChoice), 0) : null,
            BrokenBecause = root.BrokenWhy,
            ShortestMisplaced = root.MisplacedDepth < int.MaxValue ? new AnswerPath(Misplacing(root), 0) : null,
            MisplacedBecause = root.MisplacedWhy,
        };
    }

    /// <summary>
    /// Walks the recorded choices down to a node whose choice is -1, as a broken leaf's is. With
    /// choice 1 at the root and 0 at its child, which leads to a broken leaf, the result is [1, 0].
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

    // The misplacing answer can lie before the end of a path that goes on: the walk stops at it.
    private static List<int> Misplacing(Node root)
    {
        // Needs a root with a misplacement below it, since otherwise MisplacedChoice is -1 and
        // cannot index Children. Depth 1 means the node's own answer misplaces, so the walk ends
        // after adding it.
        var answers = new List<int>();
        for (var node = root; ; node = node.Children[node.MisplacedChoice])
        {
            answers.Add(node.MisplacedChoice);
            if (node.MisplacedDepth == 1)
            {
                return answers;
            }
        }
    }

    /// <summary>Every thread of the script, named by where it sits, in reading order.</summary>
    private static Dictionary<ProfileThread, ScriptPlace> ScriptPlaces(Profile script)
    {
        // Keys compare by reference, so two threads with the same content keep separate places.
        var found = new Dictionary<ProfileThread, ScriptPlace>(ReferenceEqualityComparer.Instance);
        void List(List<ProfileThread> threads, string path)
        {
            for (var i = 0; i < threads.Count; i++)
            {
                // Paths nest as the script does: the second sub-thread under the first answer of
                // the third main thread is threads[2].responds[0].subThreads[1].
                var at = path + "[" + i.ToString(CultureInfo.InvariantCulture) + "]";
                found[threads[i]] = new ScriptPlace(at, threads[i].isFinalPoint ? "(final point)" : threads[i].contactMessage);
                for (var j = 0; j < threads[i].responds.Count; j++)
                {
                    List(threads[i].responds[j].subThreads, at + ".responds[" + j.ToString(CultureInfo.InvariantCulture) + "].subThreads");
                }
            }
        }

        List(script.threads, "threads");
        return found;
    }

    /// <summary>Paths to one final point from one state: counted, with their ranges; times count from that state.</summary>
    private sealed record Acc(BigInteger Paths, int DiamondsMin, int DiamondsMax, int PausesMin, int PausesMax, float SecondsMin, float SecondsMax)
    {
        /// <summary>
        /// Both ends of each range move by the same amount, because all the paths counted here pass
        /// through the same step.
        /// </summary>
        public Acc Shifted(int diamonds, int pauses, float seconds) => new(
            Paths, DiamondsMin + diamonds, DiamondsMax + diamonds, PausesMin + pauses, PausesMax + pauses, SecondsMin + seconds, SecondsMax + seconds);

        /// <summary>
        /// Null stands for no paths yet. Merging one path costing 5 diamonds with one costing -3
        /// gives 2 paths ranging from -3 to 5.
        /// </summary>
        public Acc Into(Acc? other) => other == null ? this : new(
            Paths + other.Paths,
            Math.Min(DiamondsMin, other.DiamondsMin),
            Math.Max(DiamondsMax, other.DiamondsMax),
            Math.Min(PausesMin, other.PausesMin),
            Math.Max(PausesMax, other.PausesMax),
            Math.Min(SecondsMin, other.SecondsMin),
            Math.Max(SecondsMax, other.SecondsMax));

        public ChatPathRange Range() => new(Paths, DiamondsMin, DiamondsMax, PausesMin, PausesMax, SecondsMin, SecondsMax);
    }

    private sealed class Node
    {
        public Dictionary<ProfileThread, Acc> Finals = new(ReferenceEqualityComparer.Instance);
        public BigInteger Broken;
        public int MostAnswers;
        /// <summary>
        /// Depths count answers from this node to the nearest fault; int.MaxValue means none lies
        /// below, and the matching choice then stays -1.
        /// </summary>
        public int BrokenDepth = int.MaxValue;
        public int BrokenChoice = -1;
        public string? BrokenWhy;
        public int MisplacedDepth = int.MaxValue;
        public int MisplacedChoice = -1;
        public string? MisplacedWhy;
        public Node[] Children = [];
    }

    private sealed class Walk(Profile script, Dictionary<ProfileThread, ScriptPlace> places)
    {
        private readonly Dictionary<ChatStateKey, Node> known = [];
        private readonly HashSet<StoredChatPosition> positions = [];

        public HashSet<ProfileThread> Shown { get; } = new(ReferenceEqualityComparer.Instance);

        public List<StoredChatPosition> Positions { get; } = [];

        public static Node Leaf(ChatModel model, ChatStop stop)
        {
            var node = new Node();
            if (stop == ChatStop.Final)
            {
                // One path with nothing spent: the answer leading here has its cost, pauses and
                // time added by the parent.
                node.Finals[model.Current] = new Acc(1, 0, 0, 0, 0, 0, 0);
                return node;
            }

            node.Broken = 1;
            node.BrokenDepth = 0;
            node.BrokenWhy = stop == ChatStop.Overrun
                ? "the chat runs past the end of its script without reaching a final point"
                : "the chat waits for answers on a thread that has none";
            return node;
        }

        /// <summary>Keeps a position the save can hold, with the flags a save can hold beside it.</summary>
        public void Note(ChatPosition position, ChatStop stop, ProfileThread at)
        {
            Add(new StoredChatPosition(position, false, false));

            // The pause is recorded when its thread comes, over the position written on the way to it.
            if (stop == ChatStop.Answers && at.isStopPoint)
            {
                Add(new StoredChatPosition(position, true, false));
            }

            if (stop == ChatStop.Final)
            {
                Add(new StoredChatPosition(position, false, true));
            }
        }

        public Node Expand(ChatModel model)
        {
            // States reached by several routes are expanded once but counted once per route: ten
            // two-answer offers in a row, each pair meeting again in one state, take ten
            // expansions and give 1024 paths.
            var key = model.Key;
            if (known.TryGetValue(key, out var done))
            {
                return done;
            }

            var count = model.Offered;
            var node = new Node { Children = new Node[count] };
            for (var i = 0; i < count; i++)
            {
                // Each answer plays on its own clone, so the model stays at the offer and serves
                // as the base for the differences below.
                var next = model.Clone();
                var stop = next.Answer(i);
                foreach (var saved in next.Saves)
                {
                    Note(saved, stop, next.Current);
                }

                var child = stop == ChatStop.Answers ? Expand(next) : Leaf(next, stop);
                node.Children[i] = child;
                Add(node, child, i, next.Diamonds - model.Diamonds, next.Pauses - model.Pauses, next.Now - model.Now);
                // Checked after the merge because a misplacement by this very answer beats one
                // deeper down. If answer 0 leads to one at depth 2 and answer 1 misplaces at once,
                // depth 1 and choice 1 win; a later answer at depth 1 does not replace it.
                if (stop == ChatStop.Answers && Misplaced(next) is { } why && node.MisplacedDepth > 1)
                {
                    node.MisplacedDepth = 1;
                    node.MisplacedChoice = i;
                    node.MisplacedWhy = why;
                }
            }

            // Stored only when all answers are merged, so a lookup never yields partial totals.
            known[key] = node;
            return node;
        }

        private void Add(StoredChatPosition position)
        {
            // The set drops repeats while the list keeps the order of discovery.
            if (positions.Add(position))
            {
                Positions.Add(position);
            }
        }

        // Every position written on the way from the answer to the next offer must bring a reopened chat back to
        // that offer. On the way to a final point the finish flag decides instead, so those are not held to it.
        private string? Misplaced(ChatModel next)
        {
            foreach (var saved in next.Saves)
            {
                var (thread, main, _) = ChatModel.Resolve(script, saved);
                // Both must match: the very same thread object and the same main index. The first
                // position that differs supplies the reason.
                if (!ReferenceEquals(thread, next.Current) || main != next.Main)
                {
                    return $"the save then holds {Describe(saved)}, which reopens the chat at {Place(thread)} (main thread {main}) instead of {Place(next.Current)} (main thread {next.Main})";
                }
            }

            return null;
        }

        private string Place(ProfileThread thread) => places.TryGetValue(thread, out var place) ? place.ToString() : "no thread of the script";

        private static void Add(Node node, Node child, int choice, int diamonds, int pauses, float seconds)
        {
            foreach (var (final, acc) in child.Finals)
            {
                node.Finals[final] = acc.Shifted(diamonds, pauses, seconds).Into(node.Finals.GetValueOrDefault(final));
            }

            node.Broken += child.Broken;
            node.MostAnswers = Math.Max(node.MostAnswers, 1 + child.MostAnswers);
            // The int.MaxValue test comes first because adding 1 to it would wrap to a negative
            // depth and win the comparison. The strict comparison leaves ties with the
            // lower-numbered answer.
            if (child.BrokenDepth < int.MaxValue && child.BrokenDepth + 1 < node.BrokenDepth)
            {
                node.BrokenDepth = child.BrokenDepth + 1;
                node.BrokenChoice = choice;
                node.BrokenWhy = child.BrokenWhy;
            }

            if (child.MisplacedDepth < int.MaxValue && child.MisplacedDepth + 1 < node.MisplacedDepth)
            {
                node.MisplacedDepth = child.MisplacedDepth + 1;
                node.MisplacedChoice = choice;
                node.MisplacedWhy = child.MisplacedWhy;
            }
        }
    }

    /// <summary>A stored position as the save writes it.</summary>
    public static string Describe(ChatPosition position) =>
        string.Create(CultureInfo.InvariantCulture, $"Main = {position.Main}, Sub = \"{position.Sub}\"");
}

/*
 * Turns lists of random numbers into YAML conversations, plays them in a headless world and counts
 * the end panels. ScriptBuilder writes the text, ContentLoader reads it back under the game's
 * rules, and PlayToTheEnd steps the level, tapping answers as they are offered. Script and answers
 * draw on the same list, each from its start, so one list repeats a whole play. The order of draws
 * is part of the format: an added or moved Next call shifts the later choices, so the fixed seed
 * then yields other scripts.
 */
using System.Text;
using CsCheck;
using Vuvud.Game.Content;
using Vuvud.Game.Flow;
using Vuvud.Game.Scenes;
using Vuvud.Game.Story;
using Vuvud.Game.Tests.Content;
using Vuvud.Platform.Hosting;
using Vuvud.Platform.Prefs;
using Vuvud.Platform.Services;

namespace Vuvud.Game.Tests.Fuzz;

/// <summary>
/// Random conversations that keep every content rule, played with random answers: each one ends in exactly one
/// panel, finish or try again, and nothing throws. The scripts are built from a seeded list of numbers, so a
/// failure names the numbers (shrunk by CsCheck) that rebuild its script.
/// </summary>
public sealed class ScriptFuzzTests : IDisposable
{
    // A fixed seed: the suite plays the same scripts on every run; change it to explore others.
    private const string Seed = "0000000000000";

    private readonly string dir = Directory.CreateTempSubdirectory("vuvud-fuzz-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Fact]
    public void A_random_script_within_the_rules_plays_to_exactly_one_panel()
    {
        Gen.Int[0, 999].Array[40, 160].Sample(numbers =>
        {
            var script = new ScriptBuilder(numbers).Conversation();
            // With one thread each sample overwrites the same file, which is read back before the
            // next is written; the thread id would keep parallel samples apart.
            var file = Path.Combine(dir, $"script{Environment.CurrentManagedThreadId}.yaml");
            File.WriteAllText(file, script);
            var conversation = ContentLoader.LoadConversation(file, GameScenes.Rules());
            var panels = PlayToTheEnd(conversation, numbers);
            Assert.True(panels.Count == 1, $"{panels.Count} panels for:\n{script}");
        }, seed: Seed, iter: 60, threads: 1);
    }

    /// <summary>Plays the level with answers taken from <paramref name="numbers"/>, and 10 s past its end.</summary>
    private static List<ChatEventKind> PlayToTheEnd(Conversation conversation, int[] numbers)
    {
        var levels = new LevelsData { levels = [new Level { conversation = conversation }] };
        var store = new MemoryPreferenceStore();
        new Progress(store).Level = 1;
        var content = new GameContent(levels, GameSettings.Load(RepoRoot.ContentDir), RepoRoot.ContentDir);
        var world = GameWorld.Create(content, store, new FixedClock(GameFixture.DefaultNow), new RecordedServices());
        var host = new HeadlessHost(world);
        world.Scenes.LoadScene(GameScenes.LevelPrefix + conversation.scene);
        host.Step();
        var game = GameManager.gameManager!;
        var panels = new List<ChatEventKind>();
        float? tapAt = null;
        var next = 0;
        game.Happened += e =>
        {
            if (e.Kind == ChatEventKind.Answers)
                tapAt = e.Time + 0.5f;
            if (e.Kind is ChatEventKind.Finish or ChatEventKind.TryAgain)
                panels.Add(e.Kind);
        };

        // The condition also acts as the player: it is checked as the host runs, taps once the
        // level clock reaches tapAt, and stops at the first panel or after 600 s.
        var ended = host.RunUntil(() =>
        {
            if (tapAt is { } t && world.Time.timeSinceLevelLoad >= t)
            {
                // Cleared before the click, so a new time set by an Answers event during the click
                // is not wiped out.
                tapAt = null;
                var offered = game.currentThread.Responds.Count;
                var choice = numbers[next++ % numbers.Length] % offered;
                // A lone answer sits on button 2, while a pair uses buttons 0 and 1. With two on
                // offer, the number 7 gives 7 % 2 = 1 and taps button 1.
                game.responseButtons[offered < 2 ? 2 : choice].Click();
            }

            return panels.Count > 0;
        }, 600f);
        Assert.True(ended, "the conversation never ended");
        // The handler is still subscribed here, so a second panel arriving late joins the list and
        // fails the count of one.
        host.RunFor(10f);
        return panels;
    }

    /// <summary>Writes a conversation file that keeps the content rules, each choice read from the numbers.</summary>
    private sealed class ScriptBuilder(int[] numbers)
    {
        private static readonly string[] Reactions = ["NoReaction", "Happy", "Sad", "Cry", "Aw", "Scared", "Thinking", "ThankGod", "AwWithoutsound"];
        /// <summary>
        /// The words go unescaped between double quotes in the YAML, so none may hold a double
        /// quote or a backslash.
        /// </summary>
        private static readonly string[] Words = ["hi", "so", "really?", "ok", "lol", "never", "the park", "coffee", "tomorrow", "why not", "Zoë", "you're late"];

        private readonly StringBuilder yaml = new();
        private int at;

        public string Conversation()
        {
            yaml.Append("contactName: Fuzz\ncontactProfile: avatar_rocco\nscene: \"1\"\ncloudText: Play it\nnotificationText: Again?\nreward: ")
                .Append(Next(200)).Append('\n');
            var mains = 1 + Next(5);
            yaml.Append("Threads:\n");
            for (var i = 0; i < mains; i++)
                Thread("  ", first: i == 0, last: i == mains - 1, inBranch: false, ending: false);
            foreach (var key in new[] { "winThreads", "loseThreads" })
            {
                yaml.Append(key).Append(":\n");
                var count = 1 + Next(2);
                for (var i = 0; i < count; i++)
                    Thread("  ", first: false, last: i == count - 1, inBranch: false, ending: true);
            }

            return yaml.ToString();
        }

        /// <summary>
        /// Wraps round at the end of the list, so a long script never runs out: with 40 numbers the
        /// 41st draw reads the first again. The result lies from 0 to below - 1.
        /// </summary>
        private int Next(int below) => numbers[at++ % numbers.Length] % below;

        /// <summary>
        /// Draws the word count first, then one number per word: 5, 0, 3 give 1 + 5 % 4 = 2 words,
        /// "hi ok".
        /// </summary>
        private string Text() => string.Join(' ', Enumerable.Range(0, 1 + Next(4)).Select(_ => Words[Next(Words.Length)]));

        /// <summary>
        /// Writes one thread and its answers. Branch threads are written with inBranch set, which
        /// denies their answers further branches, so the recursion through Answer stops one level
        /// down.
        /// </summary>
        private void Thread(string indent, bool first, bool last, bool inBranch, bool ending)
        {
            // None, one or two answers; with none the thread is just her contact's line and a
            // reaction.
            var answers = Next(3);
            // Only the first main thread may leave 'Guy' out (Vuvud writes first), and then it needs answers.
            var vuvudFirst = first && !inBranch && !ending && answers > 0 && Next(4) == 0;
            yaml.Append(indent).Append("- Guy: \"").Append(vuvudFirst ? "" : Text()).Append("\"\n");
            yaml.Append(indent).Append("  reaction: ").Append(Reactions[Next(Reactions.Length)]).Append('\n');
            if (answers == 0)
                return;
            // An answer may end the conversation early only in a main thread or in the last thread
            // of a branch, never in the win and lose threads. The conditions short-circuit, so no
            // number is spent where it is not allowed.
            var endingAnswer = !ending && (!inBranch || last) && Next(6) == 0;
            if (endingAnswer)
                yaml.Append(indent).Append("  delay: ").Append(Next(4)).Append('\n');
            yaml.Append(indent).Append("  Responds:\n");
            // Just the first answer can be the ending one; a second answer still leads on.
            // Branches are left out of the last main thread, so a main thread always follows them.
            for (var i = 0; i < answers; i++)
                Answer(indent + "    ", endsHere: endingAnswer && i == 0, mayBranch: !last && !inBranch && !ending);
        }

        private void Answer(string indent, bool endsHere, bool mayBranch)
        {
            yaml.Append(indent).Append("- message: \"").Append(Text()).Append("\"\n");
            yaml.Append(indent).Append("  value: ").Append(endsHere ? -100 : Next(2)).Append('\n');
            if (!endsHere && Next(5) == 0)
                yaml.Append(indent).Append("  valueLess: true\n");
            var follow = Next(3);
            // An ending answer gets a closing line whatever was drawn. A draw of 2 where branching
            // is barred falls through both cases and writes no follow-up.
            if (follow == 1 || endsHere)
            {
                yaml.Append(indent).Append("  subThread: {Guy: \"").Append(Text()).Append("\"}\n");
            }
            else if (follow == 2 && mayBranch)
            {
                yaml.Append(indent).Append("  subThreads:\n");
                var count = 1 + Next(2);
                for (var i = 0; i < count; i++)
                    Thread(indent + "    ", first: false, last: i == count - 1, inBranch: true, ending: false);
            }
        }
    }
}

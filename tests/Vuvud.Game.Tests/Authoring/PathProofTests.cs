using Vuvud.Game.Authoring;
using Vuvud.Game.Services;
using Vuvud.Game.Story;
using Vuvud.Game.Tests.Content;
using static Vuvud.Game.Tests.Script;

namespace Vuvud.Game.Tests.Authoring;

/// <summary>
/// Scripts with a planted fault: the explorer names the fewest answers that reach it, and those answers,
/// played through the real level, show the fault.
/// </summary>
public class PathProofTests
{
    public static TheoryData<string> Faults() => ["turned ending", "empty ending", "silent first turn"];

    private static Conversation Planted(string fault)
    {
        if (fault == "turned ending")
        {
            // One good answer wins, but the win ending asks a counted question that can make it a loss.
            var turned = Conversation([Says("warm-up", Flavour("hi"), Flavour("hey")), Says("q", Good("good"), Bad("bad"))]);
            turned.winThreads = [Says("so, us?", Good("yes!"), Bad("no"))];
            return turned;
        }

        if (fault == "empty ending")
        {
            var empty = Conversation([Says("q", Good("good"), Bad("bad"))]);
            empty.loseThreads = [];
            return empty;
        }

        // Vuvud writes first, but there is nothing for her to say.
        return Conversation([new ChatThread { Guy = "" }, Says("never")]);
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void The_shortest_failing_path_is_real_and_shows_the_fault_in_the_level(string fault)
    {
        var script = Planted(fault);
        var explored = LevelExplorer.Explore(script, fault);
        var path = explored.ShortestBroken;
        Assert.NotNull(path);
        switch (fault)
        {
            case "turned ending":
                Assert.Equal([0, 0, 1], path.Answers);
                Assert.Contains("try-again panel", explored.BrokenBecause, StringComparison.Ordinal);
                var turned = ConversationTranscript.Play(script, path.Answers, RepoRoot.ContentDir);
                Assert.Contains("contact so, us?", turned[^5..].Select(l => l[(l.IndexOf(' ') + 1)..]));
                Assert.EndsWith(" tryagain", turned[^1], StringComparison.Ordinal);
                break;
            case "empty ending":
                Assert.Equal([1], path.Answers);
                Assert.Contains("lose ending has no thread", explored.BrokenBecause, StringComparison.Ordinal);

                // The level asks the last question again instead of ending.
                var again = Assert.Throws<TranscriptException>(() => ConversationTranscript.Play(script, path.Answers, RepoRoot.ContentDir));
                Assert.Contains("answer 2", again.Message, StringComparison.Ordinal);
                break;
            default:
                Assert.Empty(path.Answers);
                Assert.Contains("waits for ever", explored.BrokenBecause, StringComparison.Ordinal);
                Assert.Throws<TranscriptException>(() => ConversationTranscript.Play(script, [], RepoRoot.ContentDir));
                break;
        }

        Assert.Equal(explored.Paths, explored.Wins + explored.Losses + explored.Broken);
    }
}

using System.Globalization;
using Vuvud.Game.Authoring;
using Vuvud.Game.Dating;
using Vuvud.Game.Services;
using Vuvud.Game.Tests.Content;
using Vuvud.Game.Tests.Dating;

namespace Vuvud.Game.Tests.Authoring;

/// <summary>The dating explorer's counts, prices, pauses and times, against every path played on the real chat screen.</summary>
public sealed class DatingExplorerTests
{
    /// <summary>One path played through the chat transcript: what it cost, the pauses on it and its play time.</summary>
    private sealed record Played(int Diamonds, int Pauses, float Seconds);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Counts_prices_pauses_and_times_match_every_path_played(int seed)
    {
        var chats = new RandomChats(seed);
        for (var n = 0; n < 4; n++)
        {
            var script = chats.Next();
            var played = new List<Played>();
            PlayAll(script, [], played);
            var explored = DatingExplorer.Explore(script);

            Assert.Equal(0, explored.Broken);
            Assert.Equal(played.Count, (int)explored.Ending!.Paths);
            Assert.Equal(played.Min(p => p.Diamonds), explored.Ending.DiamondsMin);
            Assert.Equal(played.Max(p => p.Diamonds), explored.Ending.DiamondsMax);
            Assert.Equal(played.Min(p => p.Pauses), explored.Ending.PausesMin);
            Assert.Equal(played.Max(p => p.Pauses), explored.Ending.PausesMax);
            Assert.Equal(played.Min(p => p.Seconds), explored.Ending.SecondsMin, 0.01f);
            Assert.Equal(played.Max(p => p.Seconds), explored.Ending.SecondsMax, 0.01f);
        }
    }

    [Fact]
    public void A_thread_behind_an_answer_that_leaves_its_branch_is_never_reached()
    {
        // Answering inside a branch goes on with the next main thread: the branch's rest is never sent.
        var ask = Chats.Ask("Coffee?", "yes");
        ask.responds[0].subThreads = [Chats.Ask("Milk?", "no"), Chats.Says("Lost")];
        var explored = DatingExplorer.Explore(Chats.Profile("Ana", ask, Chats.End()));

        Assert.Equal(["threads[0].responds[0].subThreads[1] \"Lost\""], explored.Unreached.Select(p => p.ToString()));
    }

    // Tries every answer at every offer, through the real chat engine: the transcript says when it needs one
    // more answer, and when the one given is not offered.
    private static void PlayAll(Profile script, List<int> answers, List<Played> played)
    {
        try
        {
            played.Add(Summary(ChatTranscript.Play(script, answers, RepoRoot.ContentDir)));
        }
        catch (TranscriptException e) when (e.Message.Contains("asks for answer", StringComparison.Ordinal))
        {
            PlayAll(script, [.. answers, 0], played);
            PlayAll(script, [.. answers, 1], played);
        }
        catch (TranscriptException e) when (e.Message.Contains("does not exist", StringComparison.Ordinal))
        {
        }
    }

    private static Played Summary(List<string> lines)
    {
        var diamonds = 0;
        var pauses = 0;
        var waits = 0;
        string[] offer = [];
        foreach (var line in lines)
        {
            var what = line[(line.IndexOf(' ', StringComparison.Ordinal) + 1)..];
            if (what.StartsWith("answers ", StringComparison.Ordinal))
            {
                offer = what["answers ".Length..].Split(" | ");
            }
            else if (what.StartsWith("tap ", StringComparison.Ordinal))
            {
                waits++;
                diamonds += Price(offer[int.Parse(what[4..], CultureInfo.InvariantCulture)]);
            }
            else if (what == "pause")
            {
                pauses++;
            }
            else if (what == "lift")
            {
                waits++;
            }
        }

        // The transcript waits a moment before each tap and each lift; the explorer answers at once.
        var end = float.Parse(lines[^1][..lines[^1].IndexOf(' ', StringComparison.Ordinal)], CultureInfo.InvariantCulture);
        return new Played(diamonds, pauses, end - (waits * ChatTranscript.TapDelay));
    }

    private static int Price(string offered)
    {
        var open = offered.LastIndexOf(" (", StringComparison.Ordinal);
        if (open < 0 || !offered.EndsWith(" diamonds)", StringComparison.Ordinal))
        {
            return 0;
        }

        var amount = offered[(open + 2)..^" diamonds)".Length];
        return amount.StartsWith('+') ? -int.Parse(amount[1..], CultureInfo.InvariantCulture) : int.Parse(amount, CultureInfo.InvariantCulture);
    }
}

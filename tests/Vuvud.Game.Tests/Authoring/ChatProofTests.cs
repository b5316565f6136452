/*
 * Runs DatingExplorer on small scripts with a known flaw, takes the answers it names as the
 * shortest failing path and gives them to the real chat screen. One script has a path that runs
 * past its last thread, the other a branch position that a save cannot find again. The last test
 * expects neither in the shipped chats.
 */
using Vuvud.Game.Authoring;
using Vuvud.Game.Content;
using Vuvud.Game.Dating;
using Vuvud.Game.Tests.Content;
using Vuvud.Game.Tests.Dating;
using Vuvud.Platform.Prefs;

namespace Vuvud.Game.Tests.Authoring;

/// <summary>The dating proof's counter-examples are real: the answers it prints, played on the real chat screen, fail as it says.</summary>
public sealed class ChatProofTests
{
    [Fact]
    public void The_shortest_path_past_the_script_is_one_the_chat_runs_past_its_end_on()
    {
        static Profile Script()
        {
            // Only the branch behind "yes" has an end. Answers 0 and 1, "hi" and then "no", leave
            // the main list with nothing after "Coffee?", and that is the one broken path.
            var ask = Chats.Ask("Coffee?", "yes", "no");
            ask.responds[0].subThreads = [Chats.Says("Great"), Chats.End()];
            return Chats.Profile("Ana", Chats.Ask("Hi", "hi"), ask);
        }

        var explored = DatingExplorer.Explore(Script());
        Assert.Equal([0, 1], explored.ShortestBroken!.Answers);
        Assert.Equal(1, explored.Broken);

        var chat = new ChatWorld(ChatWorld.One(Script()));
        chat.OpenChat("Ana");
        foreach (var answer in explored.ShortestBroken.Answers)
        {
            chat.UntilAnswers();
            chat.Chat.Answer(answer);
        }

        // The chat shows itself as finished and saves that, though the thread it stopped on is no
        // final point.
        Assert.True(chat.Host.RunUntil(() => chat.Chat.chatFinishedText!.ActiveSelf, 30f));
        Assert.False(chat.Chat.CurrentThread.isFinalPoint);
        Assert.True(chat.Save.ChatFinished("Ana"));
    }

    [Fact]
    public void The_shortest_misplacing_path_leaves_a_save_that_reopens_the_chat_where_the_proof_says()
    {
        // The branch's question is not its last thread, and the save finds a branch thread only by the last one.
        static Profile Script()
        {
            var ask = Chats.Ask("Coffee?", "yes", "no");
            ask.responds[1].subThreads = [Chats.Ask("Tea then?", "sure"), Chats.Says("Nice")];
            return Chats.Profile("Ana", Chats.Ask("Hi", "hi"), ask, Chats.Says("Bye"), Chats.End());
        }

        var explored = DatingExplorer.Explore(Script());
        Assert.Null(explored.ShortestBroken);
        Assert.Equal([0, 1], explored.ShortestMisplaced!.Answers);
        Assert.Contains("reopens the chat at threads[1] \"Coffee?\"", explored.MisplacedBecause, StringComparison.Ordinal);
        Assert.Contains("instead of threads[1].responds[1].subThreads[0] \"Tea then?\"", explored.MisplacedBecause, StringComparison.Ordinal);

        // Both chat worlds share this store, so the second one opens from the position the first
        // one saved.
        var store = new MemoryPreferenceStore();
        var first = new ChatWorld(ChatWorld.One(Script()), store);
        first.OpenChat("Ana");
        foreach (var answer in explored.ShortestMisplaced.Answers)
        {
            first.UntilAnswers();
            first.Chat.Answer(answer);
        }

        // Confirms that the first chat really stands at the branch's question before the second
        // one is opened and found elsewhere.
        first.UntilAnswers();
        Assert.Equal("Tea then?", first.Chat.CurrentThread.contactMessage);

        var again = new ChatWorld(ChatWorld.One(Script()), store);
        again.OpenChat("Ana", seed: false);
        again.UntilAnswers();
        Assert.Equal("Coffee?", again.Chat.CurrentThread.contactMessage);
    }

    [Fact]
    public void The_shipped_chats_reach_a_final_point_on_every_path_and_reopen_where_they_stood()
    {
        foreach (var contact in GameContentLoader.Load(RepoRoot.ContentDir).Zuzezu.profileHolder.chatProfiles)
        {
            var explored = DatingExplorer.Explore(contact.profile);
            Assert.Null(explored.ShortestBroken);
            Assert.Null(explored.ShortestMisplaced);
            // A script without a single path to an end would have nothing to prove, so at least
            // one is required.
            Assert.True(explored.Ending!.Paths > 0);
        }
    }
}

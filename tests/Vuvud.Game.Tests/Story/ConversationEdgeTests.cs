/*
 * Plays scripted conversations to their end and compares the full list of contact lines, so a
 * repeated, skipped or misplaced message fails the test. Play takes one answer index per question
 * in the order the questions come up, those inside branches included. ContactLines leaves out the
 * player's own messages.
 */
using Vuvud.Game.Story;
using static Vuvud.Game.Tests.Script;

namespace Vuvud.Game.Tests.Story;

/// <summary>Endings reached from branches and from the last thread: each message once, none skipped.</summary>
public class ConversationEdgeTests
{
    private static List<string> ContactLines(LevelHarness level) =>
        [.. level.Events.Where(e => e.Kind == ChatEventKind.Contact).Select(e => e.Text)];

    [Fact]
    public void A_branch_from_the_last_thread_that_ends_on_a_contact_message_plays_the_ending_once()
    {
        var level = new LevelHarness(Conversation([
            Says("last", Good("go on").WithBranch(Says("branch a"), Says("branch b")), Bad("no")),
        ])).Play(0);
        Assert.Equal(["last", "branch a", "branch b", "You win"], ContactLines(level));
        var ending = level.Events.Single(e => e.Text == "You win");
        // The window of 0.01 s is shorter than a frame, so a second contact message here would
        // mean that two paths reached the ending together.
        Assert.Single(level.Events, e => Math.Abs(e.Time - ending.Time) < 0.01f && e.Kind == ChatEventKind.Contact);
    }

    [Fact]
    public void An_answer_inside_a_branch_from_the_last_thread_goes_on_with_the_branch()
    {
        // The first index answers "last", the second "b1". That inner answer has no reply, so "b2"
        // must come next, not the ending.
        var level = new LevelHarness(Conversation([
            Says("last", Good("tell me").WithBranch(Says("b1", Good("ok"), Bad("meh")), Says("b2")), Bad("no")),
        ])).Play(0, 0);
        Assert.Equal(["last", "b1", "b2", "You win"], ContactLines(level));
    }

    [Fact]
    public void Answering_the_last_thread_without_a_reply_plays_every_ending_thread_and_reports_once()
    {
        var script = Conversation([Says("q", Good("a"), Bad("b"))]);
        // Two ending threads replace the script's own, to show that the reports below come once
        // per level and not once per thread.
        script.winThreads = [Says("win 1"), Says("win 2")];
        var level = new LevelHarness(script).Play(0);
        Assert.Equal(["q", "win 1", "win 2"], ContactLines(level));
        Assert.Single(level.Services.Calls, c => c.StartsWith("[analytics] progression complete", StringComparison.Ordinal));
        Assert.Single(level.Services.Calls, c => c == "[events] Level1_Win");
    }

    [Fact]
    public void An_ending_answer_inside_a_branch_goes_straight_to_the_ending()
    {
        // Leaving from inside the branch must skip both the rest of the branch and the rest of the
        // main conversation.
        var level = new LevelHarness(Conversation([
            Says("q", Good("more").WithBranch(Says("b1", Ending("I'm out", "ok bye"), Good("stay")), Says("b2 never shown")), Bad("no")),
            Says("never shown either"),
        ])).Play(0, 0);
        Assert.Equal(["q", "b1", "ok bye", "You lose"], ContactLines(level));
    }
}

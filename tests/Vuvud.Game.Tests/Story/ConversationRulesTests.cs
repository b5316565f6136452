/*
 * Plays short scripts to check how answers are scored, which ending follows and how replies and
 * branches rejoin the main conversation. Play answers a whole level by index, while Start and
 * Answer go one step at a time where the state in between matters. Tests on money and level
 * progress pass a preference store to the harness and read the saved values back from it.
 */
using Vuvud.Game.Flow;
using Vuvud.Game.Story;
using Vuvud.Platform.Prefs;
using static Vuvud.Game.Tests.Script;

namespace Vuvud.Game.Tests.Story;

/// <summary>Which answers count, how the score decides the ending, and which reply follows an answer.</summary>
public class ConversationRulesTests
{
    /// <summary>
    /// Makes one question per value: answer 0 is worth that value and answer 1 is the bad one.
    /// Numbering keeps the texts distinct.
    /// </summary>
    private static Conversation Quiz(params float[] values) =>
        Conversation(values.Select((v, i) => Says($"question {i}", Worth("yes", v), Bad("no"))));

    [Theory]
    [InlineData(new[] { 1f, 1f, 1f, 0f, 0f }, true)] // 3 of 5: 3 > 5 div 2
    [InlineData(new[] { 1f, 1f, 0f, 0f }, false)] // exactly half is a loss: 2 is not above 2
    [InlineData(new[] { 1f, 1f, 0.5f, 0f }, true)] // 2.5 > 2
    [InlineData(new[] { 1f, 0f, 0f }, false)] // 1 is not above 1
    [InlineData(new[] { 2f }, true)] // one answer: above 0
    public void The_player_wins_when_the_sum_is_above_half_the_count_rounded_down(float[] values, bool wins)
    {
        // Picks answer 0 throughout, so the sum is that of the listed values, and answers worth
        // zero still add to the count.
        var level = new LevelHarness(Quiz(values)).Play([.. values.Select(_ => 0)]);
        Assert.Equal(wins, level.Game.bPlayerIsWinner());
        Assert.Contains(level.Events, e => e.Kind == (wins ? ChatEventKind.Finish : ChatEventKind.TryAgain));
        // The verdict, the panel event and the contact's closing line are checked together because
        // they must all agree.
        Assert.Contains(level.Events, e => e.Text == (wins ? "You win" : "You lose"));
    }

    [Fact]
    public void A_flavour_answer_changes_neither_count_nor_sum_and_always_looks_liked()
    {
        var level = new LevelHarness(Conversation([Says("q", Flavour("lol"), Bad("meh")), Says("q2", Good("yes"), Bad("no"))])).Start();
        level.Answer(0);
        // Only the flavour answer has been given by now; "q2" stays open, so the zeros below
        // belong to that answer alone.
        level.Host.RunFor(2.5f);
        Assert.Equal(0, level.Game.answeredN);
        Assert.Equal(0f, level.Game._answeredValue);
        Assert.Equal(Vuvud.Platform.Core.Color.Green, level.Game.valueIndicatorSprite!.color);
        Assert.Equal("Play", level.Game.Likes!.currentStateName);
    }

    [Fact]
    public void Printing_message_goes_into_the_chat_while_the_button_shows_the_message()
    {
        var polite = Good("Say hi");
        polite.printingMessage = "Hi there, lovely to meet you!";
        var level = new LevelHarness(Conversation([Says("hey", polite, Bad("no"))])).Start();
        // Covers the one-second wait for the first message and the 0.2 s before its answers, so
        // the button has its text.
        level.Host.RunFor(1.5f);
        Assert.Equal("Say hi", level.Game.responseTexts[0].Text);
        level.Answer(0);
        level.Host.RunFor(1f);
        Assert.Equal("Hi there, lovely to meet you!", level.Events.First(e => e.Kind == ChatEventKind.Player).Text);
    }

    [Fact]
    public void A_single_reply_is_shown_and_the_main_conversation_resumes_where_it_was()
    {
        var level = new LevelHarness(Conversation([
            Says("one", Good("a").WithReply("reply to a"), Bad("b")),
            Says("two", Good("c"), Bad("d")),
        ])).Start();
        level.Answer(0);
        // This answers "two", as the reply in between offers no answers of its own.
        level.Answer(0);
        level.Host.RunFor(8f);
        Assert.Equal(["one", "reply to a", "two", "You win"], level.Events.Where(e => e.Kind == ChatEventKind.Contact).Select(e => e.Text));
    }

    [Fact]
    public void A_branch_plays_its_threads_in_order_then_the_main_conversation_goes_on()
    {
        var level = new LevelHarness(Conversation([
            Says("one", Good("tell me more").WithBranch(Says("branch 1"), Says("branch 2", Good("wow"), Bad("meh"))), Bad("no")),
            Says("two", Good("c"), Bad("d")),
        ])).Start();
        // The three answers go to "one", "branch 2" and "two"; "branch 1" has none and moves on by
        // itself.
        level.Answer(0);
        level.Answer(0);
        level.Answer(0);
        level.Host.RunFor(8f);
        Assert.Equal(["one", "branch 1", "branch 2", "two", "You win"], level.Events.Where(e => e.Kind == ChatEventKind.Contact).Select(e => e.Text));
    }

    [Fact]
    public void The_finish_step_pays_once_and_advances_the_level_on_a_win()
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(Progress.MoneyKey, 15);
        var level = new LevelHarness(Quiz(1f), store).Play(0);
        level.Host.RunFor(5f);
        // The win adds 40 to the 15 saved beforehand. Starting above zero shows that the reward is
        // added to the balance and doesn't replace it.
        Assert.Equal(55, store.GetInt(Progress.MoneyKey));
        Assert.Equal(1, store.GetInt(Progress.LevelKey)); // one level in the catalogue: wraps to 1
        // Calls the finish step a second time: the balance must stay at 55, so the payment has to
        // be guarded against repeats.
        level.Game.CallFinishPanel();
        Assert.Equal(55, store.GetInt(Progress.MoneyKey));
        Assert.Contains(level.Services.Calls, c => c.StartsWith("[analytics] progression complete lvl_1 score", StringComparison.Ordinal));
        Assert.Contains("[events] Level1_Win", level.Services.Calls);
    }

    [Fact]
    public void A_lost_level_pays_nothing_and_reports_where_the_conversation_stood()
    {
        var store = new MemoryPreferenceStore();
        var level = new LevelHarness(Quiz(1f, 1f), store).Play(1, 1);
        Assert.Equal(0, store.GetInt(Progress.MoneyKey));
        Assert.True(MainMenu.mainMenu!.TryAgainPanel!.activeInHierarchy);
        // Both questions, 0 and 1, are answered, so the reported index is 2, one past the last
        // thread.
        Assert.Contains(level.Services.Calls, c => c.StartsWith("[analytics] progression fail lvl_1 MainThreadIndex2", StringComparison.Ordinal));
        Assert.Contains("[events] Level1_Fail", level.Services.Calls);
    }
}

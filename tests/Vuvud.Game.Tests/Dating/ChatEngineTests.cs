/*
 * Plays one contact's script on a ChatWorld, moves its clock by hand and compares the saved log,
 * the bubbles on screen and the answers offered. A test either opens the chat as a new match and
 * answers its way on, or first writes a main thread index, a match and a log line to the save so
 * that the chat resumes where the test needs it. A restart of the game is played by building a
 * second ChatWorld on the same preference store. Log lines and bubbles start with C for the
 * contact and P for the player.
 */
using Vuvud.Game.Dating;
using Vuvud.Platform.Prefs;

namespace Vuvud.Game.Tests.Dating;

/// <summary>The chat with a match, played on the real chat screen: timing, replay, resume, pauses and prices.</summary>
public sealed class ChatEngineTests
{
    /// <summary>
    /// The main threads by index are 0 "Hey", 1 "Q1", 2 "M2", 3 "Q3", 4 "Gotta go", 5 "Back!" and 6
    /// the end. Tests enter with SetChatMain and these numbers, so inserting a thread shifts them.
    /// Only answer "x" has a branch.
    /// </summary>
    private static Profile Script()
    {
        var branch = Chats.Ask("Q1", "x", "y");
        branch.responds[0].subThreads = [Chats.Says("B1"), Chats.Says("B2")];
        var priced = Chats.Ask("Q3", "bold", "gift");
        // A positive price is paid by the player and a negative one is paid to the player.
        priced.responds[0].price = 5;
        priced.responds[1].price = -5;
        var pause = Chats.Ask("Gotta go", "ok");
        pause.isStopPoint = true;
        return Chats.Profile("Ana", Chats.Says("Hey"), branch, Chats.Says("M2"), priced, pause, Chats.Ask("Back!", "hi"), Chats.End());
    }

    [Fact]
    public void A_new_match_opens_with_its_opening_replayed_and_the_first_answers_offered_at_once()
    {
        var w = new ChatWorld(ChatWorld.One(Script()));
        w.OpenChat("Ana");

        // A message that is played takes 2.2 seconds to come, and the test lets no such time pass,
        // so these two come from the seeded log.
        Assert.Equal(["CHey", "CQ1"], w.Bubbles());
        Assert.True(w.Chat.AwaitingAnswer);
        Assert.Equal(["x", "y"], w.AnswersShown());
    }

    [Fact]
    public void Each_step_of_a_branch_follows_the_fixed_timings()
    {
        var w = new ChatWorld(ChatWorld.One(Script()));
        w.OpenChat("Ana");
        w.Chat.Answer(0);

        // Each pair of checks closes in on one moment. The clock after the answer stands at 0.75
        // and 0.85 around the typing sign, 2.15 and 2.25 around B1, and 4.35 and 4.45 around B2.
        w.Host.RunFor(0.75f);
        Assert.False(w.Chat.typing!.ActiveSelf);
        w.Host.RunFor(0.1f);
        Assert.True(w.Chat.typing!.ActiveSelf); // 0.8 s
        w.Host.RunFor(1.3f);
        Assert.DoesNotContain("CB1", w.Bubbles());
        w.Host.RunFor(0.1f);
        Assert.Contains("CB1", w.Bubbles()); // 2.2 s
        w.Host.RunFor(2.1f);
        Assert.DoesNotContain("CB2", w.Bubbles());
        w.Host.RunFor(0.1f);
        Assert.Contains("CB2", w.Bubbles()); // 4.4 s: a message without answers flows on

        // M2 at 6.6 s, Q3 at 8.8 s, its answers a second later.
        var waited = w.UntilAnswers();
        // 4.45 seconds have already run, so of the 9.8 in all about 5.35 remain, give or take
        // 0.05.
        Assert.InRange(waited, 9.8f - 4.45f - 0.05f, 9.8f - 4.45f + 0.05f);
        Assert.Equal(["CHey", "CQ1", "Px", "CB1", "CB2", "CM2", "CQ3"], w.Log());
    }

    [Fact]
    public void Reopening_shows_nothing_twice_and_the_log_does_not_grow()
    {
        var w = new ChatWorld(ChatWorld.One(Script()));
        w.OpenChat("Ana");
        w.Chat.Answer(1);
        // Back is refused while a message is still coming, so the next question and its answers
        // must have arrived first.
        w.UntilAnswers();
        var log = w.Log();
        w.Chat.Back();
        w.Host.RunFor(0.2f);
        Assert.False(w.Chat.chatPanel!.ActiveSelf);

        w.OpenChat("Ana", seed: false);

        Assert.Equal(log, w.Log());
        Assert.Equal(log, w.Bubbles());
        Assert.True(w.Chat.AwaitingAnswer);
    }

    [Fact]
    public void A_game_killed_between_an_answer_and_the_next_question_shows_the_question_once_on_restart()
    {
        var store = new MemoryPreferenceStore();
        var first = new ChatWorld(ChatWorld.One(Script()), store);
        first.Save.Level = 5;
        first.OpenChat("Ana");
        first.Chat.Answer(1); // "y" has no branch: the next main thread's message is on its way
        first.Host.RunFor(1f); // killed before it came

        // Only the store is carried over, so the second world knows no more than what was saved
        // before the first one stopped.
        var again = new ChatWorld(ChatWorld.One(Script()), store);
        again.OpenChat("Ana", seed: false);

        // The chat resumes at Q3, the next thread with answers. Reopening puts Q3 on screen
        // without adding it to the log, which still ends with the player's "y".
        Assert.Equal(["CHey", "CQ1", "Py"], again.Log());
        Assert.Equal(["CHey", "CQ1", "Py", "CQ3"], again.Bubbles());
        Assert.True(again.Chat.AwaitingAnswer);
        Assert.Equal(["bold", "gift"], again.AnswersShown());
    }

    [Fact]
    public void Leaving_is_refused_while_a_message_is_on_its_way()
    {
        var w = new ChatWorld(ChatWorld.One(Script()));
        w.OpenChat("Ana");
        w.Chat.Answer(1);
        // The next message is due 2.2 seconds after the answer, so after one second it is still on
        // its way.
        w.Host.RunFor(1f);
        w.Chat.Back();
        w.Host.RunFor(0.2f);
        Assert.True(w.Chat.chatPanel!.ActiveSelf);
    }

    [Theory]
    [InlineData(4, false, 4)] // too few diamonds: the offer opens, nothing is spent
    [InlineData(5, true, 0)]
    public void A_priced_answer_needs_its_price(int diamonds, bool accepted, int left)
    {
        var w = new ChatWorld(ChatWorld.One(Script()), diamonds: diamonds);
        // Resumes at Q3, whose first answer costs 5 diamonds. The log line gives the chat the
        // question's bubble to restore.
        w.Save.SetChatMain("Ana", 3);
        w.Save.MarkMatch("Ana");
        w.Save.SetChatLine("Ana", 0, "CQ3");
        w.OpenChat("Ana", seed: false);

        w.Chat.Answer(0);

        Assert.Equal(left, w.Shell.diamonds);
        Assert.Equal(accepted, w.Log().Contains("Pbold"));
        // The paid answer raises the love amount from 0 to 0.3; a refused one leaves both the log
        // and the amount alone.
        Assert.Equal(accepted ? 0.3f : 0f, w.Save.ContactLoveAmount("Ana"), 3);
    }

    [Fact]
    public void A_negative_price_pays_the_player_and_shows_no_price_tag()
    {
        var w = new ChatWorld(ChatWorld.One(Script()), diamonds: 0);
        w.Save.SetChatMain("Ana", 3);
        w.Save.MarkMatch("Ana");
        w.Save.SetChatLine("Ana", 0, "CQ3");
        w.OpenChat("Ana", seed: false);
        Assert.True(w.Chat.responseButtons[0].priceTag!.ActiveSelf);
        Assert.False(w.Chat.responseButtons[1].priceTag!.ActiveSelf);

        w.Chat.Answer(1);

        Assert.Equal(5, w.Shell.diamonds);
        // The answer that pays the player still adds love, but 0.1 against 0.3 for the one that
        // costs diamonds.
        Assert.Equal(0.1f, w.Save.ContactLoveAmount("Ana"), 3);
    }

    [Theory]
    [InlineData(12, false)]
    [InlineData(13, false)]
    [InlineData(14, true)]
    public void A_pause_lifts_by_itself_two_story_levels_after_it_began(int reopenAt, bool lifted)
    {
        var store = new MemoryPreferenceStore();
        var w = new ChatWorld(ChatWorld.One(Script()), store);
        w.Save.Level = 12;
        w.Save.SetChatMain("Ana", 4);
        w.Save.MarkMatch("Ana");
        w.Save.SetChatLine("Ana", 0, "CGotta go");
        w.OpenChat("Ana", seed: false);
        // Opening a chat that stands at a stop point records the current level as the start of the
        // pause.
        Assert.Equal(12, w.Save.ChatPause("Ana"));
        Assert.False(w.Chat.AwaitingAnswer);

        // Written through the first world's save, but kept in the shared store, where the second
        // world finds it.
        w.Save.Level = reopenAt;
        var again = new ChatWorld(ChatWorld.One(Script()), store);
        again.OpenChat("Ana", seed: false);

        Assert.Equal(lifted, again.Chat.AwaitingAnswer);
        // A lifted pause goes back to 0. One that still holds keeps its first level, so reopening
        // at 13 does not start the wait again.
        Assert.Equal(lifted ? 0 : 12, again.Save.ChatPause("Ana"));
    }

    /// <summary>
    /// Nine diamonds are one too few, and the refused payment must leave them untouched.
    /// </summary>
    [Theory]
    [InlineData(9, false, 9)]
    [InlineData(10, true, 0)]
    public void Lifting_a_pause_costs_ten_diamonds(int diamonds, bool lifted, int left)
    {
        var w = new ChatWorld(ChatWorld.One(Script()), diamonds: diamonds);
        w.Save.SetChatMain("Ana", 4);
        w.Save.MarkMatch("Ana");
        w.Save.SetChatLine("Ana", 0, "CGotta go");
        w.OpenChat("Ana", seed: false);

        ChatPauseManager.instance!.PayForIt();

        Assert.Equal(lifted, w.Chat.AwaitingAnswer);
        Assert.Equal(left, w.Shell.diamonds);
        // A lifted pause is remembered by the contact and the text of the thread it stood at.
        Assert.Equal(lifted, w.Save.IsPauseOver("Ana", "Gotta go"));
    }

    [Fact]
    public void The_final_point_ends_the_chat_without_its_own_message()
    {
        var w = new ChatWorld(ChatWorld.One(Script()));
        // Index 5 is the last question, so its answer leads straight to the end.
        w.Save.SetChatMain("Ana", 5);
        w.Save.MarkMatch("Ana");
        w.Save.SetChatLine("Ana", 0, "CBack!");
        w.OpenChat("Ana", seed: false);
        w.Chat.Answer(0);
        w.Host.RunFor(2.3f);

        Assert.True(w.Chat.chatFinishedText!.ActiveSelf);
        Assert.True(w.Save.ChatFinished("Ana"));
        Assert.Equal(["CBack!", "Phi"], w.Log());
    }

    [Fact]
    public void A_new_bubble_after_scrolling_back_slides_from_the_newest_place_not_from_where_the_player_read()
    {
        var w = new ChatWorld(ChatWorld.One(Script()));
        w.OpenChat("Ana");
        var canvas = MessageCanvas.instance!;
        // Raises the canvas far enough to have something to scroll back over; once the slide has
        // finished, its place is the newest one.
        canvas.Elevate(2000f, false);
        w.Host.RunFor(1.5f);
        var rest = canvas.Y;

        canvas.Scroll(-300f);
        Assert.Equal(rest - 300f, canvas.Y, 3);

        // A slide from the place the player had scrolled to would end at rest - 200 instead of
        // rest + 100.
        canvas.Elevate(100f, false);
        w.Host.RunFor(1f);
        // The eased slide's last frame stops a hair short of the full height.
        Assert.InRange(canvas.Y, rest + 99f, rest + 100f);
    }

    [Fact]
    public void Reading_back_a_reopened_chat_stops_where_it_stops_the_first_time()
    {
        // Eight questions, of which six are answered, leave thirteen bubbles and a chat that waits
        // at "Question 6", so it can be left and reopened without having ended.
        var threads = Enumerable.Range(0, 8).Select(i => Chats.Ask("Question " + i, "a" + i)).Append(Chats.End()).ToArray();
        var w = new ChatWorld(ChatWorld.One(Chats.Profile("Ana", threads)));
        w.OpenChat("Ana");
        for (var i = 0; i < 6; i++)
        {
            w.Chat.Answer(0);
            w.UntilAnswers();
        }

        w.Host.RunFor(2f);
        var first = ReadBackAsFarAsAllowed(w);
        w.Chat.Back();
        w.Host.RunFor(0.5f);
        w.OpenChat("Ana", seed: false);
        w.Host.RunFor(2f);

        // The limit has no lower clamp, so the last step may go past it by up to one step either time.
        Assert.InRange(ReadBackAsFarAsAllowed(w), first - Step, first + Step);
    }

    private const float Step = Game.Dating.Scroll.WheelStep;

    /// <summary>Scrolls back until the canvas stops, and returns where the oldest bubble then stands.</summary>
    private static float ReadBackAsFarAsAllowed(ChatWorld w)
    {
        // A hundred steps are meant to be more than the chat is long; once the canvas has reached
        // its limit, the remaining ones should change nothing.
        for (var i = 0; i < 100; i++)
        {
            MessageCanvas.instance!.Scroll(-Step);
        }

        // The oldest bubble's place is what the two visits can be compared by, since it is the
        // point where reading back stops.
        return w.Chat.printedMessages[0].transform.position.Y;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bubble_that_arrives_while_the_celebrate_panel_shows_goes_behind_the_two_last_children(bool celebrating)
    {
        var w = new ChatWorld(ChatWorld.One(Script()));
        w.OpenChat("Ana");
        var parent = w.Chat.printedMessageParent!;
        // Taken before the answer, because the new bubble joins the same parent and would change
        // which two are last.
        var lastTwo = parent.Children.Skip(parent.childCount - 2).ToList();
        RelationShipMeter.instance!.celebratePanel!.SetActive(celebrating);

        // The player's own bubble appears at once, so no time has to run before the order is read.
        w.Chat.Answer(1);

        var bubble = w.Chat.printedMessages[^1].transform;
        var order = parent.Children.ToList();
        // With A and B as the former last two, the order ends in bubble, A, B while celebrating
        // and in A, B, bubble otherwise. Later children are drawn on top, which keeps the bubble
        // behind those two.
        Assert.Equal(celebrating ? [bubble, .. lastTwo] : [.. lastTwo, bubble], order.Skip(order.Count - 3));
    }
}

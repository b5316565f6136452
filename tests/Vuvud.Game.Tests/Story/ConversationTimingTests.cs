/*
 * Measures the pauses between chat events on the harness clock, so that a changed delay shows up
 * as a failed range. Each test starts a script, runs it long enough for the events it needs and
 * subtracts their logged times. Most pauses are measured from the preceding event and not from the
 * level's start, which keeps one late frame from adding to the next check.
 */
using Vuvud.Game.Services;
using Vuvud.Game.Story;
using static Vuvud.Game.Tests.Script;

namespace Vuvud.Game.Tests.Story;

/// <summary>The pauses of a story chat, to the frame (1/60 s).</summary>
public class ConversationTimingTests
{
    /// <summary>
    /// An event can fire only on a frame, so it may come up to one frame late but not early. The
    /// extra 0.001 s absorbs float rounding: a pause of 1.8 s passes from 1.799 to about 1.818 s.
    /// </summary>
    private const float Frame = 1f / 60f + 0.001f;

    [Fact]
    public void The_contact_writes_first_after_a_second_and_the_header_fades_in_with_it()
    {
        var level = new LevelHarness(Conversation([Says("hello", Good("hi"), Bad("go away"))])).Start();
        // Stops just short of the one-second mark; the further 0.05 s below crosses it, so the
        // message and the header are seen both before and after.
        level.Host.RunFor(0.97f);
        Assert.DoesNotContain(level.Events, e => e.Kind == ChatEventKind.Contact);
        Assert.Equal("Hidden", level.Game.contactAnimator!.currentStateName);
        level.Host.RunFor(0.05f);
        Assert.Equal(1.0f, level.TimeOf(ChatEventKind.Contact), 2);
        Assert.Equal("FadeIn", level.Game.contactAnimator.currentStateName);
    }

    [Fact]
    public void When_the_heroine_writes_first_her_answers_and_the_header_come_after_three_tenths()
    {
        // An empty contact text makes the thread start with the player's answers, and no contact
        // event may be logged for it.
        var level = new LevelHarness(Conversation([Says("", Flavour("hey you")), Says("who's this?", Good("me"), Bad("nobody"))])).Start();
        level.Host.RunFor(0.5f);
        Assert.Equal(0.3f, level.TimeOf(ChatEventKind.Answers), 1);
        Assert.InRange(level.TimeOf(ChatEventKind.Answers), 0.3f - 0.001f, 0.3f + Frame);
        Assert.DoesNotContain(level.Events, e => e.Kind == ChatEventKind.Contact);
        Assert.Equal("FadeIn", level.Game.contactAnimator!.currentStateName);
        Assert.True(level.Game.responseButtons[2].IsClickable); // one answer: the wide button
        Assert.False(level.Game.responseButtons[0].IsClickable);
    }

    [Fact]
    public void A_message_vibrates_after_a_quarter_second_and_offers_its_answers_after_a_fifth()
    {
        var level = new LevelHarness(Conversation([Says("hello", Good("hi"), Bad("no"))])).Start();
        level.Host.RunFor(1.5f);
        var contact = level.TimeOf(ChatEventKind.Contact);
        // Both pauses count from the message itself, so they overlap: the answers come at 0.2 s,
        // before the vibration at 0.25 s. Single also fails if the phone vibrates twice.
        Assert.InRange(level.Vibrations.Single() - contact, 0.25f - 0.001f, 0.25f + Frame);
        Assert.InRange(level.TimeOf(ChatEventKind.Answers) - contact, 0.2f - 0.001f, 0.2f + Frame);
        Assert.Contains("[vibration] 50 ms", level.Services.Calls);
    }

    [Fact]
    public void Messages_without_answers_follow_each_other_after_1_8_seconds()
    {
        var level = new LevelHarness(Conversation([Says("one"), Says("two"), Says("three", Good("ok"))])).Start();
        // The third message is due at 1 + 1.8 + 1.8 = 4.6 s.
        level.Host.RunFor(5f);
        Assert.InRange(level.TimeOf(ChatEventKind.Contact, "two") - level.TimeOf(ChatEventKind.Contact, "one"), 1.8f - 0.001f, 1.8f + Frame);
        Assert.InRange(level.TimeOf(ChatEventKind.Contact, "three") - level.TimeOf(ChatEventKind.Contact, "two"), 1.8f - 0.001f, 1.8f + Frame);
    }

    [Fact]
    public void The_answer_appears_after_the_click_sound_and_the_reply_1_8_seconds_later()
    {
        var level = new LevelHarness(Conversation([Says("hello", Good("hi").WithReply("nice")), Says("next", Good("a"), Bad("b"))])).Start();
        // Answer returns the time of the tap, the starting point for the click pause below.
        var tap = level.Answer(0);
        level.Host.RunFor(3f);
        var played = SFXManager.sFXManager!.Played;
        // The click is one of several clips with their own lengths, so the test first finds which
        // one was played and then derives the expected pause from it.
        var at = played.FindIndex(n => SoundBank.Clicks.Any(c => c.name == n));
        var click = SoundBank.Clicks.Single(c => c.name == played[at]);
        // The very next sound must be the one for the new bubble, with nothing played in between.
        Assert.Equal(SoundBank.Receive.name, played[at + 1]);
        var player = level.TimeOf(ChatEventKind.Player);
        // The answer waits for the length of the click plus 0.1 s, so the two sounds don't
        // overlap.
        Assert.InRange(player - tap, click.length + 0.1f - 0.001f, click.length + 0.1f + Frame);
        Assert.InRange(level.TimeOf(ChatEventKind.Contact, "nice") - player, 1.8f - 0.001f, 1.8f + Frame);
    }

    [Fact]
    public void A_picture_answer_with_text_sends_the_picture_then_the_text_a_second_later()
    {
        var photo = Good("look at this");
        photo.Image = "cat";
        var level = new LevelHarness(Conversation([Says("show me", photo, Bad("no"))])).Start();
        level.Answer(0);
        level.Host.RunFor(3f);
        var bubbles = level.Events.Where(e => e.Kind == ChatEventKind.Player).ToList();
        // One tap logs two player events, the picture first under its bracketed name.
        Assert.Equal(["[cat]", "look at this"], bubbles.Select(b => b.Text));
        Assert.InRange(bubbles[1].Time - bubbles[0].Time, 1f - 0.001f, 1f + Frame);
    }

    [Theory]
    [InlineData(1.1f, 1.1f)] // a delay above a second is taken as it is
    [InlineData(2.5f, 2.5f)]
    [InlineData(0f, 1.2f)] // otherwise the contact waits 1.2 s
    [InlineData(1f, 1.2f)]
    public void After_an_ending_answer_the_last_word_waits_the_threads_delay_or_1_2_seconds(float delay, float expected)
    {
        var thread = Says("last chance", Ending("bye then", "fine. bye."), Good("sorry"));
        // The delay belongs to the thread that holds the ending answer. The limit is strict:
        // exactly 1 still gives 1.2 s, while 1.1 is used as written.
        thread.delay = delay;
        var level = new LevelHarness(Conversation([thread, Says("never shown")])).Start();
        level.Answer(0);
        level.Host.RunFor(6f);
        var player = level.TimeOf(ChatEventKind.Player);
        Assert.InRange(level.TimeOf(ChatEventKind.Contact, "fine. bye.") - player, expected - 0.001f, expected + Frame);
        Assert.DoesNotContain(level.Events, e => e.Text == "never shown");
        Assert.Contains(level.Events, e => e.Text == "You lose"); // a counted -100 makes the loss certain
    }

    [Fact]
    public void An_ending_answer_without_a_last_word_goes_straight_to_the_ending()
    {
        var level = new LevelHarness(Conversation([Says("last chance", Ending("bye then"), Good("sorry")), Says("never shown")])).Start();
        level.Answer(0);
        level.Host.RunFor(4f);
        var player = level.TimeOf(ChatEventKind.Player);
        // With no last word to show, the ending line follows after the ordinary 1.8 s, not the 1.2
        // s used before a last word.
        Assert.InRange(level.TimeOf(ChatEventKind.Contact, "You lose") - player, 1.8f - 0.001f, 1.8f + Frame);
    }

    [Fact]
    public void A_contact_only_last_thread_appends_the_ending_1_8_seconds_later_and_the_panel_follows_3_2_seconds_after()
    {
        var level = new LevelHarness(Conversation([Says("q", Good("a"), Bad("b")), Says("that's all")])).Start();
        level.Answer(0);
        // From the answer to the panel takes 1.8 + 1.8 + 3.2 = 6.8 s plus the click, which fits in
        // this run.
        level.Host.RunFor(10f);
        var last = level.TimeOf(ChatEventKind.Contact, "that's all");
        var ending = level.TimeOf(ChatEventKind.Contact, "You win");
        Assert.InRange(ending - last, 1.8f - 0.001f, 1.8f + Frame);
        Assert.InRange(level.TimeOf(ChatEventKind.Finish) - ending, 3.2f - 0.001f, 3.2f + Frame);
        Assert.True(Game.Flow.MainMenu.mainMenu!.FinishPanel!.activeInHierarchy);
    }
}

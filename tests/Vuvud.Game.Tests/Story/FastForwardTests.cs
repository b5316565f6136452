/*
 * Checks that a retried level can hurry through messages the player has already seen and returns
 * to normal pace at the first new one. LostOnce plays the Evening script to a loss and returns its
 * store; a second harness on that store is the retry. What was seen lives in the store, so passing
 * a fresh one would make the level a first play without the button.
 */
using Vuvud.Game.Story;
using Vuvud.Platform.Prefs;
using Vuvud.Platform.UI;
using static Vuvud.Game.Tests.Script;

namespace Vuvud.Game.Tests.Story;

/// <summary>The fast-forward of a retried level: seen messages at four times the pace, new ones as written.</summary>
public sealed class FastForwardTests
{
    private const float Frame = 1f / 60f + 0.001f;

    /// <summary>
    /// Yes and No lead to different replies, so a retry that switches to Yes meets one unseen
    /// message, "Great!", between seen ones.
    /// </summary>
    private static Conversation Evening() => Conversation(
    [
        Says("Hi"),
        Says("Free tonight?", Good("Yes").WithReply("Great!"), Bad("No").WithReply("Oh.")),
        Says("Bye", Good("Bye")),
    ]);

    /// <summary>
    /// Gives null when the level has no fast-forward; the mark at the end only quiets the compiler.
    /// </summary>
    private static Button Button(LevelHarness level) => level.World.FindObjectOfType<FastForward>()?.GetComponent<Button>()!;

    private static void Gap(LevelHarness level, string from, string to, float seconds) =>
        Assert.InRange(level.TimeOf(ChatEventKind.Contact, to) - level.TimeOf(ChatEventKind.Contact, from), seconds - 0.001f, seconds + Frame);

    /// <summary>A save that has played the evening once and lost it, saying no.</summary>
    private static MemoryPreferenceStore LostOnce()
    {
        var store = new MemoryPreferenceStore();
        // Chooses No and then Bye, which leaves "Oh." seen and "Great!" unseen.
        var first = new LevelHarness(Evening(), store).Play(1, 0);
        Assert.Contains(first.Events, e => e.Kind == ChatEventKind.TryAgain);
        Assert.Null(first.World.FindObjectOfType<FastForward>()); // a first play has no button
        return store;
    }

    [Fact]
    public void On_a_retry_the_seen_messages_come_four_times_as_fast_and_the_first_new_one_as_written()
    {
        var level = new LevelHarness(Evening(), LostOnce());
        // Pressed before the start, so that even the first wait is shortened, from 1 s to 0.25 s.
        Assert.True(Button(level).Click());
        level.Start();
        level.Answer(0);
        level.Answer(0);
        Assert.True(level.Host.RunUntil(() => level.Events.Exists(e => e.Kind == ChatEventKind.Finish), 30f));

        Assert.InRange(level.TimeOf(ChatEventKind.Contact, "Hi"), 0.25f - 0.001f, 0.25f + Frame);
        Gap(level, "Hi", "Free tonight?", 1.8f / 4f);
        // The pause before the answers is divided by four as well: 0.2 s becomes 0.05 s.
        Assert.InRange(level.TimeOf(ChatEventKind.Answers) - level.TimeOf(ChatEventKind.Contact, "Free tonight?"), 0.05f - 0.001f, 0.05f + Frame);

        // "Great!" was never seen: its pause is the written one, and the button is gone for good,
        // so the seen "Bye" after it keeps its pacing too.
        Assert.InRange(level.TimeOf(ChatEventKind.Contact, "Great!") - level.TimeOf(ChatEventKind.Player, "Yes"), 1.8f - 0.001f, 1.8f + Frame);
        Assert.Null(level.World.FindObjectOfType<FastForward>());
        Gap(level, "Great!", "Bye", 1.8f);
    }

    [Fact]
    public void Without_a_press_a_retry_keeps_the_written_pacing()
    {
        var level = new LevelHarness(Evening(), LostOnce());
        Assert.True(Button(level).IsClickable);
        level.Start();
        // Two contact messages are enough, as both were seen before and would come faster if the
        // speed-up were on by default.
        Assert.True(level.Host.RunUntil(() => level.Events.Count(e => e.Kind == ChatEventKind.Contact) == 2, 10f));
        Assert.InRange(level.TimeOf(ChatEventKind.Contact, "Hi"), 1f - 0.001f, 1f + Frame);
        Gap(level, "Hi", "Free tonight?", 1.8f);
    }

    [Fact]
    public void A_second_press_turns_it_off_and_a_won_level_forgets_what_was_seen()
    {
        var store = LostOnce();
        var level = new LevelHarness(Evening(), store);
        var fast = level.World.FindObjectOfType<FastForward>()!;
        Button(level).Click();
        Assert.True(fast.isOn);
        Button(level).Click();
        Assert.False(fast.isOn);
        // Switching the button on and off leaves the record of seen messages alone; only the win
        // below clears it.
        Assert.NotEmpty(new Progress(store).SeenMessages(1));

        level.Play(0, 0);
        Assert.Contains(level.Events, e => e.Kind == ChatEventKind.Finish);
        Assert.Empty(new Progress(store).SeenMessages(1));
    }
}

using Vuvud.Game.Dating;
using Vuvud.Platform.Prefs;

namespace Vuvud.Game.Tests.Dating;

/// <summary>
/// The game killed while the contact is typing or while a pause point waits: a fresh world over the
/// same save resumes where the chat stood, with every logged message once and nothing logged twice.
/// </summary>
public sealed class KilledChatTests
{
    private static Profile Script()
    {
        var first = Chats.Ask("Q1", "x", "y");
        first.responds[0].subThreads = [Chats.Says("B1"), Chats.Ask("B2?", "u", "v")];
        var pause = Chats.Ask("Gotta go", "ok");
        pause.isStopPoint = true;
        return Chats.Profile("Ana", Chats.Says("Hey"), first, Chats.Says("M2"), pause, Chats.Ask("Back!", "hi"), Chats.End());
    }

    private static bool Paused(ChatWorld w) => w.Chat.pausePointText!.transform.Parent!.gameObject.ActiveSelf;

    /// <summary>
    /// Answers, then kills the game once <paramref name="messages"/> more contact messages have come and
    /// the contact is typing again. A message the kill cut off that has no answers of its own is skipped
    /// on the way back, as the save only ever names a thread that asks something.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "CHey CQ1 Px", "CB2?", "u v")] // typing the branch's first message
    [InlineData(0, 1, "CHey CQ1 Px CB1", "CB2?", "u v")] // typing the branch's question
    [InlineData(1, 0, "CHey CQ1 Py", "CGotta go", "")] // typing the way to the pause point
    public void Killed_while_the_contact_types_the_chat_resumes_at_the_question_on_its_way(int answer, int messages, string log, string resent, string answers)
    {
        var store = new MemoryPreferenceStore();
        var first = new ChatWorld(ChatWorld.One(Script()), store);
        first.Save.Level = 5;
        first.OpenChat("Ana");
        first.Chat.Answer(answer);
        var logged = first.Log().Count;
        Assert.True(first.Host.RunUntil(() => first.Log().Count == logged + messages && first.Chat.typing!.ActiveSelf));

        var again = new ChatWorld(ChatWorld.One(Script()), store);
        again.OpenChat("Ana", seed: false);

        Assert.Equal(log.Split(' '), again.Log());
        Assert.Equal([.. log.Split(' '), resent], again.Bubbles());
        Assert.False(again.Chat.typing!.ActiveSelf);
        Assert.Equal(answers == "", Paused(again));
        Assert.Equal(answers == "" ? [] : answers.Split(' '), again.Chat.AwaitingAnswer ? again.AnswersShown() : []);

        // Nothing plays on by itself: the chat waits for the player.
        again.Host.RunFor(5f);
        Assert.Equal(log.Split(' '), again.Log());
        Assert.Equal(log.Split(' ').Length + 1, again.Bubbles().Count);
    }

    [Fact]
    public void Killed_while_a_pause_point_waits_the_chat_shows_the_same_pause_counted_from_the_same_level()
    {
        var store = new MemoryPreferenceStore();
        var first = new ChatWorld(ChatWorld.One(Script()), store);
        first.Save.Level = 6;
        first.OpenChat("Ana");
        first.Chat.Answer(1);
        Assert.True(first.Host.RunUntil(() => Paused(first)));
        first.Host.RunFor(0.5f);
        var log = first.Log();
        Assert.Equal("CGotta go", log[^1]);

        // The game comes back one story level later: the pause is not over yet.
        new Progress(store).Level = 7;
        var again = new ChatWorld(ChatWorld.One(Script()), store);
        again.OpenChat("Ana", seed: false);

        Assert.True(Paused(again));
        Assert.Equal(6, again.Save.ChatPause("Ana"));
        Assert.Equal(log, again.Log());
        Assert.Equal(log, again.Bubbles());
        Assert.False(again.Chat.AwaitingAnswer);
        Assert.True(again.Chat.CanLeave);

        // Lifting it there offers the held-back answers, and the chat goes on from them.
        ChatPauseManager.instance!.RemovePausePoint();
        Assert.Equal(["ok"], again.AnswersShown());
        again.Chat.Answer(0);
        again.UntilAnswers();
        Assert.Equal([.. log, "Pok", "CBack!"], again.Log());
    }
}

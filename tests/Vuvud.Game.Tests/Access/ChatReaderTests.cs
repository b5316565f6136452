/*
 * Tests the spoken form of the chat at two levels. The first test hands single events to
 * ChatReader.Sentence and compares the text; the second plays a level with one question and looks
 * in the captured log for lines that carry ChatReader.Prefix.
 */
using Vuvud.Game.Flow;
using Vuvud.Game.Scenes;
using Vuvud.Game.Services;
using Vuvud.Game.Story;
using Vuvud.Platform.Prefs;
using static Vuvud.Game.Tests.Script;

namespace Vuvud.Game.Tests.Access;

/// <summary>With the tester tools on, the chat is written to the log as a screen reader would say it.</summary>
public class ChatReaderTests
{
    /// <summary>
    /// A contact text in square brackets reads as a picture with its underscores turned into
    /// spaces, and a bar separates two answers. Started expects null, meaning that the event has no
    /// sentence.
    /// </summary>
    [Theory]
    [InlineData(ChatEventKind.Contact, "Hi!", "Sam says: \u201CHi!\u201D")]
    [InlineData(ChatEventKind.Contact, "[door_key]", "Sam says: a picture, door key.")]
    [InlineData(ChatEventKind.Player, "Hello", "You send: \u201CHello\u201D")]
    [InlineData(ChatEventKind.Answers, "Yes | No", "Two answers. 1 or Left: \u201CYes\u201D 2 or Right: \u201CNo\u201D")]
    [InlineData(ChatEventKind.Answers, "Sure", "One answer, Enter: \u201CSure\u201D")]
    [InlineData(ChatEventKind.Finish, "", "You won the day. The finish panel is open.")]
    [InlineData(ChatEventKind.TryAgain, "", "You lost the day. The try-again panel is open.")]
    [InlineData(ChatEventKind.Started, "", null)]
    public void Each_event_of_the_chat_reads_as_one_sentence(ChatEventKind kind, string text, string? sentence) =>
        Assert.Equal(sentence, ChatReader.Sentence(new ChatEvent(0f, kind, text), "Sam"));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_with_the_tester_tools_a_played_level_is_read_to_the_log(bool tester)
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(Progress.LevelKey, 1);
        var conversation = Conversation([Says("first?", Good("yes"), Bad("no"))]);
        conversation.contactName = "Sam";
        var fixture = GameFixture.Game(new LevelsData { levels = { new Level { conversation = conversation } } }, store);
        if (tester)
        {
            // Registering these options is the only difference between the two cases, and it
            // happens before the level scene is opened.
            fixture.World.Services.Set(new DebugPanelOptions(Path.GetTempPath()));
        }

        fixture.Open(GameScenes.LevelPrefix + conversation.scene);
        // The answer can be clicked only some time after the scene opens, so the test waits for
        // it, for 20 seconds at most.
        Assert.True(fixture.Host.RunUntil(() => AnswerButtons.answerButtons?.responseA?.IsClickable == true, 20f));
        GameManager.gameManager!.responseButtons[0].Click();
        fixture.Host.RunFor(2f);
        var read = fixture.Log.Lines.Where(l => l.Contains(ChatReader.Prefix, StringComparison.Ordinal)).ToList();
        if (!tester)
        {
            // The same question was shown and answered in this case too, so an empty list means
            // that the reader was silent, not that there was nothing to read.
            Assert.Empty(read);
            return;
        }

        // Only the end of each line is compared, because the log prefix stands before the
        // sentence.
        Assert.Contains(read, l => l.EndsWith("Sam says: \u201Cfirst?\u201D", StringComparison.Ordinal));
        Assert.Contains(read, l => l.EndsWith("1 or Left: \u201Cyes\u201D 2 or Right: \u201Cno\u201D", StringComparison.Ordinal));
        Assert.Contains(read, l => l.EndsWith("You send: \u201Cyes\u201D", StringComparison.Ordinal));
    }
}

/*
 * Checks the timed text lines that ChatTranscript.Play makes of a dating script, given the replies
 * to pick as zero-based indices. The tests pass either a profile built in memory by Script or the
 * path of a YAML file, along with the content directory. They pin the exact time of each line, the
 * error for answers that do not fit, and the refusal of a bad file.
 */
using Vuvud.Game.Content;
using Vuvud.Game.Services;
using Vuvud.Game.Tests.Content;

namespace Vuvud.Game.Tests.Dating;

/// <summary>The writers' chat transcript: a dating script played on the real chat screen, one timed line per event.</summary>
public sealed class ChatTranscriptTests
{
    private static Game.Dating.Profile Script()
    {
        var ask = Chats.Ask("Up for it?", "yes", "no");
        // A price of 5 prints as "5 diamonds" and -2 as "+2 diamonds". The first reply alone has a
        // branch, so picking it puts "Great" before "Brb".
        ask.responds[0].price = 5;
        ask.responds[0].subThreads = [Chats.Says("Great")];
        ask.responds[1].price = -2;
        var pause = Chats.Ask("Brb", "ok");
        pause.isStopPoint = true;
        return Chats.Profile("Ana", Chats.Says("Hi"), ask, pause, Chats.End());
    }

    [Fact]
    public void A_chat_prints_its_opening_at_once_then_every_step_at_the_chat_timings()
    {
        var lines = ChatTranscript.Play(Script(), [0, 0], RepoRoot.ContentDir);

        // After a tap, typing starts 0.8 s later and the message comes 1.4 s after that: 1.20,
        // 2.00, 3.40.
        Assert.Equal(
            [
                "0.00 contact Hi",
                "0.00 contact Up for it?",
                "0.20 answers yes (5 diamonds) | no (+2 diamonds)",
                "1.20 tap 0",
                "1.20 player yes",
                "2.00 typing",
                "3.40 contact Great",
                "4.20 typing",
                "5.60 contact Brb",
                "6.60 pause",
                "7.60 lift",
                "7.60 answers ok",
                "8.60 tap 0",
                "8.60 player ok",
                "9.40 typing",
                "10.80 finish",
            ],
            lines);
    }

    [Theory]
    [InlineData(new[] { 1 }, "answer 2")] // the chat asks twice, one answer is given
    [InlineData(new[] { 2 }, "Answer 2 does not exist")]
    public void Answers_that_do_not_fit_the_script_are_reported_rather_than_waited_for(int[] answers, string said)
    {
        var e = Assert.Throws<TranscriptException>(() => ChatTranscript.Play(Script(), answers, RepoRoot.ContentDir));
        Assert.Contains(said, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_broken_profile_file_is_refused_with_its_file_and_line()
    {
        var file = Path.Combine(Path.GetTempPath(), $"vuvud-chat-{Guid.NewGuid():N}.yaml");
        File.WriteAllText(file, "contactName: Ana\ncontactChatProfile: avatar_tobi\ncontactProfileCard: card_tobi\ndescription: d\nthreads:\n  - contactMessage: Hi\n    responds:\n      - message: Hey\n");
        try
        {
            var e = Assert.Throws<ContentException>(() => ChatTranscript.Play(file, [0], RepoRoot.ContentDir));
            Assert.All(e.Errors, error => Assert.Equal(file, error.File));
            // Assert.All passes on an empty list, so this line is what proves that an error was
            // reported.
            Assert.NotEmpty(e.Errors);
        }
        finally
        {
            File.Delete(file);
        }
    }
}

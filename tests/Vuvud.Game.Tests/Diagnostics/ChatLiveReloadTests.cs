/*
 * Changes a dating profile on disk while its chat is open and checks what the reopened chat shows.
 * The constructor copies the content folder to a temporary one, loads it, gives the world that
 * content as LiveContent and creates the reload on the same folder before opening Tobi's chat. A
 * test then plays forward with Answer, rewrites the profile with Edit and compares threads,
 * answers and log. Dispose deletes the copy.
 */
using Vuvud.Game.Content;
using Vuvud.Game.Scenes;
using Vuvud.Game.Services;
using Vuvud.Game.Tests.Content;
using Vuvud.Game.Tests.Dating;

namespace Vuvud.Game.Tests.Diagnostics;

/// <summary>The tester's live reload with a dating chat open: the chat reopens at its stored position in the new script.</summary>
public sealed class ChatLiveReloadTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "vuvud-live-chat-" + Guid.NewGuid().ToString("N"));
    private readonly ChatWorld chat;
    private readonly LiveReload reload;

    public ChatLiveReloadTests()
    {
        // A copy of the whole content folder, so the edits touch nothing the other tests read.
        foreach (var file in Directory.GetFiles(RepoRoot.ContentDir, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(dir, Path.GetRelativePath(RepoRoot.ContentDir, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        var content = GameContentLoader.Load(dir);
        chat = new ChatWorld(content.Zuzezu);
        chat.World.MakeCurrent();
        chat.World.Services.Set(new LiveContent(content));
        reload = LiveReloadOverlay.Create(dir);
        chat.OpenChat("Tobi");
    }

    public void Dispose() => Directory.Delete(dir, recursive: true);

    private string ProfileFile => Path.Combine(dir, "dating", "tobi.yaml");

    private void Answer(params int[] answers)
    {
        foreach (var answer in answers)
        {
            // Fails here when no answers turn up within 30 seconds, rather than answering a thread
            // that is not ready.
            Assert.True(chat.UntilAnswers() < 30f);
            chat.Chat.Answer(answer);
        }

        // Waits once more after the last answer, so the caller reads the next question and not the
        // one just answered.
        chat.UntilAnswers();
    }

    private void Edit(string from, string to)
    {
        var text = File.ReadAllText(ProfileFile);
        // Replace does nothing when the phrase is missing, so without this check a reworded
        // profile would leave the file unedited.
        Assert.Contains(from, text, StringComparison.Ordinal);
        File.WriteAllText(ProfileFile, text.Replace(from, to, StringComparison.Ordinal));
        reload.Changed(ProfileFile);
        // The reload acts only after the file has settled, so the host runs half a second beyond
        // that time.
        chat.Host.RunFor(LiveReload.SettleSeconds + 0.5f);
    }

    [Fact]
    public void An_edit_reopens_the_chat_at_its_stored_thread_with_the_new_text()
    {
        Answer(0);
        Assert.Equal("So what do you do when you're not judging climbers?", chat.Chat.CurrentThread.contactMessage);
        var log = chat.Log();

        Edit("I make coffee at a cafe", "I pour coffee at a cafe");

        Assert.Empty(reload.Errors);
        Assert.True(chat.Chat.AwaitingAnswer);
        Assert.Equal("So what do you do when you're not judging climbers?", chat.Chat.CurrentThread.contactMessage);
        Assert.Equal(["I pour coffee at a cafe", "I judge everyone, not just climbers"], chat.AnswersShown());
        // The log taken before the edit must match both the stored log and the bubbles: reopening
        // neither repeats nor loses a message.
        Assert.Equal(log, chat.Log());
        Assert.Equal(log, chat.Bubbles());
    }

    [Fact]
    public void An_edit_that_removes_the_stored_branch_thread_reopens_at_the_question_the_game_falls_back_to()
    {
        Answer(0, 0, 0);
        Assert.Equal("Would you try again if I held the rope?", chat.Chat.CurrentThread.contactMessage);

        // The edit rewrites the very message the chat stands on, so the stored thread can no
        // longer be found by its text.
        Edit("Would you try again if I held the rope?", "Would you climb again if I held the rope?");

        Assert.True(chat.Chat.AwaitingAnswer);
        Assert.Equal("Ever tried climbing? Be honest!", chat.Chat.CurrentThread.contactMessage);
        Assert.Equal(["Once, and I cried at the top"], chat.AnswersShown());
    }
}

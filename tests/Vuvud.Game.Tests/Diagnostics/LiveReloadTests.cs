/*
 * Edits a level's YAML while that level is being played and checks what the restarted level keeps.
 * The constructor loads a temporary copy of the content, creates the reload on that folder and
 * opens level 1. PlayTo answers its way to a main thread, and Save writes the file, reports the
 * change and runs the host until the reload has acted. The tests hold on to the GameManager from
 * before the save, because a successful reload puts a new one in its place.
 */
using Vuvud.Game.Content;
using Vuvud.Game.Scenes;
using Vuvud.Game.Services;
using Vuvud.Game.Story;
using Vuvud.Game.Tests.Content;
using Vuvud.Platform.Prefs;

namespace Vuvud.Game.Tests.Diagnostics;

/// <summary>The tester's live reload: an edit reaches the running level at its thread; a broken one shows its errors and changes nothing.</summary>
public sealed class LiveReloadTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "vuvud-live-" + Guid.NewGuid().ToString("N"));
    private readonly GameFixture fixture;
    private readonly LiveReload reload;

    public LiveReloadTests()
    {
        // A copy of the whole content folder, so the edits touch nothing the other tests read.
        foreach (var file in Directory.GetFiles(RepoRoot.ContentDir, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(dir, Path.GetRelativePath(RepoRoot.ContentDir, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        var store = new MemoryPreferenceStore();
        // The stored level matches the scene opened below, which is also the level whose file the
        // tests edit.
        store.SetInt(Progress.LevelKey, 1);
        fixture = GameFixture.Game(GameContentLoader.Load(dir).Levels, store);
        fixture.World.MakeCurrent();
        reload = LiveReloadOverlay.Create(dir);
        fixture.World.Scenes.LoadScene(GameScenes.LevelPrefix + "1");
        fixture.Host.Step();
    }

    public void Dispose() => Directory.Delete(dir, recursive: true);

    private string LevelFile => Path.Combine(dir, "levels", "level01.yaml");

    /// <summary>
    /// Read afresh at each use, since a reload replaces the manager; a reference kept across Save
    /// is the old one.
    /// </summary>
    private static GameManager Chat => GameManager.gameManager!;

    /// <summary>Answers the left (or only) answer until the conversation is on main thread <paramref name="thread"/>.</summary>
    private void PlayTo(int thread)
    {
        Assert.True(fixture.Host.RunUntil(() => Chat.isStarted, 15f));
        // Does nothing when the thread is already reached. One answer need not move the main
        // index, so the loop goes by the index and not by a count of clicks.
        while (Chat.mainThreadIndex < thread)
        {
            var buttons = AnswerButtons.answerButtons!;
            Assert.True(fixture.Host.RunUntil(() => buttons.responseA!.IsClickable || buttons.responseWide!.IsClickable, 30f));
            (buttons.responseA!.IsClickable ? buttons.responseA : buttons.responseWide!).Click();
            // Waits for the clicked button to go dead; otherwise the next round could find it
            // still clickable and answer the same thread twice.
            Assert.True(fixture.Host.RunUntil(() => !buttons.responseA!.IsClickable && !buttons.responseWide!.IsClickable, 5f));
        }
    }

    private void Save(string text)
    {
        File.WriteAllText(LevelFile, text);
        reload.Changed(LevelFile);
        fixture.Host.RunFor(LiveReload.SettleSeconds + 0.1f);
    }

    [Fact]
    public void An_edit_restarts_the_level_at_the_same_thread_with_its_score_and_the_new_text()
    {
        PlayTo(3);
        var before = Chat;

        // The chat plays on while the edit settles, so both threads it may be on are edited.
        var text = File.ReadAllText(LevelFile);
        foreach (var i in new[] { 3, 4 })
        {
            // The quotes are part of the search, so only a whole quoted line is replaced and not
            // the same words inside a longer one.
            text = text.Replace("\"" + before.currentConversationThreads[i].Guy + "\"", "\"Edited " + i + "\"", StringComparison.Ordinal);
        }

        Save(text);

        Assert.NotSame(before, Chat);
        Assert.Empty(reload.Errors);
        // Read from the old manager after the save, so it is the thread the chat had reached when
        // it was replaced: 3, or 4 if it moved on meanwhile.
        var at = before.mainThreadIndex;
        Assert.InRange(at, 3, 4);
        Assert.Equal(at, Chat.mainThreadIndex);
        Assert.Equal("Edited " + at, Chat.currentThread.Guy);
        // The new score comes from the old manager's answeredAtThread and valueAtThread, not from
        // its running answeredN and _answeredValue.
        Assert.Equal((before.answeredAtThread, before.valueAtThread), (Chat.answeredN, Chat._answeredValue));
        Assert.True(fixture.Host.RunUntil(() => Chat.instantiatedBubbles.Count > 0, 20f));
        Assert.Equal("Edited " + at, Chat.instantiatedBubbles[0].text!.Text);
    }

    [Fact]
    public void A_thread_the_edit_removed_restarts_the_level_at_its_start()
    {
        PlayTo(3);
        var conversation = ContentLoader.LoadConversation(LevelFile, GameScenes.Rules());
        var text = File.ReadAllText(LevelFile);

        // Keep the first two threads: cut from the third thread's line to the endings.
        var third = text.IndexOf("  - Guy: \"" + conversation.Threads[2].Guy, StringComparison.Ordinal);
        var endings = text.IndexOf("winThreads:", StringComparison.Ordinal);
        // IndexOf gives -1 for text it can't find, which would make the cut below wrong or throw.
        Assert.True(third > 0 && endings > third);
        Save(text[..third] + text[endings..]);

        Assert.Empty(reload.Errors);
        // Only threads 0 and 1 are left, so thread 3 has nowhere to resume: the level starts at 0
        // and the score goes back to zero with it.
        Assert.Equal(0, Chat.mainThreadIndex);
        Assert.Equal(0, Chat.answeredN);
        Assert.Equal(2, Chat.currentConversationThreads.Count);
    }

    [Fact]
    public void A_broken_edit_shows_its_file_and_line_and_the_game_goes_on_with_the_last_good_content()
    {
        PlayTo(2);
        var before = Chat;
        var good = fixture.World.Services.Find<LiveContent>()!.Current;
        // The bracket opens a YAML list that is never closed, so the file can't be parsed. The
        // replacement also hits "winThreads:", which contains the same text, and the mend below
        // undoes both.
        Save(File.ReadAllText(LevelFile).Replace("Threads:", "Threads: [", StringComparison.Ordinal));

        Assert.Same(before, Chat);
        // The content must be the same object as before, so a failed load has replaced nothing.
        Assert.Same(good, fixture.World.Services.Find<LiveContent>()!.Current);
        Assert.Contains(reload.Errors, e => e.Contains("level01.yaml:", StringComparison.Ordinal));
        Assert.True(reload.errorPanel!.activeInHierarchy);
        Assert.Contains("level01.yaml:", reload.errorText!.Text, StringComparison.Ordinal);
        PlayTo(3); // still playable

        // Mended: the card goes and the level restarts where it was.
        Save(File.ReadAllText(LevelFile).Replace("Threads: [", "Threads:", StringComparison.Ordinal));
        Assert.Empty(reload.Errors);
        Assert.False(reload.errorPanel.activeInHierarchy);
        Assert.NotSame(before, Chat);
        // The old manager played on to thread 3 after the failed edit, so the restart resumes
        // there and not at thread 2, where the edit broke.
        Assert.Equal(before.mainThreadIndex, Chat.mainThreadIndex);
    }
}

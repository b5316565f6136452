/*
 * Pins how a chat's place and log are written to the preference store and read back. Keys are the
 * contact's name plus a suffix: AnaMain holds the index of a main thread, AnaSub the text of a
 * branch thread, and AnaChat0 onwards the log lines. ChatSaveandLoad writes and resolves the
 * place, ChatLog seeds and parses the log, and Progress wraps the store. Several tests use the raw
 * keys, so a changed format fails here even if writing and reading still agree.
 */
using Vuvud.Game.Dating;
using Vuvud.Platform.Prefs;

namespace Vuvud.Game.Tests.Dating;

/// <summary>Where a dating chat stands in the save: the stored strings are a file format and must not change.</summary>
public sealed class SaveFormatTests
{
    [Fact]
    public void A_thread_is_saved_by_its_message_followed_by_its_answers()
    {
        var thread = Chats.Ask("Hi", "Hello", "Hey");
        Assert.Equal("HiHelloHey", ChatSaveandLoad.convertThreadToString(thread));
        Assert.Equal("Hi", ChatSaveandLoad.convertThreadToString(Chats.Says("Hi")));
    }

    [Fact]
    public void Threads_that_read_the_same_resolve_to_the_first_in_search_order()
    {
        // Nothing separates the parts of a saved name, so "Hi" + "Hello" and "HiHel" + "lo" both
        // give "HiHello". The search has to keep its order, or an existing save would resolve to
        // the other thread.
        var first = Chats.Ask("Hi", "Hello");
        var second = Chats.Ask("HiHel", "lo");
        var profile = Chats.Profile("Ana", first, second, Chats.End());
        Assert.Same(first, ChatSaveandLoad.findThisThread("HiHello", profile));
    }

    [Fact]
    public void Only_main_threads_and_the_last_thread_of_a_branch_are_found()
    {
        var last = Chats.Ask("Last", "A");
        var notLast = Chats.Ask("NotLast", "B");
        var main3 = Chats.Ask("Q3", "x", "y");
        main3.responds[1].subThreads = [notLast, last];
        var profile = Chats.Profile("Ana", Chats.Ask("Q0", "a"), Chats.Says("m1"), Chats.Ask("Q2", "b"), main3, Chats.End());

        Assert.Same(last, ChatSaveandLoad.findThisThread("LastA", profile));
        // A failed search gives a thread whose message is "False" and whose answers are empty, not
        // null, so callers have to test for that marker.
        var missing = ChatSaveandLoad.findThisThread("NotLastB", profile);
        Assert.Equal("False", missing.contactMessage);
        Assert.Empty(missing.responds);
    }

    [Theory]
    [InlineData(0, 0)] // the first thread with answers
    [InlineData(1, 2)] // threads without answers are skipped
    [InlineData(2, 2)]
    [InlineData(3, -1)] // after the last thread with answers: nothing is written
    public void Saving_names_the_next_main_thread_with_answers(int from, int stored)
    {
        var save = new Progress(new MemoryPreferenceStore());
        // -1 is put in first so that an untouched entry shows. From 1, "m1" has no answers and the
        // save moves on to 2; from 3 just the end is left, so -1 stays.
        save.SetChatMain("Ana", -1);
        var profile = Chats.Profile("Ana", Chats.Ask("Q0", "a"), Chats.Says("m1"), Chats.Ask("Q2", "b"), Chats.End());

        ChatSaveandLoad.SaveMainThread(save, new ChatSaveData { profile = profile, currentMainThreadIndex = from });

        Assert.Equal(stored, save.ChatMain("Ana"));
    }

    [Fact]
    public void Saving_in_a_branch_writes_main_then_sub_and_outside_a_branch_empties_sub()
    {
        var store = new MemoryPreferenceStore();
        var save = new Progress(store);
        var branch = Chats.Ask("In", "ok");
        var profile = Chats.Profile("Ana", Chats.Ask("Q0", "a"), Chats.End());

        // The main index is left at its default of 0, where "Q0" has answers, so AnaMain is 0.
        // AnaSub becomes "In" + "ok".
        ChatSaveandLoad.SaveChat(save, new ChatSaveData { profile = profile, isInSubThread = true, currentThread = branch });
        Assert.Equal(0, store.GetInt("AnaMain"));
        Assert.Equal("Inok", store.GetString("AnaSub"));

        // A branch name left behind here could send the next load back into a branch the player
        // has left.
        ChatSaveandLoad.SaveChat(save, new ChatSaveData { profile = profile });
        Assert.Equal("", store.GetString("AnaSub"));
    }

    [Fact]
    public void A_right_swipe_seeds_the_log_up_to_the_first_question()
    {
        var store = new MemoryPreferenceStore();
        var profile = Chats.Profile("Ana", Chats.Says("Hey"), Chats.Says("You there?"), Chats.Ask("Coffee?", "Yes"), Chats.End());

        ChatLog.Seed(new Progress(store), profile);

        // The third thread, index 2, is the first with answers. It is logged as well, so three
        // lines are expected.
        Assert.Equal(2, store.GetInt("AnaMain"));
        Assert.Equal("", store.GetString("AnaSub"));
        Assert.Equal(["CHey", "CYou there?", "CCoffee?", ""], Enumerable.Range(0, 4).Select(i => store.GetString("AnaChat" + i)));
    }

    [Theory]
    [InlineData("CHello", true, "Hello")]
    [InlineData("PCool", false, "Cool")]
    [InlineData("CCan we talk?", true, "Can we talk?")]
    [InlineData("XOdd", false, "Odd")]
    public void A_log_line_is_a_tag_and_its_text(string line, bool contact, string text)
    {
        // The first character is the tag and is cut off the text whatever it is; "XOdd" shows that
        // an unknown tag does not count as the contact's.
        Assert.Equal(contact, ChatLog.IsContact(line));
        Assert.Equal(text, ChatLog.TextOf(line));
    }

    [Fact]
    public void Flags_read_exactly_as_stored()
    {
        var store = new MemoryPreferenceStore();
        var save = new Progress(store);
        Assert.True(save.IsFirstMatch); // absent reads "True"
        store.SetString("IsFirstMatch", "False");
        Assert.False(save.IsFirstMatch);
        store.SetString("Ana", "true");
        Assert.False(save.IsMatch("Ana")); // only "True" is set
        store.SetString("AnaPause", "");
        Assert.Equal(0, save.ChatPause("Ana"));
    }

    [Fact]
    public void A_saved_place_the_script_no_longer_has_resumes_at_the_stored_main_thread()
    {
        var store = new MemoryPreferenceStore();
        store.SetInt("AnaMain", 2);
        // No thread has this name, so loading falls back on AnaMain and leaves the log as it was.
        store.SetString("AnaSub", "a branch that was rewritten");
        store.SetString("AnaChat0", "CQ0");
        var profile = Chats.Profile("Ana", Chats.Ask("Q0", "a"), Chats.Says("m1"), Chats.Ask("Q2", "b"), Chats.End());

        var data = ChatSaveandLoad.LoadChatData(new Progress(store), profile);

        Assert.False(data.isInSubThread);
        Assert.Equal(2, data.currentMainThreadIndex);
        Assert.Same(profile.threads[2], data.currentThread);
        Assert.Equal("CQ0", store.GetString("AnaChat0"));
    }

    [Fact]
    public void A_saved_main_thread_past_the_script_resumes_at_its_last_question()
    {
        var store = new MemoryPreferenceStore();
        store.SetInt("AnaMain", 40);
        var profile = Chats.Profile("Ana", Chats.Ask("Q0", "a"), Chats.Says("m1"), Chats.Ask("Q2", "b"), Chats.End());

        var data = ChatSaveandLoad.LoadChatData(new Progress(store), profile);

        // The script has indexes 0 to 3, and 3 is the end without answers, so 40 comes down to 2,
        // not 3.
        Assert.Equal(2, data.currentMainThreadIndex);
    }
}

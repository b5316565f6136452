/*
 * Builds a small chat script, changes it, and checks what SaveCompatibility.CompareChats says
 * about each position a save of the old script could hold. Compare keys the findings by the old
 * position's description, so a test looks up where a save stood and reads where it reopens, how,
 * and whether that counts as a loss.
 */
using Vuvud.Game.Authoring;
using Vuvud.Game.Dating;
using Vuvud.Game.Tests.Dating;

namespace Vuvud.Game.Tests.Authoring;

/// <summary>What an edit to a dating script does to the positions saves made before it hold.</summary>
public sealed class ChatCompatibilityTests
{
    /// <summary>
    /// The main threads are "Hi" at 0, "Coffee?" at 1, "Cake?" at 2 and the end at 3; answering
    /// "yes" to "Coffee?" opens a branch that ends with the milk question. With inserted set, "New
    /// here?" takes place 1 and the later ones move up by one.
    /// </summary>
    private static Profile Script(string milk = "Milk?", bool inserted = false)
    {
        var ask = Chats.Ask("Coffee?", "yes", "no");
        ask.responds[0].subThreads = [Chats.Says("Great"), Chats.Ask(milk, "no")];
        List<ProfileThread> threads = [Chats.Ask("Hi", "hi"), ask, Chats.Ask("Cake?", "yes"), Chats.End()];
        if (inserted)
        {
            threads.Insert(1, Chats.Ask("New here?", "yes"));
        }

        return Chats.Profile("Ana", [.. threads]);
    }

    private static Dictionary<string, (string New, string Loader, bool Loses)> Compare(ZuzezuContent changed) =>
        SaveCompatibility.CompareChats(ChatWorld.One(Script()), changed).ToDictionary(p => p.Key, p => (p.New, p.Loader, p.Loses));

    [Fact]
    public void A_renamed_branch_thread_falls_back_to_its_question_and_keeps_the_rest()
    {
        var found = Compare(ChatWorld.One(Script(milk: "Milk or sugar?")));

        // The stored Sub is the branch thread's message joined with its answer, "Milk?" and "no",
        // so a new wording no longer matches it.
        var inBranch = found["Main/Sub of Ana: Main = 1, Sub = \"Milk?no\""];
        Assert.Equal(("\"Coffee?\"", "falls back: the branch is gone, its question is asked again", false), inBranch);
        Assert.Equal(("\"Cake?\"", "resolves: reopens at the same thread", false), found["Main/Sub of Ana: Main = 2, Sub = \"\""]);
        Assert.DoesNotContain(found.Values, p => p.Loses);
    }

    [Fact]
    public void A_thread_inserted_before_the_stored_one_loses_the_positions_behind_it()
    {
        var found = Compare(ChatWorld.One(Script(inserted: true)));

        Assert.Equal(("\"Hi\"", "resolves: reopens at the same thread", false), found["Main/Sub of Ana: Main = 0, Sub = \"\""]);
        // The save holds the number 1, which now belongs to the inserted thread.
        Assert.Equal(("\"New here?\"", "lost: reopens at another thread", true), found["Main/Sub of Ana: Main = 1, Sub = \"\""]);
        Assert.Equal(("\"Coffee?\"", "lost: reopens at another thread", true), found["Main/Sub of Ana: Main = 2, Sub = \"\""]);

        // The branch thread is still found, but the chat would go on after it from the inserted thread's place.
        Assert.True(found["Main/Sub of Ana: Main = 1, Sub = \"Milk?no\""].Loses);
        Assert.Equal(("finished", "resolves: the chat stays finished", false), found["Main/Sub of Ana: Main = 2, Sub = \"\", finished"]);
    }

    [Fact]
    public void A_removed_profile_loses_every_position_and_an_unchanged_one_lists_none()
    {
        var found = Compare(new ZuzezuContent());

        // Assert.All passes on an empty collection, so this makes sure there are positions to
        // check.
        Assert.NotEmpty(found);
        Assert.All(found.Values, p => Assert.Equal(("-", "lost: Ana is no longer a contact, the chat and its log are gone", true), p));
        Assert.Empty(Compare(ChatWorld.One(Script())));
    }
}

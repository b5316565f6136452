/*
 * Loads unusual but valid conversations and checks both that the loader accepts them and that they
 * play as expected. The theory on shapes writes the YAML through Fixtures, loads it with a
 * warnings list, then plays the given answers with ConversationTranscript and compares what the
 * contact said. A second theory checks that a reaction can be written as a name or a number.
 */
using Vuvud.Game.Content;
using Vuvud.Game.Services;
using Vuvud.Game.Story;

namespace Vuvud.Game.Tests.Content;

/// <summary>
/// Shapes of content the conversation engine plays correctly, so the validator takes them without a
/// word: each is loaded, checked, and played by transcript to show what the player meets.
/// </summary>
public sealed class ContentShapeTests : IDisposable
{
    private readonly Fixtures fixtures = new();

    public void Dispose() => fixtures.Dispose();

    [Theory]
    [InlineData("a branch started from the last main thread", new[] { 0 }, new[] { "hi", "and then", "so", "bye" }, """
        Threads:
          - Guy: hi
            Responds:
              - message: ok
                subThreads: [{Guy: and then}, {Guy: so}]
        loseThreads: [{Guy: bye}]
        winThreads: [{Guy: yay}]
        """)]
    [InlineData("an ending answer early in a branch", new[] { 0, 0 }, new[] { "hi", "still there?", "bye" }, """
        Threads:
          - Guy: hi
            Responds:
              - message: ok
                value: 1
                subThreads:
                  - Guy: still there?
                    Responds: [{message: no, value: -100}]
                  - Guy: good
          - Guy: bye for now
        loseThreads: [{Guy: bye}]
        winThreads: [{Guy: yay}]
        """)]
    [InlineData("an answer with no reply on the last main thread", new[] { 0 }, new[] { "hi", "yay", "and more" }, """
        Threads:
          - Guy: hi
            Responds: [{message: ok, value: 1}]
        loseThreads: [{Guy: bye}]
        winThreads: [{Guy: yay}, {Guy: and more}]
        """)]
    public void The_validator_takes_what_plays_right(string shape, int[] answers, string[] contact, string yaml)
    {
        var file = fixtures.Conversation("shape.yaml", yaml);
        var warnings = new List<ContentWarning>();
        var conversation = ContentLoader.LoadConversation(file, Fixtures.Rules, warnings);
        // An error would already have thrown in the load, so only warnings are left to rule out.
        Assert.True(warnings.Count == 0, $"{shape}: {string.Join("; ", warnings)}");

        // Answers are zero-based choices, one for each question met. In the early-ending case, 0
        // starts the branch and the next 0 gives the -100 answer, so play jumps to "bye" and
        // neither "good" nor "bye for now" is said.
        var lines = ConversationTranscript.Play(conversation, answers, RepoRoot.ContentDir);
        // Splitting into at most three parts keeps the spaces inside a message: the second part is
        // the kind of line, and the third is the whole text, such as "and then".
        var said = lines.Select(l => l.Split(' ', 3)).Where(p => p[1] == "contact").Select(p => p[2]).ToList();
        Assert.True(contact.SequenceEqual(said), $"{shape}: the contact said {string.Join(" / ", said)}");
        // A play-through must end exactly once, in a win or in a loss.
        Assert.Single(lines, l => l.Split(' ')[1] is "finish" or "tryagain");
    }

    [Theory]
    [InlineData("Cry", Reaction.Cry)]
    [InlineData("3", Reaction.Cry)]
    [InlineData("0", Reaction.NoReaction)]
    [InlineData("8", Reaction.AwWithoutsound)]
    public void A_reaction_is_written_by_name_or_by_number(string written, Reaction read)
    {
        // The value is inserted without quotes, so 3 stands in the YAML as a bare number and must
        // still read as the same reaction as Cry.
        var file = fixtures.Conversation("reaction.yaml", $$"""
            Threads: [{Guy: hi, reaction: {{written}}}]
            loseThreads: [{Guy: bye}]
            winThreads: [{Guy: yay}]
            """);
        Assert.Equal(read, ContentLoader.LoadConversation(file, Fixtures.Rules).Threads[0].reaction);
    }
}

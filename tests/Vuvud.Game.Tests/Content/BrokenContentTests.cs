/*
 * Feeds the loader faulty content and checks the error it reports, down to the file and line.
 * Fixtures writes each YAML text to a temporary folder and fills in the header keys the text
 * leaves out, so a case shows only what matters to it. One theory covers single conversations and
 * another covers catalogues, both through ErrorsOf, which expects the load to throw. Two further
 * tests cover several errors in one file and texts that only earn warnings.
 */
using Vuvud.Game.Content;

namespace Vuvud.Game.Tests.Content;

public sealed class BrokenContentTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for every test case, so each case writes into its
    /// own folder and Dispose removes it afterwards.
    /// </summary>
    private readonly Fixtures fixtures = new();

    public void Dispose() => fixtures.Dispose();

    // Each fixture breaks one rule; the loader must report exactly that error, on that line.
    [Theory]
    [InlineData("unknown key, with a guess", 3, "unknown key 'Respond' in a thread (did you mean 'Responds'?)", """
        Threads:
          - Guy: hi
            Respond: [{message: ok}]
        loseThreads: [{Guy: bye}]
        winThreads: [{Guy: yay}]
        """)]
    [InlineData("no main conversation", 1, "'Threads' needs at least one thread", """
        loseThreads: [{Guy: bye}]
        winThreads: [{Guy: yay}]
        """)]
    [InlineData("empty win ending", 3, "'winThreads' needs at least one thread", """
        Threads: [{Guy: hi}]
        loseThreads: [{Guy: bye}]
        winThreads: []
        """)]
    [InlineData("three answers", 3, "at most two answers in 'Responds', not 3", """
        Threads:
          - Guy: pick one
            Responds: [{message: a}, {message: b}, {message: c}]
        loseThreads: [{Guy: bye}]
        winThreads: [{Guy: yay}]
        """)]
    [InlineData("reaction number out of range", 1, "unknown reaction '9'", """
        Threads: [{Guy: hi, reaction: 9}]
        loseThreads: [{Guy: bye}]
        winThreads: [{Guy: yay}]
        """)]
    [InlineData("unknown reaction", 2, "unknown reaction 'Hapy' (did you mean 'Happy'?)", """
        Threads: [{Guy: hi}]
        loseThreads: [{Guy: bye, reaction: Hapy}]
        winThreads: [{Guy: yay}]
        """)]
    [InlineData("value not a number", 5, "'value' must be a number, not 'lots'", """
        Threads:
          - Guy: hi
            Responds:
              - message: ok
                value: lots
        loseThreads: [{Guy: bye}]
        winThreads: [{Guy: yay}]
        """)]
    [InlineData("unknown picture", 3, "unknown picture 'sunsett' (did you mean 'sunset'?)", """
        Threads:
          - Guy: look
          - GuyImage: sunsett
        loseThreads: [{Guy: bye}]
        winThreads: [{Guy: yay}]
        """)]
    [InlineData("unknown avatar", 1, "unknown picture 'avatar_nobody'", """
        contactProfile: avatar_nobody
        Threads: [{Guy: hi}]
        loseThreads: [{Guy: bye}]
        winThreads: [{Guy: yay}]
        """)]
    [InlineData("unknown preScene", 4, "unknown preScene 'Torture_Rom' (did you mean 'Torture_Room'?)", """
        Threads: [{Guy: hi}]
        loseThreads: [{Guy: bye}]
        winThreads: [{Guy: yay}]
        preScene: Torture_Rom
        """)]
    [InlineData("scene not a plain name", 1, "'scene' may hold only letters, digits and '_'", """
        scene: "level one"
        Threads: [{Guy: hi}]
        loseThreads: [{Guy: bye}]
        winThreads: [{Guy: yay}]
        """)]
    [InlineData("custom animation while the game has none", 1, "unknown cloud cover animation 'Spin' in 'customCloudAnimation'; the game has none yet", """
        customCloudAnimation: Spin
        Threads: [{Guy: hi}]
        loseThreads: [{Guy: bye}]
        winThreads: [{Guy: yay}]
        """)]
    [InlineData("negative reward", 4, "'reward' must not be negative", """
        Threads: [{Guy: hi}]
        loseThreads: [{Guy: bye}]
        winThreads: [{Guy: yay}]
        reward: -5
        """)]
    [InlineData("reward that would wrap the cash round", 4, "'reward' of 2147483647 is more than a level may pay", """
        Threads: [{Guy: hi}]
        loseThreads: [{Guy: bye}]
        winThreads: [{Guy: yay}]
        reward: 2147483647
        """)]
    [InlineData("delay that never ends", 5, "'delay' of 1E+30 s is longer than a contact may wait", """
        Threads:
          - Guy: hi
            Responds:
              - {message: bye, value: -100, subThread: {Guy: ok then}}
            delay: 1e30
        loseThreads: [{Guy: bye}]
        winThreads: [{Guy: yay}]
        """)]
    [InlineData("silent contact after the first thread", 3, "a contact message needs a 'Guy' text or a 'GuyImage' picture", """
        Threads:
          - Guy: hi
          - reaction: Happy
        loseThreads: [{Guy: bye}]
        winThreads: [{Guy: yay}]
        """)]
    [InlineData("Vuvud writes first with nothing to say", 2, "it has no answers for her in 'Responds'", """
        Threads:
          - Guy: ""
        loseThreads: [{Guy: bye}]
        winThreads: [{Guy: yay}]
        """)]
    [InlineData("empty answer button", 3, "the answer button would be empty", """
        Threads:
          - Guy: hi
            Responds: [{value: 1}]
        loseThreads: [{Guy: bye}]
        winThreads: [{Guy: yay}]
        """)]
    [InlineData("picture button that sends nothing", 3, "the answer sends nothing into the chat", """
        Threads:
          - Guy: hi
            Responds: [{imagePreview: cake, value: 1}]
        loseThreads: [{Guy: bye}]
        winThreads: [{Guy: yay}]
        """)]
    [InlineData("reply and branch on one answer", 7, "'subThreads' is never played", """
        Threads:
          - Guy: hi
            Responds:
              - message: ok
                value: 1
                subThread: {Guy: cool}
                subThreads: [{Guy: and then}]
          - Guy: bye for now
        loseThreads: [{Guy: bye}]
        winThreads: [{Guy: yay}]
        """)]
    [InlineData("reply without Guy", 5, "this subThread is never played", """
        Threads:
          - Guy: hi
            Responds:
              - message: ok
                subThread: {GuyImage: cat}
        loseThreads: [{Guy: bye}]
        winThreads: [{Guy: yay}]
        """)]
    [InlineData("ending answer inside an ending", 3, "cannot be given inside an ending", """
        Threads: [{Guy: hi}]
        loseThreads:
          - {Guy: bye, Responds: [{message: ok, value: -100}]}
        winThreads: [{Guy: yay}]
        """)]
    [InlineData("alias to another thread", 2, "anchors and aliases", """
        Threads:
          - &hello {Guy: hi}
          - *hello
        loseThreads: [{Guy: bye}]
        winThreads: [{Guy: yay}]
        """)]
    [InlineData("contact-choice button too long", 4, "at most 14 fit the contact-choice button", """
        Threads: [{Guy: hi}]
        loseThreads: [{Guy: bye}]
        winThreads: [{Guy: yay}]
        choiceText: "Text the mysterious stranger"
        """)]
    [InlineData("not YAML", 2, "this is not valid YAML", """
        Threads:
          - Guy: "never closed
        """)]
    public void BrokenConversationReportsTheRuleAndLine(string broken, int line, string rule, string yaml)
    {
        // Missing header keys are added after the YAML, so the expected line numbers can be
        // counted in the case's own text. A case that sets a header key itself, such as scene or
        // contactProfile, replaces the default for it.
        var file = fixtures.Conversation("broken.yaml", yaml);

        // Single fails on a second error as well as on none, so a fixture must break one rule only
        // and stay valid in every other way.
        var error = Assert.Single(ErrorsOf(() => ContentLoader.LoadConversation(file, Fixtures.Rules)));

        // Only a fragment of the rule text is compared, so the wording around it may change. The
        // label in broken serves the failure message alone.
        Assert.True(error.Rule.Contains(rule, StringComparison.Ordinal), $"{broken}: {error}");
        Assert.Equal((file, line), (error.File, error.Line));
        // Columns are only required to count from 1 here; exact columns are checked in the test
        // with several errors.
        Assert.True(error.Column >= 1, $"{broken}: {error}");
    }

    // The catalogue fixtures may name the valid conversations a.yaml and b.yaml and the broken one broken.yaml.
    [Theory]
    [InlineData("missing conversation file", "catalogue.yaml", 3, "no conversation file 'nope.yaml'", """
        levels:
          - conversation: a.yaml
          - conversation: nope.yaml
        """)]
    [InlineData("otherOption with its own otherOption", "catalogue.yaml", 5, "an otherOption cannot have an otherOption of its own", """
        levels:
          - conversation: a.yaml
            otherOption:
              conversation: b.yaml
              otherOption: a.yaml
        """)]
    [InlineData("iOSVersion of an otherOption", "catalogue.yaml", 5, "this iOSVersion is never played", """
        levels:
          - conversation: a.yaml
            otherOption:
              conversation: b.yaml
              iOSVersion: a.yaml
        """)]
    [InlineData("no levels", "catalogue.yaml", 1, "at least one level", """
        levels: []
        """)]
    [InlineData("level without conversation", "catalogue.yaml", 2, "a level needs 'conversation'", """
        levels:
          - otherOption: a.yaml
        """)]
    [InlineData("file outside the levels folder", "catalogue.yaml", 2, "must be a plain file name", """
        levels:
          - conversation: ../a.yaml
        """)]
    [InlineData("no pop-it toys", "catalogue.yaml", 1, "'numberofPopitMeshes' must be at least 1", """
        numberofPopitMeshes: 0
        levels: [{conversation: a.yaml}]
        """)]
    [InlineData("level 5 without its mini-game", "catalogue.yaml", 6, "level 5 is opened by the mini-game scene 'MiniGame0'", """
        levels:
          - conversation: a.yaml
          - conversation: b.yaml
          - conversation: a.yaml
          - conversation: b.yaml
          - conversation: a.yaml
        """)]
    [InlineData("broken conversation named by the catalogue", "broken.yaml", 1, "unknown key 'contactNam'", """
        levels: [{conversation: broken.yaml}]
        """)]
    [InlineData("no catalogue at all", "catalogue.yaml", 1, "the file does not exist", null)]
    public void BrokenCatalogueReportsTheRuleAndLine(string broken, string file, int line, string rule, string? catalogue)
    {
        // Both valid files are written for every case, so a catalogue that names them fails for
        // its own fault and not for a missing conversation.
        fixtures.Conversation("a.yaml", Fixtures.ValidConversation);
        fixtures.Conversation("b.yaml", Fixtures.ValidConversation);
        fixtures.Conversation("broken.yaml", "contactNam: Tess\n" + Fixtures.ValidConversation);
        // A null catalogue leaves the file unwritten, which is how the case with no catalogue at
        // all is set up.
        if (catalogue is not null)
            fixtures.Catalogue(catalogue);

        var error = Assert.Single(ErrorsOf(() => ContentLoader.LoadCatalogue(fixtures.Dir, Fixtures.Rules)));

        Assert.True(error.Rule.Contains(rule, StringComparison.Ordinal), $"{broken}: {error}");
        // The error must name the file that holds the fault. For the misspelt key that is
        // broken.yaml, even though the load started from the catalogue.
        Assert.Equal((Path.Combine(fixtures.Dir, file), line), (error.File, error.Line));
    }

    [Fact]
    public void EveryErrorOfAFileIsReportedAtOnceWithFileLineAndColumn()
    {
        // Holds three separate faults: a reaction that does not exist, a value that is not a
        // number and an empty ending. They stand on different lines to show that the loader
        // carries on after the first.
        var file = fixtures.Conversation("broken.yaml", """
            Threads:
              - Guy: hi
                reaction: Angry
                Responds: [{message: ok, value: lots}]
            loseThreads: []
            winThreads: [{Guy: yay}]
            """);

        var problem = Assert.Throws<ContentException>(() => ContentLoader.LoadConversation(file, Fixtures.Rules));

        Assert.Equal(["3:15", "4:37", "5:14"], problem.Errors.Select(error => $"{error.Line}:{error.Column}"));
        Assert.StartsWith($"{file}:3:15: unknown reaction 'Angry'", problem.Errors[0].ToString(), StringComparison.Ordinal);
        // The exception's own message must contain every error in full, so someone who sees only
        // that message misses none.
        Assert.All(problem.Errors, error => Assert.Contains(error.ToString(), problem.Message, StringComparison.Ordinal));
    }

    [Fact]
    public void LongTextsAreWarningsNotErrors()
    {
        // With $$ a value is inserted by double braces, and single braces are plain YAML. The
        // space in "ok} }" keeps two closing braces apart, since side by side they would not
        // compile here.
        var file = fixtures.Conversation("long.yaml", $$"""
            Threads:
              - Guy: {{new string('a', 81)}}
                Responds: [{message: {{new string('b', 41)}}, value: 1, subThread: {Guy: ok} }]
              - Guy: bye for now
            loseThreads: [{Guy: bye}]
            winThreads: [{Guy: yay}]
            """);
        var warnings = new List<ContentWarning>();

        // Reaching the next line already shows that long texts do not throw; the returned
        // conversation is not needed.
        ContentLoader.LoadConversation(file, Fixtures.Rules, warnings);

        Assert.Collection(warnings,
            warning => Assert.Equal((2, true), (warning.Line, warning.Rule.StartsWith("a contact message of 81 characters", StringComparison.Ordinal))),
            warning => Assert.Equal((3, true), (warning.Line, warning.Rule.StartsWith("an answer of 41 characters", StringComparison.Ordinal))));
    }

    /// <summary>
    /// Assert.Throws accepts only ContentException itself, so a load that succeeds, or fails in
    /// another way, fails the test before any error is inspected.
    /// </summary>
    private static IReadOnlyList<ContentError> ErrorsOf(Action load) => Assert.Throws<ContentException>(load).Errors;
}

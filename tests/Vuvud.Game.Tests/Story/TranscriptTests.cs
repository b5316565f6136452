using Vuvud.Game.Services;
using Vuvud.Game.Tests.Content;

namespace Vuvud.Game.Tests.Story;

/// <summary>
/// Golden transcripts of authored levels: any change to the pacing, the routing of replies or the
/// scoring shows up as a changed line. To accept a deliberate change, regenerate the file with
/// `dotnet run --project src/Vuvud -- transcript FILE --answers ...` and review the difference.
/// </summary>
public class TranscriptTests
{
    [Theory]
    [InlineData("level01.yaml", "0,0,0,0,0,0,0,0,0,0,0,0", "level01-kind.txt")]
    [InlineData("level02.yaml", "1,1,1,1,1,1,1,1,1,1,1,1,1", "level02-careless.txt")]
    public void An_authored_level_plays_exactly_as_its_golden_transcript(string level, string answers, string golden)
    {
        var expected = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "Golden", golden));
        var played = ConversationTranscript.Play(
            Path.Combine(RepoRoot.LevelsDir, level),
            [.. answers.Split(',').Select(int.Parse)],
            RepoRoot.ContentDir);
        Assert.Equal(expected, played);
    }

    [Fact]
    public void Too_few_answers_are_reported_rather_than_waited_for()
    {
        var e = Assert.Throws<TranscriptException>(() =>
            ConversationTranscript.Play(Path.Combine(RepoRoot.LevelsDir, "level02.yaml"), [0], RepoRoot.ContentDir));
        Assert.Contains("answer 2", e.Message, StringComparison.Ordinal);
    }
}

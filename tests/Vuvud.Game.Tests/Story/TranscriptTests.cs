using System.Text.RegularExpressions;
using Vuvud.Game.Services;
using Vuvud.Game.Tests.Content;

namespace Vuvud.Game.Tests.Story;

/// <summary>
/// Golden transcripts of authored levels: any change to the pacing, the routing of replies or the
/// scoring shows up as a changed line. Each file in Golden/ names its level and answers in its first
/// line, "# level01.yaml --answers 0,1,...", so adding a case is adding a file. To accept a deliberate
/// change, regenerate the lines after the first with `dotnet run --project src/Vuvud -- transcript
/// FILE --answers ...` and review the difference.
/// </summary>
public partial class TranscriptTests
{
    public static TheoryData<string> GoldenFiles() =>
        [.. Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Golden"), "*.txt").Select(f => Path.GetFileName(f)).Order()];

    [Theory]
    [MemberData(nameof(GoldenFiles))]
    public void An_authored_level_plays_exactly_as_its_golden_transcript(string golden)
    {
        var lines = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "Golden", golden));
        var header = Header().Match(lines.FirstOrDefault() ?? "");
        Assert.True(header.Success, $"{golden} must start with \"# LEVEL.yaml --answers N,N,...\"");
        var played = ConversationTranscript.Play(
            Path.Combine(RepoRoot.LevelsDir, header.Groups["level"].Value),
            [.. header.Groups["answers"].Value.Split(',').Select(int.Parse)],
            RepoRoot.ContentDir);
        Assert.Equal(lines[1..], played);
    }

    [Fact]
    public void Too_few_answers_are_reported_rather_than_waited_for()
    {
        var e = Assert.Throws<TranscriptException>(() =>
            ConversationTranscript.Play(Path.Combine(RepoRoot.LevelsDir, "level02.yaml"), [0], RepoRoot.ContentDir));
        Assert.Contains("answer 2", e.Message, StringComparison.Ordinal);
    }

    [GeneratedRegex(@"^# (?<level>\S+\.yaml) --answers (?<answers>\d+(,\d+)*)$")]
    private static partial Regex Header();
}

using System.Numerics;

namespace Vuvud.Game.Authoring;

/// <summary>A thread or answer of a script, named by where it sits ("Threads[3].Responds[1].subThread") and what it says.</summary>
public sealed record ScriptPlace(string Path, string Text)
{
    public override string ToString() => Text.Length == 0 ? Path : $"{Path} \"{Text}\"";
}

/// <summary>A way through a level: the answer to give at each offer (0 left or wide, 1 right), as `transcript --answers` takes them.</summary>
public sealed record AnswerPath(IReadOnlyList<int> Answers, double Odds)
{
    public override string ToString() => Answers.Count == 0 ? "(no answers)" : string.Join(",", Answers);
}

/// <summary>
/// Every path of one story level at once: how many win and lose, the odds under random play (each offered
/// answer equally likely), the score and play-time ranges, what no path reaches, which choices never matter,
/// the likeliest way to lose and the first path (fewest answers) that breaks the engine, if any.
/// </summary>
public sealed record LevelExploration
{
    public required string Name { get; init; }

    public required BigInteger Wins { get; init; }

    public required BigInteger Losses { get; init; }

    /// <summary>Paths on which the engine stops, stalls or ends on the wrong panel.</summary>
    public required BigInteger Broken { get; init; }

    public BigInteger Paths => Wins + Losses + Broken;

    /// <summary>The chance to win when every answer is picked at random.</summary>
    public required double WinOdds { get; init; }

    public required float ScoreMin { get; init; }

    public required float ScoreMax { get; init; }

    /// <summary>Seconds from the intro's end to the panel, answering the moment answers appear.</summary>
    public required float ShortestSeconds { get; init; }

    public required float LongestSeconds { get; init; }

    /// <summary>The most answers any path asks for.</summary>
    public required int MostAnswers { get; init; }

    public required IReadOnlyList<ScriptPlace> Unreached { get; init; }

    /// <summary>Two-answer threads where the pick never changes whether the level is won.</summary>
    public required IReadOnlyList<ScriptPlace> IdleChoices { get; init; }

    /// <summary>The single winning path random play takes most often; null when the level cannot be won.</summary>
    public required AnswerPath? LikeliestWin { get; init; }

    public required AnswerPath? LikeliestLoss { get; init; }

    public required AnswerPath? ShortestBroken { get; init; }

    /// <summary>What goes wrong on <see cref="ShortestBroken"/>.</summary>
    public required string? BrokenBecause { get; init; }
}

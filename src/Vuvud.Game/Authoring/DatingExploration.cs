using System.Numerics;

namespace Vuvud.Game.Authoring;

/// <summary>
/// What a set of dating paths adds up to: how many there are, the diamonds each costs (a negative total
/// pays the player), the pauses met on it and the play time, answering the moment answers show and
/// lifting each pause at once.
/// </summary>
public sealed record ChatPathRange(BigInteger Paths, int DiamondsMin, int DiamondsMax, int PausesMin, int PausesMax, float SecondsMin, float SecondsMax);

/// <summary>The paths that end at one final point.</summary>
public sealed record FinalPointPaths(ScriptPlace Place, ChatPathRange Range);

/// <summary>
/// A position a save can hold for a chat: where it stands, whether a pause runs there and whether the chat
/// is over (a chat that reaches its final point keeps the last position written before it).
/// </summary>
public sealed record StoredChatPosition(ChatPosition Position, bool Paused, bool Finished);

/// <summary>
/// Every path of one dating chat at once: the paths to each final point, the paths that never reach one,
/// the threads no path reaches, the positions the save can hold, and the first path (fewest answers) that
/// breaks the chat or leaves a position that resumes somewhere else.
/// </summary>
public sealed record DatingExploration
{
    public required string Name { get; init; }

    public required IReadOnlyList<FinalPointPaths> Finals { get; init; }

    /// <summary>Every path that reaches a final point, together; null when none does.</summary>
    public required ChatPathRange? Ending { get; init; }

    /// <summary>Paths on which the chat runs past its script or waits for answers that never come.</summary>
    public required BigInteger Broken { get; init; }

    public BigInteger Paths => (Ending?.Paths ?? 0) + Broken;

    /// <summary>The most answers any path asks for.</summary>
    public required int MostAnswers { get; init; }

    public required IReadOnlyList<ScriptPlace> Unreached { get; init; }

    public required IReadOnlyList<StoredChatPosition> Positions { get; init; }

    public required AnswerPath? ShortestBroken { get; init; }

    public required string? BrokenBecause { get; init; }

    /// <summary>The shortest path after which the save holds a position the game resumes elsewhere.</summary>
    public required AnswerPath? ShortestMisplaced { get; init; }

    public required string? MisplacedBecause { get; init; }
}

using Vuvud.Game.Flow;

namespace Vuvud.Game.Content;

/// <summary>Everything the game reads from the content folder, loaded and checked once at start.</summary>
public sealed record GameContent(LevelsData Levels, GameSettings Settings, string Directory);

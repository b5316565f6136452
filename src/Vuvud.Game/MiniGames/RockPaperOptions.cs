namespace Vuvud.Game.MiniGames;

/// <summary>The three shapes of a throw; they travel as "0", "1", "2", the names of the hands' states.</summary>
public enum RockPaperOptions
{
    Rock = 0,
    Paper = 1,
    Sciessor = 2,
}

namespace Vuvud.Game.Flow;

/// <summary>The level catalogue: every story level in play order, plus two counts the tap games read.</summary>
public sealed class LevelsData
{
    /// <summary>How many toys the pop-it game cycles through.</summary>
    public int numberofPopitMeshes;

    /// <summary>How many models the break-it game cycles through.</summary>
    public int numberofBreakitMeshes;

    /// <summary>The story levels; level number n is levels[n - 1].</summary>
    public List<Level> levels = [];
}

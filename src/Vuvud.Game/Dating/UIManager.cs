using Vuvud.Platform.Core;

namespace Vuvud.Game.Dating;

/// <summary>
/// The dating mode's diamonds, the currency it owns: every payment and price in diamonds goes through
/// here so the stored balance has one writer.
/// </summary>
public static class UIManager
{
    /// <summary>Adds <paramref name="n"/> diamonds (negative to spend) to the stored balance.</summary>
    public static void UpdateDiamond(int n)
    {
        World.Current.Progress.Diamonds += n;
        DiamondCounter.diamondCounter?.Refresh();
    }

    /// <summary>The same payment, as the story's meters and rewards call it.</summary>
    public static void AddDiamonds(int n) => UpdateDiamond(n);
}

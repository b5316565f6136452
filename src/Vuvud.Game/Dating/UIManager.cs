using Vuvud.Game.Flow;
using Vuvud.Platform.Core;

namespace Vuvud.Game.Dating;

/// <summary>
/// The dating mode's diamonds, the currency it owns: every payment and price in diamonds goes through
/// here so the stored balance has one writer.
/// </summary>
public static class UIManager
{
    /// <summary>Adds <paramref name="n"/> diamonds (negative to spend) to the stored balance, which stops at int's limits rather than wrapping.</summary>
    public static void UpdateDiamond(int n)
    {
        var progress = World.Current.Progress;
        progress.Diamonds = GeneralManager.SaturatingAdd(progress.Diamonds, n);
    }

    /// <summary>The same payment, as the story's meters and rewards call it.</summary>
    public static void AddDiamonds(int n) => UpdateDiamond(n);
}

using System.Globalization;
using Vuvud.Platform.Core;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Dating;

/// <summary>
/// The diamond balance on a level's HUD (the dating mode's own shell will show it there once it
/// exists). It reads the balance when the scene starts and whenever diamonds are paid or spent, never
/// every frame.
/// </summary>
public sealed class DiamondCounter : Component
{
    public Label? amount;

    /// <summary>The DiamondCounter of the running world, or null when it has none.</summary>
    public static DiamondCounter? diamondCounter => World.Current.Instances.Get<DiamondCounter>();

    protected override bool WantsFrameCalls => false;

    protected override void Awake() => World.Instances.Set(this);

    protected override void Start() => Refresh();

    public void Refresh()
    {
        if (amount != null)
        {
            amount.Text = World.Progress.Diamonds.ToString(CultureInfo.InvariantCulture);
        }
    }
}

using Vuvud.Platform.Core;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Flow;

/// <summary>The cash shown at the top of a level: the stored balance, refreshed when it changes on screen.</summary>
public sealed class MoneyText : Component
{
    public static MoneyText? moneyText;

    public Label? label;

    protected override bool WantsFrameCalls => false;

    protected override void Awake() => moneyText = this;

    protected override void Start() => Refresh();

    public void Refresh()
    {
        if (label != null && GeneralManager.generalManager.IsAlive())
        {
            label.Text = GeneralManager.generalManager!.money.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}

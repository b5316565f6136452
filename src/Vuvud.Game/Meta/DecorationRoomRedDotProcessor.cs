using Vuvud.Game.Flow;
using Vuvud.Platform.Core;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Meta;

/// <summary>
/// The HUD's decoration-room button: from level 3 it reads "Decorate" and wears a red dot when the
/// player could afford the next stage, by the fixed rule of 50 cash per stage (not the real prices).
/// </summary>
public sealed class DecorationRoomRedDotProcessor : Component
{
    public const int FirstLevel = 3;
    public const int CashPerStage = 50;
    public const string ButtonText = "Decorate";

    public Label? decorationRoomButtonText;
    public GameObject? redDot;

    protected override bool WantsFrameCalls => false;

    /// <summary>Whether the red dot shows with this much cash at this stage.</summary>
    public static bool Affordable(int money, int stage) => money >= CashPerStage * (stage + 1);

    protected override void Start()
    {
        var progress = World.Progress;

        // The room is not open before its level, so its button waits too.
        if (progress.Level < FirstLevel)
        {
            gameObject.SetActive(false);
            return;
        }

        if (decorationRoomButtonText != null)
        {
            decorationRoomButtonText.Text = ButtonText;
        }

        var money = GeneralManager.generalManager?.money ?? progress.Money;
        redDot?.SetActive(Affordable(money, progress.RoomStage));
    }
}

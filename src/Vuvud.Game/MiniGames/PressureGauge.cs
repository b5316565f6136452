using Vuvud.Platform.Core;
using Vuvud.Platform.UI;

namespace Vuvud.Game.MiniGames;

/// <summary>
/// The bottle duel's pressure gauge: a bar that fills as the bottle is shaken, from calm to angry, up
/// to the burst at its right end. It redraws only when the pressure has moved.
/// </summary>
public sealed class PressureGauge : Component
{
    public BottleShakingManager? duel;
    public RectTransform? fill;
    public Image? fillLook;

    /// <summary>The bar's full width in pixels, at the burst.</summary>
    public float width;

    private float shown = -1f;

    protected override void Update()
    {
        if (duel == null || fill == null)
        {
            return;
        }

        var share = Math.Clamp(duel.bottleHealth / BottleShakingManager.BurstPressure, 0f, 1f);
        if (share == shown)
        {
            return;
        }

        shown = share;
        fill.sizeDelta = fill.sizeDelta with { X = width * share };
        if (fillLook != null)
        {
            fillLook.color = Color.Lerp(duel.materialA, duel.materialB, share);
        }
    }
}

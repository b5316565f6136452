using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Game.Services;
using Vuvud.Game.Story;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.Text;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Scenes;

/// <summary>The fast-forward pill of a retried level: under the chat header on the right, over the bubbles.</summary>
public static class FastForwardButton
{
    private static readonly Vector2 Size = new(190f, 84f);

    // Two arrowheads pointing on.
    private static readonly Lazy<Picture> Arrows = new(() =>
    {
        var p = new Picture("fast_forward");
        p.Triangle(0.08f, 0.2f, 0.08f, 0.8f, 0.5f, 0.5f, Palette.White)
            .Triangle(0.5f, 0.2f, 0.5f, 0.8f, 0.92f, 0.5f, Palette.White);
        return p;
    });

    /// <summary>Builds the button at <paramref name="position"/> from the bottom of <paramref name="root"/>.</summary>
    public static FastForward Build(Transform root, Vector2 position)
    {
        var go = Ui.Node("FastForward", root, Ui.Bottom, Ui.Center, position, Size);
        Ui.Fill(Ui.Stretch("Shadow", go.transform, 0, -4, 0, 4), Palette.CardShadow, Size.Y / 2f);
        Ui.Fill(go, Palette.Lilac, Size.Y / 2f, Palette.LilacDeep).raycastTarget = true;

        // While on, the pill turns gold.
        var on = Ui.Stretch("On", go.transform);
        Ui.Fill(on, Palette.Gold, Size.Y / 2f, Palette.GoldDeep);
        Ui.Picture(Ui.Node("Arrows", go.transform, new Vector2(0f, 0.5f), Ui.Center, new Vector2(62f, 0f), new Vector2(64f, 48f)), Arrows.Value);
        var label = Ui.Text(Ui.Node("Speed", go.transform, new Vector2(1f, 0.5f), Ui.Center, new Vector2(-56f, 0f), new Vector2(80f, 60f)), "x" + FastForward.Speed.ToString(System.Globalization.CultureInfo.InvariantCulture), 36f, Palette.White, TextAlign.Center, bold: true);
        label.wrap = false;

        var fast = go.AddComponent<FastForward>();
        fast.button = go;
        fast.onLook = on;
        go.AddComponent<Button>().AddListener(() =>
        {
            SFXManager.sFXManager?.PlayClickSFX();
            fast.Toggle();
        });
        return fast;
    }
}

using System.Numerics;
using Vuvud.Platform.Core;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Dating;

/// <summary>One answer button of the chat: it grows with its text; a priced answer is green and wears its price.</summary>
public sealed class ResponseButton : Component
{
    public RectTransform? rectTransform;
    public Label? buttonText;
    public Label? priceText;
    public float minTextY, maxTextY, minSizeY, maxSizeY;
    public Color pinkColor = Color.White;
    public Color greenColor = Color.White;
    public GameObject? priceTag;
    public Image? image;

    private float sizedFor = -1f;

    protected override void Update() => CalculateSize();

    /// <summary>Height from the laid-out text; the text is measured again only when it changed.</summary>
    public void CalculateSize()
    {
        if (buttonText == null || rectTransform == null)
        {
            return;
        }

        var h = buttonText.renderedBounds.Y;
        if (h == sizedFor)
        {
            return;
        }

        sizedFor = h;
        rectTransform.sizeDelta = new Vector2(rectTransform.sizeDelta.X, Map.Clamped(h, minTextY, maxTextY, minSizeY, maxSizeY));
    }

    public float TextHeight => buttonText?.renderedBounds.Y ?? 0f;
}

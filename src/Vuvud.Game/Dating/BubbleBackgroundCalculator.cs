using System.Numerics;
using Vuvud.Platform.Core;
using Vuvud.Platform.Text;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Dating;

/// <summary>
/// One piece of a three-piece background that fits its text: the middle piece stretches to the text's
/// width under its centre, the right and left pieces (the rounded ends) sit that far either side. The
/// pieces and the text share a parent. Measured when it wakes and again just after it starts, once the
/// text has surely been laid out.
/// </summary>
public sealed class BubbleBackgroundCalculator : Component
{
    /// <summary>Where the middle piece rests, a touch below the text's middle line.</summary>
    public const float MiddleY = -0.1559257f;

    public const float RemeasureDelay = 0.001f;

    public Label? text;

    /// <summary>An end piece sits this many text widths from the middle.</summary>
    public float Position;

    /// <summary>The middle piece is this many text widths wide.</summary>
    public float Scale;

    public bool isMiddle;
    public bool isRight;

    protected override bool WantsFrameCalls => false;

    protected override void Awake() => Calculate();

    protected override void Start() => Invoke(Calculate, RemeasureDelay);

    public void Calculate()
    {
        if (text == null)
        {
            return;
        }

        var w = text.renderedBounds.X;
        var local = transform.localPosition;
        if (isMiddle)
        {
            transform.localPosition = new Vector3(CentreX(text, w), MiddleY, 0f);
            transform.localScale = transform.localScale with { X = w * Scale };
        }
        else
        {
            transform.localPosition = local with { X = (isRight ? 1f : -1f) * w * Position };
        }
    }

    /// <summary>The middle of the text as laid out, in its parent's units.</summary>
    private static float CentreX(Label label, float width)
    {
        var rect = label.gameObject.rectTransform.rect;
        var inside = label.alignment switch
        {
            TextAlign.Left => rect.X + (width / 2f),
            TextAlign.Right => rect.XMax - (width / 2f),
            _ => rect.Center.X,
        };
        return label.gameObject.rectTransform.anchoredPosition.X + inside;
    }
}

using System.Numerics;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.Text;

namespace Vuvud.Platform.UI;

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}

/// <summary>
/// A text in its object's rectangle. The text is laid out (and wrapped to the rectangle's width when
/// <see cref="wrap"/> is on) with the font file's own metrics, once, and kept until the text, size or
/// width changes; the rendered bounds come from that layout, so they are the same with or without a
/// window.
/// </summary>
public sealed class Label : Graphic
{
    private TextLayout? layout;
    private string text = "";

    public FontFace? font;
    public float fontSize = 40f;
    public TextAlign alignment = TextAlign.Left;
    public VerticalAlign verticalAlignment = VerticalAlign.Middle;
    public bool wrap = true;
    public float lineSpacing = 1f;

    /// <summary>
    /// Whether the player's text size (<see cref="UiSystem.TextScale"/>) enlarges this label. Off for
    /// labels whose box is sized for one size; on for texts laid out to grow with it.
    /// </summary>
    public bool followsTextScale;

    public Label()
    {
        raycastTarget = false;
    }

    public string Text
    {
        get => text;
        set => text = value ?? "";
    }

    /// <summary>The laid-out text for the current width (built when something changed).</summary>
    public TextLayout Layout
    {
        get
        {
            var f = font ?? World.Fonts.Regular;
            var width = wrap ? rectTransform.rect.Width : 0f;
            var size = EffectiveFontSize;
            if (layout == null || !ReferenceEquals(layout.Text, text) || layout.Font != f || layout.FontSize != size
                || layout.MaxWidth != width || layout.Align != alignment)
            {
                layout = TextLayout.Build(f, text, size, width, alignment, lineSpacing);
            }

            return layout;
        }
    }

    /// <summary>The size the text is laid out at: <see cref="fontSize"/>, times the text scale when it follows it.</summary>
    public float EffectiveFontSize => followsTextScale ? fontSize * World.Ui.TextScale : fontSize;

    /// <summary>Width and height the text takes, in reference pixels.</summary>
    public Vector2 renderedBounds
    {
        get
        {
            var l = Layout;
            return new Vector2(l.Width, text.Length == 0 ? 0f : l.Height);
        }
    }

    internal override void Emit(UiBatch batch, in ScreenRect area, Color tint, float alpha, float scale)
    {
        if (text.Length == 0)
        {
            return;
        }

        var l = Layout;
        var c = color.WithAlpha(alpha);
        if (c.A == 0)
        {
            return;
        }

        var blockWidth = (wrap ? area.W : l.Width * scale);
        var x = alignment switch
        {
            TextAlign.Center when !wrap => area.X + ((area.W - blockWidth) / 2f),
            TextAlign.Right when !wrap => area.X + area.W - blockWidth,
            _ => area.X,
        };
        var h = l.Height * scale;
        var y = verticalAlignment switch
        {
            VerticalAlign.Top => area.Y,
            VerticalAlign.Bottom => area.Y + area.H - h,
            _ => area.Y + ((area.H - h) / 2f),
        };
        batch.Texts.Add(new DrawItem { Op = DrawOp.Text, X = x, Y = y, W = blockWidth, H = h, Scale = scale, Color = c, Text = l });
    }
}

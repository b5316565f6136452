using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Platform.UI;

/// <summary>A filled rectangle (rounded, optionally with a vertical gradient) or a picture drawn by code.</summary>
public sealed class Image : Graphic
{
    /// <summary>Corner radius in reference pixels; half the smaller side makes a pill or a circle.</summary>
    public float cornerRadius;

    /// <summary>Bottom colour of a vertical gradient; null for a flat fill.</summary>
    public Color? gradientBottom;

    /// <summary>When set, the picture is drawn instead of the fill (over it when <see cref="fillBehindPicture"/>).</summary>
    public Picture? sprite;

    public bool fillBehindPicture;

    /// <summary>When set, what a camera draws into this texture is shown over the rectangle (a live preview).</summary>
    public RenderTexture? texture;

    /// <summary>Draws an ellipse instead of a rectangle (round avatars and dots).</summary>
    public bool ellipse;

    internal override void Emit(UiBatch batch, in ScreenRect area, Color tint, float alpha, float scale)
    {
        if (texture != null)
        {
            var ta = (byte)Math.Clamp(MathF.Round(255f * alpha * color.Alpha), 0f, 255f);
            batch.Shapes.Add(new DrawItem { Op = DrawOp.Texture, X = area.X, Y = area.Y, W = area.W, H = area.H, Color = Color.White with { A = ta }, Texture = texture });
            return;
        }

        if (sprite == null || fillBehindPicture)
        {
            var c = Multiply(color, tint).WithAlpha(alpha);
            if (c.A > 0)
            {
                batch.Shapes.Add(Fill(area, c, Multiply(gradientBottom ?? color, tint).WithAlpha(alpha), scale));
            }
        }

        if (sprite != null)
        {
            // One item for the whole picture: the window draws it from a picture it keeps, not shape by shape.
            var a = (byte)Math.Clamp(MathF.Round(255f * alpha * color.Alpha), 0f, 255f);
            if (a > 0)
            {
                batch.Shapes.Add(new DrawItem { Op = DrawOp.Picture, X = area.X, Y = area.Y, W = area.W, H = area.H, Color = Color.White with { A = a }, Picture = sprite });
            }
        }
    }

    private DrawItem Fill(in ScreenRect area, Color top, Color bottom, float scale)
    {
        var item = new DrawItem { X = area.X, Y = area.Y, W = area.W, H = area.H, Color = top, Color2 = bottom };
        if (ellipse)
        {
            item.Op = DrawOp.Ellipse;
        }
        else if (area.Rotation != 0f)
        {
            item.Op = DrawOp.Rect;
            item.Rotation = area.Rotation;
        }
        else
        {
            // Rounded rectangles also carry gradients; a radius of 0 draws square corners.
            item.Op = cornerRadius > 0f || gradientBottom != null ? DrawOp.RoundedRect : DrawOp.Rect;
            item.Radius = Math.Min(cornerRadius * scale, Math.Min(area.W, area.H) / 2f);
        }

        return item;
    }

    private static Color Multiply(Color a, Color b) =>
        new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));
}

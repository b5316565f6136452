using Vuvud.Platform.Core;

namespace Vuvud.Platform.Rendering;

/// <summary>
/// A picture drawn by code: a list of simple shapes in a unit square (0,0 top-left, 1,1
/// bottom-right), stretched over whatever area shows it. Avatars, chat photos and icons are pictures.
/// </summary>
public sealed class Picture(string name)
{
    private readonly List<DrawItem> shapes = [];

    public string Name { get; } = name;
    public IReadOnlyList<DrawItem> Shapes => shapes;

    public Picture Rect(float x, float y, float w, float h, Color color, float rotation = 0f)
    {
        shapes.Add(new DrawItem { Op = DrawOp.Rect, X = x, Y = y, W = w, H = h, Color = color, Rotation = rotation });
        return this;
    }

    /// <summary>A rounded rectangle; <paramref name="radius"/> is a fraction of the picture's smaller side.</summary>
    public Picture RoundedRect(float x, float y, float w, float h, float radius, Color color, Color? bottom = null)
    {
        shapes.Add(new DrawItem { Op = DrawOp.RoundedRect, X = x, Y = y, W = w, H = h, Radius = radius, Color = color, Color2 = bottom ?? color });
        return this;
    }

    public Picture Circle(float cx, float cy, float r, Color color) => Ellipse(cx, cy, r, r, color);

    public Picture Ellipse(float cx, float cy, float rx, float ry, Color color)
    {
        shapes.Add(new DrawItem { Op = DrawOp.Ellipse, X = cx - rx, Y = cy - ry, W = 2 * rx, H = 2 * ry, Color = color });
        return this;
    }

    public Picture Ring(float cx, float cy, float r, float thickness, Color color)
    {
        shapes.Add(new DrawItem { Op = DrawOp.Ring, X = cx - r, Y = cy - r, W = 2 * r, H = 2 * r, Radius = thickness, Color = color });
        return this;
    }

    public Picture Triangle(float x1, float y1, float x2, float y2, float x3, float y3, Color color)
    {
        shapes.Add(new DrawItem { Op = DrawOp.Triangle, X = x1, Y = y1, X2 = x2, Y2 = y2, X3 = x3, Y3 = y3, Color = color });
        return this;
    }

    /// <summary>Appends this picture's shapes, stretched over a window-pixel area, to a frame's items.</summary>
    public void Emit(List<DrawItem> into, float x, float y, float w, float h, float alpha)
    {
        var minSide = Math.Min(w, h);
        foreach (var s in shapes)
        {
            var d = s;
            d.X = x + (s.X * w);
            d.Y = y + (s.Y * h);
            d.W = s.W * w;
            d.H = s.H * h;
            d.X2 = x + (s.X2 * w);
            d.Y2 = y + (s.Y2 * h);
            d.X3 = x + (s.X3 * w);
            d.Y3 = y + (s.Y3 * h);
            d.Radius = s.Radius * minSide;
            d.Color = s.Color.WithAlpha(alpha);
            d.Color2 = s.Color2.WithAlpha(alpha);
            into.Add(d);
        }
    }
}

using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Art;

/// <summary>
/// Pieces the drawings are built from that the plain shapes do not give directly: strokes, cartoon
/// eyes and mouths, hearts and stars, small hand-lettered words. Curved marks (a smile, a closed eye) are a coloured ellipse with
/// a second one in the colour underneath laid over it, leaving a crescent.
/// </summary>
internal static class PictureParts
{
    /// <summary>A straight stroke between two points, as a turned rectangle.</summary>
    public static Picture Line(this Picture p, float x1, float y1, float x2, float y2, float thickness, Color color)
    {
        var dx = x2 - x1;
        var dy = y2 - y1;
        var length = MathF.Sqrt((dx * dx) + (dy * dy));
        var degrees = MathF.Atan2(dy, dx) * 180f / MathF.PI;
        var cx = (x1 + x2) / 2f;
        var cy = (y1 + y2) / 2f;
        return p.Rect(cx - (length / 2f), cy - (thickness / 2f), length, thickness, color, degrees);
    }

    /// <summary>A stroke with round ends, like a felt-tip line.</summary>
    public static Picture Stroke(this Picture p, float x1, float y1, float x2, float y2, float thickness, Color color) =>
        p.Line(x1, y1, x2, y2, thickness, color).Circle(x1, y1, thickness / 2f, color).Circle(x2, y2, thickness / 2f, color);

    /// <summary>A big cartoon eye: a tall dark oval with two catch-lights.</summary>
    public static Picture Eye(this Picture p, float cx, float cy, float r, Color iris) =>
        p.Ellipse(cx, cy, r, r * 1.2f, iris)
            .Circle(cx + (r * 0.32f), cy - (r * 0.42f), r * 0.4f, Palette.White)
            .Circle(cx - (r * 0.35f), cy + (r * 0.45f), r * 0.16f, Palette.White);

    /// <summary>An eye with a white, its dark iris pushed towards where it looks.</summary>
    public static Picture LookingEye(this Picture p, float cx, float cy, float r, float lookX, float lookY, Color iris) =>
        p.Ellipse(cx, cy, r, r * 0.9f, Palette.White)
            .Circle(cx + (lookX * r * 0.45f), cy + (lookY * r * 0.45f), r * 0.55f, iris)
            .Circle(cx + (lookX * r * 0.45f) + (r * 0.18f), cy + (lookY * r * 0.45f) - (r * 0.2f), r * 0.18f, Palette.White);

    /// <summary>An upward bump, thickest in the middle: a closed happy eye or a frown.</summary>
    public static Picture Arch(this Picture p, float cx, float cy, float w, float h, float thickness, Color color, Color under) =>
        p.Ellipse(cx, cy, w / 2f, h, color).Ellipse(cx, cy + thickness, w / 2f * 1.04f, h, under);

    /// <summary>A downward curve, thickest in the middle: a smile or a content closed eye.</summary>
    public static Picture Smile(this Picture p, float cx, float cy, float w, float h, float thickness, Color color, Color under) =>
        p.Ellipse(cx, cy, w / 2f, h, color).Ellipse(cx, cy - thickness, w / 2f * 1.04f, h, under);

    /// <summary>The lower half of an ellipse, flat along the top: an open mouth. The top half is covered in <paramref name="under"/>.</summary>
    public static Picture HalfEllipse(this Picture p, float cx, float cy, float rx, float ry, Color color, Color under) =>
        p.Ellipse(cx, cy, rx, ry, color).Rect(cx - rx - 0.005f, cy - ry - 0.005f, (2f * rx) + 0.01f, ry + 0.005f, under);

    /// <summary>A soft round flush on a cheek.</summary>
    public static Picture Blush(this Picture p, float cx, float cy, float r) => p.Ellipse(cx, cy, r, r * 0.62f, Palette.Blush);

    /// <summary>
    /// A heart <paramref name="width"/> wide around a centre: two lobes and a point whose sides meet
    /// the lobes exactly on their edges, so the outline has no corners where they join.
    /// </summary>
    public static Picture Heart(this Picture p, float cx, float cy, float width, Color color)
    {
        var r = 0.26f * width;
        var lobeY = cy - (0.12f * width);
        var tipY = cy + (0.42f * width);
        var left = OuterTangent(cx - (0.24f * width), lobeY, r, cx, tipY, -1f);
        var right = OuterTangent(cx + (0.24f * width), lobeY, r, cx, tipY, 1f);
        return p.Circle(cx - (0.24f * width), lobeY, r, color)
            .Circle(cx + (0.24f * width), lobeY, r, color)
            .Triangle(left.X, left.Y, right.X, right.Y, cx, tipY, color)
            .Triangle(cx - (0.24f * width), lobeY, cx + (0.24f * width), lobeY, cx, tipY, color);
    }

    /// <summary>A five-pointed star: a round middle with a triangle for each point.</summary>
    public static Picture Star(this Picture p, float cx, float cy, float r, Color color, float turnDegrees = 0f)
    {
        var inner = r * 0.46f;
        p.Circle(cx, cy, inner, color);
        for (var k = 0; k < 5; k++)
        {
            var tip = ((-90f + (72f * k) + turnDegrees) * MathF.PI) / 180f;
            var before = tip - (36f * MathF.PI / 180f);
            var after = tip + (36f * MathF.PI / 180f);
            p.Triangle(
                cx + (r * MathF.Cos(tip)), cy + (r * MathF.Sin(tip)),
                cx + (inner * MathF.Cos(before)), cy + (inner * MathF.Sin(before)),
                cx + (inner * MathF.Cos(after)), cy + (inner * MathF.Sin(after)),
                color);
        }

        return p;
    }

    /// <summary>A pointed leaf from <paramref name="x1"/>,<paramref name="y1"/> to its tip: two triangles back to back.</summary>
    public static Picture Leaf(this Picture p, float x1, float y1, float x2, float y2, float width, Color color)
    {
        var mx = (x1 + x2) / 2f;
        var my = (y1 + y2) / 2f;
        var dx = x2 - x1;
        var dy = y2 - y1;
        var length = MathF.Sqrt((dx * dx) + (dy * dy));
        var nx = -dy / length * width / 2f;
        var ny = dx / length * width / 2f;
        return p.Triangle(x1, y1, mx + nx, my + ny, x2, y2, color).Triangle(x1, y1, mx - nx, my - ny, x2, y2, color);
    }

    /// <summary>
    /// Lower-case <paramref name="text"/> in felt-tip strokes, its x-height <paramref name="h"/>, starting
    /// at <paramref name="x"/> on the <paramref name="baseline"/>. Only the letters the drawings use so far
    /// (a b g h i k n o p s t) have strokes; anything else leaves a gap. An h or n is a ring with its
    /// lower half covered in <paramref name="back"/>, the colour the words are written on.
    /// </summary>
    public static Picture Letters(this Picture p, string text, float x, float baseline, float h, Color ink, Color back)
    {
        var t = h * 0.22f;
        var r = h / 2f;
        var top = baseline - h;
        var tall = baseline - (h * 1.6f);
        var low = baseline + (h * 0.6f);
        var mid = baseline - r;
        foreach (var c in text)
        {
            var left = x + (t / 2f);
            var right = x + h - (t / 2f);
            var width = h;
            switch (c)
            {
                case 'a':
                    p.Ring(x + r, mid, r, t, ink).Line(right, top, right, baseline, t, ink);
                    break;
                case 'b':
                    p.Ring(x + r, mid, r, t, ink).Line(left, tall, left, baseline, t, ink);
                    break;
                case 'o':
                    p.Ring(x + r, mid, r, t, ink);
                    break;
                case 'p':
                    p.Ring(x + r, mid, r, t, ink).Line(left, top, left, low, t, ink);
                    break;
                case 'g':
                    p.Ring(x + r, mid, r, t, ink)
                        .Line(right, top, right, baseline + (h * 0.2f), t, ink)
                        .Stroke(right, baseline + (h * 0.2f), x + r, low, t, ink)
                        .Stroke(x + r, low, x + (h * 0.12f), baseline + (h * 0.38f), t, ink);
                    break;
                case 'k':
                    width = h * 0.8f;
                    p.Line(left, tall, left, baseline, t, ink)
                        .Stroke(left, mid + (h * 0.1f), x + width, top, t, ink)
                        .Stroke(x + (h * 0.3f), mid, x + width, baseline, t, ink);
                    break;
                case 'h' or 'n':
                    p.Ring(x + r, mid, r, t, ink)
                        .Rect(x + t, mid, h - (2f * t), r + t, back)
                        .Line(left, c == 'h' ? tall : top, left, baseline, t, ink)
                        .Line(right, mid, right, baseline, t, ink);
                    break;
                case 's':
                    width = h * 0.8f;
                    p.Stroke(x + (h * 0.72f), top + (h * 0.12f), x + (h * 0.3f), top + (h * 0.02f), t, ink)
                        .Stroke(x + (h * 0.3f), top + (h * 0.02f), x + (h * 0.1f), top + (h * 0.28f), t, ink)
                        .Stroke(x + (h * 0.1f), top + (h * 0.28f), x + (h * 0.7f), top + (h * 0.68f), t, ink)
                        .Stroke(x + (h * 0.7f), top + (h * 0.68f), x + (h * 0.5f), baseline - (h * 0.02f), t, ink)
                        .Stroke(x + (h * 0.5f), baseline - (h * 0.02f), x + (h * 0.06f), baseline - (h * 0.12f), t, ink);
                    break;
                case 't':
                    width = h * 0.7f;
                    p.Line(x + (h * 0.32f), tall + (h * 0.3f), x + (h * 0.32f), baseline, t, ink)
                        .Line(x, top + (t / 2f), x + width, top + (t / 2f), t, ink);
                    break;
                case 'i':
                    width = t;
                    p.Line(left, top, left, baseline, t, ink).Circle(left, top - (h * 0.38f), t * 0.65f, ink);
                    break;
                default:
                    width = h * 0.5f;
                    break;
            }

            x += width + (h * 0.3f);
        }

        return p;
    }

    /// <summary>
    /// A filled convex polygon. Every shape is drawn with a softened edge, so two triangles that only
    /// meet along an edge leave a faint seam there; the polygon is therefore laid twice, split two
    /// different ways, so that each seam of one split runs through the solid middle of the other.
    /// </summary>
    public static Picture Polygon(this Picture p, Color color, params (float X, float Y)[] corners)
    {
        var n = corners.Length;
        if (n == 4)
        {
            var (a, b, c, d) = (corners[0], corners[1], corners[2], corners[3]);
            return p.Triangle(a.X, a.Y, b.X, b.Y, c.X, c.Y, color)
                .Triangle(a.X, a.Y, c.X, c.Y, d.X, d.Y, color)
                .Triangle(a.X, a.Y, b.X, b.Y, d.X, d.Y, color)
                .Triangle(b.X, b.Y, c.X, c.Y, d.X, d.Y, color);
        }

        var mx = corners.Average(v => v.X);
        var my = corners.Average(v => v.Y);
        for (var i = 0; i < n; i++)
        {
            var (v, w) = (corners[i], corners[(i + 1) % n]);
            p.Triangle(mx, my, v.X, v.Y, w.X, w.Y, color);
        }

        for (var i = 0; i < n; i++)
        {
            var (v, w) = (corners[(i + n - 1) % n], corners[(i + 1) % n]);
            p.Triangle(mx, my, v.X, v.Y, w.X, w.Y, color);
        }

        return p;
    }

    /// <summary>
    /// The part of an ellipse that lies inside the picture's round frame (the disc of radius 0.5 about
    /// the middle): how an avatar's shoulders are cut off by the frame.
    /// </summary>
    public static Picture EllipseInDisc(this Picture p, float cx, float cy, float rx, float ry, Color color)
    {
        const int Steps = 30;
        static bool InDisc((float X, float Y) v) => ((v.X - 0.5f) * (v.X - 0.5f)) + ((v.Y - 0.5f) * (v.Y - 0.5f)) <= 0.25f + 1e-6f;
        bool InEllipse((float X, float Y) v) => (((v.X - cx) / rx) * ((v.X - cx) / rx)) + (((v.Y - cy) / ry) * ((v.Y - cy) / ry)) <= 1f + 1e-6f;
        (float X, float Y) OnEllipse(float t) => (cx + (rx * MathF.Cos(t)), cy + (ry * MathF.Sin(t)));

        var corners = new List<(float X, float Y)>();
        for (var i = 0; i < Steps; i++)
        {
            var t = i * 2f * MathF.PI / Steps;
            var next = (i + 1) * 2f * MathF.PI / Steps;
            var e = OnEllipse(t);
            if (InDisc(e))
            {
                corners.Add(e);
            }

            // Where the ellipse's edge crosses the frame, found by halving the step.
            if (InDisc(e) != InDisc(OnEllipse(next)))
            {
                var (lo, hi) = (t, next);
                for (var k = 0; k < 20; k++)
                {
                    var m = (lo + hi) / 2f;
                    (lo, hi) = InDisc(OnEllipse(m)) == InDisc(e) ? (m, hi) : (lo, m);
                }

                var crossing = OnEllipse((lo + hi) / 2f);
                var d = MathF.Sqrt(((crossing.X - 0.5f) * (crossing.X - 0.5f)) + ((crossing.Y - 0.5f) * (crossing.Y - 0.5f)));
                corners.Add((0.5f + ((crossing.X - 0.5f) * 0.5f / d), 0.5f + ((crossing.Y - 0.5f) * 0.5f / d)));
            }

            var r = (0.5f + (0.5f * MathF.Cos(t)), 0.5f + (0.5f * MathF.Sin(t)));
            if (InEllipse(r))
            {
                corners.Add(r);
            }
        }

        var mx = corners.Average(v => v.X);
        var my = corners.Average(v => v.Y);
        corners.Sort((a, b) => MathF.Atan2(a.Y - my, a.X - mx).CompareTo(MathF.Atan2(b.Y - my, b.X - mx)));
        return p.Polygon(color, [.. corners]);
    }

    /// <summary>
    /// Where a line from the tip touches a circle on its outer side (<paramref name="side"/> -1 for
    /// the left lobe, 1 for the right).
    /// </summary>
    private static (float X, float Y) OuterTangent(float cx, float cy, float r, float tipX, float tipY, float side)
    {
        var dx = tipX - cx;
        var dy = tipY - cy;
        var d = MathF.Sqrt((dx * dx) + (dy * dy));
        var toTip = MathF.Atan2(dy, dx);
        var spread = MathF.Acos(r / d);
        var a = (cx + (r * MathF.Cos(toTip + spread)), cy + (r * MathF.Sin(toTip + spread)));
        var b = (cx + (r * MathF.Cos(toTip - spread)), cy + (r * MathF.Sin(toTip - spread)));
        return (a.Item1 - b.Item1) * side > 0f ? a : b;
    }
}

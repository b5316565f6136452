using System.Numerics;
using Raylib_cs;
using Vuvud.Platform.Rendering;
using Color = Vuvud.Platform.Core.Color;
using Rl = Raylib_cs.Raylib;

namespace Vuvud.Platform.Raylib;

/// <summary>
/// Draws the 2D shapes straight into rlgl's batch. Everything goes out as quads on raylib's shapes
/// texture, as raylib's own shapes do, so a run of shapes stays one draw call; positions stay in
/// fractional pixels so moving shapes glide instead of stepping.
/// </summary>
/// <remarks>
/// Every shape is a convex outline, walked counter-clockwise as seen on screen (y down), the winding
/// raylib keeps when it culls back faces. It is filled as a fan from its centre, half a pixel inside the
/// true edge, and a one-pixel band fading to transparent runs along the edge: that is the anti-aliasing,
/// so edges are smooth whether or not the machine gives the window multisampling.
/// </remarks>
internal sealed class ShapePainter
{
    private const int MaxSteps = 128;

    /// <summary>How far a sharp corner's soft edge may reach, in pixels, before it is cut short.</summary>
    private const float MiterLimit = 2f;

    private readonly Vector2[] outline = new Vector2[MaxSteps + 8];
    private readonly Vector2[] inner = new Vector2[MaxSteps + 8];
    private readonly Vector2[] outer = new Vector2[MaxSteps + 8];
    private readonly Vector2[] edge = new Vector2[MaxSteps + 8];
    private readonly uint texture;
    private readonly Vector2 texCoord;

    public ShapePainter()
    {
        var shapes = Rl.GetShapesTexture();
        var area = Rl.GetShapesTextureRectangle();
        texture = shapes.Id;
        texCoord = new Vector2(
            (area.X + (area.Width / 2f)) / Math.Max(1, shapes.Width),
            (area.Y + (area.Height / 2f)) / Math.Max(1, shapes.Height));
    }

    /// <summary>Draws any of the filled shapes.</summary>
    public void Paint(in DrawItem d)
    {
        switch (d.Op)
        {
            case DrawOp.Rect:
                Rect(d);
                break;
            case DrawOp.RoundedRect:
                RoundedRect(d);
                break;
            case DrawOp.Ellipse:
                Ellipse(d);
                break;
            case DrawOp.Ring:
                Ring(d);
                break;
            case DrawOp.Triangle:
                Triangle(d);
                break;
        }
    }

    public void Rect(in DrawItem d)
    {
        var n = 0;
        if (d.Rotation == 0f)
        {
            n = Add(n, new(d.X, d.Y));
            n = Add(n, new(d.X, d.Y + d.H));
            n = Add(n, new(d.X + d.W, d.Y + d.H));
            n = Add(n, new(d.X + d.W, d.Y));
        }
        else
        {
            // Positive degrees turn clockwise on screen, as DrawRectanglePro does.
            var (sin, cos) = MathF.SinCos(d.Rotation * MathF.PI / 180f);
            var c = new Vector2(d.X + (d.W / 2f), d.Y + (d.H / 2f));
            var hw = d.W / 2f;
            var hh = d.H / 2f;
            n = Add(n, Turn(-hw, -hh, cos, sin, c));
            n = Add(n, Turn(-hw, hh, cos, sin, c));
            n = Add(n, Turn(hw, hh, cos, sin, c));
            n = Add(n, Turn(hw, -hh, cos, sin, c));
        }

        Fill(n, d.Y, d.H, d.Color, d.Color, Inset(d));
    }

    /// <summary>A rectangle with round corners; Color is the top and Color2 the bottom of a vertical gradient.</summary>
    public void RoundedRect(in DrawItem d)
    {
        var r = Math.Clamp(d.Radius, 0f, MathF.Min(d.W, d.H) / 2f);
        var steps = Math.Max(2, StepsFor(r) / 4);
        var n = 0;
        n = Arc(n, d.X + r, d.Y + r, r, 1.5f * MathF.PI, steps);
        n = Arc(n, d.X + r, d.Y + d.H - r, r, MathF.PI, steps);
        n = Arc(n, d.X + d.W - r, d.Y + d.H - r, r, 0.5f * MathF.PI, steps);
        n = Arc(n, d.X + d.W - r, d.Y + r, r, 0f, steps);
        Fill(n, d.Y, d.H, d.Color, d.Color2, Inset(d));
    }

    public void Ellipse(in DrawItem d)
    {
        var rx = d.W / 2f;
        var ry = d.H / 2f;
        var n = EllipseOutline(outline, d.X + rx, d.Y + ry, rx, ry, StepsFor(MathF.Max(rx, ry)));
        Fill(n, d.Y, d.H, d.Color, d.Color, Inset(d));
    }

    /// <summary>The outline of an ellipse, Radius pixels thick, drawn inside the item's box.</summary>
    public void Ring(in DrawItem d)
    {
        var rx = d.W / 2f;
        var ry = d.H / 2f;
        var t = d.Radius;
        if (t >= MathF.Min(rx, ry))
        {
            Ellipse(d);
            return;
        }

        // Four ellipses of one step count: the outer edge's soft band, the solid band, the inner edge's
        // soft band. A ring thinner than a pixel is drawn as soft bands only, fainter as it thins.
        var cx = d.X + rx;
        var cy = d.Y + ry;
        var steps = StepsFor(MathF.Max(rx, ry));
        var half = MathF.Min(0.5f, t / 2f);
        var faded = d.Color with { A = 0 };
        var core = d.Color.WithAlpha(MathF.Min(1f, t));
        EllipseOutline(outer, cx, cy, rx + 0.5f, ry + 0.5f, steps);
        EllipseOutline(outline, cx, cy, rx - half, ry - half, steps);
        Begin(core);
        Band(outline, outer, steps, core, faded);
        EllipseOutline(inner, cx, cy, rx - t + half, ry - t + half, steps);
        Band(inner, outline, steps, core, core);
        EllipseOutline(outer, cx, cy, rx - t - 0.5f, ry - t - 0.5f, steps);
        Band(outer, inner, steps, faded, core);
        End();
    }

    public void Triangle(in DrawItem d)
    {
        var a = new Vector2(d.X, d.Y);
        var b = new Vector2(d.X2, d.Y2);
        var c = new Vector2(d.X3, d.Y3);

        // A positive cross product is clockwise on screen; raylib wants counter-clockwise.
        if (Cross(b - a, c - a) > 0f)
        {
            (b, c) = (c, b);
        }

        var n = Add(Add(Add(0, a), b), c);
        Fill(n, a.Y, 0f, d.Color, d.Color, 0.5f);
    }

    /// <summary>Enough steps round a full circle that no chord strays more than a quarter pixel from the curve.</summary>
    private static int StepsFor(float radius)
    {
        var steps = (int)MathF.Ceiling(MathF.PI * MathF.Sqrt(2f * MathF.Max(radius, 1f)));
        return Math.Clamp((steps + 3) & ~3, 12, MaxSteps);
    }

    /// <summary>
    /// How far inside its edge a shape's solid part stops: half a pixel, less for a shape thinner than a
    /// pixel, whose solid part would otherwise turn inside out (it then is all soft band, as faint as thin).
    /// </summary>
    private static float Inset(in DrawItem d) => Math.Clamp(MathF.Min(d.W, d.H) / 2f, 0f, 0.5f);

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    private static Vector2 Turn(float x, float y, float cos, float sin, Vector2 c) =>
        new(c.X + (x * cos) - (y * sin), c.Y + (x * sin) + (y * cos));

    /// <summary>Appends a point to the outline, skipping one that repeats the last (where two arcs meet).</summary>
    private int Add(int n, Vector2 p)
    {
        if (n > 0 && Vector2.DistanceSquared(outline[n - 1], p) < 1e-6f)
        {
            return n;
        }

        outline[n] = p;
        return n + 1;
    }

    /// <summary>A quarter arc from <paramref name="start"/> going a quarter turn counter-clockwise on screen.</summary>
    private int Arc(int n, float cx, float cy, float r, float start, int steps)
    {
        for (var s = 0; s <= steps; s++)
        {
            // Angles grow clockwise on a y-down screen, so walking backwards is counter-clockwise.
            var (sin, cos) = MathF.SinCos(start - (0.5f * MathF.PI * s / steps));
            n = Add(n, new Vector2(cx + (r * cos), cy + (r * sin)));
        }

        // The last corner's end can land on the first corner's start.
        return n > 1 && Vector2.DistanceSquared(outline[n - 1], outline[0]) < 1e-6f ? n - 1 : n;
    }

    private static int EllipseOutline(Vector2[] into, float cx, float cy, float rx, float ry, int steps)
    {
        rx = MathF.Max(rx, 0f);
        ry = MathF.Max(ry, 0f);
        for (var s = 0; s < steps; s++)
        {
            var (sin, cos) = MathF.SinCos(-2f * MathF.PI * s / steps);
            into[s] = new Vector2(cx + (rx * cos), cy + (ry * sin));
        }

        return steps;
    }

    /// <summary>
    /// Fills the outline: its inside solid, shaded from top to bottom colour by height, and a soft band
    /// from <paramref name="inset"/> inside the edge to half a pixel outside it.
    /// </summary>
    private void Fill(int n, float top, float height, Color upper, Color lower, float inset)
    {
        if (n < 3)
        {
            return;
        }

        // The outward normal of each edge; an edge too short to have one borrows its neighbour's.
        for (var i = 0; i < n; i++)
        {
            var e = outline[(i + 1) % n] - outline[i];
            var length = e.Length();
            edge[i] = length > 1e-5f ? new Vector2(-e.Y, e.X) / length : (i > 0 ? edge[i - 1] : Vector2.Zero);
        }

        for (var i = 0; i < n; i++)
        {
            var a = edge[(i + n - 1) % n];
            var b = edge[i];

            // The corner moves along the bisector far enough that both edges move half a pixel.
            var miter = (a + b) / MathF.Max(1f + Vector2.Dot(a, b), 1f / (MiterLimit * MiterLimit));
            if (miter.LengthSquared() > MiterLimit * MiterLimit)
            {
                miter = Vector2.Normalize(miter) * MiterLimit;
            }

            inner[i] = outline[i] - (miter * inset);
            outer[i] = outline[i] + (miter * 0.5f);
        }

        var flat = upper == lower;
        var centre = Vector2.Zero;
        for (var i = 0; i < n; i++)
        {
            centre += inner[i];
        }

        centre /= n;
        Begin(upper);
        for (var i = 0; i < n; i += 2)
        {
            var p = inner[i];
            var q = inner[(i + 1) % n];
            var r = i + 2 <= n ? inner[(i + 2) % n] : q;
            if (flat)
            {
                Quad(centre, p, q, r);
            }
            else
            {
                Shade(centre, top, height, upper, lower, 1f);
                Shade(p, top, height, upper, lower, 1f);
                Shade(q, top, height, upper, lower, 1f);
                Shade(r, top, height, upper, lower, 1f);
            }
        }

        if (flat)
        {
            Band(inner, outer, n, upper, upper with { A = 0 });
        }
        else
        {
            for (var i = 0; i < n; i++)
            {
                var j = (i + 1) % n;
                Shade(inner[i], top, height, upper, lower, 1f);
                Shade(outer[i], top, height, upper, lower, 0f);
                Shade(outer[j], top, height, upper, lower, 0f);
                Shade(inner[j], top, height, upper, lower, 1f);
            }
        }

        End();
    }

    /// <summary>Quads between two outlines of equal length; the colours may differ to fade one side out.</summary>
    private static void Band(Vector2[] from, Vector2[] to, int n, Color fromColor, Color toColor)
    {
        for (var i = 0; i < n; i++)
        {
            var j = (i + 1) % n;
            Rlgl.Color4ub(fromColor.R, fromColor.G, fromColor.B, fromColor.A);
            Rlgl.Vertex2f(from[i].X, from[i].Y);
            Rlgl.Color4ub(toColor.R, toColor.G, toColor.B, toColor.A);
            Rlgl.Vertex2f(to[i].X, to[i].Y);
            Rlgl.Vertex2f(to[j].X, to[j].Y);
            Rlgl.Color4ub(fromColor.R, fromColor.G, fromColor.B, fromColor.A);
            Rlgl.Vertex2f(from[j].X, from[j].Y);
        }
    }

    private static void Shade(Vector2 p, float top, float height, Color upper, Color lower, float alpha)
    {
        var c = Color.Lerp(upper, lower, height > 0f ? (p.Y - top) / height : 0f);
        Rlgl.Color4ub(c.R, c.G, c.B, alpha >= 1f ? c.A : (byte)0);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    private void Begin(Color color)
    {
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Normal3f(0f, 0f, 1f);
        Rlgl.TexCoord2f(texCoord.X, texCoord.Y);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
    }

    private static void End()
    {
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Quad(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        Rlgl.Vertex2f(a.X, a.Y);
        Rlgl.Vertex2f(b.X, b.Y);
        Rlgl.Vertex2f(c.X, c.Y);
        Rlgl.Vertex2f(d.X, d.Y);
    }
}

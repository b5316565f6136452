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
/// Outlines are walked counter-clockwise as seen on screen (y down), the winding raylib keeps when it
/// culls back faces. Shapes are fans of quads around their centre: each quad covers two outline steps.
/// </remarks>
internal sealed class ShapePainter
{
    private const int MaxSteps = 128;

    // One outline at a time: a rounded rectangle's four corners or an ellipse's steps.
    private readonly Vector2[] outline = new Vector2[MaxSteps + 8];
    private readonly Vector2[] inner = new Vector2[MaxSteps + 8];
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

    public void Rect(in DrawItem d)
    {
        var cx = d.X + (d.W / 2f);
        var cy = d.Y + (d.H / 2f);
        var hw = d.W / 2f;
        var hh = d.H / 2f;
        Begin(d.Color);
        if (d.Rotation == 0f)
        {
            Quad(new(d.X, d.Y), new(d.X, d.Y + d.H), new(d.X + d.W, d.Y + d.H), new(d.X + d.W, d.Y));
        }
        else
        {
            // Positive degrees turn clockwise on screen, as DrawRectanglePro does.
            var (sin, cos) = MathF.SinCos(d.Rotation * MathF.PI / 180f);
            Quad(
                Turn(-hw, -hh, cos, sin, cx, cy),
                Turn(-hw, hh, cos, sin, cx, cy),
                Turn(hw, hh, cos, sin, cx, cy),
                Turn(hw, -hh, cos, sin, cx, cy));
        }

        End();
    }

    /// <summary>A rectangle with round corners; Color is the top and Color2 the bottom of a vertical gradient.</summary>
    public void RoundedRect(in DrawItem d)
    {
        var r = MathF.Min(d.Radius, MathF.Min(d.W, d.H) / 2f);
        if (r < 0.5f)
        {
            // Corners too small to see: a plain gradient quad.
            Begin(d.Color);
            Rlgl.Vertex2f(d.X, d.Y);
            Rlgl.Color4ub(d.Color2.R, d.Color2.G, d.Color2.B, d.Color2.A);
            Rlgl.Vertex2f(d.X, d.Y + d.H);
            Rlgl.Vertex2f(d.X + d.W, d.Y + d.H);
            Rlgl.Color4ub(d.Color.R, d.Color.G, d.Color.B, d.Color.A);
            Rlgl.Vertex2f(d.X + d.W, d.Y);
            End();
            return;
        }

        var steps = Math.Max(2, StepsFor(r) / 4);
        var n = 0;
        n = Arc(n, d.X + r, d.Y + r, r, r, 1.5f * MathF.PI, steps);
        n = Arc(n, d.X + r, d.Y + d.H - r, r, r, MathF.PI, steps);
        n = Arc(n, d.X + d.W - r, d.Y + d.H - r, r, r, 0.5f * MathF.PI, steps);
        n = Arc(n, d.X + d.W - r, d.Y + r, r, r, 0f, steps);
        Fan(n, new Vector2(d.X + (d.W / 2f), d.Y + (d.H / 2f)), d.Y, d.H, d.Color, d.Color2);
    }

    public void Ellipse(in DrawItem d)
    {
        var rx = d.W / 2f;
        var ry = d.H / 2f;
        var n = EllipseOutline(outline, d.X + rx, d.Y + ry, rx, ry, StepsFor(MathF.Max(rx, ry)));
        Fan(n, new Vector2(d.X + rx, d.Y + ry), d.Y, d.H, d.Color, d.Color);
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

        var cx = d.X + rx;
        var cy = d.Y + ry;
        var steps = StepsFor(MathF.Max(rx, ry));
        var n = EllipseOutline(outline, cx, cy, rx, ry, steps);
        EllipseOutline(inner, cx, cy, rx - t, ry - t, steps);
        Begin(d.Color);
        for (var i = 0; i < n; i++)
        {
            var j = (i + 1) % n;
            Quad(outline[i], outline[j], inner[j], inner[i]);
        }

        End();
    }

    public void Triangle(in DrawItem d)
    {
        var a = new Vector2(d.X, d.Y);
        var b = new Vector2(d.X2, d.Y2);
        var c = new Vector2(d.X3, d.Y3);

        // A positive cross product is clockwise on screen; raylib wants counter-clockwise.
        if (((b.X - a.X) * (c.Y - a.Y)) - ((c.X - a.X) * (b.Y - a.Y)) > 0f)
        {
            (b, c) = (c, b);
        }

        Begin(d.Color);
        Quad(a, b, c, c);
        End();
    }

    /// <summary>Enough steps round a full circle that no chord strays more than a quarter pixel from the curve.</summary>
    private static int StepsFor(float radius)
    {
        var steps = (int)MathF.Ceiling(MathF.PI * MathF.Sqrt(2f * MathF.Max(radius, 1f)));
        return Math.Clamp((steps + 3) & ~3, 12, MaxSteps);
    }

    private static Vector2 Turn(float x, float y, float cos, float sin, float cx, float cy) =>
        new(cx + (x * cos) - (y * sin), cy + (x * sin) + (y * cos));

    /// <summary>A quarter arc from <paramref name="start"/> going a quarter turn counter-clockwise on screen.</summary>
    private int Arc(int n, float cx, float cy, float rx, float ry, float start, int steps)
    {
        for (var s = 0; s <= steps; s++)
        {
            // Angles grow clockwise on a y-down screen, so walking backwards is counter-clockwise.
            var (sin, cos) = MathF.SinCos(start - (0.5f * MathF.PI * s / steps));
            outline[n++] = new Vector2(cx + (rx * cos), cy + (ry * sin));
        }

        return n;
    }

    private static int EllipseOutline(Vector2[] into, float cx, float cy, float rx, float ry, int steps)
    {
        for (var s = 0; s < steps; s++)
        {
            var (sin, cos) = MathF.SinCos(-2f * MathF.PI * s / steps);
            into[s] = new Vector2(cx + (rx * cos), cy + (ry * sin));
        }

        return steps;
    }

    /// <summary>Fills the outline from its centre, colouring each vertex by its height between top and bottom.</summary>
    private void Fan(int n, Vector2 centre, float top, float height, Color upper, Color lower)
    {
        var flat = upper == lower;
        Begin(upper);
        for (var i = 0; i < n; i += 2)
        {
            var a = outline[i];
            var b = outline[(i + 1) % n];
            var c = i + 2 <= n ? outline[(i + 2) % n] : b;
            if (flat)
            {
                Quad(centre, a, b, c);
            }
            else
            {
                Shade(centre, top, height, upper, lower);
                Shade(a, top, height, upper, lower);
                Shade(b, top, height, upper, lower);
                Shade(c, top, height, upper, lower);
            }
        }

        End();
    }

    private static void Shade(Vector2 p, float top, float height, Color upper, Color lower)
    {
        var c = Color.Lerp(upper, lower, height > 0f ? (p.Y - top) / height : 0f);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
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

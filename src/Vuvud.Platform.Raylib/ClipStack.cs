using Vuvud.Platform.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Vuvud.Platform.Raylib;

/// <summary>
/// Nested clip areas as scissor rectangles: each new clip is cut down to the one around it, and ending
/// it puts the outer one back.
/// </summary>
internal sealed class ClipStack
{
    private readonly List<PixelRect> stack = new(8);

    public void Push(in DrawItem item)
    {
        // Edges round to the nearest pixel, the way a filled shape's edge covers pixels.
        var left = (int)MathF.Round(item.X);
        var top = (int)MathF.Round(item.Y);
        var right = (int)MathF.Round(item.X + item.W);
        var bottom = (int)MathF.Round(item.Y + item.H);
        if (stack.Count > 0)
        {
            var outer = stack[^1];
            left = Math.Max(left, outer.Left);
            top = Math.Max(top, outer.Top);
            right = Math.Min(right, outer.Right);
            bottom = Math.Min(bottom, outer.Bottom);
        }

        var clip = new PixelRect(left, top, Math.Max(left, right), Math.Max(top, bottom));
        stack.Add(clip);
        Apply(clip);
    }

    public void Pop()
    {
        if (stack.Count == 0)
        {
            return;
        }

        stack.RemoveAt(stack.Count - 1);
        if (stack.Count > 0)
        {
            Apply(stack[^1]);
        }
        else
        {
            Rl.EndScissorMode();
        }
    }

    /// <summary>Ends whatever clips a frame left open, so the next frame starts unclipped.</summary>
    public void Reset()
    {
        if (stack.Count > 0)
        {
            stack.Clear();
            Rl.EndScissorMode();
        }
    }

    private static void Apply(PixelRect r) => Rl.BeginScissorMode(r.Left, r.Top, r.Right - r.Left, r.Bottom - r.Top);

    private readonly record struct PixelRect(int Left, int Top, int Right, int Bottom);
}

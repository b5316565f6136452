using Vuvud.Platform.Core;
using Vuvud.Platform.Text;

namespace Vuvud.Platform.Rendering;

public enum DrawOp : byte
{
    /// <summary>A filled rectangle X, Y, W, H, turned by Rotation degrees about its centre.</summary>
    Rect,

    /// <summary>A filled rectangle with corners of Radius pixels; Color2 is the bottom colour of a vertical gradient.</summary>
    RoundedRect,

    /// <summary>A filled ellipse inside X, Y, W, H.</summary>
    Ellipse,

    /// <summary>A filled triangle (X, Y), (X2, Y2), (X3, Y3).</summary>
    Triangle,

    /// <summary>A ring (outline of an ellipse) inside X, Y, W, H, Radius pixels thick.</summary>
    Ring,

    /// <summary>A laid-out text whose block's top-left is X, Y, drawn at Scale screen pixels per layout pixel.</summary>
    Text,

    /// <summary>A code-drawn picture stretched over X, Y, W, H at the opacity of Color's alpha.</summary>
    Picture,

    /// <summary>A camera's render texture stretched over X, Y, W, H at the opacity of Color's alpha.</summary>
    Texture,

    /// <summary>From here on, draw only inside X, Y, W, H.</summary>
    ClipBegin,

    /// <summary>Back to the clip that held before the matching ClipBegin.</summary>
    ClipEnd,
}

/// <summary>
/// One 2D drawing step, in window pixels with y growing downwards. A frame's 2D layer is a list of
/// these; the window backend draws them in order. Items are plain values so two frames can be
/// compared cheaply: an unchanged list means an unchanged picture.
/// </summary>
public struct DrawItem : IEquatable<DrawItem>
{
    public DrawOp Op;
    public float X, Y, W, H;
    public float X2, Y2, X3, Y3;
    public float Radius;
    public float Rotation;
    public float Scale;
    public Color Color;
    public Color Color2;
    public TextLayout? Text;
    public Picture? Picture;
    public RenderTexture? Texture;

    public readonly bool Equals(DrawItem o) =>
        Op == o.Op && X == o.X && Y == o.Y && W == o.W && H == o.H && X2 == o.X2 && Y2 == o.Y2 && X3 == o.X3 && Y3 == o.Y3
        && Radius == o.Radius && Rotation == o.Rotation && Scale == o.Scale && Color == o.Color && Color2 == o.Color2
        && ReferenceEquals(Text, o.Text) && ReferenceEquals(Picture, o.Picture) && ReferenceEquals(Texture, o.Texture);

    public override readonly bool Equals(object? obj) => obj is DrawItem d && Equals(d);

    public override readonly int GetHashCode() => HashCode.Combine(Op, X, Y, W, H, Color);
}

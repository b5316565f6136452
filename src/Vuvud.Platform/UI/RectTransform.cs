using System.Numerics;
using Vuvud.Platform.Core;

namespace Vuvud.Platform.UI;

/// <summary>
/// The transform of a user-interface object: a rectangle placed by anchors in its parent's
/// rectangle. Units are reference pixels of the 1080 x 1920 canvas, y growing upwards. The local
/// position of a rectangle is its anchored position: the pivot's offset from the anchor point in the
/// parent, so a child keeps its place when its parent changes size.
/// </summary>
public sealed class RectTransform : Transform
{
    public Vector2 anchorMin = new(0.5f, 0.5f);
    public Vector2 anchorMax = new(0.5f, 0.5f);
    public Vector2 pivot = new(0.5f, 0.5f);
    public Vector2 sizeDelta = new(100f, 100f);

    internal RectTransform(GameObject owner)
        : base(owner)
    {
    }

    /// <summary>Size of the parent's rectangle, or nothing when the parent is not a rectangle.</summary>
    private Vector2 ParentSize => Parent is RectTransform p ? p.rect.Size : Vector2.Zero;

    private Vector2 ParentMin => Parent is RectTransform p ? p.rect.Min : Vector2.Zero;

    /// <summary>Where the anchored position is measured from, in the parent's local space.</summary>
    public Vector2 AnchorReference()
    {
        var size = ParentSize;
        var a = Vector2.Lerp(anchorMin, anchorMax, pivot);
        return ParentMin + (a * size);
    }

    public Vector2 anchoredPosition
    {
        get => new(localPosition.X, localPosition.Y);
        set => localPosition = new Vector3(value.X, value.Y, localPosition.Z);
    }

    public override Matrix4x4 localMatrix
    {
        get
        {
            var anchor = AnchorReference();
            return Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation)
                * Matrix4x4.CreateTranslation(localPosition + new Vector3(anchor.X, anchor.Y, 0f));
        }
    }

    /// <summary>The rectangle in local space, relative to the pivot.</summary>
    public UiRect rect
    {
        get
        {
            var size = ((anchorMax - anchorMin) * ParentSize) + sizeDelta;
            return new UiRect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>Places the rectangle: anchors and pivot first, then size and anchored position.</summary>
    public RectTransform Place(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        this.anchorMin = anchorMin;
        this.anchorMax = anchorMax;
        this.pivot = pivot;
        this.sizeDelta = sizeDelta;
        this.anchoredPosition = anchoredPosition;
        return this;
    }

    /// <summary>Stretches over the whole parent, inset by the given margins.</summary>
    public RectTransform Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0) =>
        Place(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), new Vector2((left - right) / 2f, (bottom - top) / 2f), new Vector2(-left - right, -bottom - top));
}

/// <summary>An axis-aligned rectangle with its minimum corner at X, Y.</summary>
public readonly record struct UiRect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + (Width / 2f), Y + (Height / 2f));
    public float XMax => X + Width;
    public float YMax => Y + Height;

    public bool Contains(Vector2 p) => p.X >= X && p.X <= XMax && p.Y >= Y && p.Y <= YMax;

    public UiRect Intersect(UiRect o)
    {
        var x = Math.Max(X, o.X);
        var y = Math.Max(Y, o.Y);
        var xm = Math.Min(XMax, o.XMax);
        var ym = Math.Min(YMax, o.YMax);
        return new UiRect(x, y, Math.Max(0, xm - x), Math.Max(0, ym - y));
    }
}

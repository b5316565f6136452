using System.Numerics;
using Vuvud.Platform.Core;

namespace Vuvud.Platform.UI;

/// <summary>
/// A viewport onto content larger than itself: dragging or the mouse wheel moves the content, which
/// stops at its edges (it never shows empty space past them), and a flicked content glides on and
/// slows down. Put it on the viewport's object (with a <see cref="Mask"/> and a graphic to catch the
/// pointer); <see cref="content"/> is a direct child. <see cref="Block"/> holds it still for a time.
/// </summary>
public sealed class ScrollArea : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private double blockedUntil = double.NegativeInfinity;
    private bool dragging;

    public RectTransform? content;
    public bool horizontal;
    public bool vertical = true;
    public bool inertia = true;

    /// <summary>The share of its speed a gliding content keeps after one second.</summary>
    public float decelerationRate = 0.135f;

    /// <summary>Reference pixels the content moves per notch of the wheel.</summary>
    public float scrollSensitivity = 90f;

    /// <summary>The content's gliding speed, reference pixels per second.</summary>
    public Vector2 velocity;

    public bool isBlocked => World.Time.time < blockedUntil;

    /// <summary>Ignores drags and the wheel, and stops any glide, for <paramref name="seconds"/> of game time.</summary>
    public void Block(float seconds)
    {
        blockedUntil = Math.Max(blockedUntil, World.Time.time + seconds);
        velocity = Vector2.Zero;
        dragging = false;
    }

    public void Unblock() => blockedUntil = double.NegativeInfinity;

    /// <summary>0 with the content's bottom in view, 1 with its top in view (1 when it all fits).</summary>
    public float verticalNormalizedPosition
    {
        get
        {
            var (lo, hi) = Range(1);
            return hi - lo < 1e-3f ? 1f : 1f - ((Offset(1) - lo) / (hi - lo));
        }

        set
        {
            var (lo, hi) = Range(1);
            MoveTo(1, lo + ((1f - Math.Clamp(value, 0f, 1f)) * (hi - lo)));
        }
    }

    /// <summary>Moves the content by a distance in reference pixels, as far as its edges allow.</summary>
    public void ScrollBy(Vector2 distance)
    {
        if (content == null)
        {
            return;
        }

        if (horizontal)
        {
            MoveTo(0, Offset(0) + distance.X);
        }

        if (vertical)
        {
            MoveTo(1, Offset(1) + distance.Y);
        }
    }

    public void OnBeginDrag(PointerEventData e)
    {
        dragging = !isBlocked;
        velocity = Vector2.Zero;
    }

    public void OnDrag(PointerEventData e)
    {
        if (!dragging || isBlocked)
        {
            return;
        }

        var before = content?.anchoredPosition ?? Vector2.Zero;
        ScrollBy(e.canvasDelta);
        var dt = World.Time.unscaledDeltaTime;
        if (dt > 0f && content != null)
        {
            // The glide starts at the speed of the last moments of the drag.
            velocity = Vector2.Lerp(velocity, (content.anchoredPosition - before) / dt, 0.5f);
        }
    }

    public void OnEndDrag(PointerEventData e)
    {
        dragging = false;
        if (!inertia || isBlocked)
        {
            velocity = Vector2.Zero;
        }
    }

    public void OnScroll(PointerEventData e)
    {
        if (!isBlocked)
        {
            // The wheel turned away from the player shows what is above.
            ScrollBy(new Vector2(0f, -e.scrollDelta * scrollSensitivity));
        }
    }

    protected internal override void Update()
    {
        if (dragging || velocity == Vector2.Zero || content == null)
        {
            return;
        }

        if (isBlocked)
        {
            velocity = Vector2.Zero;
            return;
        }

        var dt = Time.unscaledDeltaTime;
        var before = content.anchoredPosition;
        ScrollBy(velocity * dt);
        var moved = content.anchoredPosition - before;

        // Stopped by an edge: that way the glide is over.
        velocity = new Vector2(MathF.Abs(moved.X) < 1e-4f ? 0f : velocity.X, MathF.Abs(moved.Y) < 1e-4f ? 0f : velocity.Y);
        velocity *= MathF.Pow(decelerationRate, dt);
        if (velocity.LengthSquared() < 1f)
        {
            velocity = Vector2.Zero;
        }
    }

    private float Offset(int axis) => content == null ? 0f : axis == 0 ? content.anchoredPosition.X : content.anchoredPosition.Y;

    /// <summary>The anchored positions along an axis that keep the content covering the viewport.</summary>
    private (float Low, float High) Range(int axis)
    {
        if (content == null)
        {
            return (0f, 0f);
        }

        var view = gameObject.rectTransform.rect;
        var c = content.rect;
        var at = content.AnchorReference() + content.anchoredPosition;
        var offset = Offset(axis);
        float viewMin, viewMax, contentMin, contentMax;
        if (axis == 0)
        {
            (viewMin, viewMax, contentMin, contentMax) = (view.X, view.XMax, at.X + c.X, at.X + c.XMax);
        }
        else
        {
            (viewMin, viewMax, contentMin, contentMax) = (view.Y, view.YMax, at.Y + c.Y, at.Y + c.YMax);
        }

        // Content shorter than the viewport rests at the viewport's top (or left).
        var alignStart = axis == 0 ? offset + (viewMin - contentMin) : offset + (viewMax - contentMax);
        if (contentMax - contentMin <= viewMax - viewMin)
        {
            return (alignStart, alignStart);
        }

        return (offset + (viewMax - contentMax), offset + (viewMin - contentMin));
    }

    private void MoveTo(int axis, float target)
    {
        if (content == null)
        {
            return;
        }

        var (lo, hi) = Range(axis);
        var p = content.anchoredPosition;
        var v = Math.Clamp(target, lo, hi);
        content.anchoredPosition = axis == 0 ? p with { X = v } : p with { Y = v };
    }
}

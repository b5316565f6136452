using System.Numerics;

namespace Vuvud.Platform.UI;

/// <summary>
/// What a canvas element hears of the pointer. One instance is reused for every event, so a handler
/// reads it during the call and keeps nothing of it.
/// </summary>
public sealed class PointerEventData
{
    /// <summary>Where the pointer is, in window pixels (y down).</summary>
    public Vector2 position { get; internal set; }

    /// <summary>Where the button went down, in window pixels.</summary>
    public Vector2 pressPosition { get; internal set; }

    /// <summary>How far the pointer moved since the last event, in window pixels.</summary>
    public Vector2 delta { get; internal set; }

    /// <summary>The same movement in reference pixels of the canvas (y up).</summary>
    public Vector2 canvasDelta { get; internal set; }

    /// <summary>The mouse wheel's turn in notches (scroll events only).</summary>
    public float scrollDelta { get; internal set; }
}

/// <summary>The button went down over the element (or a child of it that has no handler of its own).</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData e);
}

/// <summary>The button came up after going down over the element, wherever the pointer is.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData e);
}

/// <summary>The pointer moved past the drag threshold while held after a press on the element.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData e);
}

/// <summary>Every frame the held pointer moves during a drag, with the movement.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData e);
}

/// <summary>The drag ended: the button came up.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData e);
}

/// <summary>The mouse wheel turned over the element.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData e);
}

using Vuvud.Platform.Core;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Dating;

/// <summary>
/// Dragging the chat area, or turning the mouse wheel over it, moves the message canvas to read older
/// bubbles; only while the chat waits for the player and no one is typing.
/// </summary>
public sealed class Scroll : Component, IDragHandler, IScrollHandler
{
    /// <summary>Canvas pixels one notch of the mouse wheel moves the chat.</summary>
    public const float WheelStep = 90f;

    public bool isScrolling;
    public float scrollValue;

    protected override bool WantsFrameCalls => false;

    public void OnDrag(PointerEventData e) => Move(e.canvasDelta.Y);

    // Turning the wheel up reads back, as dragging the bubbles down does.
    public void OnScroll(PointerEventData e) => Move(-e.scrollDelta * WheelStep);

    private void Move(float value)
    {
        if (ChatManager.instance is not { bBackButton: true } chat || (chat.typing?.ActiveSelf ?? false))
        {
            return;
        }

        scrollValue = value;
        MessageCanvas.instance?.Scroll(value);
    }
}

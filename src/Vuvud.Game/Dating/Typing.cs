using Vuvud.Platform.Core;

namespace Vuvud.Game.Dating;

/// <summary>The contact's typing indicator: each time it shows, the canvas makes room for a one-line bubble.</summary>
public sealed class Typing : Component
{
    /// <summary>A bubble whose mapping and measured height give the room the indicator takes.</summary>
    public UIPrintedMessage? firstPrintedMessage;

    protected override void OnEnable()
    {
        if (firstPrintedMessage != null)
        {
            MessageCanvas.instance?.Elevate(firstPrintedMessage.SlideFor(firstPrintedMessage.y), false);
        }
    }
}

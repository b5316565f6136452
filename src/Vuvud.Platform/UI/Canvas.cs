using Vuvud.Platform.Core;

namespace Vuvud.Platform.UI;

/// <summary>
/// The root of a user-interface tree, 1080 x 1920 reference pixels, scaled to the window and
/// letterboxed. A canvas below another one starts a new drawing layer: its shapes and texts are drawn
/// after everything before it, so a panel covers the chat beneath it.
/// </summary>
public sealed class Canvas : Component
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;

    /// <summary>Canvases draw in this order; equal orders keep their creation order.</summary>
    public int sortingOrder;

    protected internal override bool WantsFrameCalls => false;

    protected internal override void Awake()
    {
        if (transform.Parent == null)
        {
            World.Ui.Add(this);
        }
    }

    protected internal override void OnDestroy() => World.Ui.Remove(this);
}

using System.Numerics;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Meta;

/// <summary>
/// Keeps a user-interface element over a point of the 3D world as the camera sees it (the runner's
/// floating counter above Vuvud's head). The element is anchored at the canvas's bottom left.
/// </summary>
public sealed class ScreenAnchor : Component
{
    public Transform? target;
    public Vector3 offset;
    public Camera? view;

    protected override void LateUpdate()
    {
        if (target == null || view == null || !target.gameObject.IsAlive)
        {
            return;
        }

        var screen = view.WorldToScreenPoint(target.position + offset);
        gameObject.rectTransform.anchoredPosition = World.Ui.ScreenToCanvas(new Vector2(screen.X, screen.Y));
    }
}

using System.Numerics;
using Vuvud.Platform.Core;

namespace Vuvud.Game.Flow;

/// <summary>A panel's close button: the panel shrinks to nothing (it stays in the scene to be shown again).</summary>
public sealed class CloseRVPanel : Component
{
    protected override bool WantsFrameCalls => false;

    public void ClosePanel() => transform.localScale = Vector3.Zero;
}

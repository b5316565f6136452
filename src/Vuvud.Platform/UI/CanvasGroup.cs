using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;

namespace Vuvud.Platform.UI;

/// <summary>Fades an object and everything under it; with interactable off its buttons ignore touches.</summary>
public sealed class CanvasGroup : Component, IFadeable
{
    public float alpha { get; set; } = 1f;

    public bool interactable = true;
    public bool blocksRaycasts = true;

    protected internal override bool WantsFrameCalls => false;
}

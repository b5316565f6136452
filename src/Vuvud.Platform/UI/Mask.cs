using Vuvud.Platform.Core;

namespace Vuvud.Platform.UI;

/// <summary>Clips everything under its object to its object's rectangle (or to another object's).</summary>
public sealed class Mask : Component
{
    /// <summary>When set, the clip follows this object's rectangle instead of the mask's own.</summary>
    public RectTransform? region;

    protected internal override bool WantsFrameCalls => false;
}

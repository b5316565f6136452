using Vuvud.Platform.Core;

namespace Vuvud.Platform.UI;

/// <summary>Clips everything under its object to its object's rectangle.</summary>
public sealed class Mask : Component
{
    protected internal override bool WantsFrameCalls => false;
}

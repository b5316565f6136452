using Vuvud.Game.Characters;
using Vuvud.Platform.Core;

namespace Vuvud.Game.Story;

/// <summary>
/// Marks a phone Vuvud can hold. The one marked main (a worn phone case brings its own) becomes the
/// phone her controller shows and hides.
/// </summary>
public sealed class Phone : Component
{
    public bool isMainPhone;

    protected override bool WantsFrameCalls => false;

    protected override void Start()
    {
        if (isMainPhone && VuvudAnimCtrl.vuvudAnimCtrl is { } vuvud)
        {
            vuvud.phone = gameObject;
        }
    }
}

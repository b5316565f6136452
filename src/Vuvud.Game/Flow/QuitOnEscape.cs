using Vuvud.Platform.Core;
using Vuvud.Platform.Input;

namespace Vuvud.Game.Flow;

/// <summary>Escape closes the game from a top-level screen.</summary>
public sealed class QuitOnEscape : Component
{
    protected override void Update()
    {
        if (World.Input.GetKeyDown(Key.Escape))
        {
            World.Quit();
        }
    }
}

using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Characters;

/// <summary>The meshes of a hair style that take the worn hair colour (not its ties and clips).</summary>
public sealed class HairLocks : Component
{
    public List<MeshRenderer> locks = [];

    protected override bool WantsFrameCalls => false;

    public void Dye(Color color)
    {
        foreach (var l in locks)
        {
            l.color = color;
        }
    }
}

using System.Numerics;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.MiniGames;

/// <summary>The drag the table games share: the object follows the finger at its depth on screen, just above the table.</summary>
public static class TableDrag
{
    /// <summary>The height a dragged object is carried at.</summary>
    public const float CarryHeight = 0.145f;

    public static void Follow(Transform t, Vector2 pointer)
    {
        if (Camera.main is not { } camera)
        {
            return;
        }

        var depth = camera.WorldToScreenPoint(t.position).Z;
        var p = camera.ScreenToWorldPoint(pointer, depth);
        t.position = p with { Y = CarryHeight };
    }
}

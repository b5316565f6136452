using Vuvud.Platform.Core;
using Vuvud.Platform.Logging;

namespace Vuvud.Game.MiniGames.Props;

/// <summary>
/// A tester's aid placed in a scene: each time it is enabled it may wipe the whole save and may set
/// the level number, so a scene can be tried from a known start.
/// </summary>
public sealed class DeletePrefab : Component
{
    public int level;
    public bool deleteAllPrefabs;

    protected override bool WantsFrameCalls => false;

    protected override void OnEnable()
    {
        if (deleteAllPrefabs)
        {
            World.Progress.DeleteAll();
            Log.Info("DeletePrefab: every saved key deleted");
        }

        if (level != 0)
        {
            World.Progress.Level = level;
        }
    }
}

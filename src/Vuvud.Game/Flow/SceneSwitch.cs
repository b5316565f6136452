using Vuvud.Platform.Core;
using Vuvud.Platform.Input;
using Vuvud.Platform.Logging;

namespace Vuvud.Game.Flow;

/// <summary>Tester keys: 1 opens the structure test scene, Escape quits the game.</summary>
public sealed class SceneSwitch : Component
{
    public const string StructureScene = "Structure_01";

    protected override void Update()
    {
        if (World.Input.GetKeyDown(Key.One))
        {
            // The structure scene is a tester's scene that a build may leave out.
            if (World.Scenes.Exists(StructureScene))
            {
                World.Scenes.LoadScene(StructureScene);
            }
            else
            {
                Log.Info($"Scene switch: '{StructureScene}' is not in this build.");
            }
        }

        if (World.Input.GetKeyDown(Key.Escape))
        {
            World.Quit();
        }
    }
}

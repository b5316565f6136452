using Vuvud.Game.Content;
using Vuvud.Game.Scenes;
using Vuvud.Platform.Core;

namespace Vuvud.Game;

/// <summary>Puts the game into a world: its scenes, then the first scene, which loads on the next frame.</summary>
public static class VuvudGame
{
    public static void Install(World world, GameContent content)
    {
        world.Services.Set(content.Items);
        GameScenes.Register(world, content);
        world.Scenes.LoadScene(GameScenes.First);
    }
}

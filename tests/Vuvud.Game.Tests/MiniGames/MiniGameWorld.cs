using Vuvud.Game.Flow;
using Vuvud.Game.MiniGames;
using Vuvud.Game.Services;
using Vuvud.Platform.Core;
using Vuvud.Platform.Hosting;
using static Vuvud.Game.Tests.Script;

namespace Vuvud.Game.Tests.MiniGames;

/// <summary>
/// One of the game's mini-game scenes on a stepped clock, opened at level 9 of a nine-level catalogue
/// whose story scenes are "Level_S1" to "Level_S9", with the ad manager kept across scenes.
/// </summary>
internal sealed class MiniGameWorld
{
    public const int Level = 9;

    public MiniGameWorld(string scene, int seed = 1)
    {
        Store.SetInt(Progress.LevelKey, Level);
        var levels = new LevelsData();
        for (var i = 1; i <= Level; i++)
        {
            var c = Conversation([Says("Hey, it's S" + i, Good("Hi!"))]);
            c.scene = "S" + i;
            c.contactName = "S" + i;
            levels.levels.Add(new Level { conversation = c });
        }

        Fixture = GameFixture.Game(levels, Store, seed: seed);
        new GameObject("AdManager").AddComponent<AdManager>();
        World.Scenes.LoadScene(scene);
        Host.Step(2); // the load, then the scene's first frame
        Store.Writes.Clear();
    }

    public DuelWorld.WatchedStore Store { get; } = new();

    public GameFixture Fixture { get; }
    public World World => Fixture.World;
    public HeadlessHost Host => Fixture.Host;
    public string Scene => Fixture.Scene;
    public float Now => World.Time.timeSinceLevelLoad;

    public MiniGameGeneralManager Frame => MiniGameGeneralManager.miniGameGeneralManager!;

    public bool Won => Frame.nextPanel!.activeInHierarchy;

    public T Find<T>() where T : Component => World.FindObjectOfType<T>()!;

    public void Hold() => World.Input.PressPointer(new System.Numerics.Vector2(270f, 400f));

    public void Release() => World.Input.ReleasePointer(new System.Numerics.Vector2(270f, 400f));
}

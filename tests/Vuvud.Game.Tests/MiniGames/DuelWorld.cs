using Vuvud.Game.Flow;
using Vuvud.Game.MiniGames;
using Vuvud.Game.Scenes;
using Vuvud.Game.Services;
using Vuvud.Platform.Core;
using Vuvud.Platform.Hosting;
using Vuvud.Platform.Prefs;
using Vuvud.Platform.Services;
using static Vuvud.Game.Tests.Script;

namespace Vuvud.Game.Tests.MiniGames;

/// <summary>
/// The real bottle duel scene on a stepped clock, reached at level 5 of a five-level catalogue whose
/// story scenes are "Level_S1" to "Level_S5", with the ad manager kept across scenes as the game keeps it.
/// Every scene load and every write to the save is noted.
/// </summary>
internal sealed class DuelWorld
{
    public const int Level = 5;
    public const int Money = 120;

    public DuelWorld(int seed = 1)
    {
        Store.SetInt(Progress.LevelKey, Level);
        Store.SetInt(Progress.MoneyKey, Money);
        var levels = new LevelsData();
        for (var i = 1; i <= Level; i++)
        {
            var c = Conversation([Says("Hey, it's S" + i, Good("Hi!"))]);
            c.scene = "S" + i;
            c.contactName = "S" + i;
            levels.levels.Add(new Level { conversation = c });
        }

        Fixture = GameFixture.Game(levels, Store, seed: seed);
        var content = Fixture.Content;

        // Registered by the game once the duel is wired into its scene list.
        if (!World.Scenes.Exists(BottleDuelScene.Name))
        {
            World.Scenes.Register(BottleDuelScene.Name, _ => BottleDuelScene.Build(content));
        }

        new GameObject("AdManager").AddComponent<AdManager>();
        World.Scenes.SceneLoaded += s => Loads.Add(s.name);
        World.Scenes.LoadScene(BottleDuelScene.Name);
        Host.Step(2); // the load, then the scene's first frame
        Store.Writes.Clear();
    }

    public WatchedStore Store { get; } = new();

    public GameFixture Fixture { get; }
    public RecordedServices Services => Fixture.Services;
    public World World => Fixture.World;
    public HeadlessHost Host => Fixture.Host;
    public List<string> Loads { get; } = [];

    public string Scene => Fixture.Scene;

    public BottleShakingManager Duel => World.FindObjectOfType<BottleShakingManager>()!;

    public MiniGameGeneralManager Frame => MiniGameGeneralManager.miniGameGeneralManager!;

    public float Now => World.Time.timeSinceLevelLoad;

    /// <summary>Waits for the rules card, presses its start as a player does, and returns once Vuvud shakes.</summary>
    public DuelWorld Started()
    {
        Host.RunFor(BottleDuelScene.RulesSeconds); // the clouds clear and the card comes in
        Host.Tap(StartButton);
        Assert.True(Host.RunUntil(() => Duel.isShaking, 1f), "the duel never started");
        return this;
    }

    public Platform.UI.Button StartButton => Duel.rulesCard!.GetComponentInChildren<Platform.UI.Button>()!;

    /// <summary>Runs until someone is shaking the bottle in the given hands.</summary>
    public void RunUntilShaking(bool vuvud) =>
        Assert.True(Host.RunUntil(() => Duel.isShaking && Duel.isInVuvudHand == vuvud, 15f), "nobody took the bottle");

    /// <summary>Presses done whenever Justin holds the bottle, until it bursts.</summary>
    public void PassBackAtOnce() => Assert.True(Host.RunUntil(() =>
    {
        if (Duel.doneButton!.activeInHierarchy)
        {
            Done();
        }

        return Duel.isFinished;
    }, 120f), "the bottle never burst");

    public void Done() => Assert.True(Duel.doneButton!.GetComponent<Platform.UI.Button>()!.Click(), "done could not be pressed");

    /// <summary>A memory save that notes every key written or deleted.</summary>
    public sealed class WatchedStore : IPreferenceStore
    {
        private readonly MemoryPreferenceStore inner = new();

        public List<string> Writes { get; } = [];

        public string? Location => null;

        public bool HasKey(string key) => inner.HasKey(key);

        public int GetInt(string key, int defaultValue = 0) => inner.GetInt(key, defaultValue);

        public float GetFloat(string key, float defaultValue = 0f) => inner.GetFloat(key, defaultValue);

        public string GetString(string key, string defaultValue = "") => inner.GetString(key, defaultValue);

        public void SetInt(string key, int value)
        {
            Writes.Add(key);
            inner.SetInt(key, value);
        }

        public void SetFloat(string key, float value)
        {
            Writes.Add(key);
            inner.SetFloat(key, value);
        }

        public void SetString(string key, string value)
        {
            Writes.Add(key);
            inner.SetString(key, value);
        }

        public void DeleteKey(string key)
        {
            Writes.Add(key);
            inner.DeleteKey(key);
        }

        public void DeleteAll()
        {
            Writes.Add("*");
            inner.DeleteAll();
        }

        public void Dispose() => inner.Dispose();
    }
}

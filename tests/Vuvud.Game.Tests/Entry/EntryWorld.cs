using Vuvud.Game.Characters;
using Vuvud.Game.Flow;
using Vuvud.Game.Scenes;
using Vuvud.Game.Story;
using Vuvud.Platform.Core;
using Vuvud.Platform.Hosting;
using Vuvud.Platform.Prefs;
using Vuvud.Platform.Services;
using static Vuvud.Game.Tests.Script;

namespace Vuvud.Game.Tests.Entry;

/// <summary>
/// The game started from its first scene on a stepped clock, over a small catalogue, with two scenes
/// of its own: "RewardRoom" (a level's progression manager and the return-reward panel; the levels open
/// it as their pre-scene) and "CoverRoom" (a story level's conversation, Vuvud and the cloud cover), which
/// also stands in for any other scene named that the game does not have yet.
/// </summary>
internal sealed class EntryWorld
{
    public const string RewardRoom = "RewardRoom";
    public const string CoverRoom = "CoverRoom";

    public EntryWorld(LevelsData levels, IPreferenceStore store, FixedClock clock, params string[] extraScenes)
        : this(levels, store, clock, false, extraScenes)
    {
    }

    /// <summary>With <c>firstLaunchLoadsLevel</c> the reward room moves on to the level at a first launch, as a scene that is not the level would.</summary>
    public EntryWorld(LevelsData levels, IPreferenceStore store, FixedClock clock, bool firstLaunchLoadsLevel, params string[] extraScenes)
    {
        Clock = clock;
        Fixture = GameFixture.Game(levels, store, clock);
        var content = Fixture.Content;
        World.Scenes.Register(RewardRoom, _ =>
        {
            Fixture.Manager();
            DailyRewardPanel.Build().firstLaunchLoadsLevel = firstLaunchLoadsLevel;
        });
        World.Scenes.Register(CoverRoom, _ => Story());
        foreach (var name in extraScenes.Where(n => !World.Scenes.Exists(n)))
        {
            World.Scenes.Register(name, _ => Story());
        }

        // Registered by the game once the screen is wired into its scene list.
        if (!World.Scenes.Exists(ContactSelectionScene.Name))
        {
            World.Scenes.Register(ContactSelectionScene.Name, _ => ContactSelectionScene.Build(content));
        }
    }

    public GameFixture Fixture { get; }
    public IPreferenceStore Store => Fixture.Store;
    public FixedClock Clock { get; }
    public World World => Fixture.World;
    public HeadlessHost Host => Fixture.Host;

    /// <summary>The launch's log lines.</summary>
    public IReadOnlyList<string> Log => Fixture.Log.Lines;

    public string Scene => Fixture.Scene;

    /// <summary>Runs the first frames of a launch: first scene, entry, the level's scene and its start.</summary>
    public EntryWorld Launch()
    {
        Host.Step(6);
        return this;
    }

    /// <summary>Loads a scene and runs its first frame.</summary>
    public EntryWorld Open(string scene)
    {
        World.Scenes.LoadScene(scene);
        Host.Step(2);
        return this;
    }

    public static Conversation Talk(string contact, string scene, string preScene = "", string avatar = "avatar_rocco")
    {
        var c = Conversation([Says("Hi, " + contact + " here", Good("Hi!"))]);
        c.contactName = contact;
        c.contactProfile = avatar;
        c.scene = scene;
        c.preScene = preScene;
        return c;
    }

    public static LevelsData Levels(int count, Func<int, Level> level)
    {
        var data = new LevelsData();
        for (var i = 1; i <= count; i++)
        {
            data.levels.Add(level(i));
        }

        return data;
    }

    /// <summary>What the cover works with in a story level: the conversation, Vuvud, and the cover itself.</summary>
    private void Story()
    {
        Fixture.Manager();
        var game = new GameObject("Conversation").AddComponent<GameManager>();
        new GameObject("Vuvud").AddComponent<VuvudAnimCtrl>();
        game.cloudText = CloudCover.Build().DayLabel;
    }
}

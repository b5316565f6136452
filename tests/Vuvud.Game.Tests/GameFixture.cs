using Vuvud.Game.Content;
using Vuvud.Game.Flow;
using Vuvud.Platform.Audio;
using Vuvud.Platform.Core;
using Vuvud.Platform.Hosting;
using Vuvud.Platform.Logging;
using Vuvud.Platform.Prefs;
using Vuvud.Platform.Services;

namespace Vuvud.Game.Tests;

/// <summary>
/// The game's world on a stepped clock, as every game test starts it: the repository's content (fonts,
/// settings) with a catalogue of the test's own, a memory save unless one is given, a fixed clock, the
/// recorded outside services and the world's log kept. <see cref="Game"/> installs the game's scenes and
/// opens the first; <see cref="Bare"/> leaves the scenes to the test.
/// </summary>
internal sealed class GameFixture
{
    public static readonly DateTime DefaultNow = new(2026, 3, 1, 9, 0, 0);

    private GameFixture(LevelsData? levels, bool installGame, IPreferenceStore? store, IClock? clock, int seed, IAudioDevice? audio, IRemoteConfigService? remoteConfig)
    {
        Store = store ?? new MemoryPreferenceStore();
        Clock = clock ?? new FixedClock(DefaultNow);
        Content = new GameContent(levels ?? new LevelsData(), GameSettings.Load(Tests.Content.RepoRoot.ContentDir), Tests.Content.RepoRoot.ContentDir)
        {
            Items = ItemReader.Load(Tests.Content.RepoRoot.ContentDir),
        };
        var logger = new Logger();
        logger.AddSink(Log);
        World = installGame
            ? GameWorld.Create(Content, Store, Clock, Services, audio, seed, remoteConfig: remoteConfig, log: logger)
            : GameWorld.Prepare(Content.Directory, Store, Clock, Services, audio, seed, remoteConfig: remoteConfig, log: logger);
        World.Services.Set(Content.Items);
        Host = new HeadlessHost(World);
    }

    /// <summary>The whole game over <paramref name="levels"/>; its first scene loads in the first frame.</summary>
    public static GameFixture Game(LevelsData levels, IPreferenceStore? store = null, IClock? clock = null, int seed = 1) =>
        new(levels, true, store, clock, seed, null, null);

    /// <summary>The game's world and services without its scenes, for a test that registers its own.</summary>
    public static GameFixture Bare(LevelsData? levels = null, IPreferenceStore? store = null, IClock? clock = null, IAudioDevice? audio = null, IRemoteConfigService? remoteConfig = null) =>
        new(levels, false, store, clock, 1, audio, remoteConfig);

    public IPreferenceStore Store { get; }
    public IClock Clock { get; }
    public GameContent Content { get; }
    public RecordedServices Services { get; } = new();
    public World World { get; }
    public HeadlessHost Host { get; }
    public MemoryLogSink Log { get; } = new();

    public string Scene => World.Scenes.ActiveScene.name;

    /// <summary>True when a logged line ends with <paramref name="message"/>.</summary>
    public bool Logged(string message) => Log.Lines.Any(l => l.EndsWith(" " + message, StringComparison.Ordinal));

    /// <summary>Loads a scene and runs <paramref name="frames"/> frames: the load, then its first frame.</summary>
    public void Open(string scene, int frames = 2)
    {
        World.Scenes.LoadScene(scene);
        Host.Step(frames);
    }

    /// <summary>A story level's progression manager over this fixture's catalogue, showing no adverts.</summary>
    public GeneralManager Manager()
    {
        var general = new GameObject("Managers").AddComponent<GeneralManager>();
        general.levelsData = Content.Levels;
        general.ShowAd = false;
        return general;
    }
}

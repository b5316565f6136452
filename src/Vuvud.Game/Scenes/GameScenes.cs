using Vuvud.Game.Characters;
using Vuvud.Game.Content;
using Vuvud.Game.Flow;
using Vuvud.Game.Services;
using Vuvud.Platform.Core;

namespace Vuvud.Game.Scenes;

/// <summary>Registers every scene of the game, in build order.</summary>
public static class GameScenes
{
    public const string First = "AbsoluteEntry";
    public const string Entry = "Entry";
    public const string LevelPrefix = "Level_";

    /// <summary>Every mini-game scene, by its number; the tester panel opens each one.</summary>
    public static readonly string[] MiniGames =
    [
        BottleDuelScene.Name, MatchingPairsScene.Name, BonnieStuckScene.Name, BallSortingScene.Name, BreakItScene.Name,
        RockPaperScene.Name, DressingScene.Name, CharadesScene.Name, LlamaScene.Name, PopItScene.Name,
        BathScene.Name, KissingScene.Name, CleaningScene.Name,
    ];

    /// <summary>The staged scenes of the break-up chain, in the order they follow each other.</summary>
    public static readonly string[] BreakUpChain = [BreakingUpScene.Name, TortureRoomScene.Name, ArrestCinematicScene.Name];

    /// <summary>The scenes content may name; every "Level_" scene comes from one builder.</summary>
    public static ContentRules Rules() => new()
    {
        KnownScenes = new HashSet<string>([First, Entry, ContactSelectionScene.Name, ClosingCardScene.Name, .. MiniGames, DecorationRoomScene.Name, DecorationRoomScene.CompletedName, RunnerScene.Name, .. BreakUpChain]),
        KnownCloudAnimations = CloudCover.OpeningStates,
        SceneFamilies = [LevelPrefix],
        KnownIntroAnimations = VuvudController.CustomIntros,
    };

    public static void Register(World world, GameContent content)
    {
        // Scenes read the content when they are built, so a live reload reaches the next scene load.
        var live = new LiveContent(content);
        world.Services.Set(live);
        world.Scenes.Register(First, _ => BuildFirst(live.Current));
        world.Scenes.Register(Entry, _ => BuildEntry(live.Current));
        world.Scenes.Register(ContactSelectionScene.Name, _ => ContactSelectionScene.Build(live.Current));
        world.Scenes.Register(ClosingCardScene.Name, _ => ClosingCardScene.Build(live.Current));
        world.Scenes.Register(BottleDuelScene.Name, _ => BottleDuelScene.Build(live.Current));
        world.Scenes.Register(MatchingPairsScene.Name, _ => MatchingPairsScene.Build(live.Current));
        world.Scenes.Register(BonnieStuckScene.Name, _ => BonnieStuckScene.Build(live.Current));
        world.Scenes.Register(BallSortingScene.Name, _ => BallSortingScene.Build(live.Current));
        world.Scenes.Register(BreakItScene.Name, _ => BreakItScene.Build(live.Current));
        world.Scenes.Register(RockPaperScene.Name, _ => RockPaperScene.Build(live.Current));
        world.Scenes.Register(DressingScene.Name, _ => DressingScene.Build(live.Current));
        world.Scenes.Register(CharadesScene.Name, _ => CharadesScene.Build(live.Current));
        world.Scenes.Register(LlamaScene.Name, _ => LlamaScene.Build(live.Current));
        world.Scenes.Register(PopItScene.Name, _ => PopItScene.Build(live.Current));
        world.Scenes.Register(BathScene.Name, _ => BathScene.Build(live.Current));
        world.Scenes.Register(KissingScene.Name, _ => KissingScene.Build(live.Current));
        world.Scenes.Register(CleaningScene.Name, _ => CleaningScene.Build(live.Current));
        world.Scenes.Register(DecorationRoomScene.Name, _ => DecorationRoomScene.Build(live.Current));
        world.Scenes.Register(DecorationRoomScene.CompletedName, _ => DecorationRoomScene.Build(live.Current, completed: true));
        world.Scenes.Register(RunnerScene.Name, _ => RunnerScene.Build(live.Current));
        world.Scenes.Register(BreakingUpScene.Name, _ => BreakingUpScene.Build(live.Current));
        world.Scenes.Register(TortureRoomScene.Name, _ => TortureRoomScene.Build(live.Current));
        world.Scenes.Register(ArrestCinematicScene.Name, _ => ArrestCinematicScene.Build(live.Current));
        world.Scenes.RegisterPrefix(LevelPrefix, name => LevelScene.Build(live.Current, name[LevelPrefix.Length..]));
        world.Scenes.Register(Structure01Scene.Name, _ => Structure01Scene.Build());
        world.Scenes.Register(PreviewCheckScene.Name, _ => PreviewCheckScene.Build());
    }

    /// <summary>
    /// Starts a freshly made game in <paramref name="scene"/> instead of the entry (a tester's switch):
    /// the first scene still makes what lives for the whole run, but hands over to that scene.
    /// </summary>
    public static void StartIn(World world, string scene)
    {
        if (!world.Scenes.Exists(scene))
        {
            throw new ArgumentException($"There is no scene '{scene}'.", nameof(scene));
        }

        void OnLoaded(Scene loaded)
        {
            if (loaded.name != First)
            {
                return;
            }

            world.Scenes.SceneLoaded -= OnLoaded;
            if (world.FindObjectOfType<AbsoluteEntry>() is { } entry)
            {
                entry.enabled = false;
            }

            world.Scenes.LoadScene(scene);
        }

        world.Scenes.SceneLoaded += OnLoaded;
    }

    private static void BuildFirst(GameContent content)
    {
        // Kept for the whole run: the reminder banner and the consent settings.
        NotificationBanner.Create();
        new GameObject("TrackingConsent").AddComponent<TrackingConsent>().settings = content.Consent;

        var go = new GameObject("AbsoluteEntry");
        go.AddComponent<AbsoluteEntry>();
        var ads = new GameObject("AdManager").AddComponent<AdManager>();
        ads.AppKey = content.Settings.AdAppKey;
        ads.mediationName = content.Settings.AdNetworkName;
        ads.firstInterstitialToken = content.Settings.AttributionFirstInterstitial;
        ads.secondInterstitialToken = content.Settings.AttributionSecondInterstitial;

        // The pacing clock runs from the launch: with a cooldown configured, the first level-start
        // advert waits for it like every later one.
        ads.bRunTimer = true;
        new GameObject("AdRevenueListener").AddComponent<AdRevenueListener>();
        AdOverlay.Create();
        RemoteConfigLabels.Create();
        DebugPanel.CreateTools(content);
        Music.Create();
    }

    private static void BuildEntry(GameContent content)
    {
        var go = new GameObject("Entry");
        var general = go.AddComponent<GeneralManager>();
        general.levelsData = content.Levels;
        general.ShowAd = false;
        general.levelStart = false;
        go.AddComponent<Flow.Entry>();
    }
}

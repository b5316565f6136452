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

    /// <summary>The scenes content may name; every "Level_" scene comes from one builder.</summary>
    public static ContentRules Rules() => new()
    {
        KnownScenes = new HashSet<string>([First, Entry, ContactSelectionScene.Name, MiniGame0Scene.Name, MiniGame1Scene.Name, MiniGame2Scene.Name, MiniGame3Scene.Name, MiniGame4Scene.Name, MiniGame5Scene.Name, MiniGame6Scene.Name, MiniGame7Scene.Name, MiniGame8Scene.Name, MiniGame9Scene.Name, MiniGame10Scene.Name, MiniGame11Scene.Name, MiniGame12Scene.Name]),
        KnownCloudAnimations = CloudCover.OpeningStates,
        SceneFamilies = [LevelPrefix],
        KnownIntroAnimations = VuvudController.CustomIntros,
    };

    public static void Register(World world, GameContent content)
    {
        world.Scenes.Register(First, _ => BuildFirst(content));
        world.Scenes.Register(Entry, _ => BuildEntry(content));
        world.Scenes.Register(ContactSelectionScene.Name, _ => ContactSelectionScene.Build(content));
        world.Scenes.Register(MiniGame0Scene.Name, _ => MiniGame0Scene.Build(content));
        world.Scenes.Register(MiniGame1Scene.Name, _ => MiniGame1Scene.Build(content));
        world.Scenes.Register(MiniGame2Scene.Name, _ => MiniGame2Scene.Build(content));
        world.Scenes.Register(MiniGame3Scene.Name, _ => MiniGame3Scene.Build(content));
        world.Scenes.Register(MiniGame4Scene.Name, _ => MiniGame4Scene.Build(content));
        world.Scenes.Register(MiniGame5Scene.Name, _ => MiniGame5Scene.Build(content));
        world.Scenes.Register(MiniGame6Scene.Name, _ => MiniGame6Scene.Build(content));
        world.Scenes.Register(MiniGame7Scene.Name, _ => MiniGame7Scene.Build(content));
        world.Scenes.Register(MiniGame8Scene.Name, _ => MiniGame8Scene.Build(content));
        world.Scenes.Register(MiniGame9Scene.Name, _ => MiniGame9Scene.Build(content));
        world.Scenes.Register(MiniGame10Scene.Name, _ => MiniGame10Scene.Build(content));
        world.Scenes.Register(MiniGame11Scene.Name, _ => MiniGame11Scene.Build(content));
        world.Scenes.Register(MiniGame12Scene.Name, _ => MiniGame12Scene.Build(content));
        world.Scenes.RegisterPrefix(LevelPrefix, _ => LevelScene.Build(content));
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
        general.reachLevel2Token = content.Settings.AttributionReachLevel2;
        general.reachLevel3Token = content.Settings.AttributionReachLevel3;
        general.ShowAd = false;
        go.AddComponent<Flow.Entry>();
    }
}

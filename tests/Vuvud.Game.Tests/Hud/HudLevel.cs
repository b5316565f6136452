using Vuvud.Game.Flow;
using Vuvud.Game.Services;
using Vuvud.Game.Story;
using Vuvud.Platform.Core;
using Vuvud.Platform.Prefs;
using Vuvud.Platform.Services;
using static Vuvud.Game.Tests.Script;

namespace Vuvud.Game.Tests.Hud;

/// <summary>A story level with its HUD, an ad manager and videos the test plays.</summary>
internal sealed class HudLevel
{
    public HudLevel(Conversation? conversation = null, int level = 1, int money = 0)
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(Progress.MoneyKey, money);
        Level = new LevelHarness(conversation ?? TwoQuestions(), store, level);
        Level.World.Services.Set<IAdMediationService>(Ads);
        new GameObject("AdManager").AddComponent<AdManager>();
        Level.Host.Step();
    }

    public LevelHarness Level { get; }
    public VideoAds Ads { get; } = new();
    public MainMenu Menu => MainMenu.mainMenu!;
    public int Money => PlayerPrefs.GetInt(Progress.MoneyKey);

    /// <summary>Every answer 0 of these questions is the good one.</summary>
    public static Conversation TwoQuestions(int reward = 150)
    {
        var c = Conversation([Says("first?", Good("yes"), Bad("no")), Says("second?", Good("yes"), Bad("no"))]);
        c.reward = reward;
        return c;
    }

    /// <summary>Wins the level and returns once the finish panel is up.</summary>
    public HudLevel Win()
    {
        Level.Play(0, 0);
        Assert.True(Menu.FinishPanel!.activeInHierarchy);
        return this;
    }

    public List<string> AdEvents() => [.. Level.Services.Calls.Where(c => c.StartsWith("[analytics] ad ", StringComparison.Ordinal))];
}

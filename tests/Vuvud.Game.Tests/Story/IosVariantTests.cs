using Vuvud.Game.Content;
using Vuvud.Game.Scenes;
using Vuvud.Game.Story;
using Vuvud.Game.Tests.Content;
using Vuvud.Platform.Prefs;

namespace Vuvud.Game.Tests.Story;

/// <summary>A day with an iOS variant plays the variant only where the platform says iOS (on the desktop, the tester switch).</summary>
public sealed class IosVariantTests
{
    [Theory]
    [InlineData(false, "Good morning, Vuvud. I have news of some importance.")]
    [InlineData(true, "Good morning, Vuvud. I have a new telephone. It corrects me. I dislike it.")]
    public void Day_30_opens_with_the_variant_only_on_ios(bool ios, string opening)
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(Game.Progress.LevelKey, 30);
        var game = GameFixture.Game(ContentLoader.LoadCatalogue(RepoRoot.LevelsDir, GameScenes.Rules()), store);
        game.Services.IsIOS = ios;
        Assert.True(game.Host.RunUntil(() => game.Scene == "Level_30", 20f));
        game.Host.Step();

        Assert.Equal(opening, GameManager.gameManager!.currentConversation.Threads[0].Guy);
    }
}

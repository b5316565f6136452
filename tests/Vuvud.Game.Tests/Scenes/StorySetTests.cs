using Vuvud.Game.Content;
using Vuvud.Game.Scenes;
using Vuvud.Game.Tests.Content;

namespace Vuvud.Game.Tests.Scenes;

/// <summary>Where Vuvud stands in a story scene: her room, except in the cell on the day after her arrest.</summary>
public sealed class StorySetTests
{
    [Theory]
    [InlineData("Level_7", "CellDoor", "Sofa")]
    [InlineData("Level_7a", "Sofa", "CellDoor")]
    public void The_day_after_the_arrest_plays_in_the_cell_and_the_others_in_her_room(string scene, string present, string absent)
    {
        var game = GameFixture.Game(ContentLoader.LoadCatalogue(RepoRoot.LevelsDir, GameScenes.Rules()));
        Assert.True(game.Host.RunUntil(() => game.Scene == "Level_1", 20f)); // the first launch opens day 1
        game.Open(scene);

        Assert.Equal(scene, game.Scene);
        Assert.Contains(game.World.Objects, o => o.name == present);
        Assert.DoesNotContain(game.World.Objects, o => o.name == absent);
    }
}

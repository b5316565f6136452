using Vuvud.Game.Flow;
using Vuvud.Game.Scenes;

namespace Vuvud.Game.Tests.Hud;

/// <summary>Which offer each level's finish panel makes.</summary>
public sealed class FinalPanelTypesTests
{
    [Fact]
    public void The_first_eight_levels_meet_every_offer()
    {
        var first = LevelScene.FinalPanelTypes(40).Take(8).ToHashSet();

        Assert.Equal(Enum.GetValues<FinalPanelType>().ToHashSet(), first);
    }

    [Fact]
    public void The_runner_never_stands_in_for_a_mini_game()
    {
        var types = LevelScene.FinalPanelTypes(40);

        // Entry i is used once level i + 1 is reached; a mini-game comes before levels 5, 9, 13, ...
        for (var i = 0; i < types.Length; i++)
        {
            if (types[i] == FinalPanelType.BonusLevel)
            {
                Assert.NotEqual(1, (i + 1) % 4);
            }
        }
    }
}

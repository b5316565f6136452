namespace Vuvud.Game.Flow;

/// <summary>Which rewarded-video offer the finish panel of a won level makes.</summary>
public enum FinalPanelType
{
    MultiplyReward = 0,
    Item = 1,
    BonusLevel = 2,
}

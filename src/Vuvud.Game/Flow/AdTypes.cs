namespace Vuvud.Game.Flow;

/// <summary>What a rewarded video is watched for; the HUD pays the reward by this code.</summary>
public enum AdTypes
{
    None = 0,
    X3FinalPanel = 1,
    MiddleOfGame = 2,
    RVItem = 3,
    BonusLevel = 4,
    DiamondMiddleGame = 5,
    ZuzezuDelaySkip = 6,
    ZuzezuProfileViewingSkip = 7,
    ShopItem = 8,
    DecorationRoom = 9,
    ZuzezuMatch = 10,
}

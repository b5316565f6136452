namespace Vuvud.Game.MiniGames;

/// <summary>The two garments of the dressing game.</summary>
public enum Cloth
{
    Shirt = 0,
    Pants = 1,
}

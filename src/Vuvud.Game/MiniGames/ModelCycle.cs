namespace Vuvud.Game.MiniGames;

/// <summary>How the tap games move on to their next model after a win: one on, back to the first after the last.</summary>
public static class ModelCycle
{
    public static int Next(int current, int count) => current + 1 < count ? current + 1 : 0;
}

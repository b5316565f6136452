namespace Vuvud.Game.Dating;

/// <summary>One answer the player may give in a dating chat: its text, its price in diamonds and its branch.</summary>
public sealed class Response
{
    public string message = "";
    public string imagePreview = "";
    public string image = "";

    /// <summary>Diamonds the answer costs; 0 or less is free, and a negative price pays the player.</summary>
    public int price;

    /// <summary>The branch played after this answer; empty means the script goes on with the next main thread.</summary>
    public List<ProfileThread> subThreads = [];
}

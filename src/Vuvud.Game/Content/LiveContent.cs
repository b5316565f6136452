namespace Vuvud.Game.Content;

/// <summary>
/// The content the scenes are built from, a service of the world: the same for the whole run unless
/// the tester's live reload swaps in a fresh, checked copy (each scene reads it when it is built).
/// </summary>
public sealed class LiveContent(GameContent current)
{
    public GameContent Current { get; set; } = current;
}

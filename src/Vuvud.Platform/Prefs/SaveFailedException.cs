namespace Vuvud.Platform.Prefs;

/// <summary>
/// A write to the save that did not reach the disk (a full disk, say). The store is left as it was before the
/// write, on disk and in memory; the game stops and says so, since going on would lose what the player does next.
/// </summary>
public sealed class SaveFailedException(string message, Exception cause) : IOException(message, cause);

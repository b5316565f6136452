namespace Vuvud.Platform.Prefs;

/// <summary>
/// An opened store, and, when the old file had to be moved aside, the message that tells the player what
/// happened and where the old file now lies (the game logs it and shows it on screen).
/// </summary>
public sealed record PreferenceStoreOpening(SqlitePreferenceStore Store, string? RecoveryMessage)
{
    /// <summary>Something worth a line in the log that lost nothing (an empty save file taken as a new save).</summary>
    public string? Notice { get; init; }
}

namespace Vuvud.Platform.Prefs;

/// <summary>A save file that SQLite can read but that is not a sound preference store.</summary>
internal sealed class DamagedStoreException(string message) : Exception(message);

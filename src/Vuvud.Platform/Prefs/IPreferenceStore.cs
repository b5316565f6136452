namespace Vuvud.Platform.Prefs;

/// <summary>
/// The persistent key/value store that holds every saved fact of the game. Each value keeps the type it was
/// written with: a missing key, or a key read as another type than it was written with, reads the default
/// (so a key written as a string and read as an int reads 0).
/// </summary>
public interface IPreferenceStore : IDisposable
{
    /// <summary>The file the store lives in, or null for a store held only in memory.</summary>
    string? Location { get; }

    bool HasKey(string key);

    int GetInt(string key, int defaultValue = 0);

    float GetFloat(string key, float defaultValue = 0f);

    string GetString(string key, string defaultValue = "");

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    void DeleteKey(string key);

    void DeleteAll();
}

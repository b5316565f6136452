using System.Diagnostics.CodeAnalysis;

namespace Vuvud.Platform.Prefs;

/// <summary>The static face of the preference store that the game's components use.</summary>
public static class PlayerPrefs
{
    private static IPreferenceStore? _store;

    /// <summary>The store behind the calls; the host sets it before the first scene is built.</summary>
    [AllowNull]
    public static IPreferenceStore Store
    {
        get => _store ?? throw new InvalidOperationException(
            "No preference store is open: the host must set PlayerPrefs.Store before the game reads or writes a preference.");
        set => _store = value;
    }

    public static bool HasKey(string key) => Store.HasKey(key);

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();
}

/*
 * Passes calls on to an in-memory store and counts the four reading calls, HasKey included, by key
 * on the way. A test calls ResetCounts, runs the part it cares about and then asks Reads.
 */
using Vuvud.Platform.Prefs;

namespace Vuvud.Game.Tests.Dating;

/// <summary>A store held in memory that counts how often each key is read, to catch reads on a hot path.</summary>
internal sealed class CountingStore : IPreferenceStore
{
    private readonly MemoryPreferenceStore inner = new();
    private readonly Dictionary<string, int> reads = [];

    public string? Location => null;

    public int Reads(string key) => reads.GetValueOrDefault(key);

    /// <summary>
    /// Clears the counts alone; the stored values stay.
    /// </summary>
    public void ResetCounts() => reads.Clear();

    public bool HasKey(string key) => Count(key, inner.HasKey(key));

    public int GetInt(string key, int defaultValue = 0) => Count(key, inner.GetInt(key, defaultValue));

    public float GetFloat(string key, float defaultValue = 0f) => Count(key, inner.GetFloat(key, defaultValue));

    public string GetString(string key, string defaultValue = "") => Count(key, inner.GetString(key, defaultValue));

    public void SetInt(string key, int value) => inner.SetInt(key, value);

    public void SetFloat(string key, float value) => inner.SetFloat(key, value);

    public void SetString(string key, string value) => inner.SetString(key, value);

    public void DeleteKey(string key) => inner.DeleteKey(key);

    public void DeleteAll() => inner.DeleteAll();

    public void Dispose() => inner.Dispose();

    /// <summary>
    /// The inner read has already run when this is called, as its result is the argument. A key's
    /// first read takes its count from 0 to 1.
    /// </summary>
    private T Count<T>(string key, T value)
    {
        reads[key] = reads.GetValueOrDefault(key) + 1;
        return value;
    }
}

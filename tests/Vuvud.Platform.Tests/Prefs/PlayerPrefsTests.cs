using Vuvud.Platform.Prefs;
using Vuvud.Platform.Tests.Logging;

namespace Vuvud.Platform.Tests.Prefs;

[Collection(EngineStaticsCollection.Name)]
public sealed class PlayerPrefsTests : IDisposable
{
    [Fact]
    public void Without_a_store_a_call_says_what_is_missing()
    {
        PlayerPrefs.Store = null;

        var error = Assert.Throws<InvalidOperationException>(() => PlayerPrefs.GetInt("Level"));
        Assert.Contains("PlayerPrefs.Store", error.Message);
    }

    [Fact]
    public void Calls_reach_the_store_that_is_set_now()
    {
        var first = new MemoryPreferenceStore();
        var second = new MemoryPreferenceStore();
        PlayerPrefs.Store = first;
        PlayerPrefs.SetInt("Level", 2);
        PlayerPrefs.Store = second;
        PlayerPrefs.SetString("Name", "Vuvud");
        PlayerPrefs.SetFloat("Volume", 0.5f);

        Assert.Equal(2, first.GetInt("Level"));
        Assert.False(PlayerPrefs.HasKey("Level"));
        Assert.Equal(7, PlayerPrefs.GetInt("Level", 7));
        Assert.Equal("Vuvud", PlayerPrefs.GetString("Name"));
        Assert.Equal(0.5f, PlayerPrefs.GetFloat("Volume"));
        PlayerPrefs.DeleteKey("Name");
        Assert.False(second.HasKey("Name"));
        PlayerPrefs.DeleteAll();
        Assert.False(second.HasKey("Volume"));
    }

    public void Dispose() => PlayerPrefs.Store = null;
}

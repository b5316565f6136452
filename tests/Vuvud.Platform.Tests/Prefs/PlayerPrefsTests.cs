/*
 * Checks that the static PlayerPrefs calls go to the Prefs store of the world last made current,
 * and that they throw when that world has none. Values are written through one side and read
 * through the other to see where they landed.
 */
using Vuvud.Platform.Core;
using Vuvud.Platform.Prefs;

namespace Vuvud.Platform.Tests.Prefs;

public sealed class PlayerPrefsTests
{
    [Fact]
    public void Without_a_store_a_call_says_what_is_missing()
    {
        new World().MakeCurrent();

        var error = Assert.Throws<InvalidOperationException>(() => PlayerPrefs.GetInt("Level"));
        Assert.Contains("World.Prefs", error.Message);
    }

    [Fact]
    public void Calls_reach_the_store_of_the_world_running_now()
    {
        var first = new World { Prefs = new MemoryPreferenceStore() };
        var second = new World { Prefs = new MemoryPreferenceStore() };
        first.MakeCurrent();
        PlayerPrefs.SetInt("Level", 2);
        second.MakeCurrent();
        PlayerPrefs.SetString("Name", "Vuvud");
        PlayerPrefs.SetFloat("Volume", 0.5f);

        Assert.Equal(2, first.Prefs.GetInt("Level"));
        // Level went to the first world only, so here the key is missing and the reader's own 7
        // comes back.
        Assert.False(PlayerPrefs.HasKey("Level"));
        Assert.Equal(7, PlayerPrefs.GetInt("Level", 7));
        Assert.Equal("Vuvud", PlayerPrefs.GetString("Name"));
        Assert.Equal(0.5f, PlayerPrefs.GetFloat("Volume"));
        PlayerPrefs.DeleteKey("Name");
        Assert.False(second.Prefs.HasKey("Name"));
        PlayerPrefs.DeleteAll();
        Assert.False(second.Prefs.HasKey("Volume"));
    }
}

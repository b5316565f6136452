/*
 * Writes a settings file into a temporary folder, loads it with GameSettings.Load and checks
 * either the values or the single error that comes back. The broken cases start from one valid
 * text and change one line, so the expected line numbers follow from that text's order. The
 * shipped settings are loaded from the repository instead. xUnit builds a new instance for each
 * case, so each has its own folder, deleted in Dispose.
 */
using Vuvud.Game.Content;

namespace Vuvud.Game.Tests.Analytics;

/// <summary>content/settings.yaml: the attribution tokens and the ad service's name and key, checked like the story files.</summary>
public sealed class GameSettingsTests : IDisposable
{
    private const string Valid = """
        attributionReachLevel2: aaa222
        attributionReachLevel3: bbb333
        attributionFirstInterstitial: ccc111
        attributionSecondInterstitial: ddd222
        adNetworkName: Pastel Ads
        adAppKey: key-123
        """;

    private readonly string dir = Directory.CreateTempSubdirectory("vuvud-settings-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Fact]
    public void Every_setting_is_read_from_the_file()
    {
        File.WriteAllText(Path.Combine(dir, GameSettings.FileName), Valid);

        Assert.Equal(
            new GameSettings
            {
                AttributionReachLevel2 = "aaa222",
                AttributionReachLevel3 = "bbb333",
                AttributionFirstInterstitial = "ccc111",
                AttributionSecondInterstitial = "ddd222",
                AdNetworkName = "Pastel Ads",
                AdAppKey = "key-123",
            },
            GameSettings.Load(dir));
    }

    /// <summary>
    /// There is nothing to assert: Load throws a ContentException when a setting is broken, and
    /// that fails the test.
    /// </summary>
    [Fact]
    public void The_shipped_settings_are_valid() => GameSettings.Load(Tests.Content.RepoRoot.ContentDir);

    // Each case changes one line of the valid file (or drops it) and must be reported on that line.
    [Theory]
    [InlineData("attributionReachLevel2: aaa222", "attributionReachLevel2: aaa22", 1, "'attributionReachLevel2' must be an attribution token of six letters or digits, not 'aaa22'")]
    [InlineData("attributionReachLevel3: bbb333", "attributionReachLevel3: bb-333", 2, "'attributionReachLevel3' must be an attribution token of six letters or digits, not 'bb-333'")]
    [InlineData("attributionFirstInterstitial: ccc111", "attributionFirstInterstitial:", 3, "'attributionFirstInterstitial' must not be empty")]
    [InlineData("attributionSecondInterstitial: ddd222", "", 1, "'attributionSecondInterstitial' is missing: every setting must be given")]
    [InlineData("adNetworkName: Pastel Ads", "adNetworkName: [Pastel]", 5, "'adNetworkName' must be text, not a list or mapping")]
    [InlineData("adAppKey: key-123", "adAppKey: \" key-123\"", 6, "'adAppKey' must not start or end with spaces")]
    [InlineData("adAppKey: key-123", "adAppKey: key-123\nadNetworkNme: x", 7, "unknown key 'adNetworkNme' in the settings (did you mean 'adNetworkName'?)")]
    public void A_broken_setting_is_reported_with_its_file_and_line(string line, string replacement, int at, string rule)
    {
        var path = Path.Combine(dir, GameSettings.FileName);
        File.WriteAllText(path, Valid.Replace(line, replacement, StringComparison.Ordinal));

        // Single also checks that one broken line does not set off further errors.
        var error = Assert.Single(Assert.Throws<ContentException>(() => GameSettings.Load(dir)).Errors);
        Assert.Equal((path, at, rule), (error.File, error.Line, error.Rule));
    }

    [Fact]
    public void A_missing_file_is_an_error_not_a_set_of_empty_tokens()
    {
        // The folder is still empty here, because this test writes no file before loading.
        var error = Assert.Single(Assert.Throws<ContentException>(() => GameSettings.Load(dir)).Errors);
        Assert.Equal((Path.Combine(dir, GameSettings.FileName), 1, "the file does not exist"), (error.File, error.Line, error.Rule));
    }
}

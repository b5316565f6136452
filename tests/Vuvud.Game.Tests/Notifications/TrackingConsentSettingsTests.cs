/*
 * Checks how the tracking-consent settings are read from a content folder and how broken ones are
 * reported. One test reads the game's real content; the others write YAML to a temporary folder
 * through Load and read it back. Good files are compared value by value, and bad ones must raise a
 * ContentException that gives file, line, column and broken rule.
 */
using Vuvud.Game.Content;
using Vuvud.Game.Services;
using Vuvud.Game.Tests.Content;

namespace Vuvud.Game.Tests.Notifications;

/// <summary>The tracking-consent settings: read from content, every broken rule reported with its place.</summary>
public sealed class TrackingConsentSettingsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so every case has a folder of its own and no
    /// file is left over from another.
    /// </summary>
    private readonly string dir = Directory.CreateTempSubdirectory("vuvud-consent-").FullName;

    private string FilePath => Path.Combine(dir, TrackingConsentSettings.FileName);

    private TrackingConsentSettings Load(string yaml)
    {
        // The settings are loaded by folder, not by file, so the text must be written under the
        // expected file name first.
        File.WriteAllText(FilePath, yaml);
        return TrackingConsentSettings.Load(dir);
    }

    [Fact]
    public void The_game_content_loads_with_every_switch_on_and_no_network_declared()
    {
        // Reads the content the game ships with, so a change to that file can fail this test with
        // no change in code.
        var settings = TrackingConsentSettings.Load(RepoRoot.ContentDir);

        Assert.Equal(AdNetworks.None, settings.identifiers);
        Assert.Empty(settings.identifiersJson.Data);
        Assert.True(settings.registerForAttribution && settings.enableATT && settings.analyticsEvents && settings.socialSdkFlag);
    }

    [Fact]
    public void Declared_networks_and_their_identifiers_are_read_and_missing_switches_stay_on()
    {
        // The switch registerForAttribution is left out on purpose: it must come back true, while
        // enableATT is read as false.
        var settings = Load("""
            identifiers: [AdMob, Moloco]
            identifiersJson:
              - {NameId: AdMob, NameString: Google AdMob, Identifiers: [abc123.skadnetwork]}
              - {NameId: Moloco, NameString: Moloco, Identifiers: [m1.skadnetwork, m2.skadnetwork]}
            enableATT: false
            """);

        // The networks are flags, so the list is read into one combined value. Data keeps the
        // order of the file, which puts Moloco at index 1.
        Assert.Equal(AdNetworks.AdMob | AdNetworks.Moloco, settings.identifiers);
        Assert.Equal(["m1.skadnetwork", "m2.skadnetwork"], settings.identifiersJson.Data[1].Identifiers);
        Assert.False(settings.enableATT);
        Assert.True(settings.registerForAttribution);
    }

    /// <summary>
    /// Places are line:column, both counted from 1. In "identifiers: [AdMob, Admob]" the bracket is
    /// column 14, the first name starts at 15 and the second at 22, so the error names 1:22.
    /// </summary>
    [Theory]
    [InlineData("enableATT: maybe", "1:12: 'enableATT' must be true or false, not 'maybe'")]
    [InlineData("enableAT: true", "1:1: unknown key 'enableAT' in the consent settings")]
    [InlineData("identifiers: [AdMob, Admob]", "1:22: unknown ad network 'Admob'")]
    [InlineData("identifiers: [AdMob, AdMob]", "1:22: the network 'AdMob' is listed twice")]
    [InlineData("identifiers: [AdMob]", "1:15: the network 'AdMob' is listed in 'identifiers' but has no entry")]
    [InlineData("identifiersJson:\n  - {NameId: Pangle, NameString: Pangle, Identifiers: [p.skadnetwork]}", "2:5: the network 'Pangle' has identifiers but is not listed")]
    [InlineData("identifiers: [Pangle]\nidentifiersJson:\n  - {NameId: Pangle, NameString: Pangle, Identifiers: [P-1]}", "3:56: 'P-1' is not an attribution identifier")]
    [InlineData("identifiers: [Pangle]\nidentifiersJson:\n  - {NameId: Pangle, Identifiers: [p.skadnetwork]}", "3:5: 'NameString' needs the network's name")]
    [InlineData("identifiers: [Pangle]\nidentifiersJson:\n  - Pangle", "3:5: an entry of 'identifiersJson' is a mapping")]
    [InlineData("identifiers: [unclosed", "this is not valid YAML")]
    public void A_broken_file_names_its_place_and_rule(string yaml, string expected)
    {
        var error = Assert.Throws<ContentException>(() => Load(yaml));

        // Other errors may be reported beside the expected one; a single error that starts with
        // the file's path and holds the text is enough.
        Assert.Contains(error.Errors, e => e.ToString().StartsWith(FilePath + ":", StringComparison.Ordinal) && e.ToString().Contains(expected, StringComparison.Ordinal));
    }

    /// <summary>
    /// xUnit calls this after each case, whether it passed or failed, so the temporary folders do
    /// not pile up.
    /// </summary>
    public void Dispose() => Directory.Delete(dir, recursive: true);
}

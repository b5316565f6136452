using System.Text.RegularExpressions;
using YamlDotNet.RepresentationModel;

namespace Vuvud.Game.Content;

/// <summary>
/// Settings that are not story content, read from content/settings.yaml: the attribution service's event
/// tokens and the ad mediation service's key and name. They differ between builds and stores, so they live in
/// a file the build can swap, never in the code.
/// </summary>
public sealed partial record GameSettings
{
    public const string FileName = "settings.yaml";

    private static readonly string[] Keys =
    [
        "attributionReachLevel2", "attributionReachLevel3", "attributionFirstInterstitial", "attributionSecondInterstitial",
        "adNetworkName", "adAppKey",
    ];

    /// <summary>Attribution token sent when a player reaches level 2 (six characters).</summary>
    public string AttributionReachLevel2 { get; init; } = "";

    /// <summary>Attribution token sent when a player reaches level 3 (six characters).</summary>
    public string AttributionReachLevel3 { get; init; } = "";

    /// <summary>Attribution token sent when the first interstitial ever is closed (six characters).</summary>
    public string AttributionFirstInterstitial { get; init; } = "";

    /// <summary>Attribution token sent when the second interstitial ever is closed (six characters).</summary>
    public string AttributionSecondInterstitial { get; init; } = "";

    /// <summary>
    /// The ad mediation service's name: the ad network the analytics ad events name, and with "_Fixed" the ad
    /// platform of the ad-impression event.
    /// </summary>
    public string AdNetworkName { get; init; } = "";

    /// <summary>The ad mediation service's application key, given to it when it starts.</summary>
    public string AdAppKey { get; init; } = "";

    /// <summary>Reads settings.yaml of <paramref name="contentDir"/>; the file and every setting in it are required.</summary>
    /// <exception cref="ContentException">The file is missing or breaks a rule; every error found, with file, line and column.</exception>
    public static GameSettings Load(string contentDir)
    {
        var report = new ContentReport();
        var file = new ContentFile(Path.Combine(contentDir, FileName), report);
        var root = file.ReadRoot();
        var settings = root == null ? new GameSettings() : Read(file, root);
        report.Finish(null);
        return settings;
    }

    private static GameSettings Read(ContentFile file, YamlMappingNode root)
    {
        var map = new MappingReader(file, root, "the settings", Keys);
        return new GameSettings
        {
            AttributionReachLevel2 = Token(file, map, "attributionReachLevel2"),
            AttributionReachLevel3 = Token(file, map, "attributionReachLevel3"),
            AttributionFirstInterstitial = Token(file, map, "attributionFirstInterstitial"),
            AttributionSecondInterstitial = Token(file, map, "attributionSecondInterstitial"),
            AdNetworkName = Name(file, map, "adNetworkName"),
            AdAppKey = Name(file, map, "adAppKey"),
        };
    }

    // The attribution service identifies an event by a token of six letters or digits.
    private static string Token(ContentFile file, MappingReader map, string key)
    {
        var text = Required(file, map, key);
        if (text.Length > 0 && !TokenPattern().IsMatch(text))
        {
            file.Error(map.Where(key), $"'{key}' must be an attribution token of six letters or digits, not '{text}'");
        }

        return text;
    }

    private static string Name(ContentFile file, MappingReader map, string key)
    {
        var text = Required(file, map, key);
        if (text.Length > 0 && text.Trim() != text)
        {
            file.Error(map.Where(key), $"'{key}' must not start or end with spaces");
        }

        return text;
    }

    // An empty setting would go out as an empty token or name, which the services drop without a word.
    private static string Required(ContentFile file, MappingReader map, string key)
    {
        var text = map.Text(key);
        if (!map.Has(key))
        {
            file.Error(map.Mapping, $"'{key}' is missing: every setting must be given");
        }
        else if (map.Value(key) is null or YamlScalarNode { Value: "" })
        {
            file.Error(map.Where(key), $"'{key}' must not be empty");
        }

        return text;
    }

    [GeneratedRegex("^[A-Za-z0-9]{6}$")]
    private static partial Regex TokenPattern();
}

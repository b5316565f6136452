/*
 * Loads the consent settings in one pass: Load opens the file and gets its root mapping, Read
 * turns that into settings, and Item and Network convert single entries. The network list and the
 * identifier entries are checked against each other in both directions. Faults do not stop the
 * pass; they are added to one shared report, with a fallback value standing in so that reading can
 * go on. Load finishes that report last, before the settings reach the caller.
 */
using System.Text.RegularExpressions;
using Vuvud.Game.Content;
using YamlDotNet.RepresentationModel;

namespace Vuvud.Game.Services;

/// <summary>
/// Settings of the iOS tracking-consent prompt and of iOS ad-network attribution, read from content/consent.yaml.
/// This build only loads them: nothing asks for consent on the desktop or on Android.
/// </summary>
public sealed partial class TrackingConsentSettings
{
    public const string FileName = "consent.yaml";

    /// <summary>The text of the consent prompt.</summary>
    public const string TrackingDescription = "Your data will be used to improve your in-game experience.";

    /// <summary>
    /// The keys given to the reader of the root mapping. Read looks each one up again by its
    /// literal name, so adding or renaming a setting means changing both places.
    /// </summary>
    private static readonly string[] Keys =
        ["identifiers", "identifiersJson", "registerForAttribution", "enableATT", "analyticsEvents", "socialSdkFlag"];

    private static readonly string[] ItemKeys = ["NameId", "NameString", "Identifiers"];

    /// <summary>The ad networks whose attribution identifiers are declared.</summary>
    public AdNetworks identifiers { get; private init; }

    /// <summary>The identifiers of each declared network.</summary>
    public AdNetworkIdentifierList identifiersJson { get; private init; } = new([]);

    /// <summary>
    /// Starts as true to match what Flag returns for an absent key, so a missing file and a file
    /// without this key give the same result.
    /// </summary>
    public bool registerForAttribution { get; private init; } = true;

    public bool enableATT { get; private init; } = true;

    /// <summary>Report the consent outcome to the second analytics service.</summary>
    public bool analyticsEvents { get; private init; } = true;

    /// <summary>Pass the consent outcome to the social platform SDK.</summary>
    public bool socialSdkFlag { get; private init; } = true;

    /// <summary>
    /// Reads consent.yaml of <paramref name="contentDir"/>; without the file every setting keeps its default.
    /// </summary>
    /// <exception cref="ContentException">The file breaks a rule; every error found, with file, line and column.</exception>
    public static TrackingConsentSettings Load(string contentDir)
    {
        var path = Path.Combine(contentDir, FileName);
        if (!File.Exists(path))
        {
            return new TrackingConsentSettings();
        }

        var report = new ContentReport();
        var file = new ContentFile(path, report);
        var root = file.ReadRoot();
        var settings = root == null ? new TrackingConsentSettings() : Read(file, root);
        // Runs even when the root is null, so errors noted while reading the file still come out.
        // It has to follow Read, or the errors found there would be missed.
        report.Finish(null);
        return settings;
    }

    private static TrackingConsentSettings Read(ContentFile file, YamlMappingNode root)
    {
        var map = new MappingReader(file, root, "the consent settings", Keys);
        var declared = AdNetworks.None;
        // Keeps the node beside each network so the last check in this method can point at the
        // place where the network was listed.
        var listedAt = new List<(AdNetworks Network, YamlNode Node)>();
        foreach (var node in map.Items("identifiers"))
        {
            var network = Network(file, node);
            // Networks combine as bit flags, so a non-zero result means an earlier item already
            // set this one.
            if ((declared & network) != 0)
            {
                file.Error(node, $"the network '{network}' is listed twice in 'identifiers'");
            }

            declared |= network;
            listedAt.Add((network, node));
        }

        var items = new List<AdNetworkIdentifiers>();
        foreach (var node in map.Items("identifiersJson"))
        {
            if (Item(file, node) is not { } item)
            {
                continue;
            }

            if (items.Exists(i => i.NameId == item.NameId))
            {
                file.Error(node, $"the network '{item.NameId}' has two entries in 'identifiersJson'");
            }
            else if (item.NameId != AdNetworks.None && (declared & item.NameId) == 0)
            {
                file.Error(node, $"the network '{item.NameId}' has identifiers but is not listed in 'identifiers'");
            }

            // Added even after an error above; otherwise the loop below would also report the
            // network as having no entry.
            items.Add(item);
        }

        // Has to wait until all entries are read, since they may come in any order. None is
        // skipped because Network has already reported that name.
        foreach (var (network, node) in listedAt)
        {
            if (network != AdNetworks.None && !items.Exists(i => i.NameId == network))
            {
                file.Error(node, $"the network '{network}' is listed in 'identifiers' but has no entry in 'identifiersJson'");
            }
        }

        return new TrackingConsentSettings
        {
            identifiers = declared,
            identifiersJson = new AdNetworkIdentifierList(items),
            registerForAttribution = Flag(map, "registerForAttribution"),
            enableATT = Flag(map, "enableATT"),
            analyticsEvents = Flag(map, "analyticsEvents"),
            socialSdkFlag = Flag(map, "socialSdkFlag"),
        };
    }

    // Every switch is on unless the file says otherwise.
    private static bool Flag(MappingReader map, string key) => map.Value(key) == null || map.Flag(key);

    /// <summary>
    /// Returns null only when the node cannot be read as a mapping. Other faults are reported and
    /// the entry is still built, so one load shows them all.
    /// </summary>
    private static AdNetworkIdentifiers? Item(ContentFile file, YamlNode node)
    {
        if (!file.IsPlain(node))
        {
            return null;
        }

        if (node is not YamlMappingNode mapping)
        {
            file.Error(node, "an entry of 'identifiersJson' is a mapping with NameId, NameString and Identifiers");
            return null;
        }

        var map = new MappingReader(file, mapping, "an entry of 'identifiersJson'", ItemKeys);
        // A missing NameId and an unknown name both end as None, which the next check rejects.
        var network = map.Value("NameId") is { } id ? Network(file, id) : AdNetworks.None;
        if (network == AdNetworks.None)
        {
            file.Error(map.Where("NameId"), "an entry of 'identifiersJson' needs its network in 'NameId'");
        }

        var name = map.Text("NameString");
        if (name.Trim().Length == 0)
        {
            file.Error(map.Where("NameString"), "'NameString' needs the network's name as people write it");
        }

        var identifiers = new List<string>();
        foreach (var entry in map.Items("Identifiers"))
        {
            // For example, "abc123.skadnetwork" is kept, while "ABC.skadnetwork" is reported and
            // left out of the list.
            if (entry is YamlScalarNode { Value: { } text } && Identifier().IsMatch(text))
            {
                identifiers.Add(text);
            }
            else
            {
                file.Error(entry, $"'{entry}' is not an attribution identifier (lowercase letters and digits, then '.skadnetwork')");
            }
        }

        // The second count tells an empty list from one whose entries all failed; those were
        // already reported one by one.
        if (identifiers.Count == 0 && map.Items("Identifiers").Count == 0)
        {
            file.Error(map.Where("Identifiers"), "'Identifiers' needs at least one identifier");
        }

        return new AdNetworkIdentifiers(network, name, identifiers);
    }

    private static AdNetworks Network(ContentFile file, YamlNode node)
    {
        // None is left out so that content cannot name it. Matching against these exact,
        // case-sensitive names also matters because Enum.Parse alone would accept numbers and
        // comma-separated lists.
        var names = Enum.GetNames<AdNetworks>().Where(n => n != nameof(AdNetworks.None)).ToArray();
        if (node is YamlScalarNode { Value: { } text } && names.Contains(text))
        {
            return Enum.Parse<AdNetworks>(text);
        }

        // A list or mapping has no scalar value, so its string form is used in the message
        // instead.
        var written = node is YamlScalarNode { Value: { } value } ? value : node.ToString();
        file.Error(node, $"unknown ad network '{written}'{Spelling.DidYouMean(written, names)}; one of: {string.Join(", ", names)}");
        return AdNetworks.None;
    }

    /// <summary>
    /// At least one letter or digit must come before the literal dot, so ".skadnetwork" alone does
    /// not match.
    /// </summary>
    [GeneratedRegex("^[a-z0-9]+\\.skadnetwork$")]
    private static partial Regex Identifier();
}

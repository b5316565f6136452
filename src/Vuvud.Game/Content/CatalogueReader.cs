/*
 * Turns the level catalogue into a LevelsData, checking it along the way. Read parses the root
 * mapping, Catalogue takes the counts and the list of levels, Entry reads a level with its
 * alternatives, and Conversation loads the file a level names through ConversationReader. Broken
 * rules go to the shared ContentReport instead of being thrown, and a part that cannot be read
 * becomes an empty object, so one pass can find many errors. The result is fit for use only once
 * the report's Finish has returned without throwing.
 */
using Vuvud.Game.Flow;
using Vuvud.Game.Story;
using YamlDotNet.RepresentationModel;

namespace Vuvud.Game.Content;

/// <summary>
/// Reads the level catalogue and every conversation it names, and checks what the level routing relies on:
/// the files exist, alternatives are not nested, and each level that a mini-game opens has its scene.
/// </summary>
internal sealed class CatalogueReader
{
    public const string FileName = "catalogue.yaml";

    private static readonly string[] CatalogueKeys = ["numberofPopitMeshes", "numberofBreakitMeshes", "levels"];
    private static readonly string[] LevelKeys = ["conversation", "otherOption", "iOSVersion"];

    private readonly string levelsDir;
    private readonly ContentRules rules;
    /// <summary>
    /// The catalogue itself; each conversation gets a ContentFile of its own over the same report,
    /// so an error names the file it is in.
    /// </summary>
    private readonly ContentFile file;
    // A conversation named twice is read (and reported) once.
    private readonly Dictionary<string, Conversation> read = new(StringComparer.Ordinal);

    private CatalogueReader(string levelsDir, ContentRules rules, ContentReport report)
    {
        this.levelsDir = levelsDir;
        this.rules = rules;
        file = new ContentFile(Path.Combine(levelsDir, FileName), report);
    }

    /// <summary>
    /// Where an entry stands, which decides what Entry accepts: only Level has to be a mapping and
    /// may have an iOSVersion, and only OtherOption is refused an otherOption.
    /// </summary>
    private enum Role
    {
        Level,
        OtherOption,
        IOSVersion,
    }

    public static LevelsData Read(string levelsDir, ContentRules rules, ContentReport report)
    {
        var reader = new CatalogueReader(levelsDir, rules, report);
        var root = reader.file.ReadRoot();
        // A null root means ReadRoot has already reported why, so nothing more is reported here.
        return root is null ? new LevelsData() : reader.Catalogue(root);
    }

    private LevelsData Catalogue(YamlMappingNode node)
    {
        var map = new MappingReader(file, node, "the level catalogue", CatalogueKeys);
        var entries = map.Items("levels");
        if (entries.Count == 0)
            file.Error(map.Where("levels"), "the catalogue needs at least one level in 'levels'");
        var data = new LevelsData
        {
            numberofPopitMeshes = AtLeastOne(map, "numberofPopitMeshes", "toys the pop-it game cycles through"),
            numberofBreakitMeshes = AtLeastOne(map, "numberofBreakitMeshes", "models the break-it game cycles through"),
            levels = [.. entries.Select(entry => Entry(entry, Role.Level))],
        };
        CheckMiniGames(entries);
        return data;
    }

    // Before every fourth level from level 5 on, a mini-game scene is played: MiniGame0 before level 5,
    // MiniGame1 before level 9, and so on.
    private void CheckMiniGames(IReadOnlyList<YamlNode> entries)
    {
        for (var level = 5; level <= entries.Count; level += 4)
        {
            // Whole-number division: level 13 gives 13 / 4 - 1 = 2. Levels count from 1 but
            // entries from 0, hence level - 1 below.
            var scene = "MiniGame" + (level / 4 - 1);
            if (!rules.IsKnownScene(scene))
                file.Error(entries[level - 1], $"level {level} is opened by the mini-game scene '{scene}', which is not registered");
        }
    }

    private Level Entry(YamlNode node, Role role)
    {
        if (!file.IsPlain(node))
            return new Level();
        // The short form, where the value is just the conversation's file name. A bare name in the
        // catalogue's own list falls through to the error below.
        if (node is YamlScalarNode && role != Role.Level)
            return new Level { conversation = Conversation(node) };
        if (node is not YamlMappingNode mapping)
        {
            file.Error(node, role == Role.Level
                ? "a level is a mapping with 'conversation' (and optionally 'otherOption', 'iOSVersion')"
                : "an alternative level is a conversation file name, or a mapping with 'conversation'");
            return new Level();
        }
        var map = new MappingReader(file, mapping, "a level", LevelKeys);
        var reference = map.Value("conversation");
        if (reference is null)
            file.Error(mapping, "a level needs 'conversation': the file name of its conversation");
        var level = new Level { conversation = reference is null ? new Conversation() : Conversation(reference) };
        var otherOption = map.Value("otherOption");
        if (otherOption is not null)
        {
            // The nested entry is reported but still read, so errors inside it come out in the
            // same load.
            if (role == Role.OtherOption)
                file.Error(otherOption, "an otherOption cannot have an otherOption of its own: the contact choice offers two contacts");
            level.otherOption = Entry(otherOption, Role.OtherOption);
        }
        var iOSVersion = map.Value("iOSVersion");
        if (iOSVersion is not null)
        {
            if (role != Role.Level)
                file.Error(iOSVersion, $"this iOSVersion is never played: only a catalogue level is swapped for its iOS variant, not its {(role == Role.OtherOption ? "otherOption" : "iOSVersion")}");
            level.iOSVersion = Entry(iOSVersion, Role.IOSVersion);
        }
        return level;
    }

    private Conversation Conversation(YamlNode reference)
    {
        if (reference is not YamlScalarNode { Value: { } name } || name == "")
        {
            file.Error(reference, "'conversation' must be the file name of a conversation in the levels folder");
            return new Conversation();
        }
        // Both slashes are refused whatever the platform's own separator is: 'intro/a.yaml' is an
        // error even when that file exists.
        if (name is "." or ".." || name.IndexOfAny(['/', '\\']) >= 0)
        {
            file.Error(reference, $"'{name}' must be a plain file name in the levels folder, without a folder");
            return new Conversation();
        }
        if (read.TryGetValue(name, out var known))
            return known;
        var path = Path.Combine(levelsDir, name);
        if (!File.Exists(path))
        {
            file.Error(reference, $"no conversation file '{name}' in {levelsDir}");
            return new Conversation();
        }
        var conversation = ConversationReader.Read(new ContentFile(path, file.Report), rules);
        // Kept even when reading it reported errors. Levels that name the same file share this one
        // object, so changing it through one level changes it for the others.
        read[name] = conversation;
        return conversation;
    }

    private int AtLeastOne(MappingReader map, string key, string what)
    {
        var count = map.WholeNumber(key);
        // A count that is too low is still returned; the error recorded here makes
        // ContentReport.Finish throw later.
        if (count < 1)
            file.Error(map.Where(key), $"'{key}' must be at least 1: it is how many {what}");
        return count;
    }
}

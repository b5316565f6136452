using Vuvud.Game.Content;

namespace Vuvud.Game.Tests.Content;

/// <summary>Small content files written to a temporary folder, for the loader to read.</summary>
internal sealed class Fixtures : IDisposable
{
    // Keys a fixture may leave out; they are appended after its own lines, so its line numbers stay as written.
    private const string ConversationHeader = """
        contactName: Tess
        contactProfile: avatar_rocco
        scene: "1"
        cloudText: Test the loader
        notificationText: Still testing?
        """;

    private const string CatalogueHeader = """
        numberofPopitMeshes: 3
        numberofBreakitMeshes: 3
        """;

    /// <summary>A complete, valid conversation.</summary>
    public const string ValidConversation = """
        Threads: [{Guy: hi}]
        loseThreads: [{Guy: bye}]
        winThreads: [{Guy: yay}]
        """;

    public static readonly ContentRules Rules = new()
    {
        KnownScenes = new HashSet<string> { "Torture_Room" },
        SceneFamilies = ["Level_"],
    };

    public string Dir { get; } = Directory.CreateTempSubdirectory("vuvud-content-").FullName;

    /// <summary>Writes a conversation, filling in any header key the body does not set.</summary>
    public string Conversation(string name, string body) => Write(name, WithDefaults(body, ConversationHeader));

    /// <summary>Writes the catalogue, filling in the mesh counts unless the body sets them.</summary>
    public string Catalogue(string body) => Write(ContentLoader.CatalogueFileName, WithDefaults(body, CatalogueHeader));

    public void Dispose() => Directory.Delete(Dir, recursive: true);

    private string Write(string name, string text)
    {
        var path = Path.Combine(Dir, name);
        File.WriteAllText(path, text);
        return path;
    }

    private static string WithDefaults(string body, string defaults)
    {
        var missing = defaults.Split('\n').Where(line => !body.Split('\n').Any(own => own.StartsWith(line[..(line.IndexOf(':') + 1)], StringComparison.Ordinal)));
        return body + "\n" + string.Join("\n", missing) + "\n";
    }
}

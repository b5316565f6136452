using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Vuvud.Game.Content;

/// <summary>One content file being read: its name for messages, and the report its findings go to.</summary>
internal sealed class ContentFile
{
    private static readonly Mark FileStart = new(0, 1, 1);

    public ContentFile(string path, ContentReport report)
    {
        Path = path;
        Report = report;
    }

    public string Path { get; }

    public ContentReport Report { get; }

    public void Error(Mark at, string rule) => Report.Error(Path, at, rule);

    public void Error(YamlNode at, string rule) => Report.Error(Path, at.Start, rule);

    public void Warn(YamlNode at, string rule) => Report.Warn(Path, at.Start, rule);

    /// <summary>
    /// Parses the file and returns its top-level mapping, or null (with the reason reported) when the file is
    /// missing, empty, not YAML or not a mapping.
    /// </summary>
    public YamlMappingNode? ReadRoot()
    {
        if (!File.Exists(Path))
        {
            Error(FileStart, "the file does not exist");
            return null;
        }
        string text;
        try
        {
            text = File.ReadAllText(Path);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Error(FileStart, "the file cannot be read: " + problem.Message);
            return null;
        }
        var scanner = new Scanner(new StringReader(text));
        var stream = new YamlStream();
        try
        {
            stream.Load(new Parser(scanner));
        }
        catch (YamlException problem)
        {
            Error(problem.Start, "this is not valid YAML: " + problem.Message);
            return null;
        }
        catch (Exception problem) when (problem is InvalidOperationException or ArgumentException)
        {
            // The parser gives up without a position on some unclosed brackets (and on a stray event such
            // as a document end inside a mapping); where it stopped is close.
            Error(scanner.CurrentPosition, "this is not valid YAML (an unclosed bracket or quote?)");
            return null;
        }
        if (stream.Documents.Count != 1)
        {
            Error(FileStart, stream.Documents.Count == 0 ? "the file is empty" : "a content file holds one document, not several");
            return null;
        }
        var root = stream.Documents[0].RootNode;
        if (root is not YamlMappingNode mapping || !IsPlain(root))
        {
            Error(root, "the file must be a mapping of keys to values");
            return null;
        }
        return mapping;
    }

    /// <summary>
    /// True for a node written out in full. Anchors and aliases are refused: a list that contains itself would
    /// never end, and a thread shared by two places is easier to read written twice.
    /// </summary>
    public bool IsPlain(YamlNode node)
    {
        if (node.Anchor.IsEmpty)
            return true;
        Error(node, "anchors and aliases (&name, *name) are not used in content; write the value out");
        return false;
    }
}

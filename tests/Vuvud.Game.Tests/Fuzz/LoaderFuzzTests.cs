using System.Text;
using CsCheck;
using Vuvud.Game.Content;
using Vuvud.Game.Scenes;

namespace Vuvud.Game.Tests.Fuzz;

/// <summary>
/// Whatever a content file holds, random bytes or YAML of random shape, the loader answers with errors that
/// name the file and a line, never with any other exception.
/// </summary>
public sealed class LoaderFuzzTests : IDisposable
{
    private const string Seed = "0000000000000";

    // Pieces of YAML and of the game's own keys, so random files reach deep into the readers.
    private static readonly string[] Pieces =
    [
        "contactName: ", "contactProfile: ", "scene: ", "cloudText: ", "notificationText: ", "reward: ", "preScene: ",
        "customCloudAnimation: ", "customIntroAnimation: ", "Threads:", "winThreads:", "loseThreads:", "Guy: ",
        "GuyImage: ", "delay: ", "reaction: ", "Responds:", "message: ", "printingMessage: ", "imagePreview: ",
        "Image: ", "value: ", "valueLess: ", "subThread: ", "subThreads: ", "levels:", "conversation: ",
        "otherOption: ", "iOSVersion: ", "numberofPopitMeshes: ", "numberofBreakitMeshes: ", "level01.yaml",
        "- ", "  ", "\n", "\n  ", "\n    ", "[", "]", "{", "}", ", ", ": ", "\"", "'", "&a ", "*a", "!!str ", "? ",
        "|\n", ">\n", "#", "---\n", "...\n", "-100", "1", "0", "1e30", "-5", "2147483648", ".nan", "~", "null",
        "true", "Happy", "avatar_rocco", "hi there", "Zoë", "\t", "\u0000", "\uFEFF", "%YAML 1.2\n", "<<: *a",
    ];

    private readonly string dir = Directory.CreateTempSubdirectory("vuvud-loader-fuzz-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Fact]
    public void Random_bytes_give_file_and_line_errors_or_load()
    {
        Gen.Byte.Array[0, 600].Sample(bytes => Check(bytes), seed: Seed, iter: 300, threads: 1);
    }

    [Fact]
    public void Random_yaml_gives_file_and_line_errors_or_loads()
    {
        Gen.Int[0, Pieces.Length - 1].Array[0, 120].Sample(
            picks => Check(Encoding.UTF8.GetBytes(string.Concat(picks.Select(p => Pieces[p])))),
            seed: Seed, iter: 600, threads: 1);
    }

    [Fact]
    public void Yaml_the_fuzzer_once_broke_the_parser_with_gives_an_error()
    {
        // A stray event the parser rejected with an ArgumentException rather than a YAML error.
        Gen.Int[0, Pieces.Length - 1].Array[0, 120].Sample(
            picks => Check(Encoding.UTF8.GetBytes(string.Concat(picks.Select(p => Pieces[p])))),
            seed: "daW1TiKt9Jl1", iter: 1, threads: 1);
    }

    /// <summary>The bytes as a conversation file, and as a catalogue naming a conversation made of them too.</summary>
    private void Check(byte[] bytes)
    {
        var conversation = Path.Combine(dir, "level01.yaml");
        File.WriteAllBytes(conversation, bytes);
        Loads(conversation, () => ContentLoader.LoadConversation(conversation, GameScenes.Rules()));

        var catalogue = Path.Combine(dir, ContentLoader.CatalogueFileName);
        File.WriteAllBytes(catalogue, bytes);
        Loads(null, () => ContentLoader.LoadCatalogue(dir, GameScenes.Rules()));
    }

    private void Loads(string? file, Action load)
    {
        try
        {
            load();
        }
        catch (ContentException e)
        {
            Assert.NotEmpty(e.Errors);
            Assert.All(e.Errors, error =>
            {
                Assert.True(file == null ? error.File.StartsWith(dir, StringComparison.Ordinal) : error.File == file, error.ToString());
                Assert.True(error.Line >= 1 && error.Column >= 1, error.ToString());
            });
        }
    }
}

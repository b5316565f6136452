namespace Vuvud.Game.Tests.Content;

/// <summary>The repository's root folder, found by walking up from the test binaries to the solution file.</summary>
internal static class RepoRoot
{
    public static string Path { get; } = Find();

    public static string LevelsDir => System.IO.Path.Combine(Path, "content", "levels");

    public static string ContentDir => System.IO.Path.Combine(Path, "content");

    private static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(System.IO.Path.Combine(dir.FullName, "Vuvud.slnx")))
                return dir.FullName;
        }
        throw new InvalidOperationException("Vuvud.slnx not found above " + AppContext.BaseDirectory);
    }
}

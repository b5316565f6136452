using Vuvud.Game.Scenes;

namespace Vuvud.Game.Content;

/// <summary>Loads and checks the whole content folder: the level catalogue and the settings.</summary>
public static class GameContentLoader
{
    public static GameContent Load(string contentDir, ICollection<ContentWarning>? warnings = null)
    {
        var levels = ContentLoader.LoadCatalogue(Path.Combine(contentDir, "levels"), GameScenes.Rules(), warnings);
        return new GameContent(levels, GameSettings.Load(contentDir), contentDir);
    }

    /// <summary>The content folder beside the program, or the repository's when run from a build folder.</summary>
    public static string DefaultDirectory()
    {
        var here = Path.Combine(AppContext.BaseDirectory, "content");
        if (Directory.Exists(Path.Combine(here, "levels")))
        {
            return here;
        }

        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content");
            if (File.Exists(Path.Combine(dir.FullName, "Vuvud.slnx")) && Directory.Exists(candidate))
            {
                return candidate;
            }
        }

        return here;
    }
}

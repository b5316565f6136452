using Vuvud.Game.Flow;
using Vuvud.Game.Meta;
using Vuvud.Game.Scenes;
using Vuvud.Game.Services;

namespace Vuvud.Game.Content;

/// <summary>Loads and checks the whole content folder: the level catalogue, the items, the settings and the consent settings.</summary>
public static class GameContentLoader
{
    /// <summary>Loads everything; the errors of every file are reported together.</summary>
    public static GameContent Load(string contentDir, ICollection<ContentWarning>? warnings = null)
    {
        var errors = new List<ContentError>();
        LevelsData? levels = null;
        TrackingConsentSettings? consent = null;
        GameSettings? settings = null;
        var items = ItemCatalogue.Empty;
        try
        {
            levels = ContentLoader.LoadCatalogue(Path.Combine(contentDir, "levels"), GameScenes.Rules(), warnings);
        }
        catch (ContentException e)
        {
            errors.AddRange(e.Errors);
        }

        try
        {
            items = ItemReader.Load(contentDir);
        }
        catch (ContentException e)
        {
            errors.AddRange(e.Errors);
        }

        try
        {
            consent = TrackingConsentSettings.Load(contentDir);
        }
        catch (ContentException e)
        {
            errors.AddRange(e.Errors);
        }

        try
        {
            settings = GameSettings.Load(contentDir);
        }
        catch (ContentException e)
        {
            errors.AddRange(e.Errors);
        }

        if (errors.Count > 0)
        {
            throw new ContentException(errors);
        }

        return new GameContent(levels!, settings!, contentDir) { Consent = consent!, Items = items };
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

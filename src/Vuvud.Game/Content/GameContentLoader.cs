using Vuvud.Game.Flow;
using Vuvud.Game.Meta;
using Vuvud.Game.Scenes;
using Vuvud.Game.Services;
using Vuvud.Platform.Text;

namespace Vuvud.Game.Content;

/// <summary>Loads and checks the whole content folder: the level catalogue, the dating app, the items, the settings and the consent settings.</summary>
public static class GameContentLoader
{
    // Every letter, digit and sign the game's own screens use.
    private const string FontTrial = "The quick brown fox jumps over the lazy dog. THE QUICK BROWN FOX 0123456789 $+-x?!,'\"";

    /// <summary>Loads everything; the errors of every file are reported together.</summary>
    public static GameContent Load(string contentDir, ICollection<ContentWarning>? warnings = null)
    {
        var errors = new List<ContentError>();
        var fonts = ReadFonts(contentDir, errors);
        var rules = fonts is [var regular, var bold]
            ? GameScenes.Rules().WithFont(c => DrawnCharacters.CanDraw(regular, c) && DrawnCharacters.CanDraw(bold, c))
            : GameScenes.Rules();
        LevelsData? levels = null;
        TrackingConsentSettings? consent = null;
        GameSettings? settings = null;
        Dating.ZuzezuContent? zuzezu = null;
        var items = ItemCatalogue.Empty;
        try
        {
            levels = ContentLoader.LoadCatalogue(Path.Combine(contentDir, "levels"), rules, warnings);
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

        try
        {
            zuzezu = ContentLoader.LoadZuzezu(Path.Combine(contentDir, "dating"), GameScenes.Rules(), warnings);
        }
        catch (ContentException e)
        {
            errors.AddRange(e.Errors);
        }

        if (errors.Count > 0)
        {
            throw new ContentException(errors);
        }

        return new GameContent(levels!, settings!, contentDir) { Consent = consent!, Zuzezu = zuzezu!, Items = items };
    }

    /// <summary>
    /// The game's regular and bold faces, each opened and tried on a line of text, since the game draws every word
    /// with them: a missing or damaged font is a content error here, never a crash in the window.
    /// </summary>
    private static List<FontFace> ReadFonts(string contentDir, List<ContentError> errors)
    {
        var faces = new List<FontFace>();
        foreach (var name in GameWorld.FontFiles)
        {
            var path = Path.Combine(contentDir, "fonts", name);
            if (!File.Exists(path))
            {
                errors.Add(new ContentError(path, 1, 1, "the font is missing: the game draws all its text with it"));
                continue;
            }

            try
            {
                var face = FontFace.Load(path);
                TextLayout.Build(face, FontTrial, 40f, 400f, TextAlign.Left);
                faces.Add(face);
            }
            // A damaged font can break its parser in many ways; each of them means the same to the writer.
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                errors.Add(new ContentError(path, 1, 1, $"the font cannot be read ({e.Message}); put back the font shipped with the game"));
            }
        }

        return faces;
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

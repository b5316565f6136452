using Vuvud.Game.Dating;
using Vuvud.Game.Flow;
using Vuvud.Game.Story;

namespace Vuvud.Game.Content;

/// <summary>
/// Loads the game's authored levels from YAML. Every broken rule found is reported together, with file,
/// line and column, in one <see cref="ContentException"/>; texts that merely read badly come back as warnings.
/// </summary>
public static class ContentLoader
{
    /// <summary>The catalogue's file name inside the levels folder.</summary>
    public const string CatalogueFileName = CatalogueReader.FileName;

    /// <summary>
    /// Reads the catalogue of <paramref name="levelsDir"/> and every conversation it names.
    /// </summary>
    /// <param name="levelsDir">The folder holding the catalogue and the conversation files.</param>
    /// <param name="rules">The scenes, animations and pictures the game offers.</param>
    /// <param name="warnings">Receives the warnings, when given.</param>
    /// <exception cref="ContentException">Content breaks a rule; the exception lists every error found.</exception>
    public static LevelsData LoadCatalogue(string levelsDir, ContentRules rules, ICollection<ContentWarning>? warnings = null)
    {
        var report = new ContentReport();
        var data = CatalogueReader.Read(levelsDir, rules, report);
        report.Finish(warnings);
        return data;
    }

    /// <summary>Reads one conversation file, whether or not the catalogue names it.</summary>
    /// <exception cref="ContentException">The file breaks a rule; the exception lists every error found.</exception>
    public static Conversation LoadConversation(string file, ContentRules rules, ICollection<ContentWarning>? warnings = null)
    {
        var report = new ContentReport();
        var conversation = ConversationReader.Read(new ContentFile(file, report), rules);
        report.Finish(warnings);
        return conversation;
    }

    /// <summary>Reads the dating app's folder: its index of profiles and packs and every profile it names.</summary>
    /// <exception cref="ContentException">Content breaks a rule; the exception lists every error found.</exception>
    public static ZuzezuContent LoadZuzezu(string datingDir, ContentRules rules, ICollection<ContentWarning>? warnings = null)
    {
        var report = new ContentReport();
        var content = DatingReader.Read(datingDir, rules, report);
        report.Finish(warnings);
        return content;
    }

    /// <summary>Reads one dating profile file on its own.</summary>
    /// <exception cref="ContentException">The file breaks a rule; the exception lists every error found.</exception>
    public static Profile LoadProfile(string file, ContentRules rules, ICollection<ContentWarning>? warnings = null)
    {
        var report = new ContentReport();
        var profile = DatingReader.ReadProfile(file, rules, report);
        report.Finish(warnings);
        return profile;
    }
}

using YamlDotNet.Core;

namespace Vuvud.Game.Content;

/// <summary>Collects every error and warning of one load, so the writer sees them all at once.</summary>
internal sealed class ContentReport
{
    private readonly List<ContentError> errors = [];
    private readonly List<ContentWarning> warnings = [];

    public IReadOnlyList<ContentError> Errors => errors;

    public IReadOnlyList<ContentWarning> Warnings => warnings;

    public void Error(string file, Mark at, string rule)
    {
        var error = new ContentError(file, ToInt(at.Line), ToInt(at.Column), rule);
        // A node reached twice (the same list read by two rules) must not report twice.
        if (!errors.Contains(error))
            errors.Add(error);
    }

    public void Warn(string file, Mark at, string rule)
    {
        var warning = new ContentWarning(file, ToInt(at.Line), ToInt(at.Column), rule);
        if (!warnings.Contains(warning))
            warnings.Add(warning);
    }

    /// <summary>Throws every error found, if any; hands the warnings to whoever asked for them.</summary>
    public void Finish(ICollection<ContentWarning>? warningsWanted)
    {
        if (warningsWanted is not null)
        {
            foreach (var warning in InReadingOrder(warnings, warning => (warning.File, warning.Line, warning.Column)))
                warningsWanted.Add(warning);
        }
        if (errors.Count > 0)
            throw new ContentException([.. InReadingOrder(errors, error => (error.File, error.Line, error.Column))]);
    }

    // Files in the order they were read, and top to bottom within each file.
    private static IEnumerable<T> InReadingOrder<T>(List<T> found, Func<T, (string File, int Line, int Column)> where)
    {
        var files = found.Select(item => where(item).File).Distinct().ToList();
        return found.OrderBy(item => files.IndexOf(where(item).File)).ThenBy(item => where(item).Line).ThenBy(item => where(item).Column);
    }

    private static int ToInt(long position) => (int)Math.Clamp(position, 1, int.MaxValue);
}

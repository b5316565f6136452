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
            foreach (var warning in warnings)
                warningsWanted.Add(warning);
        }
        if (errors.Count > 0)
            throw new ContentException(errors.ToArray());
    }

    private static int ToInt(long position) => (int)Math.Clamp(position, 1, int.MaxValue);
}

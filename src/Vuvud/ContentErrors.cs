using Vuvud.Game.Content;

namespace Vuvud;

/// <summary>How every command prints content that breaks a rule: one `error: file:line:column: rule` line each.</summary>
internal static class ContentErrors
{
    public static int Print(ContentException e, string where)
    {
        foreach (var error in e.Errors)
        {
            Console.Error.WriteLine($"error: {error}");
        }

        Console.Error.WriteLine($"{e.Errors.Count} error(s) in {where}.");
        return 1;
    }
}

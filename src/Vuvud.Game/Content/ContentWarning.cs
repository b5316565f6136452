using System.Globalization;

namespace Vuvud.Game.Content;

/// <summary>Content that plays but probably reads badly (a text too long for its bubble, say).</summary>
public sealed record ContentWarning(string File, int Line, int Column, string Rule)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{File}:{Line}:{Column}: warning: {Rule}");
}

using System.Globalization;

namespace Vuvud.Game.Content;

/// <summary>A broken content rule, with where it is broken. Lines and columns count from 1.</summary>
public sealed record ContentError(string File, int Line, int Column, string Rule)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{File}:{Line}:{Column}: {Rule}");
}

using Vuvud.Platform.Text;

namespace Vuvud.Platform.Tests.Text;

/// <summary>The game's own font, loaded once from the repository, and measuring helpers built on its metrics.</summary>
internal static class TestFont
{
    private static readonly Lazy<FontFace> dejaVuSans = new(() => FontFace.Load(PathOf("DejaVuSans.ttf")));

    public static FontFace DejaVuSans => dejaVuSans.Value;

    public static string PathOf(string fileName) => Path.Combine(RepositoryRoot(), "content", "fonts", fileName);

    /// <summary>The width in pixels of a run of text on one line, from the font's advances and kerning.</summary>
    public static float Width(FontFace font, string text, float fontSize)
    {
        float width = 0f;
        int previous = -1;
        foreach (var rune in text.EnumerateRunes())
        {
            if (previous >= 0)
            {
                width += font.Kerning(previous, rune.Value) * fontSize;
            }
            width += font.Advance(rune.Value) * fontSize;
            previous = rune.Value;
        }
        return width;
    }

    /// <summary>What each line shows, read back from its glyphs (spaces have none).</summary>
    public static string[] LineTexts(TextLayout layout) =>
        [.. layout.Lines.Select(line => string.Concat(layout.GlyphsOf(line).ToArray().Select(g => char.ConvertFromUtf32(g.Codepoint))))];

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Vuvud.slnx")))
            {
                return dir.FullName;
            }
        }
        throw new DirectoryNotFoundException($"No Vuvud.slnx above {AppContext.BaseDirectory}");
    }
}

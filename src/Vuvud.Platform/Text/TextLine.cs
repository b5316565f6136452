namespace Vuvud.Platform.Text;

/// <summary>
/// One laid-out line: its glyphs are <see cref="GlyphCount"/> entries of the layout's glyphs from
/// <see cref="FirstGlyph"/>; <see cref="Width"/> is its advance width (trailing spaces excluded) and
/// <see cref="Top"/> the top of its line box, both in pixels.
/// </summary>
public readonly record struct TextLine(int FirstGlyph, int GlyphCount, float Width, float Top);

namespace Vuvud.Platform.Text;

/// <summary>
/// A piece of text laid out once for a font, size and width: its lines and the position of every glyph
/// that draws. Build it when the text or width changes and keep it (see <see cref="TextLayoutCache"/>);
/// drawing only walks <see cref="Glyphs"/>.
/// </summary>
/// <remarks>
/// Rules: text wraps at spaces when <see cref="MaxWidth"/> is above 0, and the spaces at a wrap are dropped;
/// '\n' always starts a new line; a word wider than a whole line is broken between characters; a tab
/// counts as a space; '\r' and other control characters are ignored. Spaces take room but add no glyph.
/// Code points the font lacks (emoji, say) take the width of its missing glyph. Lines align within
/// <see cref="MaxWidth"/> when wrapping, otherwise within <see cref="Width"/>, the widest line. Empty text
/// has no lines.
/// </remarks>
public sealed class TextLayout
{
    private readonly PlacedGlyph[] glyphs;

    private TextLayout(
        FontFace font, string text, float fontSize, float maxWidth, TextAlign align, float lineSpacing)
    {
        Font = font;
        Text = text;
        FontSize = fontSize;
        MaxWidth = maxWidth;
        Align = align;
        LineSpacing = lineSpacing;
        LineHeight = font.LineHeight * fontSize;

        var builder = new TextLayoutBuilder(font, text, fontSize, maxWidth);
        builder.Run(LineHeight * lineSpacing, align);
        glyphs = builder.Glyphs;
        Lines = builder.Lines;
        Width = builder.Width;
        Height = Lines.Count == 0 ? 0f : ((Lines.Count - 1) * LineHeight * lineSpacing) + LineHeight;
    }

    public FontFace Font { get; }

    public string Text { get; }

    /// <summary>The font size in pixels (the em height).</summary>
    public float FontSize { get; }

    /// <summary>The wrap width in pixels; 0 or less means lines break only at '\n'.</summary>
    public float MaxWidth { get; }

    public TextAlign Align { get; }

    /// <summary>Multiplies the distance from one line's top to the next.</summary>
    public float LineSpacing { get; }

    /// <summary>The height of one line box in pixels: the font's ascent, descent and line gap.</summary>
    public float LineHeight { get; }

    /// <summary>Index it rather than enumerate it, so that a frame allocates nothing.</summary>
    public IReadOnlyList<TextLine> Lines { get; }

    public ReadOnlySpan<PlacedGlyph> Glyphs => glyphs;

    /// <summary>The widest line in pixels.</summary>
    public float Width { get; }

    /// <summary>From the first line's top to the last line's bottom, the last line counted at full height.</summary>
    public float Height { get; }

    public static TextLayout Build(
        FontFace font, string text, float fontSize, float maxWidth, TextAlign align, float lineSpacing = 1f)
    {
        ArgumentNullException.ThrowIfNull(font);
        ArgumentNullException.ThrowIfNull(text);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(fontSize);
        ArgumentOutOfRangeException.ThrowIfNegative(lineSpacing);
        return new TextLayout(font, text, fontSize, maxWidth, align, lineSpacing);
    }

    /// <summary>The glyphs of one line.</summary>
    public ReadOnlySpan<PlacedGlyph> GlyphsOf(TextLine line) => glyphs.AsSpan(line.FirstGlyph, line.GlyphCount);

    /// <summary>Whether this layout is what <see cref="Build"/> would return for these inputs.</summary>
    public bool IsFor(FontFace font, string text, float fontSize, float maxWidth, TextAlign align, float lineSpacing) =>
        ReferenceEquals(Font, font)
        && string.Equals(Text, text, StringComparison.Ordinal)
        && FontSize.Equals(fontSize)
        && MaxWidth.Equals(maxWidth)
        && Align == align
        && LineSpacing.Equals(lineSpacing);
}

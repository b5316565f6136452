using System.Text;

namespace Vuvud.Platform.Text;

/// <summary>
/// Does the work of <see cref="TextLayout.Build"/>: greedy word wrap over the text's code points.
/// Lines are first placed from x = 0 and moved into place for their alignment at the end.
/// </summary>
internal sealed class TextLayoutBuilder
{
    /// <summary>Pixels of slack when testing a fit, so text measured at exactly the maximum width still fits.</summary>
    private const float FitTolerance = 0.001f;
    private const int Space = ' ';
    private const int NewLine = '\n';

    private readonly FontFace font;
    private readonly float fontSize;
    private readonly float wrapWidth;
    private readonly List<int> codepoints = [];
    private readonly List<int> glyphIds = [];
    private readonly List<PlacedGlyph> glyphs = [];
    private readonly List<TextLine> lines = [];

    private int lineFirstGlyph;
    private float pen;
    private int previousGlyph = -1;

    public TextLayoutBuilder(FontFace font, string text, float fontSize, float maxWidth)
    {
        this.font = font;
        this.fontSize = fontSize;
        wrapWidth = maxWidth > 0 && float.IsFinite(maxWidth) ? maxWidth : 0f;
        Decode(text);
    }

    public PlacedGlyph[] Glyphs => [.. glyphs];

    public TextLine[] Lines => [.. lines];

    /// <summary>The widest line, in pixels.</summary>
    public float Width { get; private set; }

    private bool Wraps => wrapWidth > 0;

    /// <summary>
    /// Lays out every paragraph (one per '\n'), then sets each line's top from the line pitch and moves it
    /// across for the alignment: within the wrap width when wrapping, else within the widest line.
    /// </summary>
    public void Run(float linePitch, TextAlign align)
    {
        if (codepoints.Count == 0)
        {
            return;
        }
        int paragraphStart = 0;
        for (int i = 0; i <= codepoints.Count; i++)
        {
            if (i == codepoints.Count || codepoints[i] == NewLine)
            {
                LayParagraph(paragraphStart, i);
                paragraphStart = i + 1;
            }
        }
        foreach (var line in lines)
        {
            Width = Math.Max(Width, line.Width);
        }
        PositionLines(linePitch, Wraps ? wrapWidth : Width, align);
    }

    private void Decode(string text)
    {
        foreach (Rune rune in text.EnumerateRunes())
        {
            int c = rune.Value;
            if (c == '\t')
            {
                c = Space;
            }
            else if (c != NewLine && Rune.IsControl(rune))
            {
                // '\r' and other control characters neither draw nor take room.
                continue;
            }
            codepoints.Add(c);
            glyphIds.Add(font.GlyphIndex(c));
        }
    }

    private void LayParagraph(int from, int to)
    {
        int i = from;
        while (true)
        {
            int wordStart = SkipSpaces(i, to);
            if (wordStart == to)
            {
                break; // spaces at the end of a paragraph take no room
            }
            int wordEnd = WordEnd(wordStart, to);
            bool lineHasWord = glyphs.Count > lineFirstGlyph;

            // Spaces that open a paragraph indent it; spaces at a wrap are dropped.
            int spacesFrom = i;
            if (Wraps && lineHasWord && pen + Measure(i, wordEnd, previousGlyph) > wrapWidth + FitTolerance)
            {
                EndLine();
                spacesFrom = wordStart;
            }
            Place(spacesFrom, wordStart);
            PlaceWord(wordStart, wordEnd);
            i = wordEnd;
        }
        EndLine();
    }

    /// <summary>Places a word, breaking it between characters if it is wider than a whole line.</summary>
    private void PlaceWord(int from, int to)
    {
        if (!Wraps || pen + Measure(from, to, previousGlyph) <= wrapWidth + FitTolerance)
        {
            Place(from, to);
            return;
        }
        for (int i = from; i < to; i++)
        {
            bool lineHasGlyph = glyphs.Count > lineFirstGlyph;
            if (lineHasGlyph && pen + Step(previousGlyph, glyphIds[i]) > wrapWidth + FitTolerance)
            {
                EndLine();
            }
            Place(i, i + 1);
        }
    }

    private void Place(int from, int to)
    {
        for (int i = from; i < to; i++)
        {
            int glyph = glyphIds[i];
            float x = pen + Kerning(previousGlyph, glyph);
            if (codepoints[i] != Space)
            {
                glyphs.Add(new PlacedGlyph(codepoints[i], x, 0f));
            }
            pen = x + (font.GlyphAdvance(glyph) * fontSize);
            previousGlyph = glyph;
        }
    }

    private float Measure(int from, int to, int previous)
    {
        float width = 0f;
        for (int i = from; i < to; i++)
        {
            width += Step(previous, glyphIds[i]);
            previous = glyphIds[i];
        }
        return width;
    }

    private float Step(int previous, int glyph) => Kerning(previous, glyph) + (font.GlyphAdvance(glyph) * fontSize);

    private float Kerning(int previous, int glyph) =>
        previous < 0 ? 0f : font.GlyphKerning(previous, glyph) * fontSize;

    private void EndLine()
    {
        lines.Add(new TextLine(lineFirstGlyph, glyphs.Count - lineFirstGlyph, pen, 0f));
        lineFirstGlyph = glyphs.Count;
        pen = 0f;
        previousGlyph = -1;
    }

    private int SkipSpaces(int i, int to)
    {
        while (i < to && codepoints[i] == Space)
        {
            i++;
        }
        return i;
    }

    private int WordEnd(int i, int to)
    {
        while (i < to && codepoints[i] != Space)
        {
            i++;
        }
        return i;
    }

    private void PositionLines(float linePitch, float blockWidth, TextAlign align)
    {
        for (int l = 0; l < lines.Count; l++)
        {
            var line = lines[l];
            float top = l * linePitch;
            float offset = align switch
            {
                TextAlign.Center => Math.Max(0f, (blockWidth - line.Width) / 2f),
                TextAlign.Right => Math.Max(0f, blockWidth - line.Width),
                _ => 0f,
            };
            lines[l] = line with { Top = top };
            for (int g = line.FirstGlyph; g < line.FirstGlyph + line.GlyphCount; g++)
            {
                glyphs[g] = glyphs[g] with { X = glyphs[g].X + offset, Y = top };
            }
        }
    }
}

namespace Vuvud.Platform.Text;

/// <summary>
/// The metrics of one TrueType font, read straight from the file so that every host measures text the same
/// way. All sizes are fractions of the em: multiply by the font size in pixels to get pixels.
/// </summary>
public sealed class FontFace
{
    /// <summary>Code points below this (Basic Latin and Latin-1) are looked up in flat arrays.</summary>
    private const int FlatRange = 256;
    private const uint HeadMagic = 0x5F0F3CF5;

    private readonly Dictionary<int, int> glyphOfCodepoint;
    private readonly float[] glyphAdvances;
    private readonly Dictionary<int, short> kerningPairs;
    private readonly float unitsPerEm;
    private readonly int[] flatGlyphs = new int[FlatRange];
    private readonly float[] flatAdvances = new float[FlatRange];

    private FontFace(string path, string name, FontFile file)
    {
        Path = path;
        Name = name;

        var head = file.Require("head");
        if (head.U32(12) != HeadMagic)
        {
            throw head.Broken("its magic number is wrong");
        }
        int unitsPerEm = head.U16(18);
        if (unitsPerEm is < 16 or > 16384)
        {
            throw head.Broken($"units per em is {unitsPerEm}, outside 16..16384");
        }
        this.unitsPerEm = unitsPerEm;

        var hhea = file.Require("hhea");
        Ascent = hhea.S16(4) / this.unitsPerEm;
        Descent = -hhea.S16(6) / this.unitsPerEm;
        LineGap = hhea.S16(8) / this.unitsPerEm;
        int metricCount = hhea.U16(34);

        int glyphCount = file.Require("maxp").U16(4);
        if (glyphCount == 0)
        {
            throw file.Broken("it has no glyphs");
        }
        if (metricCount == 0 || metricCount > glyphCount)
        {
            throw hhea.Broken($"it lists {metricCount} horizontal metrics for {glyphCount} glyphs");
        }

        glyphAdvances = ReadAdvances(file.Require("hmtx"), metricCount, glyphCount);
        glyphOfCodepoint = CharacterMap.Read(file.Require("cmap"), glyphCount);
        kerningPairs = file.TryGet("kern", out var kern) ? KerningPairs.Read(kern) : [];

        for (int c = 0; c < FlatRange; c++)
        {
            flatGlyphs[c] = glyphOfCodepoint.GetValueOrDefault(c);
            flatAdvances[c] = glyphAdvances[flatGlyphs[c]];
        }
    }

    /// <summary>The file the font came from, or "" when it was parsed from bytes.</summary>
    public string Path { get; }

    public string Name { get; }

    /// <summary>Height above the baseline, in ems.</summary>
    public float Ascent { get; }

    /// <summary>Depth below the baseline, in ems, as a positive number.</summary>
    public float Descent { get; }

    /// <summary>Extra space the font asks for between lines, in ems.</summary>
    public float LineGap { get; }

    /// <summary>Baseline-to-baseline distance, in ems.</summary>
    public float LineHeight => Ascent + Descent + LineGap;

    public bool HasKerning => kerningPairs.Count > 0;

    /// <summary>Reads a font file; the name is the file name without its extension.</summary>
    public static FontFace Load(string path)
    {
        byte[] data = File.ReadAllBytes(path);
        var file = FontFile.Open(data, System.IO.Path.GetFileName(path));
        return new FontFace(System.IO.Path.GetFullPath(path), System.IO.Path.GetFileNameWithoutExtension(path), file);
    }

    public static FontFace Parse(byte[] data, string name) => new("", name, FontFile.Open(data, name));

    public bool HasGlyph(int codepoint) => GlyphIndex(codepoint) != 0;

    /// <summary>The advance width of a code point in ems; one the font lacks takes the missing glyph's width.</summary>
    public float Advance(int codepoint) =>
        (uint)codepoint < FlatRange ? flatAdvances[codepoint] : glyphAdvances[GlyphIndex(codepoint)];

    /// <summary>The adjustment, in ems, to add between two code points drawn side by side (usually negative).</summary>
    public float Kerning(int left, int right) => GlyphKerning(GlyphIndex(left), GlyphIndex(right));

    /// <summary>The font's glyph for a code point, 0 (the missing glyph) when it has none.</summary>
    internal int GlyphIndex(int codepoint) =>
        (uint)codepoint < FlatRange ? flatGlyphs[codepoint] : glyphOfCodepoint.GetValueOrDefault(codepoint);

    internal float GlyphAdvance(int glyph) => glyphAdvances[glyph];

    internal float GlyphKerning(int leftGlyph, int rightGlyph) =>
        kerningPairs.TryGetValue(KerningPairs.Key(leftGlyph, rightGlyph), out short value) ? value / unitsPerEm : 0f;

    private float[] ReadAdvances(FontTable hmtx, int metricCount, int glyphCount)
    {
        // Glyphs past the last full metric share its advance (monospaced tails are stored once).
        var advances = new float[glyphCount];
        for (int g = 0; g < glyphCount; g++)
        {
            advances[g] = g < metricCount ? hmtx.U16(4 * g) / unitsPerEm : advances[metricCount - 1];
        }
        return advances;
    }
}

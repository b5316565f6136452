/*
 * Checks the font reader against known numbers for the DejaVuSans file, which TestFont loads once
 * and the tests share through Font. The measuring tests compare raw font units, divided by the em
 * size, with what FontFace reports. The failure tests build bad input from a fresh copy of the
 * file's bytes, so the shared font stays as loaded. Damaged and HideFullUnicodeMaps patch such a
 * copy in place, and both find the bytes to change through TableRecord, which walks the table
 * directory.
 */
using System.Buffers.Binary;
using System.Text;
using Vuvud.Platform.Text;

namespace Vuvud.Platform.Tests.Text;

public class FontFaceTests
{
    /// <summary>
    /// Font units in one em. As a power of two it divides these whole numbers without rounding in a
    /// float, so the tests can compare exactly, with no tolerance.
    /// </summary>
    private const float UnitsPerEm = 2048f;
    /// <summary>
    /// Advance of the missing glyph in font units. The advance test also reads it as a flag: a row
    /// with this number expects HasGlyph to be false, so a drawn glyph of the same width could not
    /// be listed there.
    /// </summary>
    private const int MissingGlyphAdvance = 1229;

    private static FontFace Font => TestFont.DejaVuSans;

    [Fact]
    public void Vertical_metrics_are_the_files_own_in_ems()
    {
        Assert.Equal(1901 / UnitsPerEm, Font.Ascent);
        Assert.Equal(483 / UnitsPerEm, Font.Descent);
        Assert.Equal(0f, Font.LineGap);
        Assert.Equal((1901 + 483) / UnitsPerEm, Font.LineHeight);
    }

    /// <summary>
    /// The name comes from the file name without its extension when loading, and from the caller
    /// when parsing. A parsed font has an empty path, not null, and still measures the same.
    /// </summary>
    [Fact]
    public void A_loaded_font_knows_its_file_and_a_parsed_one_only_its_name()
    {
        string path = TestFont.PathOf("DejaVuSans.ttf");
        Assert.Equal("DejaVuSans", Font.Name);
        Assert.Equal(Path.GetFullPath(path), Font.Path);

        var parsed = FontFace.Parse(File.ReadAllBytes(path), "body");
        Assert.Equal("body", parsed.Name);
        Assert.Equal("", parsed.Path);
        Assert.Equal(Font.Advance('W'), parsed.Advance('W'));
    }

    /// <summary>
    /// Codepoints are ints, so rows can go beyond one char and even below zero. A negative or
    /// unmapped value must give the missing glyph's width and not throw. For 'M' the result is 1767
    /// / 2048, about 0.863 em.
    /// </summary>
    [Theory]
    [InlineData('M', 1767)]
    [InlineData('i', 569)]
    [InlineData(' ', 651)]
    [InlineData('é', 1260)] // Latin-1, from the flat table
    [InlineData('Ж', 2206)] // Cyrillic, from the map
    [InlineData(0x1F600, 2135)] // an emoji the font draws, beyond the 16-bit plane (format 12 map)
    [InlineData(0x1F994, MissingGlyphAdvance)] // an emoji it lacks takes the missing glyph's width
    [InlineData(0x0001, MissingGlyphAdvance)]
    [InlineData(-5, MissingGlyphAdvance)]
    public void Advances_come_from_the_horizontal_metrics(int codepoint, int units)
    {
        Assert.Equal(units / UnitsPerEm, Font.Advance(codepoint));
        Assert.Equal(units != MissingGlyphAdvance, Font.HasGlyph(codepoint));
    }

    [Fact]
    public void M_is_wider_than_i()
    {
        Assert.True(Font.Advance('M') > Font.Advance('i'));
    }

    /// <summary>
    /// Kerning is in ems and negative when the pair moves closer: 'T' and 'o' give -348 / 2048,
    /// about -0.17 em. A pair without an adjustment gives exactly zero.
    /// </summary>
    [Theory]
    [InlineData('A', 'V', -131)]
    [InlineData('T', 'o', -348)]
    [InlineData('m', 'm', 0)]
    [InlineData('A', ' ', 0)]
    public void Kerning_pairs_come_from_the_kern_table(int left, int right, int units)
    {
        Assert.True(Font.HasKerning);
        Assert.Equal(units / UnitsPerEm, Font.Kerning(left, right));
    }

    [Fact]
    public void A_font_with_only_a_16_bit_map_reads_the_same_glyphs_up_to_that_plane()
    {
        byte[] font = File.ReadAllBytes(TestFont.PathOf("DejaVuSans.ttf"));
        // Must run before Parse, so that the parser meets only the maps that are left. The emoji
        // that Font draws is then missing from the new font, while characters up to U+FFFD keep
        // their advances.
        HideFullUnicodeMaps(font);

        var basic = FontFace.Parse(font, "basic");

        Assert.All(new[] { 'A', 'é', 'Ж', '€', '\uFFFD' }, c => Assert.Equal(Font.Advance(c), basic.Advance(c)));
        Assert.True(basic.HasGlyph('Ж'));
        Assert.False(basic.HasGlyph(0x1F600));
    }

    /// <summary>
    /// The first value picks the damage made by Damaged, the second is a fragment the message must
    /// hold. A new kind of damage needs both a row here and a case there.
    /// </summary>
    [Theory]
    [InlineData("empty", "only 0 bytes")]
    [InlineData("text", "TrueType signature")]
    [InlineData("cff", "CFF")]
    [InlineData("collection", "collection")]
    [InlineData("cut short", "outside the file")]
    [InlineData("no cmap", "no 'cmap' table")]
    [InlineData("bad head", "'head' table is broken")]
    public void A_broken_file_is_refused_with_its_name_and_the_fault(string fault, string expected)
    {
        var error = Assert.Throws<InvalidDataException>(() => FontFace.Parse(Damaged(fault), "broken.ttf"));
        Assert.Contains("broken.ttf", error.Message, StringComparison.Ordinal);
        Assert.Contains(expected, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Loading_garbage_names_the_file()
    {
        // The random part of the name keeps test runs that share the temp folder from writing to
        // the same file.
        string path = Path.Combine(Path.GetTempPath(), $"vuvud-{Guid.NewGuid():N}.ttf");
        File.WriteAllBytes(path, Encoding.UTF8.GetBytes("this is not a font, just some text pretending"));
        try
        {
            var error = Assert.Throws<InvalidDataException>(() => FontFace.Load(path));
            Assert.Contains(Path.GetFileName(path), error.Message, StringComparison.Ordinal);
        }
        finally
        {
            File.Delete(path);
        }
    }

    private static byte[] Damaged(string fault)
    {
        byte[] font = File.ReadAllBytes(TestFont.PathOf("DejaVuSans.ttf"));
        switch (fault)
        {
            case "empty":
                return [];
            case "text":
                return Encoding.UTF8.GetBytes("<html><body>not a font at all</body></html>");
            case "cff":
                // Replaces the four signature bytes at the start and leaves the rest alone, so the
                // refusal can come only from the signature.
                Encoding.ASCII.GetBytes("OTTO").CopyTo(font, 0);
                return font;
            case "collection":
                Encoding.ASCII.GetBytes("ttcf").CopyTo(font, 0);
                return font;
            case "cut short":
                // The directory at the start survives, but it still lists tables that lie beyond
                // byte 4096.
                return font[..4096];
            case "no cmap":
                // Renames the tag in the directory only. The table's data stays in place, but a
                // lookup by 'cmap' no longer finds it.
                Encoding.ASCII.GetBytes("xmap").CopyTo(font, TableRecord(font, "cmap"));
                return font;
            case "bad head":
                // Overwrite the magic number that every 'head' table carries.
                int head = (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(TableRecord(font, "head") + 8));
                // The magic number starts 12 bytes into the table with a byte that is not zero, so
                // clearing that one byte is enough to spoil it.
                font[head + 12] = 0;
                return font;
            default:
                throw new ArgumentOutOfRangeException(nameof(fault));
        }
    }

    /// <summary>Turns every format 12 subtable record into one for a platform that is not read.</summary>
    private static void HideFullUnicodeMaps(byte[] font)
    {
        // A directory record holds tag, checksum, offset and length, four bytes each, so the
        // table's offset is at record + 8. The count of cmap records follows a two-byte version,
        // and the 8-byte records start at cmap + 4.
        int cmap = (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(TableRecord(font, "cmap") + 8));
        int count = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(cmap + 2));
        for (int record = cmap + 4; record < cmap + 4 + (8 * count); record += 8)
        {
            /// <summary>
            /// Subtable offsets count from the start of the cmap table, not of the file.
            /// </summary>
            int subtable = cmap + (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(record + 4));
            if (BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(subtable)) == 12)
            {
                // Changes only the platform number in the record. The subtable itself is
                // untouched, so the file keeps its length and every offset stays valid.
                BinaryPrimitives.WriteUInt16BigEndian(font.AsSpan(record), 1);
            }
        }
    }

    /// <summary>
    /// Returns the position of the tag's 16-byte directory record, not of the table. The first
    /// record follows the 12-byte file header. The tag must be present, because a match is the only
    /// way out of the loop.
    /// </summary>
    private static int TableRecord(byte[] font, string tag)
    {
        byte[] wanted = Encoding.ASCII.GetBytes(tag);
        for (int record = 12; ; record += 16)
        {
            if (font.AsSpan(record, 4).SequenceEqual(wanted))
            {
                return record;
            }
        }
    }
}

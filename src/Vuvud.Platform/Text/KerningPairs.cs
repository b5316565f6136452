namespace Vuvud.Platform.Text;

/// <summary>
/// Reads the pair adjustments of the font's legacy 'kern' table (format 0, horizontal subtables), keyed by
/// the two glyph indices. Fonts that keep their kerning only in the OpenType 'GPOS' table get no kerning at
/// all: reading GPOS lookups is far more work than a chat game's text needs, and such text still lays out
/// correctly from the plain advances.
/// </summary>
internal static class KerningPairs
{
    private const int Horizontal = 0x1;
    private const int MinimumValues = 0x2;
    private const int CrossStream = 0x4;

    public static Dictionary<int, short> Read(FontTable kern)
    {
        var pairs = new Dictionary<int, short>();
        // Version 0 is the Microsoft layout; Apple's version 1 (a 32-bit header) is skipped.
        if (kern.U16(0) != 0)
        {
            return pairs;
        }

        int subtables = kern.U16(2);
        int at = 4;
        for (int i = 0; i < subtables; i++)
        {
            int coverage = kern.U16(at + 4);
            int format = coverage >> 8;
            int pairCount = kern.U16(at + 6);
            bool usable = format == 0
                && (coverage & Horizontal) != 0
                && (coverage & (MinimumValues | CrossStream)) == 0;
            if (usable)
            {
                ReadFormat0(kern, at + 14, pairCount, pairs);
            }
            // A format 0 subtable with many pairs overflows its 16-bit length, so its size comes from the
            // pair count; other formats are trusted to state their length.
            at += format == 0 ? 14 + (6 * pairCount) : kern.U16(at + 2);
        }
        return pairs;
    }

    public static int Key(int leftGlyph, int rightGlyph) => (leftGlyph << 16) | rightGlyph;

    private static void ReadFormat0(FontTable kern, int at, int pairCount, Dictionary<int, short> pairs)
    {
        for (int p = 0; p < pairCount; p++)
        {
            int pair = at + (6 * p);
            int key = Key(kern.U16(pair), kern.U16(pair + 2));
            short value = kern.S16(pair + 4);
            pairs[key] = pairs.TryGetValue(key, out short earlier) ? (short)(earlier + value) : value;
        }
    }
}

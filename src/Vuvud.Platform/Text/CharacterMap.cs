/*
 * Turns the 'cmap' table into the dictionary FontFace looks characters up in. Read scans the
 * subtable records, lets Rank score each one, and hands only the best-scoring subtable to the
 * reader for its format; subtables are not merged. Both readers pass their results through Add,
 * which keeps only glyph indices the font has, so a lookup can index per-glyph arrays without
 * another check. Structural damage surfaces as the InvalidDataException that FontTable builds.
 */
namespace Vuvud.Platform.Text;

/// <summary>
/// Reads the font's 'cmap' table into a map from Unicode code point to glyph index. Of the subtables the
/// font offers, a full-Unicode one (format 12) beats a Basic Multilingual Plane one (format 4), and the
/// Windows platform (3) beats the Unicode platform (0). Code points mapped to glyph 0 are left out.
/// </summary>
internal static class CharacterMap
{
    private const int MaxCodepoint = 0x10FFFF;

    public static Dictionary<int, int> Read(FontTable cmap, int glyphCount)
    {
        int best = -1;
        int bestRank = 0;
        int tableCount = cmap.U16(2);
        for (int i = 0; i < tableCount; i++)
        {
            int record = 4 + (8 * i);
            uint offset = cmap.U32(record + 4);
            // Keeps the cast to int below from turning negative; an offset that is merely past the
            // table's end is caught by the U16 read of the format.
            if (offset > int.MaxValue - 2)
            {
                throw cmap.Broken($"subtable {i} starts outside the table");
            }
            int rank = Rank(cmap.U16(record), cmap.U16(record + 2), cmap.U16((int)offset));
            // Strictly greater, so the first of two equally ranked subtables wins and rank 0 is
            // never chosen.
            if (rank > bestRank)
            {
                best = (int)offset;
                bestRank = rank;
            }
        }
        if (best < 0)
        {
            throw cmap.Broken("it has no Unicode subtable of format 4 or 12");
        }

        var map = new Dictionary<int, int>();
        if (cmap.U16(best) == 12)
        {
            ReadFormat12(cmap, best, glyphCount, map);
        }
        else
        {
            ReadFormat4(cmap, best, glyphCount, map);
        }
        return map;
    }

    /// <summary>
    /// Scores run from 4 to 1: Windows format 12, Unicode format 12, Windows format 4, Unicode
    /// format 4. Format weighs more than platform, and 0 means unusable.
    /// </summary>
    private static int Rank(int platform, int encoding, int format)
    {
        bool unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
        if (!unicode || (format != 4 && format != 12))
        {
            return 0;
        }
        return (format == 12 ? 2 : 0) + (platform == 3 ? 2 : 1);
    }

    private static void ReadFormat4(FontTable cmap, int at, int glyphCount, Dictionary<int, int> map)
    {
        int segments = cmap.U16(at + 6) / 2;
        int endCodes = at + 14;
        // The extra 2 skips a padding word after the end codes. With 2 segments the arrays start
        // at 14, 20, 24 and 28 bytes past the subtable's start.
        int startCodes = endCodes + (2 * segments) + 2;
        int deltas = startCodes + (2 * segments);
        int rangeOffsets = deltas + (2 * segments);
        for (int s = 0; s < segments; s++)
        {
            int end = cmap.U16(endCodes + (2 * s));
            int start = cmap.U16(startCodes + (2 * s));
            int delta = cmap.U16(deltas + (2 * s));
            int rangeOffsetAt = rangeOffsets + (2 * s);
            int rangeOffset = cmap.U16(rangeOffsetAt);
            // 0xFFFF is left out because the closing segment uses it as an end marker, not a
            // character.
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (rangeOffset == 0)
                {
                    // The mask makes the sum wrap at 65536, so large deltas act as negative ones:
                    // 65 + 65507 = 65572 becomes glyph 36.
                    glyph = (c + delta) & 0xFFFF;
                }
                else
                {
                    // The offset counts from the offset's own position into the glyph id array that follows.
                    glyph = cmap.U16(rangeOffsetAt + rangeOffset + (2 * (c - start)));
                    if (glyph != 0)
                    {
                        glyph = (glyph + delta) & 0xFFFF;
                    }
                }
                Add(map, c, glyph, glyphCount);
            }
        }
    }

    private static void ReadFormat12(FontTable cmap, int at, int glyphCount, Dictionary<int, int> map)
    {
        uint groups = cmap.U32(at + 12);
        // Reading the count has already proved that 16 bytes exist here, so the subtraction cannot
        // go negative. The limit also keeps 12 * g within int.
        if (groups > (uint)(cmap.Length - at - 16) / 12)
        {
            throw cmap.Broken($"its format 12 subtable lists {groups} groups, more than fit in the table");
        }
        for (int g = 0; g < groups; g++)
        {
            int group = at + 16 + (12 * g);
            uint start = cmap.U32(group);
            uint end = cmap.U32(group + 4);
            uint firstGlyph = cmap.U32(group + 8);
            // Capping the end bounds the loop below and lets each code point fit an int.
            if (start > end || end > MaxCodepoint)
            {
                throw cmap.Broken($"format 12 group {g} has the bad range {start:X}..{end:X}");
            }
            for (uint c = start; c <= end; c++)
            {
                // Summed as long so that a huge first glyph cannot wrap round to a small valid
                // index; anything too large becomes 0, which Add drops.
                long glyph = firstGlyph + (long)(c - start);
                Add(map, (int)c, glyph < glyphCount ? (int)glyph : 0, glyphCount);
            }
        }
    }

    private static void Add(Dictionary<int, int> map, int codepoint, int glyph, int glyphCount)
    {
        // A dropped mapping leaves an earlier one for the same code point in place; a valid one
        // replaces it.
        if (glyph != 0 && glyph < glyphCount)
        {
            map[codepoint] = glyph;
        }
    }
}

namespace Vuvud.Platform.Text;

/// <summary>
/// The characters the game draws: the Latin letters and the punctuation chats are written with. The window puts
/// these into its font atlases; any other character shows as "?", so content checks its texts against them.
/// </summary>
public static class DrawnCharacters
{
    private static readonly (int First, int Last)[] Ranges =
    [
        (0x0020, 0x007E), // ASCII
        (0x00A0, 0x017E), // Latin-1 and Latin Extended-A
        (0x2010, 0x2027), // dashes, curly quotes, daggers, bullet, ellipsis
        (0x2030, 0x203A), // per mille, primes, angle quotes
        (0x20AC, 0x20AC), // euro
        (0x2122, 0x2122), // trade mark
        (0x2190, 0x2193), // arrows
        (0x2605, 0x2606), // stars
        (0x263A, 0x263B), // smiling faces
        (0x2660, 0x2667), // card suits, hearts among them
        (0x266A, 0x266B), // notes
        (0x2713, 0x2714), // check marks
        (0x2764, 0x2764), // heavy heart
    ];

    /// <summary>True when <paramref name="codepoint"/> lies in the ranges above and the font has it.</summary>
    public static bool CanDraw(FontFace face, int codepoint)
    {
        foreach (var (first, last) in Ranges)
        {
            if (codepoint >= first && codepoint <= last)
            {
                return face.HasGlyph(codepoint);
            }
        }

        return false;
    }

    /// <summary>The characters of the ranges above that the font actually has.</summary>
    public static int[] Of(FontFace face)
    {
        var list = new List<int>(512);
        foreach (var (first, last) in Ranges)
        {
            for (var c = first; c <= last; c++)
            {
                if (face.HasGlyph(c))
                {
                    list.Add(c);
                }
            }
        }

        return [.. list];
    }
}

using Vuvud.Platform.Text;

namespace Vuvud.Platform.Raylib;

/// <summary>Which characters go into a font's atlas: the Latin letters and the punctuation chats are written with.</summary>
internal static class Codepoints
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

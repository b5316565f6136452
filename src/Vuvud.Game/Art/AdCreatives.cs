/*
 * Builds a fixed table of adverts once, when the class is first used, and hands one out by number.
 * Each picture is a chain of shapes placed in fractions of the picture's size, so it has no pixel
 * size of its own. Order matters within a chain, since later shapes lie over earlier ones.
 */
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Art;

/// <summary>One advert of the local ad network: a made-up product with its picture, its lines and its colours.</summary>
public sealed record AdCreative(string Product, string Tagline, string Action, Picture Art, Color Top, Color Bottom);

/// <summary>
/// The adverts the local ad network shows, drawn like everything else in the game: three small
/// products that could live in Vuvud's town. An ad's variant picks one.
/// </summary>
public static class AdCreatives
{
    /// <summary>
    /// The position in this list is what a variant selects, so reordering or adding entries changes
    /// which advert a given number shows.
    /// </summary>
    public static readonly AdCreative[] All =
    [
        new("Bobalicious", "Pop a pearl, make a friend.", "Order now", BubbleTea(), Palette.BgPeach, Palette.PinkLight),
        new("Purrfect Match", "Match three kittens. Purr forever.", "Play free", KittenGame(), Palette.BgLilac, Palette.BgSky),
        new("Glimmer Nails", "Ten tiny mirrors for your fingertips.", "Shop now", NailPolish(), Palette.BgMint, Palette.BgCream),
    ];

    /// <summary>
    /// The uint cast keeps the index in range for negative numbers, where a plain % could give a
    /// negative index and throw. With three adverts, 4 gives 1, and -1 becomes 4294967295, which
    /// gives 0.
    /// </summary>
    public static AdCreative For(int variant) => All[(int)((uint)variant % (uint)All.Length)];

    /// <summary>
    /// The straw comes first so the cup and lid hide its lower end. The cup is a rectangle with a
    /// triangle on each side, tapering from 0.24..0.76 at the top to 0.32..0.68 at the bottom; the
    /// rectangle reaches 0.005 past each joint, so no seam shows.
    /// </summary>
    private static Picture BubbleTea() => new Picture("ad-bubbletea")
        .Rect(0.56f, 0.02f, 0.07f, 0.42f, Palette.PinkDeep, 12f)
        .Rect(0.315f, 0.3f, 0.37f, 0.64f, Palette.Latte)
        .Triangle(0.24f, 0.3f, 0.32f, 0.3f, 0.32f, 0.94f, Palette.Latte)
        .Triangle(0.68f, 0.3f, 0.76f, 0.3f, 0.68f, 0.94f, Palette.Latte)
        .RoundedRect(0.2f, 0.24f, 0.6f, 0.1f, 0.05f, Palette.Pink, Palette.PinkDeep)
        .Circle(0.4f, 0.84f, 0.045f, Palette.Charcoal)
        .Circle(0.5f, 0.87f, 0.045f, Palette.Charcoal)
        .Circle(0.6f, 0.83f, 0.045f, Palette.Charcoal)
        .Circle(0.45f, 0.76f, 0.045f, Palette.Charcoal)
        .Circle(0.56f, 0.75f, 0.045f, Palette.Charcoal)
        .Eye(0.42f, 0.5f, 0.035f, Palette.Ink)
        .Eye(0.58f, 0.5f, 0.035f, Palette.Ink)
        .Smile(0.5f, 0.57f, 0.1f, 0.05f, 0.018f, Palette.Mouth, Palette.Latte)
        .Blush(0.36f, 0.58f, 0.04f)
        .Blush(0.64f, 0.58f, 0.04f);

    /// <summary>
    /// The face is mirrored about x = 0.5, so a point at x on one side needs its partner at 1 - x,
    /// as with the ear corners at 0.16 and 0.84. The heart alone has no partner.
    /// </summary>
    private static Picture KittenGame() => new Picture("ad-kittens")
        .Triangle(0.16f, 0.42f, 0.22f, 0.08f, 0.44f, 0.3f, Palette.Orange)
        .Triangle(0.84f, 0.42f, 0.78f, 0.08f, 0.56f, 0.3f, Palette.Orange)
        .Triangle(0.22f, 0.36f, 0.25f, 0.16f, 0.38f, 0.3f, Palette.PinkLight)
        .Triangle(0.78f, 0.36f, 0.75f, 0.16f, 0.62f, 0.3f, Palette.PinkLight)
        .Ellipse(0.5f, 0.56f, 0.36f, 0.32f, Palette.Orange)
        .Ellipse(0.5f, 0.68f, 0.2f, 0.14f, Palette.Foam)
        .Eye(0.37f, 0.52f, 0.055f, Palette.LeafDeep)
        .Eye(0.63f, 0.52f, 0.055f, Palette.LeafDeep)
        .Triangle(0.46f, 0.62f, 0.54f, 0.62f, 0.5f, 0.67f, Palette.PinkDeep)
        .Line(0.14f, 0.64f, 0.32f, 0.66f, 0.01f, Palette.Ink)
        .Line(0.14f, 0.72f, 0.32f, 0.7f, 0.01f, Palette.Ink)
        .Line(0.86f, 0.64f, 0.68f, 0.66f, 0.01f, Palette.Ink)
        .Line(0.86f, 0.72f, 0.68f, 0.7f, 0.01f, Palette.Ink)
        .Heart(0.86f, 0.2f, 0.16f, Palette.PinkDeep);

    /// <summary>
    /// Cap, collar and bottle are all centred on x = 0.5 and overlap downwards: the collar spans
    /// 0.38 to 0.44, over the cap's end at 0.40 and the bottle's start at 0.42, which leaves no
    /// gap.
    /// </summary>
    private static Picture NailPolish() => new Picture("ad-nails")
        .RoundedRect(0.4f, 0.06f, 0.2f, 0.34f, 0.06f, Palette.Charcoal)
        .RoundedRect(0.43f, 0.08f, 0.04f, 0.28f, 0.02f, Palette.Shine)
        .RoundedRect(0.36f, 0.38f, 0.28f, 0.06f, 0.02f, Palette.Silver)
        .RoundedRect(0.26f, 0.42f, 0.48f, 0.5f, 0.14f, Palette.Pink, Palette.PinkDeep)
        .RoundedRect(0.31f, 0.5f, 0.07f, 0.32f, 0.03f, Palette.Shine)
        .Star(0.76f, 0.3f, 0.07f, Palette.Gold)
        .Star(0.2f, 0.22f, 0.05f, Palette.Gold, 20f)
        .Star(0.84f, 0.72f, 0.045f, Palette.GoldLight, 10f);
}

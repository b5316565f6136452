/*
 * Builds the dating app's portraits as named draw actions that paint on a Picture in coordinates
 * from 0 to 1, with y growing downwards. The static initialiser turns the table of people into a
 * list of name and action pairs, and nothing is painted until an action is called. An avatar
 * action paints a disc and then the person; a card action paints a gradient, the contact's scenery
 * and then the person, larger. Both share one routine that layers body, head, hair, face and
 * extra, so the order of calls decides what covers what. No randomness is used, so a picture's
 * shapes and positions come out the same on each call.
 */
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Art;

/// <summary>
/// The dating app's contacts: each has a round avatar and a tall profile card (the same person
/// against the backdrop of what they love). One drawing of a face serves both, from a short list of
/// what sets the person apart, so the nine read as one family of pictures.
/// </summary>
internal static class ProfilePictures
{
    /// <summary>
    /// Each value has a case in HairOn, which draws over the head; Long also needs the piece that
    /// Person draws behind it. A new value without a case would draw no hair and raise no error.
    /// </summary>
    private enum Hair
    {
        Short,
        Long,
        Curly,
        Bun,
        Bald,
        Mohawk,
    }

    private enum Extra
    {
        /// <summary>
        /// Has no case in ExtraOn, so the switch falls through and the face stays plain.
        /// </summary>
        None,
        Glasses,
        Beard,
        Headphones,
        Freckles,
        Earrings,
    }

    /// <summary>
    /// Disc is read by Avatar alone, Backdrop and Scenery by Card alone; the remaining values go
    /// into the person and so show in both pictures.
    /// </summary>
    private sealed record Look(Color Disc, Color Skin, Color HairColor, Hair Hair, Color Top, Extra Extra, Color Backdrop, Action<Picture> Scenery);

    /// <summary>
    /// This field must stay above All: static fields initialise in textual order, and All
    /// enumerates this array straight away, so the other order would pass null to Select and make
    /// the type fail to initialise. Each name becomes two picture names, such as "avatar_tobi" and
    /// "card_tobi", so a repeated name would give repeated entries.
    /// </summary>
    private static readonly (string Name, Look Look)[] People =
    [
        ("tobi", new(Palette.BgMint, Palette.SkinWarm, Palette.HairChestnut, Hair.Short, Palette.Orange, Extra.Freckles, Palette.BgSky, Cliff)),
        ("marisol", new(Palette.BgPeach, Palette.SkinTan, Palette.HairInk, Hair.Long, Palette.Leaf, Extra.Earrings, Palette.BgMint, Leaves)),
        ("dex", new(Palette.BgLilac, Palette.SkinBrown, Palette.HairInk, Hair.Mohawk, Palette.Charcoal, Extra.Headphones, Palette.LilacDeep, DiscoLights)),
        ("noor", new(Palette.BgCream, Palette.SkinTan, Palette.HairInk, Hair.Bun, Palette.White, Extra.None, Palette.BgPeach, Croissants)),
        ("kasimir", new(Palette.BgSky, Palette.SkinFair, Palette.HairBlond, Hair.Curly, Palette.LilacDeep, Extra.Glasses, Palette.Charcoal, Stars)),
        ("juno", new(Palette.BgPink, Palette.SkinFair, Palette.HairPink, Hair.Short, Palette.Red, Extra.Earrings, Palette.BgLilac, Wheels)),
        ("felix", new(Palette.BgMint, Palette.SkinBrown, Palette.HairInk, Hair.Bald, Palette.MintDeep, Extra.Beard, Palette.BgMint, Paws)),
        ("anouk", new(Palette.BgGrey, Palette.SkinFair, Palette.HairChestnut, Hair.Curly, Palette.Mustard, Extra.Freckles, Palette.BgCream, Flags)),
        ("rafferty", new(Palette.BgCream, Palette.SkinWarm, Palette.HairGrey, Hair.Short, Palette.Wood, Extra.Glasses, Palette.Wood, Books)),
    ];

    /// <summary>"avatar_" and "card_" followed by each contact's picture name.</summary>
    public static readonly (string Name, Action<Picture> Draw)[] All =
    [
        .. People.Select(p => ("avatar_" + p.Name, (Action<Picture>)(pic => Avatar(pic, p.Look)))),
        .. People.Select(p => ("card_" + p.Name, (Action<Picture>)(pic => Card(pic, p.Look)))),
    ];

    private static void Avatar(Picture p, Look look)
    {
        p.Circle(0.5f, 0.5f, 0.5f, look.Disc);
        Person(p, look, 0.5f, 0.47f, 1f, inDisc: true);
    }

    /// <summary>A tall card: the backdrop, its scenery, the person from the chest up, a soft floor.</summary>
    private static void Card(Picture p, Look look)
    {
        p.RoundedRect(0f, 0f, 1f, 1f, 0.06f, Palette.Tint(look.Backdrop, 0.35f), look.Backdrop);
        look.Scenery(p);
        Person(p, look, 0.5f, 0.5f, 1.35f, inDisc: false);
    }

    /// <summary>
    /// Draws from back to front around the head's centre (cx, cy), with s as the scale: 1 for an
    /// avatar, 1.35 for a card. inDisc only chooses how the shoulders are drawn.
    /// </summary>
    private static void Person(Picture p, Look look, float cx, float cy, float s, bool inDisc)
    {
        var skin = look.Skin;
        var shade = Palette.Shade(skin, 0.12f);
        // X and Y turn offsets from the head's centre into picture positions. They scale positions
        // only, so widths, heights and radii must be multiplied by s by hand. On a card the left
        // ear lands at 0.5 - 0.175 * 1.35, about 0.264.
        float X(float dx) => cx + (dx * s);
        float Y(float dy) => cy + (dy * s);

        // Behind the head: long hair falls to the shoulders.
        if (look.Hair == Hair.Long)
        {
            p.RoundedRect(X(-0.2f), Y(-0.14f), 0.4f * s, 0.42f * s, 0.16f * s, look.HairColor);
        }

        if (inDisc)
        {
            // These are picture coordinates, not offsets through X and Y, so they fit only the
            // centred disc that Avatar paints. The ellipse's top edge is at 1.02 - 0.31 = 0.71,
            // and the neck, which ends at 0.76, overlaps it without a gap.
            p.EllipseInDisc(0.5f, 1.02f, 0.4f, 0.31f, look.Top);
        }
        else
        {
            // On a card the shoulders run off its bottom edge.
            p.RoundedRect(0.14f, Y(0.26f), 0.72f, 1f - Y(0.26f), 0.12f, look.Top);
        }

        p.RoundedRect(X(-0.06f), Y(0.09f), 0.12f * s, 0.2f * s, 0.05f * s, shade)
            .Ellipse(X(0f), Y(-0.03f), 0.18f * s, 0.2f * s, skin)
            .Circle(X(-0.175f), Y(-0.01f), 0.035f * s, skin)
            .Circle(X(0.175f), Y(-0.01f), 0.035f * s, skin);
        // Hair goes on after the skin so that it covers the top of the head, and before the eyes
        // so that it can't hide them.
        HairOn(p, look, X, Y, s);
        p.Eye(X(-0.07f), Y(-0.03f), 0.024f * s, Palette.Ink)
            .Eye(X(0.07f), Y(-0.03f), 0.024f * s, Palette.Ink)
            .Smile(X(0f), Y(0.07f), 0.09f * s, 0.035f * s, 0.016f * s, Palette.Mouth, skin)
            .Blush(X(-0.11f), Y(0.04f), 0.03f * s)
            .Blush(X(0.11f), Y(0.04f), 0.03f * s);
        // Last of all, because glasses have to lie over the eyes and a beard over the smile.
        ExtraOn(p, look, X, Y, s);
    }

    /// <summary>
    /// Takes Person's own X and Y as functions, so the offsets here are measured from the same head
    /// centre and follow its scale.
    /// </summary>
    private static void HairOn(Picture p, Look look, Func<float, float> x, Func<float, float> y, float s)
    {
        var c = look.HairColor;
        switch (look.Hair)
        {
            case Hair.Short or Hair.Long:
                // A cap over the crown and a strip down each side; the strips are mirror images,
                // spanning -0.19 to -0.14 and 0.14 to 0.19.
                p.Ellipse(x(0f), y(-0.15f), 0.19f * s, 0.1f * s, c).Rect(x(-0.19f), y(-0.15f), 0.05f * s, 0.1f * s, c).Rect(x(0.14f), y(-0.15f), 0.05f * s, 0.1f * s, c);
                break;
            case Hair.Curly:
                for (var i = 0; i < 7; i++)
                {
                    // The seven curls run from 1.05π to 1.95π. The sine is negative there, which
                    // means upwards, so they arch from the left temple over the crown to the
                    // right; the middle one, i = 3, sits at 1.5π, the very top.
                    var a = MathF.PI * (1.05f + (i * 0.15f));
                    p.Circle(x(MathF.Cos(a) * 0.17f), y(-0.06f + (MathF.Sin(a) * 0.15f)), 0.06f * s, c);
                }

                break;
            case Hair.Bun:
                p.Circle(x(0f), y(-0.27f), 0.08f * s, c).Ellipse(x(0f), y(-0.16f), 0.19f * s, 0.09f * s, c);
                break;
            case Hair.Bald:
                // Only a highlight on the scalp, so HairColor has no effect for this style.
                p.Ellipse(x(0f), y(-0.17f), 0.06f * s, 0.02f * s, Palette.Shine);
                break;
            case Hair.Mohawk:
                p.RoundedRect(x(-0.045f), y(-0.33f), 0.09f * s, 0.2f * s, 0.04f * s, c);
                break;
        }
    }

    private static void ExtraOn(Picture p, Look look, Func<float, float> x, Func<float, float> y, float s)
    {
        switch (look.Extra)
        {
            case Extra.Glasses:
                // The rings share the eyes' centres. The bridge ends at ±0.025 because that is
                // where the rings' inner sides lie: 0.07 - 0.045.
                p.Ring(x(-0.07f), y(-0.03f), 0.045f * s, 0.012f * s, Palette.Ink)
                    .Ring(x(0.07f), y(-0.03f), 0.045f * s, 0.012f * s, Palette.Ink)
                    .Line(x(-0.025f), y(-0.03f), x(0.025f), y(-0.03f), 0.01f * s, Palette.Ink);
                break;
            case Extra.Beard:
                // The beard covers the smile already drawn, so a white ellipse stands in as the
                // mouth. Its colour is fixed and doesn't follow HairColor.
                p.Ellipse(x(0f), y(0.11f), 0.15f * s, 0.085f * s, Palette.HairInk)
                    .Ellipse(x(0f), y(0.085f), 0.05f * s, 0.022f * s, Palette.White);
                break;
            case Extra.Headphones:
                p.Line(x(-0.19f), y(-0.04f), x(-0.1f), y(-0.22f), 0.03f * s, Palette.Pink)
                    .Line(x(-0.1f), y(-0.22f), x(0.1f), y(-0.22f), 0.03f * s, Palette.Pink)
                    .Line(x(0.1f), y(-0.22f), x(0.19f), y(-0.04f), 0.03f * s, Palette.Pink)
                    .RoundedRect(x(-0.22f), y(-0.06f), 0.07f * s, 0.11f * s, 0.03f * s, Palette.PinkDeep)
                    .RoundedRect(x(0.15f), y(-0.06f), 0.07f * s, 0.11f * s, 0.03f * s, Palette.PinkDeep);
                break;
            case Extra.Freckles:
                for (var i = 0; i < 3; i++)
                {
                    // The left cheek gets -0.12, -0.10 and -0.08, the right 0.08, 0.10 and 0.12; i
                    // % 2 drops the middle freckle by 0.015.
                    p.Circle(x(-0.12f + (i * 0.02f)), y(0.01f + ((i % 2) * 0.015f)), 0.007f * s, Palette.Shade(look.Skin, 0.3f))
                        .Circle(x(0.08f + (i * 0.02f)), y(0.01f + ((i % 2) * 0.015f)), 0.007f * s, Palette.Shade(look.Skin, 0.3f));
                }

                break;
            case Extra.Earrings:
                p.Ring(x(-0.175f), y(0.04f), 0.025f * s, 0.008f * s, Palette.Gold).Ring(x(0.175f), y(0.04f), 0.025f * s, 0.008f * s, Palette.Gold);
                break;
        }
    }

    // The cards' backdrops: what each person loves, kept to the edges so the face stays clear.
    private static void Cliff(Picture p) =>
        p.Polygon(Palette.Silver, (0f, 1f), (0f, 0.2f), (0.2f, 0.1f), (0.3f, 1f))
            .Circle(0.1f, 0.35f, 0.02f, Palette.Red).Circle(0.18f, 0.55f, 0.02f, Palette.Yellow).Circle(0.08f, 0.72f, 0.02f, Palette.Mint)
            .Circle(0.82f, 0.12f, 0.07f, Palette.Yellow);

    private static void Leaves(Picture p)
    {
        for (var i = 0; i < 6; i++)
        {
            // The right-hand leaf mirrors the left in x but sits 0.02 lower.
            p.Leaf(0.02f + (i * 0.03f), 0.1f + (i * 0.15f), 0.2f, 0.05f + (i * 0.15f), 0.08f, Palette.Leaf)
                .Leaf(0.98f - (i * 0.03f), 0.12f + (i * 0.15f), 0.8f, 0.07f + (i * 0.15f), 0.08f, Palette.LeafDeep);
        }
    }

    private static void DiscoLights(Picture p)
    {
        Color[] colors = [Palette.Pink, Palette.Mint, Palette.Yellow, Palette.Lilac];
        for (var i = 0; i < 8; i++)
        {
            // Odd and even lights take opposite sides, at 0.92 and 0.08. As the four colours
            // repeat in step with that, the left side shows only pink and yellow, the right only
            // mint and lilac.
            p.Circle(0.08f + ((i % 2) * 0.84f), 0.08f + (i * 0.11f), 0.05f, colors[i % 4]);
        }

        p.Circle(0.5f, 0.06f, 0.06f, Palette.Silver);
    }

    private static void Croissants(Picture p)
    {
        for (var i = 0; i < 3; i++)
        {
            p.Ellipse(0.13f, 0.2f + (i * 0.25f), 0.1f, 0.05f, Palette.GoldDeep)
                .Line(0.1f, 0.16f + (i * 0.25f), 0.12f, 0.24f + (i * 0.25f), 0.012f, Palette.Gold)
                .Ellipse(0.87f, 0.3f + (i * 0.25f), 0.1f, 0.05f, Palette.Gold)
                .Line(0.86f, 0.26f + (i * 0.25f), 0.88f, 0.34f + (i * 0.25f), 0.012f, Palette.GoldDeep);
        }
    }

    private static void Stars(Picture p)
    {
        for (var i = 0; i < 10; i++)
        {
            // The remainder scatters the stars while keeping x from 0.06 to below 0.96: i = 3
            // gives 1.11 % 0.9 = 0.21, so x is 0.27. Those that fall mid-card are painted over by
            // the person.
            p.Star(0.06f + ((i * 0.37f) % 0.9f), 0.05f + (i * 0.07f), 0.025f, Palette.Yellow, i * 11f);
        }

        // The second circle, shifted up and to the right, covers most of the first and leaves a
        // crescent at the lower left.
        p.Circle(0.85f, 0.12f, 0.07f, Palette.Cream).Circle(0.88f, 0.1f, 0.065f, Palette.Charcoal);
    }

    private static void Wheels(Picture p)
    {
        for (var i = 0; i < 4; i++)
        {
            p.Ring(0.1f + ((i % 2) * 0.8f), 0.15f + (i * 0.2f), 0.06f, 0.02f, Palette.Mint);
        }
    }

    private static void Paws(Picture p)
    {
        for (var i = 0; i < 5; i++)
        {
            var x = i % 2 == 0 ? 0.12f : 0.88f;
            var y = 0.1f + (i * 0.17f);
            p.Circle(x, y, 0.04f, Palette.MintDeep).Circle(x - 0.04f, y - 0.045f, 0.015f, Palette.MintDeep)
                .Circle(x, y - 0.06f, 0.015f, Palette.MintDeep).Circle(x + 0.04f, y - 0.045f, 0.015f, Palette.MintDeep);
        }
    }

    private static void Flags(Picture p)
    {
        Color[] colors = [Palette.Red, Palette.Lilac, Palette.Mint, Palette.Gold, Palette.Pink];
        p.Line(0f, 0.08f, 1f, 0.14f, 0.006f, Palette.Ink);
        for (var i = 0; i < 5; i++)
        {
            var x = 0.05f + (i * 0.22f);
            // The top corners drop 0.012 per flag to follow the sloping string roughly, while the
            // tips all hang at 0.2. The loop's count must not exceed the number of colours, as the
            // index doesn't wrap.
            p.Triangle(x, 0.09f + (i * 0.012f), x + 0.12f, 0.1f + (i * 0.012f), x + 0.06f, 0.2f, colors[i]);
        }
    }

    private static void Books(Picture p)
    {
        Color[] colors = [Palette.Red, Palette.Mint, Palette.Gold, Palette.Lilac, Palette.Cream];
        for (var shelf = 0; shelf < 3; shelf++)
        {
            var y = 0.1f + (shelf * 0.28f);
            p.Rect(0f, y + 0.18f, 1f, 0.02f, Palette.WoodDeep);
            for (var i = 0; i < 4; i++)
            {
                // Odd books start 0.02 lower and are 0.02 shorter, so each one still ends at y +
                // 0.18, where the board begins. Adding shelf to the index shifts the colours along
                // from one shelf to the next.
                p.Rect(0.02f + (i * 0.05f), y + 0.02f + ((i % 2) * 0.02f), 0.04f, 0.16f - ((i % 2) * 0.02f), colors[(i + shelf) % 5])
                    .Rect(0.8f + (i * 0.045f), y + 0.03f, 0.04f, 0.15f, colors[(i + shelf + 2) % 5]);
            }
        }
    }
}

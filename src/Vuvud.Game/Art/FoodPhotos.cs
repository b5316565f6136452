/*
 * Paints seven pictures of food in code, each by its own method that lays shapes on the Picture it
 * is handed. Positions and sizes are fractions of the frame, with x running right and y running
 * down, and later shapes cover earlier ones, so the order of calls is the order of depth. Each
 * picture covers the whole frame with its background first and then works forward to the
 * highlights. The table at the top pairs a name with each method; the two lattes share one cup,
 * while the cake and the ice cream have small helpers for repeated parts. The only shared state is
 * two fixed colours.
 */
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Art;

/// <summary>Photos of food and drink: two lattes from above, a cake, a pizza, a protein shake, a tub of ice cream and a casserole.</summary>
internal static class FoodPhotos
{
    /// <summary>
    /// Holds method references only, so nothing is painted while the class initialises. That
    /// matters because static fields are set in textual order: a picture drawn from this
    /// initialiser would run before Table and CupShade below have their colours.
    /// </summary>
    public static readonly (string Name, Action<Picture> Draw)[] All =
    [
        ("coffee", Coffee),
        ("latte_art_blob", LatteArtBlob),
        ("cake", Cake),
        ("pizza", Pizza),
        ("protein_shake", ProteinShake),
        ("ice_cream", IceCream),
        ("casserole", Casserole),
    ];

    /// <summary>
    /// Used for the tabletop and, shaded by 0.1, for the plank seams, so a change here keeps the
    /// two in step.
    /// </summary>
    private static readonly Color Table = Color.Hex("#EBCDAE");
    /// <summary>
    /// One grey for the saucer's ring, the cup's rim and the hole in the handle, which all have to
    /// stand out against white.
    /// </summary>
    private static readonly Color CupShade = Color.Hex("#ECE6F0");

    /// <summary>A white cup of latte on its saucer, seen from straight above on a wooden table.</summary>
    private static Picture CupFromAbove(Picture p)
    {
        // The tabletop has to come first, as it covers the full frame.
        p.Rect(0f, 0f, 1f, 1f, Table);
        // Starts at 1 so that no seam falls on the top edge. The three seams are centred on 0.25,
        // 0.5 and 0.75: the first begins at 0.246 and is 0.008 high.
        for (var i = 1; i < 4; i++)
        {
            p.Rect(0f, (i * 0.25f) - 0.004f, 1f, 0.008f, Palette.Shade(Table, 0.1f));
        }

        // Works upwards from the saucer. The handle goes on before the cup, whose disc reaches x =
        // 0.77 and so hides the handle's left end at 0.72. Each shadow is its shape's twin, moved
        // slightly right and down and drawn just before it. The picture is returned so that
        // callers can chain their latte art on top; that art should stay within the coffee, a disc
        // of radius 0.23 round the middle.
        return p.Circle(0.52f, 0.55f, 0.4f, Palette.Shadow)
            .Circle(0.5f, 0.52f, 0.4f, Palette.White)
            .Ring(0.5f, 0.52f, 0.31f, 0.014f, CupShade)
            .Ellipse(0.26f, 0.8f, 0.045f, 0.028f, Palette.Silver)
            .Line(0.22f, 0.83f, 0.1f, 0.9f, 0.022f, Palette.Silver)
            .RoundedRect(0.73f, 0.455f, 0.17f, 0.1f, 0.05f, Palette.Shadow)
            .RoundedRect(0.72f, 0.45f, 0.17f, 0.1f, 0.05f, Palette.White)
            .RoundedRect(0.77f, 0.48f, 0.08f, 0.04f, 0.02f, CupShade)
            .Circle(0.515f, 0.515f, 0.27f, Palette.Shadow)
            .Circle(0.5f, 0.5f, 0.27f, Palette.White)
            .Ring(0.5f, 0.5f, 0.27f, 0.012f, CupShade)
            .Circle(0.5f, 0.5f, 0.23f, Palette.Latte)
            .Ring(0.5f, 0.5f, 0.23f, 0.025f, Palette.Shade(Palette.Latte, 0.15f));
    }

    /// <summary>
    /// Nested hearts, largest first, in foam, pale latte and foam again. Drawn in any other order,
    /// the 0.25 heart would hide the smaller two.
    /// </summary>
    private static void Coffee(Picture p)
    {
        CupFromAbove(p)
            .Heart(0.5f, 0.51f, 0.25f, Palette.Foam)
            .Heart(0.5f, 0.53f, 0.12f, Palette.Tint(Palette.Latte, 0.4f))
            .Heart(0.5f, 0.53f, 0.07f, Palette.Foam);
    }

    /// <summary>
    /// The blob is several overlapping ellipses in one flat colour, so their edges merge into a
    /// single uneven shape; the lighter patch comes after them to stay visible.
    /// </summary>
    private static void LatteArtBlob(Picture p)
    {
        var blob = Color.Hex("#DDB893");
        // The same shade as the dark ring round the coffee in CupFromAbove, so the drip looks like
        // coffee from that edge. It starts 0.22 from the cup's centre, inside the 0.23 disc of
        // coffee, and ends 0.28 out, past the cup's 0.27 rim. The puddle and the last drop still
        // lie on the saucer.
        var coffee = Palette.Shade(Palette.Latte, 0.15f);
        CupFromAbove(p)
            .Ellipse(0.46f, 0.5f, 0.1f, 0.08f, blob)
            .Ellipse(0.55f, 0.56f, 0.07f, 0.09f, blob)
            .Ellipse(0.41f, 0.58f, 0.05f, 0.04f, blob)
            .Ellipse(0.57f, 0.43f, 0.04f, 0.035f, blob)
            .Circle(0.63f, 0.6f, 0.02f, blob)
            .Ellipse(0.49f, 0.52f, 0.04f, 0.03f, Palette.Tint(blob, 0.3f))

            // A drip run over the rim and down on to the saucer.
            .Stroke(0.345f, 0.655f, 0.3f, 0.7f, 0.045f, coffee)
            .Ellipse(0.27f, 0.735f, 0.055f, 0.035f, coffee)
            .Ellipse(0.31f, 0.76f, 0.035f, 0.022f, coffee)
            .Circle(0.21f, 0.76f, 0.012f, coffee);
    }

    /// <summary>
    /// Builds a whole cake first and then paints the missing slice over its front, so everything on
    /// the outside must be finished before the cut faces go on.
    /// </summary>
    private static void Cake(Picture p)
    {
        var pink = Color.Hex("#F59DBE");
        var sponge = Color.Hex("#FAD0DE");
        var spongeShade = Color.Hex("#EFB3C8");
        var icing = Palette.White;
        var plate = Color.Hex("#F5F1F8");
        // A corner radius of zero makes this a plain full-frame rectangle that can still take two
        // colours.
        p.RoundedRect(0f, 0f, 1f, 1f, 0f, Palette.BgLilac, Palette.BgPink)
            .Ellipse(0.5f, 0.83f, 0.4f, 0.08f, Palette.Shade(plate, 0.12f))
            .Ellipse(0.5f, 0.82f, 0.4f, 0.08f, plate)

            ;

        // The cake: pink layers with white cream between and white icing running down from the top.
        p.Ellipse(0.5f, 0.76f, 0.3f, 0.08f, pink)
            .Rect(0.2f, 0.36f, 0.6f, 0.4f, pink)
            .Rect(0.2f, 0.56f, 0.6f, 0.035f, icing)
            .Rect(0.2f, 0.36f, 0.6f, 0.05f, icing)
            .Ellipse(0.5f, 0.36f, 0.3f, 0.08f, icing);
        // Each run of icing starts at y = 0.4, inside the icing band that ends at 0.41, so its
        // rounded top is lost in the white and only the lower end shows. The x values leave out
        // the middle, where the cut faces will span 0.38 to 0.66.
        foreach (var (x, h) in new[] { (0.21f, 0.07f), (0.27f, 0.1f), (0.68f, 0.09f), (0.74f, 0.06f) })
        {
            p.RoundedRect(x, 0.4f, 0.045f, h, 0.022f, icing);
        }

        // Where the slice was: the two cut faces, showing the layers inside.
        var a = (X: 0.38f, Y: 0.433f);
        // The centre of the cake's top, where the two cuts meet. The points a and b lie on the
        // front edge of the top ellipse: for a, dx is -0.12 of a 0.3 radius, so y is 0.36 + 0.08 *
        // sqrt(1 - 0.16), about 0.433. Move the ellipse and these three points must move with it.
        var c = (X: 0.5f, Y: 0.36f);
        var b = (X: 0.66f, Y: 0.428f);
        // Its foot at y = 0.34 is farther back than the cut's centre at 0.36, so the candle goes
        // on before the faces.
        Candle(p, 0.41f, 0.34f);
        // The 0.4 is the cake's height, from y = 0.36 to 0.76. The right face takes a darker pink
        // so that the corner between the two faces can be seen.
        Face(p, a, c, 0f, 0.4f, sponge);
        Face(p, c, b, 0f, 0.4f, spongeShade);
        // Depths are measured down from the sloping top edge, so the icing and the cream layer run
        // parallel to it on both faces. They need the sponge under them and would vanish if
        // painted before it.
        foreach (var (top, bottom) in new[] { (0f, 0.025f), (0.19f, 0.225f) })
        {
            Face(p, a, c, top, bottom, icing);
            Face(p, c, b, top, bottom, Palette.Shade(icing, 0.06f));
        }

        // The three top points moved down by the cake's height give the floor of the gap. Filling
        // it in the plate's colour hides the pink base that would otherwise show there, and the
        // thin ellipse softens its straight front edge.
        p.Triangle(a.X, a.Y + 0.4f, c.X, c.Y + 0.4f, b.X, b.Y + 0.4f, plate)
            .Ellipse(0.52f, a.Y + 0.4f, 0.14f, 0.01f, plate)
            .Circle(0.3f, 0.35f, 0.02f, Palette.Red)
            .Circle(0.6f, 0.32f, 0.02f, Palette.Red)
            .Circle(0.7f, 0.37f, 0.02f, Palette.Red);
    }

    /// <summary>A lit candle standing on the cake with its foot at <paramref name="x"/>, <paramref name="y"/>.</summary>
    private static void Candle(Picture p, float x, float y) =>
        p.Circle(x, y - 0.17f, 0.065f, new Color(255, 210, 120, 70))
            .Ellipse(x, y, 0.025f, 0.008f, Palette.Shadow)
            .RoundedRect(x - 0.015f, y - 0.13f, 0.03f, 0.13f, 0.01f, Palette.Mint)
            .Rect(x - 0.015f, y - 0.1f, 0.03f, 0.015f, Palette.White)
            .Rect(x - 0.015f, y - 0.06f, 0.03f, 0.015f, Palette.White)
            .Rect(x - 0.0025f, y - 0.155f, 0.005f, 0.025f, Palette.Charcoal)
            .Ellipse(x, y - 0.18f, 0.02f, 0.035f, Palette.Orange)
            .Ellipse(x, y - 0.17f, 0.01f, 0.018f, Palette.GoldLight);

    /// <summary>A band of a vertical cut face under the edge from <paramref name="from"/> to <paramref name="to"/>.</summary>
    private static void Face(Picture p, (float X, float Y) from, (float X, float Y) to, float top, float bottom, Color color) =>
        p.Polygon(color, (from.X, from.Y + top), (to.X, to.Y + top), (to.X, to.Y + bottom), (from.X, from.Y + bottom));

    private static void Pizza(Picture p)
    {
        var board = Palette.Wood;
        p.Rect(0f, 0f, 1f, 1f, Palette.BgCream);
        // Half-transparent bands, 0.1 wide and 0.2 apart, run both ways. Where two cross, the
        // colour builds up, which gives the check of a tablecloth without drawing the squares.
        for (var i = 0; i < 5; i++)
        {
            p.Rect(0.05f + (i * 0.2f), 0f, 0.1f, 1f, new Color(247, 143, 179, 60))
                .Rect(0f, 0.05f + (i * 0.2f), 1f, 0.1f, new Color(247, 143, 179, 60));
        }

        // Discs go from largest to smallest and each leaves a ring of the one before: 0.055 of
        // crust between 0.4 and 0.345, then 0.015 of sauce before the cheese at 0.33.
        p.Circle(0.51f, 0.52f, 0.46f, Palette.Shadow)
            .Circle(0.5f, 0.5f, 0.46f, board)
            .Ring(0.5f, 0.5f, 0.46f, 0.015f, Palette.WoodDeep)
            .Circle(0.5f, 0.5f, 0.4f, Color.Hex("#EDB35E"))
            .Circle(0.5f, 0.5f, 0.345f, Color.Hex("#E0573F"))
            .Circle(0.5f, 0.5f, 0.33f, Color.Hex("#FFD877"));
        // Every centre keeps its 0.052 disc on the cheese; the farthest, at (0.32, 0.71), reaches
        // 0.329 of the 0.33 radius. The one at (0.55, 0.3) sits on the edge of the missing slice,
        // so the wedge painted later cuts it.
        var pepperoni = new[] { (0.38f, 0.35f), (0.55f, 0.3f), (0.33f, 0.55f), (0.5f, 0.5f), (0.47f, 0.72f), (0.66f, 0.62f), (0.32f, 0.71f) };
        foreach (var (x, y) in pepperoni)
        {
            p.Circle(x, y, 0.052f, Palette.RedDeep)
                .Circle(x - 0.015f, y - 0.01f, 0.009f, Palette.Shade(Palette.RedDeep, 0.25f))
                .Circle(x + 0.015f, y + 0.012f, 0.008f, Palette.Shade(Palette.RedDeep, 0.25f));
        }

        p.Leaf(0.42f, 0.44f, 0.47f, 0.39f, 0.04f, Palette.LeafDeep)
            .Leaf(0.6f, 0.5f, 0.63f, 0.44f, 0.035f, Palette.LeafDeep)
            .Leaf(0.4f, 0.62f, 0.36f, 0.66f, 0.04f, Palette.LeafDeep)
            .Leaf(0.58f, 0.7f, 0.64f, 0.72f, 0.035f, Palette.LeafDeep)
            .Leaf(0.25f, 0.46f, 0.24f, 0.4f, 0.035f, Palette.LeafDeep);

        // One slice gone: the wedge between two cuts shows the board again.
        var start = -75f * MathF.PI / 180f;
        // Angles start at the right and turn clockwise, because y runs down, so negative ones lie
        // in the upper half. From -75 to -30 degrees is 45 degrees, one slice in eight.
        var end = -30f * MathF.PI / 180f;
        var mid = (start + end) / 2f;
        // Larger than the crust's 0.4 and smaller than the board's 0.46. The wedge has straight
        // sides between its rim points, and with the middle point added they come no nearer the
        // centre than about 0.43, so no crust is left showing.
        const float R = 0.44f;
        (float X, float Y) Rim(float t) => (0.5f + (R * MathF.Cos(t)), 0.5f + (R * MathF.Sin(t)));
        p.Polygon(board, (0.5f, 0.5f), Rim(start), Rim(mid), Rim(end))
            .Ring(0.5f, 0.5f, 0.46f, 0.015f, Palette.WoodDeep);
        // These six cuts and the wedge's two edges, at 285 and 330 degrees, are all 45 degrees
        // apart, which leaves seven equal slices. Change the wedge and this list has to follow.
        foreach (var degrees in new[] { 15f, 60f, 105f, 150f, 195f, 240f })
        {
            // At 60 degrees the cut ends near (0.665, 0.786), to the lower right, on the edge of
            // the cheese.
            var t = degrees * MathF.PI / 180f;
            p.Line(0.5f, 0.5f, 0.5f + (0.33f * MathF.Cos(t)), 0.5f + (0.33f * MathF.Sin(t)), 0.006f, new Color(200, 130, 60, 90));
        }
    }

    private static void ProteinShake(Picture p)
    {
        var bottle = Palette.Charcoal;
        // Appears at full strength in the open top and mixed with the bottle's colour in the side.
        var shake = Palette.Coffee;
        var counter = Color.Hex("#F3E6D8");
        var powder = Color.Hex("#EAD7BE");
        // The bottle is opaque; its see-through side is a panel laid over it in a colour 45% of
        // the way from shake to bottle. The label band covers part of that panel, so it comes
        // later. The two pink triangles overlap by 0.005 in height and read as one lightning bolt.
        // Foam follows the rim so that it can bulge above it and run down across it.
        p.RoundedRect(0f, 0f, 1f, 0.78f, 0f, Palette.BgMint, Palette.Tint(Palette.BgMint, 0.4f))
            .Rect(0f, 0.78f, 1f, 0.22f, counter)
            .Rect(0f, 0.78f, 1f, 0.015f, Palette.Shade(counter, 0.1f))
            .Ellipse(0.44f, 0.845f, 0.17f, 0.025f, Palette.Shadow)

            // The tall black shaker, the shake showing dark through its smoky sides, foam over the top.
            .RoundedRect(0.3f, 0.24f, 0.28f, 0.61f, 0.05f, bottle, Palette.Shade(bottle, 0.3f))
            .RoundedRect(0.325f, 0.34f, 0.23f, 0.48f, 0.035f, Color.Lerp(shake, bottle, 0.45f))
            .Rect(0.325f, 0.34f, 0.23f, 0.03f, Color.Lerp(Palette.Foam, bottle, 0.5f))
            .Rect(0.3f, 0.46f, 0.28f, 0.09f, Color.Hex("#4A4458"))
            .Triangle(0.45f, 0.47f, 0.42f, 0.51f, 0.45f, 0.51f, Palette.Pink)
            .Triangle(0.43f, 0.505f, 0.46f, 0.505f, 0.43f, 0.545f, Palette.Pink)
            .Rect(0.33f, 0.6f, 0.04f, 0.008f, Palette.Shine)
            .Rect(0.33f, 0.65f, 0.03f, 0.008f, Palette.Shine)
            .Rect(0.33f, 0.7f, 0.04f, 0.008f, Palette.Shine)
            .Rect(0.33f, 0.75f, 0.03f, 0.008f, Palette.Shine)
            .RoundedRect(0.53f, 0.26f, 0.02f, 0.52f, 0.01f, new Color(255, 255, 255, 40))
            .RoundedRect(0.29f, 0.2f, 0.3f, 0.065f, 0.02f, Color.Hex("#4A4458"))
            .Ellipse(0.44f, 0.22f, 0.14f, 0.035f, Color.Hex("#5A5366"))
            .Ellipse(0.44f, 0.222f, 0.12f, 0.025f, shake)
            .Ellipse(0.44f, 0.208f, 0.105f, 0.022f, Palette.Foam)
            .Circle(0.38f, 0.195f, 0.028f, Palette.Foam)
            .Circle(0.45f, 0.18f, 0.035f, Palette.Foam)
            .Circle(0.51f, 0.2f, 0.024f, Palette.Foam)
            .RoundedRect(0.49f, 0.215f, 0.026f, 0.07f, 0.013f, Palette.Foam)
            .Circle(0.44f, 0.17f, 0.008f, Palette.White)

            // The scoop of powder beside it, with a little spilt on the counter.
            .Ellipse(0.73f, 0.85f, 0.1f, 0.015f, Palette.Shadow)
            .RoundedRect(0.645f, 0.73f, 0.16f, 0.11f, 0.04f, Palette.White)
            .Line(0.8f, 0.77f, 0.95f, 0.73f, 0.03f, Palette.White)
            .Ellipse(0.725f, 0.73f, 0.08f, 0.018f, Palette.Shade(powder, 0.1f))
            .Ellipse(0.725f, 0.715f, 0.07f, 0.04f, powder)
            .Circle(0.7f, 0.7f, 0.012f, Palette.Tint(powder, 0.5f))
            .Ellipse(0.6f, 0.88f, 0.035f, 0.01f, powder)
            .Circle(0.66f, 0.9f, 0.007f, powder);
    }

    private static void IceCream(Picture p)
    {
        var tub = Palette.White;
        var stripe = Palette.PinkLight;
        var cream = Color.Hex("#F9B8CC");
        var dip = Color.Hex("#EE9AB5");
        var swirl = Palette.Tint(cream, 0.45f);
        p.Rect(0f, 0f, 1f, 1f, Palette.BgLilac);
        // Pale stripes start every 0.18 from 0.05; the sixth starts at 0.95 and so carries the
        // pattern to the bottom edge.
        for (var i = 0; i < 6; i++)
        {
            p.Rect(0f, 0.05f + (i * 0.18f), 1f, 0.07f, Palette.Tint(Palette.BgLilac, 0.4f));
        }

        // The tub from above: a striped paper rim round a surface dug into by spoons.
        p.Circle(0.52f, 0.53f, 0.4f, Palette.Shadow)
            .Circle(0.5f, 0.5f, 0.4f, tub);
        // Sixteen steps of 22.5 degrees close the circle exactly. Each dot spans 0.348 to 0.392
        // from the centre, which keeps it on the paper rim between the ice cream's 0.335 and the
        // tub's 0.4.
        for (var k = 0; k < 16; k++)
        {
            var t = k * MathF.PI / 8f;
            p.Circle(0.5f + (0.37f * MathF.Cos(t)), 0.5f + (0.37f * MathF.Sin(t)), 0.022f, stripe);
        }

        // Each dip is a dark ellipse with a smaller, lighter one moved 0.01 right and down, which
        // leaves a thicker dark edge at the upper left, like the wall of a hollow. The Smile over
        // each dip is given that same light tint as its second colour, so keep them equal.
        p.Circle(0.5f, 0.5f, 0.335f, Palette.Shade(tub, 0.08f))
            .Circle(0.5f, 0.5f, 0.32f, cream)
            .Ellipse(0.4f, 0.42f, 0.1f, 0.08f, dip)
            .Ellipse(0.41f, 0.43f, 0.08f, 0.06f, Palette.Tint(dip, 0.2f))
            .Ellipse(0.6f, 0.6f, 0.11f, 0.08f, dip)
            .Ellipse(0.61f, 0.61f, 0.09f, 0.06f, Palette.Tint(dip, 0.2f))
            .Smile(0.4f, 0.4f, 0.13f, 0.05f, 0.015f, swirl, Palette.Tint(dip, 0.2f))
            .Smile(0.6f, 0.58f, 0.15f, 0.05f, 0.015f, swirl, Palette.Tint(dip, 0.2f))
            .Ellipse(0.66f, 0.36f, 0.05f, 0.025f, swirl)
            .Ellipse(0.34f, 0.65f, 0.05f, 0.025f, swirl)
            .Circle(0.55f, 0.3f, 0.014f, Palette.Red)
            .Circle(0.29f, 0.52f, 0.012f, Palette.Red)
            .Circle(0.7f, 0.74f, 0.012f, Palette.Red)
            .Circle(0.5f, 0.7f, 0.013f, Palette.Red);

        // Two spoons stuck in, their handles leaning out over the rim.
        Spoon(p, 0.43f, 0.44f, 0.12f, 0.1f);
        // Each spoon begins in one of the two dips and ends more than 0.5 from the centre, well
        // beyond the tub's 0.4 radius.
        Spoon(p, 0.58f, 0.6f, 0.9f, 0.84f);
    }

    /// <summary>A teaspoon buried bowl-first at <paramref name="x"/>,<paramref name="y"/>, its handle ending at the other point.</summary>
    private static void Spoon(Picture p, float x, float y, float endX, float endY)
    {
        // The shadow goes first, and the handle is painted over the bowl so that the join is
        // hidden. The white glint runs from 30% to 90% of the way along the handle: for the spoon
        // from (0.43, 0.44) to (0.12, 0.1), that is from about (0.337, 0.338) to (0.151, 0.134).
        p.Stroke(x + 0.012f, y + 0.016f, endX + 0.012f, endY + 0.016f, 0.04f, Palette.Shadow)
            .Ellipse(x, y, 0.045f, 0.035f, Palette.Shade(Palette.Silver, 0.15f))
            .Stroke(x, y, endX, endY, 0.036f, Palette.Silver)
            .Stroke(x + ((endX - x) * 0.3f), y + ((endY - y) * 0.3f), x + ((endX - x) * 0.9f), y + ((endY - y) * 0.9f), 0.01f, Palette.White);
    }

    private static void Casserole(Picture p)
    {
        var pot = Palette.Orange;
        var deep = Color.Hex("#E07A30");
        var glove = Palette.BgLilac;
        var steam = new Color(255, 255, 255, 190);
        p.Rect(0f, 0f, 1f, 0.7f, Palette.BgMint);
        // Tile joints: upright ones at x = 0.2 to 0.8, level ones half a tile higher at y = 0.1,
        // 0.3, 0.5 and 0.7. The last is covered by the worktop painted next.
        for (var i = 1; i < 5; i++)
        {
            p.Rect((i * 0.2f) - 0.003f, 0f, 0.006f, 0.7f, Palette.Shine).Rect(0f, (i * 0.2f) - 0.1f, 1f, 0.006f, Palette.Shine);
        }

        // The handles precede the pot so that its sides cover their inner ends. The plain
        // rectangle then squares off the pot's rounded top corners, and the rim and stew ellipses
        // close the opening. The lid comes after the stew, as it lies across it; its knob is
        // turned by -12 degrees to match the slope of the lid's edge.
        p.Rect(0f, 0.7f, 1f, 0.3f, Palette.Wood)
            .Rect(0f, 0.7f, 1f, 0.02f, Palette.WoodDeep)
            .Ellipse(0.42f, 0.88f, 0.3f, 0.04f, Palette.Shadow)

            // The dish: a round-bellied orange pot with a handle each side and the stew showing at its rim.
            .RoundedRect(0.06f, 0.55f, 0.1f, 0.06f, 0.03f, deep)
            .RoundedRect(0.68f, 0.55f, 0.1f, 0.06f, 0.03f, deep)
            .RoundedRect(0.12f, 0.5f, 0.6f, 0.36f, 0.14f, pot, deep)
            .Rect(0.12f, 0.5f, 0.6f, 0.08f, pot)
            .Ellipse(0.42f, 0.5f, 0.3f, 0.05f, deep)
            .Ellipse(0.42f, 0.505f, 0.27f, 0.035f, Color.Hex("#B5552E"))
            .Circle(0.34f, 0.5f, 0.018f, Palette.Orange)
            .Circle(0.46f, 0.505f, 0.015f, Palette.Leaf)
            .Circle(0.53f, 0.497f, 0.016f, Palette.Orange)
            .RoundedRect(0.19f, 0.62f, 0.04f, 0.18f, 0.02f, new Color(255, 255, 255, 90))

            // The lid set down askew across the rim, its knob on top.
            .Polygon(Palette.Shade(pot, 0.08f), (0.32f, 0.47f), (0.72f, 0.38f), (0.72f, 0.41f), (0.33f, 0.5f))
            .Polygon(pot, (0.34f, 0.46f), (0.44f, 0.37f), (0.6f, 0.34f), (0.71f, 0.38f))
            .Line(0.33f, 0.47f, 0.72f, 0.385f, 0.025f, deep)
            .Rect(0.5f, 0.31f, 0.06f, 0.04f, Palette.Charcoal, -12f)
            .Ellipse(0.53f, 0.305f, 0.04f, 0.015f, Palette.Charcoal);

        // Steam curling up out of the gap under the lid: wisps that sway side to side as they rise.
        foreach (var (x, sway) in new[] { (0.22f, 1f), (0.3f, -1f), (0.38f, 1f) })
        {
            // Twelve short strokes make one wisp, each starting where the last ended. They climb
            // from y = 0.46 to 0.196 while the width thins from 0.022 to about 0.009.
            for (var k = 0; k < 12; k++)
            {
                // A sine of 0.025 either side of x, a little over one full wave across the wisp. A
                // sway of -1 mirrors it: at i = 3 the wisp at 0.22 has moved to about 0.244, while
                // the one at 0.3 has moved to 0.276.
                float At(int i) => x + (0.025f * sway * MathF.Sin(i * 0.6f));
                p.Stroke(At(k), 0.46f - (k * 0.022f), At(k + 1), 0.46f - ((k + 1) * 0.022f), 0.022f - (k * 0.0012f), steam);
            }
        }

        // A flowery oven glove lying beside it: cuff, mitten and thumb.
        p.Ellipse(0.85f, 0.9f, 0.12f, 0.025f, Palette.Shadow)
            .RoundedRect(0.77f, 0.56f, 0.16f, 0.32f, 0.08f, glove)
            .Ellipse(0.76f, 0.7f, 0.035f, 0.07f, glove)
            .RoundedRect(0.76f, 0.82f, 0.18f, 0.07f, 0.02f, Palette.LilacDeep);
        foreach (var (x, y) in new[] { (0.82f, 0.62f), (0.89f, 0.68f), (0.82f, 0.74f), (0.89f, 0.78f) })
        {
            // Four petals 0.012 from the centre overlap their neighbours; the yellow dot comes
            // last to cover where they meet.
            p.Circle(x - 0.012f, y, 0.01f, Palette.Pink)
                .Circle(x + 0.012f, y, 0.01f, Palette.Pink)
                .Circle(x, y - 0.012f, 0.01f, Palette.Pink)
                .Circle(x, y + 0.012f, 0.01f, Palette.Pink)
                .Circle(x, y, 0.008f, Palette.Yellow);
        }
    }
}

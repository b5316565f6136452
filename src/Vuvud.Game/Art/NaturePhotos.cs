/*
 * Paints six scenes onto a Picture that the caller supplies, reached through a table that pairs
 * names with private drawing methods. Coordinates are fractions of a unit square with y growing
 * downwards, and later shapes cover earlier ones, so each method works from the backdrop to the
 * front. The two bouquets go through a small local table twice, first for the stems and then for
 * the blooms, and hand each bloom to a helper that draws it around a given centre. No state is
 * kept between calls; a scene depends on its own constants and the Palette colours.
 */
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Art;

/// <summary>Photos of animals, flowers and the sky.</summary>
internal static class NaturePhotos
{
    /// <summary>
    /// The two flower-head helpers are not listed because they take a position and colours besides
    /// the Picture, so they do not fit the delegate type. A new scene has to be added here to be
    /// reachable from outside the class.
    /// </summary>
    public static readonly (string Name, Action<Picture> Draw)[] All =
    [
        ("cat", Cat),
        ("dog", Dog),
        ("flowers", Flowers),
        ("sunset", Sunset),
        ("llama", Llama),
        ("wilted_flowers", WiltedFlowers),
    ];

    /// <summary>
    /// Apart from the tail, the cat is mirrored about x 0.5: a shape at x on the left has its twin
    /// at 1 - x, such as the side stripes that start at 0.26 and 0.74. Change both sides together.
    /// </summary>
    private static void Cat(Picture p)
    {
        var fur = Color.Hex("#A9A5B3");
        var stripe = Color.Hex("#7C7789");
        // Used for the chest, paws and muzzle, and also passed as the last colour of the two mouth
        // curves, which lie on the muzzle. The eye curves get fur there for the same reason: that
        // colour has to match what is already painted beneath the curve.
        var pale = Color.Hex("#D6D2DC");
        // The order hides the joins. The tail follows the paws and covers them from y 0.885 down,
        // leaving about 0.04 of each showing above it. The ears precede the head, whose ellipse
        // contains both lower corners of each outer ear, so only the points stick out.
        p.RoundedRect(0f, 0f, 1f, 1f, 0f, Palette.BgPink, Palette.BgLilac)
            .Ellipse(0.5f, 0.95f, 0.34f, 0.04f, Palette.Shadow)
            .Ellipse(0.5f, 0.7f, 0.25f, 0.25f, fur)
            .Ellipse(0.5f, 0.68f, 0.12f, 0.17f, pale)
            .Line(0.26f, 0.62f, 0.34f, 0.64f, 0.025f, stripe)
            .Line(0.255f, 0.72f, 0.34f, 0.73f, 0.025f, stripe)
            .Line(0.74f, 0.62f, 0.66f, 0.64f, 0.025f, stripe)
            .Line(0.745f, 0.72f, 0.66f, 0.73f, 0.025f, stripe)
            .Ellipse(0.43f, 0.89f, 0.06f, 0.045f, pale)
            .Ellipse(0.57f, 0.89f, 0.06f, 0.045f, pale)

            // The tail comes round from behind and lies across the front of the paws.
            .Ellipse(0.74f, 0.85f, 0.06f, 0.08f, fur)
            .RoundedRect(0.3f, 0.885f, 0.47f, 0.075f, 0.037f, fur)
            .Rect(0.42f, 0.885f, 0.02f, 0.075f, stripe)
            .Rect(0.52f, 0.885f, 0.02f, 0.075f, stripe)
            .Rect(0.34f, 0.885f, 0.02f, 0.075f, stripe)

            // Head, ears, and the tabby M on the forehead.
            .Triangle(0.29f, 0.32f, 0.31f, 0.1f, 0.45f, 0.22f, fur)
            .Triangle(0.71f, 0.32f, 0.69f, 0.1f, 0.55f, 0.22f, fur)
            .Triangle(0.32f, 0.27f, 0.33f, 0.15f, 0.41f, 0.22f, Palette.PinkLight)
            .Triangle(0.68f, 0.27f, 0.67f, 0.15f, 0.59f, 0.22f, Palette.PinkLight)
            .Ellipse(0.5f, 0.37f, 0.22f, 0.19f, fur)
            .Line(0.5f, 0.2f, 0.5f, 0.28f, 0.022f, stripe)
            .Line(0.44f, 0.21f, 0.455f, 0.27f, 0.02f, stripe)
            .Line(0.56f, 0.21f, 0.545f, 0.27f, 0.02f, stripe)
            .Line(0.28f, 0.36f, 0.33f, 0.37f, 0.018f, stripe)
            .Line(0.72f, 0.36f, 0.67f, 0.37f, 0.018f, stripe)
            .Ellipse(0.46f, 0.45f, 0.05f, 0.04f, pale)
            .Ellipse(0.54f, 0.45f, 0.05f, 0.04f, pale)

            // Eyes squeezed shut, smug: curves that dip and tilt up at the outer ends.
            .Smile(0.41f, 0.37f, 0.1f, 0.03f, 0.014f, Palette.Ink, fur)
            .Smile(0.59f, 0.37f, 0.1f, 0.03f, 0.014f, Palette.Ink, fur)
            .Triangle(0.475f, 0.415f, 0.525f, 0.415f, 0.5f, 0.44f, Palette.Pink)
            .Smile(0.48f, 0.455f, 0.04f, 0.015f, 0.007f, Palette.Ink, pale)
            .Smile(0.52f, 0.455f, 0.04f, 0.015f, 0.007f, Palette.Ink, pale)
            .Line(0.41f, 0.44f, 0.27f, 0.42f, 0.006f, Palette.Ink)
            .Line(0.41f, 0.46f, 0.27f, 0.48f, 0.006f, Palette.Ink)
            .Line(0.59f, 0.44f, 0.73f, 0.42f, 0.006f, Palette.Ink)
            .Line(0.59f, 0.46f, 0.73f, 0.48f, 0.006f, Palette.Ink);
    }

    /// <summary>
    /// The pot stands in for most of the head: it covers y 0.18 to 0.56 including its rim, so no
    /// eyes are drawn, and only the ears, the nose and a little white fur appear below it.
    /// </summary>
    private static void Dog(Picture p)
    {
        var white = Color.Hex("#FFFBF5");
        var brown = Color.Hex("#B07A4E");
        var pot = Palette.Terracotta;
        var potDeep = Palette.TerracottaDeep;
        // Sky and grass are two panels that meet at y 0.72, with heights 0.72 and 0.28 adding up
        // to 1, so moving the meeting line means changing three numbers. The tail starts inside
        // the body ellipse, which then covers its root. The rim comes after the ears and hides
        // their tops; the nose begins at 0.56, exactly where the rim ends, so a lower rim would
        // cut into it.
        p.RoundedRect(0f, 0f, 1f, 0.72f, 0f, Palette.BgSky, Palette.Tint(Palette.BgSky, 0.5f))
            .RoundedRect(0f, 0.72f, 1f, 0.28f, 0f, Color.Hex("#C5E8B4"), Color.Hex("#A9DB98"))
            .Ellipse(0.52f, 0.92f, 0.26f, 0.035f, Palette.Shadow)

            // A wagging tail, then the sitting body with a brown patch.
            .Stroke(0.68f, 0.74f, 0.82f, 0.6f, 0.045f, brown)
            .Line(0.86f, 0.55f, 0.9f, 0.52f, 0.01f, Palette.Ink)
            .Line(0.87f, 0.6f, 0.92f, 0.6f, 0.01f, Palette.Ink)
            .Ellipse(0.54f, 0.74f, 0.2f, 0.15f, white)
            .Ellipse(0.63f, 0.7f, 0.09f, 0.08f, brown)
            .Ellipse(0.67f, 0.84f, 0.09f, 0.06f, white)
            .RoundedRect(0.42f, 0.76f, 0.06f, 0.15f, 0.03f, white)
            .RoundedRect(0.52f, 0.76f, 0.06f, 0.15f, 0.03f, white)
            .Ellipse(0.45f, 0.9f, 0.04f, 0.02f, Palette.Shade(white, 0.08f))
            .Ellipse(0.55f, 0.9f, 0.04f, 0.02f, Palette.Shade(white, 0.08f))
            .Ellipse(0.48f, 0.62f, 0.13f, 0.09f, white)

            // Floppy ears and a nose poking out from under the upturned pot.
            .Ellipse(0.33f, 0.61f, 0.045f, 0.085f, brown)
            .Ellipse(0.63f, 0.61f, 0.045f, 0.085f, brown)
            .Ellipse(0.48f, 0.57f, 0.06f, 0.03f, white)
            .Circle(0.48f, 0.58f, 0.02f, Palette.Charcoal)
            .Polygon(pot, (0.37f, 0.18f), (0.59f, 0.18f), (0.62f, 0.5f), (0.34f, 0.5f))
            .Line(0.4f, 0.22f, 0.375f, 0.46f, 0.025f, Palette.Tint(pot, 0.3f))
            .Ellipse(0.48f, 0.18f, 0.11f, 0.022f, potDeep)
            .Circle(0.48f, 0.18f, 0.012f, Palette.Shade(potDeep, 0.4f))
            .RoundedRect(0.31f, 0.48f, 0.34f, 0.08f, 0.02f, Palette.Tint(pot, 0.1f))
            .Rect(0.31f, 0.54f, 0.34f, 0.02f, potDeep)

            // Soil falling off and a dropped sprout.
            .Circle(0.3f, 0.3f, 0.012f, Palette.Coffee)
            .Circle(0.26f, 0.4f, 0.01f, Palette.Coffee)
            .Circle(0.68f, 0.36f, 0.012f, Palette.Coffee)
            .Circle(0.71f, 0.44f, 0.009f, Palette.Coffee)
            .Circle(0.24f, 0.88f, 0.015f, Palette.Coffee)
            .Line(0.2f, 0.9f, 0.22f, 0.84f, 0.01f, Palette.LeafDeep)
            .Leaf(0.22f, 0.84f, 0.16f, 0.8f, 0.03f, Palette.Leaf)
            .Leaf(0.22f, 0.84f, 0.27f, 0.79f, 0.03f, Palette.Leaf)
            .Line(0.24f, 0.2f, 0.28f, 0.25f, 0.012f, Palette.Ink)
            .Line(0.72f, 0.2f, 0.68f, 0.25f, 0.012f, Palette.Ink)
            .Line(0.48f, 0.07f, 0.48f, 0.13f, 0.012f, Palette.Ink);
    }

    /// <summary>
    /// The bouquet is built in layers: back sheet, stems, leaves, blooms, then the front cone and
    /// its string. The two sheets share the tip (0.5, 0.95), which makes them read as one wrapped
    /// paper with the flowers between them.
    /// </summary>
    private static void Flowers(Picture p)
    {
        var paper = Color.Hex("#D2A679");
        var paperLight = Color.Hex("#E3BE94");
        var stem = Palette.LeafDeep;
        p.RoundedRect(0f, 0f, 1f, 1f, 0f, Palette.BgMint, Palette.Tint(Palette.BgMint, 0.5f))
            .Triangle(0.18f, 0.4f, 0.82f, 0.4f, 0.5f, 0.95f, paperLight);
        // Both loops below read this table, so a flower's stem and bloom stay together when its
        // entry is moved. Entries run from the highest head to the lowest, and where blooms
        // overlap the lower one is therefore painted in front.
        var heads = new[]
        {
            (X: 0.5f, Y: 0.19f, Pink: false), (X: 0.36f, Y: 0.27f, Pink: true), (X: 0.64f, Y: 0.27f, Pink: true),
            (X: 0.44f, Y: 0.38f, Pink: false), (X: 0.58f, Y: 0.4f, Pink: true), (X: 0.28f, Y: 0.42f, Pink: false),
            (X: 0.72f, Y: 0.43f, Pink: false),
        };
        foreach (var h in heads)
        {
            // Each stem runs from the centre of its head, where the bloom will cover the end, to
            // (0.5, 0.72), the point where the string is tied. The front cone starts at y 0.5 and
            // hides the part where the stems converge.
            p.Line(h.X, h.Y, 0.5f, 0.72f, 0.016f, stem);
        }

        p.Leaf(0.5f, 0.6f, 0.24f, 0.34f, 0.06f, Palette.Leaf).Leaf(0.5f, 0.6f, 0.78f, 0.32f, 0.06f, Palette.Leaf);
        // Blooms wait until the stems and leaves are done, so that neither crosses a flower. The
        // stem of the tulip at (0.36, 0.27), for example, has reached x 0.394 at y 0.38, where it
        // slips behind the edge of the bloom at (0.44, 0.38).
        foreach (var h in heads)
        {
            Tulip(p, h.X, h.Y, h.Pink ? Palette.Pink : Palette.White, h.Pink ? Palette.PinkDeep : Color.Hex("#F1E7F0"));
        }

        // The paper cone in front, and the red string tied in a bow.
        var red = Palette.Red;
        // At y 0.72 the cone is about 0.245 wide, from x 0.377 to 0.623, and the string from 0.375
        // to 0.625 just spans it. If the cone changes shape or the string moves up or down, its
        // ends need to be worked out again.
        p.Triangle(0.26f, 0.5f, 0.74f, 0.5f, 0.5f, 0.95f, paper)
            .Triangle(0.26f, 0.5f, 0.44f, 0.53f, 0.5f, 0.95f, paperLight)
            .Line(0.375f, 0.72f, 0.625f, 0.72f, 0.022f, red)
            .Triangle(0.5f, 0.72f, 0.41f, 0.67f, 0.42f, 0.77f, red)
            .Triangle(0.5f, 0.72f, 0.59f, 0.67f, 0.58f, 0.77f, red)
            .Line(0.5f, 0.73f, 0.46f, 0.85f, 0.012f, red)
            .Line(0.5f, 0.73f, 0.55f, 0.84f, 0.012f, red)
            .Circle(0.5f, 0.72f, 0.02f, Palette.RedDeep);
    }

    /// <summary>A tulip head: a cup with three pointed petals along its top.</summary>
    private static void Tulip(Picture p, float cx, float cy, Color petal, Color shade)
    {
        // Scale of the whole head; the offsets and radii below are multiples of it, so changing it
        // resizes the tulip around (cx, cy) without detaching it from its stem. At 0.065 the cup
        // is 0.104 wide and the middle petal's tip stands 0.0845 above the centre.
        const float S = 0.065f;
        // The cup and the two side petals share one colour and merge; the middle petal follows in
        // the second colour so that it stands in front. Its triangle and the ellipse under it have
        // the same half width, 0.42 of the scale, and so join into one petal, which ends at 0.8 of
        // the scale, just above the cup's bottom at 0.85.
        p.Ellipse(cx, cy, 0.8f * S, 0.85f * S, petal)
            .Triangle(cx - (0.8f * S), cy, cx - (0.55f * S), cy - (1.25f * S), cx - (0.05f * S), cy, petal)
            .Triangle(cx + (0.8f * S), cy, cx + (0.55f * S), cy - (1.25f * S), cx + (0.05f * S), cy, petal)
            .Triangle(cx - (0.42f * S), cy + (0.2f * S), cx, cy - (1.3f * S), cx + (0.42f * S), cy + (0.2f * S), shade)
            .Ellipse(cx, cy + (0.35f * S), 0.42f * S, 0.45f * S, shade);
    }

    private static void Sunset(Picture p)
    {
        // Sky, glow, sun and sea are placed from this value, but the reflections, clouds and birds
        // have fixed heights. Moved to 0.7, for example, it would leave the first reflection, at y
        // 0.66, in the sky.
        var horizon = 0.62f;
        var sea = Color.Hex("#8C6BB8");
        // The sun's circles are centred on the horizon and painted before the sea, which covers
        // their lower halves and leaves a setting half disc. The four reflections are all centred
        // on x 0.5 and fade with distance from the horizon: widths shrink from 0.32 to 0.08 and
        // opacity from 170 to 110.
        p.RoundedRect(0f, 0f, 1f, horizon, 0f, Color.Hex("#F7A1C2"), Color.Hex("#FFD27F"))
            .Ellipse(0.22f, 0.18f, 0.16f, 0.035f, new Color(255, 255, 255, 70))
            .Ellipse(0.3f, 0.15f, 0.09f, 0.035f, new Color(255, 255, 255, 70))
            .Ellipse(0.78f, 0.34f, 0.14f, 0.03f, new Color(255, 230, 240, 90))
            .Circle(0.5f, horizon, 0.26f, new Color(255, 170, 90, 60))
            .Circle(0.5f, horizon, 0.17f, Palette.Orange)
            .Circle(0.5f, horizon, 0.12f, Color.Hex("#FFB066"))
            .RoundedRect(0f, horizon, 1f, 1f - horizon, 0f, sea, Color.Hex("#5E4A8E"))
            .Rect(0f, horizon, 1f, 0.012f, new Color(255, 190, 140, 150))
            .Rect(0.34f, 0.66f, 0.32f, 0.016f, new Color(255, 160, 100, 170))
            .Rect(0.39f, 0.7f, 0.22f, 0.013f, new Color(255, 160, 120, 150))
            .Rect(0.43f, 0.74f, 0.14f, 0.011f, new Color(255, 170, 150, 130))
            .Rect(0.46f, 0.78f, 0.08f, 0.009f, new Color(255, 180, 170, 110))
            .Rect(0.12f, 0.8f, 0.14f, 0.006f, new Color(255, 255, 255, 50))
            .Rect(0.72f, 0.86f, 0.16f, 0.006f, new Color(255, 255, 255, 50))

            // Two birds far off, each just a tick.
            .Stroke(0.2f, 0.27f, 0.23f, 0.3f, 0.01f, Palette.Ink)
            .Stroke(0.23f, 0.3f, 0.27f, 0.255f, 0.01f, Palette.Ink)
            .Stroke(0.3f, 0.33f, 0.32f, 0.35f, 0.008f, Palette.Ink)
            .Stroke(0.32f, 0.35f, 0.345f, 0.32f, 0.008f, Palette.Ink);
    }

    private static void Llama(Picture p)
    {
        // Besides the coat, this colour paints the rectangles that act as eyelids. The eyes are
        // drawn whole around y 0.4, then covered down to 0.395, so little more than the lower half
        // shows. The lids must keep the colour of the face around them, or they would appear as
        // boxes.
        var wool = Color.Hex("#F6EAD4");
        var shade = Color.Hex("#E2CBA6");
        var muzzle = Color.Hex("#FBF3E6");
        // Shared by the flying drop, its tail and the loose spray. The tail is a triangle whose
        // tip, at (0.68, 0.7), points back towards the mouth at (0.52, 0.69), which gives the
        // direction of flight.
        var spit = Color.Hex("#BFE6F7");
        // The neck reaches y 1.05, past the bottom edge, so the animal seems to continue out of
        // the frame. Neck, ears, head and face then follow in that order, and the head covers the
        // inner ends of the ears, which start at (0.4, 0.24) and (0.6, 0.24).
        p.RoundedRect(0f, 0f, 1f, 1f, 0f, Palette.BgMint, Palette.Tint(Palette.BgMint, 0.4f))
            .Ellipse(0.5f, 0.975f, 0.54f, 0.065f, Color.Hex("#B5E0A0"))

            // A woolly neck under the head, fluffy at its edges.
            .RoundedRect(0.35f, 0.6f, 0.3f, 0.45f, 0.1f, wool);
        foreach (var y in new[] { 0.8f, 0.88f, 0.96f })
        {
            // Each circle is centred just inside the neck's edge and bulges 0.03 beyond it: on the
            // left it reaches x 0.32 while the neck starts at 0.35. The rows are 0.08 apart and
            // the circles 0.07 across, so the tufts stay separate bumps.
            p.Circle(0.355f, y, 0.035f, wool).Circle(0.645f, y, 0.035f, wool);
        }

        // Ears laid flat back in a temper, pointing out behind the head.
        p.Leaf(0.4f, 0.24f, 0.12f, 0.18f, 0.09f, shade)
            .Leaf(0.4f, 0.24f, 0.16f, 0.19f, 0.04f, Palette.PinkLight)
            .Leaf(0.6f, 0.24f, 0.88f, 0.18f, 0.09f, shade)
            .Leaf(0.6f, 0.24f, 0.84f, 0.19f, 0.04f, Palette.PinkLight)

            // A long face narrowing to a broad soft muzzle, a woolly topknot on top.
            .Ellipse(0.5f, 0.36f, 0.2f, 0.19f, wool)
            .RoundedRect(0.34f, 0.38f, 0.32f, 0.4f, 0.15f, wool)
            .RoundedRect(0.37f, 0.53f, 0.26f, 0.24f, 0.12f, muzzle)
            .Circle(0.42f, 0.2f, 0.05f, wool)
            .Circle(0.5f, 0.17f, 0.06f, wool)
            .Circle(0.58f, 0.2f, 0.05f, wool)
            .Circle(0.46f, 0.25f, 0.05f, wool)
            .Circle(0.55f, 0.25f, 0.05f, wool)
            .Stroke(0.47f, 0.16f, 0.52f, 0.14f, 0.01f, shade)

            // Eyes narrowed under heavy lids, cheeks puffed out.
            .Eye(0.4f, 0.4f, 0.035f, Palette.Ink)
            .Eye(0.6f, 0.4f, 0.035f, Palette.Ink)
            .Rect(0.35f, 0.34f, 0.1f, 0.055f, wool)
            .Rect(0.55f, 0.34f, 0.1f, 0.055f, wool)
            .Line(0.36f, 0.39f, 0.44f, 0.4f, 0.012f, Palette.Ink)
            .Line(0.56f, 0.4f, 0.64f, 0.39f, 0.012f, Palette.Ink)
            .Line(0.36f, 0.355f, 0.44f, 0.375f, 0.012f, Palette.Shade(shade, 0.2f))
            .Line(0.56f, 0.375f, 0.64f, 0.355f, 0.012f, Palette.Shade(shade, 0.2f))
            .Ellipse(0.36f, 0.64f, 0.04f, 0.05f, Palette.Tint(Palette.Blush, 0.2f))
            .Ellipse(0.64f, 0.64f, 0.04f, 0.05f, Palette.Tint(Palette.Blush, 0.2f))

            // Nostrils, the split lip, and the mouth pursed tight to spit.
            .Line(0.44f, 0.57f, 0.47f, 0.59f, 0.016f, Palette.Shade(shade, 0.35f))
            .Line(0.56f, 0.57f, 0.53f, 0.59f, 0.016f, Palette.Shade(shade, 0.35f))
            .Line(0.5f, 0.61f, 0.5f, 0.67f, 0.01f, Palette.Shade(shade, 0.35f))
            .Circle(0.52f, 0.69f, 0.022f, Palette.Mouth)
            .Circle(0.52f, 0.69f, 0.01f, Palette.Shade(Palette.Mouth, 0.3f))

            // The drop of spit flying off to the side, a trail of spray behind it.
            .Circle(0.82f, 0.6f, 0.045f, spit)
            .Triangle(0.785f, 0.63f, 0.83f, 0.645f, 0.68f, 0.7f, spit)
            .Circle(0.835f, 0.585f, 0.013f, Palette.White)
            .Circle(0.64f, 0.74f, 0.012f, spit)
            .Circle(0.7f, 0.76f, 0.01f, spit)
            .Circle(0.74f, 0.54f, 0.01f, spit)
            .Stroke(0.8f, 0.5f, 0.86f, 0.47f, 0.009f, Palette.Tint(Palette.Ink, 0.4f))
            .Stroke(0.88f, 0.54f, 0.94f, 0.52f, 0.009f, Palette.Tint(Palette.Ink, 0.4f))
            .Stroke(0.87f, 0.7f, 0.93f, 0.72f, 0.009f, Palette.Tint(Palette.Ink, 0.4f));
    }

    /// <summary>
    /// Layered like the fresh bouquet and tied at the same point, (0.5, 0.72), but its stems bend
    /// and its leaves point down instead of up.
    /// </summary>
    private static void WiltedFlowers(Picture p)
    {
        var paper = Color.Hex("#C9C2CC");
        var crease = Color.Hex("#ABA2B0");
        var stem = Color.Hex("#7E8A55");
        var rose = Color.Hex("#A0704F");
        var roseDeep = Color.Hex("#7D5238");
        // Derived from the palette's red, and the knot is derived from this colour in turn, so
        // both follow a change to that red.
        var twine = Palette.Shade(Palette.Red, 0.35f);
        p.RoundedRect(0f, 0f, 1f, 1f, 0f, Palette.BgGrey, Palette.Tint(Palette.BgGrey, 0.4f))
            .Rect(0f, 0.88f, 1f, 0.12f, Palette.Shade(Palette.BgGrey, 0.08f))
            .Polygon(Palette.Shade(paper, 0.1f), (0.3f, 0.44f), (0.42f, 0.4f), (0.58f, 0.42f), (0.7f, 0.44f), (0.5f, 0.9f));

        // Stems that rise from the paper, bend over and hang their heads.
        var roses = new[]
        {
            (Top: (X: 0.5f, Y: 0.2f), Head: (X: 0.6f, Y: 0.3f)),
            (Top: (X: 0.38f, Y: 0.26f), Head: (X: 0.27f, Y: 0.36f)),
            (Top: (X: 0.62f, Y: 0.3f), Head: (X: 0.74f, Y: 0.42f)),
            (Top: (X: 0.44f, Y: 0.34f), Head: (X: 0.37f, Y: 0.46f)),
            (Top: (X: 0.28f, Y: 0.38f), Head: (X: 0.18f, Y: 0.52f)),
        };
        // The stems get a loop of their own, ahead of the blooms. The last rose's stem passes x
        // 0.335 at y 0.46, behind the fourth bloom at (0.37, 0.46) with radius 0.055; in a single
        // loop it would be painted across that bloom.
        foreach (var r in roses)
        {
            // Two strokes make the bend: up from (0.5, 0.7), which the front paper later hides, to
            // Top, then down to a point 0.04 above the head's centre. For the first rose that is
            // (0.5, 0.2) and then (0.6, 0.26). Top.Y has to stay smaller than Head.Y - 0.04, or
            // the flower no longer hangs.
            p.Stroke(0.5f, 0.7f, r.Top.X, r.Top.Y, 0.016f, stem)
                .Stroke(r.Top.X, r.Top.Y, r.Head.X, r.Head.Y - 0.04f, 0.016f, stem);
        }

        // Both leaves end lower than they start, at y 0.62 and 0.66, so they droop. The front
        // paper covers most of them and leaves mainly the tips at its sides.
        p.Leaf(0.5f, 0.6f, 0.3f, 0.62f, 0.05f, Color.Hex("#9A9560"))
            .Leaf(0.5f, 0.58f, 0.72f, 0.66f, 0.05f, Color.Hex("#8C8752"));
        foreach (var r in roses)
        {
            DeadRose(p, r.Head.X, r.Head.Y, rose, roseDeep);
        }

        // Crumpled paper in front, its creases zigzagging, and one petal on its way down.
        p.Polygon(paper, (0.26f, 0.52f), (0.36f, 0.5f), (0.5f, 0.54f), (0.64f, 0.5f), (0.74f, 0.53f), (0.5f, 0.92f))
            .Triangle(0.26f, 0.52f, 0.36f, 0.5f, 0.44f, 0.7f, Palette.Tint(paper, 0.3f))
            .Triangle(0.64f, 0.5f, 0.74f, 0.53f, 0.55f, 0.66f, Palette.Shade(paper, 0.08f))
            .Triangle(0.44f, 0.7f, 0.55f, 0.66f, 0.5f, 0.92f, Palette.Shade(paper, 0.05f))
            .Line(0.33f, 0.56f, 0.45f, 0.7f, 0.01f, crease)
            .Line(0.45f, 0.7f, 0.42f, 0.78f, 0.01f, crease)
            .Line(0.62f, 0.56f, 0.55f, 0.66f, 0.01f, crease)
            .Line(0.55f, 0.66f, 0.58f, 0.74f, 0.01f, crease)
            .Line(0.5f, 0.55f, 0.5f, 0.64f, 0.008f, crease)
            .Line(0.375f, 0.72f, 0.625f, 0.72f, 0.022f, twine)
            .Stroke(0.5f, 0.72f, 0.47f, 0.84f, 0.012f, twine)
            .Stroke(0.5f, 0.72f, 0.53f, 0.85f, 0.012f, twine)
            .Circle(0.5f, 0.72f, 0.018f, Palette.Shade(twine, 0.2f))
            .Leaf(0.79f, 0.66f, 0.87f, 0.71f, 0.05f, rose)
            .Leaf(0.8f, 0.665f, 0.85f, 0.69f, 0.015f, Palette.Tint(rose, 0.25f))
            .Line(0.78f, 0.6f, 0.8f, 0.56f, 0.006f, Palette.InkSoft)
            .Line(0.84f, 0.6f, 0.85f, 0.55f, 0.006f, Palette.InkSoft)
            .Ellipse(0.82f, 0.9f, 0.03f, 0.008f, Palette.Shadow);
    }

    /// <summary>A rose gone brown, hanging its head: a round bloom curled round a dark heart, one petal drooping.</summary>
    private static void DeadRose(Picture p, float cx, float cy, Color petal, Color deep)
    {
        var sepal = Color.Hex("#6E6A3E");
        // The sepals start 0.04 above the centre, the point where the caller ends the stem, so the
        // two offsets must change together. They and the drooping petal come before the bloom,
        // whose circle of radius 0.055 hides their inner parts; the petal still hangs out below,
        // down to 0.075 under the centre. The two rings are shifted by different amounts, which
        // makes them look curled, not concentric.
        p.Leaf(cx, cy - 0.04f, cx - 0.05f, cy - 0.06f, 0.018f, sepal)
            .Leaf(cx, cy - 0.04f, cx + 0.05f, cy - 0.06f, 0.018f, sepal)
            .Ellipse(cx + 0.03f, cy + 0.045f, 0.025f, 0.03f, Palette.Shade(petal, 0.1f))
            .Circle(cx, cy, 0.055f, petal)
            .Ring(cx + 0.004f, cy + 0.006f, 0.036f, 0.009f, deep)
            .Ring(cx + 0.008f, cy + 0.01f, 0.018f, 0.008f, deep)
            .Ellipse(cx - 0.022f, cy - 0.025f, 0.016f, 0.008f, Palette.Tint(petal, 0.25f));
    }
}

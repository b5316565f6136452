/*
 * Paints a set of small pictures out of flat shapes, each by one method that fills the whole
 * canvas and then works from back to front. Coordinates are fractions of the picture, 0 to 1, with
 * y growing downwards. Later shapes cover earlier ones, so holes, torn edges and notches are made
 * by painting the colour behind over the top, and the order of calls matters. The table pairs a
 * name with each painter, and the chosen one draws on the Picture it is handed. Two helpers draw
 * what appears twice, a turned ticket and a broken plate.
 */
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Art;

/// <summary>Photos of things sent in chats: a key, a door, a note, tickets, a screenshot, smashed plates and a book.</summary>
internal static class ThingPhotos
{
    /// <summary>
    /// The entries hold delegates, so building the table paints nothing. The names are plain
    /// strings with no tie to the methods: renaming a method leaves its name here as it was.
    /// </summary>
    public static readonly (string Name, Action<Picture> Draw)[] All =
    [
        ("door_key", DoorKey),
        ("front_door", FrontDoor),
        ("poem_note", PoemNote),
        ("tickets", Tickets),
        ("chat_screenshot", ChatScreenshot),
        ("smashed_plates", SmashedPlates),
        ("poetry_book", PoetryBook),
    ];

    private static void DoorKey(Picture p)
    {
        var mat = Color.Hex("#B08259");
        var brass = Palette.Gold;
        p.Rect(0f, 0f, 1f, 1f, Color.Hex("#8E6443"))
            .RoundedRect(0.07f, 0.07f, 0.86f, 0.86f, 0.03f, mat);
        // Eight stripes from y = 0.11 to 0.845, the last ending at 0.875, inside the mat's lower
        // edge at 0.93.
        for (var i = 0; i < 8; i++)
        {
            p.Rect(0.07f, 0.11f + (i * 0.105f), 0.86f, 0.03f, new Color(120, 80, 50, 45));
        }

        // The key's shadow, then the key: bow with a hole, shaft with teeth, the tip bent aside.
        var shadow = new Color(60, 35, 20, 70);
        // The shadow repeats the bow, shaft and tip shifted by (0.015, 0.02), so moving the key
        // means moving both sets. The hole is a disc in the mat's colour and must follow the
        // brass. The teeth run at right angles to the 45° shaft.
        p.Circle(0.315f, 0.34f, 0.13f, shadow)
            .Line(0.415f, 0.44f, 0.655f, 0.68f, 0.065f, shadow)
            .Line(0.655f, 0.68f, 0.795f, 0.72f, 0.06f, shadow)
            .Circle(0.3f, 0.32f, 0.13f, brass)
            .Ring(0.3f, 0.32f, 0.105f, 0.018f, Palette.GoldLight)
            .Circle(0.3f, 0.32f, 0.045f, mat)
            .Line(0.37f, 0.39f, 0.43f, 0.45f, 0.11f, brass)
            .Line(0.4f, 0.42f, 0.64f, 0.66f, 0.065f, brass)
            .Line(0.49f, 0.53f, 0.455f, 0.565f, 0.04f, brass)
            .Line(0.545f, 0.585f, 0.5f, 0.63f, 0.04f, brass)
            .Line(0.6f, 0.64f, 0.575f, 0.665f, 0.04f, brass)
            .Line(0.64f, 0.66f, 0.78f, 0.7f, 0.06f, brass)
            .Circle(0.78f, 0.7f, 0.03f, brass)
            .Line(0.42f, 0.42f, 0.63f, 0.63f, 0.014f, Palette.GoldLight)
            .Line(0.65f, 0.655f, 0.77f, 0.69f, 0.012f, Palette.GoldLight)
            .Circle(0.255f, 0.26f, 0.02f, Palette.Shine);
    }

    private static void FrontDoor(Picture p)
    {
        var green = Color.Hex("#6CBE8D");
        var deep = Color.Hex("#559F74");
        var brass = Palette.Gold;
        p.Rect(0f, 0f, 1f, 1f, Palette.BgCream)
            .Rect(0f, 0.9f, 1f, 0.1f, Palette.Wood)
            .Rect(0.21f, 0.06f, 0.58f, 0.86f, Color.Hex("#EADBC4"))
            .RoundedRect(0.25f, 0.1f, 0.5f, 0.82f, 0.012f, green, deep);
        // Each panel is a dark rectangle with a lighter one inset by 0.012 on all sides, hence
        // 0.146 = 0.17 - 0.024. The rows leave y = 0.47 to 0.56 free for the letterbox. The knob
        // and lock overlap the right-hand panels, so the panels come first.
        foreach (var (x, y, h) in new[] { (0.3f, 0.27f, 0.2f), (0.53f, 0.27f, 0.2f), (0.3f, 0.56f, 0.3f), (0.53f, 0.56f, 0.3f) })
        {
            p.RoundedRect(x, y, 0.17f, h, 0.012f, Palette.Shade(deep, 0.1f))
                .RoundedRect(x + 0.012f, y + 0.012f, 0.146f, h - 0.024f, 0.01f, Palette.Tint(green, 0.1f));
        }

        // The brass number plate: 4B.
        var ink = Palette.Shade(deep, 0.35f);
        // The 4 is three strokes; the B is an upright bar with two rings whose left sides fall on
        // the bar, leaving only the bowls to be seen. Lower down, the key's bow ends at y = 0.639,
        // just where its ring begins (0.665 - 0.026). The pot is drawn after the leaves to hide
        // their lower ends.
        p.RoundedRect(0.41f, 0.12f, 0.18f, 0.12f, 0.02f, brass)
            .Stroke(0.462f, 0.14f, 0.435f, 0.2f, 0.013f, ink)
            .Stroke(0.435f, 0.2f, 0.48f, 0.2f, 0.013f, ink)
            .Stroke(0.468f, 0.16f, 0.468f, 0.222f, 0.013f, ink)
            .Rect(0.513f, 0.134f, 0.014f, 0.09f, ink)
            .Ring(0.533f, 0.155f, 0.021f, 0.013f, ink)
            .Ring(0.535f, 0.2f, 0.024f, 0.013f, ink)

            // Letterbox, knob, and the lock with the key still in it on its ring.
            .RoundedRect(0.42f, 0.5f, 0.16f, 0.035f, 0.012f, brass)
            .Rect(0.435f, 0.512f, 0.13f, 0.01f, Palette.Shade(brass, 0.3f))
            .Circle(0.685f, 0.45f, 0.03f, brass)
            .Circle(0.68f, 0.44f, 0.01f, Palette.Shine)
            .RoundedRect(0.663f, 0.51f, 0.044f, 0.1f, 0.02f, brass)
            .Circle(0.685f, 0.54f, 0.01f, Palette.Charcoal)
            .Rect(0.68f, 0.54f, 0.01f, 0.025f, Palette.Charcoal)
            .Rect(0.679f, 0.545f, 0.012f, 0.04f, Palette.GoldDeep)
            .Circle(0.685f, 0.605f, 0.034f, Palette.GoldDeep)
            .Circle(0.685f, 0.605f, 0.011f, deep)
            .Ring(0.685f, 0.665f, 0.026f, 0.007f, Palette.Silver)
            .Heart(0.685f, 0.71f, 0.04f, Palette.Pink)

            // A mat at the door and a little plant beside it.
            .RoundedRect(0.3f, 0.915f, 0.4f, 0.06f, 0.015f, Palette.WoodDeep)
            .Leaf(0.11f, 0.86f, 0.05f, 0.7f, 0.06f, Palette.Leaf)
            .Leaf(0.12f, 0.86f, 0.17f, 0.68f, 0.06f, Palette.LeafDeep)
            .Leaf(0.115f, 0.86f, 0.115f, 0.66f, 0.06f, Palette.Leaf)
            .RoundedRect(0.06f, 0.84f, 0.11f, 0.12f, 0.02f, Palette.Terracotta)
            .Rect(0.055f, 0.84f, 0.12f, 0.025f, Palette.TerracottaDeep);
    }

    private static void PoemNote(Picture p)
    {
        var desk = Palette.BgLilac;
        var line = Color.Hex("#BCD5EE");
        var pen = Color.Hex("#4B5A9A");
        p.Rect(0f, 0f, 1f, 1f, desk)
            .Rect(0.16f, 0.12f, 0.72f, 0.8f, Palette.Shadow)
            .Rect(0.14f, 0.1f, 0.72f, 0.8f, Color.Hex("#FFFDF7"));
        for (var i = 0; i < 7; i++)
        {
            p.Rect(0.14f, 0.29f + (i * 0.09f), 0.72f, 0.006f, line);
        }

        // Drawn after the rules so that it crosses them, and before the tear so that its top end
        // is bitten away with the paper.
        p.Rect(0.25f, 0.1f, 0.007f, 0.8f, Palette.PinkLight);

        // The torn top edge: ragged bites out of the paper.
        var depths = new[] { 0.03f, 0.045f, 0.025f, 0.05f, 0.03f, 0.04f, 0.022f, 0.048f, 0.032f, 0.04f, 0.028f, 0.045f };
        // Each bite starts at y = 0.095, just above the paper's edge at 0.1, and is painted in the
        // desk colour. Bites are 0.065 wide but 0.062 apart, so they overlap and leave no straight
        // edge between them. Twelve of them run from x = 0.13 to 0.877, past both sides of the
        // paper; with fewer depths the step must grow.
        for (var i = 0; i < depths.Length; i++)
        {
            var x = 0.13f + (i * 0.062f);
            p.Triangle(x, 0.095f, x + 0.065f, 0.095f, x + 0.03f, 0.1f + depths[i], desk);
        }

        // Three wavy lines of handwriting, the last one shorter, and a heart doodled in the corner.
        foreach (var (y, end) in new[] { (0.275f, 0.8f), (0.365f, 0.76f), (0.455f, 0.62f) })
        {
            var up = true;
            // Each segment starts at the height where the last one ended, because flipping up
            // swaps the two offsets, so the zigzag is unbroken. The line centres sit 0.015 above
            // the first three rules.
            for (var x = 0.3f; x < end; x += 0.05f)
            {
                // The last segment is cut at the line's end: for 0.62 it runs from 0.6 to 0.62
                // instead of 0.65.
                var next = MathF.Min(x + 0.05f, end);
                p.Line(x, y + (up ? 0.012f : -0.012f), next, y + (up ? -0.012f : 0.012f), 0.011f, pen);
                up = !up;
            }
        }

        p.Heart(0.75f, 0.76f, 0.1f, Palette.Red)
            .Ring(0.75f, 0.76f, 0.085f, 0.008f, Palette.Tint(Palette.Red, 0.4f));
    }

    private static void Tickets(Picture p)
    {
        // Ticket mixes these same two colours, in this order, for its notches, so a new background
        // here has to be matched there.
        p.RoundedRect(0f, 0f, 1f, 1f, 0f, Palette.BgLilac, Palette.BgPink);
        // The upper ticket is laid first; the second lies across its corner.
        Ticket(p, 0.42f, 0.38f, -12f);
        Ticket(p, 0.58f, 0.62f, 8f);
    }

    /// <summary>
    /// A yellow ticket turned by <paramref name="degrees"/>: a border, a tear-off stub past a row of
    /// holes with a notch at each end, a red star. The notches take the colour of the background
    /// behind them.
    /// </summary>
    private static void Ticket(Picture p, float cx, float cy, float degrees)
    {
        // Offsets are measured from the ticket's centre before it is turned, so its edges lie at
        // ±0.31 and ±0.15.
        const float W = 0.62f;
        const float H = 0.3f;
        var yellow = Color.Hex("#FFD966");
        var deep = Color.Hex("#E9B93F");
        // MathF takes radians, while the drawing calls are given the angle in degrees. At turns an
        // offset about the ticket's centre: with 8°, (0.19, 0) becomes about (0.188, 0.026) and is
        // then added to (cx, cy).
        var turn = degrees * MathF.PI / 180f;
        (float X, float Y) At(float dx, float dy) =>
            (cx + (dx * MathF.Cos(turn)) - (dy * MathF.Sin(turn)), cy + (dx * MathF.Sin(turn)) + (dy * MathF.Cos(turn)));
        // Takes the centre of the box, not its corner: the centre is moved by At, and the
        // rectangle is then turned by the same angle so that it stays square to the ticket.
        void Box(float dx, float dy, float w, float h, Color color)
        {
            var (x, y) = At(dx, dy);
            p.Rect(x - (w / 2f), y - (h / 2f), w, h, color, degrees);
        }

        // The shadow's offset is turned with the ticket, so at -12° it falls at about (0.015,
        // 0.015).
        var (sx, sy) = At(0.012f, 0.018f);
        p.Rect(sx - (W / 2f), sy - (H / 2f), W, H, Palette.Shadow, degrees);
        Box(0f, 0f, W, H, yellow);
        // The border is a deep box with a slightly smaller yellow one on the same centre, leaving
        // 0.0075 showing on each side. It ends at x = 0.18, just short of the holes at 0.19.
        Box(-0.05f, 0f, W - 0.16f, H - 0.05f, deep);
        Box(-0.05f, 0f, W - 0.175f, H - 0.065f, yellow);
        for (var i = 0; i < 7; i++)
        {
            var (hx, hy) = At(0.19f, -0.12f + (i * 0.04f));
            p.Circle(hx, hy, 0.009f, deep);
        }

        foreach (var end in new[] { -H / 2f, H / 2f })
        {
            var (nx, ny) = At(0.19f, end);
            // The background fades over the full height of the picture, so the notch's own y,
            // already a fraction from 0 to 1, serves as the blend amount: a notch at y = 0.8 is
            // mostly pink.
            p.Circle(nx, ny, 0.022f, Color.Lerp(Palette.BgLilac, Palette.BgPink, ny));
        }

        var (tx, ty) = At(-0.07f, -0.015f);
        p.Star(tx, ty, 0.075f, Palette.Red, degrees);
        Box(-0.07f, 0.085f, 0.2f, 0.016f, deep);
        Box(0.25f, -0.06f, 0.06f, 0.014f, deep);
        Box(0.25f, -0.02f, 0.06f, 0.014f, deep);
        Box(0.25f, 0.02f, 0.06f, 0.014f, deep);
    }

    private static void ChatScreenshot(Picture p)
    {
        var body = Color.Hex("#3B3344");
        var grey = Color.Hex("#E6E1EA");
        var pink = Color.Hex("#F9BCD1");
        var text = Color.Hex("#A59CAE");
        p.Rect(0f, 0f, 1f, 1f, Palette.BgLilac)
            .RoundedRect(0.26f, 0.05f, 0.52f, 0.92f, 0.08f, Palette.Shadow)
            .RoundedRect(0.24f, 0.04f, 0.52f, 0.92f, 0.08f, body)
            .RoundedRect(0.265f, 0.065f, 0.47f, 0.87f, 0.06f, Color.Hex("#FFF9FB"))
            .Rect(0.265f, 0.13f, 0.47f, 0.075f, Color.Hex("#F3ECF7"))
            .RoundedRect(0.44f, 0.08f, 0.12f, 0.025f, 0.012f, body)
            .Circle(0.31f, 0.168f, 0.022f, Palette.Lilac)
            .RoundedRect(0.345f, 0.158f, 0.13f, 0.02f, 0.01f, text);

        // Bubbles, theirs on the left, ours on the right; text as lines.
        var bubbles = new[]
        {
            (Left: true, Y: 0.24f, W: 0.28f, Lines: 2),
            (Left: false, Y: 0.35f, W: 0.25f, Lines: 1),
            (Left: true, Y: 0.43f, W: 0.22f, Lines: 1),
            (Left: false, Y: 0.51f, W: 0.3f, Lines: 2),
            (Left: true, Y: 0.62f, W: 0.26f, Lines: 2),
            (Left: false, Y: 0.73f, W: 0.2f, Lines: 1),
        };
        // Heights follow from the line count but the Y values are set by hand, so a bubble given
        // another line can run into the next: the first ends at 0.24 + 0.09 = 0.33, and the second
        // starts at 0.35.
        foreach (var b in bubbles)
        {
            var h = 0.04f + (b.Lines * 0.025f);
            // Left bubbles share a left edge at 0.29 and right ones a right edge at 0.71, so a
            // right bubble 0.25 wide starts at 0.46.
            var x = b.Left ? 0.29f : 0.71f - b.W;
            p.RoundedRect(x, b.Y, b.W, h, 0.028f, b.Left ? grey : pink);
            for (var i = 0; i < b.Lines; i++)
            {
                // Text leaves 0.025 free at each side. The last of several lines is cut to 60% as
                // a paragraph's end would be, so a 0.28 bubble gets lines of 0.23 and 0.138; a
                // single line keeps its full width.
                var w = (b.W - 0.05f) * (i == b.Lines - 1 && b.Lines > 1 ? 0.6f : 1f);
                p.RoundedRect(x + 0.025f, b.Y + 0.024f + (i * 0.025f), w, 0.013f, 0.0065f, text);
            }
        }

        p.RoundedRect(0.29f, 0.855f, 0.36f, 0.045f, 0.022f, Color.Hex("#EFE8F3"))
            .Circle(0.685f, 0.878f, 0.024f, Palette.Pink);
    }

    private static void SmashedPlates(Picture p)
    {
        var floor = Color.Hex("#B4AFBD");
        p.Rect(0f, 0f, 1f, 1f, floor);
        foreach (var (x, y) in new[] { (0.1f, 0.1f), (0.3f, 0.05f), (0.8f, 0.12f), (0.92f, 0.4f), (0.06f, 0.55f), (0.2f, 0.9f), (0.6f, 0.93f), (0.9f, 0.85f), (0.5f, 0.08f) })
        {
            p.Circle(x, y, 0.008f, Palette.Shade(floor, 0.15f)).Circle(x + 0.03f, y + 0.02f, 0.005f, Palette.Tint(floor, 0.3f));
        }

        // The crack is two lines meeting at (0.7, 0.2). The soft ellipse goes down before the
        // pieces, as the shadow of the whole heap.
        p.Line(0.62f, 0f, 0.7f, 0.2f, 0.006f, Palette.Shade(floor, 0.12f))
            .Line(0.7f, 0.2f, 0.68f, 0.3f, 0.006f, Palette.Shade(floor, 0.12f))
            .Ellipse(0.48f, 0.56f, 0.36f, 0.3f, Palette.Shadow);

        // Two plates burst into wedges, the pieces pushed apart, with chips scattered round them.
        Shattered(p, 0.36f, 0.5f, 0.22f, 10f);
        Shattered(p, 0.6f, 0.62f, 0.2f, 45f);
        foreach (var (x, y, k) in new[] { (0.16f, 0.3f, 0f), (0.82f, 0.38f, 1f), (0.24f, 0.8f, 2f), (0.78f, 0.84f, 1f), (0.55f, 0.26f, 2f) })
        {
            // Each k turns the chip by another 2.1 radians, about 120°, so one triangle gives
            // three poses. Its sides are 0.04 and 0.03 long, 1.4 radians apart: with k = 0 at
            // (0.16, 0.3) the other corners are (0.2, 0.3) and about (0.165, 0.33).
            var a = k * 2.1f;
            p.Triangle(x, y, x + (0.04f * MathF.Cos(a)), y + (0.04f * MathF.Sin(a)), x + (0.03f * MathF.Cos(a + 1.4f)), y + (0.03f * MathF.Sin(a + 1.4f)), Palette.White);
        }

        // The rubber mallet lying across the heap: a black head and a wooden handle.
        p.Line(0.56f, 0.4f, 0.9f, 0.12f, 0.045f, Palette.Shadow)
            .Line(0.55f, 0.38f, 0.88f, 0.1f, 0.04f, Palette.Wood)
            .Line(0.57f, 0.365f, 0.86f, 0.12f, 0.008f, Palette.Tint(Palette.Wood, 0.35f))
            .Line(0.44f, 0.33f, 0.58f, 0.5f, 0.13f, Palette.Charcoal)
            .Line(0.43f, 0.35f, 0.53f, 0.47f, 0.02f, new Color(255, 255, 255, 50));
    }

    /// <summary>
    /// A white plate with a blue rim, broken into five wedges of different sizes, each pushed out
    /// from the middle by its own amount and knocked a little askew.
    /// </summary>
    private static void Shattered(Picture p, float cx, float cy, float r, float turnDegrees)
    {
        var rim = Color.Hex("#8FB5E8");
        // Six cuts bound five wedges, and the last, 360, closes the circle on the first. Pushes
        // and twists are read by wedge number, so each needs an entry for every wedge or the loop
        // runs off its end.
        var cuts = new[] { 0f, 80f, 140f, 215f, 290f, 360f };
        var pushes = new[] { 0.05f, 0.02f, 0.065f, 0.035f, 0.055f };
        var twists = new[] { 0.12f, -0.2f, 0.08f, -0.1f, 0.22f };
        for (var k = 0; k < cuts.Length - 1; k++)
        {
            var from = (cuts[k] + turnDegrees) * MathF.PI / 180f;
            var to = (cuts[k + 1] + turnDegrees) * MathF.PI / 180f;
            // The wedge moves out along its own middle. For the first plate's first wedge, 10° to
            // 90°, that is 50°, and a push of 0.05 moves its corner by about (0.032, 0.038).
            var mid = (from + to) / 2f;
            var (x, y) = (cx + (pushes[k] * MathF.Cos(mid)), cy + (pushes[k] * MathF.Sin(mid)));
            // Both outlines start at the same corner and share their straight sides, so the blue
            // rim shows along the arc but not along the breaks.
            var edge = new List<(float X, float Y)> { (x, y) };
            var inner = new List<(float X, float Y)> { (x, y) };
            for (var i = 0; i <= 6; i++)
            {
                // Seven points make six short chords along the arc. The twist, in radians, is
                // added to each of them alike, so the wedge turns about its corner without
                // changing its width.
                var t = from + ((to - from) * i / 6f) + twists[k];
                edge.Add((x + (r * MathF.Cos(t)), y + (r * MathF.Sin(t))));
                inner.Add((x + (r * 0.8f * MathF.Cos(t)), y + (r * 0.8f * MathF.Sin(t))));
            }

            // Blue first, then white reaching 0.8 of the radius, which leaves a rim 0.044 wide on
            // a plate of radius 0.22.
            p.Polygon(rim, [.. edge]).Polygon(Palette.White, [.. inner]);
        }
    }

    private static void PoetryBook(Picture p)
    {
        var cover = Color.Hex("#CFE8C8");
        var spine = Color.Hex("#B3D6AA");
        var ink = Color.Hex("#4E6B52");
        // The cover is painted over the page layer but sits 0.02 further left and 0.01 higher, so
        // a strip of the pages shows at the right and bottom.
        p.RoundedRect(0f, 0f, 1f, 1f, 0f, Palette.BgLilac, Palette.BgPink)
            .Rect(0.25f, 0.08f, 0.54f, 0.86f, Palette.Shadow)

            // The slim book standing face on: page edges at the side, the spine's fold, a plain cover.
            .Rect(0.22f, 0.06f, 0.54f, 0.86f, Palette.Cream)
            .Rect(0.2f, 0.05f, 0.54f, 0.86f, cover)
            .Rect(0.2f, 0.05f, 0.05f, 0.86f, spine)
            .Rect(0.25f, 0.05f, 0.006f, 0.86f, Palette.Shade(spine, 0.1f))
            .Rect(0.74f, 0.07f, 0.01f, 0.84f, Color.Hex("#EFE6D6"))

            // A single leaf in the middle of the cover, its stem and vein in the title's ink.
            .Leaf(0.42f, 0.52f, 0.58f, 0.26f, 0.14f, Palette.Leaf)
            .Line(0.43f, 0.5f, 0.57f, 0.28f, 0.008f, Palette.LeafDeep)
            .Stroke(0.43f, 0.5f, 0.4f, 0.57f, 0.01f, Palette.LeafDeep);

        // The title in small lower-case letters.
        p.Letters("a bookshop", 0.3f, 0.71f, 0.035f, ink, cover)
            .Letters("at night", 0.335f, 0.8f, 0.035f, ink, cover);
    }
}

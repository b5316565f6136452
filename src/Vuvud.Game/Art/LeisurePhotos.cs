/*
 * Paints three still scenes onto a Picture that the caller supplies. The drawing methods are
 * private and reached through the table of names and delegates, so a scene is painted when its
 * delegate is invoked, not when the table is built. Positions and sizes are fractions of a unit
 * square with y growing downwards. Calls chain on the Picture and later shapes cover earlier ones,
 * so the order of calls is the depth order, and each method lays its backdrop first. The methods
 * share no state beyond the Palette colours they read.
 */
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Art;

/// <summary>Photos of good times: a trophy, a bunch of balloons and a racing game on the TV.</summary>
internal static class LeisurePhotos
{
    /// <summary>
    /// A new scene needs an entry here as well as a method, since the methods are private, and the
    /// method must take just a Picture to fit the delegate type.
    /// </summary>
    public static readonly (string Name, Action<Picture> Draw)[] All =
    [
        ("trophy", Trophy),
        ("balloons", Balloons),
        ("game_console", GameConsole),
    ];

    private static void Trophy(Picture p)
    {
        var gold = Palette.Gold;
        var deep = Palette.GoldDeep;
        // The handles go in before the cup so that the cup hides their inner halves: the left ring
        // reaches in to about x 0.39, while the cup's edge at the same height is near 0.31. The
        // parts below overlap or meet exactly, so moving one opens a gap: the bowl ends at y 0.55
        // and the stem starts at 0.54, the foot starts at 0.66 where the stem ends, and the base
        // starts at 0.72 where the foot ends.
        p.RoundedRect(0f, 0f, 1f, 1f, 0f, Palette.BgSky, Palette.BgLilac)
            .Star(0.15f, 0.2f, 0.035f, Palette.White)
            .Star(0.2f, 0.66f, 0.028f, Palette.White)
            .Star(0.88f, 0.08f, 0.022f, Palette.White)
            .Star(0.85f, 0.26f, 0.03f, Palette.White)
            .Star(0.8f, 0.62f, 0.025f, Palette.White)
            .Ellipse(0.5f, 0.93f, 0.26f, 0.025f, Palette.Shadow)

            // Two handles curving out from the sides of the cup.
            .Ring(0.29f, 0.34f, 0.1f, 0.035f, deep)
            .Ring(0.71f, 0.34f, 0.1f, 0.035f, deep)

            // The cup: a wide rim and a bowl narrowing to the stem.
            .Polygon(gold, (0.28f, 0.18f), (0.72f, 0.18f), (0.67f, 0.42f), (0.33f, 0.42f))
            .Ellipse(0.5f, 0.42f, 0.17f, 0.13f, gold)
            .Ellipse(0.5f, 0.18f, 0.22f, 0.05f, deep)
            .Ellipse(0.5f, 0.185f, 0.19f, 0.035f, Palette.Shade(deep, 0.15f))
            .RoundedRect(0.33f, 0.22f, 0.035f, 0.24f, 0.017f, Palette.GoldLight)
            .Star(0.5f, 0.37f, 0.085f, Palette.White)

            // The stem, a knot and a foot, on a black base with a gold plate.
            .Rect(0.47f, 0.54f, 0.06f, 0.12f, deep)
            .Ellipse(0.5f, 0.6f, 0.05f, 0.022f, gold)
            .Polygon(gold, (0.44f, 0.66f), (0.56f, 0.66f), (0.62f, 0.72f), (0.38f, 0.72f))
            .RoundedRect(0.3f, 0.72f, 0.4f, 0.2f, 0.02f, Palette.Charcoal)
            .Rect(0.3f, 0.72f, 0.4f, 0.02f, Palette.Tint(Palette.Charcoal, 0.2f))
            .RoundedRect(0.39f, 0.78f, 0.22f, 0.07f, 0.01f, gold)
            .Rect(0.42f, 0.805f, 0.16f, 0.01f, deep)
            .Rect(0.45f, 0.825f, 0.1f, 0.008f, deep);
    }

    private static void Balloons(Picture p)
    {
        p.RoundedRect(0f, 0f, 1f, 1f, 0f, Palette.Tint(Palette.BgSky, 0.3f), Palette.BgSky)
            .Ellipse(0.18f, 0.8f, 0.13f, 0.04f, Palette.White)
            .Ellipse(0.26f, 0.77f, 0.08f, 0.04f, Palette.White)
            .Ellipse(0.84f, 0.9f, 0.12f, 0.035f, Palette.White);

        // Each balloon's string curls down to the knot where the bunch is tied.
        var balloons = new[]
        {
            (X: 0.36f, Y: 0.3f, Color: Palette.Pink), (X: 0.62f, Y: 0.26f, Color: Palette.Mint),
            (X: 0.5f, Y: 0.16f, Color: Palette.Yellow), (X: 0.26f, Y: 0.5f, Color: Palette.Mint),
            (X: 0.72f, Y: 0.47f, Color: Palette.Pink), (X: 0.5f, Y: 0.44f, Color: Palette.Yellow),
        };
        // The strings of the whole bunch are drawn before any balloon, so that balloons hide the
        // strings passing behind them. The top balloon's string, for example, runs down near x
        // 0.5, straight behind the balloon at (0.5, 0.44).
        foreach (var b in balloons)
        {
            const int Steps = 10;
            // The string starts 0.14 below the balloon's centre, inside the knot triangle that the
            // second loop paints from 0.11 to 0.145 below it, so the join is covered.
            var (fromX, fromY) = (b.X, b.Y + 0.14f);
            for (var i = 0; i < Steps; i++)
            {
                // A straight run from the balloon to x 0.5 plus a sideways sine wave. At k = 0 the
                // sine is zero, so the string starts exactly under its balloon; at k = 10 it adds
                // about -0.005, which still ends under the bow's knot of radius 0.012. The float
                // operands keep k / Steps from being an integer division.
                float X(int k) => fromX + ((0.5f - fromX) * k / Steps) + (0.018f * MathF.Sin(k * 1.6f));
                float Y(int k) => fromY + ((0.9f - fromY) * k / Steps);
                p.Line(X(i), Y(i), X(i + 1), Y(i + 1), 0.006f, Palette.InkSoft);
            }
        }

        foreach (var b in balloons)
        {
            // The knot's tip lies 0.01 inside the body, which is painted over it. The second
            // ellipse is shifted right and down, leaving a wide rim of the plain colour at the
            // upper left, where the shine sits.
            p.Triangle(b.X, b.Y + 0.11f, b.X - 0.02f, b.Y + 0.145f, b.X + 0.02f, b.Y + 0.145f, Palette.Shade(b.Color, 0.15f))
                .Ellipse(b.X, b.Y, 0.1f, 0.12f, b.Color)
                .Ellipse(b.X + 0.015f, b.Y + 0.02f, 0.08f, 0.095f, Palette.Shade(b.Color, 0.06f))
                .Ellipse(b.X - 0.04f, b.Y - 0.05f, 0.022f, 0.035f, Palette.Shine);
        }

        // A pink ribbon bow where the strings are gathered.
        p.Triangle(0.5f, 0.9f, 0.44f, 0.87f, 0.44f, 0.93f, Palette.PinkDeep)
            .Triangle(0.5f, 0.9f, 0.56f, 0.87f, 0.56f, 0.93f, Palette.PinkDeep)
            .Circle(0.5f, 0.9f, 0.012f, Palette.Pink)
            .Stroke(0.5f, 0.9f, 0.48f, 0.97f, 0.008f, Palette.PinkDeep)
            .Stroke(0.5f, 0.9f, 0.53f, 0.97f, 0.008f, Palette.PinkDeep);
    }

    private static void GameConsole(Picture p)
    {
        var wall = Palette.BgLilac;
        var sofa = Color.Hex("#7FB7C9");
        var cushion = Color.Hex("#94C7D6");
        // The backdrop stops at y 0.6, so the sofa has to cover the rest: it starts at 0.56 and
        // runs past the left, right and bottom edges, which puts its rounded corners largely out
        // of view. On the TV, the road and both red kerbs share the tip (0.5, 0.23) on the horizon
        // and end at 0.41, the bottom of the screen, so they must move together.
        p.Rect(0f, 0f, 1f, 0.6f, wall)
            .Rect(0f, 0.5f, 1f, 0.1f, Palette.Wood)

            // Across the room, a TV on a low unit showing a race: the road ahead, the player's car, the sky.
            .Rect(0.2f, 0.42f, 0.6f, 0.1f, Palette.WoodDeep)
            .RoundedRect(0.16f, 0.06f, 0.68f, 0.38f, 0.02f, Palette.Charcoal)
            .Rect(0.19f, 0.09f, 0.62f, 0.32f, Color.Hex("#8FD0F2"))
            .Rect(0.19f, 0.23f, 0.62f, 0.18f, Color.Hex("#7CCB6E"))
            .Ellipse(0.32f, 0.23f, 0.1f, 0.03f, Color.Hex("#6BB85E"))
            .Triangle(0.5f, 0.23f, 0.3f, 0.41f, 0.7f, 0.41f, Color.Hex("#8F8A9C"))
            .Line(0.5f, 0.25f, 0.5f, 0.28f, 0.006f, Palette.White)
            .Line(0.5f, 0.31f, 0.5f, 0.35f, 0.008f, Palette.White)
            .Triangle(0.5f, 0.23f, 0.29f, 0.41f, 0.33f, 0.41f, Palette.Red)
            .Triangle(0.5f, 0.23f, 0.67f, 0.41f, 0.71f, 0.41f, Palette.Red)
            .RoundedRect(0.45f, 0.34f, 0.1f, 0.055f, 0.015f, Palette.Red)
            .RoundedRect(0.47f, 0.32f, 0.06f, 0.03f, 0.01f, Palette.RedDeep)
            .Rect(0.445f, 0.385f, 0.025f, 0.015f, Palette.Charcoal)
            .Rect(0.53f, 0.385f, 0.025f, 0.015f, Palette.Charcoal)
            .RoundedRect(0.21f, 0.11f, 0.1f, 0.03f, 0.01f, new Color(255, 255, 255, 170))
            .RoundedRect(0.7f, 0.11f, 0.09f, 0.03f, 0.01f, Palette.Yellow)
            .RoundedRect(0.3f, 0.44f, 0.1f, 0.04f, 0.01f, Palette.Charcoal)
            .Circle(0.38f, 0.46f, 0.006f, Palette.Mint)

            // Close up in front, the sofa's arm and seat cushion with the controller left on it.
            .RoundedRect(-0.02f, 0.56f, 1.04f, 0.48f, 0.06f, sofa)
            .RoundedRect(0.1f, 0.6f, 0.95f, 0.42f, 0.08f, cushion)
            .Rect(0.1f, 0.6f, 0.95f, 0.012f, Palette.Tint(cushion, 0.3f))
            .RoundedRect(-0.03f, 0.55f, 0.16f, 0.5f, 0.08f, Palette.Shade(sofa, 0.06f))
            .Line(0.3f, 0.7f, 0.36f, 0.74f, 0.008f, Palette.Shade(cushion, 0.1f))
            .Ellipse(0.58f, 0.86f, 0.22f, 0.05f, Palette.Shadow);

        // The controller: two grips, a cross pad, two thumbsticks and four coloured buttons.
        var body = Palette.Charcoal;
        var face = Color.Hex("#4A4458");
        // The body bridges the two round grips, and the details go on top. Both bars of the cross
        // pad are centred on (0.475, 0.759), and the four buttons stand around (0.7, 0.76), so
        // each group has to be shifted as a whole.
        p.Circle(0.44f, 0.8f, 0.075f, body)
            .Circle(0.72f, 0.8f, 0.075f, body)
            .RoundedRect(0.42f, 0.7f, 0.32f, 0.12f, 0.05f, body)
            .Rect(0.445f, 0.75f, 0.06f, 0.018f, face)
            .Rect(0.466f, 0.729f, 0.018f, 0.06f, face)
            .Circle(0.535f, 0.8f, 0.026f, face)
            .Circle(0.625f, 0.8f, 0.026f, face)
            .Circle(0.535f, 0.8f, 0.016f, Palette.Shade(face, 0.2f))
            .Circle(0.625f, 0.8f, 0.016f, Palette.Shade(face, 0.2f))
            .Circle(0.7f, 0.735f, 0.013f, Palette.Yellow)
            .Circle(0.73f, 0.76f, 0.013f, Palette.Red)
            .Circle(0.67f, 0.76f, 0.013f, Palette.Mint)
            .Circle(0.7f, 0.785f, 0.013f, Palette.Lilac)
            .Circle(0.58f, 0.735f, 0.008f, Palette.Pink)
            .Ellipse(0.47f, 0.72f, 0.03f, 0.008f, new Color(255, 255, 255, 50));
    }
}

using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Art;

/// <summary>Photos of places: a police cell, a stage, a road, a park and a rooftop at dusk.</summary>
internal static class PlacePhotos
{
    public static readonly (string Name, Action<Picture> Draw)[] All =
    [
        ("police_cell", PoliceCell),
        ("stage_mic", StageMic),
        ("road_trip", RoadTrip),
        ("park_bench", ParkBench),
        ("rooftop_lights", RooftopLights),
    ];

    private static void PoliceCell(Picture p)
    {
        var wall = Color.Hex("#D5D1DE");
        var tile = Color.Hex("#C5C0D0");
        var door = Color.Hex("#8E9AB0");
        var blue = Color.Hex("#4F7BD9");
        p.Rect(0f, 0f, 1f, 0.8f, wall);
        for (var i = 1; i < 8; i++)
        {
            p.Rect(0f, (i * 0.1f) - 0.003f, 1f, 0.006f, tile);
        }

        p.Rect(0f, 0.8f, 1f, 0.2f, Color.Hex("#A9A3B6"))
            .Rect(0f, 0.8f, 1f, 0.012f, Palette.Shade(tile, 0.2f))

            // The steel door in the back wall, a slot at eye height.
            .Rect(0.37f, 0.3f, 0.26f, 0.5f, Palette.Shade(door, 0.2f))
            .Rect(0.385f, 0.315f, 0.23f, 0.485f, door)
            .RoundedRect(0.45f, 0.38f, 0.1f, 0.03f, 0.01f, Palette.Charcoal)
            .Rect(0.585f, 0.54f, 0.015f, 0.05f, Palette.Silver)

            // The blue lamp over it, glowing, POLICE in white.
            .Ellipse(0.5f, 0.225f, 0.16f, 0.07f, new Color(110, 150, 240, 70))
            .RoundedRect(0.4f, 0.19f, 0.2f, 0.07f, 0.015f, blue)
            .Rect(0.4f, 0.19f, 0.2f, 0.012f, Palette.Tint(blue, 0.35f));
        Police(p, 0.415f, 0.21f, 0.035f, Palette.White, blue);

        // A hard bench along the side wall with a thin blue mat on it.
        p.Rect(0.03f, 0.6f, 0.3f, 0.05f, Color.Hex("#9A93A8"))
            .Rect(0.05f, 0.65f, 0.04f, 0.15f, Color.Hex("#8A8398"))
            .Rect(0.27f, 0.65f, 0.04f, 0.15f, Color.Hex("#8A8398"))
            .RoundedRect(0.04f, 0.57f, 0.28f, 0.04f, 0.015f, Palette.BgSky)
            .Ellipse(0.17f, 0.82f, 0.15f, 0.015f, Palette.Shadow);

        // The grey bars in front, with a crossbar and a shine down each.
        var bar = Color.Hex("#6F6A7C");
        p.Rect(0f, 0.08f, 1f, 0.035f, bar).Rect(0f, 0.88f, 1f, 0.035f, bar);
        foreach (var x in new[] { 0.14f, 0.38f, 0.62f, 0.86f })
        {
            p.Rect(x - 0.018f, 0f, 0.036f, 1f, bar).Rect(x - 0.01f, 0f, 0.008f, 1f, Palette.Shine);
        }
    }

    /// <summary>
    /// The word POLICE in strokes, each letter <paramref name="h"/> tall and about half that wide, from
    /// the top-left corner of its first letter; <paramref name="back"/> covers the gap in the C.
    /// </summary>
    private static void Police(Picture p, float x, float y, float h, Color ink, Color back)
    {
        var t = h * 0.2f;
        var w = h * 0.55f;
        var step = w + (h * 0.28f);
        var r = w / 2f;

        // P: a stem and a loop at the top.
        p.Line(x + (t / 2f), y, x + (t / 2f), y + h, t, ink)
            .Ring(x + r, y + (h * 0.28f), h * 0.28f, t, ink)
            .Rect(x + (t / 2f), y, r - (t / 2f), h * 0.56f, back)
            .Ring(x + (t / 2f), y + (h * 0.28f), h * 0.28f, t, ink)
            .Rect(x - (h * 0.3f), y, (h * 0.3f) + (t / 2f), h * 0.56f, back)
            .Line(x + (t / 2f), y, x + (t / 2f), y + h, t, ink);
        x += step;

        // O, L, I.
        p.Ring(x + r, y + (h / 2f), h / 2f, t, ink);
        x += step + (h * 0.2f);
        p.Line(x + (t / 2f), y, x + (t / 2f), y + h, t, ink).Line(x, y + h - (t / 2f), x + w, y + h - (t / 2f), t, ink);
        x += step;
        p.Line(x + (t / 2f), y, x + (t / 2f), y + h, t, ink);
        x += t + (h * 0.3f);

        // C: an O with its right side covered.
        p.Ring(x + r, y + (h / 2f), h / 2f, t, ink).Rect(x + r + (t * 0.5f), y + (h * 0.3f), r, h * 0.4f, back);
        x += step + (h * 0.1f);

        // E: a stem and three arms.
        p.Line(x + (t / 2f), y, x + (t / 2f), y + h, t, ink)
            .Line(x, y + (t / 2f), x + w, y + (t / 2f), t, ink)
            .Line(x, y + (h / 2f), x + (w * 0.85f), y + (h / 2f), t, ink)
            .Line(x, y + h - (t / 2f), x + w, y + h - (t / 2f), t, ink);
    }

    private static void StageMic(Picture p)
    {
        var red = Palette.Red;
        var fold = Palette.RedDeep;
        p.Rect(0f, 0f, 1f, 0.78f, fold);

        // Red velvet curtains in deep folds, a scalloped pelmet across the top.
        for (var i = 0; i < 10; i++)
        {
            var x = i * 0.1f;
            p.RoundedRect(x + 0.01f, 0f, 0.06f, 0.8f, 0.03f, red)
                .Rect(x + 0.025f, 0f, 0.015f, 0.78f, Palette.Tint(red, 0.15f));
        }

        p.Rect(0f, 0f, 1f, 0.1f, fold);
        for (var i = 0; i < 6; i++)
        {
            p.Circle(0.083f + (i * 0.167f), 0.1f, 0.083f, fold);
        }

        p.Rect(0f, 0.03f, 1f, 0.015f, Palette.Gold)

            // The stage floor and the spotlight's beam falling on the middle of it.
            .Rect(0f, 0.76f, 1f, 0.24f, Palette.WoodDeep)
            .Rect(0f, 0.76f, 1f, 0.02f, Palette.Shade(Palette.WoodDeep, 0.2f))
            .Rect(0f, 0.86f, 1f, 0.006f, Palette.Shade(Palette.WoodDeep, 0.15f))
            .Rect(0f, 0.94f, 1f, 0.006f, Palette.Shade(Palette.WoodDeep, 0.15f))
            .Triangle(0.44f, 0f, 0.56f, 0f, 0.78f, 0.87f, new Color(255, 255, 240, 60))
            .Triangle(0.44f, 0f, 0.22f, 0.87f, 0.78f, 0.87f, new Color(255, 255, 240, 60))
            .Ellipse(0.5f, 0.87f, 0.3f, 0.07f, new Color(255, 252, 235, 170))
            .Ellipse(0.5f, 0.87f, 0.2f, 0.045f, new Color(255, 255, 245, 200))

            // The microphone stand: a three-footed base, a pole, and the mic tipped towards us.
            .Line(0.5f, 0.86f, 0.42f, 0.9f, 0.016f, Palette.Charcoal)
            .Line(0.5f, 0.86f, 0.58f, 0.9f, 0.016f, Palette.Charcoal)
            .Line(0.5f, 0.86f, 0.5f, 0.91f, 0.016f, Palette.Charcoal)
            .Rect(0.49f, 0.36f, 0.02f, 0.5f, Palette.Charcoal)
            .Rect(0.494f, 0.38f, 0.005f, 0.46f, new Color(255, 255, 255, 70))
            .Rect(0.485f, 0.58f, 0.03f, 0.03f, Palette.Charcoal)
            .Line(0.5f, 0.37f, 0.47f, 0.3f, 0.03f, Palette.Charcoal)
            .RoundedRect(0.435f, 0.18f, 0.07f, 0.13f, 0.03f, Palette.Charcoal)
            .Circle(0.47f, 0.2f, 0.055f, Color.Hex("#8A8597"))
            .Circle(0.47f, 0.2f, 0.045f, Palette.Silver)
            .Line(0.425f, 0.2f, 0.515f, 0.2f, 0.006f, Color.Hex("#B4AEC0"))
            .Line(0.47f, 0.155f, 0.47f, 0.245f, 0.006f, Color.Hex("#B4AEC0"))
            .Line(0.435f, 0.175f, 0.505f, 0.175f, 0.005f, Color.Hex("#B4AEC0"))
            .Line(0.435f, 0.225f, 0.505f, 0.225f, 0.005f, Color.Hex("#B4AEC0"))
            .Circle(0.455f, 0.18f, 0.012f, Palette.White);
    }

    private static void RoadTrip(Picture p)
    {
        var road = Color.Hex("#8F8A9C");
        const float Horizon = 0.42f;
        p.RoundedRect(0f, 0f, 1f, Horizon + 0.05f, 0f, Palette.BgSky, Palette.Tint(Palette.BgSky, 0.5f))
            .Circle(0.82f, 0.14f, 0.07f, Palette.Yellow)
            .Ellipse(0.22f, 0.12f, 0.1f, 0.03f, Palette.White)
            .Ellipse(0.28f, 0.1f, 0.06f, 0.03f, Palette.White)

            // Green hills, far ones paler, the near ones rolling down to the verge.
            .Ellipse(0.22f, Horizon + 0.04f, 0.26f, 0.11f, Color.Hex("#B7DFA5"))
            .Ellipse(0.74f, Horizon + 0.03f, 0.29f, 0.14f, Color.Hex("#A6D794"))
            .Rect(0f, Horizon, 1f, 1f - Horizon, Color.Hex("#8FCB7E"))
            .Ellipse(0.13f, 0.74f, 0.17f, 0.12f, Color.Hex("#7FC06F"))
            .Ellipse(0.89f, 0.68f, 0.15f, 0.11f, Color.Hex("#7FC06F"));

        // The road winds away to the horizon: a band that narrows and swings side to side as it goes.
        const int Steps = 16;
        static (float X, float Half) At(int i)
        {
            var t = i / (float)Steps;
            return (0.5f + (0.18f * MathF.Sin(t * 5.2f) * t), 0.34f * (1f - (0.93f * MathF.Sqrt(t))));
        }

        for (var i = 0; i < Steps; i++)
        {
            var (x0, h0) = At(i);
            var (x1, h1) = At(i + 1);
            var y0 = 1f - ((1f - Horizon) * i / Steps);
            var y1 = 1f - ((1f - Horizon) * (i + 1) / Steps);
            p.Polygon(road, (x0 - h0, y0 + 0.002f), (x0 + h0, y0 + 0.002f), (x1 + h1, y1 - 0.002f), (x1 - h1, y1 - 0.002f));
            if (i % 2 == 0)
            {
                p.Line(x0, y0, x1, y1, 0.02f * h0 / 0.34f, Palette.White);
            }
        }

        // The little red car from behind, a dog leaning out of its window with its ears flying.
        var car = Palette.Red;
        var dog = Color.Hex("#B07A4E");
        p.Ellipse(0.52f, 0.87f, 0.2f, 0.025f, Palette.Shadow)
            .RoundedRect(0.34f, 0.8f, 0.06f, 0.08f, 0.02f, Palette.Charcoal)
            .RoundedRect(0.64f, 0.8f, 0.06f, 0.08f, 0.02f, Palette.Charcoal)
            .RoundedRect(0.38f, 0.58f, 0.28f, 0.16f, 0.07f, Palette.Shade(car, 0.08f))
            .RoundedRect(0.41f, 0.61f, 0.22f, 0.09f, 0.035f, Color.Hex("#BFE0F2"))
            .Line(0.43f, 0.69f, 0.5f, 0.62f, 0.012f, Palette.Shine)
            .RoundedRect(0.32f, 0.7f, 0.4f, 0.15f, 0.05f, car)
            .RoundedRect(0.34f, 0.73f, 0.06f, 0.035f, 0.012f, Palette.Yellow)
            .RoundedRect(0.64f, 0.73f, 0.06f, 0.035f, 0.012f, Palette.Yellow)
            .RoundedRect(0.47f, 0.775f, 0.1f, 0.04f, 0.008f, Palette.White)
            .Rect(0.49f, 0.79f, 0.06f, 0.008f, Palette.InkSoft)
            .Rect(0.32f, 0.83f, 0.4f, 0.02f, Palette.Shade(car, 0.25f))
            .Ellipse(0.33f, 0.6f, 0.055f, 0.05f, dog)
            .Ellipse(0.3f, 0.625f, 0.03f, 0.022f, Color.Hex("#FFFBF5"))
            .Circle(0.275f, 0.62f, 0.012f, Palette.Charcoal)
            .Ellipse(0.37f, 0.57f, 0.05f, 0.022f, Palette.Shade(dog, 0.2f))
            .Ellipse(0.42f, 0.55f, 0.035f, 0.016f, Palette.Shade(dog, 0.2f))
            .Circle(0.33f, 0.585f, 0.009f, Palette.Ink)
            .Ellipse(0.31f, 0.66f, 0.012f, 0.02f, Palette.Tongue);
    }

    private static void ParkBench(Picture p)
    {
        var green = Color.Hex("#4FA874");
        var slat = Color.Hex("#5DBA84");
        var iron = Palette.Charcoal;
        var lead = Palette.Red;
        p.RoundedRect(0f, 0f, 1f, 0.62f, 0f, Palette.BgSky, Palette.Tint(Palette.BgSky, 0.5f))
            .Rect(0f, 0.62f, 1f, 0.38f, Color.Hex("#A9DB98"))
            .Polygon(Color.Hex("#E8DCC6"), (0f, 0.86f), (1f, 0.8f), (1f, 0.92f), (0f, 1f))

            // The tree: a trunk behind the bench and a big round crown reaching out over it.
            .Polygon(Palette.WoodDeep, (0.14f, 0.8f), (0.26f, 0.8f), (0.24f, 0.3f), (0.16f, 0.3f))
            .Line(0.22f, 0.42f, 0.34f, 0.3f, 0.035f, Palette.WoodDeep)
            .Ellipse(0.2f, 0.81f, 0.1f, 0.02f, Palette.Shadow);
        foreach (var (x, y, r) in new[] { (0.11f, 0.2f, 0.155f), (0.3f, 0.14f, 0.17f), (0.48f, 0.2f, 0.14f), (0.22f, 0.3f, 0.14f), (0.4f, 0.3f, 0.12f) })
        {
            p.Circle(x, y, r, Palette.LeafDeep);
        }

        foreach (var (x, y, r) in new[] { (0.12f, 0.17f, 0.13f), (0.31f, 0.11f, 0.13f), (0.47f, 0.17f, 0.1f), (0.24f, 0.26f, 0.1f) })
        {
            p.Circle(x, y, r, Palette.Leaf);
        }

        // The bench: iron legs and arms, green slats for the back and the seat.
        p.Ellipse(0.6f, 0.84f, 0.34f, 0.025f, Palette.Shadow)
            .Rect(0.31f, 0.66f, 0.025f, 0.18f, iron)
            .Rect(0.865f, 0.66f, 0.025f, 0.18f, iron)
            .Rect(0.33f, 0.4f, 0.02f, 0.3f, iron)
            .Rect(0.85f, 0.4f, 0.02f, 0.3f, iron);
        foreach (var y in new[] { 0.43f, 0.5f, 0.57f })
        {
            p.RoundedRect(0.29f, y, 0.62f, 0.05f, 0.015f, slat).Rect(0.29f, y + 0.04f, 0.62f, 0.01f, green);
        }

        p.RoundedRect(0.27f, 0.66f, 0.66f, 0.05f, 0.015f, slat)
            .Rect(0.27f, 0.7f, 0.66f, 0.012f, green)
            .RoundedRect(0.28f, 0.6f, 0.06f, 0.025f, 0.012f, iron)
            .RoundedRect(0.86f, 0.6f, 0.06f, 0.025f, 0.012f, iron)
            .Rect(0.3f, 0.6f, 0.02f, 0.08f, iron)
            .Rect(0.88f, 0.6f, 0.02f, 0.08f, iron)

            // The red dog lead lying loose on the seat, its clip hanging over the edge.
            .Ellipse(0.6f, 0.665f, 0.09f, 0.02f, lead)
            .Ellipse(0.6f, 0.665f, 0.068f, 0.011f, slat)
            .Ellipse(0.56f, 0.663f, 0.05f, 0.016f, Palette.Shade(lead, 0.1f))
            .Ellipse(0.56f, 0.663f, 0.032f, 0.007f, slat)
            .Stroke(0.67f, 0.67f, 0.72f, 0.69f, 0.016f, lead)
            .Stroke(0.72f, 0.69f, 0.73f, 0.74f, 0.014f, lead)
            .Ring(0.732f, 0.752f, 0.012f, 0.005f, Palette.Silver)
            .RoundedRect(0.724f, 0.76f, 0.016f, 0.03f, 0.006f, Palette.Silver);
    }

    private static void RooftopLights(Picture p)
    {
        var tower = Color.Hex("#4A3F63");
        var near = Color.Hex("#3A3150");
        var window = Palette.GoldLight;
        p.RoundedRect(0f, 0f, 1f, 0.75f, 0f, Color.Hex("#6D5B9E"), Color.Hex("#F5A9B8"))
            .Ellipse(0.5f, 0.75f, 0.54f, 0.12f, new Color(255, 200, 160, 90))
            .Circle(0.2f, 0.14f, 0.006f, Palette.White)
            .Circle(0.62f, 0.08f, 0.005f, Palette.White)
            .Circle(0.86f, 0.2f, 0.006f, Palette.White);

        // The skyline: dark towers of different heights, their windows lit.
        var towers = new[]
        {
            (X: 0.02f, W: 0.12f, Top: 0.46f), (X: 0.15f, W: 0.1f, Top: 0.34f), (X: 0.27f, W: 0.14f, Top: 0.5f),
            (X: 0.43f, W: 0.09f, Top: 0.26f), (X: 0.54f, W: 0.13f, Top: 0.42f), (X: 0.69f, W: 0.1f, Top: 0.3f),
            (X: 0.81f, W: 0.15f, Top: 0.48f),
        };
        foreach (var (t, k) in towers.Select((t, k) => (t, k)))
        {
            p.Rect(t.X, t.Top, t.W, 0.8f - t.Top, tower);
            for (var y = t.Top + 0.03f; y < 0.72f; y += 0.05f)
            {
                for (var x = t.X + 0.02f; x < t.X + t.W - 0.025f; x += 0.035f)
                {
                    // Not every window is lit: a fixed pattern keeps the photo the same each time.
                    if (((int)(x * 100f) + (int)(y * 100f) + k) % 3 != 0)
                    {
                        p.Rect(x, y, 0.016f, 0.022f, window);
                    }
                }
            }
        }

        p.Rect(0.47f, 0.18f, 0.008f, 0.08f, tower)
            .Circle(0.474f, 0.18f, 0.008f, Palette.Red)

            // The rooftop in front: a low wall, a pot plant in the corner.
            .Rect(0f, 0.76f, 1f, 0.24f, near)
            .Rect(0f, 0.76f, 1f, 0.025f, Palette.Tint(near, 0.15f))
            .RoundedRect(0.8f, 0.84f, 0.12f, 0.13f, 0.02f, Palette.TerracottaDeep)
            .Leaf(0.86f, 0.85f, 0.8f, 0.7f, 0.05f, Palette.LeafDeep)
            .Leaf(0.86f, 0.85f, 0.93f, 0.72f, 0.05f, Palette.LeafDeep)
            .Leaf(0.86f, 0.85f, 0.86f, 0.68f, 0.05f, Palette.Leaf);

        // Two strings of lights sagging across the top, each bulb with a glow round it.
        foreach (var (from, to, sag) in new[] { (0.06f, 0.14f, 0.12f), (0.02f, 0.3f, 0.1f) })
        {
            const int Bulbs = 11;
            for (var i = 0; i < Bulbs; i++)
            {
                float X(int k) => k / (float)(Bulbs - 1);
                float Y(int k) => from + ((to - from) * X(k)) + (sag * 4f * X(k) * (1f - X(k)));
                if (i < Bulbs - 1)
                {
                    p.Line(X(i), Y(i), X(i + 1), Y(i + 1), 0.005f, Palette.Charcoal);
                }
            }

            for (var i = 1; i < Bulbs - 1; i++)
            {
                var x = i / (float)(Bulbs - 1);
                var y = from + ((to - from) * x) + (sag * 4f * x * (1f - x)) + 0.018f;
                p.Circle(x, y, 0.035f, new Color(255, 220, 120, 60))
                    .Circle(x, y, 0.016f, i % 3 == 0 ? Palette.PinkLight : Palette.Yellow)
                    .Circle(x - 0.005f, y - 0.005f, 0.005f, Palette.White);
            }
        }
    }
}

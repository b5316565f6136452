using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Art;

/// <summary>The game's own button and status icons, in strong colours that read on light cards.</summary>
internal static class IconPictures
{
    public static readonly (string Name, Action<Picture> Draw)[] All =
    [
        ("ui_send_arrow", SendArrow),
        ("ui_coin", Coin),
        ("ui_heart", Heart),
        ("ui_check", Check),
        ("ui_retry", Retry),
        ("ui_burst", Burst),
    ];

    /// <summary>A soda burst: an orange star of eight spikes round a pale yellow middle.</summary>
    private static void Burst(Picture p)
    {
        for (var i = 0; i < 4; i++)
        {
            p.Rect(0.42f, 0.04f, 0.16f, 0.92f, Palette.Orange, i * 45f);
        }

        p.Circle(0.5f, 0.5f, 0.3f, Palette.Orange).Circle(0.5f, 0.5f, 0.17f, Palette.GoldLight);
    }

    /// <summary>A paper plane flying up and to the right, two dashes of its trail behind it.</summary>
    private static void SendArrow(Picture p)
    {
        p.Stroke(0.08f, 0.72f, 0.24f, 0.64f, 0.05f, Palette.PinkLight)
            .Stroke(0.16f, 0.88f, 0.36f, 0.78f, 0.05f, Palette.PinkLight)
            .Triangle(0.06f, 0.46f, 0.93f, 0.1f, 0.42f, 0.6f, Palette.Pink)
            .Triangle(0.42f, 0.6f, 0.93f, 0.1f, 0.62f, 0.9f, Palette.PinkDeep)
            .Triangle(0.42f, 0.6f, 0.5f, 0.86f, 0.56f, 0.68f, Palette.Shade(Palette.PinkDeep, 0.25f))
            .Triangle(0.42f, 0.6f, 0.93f, 0.1f, 0.47f, 0.64f, Palette.Tint(Palette.Pink, 0.4f));
    }

    /// <summary>A gold coin: a darker rim round a face with a star struck in it.</summary>
    private static void Coin(Picture p)
    {
        p.Circle(0.5f, 0.5f, 0.48f, Palette.GoldDeep)
            .Circle(0.5f, 0.48f, 0.41f, Palette.Gold)
            .Ring(0.5f, 0.48f, 0.32f, 0.03f, Palette.Shade(Palette.Gold, 0.12f))
            .Star(0.5f, 0.5f, 0.2f, Palette.GoldDeep)
            .Star(0.5f, 0.48f, 0.2f, Palette.GoldLight)
            .Ellipse(0.34f, 0.26f, 0.09f, 0.05f, Palette.Shine)
            .Circle(0.25f, 0.38f, 0.025f, Palette.Shine);
    }

    private static void Heart(Picture p)
    {
        p.Heart(0.5f, 0.53f, 0.94f, Palette.PinkDeep)
            .Heart(0.5f, 0.5f, 0.86f, Palette.Pink)
            .Ellipse(0.3f, 0.33f, 0.08f, 0.05f, Palette.Shine);
    }

    /// <summary>A tick in two rounded strokes.</summary>
    private static void Check(Picture p)
    {
        p.Stroke(0.18f, 0.53f, 0.4f, 0.75f, 0.15f, Palette.MintDeep)
            .Stroke(0.4f, 0.75f, 0.82f, 0.27f, 0.15f, Palette.MintDeep);
    }

    /// <summary>
    /// A circular arrow going round clockwise. The arc is a chain of overlapping dots rather than a
    /// ring, so the gap before the arrowhead shows whatever is behind the icon.
    /// </summary>
    private static void Retry(Picture p)
    {
        const float Cx = 0.5f;
        const float Cy = 0.52f;
        const float R = 0.3f;
        const float Thickness = 0.13f;
        var color = Palette.LilacDeep;
        const float First = -20f;
        const float Last = 270f;
        for (var degrees = First; degrees <= Last; degrees += 6f)
        {
            var t = degrees * MathF.PI / 180f;
            p.Circle(Cx + (R * MathF.Cos(t)), Cy + (R * MathF.Sin(t)), Thickness / 2f, color);
        }

        // The arrowhead at the end of the arc, pointing on round the circle.
        var end = Last * MathF.PI / 180f;
        var (ex, ey) = (Cx + (R * MathF.Cos(end)), Cy + (R * MathF.Sin(end)));
        var (ox, oy) = (MathF.Cos(end), MathF.Sin(end));
        var (ax, ay) = (-MathF.Sin(end), MathF.Cos(end));
        p.Triangle(ex + (ox * 0.16f), ey + (oy * 0.16f), ex - (ox * 0.16f), ey - (oy * 0.16f), ex + (ax * 0.2f), ey + (ay * 0.2f), color);
    }
}

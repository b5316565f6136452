/*
 * Paints the HUD's small pictures once and keeps them in static fields for the rest of the program
 * to share. Each field's initialiser calls Draw, which makes a named Picture, runs one painter on
 * it and returns it finished. The painters work in fractions of the frame, y running down, and
 * stack shapes from back to front. None of them fills the frame, so the area round each shape is
 * left unpainted.
 */
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Art;

/// <summary>
/// The HUD's own pictures (the hint bulb, the diamond, the video badge, the event meter's icons and
/// marks), drawn once in the game's icon style. Content never names them, so they stay out of the
/// picture library.
/// </summary>
internal static class HudPictures
{
    /// <summary>
    /// These initialisers run together when the class is first used, so an exception in any one
    /// painter makes the whole class unusable with a TypeInitializationException, not just its own
    /// picture.
    /// </summary>
    public static readonly Picture Bulb = Draw("hud_bulb", DrawBulb);
    public static readonly Picture Diamond = Draw("hud_diamond", DrawDiamond);
    public static readonly Picture Video = Draw("hud_video", DrawVideo);
    public static readonly Picture Done = Draw("hud_done", DrawDone);
    public static readonly Picture Current = Draw("hud_current", DrawCurrent);
    public static readonly Picture Close = Draw("hud_close", DrawClose);

    /// <summary>The next mini-game, one icon per group of four levels.</summary>
    public static readonly Picture[] Events =
    [
        Draw("hud_event_bottle", DrawBottle),
        Draw("hud_event_kiss", DrawKiss),
        Draw("hud_event_cards", DrawCards),
        Draw("hud_event_star", DrawStar),
    ];

    /// <summary>
    /// The painter runs before the return, so no field ever holds a half-drawn picture.
    /// </summary>
    private static Picture Draw(string name, Action<Picture> draw)
    {
        var p = new Picture(name);
        draw(p);
        return p;
    }

    private static void DrawBulb(Picture p)
    {
        // The paler disc is smaller and 0.01 higher, so the dark rim is 0.03 thick at the top and
        // 0.05 at the bottom, which suggests light from above. The two gold strokes share the
        // point (0.5, 0.42) and form the filament.
        p.Circle(0.5f, 0.4f, 0.31f, Palette.YellowDeep)
            .Circle(0.5f, 0.39f, 0.27f, Palette.Yellow)
            .Rect(0.4f, 0.6f, 0.2f, 0.1f, Palette.Yellow)
            .RoundedRect(0.36f, 0.68f, 0.28f, 0.08f, 0.04f, Palette.Silver)
            .RoundedRect(0.38f, 0.77f, 0.24f, 0.07f, 0.035f, Palette.InkSoft)
            .RoundedRect(0.43f, 0.85f, 0.14f, 0.05f, 0.025f, Palette.Ink)
            .Stroke(0.45f, 0.5f, 0.5f, 0.42f, 0.035f, Palette.GoldDeep)
            .Stroke(0.5f, 0.42f, 0.55f, 0.5f, 0.035f, Palette.GoldDeep)
            .Ellipse(0.39f, 0.28f, 0.07f, 0.045f, Palette.Shine);
    }

    private static void DrawDiamond(Picture p)
    {
        // The facets reuse corners of this outline and meet at (0.5, 0.38), so a moved corner must
        // be moved in the triangles too. The rest of the outline's colour shows as the right-hand
        // facet.
        p.Polygon(Color.Hex("#5CC8E8"), (0.5f, 0.9f), (0.08f, 0.38f), (0.26f, 0.14f), (0.74f, 0.14f), (0.92f, 0.38f))
            .Triangle(0.26f, 0.14f, 0.74f, 0.14f, 0.5f, 0.38f, Color.Hex("#A5E6F5"))
            .Triangle(0.08f, 0.38f, 0.5f, 0.38f, 0.5f, 0.9f, Color.Hex("#3FAFD6"))
            .Ellipse(0.34f, 0.26f, 0.06f, 0.03f, Palette.Shine);
    }

    private static void DrawVideo(Picture p)
    {
        // The triangle's corners average to x = 0.5, so the play mark looks centred though it
        // spans 0.4 to 0.7.
        p.RoundedRect(0.06f, 0.18f, 0.88f, 0.64f, 0.16f, Palette.White)
            .Triangle(0.4f, 0.32f, 0.4f, 0.68f, 0.7f, 0.5f, Palette.PinkDeep);
    }

    private static void DrawDone(Picture p)
    {
        // The two strokes share the point (0.44, 0.68), which joins them into one tick.
        p.Circle(0.5f, 0.5f, 0.48f, Palette.MintDeep)
            .Stroke(0.28f, 0.52f, 0.44f, 0.68f, 0.11f, Palette.White)
            .Stroke(0.44f, 0.68f, 0.74f, 0.34f, 0.11f, Palette.White);
    }

    private static void DrawCurrent(Picture p)
    {
        // The disc's 0.48 radius matches those of Done and Close, so the three marks come out the
        // same size.
        p.Circle(0.5f, 0.5f, 0.48f, Palette.PinkDeep)
            .Circle(0.5f, 0.5f, 0.4f, Palette.Pink)
            .Heart(0.5f, 0.52f, 0.5f, Palette.White);
    }

    private static void DrawClose(Picture p)
    {
        p.Circle(0.5f, 0.5f, 0.48f, Palette.BgLilac)
            .Stroke(0.33f, 0.33f, 0.67f, 0.67f, 0.09f, Palette.LilacDeep)
            .Stroke(0.67f, 0.33f, 0.33f, 0.67f, 0.09f, Palette.LilacDeep);
    }

    private static void DrawBottle(Picture p)
    {
        // Cap, neck and body each overlap the next by 0.02, so no gap opens between them.
        p.RoundedRect(0.42f, 0.06f, 0.16f, 0.12f, 0.03f, Palette.RedDeep)
            .Rect(0.44f, 0.16f, 0.12f, 0.16f, Palette.LeafDeep)
            .RoundedRect(0.3f, 0.3f, 0.4f, 0.62f, 0.14f, Palette.Leaf)
            .RoundedRect(0.34f, 0.52f, 0.32f, 0.18f, 0.04f, Palette.BgCream)
            .Ellipse(0.4f, 0.42f, 0.04f, 0.08f, Palette.Shine);
    }

    private static void DrawKiss(Picture p)
    {
        // The upper ellipses overlap between x = 0.44 and 0.56, leaving a dip between the lip's
        // two peaks. The dark line follows the lower lip so that it stays visible across the join.
        p.Ellipse(0.36f, 0.44f, 0.2f, 0.13f, Palette.RedDeep)
            .Ellipse(0.64f, 0.44f, 0.2f, 0.13f, Palette.RedDeep)
            .Ellipse(0.5f, 0.6f, 0.32f, 0.16f, Palette.Red)
            .Stroke(0.22f, 0.5f, 0.78f, 0.5f, 0.03f, Palette.Mouth)
            .Ellipse(0.4f, 0.62f, 0.07f, 0.03f, Palette.Shine);
    }

    private static void DrawCards(Picture p)
    {
        // The front card covers the back one from x = 0.46; the star on the back card ends at
        // about 0.43, clear of it.
        p.RoundedRect(0.12f, 0.2f, 0.42f, 0.6f, 0.06f, Palette.LilacDeep)
            .RoundedRect(0.46f, 0.14f, 0.42f, 0.6f, 0.06f, Palette.White)
            .Heart(0.67f, 0.44f, 0.22f, Palette.PinkDeep)
            .Star(0.33f, 0.5f, 0.1f, Palette.GoldLight);
    }

    private static void DrawStar(Picture p)
    {
        // The darker star is larger and lower, so it shows mostly below the gold one, as
        // thickness.
        p.Star(0.5f, 0.53f, 0.44f, Palette.GoldDeep)
            .Star(0.5f, 0.5f, 0.42f, Palette.Gold)
            .Ellipse(0.4f, 0.36f, 0.06f, 0.03f, Palette.Shine);
    }
}

/*
 * Builds the shop's item pictures: three fixed ones held in static fields, and the rest made by
 * methods that take an item's look. The look goes into the picture's name and, for headwear and
 * hair styles, also chooses the shapes. Everything passes through Draw, which creates the Picture
 * and paints it; hair styles go through HairIcon first, which adds a face over the hair. The
 * methods keep no cache, so each call paints a new Picture and the caller should hold on to the
 * result.
 */
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Art;

/// <summary>
/// The shop's item icons, drawn in the game's icon style from an item's slot and look: a hat on its
/// own, a hair style round a face, a lock of hair in its colour, a phone in its case.
/// Each item's icon is drawn once, when the items are loaded.
/// </summary>
public static class ItemIcons
{
    /// <summary>The "None" item of any slot: an empty ring with a bar through it.</summary>
    public static readonly Picture None = Draw("item_none", p => p
        .Ring(0.5f, 0.5f, 0.3f, 0.07f, Palette.InkSoft)
        .Line(0.3f, 0.7f, 0.7f, 0.3f, 0.07f, Palette.InkSoft));

    /// <summary>The exclusive skin: the gala tiara over a star.</summary>
    public static readonly Picture ExclusiveSkin = Draw("item_exskin", p => p
        .Circle(0.5f, 0.55f, 0.36f, Palette.BgLilac)
        .Polygon(Palette.Gold, (0.22f, 0.62f), (0.26f, 0.32f), (0.38f, 0.5f), (0.5f, 0.24f), (0.62f, 0.5f), (0.74f, 0.32f), (0.78f, 0.62f))
        .RoundedRect(0.22f, 0.6f, 0.56f, 0.09f, 0.04f, Palette.GoldDeep)
        .Circle(0.5f, 0.46f, 0.05f, Color.Hex("#8FE3FF")));

    /// <summary>Her own bun, the starting hair style.</summary>
    public static readonly Picture OwnHair = HairIcon("item_hair_own", (p, c) => p
        .Circle(0.5f, 0.2f, 0.12f, c)
        .Ellipse(0.5f, 0.46f, 0.28f, 0.24f, c));

    /// <summary>
    /// The look must match a case exactly, capitals included. There is no default case, so an
    /// unknown look gives a named picture with nothing painted on it.
    /// </summary>
    public static Picture Head(string look) => Draw("item_head_" + look, p =>
    {
        switch (look)
        {
            case "cap":
                // The BgPink rectangle covers the ellipse from y = 0.5 down and leaves only the
                // dome. The peak comes after it, or its lower part would be hidden.
                p.Ellipse(0.5f, 0.5f, 0.3f, 0.24f, Palette.Pink).Rect(0.18f, 0.5f, 0.64f, 0.3f, Palette.BgPink)
                    .RoundedRect(0.42f, 0.48f, 0.46f, 0.1f, 0.05f, Palette.PinkDeep).Circle(0.5f, 0.26f, 0.04f, Palette.White);
                break;
            case "beanie":
                // Made like the cap: the BgMint rectangle trims the ellipse from 0.62, and the
                // turned-up band from 0.56 to 0.7 covers the cut.
                p.Ellipse(0.5f, 0.55f, 0.3f, 0.28f, Palette.Mint).Rect(0.18f, 0.62f, 0.64f, 0.2f, Palette.BgMint)
                    .RoundedRect(0.18f, 0.56f, 0.64f, 0.14f, 0.05f, Palette.MintDeep).Circle(0.5f, 0.26f, 0.08f, Palette.Cream);
                break;
            case "cowboyHat":
                p.Ellipse(0.5f, 0.64f, 0.42f, 0.1f, Palette.WoodDeep).RoundedRect(0.3f, 0.3f, 0.4f, 0.34f, 0.1f, Palette.Wood)
                    .Rect(0.3f, 0.52f, 0.4f, 0.07f, Palette.Coffee);
                break;
            case "crown":
                p.Polygon(Palette.Gold, (0.2f, 0.7f), (0.2f, 0.32f), (0.35f, 0.48f), (0.5f, 0.26f), (0.65f, 0.48f), (0.8f, 0.32f), (0.8f, 0.7f))
                    .Circle(0.5f, 0.58f, 0.06f, Palette.Red).Circle(0.2f, 0.3f, 0.04f, Palette.GoldLight).Circle(0.8f, 0.3f, 0.04f, Palette.GoldLight);
                break;
            case "tiara":
                p.Stroke(0.2f, 0.62f, 0.35f, 0.44f, 0.06f, Palette.Silver).Stroke(0.35f, 0.44f, 0.65f, 0.44f, 0.06f, Palette.Silver)
                    .Stroke(0.65f, 0.44f, 0.8f, 0.62f, 0.06f, Palette.Silver).Triangle(0.42f, 0.4f, 0.58f, 0.4f, 0.5f, 0.22f, Palette.Silver).Circle(0.5f, 0.4f, 0.06f, Color.Hex("#8FD8FF"));
                break;
            case "sunglasses":
            case "heartGlasses":
                // Both looks share one shape and differ only in the lens colour. The case labels
                // admit just these two, so the other branch can only mean heartGlasses.
                var lens = look == "sunglasses" ? Color.Hex("#2E2838") : Palette.Pink;
                p.Ellipse(0.3f, 0.5f, 0.16f, 0.12f, lens).Ellipse(0.7f, 0.5f, 0.16f, 0.12f, lens)
                    .Line(0.42f, 0.46f, 0.58f, 0.46f, 0.04f, Palette.Ink).Ellipse(0.26f, 0.46f, 0.05f, 0.03f, Palette.Shine);
                break;
            case "bow":
            case "lilacBow":
                // Again one shape for two looks; the white knot covers the point where the
                // triangles meet.
                var bow = look == "bow" ? Palette.Red : Palette.Lilac;
                p.Triangle(0.5f, 0.5f, 0.16f, 0.3f, 0.16f, 0.7f, bow).Triangle(0.5f, 0.5f, 0.84f, 0.3f, 0.84f, 0.7f, bow).Circle(0.5f, 0.5f, 0.08f, Palette.White);
                break;
            case "headphones":
                // The band goes first so that the ear cups, which begin at y = 0.52, cover its
                // ends at 0.56.
                p.Stroke(0.22f, 0.56f, 0.3f, 0.28f, 0.07f, Palette.LilacDeep).Stroke(0.3f, 0.28f, 0.7f, 0.28f, 0.07f, Palette.LilacDeep)
                    .Stroke(0.7f, 0.28f, 0.78f, 0.56f, 0.07f, Palette.LilacDeep).RoundedRect(0.14f, 0.52f, 0.16f, 0.26f, 0.07f, Palette.Lilac).RoundedRect(0.7f, 0.52f, 0.16f, 0.26f, 0.07f, Palette.Lilac);
                break;
            case "catEars":
                // The right ear mirrors the left about x = 0.5, with 0.18, 0.3 and 0.46 becoming
                // 0.82, 0.7 and 0.54. Change them in pairs.
                p.Triangle(0.18f, 0.72f, 0.3f, 0.24f, 0.46f, 0.66f, Palette.Ink).Triangle(0.54f, 0.66f, 0.7f, 0.24f, 0.82f, 0.72f, Palette.Ink)
                    .Triangle(0.26f, 0.66f, 0.31f, 0.38f, 0.4f, 0.62f, Palette.PinkLight).Triangle(0.6f, 0.62f, 0.69f, 0.38f, 0.74f, 0.66f, Palette.PinkLight);
                break;
        }
    });

    /// <summary>
    /// Paints only the hair behind the head, as HairIcon adds the face and fringe afterwards. An
    /// unknown look therefore still gives a face with a fringe.
    /// </summary>
    public static Picture Hair(string look) => HairIcon("item_hair_" + look, (p, c) =>
    {
        switch (look)
        {
            case "long":
                p.RoundedRect(0.2f, 0.2f, 0.6f, 0.66f, 0.26f, c);
                break;
            case "bob":
                p.Ellipse(0.5f, 0.48f, 0.34f, 0.3f, c);
                break;
            case "pigtails":
                p.Ellipse(0.5f, 0.42f, 0.27f, 0.22f, c).Ellipse(0.16f, 0.56f, 0.1f, 0.18f, c).Ellipse(0.84f, 0.56f, 0.1f, 0.18f, c);
                break;
            case "ponytail":
                p.Ellipse(0.5f, 0.42f, 0.27f, 0.22f, c).Ellipse(0.82f, 0.3f, 0.14f, 0.08f, c);
                break;
            case "curly":
                // Seven curls spread evenly over the top half of a circle. Dividing by 6f keeps
                // the fraction, so the angle runs from pi to two pi: i = 0 lands at (0.2, 0.52), i
                // = 3 at the crown (0.5, 0.22) and i = 6 at (0.8, 0.52).
                for (var i = 0; i < 7; i++)
                {
                    var a = (i / 6f * MathF.PI) + MathF.PI;
                    p.Circle(0.5f + (MathF.Cos(a) * 0.3f), 0.52f + (MathF.Sin(a) * 0.3f), 0.11f, c);
                }

                // Two more curls carry the hair down past the ends of the half circle.
                p.Circle(0.2f, 0.66f, 0.1f, c).Circle(0.8f, 0.66f, 0.1f, c);
                break;
        }
    });

    /// <summary>
    /// The look only names the picture; the colour comes from the caller. The two triangles share
    /// the edge at x = 0.5 and taper the lock to a point at (0.5, 0.86).
    /// </summary>
    public static Picture HairColor(string look, Color color) => Draw("item_color_" + look, p => p
        .Circle(0.5f, 0.5f, 0.34f, Palette.White)
        .Ellipse(0.5f, 0.44f, 0.2f, 0.26f, color)
        .Triangle(0.32f, 0.5f, 0.5f, 0.86f, 0.5f, 0.5f, color)
        .Triangle(0.68f, 0.5f, 0.5f, 0.86f, 0.5f, 0.5f, color)
        .Ellipse(0.44f, 0.34f, 0.05f, 0.1f, Palette.Shine));

    public static Picture PhoneCase(string look, Color color, Color? accent) => Draw("item_case_" + look, p =>
    {
        p.RoundedRect(0.3f, 0.14f, 0.4f, 0.72f, 0.08f, color)
            .RoundedRect(0.54f, 0.2f, 0.1f, 0.1f, 0.03f, Color.Hex("#1E1A24"));
        // A null accent leaves the case plain; otherwise the pattern unwraps the value and a dot
        // is painted in it.
        if (accent is { } a)
        {
            p.Circle(0.5f, 0.56f, 0.08f, a);
        }
    });

    /// <summary>A hair style's shape over a face, in the brown she starts with.</summary>
    private static Picture HairIcon(string name, Action<Picture, Color> hair) => Draw(name, p =>
    {
        // The hair goes on before the face so that the face covers its middle. The fringe then
        // crosses the top of the face and is exactly as wide, from 0.28 to 0.72. The mouth's
        // second colour is the skin it lies on, so the two must stay the same.
        var c = Characters.VuvudModel.Hair;
        hair(p, c);
        p.Circle(0.5f, 0.54f, 0.22f, Characters.VuvudModel.Skin)
            .Rect(0.28f, 0.34f, 0.44f, 0.1f, c)
            .Circle(0.42f, 0.56f, 0.025f, Palette.Ink).Circle(0.58f, 0.56f, 0.025f, Palette.Ink)
            .Arch(0.5f, 0.64f, 0.1f, 0.04f, 0.02f, Palette.Mouth, Characters.VuvudModel.Skin);
    });

    /// <summary>
    /// The painter has finished by the time the picture is returned, so callers never see it half
    /// done.
    /// </summary>
    private static Picture Draw(string name, Action<Picture> draw)
    {
        var p = new Picture(name);
        draw(p);
        return p;
    }
}

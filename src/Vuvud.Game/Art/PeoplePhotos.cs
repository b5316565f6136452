/*
 * Builds four chat photos in code, each by a method that paints shapes onto the Picture it is
 * given. PictureLibrary.Collect reads All once, and its Get runs the matching method when a name
 * is first asked for. Positions and sizes are fractions of the picture, with y growing downwards.
 * Later shapes cover earlier ones, so the order of calls decides what is in front: background,
 * hair or clothes, face, then features and hands. Two of the selfies share ArmAndFace, while the
 * face mask and gym pictures paint their own features and repeat small props through helpers.
 */
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Art;

/// <summary>
/// Photos of people sent in chats: Vuvud's three selfies and a gym mirror shot. Vuvud always has the
/// same fair skin, long chestnut hair with a side-swept fringe and a pink heart clip.
/// </summary>
internal static class PeoplePhotos
{
    /// <summary>
    /// The names are the keys PictureLibrary looks up, matched by exact case. They must also be
    /// unique across the groups it collects: its Dictionary.Add throws on a repeat, and as that
    /// happens in a static initialiser, the whole library becomes unusable. Each draw method starts
    /// from a new Picture and should keep no state, since two threads asking for the same name at
    /// once may both run it. The entries only refer to the methods, so it does no harm that the
    /// colour fields below are set later.
    /// </summary>
    public static readonly (string Name, Action<Picture> Draw)[] All =
    [
        ("selfie", Selfie),
        ("facemask_selfie", FacemaskSelfie),
        ("gym_mirror", GymMirror),
        ("haircut_selfie", HaircutSelfie),
    ];

    /// <summary>
    /// Serves both as paint and as the cover colour under the mouths in Selfie and HaircutSelfie. A
    /// face painted in another colour would show a patch around the mouth.
    /// </summary>
    private static readonly Color Skin = Palette.SkinFair;
    private static readonly Color Hair = Palette.HairChestnut;
    /// <summary>
    /// The smile in FacemaskSelfie is cut out with this colour, so the mask and that cover have to
    /// stay the same.
    /// </summary>
    private static readonly Color MaskGreen = Color.Hex("#A9DDA4");

    private static void Selfie(Picture p)
    {
        // Passed to ArmAndFace as well, so the sleeve of the phone arm matches the body and the
        // other sleeve.
        var top = Palette.Lilac;
        // The hair spans x 0.25 to 0.75 and the face 0.3 to 0.7, which leaves 0.05 of hair showing
        // on each side. The top comes after the long hair, so the ends go behind her shoulders,
        // and the neck comes before the face, so the chin overlaps it. The fringe has to follow
        // the face or it would be hidden.
        p.RoundedRect(0f, 0f, 1f, 1f, 0f, Palette.BgPink, Palette.PinkLight)
            .Circle(0.1f, 0.14f, 0.025f, Palette.Shine)
            .Circle(0.2f, 0.32f, 0.018f, Palette.Shine)
            .Circle(0.88f, 0.12f, 0.022f, Palette.Shine)
            .Circle(0.84f, 0.32f, 0.016f, Palette.Shine)
            .Circle(0.12f, 0.55f, 0.02f, Palette.Shine)

            // Long hair falling behind her shoulders.
            .Ellipse(0.5f, 0.4f, 0.25f, 0.23f, Hair)
            .RoundedRect(0.25f, 0.4f, 0.5f, 0.46f, 0.12f, Hair)
            .Ellipse(0.5f, 0.9f, 0.34f, 0.12f, top)
            .Rect(0.16f, 0.9f, 0.68f, 0.1f, top)
            .RoundedRect(0.45f, 0.62f, 0.1f, 0.18f, 0.05f, Palette.Shade(Skin, 0.1f))
            .Ellipse(0.5f, 0.8f, 0.06f, 0.025f, Palette.Shade(top, 0.15f))
            .Ellipse(0.5f, 0.45f, 0.2f, 0.22f, Skin)

            // A fringe swept to one side, with her heart clip.
            .Ellipse(0.5f, 0.3f, 0.2f, 0.1f, Hair)
            .Triangle(0.3f, 0.3f, 0.66f, 0.28f, 0.31f, 0.47f, Hair)
            .Triangle(0.58f, 0.27f, 0.71f, 0.33f, 0.69f, 0.47f, Hair)
            .Heart(0.65f, 0.3f, 0.07f, Palette.Pink);
        // This waits until the face is down, because the face ellipse would cover the eyes. The
        // tongue follows the mouth and ends at its lower edge: 0.565 + 0.04 and 0.593 + 0.012 both
        // give 0.605. In the raised hand the palm is laid over the lower ends of the two fingers,
        // hiding where they join.
        ArmAndFace(p, top)
            .HalfEllipse(0.5f, 0.565f, 0.05f, 0.04f, Palette.Mouth, Skin)
            .Ellipse(0.5f, 0.593f, 0.025f, 0.012f, Palette.Tongue)

            // The other hand up beside her face making a peace sign.
            .Line(0.8f, 0.92f, 0.76f, 0.68f, 0.08f, Skin)
            .Ellipse(0.81f, 0.9f, 0.06f, 0.06f, top)
            .Stroke(0.745f, 0.6f, 0.715f, 0.47f, 0.038f, Skin)
            .Stroke(0.785f, 0.6f, 0.815f, 0.47f, 0.038f, Skin)
            .Ellipse(0.765f, 0.645f, 0.055f, 0.055f, Skin)
            .Ellipse(0.78f, 0.655f, 0.03f, 0.022f, Palette.Shade(Skin, 0.1f))
            .Ellipse(0.728f, 0.635f, 0.02f, 0.03f, Palette.Shade(Skin, 0.06f));
    }

    /// <summary>
    /// What every selfie of Vuvud shares: the arm holding the phone reaching out towards us in a sleeve
    /// of <paramref name="top"/>, her eyes and lashes, blush and nose; the mouth is each picture's own.
    /// </summary>
    private static Picture ArmAndFace(Picture p, Color top) =>
        p.Polygon(Skin, (0.19f, 0.8f), (0.32f, 0.88f), (0.17f, 1f), (0f, 1f), (0f, 0.9f))
            .Ellipse(0.25f, 0.86f, 0.08f, 0.07f, top)
            .Eye(0.42f, 0.47f, 0.036f, Palette.Ink)
            .Eye(0.58f, 0.47f, 0.036f, Palette.Ink)
            .Line(0.385f, 0.44f, 0.365f, 0.425f, 0.01f, Palette.Ink)
            .Line(0.615f, 0.44f, 0.635f, 0.425f, 0.01f, Palette.Ink)
            .Blush(0.37f, 0.54f, 0.04f)
            .Blush(0.63f, 0.54f, 0.04f)
            .Ellipse(0.5f, 0.525f, 0.014f, 0.01f, Palette.Shade(Skin, 0.15f));

    /// <summary>
    /// Does not call ArmAndFace: cucumber slices take the place of the eyes, and no arm holding the
    /// phone is shown.
    /// </summary>
    private static void FacemaskSelfie(Picture p)
    {
        var robe = Palette.PinkLight;
        var towel = Palette.White;
        var fold = Color.Hex("#E9E2EF");
        p.Rect(0f, 0f, 1f, 1f, Palette.BgMint);
        // Lines centred on 0.25, 0.5 and 0.75 divide the wall into four by four tiles. Starting at
        // 1 and stopping before 4 keeps lines off the picture's edges.
        for (var i = 1; i < 4; i++)
        {
            p.Rect((i * 0.25f) - 0.004f, 0f, 0.008f, 1f, Palette.Shine).Rect(0f, (i * 0.25f) - 0.004f, 1f, 0.008f, Palette.Shine);
        }

        // The pink lines follow the two sloping sides of the skin triangle, forming the robe's
        // collar. The ears are centred at x 0.29 and 0.71, level with the mask's left and right
        // extremes (0.5 ± 0.21), and are painted first, so their inner halves disappear under it.
        p.Ellipse(0.5f, 0.9f, 0.38f, 0.12f, robe)
            .Rect(0.12f, 0.9f, 0.76f, 0.1f, robe)
            .Triangle(0.41f, 0.78f, 0.59f, 0.78f, 0.5f, 0.96f, Skin)
            .Line(0.41f, 0.78f, 0.5f, 0.97f, 0.035f, Palette.Pink)
            .Line(0.59f, 0.78f, 0.5f, 0.97f, 0.035f, Palette.Pink)
            .RoundedRect(0.44f, 0.62f, 0.12f, 0.18f, 0.05f, Palette.Shade(Skin, 0.1f))
            .Circle(0.29f, 0.5f, 0.035f, Skin)
            .Circle(0.71f, 0.5f, 0.035f, Skin)
            .Ellipse(0.5f, 0.49f, 0.21f, 0.23f, MaskGreen)
            .Circle(0.36f, 0.6f, 0.012f, Palette.Shade(MaskGreen, 0.12f))
            .Circle(0.63f, 0.62f, 0.01f, Palette.Shade(MaskGreen, 0.12f))
            .Circle(0.55f, 0.67f, 0.01f, Palette.Shade(MaskGreen, 0.12f))
            .Blush(0.36f, 0.57f, 0.035f)
            .Blush(0.64f, 0.57f, 0.035f)
            .Ellipse(0.5f, 0.55f, 0.022f, 0.016f, Palette.Shade(MaskGreen, 0.15f))
            .Smile(0.5f, 0.605f, 0.1f, 0.035f, 0.015f, Palette.Mouth, MaskGreen);
        // The slices mirror each other about x 0.5. With a radius of 0.068 their inner edges fall
        // at 0.483 and 0.517, leaving a gap of 0.034. The towel comes after them because it
        // reaches down to y 0.42, over the top of the mask.
        Cucumber(p, 0.415f, 0.47f);
        Cucumber(p, 0.585f, 0.47f);

        // A towel wound up round her hair with its end tucked on top.
        p.Ellipse(0.5f, 0.27f, 0.25f, 0.15f, towel)
            .Ellipse(0.52f, 0.12f, 0.11f, 0.07f, towel)
            .Line(0.3f, 0.32f, 0.6f, 0.17f, 0.014f, fold)
            .Line(0.45f, 0.36f, 0.7f, 0.24f, 0.014f, fold)
            .Line(0.47f, 0.12f, 0.58f, 0.09f, 0.012f, fold);
    }

    /// <summary>
    /// Paints discs from the largest to the smallest, so each leaves a ring of the one before: the
    /// rind is 0.068 - 0.057 = 0.011 wide. The size is fixed and only the centre varies; the seeds
    /// are offset from it and stay within the 0.03 core.
    /// </summary>
    private static void Cucumber(Picture p, float cx, float cy)
    {
        var flesh = Color.Hex("#DFF3B8");
        p.Circle(cx, cy, 0.068f, Color.Hex("#4E9A5A"))
            .Circle(cx, cy, 0.057f, flesh)
            .Circle(cx, cy, 0.03f, Color.Hex("#C6E69A"))
            .Ellipse(cx - 0.014f, cy - 0.008f, 0.006f, 0.009f, Palette.Tint(flesh, 0.6f))
            .Ellipse(cx + 0.014f, cy - 0.008f, 0.006f, 0.009f, Palette.Tint(flesh, 0.6f))
            .Ellipse(cx, cy + 0.015f, 0.009f, 0.006f, Palette.Tint(flesh, 0.6f));
    }

    private static void GymMirror(Picture p)
    {
        // A separate skin colour for the man, not the Skin field that Vuvud's pictures use.
        var skin = Palette.SkinTan;
        var tank = Palette.Charcoal;
        // The frame shows 0.03 wide around the glass, whose bottom at y 0.81 is also where the
        // tank top ends, so he is cut off by the mirror's edge. The phone covers x 0.42 to 0.58 of
        // a face that spans 0.415 to 0.585, which is why no eyes or mouth are drawn. The fingers
        // come after the phone so that they wrap over its sides.
        p.Rect(0f, 0f, 1f, 1f, Color.Hex("#D9D2E3"))
            .Rect(0f, 0.86f, 1f, 0.14f, Color.Hex("#B9AEC6"))
            .RoundedRect(0.1f, 0.04f, 0.8f, 0.8f, 0.04f, Palette.Silver)
            .RoundedRect(0.13f, 0.07f, 0.74f, 0.74f, 0.03f, Color.Hex("#DCEEF6"), Color.Hex("#C1DEEA"))
            .Line(0.17f, 0.2f, 0.29f, 0.1f, 0.03f, Palette.Shine)
            .Line(0.18f, 0.3f, 0.37f, 0.13f, 0.015f, Palette.Shine)

            // The man in the mirror: broad shoulders narrowing to the waist.
            .Ellipse(0.5f, 0.58f, 0.22f, 0.07f, skin)
            .Polygon(tank, (0.33f, 0.57f), (0.67f, 0.57f), (0.6f, 0.81f), (0.4f, 0.81f))
            .RoundedRect(0.44f, 0.44f, 0.12f, 0.13f, 0.05f, Palette.Shade(skin, 0.12f))
            .Circle(0.415f, 0.37f, 0.02f, skin)
            .Circle(0.585f, 0.37f, 0.02f, skin)
            .Ellipse(0.5f, 0.36f, 0.085f, 0.1f, skin)
            .Ellipse(0.5f, 0.28f, 0.08f, 0.035f, Palette.HairInk)

            // One arm flexed: the bicep bulges over the bent elbow.
            .Stroke(0.66f, 0.58f, 0.79f, 0.55f, 0.075f, skin)
            .Stroke(0.79f, 0.55f, 0.77f, 0.41f, 0.065f, skin)
            .Ellipse(0.725f, 0.535f, 0.058f, 0.048f, skin)
            .Ellipse(0.715f, 0.52f, 0.025f, 0.014f, Palette.Shine)
            .Circle(0.77f, 0.38f, 0.045f, skin)
            .Line(0.75f, 0.37f, 0.79f, 0.37f, 0.008f, Palette.Shade(skin, 0.2f))

            // The other hand holds the phone up in front of his face.
            .Stroke(0.34f, 0.59f, 0.25f, 0.5f, 0.07f, skin)
            .Stroke(0.25f, 0.5f, 0.42f, 0.4f, 0.06f, skin)
            .RoundedRect(0.42f, 0.24f, 0.16f, 0.22f, 0.025f, Palette.Pink)
            .RoundedRect(0.435f, 0.255f, 0.06f, 0.06f, 0.02f, Palette.Charcoal)
            .Circle(0.465f, 0.285f, 0.018f, Palette.Shade(Palette.LilacDeep, 0.4f))
            .Circle(0.47f, 0.28f, 0.006f, Palette.Shine)
            .Ellipse(0.43f, 0.41f, 0.03f, 0.04f, skin)
            .Ellipse(0.58f, 0.33f, 0.018f, 0.012f, skin)
            .Ellipse(0.58f, 0.36f, 0.018f, 0.012f, skin);
        // Both stand on the floor strip, which starts at y 0.86: their plates begin at 0.89 and
        // 0.9, clear of the mirror frame that ends at 0.84.
        Dumbbell(p, 0.27f, 0.93f, Palette.LilacDeep);
        Dumbbell(p, 0.72f, 0.94f, Palette.PinkDeep);
    }

    /// <summary>
    /// The given point is the middle of the bar. The plates cover the bar's ends, leaving 0.12 of
    /// grip between them, and the shadow is centred on their bottom edge at cy + 0.04.
    /// </summary>
    private static void Dumbbell(Picture p, float cx, float cy, Color plates)
    {
        p.Ellipse(cx, cy + 0.04f, 0.1f, 0.012f, Palette.Shadow)
            .Rect(cx - 0.08f, cy - 0.008f, 0.16f, 0.016f, Palette.Charcoal)
            .RoundedRect(cx - 0.1f, cy - 0.04f, 0.04f, 0.08f, 0.015f, plates)
            .RoundedRect(cx + 0.06f, cy - 0.04f, 0.04f, 0.08f, 0.015f, plates)
            .Rect(cx - 0.095f, cy - 0.03f, 0.01f, 0.05f, Palette.Shine)
            .Rect(cx + 0.065f, cy - 0.03f, 0.01f, 0.05f, Palette.Shine);
    }

    private static void HaircutSelfie(Picture p)
    {
        var top = Palette.Pink;
        // A quarter of the way from the hair colour to white, used for one light streak on the
        // fringe.
        var tip = Palette.Tint(Hair, 0.25f);
        // The plain rectangle squares off the rounded lower corners of the bob, giving the
        // straight cut at y 0.62. The face spans x 0.31 to 0.69, so the two side strips painted
        // after it, ending at 0.32 and starting at 0.68, lap over its edges and frame it.
        p.RoundedRect(0f, 0f, 1f, 1f, 0f, Palette.BgMint, Palette.Tint(Palette.BgMint, 0.4f))
            .Star(0.14f, 0.2f, 0.04f, Palette.White)
            .Star(0.86f, 0.16f, 0.03f, Palette.White)
            .Circle(0.2f, 0.4f, 0.018f, Palette.Shine)
            .Circle(0.9f, 0.36f, 0.016f, Palette.Shine)

            // The new bob: full at the sides and cut straight at the jaw.
            .RoundedRect(0.26f, 0.22f, 0.48f, 0.4f, 0.16f, Hair)
            .Rect(0.26f, 0.46f, 0.48f, 0.16f, Hair)
            .Triangle(0.26f, 0.6f, 0.31f, 0.62f, 0.24f, 0.65f, Hair)
            .Triangle(0.74f, 0.6f, 0.69f, 0.62f, 0.76f, 0.65f, Hair)
            .Ellipse(0.5f, 0.86f, 0.36f, 0.12f, top)
            .Rect(0.14f, 0.86f, 0.72f, 0.14f, top)
            .RoundedRect(0.445f, 0.6f, 0.11f, 0.17f, 0.05f, Palette.Shade(Skin, 0.1f))
            .Ellipse(0.5f, 0.765f, 0.065f, 0.025f, Palette.Shade(top, 0.15f))
            .Ellipse(0.5f, 0.45f, 0.19f, 0.21f, Skin)

            // A fringe swept to one side, with her heart clip.
            .Ellipse(0.5f, 0.3f, 0.2f, 0.1f, Hair)
            .Triangle(0.3f, 0.3f, 0.66f, 0.28f, 0.31f, 0.45f, Hair)
            .Triangle(0.58f, 0.27f, 0.71f, 0.33f, 0.7f, 0.46f, Hair)
            .Rect(0.26f, 0.36f, 0.06f, 0.26f, Hair)
            .Rect(0.68f, 0.36f, 0.06f, 0.26f, Hair)
            .Stroke(0.36f, 0.25f, 0.5f, 0.22f, 0.014f, tip)
            .Heart(0.65f, 0.3f, 0.07f, Palette.Pink);
        // The order of the raised hand makes it look buried in the hair: palm first, then four
        // fingers, then two thin strands of hair across them. Moving those strands before the
        // fingers would leave the hand lying on top of the bob.
        ArmAndFace(p, top)
            .Smile(0.5f, 0.575f, 0.1f, 0.035f, 0.016f, Palette.Mouth, Skin)

            // Her other hand up in the side of the bob, fingers spread through it, fluffing it out.
            .Stroke(0.93f, 1f, 0.81f, 0.6f, 0.09f, Skin)
            .Ellipse(0.92f, 0.95f, 0.075f, 0.06f, top)
            .Stroke(0.8f, 0.42f, 0.86f, 0.37f, 0.014f, Hair)
            .Stroke(0.81f, 0.48f, 0.87f, 0.47f, 0.014f, Hair)
            .Stroke(0.77f, 0.36f, 0.8f, 0.3f, 0.014f, Hair)
            .Ellipse(0.765f, 0.5f, 0.06f, 0.065f, Skin)
            .Stroke(0.72f, 0.46f, 0.685f, 0.37f, 0.034f, Skin)
            .Stroke(0.75f, 0.445f, 0.73f, 0.345f, 0.034f, Skin)
            .Stroke(0.78f, 0.445f, 0.775f, 0.35f, 0.032f, Skin)
            .Stroke(0.805f, 0.46f, 0.815f, 0.385f, 0.028f, Skin)
            .Ellipse(0.72f, 0.53f, 0.025f, 0.035f, Palette.Shade(Skin, 0.06f))
            .Stroke(0.705f, 0.34f, 0.71f, 0.42f, 0.012f, Hair)
            .Stroke(0.755f, 0.33f, 0.76f, 0.41f, 0.012f, Hair)
            .Stroke(0.88f, 0.3f, 0.91f, 0.26f, 0.01f, Palette.MintDeep)
            .Stroke(0.9f, 0.37f, 0.95f, 0.36f, 0.01f, Palette.MintDeep)
            .Stroke(0.83f, 0.26f, 0.84f, 0.22f, 0.01f, Palette.MintDeep);
    }
}

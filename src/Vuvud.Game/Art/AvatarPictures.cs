/*
 * Draws the ten contact portraits, each in one static method that chains shape calls onto the
 * Picture it is given. Coordinates are fractions of the picture, with y growing downwards, so hair
 * sits near 0.2 and shoulders near 1. Later shapes cover earlier ones, which makes the order of
 * calls part of the drawing: shapes in the skin colour often serve to cut away what lies beneath.
 * Callers reach the methods through the table of names, and nine of the ten begin with the shared
 * Bust, while Rocco lays down his own disc and shoulders. The methods share no mutable state, so
 * the portraits can be drawn in any order.
 */
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Art;

/// <summary>
/// The contacts' avatars: head-and-shoulders portraits on a pastel disc. Everything stays inside the
/// disc, because the chat shows avatars in a round frame; the shoulders are an oval cut off by it.
/// </summary>
internal static class AvatarPictures
{
    /// <summary>
    /// The draw methods are private, so a portrait can be reached from outside only through its row
    /// here; a new method needs a row as well. The rows hold delegates, and nothing is drawn until
    /// a caller invokes one with a Picture.
    /// </summary>
    public static readonly (string Name, Action<Picture> Draw)[] All =
    [
        ("avatar_wrong_number", WrongNumber),
        ("avatar_rocco", Rocco),
        ("avatar_elio", Elio),
        ("avatar_gustav", Gustav),
        ("avatar_ravadi", Ravadi),
        ("avatar_justin", Justin),
        ("avatar_marco", Marco),
        ("avatar_mum", Mum),
        ("avatar_selene", Selene),
        ("avatar_fen", Fen),
    ];

    /// <summary>The disc, shoulders <paramref name="width"/> across in <paramref name="top"/>, and a neck.</summary>
    private static Picture Bust(Picture p, Color disc, Color top, Color skin, float width = 0.4f) =>
        p.Circle(0.5f, 0.5f, 0.5f, disc)
            .EllipseInDisc(0.5f, 1.02f, width, 0.31f, top)
            .RoundedRect(0.44f, 0.56f, 0.12f, 0.2f, 0.05f, Palette.Shade(skin, 0.12f));

    /// <summary>
    /// A faceless silhouette with a white question mark in place of features, built from a ring, a
    /// stem and a dot.
    /// </summary>
    private static void WrongNumber(Picture p)
    {
        var s = Palette.Silhouette;
        // Bust darkens the skin colour for the neck, which would show as a band on a one-colour
        // figure. The first rounded rectangle starts at the same height but runs from 0.42 to 0.58
        // instead of 0.44 to 0.56, so it hides that neck completely. In the question mark, the
        // rectangle in the silhouette colour removes the ring's lower left quarter, from (0.4,
        // 0.37) to (0.5, 0.47). It has to come after the ring and before the stem, whose left part
        // it would otherwise cover.
        Bust(p, Palette.BgGrey, s, s)
            .RoundedRect(0.42f, 0.56f, 0.16f, 0.2f, 0.06f, s)
            .Ellipse(0.5f, 0.42f, 0.19f, 0.21f, s)
            .Ring(0.5f, 0.37f, 0.085f, 0.045f, Palette.White)
            .Rect(0.4f, 0.37f, 0.1f, 0.1f, s)
            .Rect(0.478f, 0.44f, 0.044f, 0.075f, Palette.White)
            .Circle(0.5f, 0.575f, 0.028f, Palette.White);
    }

    /// <summary>
    /// Skips Bust because the layers differ: the shoulders are bare skin with the tank top laid
    /// over them, and the neck is far wider than the shared one. Any change to Bust must therefore
    /// be repeated here by hand if Rocco is to match.
    /// </summary>
    private static void Rocco(Picture p)
    {
        var skin = Palette.SkinTan;
        // The same 0.12 that Bust uses for its necks, here for the shadow under the chin and for
        // the nose.
        var shade = Palette.Shade(skin, 0.12f);
        var tank = Palette.Charcoal;
        // The shoulders have a radius of 0.52 around 0.5, more than the picture's own half width,
        // so they need the variant that is cut off by the disc. The scalp shows because its
        // ellipse tops out at 0.2 and the face at 0.25. For the grin, the skin rectangle from 0.43
        // to 0.52 wipes the upper half of both mouth ellipses, and the lip bar at 0.512 covers the
        // cut. Nose and eyes must follow that rectangle: the eyes are centred on its top edge and
        // would lose their lower halves.
        p.Circle(0.5f, 0.5f, 0.5f, Palette.BgSky)
            .EllipseInDisc(0.5f, 1.04f, 0.52f, 0.38f, skin)

            // A neck wider than his head, sloping out into the shoulders over a black tank top.
            .Ellipse(0.5f, 0.74f, 0.33f, 0.12f, skin)
            .EllipseInDisc(0.5f, 1.02f, 0.28f, 0.22f, tank)
            .Line(0.375f, 0.68f, 0.355f, 0.86f, 0.05f, tank)
            .Line(0.625f, 0.68f, 0.645f, 0.86f, 0.05f, tank)
            .RoundedRect(0.31f, 0.48f, 0.38f, 0.24f, 0.12f, skin)
            .Ellipse(0.5f, 0.605f, 0.11f, 0.025f, shade)

            // Ears, then a buzz-cut scalp showing above the face.
            .Circle(0.335f, 0.44f, 0.035f, skin)
            .Circle(0.665f, 0.44f, 0.035f, skin)
            .Ellipse(0.5f, 0.39f, 0.172f, 0.19f, Palette.HairBuzz)
            .Ellipse(0.5f, 0.43f, 0.17f, 0.18f, skin)
            .RoundedRect(0.325f, 0.27f, 0.35f, 0.07f, 0.03f, Palette.Red)
            .Rect(0.33f, 0.3f, 0.34f, 0.012f, Palette.Tint(Palette.Red, 0.45f))

            // A grin that takes up half the face: dark rim, white teeth, a flat top lip.
            .Ellipse(0.5f, 0.52f, 0.125f, 0.085f, Palette.Mouth)
            .Ellipse(0.5f, 0.525f, 0.108f, 0.068f, Palette.White)
            .Rect(0.37f, 0.43f, 0.26f, 0.09f, skin)
            .Rect(0.375f, 0.512f, 0.25f, 0.016f, Palette.Mouth)
            .Rect(0.41f, 0.553f, 0.18f, 0.007f, Palette.Shade(Palette.White, 0.2f))
            .Rect(0.467f, 0.52f, 0.006f, 0.07f, Palette.Shade(Palette.White, 0.2f))
            .Rect(0.527f, 0.52f, 0.006f, 0.07f, Palette.Shade(Palette.White, 0.2f))
            .Ellipse(0.5f, 0.485f, 0.028f, 0.02f, shade)
            .Line(0.38f, 0.382f, 0.465f, 0.392f, 0.026f, Palette.HairInk)
            .Line(0.535f, 0.392f, 0.62f, 0.382f, 0.026f, Palette.HairInk)
            .Eye(0.43f, 0.43f, 0.026f, Palette.Ink)
            .Eye(0.57f, 0.43f, 0.026f, Palette.Ink);
    }

    /// <summary>
    /// The hair is drawn in two passes, a mass behind the face and then loose curls in front of it.
    /// Only one eye is drawn; the curls around (0.4, 0.46) cover the spot where its mirror image
    /// would be, so moving them would bare an empty patch of skin.
    /// </summary>
    private static void Elio(Picture p)
    {
        var skin = Palette.SkinFair;
        var hair = Palette.HairInk;
        // Used for highlights in pairs: a circle in this tint, then one of equal radius in the
        // hair colour, moved 0.01 right and down. What stays visible is a thin crescent at the
        // upper left, as with (0.42, 0.34) followed by (0.43, 0.35). Both circles of a pair have
        // to move together.
        var curl = Palette.Tint(hair, 0.18f);
        // Three tones keep the windings apart. The darker lower one spans 0.69 to 0.75 and the
        // plain upper one 0.64 to 0.7, so they overlap by 0.01 and leave no gap; the hanging end
        // goes over both, with its stripes last.
        var scarf = Palette.Mustard;
        // Shoulders of 0.32, narrower than Bust's default of 0.4, make him the slightest figure of
        // the set.
        Bust(p, Palette.BgLilac, Color.Hex("#5E6A8C"), skin, 0.32f)
            .Ellipse(0.5f, 0.39f, 0.19f, 0.19f, hair)
            .Circle(0.33f, 0.36f, 0.06f, hair)
            .Circle(0.67f, 0.33f, 0.06f, hair)
            .Circle(0.66f, 0.43f, 0.045f, hair)
            .Circle(0.35f, 0.47f, 0.03f, skin)
            .Ellipse(0.5f, 0.46f, 0.15f, 0.18f, skin)

            // One eye looking far away, up and to the side; the other lost under his curls.
            .LookingEye(0.575f, 0.45f, 0.042f, 0.75f, -0.65f, Palette.Ink)
            .Line(0.535f, 0.4f, 0.615f, 0.388f, 0.014f, hair)
            .Ellipse(0.51f, 0.51f, 0.018f, 0.014f, Palette.Shade(skin, 0.12f))
            .Line(0.48f, 0.565f, 0.54f, 0.56f, 0.012f, Palette.Shade(skin, 0.45f))
            .Circle(0.38f, 0.26f, 0.07f, hair)
            .Circle(0.48f, 0.22f, 0.075f, hair)
            .Circle(0.59f, 0.24f, 0.07f, hair)
            .Circle(0.64f, 0.31f, 0.05f, hair)
            .Circle(0.43f, 0.36f, 0.075f, hair)
            .Circle(0.4f, 0.46f, 0.06f, hair)
            .Circle(0.47f, 0.31f, 0.05f, hair)
            .Circle(0.42f, 0.34f, 0.035f, curl)
            .Circle(0.43f, 0.35f, 0.035f, hair)
            .Circle(0.47f, 0.2f, 0.035f, curl)
            .Circle(0.48f, 0.21f, 0.035f, hair)
            .Circle(0.58f, 0.23f, 0.03f, curl)
            .Circle(0.59f, 0.24f, 0.03f, hair)
            .Circle(0.39f, 0.45f, 0.028f, curl)
            .Circle(0.4f, 0.46f, 0.028f, hair)

            // The mustard scarf, wound twice round his neck with an end hanging down.
            .RoundedRect(0.39f, 0.69f, 0.22f, 0.06f, 0.03f, Palette.Shade(scarf, 0.12f))
            .RoundedRect(0.41f, 0.64f, 0.18f, 0.06f, 0.03f, scarf)
            .RoundedRect(0.53f, 0.7f, 0.07f, 0.2f, 0.03f, Palette.Shade(scarf, 0.05f))
            .Rect(0.53f, 0.82f, 0.07f, 0.014f, Palette.Tint(scarf, 0.35f))
            .Rect(0.53f, 0.85f, 0.07f, 0.014f, Palette.Tint(scarf, 0.35f));
    }

    /// <summary>
    /// Face parts come in mirrored pairs whose x values add up to 1, such as 0.42 and 0.58 for the
    /// eyes, so moving one side means moving the other by the same amount the opposite way.
    /// </summary>
    private static void Gustav(Picture p)
    {
        var skin = Palette.SkinWarm;
        var grey = Palette.HairGrey;
        // The bib and its straps share this one colour, so their overlap at 0.76 to 0.78 shows no
        // seam; only the pocket is lighter.
        var apron = Color.Hex("#8A5A3E");
        // Mouth, nose and moustache are layered in that order. The moustache's halves span 0.377
        // to 0.513 and 0.487 to 0.623, so they meet in the middle without a gap, and the rings
        // take over at the outer ends as curls. Its top edge at 0.51 covers the underside of the
        // nose, which reaches 0.531, and makes the nose seem to rest on it.
        Bust(p, Palette.BgCream, Color.Hex("#BFD8F0"), skin, 0.44f)
            .RoundedRect(0.385f, 0.76f, 0.23f, 0.24f, 0.05f, apron)
            .Line(0.4f, 0.78f, 0.43f, 0.66f, 0.024f, apron)
            .Line(0.6f, 0.78f, 0.57f, 0.66f, 0.024f, apron)
            .Rect(0.44f, 0.8f, 0.12f, 0.05f, Palette.Tint(apron, 0.15f))
            .Circle(0.305f, 0.46f, 0.04f, skin)
            .Circle(0.695f, 0.46f, 0.04f, skin)
            .Ellipse(0.5f, 0.44f, 0.2f, 0.2f, skin)

            // A bald crown with a shine, grey tufts above the ears.
            .Ellipse(0.44f, 0.3f, 0.055f, 0.025f, Palette.Shine)
            .Ellipse(0.315f, 0.41f, 0.04f, 0.075f, grey)
            .Ellipse(0.685f, 0.41f, 0.04f, 0.075f, grey)
            .Ellipse(0.42f, 0.385f, 0.045f, 0.018f, grey)
            .Ellipse(0.58f, 0.385f, 0.045f, 0.018f, grey)
            .Eye(0.42f, 0.44f, 0.026f, Palette.Ink)
            .Eye(0.58f, 0.44f, 0.026f, Palette.Ink)
            .Blush(0.38f, 0.51f, 0.035f)
            .Blush(0.62f, 0.51f, 0.035f)
            .Smile(0.5f, 0.585f, 0.06f, 0.022f, 0.01f, Palette.Mouth, skin)
            .Circle(0.5f, 0.495f, 0.036f, Palette.Shade(skin, 0.1f))

            // The moustache: two full sweeps that curl up at the ends.
            .Ellipse(0.445f, 0.545f, 0.068f, 0.035f, grey)
            .Ellipse(0.555f, 0.545f, 0.068f, 0.035f, grey)
            .Ring(0.372f, 0.518f, 0.027f, 0.015f, grey)
            .Ring(0.628f, 0.518f, 0.027f, 0.015f, grey);
    }

    /// <summary>
    /// The bun is drawn before the face, and the hair cap after it, so that the cap forms the
    /// hairline.
    /// </summary>
    private static void Ravadi(Picture p)
    {
        var skin = Palette.SkinBrown;
        var hair = Palette.HairPink;
        // The mint band from 0.245 to 0.285 hides the joint where the bun's lower edge, at 0.28,
        // runs into the hair cap. Arch takes the colour behind it as its last argument: hair for
        // the strand on the bun, skin for the eyes. The mouth is a full ellipse from 0.45 to 0.61
        // whose upper half is wiped by a skin rectangle down to 0.53, where the teeth begin. Eyes
        // and blush overlap that rectangle's area, so they have to come later.
        Bust(p, Palette.BgMint, Palette.Lilac, skin, 0.38f)
            .Circle(0.5f, 0.16f, 0.12f, hair)
            .Arch(0.5f, 0.15f, 0.15f, 0.06f, 0.016f, Palette.HairPinkDeep, hair)
            .Circle(0.45f, 0.11f, 0.03f, Palette.Tint(hair, 0.35f))
            .Circle(0.325f, 0.47f, 0.035f, skin)
            .Circle(0.675f, 0.47f, 0.035f, skin)
            .Ellipse(0.5f, 0.45f, 0.18f, 0.2f, skin)
            .Ellipse(0.5f, 0.3f, 0.18f, 0.07f, hair)
            .Ellipse(0.335f, 0.38f, 0.03f, 0.07f, hair)
            .Ellipse(0.665f, 0.38f, 0.03f, 0.07f, hair)
            .RoundedRect(0.42f, 0.245f, 0.16f, 0.04f, 0.02f, Palette.Mint)
            .Ring(0.325f, 0.545f, 0.035f, 0.012f, Palette.Gold)
            .Ring(0.675f, 0.545f, 0.035f, 0.012f, Palette.Gold)

            // Laughing: eyes squeezed into happy arches, mouth wide open.
            .Ellipse(0.5f, 0.53f, 0.09f, 0.08f, Palette.Mouth)
            .Ellipse(0.5f, 0.585f, 0.05f, 0.025f, Palette.Tongue)
            .Rect(0.4f, 0.45f, 0.2f, 0.08f, skin)
            .Rect(0.425f, 0.53f, 0.15f, 0.02f, Palette.White)
            .Arch(0.43f, 0.45f, 0.075f, 0.028f, 0.016f, Palette.Ink, skin)
            .Arch(0.57f, 0.45f, 0.075f, 0.028f, 0.016f, Palette.Ink, skin)
            .Line(0.4f, 0.4f, 0.46f, 0.392f, 0.013f, Palette.HairPinkDeep)
            .Line(0.54f, 0.392f, 0.6f, 0.4f, 0.013f, Palette.HairPinkDeep)
            .Blush(0.385f, 0.51f, 0.038f)
            .Blush(0.615f, 0.51f, 0.038f);
    }

    /// <summary>
    /// The head's layers run from ears and face to hair and then to features; the fringe has to lie
    /// over the forehead.
    /// </summary>
    private static void Justin(Picture p)
    {
        var skin = Palette.SkinWarm;
        var hoodie = Palette.Leaf;
        var hood = Palette.LeafDeep;
        var blond = Palette.HairBlond;
        // Serves both for the streaks in the hair and for the brows, which must stand out against
        // the lighter fringe.
        var deep = Palette.HairBlondDeep;
        // The hood's ellipse covers the lower part of Bust's neck, so a slightly slimmer neck is
        // drawn again on top of it. The outer tufts come before the hair cap, which hides their
        // bases, and the fringe after it. Each eye spans 0.44 to 0.5; a skin rectangle ending at
        // 0.465 hides its upper part and a dark bar marks the lid. The brows follow because the
        // left one, at 0.425, lies inside that rectangle. The two mouth strokes share the point
        // (0.555, 0.57), where the smile bends upwards.
        Bust(p, Palette.BgPink, hoodie, skin, 0.42f)
            .Ellipse(0.5f, 0.72f, 0.16f, 0.065f, hood)
            .RoundedRect(0.445f, 0.58f, 0.11f, 0.13f, 0.05f, Palette.Shade(skin, 0.12f))
            .Line(0.465f, 0.76f, 0.46f, 0.87f, 0.012f, Palette.White)
            .Line(0.535f, 0.76f, 0.54f, 0.87f, 0.012f, Palette.White)
            .Circle(0.46f, 0.875f, 0.01f, Palette.White)
            .Circle(0.54f, 0.875f, 0.01f, Palette.White)
            .Circle(0.325f, 0.47f, 0.035f, skin)
            .Circle(0.675f, 0.47f, 0.035f, skin)
            .Ellipse(0.5f, 0.46f, 0.18f, 0.2f, skin)

            // Messy hair: a cap with tufts sticking out every way and a fringe falling forward.
            .Triangle(0.32f, 0.36f, 0.27f, 0.24f, 0.4f, 0.28f, blond)
            .Triangle(0.36f, 0.27f, 0.36f, 0.14f, 0.47f, 0.24f, blond)
            .Triangle(0.45f, 0.24f, 0.54f, 0.1f, 0.58f, 0.24f, blond)
            .Triangle(0.56f, 0.24f, 0.7f, 0.15f, 0.66f, 0.3f, blond)
            .Triangle(0.64f, 0.28f, 0.75f, 0.3f, 0.68f, 0.38f, blond)
            .Ellipse(0.5f, 0.31f, 0.19f, 0.1f, blond)
            .Triangle(0.37f, 0.32f, 0.46f, 0.33f, 0.39f, 0.41f, blond)
            .Triangle(0.44f, 0.33f, 0.55f, 0.33f, 0.5f, 0.4f, blond)
            .Triangle(0.53f, 0.32f, 0.63f, 0.32f, 0.62f, 0.39f, blond)
            .Line(0.42f, 0.26f, 0.5f, 0.3f, 0.012f, deep)
            .Line(0.55f, 0.23f, 0.6f, 0.29f, 0.012f, deep)

            // Smug: lids half down, one brow up, a smile on one side only.
            .Eye(0.43f, 0.47f, 0.03f, Palette.Ink)
            .Eye(0.57f, 0.47f, 0.03f, Palette.Ink)
            .Rect(0.39f, 0.42f, 0.08f, 0.045f, skin)
            .Rect(0.53f, 0.42f, 0.08f, 0.045f, skin)
            .Rect(0.395f, 0.458f, 0.07f, 0.01f, Palette.Ink)
            .Rect(0.535f, 0.458f, 0.07f, 0.01f, Palette.Ink)
            .Line(0.395f, 0.425f, 0.465f, 0.425f, 0.014f, deep)
            .Line(0.535f, 0.41f, 0.605f, 0.395f, 0.014f, deep)
            .Ellipse(0.51f, 0.52f, 0.018f, 0.013f, Palette.Shade(skin, 0.12f))
            .Stroke(0.46f, 0.575f, 0.555f, 0.57f, 0.013f, Palette.Mouth)
            .Stroke(0.555f, 0.57f, 0.585f, 0.548f, 0.013f, Palette.Mouth);
    }

    /// <summary>
    /// The beard shadow, the jacket and the quiff each rely on a larger shape that is partly
    /// covered again by a later one.
    /// </summary>
    private static void Marco(Picture p)
    {
        var skin = Palette.SkinTan;
        var hair = Palette.HairInk;
        // Skin mixed with 22 percent of the hair colour, so the stubble follows if either of them
        // changes. It fills a whole face ellipse reaching down to 0.66; the skin ellipse over it
        // has the same width but ends at 0.58, which leaves a crescent 0.08 deep at the chin that
        // thins out towards the cheeks.
        var stubble = Color.Lerp(skin, hair, 0.22f);
        var leather = Color.Hex("#8A5236");
        var lapel = Palette.Tint(leather, 0.18f);
        // The white tee covers the foot of Bust's neck, and the small ellipse in the same shaded
        // skin brings it back as a round neckline. The polygon lists the quiff's outline in order
        // from lower left over the top to lower right, and its straight base at 0.31 disappears in
        // the hair ellipse. The skin ellipse at 0.375 then reopens the forehead; it reaches down
        // to 0.415, so the brows at about 0.4 must come after it. The smile is backed with
        // stubble, not skin, unlike Gustav's and Mum's.
        Bust(p, Palette.BgPeach, leather, skin, 0.44f)

            // The jacket hangs open on a white tee with a round neck.
            .EllipseInDisc(0.5f, 1.02f, 0.12f, 0.31f, Palette.White)
            .Ellipse(0.5f, 0.715f, 0.06f, 0.035f, Palette.Shade(skin, 0.12f))
            .Triangle(0.37f, 0.7f, 0.44f, 0.71f, 0.39f, 0.92f, lapel)
            .Triangle(0.63f, 0.7f, 0.56f, 0.71f, 0.61f, 0.92f, lapel)
            .Line(0.36f, 0.8f, 0.33f, 0.96f, 0.008f, Palette.Shade(leather, 0.25f))
            .Line(0.34f, 0.76f, 0.3f, 0.9f, 0.014f, Palette.Tint(leather, 0.3f))
            .Circle(0.325f, 0.47f, 0.035f, skin)
            .Circle(0.675f, 0.47f, 0.035f, skin)

            // Stubble darkens the jaw, chin and upper lip below the cheeks.
            .Ellipse(0.5f, 0.46f, 0.175f, 0.2f, stubble)
            .Ellipse(0.5f, 0.43f, 0.175f, 0.15f, skin)
            .Circle(0.42f, 0.6f, 0.005f, Palette.Shade(stubble, 0.15f))
            .Circle(0.46f, 0.625f, 0.005f, Palette.Shade(stubble, 0.15f))
            .Circle(0.54f, 0.625f, 0.005f, Palette.Shade(stubble, 0.15f))
            .Circle(0.58f, 0.6f, 0.005f, Palette.Shade(stubble, 0.15f))

            // Short sides and a slick quiff swept up off the forehead and forward, shining.
            .Ellipse(0.5f, 0.31f, 0.18f, 0.065f, hair)
            .Rect(0.32f, 0.31f, 0.03f, 0.11f, hair)
            .Rect(0.65f, 0.31f, 0.03f, 0.11f, hair)
            .Polygon(hair, (0.33f, 0.31f), (0.37f, 0.23f), (0.45f, 0.165f), (0.55f, 0.135f), (0.63f, 0.13f), (0.69f, 0.18f), (0.68f, 0.31f))
            .Circle(0.645f, 0.18f, 0.05f, hair)
            .Ellipse(0.5f, 0.375f, 0.12f, 0.04f, skin)
            .Stroke(0.39f, 0.26f, 0.5f, 0.18f, 0.014f, Palette.Tint(hair, 0.3f))
            .Stroke(0.5f, 0.18f, 0.61f, 0.155f, 0.014f, Palette.Tint(hair, 0.3f))
            .Stroke(0.47f, 0.26f, 0.58f, 0.2f, 0.01f, Palette.Tint(hair, 0.2f))

            // A confident look: level brows and a lopsided smile.
            .Line(0.39f, 0.405f, 0.465f, 0.4f, 0.02f, hair)
            .Line(0.535f, 0.4f, 0.61f, 0.395f, 0.02f, hair)
            .Eye(0.43f, 0.455f, 0.026f, Palette.Ink)
            .Eye(0.57f, 0.455f, 0.026f, Palette.Ink)
            .Ellipse(0.5f, 0.51f, 0.02f, 0.014f, Palette.Shade(skin, 0.15f))
            .Smile(0.51f, 0.565f, 0.09f, 0.025f, 0.012f, Palette.Mouth, stubble)
            .Stroke(0.555f, 0.57f, 0.57f, 0.555f, 0.011f, Palette.Mouth);
    }

    /// <summary>
    /// Drawn in one chain and then a loop for the chain of her glasses, which passes over face,
    /// hair and clothes and so comes last.
    /// </summary>
    private static void Mum(Picture p)
    {
        var skin = Palette.SkinFair;
        var hair = Color.Hex("#DCCDA8");
        // Marks the parting and also colours the brows, so that both stay soft against the pale
        // hair.
        var hairShade = Color.Hex("#C4B28A");
        var cardigan = Palette.Lilac;
        var chain = Palette.GoldDeep;
        // The second hair rectangle fills in the lower corners that the first one rounds off,
        // giving the bob a straight edge at 0.61. Each pearl sits on a slightly larger, darker
        // circle, which keeps it visible against light hair. The glasses go over the finished
        // eyes, and their parts depend on each other: lenses of radius 0.048 at 0.43 and 0.57
        // leave the bridge exactly 0.478 to 0.522, and the arms start at the outer edges, 0.382
        // and 0.618. Moving a lens means moving all of them.
        Bust(p, Palette.BgLilac, cardigan, skin, 0.42f)

            // A white blouse in the cardigan's V, buttons down the front.
            .Triangle(0.4f, 0.7f, 0.6f, 0.7f, 0.5f, 0.9f, Palette.White)
            .Ellipse(0.5f, 0.72f, 0.06f, 0.03f, Palette.Shade(skin, 0.12f))
            .Circle(0.5f, 0.93f, 0.014f, Palette.White)
            .Line(0.4f, 0.7f, 0.5f, 0.91f, 0.02f, Palette.LilacDeep)
            .Line(0.6f, 0.7f, 0.5f, 0.91f, 0.02f, Palette.LilacDeep)

            // A chin-length bob behind the face, ears tucked through it.
            .RoundedRect(0.29f, 0.27f, 0.42f, 0.34f, 0.12f, hair)
            .Rect(0.29f, 0.5f, 0.42f, 0.11f, hair)
            .Circle(0.325f, 0.47f, 0.035f, skin)
            .Circle(0.675f, 0.47f, 0.035f, skin)
            .Ellipse(0.5f, 0.46f, 0.165f, 0.19f, skin)
            .Ellipse(0.5f, 0.3f, 0.19f, 0.09f, hair)
            .Triangle(0.31f, 0.3f, 0.55f, 0.3f, 0.33f, 0.42f, hair)
            .Triangle(0.6f, 0.28f, 0.69f, 0.32f, 0.67f, 0.42f, hair)
            .Line(0.4f, 0.31f, 0.55f, 0.27f, 0.01f, hairShade)

            // Pearl studs, and a warm smile under her reading glasses.
            .Circle(0.325f, 0.512f, 0.021f, Palette.Shade(hair, 0.3f))
            .Circle(0.675f, 0.512f, 0.021f, Palette.Shade(hair, 0.3f))
            .Circle(0.325f, 0.51f, 0.018f, Palette.White)
            .Circle(0.675f, 0.51f, 0.018f, Palette.White)
            .Circle(0.32f, 0.505f, 0.006f, Palette.Silver)
            .Circle(0.67f, 0.505f, 0.006f, Palette.Silver)
            .Line(0.39f, 0.415f, 0.46f, 0.41f, 0.012f, hairShade)
            .Line(0.54f, 0.41f, 0.61f, 0.415f, 0.012f, hairShade)
            .Eye(0.43f, 0.46f, 0.024f, Palette.Ink)
            .Eye(0.57f, 0.46f, 0.024f, Palette.Ink)
            .Smile(0.385f, 0.455f, 0.03f, 0.012f, 0.006f, Palette.Shade(skin, 0.2f), skin)
            .Smile(0.615f, 0.455f, 0.03f, 0.012f, 0.006f, Palette.Shade(skin, 0.2f), skin)
            .Blush(0.39f, 0.53f, 0.035f)
            .Blush(0.61f, 0.53f, 0.035f)
            .Ellipse(0.5f, 0.51f, 0.016f, 0.012f, Palette.Shade(skin, 0.15f))
            .Smile(0.5f, 0.575f, 0.09f, 0.03f, 0.016f, Palette.PinkDeep, skin)
            .Ring(0.43f, 0.465f, 0.048f, 0.01f, Palette.Ink)
            .Ring(0.57f, 0.465f, 0.048f, 0.01f, Palette.Ink)
            .Line(0.478f, 0.46f, 0.522f, 0.46f, 0.01f, Palette.Ink)
            .Line(0.382f, 0.46f, 0.34f, 0.455f, 0.01f, Palette.Ink)
            .Line(0.618f, 0.46f, 0.66f, 0.455f, 0.01f, Palette.Ink);

        // The glasses' chain loops down from both arms and round the back of her neck.
        foreach (var side in new[] { -1f, 1f })
        {
            // Eleven beads a side, with both ends included so that the last one lands exactly at
            // the end of the curve.
            for (var i = 0; i <= 10; i++)
            {
                // The float divisor matters: with whole numbers this would stay 0 until the last
                // step.
                var t = i / 10f;
                // The side factor mirrors the curve about the middle. It starts 0.165 out at
                // height 0.46, by the end of the glasses' arm, and ends 0.075 out at 0.73, at the
                // neck. Squaring t makes it hang almost straight before it swings in: halfway, at
                // height 0.595, it is still 0.1425 out. The result of the call is ignored, so this
                // relies on Circle drawing on p itself.
                p.Circle(0.5f + (side * (0.165f - (0.09f * t * t))), 0.46f + (0.27f * t), 0.006f, chain);
            }
        }
    }

    /// <summary>
    /// The ponytail goes in before the head so that its root vanishes behind the hair cap, and the
    /// pink tie is laid over the joint after both.
    /// </summary>
    private static void Selene(Picture p)
    {
        var skin = Palette.SkinWarm;
        var hair = Palette.HairInk;
        // Light strokes on the ponytail and the cap; without them the hair would be one flat dark
        // shape.
        var shine = Palette.Tint(hair, 0.28f);
        var apron = Palette.Charcoal;
        // The ponytail is a row of strokes, each starting where the last one ended, with widths of
        // 0.1, 0.09 and 0.07. The leaf shape that ends it starts at 0.41, a little above the last
        // stroke's end at 0.43, so the two overlap. The raised brow and the half-smile are also
        // pairs of strokes with a common point, (0.575, 0.362) and (0.535, 0.575); change that
        // point in both strokes or the line breaks.
        Bust(p, Palette.BgMint, Color.Hex("#F3EEF5"), skin, 0.4f)

            // The black barista apron over a white tee, a name badge pinned on.
            .Line(0.43f, 0.78f, 0.45f, 0.66f, 0.02f, apron)
            .Line(0.57f, 0.78f, 0.55f, 0.66f, 0.02f, apron)
            .RoundedRect(0.385f, 0.76f, 0.23f, 0.24f, 0.05f, apron)
            .RoundedRect(0.52f, 0.8f, 0.07f, 0.035f, 0.01f, Palette.White)
            .Rect(0.53f, 0.813f, 0.05f, 0.008f, Palette.InkSoft)

            // A sleek high ponytail swinging out behind her head, tapering to a point.
            .Stroke(0.6f, 0.2f, 0.68f, 0.26f, 0.1f, hair)
            .Stroke(0.68f, 0.26f, 0.725f, 0.35f, 0.09f, hair)
            .Stroke(0.725f, 0.35f, 0.735f, 0.43f, 0.07f, hair)
            .Leaf(0.735f, 0.41f, 0.71f, 0.55f, 0.055f, hair)
            .Stroke(0.67f, 0.25f, 0.71f, 0.33f, 0.012f, shine)
            .Circle(0.325f, 0.47f, 0.035f, skin)
            .Circle(0.675f, 0.47f, 0.035f, skin)
            .Ellipse(0.5f, 0.45f, 0.17f, 0.2f, skin)
            .Ellipse(0.5f, 0.32f, 0.185f, 0.09f, hair)
            .Rect(0.315f, 0.32f, 0.03f, 0.1f, hair)
            .Rect(0.655f, 0.32f, 0.03f, 0.1f, hair)
            .Stroke(0.4f, 0.27f, 0.54f, 0.25f, 0.014f, shine)
            .RoundedRect(0.57f, 0.185f, 0.05f, 0.04f, 0.015f, Palette.Pink)

            // Winged liner, one brow raised, a knowing half-smile.
            .Eye(0.43f, 0.465f, 0.026f, Palette.Ink)
            .Eye(0.57f, 0.465f, 0.026f, Palette.Ink)
            .Line(0.4f, 0.44f, 0.46f, 0.435f, 0.012f, Palette.Ink)
            .Line(0.54f, 0.435f, 0.6f, 0.44f, 0.012f, Palette.Ink)
            .Triangle(0.405f, 0.435f, 0.41f, 0.452f, 0.365f, 0.43f, Palette.Ink)
            .Triangle(0.595f, 0.435f, 0.59f, 0.452f, 0.635f, 0.43f, Palette.Ink)
            .Line(0.395f, 0.405f, 0.465f, 0.405f, 0.016f, hair)
            .Stroke(0.535f, 0.385f, 0.575f, 0.362f, 0.016f, hair)
            .Stroke(0.575f, 0.362f, 0.61f, 0.38f, 0.016f, hair)
            .Blush(0.385f, 0.53f, 0.032f)
            .Blush(0.615f, 0.53f, 0.032f)
            .Ellipse(0.5f, 0.515f, 0.016f, 0.012f, Palette.Shade(skin, 0.15f))
            .Stroke(0.47f, 0.575f, 0.535f, 0.575f, 0.014f, Palette.RedDeep)
            .Stroke(0.535f, 0.575f, 0.56f, 0.558f, 0.014f, Palette.RedDeep);
    }

    /// <summary>
    /// Works from back to front in separate steps: clothes, three passes over one list of curls,
    /// then face, front curls, hat and features.
    /// </summary>
    private static void Fen(Picture p)
    {
        var skin = Palette.SkinWarm;
        var curl = Palette.White;
        var curlShade = Color.Hex("#E6E1EA");
        var straw = Color.Hex("#E2B866");
        var weave = Palette.Shade(straw, 0.18f);
        var gilet = Palette.Leaf;
        var shirt = Color.Hex("#F4A6A6");
        // Bust paints the whole torso as shirt. The gilet covers most of it, and a narrow strip of
        // shirt is laid over the gilet to make it look open. The quilting lines stop at 0.42 and
        // start again at 0.58, clear of that opening.
        Bust(p, Palette.Tint(Palette.Yellow, 0.45f), shirt, skin, 0.44f)

            // A padded green gilet over a rose shirt with its collar out.
            .EllipseInDisc(0.5f, 1.04f, 0.34f, 0.32f, gilet)
            .EllipseInDisc(0.5f, 1.02f, 0.07f, 0.3f, shirt)
            .Triangle(0.44f, 0.7f, 0.5f, 0.73f, 0.42f, 0.77f, Palette.Tint(shirt, 0.35f))
            .Triangle(0.56f, 0.7f, 0.5f, 0.73f, 0.58f, 0.77f, Palette.Tint(shirt, 0.35f))
            .Line(0.2f, 0.84f, 0.42f, 0.84f, 0.008f, Palette.LeafDeep)
            .Line(0.25f, 0.92f, 0.42f, 0.92f, 0.008f, Palette.LeafDeep)
            .Line(0.58f, 0.84f, 0.8f, 0.84f, 0.008f, Palette.LeafDeep)
            .Line(0.58f, 0.92f, 0.75f, 0.92f, 0.008f, Palette.LeafDeep);

        // Wild white curls bursting out all round under the hat: the shaded ring first, so the
        // white ones overlap into one mop.
        var curls = new[]
        {
            (0.29f, 0.35f, 0.06f), (0.23f, 0.41f, 0.045f), (0.26f, 0.48f, 0.055f), (0.21f, 0.55f, 0.04f), (0.28f, 0.58f, 0.05f),
            (0.33f, 0.64f, 0.038f), (0.71f, 0.35f, 0.06f), (0.78f, 0.4f, 0.045f), (0.74f, 0.48f, 0.055f), (0.8f, 0.54f, 0.04f),
            (0.72f, 0.58f, 0.05f), (0.67f, 0.64f, 0.038f), (0.36f, 0.33f, 0.05f), (0.64f, 0.33f, 0.05f), (0.2f, 0.33f, 0.03f),
            (0.8f, 0.32f, 0.03f),
        };
        // This pass has to finish before any white goes down; in a single loop the shaded circle
        // of one curl would cover the white of its neighbours.
        foreach (var (x, y, r) in curls)
        {
            p.Circle(x, y, r, curlShade);
        }

        foreach (var (x, y, r) in curls)
        {
            // The white circle is smaller and moved up and to the left, so the shade shows mostly
            // at the lower right. For a radius of 0.06 the white one has 0.0516, which leaves a
            // rim of about 0.016 there and almost none opposite.
            p.Circle(x - 0.005f, y - 0.006f, r * 0.86f, curl);
        }

        // Only curls with a radius of at least 0.045, ten of the sixteen, get an inner ring; Item3
        // is the radius, as the tuples in the list have no names.
        foreach (var (x, y, r) in curls.Where(c => c.Item3 >= 0.045f))
        {
            // Uses the same shift as the white circle, so the ring stays centred in it.
            p.Ring(x - 0.005f, y - 0.006f, r * 0.45f, 0.008f, curlShade);
        }

        // The face covers the inner edges of the curls, four more curls fall over the forehead,
        // and the hat then hides their tops. Both brim ellipses have their upper edge at 0.225,
        // but the darker one reaches 0.375 and the straw one 0.355, so the dark colour shows as a
        // shadow 0.02 deep under the brim. The teeth start on the flat edge of the half ellipse,
        // at 0.55, and the tongue stays just inside its lowest point.
        p.Ellipse(0.5f, 0.46f, 0.165f, 0.19f, skin)
            .Circle(0.4f, 0.34f, 0.045f, curl)
            .Circle(0.47f, 0.33f, 0.045f, curl)
            .Circle(0.55f, 0.33f, 0.045f, curl)
            .Circle(0.62f, 0.345f, 0.04f, curl)

            // A battered straw hat with a green band.
            .Ellipse(0.5f, 0.3f, 0.31f, 0.075f, weave)
            .Ellipse(0.5f, 0.29f, 0.3f, 0.065f, straw)
            .RoundedRect(0.36f, 0.12f, 0.28f, 0.18f, 0.08f, straw)
            .Rect(0.36f, 0.23f, 0.28f, 0.04f, Palette.LeafDeep)
            .Line(0.4f, 0.16f, 0.6f, 0.16f, 0.006f, weave)
            .Line(0.37f, 0.2f, 0.63f, 0.2f, 0.006f, weave)
            .Line(0.25f, 0.3f, 0.35f, 0.31f, 0.006f, weave)
            .Line(0.65f, 0.31f, 0.75f, 0.3f, 0.006f, weave)

            // Rosy cheeks, a big open laugh, lines at the eyes.
            .Ellipse(0.39f, 0.52f, 0.045f, 0.03f, Color.Hex("#F28B9B"))
            .Ellipse(0.61f, 0.52f, 0.045f, 0.03f, Color.Hex("#F28B9B"))
            .Arch(0.43f, 0.45f, 0.06f, 0.022f, 0.013f, Palette.Ink, skin)
            .Arch(0.57f, 0.45f, 0.06f, 0.022f, 0.013f, Palette.Ink, skin)
            .Line(0.37f, 0.44f, 0.35f, 0.43f, 0.007f, Palette.Shade(skin, 0.25f))
            .Line(0.37f, 0.455f, 0.35f, 0.46f, 0.007f, Palette.Shade(skin, 0.25f))
            .Line(0.63f, 0.44f, 0.65f, 0.43f, 0.007f, Palette.Shade(skin, 0.25f))
            .Line(0.63f, 0.455f, 0.65f, 0.46f, 0.007f, Palette.Shade(skin, 0.25f))
            .Ellipse(0.5f, 0.5f, 0.02f, 0.016f, Palette.Shade(skin, 0.15f))
            .HalfEllipse(0.5f, 0.55f, 0.065f, 0.055f, Palette.Mouth, skin)
            .Rect(0.44f, 0.55f, 0.12f, 0.014f, Palette.White)
            .Ellipse(0.5f, 0.59f, 0.03f, 0.014f, Palette.Tongue);
    }
}

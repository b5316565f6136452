/*
 * Draws seven reaction faces on the unit square, each in a method reached through the table of
 * names. Every face starts with Disc, and the features are painted over it in order, with patches
 * of the face colour hiding parts of earlier shapes. Such patches, and the backing colour given to
 * Smile, Arch and OpenSmile, must equal the disc's colour or they show up as blotches.
 */
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Art;

/// <summary>Vuvud's reaction faces: yellow discs with one strong expression each.</summary>
internal static class EmojiPictures
{
    /// <summary>
    /// Static fields are set in the order they are written, so the face colours below are not yet
    /// set when this table is built. That does no harm, as the rows hold only delegates, which read
    /// the colours when they are invoked.
    /// </summary>
    public static readonly (string Name, Action<Picture> Draw)[] All =
    [
        ("emoji_heart_eyes", HeartEyes),
        ("emoji_blush", Blush),
        ("emoji_wink", Wink),
        ("emoji_eye_roll", EyeRoll),
        ("emoji_angry", Angry),
        ("emoji_smirk", Smirk),
        ("emoji_laugh", Laugh),
    ];

    private static readonly Color Face = Palette.Yellow;
    /// <summary>
    /// Used for the disc and again behind the mouth's arch, so both change together.
    /// </summary>
    private static readonly Color AngryFace = Color.Hex("#F7926E");

    /// <summary>
    /// The face circle is smaller than the rim and sits 0.02 higher, so the rim is 0.01 thick at
    /// the top and 0.05 at the bottom, like a shadow below.
    /// </summary>
    private static Picture Disc(Picture p, Color face, Color rim) =>
        p.Circle(0.5f, 0.5f, 0.48f, rim)
            .Circle(0.5f, 0.48f, 0.45f, face)
            .Ellipse(0.36f, 0.2f, 0.12f, 0.05f, new Color(255, 255, 255, 90));

    /// <summary>A wide open smile: dark mouth, a row of top teeth, a tongue.</summary>
    private static Picture OpenSmile(Picture p, float cy, float rx, float ry, Color face) =>
        p.Ellipse(0.5f, cy, rx, ry, Palette.Mouth)
            .Ellipse(0.5f, cy + (ry * 0.7f), rx * 0.5f, ry * 0.3f, Palette.Tongue)
            .Rect(0.5f - rx - 0.01f, cy - ry - 0.01f, (2f * rx) + 0.02f, ry + 0.01f, face)
            .Rect(0.5f - (rx * 0.8f), cy, rx * 1.6f, ry * 0.22f, Palette.White);

    private static void HeartEyes(Picture p)
    {
        Disc(p, Face, Palette.YellowDeep);
        // OpenSmile blanks the upper half of its mouth with a face-coloured rectangle, here from
        // 0.45 down to 0.62, so the hearts are drawn after it.
        OpenSmile(p, 0.62f, 0.2f, 0.16f, Face)
            .Heart(0.32f, 0.42f, 0.24f, Palette.Red)
            .Heart(0.68f, 0.42f, 0.24f, Palette.Red)
            .Circle(0.27f, 0.37f, 0.025f, Palette.Shine)
            .Circle(0.63f, 0.37f, 0.025f, Palette.Shine);
    }

    private static void Blush(Picture p)
    {
        Disc(p, Face, Palette.YellowDeep)
            .Smile(0.34f, 0.45f, 0.16f, 0.06f, 0.03f, Palette.Ink, Face)
            .Smile(0.66f, 0.45f, 0.16f, 0.06f, 0.03f, Palette.Ink, Face)
            .Ellipse(0.24f, 0.58f, 0.1f, 0.06f, new Color(247, 110, 145, 150))
            .Ellipse(0.76f, 0.58f, 0.1f, 0.06f, new Color(247, 110, 145, 150))
            .Smile(0.5f, 0.64f, 0.2f, 0.07f, 0.032f, Palette.Ink, Face);
    }

    private static void Wink(Picture p)
    {
        // The tongue follows the smile, because it has to hang over the line of the mouth.
        Disc(p, Face, Palette.YellowDeep)
            .Eye(0.35f, 0.41f, 0.06f, Palette.Ink)
            .Arch(0.66f, 0.44f, 0.17f, 0.06f, 0.032f, Palette.Ink, Face)
            .Smile(0.5f, 0.62f, 0.36f, 0.1f, 0.04f, Palette.Ink, Face)
            .Ellipse(0.57f, 0.73f, 0.065f, 0.07f, Palette.Tongue)
            .Rect(0.565f, 0.7f, 0.01f, 0.06f, Palette.Shade(Palette.Tongue, 0.15f));
    }

    private static void EyeRoll(Picture p)
    {
        // The pupils reach up to 0.285 and the whites to 0.29; the lid bars from 0.28 to 0.305
        // clip both, which tucks the gaze under the lids.
        Disc(p, Face, Palette.YellowDeep)
            .Ellipse(0.35f, 0.42f, 0.11f, 0.13f, Palette.White)
            .Ellipse(0.65f, 0.42f, 0.11f, 0.13f, Palette.White)
            .Circle(0.37f, 0.34f, 0.055f, Palette.Ink)
            .Circle(0.67f, 0.34f, 0.055f, Palette.Ink)
            .Rect(0.23f, 0.28f, 0.24f, 0.025f, Palette.YellowDeep)
            .Rect(0.53f, 0.28f, 0.24f, 0.025f, Palette.YellowDeep)
            .Stroke(0.38f, 0.71f, 0.62f, 0.68f, 0.045f, Palette.Ink);
    }

    private static void Angry(Picture p)
    {
        // The brows drop from 0.33 outside to 0.4 inside, which makes the frown.
        Disc(p, AngryFace, Color.Hex("#E36A50"))
            .Eye(0.35f, 0.47f, 0.055f, Palette.Ink)
            .Eye(0.65f, 0.47f, 0.055f, Palette.Ink)
            .Stroke(0.22f, 0.33f, 0.43f, 0.4f, 0.055f, Palette.Ink)
            .Stroke(0.78f, 0.33f, 0.57f, 0.4f, 0.055f, Palette.Ink)
            .Arch(0.5f, 0.72f, 0.3f, 0.08f, 0.04f, Palette.Ink, AngryFace)
            .Circle(0.82f, 0.16f, 0.05f, Palette.Shine)
            .Circle(0.89f, 0.1f, 0.035f, Palette.Shine);
    }

    private static void Smirk(Picture p)
    {
        // Face-coloured rectangles hide the eyes down to 0.43, and a stroke at that height closes
        // each cut as a heavy lid. The mouth's strokes meet at (0.6, 0.67).
        Disc(p, Face, Palette.YellowDeep)
            .Ellipse(0.37f, 0.44f, 0.05f, 0.06f, Palette.Ink)
            .Ellipse(0.67f, 0.44f, 0.05f, 0.06f, Palette.Ink)
            .Circle(0.39f, 0.46f, 0.015f, Palette.White)
            .Circle(0.69f, 0.46f, 0.015f, Palette.White)
            .Rect(0.3f, 0.37f, 0.14f, 0.06f, Face)
            .Rect(0.6f, 0.37f, 0.14f, 0.06f, Face)
            .Stroke(0.3f, 0.43f, 0.44f, 0.43f, 0.025f, Palette.Ink)
            .Stroke(0.6f, 0.43f, 0.74f, 0.43f, 0.025f, Palette.Ink)
            .Stroke(0.27f, 0.32f, 0.43f, 0.33f, 0.035f, Palette.Ink)
            .Stroke(0.58f, 0.3f, 0.75f, 0.24f, 0.035f, Palette.Ink)
            .Stroke(0.36f, 0.69f, 0.6f, 0.67f, 0.04f, Palette.Ink)
            .Stroke(0.6f, 0.67f, 0.7f, 0.58f, 0.04f, Palette.Ink);
    }

    private static void Laugh(Picture p)
    {
        var tear = Color.Hex("#7CC6F2");
        Disc(p, Face, Palette.YellowDeep);
        // With these values the mouth's blanking rectangle covers 0.35 to 0.58, right where the
        // eyes go, so their strokes must come later. Each tear's triangle ends inside its circle,
        // which joins them into one drop.
        OpenSmile(p, 0.58f, 0.24f, 0.22f, Face)
            .Stroke(0.24f, 0.33f, 0.38f, 0.4f, 0.04f, Palette.Ink)
            .Stroke(0.38f, 0.4f, 0.24f, 0.47f, 0.04f, Palette.Ink)
            .Stroke(0.76f, 0.33f, 0.62f, 0.4f, 0.04f, Palette.Ink)
            .Stroke(0.62f, 0.4f, 0.76f, 0.47f, 0.04f, Palette.Ink)
            .Triangle(0.14f, 0.52f, 0.1f, 0.6f, 0.18f, 0.6f, tear)
            .Circle(0.14f, 0.62f, 0.045f, tear)
            .Triangle(0.86f, 0.52f, 0.82f, 0.6f, 0.9f, 0.6f, tear)
            .Circle(0.86f, 0.62f, 0.045f, tear);
    }
}

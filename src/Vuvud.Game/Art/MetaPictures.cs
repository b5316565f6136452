using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Art;

/// <summary>The pictures of the shop, the room and the runner's screens: the buttons' icons and the pointing hand.</summary>
internal static class MetaPictures
{
    /// <summary>A dress on a hanger: the wardrobe.</summary>
    public static readonly Picture Wardrobe = Draw("meta_wardrobe", p => p
        .Stroke(0.5f, 0.1f, 0.5f, 0.2f, 0.04f, Palette.Ink)
        .Stroke(0.5f, 0.2f, 0.2f, 0.34f, 0.04f, Palette.Ink)
        .Stroke(0.5f, 0.2f, 0.8f, 0.34f, 0.04f, Palette.Ink)
        .Polygon(Palette.Pink, (0.38f, 0.3f), (0.62f, 0.3f), (0.66f, 0.5f), (0.82f, 0.9f), (0.18f, 0.9f), (0.34f, 0.5f))
        .Rect(0.34f, 0.48f, 0.32f, 0.05f, Palette.PinkDeep));

    /// <summary>An armchair and a lamp: the decoration room.</summary>
    public static readonly Picture Room = Draw("meta_room", p => p
        .RoundedRect(0.16f, 0.4f, 0.56f, 0.34f, 0.1f, Palette.Lilac)
        .RoundedRect(0.1f, 0.52f, 0.16f, 0.3f, 0.07f, Palette.LilacDeep)
        .RoundedRect(0.62f, 0.52f, 0.16f, 0.3f, 0.07f, Palette.LilacDeep)
        .RoundedRect(0.22f, 0.6f, 0.44f, 0.16f, 0.06f, Palette.PinkLight)
        .Rect(0.84f, 0.3f, 0.03f, 0.55f, Palette.Ink)
        .Triangle(0.76f, 0.32f, 0.95f, 0.32f, 0.855f, 0.12f, Palette.Gold));

    /// <summary>A hand pointing right: the tutorial's finger.</summary>
    public static readonly Picture PointingHand = Draw("meta_hand", p => p
        .RoundedRect(0.12f, 0.36f, 0.42f, 0.36f, 0.14f, Palette.SkinWarm)
        .RoundedRect(0.4f, 0.38f, 0.5f, 0.13f, 0.065f, Palette.SkinWarm)
        .RoundedRect(0.4f, 0.52f, 0.2f, 0.1f, 0.05f, Palette.SkinTan)
        .RoundedRect(0.38f, 0.62f, 0.18f, 0.1f, 0.05f, Palette.SkinTan)
        .Circle(0.84f, 0.445f, 0.04f, Palette.SkinFair));

    private static Picture Draw(string name, Action<Picture> draw)
    {
        var p = new Picture(name);
        draw(p);
        return p;
    }
}

using Vuvud.Platform.Core;

namespace Vuvud.Game.Art;

/// <summary>
/// The game's colours, which every screen and drawn picture takes its paint from: the screens' sky,
/// cards and chat, skin, hair, pastel backgrounds and the few strong colours of things. Keeping them
/// in one box is what makes panels, avatars, photos and icons look like one hand drew them.
/// </summary>
public static class Palette
{
    // The screens: the sky behind the chat, cards, secondary text and the chat's bubbles.
    public static readonly Color SkyTop = Color.Hex("#FBD3E0");
    public static readonly Color SkyBottom = Color.Hex("#E6DDF7");
    public static readonly Color Card = Color.Hex("#FFF9FB");
    public static readonly Color CardShadow = new(120, 70, 110, 28);
    public static readonly Color TextSoft = Color.Hex("#8F7C98");
    public static readonly Color Cream = Color.Hex("#FFF4DF");
    public static readonly Color ContactBubble = Color.Hex("#FFFFFF");
    public static readonly Color ContactBubbleEdge = Color.Hex("#EFE6F3");

    /// <summary>The veil behind a panel that holds the screen.</summary>
    public static readonly Color Dim = new(45, 25, 50, 150);

    // Skin, light to deep, and the soft marks on it.
    public static readonly Color SkinFair = Color.Hex("#FCE0CF");
    public static readonly Color SkinWarm = Color.Hex("#F6C8AA");
    public static readonly Color SkinTan = Color.Hex("#E2A77F");
    public static readonly Color SkinBrown = Color.Hex("#BD8160");
    public static readonly Color Blush = new(247, 110, 145, 85);
    public static readonly Color Mouth = Color.Hex("#7A3347");
    public static readonly Color Tongue = Color.Hex("#F48BA3");

    // Hair.
    public static readonly Color HairInk = Color.Hex("#3C2B42");
    public static readonly Color HairChestnut = Color.Hex("#6A3E4F");
    public static readonly Color HairBuzz = Color.Hex("#6B5560");
    public static readonly Color HairBlond = Color.Hex("#F5D275");
    public static readonly Color HairBlondDeep = Color.Hex("#DDAE4C");
    public static readonly Color HairGrey = Color.Hex("#D9D4DF");
    public static readonly Color HairPink = Color.Hex("#F58AB8");
    public static readonly Color HairPinkDeep = Color.Hex("#DE6A9C");

    // Pastel backgrounds.
    public static readonly Color BgPink = Color.Hex("#FCD6E3");
    public static readonly Color BgLilac = Color.Hex("#E4D9F8");
    public static readonly Color BgMint = Color.Hex("#CDEFE2");
    public static readonly Color BgCream = Color.Hex("#FFF2DC");
    public static readonly Color BgPeach = Color.Hex("#FFDCCB");
    public static readonly Color BgSky = Color.Hex("#D6E9F8");
    public static readonly Color BgGrey = Color.Hex("#DAD5DF");

    // Ink, light and shade.
    public static readonly Color Ink = Color.Hex("#4A3B52");
    public static readonly Color InkSoft = Color.Hex("#9C91A6");
    public static readonly Color White = Color.White;
    public static readonly Color Shine = new(255, 255, 255, 140);
    public static readonly Color Shadow = new(74, 59, 82, 40);
    public static readonly Color Silhouette = Color.Hex("#51465A");

    // The strong colours of things.
    public static readonly Color Pink = Color.Hex("#F78FB3");
    public static readonly Color PinkDeep = Color.Hex("#E8709F");
    public static readonly Color PinkLight = Color.Hex("#FBC3D6");
    public static readonly Color Lilac = Color.Hex("#B79CF2");
    public static readonly Color LilacDeep = Color.Hex("#9B7BE6");
    public static readonly Color Mint = Color.Hex("#8EDCC3");
    public static readonly Color MintDeep = Color.Hex("#5FC4A6");
    public static readonly Color Red = Color.Hex("#E8505B");
    public static readonly Color RedDeep = Color.Hex("#C23A4A");
    public static readonly Color Orange = Color.Hex("#FF9A4D");
    public static readonly Color Gold = Color.Hex("#F6C453");
    public static readonly Color GoldDeep = Color.Hex("#D9982E");
    public static readonly Color GoldLight = Color.Hex("#FFE49A");
    public static readonly Color Mustard = Color.Hex("#E3B23C");
    public static readonly Color Leaf = Color.Hex("#6CC08A");
    public static readonly Color LeafDeep = Color.Hex("#3F9A66");
    public static readonly Color Wood = Color.Hex("#D9A77C");
    public static readonly Color WoodDeep = Color.Hex("#B07B52");
    public static readonly Color Coffee = Color.Hex("#8B5A3C");
    public static readonly Color Latte = Color.Hex("#C99468");
    public static readonly Color Foam = Color.Hex("#FFF4E2");
    public static readonly Color Terracotta = Color.Hex("#DE8158");
    public static readonly Color TerracottaDeep = Color.Hex("#B95F3C");
    public static readonly Color Charcoal = Color.Hex("#35303D");
    public static readonly Color Silver = Color.Hex("#E3E0EA");
    public static readonly Color Yellow = Color.Hex("#FFD45C");
    public static readonly Color YellowDeep = Color.Hex("#F2B33D");

    // The plain screens shown instead of the game: broken content, a save that cannot be used.
    public static readonly Color ProblemBack = Color.Hex("#3B2A44");
    public static readonly Color ProblemText = Color.Hex("#F9D7E5");
    public static readonly Color ProblemNote = Color.Hex("#CDB8D8");

    /// <summary>The colour pushed towards the ink by <paramref name="amount"/> (0 leaves it, 1 is ink).</summary>
    public static Color Shade(Color color, float amount) => Color.Lerp(color, Ink, amount) with { A = color.A };

    /// <summary>The colour pushed towards white by <paramref name="amount"/>.</summary>
    public static Color Tint(Color color, float amount) => Color.Lerp(color, White, amount) with { A = color.A };
}

/*
 * Holds the shared palette and text sizes as plain static values, with no methods and no state
 * that changes. The colours are built once, when the type is initialised, and can't be reassigned,
 * while the sizes are compile-time constants.
 */
using Vuvud.Platform.Core;

namespace Vuvud.Game.Art;

/// <summary>The game's colours and type sizes, in one place so every scene shares the look.</summary>
public static class Theme
{
    public static readonly Color SkyTop = Color.Hex("#FBD3E0");
    public static readonly Color SkyBottom = Color.Hex("#E6DDF7");
    public static readonly Color Wall = Color.Hex("#F9E7EE");
    public static readonly Color Card = Color.Hex("#FFF9FB");
    public static readonly Color CardShadow = new(120, 70, 110, 28);
    public static readonly Color Ink = Color.Hex("#4A3B52");
    public static readonly Color InkSoft = Color.Hex("#8F7C98");
    public static readonly Color ContactBubble = Color.Hex("#FFFFFF");
    public static readonly Color ContactBubbleEdge = Color.Hex("#EFE6F3");
    public static readonly Color HeroineTop = Color.Hex("#F78FB3");
    public static readonly Color HeroineBottom = Color.Hex("#E8709F");
    public static readonly Color ButtonTop = Color.Hex("#B79CF2");
    public static readonly Color ButtonBottom = Color.Hex("#9B7BE6");
    public static readonly Color Mint = Color.Hex("#8EDCC3");
    public static readonly Color MintDeep = Color.Hex("#5FC4A6");
    public static readonly Color Cream = Color.Hex("#FFF4DF");
    public static readonly Color Gold = Color.Hex("#F6C453");
    public static readonly Color Dim = new(45, 25, 50, 150);
    public static readonly Color White = Color.White;

    /// <summary>
    /// As constants these are copied into the calling code when it is compiled, so another assembly
    /// must be rebuilt to see a new size; the colours are read from their fields at run time.
    /// </summary>
    public const float BubbleText = 36f;
    public const float ButtonText = 38f;
    public const float HeaderText = 42f;
}

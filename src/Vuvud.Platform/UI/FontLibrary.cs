using Vuvud.Platform.Text;

namespace Vuvud.Platform.UI;

/// <summary>The fonts labels may use; loaded once by the host before the first scene.</summary>
public static class FontLibrary
{
    private static FontFace? regular;
    private static FontFace? bold;

    public static FontFace Regular => regular ?? throw new InvalidOperationException("Fonts are not loaded yet.");
    public static FontFace Bold => bold ?? Regular;

    public static bool IsLoaded => regular != null;

    public static void Set(FontFace regularFace, FontFace? boldFace)
    {
        regular = regularFace;
        bold = boldFace;
    }
}

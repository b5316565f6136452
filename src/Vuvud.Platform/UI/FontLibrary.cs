using Vuvud.Platform.Text;

namespace Vuvud.Platform.UI;

/// <summary>The fonts a world's labels may use; the host loads them before the first scene.</summary>
public sealed class FontLibrary
{
    private FontFace? regular;
    private FontFace? bold;

    public FontFace Regular => regular ?? throw new InvalidOperationException("Fonts are not loaded yet.");
    public FontFace Bold => bold ?? Regular;

    public bool IsLoaded => regular != null;

    public void Set(FontFace regularFace, FontFace? boldFace)
    {
        regular = regularFace;
        bold = boldFace;
    }
}

namespace Vuvud.Platform.Text;

/// <summary>
/// Holds the one layout a label shows: <see cref="Get"/> hands back the same instance, allocating nothing,
/// for as long as the inputs stay the same, and lays the text out again only when one changes.
/// </summary>
public sealed class TextLayoutCache
{
    private TextLayout? layout;

    public TextLayout Get(
        FontFace font, string text, float fontSize, float maxWidth, TextAlign align, float lineSpacing = 1f)
    {
        if (layout is null || !layout.IsFor(font, text, fontSize, maxWidth, align, lineSpacing))
        {
            layout = TextLayout.Build(font, text, fontSize, maxWidth, align, lineSpacing);
        }
        return layout;
    }

    /// <summary>Forgets the held layout, so the next <see cref="Get"/> builds afresh.</summary>
    public void Clear() => layout = null;
}

using Vuvud.Platform.Rendering;

namespace Vuvud.Platform.UI;

/// <summary>
/// Drawing steps of one layer: its shapes are drawn first and its texts after, which lets the window
/// draw all rectangles in one run and all glyphs in another instead of switching at every bubble.
/// </summary>
public sealed class UiBatch
{
    public List<DrawItem> Shapes { get; } = [];
    public List<DrawItem> Texts { get; } = [];

    /// <summary>Moves the layer's texts after its shapes; the next layer starts empty.</summary>
    internal void Flush()
    {
        Shapes.AddRange(Texts);
        Texts.Clear();
    }
}

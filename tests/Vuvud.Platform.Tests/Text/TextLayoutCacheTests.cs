/*
 * Checks that a TextLayoutCache hands back the very same layout object while its inputs are equal,
 * and a new one once any of them differs. The tests compare references, since two equal layouts
 * would not show whether the text was laid out again.
 */
using Vuvud.Platform.Text;

namespace Vuvud.Platform.Tests.Text;

public class TextLayoutCacheTests
{
    private const string Text = "See you tomorrow?";

    [Fact]
    public void Unchanged_inputs_give_back_the_same_layout()
    {
        var cache = new TextLayoutCache();
        var first = cache.Get(TestFont.DejaVuSans, Text, 30f, 400f, TextAlign.Left);

        // An equal string built afresh, as a label's text often is, still counts as unchanged.
        string sameText = string.Concat("See you ", "tomorrow?");
        Assert.Same(first, cache.Get(TestFont.DejaVuSans, sameText, 30f, 400f, TextAlign.Left));
    }

    [Theory]
    [InlineData("text")]
    [InlineData("size")]
    [InlineData("width")]
    [InlineData("align")]
    [InlineData("spacing")]
    [InlineData("font")]
    public void Any_changed_input_lays_the_text_out_again(string change)
    {
        var font = TestFont.DejaVuSans;
        var cache = new TextLayoutCache();
        var before = cache.Get(font, Text, 30f, 400f, TextAlign.Left);

        // Each arm changes one input and keeps the others, so a new object can be due to that
        // input alone. The last arm serves the "font" row.
        var after = change switch
        {
            "text" => cache.Get(font, Text + "!", 30f, 400f, TextAlign.Left),
            "size" => cache.Get(font, Text, 31f, 400f, TextAlign.Left),
            "width" => cache.Get(font, Text, 30f, 100f, TextAlign.Left),
            "align" => cache.Get(font, Text, 30f, 400f, TextAlign.Right),
            "spacing" => cache.Get(font, Text, 30f, 400f, TextAlign.Left, 1.5f),
            _ => cache.Get(FontFace.Load(TestFont.PathOf("DejaVuSans-Bold.ttf")), Text, 30f, 400f, TextAlign.Left),
        };

        Assert.NotSame(before, after);
        // Asks again with the values the new layout itself reports, which shows that it has
        // replaced the earlier one in the cache.
        Assert.Same(after, cache.Get(after.Font, after.Text, after.FontSize, after.MaxWidth, after.Align, after.LineSpacing));
    }
}

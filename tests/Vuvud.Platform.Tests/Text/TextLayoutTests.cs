/*
 * Checks where TextLayout puts glyphs and lines, using the real font. Expected positions come from
 * TestFont.Width, which adds up advances and kerning on its own, so the layout is compared with a
 * second calculation and not with stored pixel values. LineTexts reads the lines back from their
 * glyphs, and since spaces have no glyph, the expected strings leave them out. A wrap width of
 * zero means no wrapping.
 */
using Vuvud.Platform.Text;
using static Vuvud.Platform.Tests.Text.TestFont;

namespace Vuvud.Platform.Tests.Text;

public class TextLayoutTests
{
    private const float Size = 40f;
    /// <summary>
    /// Tolerance in pixels for positions that are sums of floats, where a different order of adding
    /// can change the last digits.
    /// </summary>
    private const float Precision = 0.01f;

    private static FontFace Font => DejaVuSans;

    [Theory]
    [InlineData(12f)]
    [InlineData(40f)]
    [InlineData(37.5f)]
    public void A_sentence_wraps_greedily_at_spaces_and_drops_the_breaking_space(float size)
    {
        string[] expected = ["the quick brown", "fox jumps over", "the lazy dog"];
        // The widest expected line fits with nothing to spare, so a line that exactly fills the
        // width must still be accepted. The next word would not fit on any of the lines, which is
        // what fixes the breaks.
        float maxWidth = expected.Max(line => Width(Font, line, size));

        var layout = TextLayout.Build(Font, string.Join(' ', expected), size, maxWidth, TextAlign.Left);

        Assert.Equal(["thequickbrown", "foxjumpsover", "thelazydog"], LineTexts(layout));
        for (int i = 0; i < expected.Length; i++)
        {
            // The expected width has no trailing space, so a breaking space that was still counted
            // would fail here.
            Assert.Equal(Width(Font, expected[i], size), layout.Lines[i].Width, Precision);
            Assert.Equal(0f, layout.GlyphsOf(layout.Lines[i])[0].X);
        }
        Assert.Equal(maxWidth, layout.Width, Precision);
    }

    [Fact]
    public void Glyphs_sit_at_the_pen_position_of_the_text_before_them()
    {
        const string text = "To be, or";
        var layout = TextLayout.Build(Font, text, Size, 0f, TextAlign.Left);

        var glyphs = layout.Glyphs.ToArray();
        Assert.Equal("Tobe,or", string.Concat(glyphs.Select(g => (char)g.Codepoint)));
        int glyph = 0;
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] != ' ')
            {
                // The width up to and including this character, less its own advance, is where its
                // glyph starts. Kerning with the character before stays in: the 'o' of "To" sits
                // 348 / 2048 * 40, about 6.8 pixels, left of the end of 'T'.
                float penAfter = Width(Font, text[..(i + 1)], Size);
                Assert.Equal(penAfter - (Font.Advance(text[i]) * Size), glyphs[glyph++].X, Precision);
            }
        }
        Assert.Equal(Width(Font, text, Size), layout.Width, Precision);
    }

    [Fact]
    public void Kerning_pulls_pairs_together()
    {
        var layout = TextLayout.Build(Font, "AV", Size, 0f, TextAlign.Left);

        // Kerning counts towards the line's width too. At 40 pixels this pair is 131 / 2048 * 40,
        // about 2.56 pixels, narrower than its two advances.
        Assert.Equal((Font.Advance('A') + Font.Kerning('A', 'V') + Font.Advance('V')) * Size, layout.Width, Precision);
        Assert.True(layout.Width < (Font.Advance('A') + Font.Advance('V')) * Size);
    }

    [Theory]
    [InlineData("mmmmmmmmmm", new[] { "mmm", "mmm", "mmm", "m" })]
    [InlineData("a mmmmmmm", new[] { "a", "mmm", "mmm", "m" })] // the long word starts on a line of its own
    [InlineData("mmmmmmm a", new[] { "mmm", "mmm", "m a" })] // and what follows it may share its last line
    [InlineData("mmm mmm", new[] { "mmm", "mmm" })] // a word exactly as wide as the line is not broken
    public void A_word_wider_than_the_line_breaks_between_characters(string text, string[] expected)
    {
        // Room for exactly three 'm', which have no kerning between them. Ten of them therefore
        // break into 3, 3, 3 and 1.
        float maxWidth = 3 * Font.Advance('m') * Size;

        var layout = TextLayout.Build(Font, text, Size, maxWidth, TextAlign.Left);

        // The rows keep their spaces to be readable, and they are removed here because LineTexts
        // returns none.
        Assert.Equal(expected.Select(line => line.Replace(" ", "", StringComparison.Ordinal)), LineTexts(layout));
        Assert.All(layout.Lines, line => Assert.True(line.Width <= maxWidth + Precision));
    }

    /// <summary>
    /// A newline at the end opens one more, empty line. Text of spaces only is one line without
    /// glyphs, while an empty string has no lines at all. A carriage return before a newline adds
    /// no line of its own.
    /// </summary>
    [Theory]
    [InlineData("one\ntwo", new[] { "one", "two" })]
    [InlineData("one\n\ntwo", new[] { "one", "", "two" })]
    [InlineData("one\r\ntwo\r\n", new[] { "one", "two", "" })]
    [InlineData("one two\tthree", new[] { "onetwothree" })]
    [InlineData("   ", new[] { "" })]
    [InlineData("", new string[0])]
    public void Line_breaks_come_only_from_newlines_without_a_width(string text, string[] expected)
    {
        var layout = TextLayout.Build(Font, text, Size, 0f, TextAlign.Left);

        Assert.Equal(expected, LineTexts(layout));
    }

    [Fact]
    public void A_newline_breaks_even_where_the_text_would_fit()
    {
        var layout = TextLayout.Build(Font, "hi\nyou", Size, 1000f, TextAlign.Left);

        Assert.Equal(["hi", "you"], LineTexts(layout));
    }

    /// <summary>
    /// The second value is plain text that should measure the same: a tab is as wide as one space
    /// and a carriage return has no width. The position of the last glyph shows how much room came
    /// before it.
    /// </summary>
    [Theory]
    [InlineData("a\tb", "a b")]
    [InlineData("  a", "  a")] // spaces that open a paragraph indent it
    [InlineData("a\r b", "a b")]
    public void Spaces_and_tabs_take_room_but_draw_nothing(string text, string measuredAs)
    {
        var layout = TextLayout.Build(Font, text, Size, 0f, TextAlign.Left);

        var last = layout.Glyphs[^1];
        Assert.Equal(Width(Font, measuredAs, Size) - (Font.Advance(last.Codepoint) * Size), last.X, Precision);
        Assert.DoesNotContain(layout.Glyphs.ToArray(), g => g.Codepoint is ' ' or '\t' or '\r');
    }

    [Theory]
    [InlineData(TextAlign.Left, 0f, 0f)]
    [InlineData(TextAlign.Center, 0f, 0.5f)]
    [InlineData(TextAlign.Right, 0f, 1f)]
    [InlineData(TextAlign.Left, 900f, 0f)]
    [InlineData(TextAlign.Center, 900f, 0.5f)]
    [InlineData(TextAlign.Right, 900f, 1f)]
    public void Lines_align_within_the_wrap_width_or_else_the_widest_line(TextAlign align, float maxWidth, float share)
    {
        var layout = TextLayout.Build(Font, "a rather wide line\nnarrow", Size, maxWidth, align);

        // The block that lines align in is the wrap width if there is one, otherwise the widest
        // line. The free space is the block less the line, and share is the part of it left of the
        // line: none, half or all.
        float block = maxWidth > 0 ? maxWidth : Width(Font, "a rather wide line", Size);
        foreach (var line in layout.Lines)
        {
            Assert.Equal(share * (block - line.Width), layout.GlyphsOf(line)[0].X, Precision);
        }
        // The layout's width is that of its widest line, even when it was aligned within 900
        // pixels.
        Assert.Equal(Width(Font, "a rather wide line", Size), layout.Width, Precision);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1.5f)]
    [InlineData(0.8f)]
    public void Lines_stack_by_line_height_and_spacing_with_the_last_at_full_height(float spacing)
    {
        // Ascent plus descent in font units, scaled to pixels: 2384 / 2048 * 40 = 46.5625.
        float lineHeight = (1901 + 483) / 2048f * Size;

        var layout = TextLayout.Build(Font, "one\ntwo\nthree", Size, 0f, TextAlign.Left, spacing);

        Assert.Equal(lineHeight, layout.LineHeight, Precision);
        for (int i = 0; i < 3; i++)
        {
            float top = i * lineHeight * spacing;
            Assert.Equal(top, layout.Lines[i].Top, Precision);
            Assert.All(layout.GlyphsOf(layout.Lines[i]).ToArray(), g => Assert.Equal(top, g.Y, Precision));
        }
        // Spacing stretches the steps between lines but not the last line. With 1.5 the height is
        // 2 * 46.5625 * 1.5 + 46.5625 = 186.25.
        Assert.Equal((2 * lineHeight * spacing) + lineHeight, layout.Height, Precision);
    }

    /// <summary>
    /// A wrap width and centring are given on purpose: neither may lend size to a text without
    /// lines.
    /// </summary>
    [Fact]
    public void Empty_text_takes_no_room()
    {
        var layout = TextLayout.Build(Font, "", Size, 300f, TextAlign.Center);

        Assert.Empty(layout.Lines);
        Assert.Equal(0f, layout.Width);
        Assert.Equal(0f, layout.Height);
    }

    /// <summary>
    /// Such a codepoint takes two chars in the string, and the layout must join them into one
    /// glyph. The 'b' is therefore the glyph at index 2 and starts after the advances of the 'a'
    /// and the emoji.
    /// </summary>
    [Theory]
    [InlineData(0x1F600)] // the font draws it
    [InlineData(0x1F994)] // it does not: measured as the missing glyph
    public void An_emoji_beyond_16_bits_is_one_glyph_of_its_own_width(int emoji)
    {
        string text = "a" + char.ConvertFromUtf32(emoji) + "b";

        var layout = TextLayout.Build(Font, text, Size, 0f, TextAlign.Left);

        Assert.Equal(['a', emoji, 'b'], layout.Glyphs.ToArray().Select(g => g.Codepoint));
        Assert.Equal((Font.Advance('a') + Font.Advance(emoji)) * Size, layout.Glyphs[2].X, Precision);
    }

    [Fact]
    public void The_same_input_lays_out_identically()
    {
        const string text = "Hey! Are you there?\nI was thinking about what you said yesterday, honestly.";

        var first = TextLayout.Build(Font, text, 33f, 420f, TextAlign.Center, 1.2f);
        var second = TextLayout.Build(Font, text, 33f, 420f, TextAlign.Center, 1.2f);

        // Compared without a tolerance: equal inputs must give the same floats, not just close
        // ones.
        Assert.Equal(first.Glyphs.ToArray(), second.Glyphs.ToArray());
        Assert.Equal(first.Lines, second.Lines);
        Assert.Equal((first.Width, first.Height), (second.Width, second.Height));
    }
}

/*
 * Checks that the middle, left and right pieces of a background follow the width of the text as
 * rendered, not the width of its box. One test builds the pieces by hand and calls Calculate on
 * each, for three alignments. The other plays a chat to its end and measures the pill on the chat
 * screen.
 */
using System.Numerics;
using Vuvud.Game.Dating;
using Vuvud.Platform.Core;
using Vuvud.Platform.Text;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Tests.Dating;

/// <summary>A three-piece background fitted to its text: the middle stretches under the text, the ends sit at its edges.</summary>
public sealed class BubbleBackgroundTests
{
    [Theory]
    [InlineData(TextAlign.Center, 0f)]
    [InlineData(TextAlign.Left, -1f)]
    [InlineData(TextAlign.Right, 1f)]
    public void The_pieces_fit_the_text_as_laid_out(TextAlign align, float side)
    {
        var w = new ChatWorld(ChatWorld.One(Chats.Profile("Ana", Chats.Ask("Hi", "Hey"), Chats.End())));
        var parent = new GameObject("Pill", w.Panel!.transform, rect: true);
        parent.rectTransform.sizeDelta = new Vector2(900f, 120f);
        var textGo = new GameObject("Text", parent.transform, rect: true);
        textGo.rectTransform.sizeDelta = new Vector2(900f, 120f);
        var text = textGo.AddComponent<Label>();
        text.Text = "This chat has ended";
        text.alignment = align;
        text.wrap = false;
        // The order is middle, left, right. Position 0.5 puts the ends half a text width from the
        // centre and Scale 2 makes the middle's scale twice the width: a text 300 wide gives ends
        // at -150 and 150 and a scale of 600.
        var fits = new[] { (true, false), (false, false), (false, true) }.Select(p =>
        {
            var piece = new GameObject("Piece", parent.transform, rect: true).AddComponent<BubbleBackgroundCalculator>();
            (piece.text, piece.isMiddle, piece.isRight, piece.Position, piece.Scale) = (text, p.Item1, p.Item2, 0.5f, 2f);
            piece.Calculate();
            return piece.transform;
        }).ToArray();

        var width = text.renderedBounds.X;
        // The text must be clearly narrower than its 900 box, or the three alignments would give
        // the same offset and prove nothing.
        Assert.InRange(width, 100f, 899f);
        // The middle moves to the centre of the text: 300 wide and left-aligned in 900, that is
        // -300. The ends below are expected at half the width whatever the alignment.
        Assert.Equal(side * (900f - width) / 2f, fits[0].localPosition.X, 2);
        Assert.Equal(BubbleBackgroundCalculator.MiddleY, fits[0].localPosition.Y, 5);
        Assert.Equal(width * 2f, fits[0].localScale.X, 2);
        Assert.Equal(-width / 2f, fits[1].localPosition.X, 2);
        Assert.Equal(width / 2f, fits[2].localPosition.X, 2);
    }

    [Fact]
    public void The_chat_ended_label_sits_on_a_pill_fitted_to_its_words()
    {
        var w = new ChatWorld(ChatWorld.One(Chats.Profile("Ana", Chats.Ask("Hi", "Hey"), Chats.End())));
        w.OpenChat("Ana");
        w.Chat.Answer(0);
        // The end arrives about 2.2 seconds after the answer.
        w.Host.RunFor(2.5f);

        var pill = w.Chat.chatFinishedText!.transform;
        Assert.True(pill.gameObject.ActiveSelf);
        var width = pill.Find("Text")!.gameObject.GetComponent<Label>()!.renderedBounds.X;
        // On this pill the middle's scale equals the width itself, not twice the width as above.
        Assert.Equal(width, pill.Find("Middle")!.localScale.X, 2);
        Assert.Equal(-width / 2f, pill.Find("Left")!.localPosition.X, 2);
        Assert.Equal(width / 2f, pill.Find("Right")!.localPosition.X, 2);
    }
}

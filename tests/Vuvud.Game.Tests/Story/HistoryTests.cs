/*
 * Checks that the history panel keeps the whole conversation although the chat drops old bubbles.
 * The tests play the Long script, open the panel through the header button and compare its lines
 * with the events the harness logged, which serve as an independent record. Contact and player
 * lines count, pictures included. Scrolling and lines that arrive while the panel is open are
 * tested on the same view.
 */
using System.Numerics;
using Vuvud.Game.Story;
using Vuvud.Platform.UI;
using static Vuvud.Game.Tests.Script;

namespace Vuvud.Game.Tests.Story;

/// <summary>The history panel: every line of the level so far, opened from the header, scrolled, closed back to the chat.</summary>
public sealed class HistoryTests
{
    /// <summary>
    /// Long enough for bubbles to leave the chat and for the panel to scroll. It mixes plain
    /// answers, a reply and a thread with only a picture, so each kind of line appears.
    /// </summary>
    private static Conversation Long() => Conversation(
    [
        Says("Hey, are you new in town?", Good("Yes, since Monday!"), Bad("Who asks?")),
        Says("Coffee tomorrow?", Good("I'd love to").WithReply("Great, at nine")),
        Says("Look at this", Good("Cute!"), Bad("Meh")),
        new() { Guy = "", GuyImage = "selfie", Responds = [Good("My cat")] },
        Says("See you", Good("Bye!")),
    ]);

    private static HistoryView View(LevelHarness level) => level.World.FindObjectOfType<HistoryView>()!;

    private static Button HistoryButton(LevelHarness level) => level.World.Find("HistoryButton")!.GetComponent<Button>()!;

    /// <summary>
    /// Walks down by child name, so renaming or moving any of these objects breaks the lookup.
    /// </summary>
    private static Button CloseButton(HistoryView view) =>
        view.transform.Find("Window")!.Find("Card")!.Find("Close")!.gameObject.GetComponent<Button>()!;

    [Fact]
    public void The_history_lists_every_line_shown_so_far_in_order_even_those_gone_from_the_chat()
    {
        var level = new LevelHarness(Long()).Play(0, 0, 0, 0, 0);
        var shown = level.Events.Where(e => e.Kind is ChatEventKind.Contact or ChatEventKind.Player).Select(e => e.Text).ToList();
        Assert.True(level.Game.instantiatedBubbles.Count < shown.Count, "some bubbles should have left the chat");

        Assert.True(HistoryButton(level).Click());
        var view = View(level);
        Assert.True(view.IsOpen);
        var lines = level.World.FindObjectOfType<ChatHistory>()!.Lines;
        // Events log a picture as its name in brackets, while the history keeps text and image
        // apart; the line is put in the same form before comparing.
        Assert.Equal(shown, lines.Select(l => l.Image.Length > 0 ? "[" + l.Image + "]" : l.Text));
        Assert.Equal(shown.Count, view.EntryCount);
        // The side each line came from is compared in order too, since equal texts alone would not
        // show a line placed on the wrong side.
        Assert.Equal(level.Events.Where(e => e.Kind is ChatEventKind.Contact or ChatEventKind.Player).Select(e => e.Kind == ChatEventKind.Contact), lines.Select(l => l.FromContact));
    }

    [Fact]
    public void The_panel_opens_on_the_newest_line_scrolls_with_the_wheel_and_a_drag_and_closes_back_to_the_chat()
    {
        var level = new LevelHarness(Long()).Play(0, 0, 0, 0, 0);
        HistoryButton(level).Click();
        level.Host.Step();
        var view = View(level);
        var scroll = view.scroll!;
        // Zero is the bottom end of the scroll range, where the newest line is; older lines raise
        // the value towards 1.
        Assert.Equal(0f, scroll.verticalNormalizedPosition, 3);

        var centre = level.World.Ui.ScreenCenterOf(scroll.gameObject.rectTransform);
        level.Host.Scroll(centre, 3f);
        var afterWheel = scroll.verticalNormalizedPosition;
        Assert.True(afterWheel > 0f, "the wheel shows older lines");

        // A drag down pulls the content down: older lines come into view.
        var px = level.World.Ui.Scale;
        // The distance is scaled from interface units to screen pixels, so the drag covers the
        // same part of the panel at any window size.
        level.Host.Drag(centre, centre + new Vector2(0f, 300f * px), 10);
        Assert.True(scroll.verticalNormalizedPosition > afterWheel, "a drag shows older lines");
        // Gives movement left over from the drag time to end; the content must then rest within
        // its limits.
        level.Host.RunFor(2f);
        Assert.InRange(scroll.verticalNormalizedPosition, 0f, 1f);

        Assert.True(CloseButton(view).Click());
        Assert.False(view.IsOpen);
    }

    [Fact]
    public void A_line_arriving_while_the_panel_is_open_is_added_to_it()
    {
        var level = new LevelHarness(Long()).Start();
        level.Answer(0);
        Assert.True(level.Host.RunUntil(() => level.Events.Count(e => e.Kind == ChatEventKind.Contact) == 2, 10f));
        HistoryButton(level).Click();
        var view = View(level);
        // The first message, its answer and the second message make three.
        Assert.Equal(3, view.EntryCount);

        level.Answer(0);
        Assert.True(level.Host.RunUntil(() => view.EntryCount == 5, 10f), "the answer and its reply join the open panel");
    }
}

/*
 * Drives dragging, scrolling, the slider and the input axes through a HeadlessHost, which plays
 * scripted pointer moves frame by frame against a World. The constructor makes a new world, host
 * and canvas for each test, and Box and List add the elements under it. Pointer positions are in
 * window pixels with y downwards, while anchored positions are in canvas units with y upwards, so
 * expected values are doubled and vertical moves change sign.
 */
using System.Numerics;
using Vuvud.Platform.Core;
using Vuvud.Platform.Hosting;
using Vuvud.Platform.Input;
using Vuvud.Platform.UI;

namespace Vuvud.Platform.Tests.UI;

/// <summary>A card that follows the finger and records the drag's events.</summary>
internal sealed class DraggedCard : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public List<string> Heard { get; } = [];

    protected internal override bool WantsFrameCalls => false;

    public void OnBeginDrag(PointerEventData e) => Heard.Add("Begin");

    public void OnDrag(PointerEventData e)
    {
        Heard.Add("Drag");
        // Adds up the steps, so the card's final place is the sum of all deltas, and a step that
        // was lost or sent twice would show in it.
        gameObject.rectTransform.anchoredPosition += e.canvasDelta;
    }

    public void OnEndDrag(PointerEventData e) => Heard.Add("End");
}

public class DragAndScrollTests
{
    private readonly World world = new();
    private readonly HeadlessHost host;
    private readonly Transform canvas;

    public DragAndScrollTests()
    {
        host = new HeadlessHost(world);
        var root = new GameObject("Canvas", rect: true);
        root.AddComponent<Canvas>();
        // With anchors and pivot in the corner and the full reference size, the canvas covers the
        // whole reference area from (0, 0).
        root.rectTransform.Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight));
        canvas = root.transform;
    }

    /// <summary>
    /// Anchors and pivot are all at the middle, so the position given is the offset of the box's
    /// centre from its parent's centre.
    /// </summary>
    private GameObject Box(string name, Transform parent, Vector2 at, Vector2 size)
    {
        var go = new GameObject(name, parent, rect: true);
        go.rectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), at, size);
        go.AddComponent<Image>();
        return go;
    }

    [Fact]
    public void A_scripted_drag_moves_a_card_with_the_finger_from_begin_to_end()
    {
        var card = Box("Card", canvas, Vector2.Zero, new Vector2(400f, 600f)).AddComponent<DraggedCard>();
        host.Step();
        var from = world.Ui.ScreenCenterOf(card.gameObject.rectTransform);

        // Half-size window: 100 window pixels are 200 reference pixels; y grows downwards on screen.
        host.Drag(from, from + new Vector2(100f, -50f), frames: 10);
        // The full 100 pixels count, including the part moved before the drag was recognised: 100
        // * 2 = 200 across, and -50 on screen becomes 100 upwards.
        Assert.Equal(new Vector2(200f, 100f), card.gameObject.rectTransform.anchoredPosition);
        Assert.Equal("Begin", card.Heard[0]);
        Assert.Equal("End", card.Heard[^1]);
        Assert.Equal(1, card.Heard.Count(h => h == "End"));
    }

    [Fact]
    public void A_press_that_moves_less_than_the_threshold_is_no_drag()
    {
        var card = Box("Card", canvas, Vector2.Zero, new Vector2(400f, 600f)).AddComponent<DraggedCard>();
        host.Step();
        var from = world.Ui.ScreenCenterOf(card.gameObject.rectTransform);
        host.Drag(from, from + new Vector2(4f, 0f), frames: 4);
        // A drag that never began must not report an end either, so the list has to be empty.
        Assert.Empty(card.Heard);
        Assert.Equal(Vector2.Zero, card.gameObject.rectTransform.anchoredPosition);
    }

    /// <summary>A 600-high viewport over a 2000-high list whose top starts at the viewport's top.</summary>
    private (ScrollArea Area, RectTransform Content, Vector2 Centre) List()
    {
        var view = Box("View", canvas, Vector2.Zero, new Vector2(800f, 600f));
        view.AddComponent<Mask>();
        var content = new GameObject("Content", view.transform, rect: true).rectTransform;
        // Anchored across the parent's top edge with no extra width, the content is as wide as the
        // view. Its pivot is at its top, so a Y of 0 shows the start of the list and a larger Y
        // moves the list up.
        content.Place(new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, 2000f));
        var area = view.AddComponent<ScrollArea>();
        area.content = content;
        host.Step();
        return (area, content, world.Ui.ScreenCenterOf(view.rectTransform));
    }

    [Fact]
    public void A_scroll_area_stops_at_the_top_and_bottom_of_its_content()
    {
        var (area, content, centre) = List();
        // The normalized position runs from 1 at the top to 0 at the bottom.
        Assert.Equal(1f, area.verticalNormalizedPosition, 3);

        // Dragging down at the top shows nothing above the content.
        host.Drag(centre, centre + new Vector2(0f, 200f));
        host.RunFor(1f);
        Assert.Equal(0f, content.anchoredPosition.Y, 3);

        // Dragging up far past the end stops with the content's bottom at the viewport's bottom.
        for (var i = 0; i < 4; i++)
        {
            // Each drag covers 280 window pixels, or 560 units, so four of them ask for 2240 where
            // only 2000 - 600 = 1400 can be scrolled. The view is 300 pixels high on screen, so
            // 140 either side of the centre stays inside it.
            host.Drag(centre + new Vector2(0f, 140f), centre - new Vector2(0f, 140f));
        }

        host.RunFor(2f);
        Assert.Equal(1400f, content.anchoredPosition.Y, 3);
        Assert.Equal(0f, area.verticalNormalizedPosition, 3);
        Assert.Equal(Vector2.Zero, area.velocity);
    }

    [Fact]
    public void A_flick_glides_on_after_the_finger_lifts_and_slows_to_a_stop()
    {
        var (area, content, centre) = List();
        // Few frames make this a fast flick. It moves at most 300 of the 1400 units, which leaves
        // room to glide before the end of the content would stop it.
        host.Drag(centre + new Vector2(0f, 100f), centre - new Vector2(0f, 50f), frames: 5);
        var lifted = content.anchoredPosition.Y;
        Assert.True(area.velocity.Y > 0f);
        host.RunFor(0.3f);
        Assert.True(content.anchoredPosition.Y > lifted + 20f, "it glided on");
        // The 10 seconds are an upper limit for coming to rest. The exact comparison after another
        // half second then shows that no slow creep remains.
        host.RunUntil(() => area.velocity == Vector2.Zero, 10f);
        var rest = content.anchoredPosition.Y;
        host.RunFor(0.5f);
        Assert.Equal(rest, content.anchoredPosition.Y);
    }

    [Fact]
    public void A_blocked_scroll_area_ignores_drags_and_the_wheel_for_its_time_only()
    {
        var (area, content, centre) = List();
        // The drag and the first wheel turn both have to happen within this time, and the
        // isBlocked check after them confirms that it has not run out.
        area.Block(1.25f);
        host.Drag(centre, centre - new Vector2(0f, 100f));
        host.Scroll(centre, -2f);
        Assert.Equal(0f, content.anchoredPosition.Y);
        Assert.True(area.isBlocked);

        host.RunFor(1.25f);
        Assert.False(area.isBlocked);
        host.Scroll(centre, -2f);
        // Only the second turn counts. Input that arrived during the block is dropped, not kept
        // for later, and a negative wheel value moves the content up.
        Assert.Equal(2f * area.scrollSensitivity, content.anchoredPosition.Y, 3);
    }

    [Fact]
    public void A_slider_clamps_its_value_fills_its_share_and_follows_a_press_when_interactable()
    {
        var bar = Box("Bar", canvas, Vector2.Zero, new Vector2(1000f, 80f));
        var fill = new GameObject("Fill", bar.transform, rect: true).rectTransform;
        var slider = bar.AddComponent<Slider>();
        slider.fillRect = fill;
        slider.maxValue = 10f;
        var heard = new List<float>();
        slider.AddListener(heard.Add);
        slider.value = 4f;
        // The filled part is the value's share of the range: 4 of 10 on a bar 1000 wide gives 400.
        Assert.Equal(400f, fill.rect.Width, 3);
        slider.value = 25f;
        Assert.Equal(10f, slider.value);
        slider.SetValueWithoutNotify(-3f);
        Assert.Equal(0f, slider.value);
        // Listeners hear the value after clamping, so 25 arrives as 10. The silent setter clamps
        // -3 to 0 as well but adds nothing to the list.
        Assert.Equal([4f, 10f], heard);

        host.Step();
        var r = world.Ui.ScreenRectOf(bar.rectTransform);
        host.Tap(new Vector2(r.X + (r.W * 0.75f), r.Y + (r.H / 2f)));
        // The slider has not been made interactable yet, so the press leaves the value alone,
        // though code could set it.
        Assert.Equal(0f, slider.value);
        slider.interactable = true;
        slider.wholeNumbers = true;
        host.Tap(new Vector2(r.X + (r.W * 0.75f), r.Y + (r.H / 2f)));
        // Three quarters of the bar is 7.5, which rounds to 8 with whole numbers on.
        Assert.Equal(8f, slider.value);
    }

    /// <summary>
    /// The last row guards against mixing the axes: a vertical key must leave the horizontal axis
    /// at zero.
    /// </summary>
    [Theory]
    [InlineData(Key.Right, InputState.Horizontal, 1f)]
    [InlineData(Key.A, InputState.Horizontal, -1f)]
    [InlineData(Key.W, InputState.Vertical, 1f)]
    [InlineData(Key.Down, InputState.Vertical, -1f)]
    [InlineData(Key.Up, InputState.Horizontal, 0f)]
    public void The_two_axes_follow_the_arrows_and_wasd(Key key, string axis, float expected)
    {
        world.Input.PressKey(key);
        Assert.Equal(expected, world.Input.GetAxis(axis));
        world.Input.ReleaseKey(key);
        Assert.Equal(0f, world.Input.GetAxis(axis));
    }

    [Fact]
    public void A_scripted_axis_wins_over_the_keys_until_released_and_unknown_axes_are_refused()
    {
        host.SetAxis(InputState.Vertical, 0.5f);
        world.Input.PressKey(Key.Down);
        Assert.Equal(0.5f, world.Input.GetAxis(InputState.Vertical));
        host.ReleaseAxes();
        // The Down key is still held, so its value shows again as soon as the script lets go.
        Assert.Equal(-1f, world.Input.GetAxis(InputState.Vertical));
        Assert.Throws<ArgumentException>(() => world.Input.GetAxis("Jump"));
    }
}

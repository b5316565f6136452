/*
 * Checks the UI as a whole, from window scaling and placement to taps, masks, fading and the drawn
 * frame. Each test builds a small tree under the canvas made in the constructor, mostly with Box,
 * and runs it through a HeadlessHost. Input is either played by the host or put into world.Input
 * and followed by host.Step, which lets the UI handle it. Drawing is judged by the items of
 * host.Render, whose order is the drawing order.
 */
using System.Numerics;
using Vuvud.Platform.Core;
using Vuvud.Platform.Hosting;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.Tests.Text;
using Vuvud.Platform.Text;
using Vuvud.Platform.UI;

namespace Vuvud.Platform.Tests.UI;

public class UiSystemTests
{
    private readonly World world = new();
    private readonly HeadlessHost host;
    private readonly GameObject canvas;

    public UiSystemTests()
    {
        host = new HeadlessHost(world);
        canvas = new GameObject("canvas", null, rect: true);
        canvas.rectTransform.Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight));
        canvas.AddComponent<Canvas>();
    }

    /// <summary>
    /// One anchor serves as both corners, so the box keeps its size whatever the parent's size, and
    /// pos is the offset of its centre from that anchor.
    /// </summary>
    private GameObject Box(string name, Transform parent, Vector2 anchor, Vector2 pos, Vector2 size, Color color)
    {
        var go = new GameObject(name, parent, rect: true);
        go.rectTransform.Place(anchor, anchor, new Vector2(0.5f, 0.5f), pos, size);
        go.AddComponent<Image>().color = color;
        return go;
    }

    /// <summary>
    /// The scale is the smaller of width / 1080 and height / 1920, and what is left over is split
    /// evenly between the two sides. At 1000 by 960 the scale is 0.5, the canvas takes 540 pixels,
    /// and (1000 - 540) / 2 = 230 remain on each side.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0.5f, 0f, 0f)] // the window's own shape
    [InlineData(1000, 960, 0.5f, 230f, 0f)] // too wide: bars left and right
    [InlineData(540, 1200, 0.5f, 0f, 120f)] // too tall: bars above and below
    public void The_canvas_fits_the_window_and_is_letterboxed(int w, int h, float scale, float ox, float oy)
    {
        world.Ui.SetWindowSize(w, h);
        Assert.Equal(scale, world.Ui.Scale, 4);
        Assert.Equal(ox, world.Ui.OffsetX, 3);
        Assert.Equal(oy, world.Ui.OffsetY, 3);
        // Canvas y grows upwards and screen y downwards, so the largest canvas y lands on the
        // smallest screen y.
        var corner = world.Ui.CanvasToScreen(new Vector2(0f, Canvas.ReferenceHeight)); // top-left of the canvas
        Assert.Equal(new Vector2(ox, oy), corner);
        Assert.Equal(new Vector2(540, 960), world.Ui.ScreenToCanvas(world.Ui.CanvasToScreen(new Vector2(540, 960))));
    }

    [Fact]
    public void Anchors_place_a_rectangle_in_its_parent_and_the_frame_draws_it_there()
    {
        world.Ui.SetWindowSize(540, 960);
        var box = Box("top-right", canvas.transform, new Vector2(1f, 1f), new Vector2(-100f, -100f), new Vector2(200f, 100f), Color.Red);
        var r = world.Ui.ScreenRectOf(box.rectTransform);
        // The centre is at (1080 - 100, 1920 - 100) = (980, 1820), so the left edge is 880 and the
        // top edge 1870. At half scale that gives x = 440 and y = (1920 - 1870) / 2 = 25, with a
        // size of 100 by 50.
        Assert.Equal(new ScreenRect(440f, 25f, 100f, 50f, 0f), r);
        var frame = host.Render();
        Assert.Contains(frame.Items, i => i.Op == DrawOp.Rect && i.X == 440f && i.Y == 25f && i.Color == Color.Red);
    }

    [Fact]
    public void A_tap_clicks_the_topmost_button_and_not_one_it_covers_or_one_that_is_not_interactable()
    {
        var below = Box("below", canvas.transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400, 400), Color.White).AddComponent<Button>();
        var above = Box("above", canvas.transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 200), Color.White).AddComponent<Button>();
        var clicks = new List<string>();
        below.AddListener(() => clicks.Add("below"));
        above.AddListener(() => clicks.Add("above"));
        host.Tap(above);
        // 150 units right of the centre is outside the upper button, which reaches 100, but inside
        // the lower one, which reaches 200.
        host.Tap(world.Ui.CanvasToScreen(new Vector2(540 + 150, 960)));
        above.interactable = false;
        // The button on top is switched off but still covers the one below, so this tap must click
        // neither and the list stays at two entries.
        host.Tap(world.Ui.CanvasToScreen(new Vector2(540, 960)));
        Assert.Equal(["above", "below"], clicks);
    }

    [Theory]
    [InlineData(true)] // both the press and the release arrive in one frame
    [InlineData(false)] // the window saw only the release: the press was lost in the same frame
    public void A_tap_inside_one_frame_clicks(bool pressSeen)
    {
        var button = Box("b", canvas.transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 200), Color.White).AddComponent<Button>();
        var clicked = 0;
        button.AddListener(() => clicked++);
        var centre = world.Ui.ScreenCenterOf(button.gameObject.rectTransform);
        // The second round shows that the first left nothing behind, such as a pointer still
        // counted as held, that would spoil the next tap.
        for (var tap = 0; tap < 2; tap++)
        {
            if (pressSeen)
            {
                world.Input.PressPointer(centre);
            }

            world.Input.ReleasePointer(centre);
            // Press and release are both queued before this one step, so the click has to be
            // worked out from what arrived within a single frame.
            host.Step();
        }

        Assert.Equal(2, clicked);
        Assert.False(world.Input.PointerHeld);
    }

    [Fact]
    public void A_press_that_slides_off_the_button_does_not_click_and_the_pressed_look_shrinks_it()
    {
        var button = Box("b", canvas.transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 200), Color.White).AddComponent<Button>();
        var clicked = 0;
        button.AddListener(() => clicked++);
        var centre = world.Ui.ScreenCenterOf(button.gameObject.rectTransform);
        world.Input.PressPointer(centre);
        // Puts the press in a frame of its own, so the pressed look can be seen before the release
        // arrives.
        host.Step();
        Assert.True(button.transform.localScale.X < 1f);
        // The button reaches only 50 window pixels from its centre at half scale, so 300 is well
        // outside. The release must undo the shrinking even though it does not click.
        world.Input.ReleasePointer(centre + new Vector2(300, 0));
        host.Step();
        Assert.Equal(0, clicked);
        Assert.Equal(1f, button.transform.localScale.X);
    }

    [Fact]
    public void A_mask_clips_its_children_and_a_layer_draws_its_shapes_before_its_texts()
    {
        // The label needs a font before it can be laid out and drawn. The bold one is left null.
        world.Fonts.Set(TestFont.DejaVuSans, null);
        var area = Box("area", canvas.transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400, 400), Color.White);
        area.AddComponent<Mask>();
        var first = Box("first", area.transform, new Vector2(0.5f, 0.5f), new Vector2(0, 100), new Vector2(300, 80), Color.Green);
        var label = new GameObject("text", first.transform, rect: true);
        label.rectTransform.Stretch();
        label.AddComponent<Label>().Text = "hello";
        Box("second", area.transform, new Vector2(0.5f, 0.5f), new Vector2(0, -100), new Vector2(300, 80), Color.Red);

        var ops = host.Render().Items.Select(i => i.Op).ToList();
        // The area's own rectangle comes before the clip, which applies only to its children. The
        // text belongs to the first box, yet it is drawn after the second box's rectangle, because
        // shapes precede texts within the layer.
        Assert.Equal([DrawOp.Rect, DrawOp.ClipBegin, DrawOp.Rect, DrawOp.Rect, DrawOp.Text, DrawOp.ClipEnd], ops);
    }

    [Fact]
    public void A_graphic_that_is_not_maskable_draws_whole_inside_a_mask()
    {
        var area = Box("area", canvas.transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400, 400), Color.White);
        area.AddComponent<Mask>();
        // Wider than the 400-unit mask, so clipping by the mask would cut off both ends.
        var free = Box("free", area.transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600, 80), Color.Green);
        free.GetComponent<Image>()!.maskable = false;

        var items = host.Render().Items;
        var clips = items.Where(i => i.Op == DrawOp.ClipBegin).ToList();
        Assert.Equal(2, clips.Count); // the mask's, then the whole window's around the free graphic
        Assert.Equal((world.Ui.WindowWidth, world.Ui.WindowHeight), ((int)clips[1].W, (int)clips[1].H));
        var at = items.FindIndex(i => i.Op == DrawOp.Rect && i.Color == Color.Green);
        // The wide clip must enclose the green rectangle directly, so that nothing else drawn
        // under the mask escapes it.
        Assert.Equal(DrawOp.ClipBegin, items[at - 1].Op);
        Assert.Equal(DrawOp.ClipEnd, items[at + 1].Op);
    }

    [Fact]
    public void A_fade_group_multiplies_opacity_and_a_fully_faded_branch_is_neither_drawn_nor_touchable()
    {
        var panel = Box("panel", canvas.transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400, 400), Color.White);
        var group = panel.AddComponent<CanvasGroup>();
        var button = Box("button", panel.transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100, 100), Color.White).AddComponent<Button>();
        group.alpha = 0.5f;
        // The group fades its own panel as well as the button inside it: half of 255 is 127.5,
        // which becomes 128 for each item.
        Assert.All(host.Render().Items, i => Assert.Equal(128, i.Color.A));
        group.alpha = 0f;
        Assert.Empty(host.Render().Items);
        // The button still exists and keeps its place, but at zero opacity a lookup at its centre
        // must find nothing.
        Assert.Null(world.Ui.ButtonAt(world.Ui.ScreenCenterOf(button.gameObject.rectTransform)));
    }

    [Fact]
    public void A_label_measures_with_the_font_and_lays_out_again_only_when_its_text_or_width_changes()
    {
        var font = TestFont.DejaVuSans;
        world.Fonts.Set(font, null);
        var go = new GameObject("label", canvas.transform, rect: true);
        go.rectTransform.sizeDelta = new Vector2(300f, 100f);
        var label = go.AddComponent<Label>();
        label.fontSize = 40f;
        label.Text = "a few words that will wrap over more than one line";
        var first = label.Layout;
        // The same object, not just an equal one, proves that reading the property twice does not
        // lay the text out twice.
        Assert.Same(first, label.Layout);
        Assert.True(first.Lines.Count > 1);
        Assert.Equal(first.Height, label.renderedBounds.Y);
        Assert.True(label.renderedBounds.X <= 300f);
        // Only the width changes here, and the next read of Layout must notice it without any
        // other call.
        go.rectTransform.sizeDelta = new Vector2(2000f, 100f);
        Assert.Single(label.Layout.Lines);
        // The bounds report the width of the text itself, not the 2000 units of the box it sits
        // in.
        Assert.Equal(TextLayout.Build(font, label.Text, 40f, 2000f, TextAlign.Left).Width, label.renderedBounds.X);
    }

    [Fact]
    public void A_static_screen_builds_an_identical_frame_and_any_change_shows()
    {
        var box = Box("b", canvas.transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100, 100), Color.White);
        var previous = new RenderFrame();
        // Keeps the first frame's contents in a separate object, so the comparison does not depend
        // on what later calls to Render do with theirs.
        previous.CopyFrom(host.Render());
        host.Step();
        Assert.True(host.Render().SameAs(previous));
        // A single unit, half a pixel in the window, is enough to make the frame count as
        // different.
        box.transform.localPosition += new Vector3(1, 0, 0);
        Assert.False(host.Render().SameAs(previous));
    }
}

using System.Numerics;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Platform.UI;

/// <summary>
/// Draws the canvases and routes touches to their buttons. Canvas space is 1080 x 1920 reference
/// pixels with y upwards; it is scaled uniformly to fit the window and centred (letterboxed).
/// </summary>
public sealed class UiSystem
{
    private readonly List<Canvas> canvases = [];
    private readonly List<(Graphic Graphic, ScreenRect Area)> hits = [];
    private readonly UiBatch batch = new();
    private readonly PointerEventData pointer = new();
    private readonly List<Button> reachable = [];
    private Button? pressedButton;
    private IPointerUpHandler? upTarget;
    private GameObject? dragTarget;
    private bool dragging;
    private Vector2 lastPointer;
    private bool collectHits;

    /// <summary>How far, in window pixels, a held pointer moves before a press becomes a drag.</summary>
    public float DragThreshold { get; set; } = 10f;

    public float Scale { get; private set; } = 0.5f;
    public float OffsetX { get; private set; }
    public float OffsetY { get; private set; }
    public int WindowWidth { get; private set; } = 540;
    public int WindowHeight { get; private set; } = 960;

    /// <summary>The colour of the bars beside a letterboxed canvas.</summary>
    public Color LetterboxColor { get; set; } = new(40, 30, 48);

    /// <summary>The button the keyboard is on: Enter or Space clicks it. Null when none is.</summary>
    public Button? Focused { get; private set; }

    /// <summary>Whether the focus ring shows: from the first key that moves it until the next touch.</summary>
    public bool FocusShown { get; private set; }

    /// <summary>The focus ring's colour, and the darker edge around it that keeps it seen on light screens.</summary>
    public Color FocusColor { get; set; } = new(120, 60, 200);

    /// <summary>
    /// How much larger than authored the labels that follow it are drawn (1 is as authored). Labels lay
    /// their text out again on the next frame that draws or measures them.
    /// </summary>
    public float TextScale { get; set; } = 1f;

    /// <summary>The view's shake: while it runs, what is drawn moves by its offset (touches do not).</summary>
    public ViewShake Shake { get; } = new();

    internal void Add(Canvas c) => canvases.Add(c);

    internal void Remove(Canvas c) => canvases.Remove(c);

    public void SetWindowSize(int width, int height)
    {
        WindowWidth = width;
        WindowHeight = height;
        Scale = Math.Min(width / Canvas.ReferenceWidth, height / Canvas.ReferenceHeight);
        OffsetX = (width - (Canvas.ReferenceWidth * Scale)) / 2f;
        OffsetY = (height - (Canvas.ReferenceHeight * Scale)) / 2f;
    }

    public Vector2 CanvasToScreen(Vector2 p) => new(OffsetX + (p.X * Scale), OffsetY + ((Canvas.ReferenceHeight - p.Y) * Scale));

    public Vector2 ScreenToCanvas(Vector2 s) => new((s.X - OffsetX) / Scale, Canvas.ReferenceHeight - ((s.Y - OffsetY) / Scale));

    /// <summary>The window-pixel rectangle an object's rectangle covers now.</summary>
    public ScreenRect ScreenRectOf(RectTransform rt)
    {
        var m = CanvasMatrix(rt);
        return ToScreen(rt.rect, m);
    }

    /// <summary>Window pixel at the centre of an object's rectangle: where a finger would tap it.</summary>
    public Vector2 ScreenCenterOf(RectTransform rt)
    {
        var r = ScreenRectOf(rt);
        return new Vector2(r.X + (r.W / 2f), r.Y + (r.H / 2f));
    }

    /// <summary>The shake's offset now, in whole window pixels (whole, so text stays crisp).</summary>
    public Vector2 ShakeOffset()
    {
        var o = Shake.Offset(World.Current.Time.unscaledTime) * Scale;
        return new Vector2(MathF.Round(o.X), MathF.Round(o.Y));
    }

    /// <summary>Adds every canvas, in sorting order, to the frame's 2D layer.</summary>
    public void Emit(RenderFrame frame)
    {
        collectHits = false;

        // The shake moves the canvas's placement in the window for this drawing only.
        var (restX, restY) = (OffsetX, OffsetY);
        var shake = ShakeOffset();
        OffsetX = restX + shake.X;
        OffsetY = restY + shake.Y;
        try
        {
            foreach (var c in Sorted())
            {
                Visit(c.transform, Matrix3x2.Identity, 1f, null, true);
                batch.Flush();
            }
        }
        finally
        {
            OffsetX = restX;
            OffsetY = restY;
        }

        frame.Items.AddRange(batch.Shapes);
        batch.Shapes.Clear();
        EmitFocusRing(frame);
    }

    /// <summary>
    /// Moves the keyboard focus with Tab (Shift+Tab back), Down and Up among the buttons a finger could
    /// reach now, in the order they are drawn, and clicks the focused one with Enter or Space (using up
    /// the key, so nothing beneath acts on it too). Buttons are gathered only when a key asks.
    /// </summary>
    public void HandleKeys(Input.InputState input)
    {
        var forward = input.GetKeyDown(Input.Key.Down) || (input.GetKeyDown(Input.Key.Tab) && !input.GetKey(Input.Key.Shift));
        var back = input.GetKeyDown(Input.Key.Up) || (input.GetKeyDown(Input.Key.Tab) && input.GetKey(Input.Key.Shift));
        if (forward || back)
        {
            GatherReachable();
            if (reachable.Count > 0)
            {
                var at = Focused == null ? -1 : reachable.IndexOf(Focused);
                var next = at < 0 ? (forward ? 0 : reachable.Count - 1) : (at + (forward ? 1 : reachable.Count - 1)) % reachable.Count;
                Focused = reachable[next];
                FocusShown = true;
            }

            reachable.Clear();
        }

        if (Focused != null && !Focused.IsClickable)
        {
            Focused = null;
        }

        if (FocusShown && Focused != null && (input.GetKeyDown(Input.Key.Enter) || input.GetKeyDown(Input.Key.Space)))
        {
            input.Consume(Input.Key.Enter);
            input.Consume(Input.Key.Space);
            Focused.Click();
        }
    }

    /// <summary>Puts the keyboard focus on a button (a screen that opens can start it on its main button).</summary>
    public void Focus(Button? button)
    {
        Focused = button;
        FocusShown = button != null;
    }

    // A button counts when a tap at its centre would reach it: shown, clickable and not covered.
    private void GatherReachable()
    {
        reachable.Clear();
        hits.Clear();
        collectHits = true;
        foreach (var c in Sorted())
        {
            Visit(c.transform, Matrix3x2.Identity, 1f, null, true);
        }

        collectHits = false;
        batch.Shapes.Clear();
        batch.Texts.Clear();
        var all = hits.ToArray();
        foreach (var (graphic, area) in all)
        {
            for (var t = graphic.transform; t != null; t = t.Parent)
            {
                if (t.gameObject.GetComponent<Button>() is { } b)
                {
                    if (b.IsClickable && !reachable.Contains(b) && ButtonAt(new Vector2(area.X + (area.W / 2f), area.Y + (area.H / 2f))) == b)
                    {
                        reachable.Add(b);
                    }

                    break;
                }
            }
        }
    }

    private void EmitFocusRing(RenderFrame frame)
    {
        if (!FocusShown || Focused == null || !Focused.IsClickable)
        {
            return;
        }

        var r = ScreenRectOf(Focused.gameObject.rectTransform);
        var shake = ShakeOffset();
        var pad = 6f * Scale;
        var x = r.X + shake.X - pad;
        var y = r.Y + shake.Y - pad;
        var w = r.W + (2 * pad);
        var h = r.H + (2 * pad);
        var thick = MathF.Max(3f, 10f * Scale);
        var edge = new Color(40, 20, 60);
        Outline(frame, x - 1, y - 1, w + 2, h + 2, thick + 2, edge);
        Outline(frame, x, y, w, h, thick, FocusColor);
    }

    private static void Outline(RenderFrame frame, float x, float y, float w, float h, float thick, Color color)
    {
        frame.Items.Add(new DrawItem { Op = DrawOp.Rect, X = x, Y = y, W = w, H = thick, Color = color });
        frame.Items.Add(new DrawItem { Op = DrawOp.Rect, X = x, Y = y + h - thick, W = w, H = thick, Color = color });
        frame.Items.Add(new DrawItem { Op = DrawOp.Rect, X = x, Y = y + thick, W = thick, H = h - (2 * thick), Color = color });
        frame.Items.Add(new DrawItem { Op = DrawOp.Rect, X = x + w - thick, Y = y + thick, W = thick, H = h - (2 * thick), Color = color });
    }

    /// <summary>
    /// Routes this frame's pointer to the canvas: press and release to the button under it, down /
    /// up, drag (begin, each move, end) and wheel events to the nearest element that handles them.
    /// </summary>
    public void HandlePointer(Input.InputState input)
    {
        var at = input.PointerPosition;
        if (input.PointerPressed)
        {
            FocusShown = false;
            var hit = GraphicAt(at);
            pressedButton = ButtonOf(hit);
            pressedButton?.PointerDown();
            pointer.pressPosition = at;
            Fill(at, Vector2.Zero);
            Handler<IPointerDownHandler>(hit)?.OnPointerDown(pointer);
            upTarget = Handler<IPointerUpHandler>(hit);
            dragTarget = Handler<IDragHandler>(hit) is Core.Component d ? d.gameObject : Handler<IBeginDragHandler>(hit) is Core.Component b ? b.gameObject : null;
            dragging = false;
            lastPointer = at;
        }
        else if (input.PointerHeld && dragTarget is { IsAlive: true } target)
        {
            if (!dragging && Vector2.Distance(at, pointer.pressPosition) >= DragThreshold)
            {
                dragging = true;
                Fill(at, at - lastPointer);
                target.GetComponent<IBeginDragHandler>()?.OnBeginDrag(pointer);
                target.GetComponent<IDragHandler>()?.OnDrag(pointer);
                lastPointer = at;
            }
            else if (dragging && at != lastPointer)
            {
                Fill(at, at - lastPointer);
                target.GetComponent<IDragHandler>()?.OnDrag(pointer);
                lastPointer = at;
            }
        }

        if (input.PointerReleased)
        {
            Fill(at, at - lastPointer);
            if (dragging && dragTarget is { IsAlive: true } ended)
            {
                if (at != lastPointer)
                {
                    ended.GetComponent<IDragHandler>()?.OnDrag(pointer);
                }

                ended.GetComponent<IEndDragHandler>()?.OnEndDrag(pointer);
            }

            dragging = false;
            dragTarget = null;
            if (upTarget is Core.Component { IsAlive: true })
            {
                upTarget.OnPointerUp(pointer);
            }

            upTarget = null;
            if (pressedButton != null)
            {
                var under = ButtonAt(at);
                var b = pressedButton;
                pressedButton = null;
                b.PointerUp(under == b);
            }
        }

        if (input.ScrollDelta != 0f && Handler<IScrollHandler>(GraphicAt(at)) is { } wheel)
        {
            Fill(at, Vector2.Zero);
            pointer.scrollDelta = input.ScrollDelta;
            wheel.OnScroll(pointer);
        }
    }

    /// <summary>Whether a drag that began on the canvas is under way.</summary>
    public bool IsDragging => dragging;

    private void Fill(Vector2 at, Vector2 delta)
    {
        pointer.position = at;
        pointer.delta = delta;
        pointer.canvasDelta = new Vector2(delta.X / Scale, -delta.Y / Scale);
        pointer.scrollDelta = 0f;
    }

    /// <summary>The nearest handler of a kind from the touched graphic up through its parents.</summary>
    private static T? Handler<T>(Graphic? hit)
        where T : class
    {
        for (var t = hit?.transform; t != null; t = t.Parent)
        {
            if (t.gameObject.GetComponent<T>() is { } h && h is Core.Component { isActiveAndEnabled: true })
            {
                return h;
            }
        }

        return null;
    }

    /// <summary>The button a touch at this window pixel would reach, if any.</summary>
    public Button? ButtonAt(Vector2 screen) => ButtonOf(GraphicAt(screen));

    private static Button? ButtonOf(Graphic? g)
    {
        for (var t = g?.transform; t != null; t = t.Parent)
        {
            if (t.gameObject.GetComponent<Button>() is { } b)
            {
                return b.IsClickable ? b : null;
            }
        }

        return null;
    }

    /// <summary>The topmost touchable graphic at this window pixel.</summary>
    public Graphic? GraphicAt(Vector2 screen)
    {
        hits.Clear();
        collectHits = true;
        foreach (var c in Sorted())
        {
            Visit(c.transform, Matrix3x2.Identity, 1f, null, true);
        }

        collectHits = false;
        batch.Shapes.Clear();
        batch.Texts.Clear();
        for (var i = hits.Count - 1; i >= 0; i--)
        {
            if (hits[i].Area.Contains(screen))
            {
                return hits[i].Graphic;
            }
        }

        return null;
    }

    private List<Canvas> Sorted()
    {
        // Insertion sort keeps creation order among equal sorting orders and allocates nothing.
        for (var i = 1; i < canvases.Count; i++)
        {
            var c = canvases[i];
            var j = i - 1;
            while (j >= 0 && canvases[j].sortingOrder > c.sortingOrder)
            {
                canvases[j + 1] = canvases[j];
                j--;
            }

            canvases[j + 1] = c;
        }

        return canvases;
    }

    private static Matrix3x2 Local(Transform t)
    {
        var euler = t.localRotation;
        var angle = 2f * MathF.Atan2(euler.Z, euler.W);
        var offset = t is RectTransform rt ? rt.AnchorReference() : Vector2.Zero;
        return Matrix3x2.CreateScale(t.localScale.X, t.localScale.Y) * Matrix3x2.CreateRotation(angle)
            * Matrix3x2.CreateTranslation(t.localPosition.X + offset.X, t.localPosition.Y + offset.Y);
    }

    private static Matrix3x2 CanvasMatrix(Transform t)
    {
        var m = Matrix3x2.Identity;
        for (var n = t; n.Parent != null; n = n.Parent)
        {
            m *= Local(n);
        }

        return m;
    }

    private ScreenRect ToScreen(UiRect r, Matrix3x2 m)
    {
        var a = Vector2.Transform(new Vector2(r.X, r.Y), m);
        var b = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        var rotation = MathF.Atan2(m.M12, m.M11) * 180f / MathF.PI;
        if (MathF.Abs(rotation) > 0.01f)
        {
            // A turned rectangle: keep its size and centre, let the backend turn it.
            var centre = Vector2.Transform(r.Center, m);
            var sx = new Vector2(m.M11, m.M12).Length() * r.Width * Scale;
            var sy = new Vector2(m.M21, m.M22).Length() * r.Height * Scale;
            var sc = CanvasToScreen(centre);
            return new ScreenRect(sc.X - (sx / 2f), sc.Y - (sy / 2f), sx, sy, -rotation);
        }

        var minX = Math.Min(a.X, b.X);
        var maxX = Math.Max(a.X, b.X);
        var maxY = Math.Max(a.Y, b.Y);
        var minY = Math.Min(a.Y, b.Y);
        return new ScreenRect(OffsetX + (minX * Scale), OffsetY + ((Canvas.ReferenceHeight - maxY) * Scale), (maxX - minX) * Scale, (maxY - minY) * Scale, 0f);
    }

    private void Visit(Transform t, Matrix3x2 parent, float alpha, ScreenRect? clip, bool interactable)
    {
        var go = t.gameObject;
        if (!go.ActiveSelf || go.destroyed)
        {
            return;
        }

        var m = (t.Parent == null ? Matrix3x2.Identity : Local(t)) * parent;
        if (go.GetComponent<CanvasGroup>() is { } group)
        {
            alpha *= group.alpha;
            interactable &= group.interactable && group.blocksRaycasts;
        }

        if (alpha <= 0.001f)
        {
            return;
        }

        var startsLayer = t.Parent != null && go.GetComponent<Canvas>() != null;
        if (startsLayer && !collectHits)
        {
            batch.Flush();
        }

        ScreenRect? area = null;
        if (t is RectTransform rt)
        {
            area = ToScreen(rt.rect, m);
            if (go.GetComponent<Graphic>() is { enabled: true } g)
            {
                var tint = go.GetComponent<Button>()?.Tint ?? Color.White;
                if (collectHits)
                {
                    if (g.raycastTarget && interactable)
                    {
                        hits.Add((g, clip is { } c ? Intersect(area.Value, c) : area.Value));
                    }
                }
                else if (!g.maskable && clip != null)
                {
                    // Out of every mask: its own clip, the whole window, for just this graphic.
                    batch.Flush();
                    batch.Shapes.Add(new DrawItem { Op = DrawOp.ClipBegin, X = 0f, Y = 0f, W = WindowWidth, H = WindowHeight });
                    g.Emit(batch, area.Value, tint, alpha, Scale);
                    batch.Flush();
                    batch.Shapes.Add(new DrawItem { Op = DrawOp.ClipEnd });
                }
                else
                {
                    g.Emit(batch, area.Value, tint, alpha, Scale);
                }
            }
        }

        var mask = go.GetComponent<Mask>();
        var masks = mask is { enabled: true } && (mask.region != null || area != null);
        if (masks)
        {
            var own = mask!.region is { } region ? ScreenRectOf(region) : area!.Value;
            var c = clip is { } outer ? Intersect(own, outer) : own;
            if (!collectHits)
            {
                batch.Flush();
                batch.Shapes.Add(new DrawItem { Op = DrawOp.ClipBegin, X = c.X, Y = c.Y, W = c.W, H = c.H });
            }

            clip = c;
        }

        foreach (var child in t.Children)
        {
            Visit(child, m, alpha, clip, interactable);
        }

        if (masks && !collectHits)
        {
            batch.Flush();
            batch.Shapes.Add(new DrawItem { Op = DrawOp.ClipEnd });
        }

        if (startsLayer && !collectHits)
        {
            batch.Flush();
        }
    }

    private static ScreenRect Intersect(ScreenRect a, ScreenRect b)
    {
        var x = Math.Max(a.X, b.X);
        var y = Math.Max(a.Y, b.Y);
        var xm = Math.Min(a.X + a.W, b.X + b.W);
        var ym = Math.Min(a.Y + a.H, b.Y + b.H);
        return new ScreenRect(x, y, Math.Max(0, xm - x), Math.Max(0, ym - y), 0f);
    }
}

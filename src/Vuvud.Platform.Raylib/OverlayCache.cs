using System.Numerics;
using Raylib_cs;
using Vuvud.Platform.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Vuvud.Platform.Raylib;

/// <summary>
/// Keeps the 2D layer as textures while little of it changes. Vuvud breathes and blinks all the time,
/// so whole frames rarely repeat, but the chat and HUD over her change only when a message, an answer
/// or a panel does; and on an animated screen (a sweeping needle, a pulsing heart) only a few items
/// move. The layer is kept in two parts, each drawn once into a texture (premultiplied, so soft edges
/// stay clean): the items below the ones that change and the items above them. Every frame shows the
/// lower part, draws the changing items in between straight, and shows the upper part over them.
/// </summary>
/// <remarks>
/// The changing run is found by comparing the frame's items with the last frame's, from the start and
/// from the end. While the frames stay within the kept parts nothing is drawn again; once the layer has
/// held still for <see cref="SettleFrames"/> frames it is kept whole again, so a still screen shows one
/// quad. A render texture's item is never kept: its picture changes while the item stays the same.
/// </remarks>
internal sealed class OverlayCache : IDisposable
{
    // GL's blend factors, for drawing into a texture that keeps premultiplied colour.
    private const int GlOne = 1;
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlFuncAdd = 0x8006;

    // A few still frames before the whole layer is drawn again into one part: a pulse that pauses for
    // a frame should not cost two recordings.
    private const int SettleFrames = 3;

    // Frames between two splits made only to draw fewer items straight.
    private const int SplitFrames = 8;

    private readonly Part below = new();
    private readonly Part above = new();
    private readonly List<DrawItem> previous = new(256);
    private int stillFrames;
    private int sinceSplit;
    private int changedHead = int.MaxValue;
    private int changedTail = int.MaxValue;
    private int width;
    private int height;

    /// <summary>The first item drawn straight this frame (the end of the lower part).</summary>
    public int LiveStart { get; private set; }

    /// <summary>The end of the items drawn straight this frame (the start of the upper part).</summary>
    public int LiveEnd { get; private set; }

    /// <summary>Whether the lower part must be drawn again (items 0 to <see cref="LiveStart"/>).</summary>
    public bool BelowStale { get; private set; }

    /// <summary>Whether the upper part must be drawn again (items <see cref="LiveEnd"/> to the end).</summary>
    public bool AboveStale { get; private set; }

    /// <summary>Makes the textures the window's size; a new size forgets what they held.</summary>
    public void Fit(int w, int h)
    {
        if (w <= 0 || h <= 0 || (w == width && h == height))
        {
            return;
        }

        (width, height) = (w, h);
        below.Forget();
        above.Forget();
    }

    /// <summary>Decides which items this frame draws straight and which parts must be drawn again.</summary>
    public void Plan(List<DrawItem> items)
    {
        var n = items.Count;
        var (same, tail) = Compare(items, previous);
        var still = same == n && n == previous.Count;
        stillFrames = still ? stillFrames + 1 : 0;
        previous.Clear();
        previous.AddRange(items);

        if (still && (stillFrames >= SettleFrames || !below.Valid))
        {
            // Kept whole: one part, nothing drawn straight.
            BelowStale = !below.Valid || below.Items.Count != n || above.Items.Count != 0 || !below.IsPrefixOf(items);
            AboveStale = false;
            if (BelowStale)
            {
                above.Clear();
            }

            LiveStart = LiveEnd = n;
            Split();
            SkipEmpty(n);
            return;
        }

        // What changed over the frames since the parts were split; when the parts leave more to draw
        // straight than that, they are split again around it (at most every few frames, so a run that
        // grows and shrinks does not redraw them each time).
        (changedHead, changedTail) = (Math.Min(changedHead, same), Math.Min(changedTail, tail));
        sinceSplit++;
        var narrower = sinceSplit >= SplitFrames && (changedHead > below.Items.Count || changedTail > above.Items.Count);
        var (head, keep) = narrower ? (changedHead, changedTail) : (same, tail);
        BelowStale = !below.Valid || !below.IsPrefixOf(items) || (narrower && changedHead > below.Items.Count);
        var start = BelowStale ? head : below.Items.Count;
        AboveStale = !above.Valid || !above.IsSuffixOf(items) || start + above.Items.Count > n || (narrower && changedTail > above.Items.Count);
        var end = AboveStale ? n - Math.Min(keep, n - start) : n - above.Items.Count;
        (LiveStart, LiveEnd) = (start, end);
        if (BelowStale || AboveStale || sinceSplit >= SplitFrames)
        {
            Split();
        }

        SkipEmpty(n);
    }

    private void Split() => (sinceSplit, changedHead, changedTail) = (0, int.MaxValue, int.MaxValue);

    /// <summary>A part that would hold no items needs no drawing: it just shows nothing.</summary>
    private void SkipEmpty(int n)
    {
        if (BelowStale && LiveStart == 0)
        {
            below.Clear();
            BelowStale = false;
        }

        if (AboveStale && LiveEnd == n)
        {
            above.Clear();
            AboveStale = false;
        }
    }

    /// <summary>Starts drawing the lower or upper part into its texture (call outside the window's drawing).</summary>
    public void BeginRecording(bool upper)
    {
        var part = upper ? above : below;
        part.Fit(width, height);
        Rl.BeginTextureMode(part.Target);
        Rl.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        BlendIntoTexture();
    }

    /// <summary>The blend that keeps the texture premultiplied; pictures drawn into it restore it after theirs.</summary>
    public static void BlendIntoTexture()
    {
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Rl.BeginBlendMode(BlendMode.CustomSeparate);
    }

    public void EndRecording(bool upper, List<DrawItem> items)
    {
        Rl.EndBlendMode();
        Rl.EndTextureMode();
        if (upper)
        {
            above.Hold(items, LiveEnd, items.Count);
        }
        else
        {
            below.Hold(items, 0, LiveStart);
        }
    }

    public void ShowBelow() => below.Show();

    public void ShowAbove() => above.Show();

    public void Dispose()
    {
        below.Dispose();
        above.Dispose();
    }

    /// <summary>
    /// How many items from the start and from the end the two lists share (together at most the
    /// shorter list); a render texture's item is never counted as shared.
    /// </summary>
    private static (int Head, int Tail) Compare(List<DrawItem> a, List<DrawItem> b)
    {
        var shorter = Math.Min(a.Count, b.Count);
        var head = 0;
        while (head < shorter && a[head].Op != DrawOp.Texture && a[head].Equals(b[head]))
        {
            head++;
        }

        var tail = 0;
        while (head + tail < shorter && a[^(tail + 1)].Op != DrawOp.Texture && a[^(tail + 1)].Equals(b[^(tail + 1)]))
        {
            tail++;
        }

        return (head, tail);
    }

    /// <summary>One kept part: its texture and the items it was drawn from.</summary>
    private sealed class Part : IDisposable
    {
        private RenderTexture2D target;

        public List<DrawItem> Items { get; } = new(256);

        public bool Valid { get; private set; }

        public RenderTexture2D Target => target;

        public void Fit(int w, int h)
        {
            if (target.Id != 0 && target.Texture.Width == w && target.Texture.Height == h)
            {
                return;
            }

            if (target.Id != 0)
            {
                Rl.UnloadRenderTexture(target);
            }

            target = ColourTarget.Load(w, h);
        }

        public void Hold(List<DrawItem> items, int from, int to)
        {
            Items.Clear();
            for (var i = from; i < to; i++)
            {
                Items.Add(items[i]);
            }

            Valid = true;
        }

        /// <summary>Holds nothing (an empty part is valid and shows nothing).</summary>
        public void Clear()
        {
            Items.Clear();
            Valid = true;
        }

        public void Forget()
        {
            Items.Clear();
            Valid = false;
        }

        public bool IsPrefixOf(List<DrawItem> items)
        {
            if (Items.Count > items.Count)
            {
                return false;
            }

            for (var i = 0; i < Items.Count; i++)
            {
                if (!items[i].Equals(Items[i]))
                {
                    return false;
                }
            }

            return true;
        }

        public bool IsSuffixOf(List<DrawItem> items)
        {
            var offset = items.Count - Items.Count;
            if (offset < 0)
            {
                return false;
            }

            for (var i = 0; i < Items.Count; i++)
            {
                if (!items[offset + i].Equals(Items[i]))
                {
                    return false;
                }
            }

            return true;
        }

        public void Show()
        {
            if (Items.Count == 0 || target.Id == 0)
            {
                return;
            }

            Rl.BeginBlendMode(BlendMode.AlphaPremultiply);
            Rl.DrawTextureRec(target.Texture, new Rectangle(0, 0, target.Texture.Width, -target.Texture.Height), Vector2.Zero, Raylib_cs.Color.White);
            Rl.EndBlendMode();
        }

        public void Dispose()
        {
            if (target.Id != 0)
            {
                Rl.UnloadRenderTexture(target);
                target = default;
            }
        }
    }
}

using System.Numerics;
using Raylib_cs;
using Vuvud.Platform.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Vuvud.Platform.Raylib;

/// <summary>
/// Code-drawn pictures kept as textures. A picture of many shapes (an avatar has up to a hundred) is
/// drawn once into a texture at about the size it is shown, then every frame draws one textured quad.
/// Sizes are rounded up to a step so a picture that grows or shrinks in an animation reuses a few
/// textures; the least recently used go when too many are kept.
/// </summary>
internal sealed class PictureCache : IDisposable
{
    private const int Capacity = 96;
    private const int SizeStep = 16;
    private const int MaxSize = 1024;

    private readonly Dictionary<(Picture Picture, int W, int H), Entry> entries = [];
    private readonly List<DrawItem> shapes = new(256);
    private readonly List<(Picture, int, int)> evict = [];
    private long uses;

    /// <summary>Draws every picture the frame shows that is not kept yet; call before the frame is drawn.</summary>
    public void Prepare(RenderFrame frame, ShapePainter painter)
    {
        foreach (var item in frame.Items)
        {
            if (item.Op == DrawOp.Picture && item.Picture != null)
            {
                Get(item.Picture, Bucket(item.W), Bucket(item.H), painter);
            }
        }
    }

    /// <summary>Draws a kept picture; <paramref name="intoOverlay"/> when the 2D layer is being recorded into a texture.</summary>
    public void Draw(in DrawItem d, ShapePainter painter, bool intoOverlay)
    {
        if (d.Picture == null || d.W <= 0f || d.H <= 0f)
        {
            return;
        }

        var texture = Get(d.Picture, Bucket(d.W), Bucket(d.H), painter).Texture;
        var a = d.Color.A;

        // The texture holds premultiplied colour, so the fade multiplies every channel.
        Rl.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rl.DrawTexturePro(
            texture,
            new Rectangle(0, 0, texture.Width, -texture.Height),
            new Rectangle(d.X, d.Y, d.W, d.H),
            Vector2.Zero,
            0f,
            new Raylib_cs.Color(a, a, a, a));
        Rl.EndBlendMode();
        if (intoOverlay)
        {
            OverlayCache.BlendIntoTexture();
        }
    }

    public void Dispose()
    {
        foreach (var e in entries.Values)
        {
            Rl.UnloadRenderTexture(e.Target);
        }

        entries.Clear();
    }

    private static int Bucket(float size) =>
        Math.Clamp((int)MathF.Ceiling(size / SizeStep) * SizeStep, SizeStep, MaxSize);

    private Entry Get(Picture picture, int w, int h, ShapePainter painter)
    {
        uses++;
        if (entries.TryGetValue((picture, w, h), out var found))
        {
            found.LastUse = uses;
            return found;
        }

        if (entries.Count >= Capacity)
        {
            EvictOldest();
        }

        var target = ColourTarget.Load(w, h);
        Rl.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        Rl.BeginTextureMode(target);
        Rl.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));

        // Colour blends as usual, opacity adds up: the texture ends up premultiplied, so its soft
        // edges stay light when it is drawn over the chat.
        OverlayCache.BlendIntoTexture();
        shapes.Clear();
        picture.Emit(shapes, 0f, 0f, w, h, 1f);
        foreach (var s in shapes)
        {
            painter.Paint(s);
        }

        Rl.EndBlendMode();
        Rl.EndTextureMode();
        var entry = new Entry(target) { LastUse = uses };
        entries[(picture, w, h)] = entry;
        return entry;
    }

    private void EvictOldest()
    {
        evict.Clear();
        var cutoff = entries.Values.Select(e => e.LastUse).Order().ElementAt(Capacity / 4);
        foreach (var (key, e) in entries)
        {
            if (e.LastUse <= cutoff)
            {
                evict.Add(key);
            }
        }

        foreach (var key in evict)
        {
            Rl.UnloadRenderTexture(entries[key].Target);
            entries.Remove(key);
        }
    }

    private sealed class Entry(RenderTexture2D target)
    {
        public RenderTexture2D Target { get; } = target;
        public Texture2D Texture => Target.Texture;
        public long LastUse { get; set; }
    }
}

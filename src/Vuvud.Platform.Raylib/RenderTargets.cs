using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Vuvud.Platform.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Vuvud.Platform.Raylib;

/// <summary>
/// The raylib textures behind the engine's render textures (the item preview): one per render texture,
/// made when a frame first names it, drawn into by its cameras before the window's own frame, and freed
/// in the first frame that no longer names it.
/// </summary>
/// <remarks>
/// The picture is kept premultiplied (meshes are opaque and the clear colour is premultiplied before it
/// is cleared to), so an image fading it out or tinting it multiplies every channel and its transparent
/// background stays clean over the chat.
/// </remarks>
internal sealed class RenderTargets : IDisposable
{
    private readonly Dictionary<RenderTexture, Entry> entries = [];
    private readonly List<RenderTexture> unused = [];
    private long frame;

    /// <summary>
    /// Draws every camera of the frame that has a texture into it, and forgets the textures the frame
    /// no longer names; call before the window's drawing begins. <paramref name="meshes"/> may be null
    /// for a frame without cameras.
    /// </summary>
    public void Render(RenderFrame f, MeshPainter? meshes)
    {
        frame++;
        for (var i = 0; i < f.Cameras.Count; i++)
        {
            var view = f.Cameras[i];
            if (view.Texture is not { } texture)
            {
                continue;
            }

            var target = Get(texture);
            var end = i + 1 < f.Cameras.Count ? f.MeshStart[i + 1] : f.Meshes.Count;
            Rl.BeginTextureMode(target);
            Rl.ClearBackground(Premultiplied(view.TextureClear));
            (meshes ?? throw new ArgumentNullException(nameof(meshes))).DrawWhole(view, f.Meshes, f.MeshStart[i], end, target.Texture.Width, target.Texture.Height);
            Rl.EndTextureMode();
        }

        foreach (ref readonly var item in CollectionsMarshal.AsSpan(f.Items))
        {
            if (item.Op == DrawOp.Texture && item.Texture != null)
            {
                Get(item.Texture);
            }
        }

        FreeUnused();
    }

    /// <summary>Draws a render texture's picture over the item's rectangle with its tint; <paramref name="intoOverlay"/> as for pictures.</summary>
    public void Draw(in DrawItem d, bool intoOverlay)
    {
        if (d.Texture == null || d.W <= 0f || d.H <= 0f || !entries.TryGetValue(d.Texture, out var entry))
        {
            return;
        }

        var t = entry.Target.Texture;
        Rl.BeginBlendMode(BlendMode.AlphaPremultiply);

        // Render textures are stored bottom row first, hence the negative source height.
        Rl.DrawTexturePro(
            t,
            new Rectangle(0, 0, t.Width, -t.Height),
            new Rectangle(d.X, d.Y, d.W, d.H),
            Vector2.Zero,
            0f,
            Premultiplied(d.Color));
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

    private static Raylib_cs.Color Premultiplied(Core.Color c) =>
        new((byte)(c.R * c.A / 255), (byte)(c.G * c.A / 255), (byte)(c.B * c.A / 255), c.A);

    private RenderTexture2D Get(RenderTexture texture)
    {
        if (!entries.TryGetValue(texture, out var entry))
        {
            var target = Rl.LoadRenderTexture(Math.Max(1, texture.width), Math.Max(1, texture.height));
            Rl.SetTextureFilter(target.Texture, TextureFilter.Bilinear);

            // Until a camera draws into it, the picture is its clear colour, not whatever the memory held.
            Rl.BeginTextureMode(target);
            Rl.ClearBackground(Premultiplied(texture.clearColor));
            Rl.EndTextureMode();
            entry = new Entry(target);
            entries[texture] = entry;
        }

        entry.LastFrame = frame;
        return entry.Target;
    }

    private void FreeUnused()
    {
        if (entries.Count == 0)
        {
            return;
        }

        unused.Clear();
        foreach (var (texture, e) in entries)
        {
            if (e.LastFrame != frame)
            {
                unused.Add(texture);
            }
        }

        foreach (var texture in unused)
        {
            Rl.UnloadRenderTexture(entries[texture].Target);
            entries.Remove(texture);
        }
    }

    private sealed class Entry(RenderTexture2D target)
    {
        public RenderTexture2D Target { get; } = target;
        public long LastFrame { get; set; }
    }
}

using System.Numerics;
using Raylib_cs;
using Vuvud.Platform.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Vuvud.Platform.Raylib;

/// <summary>
/// Keeps the 2D layer as a texture while only the 3D scene moves. Vuvud breathes and blinks all the
/// time, so whole frames rarely repeat, but the chat and HUD over her change only when a message, an
/// answer or a panel does: then the layer is drawn once into this texture (premultiplied, so its soft
/// edges stay clean), and every other frame shows it as one quad over the freshly drawn 3D scene.
/// </summary>
internal sealed class OverlayCache : IDisposable
{
    // GL's blend factors, for drawing into a texture that keeps premultiplied colour.
    private const int GlOne = 1;
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlFuncAdd = 0x8006;

    private readonly List<DrawItem> last = new(256);
    private RenderTexture2D target;
    private bool valid;

    /// <summary>Whether the kept texture already holds exactly these items.</summary>
    public bool Holds(List<DrawItem> items)
    {
        if (!valid || items.Count != last.Count)
        {
            return false;
        }

        for (var i = 0; i < items.Count; i++)
        {
            if (!items[i].Equals(last[i]))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Makes the texture the window's size; a new size forgets what it held.</summary>
    public void Fit(int width, int height)
    {
        if (width <= 0 || height <= 0 || (target.Id != 0 && target.Texture.Width == width && target.Texture.Height == height))
        {
            return;
        }

        if (target.Id != 0)
        {
            Rl.UnloadRenderTexture(target);
        }

        target = Rl.LoadRenderTexture(width, height);
        valid = false;
    }

    /// <summary>Starts drawing the layer into the texture (call outside the window's drawing).</summary>
    public void BeginRecording()
    {
        Rl.BeginTextureMode(target);
        Rl.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        BlendIntoTexture();
    }

    /// <summary>The blend that keeps the texture premultiplied; pictures drawn into it restore it after theirs.</summary>
    public static void BlendIntoTexture()
    {
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Rl.BeginBlendMode(BlendMode.CustomSeparate);
    }

    public void EndRecording(List<DrawItem> items)
    {
        Rl.EndBlendMode();
        Rl.EndTextureMode();
        last.Clear();
        last.AddRange(items);
        valid = true;
    }

    public void Show()
    {
        Rl.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rl.DrawTextureRec(target.Texture, new Rectangle(0, 0, target.Texture.Width, -target.Texture.Height), Vector2.Zero, Raylib_cs.Color.White);
        Rl.EndBlendMode();
    }

    public void Forget() => valid = false;

    public void Dispose()
    {
        if (target.Id != 0)
        {
            Rl.UnloadRenderTexture(target);
            target = default;
        }
    }
}

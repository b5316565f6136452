using System.Numerics;
using Raylib_cs;
using Vuvud.Platform.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Vuvud.Platform.Raylib;

/// <summary>
/// Keeps a static screen cheap. The window remembers the last frame it drew; when the same frame comes
/// twice in a row, the finished picture is copied off the screen into a texture, and from then on, for as
/// long as the frames stay the same, showing the frame is one quad of that texture.
/// </summary>
/// <remarks>
/// The copy is a framebuffer blit from the window itself, so the kept picture has the window's
/// anti-aliasing and looks exactly like the drawn one. A driver that refuses the blit is found by a probe
/// when the cache is first made; the window then simply draws every frame.
/// </remarks>
internal sealed class FrameCache : IDisposable
{
    private readonly RenderFrame last = new();
    private RenderTexture2D picture;
    private bool hasLast;
    private bool pictureIsLast;
    private bool probed;
    private bool blitWorks;

    /// <summary>Whether the cached picture already shows this frame.</summary>
    public bool Shows(RenderFrame frame) => pictureIsLast && frame.SameAs(last);

    /// <summary>The frame the window shows now (what a screenshot redraws).</summary>
    public RenderFrame Last => last;

    /// <summary>Makes the picture texture fit the window's framebuffer; a new size forgets the picture.</summary>
    public void Fit(int width, int height)
    {
        if (width <= 0 || height <= 0 || (picture.Id != 0 && picture.Texture.Width == width && picture.Texture.Height == height))
        {
            return;
        }

        if (picture.Id != 0)
        {
            Rl.UnloadRenderTexture(picture);
        }

        picture = ColourTarget.Load(width, height);
        pictureIsLast = false;
        if (!probed)
        {
            probed = true;
            blitWorks = Probe(width, height);
        }
    }

    /// <summary>
    /// Called after a frame was drawn to the screen and before it is shown: remembers it, and when it
    /// repeats the one before, copies the picture.
    /// </summary>
    public void Drawn(RenderFrame frame)
    {
        var repeat = hasLast && frame.SameAs(last);
        if (!repeat)
        {
            last.CopyFrom(frame);
            hasLast = true;
            pictureIsLast = false;
            return;
        }

        if (blitWorks && picture.Id != 0)
        {
            CopyScreen(picture.Texture.Width, picture.Texture.Height);
            pictureIsLast = true;
        }
    }

    /// <summary>
    /// Reads back the picture just drawn into the back buffer, resolved as the window shows it (reading
    /// the back buffer itself returns one sample per pixel, without the anti-aliasing). The caller unloads
    /// the image.
    /// </summary>
    public Image Capture()
    {
        if (!blitWorks || picture.Id == 0)
        {
            Rlgl.DrawRenderBatchActive();
            return Rl.LoadImageFromScreen();
        }

        CopyScreen(picture.Texture.Width, picture.Texture.Height);
        pictureIsLast = hasLast;
        var image = Rl.LoadImageFromTexture(picture.Texture);
        Rl.ImageFlipVertical(ref image);
        return image;
    }

    /// <summary>Shows the kept picture over the whole window.</summary>
    public void DrawPicture(int screenWidth, int screenHeight)
    {
        var t = picture.Texture;

        // The copy is opaque already; blending it would let the picture's own alpha darken it.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();

        // Render textures are stored bottom row first, hence the negative source height.
        Rl.DrawTexturePro(t, new Rectangle(0, 0, t.Width, -t.Height), new Rectangle(0, 0, screenWidth, screenHeight), Vector2.Zero, 0f, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        if (picture.Id != 0)
        {
            Rl.UnloadRenderTexture(picture);
            picture = default;
        }
    }

    private void CopyScreen(int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(NativeRlgl.ReadFramebuffer, 0);
        Rlgl.BindFramebuffer(NativeRlgl.DrawFramebuffer, picture.Id);
        NativeRlgl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, NativeRlgl.ColorBufferBit);
        Rlgl.BindFramebuffer(NativeRlgl.DrawFramebuffer, 0);
    }

    /// <summary>Clears the (not yet shown) back buffer to an odd colour, copies it and reads the copy back.</summary>
    private bool Probe(int width, int height)
    {
        Rlgl.ClearColor(17, 133, 201, 255);
        Rlgl.ClearScreenBuffers();
        CopyScreen(width, height);
        var image = Rl.LoadImageFromTexture(picture.Texture);
        var c = Rl.GetImageColor(image, width / 2, height / 2);
        Rl.UnloadImage(image);
        return c.R == 17 && c.G == 133 && c.B == 201;
    }
}

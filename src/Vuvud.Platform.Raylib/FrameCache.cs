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
/// when the cache is first needed (the first frame that repeats); the window then simply draws every frame.
/// </remarks>
internal sealed class FrameCache : IDisposable
{
    private readonly RenderFrame last = new();
    private RenderTexture2D picture;
    private bool hasLast;
    private bool pictureIsLast;
    private bool probed;
    private bool blitWorks;
    private int width;
    private int height;

    // Whether the frame being presented repeats the last one drawn (found by Prepare).
    private bool repeats;

    /// <summary>Whether the cached picture already shows the frame <see cref="Prepare"/> was given.</summary>
    public bool Shows => pictureIsLast && repeats;

    /// <summary>The frame the window shows now (what a screenshot redraws).</summary>
    public RenderFrame Last => last;

    /// <summary>Takes the window's framebuffer size; a new size forgets the picture.</summary>
    public void Fit(int width, int height)
    {
        if (width <= 0 || height <= 0 || (width == this.width && height == this.height))
        {
            return;
        }

        (this.width, this.height) = (width, height);
        if (picture.Id != 0)
        {
            Rl.UnloadRenderTexture(picture);
            picture = default;
        }

        pictureIsLast = false;
    }

    /// <summary>
    /// Compares <paramref name="frame"/>, about to be presented, with the last one drawn. When it repeats
    /// it, the picture texture is made (and, the first time, the blit probed), so a window that never
    /// shows a still frame pays for neither; call before the frame is drawn, as the probe draws into the
    /// back buffer.
    /// </summary>
    public void Prepare(RenderFrame frame)
    {
        repeats = hasLast && frame.SameAs(last);
        if (repeats)
        {
            Make();
        }
    }

    /// <summary>Makes the picture texture now, whatever the frames; call before a frame is drawn (a screenshot needs it).</summary>
    public void Make()
    {
        if (picture.Id != 0 || width <= 0)
        {
            return;
        }

        picture = ColourTarget.Load(width, height);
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
        if (!repeats)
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

using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Vuvud.Platform.Raylib;

/// <summary>
/// A render texture with a colour picture and nothing else. Raylib's own render textures carry a depth
/// buffer of the same size, which only 3D needs: the kept 2D pictures (the layer's parts, the code-drawn
/// pictures, the copy of a still frame) are drawn without a depth test, so theirs would be memory for nothing.
/// </summary>
internal static unsafe class ColourTarget
{
    public static RenderTexture2D Load(int width, int height)
    {
        var framebuffer = Rlgl.LoadFramebuffer();
        var texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Rlgl.FramebufferAttach(framebuffer, texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (Rlgl.FramebufferComplete(framebuffer))
        {
            return new RenderTexture2D { Id = framebuffer, Texture = texture, Depth = default };
        }

        // A driver that wants a depth buffer with every framebuffer gets raylib's usual one.
        Rl.UnloadRenderTexture(new RenderTexture2D { Id = framebuffer, Texture = texture });
        return Rl.LoadRenderTexture(width, height);
    }
}

using System.Runtime.InteropServices;

namespace Vuvud.Platform.Raylib;

/// <summary>
/// Sets which channels a texture's samples read from, through the OpenGL library raylib draws with (raylib
/// itself offers no call for it). Lets a one-channel glyph atlas sample as white with its coverage as alpha,
/// which is what a tinted glyph needs, at half the memory of a grey-and-alpha atlas.
/// </summary>
internal static unsafe class GlSwizzle
{
    private const int Texture2D = 0x0DE1;
    private const int TextureSwizzleRgba = 0x8E46;
    private const int One = 1;
    private const int Red = 0x1903;

    private static readonly delegate* unmanaged<int, int, int*, void> TexParameteriv = Find();

    /// <summary>False where the OpenGL library could not be found: the fonts then keep their grey-and-alpha atlas.</summary>
    public static bool Available => TexParameteriv != null;

    /// <summary>Makes the texture bound as <paramref name="textureId"/> sample as (1, 1, 1, red).</summary>
    public static void RedAsAlpha(uint textureId)
    {
        var mask = stackalloc int[] { One, One, One, Red };
        Raylib_cs.Rlgl.EnableTexture(textureId);
        TexParameteriv(Texture2D, TextureSwizzleRgba, mask);
        Raylib_cs.Rlgl.DisableTexture();
    }

    private static delegate* unmanaged<int, int, int*, void> Find()
    {
        // glTexParameteriv is as old as OpenGL 1.0, so every system's OpenGL library exports it by name.
        string[] names = OperatingSystem.IsWindows() ? ["opengl32.dll"]
            : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
            : ["libGL.so.1", "libGL.so", "libOpenGL.so.0"];
        foreach (var name in names)
        {
            if (NativeLibrary.TryLoad(name, out var library) && NativeLibrary.TryGetExport(library, "glTexParameteriv", out var function))
            {
                return (delegate* unmanaged<int, int, int*, void>)function;
            }
        }

        return null;
    }
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vuvud.Platform.Raylib;

/// <summary>
/// The rlgl calls the Raylib-cs binding lacks or declares wrongly, declared here as raylib exports them.
/// </summary>
internal static partial class NativeRlgl
{
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint DrawFramebuffer = 0x8CA9;
    public const int ColorBufferBit = 0x4000;

    // Raylib-cs 7.0.2 binds rlBlitFramebuffer without its parameters. The arguments go straight to
    // glBlitFramebuffer, so the "width" and "height" are really the far corner (x1, y1).
    [LibraryImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    public static partial void BlitFramebuffer(
        int srcX, int srcY, int srcWidth, int srcHeight, int dstX, int dstY, int dstWidth, int dstHeight, int bufferMask);
}

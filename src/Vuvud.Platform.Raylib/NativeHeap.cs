using System.Runtime.InteropServices;

namespace Vuvud.Platform.Raylib;

/// <summary>
/// Tunes the C library's allocator, which the renderer, raylib and SQLite all allocate through.
/// </summary>
/// <remarks>
/// By default glibc raises its threshold for giving a block its own pages each time such a block is
/// freed, so after the first large image is let go, the next ones (glyph atlases, textures, pixels read
/// back) come from the threads' heaps and their pages stay with the process after they are freed. With
/// the threshold held, every large block is handed back to the system when it is freed.
/// </remarks>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;

    /// <summary>
    /// Blocks of this size and more get pages of their own: pictures, atlases and textures are megabytes,
    /// while the renderer's buffers of each frame stay under it (below it they would be mapped and unmapped
    /// again in every frame).
    /// </summary>
    private const int LargeBlockBytes = 1024 * 1024;

    public static void ReleaseLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = SetOption(MmapThreshold, LargeBlockBytes);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library (musl has no such option): its own way of allocating stays.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}

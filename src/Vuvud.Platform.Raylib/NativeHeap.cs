using System.Runtime.InteropServices;

namespace Vuvud.Platform.Raylib;

/// <summary>
/// Tunes the C library's allocator, which the renderer, raylib and SQLite all allocate through.
/// </summary>
/// <remarks>
/// By default glibc raises its two thresholds each time a large block is freed: blocks up to that size
/// then come from the heaps, and free memory at a heap's top up to twice that is kept. After the start-up's
/// large blocks (the renderer's, the glyph atlases') were freed, that left megabytes with the process for
/// good. Held at 8 MB, a block that large gets pages of its own and goes back when freed, and so does free
/// memory past 8 MB at a heap's top; smaller thresholds would map and unmap the renderer's buffers of each
/// frame again and again (at 128 KB, one of 212 KB five times a frame).
/// </remarks>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int HeldBytes = 8 * 1024 * 1024;

    public static void HoldThresholds()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = SetOption(MmapThreshold, HeldBytes);
            _ = SetOption(TrimThreshold, HeldBytes);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library (musl has no such options): its own way of allocating stays.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vuvud.Platform.Raylib;

/// <summary>
/// On Linux the sound library raylib tries first on a machine without a sound card prints a screenful of
/// configuration errors straight to the console. They say nothing the one line "failed to initialize
/// playback device" does not, so the library is handed a handler that drops them.
/// </summary>
internal static unsafe class AlsaMessages
{
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var library))
        {
            return;
        }

        // The sound backend opens the same library later and gets this same copy, handler included.
        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
        }
    }

    // The real handler is variadic; the fixed arguments arrive the same way and the rest are never read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Mirvo.Engine.Desktop;

/// <summary>
/// Linux's sound library writes each step of a failed search for a sound card to the terminal, eight lines on a machine
/// that has none. The one line that matters reaches the log through the audio layer's own error, so the rest is dropped.
/// </summary>
internal static unsafe class SoundLibraryMessages
{
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out nint library))
            return;
        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
            _ = ((delegate* unmanaged<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&Drop);
    }

    /// <summary>
    /// Takes the place of a handler whose format is followed by more arguments; it reads none of them, which the calling
    /// conventions of Linux allow.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Drop(nint file, int line, nint function, int error, nint format)
    {
    }
}

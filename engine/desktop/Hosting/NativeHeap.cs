using System.Runtime.InteropServices;

namespace Mirvo.Engine.Desktop;

/// <summary>
/// The memory of the native libraries. The C library's allocator keeps pages that have been freed, until it is asked to
/// return them.
/// </summary>
internal static unsafe class NativeHeap
{
    /// <summary>Only the GNU C library has it; elsewhere freed pages go back on their own, or stay.</summary>
    private static readonly delegate* unmanaged<nuint, int> Trim = FindTrim();

    /// <summary>Returns the free pages, which takes some milliseconds when much has been freed.</summary>
    public static void ReturnFreePages()
    {
        if (Trim is not null)
            Trim(0);
    }

    private static delegate* unmanaged<nuint, int> FindTrim() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint library)
            && NativeLibrary.TryGetExport(library, "malloc_trim", out nint trim)
            ? (delegate* unmanaged<nuint, int>)trim
            : null;
}

using System.Runtime.InteropServices;

namespace Quennoby.Desktop;

/// <summary>
/// The C library's heap, in which a driver that draws in software keeps its textures and buffers. The GNU C library keeps the
/// pages of freed blocks for the process unless it is told otherwise, and a scene's worth of them would stay after every load.
/// </summary>
internal static unsafe class NativeHeap
{
    private static readonly delegate* unmanaged<nuint, int> Trim = Find();

    /// <summary>Gives the system back the pages that freed blocks left empty. Elsewhere than with the GNU C library it does nothing.</summary>
    public static void GiveBack()
    {
        if (Trim is not null) Trim(0);
    }

    private static delegate* unmanaged<nuint, int> Find() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, "malloc_trim", out var trim)
            ? (delegate* unmanaged<nuint, int>)trim
            : null;
}

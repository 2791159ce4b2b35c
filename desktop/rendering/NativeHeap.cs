using System.Runtime.InteropServices;

namespace Tazzle.Desktop;

/// <summary>The C library's allocator, from which the graphics driver and Skia take their pixels and meshes.</summary>
internal static unsafe class NativeHeap
{
    private static readonly delegate* unmanaged[Cdecl]<nuint, int> Trim = FindTrim();

    /// <summary>
    /// Hands back the free pages in the midst of the heap. Glibc gives back only its top, so a freed texture under a
    /// live one would stay resident. Does nothing where the C library has no such call.
    /// </summary>
    public static void GiveBackFreePages()
    {
        if (Trim != null)
            _ = Trim(0);
    }

    private static delegate* unmanaged[Cdecl]<nuint, int> FindTrim() =>
        NativeLibrary.TryLoad("libc.so.6", out nint library)
        && NativeLibrary.TryGetExport(library, "malloc_trim", out nint trim)
            ? (delegate* unmanaged[Cdecl]<nuint, int>)trim
            : null;
}

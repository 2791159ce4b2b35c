using System.Runtime.InteropServices;

namespace Tazzle.Desktop;

/// <summary>Linux's allocator, from which Skia and the graphics driver take their pixels and meshes.</summary>
internal static unsafe class Malloc
{
    private const int MappingThreshold = -3;
    private const int LargeBlockBytes = 128 << 10;

    /// <summary>
    /// Left alone, it raises its idea of a large block with each one freed, and from then on keeps the room of every
    /// past level's buffers. Does nothing where the C library has no such setting.
    /// </summary>
    public static void GiveBackLargeBlocks()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out nint library)
            && NativeLibrary.TryGetExport(library, "mallopt", out nint setOption))
        {
            ((delegate* unmanaged[Cdecl]<int, int, int>)setOption)(MappingThreshold, LargeBlockBytes);
        }
    }
}

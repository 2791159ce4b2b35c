using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tazzle.Desktop;

/// <summary>
/// Linux's sound library, which fills the terminal with its own complaints when there is no sound card.
/// </summary>
internal static unsafe class Alsa
{
    /// <summary>
    /// The failure still reaches SDL, and from there the log. Does nothing where there is no such library.
    /// </summary>
    public static void Hush()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    // The caller clears its own arguments away, so none need be declared.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }
}

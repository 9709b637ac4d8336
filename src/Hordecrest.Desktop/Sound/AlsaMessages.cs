using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Hordecrest.Desktop.Sound;

/// <summary>Linux's sound library fills the terminal with complaints when there is no sound card, unless told not to.</summary>
public static unsafe class AlsaMessages
{
    public static void Silence()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }
}

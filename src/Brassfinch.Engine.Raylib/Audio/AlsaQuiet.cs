using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brassfinch.Engine.Raylib.Audio;

/// <summary>
/// On Linux without a sound card, ALSA prints a screen of errors while the sound device is looked
/// for, though the game goes on silently as intended. Its error printer is replaced by one that
/// prints nothing; without ALSA there is nothing to quieten.
/// </summary>
internal static unsafe partial class AlsaQuiet
{
    public static void Apply()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = SetErrorHandler(&Ignore);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No ALSA: the sound library uses another system or none.
        }
    }

    // ALSA's handler also takes printf-style arguments after these; they are not read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(byte* file, int line, byte* function, int error, byte* format) { }

    [LibraryImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetErrorHandler(delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void> handler);
}

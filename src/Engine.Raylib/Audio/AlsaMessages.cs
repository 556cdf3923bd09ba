using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Nightdoor.Engine.Raylib;

/// <summary>
/// ALSA prints its own complaints (no sound card, unknown devices) straight to the terminal, dozens of lines on a machine
/// without audio. Its messages go to the engine log at info level instead, where the log file keeps them; the warning
/// that the game runs silent still reaches the terminal.
/// </summary>
static unsafe class AlsaMessages
{
    static bool installed;

    /// <summary>Takes over ALSA's message handler before the audio device is opened; nothing on a system without ALSA.</summary>
    public static void Install()
    {
        if (installed || !OperatingSystem.IsLinux()) return;
        installed = true;
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        // The library stays loaded for the process: the audio device opens the same one, with this handler set.
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)) return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void>, int>)setHandler)(&OnMessage);
    }

    // ALSA's handler is variadic; the arguments after the format are never read, so the format's placeholders stay unfilled.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnMessage(sbyte* file, int line, sbyte* function, int error, sbyte* format)
    {
        try
        {
            var where = function is null ? "" : new string(function) + ": ";
            Debug.Log("ALSA: " + where + (format is null ? "error " + error : new string(format)));
        }
        catch (Exception)
        {
            // Nothing may unwind into ALSA's C frames; a lost log line is the lesser harm.
        }
    }
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Nightdoor.Engine.Raylib;

/// <summary>Sends raylib's own messages (a shader that failed, a file it could not load) into the engine log.</summary>
static unsafe class RaylibLog
{
    static bool verbose;

    /// <summary>The GL renderer raylib reported when the window opened (llvmpipe under software GL); null before.</summary>
    public static string? Renderer { get; private set; }

    /// <summary>
    /// Warnings and errors always; raylib's info lines only in a development run. Info lines are read until
    /// <see cref="WindowOpened"/>, for the GL renderer's name.
    /// </summary>
    public static void Install(bool verboseRun)
    {
        verbose = verboseRun;
        SetTraceLogLevel(TraceLogLevel.Info);
        SetTraceLogCallback(&OnTraceLog);
    }

    /// <summary>After the window is open: raylib's info lines (one per texture and mesh uploaded) only in a development run.</summary>
    public static void WindowOpened() => SetTraceLogLevel(verbose ? TraceLogLevel.Info : TraceLogLevel.Warning);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnTraceLog(int level, sbyte* text, sbyte* args)
    {
        try
        {
            var line = Logging.GetLogMessage((IntPtr)text, (IntPtr)args);
            const string renderer = "> Renderer:";
            if (Renderer is null && line.TrimStart().StartsWith(renderer, StringComparison.Ordinal)) Renderer = line.TrimStart()[renderer.Length..].Trim();
            if ((TraceLogLevel)level < TraceLogLevel.Warning && !verbose) return;
            var message = "raylib: " + line;
            switch ((TraceLogLevel)level)
            {
                case TraceLogLevel.Warning:
                    Debug.LogWarning(message);
                    break;
                case TraceLogLevel.Error or TraceLogLevel.Fatal:
                    Debug.LogError(message);
                    break;
                default:
                    Debug.Log(message);
                    break;
            }
        }
        catch (Exception)
        {
            // Nothing may unwind into raylib's C frames; a lost log line is the lesser harm.
        }
    }
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brassfinch.Engine.Raylib;

/// <summary>
/// Raylib's log, printed to the error stream as Raylib prints it, and watched while the window opens: when the
/// window library fails to start there, the process ends with one line saying why and exit code 1, before
/// Raylib goes on to draw without an OpenGL context and crashes.
/// </summary>
internal static unsafe class RaylibLog
{
    /// <summary>The exit code of a window that could not be opened, as for every failed start.</summary>
    public const int EXIT_WINDOW_FAILED = 1;

    private static readonly WindowOpeningLog _log = new() { Print = Console.Error.WriteLine };
    private static string _title = "";
    private static bool _installed;

    /// <summary>From now until <see cref="EndOpening"/> a failure of the window library ends the process.</summary>
    public static void BeginOpening(string title)
    {
        if (!_installed)
        {
            Raylib_cs.Raylib.SetTraceLogCallback(&OnLog);
            _installed = true;
        }
        _title = title;
        _log.BeginOpening();
    }

    public static void EndOpening() => _log.EndOpening();

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLog(int level, sbyte* text, sbyte* args)
    {
        var message = Raylib_cs.Logging.GetLogMessage((IntPtr)text, (IntPtr)args);
        if (_log.Take(LevelName(level), message) is not { } failure) return;
        Console.Error.WriteLine($"{_title}: {failure}");
        Environment.Exit(EXIT_WINDOW_FAILED);
    }

    private static string LevelName(int level) => (TraceLogLevel)level switch
    {
        TraceLogLevel.Trace => "TRACE",
        TraceLogLevel.Debug => "DEBUG",
        TraceLogLevel.Info => "INFO",
        TraceLogLevel.Warning => "WARNING",
        TraceLogLevel.Error => "ERROR",
        TraceLogLevel.Fatal => "FATAL",
        _ => "LOG",
    };
}

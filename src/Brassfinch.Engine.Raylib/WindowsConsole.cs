using System.Runtime.InteropServices;

namespace Brassfinch.Engine.Raylib;

/// <summary>
/// The Windows build is a window program, so Windows gives it no console. Started from a console
/// (for --text, --autoplay, --version or a usage error), it joins that console so its lines are seen.
/// The package also ships "Brassfinch.com", a console copy of the same program that a console runs
/// first for "Brassfinch --text" and waits for, with the keyboard its own.
/// </summary>
public static partial class WindowsConsole
{
    private const int ATTACH_PARENT_PROCESS = -1;

    public static void JoinParentConsole()
    {
        if (!OperatingSystem.IsWindows()) return;
        // Redirected output already has somewhere to go.
        if (Console.IsOutputRedirected && Console.IsErrorRedirected) return;
        if (!AttachConsole(ATTACH_PARENT_PROCESS)) return;
        if (!Console.IsOutputRedirected)
            Console.SetOut(new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true });
        if (!Console.IsErrorRedirected)
            Console.SetError(new StreamWriter(Console.OpenStandardError()) { AutoFlush = true });
    }

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}

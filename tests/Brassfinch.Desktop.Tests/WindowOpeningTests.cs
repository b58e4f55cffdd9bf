using System.Runtime.InteropServices;
using Brassfinch.Engine.Raylib;

namespace Brassfinch.Desktop.Tests;

public class WindowOpeningTests
{
    private readonly List<string> _printed = [];

    private WindowOpeningLog Opening()
    {
        var log = new WindowOpeningLog { Print = _printed.Add };
        log.BeginOpening();
        return log;
    }

    [Theory]
    // The display went away after it was checked: the library does not start.
    [InlineData("GLFW: Error: 65550 Description: X11: Failed to open display :7", "X11: Failed to open display :7")]
    // A display without OpenGL: the library starts and the window fails, before Raylib says so.
    [InlineData("GLFW: Error: 65542 Description: GLX: GLX extension not found", "GLX: GLX extension not found")]
    [InlineData("GLFW: Error: 65543 Description: GLX: Failed to create context: GLXBadFBConfig.", "GLX: Failed to create context: GLXBadFBConfig")]
    public void A_window_library_failure_while_opening_is_one_line_saying_why(string logged, string reason)
    {
        var log = Opening();
        Assert.Null(log.Take("WARNING", "GLFW: Error: 65544 Description: X11: Failed to load an input method"));

        Assert.Equal($"The game window could not be opened: {reason}.", log.Take("WARNING", logged));
        Assert.Empty(_printed); // the held lines are not printed on top of it
    }

    [Fact]
    public void Raylib_saying_the_library_failed_is_a_failure_with_its_last_error_as_the_reason()
    {
        var log = Opening();
        Assert.Null(log.Take("WARNING", "GLFW: Error: 65544 Description: X11: Something odd"));
        Assert.Equal("The game window could not be opened: X11: Something odd.", log.Take("WARNING", "GLFW: Failed to initialize GLFW"));

        var bare = Opening();
        Assert.StartsWith("The game window could not be opened: ", bare.Take("WARNING", "GLFW: Failed to initialize Window"));
    }

    [Fact]
    public void Other_lines_print_at_once_and_the_library_lines_once_the_window_is_open()
    {
        var log = Opening();
        Assert.Null(log.Take("WARNING", "AUDIO: Failed to initialize playback device"));
        Assert.Null(log.Take("WARNING", "GLFW: Error: 65544 Description: X11: Failed to load an input method"));
        Assert.Equal(["WARNING: AUDIO: Failed to initialize playback device"], _printed);

        log.EndOpening();
        // Once open, even a fatal-looking line is only printed: the window is there.
        Assert.Null(log.Take("WARNING", "GLFW: Error: 65542 Description: GLX: gone"));
        Assert.Equal(["WARNING: AUDIO: Failed to initialize playback device",
            "WARNING: GLFW: Error: 65544 Description: X11: Failed to load an input method",
            "WARNING: GLFW: Error: 65542 Description: GLX: gone"], _printed);
    }

    [Fact]
    public void The_shipped_raylib_lets_the_window_see_every_press_and_release_of_the_mouse()
    {
        // The callback that sees quick clicks is found through the library's symbol table; a Raylib update
        // that drops it would lose taps again without any other sign.
        if (!OperatingSystem.IsLinux() || RuntimeInformation.ProcessArchitecture != Architecture.X64) return;
        var library = NativeLibrary.Load(Raylib_cs.Raylib.NativeLibName, typeof(Raylib_cs.Raylib).Assembly, null);
        var exported = NativeLibrary.GetExport(library, "IsMouseButtonDown");

        Assert.NotEqual(IntPtr.Zero, ElfSymbols.Find(exported, "IsMouseButtonDown", "glfwSetMouseButtonCallback"));
        Assert.Equal(IntPtr.Zero, ElfSymbols.Find(exported, "IsMouseButtonDown", "NoSuchFunctionAnywhere"));
        Assert.Equal(IntPtr.Zero, ElfSymbols.Find(exported + 1, "IsMouseButtonDown", "glfwSetMouseButtonCallback"));
    }
}

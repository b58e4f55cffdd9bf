using System.Numerics;
using Brassfinch.Engine.Audio;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Hosting;
using Brassfinch.Engine.Input;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Raylib.Audio;
using Brassfinch.Engine.Raylib.Drawing;
using Raylib_cs;
using static Raylib_cs.Raylib;
using Texture = Brassfinch.Engine.Images.Texture;

namespace Brassfinch.Engine.Raylib;

/// <summary>
/// The windowed backend: a resizable window with the canvas fitted and letterboxed, drawing of the
/// engine's commands, mouse, wheel and keys, the sound card, and screenshots. F11 toggles fullscreen.
/// One per process, on the thread that created it.
/// </summary>
public sealed class RaylibBackend : IBackend, IDisposable
{
    private readonly FrameRenderer _renderer;
    private readonly RaylibAudioDevice _audio;
    private readonly EventWait _eventWait = new();
    private string? _screenshotPath;
    private bool _disposed;

    private RaylibBackend(RaylibAudioDevice audio)
    {
        _renderer = new FrameRenderer();
        _audio = audio;
    }

    /// <summary>Where the sounds go: the sound card, or silence when there is none.</summary>
    public IAudioOutput Audio => _audio.Output;

    public bool HasAudioDevice => _audio.HasDevice;

    /// <summary>Whether the sound card is playing something that must be fed (it is fed at the start of each frame).</summary>
    public bool IsSoundFed => _audio.IsSounding;

    /// <summary>The window in its framebuffer's pixels: on a scaled (high-DPI) display more than its size in screen units.</summary>
    public Vector2 WindowSize => new(GetRenderWidth(), GetRenderHeight());

    public bool IsCloseRequested => WindowShouldClose();

    public int PresentedFrames { get; private set; }

    /// <summary>Raised right after a frame has been shown (before its screenshot is written), with its number (the first is 1).</summary>
    public event Action<int>? FramePresented;

    /// <summary>Opens the window. Throws <see cref="WindowException"/> when there is no display to open it on.</summary>
    public static RaylibBackend Open(WindowSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        var display = DisplayCheck.Inspect();
        if (display.Problem is { } problem) throw new WindowException(problem);

        SetTraceLogLevel(TraceLogLevel.Warning);
        var audio = RaylibAudioDevice.Open(); // looks for the sound card while the window opens
        SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.HighDpiWindow);
        var (width, height) = WindowSizing.Choose(settings.Size, display.ScreenWidth, display.ScreenHeight);
        RaylibLog.BeginOpening(settings.Title);
        InitWindow(width, height, settings.Title);
        RaylibLog.EndOpening();
        if (!IsWindowReady())
        {
            audio.Dispose();
            throw new WindowException("The game window could not be opened: the display refused an OpenGL 3.3 window.");
        }

        SetExitKey(KeyboardKey.Null); // Escape is the game's back key, not a way out
        MouseButtonEvents.Install();
        SetWindowMinSize(180, 320);
        SetTargetFPS(WindowSettings.TARGET_FPS);
        if (settings.Fullscreen)
        {
            ToggleBorderlessWindowed();
            var monitor = GetCurrentMonitor();
            AwaitFramebuffer(GetMonitorWidth(monitor), GetMonitorHeight(monitor));
        }
        else if (settings.Size is null && display.ScreenHeight == 0 && FitToScreen() is { } size)
        {
            var scale = GetWindowScaleDPI();
            AwaitFramebuffer((int)MathF.Round(size.Width * scale.X), (int)MathF.Round(size.Height * scale.Y));
        }
        return new RaylibBackend(audio);
    }

    /// <summary>Frames a second the window waits for (besides the display's own refresh); 0 or less: no limit.</summary>
    public void SetTargetFrameRate(int framesPerSecond) => SetTargetFPS(Math.Max(0, framesPerSecond));

    /// <summary>The next presented frame is also written to <paramref name="path"/> as a PNG.</summary>
    public void RequestScreenshot(string path) => _screenshotPath = path;

    /// <summary>The last screenshot asked for could not be written (null when it was, or none was asked).</summary>
    public string? ScreenshotError { get; private set; }

    public void PollInput(RawInput input)
    {
        if (IsKeyPressed(KeyboardKey.F11)) ToggleBorderlessWindowed();
        input.PointerPosition = GetMousePosition() * PixelsPerScreenUnit();
        input.IsPointerInWindow = IsCursorOnScreen();
        MouseButtonEvents.Drain(input); // every press and release, so a quick tap is not lost
        input.IsPointerDown = IsMouseButtonDown(MouseButton.Left);
        input.ScrollDelta = GetMouseWheelMoveV();
        // Every press since the last frame from Raylib's queue, so a key tapped and let go within one frame
        // (a quick tap, a key while the window rests) is a press and a release, not nothing as its state says.
        for (var code = GetKeyPressed(); code != 0; code = GetKeyPressed())
        {
            var key = KeyMap.Find(code);
            input.KeyWentDown(key);
            if (!IsKeyDown((KeyboardKey)code)) input.KeyWentUp(key);
        }
        foreach (var (key, code) in KeyMap.Keys)
            if (IsKeyReleased(code)) input.KeyWentUp(key);
        for (var c = GetCharPressed(); c != 0; c = GetCharPressed())
            input.Type(char.ConvertFromUtf32(c));
        _audio.Pump(); // the sound card is fed once a frame, at its start
    }

    public void Present(DrawList drawList, in Letterbox letterbox)
    {
        BeginDrawing();
        // Raylib scales screen units to pixels on a high-DPI display; the renderer works in pixels.
        Rlgl.LoadIdentity();
        _renderer.Draw(drawList, letterbox);
        using var screenshot = _screenshotPath is { } path ? Screenshot.Capture(path) : null;
        _screenshotPath = null;
        EndDrawing();
        PresentedFrames++;
        FramePresented?.Invoke(PresentedFrames);
        if (screenshot != null) ScreenshotError = screenshot.Write();
    }

    /// <summary>
    /// Instead of a frame that would look like the one on screen: waits for the window's next event or for
    /// <paramref name="seconds"/>, whichever comes first, and reads the events (which drawing a frame does otherwise).
    /// </summary>
    public void Rest(double seconds) =>
        _eventWait.Wait(_eventWait.EndsOnEvents ? seconds : Math.Min(seconds, FramePacing.LONGEST_BLIND_REST));

    public void LoadTexture(Texture texture) => _renderer.Textures.Get(texture);

    public void UnloadTexture(Texture texture) => _renderer.Textures.Unload(texture);

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _eventWait.Dispose();
        _renderer.Dispose();
        _audio.Dispose();
        MouseButtonEvents.Forget();
        CloseWindow();
    }

    // The mouse is reported in screen units; drawing and the letterbox are in framebuffer pixels.
    private static Vector2 PixelsPerScreenUnit()
    {
        int width = GetScreenWidth(), height = GetScreenHeight();
        return width > 0 && height > 0 ? new Vector2(GetRenderWidth() / (float)width, GetRenderHeight() / (float)height) : Vector2.One;
    }

    // A resize reaches the framebuffer (and Raylib's viewport) when the window system answers; the
    // first frame must not be drawn for the old size, so wait for that answer a little (it normally
    // takes a few milliseconds).
    private static void AwaitFramebuffer(int width, int height)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        var answered = false;
        while (waited.ElapsedMilliseconds < 250)
        {
            PollInputEvents();
            answered |= IsWindowResized();
            if (answered && GetRenderWidth() == width && GetRenderHeight() == height) break;
            Thread.Sleep(1);
        }
        // Some drivers resize the drawing buffer only when a frame is shown: show one black frame.
        BeginDrawing();
        ClearBackground(Raylib_cs.Color.Black);
        EndDrawing();
    }

    /// <summary>The window's new size in screen units, or null when it kept its size.</summary>
    private static (int Width, int Height)? FitToScreen()
    {
        var monitor = GetCurrentMonitor();
        int screenWidth = GetMonitorWidth(monitor), screenHeight = GetMonitorHeight(monitor);
        var (width, height) = WindowSizing.Choose(null, screenWidth, screenHeight);
        if (width == GetScreenWidth() && height == GetScreenHeight()) return null;
        SetWindowSize(width, height);
        if (screenWidth > 0 && screenHeight > 0)
            SetWindowPosition((screenWidth - width) / 2, (screenHeight - height) / 2);
        return (width, height);
    }
}

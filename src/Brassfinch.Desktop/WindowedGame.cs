using Brassfinch.Scenes;
using Brassfinch.Story.Core;
using System.Diagnostics;
using Brassfinch.Core;
using Brassfinch.Engine.Audio;
using Brassfinch.Engine.Device;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Hosting;
using Brassfinch.Engine.IO;
using Brassfinch.Engine.Logging;
using Brassfinch.Engine.Preferences;
using Brassfinch.Engine.Raylib;
using Brassfinch.Engine.Text;

namespace Brassfinch.Desktop;

/// <summary>
/// The game in its window on the real clock: opens the window, starts the game and runs frames
/// until the window is closed or the game quits. With --screenshot it runs the asked number of
/// frames, writes the last one as a PNG and reports how long the first frame took to appear.
/// </summary>
public sealed class WindowedGame(LaunchOptions options, GameFolders folders, TextWriter output, TextWriter error)
{
    public int Run(GameStartup startup)
    {
        var files = new RealFileStore();
        // Saves reach the disk on writers of their own, so a frame never waits for one; closing waits for them.
        using var saveFiles = new WriteBehindFileStore(files);
        // The fonts are read and the first screen's pictures decoded on worker threads while the window opens.
        var fontsLoading = Task.Run(() => FontFamily.Load(files, Path.Combine(folders.DataFolder, "Fonts")));
        var pictures = GameStartups.PreloadFirstScene(files, folders, options.OpenChat);
        RaylibBackend backend;
        try
        {
            backend = RaylibBackend.Open(new WindowSettings(GameIdentity.TITLE,
                options.WindowSizeGiven ? (options.WindowWidth, options.WindowHeight) : null, options.Fullscreen));
        }
        catch (WindowException e)
        {
            error.WriteLine($"Brassfinch: {e.Message}");
            return GameLauncher.EXIT_FAILED;
        }

        FontFamily fonts;
        try
        {
            fonts = fontsLoading.GetAwaiter().GetResult();
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            backend.Dispose();
            error.WriteLine($"Brassfinch: {e.Message}");
            return GameLauncher.EXIT_FAILED;
        }

        using (backend)
        {
            var log = new ConsoleLog(error, LogLevel.Warning);
            var host = new EngineHost(backend, GameCanvas.Size, log) { Fonts = fonts, RestsWhenUnchanged = true };
            var device = new SystemDevice(log, GameApplication.SCREEN_SLEEP_TIMEOUT);
            var audio = new AudioSystem(backend.Audio, AudioMixer.CreateDefault());
            var preferences = new JsonPreferences(saveFiles, folders.SaveFolder, log, device);
            var random = new SeededRandom(Environment.TickCount);
            var window = new RaylibWindow();
            using var notifications = GameStartups.NotificationsFor(window, log);
            var context = new GameStartContext(host, folders, saveFiles, fonts, audio, preferences, device, log, random,
                options.Lang, backend.SetTargetFrameRate, options.OpenChat, pictures, notifications, window, options.Show);
            try
            {
                try
                {
                    host.Scenes.LoadScene(startup(context));
                    return RunFrames(host, backend, device, preferences);
                }
                catch (Exception e) when (GameErrors.IsDataOrSaveError(e))
                {
                    // The one place the window meets a broken data or save file: one line in the log, one screen.
                    error.WriteLine($"Brassfinch: {ErrorText.OneLine(e.Message)}");
                    DataErrorScene.Show(host, e.Message);
                    RunFrames(host, backend, device, preferences);
                    return GameLauncher.EXIT_FAILED;
                }
            }
            finally
            {
                // Closing the window ends the scene as a scene change would: what saves on destroy saves now.
                try
                {
                    host.Shutdown();
                }
                finally
                {
                    preferences.Save();
                }
            }
        }
    }

    private int RunFrames(EngineHost host, RaylibBackend backend, IDevice device, JsonPreferences preferences)
    {
        TimeSpan? firstFrame = null;
        backend.FramePresented += n =>
        {
            if (n == 1) firstFrame = ColdStart.SinceProcessStart();
        };
        var collector = new RestCollector(RestCollector.CollectAll);
        host.Scenes.SceneLoaded += _ => collector.SceneLoaded();
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed;
        var frame = 0;
        while (!backend.IsCloseRequested && !device.IsQuitRequested)
        {
            frame++;
            var shotThisFrame = options.ScreenshotFile != null && frame == options.Frames;
            if (shotThisFrame)
            {
                backend.RequestScreenshot(options.ScreenshotFile!);
                host.ShowNextFrame();
            }

            var now = clock.Elapsed;
            host.RunFrame((float)(now - last).TotalSeconds);
            last = now;
            // Nothing moved: no frame drawn; the game looks again at the next input or a little later (timers and
            // music go on by the real clock, so they keep their pace) and is back at full rate as soon as anything changes.
            var rest = FramePacing.RestAfter(host.LastFrameShown, backend.IsSoundFed);
            if (rest > 0)
            {
                collector.Resting();
                backend.Rest(rest);
            }
            // A choice that does not save itself (the language, the sign-in switch) is on disk by the next frame,
            // so a crash or a killed process keeps it; nothing is written when nothing changed.
            preferences.Flush();

            if (frame == 1 && options.ScreenshotFile != null && firstFrame is { } shown)
                output.WriteLine($"first frame after {shown.TotalSeconds:0.00} s");
            if (shotThisFrame)
            {
                if (backend.ScreenshotError is { } problem)
                {
                    error.WriteLine($"Brassfinch: {problem}");
                    return GameLauncher.EXIT_FAILED;
                }
                output.WriteLine($"screenshot written to {Path.GetFullPath(options.ScreenshotFile!)}");
                return DumpTexts(host) ? GameLauncher.EXIT_OK : GameLauncher.EXIT_FAILED;
            }
        }
        if (options.ScreenshotFile != null)
        {
            error.WriteLine($"Brassfinch: the game ended after {frame} of {options.Frames} frames; no screenshot was written");
            return GameLauncher.EXIT_FAILED;
        }
        return GameLauncher.EXIT_OK;
    }

    // The texts of the screenshot's frame, for a check of what the screen shows; false when they cannot be written.
    private bool DumpTexts(EngineHost host)
    {
        if (options.DumpTextsFile is not { } file)
            return true;
        try
        {
            File.WriteAllLines(file, ShownTexts.Of(host.DrawList));
            output.WriteLine($"texts written to {Path.GetFullPath(file)}");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"Brassfinch: the texts cannot be written to \"{file}\": {e.Message}");
            return false;
        }
    }
}

using Brassfinch.Engine.Audio;
using Brassfinch.Engine.Device;
using Brassfinch.Engine.Hosting;
using Brassfinch.Engine.IO;
using Brassfinch.Engine.Logging;
using Brassfinch.Engine.Text;

namespace Brassfinch.Desktop;

/// <summary>Everything the game's start-up is handed once the window is open and the folders are checked.</summary>
public sealed record GameStartContext(
    EngineHost Host,
    GameFolders Folders,
    IFileStore Files,
    FontFamily Fonts,
    AudioSystem Audio,
    IDevice Device,
    ILog Log,
    string? Language);

/// <summary>Registers the game's scenes and templates on the host and returns the name of the first scene.</summary>
public delegate string GameStartup(GameStartContext context);

/// <summary>
/// The one place that says which game runs in the window. Until the game's own start-up exists
/// this is the demonstration scene; the game replaces it here with its own registration.
/// </summary>
public static class GameStartups
{
    public static GameStartup Current { get; } = Demo.DemoScene.Register;
}

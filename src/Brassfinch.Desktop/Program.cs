/*
 * Picks one of three ways to run from the raw arguments: transcript, terminal or window. The first
 * match wins, and its result becomes the exit status.
 */
using Brassfinch.Engine.IO;
using Brassfinch.Engine.Raylib;

namespace Brassfinch.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        WindowsConsole.JoinParentConsole();
        if (TranscriptLaunch.IsRequested(args))
            return TranscriptLaunch.Run(args, HostEnvironment.Current(), new RealFileStore(), Console.Out, Console.Error, () => DateTime.Now);
        if (TerminalLaunch.IsRequested(args))
            return TerminalLaunch.Run(args);
        // GameLauncher calls this back only after the options are parsed and the folders checked.
        return GameLauncher.Run(args, HostEnvironment.Current(), new RealFileStore(), Console.Out, Console.Error,
            (options, folders) => new WindowedGame(options, folders, Console.Out, Console.Error).Run(GameStartups.Current));
    }
}

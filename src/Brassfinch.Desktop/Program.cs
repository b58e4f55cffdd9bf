namespace Brassfinch.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        if (TerminalLaunch.IsRequested(args))
            return TerminalLaunch.Run(args);
        Console.WriteLine($"Brassfinch {GameVersion.VERSION_NUMBER}");
        return 0;
    }
}

using System.Diagnostics;

namespace Package;

/// <summary>Runs `dotnet publish` of the desktop game for one platform: self-contained, the runtime inside.</summary>
public static class Publisher
{
    public const string PROJECT = "src/Brassfinch.Desktop/Brassfinch.Desktop.csproj";

    /// <summary>The publish command's arguments, one by one (never joined into a shell line).</summary>
    public static IReadOnlyList<string> Arguments(string repository, string rid, string outputFolder, bool readyToRun) =>
    [
        "publish", Path.Join(repository, PROJECT),
        "-c", "Release",
        "-r", rid,
        "--self-contained", "true",
        "-o", outputFolder,
        $"-p:PublishReadyToRun={(readyToRun ? "true" : "false")}",
        // A player's package carries no debugging files and only the English messages of the runtime.
        "-p:DebugType=none",
        "-p:SatelliteResourceLanguages=en",
        "-nologo",
        "-v", "q",
    ];

    public static void Publish(string repository, string rid, string outputFolder, bool readyToRun)
    {
        if (Directory.Exists(outputFolder)) Directory.Delete(outputFolder, recursive: true);
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false };
        foreach (var argument in Arguments(repository, rid, outputFolder, readyToRun))
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start) ?? throw new InvalidOperationException("dotnet could not be started");
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"dotnet publish for {rid} failed with status {process.ExitCode}");
    }
}

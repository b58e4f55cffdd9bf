/*
 * Parses the package command's arguments into the options Main works from. Parse reads them once,
 * left to right, and throws ArgumentException at the first it refuses; Main prints that message
 * together with USAGE. From Parse, OutputFolder is a full path and Rids has at least one platform,
 * without repeats.
 */
namespace Package;

/// <summary>What the package command was asked to make.</summary>
public sealed record PackageOptions(string OutputFolder, IReadOnlyList<string> Rids, bool ReadyToRun)
{
    /// <summary>Every platform a player can download the game for.</summary>
    public static readonly IReadOnlyList<string> AllRids = ["linux-x64", "win-x64", "osx-x64", "osx-arm64"];

    /// <summary>
    /// The platforms and "all four" are typed out here, so a change to AllRids must be repeated in
    /// this text.
    /// </summary>
    public const string USAGE = """
        usage: dotnet run --project tools/Package -- --out DIR [--rid RID ...] [--no-ready-to-run]
          --out DIR            the folder the packages are written to (created when missing)
          --rid RID            a platform to package: linux-x64, win-x64, osx-x64 or osx-arm64
                               (repeat for several; default: all four)
          --no-ready-to-run    leave the code to be compiled at start (smaller, slower to start)
        """;

    public static PackageOptions Parse(IReadOnlyList<string> args)
    {
        string? output = null;
        var rids = new List<string>();
        var readyToRun = true;
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                // An option given last has no value to take, so the guard fails and default
                // reports it; ++i steps past a value so the loop does not read it as an option.
                case "--out" when i + 1 < args.Count:
                    output = args[++i];
                    break;
                case "--rid" when i + 1 < args.Count:
                    var rid = args[++i];
                    if (!AllRids.Contains(rid))
                        throw new ArgumentException($"--rid takes one of {string.Join(", ", AllRids)}, not \"{rid}\"");
                    if (!rids.Contains(rid)) rids.Add(rid);
                    break;
                case "--no-ready-to-run":
                    readyToRun = false;
                    break;
                default:
                    throw new ArgumentException($"unknown or incomplete option \"{args[i]}\"");
            }
        }
        if (output is null) throw new ArgumentException("--out DIR is needed");
        return new PackageOptions(Path.GetFullPath(output), rids.Count > 0 ? rids : AllRids, readyToRun);
    }
}

/*
 * Turns the arguments into one record of settings, starting from defaults and overwriting them
 * from left to right, so the last use of a repeated option wins.
 */
namespace StoryTool.Commands;

/// <summary>The options after the command word.</summary>
internal sealed record CommandOptions(string DataFolder, bool PendingArt, int Runs = 100, int Seed = 1, string OutFolder = "graphs", string? ReportFile = null,
    string? ScriptsFolder = null)
{
    public const string DEFAULT_DATA = "data";

    /// <summary>The chapter scripts whose continuity facts `check` proves; skipped when the folder is absent.</summary>
    public const string DEFAULT_SCRIPTS = "docs/story/script";

    /// <summary>The options, or nothing when one is not understood.</summary>
    public static CommandOptions? Parse(string[] args)
    {
        // These starting values repeat the defaults in the record's parameter list; change both
        // together.
        var data = DEFAULT_DATA;
        var pendingArt = false;
        var runs = 100;
        var seed = 1;
        var outFolder = "graphs";
        string? report = null;
        var scripts = DEFAULT_SCRIPTS;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                // An option given last, without its value, fails the guard and falls through to
                // the default case, which rejects the whole command line.
                case "--data" or "--data-dir" when i + 1 < args.Length:
                    data = args[++i];
                    break;
                // A count of 0 or "abc" fails the guard and is rejected too. The seed below has no
                // such limit and may be negative.
                case "--runs" when i + 1 < args.Length && int.TryParse(args[i + 1], out runs) && runs > 0:
                    i++;
                    break;
                case "--seed" when i + 1 < args.Length && int.TryParse(args[i + 1], out seed):
                    i++;
                    break;
                case "--out" when i + 1 < args.Length:
                    outFolder = args[++i];
                    break;
                case "--report" when i + 1 < args.Length:
                    report = args[++i];
                    break;
                case "--scripts" when i + 1 < args.Length:
                    scripts = args[++i];
                    break;
                case "--pending-art":
                    pendingArt = true;
                    break;
                default:
                    return null;
            }
        }
        // Paths become absolute against the current directory. The report path stays null when
        // none was asked for, since GetFullPath does not accept null.
        return new CommandOptions(Path.GetFullPath(data), pendingArt, runs, seed, Path.GetFullPath(outFolder), report is null ? null : Path.GetFullPath(report),
            Path.GetFullPath(scripts));
    }
}

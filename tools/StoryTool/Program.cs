/*
 * Command line entry: the first argument names the command, and the rest is split into positional
 * words and options before one Run method is called. That method's result is the exit code; wrong
 * usage prints the help to the error stream and gives 2.
 */
using Brassfinch.Engine.IO;
using StoryTool.Commands;

namespace StoryTool;

/// <summary>The author's tool: checks the story's data with the game's own loaders and reports on it.</summary>
internal static class Program
{
    private const string USAGE = """
        StoryTool check [--data DIR] [--pending-art] [--scripts DIR]  load and check every chapter and catalogue, and the scripts' continuity facts
        StoryTool stats [--data DIR] [--runs N]        phrases, words, tags, minigames, photos, notes, branching, the typical path
        StoryTool coverage [--runs N] [--seed S] [--data DIR] [--report FILE]  N seeded playthroughs; endings and nodes reached (FILE: the report as Markdown, linking the graphs in graphs/ beside it)
        StoryTool graph CHAPTER|all [--out DIR] [--data DIR]  dialogue graphs as DOT and PNG
        StoryTool import SCRIPT... [--data DIR]        write chapter scripts (.story) and strings (.strings) into the data
        StoryTool map [--data DIR]                     lay out the chapter graph with its endings into StoryMap.json (check compares it)
        """;

    public static int Main(string[] args)
    {
        if (args.Length == 0)
        {
            Console.Error.WriteLine(USAGE);
            return 2;
        }
        // Only "import" and "graph" take positional words, and these end at the first argument
        // starting with "--". For "import a.story b.story --data d" scripts holds two names and
        // the options are parsed from args[3..]; for other commands parsing starts at args[1..].
        var scripts = args[0] is "import" or "graph" ? args[1..].TakeWhile(a => !a.StartsWith("--", StringComparison.Ordinal)).ToArray() : [];
        var options = CommandOptions.Parse(args[(1 + scripts.Length)..]);
        if (options is null)
        {
            Console.Error.WriteLine(USAGE);
            return 2;
        }
        var files = new RealFileStore();
        // The guards send "graph" without exactly one name, and "import" without a script, to
        // Usage just like an unknown command.
        return args[0] switch
        {
            "check" => CheckCommand.Run(files, options, Console.Out),
            "stats" => StatsCommand.Run(files, options, Console.Out),
            "coverage" => CoverageCommand.Run(files, options, Console.Out),
            "map" => MapCommand.Run(files, options, Console.Out),
            "graph" when scripts.Length == 1 => GraphCommand.Run(files, options, scripts[0], Console.Out),
            "import" when scripts.Length > 0 => ImportCommand.Run(files, options, scripts, Console.Out),
            _ => Usage(),
        };
    }

    private static int Usage()
    {
        Console.Error.WriteLine(USAGE);
        return 2;
    }
}

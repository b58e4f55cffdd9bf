using Brassfinch.Engine.IO;
using SkiaSharp;
using StoryTool.Checking;
using StoryTool.Graph;
using StoryTool.Loading;

namespace StoryTool.Commands;

/// <summary>
/// `graph CHAPTER|all --out DIR [--data DIR]`: each chapter's dialogue graph as "CHAPTER.dot" and a
/// drawn "CHAPTER.png", nodes coloured by speaker and tag, replies labelled 1 and 2.
/// </summary>
internal static class GraphCommand
{
    public const string ALL = "all";
    public const string FONT_FILE = "Fonts/NotoSans-Regular.ttf";
    private const string USAGE = "usage: StoryTool graph CHAPTER|all --out DIR [--data DIR]";

    public static int Run(IFileStore files, IReadOnlyList<string> args, TextWriter output)
    {
        if (Parse(args) is not var (which, outFolder, dataFolder))
        {
            output.WriteLine(USAGE);
            return 2;
        }
        var faults = new FaultList();
        var story = StoryFolder.Load(files, dataFolder, faults);
        foreach (var fault in faults.All)
            output.WriteLine("warning: " + fault);
        if (story is null)
            return 1;
        if (which != ALL && !story.Chapters.ContainsKey(which))
        {
            output.WriteLine($"there is no chapter \"{which}\" in \"{dataFolder}\"; there are: {string.Join(", ", story.Chapters.Keys)}");
            return 2;
        }
        var fontPath = Path.Join(dataFolder, FONT_FILE);
        if (!files.FileExists(fontPath))
        {
            output.WriteLine($"{fontPath}: file not found; the pictures are drawn with it");
            return 1;
        }
        using var fontData = SKData.CreateCopy(files.ReadAllBytes(fontPath));
        using var typeface = SKTypeface.FromData(fontData);
        if (typeface is null)
        {
            output.WriteLine($"{fontPath}: not a font SkiaSharp can read");
            return 1;
        }

        var painter = new GraphPainter(typeface);
        files.CreateDirectory(outFolder);
        foreach (var (name, dialogue) in story.Chapters.Where(c => which == ALL || c.Key == which))
        {
            var graph = DialogueGraph.Build(story, new ChapterGraph(story, name, dialogue));
            var dot = Path.Join(outFolder, name + ".dot");
            var png = Path.Join(outFolder, name + ".png");
            files.WriteAllText(dot, DotWriter.Write(graph));
            files.WriteAllBytes(png, painter.Paint(graph));
            output.WriteLine($"{name}: {graph.Nodes.Count} nodes, {graph.Edges.Count} links -> {dot}, {png}");
        }
        return 0;
    }

    private static (string Which, string Out, string Data)? Parse(IReadOnlyList<string> args)
    {
        string? which = null;
        string? outFolder = null;
        var data = CommandOptions.DEFAULT_DATA;
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--out" when i + 1 < args.Count:
                    outFolder = args[++i];
                    break;
                case "--data" or "--data-dir" when i + 1 < args.Count:
                    data = args[++i];
                    break;
                case var word when !word.StartsWith("--", StringComparison.Ordinal) && which is null:
                    which = word;
                    break;
                default:
                    return null;
            }
        }
        return which is null || outFolder is null ? null : (which, outFolder, Path.GetFullPath(data));
    }
}

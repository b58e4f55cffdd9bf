/*
 * Loads the story, picks one chapter or all of them, and writes a DOT file and a PNG for each.
 * Everything that can stop the command, such as a missing story, an unknown chapter or an unusable
 * font, is tested before the output folder is created. For each chapter a single built graph feeds
 * both writers, so the two files show the same nodes and links.
 */
using Brassfinch.Engine.IO;
using SkiaSharp;
using StoryTool.Checking;
using StoryTool.Graph;
using StoryTool.Loading;

namespace StoryTool.Commands;

/// <summary>
/// `graph CHAPTER|all [--out DIR] [--data DIR]`: each chapter's dialogue graph as "CHAPTER.dot" and a
/// drawn "CHAPTER.png", nodes coloured by speaker and tag, replies labelled 1 and 2.
/// </summary>
internal static class GraphCommand
{
    public const string ALL = "all";
    public const string FONT_FILE = "Fonts/NotoSans-Regular.ttf";

    public static int Run(IFileStore files, CommandOptions options, string which, TextWriter output)
    {
        var (outFolder, dataFolder) = (options.OutFolder, options.DataFolder);
        var faults = new FaultList();
        var story = StoryFolder.Load(files, dataFolder, faults);
        // Loading faults do not stop the drawing as long as a story came back.
        foreach (var fault in faults.All)
            output.WriteLine("warning: " + fault);
        if (story is null)
            return 1;
        // An unknown chapter returns 2, while data or font problems return 1, so a caller can tell
        // them apart.
        if (which != ALL && !story.Chapters.ContainsKey(which))
        {
            output.WriteLine($"there is no chapter \"{which}\" in \"{dataFolder}\"; there are: {string.Join(", ", story.Chapters.Keys)}");
            return 2;
        }
        // The font is read from the data folder being drawn, so a folder given with "--data" must
        // contain it.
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

        // Declared after the typeface it draws with, so it is disposed first.
        using var painter = new GraphPainter(typeface);
        files.CreateDirectory(outFolder);
        // The chapter's key becomes the file name: "01_Cellar" gives "01_Cellar.dot" and
        // "01_Cellar.png".
        foreach (var (name, dialogue) in story.Chapters.Where(c => which == ALL || c.Key == which))
        {
            var graph = DialogueGraph.Build(story, new ChapterGraph(story, name, dialogue));
            var dot = Path.Join(outFolder, name + ".dot");
            var png = Path.Join(outFolder, name + ".png");
            files.WriteAllText(dot, DotWriter.Write(graph));
            files.WriteAllBytes(png, painter.Paint(graph).Png);
            output.WriteLine($"{name}: {graph.Nodes.Count} nodes, {graph.Edges.Count} links -> {dot}, {png}");
        }
        return 0;
    }
}

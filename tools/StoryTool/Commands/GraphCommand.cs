using Brassfinch.Engine.IO;
using StoryTool.Checking;
using StoryTool.Graph;
using StoryTool.Loading;

namespace StoryTool.Commands;

/// <summary>`graph CHAPTER|all --out DIR`: each chapter's dialogue graph as DOT and PNG.</summary>
internal static class GraphCommand
{
    public static int Run(IFileStore files, CommandOptions options, string which, TextWriter output)
    {
        var faults = new FaultList();
        var story = StoryFolder.Load(files, options.DataFolder, faults);
        if (story is null)
        {
            foreach (var fault in faults.All)
                output.WriteLine(fault);
            return 1;
        }
        var names = which == "all" ? story.Chapters.Keys.ToList() : [which];
        if (names.FirstOrDefault(n => !story.Chapters.ContainsKey(n)) is { } missing)
        {
            output.WriteLine($"no chapter \"{missing}\"");
            return 1;
        }
        Directory.CreateDirectory(options.OutFolder);
        var font = Path.Join(options.DataFolder, "Fonts", "NotoSans-Regular.ttf");
        foreach (var name in names)
        {
            var chapter = new ChapterGraph(story, name, story.Chapters[name]);
            File.WriteAllText(Path.Join(options.OutFolder, name + ".dot"), DotWriter.Write(chapter));
            File.WriteAllBytes(Path.Join(options.OutFolder, name + ".png"), PngRenderer.Render(ChapterLayout.Build(chapter), font));
            output.WriteLine($"{name}: {chapter.Facts.Count} nodes");
        }
        return 0;
    }
}

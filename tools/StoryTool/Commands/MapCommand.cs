/*
 * Loads the story folder, has StoryMapBuilder lay it out and writes the result as compact JSON
 * beside the data it came from. Load faults are printed as warnings and leave the exit code alone;
 * it is 1 only when the load gives no story.
 */
using Brassfinch.Engine.IO;
using Brassfinch.Story.Chapters;
using Brassfinch.Story.Core;
using Brassfinch;
using StoryTool.Checking;
using StoryTool.Loading;
using StoryTool.Map;

namespace StoryTool.Commands;

/// <summary>`map [--data DIR]`: lays out the chapter graph and writes "StoryMap.json" into the data folder.</summary>
internal static class MapCommand
{
    public static int Run(IFileStore files, CommandOptions options, TextWriter output)
    {
        var faults = new FaultList();
        var story = StoryFolder.Load(files, options.DataFolder, faults);
        foreach (var fault in faults.All)
            output.WriteLine("warning: " + fault);
        // Leaving before the write keeps an existing map file as it was.
        if (story is null)
            return 1;
        var map = StoryMapBuilder.Build(story);
        var path = Path.Join(options.DataFolder, StoryMapData.FILE_NAME);
        files.WriteAtomic(path, JsonDataLoader.ToBytes(map, pretty: false));
        output.WriteLine($"{path}: {map.Boxes.Count(b => !b.IsEnding)} chapters, {map.Boxes.Count(b => b.IsEnding)} endings, {map.Links.Count} links");
        return 0;
    }
}

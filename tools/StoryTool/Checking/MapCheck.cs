/*
 * Rebuilds the story map in memory from the loaded story and compares it with the stored file,
 * adding at most one fault.
 */
using Brassfinch.Story.Chapters;
using Brassfinch.Story.Core;
using Brassfinch;
using StoryTool.Loading;
using StoryTool.Map;

namespace StoryTool.Checking;

/// <summary>"StoryMap.json" must be the map the chapters give now: whoever changes the chapters runs `map` again.</summary>
internal static class MapCheck
{
    public static void Run(StoryFolder story, FaultList faults)
    {
        var path = story.GameFiles.GetPath(StoryMapData.FILE_NAME);
        // The comparison is byte for byte, so a change in formatting alone, such as indented
        // output, would also count as out of date.
        var expected = JsonDataLoader.ToBytes(StoryMapBuilder.Build(story), pretty: false);
        if (!story.Files.FileExists(path))
            faults.Add(StoryMapData.FILE_NAME, "", "", "the story map is missing; run `StoryTool map` to make it");
        else if (!story.Files.ReadAllBytes(path).AsSpan().SequenceEqual(expected))
            faults.Add(StoryMapData.FILE_NAME, "", "", "the story map is out of date with the chapters or the catalogue; run `StoryTool map` again");
    }
}

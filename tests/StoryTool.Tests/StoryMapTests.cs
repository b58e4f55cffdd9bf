using Brassfinch.Story.Chapters;
using Brassfinch.Story.Core;
using StoryTool.Checking;
using StoryTool.Loading;
using StoryTool.Map;

namespace StoryTool.Tests;

/// <summary>`map` on the fixture story: its chapter, its two endings, the links, and the same bytes every time.</summary>
public sealed class StoryMapTests
{
    private static StoryFolder Story(StoryFixture fixture) => StoryFolder.Load(fixture.Build(), StoryFixture.ROOT, new FaultList())!;

    [Fact]
    public void EveryChapterAndEndingOfTheCatalogueIsABoxLinkedDownFromItsChapter()
    {
        var map = StoryMapBuilder.Build(Story(new StoryFixture()));

        Assert.Equal(["01_Cellar", "01_Cellar701", "01_Cellar703"], map.Boxes.Select(b => b.ID));
        var chapter = map.Boxes[0];
        Assert.Equal(("Photos/P1", StoryMapData.CHAPTER), (chapter.Picture, chapter.Kind));
        Assert.Equal([(701, false, "Chat/LoseIcon"), (703, true, "Chat/WinIcon")], map.Boxes.Skip(1).Select(b => (b.NodeID, b.Success, b.Picture)));
        Assert.Equal([("01_Cellar", "01_Cellar701"), ("01_Cellar", "01_Cellar703")], map.Links.Select(l => (l.From, l.To)).Order());
        // Top to bottom: the endings stand below their chapter, and each link leaves the chapter's box and enters the ending's.
        Assert.All(map.Boxes.Skip(1), b => Assert.True(b.Y >= chapter.Y + chapter.Height));
        Assert.All(map.Links, l =>
        {
            Assert.Equal(0, (l.Points.Length - 2) % 6);
            Assert.InRange(l.Points[1], chapter.Y, chapter.Y + chapter.Height + 1f);
        });
        Assert.InRange(map.Width, 2 * StoryMapBuilder.ENDING_WIDTH, 4 * StoryMapBuilder.CHAPTER_WIDTH);
    }

    [Fact]
    public void TheSameStoryGivesTheSameBytesAndAChangedOneIsNoLongerTheMapCheckAccepts()
    {
        var fixture = new StoryFixture();
        Assert.Equal(JsonDataLoader.ToBytes(StoryMapBuilder.Build(Story(fixture)), pretty: false), JsonDataLoader.ToBytes(StoryMapBuilder.Build(Story(fixture)), pretty: false));

        var files = fixture.Build();
        // The catalogue drops an ending while the map on disk still draws it.
        files.WriteAllText(StoryFixture.ROOT + "/Content.json", fixture.Content.Replace("{ \"NodeID\": 701, \"Success\": false }, ", "", StringComparison.Ordinal));
        var result = StoryChecker.Check(files, StoryFixture.ROOT);
        Assert.Contains(result.Faults, f => f.File == StoryMapData.FILE_NAME && f.Problem.Contains("out of date", StringComparison.Ordinal));
    }
}

using System.Globalization;
using Brassfinch.Story.Chapters;
using Brassfinch.Story;
using Brassfinch;
using StoryTool.Checking;
using StoryTool.Graph;
using StoryTool.Loading;

namespace StoryTool.Map;

/// <summary>
/// The story map: every dialogue chapter of the catalogue and every ending it lists, linked where a
/// chapter ends into another chapter or an ending, laid out in layers from the top down by the same
/// layout as the dialogue graphs. The same story always gives the same bytes.
/// </summary>
internal static class StoryMapBuilder
{
    public const float CHAPTER_WIDTH = 340f;
    public const float CHAPTER_HEIGHT = 220f;
    public const float ENDING_WIDTH = 220f;
    public const float ENDING_HEIGHT = 150f;
    public const string WIN_PICTURE = "Chat/WinIcon";
    public const string LOSE_PICTURE = "Chat/LoseIcon";

    public const string PHOTOS_FOLDER = "Photos/";

    // Article photos exist once per language; a chapter's picture must be the same in both.
    private const string ARTICLE_PREFIX = "Article";

    public static StoryMapData Build(StoryFolder story)
    {
        var boxes = new List<StoryMapBox>();
        foreach (var chapter in story.Content.SelectMany(c => c.Chapters))
        {
            if (boxes.Any(b => b.ID == chapter.ID))
                continue;
            boxes.Add(new StoryMapBox
            {
                ID = chapter.ID, Kind = StoryMapData.CHAPTER, Chapter = chapter.ID, Picture = PictureOf(story, chapter.ID),
                Width = CHAPTER_WIDTH, Height = CHAPTER_HEIGHT,
            });
            foreach (var ending in chapter.Endings)
            {
                boxes.Add(new StoryMapBox
                {
                    ID = chapter.ID + ending.NodeID.ToString(CultureInfo.InvariantCulture), Kind = StoryMapData.ENDING, Chapter = chapter.ID,
                    NodeID = ending.NodeID, Success = ending.Success, Picture = ending.Success ? WIN_PICTURE : LOSE_PICTURE,
                    Width = ENDING_WIDTH, Height = ENDING_HEIGHT,
                });
            }
        }
        var index = boxes.Select((b, i) => (b.ID, i)).ToDictionary(p => p.ID, p => p.i, StringComparer.Ordinal);
        var links = new List<(int From, int To)>();
        foreach (var box in boxes.Where(b => !b.IsEnding))
        {
            foreach (var next in NextChapters(story, box.ID))
            {
                if (index.TryGetValue(next, out var to))
                    links.Add((index[box.ID], to));
            }
            foreach (var ending in boxes.Where(b => b.IsEnding && b.Chapter == box.ID))
                links.Add((index[box.ID], index[ending.ID]));
        }

        var layout = ChapterLayout.Arrange(boxes.Select((b, i) => (i, b.Width, b.Height)).ToList(), links);
        for (var i = 0; i < boxes.Count; i++)
        {
            var placed = layout.Boxes[i];
            (boxes[i].X, boxes[i].Y) = (Round(placed.Left), Round(placed.Top));
        }
        return new StoryMapData
        {
            Width = Round(layout.Width),
            Height = Round(layout.Height),
            Boxes = boxes,
            Links = layout.Links.Select(l => new StoryMapLink
            {
                From = boxes[l.From].ID,
                To = boxes[l.To].ID,
                Points = [Round(l.Start.X), Round(l.Start.Y), .. l.Bends.SelectMany(b => new[] { b.Control1, b.Control2, b.End }).SelectMany(p => new[] { Round(p.X), Round(p.Y) })],
            }).ToList(),
        };
    }

    /// <summary>The chapters a chapter's endings lead into, in node order, each once.</summary>
    public static IEnumerable<string> NextChapters(StoryFolder story, string chapter)
    {
        if (!story.Chapters.TryGetValue(chapter, out var dialogue))
            return [];
        return new ChapterGraph(story, chapter, dialogue).Facts.Values.Where(f => f.IsChapterEnd).Select(f => f.Extra).Distinct(StringComparer.Ordinal).ToList();
    }

    /// <summary>The first photo the chapter shows (in node order), the same in both languages; none when it has none.</summary>
    private static string PictureOf(StoryFolder story, string chapter)
    {
        if (!story.Chapters.TryGetValue(chapter, out var dialogue))
            return "";
        var photo = dialogue.Nodes.OrderBy(n => n.ID)
            .Where(n => n.Tag.RawText.Equals(TagWords.PHOTO, StringComparison.OrdinalIgnoreCase))
            .Select(n => n.Extra.RawText.Replace(".jpg", "", StringComparison.Ordinal))
            .FirstOrDefault(p => p.Length > 0 && !p.StartsWith(ARTICLE_PREFIX, StringComparison.Ordinal));
        return photo is null ? "" : PHOTOS_FOLDER + photo;
    }

    // A tenth of a unit is finer than any screen shows, and keeps the file the same from run to run.
    private static float Round(float value) => MathF.Round(value * 10f) / 10f;
}

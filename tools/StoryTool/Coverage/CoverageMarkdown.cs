/*
 * Builds the coverage page as one string from two fixed texts, the report of the last run and a
 * table of chapters. Write only composes the text, and saving it is left to the caller. Line
 * endings are brought to "\n" in each part, so the page comes out the same on every platform.
 */
using System.Text;
using StoryTool.Commands;

namespace StoryTool.Coverage;

/// <summary>The coverage report as the Markdown page of the story's documents: how it is made, the last run, and each chapter's graph.</summary>
internal static class CoverageMarkdown
{
    // The graphs are made into this folder beside the page by the graph command.
    public const string GRAPHS_FOLDER = "graphs";

    /// <summary>
    /// Write searches this text for exactly "--runs 500" to put in the real number of runs; if the
    /// command is reworded here, that search text must change with it.
    /// </summary>
    private const string HOW = @"
`dotnet run --project tools/StoryTool -c Release -- coverage --runs 500 --report docs/story/coverage.md` (which writes this page) plays the real quest 500 times, headless, from
""01_Cellar"": the game's own quest drive on an in-memory copy of `data/` with the saves in memory, seeds 1 to
500 choosing the replies, waits and minigames skipped, and after a lost game a rewind to the last key point
as the game does it, at most 20 times a run. A node counts as reached when the drive delivered one of its
events; the nodes the quest passes without an event (an ""UNLOCK"" node, a KARMA jump of one phrase) count
when the positions around them were reached. The last line is `endings R/T nodes R/T` (the endings are
those of ""Content.json""). Where a chapter has nodes never reached, ""missed entry"" names the node where the
unplayed part begins and how a reached node leads into it (a reply, or a KARMA level no run's attitude met).
";

    /// <summary>
    /// Goes onto the page unchanged apart from trimming and line endings, so the colours and link
    /// styles it describes must be kept in step with the painter by hand.
    /// </summary>
    private const string GRAPHS = @"
Made with `dotnet run --project tools/StoryTool -c Release -- graph all --out docs/story/graphs`, laid out
in layers from the top down by AutomaticGraphLayout. Each box is a node, as wide as its text needs: its fill
tells who speaks (white: the player), the strip on top holds its ID, speaker and tag in the tag's colour
(green: won, red: lost, blue: next chapter, purple: KARMA, orange: key point, magenta: minigame, teal:
photo, brown: wait), and below it the first words of its English text, or the player's two replies. Links
are numbered with the reply they follow; dashed blue ones lead back up the page, dashed purple ones are
KARMA jumps. The DOT file beside each picture has the same graph for Graphviz.
";

    public static string Write(CommandOptions options, string report, IReadOnlyList<(string Chapter, int Reached, int Total)> chapters)
    {
        var page = new StringBuilder();
        page.Append("# Story coverage\n\n");
        // Trim removes the line break that follows the opening quote of the verbatim string. With
        // 200 runs the command on the page reads "--runs 200".
        page.Append(HOW.Trim().Replace("--runs 500", $"--runs {options.Runs}", StringComparison.Ordinal).ReplaceLineEndings("\n")).Append("\n\n");
        // The code fence keeps the report's aligned columns. Trailing line breaks are cut so that
        // the closing fence follows the last line directly.
        page.Append("## Last run\n\n```\n").Append(report.ReplaceLineEndings("\n").TrimEnd('\n')).Append("\n```\n\n");
        page.Append("## Chapter graphs\n\n").Append(GRAPHS.Trim().ReplaceLineEndings("\n")).Append("\n\n");
        page.Append("| chapter | nodes reached | picture | DOT |\n| --- | --- | --- | --- |\n");
        // A chapter "01_Cellar" with 40 of 42 nodes reached shows "40/42" and points to
        // "graphs/01_Cellar.png". The paths are relative to the page and are not tested for
        // existence, so the graph command has to write its files into that folder. Each row needs
        // the four cells of the heading above.
        foreach (var (chapter, reached, total) in chapters)
            page.Append($"| {chapter} | {reached}/{total} | [{chapter}.png]({GRAPHS_FOLDER}/{chapter}.png) | [{chapter}.dot]({GRAPHS_FOLDER}/{chapter}.dot) |\n");
        return page.ToString();
    }
}

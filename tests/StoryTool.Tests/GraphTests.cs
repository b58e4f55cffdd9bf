/*
 * Runs GraphCommand against an in-memory store holding the fixture story and reads back the exit
 * code, the console text and the DOT and PNG files it wrote. Most tests go through WithFont, which
 * adds the real font the command needs, and then Graph, which runs it with a fixed output folder.
 * The DOT is checked as exact text, with counts to rule out extra nodes or links, while the PNG is
 * checked by the colours found in it. The last test calls GraphPainter.Fit directly.
 */
using System.Runtime.CompilerServices;
using Brassfinch.Engine.IO;
using SkiaSharp;
using StoryTool.Commands;
using StoryTool.Graph;

namespace StoryTool.Tests;

/// <summary>The graph command on the small fixture chapter: the DOT names every node and link, the PNG is a real picture.</summary>
public sealed class GraphTests
{
    private const string OUT = "/graphs";

    /// <summary>The fixture chapter's links as its script writes them: replies numbered, KARMA to each level.</summary>
    public static TheoryData<string> FixtureLinks => new()
    {
        "n1 -> n2;", "n2 -> n3;", "n3 -> n4;", "n4 -> n5 [label=\"1\"];", "n4 -> n6 [label=\"2\"];", "n5 -> n7;", "n6 -> n7;",
        "n7 -> n8;", "n8 -> n701 [label=\"karma\", style=dashed];", "n8 -> n702 [label=\"karma\", style=dashed];", "n702 -> n703;",
    };

    /// <summary>
    /// Must list the ids in the fixture's script, since its length is also the expected number of
    /// node lines. The script gives node 8 no arrow; 701 and 702 match the NextNodeID values of the
    /// fixture's attitudes.
    /// </summary>
    private static readonly int[] _fixtureNodes = [1, 2, 3, 4, 5, 6, 7, 8, 701, 702, 703];

    private static MemoryFileStore WithFont(MemoryFileStore files)
    {
        files.CreateDirectory(StoryFixture.ROOT + "/Fonts");
        // The fixture story has no font of its own, so the bytes are copied from the data folder
        // on disk into the same store, which is changed and handed back.
        files.WriteAllBytes(StoryFixture.ROOT + "/" + GraphCommand.FONT_FILE, File.ReadAllBytes(Path.Join(RepositoryRoot(), "data", GraphCommand.FONT_FILE)));
        return files;
    }

    private static (int Exit, string Output) Graph(IFileStore files, string which)
    {
        var output = new StringWriter();
        var exit = GraphCommand.Run(files, new CommandOptions(StoryFixture.ROOT, false, OutFolder: OUT), which, output);
        return (exit, output.ToString());
    }

    private static string FixtureDot()
    {
        var files = WithFont(new StoryFixture().Build());
        var (exit, output) = Graph(files, "01_Cellar");
        // The command's own output serves as the failure message, so a refused fixture explains
        // itself.
        Assert.True(exit == 0, output);
        return files.ReadAllText(OUT + "/01_Cellar.dot");
    }

    [Fact]
    public void DotHasEveryNodeWithItsTextAndColours()
    {
        var dot = FixtureDot();

        // The space after the id keeps n7 from being satisfied by n701.
        foreach (var id in _fixtureNodes)
            Assert.Contains($"  n{id} [label=\"{id} · ", dot, StringComparison.Ordinal);
        // Links may carry labels too, as in n4 -> n5 [label="1"], so lines with an arrow are left
        // out of the count. An equal count means that no unexpected node was written.
        Assert.Equal(_fixtureNodes.Length, dot.Split('\n').Count(l => l.Contains("[label=", StringComparison.Ordinal) && !l.Contains("->", StringComparison.Ordinal)));
        Assert.Contains("n4 [label=\"4 · Player\\n1: yes\\n2: no\"", dot, StringComparison.Ordinal);
        Assert.Contains("n703 [label=\"703 · Magpie · ENDING SUCCESS\\nvictory\", fillcolor=\"#FFE39A\", color=\"#1E9E3A\", penwidth=3]", dot, StringComparison.Ordinal);
        Assert.Contains("n701 [label=\"701 · Magpie · ENDING FAIL\\nthe end\", fillcolor=\"#FFE39A\", color=\"#D62828\"", dot, StringComparison.Ordinal);
        // Node 1 is the chapter's start, and this is where its second outline, peripheries=2, is
        // pinned.
        Assert.Contains("n1 [label=\"1 · Magpie · MUSIC alone\", fillcolor=\"#FFE39A\", color=\"#3949AB\", penwidth=3, peripheries=2]", dot, StringComparison.Ordinal);
    }

    [Theory]
    [MemberData(nameof(FixtureLinks))]
    public void DotHasEveryLink(string link)
    {
        var dot = FixtureDot();

        // The two leading spaces and the line break pin the whole statement, so an added or
        // missing attribute fails.
        Assert.Contains("  " + link + "\n", dot, StringComparison.Ordinal);
    }

    [Fact]
    public void DotHasNoOtherLinksAndEscapesQuotes()
    {
        var fixture = new StoryFixture();
        // Puts quotes and a backslash into node 3's text. In the DOT each gains a backslash before
        // it, while the \n between title and text keeps its single one.
        fixture.Script = fixture.Script.Replace("en: hi", "en: say \"hi\" \\o/", StringComparison.Ordinal);
        var files = WithFont(fixture.Build());

        Graph(files, GraphCommand.ALL);
        var dot = files.ReadAllText(OUT + "/01_Cellar.dot");

        // FixtureLinks holds 11 entries, each looked for by the test above, so an equal count
        // leaves no room for another link.
        Assert.Equal(FixtureLinks.Count, dot.Split('\n').Count(l => l.Contains(" -> ", StringComparison.Ordinal)));
        Assert.Contains("3 · Magpie\\nsay \\\"hi\\\" \\\\o/\"", dot, StringComparison.Ordinal);
    }

    [Fact]
    public void PngDecodesAndShowsTheTagColours()
    {
        var files = WithFont(new StoryFixture().Build());

        var (exit, output) = Graph(files, GraphCommand.ALL);
        using var bitmap = SKBitmap.Decode(files.ReadAllBytes(OUT + "/01_Cellar.png"));

        Assert.Equal(0, exit);
        Assert.Contains("01_Cellar: 11 nodes, 11 links", output, StringComparison.Ordinal);
        Assert.NotNull(bitmap);
        var colours = new HashSet<SKColor>();
        // Reading every second pixel both ways visits about a quarter of the picture, which is
        // enough for areas as large as title strips and fills.
        for (var y = 0; y < bitmap.Height; y += 2)
        {
            for (var x = 0; x < bitmap.Width; x += 2)
                colours.Add(bitmap.GetPixel(x, y));
        }
        Assert.True(colours.Count > 20, $"{colours.Count} colours");
        // The title strips of the winning and the losing ending, and Magpie's fill.
        Assert.Contains(SKColor.Parse("#1E9E3A"), colours);
        Assert.Contains(SKColor.Parse("#D62828"), colours);
        Assert.Contains(SKColor.Parse("#FFE39A"), colours);
    }

    [Fact]
    public void UnknownChapterIsNamedAndNothingIsWritten()
    {
        var files = WithFont(new StoryFixture().Build());

        var (exit, output) = Graph(files, "02_Cellar");

        Assert.Equal(2, exit);
        Assert.Contains("there is no chapter \"02_Cellar\"", output, StringComparison.Ordinal);
        // The missing folder shows that the chapter name was refused before any output was begun.
        Assert.False(files.DirectoryExists(OUT));
    }

    [Fact]
    public void MissingFontIsNamed()
    {
        // Built without WithFont, so the font is the one thing absent. The exit code is 1 here,
        // against 2 for an unknown chapter.
        var (exit, output) = Graph(new StoryFixture().Build(), GraphCommand.ALL);

        Assert.Equal(1, exit);
        Assert.Contains("Fonts/NotoSans-Regular.ttf: file not found", output, StringComparison.Ordinal);
    }

    [Fact]
    public void TextIsCutAtAWordToFitItsBox()
    {
        using var typeface = SKTypeface.FromFile(Path.Join(RepositoryRoot(), "data", GraphCommand.FONT_FILE));
        using var font = new SKFont(typeface, 12);

        var cut = GraphPainter.Fit("the quarry, a huge pit, a floodlight on a pole and nobody there", font, 120);

        Assert.EndsWith("…", cut, StringComparison.Ordinal);
        // The measured text includes the ellipsis, so Fit has to leave room for it within the 120
        // units.
        Assert.True(font.MeasureText(cut) <= 120);
        Assert.StartsWith("the quarry,", cut, StringComparison.Ordinal);
        // Text that already fits comes back unchanged, with no ellipsis.
        Assert.Equal("short", GraphPainter.Fit("short", font, 120));
    }

    /// <summary>
    /// Relies on the path the compiler passes in for this file, so the source tree must still be
    /// where it was built.
    /// </summary>
    private static string RepositoryRoot([CallerFilePath] string callerFile = "") =>
        Path.GetFullPath(Path.Join(Path.GetDirectoryName(callerFile), "..", ".."));
}

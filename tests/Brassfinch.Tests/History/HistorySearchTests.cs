/*
 * Checks the text search over a played story: which rows match, where in the row's plain text, and
 * how stepping through the matches wraps. Played runs the fixed story with its loss and win,
 * builds the history and hands back both it and the search, since a match holds only a row number
 * and a position to look up.
 */
using Brassfinch.History;

namespace Brassfinch.Tests.History;

public class HistorySearchTests
{
    private static (StoryHistory History, HistorySearch Search) Played(string language = "EN")
    {
        var run = new HistoryRun(language);
        using var driver = run.PlayLostThenWon();
        var history = HistoryRun.HistoryOf(driver, run.Strings);
        return (history, new HistorySearch(history));
    }

    /// <summary>
    /// The counts follow from the play: "battery" is found twice because the restart repeats that
    /// line, while "ёлка" has one hit in each chapter. The Latin "elka" matches only the chosen
    /// reply, and an empty query finds nothing.
    /// </summary>
    [Theory]
    [InlineData("ёлка", 2)]
    [InlineData("ЕЛКА", 2)]
    [InlineData("  Ёлка ", 2)]
    [InlineData("elka", 1)]
    [InlineData("battery", 2)]
    [InlineData("ёлка drawn", 1)]
    [InlineData("", 0)]
    [InlineData("nothing like it", 0)]
    public void FindsIgnoringCaseAndTheDotsOfЁ(string query, int count)
    {
        var (_, search) = Played();
        Assert.Equal(count, search.Find(query).Count);
    }

    [Fact]
    public void AMatchIsThePlaceInTheTextAsReadWithTagsGone()
    {
        var (history, search) = Played();

        var matches = search.Find("drawn on");

        var match = Assert.Single(matches);
        var text = history.Rows[match.Row].PlainText;
        Assert.Equal("drawn on", text.Substring(match.Start, match.Length));
    }

    [Fact]
    public void MatchesComeInStoryOrderAndNextAndPreviousGoRoundTheEnds()
    {
        var (_, search) = Played();
        var matches = search.Find("ёлка");
        Assert.True(matches[0].Row < matches[1].Row);

        // -1 means no match is selected: forward starts at the first of the two, backward at the
        // last. Without matches the step stays at -1.
        Assert.Equal(0, search.Step(-1, forward: true));
        Assert.Equal(1, search.Step(-1, forward: false));
        Assert.Equal(1, search.Step(0, forward: true));
        Assert.Equal(0, search.Step(1, forward: true));
        Assert.Equal(1, search.Step(0, forward: false));
        search.Find("zzz");
        Assert.Equal(-1, search.Step(-1, forward: true));
    }

    [Fact]
    public void FindsInALostTryToo()
    {
        var (history, search) = Played();
        var match = Assert.Single(search.Find("caught"));
        // "They caught me" is said only on the losing path, so its row has to belong to the lost
        // branch.
        Assert.Equal(1, history.Rows[match.Row].Branch);
    }
}

/*
 * Proves the continuity check by writing fact lines (set, clear, need) into the fixture's script
 * and reading back the faults. Facts builds the changed story, FactFaults runs the check over it
 * and keeps only faults in script files, and the tests compare the text, down to the line number
 * and the replies taken. The malformed-line test goes around both helpers, as the reader refuses
 * such a line before any check can run.
 */
using StoryTool.Checking;
using StoryTool.Script;

namespace StoryTool.Tests;

/// <summary>
/// The continuity facts of the scripts: `check` proves every "need" over every path of the story
/// (both replies, every attitude level, across chapters) and names the first path that breaks one.
/// </summary>
public sealed class FactCheckTests
{
    // The fixture's chapter: 1 → 2 → 3 → choice 4 (5 | 6) → 7 → KARMA 8 (701 FAIL | 702 → 703 SUCCESS).
    private static StoryFixture Facts(params (string Node, string Lines)[] facts)
    {
        // Each call starts from a fresh fixture, so the rows of a theory share no script.
        var fixture = new StoryFixture();
        foreach (var (node, lines) in facts)
        {
            // The line break before the id and the space after it keep node 7 from matching 701 or
            // 703. The chapter header fills the first line, so even node 1 has a line break before
            // it.
            var at = fixture.Script.IndexOf("\n" + node + " ", StringComparison.Ordinal);
            Assert.True(at >= 0, node);
            // The fact lines go directly below the node's header line, ahead of its texts. Each
            // insert searches the script as already changed, so the facts may be given in any node
            // order.
            var end = fixture.Script.IndexOf('\n', at + 1);
            fixture.Script = fixture.Script.Insert(end + 1, lines + "\n");
        }
        return fixture;
    }

    /// <summary>
    /// Faults in the JSON files are dropped here, so a test may bend the story in ways the
    /// catalogue disagrees with and still see only what concerns the scripts.
    /// </summary>
    private static List<string> FactFaults(StoryFixture fixture) =>
        [.. StoryChecker.Check(fixture.Build(), StoryFixture.ROOT, scripts: StoryFixture.SCRIPTS).Faults
            .Where(f => f.File.EndsWith(".story", StringComparison.Ordinal)).Select(f => f.ToString())];

    [Fact]
    public void NeedsThatHoldOnEveryPathPass()
    {
        // Set before the choice, needed after it and at the end of one attitude level; "need !" before the set.
        var fixture = Facts(("3", "need !phone_lit\nset phone_lit"), ("7", "need phone_lit"), ("703", "need phone_lit"));

        Assert.Empty(FactFaults(fixture));
    }

    public static TheoryData<string, StoryFixture, string> BrokenNeeds => new()
    {
        {
            "set on one reply only",
            Facts(("5", "set noted"), ("7", "need noted")),
            "01_Cellar.story, line 19, node 7, key \"need\": \"need noted\" breaks on the path 01_Cellar, taking 01_Cellar 4→6"
        },
        {
            "cleared on one reply",
            Facts(("3", "set noted"), ("6", "clear noted"), ("7", "need noted")),
            "\"need noted\" breaks on the path 01_Cellar, taking 01_Cellar 4→6"
        },
        {
            "need ! after a reply that sets it",
            Facts(("6", "set photographed"), ("7", "need !photographed")),
            "\"need !photographed\" breaks on the path 01_Cellar, taking 01_Cellar 4→6"
        },
        {
            "an attitude level that skips the set",
            Facts(("702", "set won"), ("701", "need won")),
            "\"need won\" breaks on the path 01_Cellar, taking 01_Cellar 4→5, 01_Cellar 8→701"
        },
        {
            "a fact nothing sets",
            Facts(("7", "need notd"), ("5", "set noted")),
            "key \"need\": no node sets \"notd\""
        },
    };

    [Theory]
    [MemberData(nameof(BrokenNeeds))]
    public void BrokenNeedIsNamedWithItsPath(string name, StoryFixture fixture, string expected)
    {
        var faults = FactFaults(fixture);

        Assert.True(faults.Any(f => f.Contains(expected, StringComparison.Ordinal)), $"{name}: {string.Join(" / ", faults)}");
    }

    [Fact]
    public void NeedInALaterChapterSeesTheFactsOfTheChapterBefore()
    {
        // Only reply 5 sets the fact, so the path that breaks must take 4→6. It must also take
        // 8→702, because 701 ends the story before the second chapter.
        var fixture = Facts(("5", "set noted"));
        fixture.Script = fixture.Script.Replace("703 MainNpc ENDING SUCCESS", "703 MainNpc ENDING 02_Road", StringComparison.Ordinal);
        fixture.MoreScripts.Add("""
            chapter 02_Road start 1 prefix c02
            1 MainNpc -> 2
            need noted
            ru: дорога
            en: the road
            2 MainNpc ENDING SUCCESS
            ru: рассвет
            en: dawn
            """);

        var fault = Assert.Single(FactFaults(fixture));

        Assert.Contains("02_Road.story, line 3, node 1", fault, StringComparison.Ordinal);
        Assert.Contains("the path 01_Cellar > 02_Road, taking 01_Cellar 4→6, 01_Cellar 8→702", fault, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("set", "a fact line is")]
    [InlineData("need !", "\"!\" is no fact name")]
    [InlineData("set Birds", "\"Birds\" is no fact name")]
    [InlineData("clear a b", "a fact line is")]
    public void MalformedFactLineIsRefusedWithItsLine(string line, string problem)
    {
        var e = Assert.Throws<ScriptException>(() => ScriptReader.ReadChapter("x.story", "chapter 01_X start 1 prefix c01\n1 MainNpc ENDING SUCCESS\n" + line + "\n"));

        Assert.Contains("x.story, line 3: " + problem, e.Message, StringComparison.Ordinal);
    }
}

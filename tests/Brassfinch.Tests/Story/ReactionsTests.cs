/*
 * Tests how Reactions reads its file, finds the entries of a message position and turns attitude
 * values into levels. Tests mostly load the FILE text through Load and bind a saved state with
 * ApplyState, which gives the interlocutors their values. Changes of attitude then move the level,
 * and some of them raise AttitudeLevelChanged.
 */
using Brassfinch.Story;
using Brassfinch.Story.Core;
using Brassfinch.Tests.Support;

namespace Brassfinch.Tests.Story;

public class ReactionsTests
{
    private const string PATH = "/data/Reactions.json";

    /// <summary>
    /// Message 0 of node 12 has three entries: together they add 4 + 3 = 7 to interlocutor 0 and
    /// take 2 from interlocutor 1. The levels of interlocutor 0 begin at -100, 0 and 10.
    /// </summary>
    private const string FILE = """
        {
          "ReactionEntries": [
            { "ChapterName": "01_Cellar", "NodeID": 12, "MessageIndex": 0, "Type": 0, "Interlocutor": 0, "AttitudeValue": 4 },
            { "ChapterName": "01_Cellar", "NodeID": 12, "MessageIndex": 0, "Type": 3, "Interlocutor": 1, "AttitudeValue": -2 },
            { "ChapterName": "01_Cellar", "NodeID": 12, "MessageIndex": 0, "Type": 2, "Interlocutor": 0, "AttitudeValue": 3 },
            { "ChapterName": "01_Cellar", "NodeID": 12, "MessageIndex": 1, "Type": 1, "Interlocutor": 0, "AttitudeValue": -50 }
          ],
          "Attitudes": [
            { "InterlocutorType": 0, "Description": "low", "LowBorder": -100, "HighBorder": -1, "NextNodeID": 201 },
            { "InterlocutorType": 0, "Description": "mid", "LowBorder": 0, "HighBorder": 9, "NextNodeID": 202 },
            { "InterlocutorType": 0, "Description": "high", "LowBorder": 10, "HighBorder": 100, "NextNodeID": 203 }
          ]
        }
        """;

    private static Reactions Load(string text = FILE) => new(new TestFileStore().Add(PATH, text), PATH);

    /// <summary>
    /// 5 reaches the borders -100 and 0, so its level is 1; 10 reaches its border exactly and gets
    /// 2. -200 reaches none, so both the level and the node stay -1.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 202)]
    [InlineData(10, 2, 203)]
    [InlineData(-100, 0, 201)]
    [InlineData(-200, -1, -1)]
    public void TheLevelIsTheLastWhoseLowerBorderIsReached(int attitude, int level, int karmaNode)
    {
        var reactions = Load();
        reactions.ApplyState(new ReactionsState { Interlocutors = [new InterlocutorState { AttitudeValue = attitude }] });
        var magpie = reactions.GetInterlocutor(InterlocutorType.Magpie)!;

        Assert.Equal(level, magpie.StatusIndex);
        Assert.Equal(karmaNode, magpie.GetNextNodeAccordingToAttitude());
    }

    [Fact]
    public void OnlyAChangeAfterTheFirstLevelIsNotifiedAndAnAttitudeBelowEveryBorderKeepsTheLevel()
    {
        var reactions = Load();
        var magpie = reactions.Interlocutors[0];
        var raised = 0;
        magpie.AttitudeLevelChanged += () => raised++;

        // Going from no level to level 1 is the first level of a loaded state, not a change to
        // report, so the event stays silent.
        reactions.ApplyState(new ReactionsState { Interlocutors = [new InterlocutorState { AttitudeValue = 3 }] });
        Assert.Equal((1, 0, false), (magpie.StatusIndex, raised, magpie.IsAttitudeLevelChanged));

        // 3 + 4 + 3 = 10 just reaches the third border. The sum on the way, 7, is still level 1,
        // so the event is raised once.
        reactions.ApplyReactions(reactions.GetReactionEntries("01_Cellar", 12, 0));
        Assert.Equal((10, 2, 1, true), (magpie.AttitudeValue, magpie.StatusIndex, raised, magpie.IsAttitudeLevelChanged));
        Assert.Equal(-2, reactions.Interlocutors[1].AttitudeValue);

        // Below -100 no border is reached, and level 2 is kept without another event.
        magpie.AttitudeValue = -500;
        Assert.Equal((2, 1), (magpie.StatusIndex, raised));

        // The flag lasts until this call; the level itself is not reset.
        magpie.MarkAtittudeLevelAsRemembered();
        Assert.False(magpie.IsAttitudeLevelChanged);
    }

    [Fact]
    public void APositionsEntriesComeInFileOrderAndAPositionWithoutEntriesHasNone()
    {
        var reactions = Load();

        var entries = reactions.GetReactionEntries("01_Cellar", 12, 0)!;

        // The file has the types 0, 3, 2 in this order; sorting them by number would put Lol
        // before Heart.
        Assert.Equal([ReactionType.Like, ReactionType.Heart, ReactionType.Lol], entries.Select(e => e.Type));
        Assert.Null(reactions.GetReactionEntries("01_Cellar", 12, 2));
        Assert.Equal("01_Cellar-12-0", Reactions.GetUniqueID("01_Cellar", 12, 0));
    }

    [Fact]
    public void ASavedListWithoutHelgaGetsANewHelgaStateOnBinding()
    {
        var state = new ReactionsState { Interlocutors = [new InterlocutorState { InterlocutorType = InterlocutorType.Magpie, AttitudeValue = 7 }] };

        // The new entry is added to the list of the state passed in, so whoever saves that state
        // afterwards writes Helga too.
        Load().ApplyState(state);

        Assert.Equal([InterlocutorType.Magpie, InterlocutorType.Helga], state.Interlocutors.Select(i => i.InterlocutorType));
        Assert.Equal(OnlineStatus.NotAdded, state.Interlocutors[1].OnlineStatus);
    }

    [Fact]
    public void AMissingFileLeavesTheGameWithoutReactionsAndAFileWithoutEntriesFailsNamingIt()
    {
        var none = new Reactions(new TestFileStore(), PATH);
        Assert.Empty(none.Interlocutors[0].Statuses);

        // A file that exists must have its entries: the error names both the path and the absent
        // property, so a broken data file can be found.
        var error = Assert.Throws<JsonDataException>(() => Load("{ \"Attitudes\": [] }"));
        Assert.Contains(PATH, error.Message, StringComparison.Ordinal);
        Assert.Contains("ReactionEntries", error.Message, StringComparison.Ordinal);
    }
}

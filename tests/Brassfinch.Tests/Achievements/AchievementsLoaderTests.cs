/*
 * Feeds JSON text to AchievementsLoader through a test file store and checks either the typed
 * rules that come out or the exception. Entry writes one well-formed entry, which tests bend by
 * changing an argument or replacing text. Broken entries must raise AchievementDataException with
 * the exact position and field, while a file of the wrong overall shape raises JsonDataException.
 */
using Brassfinch.Story.Achievements;
using Brassfinch.Story.Core;
using Brassfinch.Tests.Support;

namespace Brassfinch.Tests.Achievements;

/// <summary>Reading "Achievements.json": the rule objects it builds, and the entry and field named when an entry is broken.</summary>
public class AchievementsLoaderTests
{
    private const string PATH = "/data/Achievements.json";

    private static Achievement[] Load(string json) => AchievementsLoader.Load(new TestFileStore().Add(PATH, json), PATH);

    /// <summary>
    /// Parameters and extra are pasted in as raw JSON, so extra has to begin with its own comma.
    /// The platform id and icon are derived from the id, which keeps them distinct between entries
    /// with different ids.
    /// </summary>
    private static string Entry(string id, string rule, string parameters, string extra = "") =>
        $$"""{ "ID": "{{id}}", "GPGID": "gpg_{{id}}", "Icon": "icon_{{id}}", "Rule": "{{rule}}", "Parameters": {{parameters}}{{extra}} }""";

    [Fact]
    public void EntriesBecomeRuleObjectsInFileOrderWithTheirSettings()
    {
        var achievements = Load($"""
            [ {Entry("quiz", "ForestmanQuiz", """{ "ChapterID": "03_Forest", "NodeID": 9, "RevealChapterID": "02_Road" }""",
                    ", \"IsHidden\": true, \"OrderNumber\": 7")},
              {Entry("story", "NotepadStory", """{ "noteGroup": "helga_", "RevealNoteID": "helga_0" }""", ", \"Count\": 4")},
              {Entry("oops", "Oops", "{}")} ]
            """);

        Assert.Equal(["quiz", "story", "oops"], achievements.Select(a => a.ID));
        var quiz = Assert.IsType<AchievementForestmanQuiz>(achievements[0]);
        Assert.Equal(("03_Forest", 9, "02_Road"), (quiz.ChapterID, quiz.NodeID, quiz.RevealChapterID));
        // The last value is the default: this rule needs no Count, and leaving it out gives 0. The
        // story entry likewise leaves out IsHidden and gets false.
        Assert.Equal((true, 7, "gpg_quiz", "icon_quiz", 0), (quiz.IsHidden, quiz.OrderNumber, quiz.GPGID, quiz.Icon, quiz.Count));
        var story = Assert.IsType<AchievementNotepadStory>(achievements[1]);
        Assert.Equal(("helga_", "helga_0", 4, false), (story.noteGroup, story.RevealNoteID, story.Count, story.IsHidden));
        Assert.IsType<AchievementOops>(achievements[2]);
    }

    /// <summary>
    /// A file that does not exist is no error, unlike one that exists but is malformed.
    /// </summary>
    [Fact]
    public void AMissingFileGivesNoAchievements()
    {
        Assert.Empty(AchievementsLoader.Load(new TestFileStore(), PATH));
    }

    /// <summary>
    /// Each row gives the entries, the zero-based index of the broken one, its id, the field at
    /// fault and a piece of the message. A duplicate is blamed on the later entry, so two entries
    /// with id "a" report index 1. Fields inside Parameters carry a dotted name, such as
    /// Parameters.NodeID.
    /// </summary>
    public static TheoryData<string, int, string, string, string> BrokenEntries => new()
    {
        { Entry("a", "Oops", "{}") + ", " + Entry("a", "Oops", "{}"), 1, "a", "ID", "same id" },
        { """{ "GPGID": "g", "Icon": "i", "Rule": "Oops" }""", 0, "", "ID", "missing" },
        { Entry("a", "Sucess", "{}"), 0, "a", "Rule", "\"Sucess\" is not a rule kind" },
        { """{ "ID": "a", "Icon": "i", "Rule": "Oops" }""", 0, "a", "GPGID", "missing" },
        { Entry("a", "Oops", "{}") + ", " + Entry("b", "Oops", "{}").Replace("gpg_b", "gpg_a"), 1, "b", "GPGID", "same platform id" },
        { """{ "ID": "a", "GPGID": "g", "Rule": "Oops" }""", 0, "a", "Icon", "missing" },
        { Entry("a", "Gamer", "{}"), 0, "a", "Count", "missing" },
        { Entry("a", "Diligent", "{}", ", \"Count\": 1"), 0, "a", "Count", "2 or more" },
        { Entry("a", "Oops", "{}", ", \"Count\": -1"), 0, "a", "Count", "negative" },
        { Entry("a", "Success", """{ "ChapterID": "c" }"""), 0, "a", "Parameters.NodeID", "missing" },
        { Entry("a", "Success", """{ "ChapterID": "c", "NodeID": "12" }"""), 0, "a", "Parameters.NodeID", "integer" },
        { Entry("a", "Success", """{ "ChapterID": "", "NodeID": 12 }"""), 0, "a", "Parameters.ChapterID", "not empty" },
        { Entry("a", "Success", """{ "ChapterID": "c", "NodeID": 12, "NodeId": 13 }"""), 0, "a", "Parameters.NodeId", "not a parameter of the rule \"Success\"" },
        { Entry("a", "Oops", "{}") + ", " + Entry("late", "Oops", "{}", ", \"Count\": \"three\""), 1, "late", "Count", "(line 1)" },
        { Entry("a", "Oops", "{}") + ", " + Entry("b", "Oops", "null"), 1, "b", "Parameters", "" },
    };

    [Theory]
    [MemberData(nameof(BrokenEntries))]
    public void ABrokenEntryNamesTheFileTheAchievementAndTheField(string entries, int entry, string id, string field, string problem)
    {
        var error = Assert.Throws<AchievementDataException>(() => Load($"[ {entries} ]"));

        Assert.Equal((PATH, entry, id, field), (error.File, error.Entry, error.AchievementID, error.Field));
        Assert.Contains(problem, error.Message);
        Assert.StartsWith(PATH + ": ", error.Message);
    }

    [Fact]
    public void AFileThatIsNotAnArrayNamesTheFile()
    {
        // Assert.Throws accepts only the exact type, so this must not be an
        // AchievementDataException; there is no entry it could name.
        var error = Assert.Throws<JsonDataException>(() => Load("""{ "ID": "a" }"""));

        Assert.Equal(PATH, error.FilePath);
    }
}

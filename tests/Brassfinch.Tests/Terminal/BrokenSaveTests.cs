/*
 * Plays the terminal game against saves that are damaged on purpose. Most tests run it twice on
 * the same store: a first run stopped after 12 events leaves a genuine save, the test then spoils
 * one file, and a second run must cope with it. They then check the first line shown to the
 * player, the copy kept under a new name, the warning in the log and the final result line. Paths
 * blocked by a folder are the exception: there the game must stop with a FolderException.
 */
using Brassfinch.Engine.IO;
using Brassfinch.Story.Terminal;
using Brassfinch.Tests.Support;

namespace Brassfinch.Tests.Terminal;

/// <summary>
/// Saves damaged the way a player's disk can hold them, played on the test bed as the game starts them:
/// each is kept aside under a new name, the player is told, and the story starts again instead of
/// crashing or quietly overwriting the file.
/// </summary>
public class BrokenSaveTests
{
    private const string QUEST = TestBed.SAVE + "/Saves/States/Quest.json";
    private const string CHAPTER = TestBed.SAVE + "/Saves/Chapters/00_BaseTesting.json";
    /// <summary>
    /// The time part is the fixed LocalNow given in Run, 2025-01-02 03:04:05, so the two must be
    /// changed together.
    /// </summary>
    private const string KEPT = ".corrupt-20250102-030405";
    private const string TOLD = "Your save could not be read; it was kept as ";

    /// <summary>
    /// xUnit creates a new instance for each test case, so the store and log are shared by the runs
    /// within one case but not between cases.
    /// </summary>
    private readonly TestFileStore _files = TestBed.Load();
    private readonly TestLog _log = new();

    /// <summary>
    /// Seed, choices, clock and time are the same on each call, so runs differ only by what the
    /// store holds and by stopAfter; null lets the story play to its end. Empty lines are dropped,
    /// which makes lines[0] the first text the player sees and lines[^1] the result.
    /// </summary>
    private (int Status, List<string> Lines) Run(int? stopAfter = null, IFileStore? files = null)
    {
        var output = new StringWriter();
        var status = TerminalFront.Run(new TerminalOptions
        {
            DataFolder = TestBed.DATA,
            SaveFolder = TestBed.SAVE,
            Language = "EN",
            AutoplaySeed = 1,
            Choices = [1, 2, 2, 1],
            StopAfterEvents = stopAfter,
        }, new TerminalEnvironment
        {
            Files = files ?? _files,
            Input = new StringReader(""),
            Output = output,
            Log = _log,
            Clock = new ManualTerminalClock(),
            Random = new Brassfinch.Engine.Device.SeededRandom(7),
            LocalNow = () => new DateTime(2025, 1, 2, 3, 4, 5),
        });
        return (status, [.. output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)]);
    }

    /// <summary>
    /// Each row pairs a whole Quest.json with a fragment that the warning must contain. The
    /// fragment shows that the intended check caught the damage, not some other one. The last row's
    /// empty fragment fits any text, so there only the file's path is checked.
    /// </summary>
    public static TheoryData<string, string> BrokenQuestStates => new()
    {
        { """{ "Reactions": { "Interlocutors": [] }, "Ch3pters": ["00_BaseTesting"], "TimePassed": 0.0, "MusicID": null }""", "Chapters" },
        { "{}", "Chapters" },
        { """{ "Reactions": { "Interlocutors": [] }, "Chapters": [], "TimePassed": 0.0, "MusicID": null }""", "no chapter" },
        { """{ "Reactions": { "Interlocutors": [] }, "Chapters": [null], "TimePassed": 0.0, "MusicID": null }""", "Chapters" },
        { """{ "Reactions": { "Interlocutors": [] }, "Chapters": ["00_BaseTesting"], "TimePassed": 1e300, "MusicID": null }""", "TimePassed is 1E+300" },
        { """{ "Reactions": { "Interlocutors": [] }, "Chapters": ["00_BaseTesting"], "TimePassed": -1.0, "MusicID": null }""", "TimePassed is -1" },
        { """{ "Reactions": { "Interlocutors": [] }, "Chapters": ["../User"], "TimePassed": 0.0, "MusicID": null }""", "cannot be a chapter name" },
        { """{ "Reactions": { "Interlocutors": [] }, "Chapters": ["00_BaseTesting", "99_Nowhere"], "TimePassed": 0.0, "MusicID": null }""", "does not have" },
        { """{ "Reactions": { "Interlocutors": [] }, "Chapters": ["00_BaseTesting", "00_BaseTesting"], "TimePassed": 0.0, "MusicID": null }""", "listed twice" },
        { """{ "Reactions": { "Interlocutors": [ { "OnlineStatus": 7, "InterlocutorType": 0, "AttitudeValue": 0, "IsNotified": false } ] }, "Chapters": ["00_BaseTesting"], "TimePassed": 0.0, "MusicID": null }""", "OnlineStatus is 7" },
        { """{ "Reactions": { "Interlocutors": [ { "OnlineStatus": 1, "InterlocutorType": -3, "AttitudeValue": 0, "IsNotified": false } ] }, "Chapters": ["00_BaseTesting"], "TimePassed": 0.0, "MusicID": null }""", "names no partner" },
        { "[null]", "" },
    };

    [Theory]
    [MemberData(nameof(BrokenQuestStates))]
    public void ABrokenQuestStateIsKeptAsideThePlayerIsToldAndTheStoryStartsAgain(string text, string problem)
    {
        Run(stopAfter: 12);
        _files.Add(QUEST, text);
        // Read before the second run, which moves this record aside and starts a new one under the
        // same name.
        var chapter = _files.Text(CHAPTER);

        var (status, lines) = Run();

        Assert.Equal(0, status);
        Assert.Equal(TOLD + QUEST + KEPT, lines[0]);
        Assert.Equal(text, _files.Text(QUEST + KEPT));
        // The old story's chapter record is kept with it, not overwritten by the new start.
        Assert.Equal(chapter, _files.Text(CHAPTER + KEPT));
        Assert.Equal("[BeginChapter] 00_BaseTesting", lines[1]);
        Assert.StartsWith("RESULT: SUCCESS chapter=00_BaseTesting2", lines[^1], StringComparison.Ordinal);
        // The path and the problem must stand in the same warning, so an unrelated one cannot
        // satisfy this.
        Assert.Contains(_log.Warnings, w => w.Contains(QUEST, StringComparison.Ordinal) && w.Contains(problem, StringComparison.Ordinal));
    }

    /// <summary>
    /// Each row is an event to be appended as the chapter's last, with a fragment of the expected
    /// warning. The rows cover an unknown node, an unknown type, an index below zero, one too large
    /// for the node, and a missing index.
    /// </summary>
    public static TheoryData<string, string> BrokenLastEvents => new()
    {
        { """{ "Type": 2, "ID": 9999, "Index": 0 }""", "node 9999" },
        { """{ "Type": 99, "ID": 1, "Index": 0 }""", "Type is 99" },
        { """{ "Type": 2, "ID": 1, "Index": -1 }""", "Index is -1" },
        { """{ "Type": 2, "ID": 1, "Index": 50 }""", "cannot happen there" },
        { """{ "Type": 2, "ID": 1 }""", "Index" },
    };

    [Theory]
    [MemberData(nameof(BrokenLastEvents))]
    public void AChapterWhoseLastEventCannotBeRebuiltIsKeptAsideAndTheChapterStartsAgain(string lastState, string problem)
    {
        Run(stopAfter: 12);
        var text = _files.Text(CHAPTER);
        // Appends an event to a real record: the last ']' is taken as the end of the event list
        // and the last '}' before it as the end of the final event. The text is cut just before
        // that brace, which is then written again, followed by the new event and the closing
        // brackets. So "... {A} ] }" becomes "... {A}, {new} ] }", with the earlier events left
        // intact.
        var broken = text[..text.LastIndexOf('}', text.LastIndexOf(']'))] + "}, " + lastState + " ] }";
        _files.Add(CHAPTER, broken);

        var (_, lines) = Run();

        // Only the chapter file is named and kept here; the damage is in that file, not in the
        // quest state.
        Assert.Equal(TOLD + CHAPTER + KEPT, lines[0]);
        Assert.Equal(broken, _files.Text(CHAPTER + KEPT));
        Assert.Equal("[BeginChapter] 00_BaseTesting", lines[1]);
        Assert.StartsWith("RESULT: SUCCESS chapter=00_BaseTesting2", lines[^1], StringComparison.Ordinal);
        Assert.Contains(_log.Warnings, w => w.Contains(problem, StringComparison.Ordinal));
    }

    [Fact]
    public void AHugeNameInASaveIsCutInTheMessage()
    {
        Run(stopAfter: 12);
        // Long enough that a message quoting the name in full would far exceed the limit below.
        var huge = new string('x', 2_000_000);
        _files.Add(QUEST, $$"""{ "Reactions": { "Interlocutors": [] }, "Chapters": ["{{huge}}"], "TimePassed": 0.0, "MusicID": null }""");

        Run();

        // Single also fails if the same file is reported twice.
        var warning = Assert.Single(_log.Warnings, w => w.Contains(QUEST + KEPT, StringComparison.Ordinal));
        Assert.InRange(warning.Length, 1, 600);
        // The message must still give the real length of the name it cut.
        Assert.Contains("(2000000 characters)", warning, StringComparison.Ordinal);
    }

    [Fact]
    public void AHugeMemberNameInASaveIsCutInTheMessageToo()
    {
        Run(stopAfter: 12);
        var huge = new string('k', 2_000_000);
        var text = _files.Text(CHAPTER);
        // Searching from index 1 skips the document's own opening brace and finds the first object
        // nested in it.
        var first = text.IndexOf('{', 1);
        // Swaps that nested brace for one followed by the huge member, whose array is broken off
        // by a '}'. The JSON is therefore malformed inside the huge member, and a parser error
        // that quotes the path to it would carry the whole name.
        _files.Add(CHAPTER, text[..first] + "{ \"" + huge + "\": [1, }, " + text[(first + 1)..]);

        Run();

        var warning = Assert.Single(_log.Warnings, w => w.Contains(CHAPTER + KEPT, StringComparison.Ordinal));
        Assert.InRange(warning.Length, 1, 1000);
    }

    /// <summary>
    /// One path for each kind of save file, all of them expected to be met with the same kind of
    /// message.
    /// </summary>
    public static TheoryData<string> SaveFilesAsFolders => new()
    {
        TestBed.SAVE + "/Preferences.json",
        TestBed.SAVE + "/Saves/User.json",
        QUEST,
        CHAPTER,
    };

    [Theory]
    [MemberData(nameof(SaveFilesAsFolders))]
    public void AFolderWhereASaveFileBelongsStopsTheGameWithAMessageNamingIt(string path)
    {
        Run(stopAfter: 12);
        // The store keeps files and folders in separate collections, so without this the path
        // would be both at once.
        _files.Delete(path);
        _files.CreateDirectory(path);

        // The exception has to come out of Run itself: a folder is not kept aside and replaced as
        // a broken file is.
        var error = Assert.Throws<FolderException>(() => Run());

        Assert.Contains($"\"{path}\" is a folder", error.Message, StringComparison.Ordinal);
        Assert.Contains("Move that folder elsewhere", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void AFolderInTheUserSavesPlaceOnTheFaultStoreIsMetTheSameWay()
    {
        // The fault is simulated by a wrapper around the store, so no folder is really made at
        // that path.
        var faulty = new FaultyFileStore(_files).Fail(TestBed.SAVE + "/Saves/User.json", FileFault.PathIsDirectory);

        var error = Assert.Throws<FolderException>(() => Run(files: faulty));

        Assert.Contains("User.json\" is a folder", error.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("/Saves")]
    [InlineData("/Saves/States")]
    [InlineData("/Saves/Chapters")]
    [InlineData("/Saves/Snapshots")]
    public void AFileWhereASaveFolderBelongsIsKeptAsideAndTheFolderMade(string folder)
    {
        var path = TestBed.SAVE + folder;
        // Add creates only the parent folders, so the last part of the path becomes a plain file
        // standing where the game needs a folder.
        _files.Add(path, "not a folder");

        var (_, lines) = Run();

        Assert.Equal(TOLD + path + KEPT, lines[0]);
        Assert.Equal("not a folder", _files.Text(path + KEPT));
        Assert.StartsWith("RESULT: SUCCESS chapter=00_BaseTesting2", lines[^1], StringComparison.Ordinal);
    }
}

/*
 * Tests QuestProgress, which records the events of each chapter together with the time, music and
 * reactions, and keeps them in files. A typical test plays events in, calls RewindToKeyPoint or
 * GoToChapter, and checks the result. Many then open a second QuestProgress on the same TestSaves,
 * which shows what reached the files and not just memory. Key point files under States serve the
 * rewind, and snapshots of tagged chapters serve GoToChapter. Several tests damage such a file
 * first, to pin down what is kept when it cannot be read.
 */
using Brassfinch.Story;
using Brassfinch.Tests.Support;
using static Brassfinch.Story.QuestEventType;

namespace Brassfinch.Tests.Story;

public class QuestProgressTests
{
    /// <summary>
    /// States holds Quest.json and the key point files, named Quest_chapter_node.json; Chapters
    /// holds one file per chapter. A snapshot folder is named after its chapter and repeats these
    /// two subfolders.
    /// </summary>
    private const string STATES = TestSaves.ROOT + "/States";
    private const string CHAPTERS = TestSaves.ROOT + "/Chapters";
    private const string SNAPSHOTS = TestSaves.ROOT + "/Snapshots";

    private readonly TestSaves _saves = new();
    private readonly TestStory _story;

    public QuestProgressTests() => _story = new TestStory(_saves.Files, "01_Cellar", "02_Cellar", "03_Forest");

    /// <summary>
    /// Tags belong to the instance and must be set before the chapter begins, since the snapshot is
    /// taken at that moment. A progress opened without arguments has no tags, even when snapshots
    /// lie in the storage.
    /// </summary>
    private QuestProgress NewProgress(params string[] snapshotChapters)
    {
        var progress = new QuestProgress(_saves.Storage, TestSaves.ROOT);
        foreach (var chapter in snapshotChapters)
            progress.AddSnapshotTag(chapter);
        return progress;
    }

    private void Push(QuestProgress progress, string chapter, QuestEventType type, int node, int index = 0) =>
        progress.PushEvent(_story.Event(chapter, type, node, index));

    /// <summary>
    /// GetChapterState gives null for a chapter that is not in the list, so call this only for a
    /// listed one. An earlier chapter not yet read is loaded from its file here.
    /// </summary>
    private static List<QuestEventType> Types(QuestProgress progress, string chapter) =>
        [.. progress.GetChapterState(chapter)!.Select(s => s.Type)];

    /// <summary>01_Cellar played to its end, then 02_Cellar with a key point at node 40 and a lost game after it.</summary>
    private QuestProgress PlayUpToAGameOverInTheSecondChapter(params string[] snapshotChapters)
    {
        var progress = NewProgress(snapshotChapters);
        Push(progress, "01_Cellar", BeginChapter, 1);
        Push(progress, "01_Cellar", QuestEventType.Message, 2);
        Push(progress, "01_Cellar", EndChapter, 3);
        // Set before 02_Cellar begins, so both a snapshot of that chapter and the key point at
        // node 40 hold "Heart".
        progress.MusicID = "Heart";
        Push(progress, "02_Cellar", BeginChapter, 1);
        Push(progress, "02_Cellar", Choice, 100);
        // Must come before the KeyPoint push, which stores the quest state as it is then: 0.5 and
        // "Heart".
        progress.TimePassed = 0.5f;
        Push(progress, "02_Cellar", KeyPoint, 40);
        // From here on the values differ from those of the key point, so a test can tell a
        // restored state (0.5, "Heart") from a kept one (3, "Alarm").
        progress.TimePassed = 3f;
        progress.MusicID = "Alarm";
        Push(progress, "02_Cellar", Typing, 41);
        Push(progress, "02_Cellar", GameOver, 41);
        return progress;
    }

    [Fact]
    public void TheQuestStateAndChapterFilesHaveTheirExactKeys()
    {
        var progress = NewProgress();
        Push(progress, "01_Cellar", BeginChapter, 1);
        Push(progress, "01_Cellar", Typing, 7, 0);
        progress.TimePassed = 0.25f;
        // Binding the reactions fills the saved list with a state for each interlocutor; the two
        // entries in the expected JSON come from this.
        new Reactions().ApplyState(progress.Reactions);
        progress.SaveAll();

        // The whole text is compared, so key names, key order, indentation and the final newline
        // are all part of the format. Enums are stored as numbers: changing the value of a member
        // changes the meaning of existing saves.
        Assert.Equal("""
            {
              "Reactions": {
                "Interlocutors": [
                  {
                    "OnlineStatus": 0,
                    "InterlocutorType": 0,
                    "AttitudeValue": 0,
                    "IsNotified": false
                  },
                  {
                    "OnlineStatus": 0,
                    "InterlocutorType": 1,
                    "AttitudeValue": 0,
                    "IsNotified": false
                  }
                ]
              },
              "Chapters": [
                "01_Cellar"
              ],
              "TimePassed": 0.25,
              "MusicID": null
            }

            """, _saves.Files.Text(STATES + "/Quest.json"));
        Assert.Equal("""
            {
              "States": [
                {
                  "Type": 5,
                  "ID": 1,
                  "Index": 0
                },
                {
                  "Type": 1,
                  "ID": 7,
                  "Index": 0
                }
              ]
            }

            """, _saves.Files.Text(CHAPTERS + "/01_Cellar.json"));
        // BeginChapter at node 1 also leaves a state file, which lets a rewind work before the
        // first key point.
        Assert.True(_saves.Files.FileExists(STATES + "/Quest_01_Cellar_1.json"));
    }

    [Fact]
    public void AnEventOfANewChapterFirstWritesTheChapterLeftAndAReloadReadsOnlyTheLastOne()
    {
        var progress = NewProgress();
        Push(progress, "01_Cellar", BeginChapter, 1);
        Push(progress, "01_Cellar", EndChapter, 3);
        Push(progress, "02_Cellar", BeginChapter, 1);

        // Nothing has called SaveAll yet: entering 02_Cellar is what wrote 01_Cellar, with its
        // EndChapter (type 6) included. The file of the new chapter does not exist until the save
        // below.
        Assert.Contains("\"Type\": 6", _saves.Files.Text(CHAPTERS + "/01_Cellar.json"), StringComparison.Ordinal);
        Assert.False(_saves.Files.FileExists(CHAPTERS + "/02_Cellar.json"));
        progress.SaveAll();

        var reloaded = NewProgress();
        Assert.Equal(["01_Cellar", "02_Cellar"], reloaded.GetChaptersNames());
        // The name is known but the states are not read yet, so the entry is null. GetChapterState
        // in the next line loads them.
        Assert.Null(reloaded.Chapters["01_Cellar"]);
        Assert.Equal([BeginChapter, EndChapter], Types(reloaded, "01_Cellar"));
        Assert.Null(reloaded.GetChapterState("03_Forest"));
    }

    [Fact]
    public void ARewindCutsTheChapterBackToItsLastKeyPointAndRestoresTheStateOfThatMoment()
    {
        var progress = PlayUpToAGameOverInTheSecondChapter();

        // Five events shrink to three: Typing and GameOver come after the KeyPoint at node 40 and
        // are dropped, while the KeyPoint itself stays.
        progress.RewindToKeyPoint();

        Assert.Equal([BeginChapter, Choice, KeyPoint], Types(progress, "02_Cellar"));
        Assert.Equal((0.5f, "Heart"), (progress.TimePassed, progress.MusicID));
        // No SaveAll stands between the rewind and this reload, so the rewind has to write its
        // result itself.
        var reloaded = NewProgress();
        Assert.Equal([BeginChapter, Choice, KeyPoint], Types(reloaded, "02_Cellar"));
        Assert.Equal(["01_Cellar", "02_Cellar"], reloaded.GetChaptersNames());
        Assert.Equal(0.5f, reloaded.TimePassed);
    }

    [Fact]
    public void ARewindBeforeAnyKeyPointGoesBackToTheChaptersBeginning()
    {
        var progress = NewProgress();
        Push(progress, "01_Cellar", BeginChapter, 1);
        progress.MusicID = "Alone";
        Push(progress, "01_Cellar", Typing, 2);
        Push(progress, "01_Cellar", GameOver, 2);

        // With no KeyPoint in the chapter, the cut falls behind BeginChapter. Its state was stored
        // before the music became "Alone", so MusicID returns to null.
        progress.RewindToKeyPoint();

        Assert.Equal([BeginChapter], Types(progress, "01_Cellar"));
        Assert.Null(progress.MusicID);
    }

    /// <summary>
    /// The key point file is absent, cut off in the middle, without chapters, or lists 01_Cellar
    /// but not the chapter being rewound. The last two are valid JSON, so parsing alone does not
    /// make a key point usable.
    /// </summary>
    [Theory]
    [InlineData("missing")]
    [InlineData("{ \"Chapters\": [ \"01_Cel")]
    [InlineData("{ \"Chapters\": [] }")]
    [InlineData("{ \"Chapters\": [ \"01_Cellar\" ] }")]
    public void AKeyPointThatCannotBeReadKeepsTheCurrentQuestStateAndTheStoryPlayedSoFar(string keyPointFile)
    {
        var progress = PlayUpToAGameOverInTheSecondChapter();
        var keyPoint = STATES + "/Quest_02_Cellar_40.json";
        if (keyPointFile == "missing")
            _saves.Files.Delete(keyPoint);
        else
            _saves.Write(keyPoint, keyPointFile);

        progress.RewindToKeyPoint();

        var reloaded = NewProgress();
        Assert.Equal(["01_Cellar", "02_Cellar"], reloaded.GetChaptersNames());
        // The chapter is still cut back to its key point; only the quest state is kept, hence
        // "Alarm" and not "Heart" below.
        Assert.Equal([BeginChapter, Choice, KeyPoint], Types(reloaded, "02_Cellar"));
        Assert.Equal([BeginChapter, QuestEventType.Message, EndChapter], Types(reloaded, "01_Cellar"));
        Assert.Equal("Alarm", reloaded.MusicID);
        Assert.Contains(_saves.Log.Warnings, w => w.Contains(keyPoint, StringComparison.Ordinal));
        // Picks out the truncated case: the complete 01_Cellar text has the same beginning but
        // ends in a brace. A file that does not parse is moved aside with its content unchanged.
        if (keyPointFile.StartsWith("{ \"Chapters\": [ \"01_Cel", StringComparison.Ordinal) && !keyPointFile.EndsWith('}'))
            Assert.Equal(keyPointFile, _saves.Files.Text(keyPoint + ".corrupt-20250102-030405"));
    }

    [Fact]
    public void ASnapshotChapterTakesASnapshotWhenItBeginsAndEnteringItAgainReplacesIt()
    {
        var progress = PlayUpToAGameOverInTheSecondChapter("02_Cellar");
        var snapshot = SNAPSHOTS + "/02_Cellar";

        // "Heart" and not the later "Alarm": the snapshot keeps the moment 02_Cellar began and
        // does not follow the play after it.
        Assert.Contains("\"Heart\"", _saves.Files.Text(snapshot + "/States/Quest.json"), StringComparison.Ordinal);
        Assert.Contains("\"Type\": 6", _saves.Files.Text(snapshot + "/Chapters/01_Cellar.json"), StringComparison.Ordinal);
        Assert.DoesNotContain("\"Type\": 4", _saves.Files.Text(snapshot + "/Chapters/02_Cellar.json"), StringComparison.Ordinal);

        // 01_Cellar has no tag and so no snapshot. Going there empties it and drops 02_Cellar, so
        // the BeginChapter push below enters 02_Cellar anew and takes a second snapshot.
        progress.GoToChapter("01_Cellar");
        progress.MusicID = "Lyrical";
        Push(progress, "01_Cellar", BeginChapter, 1);
        Push(progress, "01_Cellar", EndChapter, 3);
        Push(progress, "02_Cellar", BeginChapter, 1);

        Assert.Contains("\"Lyrical\"", _saves.Files.Text(snapshot + "/States/Quest.json"), StringComparison.Ordinal);
        // The second play of 01_Cellar has no Message, so nothing of the first play's chapter file
        // may remain in the snapshot.
        Assert.DoesNotContain("\"Type\": 2", _saves.Files.Text(snapshot + "/Chapters/01_Cellar.json"), StringComparison.Ordinal);
    }

    [Fact]
    public void GoingToAChapterWithACompleteSnapshotRestoresTheProgressOfThatMoment()
    {
        var progress = PlayUpToAGameOverInTheSecondChapter("02_Cellar");
        // Puts the later state, with "Alarm" and the lost game, into the progress files, so the
        // restore has something to replace.
        progress.SaveAll();

        progress.GoToChapter("02_Cellar");

        Assert.Equal(["01_Cellar", "02_Cellar"], progress.GetChaptersNames());
        Assert.Equal("Heart", progress.MusicID);
        // The snapshot is taken after BeginChapter is recorded, so the chapter comes back with
        // that one event. Without a snapshot it would come back empty.
        Assert.Equal([BeginChapter], Types(progress, "02_Cellar"));
        Assert.Equal([BeginChapter, QuestEventType.Message, EndChapter], Types(progress, "01_Cellar"));
        // This key point was reached after the snapshot, so it does not belong to the restored
        // progress.
        Assert.False(_saves.Files.FileExists(STATES + "/Quest_02_Cellar_40.json"));
    }

    /// <summary>
    /// A null content deletes the file; other contents replace it. The third case parses but does
    /// not list 02_Cellar, and the chapter cases show that one unreadable chapter is enough to rule
    /// out the whole snapshot.
    /// </summary>
    [Theory]
    [InlineData("States/Quest.json", null)]
    [InlineData("States/Quest.json", "{ \"Chapters\": ")]
    [InlineData("States/Quest.json", "{ \"Chapters\": [ \"01_Cellar\" ] }")]
    [InlineData("Chapters/01_Cellar.json", null)]
    [InlineData("Chapters/01_Cellar.json", "{ \"States\": [ { \"Type\": ")]
    public void ASnapshotThatCannotBeReadCountsAsAbsentAndDeletesNothing(string file, string? content)
    {
        var progress = PlayUpToAGameOverInTheSecondChapter("02_Cellar");
        progress.SaveAll();
        var broken = SNAPSHOTS + "/02_Cellar/" + file;
        if (content is null)
            _saves.Files.Delete(broken);
        else
            _saves.Write(broken, content);

        progress.GoToChapter("02_Cellar");

        Assert.Equal(["01_Cellar", "02_Cellar"], progress.GetChaptersNames());
        // Empty instead of holding BeginChapter: the progress went to the chapter as if no
        // snapshot existed, and kept "Alarm" and the key point file.
        Assert.Empty(progress.GetChapterState("02_Cellar")!);
        Assert.Equal("Alarm", progress.MusicID);
        Assert.True(_saves.Files.FileExists(STATES + "/Quest_02_Cellar_40.json"));
        Assert.True(_saves.Files.FileExists(CHAPTERS + "/01_Cellar.json"));
        // Unlike an unreadable progress file, a broken snapshot file stays under its name with its
        // content untouched.
        if (content is not null)
            Assert.Equal(content, _saves.Files.Text(broken));
        Assert.Contains(_saves.Log.Warnings, w => w.Contains("snapshot of \"02_Cellar\"", StringComparison.Ordinal));
    }

    [Fact]
    public void GoingBackToAnEarlierChapterWithoutASnapshotDropsTheLaterChapters()
    {
        var progress = PlayUpToAGameOverInTheSecondChapter();
        Push(progress, "02_Cellar", EndChapter, 42);
        Push(progress, "03_Forest", BeginChapter, 1);

        // The list 01, 02, 03 becomes 01, 02: the target is emptied, the chapters after it go and
        // those before it stay. The reload without a SaveAll shows that this is written at once.
        progress.GoToChapter("02_Cellar");

        var reloaded = NewProgress();
        Assert.Equal(["01_Cellar", "02_Cellar"], reloaded.GetChaptersNames());
        Assert.Empty(reloaded.GetChapterState("02_Cellar")!);
        Assert.Null(reloaded.GetChapterState("03_Forest"));
    }

    [Fact]
    public void AChapterListOfTheSameLengthAsTheOneSavedBeforeIsSavedWithItsOwnChapters()
    {
        var progress = PlayUpToAGameOverInTheSecondChapter();
        progress.SaveAll();

        progress.GoToChapter("01_Cellar");
        // The saved list was 01_Cellar, 02_Cellar and is now 01_Cellar, 03_Forest. Both have two
        // names, so a save that compared only the lengths would leave the old list in the file.
        Push(progress, "03_Forest", BeginChapter, 1);
        progress.SaveAll();

        Assert.Equal(["01_Cellar", "03_Forest"], NewProgress().GetChaptersNames());
    }

    [Fact]
    public void GoingToAChapterNeverEnteredMakesItTheOnlyOne()
    {
        var progress = PlayUpToAGameOverInTheSecondChapter();

        // 03_Forest is not in the list, so there is no earlier part to keep and the list is
        // replaced by this one name. The music is not touched.
        progress.GoToChapter("03_Forest");

        Assert.Equal(["03_Forest"], NewProgress().GetChaptersNames());
        Assert.Empty(NewProgress().GetChapterState("03_Forest")!);
        Assert.Equal("Alarm", progress.MusicID);
    }

    [Theory]
    [InlineData("States/Quest.json")]
    [InlineData("Chapters/01_Cellar.json")]
    public void AnUnreadableProgressFileIsMovedAsideAndANewRecordUsed(string file)
    {
        var progress = NewProgress();
        Push(progress, "01_Cellar", BeginChapter, 1);
        progress.SaveAll();
        var path = TestSaves.ROOT + "/" + file;
        _saves.Write(path, "{ not json");

        // Opening the progress reads Quest.json and the last chapter, here the only one, so either
        // damaged file is met at this point.
        var reloaded = NewProgress();

        Assert.Equal("{ not json", _saves.Files.Text(path + ".corrupt-20250102-030405"));
        Assert.Contains(_saves.Log.Warnings, w => w.Contains(path, StringComparison.Ordinal));
        // Without a readable quest state no chapter is known. With only the chapter file lost, the
        // chapter stays listed and starts with no states.
        if (file.StartsWith("States", StringComparison.Ordinal))
            Assert.Empty(reloaded.GetChaptersNames());
        else
            Assert.Empty(reloaded.GetChapterState("01_Cellar")!);
    }
}

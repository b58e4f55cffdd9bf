/*
 * Checks when SavesManager writes the user save and the story progress, and how it copes with a
 * damaged file. The manager loads the user save on construction; after that the tests drive it
 * with Update, passing the frame's seconds, and with OnEvent, then look at file contents and write
 * counts in the test store. Frames of 0.016 seconds stay far below the one-second timer, so a
 * write in such a frame comes from a change. Story progress exists only between
 * StartProgressMonitoring and StopProgressMonitoring.
 */
using System.Text;
using Brassfinch.Engine.Logging;
using Brassfinch.Story;
using Brassfinch.Story.Achievements;
using Brassfinch.Story.Chapters;
using Brassfinch.Story.Core;
using Brassfinch.Story.Core.Saves;
using Brassfinch.Story.Notes;
using Brassfinch.Tests.Support;

namespace Brassfinch.Tests.Core;

public class SavesManagerTests
{
    /// <summary>
    /// The blank line before the closing quotes is part of the text: it makes the string end in one
    /// line break, as the saved file does.
    /// </summary>
    private const string NEW_USER_SAVE = """
        {
          "IsGameCompleted": false,
          "IsGameStarted": false,
          "Achievements": {
            "AchievementsEntries": []
          },
          "Notepad": {
            "Entries": [],
            "RevealedAvatars": [],
            "UnreadCount": 0,
            "RevealedCount": 0
          },
          "Content": {
            "Chapters": []
          }
        }

        """;

    private readonly TestSaves _saves = new();

    private SavesManager CreateManager() => new(_saves.Storage, TestSaves.USER_FILE);

    [Fact]
    public void FirstStartWritesANewUserSaveAfterOneSecond()
    {
        var manager = CreateManager();
        // Construction alone writes nothing, not even the folder; Update has to create it.
        Assert.False(_saves.Files.DirectoryExists(TestSaves.ROOT));

        // Three frames add up to 0.9 seconds, just short of the limit; the fourth reaches 1.2 and
        // writes.
        for (var frame = 0; frame < 3; frame++)
            manager.Update(0.3f);
        Assert.False(_saves.Files.FileExists(TestSaves.USER_FILE));

        manager.Update(0.3f);
        Assert.Equal(NEW_USER_SAVE, _saves.Files.Text(TestSaves.USER_FILE));
    }

    /// <summary>
    /// A change doesn't wait for the timer: the next Update writes it and clears IsDirty.
    /// </summary>
    [Fact]
    public void FirstStartWritesOnTheFirstFrameWithAChange()
    {
        var manager = CreateManager();
        manager.GameSave.Notepad.RevealAvatar("helga");

        manager.Update(0.016f);

        Assert.Contains("\"helga\"", _saves.Files.Text(TestSaves.USER_FILE), StringComparison.Ordinal);
        Assert.False(manager.GameSave.IsDirty);
    }

    /// <summary>
    /// Every write restarts the timer from zero. Without changes, four frames make 1.2 seconds, so
    /// frames 4 and 8 write. A change in frame 2 writes at once, and the next timed writes come
    /// four frames later, at 6 and 10.
    /// </summary>
    [Theory]
    [InlineData(null, new[] { 4, 8 })]
    [InlineData(2, new[] { 2, 6, 10 })]
    [InlineData(6, new[] { 4, 6, 10 })]
    public void WithFramesOfPoint3TheUserSaveIsWrittenOnTheFourthFrameOrWhenDirty(int? dirtyFrame, int[] writtenFrames)
    {
        var manager = CreateManager();
        var written = new List<int>();
        for (var frame = 1; frame <= 10; frame++)
        {
            if (frame == dirtyFrame)
                manager.IsGameStarted = true;
            // Counting writes rather than comparing contents is needed because a timed write may
            // store the same text again.
            var before = _saves.Files.WriteCount(TestSaves.USER_FILE);
            manager.Update(0.3f);
            if (_saves.Files.WriteCount(TestSaves.USER_FILE) > before)
                written.Add(frame);
        }
        Assert.Equal(writtenFrames, written);
    }

    [Fact]
    public void AWinningGameOverIsInTheUserSaveWithinOneFrameAndANewStoryClearsIt()
    {
        var story = new TestStory(_saves.Files, "01_Cellar");
        var manager = CreateManager();
        var loss = story.Event("01_Cellar", QuestEventType.GameOver, 5);

        // A lost game leaves the user save unchanged, so nothing is written until a win arrives.
        manager.OnEvent(loss);
        Assert.False(manager.GameSave.IsDirty);
        manager.Update(0.016f);
        Assert.False(_saves.Files.FileExists(TestSaves.USER_FILE));

        manager.OnEvent(new GameOverEvent(WinningData(story)));
        manager.Update(0.016f);
        Assert.True(ReadUserSave().IsGameCompleted);

        // IsGameCompleted can go back to false, and the setters mark the save as changed, so this
        // frame writes both flags.
        manager.IsGameCompleted = false;
        manager.IsGameStarted = true;
        manager.Update(0.016f);
        Assert.False(ReadUserSave().IsGameCompleted);
        Assert.True(ReadUserSave().IsGameStarted);
    }

    [Fact]
    public void ASignificantEventWritesTheQuestStateAndActiveChapterOnTheNextFrame()
    {
        var story = new TestStory(_saves.Files, "01_Cellar");
        var manager = CreateManager();
        var progress = manager.StartProgressMonitoring([]);
        progress.PushEvent(story.Event("01_Cellar", QuestEventType.BeginChapter, 1));
        progress.PushEvent(story.Event("01_Cellar", QuestEventType.Choice, 100));
        var questFile = TestSaves.ROOT + "/States/Quest.json";
        var chapterFile = TestSaves.ROOT + "/Chapters/01_Cellar.json";
        // Starting and filling the progress may already have written these files, so the counts
        // are taken here and only the difference is checked.
        var (questWrites, chapterWrites) = (_saves.Files.WriteCount(questFile), _saves.Files.WriteCount(chapterFile));

        // OnEvent only marks the progress as dirty; the writing waits for Update, which stores
        // both files once and clears the mark.
        manager.OnEvent(story.Event("01_Cellar", QuestEventType.Choice, 100));
        Assert.True(manager.IsQuestProgressDirty);
        manager.Update(0.016f);

        Assert.False(manager.IsQuestProgressDirty);
        Assert.Equal(questWrites + 1, _saves.Files.WriteCount(questFile));
        Assert.Equal(chapterWrites + 1, _saves.Files.WriteCount(chapterFile));
        Assert.Contains("\"Type\": 4", _saves.Files.Text(chapterFile), StringComparison.Ordinal);
    }

    /// <summary>
    /// An event that is already stored causes no second write when it is shown. If a listener then
    /// changes a partner's attitude, the next Update must notice it, though nothing reports the
    /// change.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void AnEventShownAfterItsSaveWritesAgainOnlyWhatAListenerChanged(bool listenerChangesAPartner, int questWritesAdded)
    {
        var story = new TestStory(_saves.Files, "01_Cellar");
        var manager = CreateManager();
        var progress = manager.StartProgressMonitoring([]);
        progress.Reactions.Interlocutors.Add(new InterlocutorState { InterlocutorType = InterlocutorType.Magpie, AttitudeValue = 1 });
        progress.PushEvent(story.Event("01_Cellar", QuestEventType.BeginChapter, 1));
        // The drive saves the frame's events before it shows them.
        Assert.True(progress.SaveNewEvents());
        var questFile = TestSaves.ROOT + "/States/Quest.json";
        var chapterFile = TestSaves.ROOT + "/Chapters/01_Cellar.json";
        var (questWrites, chapterWrites) = (_saves.Files.WriteCount(questFile), _saves.Files.WriteCount(chapterFile));

        manager.OnEvent(story.Event("01_Cellar", QuestEventType.Message, 2));
        if (listenerChangesAPartner)
            progress.Reactions.Interlocutors[0].AttitudeValue = 2;
        manager.Update(0.016f);

        Assert.False(manager.IsQuestProgressDirty);
        Assert.Equal(questWrites + questWritesAdded, _saves.Files.WriteCount(questFile));
        // The chapter file is written together with the changed quest state, so one expected
        // number serves both files.
        Assert.Equal(chapterWrites + questWritesAdded, _saves.Files.WriteCount(chapterFile));
        Assert.Contains($"\"AttitudeValue\": {(listenerChangesAPartner ? 2 : 1)}", _saves.Files.Text(questFile), StringComparison.Ordinal);
    }

    [Fact]
    public void WhileAStoryIsPlayedTheQuestStateAloneIsWrittenEverySecond()
    {
        var story = new TestStory(_saves.Files, "01_Cellar");
        var manager = CreateManager();
        var progress = manager.StartProgressMonitoring([]);
        progress.PushEvent(story.Event("01_Cellar", QuestEventType.BeginChapter, 1));
        progress.TimePassed = 0.75f;
        var questFile = TestSaves.ROOT + "/States/Quest.json";
        var chapterFile = TestSaves.ROOT + "/Chapters/01_Cellar.json";

        // The first frame writes the event just recorded; then only the countdown changes.
        manager.Update(0.6f);
        var chapterWrites = _saves.Files.WriteCount(chapterFile);
        var questWrites = _saves.Files.WriteCount(questFile);
        // The two frames add up to 1.2 seconds. The event write in the first frame must not
        // restart this timer, or only 0.6 would have passed and the quest state would stay
        // unwritten.
        manager.Update(0.6f);

        Assert.Equal(questWrites + 1, _saves.Files.WriteCount(questFile));
        Assert.Equal(chapterWrites, _saves.Files.WriteCount(chapterFile));
        // Update stores TimePassed without advancing it. 0.75 is exact in binary, so the text has
        // no stray digits.
        Assert.Contains("\"TimePassed\": 0.75,", _saves.Files.Text(questFile), StringComparison.Ordinal);
    }

    [Fact]
    public void StartProgressMonitoringTagsTheFirstChaptersAndStopSavesAndLetsGo()
    {
        var story = new TestStory(_saves.Files, "01_Cellar");
        var manager = CreateManager();

        // The chapter names are kept as given, including the empty one and their order.
        var progress = manager.StartProgressMonitoring(["01_Cellar", "", "04_Swamp"]);
        Assert.Same(progress, manager.QuestProgress);
        Assert.Equal(["01_Cellar", "", "04_Swamp"], progress.SnapshotChapters);
        Assert.Equal(TestSaves.ROOT, progress.Root);
        progress.PushEvent(story.Event("01_Cellar", QuestEventType.BeginChapter, 1));
        progress.PushEvent(story.Event("01_Cellar", QuestEventType.Typing, 2));

        // No Update runs after the events above, so stopping must save them itself before it drops
        // the progress.
        manager.StopProgressMonitoring();

        Assert.Null(manager.QuestProgress);
        Assert.Contains("\"Type\": 1", _saves.Files.Text(TestSaves.ROOT + "/Chapters/01_Cellar.json"), StringComparison.Ordinal);
        // With no progress left, a frame longer than the timer must still pass without an
        // exception.
        manager.Update(2f);
    }

    [Fact]
    public void UserSaveKeepsEveryKeyOfItsSections()
    {
        var fixture = Fixtures.Read("User.json");
        _saves.Files.CreateDirectory(TestSaves.ROOT);
        _saves.Files.WriteAllBytes(TestSaves.USER_FILE, fixture);

        var manager = CreateManager();
        Assert.True(manager.IsGameCompleted);
        Assert.True(manager.GameSave.Notepad.IsAvatarRevealed("helga"));
        Assert.Equal(new DateTime(2024, 3, 5, 14, 7, 9), manager.GameSave.Notepad.GetEntries().Single().Date);
        Assert.True(manager.GameSave.Content.GetOpenedChapterStates().Single().IsEndingFound("01_Cellar", 40));
        Assert.Equal(";Cellar_01-120", manager.GameSave.Achievements.Achievements.Single().CustomData);

        // Marking the save dirty by hand forces a rewrite with the data untouched, so a key lost
        // or altered between loading and saving shows in the comparison.
        manager.GameSave.IsDirty = true;
        manager.Update(0.016f);

        Assert.Equal(Encoding.UTF8.GetString(fixture), _saves.Files.Text(TestSaves.USER_FILE));
    }

    [Fact]
    public void ApplyStateToHandsEachCatalogueItsStateBoundToTheUserSave()
    {
        var manager = CreateManager();
        var notepad = new Owner<NotepadState>();
        var content = new Owner<ContentState>();
        var achievements = new Owner<AchievementSystemState>();

        manager.ApplyStateTo(notepad);
        manager.ApplyStateTo(content);
        manager.ApplyStateTo(achievements);

        // The same instances must be handed over, not copies: a catalogue's changes would
        // otherwise never reach the user save.
        Assert.Same(manager.GameSave.Notepad, notepad.State);
        Assert.Same(manager.GameSave.Content, content.State);
        Assert.Same(manager.GameSave.Achievements, achievements.State);
        // Completing an entry made through the handed-over state must mark the whole user save, or
        // the change would wait for the timer.
        achievements.State!.CreateNew("oops").Completed = true;
        Assert.True(manager.GameSave.IsDirty);
    }

    /// <summary>
    /// Covers text cut off midway, a value of the wrong type, a null section, a null ID deep inside
    /// and an empty file. Each makes the whole file unreadable, and the manager starts again with
    /// defaults.
    /// </summary>
    [Theory]
    [InlineData("{ \"IsGameCompleted\": tru")]
    [InlineData("{ \"IsGameCompleted\": 1 }")]
    [InlineData("{ \"Notepad\": null }")]
    [InlineData("{ \"Content\": { \"Chapters\": [ { \"ID\": null } ] } }")]
    [InlineData("")]
    public void AnUnreadableUserSaveIsMovedAsideAndTheGameGoesOnWithANewOne(string broken)
    {
        _saves.Write(TestSaves.USER_FILE, broken);

        var manager = CreateManager();

        // The suffix is the test clock's date and time, which keeps the name predictable.
        var aside = TestSaves.USER_FILE + ".corrupt-20250102-030405";
        Assert.Equal(broken, _saves.Files.Text(aside));
        // The broken file is moved, not copied, so the next save starts from a free name and can't
        // overwrite the player's old text.
        Assert.False(_saves.Files.FileExists(TestSaves.USER_FILE));
        var warning = Assert.Single(_saves.Log.Warnings);
        Assert.Contains(TestSaves.USER_FILE, warning, StringComparison.Ordinal);
        Assert.Contains(aside, warning, StringComparison.Ordinal);
        Assert.False(manager.IsGameCompleted);

        manager.GameSave.Notepad.RevealAvatar("magpie");
        manager.Update(0.016f);
        Assert.Equal(["magpie"], ReadUserSave().Notepad.RevealedAvatars);
        Assert.Equal(broken, _saves.Files.Text(aside));
    }

    [Fact]
    public void ASecondBrokenSaveInTheSameSecondDoesNotReplaceTheFirst()
    {
        _saves.Write(TestSaves.USER_FILE, "first");
        // The constructor does the loading and moving, so the manager itself isn't needed
        // afterwards.
        CreateManager();
        _saves.Write(TestSaves.USER_FILE, "second");
        CreateManager();

        Assert.Equal("first", _saves.Files.Text(TestSaves.USER_FILE + ".corrupt-20250102-030405"));
        // When the name for that second is taken, "-2" is added, and both broken texts survive.
        Assert.Equal("second", _saves.Files.Text(TestSaves.USER_FILE + ".corrupt-20250102-030405-2"));
        Assert.All(_saves.Log.Entries, e => Assert.Equal(LogLevel.Warning, e.Level));
    }

    /// <summary>
    /// A null entry in a list costs only that entry: "n1" next to it is kept, and the file isn't
    /// moved aside as unreadable.
    /// </summary>
    [Fact]
    public void ADamagedListEntryIsDroppedInsteadOfBreakingTheGame()
    {
        _saves.Write(TestSaves.USER_FILE, """{ "Notepad": { "Entries": [ null, { "ID": "n1" } ] }, "Content": { "Chapters": [ null ] } }""");

        var manager = CreateManager();

        Assert.Equal("n1", manager.GameSave.Notepad.GetEntries().Single().ID);
        Assert.Empty(manager.GameSave.Content.GetOpenedChapterStates());
    }

    /// <summary>
    /// Reads the stored file afresh, so the checks see what was written and not what the manager
    /// holds in memory.
    /// </summary>
    private UserStateData ReadUserSave() => JsonDataLoader.Load<UserStateData>(_saves.Files, TestSaves.USER_FILE);

    /// <summary>
    /// Builds a winning game-over event from a chapter of one node that is an ending marked
    /// SUCCESS. The file must be written before GetByName asks for the chapter; the traveller
    /// starts on that node, so its event data is there at once.
    /// </summary>
    private static QuestEventData WinningData(TestStory story)
    {
        story.Files.WriteAllText(TestStory.DATA + "/99_End.json",
            """{ "StartID": 1, "Name": "99_End", "Nodes": [ { "ID": 1, "NodeType": "MainNpc", "Tag": "ENDING", "Extra": "SUCCESS", "IsEnd": true, "IsPlayer": false, "Texts": [ { "Text": "won", "Next": -1 } ] } ] }""");
        return new NodeTraveller(story.Dialogues.GetByName("99_End"), story.Data.Reactions).EventData!;
    }

    /// <summary>
    /// A stand-alone state owner that keeps the last state it was given, so a test can check which
    /// instance arrived.
    /// </summary>
    private sealed class Owner<TState> : IStateOwner<TState>
    {
        public TState? State { get; private set; }

        public void ApplyState(TState state) => State = state;
    }
}

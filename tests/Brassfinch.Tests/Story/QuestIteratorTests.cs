/*
 * Tests how the iterators that a QuestEventManager creates by name walk over the story's events. A
 * test pushes events through Push, moves an iterator and checks its chapter index, message index
 * and the event it generates. An iterator at the end waits there, and later pushes through the
 * same manager become visible to it. Tests of a resumed story save with one manager's progress,
 * then build a second manager on the same TestSaves, which sees what was written.
 */
using Brassfinch.Story;
using Brassfinch.Tests.Support;
using static Brassfinch.Story.QuestEventType;

namespace Brassfinch.Tests.Story;

public class QuestIteratorTests
{
    /// <summary>
    /// Field initializers run before the constructor body, so the constructor can already hand
    /// these files to the TestStory.
    /// </summary>
    private readonly TestSaves _saves = new();
    private readonly TestStory _story;

    public QuestIteratorTests() => _story = new TestStory(_saves.Files, "01_Cellar", "02_Cellar");

    /// <summary>
    /// Repeated calls open the same storage and root, so a second call in a test acts as a restart:
    /// it knows the saved progress and nothing else.
    /// </summary>
    private QuestProgress NewProgress() => new(_saves.Storage, TestSaves.ROOT);

    private QuestEventManager NewManager(QuestProgress progress) => new(_story.Data, progress, _saves.Log);

    /// <summary>
    /// Enters the chapter first when it is not the active one, because PushState is given an event
    /// and not told to open a chapter.
    /// </summary>
    private void Push(QuestEventManager manager, string chapter, QuestEventType type, int node, int index = 0)
    {
        if (manager.ActiveChapterName != chapter)
            manager.AddChapter(chapter);
        manager.PushState(_story.Event(chapter, type, node, index));
    }

    [Fact]
    public void ANewStorysGameIteratorWaitsAtItsEndUntilTheFirstEventIsPushed()
    {
        var manager = NewManager(NewProgress());
        var game = manager.CreateIterator("Game").ToEnd().MovePrev();

        Assert.True(game.IsEnd);
        Assert.Equal(-1, game.ChapterIndex);
        Assert.Null(game.GenerateEvent());

        // The iterator is not moved after this push, yet it must stand on the new event at (0, 0)
        // and no longer be at its end.
        Push(manager, "01_Cellar", BeginChapter, 1);

        Assert.Equal((0, 0, true, false), (game.ChapterIndex, game.MessageIndex, game.IsBegin, game.IsEnd));
        Assert.IsType<BeginChapterEvent>(game.GenerateEvent());
    }

    [Fact]
    public void TwoEventsPushedAtTheEndAreReachedInOrderAndTheIteratorThenWaits()
    {
        var manager = NewManager(NewProgress());
        var game = manager.CreateIterator("Game").ToEnd();
        Push(manager, "01_Cellar", BeginChapter, 1);
        game.MoveNext();
        Assert.True(game.IsEnd);

        Push(manager, "01_Cellar", Typing, 2);
        Push(manager, "01_Cellar", QuestEventType.Message, 2);

        // No MoveNext comes before this check: the waiting iterator already stands on Typing, the
        // first of the two pushes, and the second push left it there.
        Assert.Equal(Typing, game.GenerateEvent()!.Type);
        Assert.Equal(QuestEventType.Message, game.MoveNext().GenerateEvent()!.Type);
        Assert.Same(game.GenerateEvent(), game.GenerateEvent());
        Assert.True(game.MoveNext().IsEnd);
        // Being at the end does not put the index past the last event: with three events it stays
        // at 2 while IsEnd is true.
        Assert.Equal(2, game.MessageIndex);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAnEndOfChapterLeadsTheIteratorIntoTheNextChapter(bool endsWithEndChapter)
    {
        var manager = NewManager(NewProgress());
        var game = manager.CreateIterator("Game").ToEnd();
        Push(manager, "01_Cellar", BeginChapter, 1);
        Push(manager, "01_Cellar", QuestEventType.Message, 2);
        if (endsWithEndChapter)
            Push(manager, "01_Cellar", EndChapter, 3);
        Push(manager, "02_Cellar", BeginChapter, 1);

        // Index of the last event in 01_Cellar: 2 for BeginChapter, Message, EndChapter, and 1
        // without the EndChapter. The loop stops on that event, so the extra MoveNext below is the
        // step that either crosses into 02_Cellar or stays put.
        var last = endsWithEndChapter ? 2 : 1;
        for (var i = 0; i < last; i++)
            game.MoveNext();
        game.MoveNext();

        if (endsWithEndChapter)
        {
            Assert.Equal((1, 0, false), (game.ChapterIndex, game.MessageIndex, game.IsEnd));
            Assert.Equal("02_Cellar", game.GenerateEvent()!.Chapter);
        }
        else
        {
            Assert.Equal((0, last, true), (game.ChapterIndex, game.MessageIndex, game.IsEnd));
        }
    }

    [Fact]
    public void ProvidePrevEventsGivesAllEarlierEventsOldestFirstAndStopsAtTheBeginning()
    {
        var manager = NewManager(NewProgress());
        Push(manager, "01_Cellar", BeginChapter, 1);
        Push(manager, "01_Cellar", Typing, 1);
        Push(manager, "01_Cellar", QuestEventType.Message, 1);
        Push(manager, "01_Cellar", Choice, 100);

        var history = manager.CreateIterator("History").ToEnd();
        var events = history.ProvidePrevEvents(10);

        Assert.Equal([BeginChapter, Typing, QuestEventType.Message, Choice], events.Select(e => e.Type));
        Assert.True(history.IsBegin);
        // A further request at the beginning may still give one event, so the check only rules out
        // a second one.
        Assert.Empty(history.ProvidePrevEvents(10).Skip(1));
    }

    [Fact]
    public void AResumedStoryRebuildsOnlyTheLastChapterAndTheOthersWhenTheHistoryReachesThem()
    {
        var first = NewManager(NewProgress());
        Push(first, "01_Cellar", BeginChapter, 1);
        Push(first, "01_Cellar", QuestEventType.Message, 2);
        Push(first, "01_Cellar", EndChapter, 3);
        Push(first, "02_Cellar", BeginChapter, 1);
        Push(first, "02_Cellar", Typing, 2);
        first.Progress.SaveAll();

        var manager = NewManager(NewProgress());
        // Opening the save builds the events of 02_Cellar alone; 01_Cellar is listed but stays
        // unloaded until an iterator needs it.
        Assert.Equal([false, true], manager.Chapters.Select(c => c.IsLoaded));

        var history = manager.CreateIterator("History").ToEnd();
        // Two events use up 02_Cellar exactly, so the next request has to cross the chapter border
        // and load 01_Cellar.
        Assert.Equal([BeginChapter, Typing], history.ProvidePrevEvents(2).Select(e => e.Type));
        Assert.Equal([BeginChapter, QuestEventType.Message, EndChapter], history.ProvidePrevEvents(10).Select(e => e.Type));
        Assert.True(manager.Chapters[0].IsLoaded);
        Assert.True(history.IsBegin);
        // A saved state holds a type, node ID and index but no text, so this line shows that the
        // message came from the story data.
        Assert.Equal("01_Cellar line 2", ((MessageEvent)manager.Chapters[0][1]).Message);
    }

    [Theory]
    [InlineData("EN", "Hello")]
    [InlineData("RU", "Привет")]
    public void SavedStatesAreRebuiltAsTheirEventsWithTextsInTheCurrentLanguage(string language, string hello)
    {
        var first = NewManager(NewProgress());
        Push(first, "01_Cellar", BeginChapter, 1);
        Push(first, "01_Cellar", Typing, 1);
        Push(first, "01_Cellar", QuestEventType.Message, 1);
        Push(first, "01_Cellar", Choice, 100);
        first.Progress.SaveAll();
        // The language changes after the save and before the second manager is built, so the
        // expected texts can only come from the rebuild.
        _story.Strings.SetCurrentLanguage(language);

        var events = NewManager(NewProgress()).Chapters[0].Events;

        Assert.Collection(events,
            e => Assert.IsType<BeginChapterEvent>(e),
            e => Assert.Equal(hello, Assert.IsType<TypingEvent>(e).Message),
            e => Assert.Equal(hello, Assert.IsType<MessageEvent>(e).Message),
            e => Assert.Equal(("yes", "no"), (Assert.IsType<ChoiceEvent>(e).Choice1, ((ChoiceEvent)e).Choice2)));
    }

    [Fact]
    public void AnIteratorWithoutAChapterReportsTheIndexAndStaysPut()
    {
        var manager = NewManager(NewProgress());
        var game = manager.CreateIterator("Game").ToEnd();

        // With no chapters there is nowhere to go: the move leaves a log entry instead of
        // throwing.
        game.MovePrev();

        Assert.Equal((-1, 1, true), (game.ChapterIndex, game.MessageIndex, game.IsEnd));
        Assert.Contains(_saves.Log.Entries.Select(e => e.Message), w => w.StartsWith("Invalid chapter index in iterator Game. Chapter Index: -1, Chapters Count: 0", StringComparison.Ordinal));
    }
}

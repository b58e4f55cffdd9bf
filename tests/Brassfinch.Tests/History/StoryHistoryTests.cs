/*
 * Checks how a played story becomes history rows, and how long the events of a lost try are kept.
 * HistoryRun plays one loss and one win through a story driver; the tests then read either the
 * finished rows or the lost tries stored beside the chapter's progress. Further tests cover when
 * those stored tries are dropped, and when none is written at all.
 */
using Brassfinch.History;
using Brassfinch.Story;

namespace Brassfinch.Tests.History;

public class StoryHistoryTests
{
    /// <summary>
    /// Puts a row on one line, with the fields that matter for its kind, so that a whole history
    /// compares as a list of strings. The leading number is the branch: 0 for the run, 1 for the
    /// lost try.
    /// </summary>
    private static string Line(HistoryRow r) => r.Kind switch
    {
        HistoryRowKind.Reply => $"{r.Branch} Reply {r.PlainText} (not: {r.OtherChoice})",
        HistoryRowKind.Photo => $"{r.Branch} Photo {r.PhotoID} {r.PlainText}",
        HistoryRowKind.Wait => $"{r.Branch} Wait {r.WaitSeconds} {r.PlainText}",
        HistoryRowKind.Lost => $"{r.Branch} Lost {r.PlainText} folds {r.FoldEnd}",
        _ => $"{r.Branch} {r.Kind} {r.PlainText}",
    };

    [Fact]
    public void ALostTryIsFoldedWhereTheRestartLeftTheStoryAndTheRunGoesOnAfterIt()
    {
        var run = new HistoryRun();
        using var driver = run.PlayLostThenWon();

        var rows = HistoryRun.HistoryOf(driver, run.Strings).Rows;

        // The fold is row 4 and its FoldEnd is 10, the index of the first row after the lost try,
        // so rows 5 to 9 are hidden. The photo and the wait follow the key point, so they were met
        // again after the restart and appear in both branches.
        Assert.Equal(
        [
            "0 Heading The cellar",
            "0 Message Hi, it is dark here",
            "0 Reply Where are you? (not: Who is this?)",
            "0 Message In a cellar. There is a Ёлка drawn on the wall",
            "1 Lost Lost here — tried again folds 10",
            "1 Photo Door Look",
            "1 Wait 30 Battery low",
            "1 Reply Run for the door (not: Hide behind the elka)",
            "1 Message They caught me",
            "1 Ending Lost",
            "0 Photo Door Look",
            "0 Wait 30 Battery low",
            "0 Reply Hide behind the elka (not: Run for the door)",
            "0 Message Hiding",
            "0 Message I am out! The ёлка saved me",
            "0 Message Tags <script>alert(1)</script> & *stars* _here_",
            "0 Message Home",
            "0 Ending Won",
        ], rows.Select(Line));
        Assert.Equal(MessageType.Helga, rows[14].Speaker);
    }

    [Fact]
    public void TheLostTryIsKeptBesideTheChapterWhoseOwnFileKeepsOnlyWhatWasReplayed()
    {
        var run = new HistoryRun();
        using var driver = run.PlayLostThenWon();
        driver.QuestProgress.SaveAll();

        var lost = driver.QuestProgress.Lost.Read("01_Cellar", keptCount: 100);
        var branch = Assert.Single(lost);
        // At is the number of events kept before the cut, so the event at At - 1 is the last one
        // kept: the key point itself.
        Assert.Equal(QuestEventType.KeyPoint, driver.QuestProgress.GetChapterState("01_Cellar")![branch.At - 1].Type);
        Assert.Equal(QuestEventType.GameOver, branch.States[^1].Type);
        // A try cut after more events than are kept now belongs to an older run and is not shown.
        Assert.Empty(driver.QuestProgress.Lost.Read("01_Cellar", keptCount: branch.At - 1));
    }

    [Fact]
    public void ReplayingAChapterFromTheListForgetsItsLostTries()
    {
        var run = new HistoryRun();
        // The empty block only plays and disposes the driver. The progress is then loaded anew
        // from the saves, so the lost try must be removed from disk and not just from memory.
        using (var driver = run.PlayLostThenWon())
        {
        }
        var progress = run.UserSaves.LoadQuestProgress();
        progress.GoToChapter("01_Cellar");

        Assert.Empty(progress.Lost.Read("01_Cellar", keptCount: 100));
        Assert.False(run.Saves.Files.FileExists(progress.Lost.PathOf("01_Cellar")));
    }

    [Fact]
    public void ARestartBeforeAnyKeyPointKeepsNoLostTry()
    {
        var saves = new Support.TestSaves();
        var progress = new QuestProgress(saves.Storage, Support.TestSaves.ROOT);
        progress.ChaptersNames.Add("01_Cellar");
        // A single message with no key point among the events: the rewind has nothing to return
        // to, and no file of lost tries may appear.
        progress.Chapters["01_Cellar"] = new ChapterProgressState { States = [new QuestEventState { Type = QuestEventType.Message, ID = 1 }] };

        progress.RewindToKeyPoint();

        Assert.False(saves.Files.FileExists(progress.Lost.PathOf("01_Cellar")));
    }
}

/*
 * Checks that saved quest progress reaches disk with the right bytes. The first test edits one
 * list of states at random and compares what a single ChapterFileBytes encoder returns with a full
 * JSON serialization of the same list. The other two put a WriteBehindFileStore in front of a
 * SlowDisk, change progress through QuestProgress and compare what the disk holds afterwards. They
 * read from the disk itself, so the background queue has to be finished first, by disposing the
 * store or by Drain.
 */
using Brassfinch.Engine.Device;
using Brassfinch.Engine.IO;
using Brassfinch.Tests.Support;
using Brassfinch.Story;
using Brassfinch.Story.Core;
using Brassfinch.Story.Core.Saves;
using static Brassfinch.Story.QuestEventType;

namespace Brassfinch.Tests.Story;

public class ChapterFileBytesTests
{
    /// <summary>
    /// Serializes the whole list from scratch, with no memory of earlier calls, which makes it the
    /// yardstick for an encoder that is reused between calls.
    /// </summary>
    private static byte[] AsRecordWriterMakesThem(List<QuestEventState> states) =>
        JsonDataLoader.ToBytes(new ChapterProgressState { States = [.. states] });

    private static QuestEventState State(QuestEventType type, int id, int index = 0) => new() { Type = type, ID = id, Index = index };

    [Fact]
    public void Growing_cut_and_replaced_chapters_give_the_bytes_of_the_record_writer_and_earlier_bytes_stay_as_they_were()
    {
        // The fixed seed repeats the same 400 edits on each run, so a failing step can be
        // reproduced.
        var random = new SeededRandom(3);
        var encoder = new ChapterFileBytes();
        var states = new List<QuestEventState>();
        var taken = new List<(ChapterFileBytes.Encoded Bytes, byte[] Expected)>();
        for (var step = 0; step < 400; step++)
        {
            // Draw 0 removes one state at a random index, 1 starts a new list, 2 replaces the last
            // state, and other draws append. On an empty list the guards of 0 and 2 fail and the
            // draw falls to the default, which appends.
            switch (random.Range(0, 20))
            {
                case 0 when states.Count > 0:
                    // A rewind cuts the end off.
                    states.RemoveRange(random.Range(0, states.Count), 1);
                    break;
                case 1:
                    // Another chapter chosen: a new list.
                    states = [State(BeginChapter, random.Range(0, 1000))];
                    break;
                case 2 when states.Count > 0:
                    // The list keeps its length and its earlier items here, so an encoder that
                    // judged by the count alone would return stale bytes.
                    states[^1] = State(QuestEventType.Message, -7, 12);
                    break;
                default:
                    for (var n = random.Range(1, 4); n > 0; n--)
                        states.Add(State((QuestEventType)random.Range(1, 20), random.Range(-1, 100_000), random.Range(0, 30)));
                    break;
            }
            var bytes = encoder.Take(states);
            var expected = AsRecordWriterMakesThem(states);
            Assert.Equal(expected, bytes.ToArray());
            // Results are kept beside their expected bytes and compared again after the loop; a
            // later Take that wrote over memory already handed out would show up there.
            taken.Add((bytes, expected));
        }
        Assert.All(taken, t => Assert.Equal(t.Expected, t.Bytes.ToArray()));
        Assert.Equal(AsRecordWriterMakesThem([]), new ChapterFileBytes().Take([]).ToArray());
    }

    [Fact]
    public void A_chapter_saved_through_the_background_writer_after_every_event_reads_back_whole_across_a_chapter_change_and_a_rewind()
    {
        var disk = new SlowDisk(new MemoryFileStore());
        var story = new TestStory(new TestFileStore(), "01_Cellar", "02_Cellar");
        var log = new TestLog();
        using (var files = new WriteBehindFileStore(disk))
        {
            var storage = new SaveStorage(files, log, () => DateTime.UnixEpoch);
            var progress = new QuestProgress(storage, TestSaves.ROOT);
            progress.PushEvent(story.Event("01_Cellar", BeginChapter, 1));
            for (var node = 2; node < 200; node++)
            {
                progress.PushEvent(node % 7 == 0 ? story.Event("01_Cellar", Choice, 100) : story.Event("01_Cellar", QuestEventType.Message, 1 + (node % 50)));
                progress.SaveAll();
            }
            progress.PushEvent(story.Event("02_Cellar", BeginChapter, 1));
            progress.PushEvent(story.Event("02_Cellar", KeyPoint, 5));
            progress.PushEvent(story.Event("02_Cellar", QuestEventType.Message, 6));
            progress.PushEvent(story.Event("02_Cellar", GameOver, 7));
            progress.SaveAll();
            // No SaveAll follows, so the shortened chapter read back below shows that the rewind
            // itself gets written.
            progress.RewindToKeyPoint();
        }

        var reread = new QuestProgress(new SaveStorage(disk, log, () => DateTime.UnixEpoch), TestSaves.ROOT);
        Assert.Equal(["01_Cellar", "02_Cellar"], reread.GetChaptersNames());
        // One BeginChapter plus one event for each node from 2 to 199, that is 1 + 198.
        Assert.Equal(199, reread.GetChapterState("01_Cellar")!.Count);
        Assert.Equal([BeginChapter, KeyPoint], reread.GetChapterState("02_Cellar")!.Select(s => s.Type));
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void The_quest_state_handed_to_the_writer_is_the_one_of_that_moment_whatever_changes_before_it_is_written()
    {
        var disk = new SlowDisk(new MemoryFileStore());
        var story = new TestStory(new TestFileStore(), "01_Cellar", "02_Cellar");
        using var files = new WriteBehindFileStore(disk);
        var progress = new QuestProgress(new SaveStorage(files, new TestLog(), () => DateTime.UnixEpoch), TestSaves.ROOT);
        progress.PushEvent(story.Event("01_Cellar", BeginChapter, 1));
        progress.Reactions.Interlocutors.Add(new InterlocutorState { InterlocutorType = InterlocutorType.Magpie, AttitudeValue = 3, OnlineStatus = Brassfinch.Story.OnlineStatus.Online });
        progress.TimePassed = 12.5f;
        progress.MusicID = "alone";
        // Finishes the writes queued so far, so that the state saved next is the one held back by
        // the disk.
        files.Drain();
        disk.Hold();
        progress.SaveState();
        // Must be taken before the changes below, because it serializes the live state object they
        // alter.
        var expected = JsonDataLoader.ToBytes(progress.QuestSave.State);

        progress.TimePassed = 1f;
        progress.MusicID = null;
        progress.Reactions.Interlocutors[0].AttitudeValue = -9;
        progress.ChaptersNames.Add("02_Cellar");
        disk.Open();
        files.Drain();

        Assert.Equal(expected, disk.ReadAllBytes(progress.QuestSave.PathToFile));
    }
}

/*
 * Checks a file store that accepts writes at once, serves them from memory and puts them on the
 * disk in the background. The tests place it over a disk that can be held, opened, made to fail
 * and healed, then compare what the store answers with what the disk holds. The usual path is to
 * hold or break the disk, hand over writes, let the disk run, call Drain to wait for the writers
 * and only then assert on the disk. Further tests cover fences between groups of writes, the
 * notice shown to the player and a stream that holds output back until the saves are written.
 */
using System.Runtime.CompilerServices;
using System.Text;
using Brassfinch.Engine.IO;
using Brassfinch.Story.Core;
using Brassfinch.Story.Core.Saves;
using Brassfinch.Tests.Support;

namespace Brassfinch.Tests.Core;

public class WriteBehindTests
{
    private const string SAVES = "/saves";
    private readonly SlowDisk _disk = new(new MemoryFileStore());

    /// <summary>
    /// The folder is made directly on the disk before a test holds it or makes it fail.
    /// </summary>
    public WriteBehindTests() => _disk.CreateDirectory(SAVES);

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    private static string Saved(string name) => Path.Join(SAVES, name);

    /// <summary>
    /// Reads from the disk below and not through the store, which would also answer with bytes
    /// still waiting in memory.
    /// </summary>
    private string OnDisk(string name) => _disk.ReadAllText(Saved(name));

    [Fact]
    public void A_burst_of_save_points_costs_one_write_of_each_file_with_its_newest_bytes()
    {
        // One writer keeps the count predictable: while it is stuck on the held disk, at most one
        // write can be under way.
        using var files = new WriteBehindFileStore(_disk, maxWriters: 1);
        _disk.Hold();
        for (var point = 1; point <= 100; point++)
        {
            files.WriteAtomic(Saved("Quest.json"), Bytes($"quest {point}"));
            files.WriteAtomic(Saved("Chapter.json"), Bytes($"chapter {point}"));
            // The lambda may run long after this pass, and a for loop has a single variable for
            // all its passes. Without this copy the bytes could be built from a later value of the
            // counter.
            var user = $"user {point}";
            files.WriteAtomicLater(Saved("User.json"), () => Bytes(user));
            // Read back at once as handed over, while nothing reached the disk yet.
            Assert.Equal($"quest {point}", files.ReadAllText(Saved("Quest.json")));
        }
        _disk.Open();
        files.Drain();

        // The first write was already on its way when the burst began; the rest coalesced.
        Assert.InRange(_disk.AtomicWriteCount, 3, 4);
        // Merging waiting writes may drop the older bytes but must keep the last ones handed over,
        // so point 100 is what counts for the three files.
        Assert.Equal("quest 100", OnDisk("Quest.json"));
        Assert.Equal("chapter 100", OnDisk("Chapter.json"));
        Assert.Equal("user 100", OnDisk("User.json"));
        // The store's own counter has to agree with the disk, whether the burst took three writes
        // or four.
        Assert.Equal(_disk.AtomicWriteCount, files.WritesDone);
    }

    [Fact]
    public void A_fence_lets_no_later_write_reach_the_disk_before_the_earlier_ones_and_waits_for_nothing()
    {
        // Several writers could finish in any order, so the order asserted below has to come from
        // the fence and not from a single queue.
        using var files = new WriteBehindFileStore(_disk, maxWriters: 4);
        _disk.Hold();
        string[] before = ["A1.json", "A2.json", "A3.json"];
        foreach (var name in before)
            files.WriteAtomic(Saved(name), Bytes("before"));
        files.WriteAtomic(Saved("Quest.json"), Bytes("quest before"));
        files.Fence();
        // Newer bytes of a file still waiting from before the fence go after it.
        files.WriteAtomic(Saved("Quest.json"), Bytes("quest after"));
        files.WriteAtomic(Saved("B1.json"), Bytes("after"));
        files.WriteAtomic(Saved("B2.json"), Bytes("after"));
        // The disk is held: the fence returned without waiting for it.
        Assert.Equal(0, _disk.AtomicWriteCount);
        _disk.Open();
        files.Drain();

        var writes = _disk.AtomicWrites;
        // The position of the last of the three A files in the disk's log. With A2, A1, A3 at 0, 1
        // and 2, for example, a B file must stand at 3 or later.
        var lastBefore = before.Max(name => writes.IndexOf(name));
        Assert.All(["B1.json", "B2.json"], name => Assert.True(writes.IndexOf(name) > lastBefore, string.Join(", ", writes)));
        // Quest.json was handed over on both sides of the fence and may be in the log twice, so
        // its last position is the one that must lie after the fence.
        Assert.True(writes.LastIndexOf("Quest.json") > lastBefore, string.Join(", ", writes));
        Assert.Equal("quest after", OnDisk("Quest.json"));
    }

    [Fact]
    public void Behind_a_fence_a_file_is_flushed_at_once_and_takes_its_place_only_after_every_file_before_the_fence()
    {
        // This disk logs an atomic write as two steps, staging the bytes and committing them under
        // the final name, so the test can see one without the other.
        var disk = new StagingDisk(new MemoryFileStore());
        disk.CreateDirectory(SAVES);
        using var afterStaged = new ManualResetEventSlim();
        // The event fires on a writer's thread. The test waits for it instead of sleeping, and the
        // 30-second limit below turns a hang into a failure.
        disk.Staged += name => { if (name == "After.json") afterStaged.Set(); };
        using var files = new WriteBehindFileStore(disk, maxWriters: 4);
        // Holding only this file stops it before its stage step is logged, while After.json is
        // free to go ahead.
        disk.Hold("Before.json");

        files.WriteAtomic(Saved("Before.json"), Bytes("before"));
        files.Fence();
        files.WriteAtomic(Saved("After.json"), Bytes("after"));

        // The file after the fence is flushed while the one before it is still being written, but not put in place.
        Assert.True(afterStaged.Wait(TimeSpan.FromSeconds(30)));
        Assert.Equal(["stage After.json"], disk.StepsNow());
        disk.Release();
        files.Drain();

        // After.json is staged first yet committed last. Staging early saves time; the commit
        // order keeps a crash from leaving the newer file in place without the older one.
        Assert.Equal(["stage After.json", "stage Before.json", "commit Before.json", "commit After.json"], disk.Steps);
        Assert.Equal("after", disk.ReadAllText(Saved("After.json")));
        Assert.Equal("before", disk.ReadAllText(Saved("Before.json")));
    }

    [Fact]
    public void Other_operations_see_the_files_handed_over_and_keep_their_order_with_them()
    {
        using var files = new WriteBehindFileStore(_disk);
        files.CreateDirectory(Saved("Chapters"));
        // From here nothing handed over reaches the disk, so the existence checks and the copy
        // below are answered from the waiting writes.
        _disk.Hold();
        files.WriteAtomic(Saved("Chapters/A.json"), Bytes("a"));
        files.WriteAtomic(Saved("Gone.json"), Bytes("gone"));
        Assert.True(files.FileExists(Saved("Chapters/A.json")));
        Assert.True(files.DirectoryExists(Saved("Chapters")));

        // A copy of a file not yet written is a write of the same bytes; a delete wins over the write before it.
        files.CreateDirectory(Saved("Snapshot"));
        files.Copy(Saved("Chapters/A.json"), Saved("Snapshot/A.json"), overwrite: true);
        // The copy's target exists only as a waiting write, and that is enough to refuse a second
        // copy without overwrite.
        Assert.Throws<IOException>(() => files.Copy(Saved("Chapters/A.json"), Saved("Snapshot/A.json"), overwrite: false));
        // The disk runs again, so the move and the delete may meet a write that is waiting, under
        // way or done. The results below must be the same in each case.
        _disk.Open();
        // A move takes the newest bytes along.
        files.WriteAtomic(Saved("Moved.json"), Bytes("moved"));
        files.Move(Saved("Moved.json"), Saved("Aside.json"), overwrite: false);
        Assert.False(files.FileExists(Saved("Moved.json")));
        files.Delete(Saved("Gone.json"));
        files.Drain();

        Assert.Equal("a", OnDisk("Snapshot/A.json"));
        Assert.Equal("moved", OnDisk("Aside.json"));
        Assert.False(_disk.FileExists(Saved("Moved.json")));
        Assert.False(_disk.FileExists(Saved("Gone.json")));
        // The listing gives full paths, and GetFullPath builds the expected one because on Windows
        // a rooted path also gains a drive.
        Assert.Equal([Path.GetFullPath(Saved("Chapters/A.json"))], files.EnumerateFiles(Saved("Chapters")));
    }

    /// <summary>
    /// Each row pairs a way to make an exception with the reason it must be sorted under. The
    /// system error codes differ between Windows and the other platforms, hence the switches, while
    /// the access error is recognised without such a code.
    /// </summary>
    public static TheoryData<Func<Exception>, SaveWriteReason> Failures => new()
    {
        { () => SlowDisk.SystemError(OperatingSystem.IsWindows() ? 0x70 : 28, "No space left on device"), SaveWriteReason.DiskFull },
        { () => SlowDisk.SystemError(OperatingSystem.IsWindows() ? 0x13 : 30, "Read-only file system"), SaveWriteReason.ReadOnly },
        { () => new UnauthorizedAccessException("Access to the path is denied."), SaveWriteReason.ReadOnly },
        { () => SlowDisk.SystemError(OperatingSystem.IsWindows() ? 0x1F : 5, "Input/output error"), SaveWriteReason.Other },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_disk_that_fails_keeps_the_old_files_plays_from_memory_and_gets_everything_once_it_works(Func<Exception> failure, SaveWriteReason reason)
    {
        // Written straight to the disk before the store exists, so there is an old file that the
        // failed writes must leave whole.
        _disk.WriteAtomic(Saved("Quest.json"), Bytes("saved before"));
        using var files = new WriteBehindFileStore(_disk);
        _disk.FailWith(failure);

        files.WriteAtomic(Saved("Quest.json"), Bytes("quest 1"));
        files.WriteAtomic(Saved("Chapter.json"), Bytes("chapter 1"));
        // Drain has to return even though the writes fail; it waits for the attempts, not for
        // success.
        files.Drain();

        var problem = Assert.IsType<SaveWriteProblem>(files.Problem);
        Assert.Equal(reason, problem.Reason);
        Assert.Equal(1, problem.Episode);
        Assert.Equal("saved before", OnDisk("Quest.json"));
        Assert.False(_disk.FileExists(Saved("Chapter.json")));
        Assert.Equal("chapter 1", files.ReadAllText(Saved("Chapter.json")));

        // Each later save tries every file again; the failure is still the same episode.
        var tried = _disk.AtomicWriteCount;
        files.WriteAtomic(Saved("Quest.json"), Bytes("quest 2"));
        files.Drain();
        // One new save leads to two attempts: the new bytes of Quest.json and another try of
        // Chapter.json, which was not handed over again.
        Assert.Equal(tried + 2, _disk.AtomicWriteCount);
        Assert.Equal(1, files.Problem?.Episode);

        _disk.Heal();
        // This save also carries Chapter.json to the disk. The problem is cleared once nothing is
        // left unwritten.
        files.WriteAtomic(Saved("Quest.json"), Bytes("quest 3"));
        files.Drain();
        Assert.Null(files.Problem);
        Assert.Equal("quest 3", OnDisk("Quest.json"));
        Assert.Equal("chapter 1", OnDisk("Chapter.json"));

        _disk.FailWith(failure);
        files.WriteAtomic(Saved("Quest.json"), Bytes("quest 4"));
        files.Drain();
        // A failure after a recovery opens a new episode, so the number goes from 1 to 2, whereas
        // the repeated failure above stayed at 1.
        Assert.Equal(2, files.Problem?.Episode);
    }

    [Theory]
    [InlineData(FileFault.DiskFull, SaveWriteReason.DiskFull)]
    [InlineData(FileFault.ReadOnly, SaveWriteReason.ReadOnly)]
    public void The_faults_a_disk_gives_are_told_apart(FileFault fault, SaveWriteReason reason)
    {
        if (OperatingSystem.IsWindows())
            return; // The injected faults carry the errno of Linux and macOS.
        var faulty = new FaultyFileStore(new MemoryFileStore());
        var disk = new SlowDisk(faulty);
        disk.CreateDirectory(SAVES);
        using var files = new WriteBehindFileStore(disk);
        // The fault is set below the slow disk and only after the folder was made, so it is the
        // save that hits it.
        faulty.Fail(SAVES, fault);

        files.WriteAtomic(Saved("User.json"), Bytes("user"));
        files.Drain();

        Assert.Equal(reason, files.Problem?.Reason);
        Assert.Equal("user", files.ReadAllText(Saved("User.json")));
    }

    [Fact]
    public void Closing_writes_what_is_left_and_tries_a_failed_file_once_more()
    {
        // No using here, because Dispose is the step under test and is called by hand.
        var files = new WriteBehindFileStore(_disk);
        _disk.FailWith(() => SlowDisk.SystemError(28, "No space left on device"));
        files.WriteAtomic(Saved("User.json"), Bytes("user"));
        files.Drain();
        _disk.Heal();

        // The disk works again but no new save has come to trigger a retry, so the file can get
        // there only through the last attempt made on closing.
        files.Dispose();

        Assert.Equal("user", OnDisk("User.json"));
        Assert.Throws<ObjectDisposedException>(() => files.WriteAtomic(Saved("User.json"), Bytes("late")));
    }

    [Fact]
    public void A_deleted_folder_takes_the_files_below_it_that_could_not_be_written()
    {
        using var files = new WriteBehindFileStore(_disk);
        _disk.FailWith(() => SlowDisk.SystemError(28, "No space left on device"));
        files.WriteAtomic(Saved("Snapshots/01/Quest.json"), Bytes("snapshot"));
        files.Drain();
        Assert.NotNull(files.Problem);

        // The disk still fails here. Deleting the folder must also drop the waiting snapshot, or
        // the next save would try it again.
        files.DeleteDirectory(Saved("Snapshots/01"), recursive: true);
        _disk.Heal();
        // A fresh save triggers the retry of what is still waiting. That the problem clears and
        // the snapshot stays gone shows it was dropped.
        files.WriteAtomic(Saved("Quest.json"), Bytes("quest"));
        files.Drain();

        Assert.Null(files.Problem);
        Assert.False(files.FileExists(Saved("Snapshots/01/Quest.json")));
    }

    [Theory]
    [InlineData("RU")]
    [InlineData("EN")]
    public void The_notice_is_told_once_for_each_reason_saving_fails_with_the_reason_in_the_game_texts(string language)
    {
        // Loads the repository's own text table, so a notice text that is absent from it or lacks
        // a language fails this test.
        var strings = StringsProject.Load(new RealFileStore(), Path.Join(RepositoryRoot(), "data", "Strings.json"), new TestPreferences(), "en");
        strings.ForceLanguage(language);
        var notice = new SaveProblemNotice();
        var full = new SaveWriteProblem("/saves/User.json", SaveWriteReason.DiskFull, "No space left on device", 1);

        Assert.Null(notice.Take(null, strings));
        var told = notice.Take(full, strings);
        Assert.Equal(strings.GetById(SaveProblemNotice.HEADER), told?.Header);
        Assert.Equal(string.Format(strings.GetById(SaveProblemNotice.DISK_FULL), "User.json"), told?.Text);
        // The notice is keyed by reason: another file, or a later episode, with the same reason
        // gives null.
        Assert.Null(notice.Take(full with { Path = "/saves/Quest.json" }, strings));
        Assert.Null(notice.Take(full with { Episode = 2 }, strings));
        Assert.Contains("Quest.json", notice.Take(new SaveWriteProblem("/saves/Quest.json", SaveWriteReason.ReadOnly, "Read-only", 2), strings)?.Text);
        // For this reason the text carries the system's own message, here "I/O", since the reason
        // alone says little.
        Assert.Contains("I/O", notice.Take(new SaveWriteProblem("/saves/Quest.json", SaveWriteReason.Other, "I/O", 3), strings)?.Text);
        foreach (var id in new[] { SaveProblemNotice.HEADER, SaveProblemNotice.DISK_FULL, SaveProblemNotice.READ_ONLY, SaveProblemNotice.OTHER })
        {
            // GetById echoes an unknown id, so a text equal to its id means that the table has no
            // such entry.
            Assert.NotEqual(id, strings.GetById(id));
            Assert.NotEqual(StringsProject.NO_TRANSLATION_TEXT, strings.GetById(id));
        }
    }

    /// <summary>
    /// The compiler fills in the path of this source file when the argument is left out. Three
    /// steps up from its folder, through Brassfinch.Tests and tests, lead to the root.
    /// </summary>
    private static string RepositoryRoot([CallerFilePath] string callerFile = "") =>
        Path.GetFullPath(Path.Join(Path.GetDirectoryName(callerFile), "..", "..", ".."));

    [Fact]
    public async Task An_output_through_SavesFirstStream_lets_nothing_out_before_the_saves_handed_over_are_on_disk()
    {
        using var files = new WriteBehindFileStore(_disk, maxWriters: 1);
        // The probe asks the disk and not the store, which would report the file as soon as it was
        // handed over.
        var seen = new SeenOnWrite(() => _disk.FileExists(Saved("Quest.json")));
        using var output = new StreamWriter(new SavesFirstStream(seen, files));
        _disk.Hold();
        files.WriteAtomic(Saved("Quest.json"), Bytes("quest 1"));
        // The text is short enough to stay in the StreamWriter's buffer, so nothing reaches the
        // stream below until the flush.
        output.Write("[Message] Magpie: the line that event shows");

        // The flush has to wait for the held disk, so it runs on another thread; here it would
        // block before Open could be called. The time limit below catches a wait that never ends.
        var flushing = Task.Run(output.Flush);
        _disk.Open();
        await flushing.WaitAsync(TimeSpan.FromSeconds(30));

        Assert.Equal([true], seen.SavedAtEachWrite);
    }

    /// <summary>A stream that notes, for each write that reaches it, whether the save was on disk by then.</summary>
    private sealed class SeenOnWrite(Func<bool> saved) : MemoryStream
    {
        public List<bool> SavedAtEachWrite { get; } = [];

        public override void Write(byte[] buffer, int offset, int count)
        {
            // The probe runs before the bytes are passed on, so it records the state at the moment
            // the output arrives.
            SavedAtEachWrite.Add(saved());
            base.Write(buffer, offset, count);
        }

        /// <summary>
        /// Sends span writes through the array overload, so a write is noted once whichever of the
        /// two is called.
        /// </summary>
        public override void Write(ReadOnlySpan<byte> buffer) => Write(buffer.ToArray(), 0, buffer.Length);
    }
}

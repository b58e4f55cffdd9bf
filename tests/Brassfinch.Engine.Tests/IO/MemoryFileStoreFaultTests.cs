/*
 * Checks the faults and counters that the memory store offers for testing saves. Each test starts
 * from a store holding an old save, then arms a fault or resets the counters, writes and looks at
 * what remains. The atomic write must keep the old file whole, whereas the plain write is expected
 * to leave it cut short.
 */
using Brassfinch.Engine.IO;

namespace Brassfinch.Engine.Tests.IO;

public class MemoryFileStoreFaultTests
{
    private const string FOLDER = "/saves";
    /// <summary>
    /// Made a full path because EnumerateFiles returns full paths, which are compared with it.
    /// </summary>
    private static readonly string _savePath = Path.GetFullPath("/saves/User.json");
    private static readonly byte[] _oldData = FileText.Encode("{\"IsGameCompleted\":false,\"Notes\":[1,2,3]}");
    private static readonly byte[] _newData = FileText.Encode("{\"IsGameCompleted\":true,\"Notes\":[1,2,3,4,5,6]}");

    private static MemoryFileStore StoreWithOldSave()
    {
        var store = new MemoryFileStore();
        store.CreateDirectory(FOLDER);
        store.WriteAllBytes(_savePath, _oldData);
        return store;
    }

    [Fact]
    public void An_interrupted_atomic_write_leaves_the_old_file_whole()
    {
        var store = StoreWithOldSave();
        store.FailWritesTo(_savePath);

        var fault = Assert.Throws<InjectedFaultException>(() => store.WriteAtomic(_savePath, _newData));

        // With no byte count given, the fault strikes after half of the data, rounded down.
        Assert.Equal(_newData.Length / 2, fault.BytesWritten);
        Assert.Equal(_oldData, store.ReadAllBytes(_savePath));
        Assert.Equal([_savePath], store.EnumerateFiles(FOLDER));
    }

    [Fact]
    public void An_interrupted_plain_write_leaves_a_truncated_file()
    {
        var store = StoreWithOldSave();
        store.FailWritesTo(_savePath, bytesBeforeFailure: 10);

        Assert.Throws<InjectedFaultException>(() => store.WriteAllBytes(_savePath, _newData));

        // The first ten new bytes remain and nothing of the old content does.
        Assert.Equal(_newData[..10], store.ReadAllBytes(_savePath));
    }

    [Fact]
    public void A_numbered_fault_hits_only_that_write()
    {
        var store = StoreWithOldSave();
        // Counting starts here: the write that set up the old save does not count, so the second
        // WriteAtomic below fails and the third passes.
        store.FailWrite(2);

        store.WriteAtomic(_savePath, _newData);
        Assert.Throws<InjectedFaultException>(() => store.WriteAtomic(_savePath, _oldData));
        store.WriteAtomic(_savePath, _oldData);

        Assert.Equal(_oldData, store.ReadAllBytes(_savePath));
    }

    [Fact]
    public void Counters_count_content_writes_flushes_and_bytes()
    {
        var store = StoreWithOldSave();
        store.ResetCounters();

        store.WriteAtomic(_savePath, _newData);
        store.WriteAtomic(_savePath, _newData);
        store.Copy(_savePath, "/saves/Copy.json", overwrite: false);
        store.Move("/saves/Copy.json", "/saves/Moved.json", overwrite: false);

        // Two atomic writes and the copy make three; the move writes no content, and only the
        // atomic writes flush.
        Assert.Equal(3, store.WriteCount);
        Assert.Equal(2, store.FlushCount);
        Assert.Equal(3L * _newData.Length, store.BytesWritten);
    }
}

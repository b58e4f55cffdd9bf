/*
 * Checks that FaultyFileStore, wrapped round an in-memory store, fails file operations below a
 * chosen path as an operating system would. Faults are set with Fail and removed with Heal on the
 * wrapper, while the tests look at the wrapped store directly to see what really changed.
 */
using Brassfinch.Engine.IO;

namespace Brassfinch.Engine.Tests.IO;

public class FaultyFileStoreTests
{
    private readonly MemoryFileStore _disk = new();
    private readonly FaultyFileStore _files;

    /// <summary>
    /// The starting files are written to the inner store before it is wrapped, so no fault can
    /// affect the setup.
    /// </summary>
    public FaultyFileStoreTests()
    {
        _disk.CreateDirectory("/save/Saves");
        _disk.WriteAllText("/save/Saves/User.json", "old");
        _disk.WriteAllText("/save/Other.json", "other");
        _files = new FaultyFileStore(_disk);
    }

    /// <summary>
    /// Assert.Throws with a Type accepts that exact type and no subclass, so the types listed here
    /// must match precisely.
    /// </summary>
    public static TheoryData<FileFault, Type, string> Faults => new()
    {
        { FileFault.DiskFull, typeof(IOException), "No space left on device" },
        { FileFault.ReadOnly, typeof(IOException), "Read-only file system" },
        { FileFault.PathIsDirectory, typeof(UnauthorizedAccessException), "is denied" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void EveryChangeBelowAFailingPathThrowsAsTheOsWouldAndTouchesNothing(FileFault fault, Type error, string message)
    {
        _files.Fail("/save/Saves", fault);

        // Copy has only its target below the failing path and Move only its source, so a fault at
        // either end must stop the operation.
        Action[] changes =
        [
            () => _files.WriteAtomicText("/save/Saves/User.json", "new"),
            () => _files.WriteAllText("/save/Saves/User.json", "new"),
            () => _files.Copy("/save/Other.json", "/save/Saves/Copy.json", overwrite: true),
            () => _files.Move("/save/Saves/User.json", "/save/User.json", overwrite: false),
            () => _files.Delete("/save/Saves/User.json"),
            () => _files.CreateDirectory("/save/Saves/States"),
        ];
        foreach (var change in changes)
            Assert.Contains(message, Assert.Throws(error, change).Message, StringComparison.Ordinal);

        // One failure is counted for each refused change, six here.
        Assert.Equal(changes.Length, _files.FailureCount);
        Assert.Equal("old", _disk.ReadAllText("/save/Saves/User.json"));
        Assert.False(_disk.DirectoryExists("/save/Saves/States"));
        // Outside the failing path the disk works.
        _files.WriteAllText("/save/Other.json", "changed");
        Assert.Equal("changed", _disk.ReadAllText("/save/Other.json"));
    }

    [Fact]
    public void AFolderInTheFilesPlaceHidesTheFileAndFailsItsReadWhileAFullDiskStillReads()
    {
        _files.Fail("/save/Saves/User.json", FileFault.PathIsDirectory);
        Assert.False(_files.FileExists("/save/Saves/User.json"));
        Assert.True(_files.DirectoryExists("/save/Saves/User.json"));
        Assert.Throws<UnauthorizedAccessException>(() => _files.ReadAllText("/save/Saves/User.json"));

        _files.Heal();
        _files.Fail("/save", FileFault.DiskFull);
        Assert.Equal("old", _files.ReadAllText("/save/Saves/User.json"));
        // The folder already exists, so creating it needs no space and succeeds even on a full
        // disk.
        _files.CreateDirectory("/save/Saves");

        // After healing, the same file that was hidden and blocked can be written through again.
        _files.Heal();
        _files.WriteAtomicText("/save/Saves/User.json", "new");
        Assert.Equal("new", _disk.ReadAllText("/save/Saves/User.json"));
    }
}

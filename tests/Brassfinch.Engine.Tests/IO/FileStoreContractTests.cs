/*
 * Holds one set of tests that runs against both the disk store and the memory store, so that code
 * tested in memory meets the same results and errors on disk. The derived classes at the end only
 * supply the store. Each test works under its own root folder, made in the constructor and removed
 * in Dispose, and builds its paths with At.
 */
using System.Text;
using Brassfinch.Engine.IO;

namespace Brassfinch.Engine.Tests.IO;

/// <summary>The same calls must give the same files and the same errors on disk and in memory.</summary>
public abstract class FileStoreContractTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, and the GUID keeps their folders apart on the
    /// real disk, also when test classes run in parallel.
    /// </summary>
    protected FileStoreContractTests(IFileStore store)
    {
        Store = store;
        Root = Path.Combine(Path.GetTempPath(), "brassfinch-store-" + Guid.NewGuid().ToString("N"));
        Store.CreateDirectory(Root);
    }

    protected IFileStore Store { get; }
    /// <summary>
    /// A store under test must also implement ITextAppender, or the append test fails on this cast.
    /// </summary>
    private ITextAppender Appender => (ITextAppender)Store;
    protected string Root { get; }

    private string At(params string[] parts) => Path.Combine([Root, .. parts]);

    /// <summary>
    /// Runs after each test; recursive because tests leave files and folders behind.
    /// </summary>
    public virtual void Dispose()
    {
        Store.DeleteDirectory(Root, recursive: true);
        GC.SuppressFinalize(this);
    }

    [Fact]
    public void Text_round_trips_as_utf8_without_byte_order_mark()
    {
        // Letters outside ASCII reveal a wrong encoding, and the line feed reveals any newline
        // translation.
        const string TEXT = "Привет — «ёлка» ✓\nline 2";
        Store.WriteAllText(At("a.txt"), TEXT);
        Store.WriteAtomic(At("b.txt"), FileText.Encode(TEXT));

        foreach (var name in new[] { "a.txt", "b.txt" })
        {
            Assert.Equal(TEXT, Store.ReadAllText(At(name)));
            // The raw bytes are compared too, because reading as text drops a byte order mark and
            // would hide it.
            Assert.Equal(new UTF8Encoding(false).GetBytes(TEXT), Store.ReadAllBytes(At(name)));
        }
    }

    [Fact]
    public void Reading_text_drops_a_byte_order_mark_written_by_another_program()
    {
        // EF BB BF is the UTF-8 byte order mark, so these five bytes must read back as two
        // characters.
        Store.WriteAllBytes(At("bom.json"), [0xEF, 0xBB, 0xBF, (byte)'{', (byte)'}']);
        Assert.Equal("{}", Store.ReadAllText(At("bom.json")));
    }

    [Fact]
    public void Atomic_write_replaces_the_file_and_leaves_no_temporary_file()
    {
        // The longer old text would leave a tail behind if the new one were written over it
        // without truncation.
        Store.WriteAllText(At("save.json"), "old, and longer than the new text");
        Store.WriteAtomic(At("save.json"), FileText.Encode("new"));

        Assert.Equal("new", Store.ReadAllText(At("save.json")));
        Assert.Equal([At("save.json")], Store.EnumerateFiles(Root));
    }

    [Fact]
    public void Exists_and_delete()
    {
        Store.WriteAllText(At("f"), "x");
        Assert.True(Store.FileExists(At("f")));
        Assert.False(Store.DirectoryExists(At("f")));
        Assert.True(Store.DirectoryExists(Root + Path.DirectorySeparatorChar));
        Assert.False(Store.FileExists(Root));

        Store.Delete(At("f"));
        // Deleting an absent file does nothing, even when its folder is missing, where File.Delete
        // itself would throw.
        Store.Delete(At("f"));
        Store.Delete(At("missing", "f"));
        Assert.False(Store.FileExists(At("f")));
    }

    [Fact]
    public void Copy_keeps_the_source_and_overwrites_only_when_asked()
    {
        Store.WriteAllText(At("src"), "source");
        Store.WriteAllText(At("dst"), "destination");

        // ThrowsAny accepts any subclass of IOException, so the stores may differ in the exact
        // type; the target must stay untouched.
        Assert.ThrowsAny<IOException>(() => Store.Copy(At("src"), At("dst"), overwrite: false));
        Assert.Equal("destination", Store.ReadAllText(At("dst")));

        Store.Copy(At("src"), At("dst"), overwrite: true);
        Store.Copy(At("src"), At("new"), overwrite: false);
        Assert.Equal("source", Store.ReadAllText(At("dst")));
        Assert.Equal("source", Store.ReadAllText(At("new")));
        Assert.Equal("source", Store.ReadAllText(At("src")));
    }

    [Fact]
    public void Move_removes_the_source_and_overwrites_only_when_asked()
    {
        Store.WriteAllText(At("src"), "source");
        Store.WriteAllText(At("dst"), "destination");

        Assert.ThrowsAny<IOException>(() => Store.Move(At("src"), At("dst"), overwrite: false));
        Assert.Equal("destination", Store.ReadAllText(At("dst")));

        Store.Move(At("src"), At("dst"), overwrite: true);
        Assert.False(Store.FileExists(At("src")));
        Assert.Equal("source", Store.ReadAllText(At("dst")));
    }

    [Fact]
    public void Missing_files_and_folders_give_the_system_errors()
    {
        // Throws demands the exact type: FileNotFoundException when only the file is missing,
        // DirectoryNotFoundException when its folder is.
        Assert.Throws<FileNotFoundException>(() => Store.ReadAllText(At("missing.json")));
        Assert.Throws<FileNotFoundException>(() => Store.Copy(At("missing"), At("x"), true));
        Assert.Throws<FileNotFoundException>(() => Store.Move(At("missing"), At("x"), true));
        Assert.Throws<DirectoryNotFoundException>(() => Store.ReadAllBytes(At("no", "file")));
        Assert.Throws<DirectoryNotFoundException>(() => Store.WriteAllText(At("no", "file"), "x"));
        // Writing does not create missing parent folders, in either form.
        Assert.Throws<DirectoryNotFoundException>(() => Store.WriteAtomic(At("no", "file"), [1]));
        // The error must come from the call itself; a lazy iterator would not throw here, because
        // nothing enumerates the result.
        Assert.Throws<DirectoryNotFoundException>(() => Store.EnumerateFiles(At("no")));
    }

    [Fact]
    public void Enumerating_lists_direct_children_sorted_with_a_case_sensitive_pattern()
    {
        foreach (var name in new[] { "b.json", "a.json", "c.JSON", "notes.txt", ".cheats" })
            Store.WriteAllText(At(name), name);
        Store.CreateDirectory(At("Sub", "Deeper"));
        Store.CreateDirectory(At("Another"));
        Store.WriteAllText(At("Sub", "inner.json"), "x");

        Assert.Equal([At("a.json"), At("b.json")], Store.EnumerateFiles(Root, "*.json"));
        // The order is ordinal, so the dot sorts before the letters, and the folders and the file
        // inside Sub are left out.
        Assert.Equal([At(".cheats"), At("a.json"), At("b.json"), At("c.JSON"), At("notes.txt")], Store.EnumerateFiles(Root));
        Assert.Equal([At("Another"), At("Sub")], Store.EnumerateDirectories(Root));
        Assert.Equal([At("Sub", "Deeper")], Store.EnumerateDirectories(At("Sub")));
    }

    [Fact]
    public void Folders_are_created_with_their_parents_and_deleted_only_when_empty_unless_recursive()
    {
        Store.CreateDirectory(At("Saves", "Snapshots", "01"));
        // Creating an existing folder again is allowed and changes nothing.
        Store.CreateDirectory(At("Saves", "Snapshots", "01"));
        Store.WriteAllText(At("Saves", "Snapshots", "01", "Quest.json"), "{}");
        Assert.True(Store.DirectoryExists(At("Saves", "Snapshots")));

        Assert.ThrowsAny<IOException>(() => Store.DeleteDirectory(At("Saves"), recursive: false));
        Assert.True(Store.FileExists(At("Saves", "Snapshots", "01", "Quest.json")));

        Store.DeleteDirectory(At("Saves"), recursive: true);
        // A recursive delete of a folder that is already gone passes silently.
        Store.DeleteDirectory(At("Saves"), recursive: true);
        Assert.False(Store.DirectoryExists(At("Saves", "Snapshots")));
        Assert.False(Store.FileExists(At("Saves", "Snapshots", "01", "Quest.json")));
        Assert.Empty(Store.EnumerateDirectories(Root));
    }

    [Fact]
    public void Append_adds_to_the_end_and_creates_the_file()
    {
        Appender.AppendAllText(At("log.txt"), "one\n");
        Appender.AppendAllText(At("log.txt"), "два\n");
        // A byte order mark written by the second append would show up in the middle of the text,
        // since only a leading one is dropped on reading.
        Assert.Equal("one\nдва\n", Store.ReadAllText(At("log.txt")));
    }

    [Fact]
    public void Paths_with_dot_segments_name_the_same_file()
    {
        Store.CreateDirectory(At("Sub"));
        // Sub/../x.txt collapses to x.txt directly under the root.
        Store.WriteAllText(At("Sub", "..", "x.txt"), "x");
        Assert.True(Store.FileExists(At("x.txt")));
        Assert.Equal("x", Store.ReadAllText(Root + Path.DirectorySeparatorChar + "." + Path.DirectorySeparatorChar + "x.txt"));
    }
}

/// <summary>
/// xUnit runs the inherited tests once for each concrete class; the abstract base does not run by
/// itself.
/// </summary>
public sealed class RealFileStoreContractTests() : FileStoreContractTests(new RealFileStore());

public sealed class MemoryFileStoreContractTests() : FileStoreContractTests(new MemoryFileStore());

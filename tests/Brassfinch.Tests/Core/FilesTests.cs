/*
 * Checks the FilesUtils helpers against a TestFileStore and the way FileSystem joins its root to a
 * relative path. The store is new for each test, so a test must first create the folders and files
 * it relies on.
 */
using System.Text;
using Brassfinch.Story.Core;
using Brassfinch.Tests.Support;

namespace Brassfinch.Tests.Core;

public class FilesTests
{
    private readonly TestFileStore _files = new();

    [Fact]
    public void CopyFileReplacesAnExistingDestinationAndCreatesItsFolder()
    {
        _files.CreateDirectory("A");
        _files.WriteAllText("A/src.json", "new");

        // B/C doesn't exist yet, so the copy has to create it; the second copy then meets an
        // existing file and must overwrite it.
        FilesUtils.CopyFile(_files, "A/src.json", "B/C/dst.json");
        Assert.Equal("new", _files.ReadAllText("B/C/dst.json"));

        _files.WriteAllText("A/src.json", "newer");
        FilesUtils.CopyFile(_files, "A/src.json", "B/C/dst.json");
        Assert.Equal("newer", _files.ReadAllText("B/C/dst.json"));
    }

    [Fact]
    public void CopyFileFromAMissingSourceLeavesTheDestinationUntouched()
    {
        _files.CreateDirectory("B");
        _files.WriteAllText("B/dst.json", "old");

        FilesUtils.CopyFile(_files, "A/missing.json", "B/dst.json");
        // The second call aims at a folder that doesn't exist: a missing source must be noticed
        // before the destination folder is created, or an empty D would remain. Neither call
        // throws.
        FilesUtils.CopyFile(_files, "A/missing.json", "D/dst.json");

        Assert.Equal("old", _files.ReadAllText("B/dst.json"));
        Assert.False(_files.DirectoryExists("D"));
    }

    [Fact]
    public void ReadFileGivesTheTextAndNamesAMissingFile()
    {
        // Cyrillic letters take two bytes each in UTF-8, so reading with a single-byte encoding
        // would fail here.
        _files.WriteAllBytes("note.txt", Encoding.UTF8.GetBytes("Сова"));

        Assert.Equal("Сова", FilesUtils.ReadFile(_files, "note.txt"));
        Assert.True(FilesUtils.FileExists(_files, "note.txt"));
        var error = Assert.Throws<GameDataException>(() => FilesUtils.ReadFile(_files, "gone.txt"));
        Assert.Contains("gone.txt", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void GetPathPutsTheRootInFront()
    {
        var data = new FileSystem(Path.Join("game", "data"));

        Assert.Equal(Path.Join("game", "data", "Chapters", "01_Cellar.json"), data.GetPath("Chapters", "01_Cellar.json"));
        Assert.Equal(Path.Join("game", "data", "Strings.json"), data.GetPath("Strings.json"));
    }
}

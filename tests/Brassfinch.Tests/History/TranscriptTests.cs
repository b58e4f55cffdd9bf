/*
 * Checks the two transcript writers, the naming of their files and the choice of the documents
 * folder. Played supplies the history of one lost and one won try, which the Markdown and HTML
 * writers turn into text without touching a disk. The naming and folder tests use an in-memory
 * file store with a fixed time and a made-up host, so their results do not depend on the machine
 * that runs them.
 */
using Brassfinch.Engine.IO;
using Brassfinch.History.Transcript;
using Brassfinch.History;
using Brassfinch.Story.Core;
using Brassfinch.Tests.Support;

namespace Brassfinch.Tests.History;

public class TranscriptTests
{
    /// <summary>
    /// Fixed so that file names can be written out in full: this time gives 20261231-193005.
    /// </summary>
    private static readonly DateTime _now = new(2026, 12, 31, 19, 30, 5);

    private static (StoryHistory History, TranscriptTexts Texts, HistoryRun Run) Played()
    {
        var run = new HistoryRun();
        using var driver = run.PlayLostThenWon();
        // The history is built before the driver is disposed on return, so callers can use it
        // without a live story.
        return (HistoryRun.HistoryOf(driver, run.Strings), new TranscriptTexts(run.Strings, _now), run);
    }

    [Fact]
    public void TheStorysOwnWordsAreNeverReadAsMarkupInEitherPage()
    {
        var (history, texts, run) = Played();

        var md = TranscriptMarkdown.Write(history, texts);
        var html = TranscriptHtml.Write(history, texts, new TranscriptPictures(run.Saves.Files, new FileSystem(HistoryRun.DATA)), "EN");

        // Each page escapes what its own format would read as markup. Markdown puts a backslash
        // before angle brackets, stars and underscores and leaves the ampersand; HTML turns
        // brackets and ampersand into entities and leaves stars and underscores.
        Assert.Contains(@"Tags \<script\>alert(1)\</script\> & \*stars\* \_here\_", md, StringComparison.Ordinal);
        Assert.Contains("Tags &lt;script&gt;alert(1)&lt;/script&gt; &amp; *stars* _here_", html, StringComparison.Ordinal);
        Assert.DoesNotContain("<script", html, StringComparison.Ordinal);
    }

    [Fact]
    public void APhotoIsEmbeddedWhenTheDataHasItAndNamedWhenNot()
    {
        var (history, texts, run) = Played();
        // The same pictures object serves both writes, so a photo missing at the first must be
        // looked for again at the second, not remembered as absent.
        var pictures = new TranscriptPictures(run.Saves.Files, new FileSystem(HistoryRun.DATA));
        Assert.Contains("<p><i>Photo: Door</i></p>", TranscriptHtml.Write(history, texts, pictures, "EN"), StringComparison.Ordinal);

        run.Saves.Files.CreateDirectory(HistoryRun.DATA + "/Images/Photos");
        run.Saves.Files.WriteAllBytes(HistoryRun.DATA + "/Images/Photos/Door.jpg", [0xFF, 0xD8, 0xFF, 1, 2, 3]);
        var html = TranscriptHtml.Write(history, texts, pictures, "EN");
        // The run and its lost try each met the door's photo.
        Assert.Equal(2, html.Split("src=\"data:image/jpeg;base64," + Convert.ToBase64String(new byte[] { 0xFF, 0xD8, 0xFF, 1, 2, 3 }) + "\"").Length - 1);
    }

    [Fact]
    public void TheChatNamesItsFilesByTheTimeAndNeverOverwritesAnEarlierOne()
    {
        var files = new TestFileStore();
        files.CreateDirectory("/docs");
        var first = TranscriptExport.NewBasePath(files, "/docs", _now);
        Assert.Equal("/docs/Brassfinch-story-20261231-193005", first);
        // Only the .html file exists, yet the name counts as taken: both transcript files share
        // one base path, so either of them blocks it and the next number, 2, is used.
        files.WriteAllText(first + ".html", "");
        Assert.Equal("/docs/Brassfinch-story-20261231-193005-2", TranscriptExport.NewBasePath(files, "/docs", _now));
    }

    /// <summary>
    /// The rows show the order of choice on Linux: the environment variable, then the line in
    /// user-dirs.dirs, then an existing Documents folder, then the home folder itself. A relative
    /// path and one that climbs out of home with ".." are both passed over, which is why the fourth
    /// row ends in Documents. On macOS Documents is used even when it does not exist yet.
    /// </summary>
    public static TheoryData<string, string?, string?, string?, string> Machines => new()
    {
        // platform, XDG_DOCUMENTS_DIR, user-dirs.dirs line, a folder that exists, expected
        { "Linux", "/data/docs", null, null, "/data/docs/Brassfinch" },
        { "Linux", null, "XDG_DOCUMENTS_DIR=\"$HOME/Dokumente\"", null, "/home/vera/Dokumente/Brassfinch" },
        { "Linux", null, "XDG_DOCUMENTS_DIR=\"/srv/papers\"", null, "/srv/papers/Brassfinch" },
        { "Linux", "relative/docs", "XDG_DOCUMENTS_DIR=\"$HOME/../../etc\"", "/home/vera/Documents", "/home/vera/Documents/Brassfinch" },
        { "Linux", null, null, null, "/home/vera/Brassfinch" },
        { "MacOS", null, null, null, "/home/vera/Documents/Brassfinch" },
    };

    [Theory]
    [MemberData(nameof(Machines))]
    public void TheDocumentsFolderFollowsTheDesktopsOwnSettingWithAFallback(string platform, string? variable, string? userDirs, string? existing, string expected)
    {
        var files = new TestFileStore();
        // The leading comment line makes the reader skip lines that are not settings.
        if (userDirs is not null)
            files.Add("/home/vera/.config/user-dirs.dirs", "# written by xdg-user-dirs-update\n" + userDirs + "\n");
        if (existing is not null)
            files.CreateDirectory(existing);
        // Answers for this one variable and gives null for others, so the real environment cannot
        // leak into the result.
        var host = new HostEnvironment(Enum.Parse<HostPlatform>(platform), "/opt/game", "/home/vera", null,
            name => name == "XDG_DOCUMENTS_DIR" ? variable : null);

        Assert.Equal(expected, DocumentsFolder.Resolve("Brassfinch", host, files));
    }
}

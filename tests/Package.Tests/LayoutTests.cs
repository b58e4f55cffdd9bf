/*
 * Checks the file list that `Layouts.For` makes from a published folder, the repository's
 * packaging files and a version. Each layout test builds a `FakePublish`, turns the entries into a
 * dictionary by archive path, and looks up the paths, run flags and contents that the platform
 * needs. Nothing is written to an archive here: `Bytes` and `Text` read the entries straight from
 * their streams.
 */
namespace Package.Tests;

/// <summary>What each platform's package holds, where, and which of its files may be run.</summary>
public class LayoutTests
{
    /// <summary>
    /// The `TOP` constants and the install-note checks spell this value out again, so they must
    /// change along with it.
    /// </summary>
    private const string VERSION = "9.8.7";

    [Fact]
    public void The_linux_package_holds_the_game_folder_the_desktop_entry_the_icons_and_the_notes()
    {
        using var published = new FakePublish(windows: false);

        // `ToDictionary` throws on a repeated key, so the lookup also proves that no path is
        // packed twice.
        var entries = Layouts.For("linux-x64", published.Folder, FakePublish.Repository, VERSION).ToDictionary(e => e.PathInArchive);

        const string TOP = "Brassfinch-9.8.7-linux-x64";
        Assert.True(entries[$"{TOP}/Brassfinch/Brassfinch"].IsExecutable);
        Assert.DoesNotContain($"{TOP}/Brassfinch/Brassfinch.Desktop", entries.Keys);
        Assert.False(entries[$"{TOP}/Brassfinch/Brassfinch.dll"].IsExecutable);
        Assert.Contains($"{TOP}/Brassfinch/data/Fonts/OFL.txt", entries.Keys);
        Assert.True(entries[$"{TOP}/install.sh"].IsExecutable);
        Assert.Contains("Exec=Brassfinch", Text(entries[$"{TOP}/brassfinch.desktop"]));
        Assert.Contains("Icon=brassfinch", Text(entries[$"{TOP}/brassfinch.desktop"]));
        Assert.StartsWith("Brassfinch 9.8.7 for Linux", Text(entries[$"{TOP}/INSTALL.txt"]));
        foreach (var size in new[] { 16, 24, 32, 48, 64, 128, 256, 512 })
            Assert.Contains($"{TOP}/icons/hicolor/{size}x{size}/apps/brassfinch.png", entries.Keys);
    }

    [Fact]
    public void The_windows_package_holds_the_window_program_and_its_console_face()
    {
        using var published = new FakePublish(windows: true);

        var entries = Layouts.For("win-x64", published.Folder, FakePublish.Repository, VERSION).ToDictionary(e => e.PathInArchive);

        const string TOP = "Brassfinch-9.8.7-win-x64";
        Assert.Equal(WindowsProgram.GUI, WindowsProgram.Subsystem(Bytes(entries[$"{TOP}/Brassfinch.exe"])));
        // Windows by default tries `.com` before `.exe` when a name is typed without an extension,
        // so a terminal gets the console program.
        var console = Bytes(entries[$"{TOP}/Brassfinch.com"]);
        Assert.Equal(WindowsProgram.CONSOLE, WindowsProgram.Subsystem(console));
        // The same size as the GUI program, as fits a copy in which only the subsystem differs.
        Assert.Equal(FakePublish.GuiExe().Length, console.Length);
        Assert.Contains($"{TOP}/data/Strings.json", entries.Keys);
        Assert.Contains("Brassfinch 9.8.7 for Windows", Text(entries[$"{TOP}/INSTALL.txt"]));
    }

    [Theory]
    [InlineData("osx-x64")]
    [InlineData("osx-arm64")]
    public void The_mac_package_is_an_app_bundle_with_its_version_and_icon(string rid)
    {
        using var published = new FakePublish(windows: false);

        var entries = Layouts.For(rid, published.Folder, FakePublish.Repository, VERSION).ToDictionary(e => e.PathInArchive);

        Assert.True(entries["Brassfinch.app/Contents/MacOS/Brassfinch"].IsExecutable);
        Assert.Contains("Brassfinch.app/Contents/MacOS/data/Strings.json", entries.Keys);
        Assert.Contains("Brassfinch.app/Contents/Resources/brassfinch.icns", entries.Keys);
        var plist = System.Xml.Linq.XDocument.Parse(Text(entries["Brassfinch.app/Contents/Info.plist"]));
        var keys = plist.Root!.Element("dict")!.Elements().ToList();
        // In a plist each value is the sibling right after its `key` element, so it is found one
        // place further on. For a missing key the index is -1 + 1 = 0, which yields the first
        // element's text instead of an exception, and the comparison below fails.
        string Value(string key) => (string)keys[keys.FindIndex(e => e.Name == "key" && e.Value == key) + 1];
        Assert.Equal((VERSION, VERSION, "Brassfinch", "brassfinch.icns", Layouts.BUNDLE_ID),
            (Value("CFBundleVersion"), Value("CFBundleShortVersionString"), Value("CFBundleExecutable"), Value("CFBundleIconFile"),
                Value("CFBundleIdentifier")));
        // Accepts either wording, "unsigned" or "not signed".
        Assert.Contains("unsigned", Text(entries["INSTALL.txt"]).Replace("not signed", "unsigned"));
    }

    [Fact]
    public void A_published_folder_without_the_program_is_refused_naming_it()
    {
        using var published = new FakePublish(windows: false);
        File.Delete(Path.Join(published.Folder, Layouts.PUBLISHED_PROGRAM));

        // The result is not enumerated here, so `For` itself has to throw; a list built lazily
        // would let the missing program pass unnoticed.
        var e = Assert.Throws<FileNotFoundException>(() => Layouts.For("linux-x64", published.Folder, FakePublish.Repository, VERSION));
        Assert.Contains(published.Folder, e.Message);
    }

    [Theory]
    [InlineData("linux-x64", "Brassfinch-1.2.3-linux-x64.tar.gz")]
    [InlineData("win-x64", "Brassfinch-1.2.3-win-x64.zip")]
    [InlineData("osx-arm64", "Brassfinch-1.2.3-osx-arm64.zip")]
    public void Archives_are_named_with_the_version_and_platform(string rid, string name) =>
        Assert.Equal(name, Layouts.ArchiveName("1.2.3", rid));

    /// <summary>
    /// Copies the stream to its end, so the lengths and header bytes compared above are those of
    /// the whole entry.
    /// </summary>
    private static byte[] Bytes(PackageEntry entry)
    {
        using var stream = entry.Open();
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }

    private static string Text(PackageEntry entry) => System.Text.Encoding.UTF8.GetString(Bytes(entry));
}

/*
 * Tests the packaging tool's archive writers, option parser, publish command line and version
 * number. The archive tests write the same two entries to a file in a temporary folder and read it
 * back with the .NET tar and zip readers, since names, contents and run permissions must survive.
 * The other tests need no publishing: they look only at returned values and the changelog's text.
 */
using System.Formats.Tar;
using System.IO.Compression;

namespace Package.Tests;

public sealed class ArchiveAndOptionTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each has a folder of its own, removed by
    /// `Dispose`.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("brassfinch-archive-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Lists files only; the folder entries the tar test expects must be added by `WriteTarGz`.
    /// </summary>
    private static readonly PackageEntry[] _entries =
    [
        PackageEntry.FromText("Game/Game", "#!/bin/sh\n", isExecutable: true),
        PackageEntry.FromText("Game/data/Strings.json", "{}"),
    ];

    [Fact]
    public void A_tar_gz_keeps_the_folders_the_bytes_and_which_files_run()
    {
        var file = Path.Join(_folder, "p.tar.gz");
        Archives.WriteTarGz(file, _entries);

        using var reader = new TarReader(new GZipStream(File.OpenRead(file), CompressionMode.Decompress));
        var read = new List<(string Name, TarEntryType Type, UnixFileMode Mode, string Text)>();
        // The text is read before the next entry is asked for, because the gzip stream can't go
        // back. Folders have no data stream and read as empty.
        while (reader.GetNextEntry() is { } entry)
            read.Add((entry.Name, entry.EntryType, entry.Mode,
                entry.DataStream is null ? "" : new StreamReader(entry.DataStream).ReadToEnd()));

        Assert.Equal(["Game/", "Game/Game", "Game/data/", "Game/data/Strings.json"], read.Select(r => r.Name));
        Assert.True(read[1].Mode.HasFlag(UnixFileMode.UserExecute) && read[1].Mode.HasFlag(UnixFileMode.OtherExecute));
        Assert.False(read[3].Mode.HasFlag(UnixFileMode.UserExecute));
        Assert.Equal("{}", read[3].Text);
        Assert.Equal(TarEntryType.Directory, read[0].Type);
    }

    [Fact]
    public void A_zip_records_the_unix_mode_so_the_program_stays_runnable()
    {
        var file = Path.Join(_folder, "p.zip");
        Archives.WriteZip(file, _entries);

        using var zip = ZipFile.OpenRead(file);
        // The upper 16 bits of the external attributes hold the Unix file mode. The mask 0x1FF
        // leaves the nine permission bits: 0x81ED (a regular file, 755) becomes 0x1ED.
        var modes = zip.Entries.ToDictionary(e => e.FullName, e => (UnixFileMode)((e.ExternalAttributes >> 16) & 0x1FF));
        Assert.True(modes["Game/Game"].HasFlag(UnixFileMode.UserExecute));
        Assert.False(modes["Game/data/Strings.json"].HasFlag(UnixFileMode.UserExecute));
        Assert.Equal("{}", new StreamReader(zip.GetEntry("Game/data/Strings.json")!.Open()).ReadToEnd());
    }

    [Fact]
    public void Options_default_to_every_platform_and_refuse_what_they_do_not_know()
    {
        var all = PackageOptions.Parse(["--out", "x"]);
        Assert.Equal(["linux-x64", "win-x64", "osx-x64", "osx-arm64"], all.Rids);
        Assert.True(all.ReadyToRun);
        Assert.Equal(Path.GetFullPath("x"), all.OutputFolder);

        var some = PackageOptions.Parse(["--rid", "win-x64", "--out", "x", "--rid", "linux-x64", "--rid", "win-x64", "--no-ready-to-run"]);
        // The repeated `win-x64` counts once, at its first place, and the order given is kept.
        Assert.Equal(["win-x64", "linux-x64"], some.Rids);
        Assert.False(some.ReadyToRun);

        Assert.Contains("linux-arm64", Assert.Throws<ArgumentException>(() => PackageOptions.Parse(["--out", "x", "--rid", "linux-arm64"])).Message);
        Assert.Throws<ArgumentException>(() => PackageOptions.Parse(["--rid", "win-x64"]));
        Assert.Throws<ArgumentException>(() => PackageOptions.Parse(["--out"]));
    }

    [Fact]
    public void The_publish_command_is_self_contained_and_passes_each_argument_alone()
    {
        var args = Publisher.Arguments("/repo with space", "osx-arm64", "/out dir", readyToRun: true);

        Assert.Equal("publish", args[0]);
        Assert.Equal(Path.Join("/repo with space", Publisher.PROJECT), args[1]);
        Assert.Contains("-p:PublishReadyToRun=true", args);
        // Looks up the flag and takes the argument after it. A missing flag gives index -1 + 1 =
        // 0, which is `publish`, so the check still fails.
        Assert.Equal("true", args[args.ToList().IndexOf("--self-contained") + 1]);
        Assert.Equal("osx-arm64", args[args.ToList().IndexOf("-r") + 1]);
        Assert.Equal("/out dir", args[args.ToList().IndexOf("-o") + 1]);
    }

    [Fact]
    public void The_changelog_top_entry_names_the_built_version()
    {
        var changelog = File.ReadAllLines(Path.Join(FakePublish.Repository, "CHANGELOG.md"));
        var top = changelog.First(l => l.StartsWith("## ", StringComparison.Ordinal));

        // The space after the version stops 1.2.3 from matching a heading for 1.2.30; the one
        // added to `top` lets a heading of nothing but the version pass.
        Assert.StartsWith($"## {Program.Version} ", top + " ");
        Assert.Matches(@"^\d+\.\d+\.\d+$", Program.Version);
    }
}

using System.Formats.Tar;
using System.IO.Compression;

namespace Package;

/// <summary>Writes a package's entries as a .tar.gz (Linux) or a .zip (Windows, macOS), keeping the programs runnable.</summary>
public static class Archives
{
    // Every entry gets the same time, so that two packages of the same sources differ only where the sources do.
    private static readonly DateTimeOffset _stamp = new(2026, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static void WriteTarGz(string file, IEnumerable<PackageEntry> entries)
    {
        using var output = File.Create(file);
        using var gzip = new GZipStream(output, CompressionLevel.SmallestSize);
        using var tar = new TarWriter(gzip, TarEntryFormat.Pax, leaveOpen: false);
        var folders = new HashSet<string>(StringComparer.Ordinal);
        foreach (var entry in entries)
        {
            foreach (var folder in ParentFolders(entry.PathInArchive))
                if (folders.Add(folder))
                    tar.WriteEntry(new PaxTarEntry(TarEntryType.Directory, folder + "/") { Mode = FOLDER_MODE, ModificationTime = _stamp });
            using var data = entry.Open();
            tar.WriteEntry(new PaxTarEntry(TarEntryType.RegularFile, entry.PathInArchive)
            {
                Mode = entry.Mode,
                ModificationTime = _stamp,
                DataStream = data,
            });
        }
    }

    public static void WriteZip(string file, IEnumerable<PackageEntry> entries)
    {
        using var output = File.Create(file);
        using var zip = new ZipArchive(output, ZipArchiveMode.Create);
        foreach (var entry in entries)
        {
            var zipped = zip.CreateEntry(entry.PathInArchive, CompressionLevel.SmallestSize);
            zipped.LastWriteTime = _stamp;
            // The upper half of the external attributes holds the Unix mode (with the regular-file bit):
            // macOS's Archive Utility and unzip restore it, so the app's program stays runnable.
            zipped.ExternalAttributes = (int)(((uint)entry.Mode | 0x8000u) << 16);
            using var target = zipped.Open();
            using var data = entry.Open();
            data.CopyTo(target);
        }
    }

    private const UnixFileMode FOLDER_MODE = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
        | UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;

    private static IEnumerable<string> ParentFolders(string path)
    {
        for (var slash = path.IndexOf('/'); slash > 0; slash = path.IndexOf('/', slash + 1))
            yield return path[..slash];
    }
}

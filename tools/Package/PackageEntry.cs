namespace Package;

/// <summary>
/// One file of a package: where it goes inside the archive (always with '/'), where its bytes come from
/// (a file on disk or bytes made here) and whether it is a program to run.
/// </summary>
public sealed record PackageEntry(string PathInArchive, string? SourceFile, byte[]? Bytes, bool IsExecutable = false)
{
    public static PackageEntry FromFile(string pathInArchive, string sourceFile, bool isExecutable = false) =>
        new(pathInArchive, sourceFile, null, isExecutable);

    public static PackageEntry FromBytes(string pathInArchive, byte[] bytes, bool isExecutable = false) =>
        new(pathInArchive, null, bytes, isExecutable);

    public static PackageEntry FromText(string pathInArchive, string text, bool isExecutable = false) =>
        new(pathInArchive, null, System.Text.Encoding.UTF8.GetBytes(text.ReplaceLineEndings("\n")), isExecutable);

    /// <summary>The Unix mode the archive records: rwxr-xr-x for programs, rw-r--r-- for the rest.</summary>
    public UnixFileMode Mode => IsExecutable
        ? UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute | UnixFileMode.GroupRead
          | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute
        : UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;

    public Stream Open() => SourceFile is not null ? File.OpenRead(SourceFile) : new MemoryStream(Bytes!, writable: false);

    /// <summary>Every file below <paramref name="folder"/>, placed below <paramref name="prefix"/>, in a stable order.</summary>
    public static IEnumerable<PackageEntry> Tree(string folder, string prefix, Func<string, bool>? isExecutable = null) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(folder, f).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .Select(relative => FromFile($"{prefix}/{relative}", Path.Join(folder, relative), isExecutable?.Invoke(relative) ?? false));
}

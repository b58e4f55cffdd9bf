namespace Package.Tests;

/// <summary>
/// A folder shaped like `dotnet publish` output for one platform (the program, a library, data/), and the
/// repository's real packaging/ folder, so the layouts are tested without publishing.
/// </summary>
public sealed class FakePublish : IDisposable
{
    public FakePublish(bool windows)
    {
        Folder = Directory.CreateTempSubdirectory("brassfinch-publish-").FullName;
        var program = Layouts.PUBLISHED_PROGRAM + (windows ? ".exe" : "");
        File.WriteAllBytes(Path.Join(Folder, program), windows ? GuiExe() : [0x7F, (byte)'E', (byte)'L', (byte)'F']);
        File.WriteAllText(Path.Join(Folder, "Brassfinch.dll"), "library");
        Directory.CreateDirectory(Path.Join(Folder, "data", "Fonts"));
        File.WriteAllText(Path.Join(Folder, "data", "Strings.json"), "{}");
        File.WriteAllText(Path.Join(Folder, "data", "Fonts", "OFL.txt"), "licence");
    }

    public string Folder { get; }

    public static string Repository { get; } = FindRepository();

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    /// <summary>The smallest bytes the PE reader accepts: "MZ", the PE offset, "PE\0\0" and a GUI subsystem.</summary>
    public static byte[] GuiExe()
    {
        var exe = new byte[0x200];
        exe[0] = (byte)'M';
        exe[1] = (byte)'Z';
        BitConverter.GetBytes(0x80).CopyTo(exe, 0x3C);
        "PE\0\0"u8.ToArray().CopyTo(exe, 0x80);
        BitConverter.GetBytes(WindowsProgram.GUI).CopyTo(exe, 0x80 + 24 + 68);
        return exe;
    }

    private static string FindRepository()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Join(dir.FullName, "Brassfinch.sln"))) return dir.FullName;
        throw new InvalidOperationException("the tests run inside the repository");
    }
}

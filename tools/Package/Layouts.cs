namespace Package;

/// <summary>
/// What each platform's package holds and where, made from the published folder of the game and the
/// repository's packaging/ folder (icons, desktop entry, install notes).
/// </summary>
public static class Layouts
{
    public const string PRODUCT = "Brassfinch";
    public const string BUNDLE_ID = "org.brassfinch.Brassfinch";

    /// <summary>The program `dotnet publish` makes; each package names it after the game.</summary>
    public const string PUBLISHED_PROGRAM = "Brassfinch.Desktop";

    public static string ArchiveName(string version, string rid) =>
        $"{PRODUCT}-{version}-{rid}" + (rid.StartsWith("linux", StringComparison.Ordinal) ? ".tar.gz" : ".zip");

    public static IReadOnlyList<PackageEntry> For(string rid, string published, string repository, string version) => rid switch
    {
        "linux-x64" => Linux(rid, published, repository, version),
        "win-x64" => Windows(rid, published, repository, version),
        "osx-x64" or "osx-arm64" => Mac(published, repository, version),
        _ => throw new ArgumentException($"no package layout for \"{rid}\""),
    };

    /// <summary>
    /// Brassfinch-V-linux-x64/: the game's folder (the program "Brassfinch" beside data/), the desktop
    /// entry, the icons in the hicolor sizes, install.sh and INSTALL.txt.
    /// </summary>
    public static IReadOnlyList<PackageEntry> Linux(string rid, string published, string repository, string version)
    {
        var top = $"{PRODUCT}-{version}-{rid}";
        var entries = new List<PackageEntry>();
        entries.AddRange(Program(published, $"{top}/{PRODUCT}", PRODUCT));
        var packaging = Path.Join(repository, "packaging");
        entries.Add(PackageEntry.FromText($"{top}/INSTALL.txt", Text(packaging, "linux/INSTALL.txt", version)));
        entries.Add(PackageEntry.FromText($"{top}/brassfinch.desktop", Text(packaging, "linux/brassfinch.desktop", version)));
        entries.Add(PackageEntry.FromText($"{top}/install.sh", Text(packaging, "linux/install.sh", version), isExecutable: true));
        entries.AddRange(PackageEntry.Tree(Path.Join(packaging, "icons"), $"{top}/icons"));
        return entries;
    }

    /// <summary>
    /// Brassfinch-V-win-x64/: "Brassfinch.exe" (a window program with the icon and the version inside),
    /// "Brassfinch.com" (the same program for a console: a console runs it first for "Brassfinch --text"),
    /// the runtime, data/ and INSTALL.txt.
    /// </summary>
    public static IReadOnlyList<PackageEntry> Windows(string rid, string published, string repository, string version)
    {
        var top = $"{PRODUCT}-{version}-{rid}";
        var exe = Path.Join(published, PUBLISHED_PROGRAM + ".exe");
        var entries = Program(published, top, PRODUCT + ".exe").ToList();
        entries.Add(PackageEntry.FromBytes($"{top}/{PRODUCT}.com", WindowsProgram.AsConsoleProgram(File.ReadAllBytes(exe)), isExecutable: true));
        entries.Add(PackageEntry.FromText($"{top}/INSTALL.txt", Text(Path.Join(repository, "packaging"), "windows/INSTALL.txt", version)));
        return entries;
    }

    /// <summary>Brassfinch.app (Info.plist, the program and data/ in Contents/MacOS, the icon in Resources) and INSTALL.txt.</summary>
    public static IReadOnlyList<PackageEntry> Mac(string published, string repository, string version)
    {
        const string CONTENTS = PRODUCT + ".app/Contents";
        var packaging = Path.Join(repository, "packaging");
        var entries = Program(published, $"{CONTENTS}/MacOS", PRODUCT).ToList();
        entries.Add(PackageEntry.FromText($"{CONTENTS}/Info.plist", InfoPlist(version)));
        entries.Add(PackageEntry.FromFile($"{CONTENTS}/Resources/brassfinch.icns", Path.Join(packaging, "brassfinch.icns")));
        entries.Add(PackageEntry.FromText("INSTALL.txt", Text(packaging, "macos/INSTALL.txt", version)));
        return entries;
    }

    public static string InfoPlist(string version) => $"""
        <?xml version="1.0" encoding="UTF-8"?>
        <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
        <plist version="1.0">
        <dict>
          <key>CFBundleName</key><string>{PRODUCT}</string>
          <key>CFBundleDisplayName</key><string>{PRODUCT}</string>
          <key>CFBundleIdentifier</key><string>{BUNDLE_ID}</string>
          <key>CFBundleVersion</key><string>{version}</string>
          <key>CFBundleShortVersionString</key><string>{version}</string>
          <key>CFBundleExecutable</key><string>{PRODUCT}</string>
          <key>CFBundleIconFile</key><string>brassfinch.icns</string>
          <key>CFBundlePackageType</key><string>APPL</string>
          <key>CFBundleInfoDictionaryVersion</key><string>6.0</string>
          <key>LSApplicationCategoryType</key><string>public.app-category.adventure-games</string>
          <key>LSMinimumSystemVersion</key><string>13.0</string>
          <key>NSHighResolutionCapable</key><true/>
        </dict>
        </plist>

        """;

    /// <summary>The published folder below <paramref name="prefix"/>, its program renamed <paramref name="programName"/>.</summary>
    private static IEnumerable<PackageEntry> Program(string published, string prefix, string programName)
    {
        var program = PUBLISHED_PROGRAM + (programName.EndsWith(".exe", StringComparison.Ordinal) ? ".exe" : "");
        if (!File.Exists(Path.Join(published, program)))
            throw new FileNotFoundException($"the published folder \"{published}\" has no \"{program}\"");
        foreach (var entry in PackageEntry.Tree(published, prefix, IsProgram))
            yield return entry.PathInArchive == $"{prefix}/{program}"
                ? entry with { PathInArchive = $"{prefix}/{programName}", IsExecutable = true }
                : entry;
    }

    // The programs a Unix system must be allowed to run; libraries load without the bit.
    private static bool IsProgram(string relative) => relative is PUBLISHED_PROGRAM or "createdump";

    private static string Text(string packaging, string template, string version) =>
        File.ReadAllText(Path.Join(packaging, template)).Replace("{version}", version, StringComparison.Ordinal);
}

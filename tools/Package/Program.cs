/*
 * Publishes the game for each requested platform and packs each result into one archive. Main
 * parses the options, finds the repository, then for each platform runs Publisher, asks Layouts
 * for the archive's name and entries and hands both to Archives. The published files live in a
 * temporary folder that is deleted at the end. The exit status is 2 for refused arguments, 1 when
 * packaging fails with a caught exception, and 0 once the archives are written.
 */
using System.Reflection;

namespace Package;

/// <summary>
/// Makes the packages a player downloads: for each platform, the game published self-contained (the
/// .NET runtime inside), laid out as that platform expects, in one archive named with the version.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        PackageOptions options;
        try
        {
            options = PackageOptions.Parse(args);
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine($"Package: {e.Message}\n{PackageOptions.USAGE}");
            return 2;
        }
        var repository = FindRepository();
        var version = Version;
        Directory.CreateDirectory(options.OutputFolder);
        var work = Directory.CreateTempSubdirectory("brassfinch-package-").FullName;
        try
        {
            foreach (var rid in options.Rids)
            {
                // Publish deletes its output folder when it exists, so each platform gets one of
                // its own below the work folder.
                var published = Path.Join(work, rid);
                Console.WriteLine($"publishing {rid}{(options.ReadyToRun ? " (ReadyToRun)" : "")}");
                Publisher.Publish(repository, rid, published, options.ReadyToRun);
                var archive = Path.Join(options.OutputFolder, Layouts.ArchiveName(version, rid));
                var entries = Layouts.For(rid, published, repository, version);
                // The ending of the name from Layouts.ArchiveName picks the format: .tar.gz for a
                // tar, anything else for a zip.
                if (archive.EndsWith(".tar.gz", StringComparison.Ordinal)) Archives.WriteTarGz(archive, entries);
                else Archives.WriteZip(archive, entries);
                Console.WriteLine($"  {archive} ({new FileInfo(archive).Length / (1024.0 * 1024.0):0.0} MB, {entries.Count} files)");
            }
            return 0;
        }
        catch (Exception e) when (e is InvalidOperationException or IOException or InvalidDataException)
        {
            Console.Error.WriteLine($"Package: {e.Message}");
            return 1;
        }
        finally
        {
            Directory.Delete(work, recursive: true);
        }
    }

    /// <summary>The game's version: this tool is built from the same Directory.Build.props.</summary>
    public static string Version =>
        typeof(Program).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    private static string FindRepository()
    {
        // The current directory and its parents are searched before those of the built tool; a
        // folder counts only when it holds both the solution file and packaging.
        foreach (var start in new[] { Directory.GetCurrentDirectory(), AppContext.BaseDirectory })
            for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
                if (File.Exists(Path.Join(dir.FullName, "Brassfinch.sln")) && Directory.Exists(Path.Join(dir.FullName, "packaging")))
                    return dir.FullName;
        throw new InvalidOperationException("run it inside the game's repository (no Brassfinch.sln above this folder)");
    }
}

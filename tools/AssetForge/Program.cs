/*
 * Turns a command line into generated files held in memory, keyed by their path below the
 * repository root, then writes them or compares them with the disk. Main picks assets from the
 * catalogue, Forge builds them, and the naming table and contact sheet join the same dictionary
 * before anything is written. The preview command stands apart and re-encodes a single picture.
 * The exit code is 0 for success, 1 when check finds differences and 2 for a refused command line
 * or picture.
 */
using AssetForge.Core;

namespace AssetForge;

public static class Program
{
    private const string USAGE =
        "usage: AssetForge <all|images|sounds|music|icons|table|sheet|check> [--root DIR] [--only PATH-PREFIX]\n" +
        "  all     regenerate every asset, the packages' icons, the naming table and the contact sheet\n" +
        "  check   build everything in memory and compare with the files on disk; writes nothing\n" +
        "  preview PICTURE OUT.png   re-encode one picture (a JPEG, say) as PNG for viewers that read PNG only\n" +
        "  --root  the repository to read fonts from and write into (default: the one above this folder)";

    public static int Main(string[] args)
    {
        if (args.Length == 0) return Fail("no command");
        var command = args[0];
        if (command == "preview") return args.Length == 3 ? Preview(args[1], args[2]) : Fail("preview needs a picture and an output file");
        string? root = null, only = null;
        for (var i = 1; i < args.Length; i++)
        {
            // An option in last place has no value to take, so a trailing --root or --only is
            // refused as unknown.
            if (args[i] == "--root" && i + 1 < args.Length) root = args[++i];
            else if (args[i] == "--only" && i + 1 < args.Length) only = args[++i];
            else return Fail($"unknown option \"{args[i]}\"");
        }
        root ??= RepoPaths.FindRoot(Directory.GetCurrentDirectory());
        var context = ForgeContext.ForRepository(root);
        var all = Catalog.All();
        IEnumerable<Asset> chosen = command switch
        {
            "all" or "check" => all.Concat(Catalog.Packaging()),
            "icons" => Catalog.Packaging(),
            "images" => all.Where(a => a.IsPicture),
            "sounds" => all.Where(a => a.Path.StartsWith("data/Sounds/", StringComparison.Ordinal)),
            "music" => all.Where(a => a.Path.StartsWith("data/Music/", StringComparison.Ordinal)),
            "table" or "sheet" => [],
            _ => null!,
        };
        // Null marks an unknown command, while table and sheet choose an empty set, which is
        // valid.
        if (chosen == null) return Fail($"unknown command \"{command}\"");
        if (only != null) chosen = chosen.Where(a => a.Path.StartsWith(only, StringComparison.Ordinal));

        var files = new Dictionary<string, byte[]>(Forge.Build(chosen, context));
        // Takes the full catalogue, so --only narrows the assets built but not the table.
        if (command is "all" or "table" or "check") files[NamingTable.PATH] = NamingTable.Write(all);
        // Comes after the build because it is handed the files made so far; for the sheet command
        // that dictionary is still empty.
        if (command is "all" or "sheet" or "check") files[ContactSheet.PATH] = ContactSheet.Build(all, context, files);

        if (command == "check") return Check(files, root);
        var (written, unchanged) = Forge.Write(files, root);
        Console.WriteLine($"{written} written, {unchanged} unchanged");
        // A filtered or partial run deletes nothing; only a plain "all" does.
        if (command == "all" && only == null)
            foreach (var stale in Forge.Stale(all, root))
            {
                File.Delete(Path.Combine(root, stale));
                Console.WriteLine($"removed stale {stale}");
            }
        return 0;
    }

    private static int Check(IReadOnlyDictionary<string, byte[]> files, string root)
    {
        // A missing file counts as different, just like one with other bytes. ToList makes the
        // disk reads happen once, although the result is used several times.
        var differ = files.Where(f =>
        {
            var full = Path.Combine(root, f.Key);
            return !File.Exists(full) || !File.ReadAllBytes(full).AsSpan().SequenceEqual(f.Value);
        }).Select(f => f.Key).OrderBy(p => p, StringComparer.Ordinal).ToList();
        foreach (var path in differ) Console.WriteLine($"differs: {path}");
        Console.WriteLine(differ.Count == 0 ? $"all {files.Count} files match" : $"{differ.Count} of {files.Count} files differ");
        return differ.Count == 0 ? 0 : 1;
    }

    private static int Preview(string picture, string output)
    {
        using var bitmap = SkiaSharp.SKBitmap.Decode(picture);
        if (bitmap == null) return Fail($"\"{picture}\" is not a picture");
        File.WriteAllBytes(output, Art.Picture.Png(bitmap.Copy()));
        return 0;
    }

    /// <summary>
    /// Returns the exit code, so callers can report and leave in one statement.
    /// </summary>
    private static int Fail(string message)
    {
        Console.Error.WriteLine($"AssetForge: {message}\n{USAGE}");
        return 2;
    }
}

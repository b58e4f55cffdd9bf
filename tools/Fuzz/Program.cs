using SharpFuzz;

namespace Fuzz;

/// <summary>
/// The game's fuzz targets. "Fuzz TARGET" is run by afl-fuzz (see fuzz.sh) and feeds each input to the
/// loader; "Fuzz TARGET FILE..." runs the files once each, in this process, and prints what they do (for
/// turning a crash that afl-fuzz found into a test); "Fuzz list" names the targets.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length == 0 || args[0] == "list")
        {
            foreach (var target in FuzzTargets.All)
                Console.WriteLine($"{target.Name}\t{target.Description}");
            return args.Length == 0 ? 2 : 0;
        }
        var chosen = FuzzTargets.All.FirstOrDefault(t => t.Name == args[0]);
        if (chosen is null)
        {
            Console.Error.WriteLine($"Fuzz: no target \"{args[0]}\"; \"Fuzz list\" names them.");
            return 2;
        }
        var bed = TestBedFiles.Load();
        if (args.Length == 1)
        {
            Fuzzer.OutOfProcess.Run(stream =>
            {
                using var buffer = new MemoryStream();
                stream.CopyTo(buffer);
                chosen.Run(bed, buffer.ToArray());
            });
            return 0;
        }
        var crashes = 0;
        foreach (var file in args[1..])
        {
            try
            {
                chosen.Run(bed, File.ReadAllBytes(file));
                Console.WriteLine($"{file}: handled");
            }
            catch (Exception e)
            {
                crashes++;
                Console.WriteLine($"{file}: CRASH {e}");
            }
        }
        return crashes == 0 ? 0 : 1;
    }
}

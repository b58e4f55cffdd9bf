/*
 * Reads the spots and paths of the pathfinding map from its JSON file and checks them before any
 * drawing. `Read` is the way in: it parses the file, copies everything out of the document and
 * makes sure that both ends of each path exist. `Line` relies on that check when it looks up the
 * spots. Faults in the data surface as one exception type that names the file and, where known,
 * the entry.
 */
using System.Text.Json;
using AssetForge.Core;

namespace AssetForge.Families.Minigames;

/// <summary>The parts of "Minigames/Pathfinding.json" the map picture is drawn from.</summary>
public sealed class PathfindingMap
{
    public sealed record Point(float X, float Y);

    /// <summary>
    /// `From` and `To` are keys of `Spots`, that is the "Index" values of the file, not positions
    /// in its list.
    /// </summary>
    public sealed record Path(int From, int To, int Type, IReadOnlyList<Point> Waypoints);

    /// <summary>
    /// These numbers must match "Type" in the file. `Read` lets other values through, and the map
    /// then draws them as a thicket.
    /// </summary>
    public const int HILL = 0, THICKET = 1, RIVER = 2, RAVINE = 3;

    public required IReadOnlyDictionary<int, Point> Spots { get; init; }
    public required IReadOnlyList<Path> Paths { get; init; }

    /// <summary>The points a path is drawn through, spot to spot.</summary>
    public IReadOnlyList<Point> Line(Path p) => [Spots[p.From], .. p.Waypoints, Spots[p.To]];

    public static PathfindingMap Read(ForgeContext context)
    {
        const string FILE = "Minigames/Pathfinding.json";
        try
        {
            using var doc = JsonDocument.Parse(context.ReadData(FILE));
            var root = doc.RootElement;
            // The dictionary and the lists are filled at once, since a lazy query would read the
            // document after it is disposed. Two spots with one index make `ToDictionary` throw,
            // which the catch below turns into a data error.
            var spots = Array(root, "Spots", "the map").Select((s, i) => (s, i))
                .ToDictionary(e => Int(e.s, "Index", $"spot {e.i}"), e => Where(e.s, $"spot {e.i}"));
            // "Waypoints" may be missing, which means a straight path; if present but not a list,
            // it fails with an `InvalidOperationException`, caught below.
            var paths = Array(root, "Paths", "the map").Select((p, i) => new Path(
                Int(p, "From", $"path {i}"), Int(p, "To", $"path {i}"), Int(p, "Type", $"path {i}"),
                p.TryGetProperty("Waypoints", out var w) ? w.EnumerateArray().Select(q => Where(q, $"a waypoint of path {i}")).ToList() : [])).ToList();
            foreach (var p in paths)
                if (!spots.ContainsKey(p.From) || !spots.ContainsKey(p.To))
                    throw new InvalidDataException($"a path joins spot {p.From} and {p.To}, and one of them is not in \"Spots\"");
            return new PathfindingMap { Spots = spots, Paths = paths };
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or InvalidDataException or ArgumentException)
        {
            // Puts the file name in front of the message, also for errors raised by the helpers
            // here. Other exceptions, such as those for a file that cannot be opened, pass
            // unchanged.
            throw new InvalidDataException($"\"{FILE}\": {e.Message}", e);
        }
    }

    private static JsonElement.ArrayEnumerator Array(JsonElement e, string name, string where) =>
        e.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Array
            ? v.EnumerateArray()
            : throw new InvalidDataException($"{where} has no list \"{name}\"");

    private static float Number(JsonElement e, string name, string where) =>
        e.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number
            ? v.GetSingle()
            : throw new InvalidDataException($"{where} has no number \"{name}\"");

    /// <summary>
    /// Cuts off any fraction, so 2.7 is read as 2.
    /// </summary>
    private static int Int(JsonElement e, string name, string where) => (int)Number(e, name, where);

    private static Point Where(JsonElement e, string where) => new(Number(e, "X", where), Number(e, "Y", where));
}

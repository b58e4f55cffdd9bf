using System.Text.Json;
using AssetForge.Core;

namespace AssetForge.Families.Minigames;

/// <summary>The parts of "Minigames/Pathfinding.json" the map picture is drawn from.</summary>
public sealed class PathfindingMap
{
    public sealed record Point(float X, float Y);

    public sealed record Path(int From, int To, int Type, IReadOnlyList<Point> Waypoints);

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
            var spots = root.GetProperty("Spots").EnumerateArray()
                .ToDictionary(s => s.GetProperty("Index").GetInt32(), s => new Point(s.GetProperty("X").GetSingle(), s.GetProperty("Y").GetSingle()));
            var paths = root.GetProperty("Paths").EnumerateArray().Select(p => new Path(
                p.GetProperty("From").GetInt32(), p.GetProperty("To").GetInt32(), p.GetProperty("Type").GetInt32(),
                p.TryGetProperty("Waypoints", out var w)
                    ? w.EnumerateArray().Select(q => new Point(q.GetProperty("X").GetSingle(), q.GetProperty("Y").GetSingle())).ToList()
                    : [])).ToList();
            foreach (var p in paths)
                if (!spots.ContainsKey(p.From) || !spots.ContainsKey(p.To))
                    throw new InvalidDataException($"a path joins spot {p.From} and {p.To}, and one of them is not in \"Spots\"");
            return new PathfindingMap { Spots = spots, Paths = paths };
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or InvalidDataException)
        {
            throw new InvalidDataException($"\"{FILE}\": {e.Message}", e);
        }
    }
}

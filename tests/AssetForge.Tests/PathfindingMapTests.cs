/*
 * Checks how the pathfinding map is read from JSON, using a throwaway data folder instead of the
 * repository's. Read writes the given text to the place the reader looks in and then parses it
 * with the repository's fonts. xUnit makes a new instance for each test case, so the cases don't
 * see each other's file.
 */
using AssetForge.Core;
using AssetForge.Families.Minigames;

namespace AssetForge.Tests;

/// <summary>The map picture is drawn from the map file; a broken file is refused naming it and the fault.</summary>
public sealed class PathfindingMapTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("assetforge-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    private PathfindingMap Read(string json)
    {
        Directory.CreateDirectory(Path.Combine(_data, "Minigames"));
        File.WriteAllText(Path.Combine(_data, "Minigames", "Pathfinding.json"), json);
        return PathfindingMap.Read(new ForgeContext(Repository.Context.Value.Fonts, _data));
    }

    [Fact]
    public void APathIsDrawnThroughItsWaypointsFromSpotToSpot()
    {
        var map = Read("""
            { "Spots": [ { "Index": 0, "X": -10, "Y": 5 }, { "Index": 1, "X": 30, "Y": -40 } ],
              "Paths": [ { "From": 1, "To": 0, "Type": 2, "Waypoints": [ { "X": 3, "Y": 4 } ] } ] }
            """);

        // The path runs from spot 1 to spot 0, so the line starts at (30, -40), passes the
        // waypoint and ends at (-10, 5).
        Assert.Equal([new(30, -40), new(3, 4), new(-10, 5)], map.Line(map.Paths[0]));
    }

    [Theory]
    [InlineData("""{ "Spots": [], "Paths": [ { "From": 0, "To": 1, "Type": 0 } ] }""", "spot 0 and 1")]
    [InlineData("""{ "Spots": [ { "Index": 0, "X": 1 } ], "Paths": [] }""", "\"Y\"")]
    [InlineData("""{ "Spots": [ """, "\"Minigames/Pathfinding.json\"")]
    public void ABrokenMapFileIsRefusedNamingTheFile(string json, string named)
    {
        // Assert.Throws wants this exact type, so a raw JSON exception from the truncated text
        // would fail.
        var error = Assert.Throws<InvalidDataException>(() => Read(json));

        Assert.Contains("\"Minigames/Pathfinding.json\"", error.Message);
        Assert.Contains(named, error.Message);
    }

    [Fact]
    public void AMissingMapFileIsNamed()
    {
        // Bypasses the Read helper, which would create the file.
        var error = Assert.Throws<FileNotFoundException>(() => PathfindingMap.Read(new ForgeContext(Repository.Context.Value.Fonts, _data)));

        Assert.Contains("Minigames/Pathfinding.json", error.Message);
    }
}

/*
 * Checks that malformed settings files are refused with a MinigameDataException that names the
 * file. Broken copies the repository's test fixtures into an in-memory store, overwrites one of
 * them and runs the load method that reads it. Patch and Step edit fixture JSON by a member path.
 */
using System.Text.Json.Nodes;
using Brassfinch.Story.Core;
using Brassfinch.Story.Minigames.Loading;

namespace Brassfinch.Tests.Minigames;

public class MinigameSettingsLoaderTests
{
    private static MinigameSettingsLoader Loader(Tests.Support.TestFileStore files) =>
        new(files, new FileSystem(MinigameTestData.DATA_ROOT));

    /// <summary>
    /// Must point below the same root as Loader and RepositoryFolder, or the overwritten file would
    /// not be the one loaded.
    /// </summary>
    private static string Path(string file) => $"{MinigameTestData.DATA_ROOT}/Minigames/{file}";

    /// <summary>The test fixture of a kind with one member replaced (or removed when the value is null).</summary>
    internal static string Patch(string json, string member, string? value)
    {
        var root = JsonNode.Parse(json)!;
        // A dot is put before each bracket, so "Tasks[0].Gesture" splits into "Tasks", "[0]" and
        // "Gesture".
        var segments = member.Replace("[", ".[", StringComparison.Ordinal).Split('.', StringSplitOptions.RemoveEmptyEntries);
        var parent = root;
        for (var i = 0; i < segments.Length - 1; i++)
            parent = Step(parent, segments[i]);
        var last = segments[^1];
        // The value is parsed as JSON, so a string needs its own quotes.
        var replacement = value is null ? null : JsonNode.Parse(value);
        // A null value sets an array element to null, which keeps the other indexes in place, but
        // removes an object member entirely.
        if (last.StartsWith('['))
            parent.AsArray()[int.Parse(last[1..^1], System.Globalization.CultureInfo.InvariantCulture)] = replacement;
        else if (value is null)
            parent.AsObject().Remove(last);
        else
            parent[last] = replacement;
        return root.ToJsonString();
    }

    private static JsonNode Step(JsonNode node, string segment) =>
        segment.StartsWith('[') ? node[int.Parse(segment[1..^1], System.Globalization.CultureInfo.InvariantCulture)]! : node[segment]!;

    private static MinigameDataException Broken(string file, string text)
    {
        var files = MinigameTestData.RepositoryFolder("tests/data");
        files.WriteAllText(Path(file), text);
        var loader = Loader(files);
        Action load = file switch
        {
            "Car.json" => () => loader.LoadCar(),
            "CellarLock.json" => () => loader.LoadCellarLock(),
            "Pathfinding.json" => () => loader.LoadPathfinding(),
            "Brickwall.json" => () => loader.LoadBrickwall(),
            _ => () => loader.LoadWord(),
        };
        return Assert.Throws<MinigameDataException>(load);
    }

    /// <summary>
    /// The rows cover a trailing comma, an unknown gesture name, a null list and a document that is
    /// just null.
    /// </summary>
    [Theory]
    [InlineData("Car.json", "{ \"InputTimer\": 10.0, }")]
    [InlineData("Car.json", "{ \"InputTimer\": 10.0, \"Tasks\": [ { \"Gesture\": \"Zig\" } ] }")]
    [InlineData("Car.json", "{ \"InputTimer\": 10.0, \"Tasks\": null }")]
    [InlineData("Car.json", "null")]
    public void A_malformed_file_is_refused_naming_the_file(string file, string text)
    {
        var e = Broken(file, text);
        Assert.Contains(file, e.Message);
    }
}

/*
 * Checks pathfinding settings from the simple to the derived, and the order matters because later
 * stages use spot indexes as array positions. Spots are checked first, then the paths that refer
 * to them, then that each spot lies on a path. Only then is the map built, the two starts checked,
 * and Fastest run from each to see whether both can reach a common spot within AcceptableTime.
 */
using Brassfinch.Story.Minigames.Loading;

namespace Brassfinch.Story.Minigames.Pathfinding;

internal static class PathfindingSettingsValidator
{
    public static void Validate(PathfindingSettingsData data, SettingsCheck check)
    {
        check.That(data.AcceptableTime > 0, nameof(data.AcceptableTime), "must be positive");

        check.List(data.Spots, nameof(data.Spots));
        var count = data.Spots.Count;
        var known = new bool[count];
        for (var i = 0; i < count; i++)
        {
            // An index in range and not seen before, for all count spots, means the indexes are
            // exactly 0 to count - 1 in any order: 2, 0, 1 passes, while 0, 1, 1 fails at the
            // third spot.
            var index = data.Spots[i].Index;
            var field = SettingsCheck.Item(nameof(data.Spots), i) + ".Index";
            check.That(index >= 0 && index < count, field, $"{index} is outside 0 to {count - 1}");
            check.That(!known[index], field, $"a second spot {index}");
            known[index] = true;
        }

        check.List(data.Paths, nameof(data.Paths));
        var used = new bool[count];
        for (var i = 0; i < data.Paths.Count; i++)
        {
            var path = data.Paths[i];
            var field = SettingsCheck.Item(nameof(data.Paths), i);
            check.That(path.From >= 0 && path.From < count, field + ".From", $"no spot {path.From}");
            check.That(path.To >= 0 && path.To < count, field + ".To", $"no spot {path.To}");
            check.That(path.From != path.To, field + ".To", "a path must lead to another spot");
            check.That(Enum.IsDefined(path.Type), field + ".Type", $"unknown terrain {(int)path.Type}");
            check.That(path.Time > 0, field + ".Time", "must be positive");
            check.List(path.Waypoints, field + ".Waypoints", allowEmpty: true);
            // Either end counts, so a spot that paths only lead into is still used.
            used[path.From] = used[path.To] = true;
        }

        // The widget learns its spots from the paths, so a spot off every path would be lost.
        for (var i = 0; i < count; i++)
            check.That(used[data.Spots[i].Index], SettingsCheck.Item(nameof(data.Spots), i), $"spot {data.Spots[i].Index} is on no path");

        var map = data.BuildMap();
        CheckStart(data.StartMagpieIndex, nameof(data.StartMagpieIndex), map, check);
        CheckStart(data.StartHelgaIndex, nameof(data.StartHelgaIndex), map, check);
        check.That(data.StartMagpieIndex != data.StartHelgaIndex, nameof(data.StartHelgaIndex), "both start on the same spot");

        var magpie = Fastest(map, data.StartMagpieIndex);
        var helga = Fastest(map, data.StartHelgaIndex);
        // The meeting time at a spot is the later of the two arrivals. With arrivals 0, 5, 9 and
        // 8, 4, 0 the maxima are 8, 5, 9, so best is 5. A spot one of them cannot reach counts as
        // int.MaxValue.
        var best = Enumerable.Range(0, count).Min(spot => Math.Max(magpie[spot], helga[spot]));
        check.That(best <= data.AcceptableTime, nameof(data.AcceptableTime),
            $"no spot both can reach within {data.AcceptableTime} minutes (the best takes {(best == int.MaxValue ? "forever" : best.ToString(System.Globalization.CultureInfo.InvariantCulture))})");
    }

    private static void CheckStart(int start, string field, PathfindingStep?[,] map, SettingsCheck check)
    {
        check.That(start >= 0 && start < map.GetLength(0), field, $"no spot {start}");
        // Row start holds the steps leaving that spot, so a path that only arrives there does not
        // count.
        var hasStep = false;
        for (var to = 0; to < map.GetLength(1); to++)
            hasStep |= map[start, to] is not null;
        check.That(hasStep, field, $"no path leads out of spot {start}");
    }

    // Shortest walking times from one spot; the maps are small enough for the plain version.
    private static int[] Fastest(PathfindingStep?[,] map, int start)
    {
        var count = map.GetLength(0);
        var time = Enumerable.Repeat(int.MaxValue, count).ToArray();
        var done = new bool[count];
        time[start] = 0;
        for (var round = 0; round < count; round++)
        {
            var spot = -1;
            for (var i = 0; i < count; i++)
            {
                // Skipping unreached spots keeps int.MaxValue out of the addition below, where it
                // would overflow to a negative time.
                if (!done[i] && time[i] != int.MaxValue && (spot < 0 || time[i] < time[spot]))
                    spot = i;
            }
            if (spot < 0)
                break;
            // Step times are positive, so no later route can improve the nearest open spot.
            done[spot] = true;
            for (var to = 0; to < count; to++)
            {
                if (map[spot, to] is { } step && time[spot] + step.Time < time[to])
                    time[to] = time[spot] + step.Time;
            }
        }
        return time;
    }
}

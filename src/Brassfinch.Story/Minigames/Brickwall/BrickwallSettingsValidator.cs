/*
 * Checks a brick wall's settings in two passes, handing each rule to the given SettingsCheck with
 * the field it concerns. The pass over the bricks gathers their indices, and the pass over the
 * safe route looks its steps up there, so the bricks must come first.
 */
using Brassfinch.Story.Minigames.Loading;

namespace Brassfinch.Story.Minigames.Brickwall;

internal static class BrickwallSettingsValidator
{
    public static void Validate(BrickwallSettingsData data, SettingsCheck check)
    {
        check.List(data.Bricks, nameof(data.Bricks));
        var indices = new HashSet<int>();
        var places = new HashSet<(int, int)>();
        for (var i = 0; i < data.Bricks.Count; i++)
        {
            var brick = data.Bricks[i];
            var field = SettingsCheck.Item(nameof(data.Bricks), i);
            // Add records the index and tests it in one call: with indices 0, 2, 2 the third brick
            // fails, not the second.
            check.That(indices.Add(brick.Index), field + ".Index", $"a second brick {brick.Index}");
            check.That(brick.Row >= 0, field + ".Row", "must not be negative");
            check.That(brick.Column >= 0, field + ".Column", "must not be negative");
            check.That(places.Add((brick.Row, brick.Column)), field,
                $"a second brick at row {brick.Row}, column {brick.Column}");
            check.That(Enum.IsDefined(brick.Mark), field + ".Mark", $"unknown mark {(int)brick.Mark}");
        }

        // A brick marked safe cannot be tapped again within the attempt, so the route never repeats.
        check.List(data.SafeRoute, nameof(data.SafeRoute));
        var route = new HashSet<int>();
        for (var i = 0; i < data.SafeRoute.Count; i++)
        {
            var index = data.SafeRoute[i];
            var field = SettingsCheck.Item(nameof(data.SafeRoute), i);
            // A route step names a brick's Index, not its position in the list: bricks numbered 5
            // and 7 allow the route 7, 5 but not 0, 1. BrickwallMinigame.AddToRoute compares by
            // that number too.
            check.That(indices.Contains(index), field, $"no brick {index} in the wall");
            check.That(route.Add(index), field, $"brick {index} twice in the route");
        }
    }
}
